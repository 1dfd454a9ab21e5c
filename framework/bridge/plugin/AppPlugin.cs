/*
 * Passes calls on to two plugin classes of the device, and does nothing where there is no device.
 * Init makes that check itself and calls on the caller's own thread; the other methods go through
 * Tell, which checks and calls inside UiThread.Run.
 */
using java.native;
using Mellowbite.Engine;

namespace native;

/// <summary>The application's own classes on the device, beside the framework's.</summary>
public static class AppPlugin
{
    static readonly BridgeClass Lifecycle = new("plugin.Config");
    static readonly BridgeClass Utility = new("plugin.Utility");

    public static void Init(int language, bool log)
    {
        if (PluginBase.OnDevice) Lifecycle.CallStatic("init", language, log);
    }

    public static void Finish() => Lifecycle.Tell("finish");

    public static void TrackPageView(bool packageName, string id, string url) =>
        Utility.Tell("trackPageView", packageName, id, url);

    public static void DispatchPageView() => Utility.Tell("dispatchPageView");

    public static void LaunchMailer(string subject, string text) => Utility.Tell("launchMailer", subject, text);
}
