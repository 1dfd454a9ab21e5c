/*
 * Gives the bridge a plug-in written by the test, to see how it takes apart answers that the
 * desktop device does not give. StartOnPhone starts the game and then registers Phone, whose
 * static methods the bridge finds by name. Phone keeps in static fields what one call hands over,
 * so that a later call can return it. The advert test registers Advert instead and moves it
 * through its states by hand, while a worker waits in the bridge.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using tovel.plina.ad;
using tovel.plina.native;

namespace Mellowbite.Framework.Tests.Bridging;

/// <summary>What the bridge makes of answers that only a phone would give.</summary>
public class PluginAnswerTests
{
    [Fact]
    public Task The_referrer_and_the_bonus_are_taken_apart() => Isolated.Run(() =>
    {
        using var game = StartOnPhone();
        string[] keys = ["source", "medium", " medium", "absent", null];
        // Pairs are split at &, and the key ends at the first =, so "x=1" is a whole value. Keys
        // are trimmed and values are not: "medium" finds "y " but " medium" finds nothing. A null
        // key returns the full text.
        Assert.Equal(["x=1", "y ", null, null, "source=x=1& medium=y "], keys.Select(TovelPlugin.GetInstallReferrer));

        // An empty field comes back as null, and an answer with only two fields is refused.
        Assert.Equal(new[] { "0", "a,b", null }, TovelPlugin.LaunchBonusFlow("\"0\",\"a\\,b\",\"\"", 1));
        Assert.Throws<InvalidOperationException>(() => TovelPlugin.LaunchBonusFlow("\"0\",\"\"", 1));
    });

    [Fact]
    public Task A_result_reads_back_as_a_bundle_whatever_its_values_hold() => Isolated.Run(() =>
    {
        using var game = StartOnPhone();
        // Backslashes and quotes, also at the very end, are what could break the escaping on the
        // way out and back.
        string[] values = [@"C:\\soup\", "say \"hi\"", "\\\"", "plain"];
        TovelPlugin.SetResult(0, [.. values.Select((value, i) => new[] { $"k{i}", value })]);

        Bundle extras = TovelPlugin.GetIntentExtras();
        Assert.Equal(values, extras.Keys.Select(extras.GetString));
    });

    [Fact]
    public Task Club_rows_cross_in_both_directions() => Isolated.Run(() =>
    {
        using var game = StartOnPhone();
        // Nothing is stored yet, so Phone returns null rows, and the bridge must turn that into no
        // account.
        Assert.Null(TovelPlugin.GetAccount());

        var row = new Dictionary<string, object> { ["account"] = "麺", ["n"] = -1, ["b"] = new byte[2], ["x"] = null };
        TovelPlugin.InsertSQL("club_user", row);
        Assert.Equal(row, TovelPlugin.SelectSQL("club_user", null, null).Single());
        Assert.Equal("麺", TovelPlugin.GetAccount());
        Assert.Throws<ArgumentException>(() => TovelPlugin.ExistsSQL("club_user", "account"));
    });

    /// <summary>
    /// Phone raises its scale at each call, so two equal answers prove that the second came from
    /// memory, and a greater one after a step proves that the plug-in was asked again.
    /// </summary>
    [Fact]
    public Task The_scale_is_asked_for_once_a_frame() => Isolated.Run(() =>
    {
        using var game = StartOnPhone();
        game.Step();
        float first = TovelPlugin.GetScaleRatio(100, 100);
        Assert.Equal(first, TovelPlugin.GetScaleRatio(100, 100));
        game.Step();
        Assert.True(TovelPlugin.GetScaleRatio(100, 100) > first);
    });

    [Fact]
    public Task An_interstitial_loads_counts_down_and_shows_behind_its_overlay() => Isolated.Run(() =>
    {
        using var game = BareApp.Start(new DriverOptions { Locale = "ja-JP" });
        Bridge.Register("tovel.android.plugin.ad.Interstitial", typeof(Advert));
        game.App.Painter = InterstitialAd.DrawLoading;
        var advert = new InterstitialAd();
        // Loading is refused as long as no unit is set.
        Assert.Throws<ArgumentException>(() => advert.Load());

        // One text holds a unit for each language; the Japanese locale picks "east".
        advert.SetAdUnitId("@en west @ja east");
        Advert.State = InterstitialAd.State.Error;
        Assert.False(advert.Load());
        Assert.Equal("east", Advert.Unit);

        Advert.State = InterstitialAd.State.Load;
        // Load waits for the state to change and Show for the countdown, so both run on a worker
        // while the test steps the game and sets the states.
        new JThread(() =>
        {
            if (advert.Load()) advert.Show();
        }).Start();
        game.StepUntil(() => game.Shows("広告読み込み中"));
        Advert.State = InterstitialAd.State.Loaded;
        game.StepUntil(() => game.Shows("3秒"));
        game.StepUntil(() => game.Shows("1秒"));
        game.StepUntil(() => Advert.State == InterstitialAd.State.Show);
        // Closing the advert must return the bridge to None and take the overlay off the screen.
        Advert.State = InterstitialAd.State.Close;
        game.StepUntil(() => advert.GetState() == InterstitialAd.State.None);
        Assert.Empty(game.Texts);
    });

    static Driver StartOnPhone()
    {
        var game = BareApp.Start();
        // Registered after the start, so calls made while the game starts do not reach Phone.
        BareApp.UsePlugin(typeof(Phone));
        return game;
    }

    static class Phone
    {
        static string result;
        static byte[] rows;
        static float scale = 100;

        public static string GetInstallReferrer() => "source=x=1& medium=y ";
        public static Job LaunchBonusFlowAsync(string answer, int requestCode) => new(answer);
        public static void SetResult(int code, string extras) => result = extras;
        public static bool HasIntent() => true;
        public static string GetIntentExtras() => result;
        public static bool IsInstalledApplication(string package) => true;
        /// <summary>
        /// Puts a four-byte length before the row, as the reader expects. Only the last byte is
        /// filled, so a row must stay under 256 bytes.
        /// </summary>
        public static void InsertSql(string table, byte[] row) => rows = [0, 0, 0, (byte)row.Length, .. row];
        public static byte[] SelectSql(string table, string column, string where) => rows;
        public static int GetAppWidth() => 640;
        public static int GetAppHeight() => 480;
        public static float GetScaleRatio(int width, int height, int x, int y) => ++scale;
    }

    /// <summary>
    /// Reports running for two polls and finishes on the third. Until then the result is null, so a
    /// bridge that reads too early fails the test.
    /// </summary>
    sealed class Job(string answer)
    {
        int polls;

        public bool IsRunning() => ++polls < 3;
        public string GetResult() => polls < 3 ? null : answer;
    }

    sealed class Advert
    {
        /// <summary>
        /// Static, so that the test can change the state without holding the instance that the
        /// bridge created.
        /// </summary>
        public static InterstitialAd.State State { get; set; }
        public static string Unit { get; private set; }

        public static Advert StartInterstitialAd(string unit)
        {
            Unit = unit;
            return new Advert();
        }

        public int GetState() => (int)State;
        public void Show() => State = InterstitialAd.State.Show;
    }
}
