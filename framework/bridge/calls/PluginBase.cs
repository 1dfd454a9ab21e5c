using Mellowbite.Engine;

namespace java.native;

/// <summary>Calls methods and reads fields of the device's classes, from any thread.</summary>
public static class PluginBase
{
    /// <summary>False in the editor, on other platforms and with no device installed: answers are neutral.</summary>
    public static bool OnDevice =>
        Config.APPLI_TYPE == Config.APPLITYPE_ANDROID && !Config.PLINA_EDITOR && Bridge.Has(Bridge.PlayerClass);

    public static void CallStatic(BridgeClass target, string method, params object[] args) =>
        UiThread.Run(() => target.CallStatic(method, args));

    public static void Call(BridgeObject target, string method, params object[] args) =>
        UiThread.Run(() => target.Call(method, args));

    public static T CallStatic<T>(BridgeClass target, string method, params object[] args) =>
        UiThread.Call(() => target.CallStatic<T>(method, args));

    public static T Call<T>(BridgeObject target, string method, params object[] args) =>
        UiThread.Call(() => target.Call<T>(method, args));

    public static T GetStatic<T>(BridgeClass target, string field) => UiThread.Call(() => target.GetStatic<T>(field));

    public static T Get<T>(BridgeObject target, string field) => UiThread.Call(() => target.Get<T>(field));

    /// <summary>A call that is made on the device only.</summary>
    internal static void Tell(this BridgeClass target, string method, params object[] args) => UiThread.Run(() =>
    {
        if (OnDevice) target.CallStatic(method, args);
    });

    /// <summary>The device's answer, or <paramref name="offDevice"/> where there is no device.</summary>
    internal static T Ask<T>(this BridgeClass target, T offDevice, string method, params object[] args) =>
        UiThread.Call(() => OnDevice ? target.CallStatic<T>(method, args) : offDevice);

    internal static BridgeObject CurrentActivity() =>
        new BridgeClass(Bridge.PlayerClass).GetStatic<BridgeObject>("currentActivity");
}
