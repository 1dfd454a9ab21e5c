using System.Diagnostics;

namespace Mellowbite.Engine;

/// <summary>
/// The time that the calling thread has worked, by which a long piece of work is paced within a frame. It is real time,
/// so that a frame that does its share of the work still ends on time on a busy machine.
/// </summary>
public static class WorkTime
{
    static readonly long Start = Stopwatch.GetTimestamp();

    /// <summary>
    /// What measures it. A test that steps the clock by hand measures the thread's processor time instead, which a busy
    /// machine changes little, so that the work lands in the same frames run after run.
    /// </summary>
    public static Func<TimeSpan> Source { get; set; } = static () => Stopwatch.GetElapsedTime(Start);

    /// <summary>The calling thread's work so far, from some fixed moment; it never goes back.</summary>
    public static TimeSpan Now => Source();
}
