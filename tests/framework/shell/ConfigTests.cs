/*
 * Checks how a game's own fields override the shared configuration and how addresses are built
 * from it. Config.Create takes the values over from GameConfig, and Config.Init then derives the
 * addresses from Settings.Current, so the settings and build type must be set before Init. Both
 * classes hold static state, which the Statics snapshot puts back after each test.
 */
using Mellowbite.Engine;

namespace Mellowbite.Framework.Tests.Shell;

public sealed class ConfigTests : IDisposable
{
    readonly Statics statics = new(typeof(Config), typeof(Settings));

    public void Dispose() => statics.Dispose();

    [Fact]
    public void The_games_own_fields_replace_the_defaults_except_the_platform_family()
    {
        Config.Create(typeof(GameConfig));

        Assert.Equal((43, false, false), (Config.PID, Config.DEBUG, Config.LANG_FR_ENABLE));
        Assert.True(Config.DEBUG_SLOW);
        // GameConfig asks for the iPhone type, yet this one field keeps its default.
        Assert.Equal(Config.APPLITYPE_ANDROID, Config.APPLI_TYPE);
    }

    [Fact]
    public void Addresses_are_derived_from_the_settings()
    {
        Settings.Current = new Settings
        {
            PackageAddress = "https://portal.test/p",
            AndroidSiteAddress = "https://portal.test/android/",
            AccountServer = "https://account.test",
            DevelopmentAccountServer = "https://development.test",
        };
        Config.Create(typeof(GameConfig));
        Config.BUILD_TYPE = Config.BUILDTYPE_AU;
        Config.Init(null);

        Assert.Equal("https://portal.test/p/gm43/ranking.php?&pid=43", Config.URL_RANKING);
        Assert.Equal("https://portal.test/p/gm43/res/", Config.URL_DATA);
        // The language part is optional because it depends on the language in use.
        Assert.Matches(@"^https://portal.test/android/au/(en/)?\?pid=43&from=on50$", Config.URL_SITE);
        Assert.Equal("https://account.test/ncmb/", Config.NUMB_SERVER);
    }

    [Fact]
    public void Without_settings_every_address_is_empty()
    {
        Settings.Current = new Settings();
        Config.Init(null);

        Assert.Equal("", string.Concat(Config.URL_PACKAGE, Config.URL_RANKING, Config.URL_DATA, Config.URL_SITE,
            Config.URL_REVIEW, Config.NUMB_SERVER, Config.TOVEL_NOTIFICATION_SERVER));
    }

    /// <summary>
    /// The fields hide those of Config by name; NOT_A_SETTING has no counterpart there and must do
    /// no harm.
    /// </summary>
    sealed class GameConfig : Config
    {
        public new const int PID = 43, APPLI_TYPE = APPLITYPE_IPHONE;
        public const int NOT_A_SETTING = 1;
        public static new readonly bool DEBUG = false, PLINA_EDITOR = false, LANG_FR_ENABLE = false;
    }
}
