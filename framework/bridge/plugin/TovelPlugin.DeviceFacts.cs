/*
 * Answers questions about the device, with fixed or editor values where there is none. The SDK,
 * release, engine version, tablet flag, package name and, on a device, the model are kept in
 * static fields after the first answer. The battery, depth and user queries are made anew at each
 * call. GetReleaseNumber builds on GetRelease, and IsOwner on GetSerialNumberForUser.
 */
using System.Globalization;
using System.Linq;
using java.native;
using Mellowbite.Engine;

namespace tovel.plina.native;

// What kind of device this is. Most facts are asked for once.
public static partial class TovelPlugin
{
    const int FirstMultiUserSdk = 17;

    /// <summary>
    /// The $ joins a nested Java class to its outer class, as a lookup by name requires.
    /// </summary>
    static readonly BridgeClass VERSION = new("android.os.Build$VERSION");

    static readonly string[] ModelsThatStopSound =
        ["SC-56B", "SM-A226B", "SM-A225F", "SM-A225M", "SCV48", "SC-41A", "SM-A415x"];

    /// <summary>
    /// Null means not asked yet, so an answer of 0 or false is kept like any other.
    /// </summary>
    static int? sdk_;
    static int? plinaVarsion_;
    static bool? isTablet_;
    static string release_;
    static string packageName_;
    static string model_;

    public static int GetSDK() => sdk_ ??= OnDevice ? PluginBase.GetStatic<int>(VERSION, "SDK_INT") : 21;

    public static string GetRelease() =>
        release_ ??= OnDevice ? PluginBase.GetStatic<string>(VERSION, "RELEASE") : "5.0";

    /// <summary>The release with nothing but its digits and dots.</summary>
    public static string GetReleaseNumber()
    {
        // "8.1.0-beta" gives "8.1.0", while a release without digits or dots, such as "S", leaves
        // nothing and falls back to "7.0".
        string number = string.Concat(GetRelease().Where(c => char.IsAsciiDigit(c) || c == '.'));
        return number.Length > 0 ? number : "7.0";
    }

    /// <summary>The engine's version without its dots: "2021.3.11f1" gives 2021311.</summary>
    public static int GetPlinaVarsion() => plinaVarsion_ ??= int.Parse(
        string.Concat(SystemInfo.EngineVersion.Where(c => c != '.').TakeWhile(char.IsAsciiDigit)),
        CultureInfo.InvariantCulture);

    public static bool IsTablet() => isTablet_ ??= Utility.Ask(false, "isTablet");

    public static string GetPackageName() => packageName_ ??= UiThread.Read(() =>
    {
        // The bridge is called directly because UiThread.Read has already moved to the UI thread
        // where that was needed.
        if (OnDevice) return Utility.CallStatic<string>("getPackageName");
        return OnIPhone ? "" : Editor.BundleIdentifier;
    });

    /// <summary>The status (2 while charging) and the level.</summary>
    public static int[] GetBatteryInfo() => Utility.Ask(new int[2], "getBatteryInfo");

    public static string GetModel()
    {
        if (OnDevice) return model_ ??= PluginBase.GetStatic<string>(new BridgeClass("android.os.Build"), "MODEL");
        return Config.PLINA_EDITOR ? "Editor" : "Android";
    }

    public static bool SupportsDepth24() => UiThread.Call(() =>
    {
        if (!OnDevice) return true;
        var gl = new BridgeClass("android.opengl.GLES20");
        // glGetString answers only on a thread with a current GL context, so it matters which
        // thread runs this.
        string extensions = gl.CallStatic<string>("glGetString", gl.GetStatic<int>("GL_EXTENSIONS"));
        return extensions.Contains("GL_OES_depth24", StringComparison.OrdinalIgnoreCase);
    });

    /// <summary>0 for the device's owner.</summary>
    public static long GetSerialNumberForUser() => UiThread.Call(() =>
    {
        // Android has these user calls only from SDK 17 on. Older devices get 0, as does a run
        // without a device, and IsOwner is then true.
        if (!OnDevice || GetSDK() < FirstMultiUserSdk) return 0;
        using var activity = PluginBase.CurrentActivity();
        using var context = activity.Call<BridgeObject>("getApplicationContext");
        using var users = context.Call<BridgeObject>("getSystemService", context.GetStatic<string>("USER_SERVICE"));
        using var user = new BridgeClass("android.os.Process").CallStatic<BridgeObject>("myUserHandle");
        return users.Call<long>("getSerialNumberForUser", user);
    });

    public static bool IsOwner() => GetSerialNumberForUser() == 0;

    /// <summary>
    /// A model matches anywhere in the platform text, with case observed; without a platform text
    /// the answer is false.
    /// </summary>
    public static bool IsDeviceSoundStopOnResume() => Config.GetPlatform() is { } platform
        && ModelsThatStopSound.Any(model => platform.Contains(model, StringComparison.Ordinal));
}
