/*
 * Answers the game's questions to its platform without a device behind them. Sizes come from the
 * game window and the time from JSystem, while most other queries return constants and most
 * commands do nothing. Calls that would have to deliver something real, such as storing a
 * preference or saving a picture, throw NotImplementedException instead of pretending to succeed.
 */
namespace tovel.plina.native;

public static partial class TovelPlugin
{
    public static void Init(int language, bool log) { }
    public static void Finish() { }
    public static void CancelNotifications(bool notify, bool alarm) { }
    public static void SetNotificationBackground(bool enable) { }
    public static void Fullscreen(bool enable) { }
    public static bool IsFullscreen() => false;
    public static int GetAppWidth() => Mellowbite.Engine.GameWindow.Width;
    public static int GetAppHeight() => Mellowbite.Engine.GameWindow.Height;
    /// <summary>
    /// The same as the app width, so no system bars are counted between screen and app.
    /// </summary>
    public static int GetWidth() => GetAppWidth();
    public static int GetHeight() => GetAppHeight();
    public static void UpdateAppSize() { }
    public static void ResetResolution() { }
    /// <summary>
    /// A percentage at which the given size fits the window whole: 640 x 480 in a 1280 x 720 window
    /// gives the smaller of 200 and 150, so 150. The float factor keeps the fraction that integer
    /// division would drop.
    /// </summary>
    public static float GetScaleRatio(int width, int height) => Math.Min(GetAppWidth() * 100f / width, GetAppHeight() * 100f / height);
    public static int GetSystemBarHeight() => 0;
    public static int GetStatusBarHeight() => 0;
    public static int GetStatusBarPosition() => 0;
    public static int GetSDK() => 26;
    public static bool IsTablet() => false;
    public static int[] GetBatteryInfo() => [0, 0];
    public static bool SupportsDepth24() => true;
    public static string GetPackageName() => "";
    public static string GetLaunchArguments() => "";
    public static string GetParam(string key) => "";
    public static void StartAdvertisingId() { }
    public static int CheckAdvertisingId() => 0;
    public static string GetAdvertisingId() => "";
    /// <summary>
    /// Returns at once without asking, so the caller goes on as if OK had been pressed.
    /// </summary>
    public static int ShowDialog(int type, string title, string msg, string buttons) => Dialog.BUTTON_OK;
    /// <summary>
    /// Hands the text back unedited, without blocking.
    /// </summary>
    public static string ImeOnBlock(string text, int displayMode, int inputMode) => text;
    public static void Vibrator(long[] pattern) { }
    public static void ShowDetailsSettings() { }
    /// <summary>
    /// Permissions count as granted, so code that checks here first has no cause to request one.
    /// </summary>
    public static bool HasPermission(string name) => true;
    public static bool CheckPermissionConfirmAfter(string name) => false;
    public static void RequestPermission2(string name) { }
    public static long GetClockTime() => JSystem.CurrentTimeMillis();
    public static string GetReleaseNumber() => "7.0";
    /// <summary>
    /// False reports that the clock was left as it was; GetClockTime keeps following JSystem.
    /// </summary>
    public static bool SetClockTime(long time, int precision) => false;
    /// <summary>
    /// Storing throws, whereas reading finds null, the key list is empty and removal does nothing.
    /// </summary>
    public static void PutPreference(string key, byte[] data) => throw new NotImplementedException();
    public static byte[] GetPreference(string key) => null;
    public static void RemovePreference(string key) { }
    public static string[] GetPreferenceKeys() => [];
    public static void ShowToast(string text, int duration) { }
    public static void LogAndroidOnly(string text) { }
    /// <summary>
    /// Writable from outside; GetSensorHousing reports whatever was last put here, or the type's
    /// default before that.
    /// </summary>
    public static Alignment sensorHousingAlignment_;
    public static int GetPlinaVarsion() => 540;
    public static bool IsBezelless() => false;
    public static Alignment GetSensorHousing() => sensorHousingAlignment_;
    public static int[] GetSafeArea(bool asymmetrical) => [0, 0, 0, 0];
    /// <summary>
    /// Throwing is also what lets the method leave path unassigned.
    /// </summary>
    public static bool SaveToSd(string file, byte[] data, out string path) => throw new NotImplementedException();
    public static bool SaveToTmpCaptureDirectory(string file, byte[] data, out string path) => throw new NotImplementedException();
    public static string[] ShowFepPanel(string title, string text, int mode, string positive, string negative, int maxLength) => throw new NotImplementedException();
    public static void StartFepPanel(string title, string text, int mode, string positive, string negative, int maxLength) { }
    /// <summary>
    /// Stays false even after StartFepPanel, and the result stays null, so a waiting caller needs
    /// another way out.
    /// </summary>
    public static bool IsFepPanelFinish() => false;
    public static string[] GetFepPanelResult() => null;
    public static bool IsWeakDrawDevice() => false;
    public static System.Numerics.Vector2 GetFontTextureSize(string text, int size) => throw new NotImplementedException();
    public static Size GetSteamScreenSize() => new(Mellowbite.Engine.GameWindow.Width, Mellowbite.Engine.GameWindow.Height);
}
