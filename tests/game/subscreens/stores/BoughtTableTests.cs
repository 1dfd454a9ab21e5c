using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static form.SubForm;
using static main.AppData;
using KeyCode = Mellowbite.Engine.KeyCode;

namespace Mellowbite.Tests.Subscreens.Stores;

public class BoughtTableTests
{
    const int Settled = GameHost.SettleFrames;

    /// <summary>
    /// A table bought with the buy key is only stocked, and the secretary's way to set it out, on a spot with as many
    /// seats, works.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "購入", "はい", "倉庫", "同じ人数")]
    [InlineData("en-US", "Buy", "Yes", "storeroom", "seats")]
    public Task A_table_bought_with_the_buy_key_waits_in_the_storeroom_until_it_is_chosen_for_a_spot(
        string locale, string buy, string yes, string where, string seats) => Isolated.Run(() =>
    {
        using var host = new StoreHost(locale: locale);
        var game = host.Game;
        var spot = maps_[0].setmath_node.First(spot => spot.SizeId == 0);
        spot.furniture_set = null;
        foreach (FurnitureSet other in game.furnitureSet_) other.state_ = FindableData.STATE_UNFINDED;
        var set = game.furnitureSet_[1];
        (set.setSize_, set.cost_, set.haveNum_) = (1, 5000, 0);
        set.Discover();
        long money = game.save_.lngs[SAVEL_MONEY];

        OpenTableChange(host, spot);
        host.Driver.ClickText(buy);
        host.Driver.Step(Settled);
        host.Driver.ClickText(yes);
        host.Driver.Step(60);

        Assert.True(host.Driver.Shows(where), string.Join(" | ", host.Driver.Texts));
        Assert.Equal((1, money - 5000, null), (set.haveNum_, game.save_.lngs[SAVEL_MONEY], spot.furniture_set));

        bool toldOfSeats = false;
        while (host.Windows.Contains(TYPE_TALK))
        {
            toldOfSeats |= host.Driver.Shows(seats);
            host.Driver.Press(KeyCode.Return);
            host.Driver.Step(5);
        }
        Assert.True(toldOfSeats);
        host.Driver.Press(KeyCode.Escape);
        host.Driver.Step(5);
        Assert.Empty(host.Windows);

        OpenTableChange(host, spot);
        Assert.True(host.Driver.Shows(set.name_));
        host.Driver.Press(KeyCode.Return);
        host.Driver.Step(10);

        Assert.Equal((set.id_, 0, money - 5000), (spot.build_fSetId, set.haveNum_, game.save_.lngs[SAVEL_MONEY]));
    });

    /// <summary>
    /// The question of the buy key takes no click in its first moments, neither the second click of a double-click on
    /// the key nor a quick one on its yes; once it has settled, a click on yes buys.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "購入", "はい")]
    [InlineData("en-US", "Buy", "Yes")]
    public Task A_purchase_question_takes_a_click_only_once_it_has_settled(string locale, string buy, string yes) =>
        Isolated.Run(() =>
    {
        using var host = new StoreHost(locale: locale);
        var spot = maps_[0].setmath_node.First(spot => spot.SizeId == 0);
        spot.furniture_set = null;
        foreach (FurnitureSet other in host.Game.furnitureSet_) other.state_ = FindableData.STATE_UNFINDED;
        var set = host.Game.furnitureSet_[1];
        (set.setSize_, set.cost_, set.haveNum_) = (1, 5000, 0);
        set.Discover();
        long money = host.Game.save_.lngs[SAVEL_MONEY];
        OpenTableChange(host, spot);

        var key = host.Driver.FindText(buy)!.Value.Center;
        host.Driver.DoubleClick(key.X, key.Y, TimeSpan.FromMilliseconds(100));
        var question = Assert.IsType<SubForm>(host.Top);
        Assert.Equal(TYPE_DIALOG, question.type_);
        host.Driver.ClickText(yes);
        host.Driver.Step(Settled);
        Assert.Equal((question, Cancelled), (host.Top, question.result_));
        Assert.Equal((0, money), (set.haveNum_, host.Game.save_.lngs[SAVEL_MONEY]));

        host.Driver.ClickText(yes);
        host.Driver.Step(3);
        Assert.Equal((Yes, 1, money - 5000), (question.result_, set.haveNum_, host.Game.save_.lngs[SAVEL_MONEY]));
    });

    /// <summary>What a click on an empty table spot of the store opens.</summary>
    static void OpenTableChange(StoreHost host, SetMath spot)
    {
        host.Game.Push(new SubForm(TYPE_TABLE_CHANGE) { setMath_index = Array.IndexOf(maps_[0].setmath_node, spot) });
        host.Driver.Step(5);
    }
}
