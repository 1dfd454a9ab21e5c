namespace tovel.plina.ui;

/// <summary>The desktop store's platform services, which this build never starts.</summary>
public static class SteamManager
{
    public static bool Initialized => false;
}
