using Mellowbite.Engine;

namespace analytics;

/// <summary>Page views under the game's own property.</summary>
public static class AnalyticsTracker
{
    public static string PROPERTY_ID => Settings.Current.GameAnalyticsId;

    public static void TrackPageView(bool packageName, string[] p) => TrackPageViewId(packageName, PROPERTY_ID, p);

    public static void TrackPageViewId(bool packageName, string id, string[] p) =>
        tovel.plina.analytics.AnalyticsTracker.TrackPageView(packageName, id, [string.Join('/', p)]);

    /// <summary>The framework sends the queue by itself when the game comes back from the background.</summary>
    public static void DispatchPageView() { }
}
