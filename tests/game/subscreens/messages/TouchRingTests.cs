using System.Numerics;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static form.SubForm;

namespace Mellowbite.Tests.Subscreens;

/// <summary>The ring that spreads where a press goes down, which shows the player that the press was felt.</summary>
public class TouchRingTests
{
    /// <summary>
    /// A press that a question holds off in its first moments draws nothing, on a button or beside it, for nothing
    /// answers it; once the question has settled, a press on the same places draws the ring. A press on the pad's back
    /// key, which takes it at once and closes the question, draws the ring from the first. So it goes with the mouse
    /// and with a finger on a touch screen.
    /// </summary>
    [Theory]
    [InlineData("en-US", false)]
    [InlineData("ja-JP", false)]
    [InlineData("en-US", true)]
    [InlineData("ja-JP", true)]
    public Task A_press_that_a_question_holds_off_draws_no_ring(string locale, bool finger) => Isolated.Run(() =>
    {
        using var host = new StoreHost(locale: locale);
        float unit = GameView.GetInstance().scaleRatio_ / 100f;
        var pointer = new Pointer(host, finger);

        // A touch screen's first frames pass its touches over; the press must reach the game to be held off.
        host.Driver.Settle();
        var seen = new List<string>();
        foreach (bool settled in new[] { false, true })
        {
            foreach (string place in new[] { "no", "beside yes", "back key" })
            {
                SubForm question = MakeDialog("?", BUTTONSTR_HAI_IIE);
                FormManager.GetInstance().Push(question);
                if (settled) host.Driver.Settle();
                else host.Driver.Step(2);
                string label = place switch { "no" => "いいえ", "beside yes" => "はい", _ => "戻る" };
                Area button = host.Driver.FindText(Language.LT(label))!.Value;
                // The back key takes a press a little above it, which is clear of how it looks when pressed.
                (float x, float y) = place switch
                {
                    "beside yes" => (button.X - 30 * unit, button.Center.Y),
                    "back key" => (button.Center.X, button.Y - 18 * unit),
                    _ => (button.Center.X, button.Center.Y),
                };

                // Above the bars, where a moving cursor changes nothing, or above the press; inside the ring.
                float top = place == "back key" ? y - 12 * unit : button.Y - 14 * unit;
                var band = new Area(x - 10 * unit, top, 20 * unit, 8 * unit);
                int[] before = Pixels(host, band);
                pointer.Down(x, y);
                bool down = GameView.GetInstance().touch_ || GamePad.GetInstance().touch_;
                bool ring = !before.AsSpan().SequenceEqual(Pixels(host, band));
                pointer.Up(x, y);
                host.Driver.Step(3);
                seen.Add($"{place}, {(settled ? "settled" : "held off")}: "
                    + $"down {down}, ring {ring}, answered {!IsOpen(question)}");
                if (IsOpen(question)) host.Driver.Press(KeyCode.Escape);
                host.Driver.Settle();
            }
        }

        Assert.Equal(
            [
                "no, held off: down True, ring False, answered False",
                "beside yes, held off: down True, ring False, answered False",
                "back key, held off: down True, ring True, answered True",
                "no, settled: down True, ring True, answered True",
                "beside yes, settled: down True, ring True, answered False",
                "back key, settled: down True, ring True, answered True",
            ],
            seen);
    });

    /// <summary>The mouse's button, or a finger on a touch screen, put down and lifted where the test says.</summary>
    sealed class Pointer(StoreHost host, bool finger)
    {
        public void Down(float x, float y)
        {
            if (finger) Touch(x, y, TouchPhase.Began);
            else host.Driver.PressDown(x, y);
        }

        public void Up(float x, float y)
        {
            if (!finger)
            {
                host.Driver.LetGo(x, y);
                return;
            }
            Touch(x, y, TouchPhase.Ended);
            Input.Touches = [];
            host.Driver.Step();
        }

        /// <summary>
        /// Reports the finger as a touch screen does, in pixels from the bottom left; it stays down after. The reading
        /// is asked for by hand, as the frame asks only at an event of the mouse.
        /// </summary>
        void Touch(float x, float y, TouchPhase phase)
        {
            var place = new Vector2(x, GameWindow.Height - y);
            Input.Touches = [new Touch(0, place, Vector2.Zero, 0, phase)];
            Canvas.GetInstance().OnInputUpdate();
            host.Driver.Step();
            if (phase == TouchPhase.Began)
                Input.Touches = [new Touch(0, place, Vector2.Zero, 0, TouchPhase.Stationary)];
        }
    }

    static bool IsOpen(SubForm window) => window.CheckUsable();

    static int[] Pixels(StoreHost host, Area area)
    {
        var picture = host.Driver.Picture;
        int top = picture.Height - (int)area.Bottom;
        return picture.GetArgb((int)area.X, top, (int)area.Width, (int)area.Height);
    }
}
