using java.native;
using tovel.plina.native.util;

namespace tovel.plina.native;

// Other apps on the device, and how this one was installed and started.
public static partial class TovelPlugin
{
    public static bool IsInstalledApplication(string packageName) =>
        Utility.Ask(false, "isInstalledApplication", packageName);

    public static string InstalledApplicationList() => Utility.Ask<string>(null, "installedApplicationList");

    /// <param name="notInstalledMarket">Opens the app's store page when it cannot be started.</param>
    public static bool LaunchApplication(string pkg, string args, bool notInstalledMarket) => UiThread.Call(() =>
    {
        if (!OnDevice) return false;
        bool started = Utility.CallStatic<bool>("launchApplication", pkg, args);
        if (!started && notInstalledMarket) Canvas.OpenBrowser("market://details?id=" + pkg);
        return started;
    });

    /// <summary>Runs another app's install bonus: the response code, a message, and the bonus or null.</summary>
    public static string[] LaunchBonusFlow(string data, int requestCode) => UiThread.Call<string[]>(() =>
    {
        if (!OnDevice) return ["-2", "", null];

        string answer = AsyncThread.CallStatic(Utility, "launchBonusFlowAsync", [data, requestCode]);
        return util.StringUtil.GetStrArray(answer) is [var response, var message, var bonus, ..]
            ? [response, message, string.IsNullOrEmpty(bonus) ? null : bonus]
            : throw new InvalidOperationException("The install bonus gave no complete answer.");
    });

    /// <summary>One value of the referrer's name=value pairs, or all of its text for a null key.</summary>
    public static string GetInstallReferrer(string key)
    {
        string referrer = Utility.Ask<string>(null, "getInstallReferrer");
        if (referrer == null || key == null) return referrer;

        for (int start = 0; start < referrer.Length;)
        {
            int equals = referrer.IndexOf('=', start);
            if (equals < 0) break;

            int end = referrer.IndexOf('&', equals);
            if (end < 0) end = referrer.Length;
            if (referrer[start..equals].Trim() == key) return referrer[(equals + 1)..end];
            start = end + 1;
        }
        return null;
    }

    public static void StartAdvertisingId() => Utility.Tell("startAdvertisingId");

    /// <summary>0 or 1 once the id has been fetched.</summary>
    public static int CheckAdvertisingId() => Utility.Ask(0, "checkAdvertisingId");

    public static string GetAdvertisingId() =>
        Utility.Ask(Config.PLINA_EDITOR ? Environment.MachineName : "", "getAdvertisingId");

    public static string GetLaunchArguments() => Utility.Ask("", "getLaunchArguments");
}
