/*
 * Drives a running game with keys, injected keys and the wheel, and compares the pulses that come
 * out. Each test starts a game and calls WatchPulses, which makes the form's updater note the
 * current keypad's pulses in a list. Tests that need their own updater add it afterwards with +=,
 * because WatchPulses assigns the updater and would drop an earlier one.
 */
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Framework.Tests.Shell;

public class KeyInputTests
{
    static Canvas Canvas => Canvas.GetInstance();

    [Fact]
    public Task Each_tap_of_a_key_is_one_pulse() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        var pulses = WatchPulses(game);
        (KeyCode Key, Keys Pulse)[] taps =
        [
            (KeyCode.Z, Keys.Select), // The third soft key counts only once a keyboard has been seen.
            (KeyCode.Z, Keys.Select | Keys.Soft3),
            (KeyCode.Return, Keys.Select), (KeyCode.W, Keys.Up), (KeyCode.LeftArrow, Keys.Left),
            (KeyCode.Digit7, Keys.Num7), (KeyCode.RightShift, Keys.Soft2), (KeyCode.Backspace, Keys.BBack),
        ];

        foreach (var (key, _) in taps) game.Press(key);

        Assert.Equal(Array.ConvertAll(taps, tap => tap.Pulse), pulses);
    });

    [Fact]
    public Task Escape_and_M_press_the_soft_keys_that_say_back_and_menu() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        var pulses = WatchPulses(game);
        // The labels decide the keys: the second says back, so Escape gives Soft2, and the first
        // says menu, so M gives Soft1. The step after this line sets them before the first press.
        game.App.Form.Updater += () => Canvas.SetSoftLabel("MENU", "戻る", null, null);
        game.Step();

        game.Press(KeyCode.Escape);
        game.Press(KeyCode.M);

        Assert.Equal([Keys.Soft2, Keys.Soft1], pulses);
        Assert.Equal(Canvas.KEY_SOFT2, Canvas.GetShowBackSoftKey());
        Assert.Equal(0, Canvas.GetKeyState());
    });

    [Fact]
    public Task Injected_keys_follow_their_kind_and_the_guard_silences_them() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        var pulses = WatchPulses(game);

        // Without a pulse Soft4 is only held, so it is missing from the pulses but still in the
        // key state two frames later. Soft1 and Num0 fall into the same frame and make one
        // combined entry.
        Canvas.KeyDown(Keys.Soft4, pulse: false);
        Canvas.KeyDown(Keys.Soft1, pulse: true);
        Canvas.KeyClick(Keys.Num0);
        game.Step(2);
        Assert.Equal([Keys.Soft1 | Keys.Num0], pulses);
        Assert.Equal(Canvas.KEY_SOFT4, Canvas.GetKeyState());
        Assert.True(Canvas.CheckKeyState(Keys.ZR));

        // The guard of 120 outlasts two frames but not a third. It hides the held key without
        // releasing it, so Soft4 answers again with no new press.
        Canvas.SetInputGuard(120);
        game.Step(2);
        Assert.False(Canvas.CheckKeyState(Keys.Soft4));
        game.Step();
        Assert.True(Canvas.CheckKeyState(Keys.Soft4));

        Canvas.KeyClickImmediate(Keys.Num0);
        Assert.False(Canvas.CheckKeyPulse(Keys.A));
        Assert.True(Canvas.CheckKeyPulse(Keys.Num0));
    });

    [Fact]
    public Task The_wheel_scrolls_a_list_and_turns_pages_elsewhere() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        var pulses = WatchPulses(game);

        game.Wheel(1);
        // Asking for a repeat of Down is what marks the form as a list; before that, the wheel
        // gave Left.
        game.App.Form.Updater += () => Canvas.CheckKeyRepeat(Keys.Down);
        game.Step();
        game.Wheel(-1); // Still sideways: the direction holds until a key is pressed.
        game.Press(KeyCode.Digit1);
        game.Wheel(-1);

        Assert.Equal([Keys.Left, Keys.Right, Keys.Num1, Keys.Down], pulses);
    });

    static List<Keys> WatchPulses(Driver<TestApp> game)
    {
        var pulses = new List<Keys>();
        game.App.Form.Updater = () =>
        {
            // Reads the field itself, since CheckKeyPulse would use up the pulse it reports.
            if (Canvas.CurrentKeypad.keyPulse_ != 0) pulses.Add((Keys)Canvas.CurrentKeypad.keyPulse_);
        };
        return pulses;
    }
}
