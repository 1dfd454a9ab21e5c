using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static form.SubForm;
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
        var sale = new TablePurchase(host);
        (SetMath spot, FurnitureSet set) = (sale.Spot, sale.Set);

        sale.OpenTables();
        host.Driver.ClickText(buy);
        host.Driver.Settle();
        host.Driver.ClickText(yes);
        host.Driver.Step(60);

        Assert.True(host.Driver.Shows(where), string.Join(" | ", host.Driver.Texts));
        Assert.Equal((1, sale.MoneyBefore - TablePurchase.Cost, null), (set.haveNum_, sale.Money, spot.furniture_set));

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

        sale.OpenTables();
        Assert.True(host.Driver.Shows(set.name_));
        host.Driver.Press(KeyCode.Return);
        host.Driver.Step(10);

        long paid = sale.MoneyBefore - TablePurchase.Cost;
        Assert.Equal((set.id_, 0, paid), (spot.build_fSetId, set.haveNum_, sale.Money));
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
        var sale = new TablePurchase(host);
        (FurnitureSet set, long money) = (sale.Set, sale.MoneyBefore);
        sale.OpenTables();

        var key = host.Driver.FindText(buy)!.Value.Center;
        host.Driver.DoubleClick(key.X, key.Y, TimeSpan.FromMilliseconds(100));
        var question = Assert.IsType<SubForm>(host.Top);
        Assert.Equal(TYPE_DIALOG, question.type_);
        host.Driver.ClickText(yes);
        host.Driver.Settle();
        Assert.Equal((question, Cancelled), (host.Top, question.result_));
        Assert.Equal((0, money), (set.haveNum_, sale.Money));

        host.Driver.ClickText(yes);
        host.Driver.Step(3);
        Assert.Equal((Yes, 1, money - TablePurchase.Cost), (question.result_, set.haveNum_, sale.Money));
    });
}
