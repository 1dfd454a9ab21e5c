using Mellowbite.Engine;
using tovel.plina.native;

namespace tovel.plina.analytics;

// A page view as an address, and as a line of the stored queue.
public static partial class AnalyticsTracker
{
    /// <summary>Every hit has a new one, so that no two can be tied to one player.</summary>
    public static string MakeClientId() => Guid.NewGuid().ToString("D");

    public static string Encode(string url) => Uri.EscapeDataString(url);

    /// <summary>The package name after its last dot.</summary>
    public static string GetApplicationName() => TovelPlugin.GetPackageName().Split('.')[^1];

    static string PagePath(bool packageName, string[] parts)
    {
        string path = string.Join('/', parts);
        if (!path.StartsWith('/')) path = "/" + path;
        return packageName ? "/" + TovelPlugin.GetPackageName() + path : path;
    }

    static string PageViewUrl(string property, string path)
    {
        var settings = Settings.Current;
        string cacheBreaker = JString.ValueOf(System.Random.Shared.Next());
        return $"{settings.AnalyticsAddress}?&v=1&tid={property}&cid={MakeClientId()}&t=pageview"
            + $"&dl={Encode(settings.AnalyticsSiteAddress)}&an={GetApplicationName()}"
            + $"&dp={Encode(path)}&z={cacheBreaker}";
    }

    /// <summary>One queued hit, with the count of its failed sends and its time in milliseconds.</summary>
    sealed class AnalyticsData(string url, int retry, long date)
    {
        public string Url { get; } = url;

        public int Retry { get; set; } = retry;

        public long Date { get; } = date;

        public static AnalyticsData Parse(string line)
        {
            string[] fields = line.Split('\t');
            return new AnalyticsData(fields[0], JInteger.ParseInt(fields[1]), JLong.ParseLong(fields[2]));
        }

        public string ToLine() => FormattableString.Invariant($"{Url}\t{Retry}\t{Date}");
    }
}
