/*
 * Drives a web view by sending named commands to one Java class, and keeps no state of its own.
 * Unlike in WebBoxPlugin, the placing and visibility calls here reach the device.
 */
using java.native;
using Mellowbite.Engine;

namespace native;

/// <summary>Shows web pages in the one view that the device lays over the game.</summary>
public static class WebBoxPluginOld
{
    static readonly BridgeClass View = new("plugin.WebBox");

    public static bool Create()
    {
        View.Tell("create");
        // Tells whether this is a device, not whether the view was made.
        return PluginBase.OnDevice;
    }

    /// <summary>In screen pixels.</summary>
    public static void SetViewRect(int x, int y, int width, int height) =>
        View.Tell("setViewRect", x, y, width, height);

    public static void LoadUrl(string url) => View.Tell("loadUrl", url);

    public static void Dispose() => View.Tell("dispose");

    public static bool Visible() => View.Ask(false, "visible");

    public static void SetVisible(bool visible) => View.Tell("setVisible", visible);

    public static void SetJavaScriptEnabled(bool enabled) { }

    public static void OpenAuthWebView(string url) { }
}
