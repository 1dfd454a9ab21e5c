namespace tovel.plina.system.notification.ui;

public partial class NotifyManager
{
    public static NotifyManager instance;
    public void UpdateValues() { }
}
