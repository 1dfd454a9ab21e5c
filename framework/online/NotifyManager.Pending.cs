namespace tovel.plina.system.notification.ui;

public partial class NotifyManager
{
    public void DoNotify() { }
    public void DoCancel() { }
    public static NotifyManager instance;
    public void UpdateValues() { }
}
