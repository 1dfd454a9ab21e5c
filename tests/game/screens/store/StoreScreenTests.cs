/*
 * Plays the store screen through simulated input and checks how the map, the clock, the windows
 * and the keypad respond. Each test runs in Isolated.Run with a StoreHost of its own, acts through
 * host.Driver, steps some frames and then reads the result from the save, Camera, host.Screen or
 * host.Windows. Checks that something stays put take a snapshot before the input and compare it
 * afterwards.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static main.AppData;
using KeyCode = Mellowbite.Engine.KeyCode;

namespace Mellowbite.Tests.Screens;

public class StoreScreenTests
{
    [Fact]
    public Task Double_speed_takes_two_steps_a_frame_and_the_menu_opens_once_and_stops_the_clock() => Isolated.Run(() =>
    {
        using var host = new StoreHost();
        host.JumpToJustBefore(0, 4, 13);
        host.Save[SAVEI_GAME_SPEED] = 1;
        // With the speed at 1 each frame must run two steps, so ten frames add twenty times
        // FRAME_TIME1 to the clock.
        Assert.Equal(10 * 2 * FRAME_TIME1, TicksInTenFrames());

        host.Driver.ClickText("メニュー");
        host.Driver.Step(3);

        // The whole list is compared, so a menu opened twice by the one click would fail here too.
        Assert.Equal([SubForm.TYPE_MAIN_MENU], host.Windows);
        Assert.Equal(0, TicksInTenFrames());

        // Measuring moves the game on by ten frames; the difference is returned, so the starting
        // time doesn't matter.
        int TicksInTenFrames()
        {
            int before = host.Save[SAVEI_TIME];
            host.Driver.Step(10);
            return host.Save[SAVEI_TIME] - before;
        }
    });

    [Fact]
    public Task The_map_follows_a_drag_and_the_wheel_zooms_within_limits() => Isolated.Run(() =>
    {
        using var host = new StoreHost();
        (float x, float y) = (Camera.pos.x_, Camera.pos.y_);

        host.Driver.Drag(600, 300, 690, 360);
        // The drag is 90 pixels right and 60 down. At a third of that the camera moves 30 left and
        // 20 in positive y, and the ranges allow up to 10 and 8 more.
        Assert.InRange(Camera.pos.x_, x - 40, x - 30);
        Assert.InRange(Camera.pos.y_, y + 20, y + 28);
        Assert.Empty(host.Windows);

        // The second round starts from the 200 reached by the first, so its forty notches must
        // cover the whole way down to 75 and stop there.
        foreach ((int notch, int limit) in new[] { (1, 200), (-1, 75) })
        {
            for (int i = 0; i < 40; i++) host.Driver.Wheel(notch);
            host.Driver.Step(3);
            Assert.Equal(limit, host.Screen.scale_);
        }
    });

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public Task Zooming_by_wheel_leaves_the_view_the_cursor_and_the_next_click_alone(int pause) => Isolated.Run(() =>
    {
        using var host = new StoreHost();
        var before = (Camera.pos.x_, Camera.pos.y_, Camera.cursor_pos.x_, Camera.cursor_pos.y_);

        for (int i = 0; i < 3; i++) host.Driver.Wheel(1);
        host.Driver.Step(pause);
        // The lower bound rules out a scale still at 100, and the upper one a jump beyond 150 from
        // three notches.
        Assert.InRange(host.Screen.scale_, 101, 150);
        Assert.Equal(before, (Camera.pos.x_, Camera.pos.y_, Camera.cursor_pos.x_, Camera.cursor_pos.y_));
        Assert.True(host.Game.camera.flg_disp);

        host.Driver.ClickText("メニュー");
        host.Driver.Step(3);
        Assert.Equal([SubForm.TYPE_MAIN_MENU], host.Windows);
    });

    [Fact]
    public Task A_tap_on_a_guest_opens_their_window() => Isolated.Run(() =>
    {
        using var host = new StoreHost();
        Human guest = null;
        // The condition stores the guest it finds, so the wait ends with guest already set for the
        // lines below.
        host.Driver.FastForwardUntil(() => (guest = SeatedGuest(host)) != null, 3000);
        host.Screen.SetCameraPosition(guest.screen_pos[0], guest.screen_pos[1]);
        host.Driver.Step(2);

        // Effect positions are a third of the window's pixels. Taking 10 off before scaling aims
        // 30 pixels higher: (100, 80) is clicked at (300, 210).
        host.Driver.Click(3 * guest.effect_pos[0], 3 * (guest.effect_pos[1] - 10));
        host.Driver.Step(3);

        Assert.Equal([SubForm.TYPE_GUEST_INFO], host.Windows);
    });

    /// <summary>
    /// The same Enter is pressed at three times of day, and only the one at 2:30 may set
    /// report_selectOn.
    /// </summary>
    [Theory]
    [InlineData(0, 30, false)]
    [InlineData(2, 30, true)]
    [InlineData(4, 50, false)]
    public Task The_report_is_dismissed_only_while_it_stands_still(int hour, int minute, bool dismissed) =>
        Isolated.Run(() =>
        {
            using var host = new StoreHost();
            host.JumpToJustBefore(0, 4, hour, minute);
            host.Driver.Step();

            host.Driver.Press(KeyCode.Return);
            host.Driver.Step(2);

            Assert.Equal(dismissed, host.Screen.report_selectOn);
        });

    [Fact]
    public Task The_map_stays_under_a_window_when_the_game_s_window_is_resized() => Isolated.Run(() =>
    {
        using var host = new StoreHost();
        host.Screen.Push("こんにちは");
        host.Driver.Step(3);

        host.Driver.Resize(1100, 720);
        host.Driver.Step(5);

        // The sky colour is packed as red, green and blue, a byte each: 132, 211, 255 gives
        // 0x84D3FF.
        int sky = 132 << 16 | 211 << 8 | 255, covered = 0;
        // Takes 30 samples, x from 250 to 830, and counts those that are neither sky nor black,
        // which is to say those where the map is drawn.
        for (int x = 250; x < 850; x += 20) covered += host.Driver.Pixel(x, 600) is var c && c != sky && c != 0 ? 1 : 0;
        Assert.InRange(covered, 20, 30);
    });

    [Fact]
    public Task Escape_puts_the_full_keypad_away() => Isolated.Run(() =>
    {
        using var host = new StoreHost(540, 960);
        // The mode is set in the system save, and the check after two frames shows that the pad
        // has taken it up before Escape is tried.
        host.Game.sysSave_.ints[SYSSAVEI_PADMODE] = GamePad.MODE_FULL;
        host.Driver.Step(2);
        Assert.Equal(GamePad.MODE_FULL, host.Screen.pad_.mode_);

        host.Driver.Press(KeyCode.Escape);
        host.Driver.Step(3);

        Assert.Equal(GamePad.MODE_PLAIN, host.Screen.pad_.mode_);
        // Escape must be used up by the keypad and leave the store on top, with no window or
        // question opened over it.
        Assert.Same(host.Screen, host.Top);
    });

    [Fact]
    public Task A_new_speaker_appears_after_a_short_gap_and_the_same_one_at_once() => Isolated.Run(() =>
    {
        using var host = new StoreHost();
        SubForm before = null;

        // The first form has no predecessor and the second repeats speaker 0, so neither waits;
        // the third changes to speaker 1 and must still be waiting after two frames.
        foreach ((int speaker, bool gap) in new[] { (0, false), (0, false), (1, true) })
        {
            SubForm talk = SubForm.MakeTalkForm(SubForm.SpeakerFirstClerk + speaker, "こんにちは", null);
            // The old form is popped before the new one is pushed, so the two never stand on the
            // stack together.
            before?.Pop();
            FormManager.GetInstance().Push(before = talk);
            host.Driver.Step(2);
            Assert.Equal(gap, talk.wait_ > 0);
        }
    });

    [Fact]
    public Task A_minimised_game_stands_still_and_draws_nothing_until_it_is_back() => Isolated.Run(() =>
    {
        using var host = new StoreHost();
        host.JumpToJustBefore(0, 4, 13);
        host.Driver.SetFocus(false);
        host.Driver.SetMinimised(true);
        (long draws, int time) = (host.Driver.DrawCalls, host.Save[SAVEI_TIME]);

        host.Driver.Step(100);
        // Draw calls and clock are compared as a pair: a hundred frames may change neither.
        Assert.Equal((draws, time), (host.Driver.DrawCalls, host.Save[SAVEI_TIME]));

        host.Driver.SetMinimised(false);
        host.Driver.SetFocus(true);
        host.Driver.Step(10);
        Assert.True(host.Save[SAVEI_TIME] > time);
        Assert.True(host.Driver.DrawCalls > draws);
    });

    [Fact]
    public Task Two_escapes_and_enter_keep_the_game_and_only_a_deliberate_yes_quits_it() => Isolated.Run(() =>
    {
        using var host = new StoreHost();
        host.Driver.Press(KeyCode.M);
        host.Driver.Step(3);
        Assert.Equal([SubForm.TYPE_MAIN_MENU], host.Windows);

        host.Driver.Press(KeyCode.Escape);
        host.Driver.Step(3);
        Assert.Empty(host.Windows);
        // The reply is registered before the Escape that raises the question. Enter alone must
        // leave the game running.
        host.Driver.OnDialog(() => host.Driver.Press(KeyCode.Return));
        host.Driver.Press(KeyCode.Escape);
        host.Driver.Step(3);
        Assert.False(host.Driver.HasQuit);

        host.Driver.OnDialog(() => host.Driver.Choose("はい"));
        host.Driver.CloseWindow();
        host.Driver.StepUntil(() => host.Driver.HasQuit, 5);
    });

    /// <summary>
    /// Gives null while nobody in list 0 is eating, which is what the caller's wait tests for.
    /// </summary>
    internal static Human SeatedGuest(StoreHost host) =>
        host.Game.hm.GetHumans_s(0).FirstOrDefault(guest => guest.state == Human.STATE_REST_EATING);
}
