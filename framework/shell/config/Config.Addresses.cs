/*
 * Service addresses are built here from the settings and the build's type. Init sets URL_PACKAGE
 * first, because the script folder and, for some builds, the site address are cut out of it.
 * Nearly all addresses pass through Under, which turns an empty base into an empty result, so one
 * missing setting empties everything derived from it. Numbers in the addresses are formatted
 * independently of the player's culture.
 */
using Mellowbite.Engine;

namespace tovel.common.cfg;

// The addresses of the services. One whose server is not in the settings stays empty.
public partial class Config
{
    public static string URL_PACKAGE;
    public static string URL_RANKING;
    public static string URL_REGIST_SCORE;
    public static string URL_GET_SCORE;
    public static string URL_DATA;
    public static string URL_SITE;
    public static string URL_SP;
    public static string URL_PHP;
    public static string URL_REVIEW;
    public static string URL_VERSIONUP;
    /// <summary>
    /// The account, NUMB and notification addresses have development servers as start values, which
    /// hold until Init replaces them.
    /// </summary>
    public static string TOVEL_ACOUNT_SERVER = Under(Settings.Current.DevelopmentAccountServer, $"/web/");
    public static string NUMB_SERVER = Under(Settings.Current.DevelopmentAccountServer, $"/ncmb/");
    public static string TOVEL_NOTIFICATION_SERVER = NotificationScripts(Settings.Current.DevelopmentServer);

    /// <summary>Derives the addresses.</summary>
    /// <param name="sourceUrl">Where the application was downloaded from; only the carrier phones need it.</param>
    public static void Init(string sourceUrl)
    {
        var settings = Settings.Current;
        URL_PACKAGE = IsStoreFamily ? Under(settings.PackageAddress, $"/gm{PID}/{APPLI_NAME}.jar") : sourceUrl ?? "";
        // Keeps the text up to and including the last slash: "a/b/c.jar" gives "a/b/". Without a
        // slash LastIndexOf returns -1, the folder becomes empty, and so do the script addresses.
        DeriveScriptAddresses(URL_PACKAGE[..(URL_PACKAGE.LastIndexOf('/') + 1)], settings.ResourceFolder);
        URL_SITE = SiteAddress(settings);
        URL_REVIEW = Under(settings.CatalogueAddress, $"?gid={PID}&action=write-review");

        // A replay mode other than None also selects the development account server, whereas the
        // notification server below depends on DEBUG alone.
        bool development = DEBUG || ActionReplay.Mode != ActionReplay.Modes.None;
        string accountServer = development ? settings.DevelopmentAccountServer : settings.AccountServer;
        TOVEL_ACOUNT_SERVER = Under(accountServer, $"/web/");
        NUMB_SERVER = Under(accountServer, $"/ncmb/");
        TOVEL_NOTIFICATION_SERVER =
            NotificationScripts(DEBUG ? settings.DevelopmentServer : settings.NotificationServer);

        if (BUILD_TYPE == BUILDTYPE_HATCH) GUI_INPUTPANEL = GUI_DIALOG = FORM_LANGUAGESELECT = true;
        if (IsConsole()) SCREEN_ROTATION = false;
    }

    /// <summary>An address below a configured one, or "" when that is not configured.</summary>
    public static string Under(string address, FormattableString rest) =>
        address.Length == 0 ? "" : address + FormattableString.Invariant(rest);

    static void DeriveScriptAddresses(string folder, string resourceFolder)
    {
        // Android scripts lie beside the package; elsewhere they are reached by going up two
        // folders into cgi. The data, save and php addresses stay relative to the package's own
        // folder in both cases.
        string scripts = APPLI_TYPE == APPLITYPE_ANDROID ? folder : Under(folder, $"../../cgi/");
        URL_RANKING = Under(scripts, $"ranking.php?{CGI_COMMON_QUERY}&pid={PID}");
        URL_REGIST_SCORE = Under(scripts, $"regist_score.php?{CGI_COMMON_QUERY}&pid={PID}");
        URL_GET_SCORE = Under(scripts, $"get_score.php?{CGI_COMMON_QUERY}&pid={PID}");
        URL_DATA = Under(folder, $"{resourceFolder}/");
        URL_SP = Under(folder, $"save.php?{CGI_COMMON_QUERY}&pid={PID}");
        URL_PHP = Under(folder, $"php/");
    }

    /// <summary>
    /// Arms are tried from the top, so the Android arm with the BUILDTYPE_SUGO condition must stay
    /// before the general Android one. The last arm reads URL_PACKAGE, which must be set by then.
    /// </summary>
    static string SiteAddress(Settings settings) => APPLI_TYPE switch
    {
        APPLITYPE_ANDROID when BUILD_TYPE == BUILDTYPE_SUGO =>
            DEBUG ? settings.StagingCampaignAddress : settings.CampaignAddress,
        APPLITYPE_ANDROID => Under(settings.AndroidSiteAddress, $"{AndroidSitePath()}?pid={PID}&from=on50"),
        APPLITYPE_IPHONE => Under(
            Language.JapanesePackage() ? settings.IPhoneSiteJapaneseAddress : settings.IPhoneSiteEnglishAddress,
            $"?pid={PID}&from=on50"),
        APPLITYPE_STEAM => settings.DesktopStoreAddress,
        _ => Under(SiteRoot(URL_PACKAGE), $"?{CGI_COMMON_QUERY}&from=gm{PID}"),
    };

    /// <summary>
    /// The store's folder comes before the language's: BUILDTYPE_AU gives "au/" for a Japanese
    /// package and "au/en/" otherwise, while a build without a store folder gives "" or "en/".
    /// </summary>
    static string AndroidSitePath()
    {
        string store = BUILD_TYPE switch
        {
            BUILDTYPE_AMAZON => "amazon/",
            BUILDTYPE_AU => "au/",
            _ => "",
        };
        return Language.JapanesePackage() ? store : store + "en/";
    }

    /// <summary>
    /// Keeps scheme, host and port and drops path and query. Text that is no absolute address, such
    /// as an empty package address, gives "" and so an empty site address.
    /// </summary>
    static string SiteRoot(string source) =>
        Uri.TryCreate(source, UriKind.Absolute, out var uri) ? uri.GetLeftPart(UriPartial.Authority) + "/" : "";

    /// <summary>
    /// Trailing slashes are cut because the appended path brings its own; a server set with or
    /// without one gives the same address.
    /// </summary>
    static string NotificationScripts(string server) => Under(server.TrimEnd('/'), $"/android/notification/cgi/");
}
