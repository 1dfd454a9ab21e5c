/*
 * Passes service calls by name to two Java classes, Lifecycle for starting and ending and Utility
 * for parameters. Tell is used where no answer is needed, Ask where one is returned.
 */
using java.native;
using Mellowbite.Engine;

namespace tovel.plina.native;

/// <summary>Every service of the device. Any thread may call; the work is done on the UI thread.</summary>
public static partial class TovelPlugin
{
    static readonly BridgeClass Lifecycle = new("tovel.android.plugin.Config");
    static readonly BridgeClass Utility = new("tovel.android.plugin.Utility");

    static bool OnDevice => PluginBase.OnDevice;

    /// <summary>
    /// False in the editor, even when it is set to build for the iPhone.
    /// </summary>
    static bool OnIPhone => Config.APPLI_TYPE == Config.APPLITYPE_IPHONE && !Config.PLINA_EDITOR;

    public static void Init(int language, bool log)
    {
        Lifecycle.Tell("init", language, log);
        // Sent after "init", through the other Java class.
        SetParam("PLINA_VERSION", SystemInfo.EngineVersion);
    }

    public static void Finish() => Lifecycle.Tell("finish");

    public static void SetParam(string key, string value) => Utility.Tell("setParam", key, value);

    public static string GetParam(string key) => Utility.Ask("", "getParam", key);

    public static void LogAndroidOnly(string text)
    {
        // Needs both a device and the PRINT setting; otherwise the text is dropped.
        if (OnDevice && Config.PRINT) Log.Info(text);
    }
}
