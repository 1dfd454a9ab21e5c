/*
 * Runs the bridge's plug-in classes against the desktop device in a started game. Each test starts
 * the game inside Isolated.Run, calls the bridge as game code would and checks the answer, the
 * window or the files. Calls that wait for the player run on a JThread, while the test keeps
 * stepping the game so that the answer can arrive. One test reaches the bridge's methods by
 * reflection; the others follow single features such as sizes, records, panels and the clock.
 */
using System.IO;
using System.Linq;
using System.Reflection;
using System.Threading.Tasks;
using java.native;
using Mellowbite.Device;
using Mellowbite.Engine;
using Mellowbite.Testing;
using native;
using tovel.plina.native;
using DisplayMetrics = tovel.plina.util.DisplayMetrics;
using tovel.plina.panel;

namespace Mellowbite.Framework.Tests.Bridging;

/// <summary>The bridge and the desktop device together.</summary>
public class DesktopDeviceTests
{
    [Fact]
    public Task The_device_answers_every_call_that_the_bridge_can_make() => Isolated.Run(() =>
    {
        using var game = BareApp.Start();
        // These are left out by name, so a newly added method is called with sample values without
        // being listed anywhere.
        string[] testedApart = ["ShowDialog", "ImeOnBlock", "ShowFepPanel", "CopyDirectory", "RequestPermission"];
        Type[] bridges =
        [
            typeof(TovelPlugin), typeof(JavaPlugin), typeof(AppPlugin), typeof(WebBoxPluginOld), typeof(AdMobPlugin),
        ];
        var calls = bridges.SelectMany(bridge => bridge.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => !testedApart.Contains(method.Name))
            .Where(method => method.GetParameters().All(p => p.ParameterType != typeof(BridgeObject)))
            .ToList();

        // Assert.All passes on an empty list, so this catches a search that finds too little.
        Assert.True(calls.Count > 150);
        Assert.All(calls, method => method.Invoke(null, [.. method.GetParameters().Select(Sample)]));

        // By-reference types must come first, since the type of an out string is not string
        // itself. Null is enough there, because Invoke fills it in.
        static object Sample(ParameterInfo parameter) => parameter.ParameterType switch
        {
            { IsByRef: true } => null,
            { IsArray: true } type => Array.CreateInstance(type.GetElementType(), 0),
            var type when type == typeof(string) => "a=b",
            var type when type == typeof(bool) => true,
            var type when type == typeof(int) => 1,
            var type => Activator.CreateInstance(type),
        };
    });

    [Fact]
    public Task Sizes_and_scale_follow_the_window() => Isolated.Run(() =>
    {
        using var game = BareApp.Start(new DriverOptions { Width = 1280, Height = 720 });
        // The scale is a percentage taken from the tighter side: 720 / 240 is 3 and 1280 / 240 is
        // more, hence 300. After the resize 600 / 240 gives 250.
        Assert.Equal((1280, 720, 300f), Sizes());
        Assert.Equal((1280, 720), (DisplayMetrics.WidthPixels, DisplayMetrics.HeightPixels));

        TovelPlugin.Fullscreen(true);
        game.Resize(600, 900);
        Assert.Equal((600, 900, 250f), Sizes());
        Assert.Equal((600, 900), (DisplayMetrics.WidthPixels, DisplayMetrics.HeightPixels));
        Assert.Equal((0, null), (TovelPlugin.GetStatusBarHeight(), TovelPlugin.GetSafeArea(false)));

        game.Resize(1000, 1000);
        // A square window is answered with the largest 4:3 area that fits its width.
        Assert.Equal(new Size(1000, 750), TovelPlugin.GetSteamScreenSize());

        static (int, int, float) Sizes() =>
            (TovelPlugin.GetAppWidth(), TovelPlugin.GetAppHeight(), TovelPlugin.GetScaleRatio(240, 240));
    });

    [Fact]
    public Task A_resize_counts_even_under_an_open_text_panel() => Isolated.Run(() =>
    {
        using var game = BareApp.Start(new DriverOptions { Width = 1280, Height = 720 });
        // Reading the sizes once before the resize lets a remembered old value show up afterwards.
        Assert.Equal((1280, 720, 300f), Sizes());
        // Any panel set here counts as open; it needs no behaviour.
        FepPanel.current_ = new OpenPanel();

        game.Resize(960, 600);

        Assert.Equal((960, 600, 250f), Sizes());

        static (int, int, float) Sizes() =>
            (TovelPlugin.GetWidth(), TovelPlugin.GetHeight(), TovelPlugin.GetScaleRatio(240, 240));
    });

    /// <summary>
    /// Both runs get the same folder. The first saves a record, and the second reads it back, then
    /// leaves preference mode and moves the record to a file.
    /// </summary>
    [Fact]
    public async Task Records_in_preference_mode_outlive_the_run_and_can_move_to_files()
    {
        string folder = Directory.CreateTempSubdirectory("mellowbite-").FullName;
        await Isolated.Run(() =>
        {
            using var game = BareApp.Start(new DriverOptions { DataFolder = folder });
            RecordStore.Setup();
            RecordStore.SetPreferenceMode(true);
            var saver = new JThread(() => RecordStore.WriteRecord(0, 1, [1, 2, 3]));
            saver.Start();
            // The worker's write needs the game to keep stepping, and the run must not end before
            // the file exists.
            game.StepUntil(() => File.Exists(Path.Combine(folder, "saves", "0001.sav")));
        });
        await Isolated.Run(() =>
        {
            using var game = BareApp.Start(new DriverOptions { DataFolder = folder });
            RecordStore.Setup();
            RecordStore.SetPreferenceMode(true);
            Assert.Equal([1, 2, 3], RecordStore.ReadRecord(0, 1));

            RecordStore.SetPreferenceMode(false);
            RecordStore.PreferencesToFile();
            // No keys left shows that the record was moved, not copied, and it must still be
            // readable in file mode.
            Assert.Empty(TovelPlugin.GetPreferenceKeys());
            Assert.Equal([1, 2, 3], RecordStore.ReadRecord(0, 1));
        });
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The root folder is put before the key, so both values of "a,b" exist side by side and each
    /// listing shows only its own. The comma checks that keys survive being passed as a list.
    /// </summary>
    [Fact]
    public Task Each_root_folder_sees_its_own_preferences() => Isolated.Run(() =>
    {
        using var game = BareApp.Start();
        TovelPlugin.PutPreference("a,b", [1]);
        Config.ROOT_FOLDER = "guest/";
        Assert.Null(TovelPlugin.GetPreference("a,b"));
        TovelPlugin.PutPreference("a,b", [2]);
        Assert.Equal(["guest/a,b"], TovelPlugin.GetPreferenceKeys());

        Config.ROOT_FOLDER = "";
        Assert.Equal(["a,b"], TovelPlugin.GetPreferenceKeys());
        Assert.Equal([1], TovelPlugin.GetPreference("a,b"));
    });

    [Fact]
    public Task A_worker_waits_for_the_answer_to_its_dialog() => Isolated.Run(() =>
    {
        using var game = BareApp.Start();
        int answer = 0;
        // The answer is arranged before the worker asks. ShowDialog blocks its thread, so calling
        // it on the test's thread would stop the steps that bring the answer.
        game.ExpectDialog("Retry?", DialogAnswer.Yes);
        new JThread(() => answer = TovelPlugin.ShowDialog(Dialog.DIALOG_YESNO, "Network", "Retry?", null)).Start();
        game.StepUntil(() => answer != 0);
        Assert.Equal(Dialog.BUTTON_YES, answer);
    });

    /// <summary>
    /// German has no wording of its own here and gets the English one.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "Close")]
    [InlineData("ja-JP", "閉じる")]
    public Task Panels_speak_the_games_language_and_their_answers_cross_intact(string locale, string close) =>
        Isolated.Run(() =>
        {
            using var game = BareApp.Start(new DriverOptions { Locale = locale });
            Assert.Equal(locale.Split('-'), JavaPlugin.GetDefaultLocale());

            // Holds the characters that mean something in the bridge's list format, and must come
            // back unchanged in both result fields.
            const string Name = "\"Fish, \\chips\" & @麺";
            TovelPlugin.StartFepPanel("Name", "", 2, "OK", "Back", 30);
            Assert.False(TovelPlugin.IsFepPanelFinish());
            game.EnterText(Name);
            Assert.Equal([Name, Name], TovelPlugin.GetFepPanelResult());

            TovelPlugin.StartLanguagePanel(["日本語", "English"], 0, null, 2);
            game.Choose(close);
            Assert.True(TovelPlugin.IsLanguagePanelFinish());
            // Closing without a choice gives two nulls, not an empty list.
            Assert.Equal(new string[2], TovelPlugin.GetLanguagePanelResult());
        });

    [Fact]
    public Task The_servers_time_runs_on_without_moving_the_systems() => Isolated.Run(() =>
    {
        using var game = BareApp.Start();
        long system = JSystem.CurrentTimeMillis();
        Assert.True(TovelPlugin.SetClockTime(5000, 0));
        game.Step(20);
        long passed = JSystem.CurrentTimeMillis() - system;
        Assert.InRange(passed, 100, 2000);
        // The set clock starts at 5000 and advances with the system's. One millisecond of slack
        // allows for the two clocks being read at different moments.
        Assert.InRange(TovelPlugin.GetClockTime() - passed, 4999, 5001);
    });

    [Fact]
    public Task Web_pages_open_in_the_browser_and_nothing_else_does() => Isolated.Run(() =>
    {
        using var game = BareApp.Start();
        Assert.True(WebBoxPlugin.Create());
        WebBoxPlugin.LoadUrl("https://news.example/a");
        WebBoxPlugin.LoadUrl("file:///bin/sh");
        WebBoxPlugin.Dispose();
        // A second Dispose must pass without an exception.
        WebBoxPlugin.Dispose();
        Assert.Equal(["https://news.example/a"], game.OpenedLinks);
    });

    [Fact]
    public Task Captures_are_named_by_their_time() => Isolated.Run(() =>
    {
        using var game = BareApp.Start();
        Assert.True(TovelPlugin.SaveToSd("png", [7], out string name));
        // Date and time come from the game's clock; only the last digit of the day is left open.
        Assert.Matches(@"^2026040\d-\d{6}\.png$", name);
        Assert.Equal([7], File.ReadAllBytes(Path.Combine(DataFolder.Path, "screenshots", name)));
    });

    sealed class OpenPanel : FepPanel
    {
        public override void ComponentAction(Component c, int type, int param) { }
    }
}
