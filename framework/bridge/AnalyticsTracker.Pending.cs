namespace tovel.plina.analytics;

public static partial class AnalyticsTracker
{
    public static void Setup() { }
    public static void DispatchPageView() { }
}
