namespace Mellowbite.Engine;

/// <summary>Time that moves only when the thread that made it advances it or sleeps.</summary>
public sealed class ManualTime(DateTime startUtc) : ITimeSource
{
    readonly int owner = Environment.CurrentManagedThreadId;
    readonly object moved = new();
    readonly List<Sleeper> sleepers = [];
    long ticks;

    public TimeSpan Elapsed => new(Volatile.Read(ref ticks));

    public DateTime UtcNow => startUtc + Elapsed;

    /// <summary>Whether a thread's sleep is over although it has not got going again yet.</summary>
    internal bool IsAnyWaking
    {
        get
        {
            lock (moved)
            {
                foreach (var sleeper in sleepers)
                {
                    if (sleeper.WakeAt <= Elapsed) return true;
                }

                return false;
            }
        }
    }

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

        var sleeper = new Sleeper { WakeAt = Elapsed + duration };
        var realWakeAt = Environment.TickCount64 + (long)duration.TotalMilliseconds;
        lock (moved)
        {
            sleepers.Add(sleeper);
            try
            {
                while (Elapsed < sleeper.WakeAt && realWakeAt - Environment.TickCount64 is > 0 and var left)
                    Monitor.Wait(moved, TimeSpan.FromMilliseconds(left));
            }
            finally
            {
                sleepers.Remove(sleeper);
            }
        }
    }

    /// <summary>
    /// Ends the sleeps that have at most a millisecond to go: those of threads that poll for an answer.
    /// </summary>
    internal void WakePollers()
    {
        lock (moved)
        {
            foreach (var sleeper in sleepers)
            {
                if (sleeper.WakeAt - Elapsed <= TimeSpan.FromMilliseconds(1)) sleeper.WakeAt = Elapsed;
            }

            Monitor.PulseAll(moved);
        }
    }

    sealed class Sleeper
    {
        public TimeSpan WakeAt { get; set; }
    }
}
