/*
 * Measures Elapsed by the monotonic stopwatch, which changes to the system clock don't move.
 */
using System.Diagnostics;

namespace Mellowbite.Engine;

/// <summary>Real time.</summary>
public sealed class SystemTime : ITimeSource
{
    /// <summary>
    /// Elapsed counts from each instance's own construction.
    /// </summary>
    readonly long start = Stopwatch.GetTimestamp();

    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(start);

    public DateTime UtcNow => DateTime.UtcNow;

    public void Sleep(TimeSpan duration) => Thread.Sleep(duration);
}
