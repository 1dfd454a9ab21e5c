using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static main.AppData;

namespace Mellowbite.Tests.State;

/// <summary>Each figure is held against the same sprite frames placed by hand.</summary>
public class FigureTests
{
    const int Digits = RESCOM_SEB_NUMBER03, Comma = 10, X = 100, Y = 100;

    [Theory]
    [InlineData("en-US", new[] { 11, 0, 1, 10, 2, 18, Comma, 16, 3, 26, 4, 34 })]
    [InlineData("ja-JP", new[] { 19, 32, 1, -2, 2, 6, Comma, 4, 3, 14, 4, 22 })]
    public Task Dollars_have_their_mark_where_the_language_puts_it(string locale, int[] framesAndOffsets) =>
        Isolated.Run(() => AssertDrawn(locale, framesAndOffsets, (game, g) =>
        {
            game.sysSave_.ints[SYSSAVEI_CURRENCY] = 1;
            game.DrawMoney_en(g, Digits, 123_456, X, Y, 0, 0, Graphics.ANCHOR_LEFT);
        }));

    [Fact]
    public Task A_number_with_separators_ends_at_its_right_anchor() => Isolated.Run(() => AssertDrawn(
        "ja-JP", [1, -33, 2, -24, Comma, -26, 3, -16, 4, -8],
        (game, g) => game.DrawNumImageComma(g, Digits, 1234, X, Y, 0, 1, Graphics.ANCHOR_RIGHT)));

    static void AssertDrawn(string locale, int[] framesAndOffsets, Action<AppData, Graphics> draw)
    {
        using var host = new StoreHost(locale: locale);
        var sheet = new Sheet();
        FormManager.GetInstance().ChangeCurrentForm(sheet);
        int[] PictureOf(Action<Graphics> paint)
        {
            sheet.Paint = paint;
            host.Driver.Step(3);
            var picture = host.Driver.Picture;
            return picture.GetArgb(0, 0, picture.Width, picture.Height);
        }

        int[] expected = PictureOf(g =>
        {
            for (int i = 0; i < framesAndOffsets.Length; i += 2)
                host.Game.DrawGlyph(g, Digits, framesAndOffsets[i], X + framesAndOffsets[i + 1], Y);
        });

        Assert.False(expected.AsSpan().SequenceEqual(PictureOf(_ => { })));
        Assert.True(expected.AsSpan().SequenceEqual(PictureOf(g => draw(host.Game, g))));
    }

    sealed class Sheet() : MyFormBase(FORMID_TEST)
    {
        public Action<Graphics> Paint { get; set; }

        public override bool Update() => true;

        public override void Draw(Graphics g)
        {
            g.SetColor(0, 0, 64);
            g.FillRect(0, 0, 240, 240);
            Paint(g);
        }
    }
}
