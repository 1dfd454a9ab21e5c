namespace tovel.plina.system.notification.ui;

public partial class NotifyManager
{
    public void DoNotify() { }
    public void DoCancel() { }
    public static NotifyManager instance_;
    public bool pushEnable_;
    public void UpdateValues() { }
}
