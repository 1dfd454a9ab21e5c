/*
 * Opens each URL in an Android Custom Tab. Create builds the tab's intent once and keeps it with
 * the activity in two static fields, LoadUrl launches it for each address, and Dispose releases
 * both. These three go through UiThread, which keeps the fields to one thread. The remaining
 * public methods have the same signatures as those of WebBoxPluginOld but do nothing, and Visible
 * is constantly true.
 */
using java.native;
using Mellowbite.Engine;

namespace native;

/// <summary>Shows web pages in a browser tab, which the user closes and the game can neither place nor hide.</summary>
public static class WebBoxPlugin
{
    static BridgeObject activity_;
    static BridgeObject customTabsIntent_;

    /// <summary>False when the device has no browser tabs.</summary>
    public static bool Create() => UiThread.Call(() =>
    {
        if (!PluginBase.OnDevice) return false;
        // The class has one name in the old support library and another in AndroidX. TryMake turns
        // a missing class into null, so the second name is tried.
        using var builder = TryMake("android.support.customtabs.CustomTabsIntent$Builder")
            ?? TryMake("androidx.browser.customtabs.CustomTabsIntent$Builder");
        if (builder == null) return false;

        activity_ = PluginBase.CurrentActivity();
        using var untitled = builder.Call<BridgeObject>("setShowTitle", false);
        customTabsIntent_ = untitled.Call<BridgeObject>("build");
        using var intent = customTabsIntent_.Get<BridgeObject>("intent");
        var helper = new BridgeClass("org.chromium.customtabsclient.shared.CustomTabsHelper");
        // Naming the package ties the intent to that one browser instead of any app that opens
        // links.
        intent.Call("setPackage", helper.CallStatic<string>("getPackageNameToUse", activity_));
        return true;
    });

    /// <summary>Needs a successful <see cref="Create"/> before it.</summary>
    public static void LoadUrl(string url) => UiThread.Run(() =>
    {
        // Off the device Create leaves both fields null, so this must return before using them.
        if (!PluginBase.OnDevice) return;
        using var uri = new BridgeClass("android.net.Uri").CallStatic<BridgeObject>("parse", url);
        customTabsIntent_.Call("launchUrl", activity_, uri);
    });

    public static void Dispose() => UiThread.Run(() =>
    {
        customTabsIntent_?.Dispose();
        activity_?.Dispose();
        // Cleared so that a second Dispose does nothing; LoadUrl then needs a new Create.
        customTabsIntent_ = activity_ = null;
    });

    public static bool Visible() => true;

    public static void SetViewRect(int x, int y, int width, int height) { }

    public static void SetVisible(bool visible) { }

    public static void SetJavaScriptEnabled(bool enabled) { }

    public static void OpenAuthWebView(string url) { }

    static BridgeObject TryMake(string className)
    {
        try
        {
            return new BridgeObject(className);
        }
        catch (Exception)
        {
            return null;
        }
    }
}
