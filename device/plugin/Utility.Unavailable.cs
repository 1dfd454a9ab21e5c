namespace Mellowbite.Device;

// What a phone has and a desktop has not. Each answers so that the framework goes on without it.
static partial class Utility
{
    // Bars, battery and motor.
    public static bool IsTablet() => false;
    public static int GetSystemBarHeight() => 0;
    public static int GetStatusBarHeight() => 0;
    public static int GetStatusBarPosition() => 0;
    public static void Fullscreen(bool enable) { }
    public static int[] GetBatteryInfo() => [0, 100];
    public static void Vibrator(long[] pattern) { }

    // Text is drawn by the engine alone.
    public static byte[]? MakeFontTexture(string text, int color, int size) => null;
    public static byte[]? MakeFontTextureBold(string text, int color, int size, int outline, int quality) => null;
    public static byte[]? GetFontTextureSize(string text, int size) => null;

    // Permissions never need asking for.
    public static bool HasPermission(string name) => true;
    public static bool CheckPermissionConfirmAfter(string name) => false;
    public static void RequestPermission(string name) { }
    public static void LaunchSetting() { }
    public static void ShowDetailsSettings() { }

    // Notifications.
    public static void SendNotification(long at, string? text, string? option) { }
    public static void CancelNotifications(bool shown, bool scheduled) { }
    public static string[] GetNotificationData() => [];
    public static void RemoveNotificationData() { }
    public static void SetNotificationFilter(int level) { }
    public static int GetNotificationFilter() => 0;
    public static void SetNotificationBackground(bool enable) { }
    public static string? GetGcmRegistrationId() => null;
    public static void SetGcmRegistrationId(string? id) { }

    // Stores, tracking and game services.
    public static bool CheckPlayServices() => false;
    public static bool ResetAchievements() => false;
    public static string? GetInstallReferrer() => null;
    public static void StartAdvertisingId() { }
    public static int CheckAdvertisingId() => 0;
    public static string GetAdvertisingId() => "";
    public static void TrackPageView(bool packageName, string? id, string? url) { }
    public static void DispatchPageView() { }

    // Other apps.
    public static bool IsInstalledApplication(string? package) => false;
    public static string InstalledApplicationList() => "";
    public static bool LaunchApplication(string? package, string? arguments) => false;
    public static NoBonus LaunchBonusFlowAsync(string? data, int requestCode) => new();
    public static void LaunchMailer(string? subject, string? text) { }

    // The intent that would have started the game.
    public static string GetLaunchArguments() => "";
    public static bool HasIntent() => false;
    public static string? GetIntentAction() => null;
    public static string? GetIntentPackage() => null;
    public static string? GetIntentScheme() => null;
    public static string? GetIntentExtras() => null;
    public static void SetEmptyIntent() { }
    public static void SetResult(int resultCode, string extras) { }

    // The companion club app.
    public static bool CloseTovelClub() => false;
    public static void InsertSql(string table, byte[] row) { }
    public static void UpdateSql(string table, byte[] row, string? where, string[]? arguments) { }
    public static void DeleteSql(string table, string? where, string[]? arguments) { }
    public static byte[]? SelectSql(string table, string? column, string? where) => null;

    /// <summary>A bonus flow that has ended at once with the code for "not supported".</summary>
    public sealed class NoBonus
    {
        public bool IsRunning() => false;

        public string GetResult() => TransferString.Of("-2", "", null);
    }
}
