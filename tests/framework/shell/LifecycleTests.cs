/*
 * Follows a game from its start through its frames to its end: scaling, focus, quitting, opened
 * links, boot errors and the splash screen. Each test starts an app, scripts its form through
 * Updater and Painter where needed, and steps frames until a state is reached. Configuration that
 * shapes the start is set before the app is started.
 */
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Framework.Tests.Shell;

public class LifecycleTests
{
    [Fact]
    public Task Each_frame_updates_once_and_paints_once_with_a_deep_depth_buffer() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        string log = "";
        EventHandler updated = (_, _) => log += "e";
        game.App.Updated += updated;
        // The same handler is added twice, yet each frame logs a single e, between the update and
        // the paint. The click takes three frames, hence three groups of uep.
        game.App.Updated += updated;
        game.App.Form.Updater = () => log += "u";
        game.App.Form.Painter = g =>
        {
            log += "p";
            g.SetColor(255, 128, 0);
            g.FillRect(10, 10, 20, 20);
        };

        game.Click(1, 1);

        Assert.Equal("uepuepuep", log);
        Assert.Equal(0xFF8000, game.Pixel(15, 15));
        Assert.Equal(24, Graphics.DepthBits);
        Assert.NotNull(game.App.GetResource());
    });

    [Fact]
    public Task The_scale_follows_the_window_and_the_resolution() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        Assert.Equal((300, true), (game.App.GetScaleRatio(false), game.App.IsSide()));

        game.Resize(1080, 1200);
        Assert.Equal((450, false), (game.App.GetScaleRatio(false), game.App.IsSide()));
        // The ratio compares the scale of 300 at the start with the present 450: 300 / 450 is
        // 66.67 percent.
        Assert.Equal(66.67, game.App.GetHalfResolutionScaleRatio(), 2);
        Assert.False(game.App.TouchOffset);

        game.App.SetResolutionScaleRatio(50);
        game.Step();
        // Halving the resolution halves GetWidth from 1080 to 540, while GetWidth2 stays at 1080.
        Assert.Equal((540, 1080), (game.App.GetWidth(), game.App.GetWidth2()));
    });

    /// <summary>
    /// Without a browser the quit comes with the first frame; an opened address holds it back until
    /// the fourth.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 4)]
    public Task A_quit_gives_a_browser_time_to_open(bool browse, int frames) => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        game.App.Form.Updater = () =>
        {
            if (browse) Canvas.OpenBrowser("https://example.test/");
            game.App.TerminateCheck(true);
        };
        long start = Host.FrameCount;

        game.StepUntil(() => game.HasQuit);

        Assert.Equal(frames, Host.FrameCount - start);
        Assert.True(game.App.IsTermination());
    });

    [Fact]
    public Task The_game_ends_with_its_last_form() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        game.App.Forms.RemoveAllForms();
        game.StepUntil(() => game.HasQuit, 3);
    });

    [Fact]
    public Task Closing_the_window_only_raises_the_quit_question() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        game.App.HandleCloseRequest();
        Assert.True(game.App.Forms.CheckShowTerminationDialog());
        Assert.False(Host.IsQuitting);
    });

    [Fact]
    public Task Without_the_focus_the_game_stands_still_and_its_forms_learn_of_a_pause() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        int updates = 0;
        game.App.Form.Updater = () => updates++;

        game.SetFocus(false);
        game.SetMinimised(true);
        // Restoring the window brings the Resume event but no updates, because the focus is still
        // away. Updates need the focus, which returns only below.
        game.SetMinimised(false);
        Assert.Equal(0, updates);
        Assert.Equal([AppEventType.Hidden, AppEventType.Resume], game.App.Form.Events);

        game.SetFocus(true);
        game.StepUntil(() => updates > 0, 3);
    });

    [Fact]
    public Task Only_web_addresses_open_and_they_carry_the_language() => Isolated.Run(() =>
    {
        using var game = TestApp.Start(new() { Settings = new() { AndroidStoreAddress = "https://store.test" } });
        string language = "_lh=" + Language.GetLanguageCode();

        // The refused addresses must leave no entry in OpenedLinks either, since the links are
        // later read from index 0.
        Assert.All(["", "file:///bin/sh", "/bin/sh", "calc.exe", null], url => Assert.False(Canvas.OpenBrowser(url)));
        Assert.All(["https://a.test/p#top", "http://a.test/?q=1", "market://details?id=a.b"],
            url => Assert.True(Canvas.OpenBrowser(url)));

        // The language goes in before the fragment, so that it is part of the query. It follows a
        // question mark if the address had no query, and an ampersand if it had one.
        Assert.Equal([$"https://a.test/p?{language}#top", $"http://a.test/?q=1&{language}"], game.OpenedLinks[..2]);
        // A market address is turned into a page of the configured store, keeping its id and
        // gaining a referrer.
        Assert.Matches(@"^https://store.test/store/apps/details\?id=a.b&referrer=[^&]*gm43$", game.OpenedLinks[2]);
    });

    [Fact]
    public Task Without_device_dialogs_a_boot_error_shows_for_three_seconds() => Isolated.Run(() =>
    {
        Config.GUI_DIALOG = true;
        // The fault is announced as expected because OnCreate throws it on purpose. The message
        // must still show after sixty steps, and the quit that follows counts as a failure.
        using var game = Driver.Start<BrokenApp>(new() { ExpectedFaults = ["no oven"] });

        game.Step(60);
        Assert.True(game.Shows("no oven"));
        Assert.False(game.HasQuit);
        game.StepUntil(() => game.HasQuit, 3);
        Assert.True(Host.HasFailed);
    });

    [Fact]
    public Task The_desktop_stores_build_waits_behind_its_splash_screen() => Isolated.Run(() =>
    {
        Config.APPLI_TYPE = Config.APPLITYPE_STEAM;
        using var game = TestApp.Start(new() { Width = 320, Height = 240 });
        Assert.Equal(0x293139, game.Pixel(1, 1));

        game.StepUntil(game.App.Form.IsAlive);

        // This is the clock's own reading, not a difference from a start time, so the test relies
        // on a clock that starts near zero.
        Assert.InRange(Clock.Milliseconds, 3000, 3300);
        Assert.Equal(20, Host.TargetFrameRate);
    });

    sealed class BrokenApp : TestApp
    {
        public override void OnCreate() => throw new InvalidOperationException("no oven");
    }
}
