using java.native;

namespace tovel.plina.native;

// Permissions that the user grants while the app runs. An empty name counts as granted.
public static partial class TovelPlugin
{
    public static void RequestPermission(string permissionName, bool changeReboot) =>
        IApplication.instance_.RequestPermission(permissionName, null, changeReboot, null);

    /// <summary>The bare request; its answer reaches the application later.</summary>
    public static void RequestPermission2(string permissionName)
    {
        if (!string.IsNullOrEmpty(permissionName)) Utility.Tell("requestPermission", permissionName);
    }

    public static bool HasPermission(string permissionName) =>
        string.IsNullOrEmpty(permissionName) || Utility.Ask(true, "hasPermission", permissionName);

    /// <summary>True when another request would not reach the user.</summary>
    public static bool CheckPermissionConfirmAfter(string permissionName) =>
        !string.IsNullOrEmpty(permissionName) && Utility.Ask(false, "checkPermissionConfirmAfter", permissionName);

    public static void LaunchSetting() => Utility.Tell("launchSetting");

    public static void ShowDetailsSettings() => Utility.Tell("showDetailsSettings");
}
