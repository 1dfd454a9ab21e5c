using System.Text.RegularExpressions;
using tovel.plina.native;

namespace tovel.plina.system.notification.ui;

/// <summary>Schedules notifications on the device, sends them to friends, and keeps what they delivered.</summary>
public partial class NotifyManager
{
    /// <summary>Which notifications the device shows.</summary>
    public enum FilterLevel { None, Important, Middle, All }

    const int DefaultLocalId = 0, DefaultPushId = 100, NoRequestKey = -1;
    const int LocalLevel = 0, PushLevel = 1;

    /// <summary>Null until a game installs its manager; without one the framework does nothing of this.</summary>
    public static NotifyManager instance_;

    /// <summary>Whether push messages may be sent and the token registered.</summary>
    public bool pushEnable_;

    FilterLevel filterLevel_ = (FilterLevel)TovelPlugin.GetNotificationFilter();

    static bool IsPlaying => TovelBase.GetInstance().isPlaying_;

    [GeneratedRegex(@"@level\s")]
    private static partial Regex LevelField { get; }

    public static NotifyManager GetInstance() => instance_;

    /// <summary>The moment for a game to schedule its notifications: the player is leaving it.</summary>
    public virtual void OnNotify() { }

    public virtual void OnReceiveValue() { }

    public FilterLevel GetFilterLevel() => filterLevel_;

    public void SetFilterLevel(FilterLevel level)
    {
        filterLevel_ = level;
        TovelPlugin.SetNotificationFilter((int)level);
    }

    public void SetPushEnable(bool enable) => pushEnable_ = enable;

    public bool IsPushEnable() => pushEnable_;

    /// <summary>During play, replaces the pending alarms by those that the game schedules now.</summary>
    public void DoNotify()
    {
        if (!IsPlaying) return;
        TovelPlugin.CancelNotifications(false, true);
        OnNotify();
    }

    /// <summary>Removes the shown notifications and, during play, the pending alarms.</summary>
    public void DoCancel() => TovelPlugin.CancelNotifications(true, IsPlaying);

    public void SendString(long delay, string text, string customField) =>
        SendString(DefaultLocalId, delay, text, customField);

    /// <summary>Schedules a one-line notification on this device.</summary>
    /// <param name="delay">Milliseconds from now.</param>
    /// <param name="customField">Further fields, each written "@name value".</param>
    public void SendString(int id, long delay, string text, string customField) =>
        TovelPlugin.SendNotification(delay, text, $"{IdField(id)} {WithLevel(LocalLevel, customField)}");

    public void SendText(long delay, string text, string customField) =>
        SendText(DefaultLocalId, delay, text, customField);

    /// <summary>Schedules a notification of several lines.</summary>
    public void SendText(int id, long delay, string text, string customField) =>
        SendString(DefaultLocalId, delay, text, Multiline(id, customField));

    public void SendPushString(string friendId, string text, string customField) =>
        SendPushString(DefaultPushId, friendId, text, customField);

    /// <summary>Sends another player a one-line message; blocks until the server has taken it.</summary>
    public void SendPushString(int id, string friendId, string text, string customField)
    {
        // The receiving side expects no blank before "@text".
        string message = $"{IdField(id)}@text {text} {WithLevel(PushLevel, customField)}";
        string key = id == NoRequestKey ? null : JString.ValueOf(id);
        TovelBase.GetInstance().ConnectNotificationSend(friendId, message, key);
    }

    public void SendPushText(string friendId, string text, string customField) =>
        SendPushText(DefaultPushId, friendId, text, customField);

    public void SendPushText(int id, string friendId, string text, string customField) =>
        SendPushString(DefaultPushId, friendId, text, Multiline(id, customField));

    static string IdField(int id) => "@id " + JString.ValueOf(id);

    static string Multiline(int id, string fields) => $"{IdField(id)} @multiline on {fields}";

    static string WithLevel(int level, string fields) =>
        fields != null && LevelField.IsMatch(fields) ? fields : $"@level {JString.ValueOf(level)} {fields}";
}
