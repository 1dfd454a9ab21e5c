/*
 * Checks the timing of effects and notices, and the order in which map objects are drawn. The
 * first three tests work on a bare AppData and call its update or sort methods by hand. The notice
 * tests need a running host, since they look at what the screen shows as steps pass.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static main.AppData;

namespace Mellowbite.Tests.State;

public class EffectTests
{
    readonly AppData game = new();

    [Fact]
    public void An_effect_lives_for_its_wait_and_its_time_under_its_own_mask()
    {
        game.AddEffectIncome(1, 0, 0, 500, 4);
        game.AddEffectStudyFukidashi(0, 0, 40, 17, 0, 0);
        game.AddEffectStudyFukidashi(0, 0, 40, 18, 0, 0);

        // The income effect waits 4 steps and lives for 14, so the next update removes it. The
        // balloon's counter stays at 0 because this mask does not advance it, and of the two
        // balloons added only 18 is left.
        for (int step = 0; step < 4 + 14; step++) game.UpdateEffect(EFF_FLG_GAME);
        Assert.Equal([14, 0], game.effect_.Select(effect => effect.Counter));

        game.UpdateEffect(EFF_FLG_GAME);
        Assert.Equal(18, Assert.Single(game.effect_).TextCategory);
    }

    [Fact]
    public void A_finished_dishs_figure_hops_and_lands_on_its_line()
    {
        game.AddEffectMDevFinish(2, 6, 2, 0, 50_000, -3000, 1100, 50_000, 7);
        // The reference is kept because the height is still read after the step that removes the
        // figure from the list.
        Effect figure = game.effect_subWin_[0];
        List<int> heights = [];

        for (int step = 0; step < 20 && game.effect_subWin_.Count > 0; step++)
        {
            game.UpdateEffectSubWin();
            heights.Add(50_000 - figure.Y);
        }

        // The speed starts at -3000 and gains 1100 before each move, so the figure rises by 1900
        // and 800, then falls by 300 and 1400. The next fall of 2500 would pass the line and is
        // stopped at 0.
        Assert.Equal([0, 1900, 2700, 2400, 1000, 0, 0, 0, 0, 0], heights);
    }

    /// <summary>
    /// Ties do not follow the order of insertion: the two fives come out as 2 and then 0, while
    /// three equal depths stay 0, 1, 2. A stable sort would fail the first row.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 3, 5, 1 }, new[] { 3, 1, 2, 0 })]
    [InlineData(new[] { 2, 2, 2 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 4, -1, 9, 0, 7 }, new[] { 1, 3, 0, 4, 2 })]
    public void Map_objects_are_sorted_from_the_back_with_ties_in_a_fixed_order(int[] depths, int[] order)
    {
        for (int id = 0; id < depths.Length; id++) game.InsertMapObject(GOBJTYPE_COM, id, depths[id], 0, 0, 0, 0);

        game.zsort(ZLIST_TMP);

        Assert.Equal(order, game.mapObjects_[ZLIST_TMP].Select(item => item.Id));
    }

    [Fact]
    public Task A_notice_waits_shows_and_goes_however_many_there_are() => Isolated.Run(() =>
    {
        using var host = new StoreHost();
        host.Game.ClearPopupMessages();
        host.Game.AddPopupMessage(PUPID_ABLE_BUYFOOD, null);
        host.Driver.Step(15);
        Assert.False(host.Driver.Shows("食材購入"));
        host.Driver.Step(15);
        Assert.True(host.Driver.Shows("食材購入"));

        // All 120 notices are of one kind and are gone together after 77 steps, so they do not
        // queue for a turn each.
        for (int i = 0; i < 120; i++) host.Game.AddPopupMessage(PUPID_ADD_FOOD_MUL, "Leek\t3");
        Assert.Equal("食材Leekを3個獲得", host.Game.GetPopupMessage(PUPID_ADD_FOOD_MUL).Text);
        host.Driver.FastForward(76);
        Assert.Null(host.Game.GetPopupMessage(PUPID_ABLE_BUYFOOD));
        Assert.NotNull(host.Game.GetPopupMessage(PUPID_ADD_FOOD_MUL));
        host.Driver.FastForward(1);
        Assert.Null(host.Game.GetPopupMessage(PUPID_ADD_FOOD_MUL));
    });

    [Theory]
    [InlineData("ja-JP", "$129を", "12,900円を")]
    [InlineData("en-US", "$129", "¥12,900")]
    public Task A_notice_of_money_follows_a_change_of_currency_while_it_shows(string locale, string before, string after) =>
        Isolated.Run(() =>
        {
            using var host = new StoreHost(locale: locale);
            host.Game.sysSave_.ints[SYSSAVEI_CURRENCY] = 1;
            host.Game.ChangeMoney(12_900);
            host.Driver.Step(10);
            Assert.True(host.Driver.Shows(before));

            host.Screen.SetTouchValue(GameView.VALUE_CURRENCY, 0);
            // One step is enough, so the text on show must be built again from the amount and not
            // kept as it was.
            host.Driver.Step();

            Assert.True(host.Driver.Shows(after));
            Assert.False(host.Driver.Shows(before));
        });
}
