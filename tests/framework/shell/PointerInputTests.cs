/*
 * Checks how mouse, wheel and fingers become motion events on the app's surface. Each test feeds
 * input and compares the text from TakeMotions, which also empties the list, so that every
 * comparison covers only the events since the last one.
 */
using System.Linq;
using System.Numerics;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Framework.Tests.Shell;

public class PointerInputTests
{
    [Fact]
    public Task Clicks_and_drags_reach_the_surface_in_window_pixels() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();

        game.Click(100, 50);
        game.Click(5, 5, button: 1);
        // The click of button 1 before this leaves no event. The drag covers its way in two equal
        // moves, through 20,40 to 30,60, and then lifts.
        game.Drag(10, 20, 30, 60, frames: 2);

        Assert.Equal("0:100,50 1:100,50 0:10,20 2:20,40 2:30,60 1:30,60", TakeMotions(game));
        Assert.Equal(Canvas.InputDevices.Mouse, Canvas.GetInstance().GetCurrentInputDevice());
    });

    [Fact]
    public Task Over_a_world_the_wheel_pinches_until_it_rests() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        game.App.Surface.WheelMode = Canvas.WheelModePinch;

        // The wheel plays two fingers: one rests at 0,360 and the other lands at 500,360. Each
        // notch moves the second by 20, so 1 leads to 520 and -2 from there to 480.
        game.Wheel(1);
        game.Wheel(-2);
        Assert.Equal("0:0,360 261:0,360,500,360 2:0,360,520,360 2:0,360,480,360", TakeMotions(game));

        game.Step(10);
        Assert.Equal("262:0,360,480,360", TakeMotions(game));
    });

    [Fact]
    public Task Fingers_become_motion_events_and_are_ignored_after_a_reset() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        game.Step(10);

        Assert.Equal("0:10,620", Touch(TouchPhase.Began));
        // The new finger's event comes before the move of the first. A touch's y counts from the
        // bottom, so 100 becomes 720 - 100 = 620.
        Assert.Equal("517:20,620 2:10,620", Touch(TouchPhase.Moved, TouchPhase.Began));
        Assert.Equal("518:20,620 1:10,620", Touch(TouchPhase.Ended, TouchPhase.Ended));
        Canvas.GetInstance().ClearKeyBuffer();
        Assert.Equal("", Touch(TouchPhase.Began));

        string Touch(params TouchPhase[] phases)
        {
            Input.Touches =
                [.. phases.Select((phase, id) => new Touch(id, new(10 + 10 * id, 100), Vector2.One, 0, phase))];
            Canvas.GetInstance().OnInputUpdate();
            return TakeMotions(game);
        }
    });

    /// <summary>Each event as its action and its pointers' places.</summary>
    static string TakeMotions(Driver<TestApp> game)
    {
        var motions = game.App.Surface.Motions;
        string text = string.Join(' ',
            motions.Select(motion => $"{motion.action}:{string.Join(',', motion.pointerPos)}"));
        motions.Clear();
        return text;
    }
}
