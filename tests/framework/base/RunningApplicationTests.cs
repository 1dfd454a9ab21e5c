/*
 * Runs the small test application to check server time, the device's locale and zone, the profiler
 * panel and screenshots. Each test goes through Isolated.Run, starts its own game and steps its
 * frames by hand. What takes several frames is awaited with StepUntil, which is given a limit of
 * 200.
 */
using System.IO;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Framework.Tests.Base;

/// <summary>What the base library does only with a device and a frame loop behind it.</summary>
public class RunningApplicationTests
{
    [Fact]
    public Task The_server_time_runs_on_from_where_it_was_set() => Isolated.Run(() =>
    {
        const long ServerTime = 1_000_000_000_000;
        using var game = TestApp.Start();
        // Until a server time is set, the device's time is given.
        Assert.Equal(JSystem.CurrentTimeMillis(), ClockTime.GetTime());

        ClockTime.SetTime(ServerTime, 10);
        long before = Clock.Milliseconds;
        game.Step(20);
        // The server time must have moved, but by no more than the device clock did over the same
        // 20 frames.
        Assert.InRange(ClockTime.GetTime() - ServerTime, 1, Clock.Milliseconds - before);
    });

    [Fact]
    public Task A_date_in_the_devices_zone_rolls_over_and_finds_its_next_weekday() => Isolated.Run(() =>
    {
        using var game = TestApp.Start(new() { Locale = "sv-SE" });
        Assert.Equal(new JLocale("sv", "SE"), JLocale.GetDefault());

        var date = new Calendar(2026, 1, 32, 4, 5, 6, 7);
        Assert.Equal((2, 1, 0), (date.Month, date.Day, date.DeyOfWeek));
        // Day 32 became Sunday 1 February. Setting weekday 3 goes forward to Wednesday the 4th and
        // keeps the hour.
        date.DeyOfWeek = 3;
        Assert.Equal((4, 4), (date.Day, date.Hour));
        Assert.Equal(date, TimeUtil.GetCalendar(date.GetTime()));
    });

    [Fact]
    public Task The_profiler_panel_shows_the_samples_of_the_frame_loop() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        Profiler.ChangePattern();
        game.StepUntil(() => game.Shows("ScriptedForm.Update (1)"), 200);
        Assert.True(game.Shows("Normal"));
        Assert.True(game.Shows(" kb"));
    });

    [Fact]
    public Task A_shared_screenshot_is_on_disk_when_its_caller_is_told() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        bool captured = false;
        game.App.Form.Updater = () =>
        {
            // The updater runs in every frame, so it removes itself first. Otherwise each further
            // frame would ask for another screenshot.
            game.App.Form.Updater = null;
            SNSShareUtil.ShareScreenshot2("Soup", "", () => captured = true);
        };
        game.StepUntil(() => captured, 200);
        // No frame runs between the callback and this look at the disk, so the file must have been
        // written by then.
        Assert.NotEmpty(Directory.GetFiles(DataFolder.Path, "*_share_screenshot*", SearchOption.AllDirectories));
        game.Step(5);
    });
}
