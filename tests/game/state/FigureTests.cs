/*
 * Draws money and numbers through the game's own methods and compares the pixels with a picture of
 * the same glyphs placed one by one. AssertDrawn takes both pictures in one host through
 * PictureOf, which gives a Sheet the paint to run and steps the driver. The bottom bar has no
 * hand-placed model, so its pictures in the two currencies are only required to differ.
 */
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static main.AppData;

namespace Mellowbite.Tests.State;

/// <summary>Each figure is held against the same sprite frames placed by hand.</summary>
public class FigureTests
{
    const int Digits = RESCOM_SEB_NUMBER03, Comma = 10, X = 100, Y = 100;

    /// <summary>
    /// The array holds pairs of a frame and its offset from X, in drawing order. 123,456 comes out
    /// as 1,234, with digits 8 apart. The mark, frame 11, leads at 0 in English; in Japanese frame
    /// 19 follows the digits at 32.
    /// </summary>
    [Theory]
    [InlineData("en-US", new[] { 11, 0, 1, 10, 2, 18, Comma, 16, 3, 26, 4, 34 })]
    [InlineData("ja-JP", new[] { 19, 32, 1, -2, 2, 6, Comma, 4, 3, 14, 4, 22 })]
    public Task Dollars_have_their_mark_where_the_language_puts_it(string locale, int[] framesAndOffsets) =>
        Isolated.Run(() => AssertDrawn(locale, framesAndOffsets, (game, g) =>
        {
            // The drawing call takes no currency, so this setting must be in place first.
            game.sysSave_.ints[SYSSAVEI_CURRENCY] = 1;
            game.DrawMoney_en(g, Digits, 123_456, X, Y, 0, 0, Graphics.ANCHOR_LEFT);
        }));

    /// <summary>
    /// X is the right end here: the 4 starts at -8, one digit's step before it. The comma widens
    /// the step from 1 to 2, from 8 to 9.
    /// </summary>
    [Fact]
    public Task A_number_with_separators_ends_at_its_right_anchor() => Isolated.Run(() => AssertDrawn(
        "ja-JP", [1, -33, 2, -24, Comma, -26, 3, -16, 4, -8],
        (game, g) => game.DrawNumImageComma(g, Digits, 1234, X, Y, 0, 1, Graphics.ANCHOR_RIGHT)));

    // In Japanese 12 is the word 円 and 19 the dollar, which leads as in the top bar's text.
    [Theory]
    [InlineData(0, new[] { 1, -48, 2, -40, 3, -32, Comma, -26, 4, -24, 5, -16, 6, -8, 12, 1 })]
    [InlineData(1, new[] { 19, -31, 1, -21, Comma, -15, 2, -13, 3, -5, 4, 3 })]
    public Task Japanese_money_figures_follow_the_currency(int currency, int[] framesAndOffsets) =>
        Isolated.Run(() => AssertDrawn("ja-JP", framesAndOffsets, (game, g) =>
        {
            game.sysSave_.ints[SYSSAVEI_CURRENCY] = currency;
            // Yen digits end at X and the word follows at 1, the gap. Dollars show 1,234, and
            // their last digit starts at 3, to the right of X.
            game.DrawMoneyFigure(g, Digits, 123_456, X, X + 50, Y, signGap: 1);
        }));

    /// <summary>Each panel that shows money: the month's profit, a loss with its sign, and the last sale.</summary>
    [Theory]
    [InlineData(PlayerData.BTM_STATE_INCOME, 123_400)]
    [InlineData(PlayerData.BTM_STATE_INCOME, -123_400)]
    [InlineData(PlayerData.BTM_STATE_CLEAR, 0)]
    public Task The_bottom_bar_in_Japanese_shows_money_in_the_chosen_currency(int panel, int profit) =>
        Isolated.Run(() =>
        {
            using var host = new StoreHost(locale: "ja-JP");
            var player = PlayerData.GetInstance();
            (player.btm_state, player.btm_cnt, player.btm_dispCnt) = (panel, 0, 100);
            // The profit is split into an income and an expense, neither negative: -123,400 is
            // stored as 0 and 123,400.
            player.player_income[0][PlayerData.ThisYear][host.Save[SAVEI_MONTH]] = [Math.Max(profit, 0), -Math.Min(profit, 0)];
            var store = player.now_store[0];
            int[] BarIn(int currency)
            {
                host.Game.sysSave_.ints[SYSSAVEI_CURRENCY] = currency;
                // The sale is set again after the currency changes, so both pictures start from a
                // fresh one.
                if (panel == PlayerData.BTM_STATE_CLEAR) store.SetSellData(0, "オムライス", 3);
                return PictureOf(host, player.Draw_btmBar);
            }

            Assert.False(BarIn(0).AsSpan().SequenceEqual(BarIn(1)));
        });

    static void AssertDrawn(string locale, int[] framesAndOffsets, Action<AppData, Graphics> draw)
    {
        using var host = new StoreHost(locale: locale);
        int[] expected = PictureOf(host, g =>
        {
            for (int i = 0; i < framesAndOffsets.Length; i += 2)
                host.Game.DrawGlyph(g, Digits, framesAndOffsets[i], X + framesAndOffsets[i + 1], Y);
        });

        // Without this check, glyphs that draw nothing would match a figure that draws nothing.
        Assert.False(expected.AsSpan().SequenceEqual(PictureOf(host, _ => { })));
        Assert.True(expected.AsSpan().SequenceEqual(PictureOf(host, g => draw(host.Game, g))));
    }

    /// <summary>The window's picture of a sheet with only this drawn on it.</summary>
    static int[] PictureOf(StoreHost host, Action<Graphics> paint)
    {
        // The second picture reuses the sheet. A new sheet has no Paint yet, so it must be given
        // one before the driver steps.
        if (FormManager.GetInstance().GetCurrentForm() is not Sheet sheet)
            FormManager.GetInstance().ChangeCurrentForm(sheet = new Sheet());
        sheet.Paint = paint;
        host.Driver.Step(3);
        var picture = host.Driver.Picture;
        return picture.GetArgb(0, 0, picture.Width, picture.Height);
    }

    sealed class Sheet() : MyFormBase(FORMID_TEST)
    {
        public Action<Graphics> Paint { get; set; }

        public override bool Update() => true;

        public override void Draw(Graphics g)
        {
            // Covers what the previous paint left, so a picture holds one figure only.
            g.SetColor(0, 0, 64);
            g.FillRect(0, 0, 240, 240);
            Paint(g);
        }
    }
}
