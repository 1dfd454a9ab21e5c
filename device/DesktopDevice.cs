using Mellowbite.Engine;

namespace Mellowbite.Device;

/// <summary>Puts a desktop computer in the place of the phone whose classes the framework calls by name.</summary>
public static class DesktopDevice
{
    /// <summary>A name that ended in "ja" or "en" would be taken for a one-language edition.</summary>
    public const string PackageName = "games.mellowbite.desktop";

    /// <summary>The folder in the data folder that holds the saves, without which the game cannot go on.</summary>
    public const string SaveFolderName = "saves";

    /// <summary>The folder in the data folder that screenshots are kept in.</summary>
    public const string ScreenshotFolderName = "screenshots";

    /// <summary>
    /// Every folder in the data folder that the game writes files in, each made at its first write: the
    /// screenshots' and those of the framework's storage, which it names itself. A start clears unfinished writes
    /// in these, and in none that the player makes in them.
    /// </summary>
    public static string[] WrittenFolders(IEnumerable<string> storageFolders) =>
        [ScreenshotFolderName, .. storageFolders];

    static readonly (string Name, Type Type)[] Classes =
    [
        ("tovel.android.plugin.Config", typeof(Lifecycle)),
        ("tovel.android.plugin.Utility", typeof(Utility)),
        ("tovel.android.plugin.ad.AdMobView", typeof(Adverts)),
        ("tovel.android.plugin.ad.Interstitial", typeof(Adverts)),
        ("plugin.Config", typeof(Lifecycle)),
        ("plugin.Utility", typeof(Utility)),
        ("plugin.WebBox", typeof(WebView)),
        (Bridge.PlayerClass, typeof(Activity)),
        ("android.os.Build", typeof(Build)),
        ("android.os.Build$VERSION", typeof(Build)),
        ("android.os.Process", typeof(Users)),
        ("android.opengl.GLES20", typeof(GraphicsDriver)),
        ("android.util.DisplayMetrics", typeof(DisplayMetrics)),
        ("android.graphics.Point", typeof(DisplaySize)),
        ("android.content.Intent", typeof(Intent)),
        ("android.net.Uri", typeof(Address)),
        ("android.support.v4.content.IntentCompat", typeof(Intent)),
        ("android.support.v4.content.FileProvider", typeof(Address)),
        ("android.support.customtabs.CustomTabsIntent$Builder", typeof(BrowserTab)),
        ("org.chromium.customtabsclient.shared.CustomTabsHelper", typeof(BrowserTab)),
        ("java.io.File", typeof(Address)),
        ("java.lang.Runtime", typeof(Memory)),
        ("java.util.Locale", typeof(Locale)),
        ("java.util.TimeZone", typeof(Zone)),
    ];

    /// <summary>Call this before the application is created.</summary>
    public static void Install()
    {
        foreach (var (name, type) in Classes) Bridge.Register(name, type);
    }
}
