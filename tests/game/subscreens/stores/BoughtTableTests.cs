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
        host.Driver.Step(5);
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

    /// <summary>What a click on an empty table spot of the store opens.</summary>
    static void OpenTableChange(StoreHost host, SetMath spot)
    {
        host.Game.Push(new SubForm(TYPE_TABLE_CHANGE) { setMath_index = Array.IndexOf(maps_[0].setmath_node, spot) });
        host.Driver.Step(5);
    }
}
