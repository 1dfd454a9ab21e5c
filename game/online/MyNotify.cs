using tovel.plina.system.notification.ui;

namespace system.notification;

/// <summary>The game's notifications: it schedules none, and has no use for the values that arrive.</summary>
public class MyNotify : NotifyManager
{
    public static new MyNotify GetInstance() => (MyNotify)(instance_ ??= new MyNotify());

    public override void OnReceiveValue() => ClearValues();
}
