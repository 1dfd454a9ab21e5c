namespace Mellowbite.Engine;

/// <summary>Time that moves only when the thread that made it advances it or sleeps.</summary>
public sealed class ManualTime(DateTime startUtc) : ITimeSource
{
    readonly int owner = Environment.CurrentManagedThreadId;
    readonly object moved = new();
    long ticks;

    public TimeSpan Elapsed => new(Volatile.Read(ref ticks));

    public DateTime UtcNow => startUtc + Elapsed;

    public void Advance(TimeSpan duration)
    {
        lock (moved)
        {
            Volatile.Write(ref ticks, ticks + duration.Ticks);
            Monitor.PulseAll(moved);
        }
    }

    /// <summary>
    /// The owner skips ahead. Another thread wakes when this time or real time has passed, whichever is first, so
    /// it also gets on while the owner is waiting for it.
    /// </summary>
    public void Sleep(TimeSpan duration)
    {
        if (Environment.CurrentManagedThreadId == owner)
        {
            Advance(duration);
            Thread.Yield();
            return;
        }

        var wakeAt = Elapsed + duration;
        var realWakeAt = Environment.TickCount64 + (long)duration.TotalMilliseconds;
        lock (moved)
        {
            while (Elapsed < wakeAt && realWakeAt - Environment.TickCount64 is > 0 and var left)
                Monitor.Wait(moved, TimeSpan.FromMilliseconds(left));
        }
    }
}
