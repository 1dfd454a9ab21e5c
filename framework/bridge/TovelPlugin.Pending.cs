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
    public static Alignment sensorHousingAlignment_;
    public static int GetPlinaVarsion() => 540;
    public static bool IsBezelless() => false;
    public static Alignment GetSensorHousing() => sensorHousingAlignment_;
    public static int[] GetSafeArea(bool asymmetrical) => [0, 0, 0, 0];
    public static bool SaveToSd(string file, byte[] data, out string path) => throw new NotImplementedException();
    public static bool SaveToTmpCaptureDirectory(string file, byte[] data, out string path) => throw new NotImplementedException();
    public static string[] ShowFepPanel(string title, string text, int mode, string positive, string negative, int maxLength) => throw new NotImplementedException();
    public static void StartFepPanel(string title, string text, int mode, string positive, string negative, int maxLength) { }
    public static bool IsFepPanelFinish() => false;
    public static string[] GetFepPanelResult() => null;
    public static bool IsWeakDrawDevice() => false;
    public static System.Numerics.Vector2 GetFontTextureSize(string text, int size) => throw new NotImplementedException();
}
