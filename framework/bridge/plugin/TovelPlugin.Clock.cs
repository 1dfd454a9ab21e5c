using java.native;

namespace tovel.plina.native;

// The device's running clock, which can be set to the server's time.
public static partial class TovelPlugin
{
    /// <summary>False when there is no device to keep the time.</summary>
    public static bool SetClockTime(long time, int precision)
    {
        LogAndroidOnly("[TovelPlugin.SetClockTime] 1");
        bool kept = UiThread.Call(() =>
        {
            LogAndroidOnly("[TovelPlugin.SetClockTime] [RunOnUiThread] 1-1");
            if (!OnDevice) return false;

            LogAndroidOnly("[TovelPlugin.SetClockTime] [RunOnUiThread] 1-2");
            Utility.CallStatic("setClockTime", time, precision);
            LogAndroidOnly("[TovelPlugin.SetClockTime] [RunOnUiThread] 1-3");
            return true;
        });
        LogAndroidOnly("[TovelPlugin.SetClockTime] 2");
        return kept;
    }

    /// <summary>Milliseconds since 1970.</summary>
    public static long GetClockTime() =>
        UiThread.Read(static () => OnDevice ? Utility.CallStatic<long>("getClockTime") : JSystem.CurrentTimeMillis());
}
