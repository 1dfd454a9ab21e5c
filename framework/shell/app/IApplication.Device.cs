using Mellowbite.Engine;
using tovel.plina.native;

namespace tovel.plina.ui;

// Facts about the device and the package, and the editor's developer switches.
public abstract partial class IApplication
{
    const int BatteryCharging = 2;

    /// <summary>The device model.</summary>
    public static string platform_;

    /// <summary>Whether a banner advert may be made.</summary>
    public static bool readyAd_ = true;

    static bool? isTabletResult_;

    string[] launchArguments_;

    public static string GetProperty(string key) =>
        key is "microedition.platform" or "Platform" ? platform_ : JSystem.GetProperty(key);

    public static void SetReadyAd(bool ready) => readyAd_ = ready;

    public static bool GetReadyAd() => readyAd_;

    public static bool IsPaintModeEnable() => Config.PLINA_EDITOR && IsSwitchOn("DEVCMD_PAINTMODE", "off");

    public static bool IsMetaKeyEnable() => !Config.PLINA_EDITOR || IsSwitchOn("DEVCMD_METAKEY", "on");

    public static bool IsTimeSkipEnable() => Config.PLINA_EDITOR && IsSwitchOn("DEVCMD_TIMESKIP", "on");

    /// <summary>The battery's level in percent.</summary>
    public int GetBattery() => TovelPlugin.GetBatteryInfo()[1];

    public bool IsBatteryCharging() => TovelPlugin.GetBatteryInfo()[0] == BatteryCharging;

    public bool IsTablet() => isTabletResult_ ??= TovelPlugin.IsTablet();

    public string GetPackageName() => TovelPlugin.GetPackageName();

    public string GetSourceURL() => Config.URL_PACKAGE;

    public string[] GetLaunchArguments() =>
        launchArguments_ ??= LaunchArguments.Split(TovelPlugin.GetLaunchArguments());

    /// <summary>A file larger than the game reads whole is refused unread, as is a device or a pipe.</summary>
    public byte[] LoadBytes(string path) => PlainFile.ReadAllBytes(path, ReadBounds.MaxFileBytes);

    static bool IsSwitchOn(string key, string fallback) => Preferences.GetString(key, fallback) == "on";
}
