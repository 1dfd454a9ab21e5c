namespace tovel.plina.native;

public static partial class TovelPlugin
{
    public static long GetClockTime() => JSystem.CurrentTimeMillis();
    public static string GetReleaseNumber() => "7.0";
    public static bool SetClockTime(long time, int precision) => false;
    public static void PutPreference(string key, byte[] data) => throw new NotImplementedException();
    public static byte[] GetPreference(string key) => null;
    public static void RemovePreference(string key) { }
    public static string[] GetPreferenceKeys() => [];
    public static void ShowToast(string text, int duration) { }
    public static void LogAndroidOnly(string text) { }
}
