/*
 * Accepts the analytics calls without recording or sending a page view.
 */
namespace tovel.plina.analytics;

public static partial class AnalyticsTracker
{
    public static void Setup() { }
    public static void TrackPageView(bool packageName, string id, string[] p) { }
    public static void DispatchPageView() { }
}
