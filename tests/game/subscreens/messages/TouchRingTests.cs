using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static form.SubForm;
using Area = Mellowbite.Engine.Area;
using KeyCode = Mellowbite.Engine.KeyCode;

namespace Mellowbite.Tests.Subscreens;

/// <summary>The ring that spreads where a press goes down, which shows the player that the press was felt.</summary>
public class TouchRingTests
{
    /// <summary>
    /// A press that a question holds off in its first moments draws nothing, on a button or beside it, for nothing
    /// answers it; once the question has settled, a press on the same places draws the ring.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public Task A_press_that_a_question_holds_off_draws_no_ring(string locale) => Isolated.Run(() =>
    {
        using var host = new StoreHost(locale: locale);
        float unit = GameView.GetInstance().scaleRatio_ / 100f;
        var seen = new List<string>();
        foreach (bool settled in new[] { false, true })
        {
            foreach (string place in new[] { "no", "beside yes" })
            {
                SubForm question = MakeDialog("?", BUTTONSTR_HAI_IIE);
                FormManager.GetInstance().Push(question);
                if (settled) host.Driver.Settle();
                else host.Driver.Step(2);
                Area button = host.Driver.FindText(Language.LT(place == "no" ? "いいえ" : "はい"))!.Value;
                (float x, float y) = place == "no" ? (button.Center.X, button.Center.Y) : (button.X - 30 * unit, button.Center.Y);

                // Above the bars, where a moving cursor changes nothing, and inside the ring.
                var band = new Area(x - 10 * unit, button.Y - 14 * unit, 20 * unit, 8 * unit);
                int[] before = Pixels(host, band);
                host.Driver.PressDown(x, y);
                bool ring = !before.AsSpan().SequenceEqual(Pixels(host, band));
                host.Driver.LetGo(x, y);
                host.Driver.Step(3);
                seen.Add($"{place}, {(settled ? "settled" : "held off")}: ring {ring}, answered {!IsOpen(question)}");
                if (IsOpen(question)) host.Driver.Press(KeyCode.Escape);
                host.Driver.Settle();
            }
        }

        Assert.Equal(
            [
                "no, held off: ring False, answered False", "beside yes, held off: ring False, answered False",
                "no, settled: ring True, answered True", "beside yes, settled: ring True, answered False",
            ],
            seen);
    });

    static bool IsOpen(SubForm window) => window.CheckUsable();

    static int[] Pixels(StoreHost host, Area area)
    {
        var picture = host.Driver.Picture;
        int top = picture.Height - (int)area.Bottom;
        return picture.GetArgb((int)area.X, top, (int)area.Width, (int)area.Height);
    }
}
