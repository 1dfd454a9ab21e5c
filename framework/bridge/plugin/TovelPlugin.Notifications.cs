/*
 * Passes notification orders to the device with Utility.Tell and queries with Utility.Ask, each
 * query bringing its own fallback: an empty array, 0, null or false. Nothing is remembered on this
 * side, so every getter asks anew. Delivered values are read with GetNotificationData and dropped
 * by RemoveNotificationData, so read them before removing them.
 */
using java.native;

namespace tovel.plina.native;

// Local and pushed notifications.
public static partial class TovelPlugin
{
    /// <param name="delay">Milliseconds from now.</param>
    public static void SendNotification(long delay, string text, string option) =>
        UiThread.Run(() => Utility.Tell("sendNotification", JSystem.CurrentTimeMillis() + delay, text, option));

    /// <summary>Cancels the notifications that are shown, those that are scheduled, or both.</summary>
    public static void CancelNotifications(bool notify, bool ararm)
    {
        // With both flags false there is nothing to cancel, and the device is not called.
        if (notify || ararm) Utility.Tell("cancelNotifications", notify, ararm);
    }

    /// <summary>
    /// Gives the same result as CancelNotifications, including doing nothing when both flags are
    /// false.
    /// </summary>
    public static void ClearNotifications(bool notify, bool alarm) => CancelNotifications(notify, alarm);

    /// <summary>The values that notifications have delivered since <see cref="RemoveNotificationData"/>.</summary>
    public static string[] GetNotificationData() => Utility.Ask<string[]>([], "getNotificationData");

    public static string[] GetNotificationDataDirect() => GetNotificationData();

    public static void RemoveNotificationData() => Utility.Tell("removeNotificationData");

    public static void SetNotificationFilter(int filterLevel) => Utility.Tell("setNotificationFilter", filterLevel);

    public static int GetNotificationFilter() => Utility.Ask(0, "getNotificationFilter");

    public static void SetNotificationBackground(bool enable) => Utility.Tell("setNotificationBackground", enable);

    public static string GetGCMRegistrationId() => Utility.Ask<string>(null, "getGCMRegistrationId");

    public static void SetGCMRegistrationId(string regId) => Utility.Tell("setGCMRegistrationId", regId);

    public static bool CheckPlayServices() => Utility.Ask(false, "checkPlayServices");
}
