using Mellowbite.Engine;

namespace java.native;

/// <summary>The device's locale, time zone and memory, for the base library.</summary>
public static class JavaPlugin
{
    static readonly BridgeClass Locale = new("java.util.Locale");
    static readonly BridgeClass TimeZone = new("java.util.TimeZone");
    static readonly BridgeClass Runtime = new("java.lang.Runtime");

    /// <summary>The language code and the country code, which may be empty.</summary>
    public static string[] GetDefaultLocale() => UiThread.Call<string[]>(() =>
    {
        if (!PluginBase.OnDevice) return ["ja", "JP"];
        using var locale = Locale.CallStatic<BridgeObject>("getDefault");
        return [locale.Call<string>("getLanguage"), locale.Call<string>("getCountry")];
    });

    public static string GetDefaultTimeZone() => UiThread.Call(() =>
    {
        if (!PluginBase.OnDevice) return "Asia/Tokyo";
        using var zone = TimeZone.CallStatic<BridgeObject>("getDefault");
        return zone.Call<string>("getID");
    });

    /// <summary>A zone's standard offset from UTC in milliseconds; 0 for an unknown id.</summary>
    public static int GetUtcOffset(string timezone) => UiThread.Call(() =>
    {
        if (!PluginBase.OnDevice) return TimeZones.StandardOffset(timezone);
        using var zone = TimeZone.CallStatic<BridgeObject>("getTimeZone", timezone);
        return zone.Call<int>("getRawOffset");
    });

    public static long FreeMemory() => AskRuntime("freeMemory");

    public static long TotalMemory() => AskRuntime("totalMemory");

    static long AskRuntime(string method) => UiThread.Call(() =>
    {
        if (!PluginBase.OnDevice) return 0;
        using var runtime = Runtime.CallStatic<BridgeObject>("getRuntime");
        return runtime.Call<long>(method);
    });
}
