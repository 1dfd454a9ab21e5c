namespace Mellowbite.Engine;

/// <summary>The one source of time, so that a test can replace it and step it by hand.</summary>
public static class Clock
{
    public static ITimeSource Source { get; set; } = new SystemTime();

    /// <summary>Time since the start. It never goes back.</summary>
    public static TimeSpan Elapsed => Source.Elapsed;

    /// <summary><see cref="Elapsed"/> in whole milliseconds.</summary>
    public static long Milliseconds => Source.Elapsed.Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary><see cref="Elapsed"/> in seconds.</summary>
    public static float Seconds => (float)Source.Elapsed.TotalSeconds;

    public static DateTime UtcNow => Source.UtcNow;

    public static DateTime LocalNow => Source.UtcNow.ToLocalTime();

    /// <summary>Milliseconds since 1970-01-01 00:00 UTC.</summary>
    public static long UnixMilliseconds => (Source.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>Blocks the calling thread; zero or less only yields.</summary>
    public static void Sleep(long milliseconds) => Source.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, milliseconds)));
}
