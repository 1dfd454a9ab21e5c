using System.Diagnostics;
using static System.Threading.ThreadState;

namespace Mellowbite.Engine;

/// <summary>Time that moves only when the thread that made it advances it or sleeps.</summary>
public sealed class ManualTime(DateTime startUtc) : ITimeSource
{
    /// <summary>How often a sleeping thread looks whether the owner is waiting too.</summary>
    static readonly TimeSpan Look = TimeSpan.FromMilliseconds(5);

    /// <summary>The longest sleep of a thread that polls for an answer.</summary>
    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(1);

    readonly Thread owner = Thread.CurrentThread;
    readonly object moved = new();
    readonly List<Sleeper> sleepers = [];
    long ticks;

    volatile bool isOwnerStepping;
    volatile bool isOwnerSettling;

    /// <summary>Set while the owner waits to take this clock's lock, which a sleeping thread holds as it looks.</summary>
    volatile bool isOwnerEntering;

    /// <summary>Threads between the call to sleep and their place among the sleepers, which may wait for the lock.</summary>
    int entering;

    public TimeSpan Elapsed => new(Volatile.Read(ref ticks));

    /// <summary>
    /// Set while the owner runs a frame and waits for the others after it: then it wakes the pollers itself, when it
    /// is done, rather than let them wake on the wall clock.
    /// </summary>
    internal bool IsOwnerStepping
    {
        get => isOwnerStepping;
        set => isOwnerStepping = value;
    }

    /// <summary>
    /// Set while the owner waits for threads that compute to settle. It waits for them and not for a sleeper, so that a
    /// sleep doesn't end on the real time that their work took, which is as long as the machine makes it.
    /// </summary>
    internal bool IsOwnerSettling
    {
        get => isOwnerSettling;
        set => isOwnerSettling = value;
    }

    public DateTime UtcNow => startUtc + Elapsed;

    /// <summary>
    /// Whether a thread's sleep is over although it has not got going again yet, or a thread is on its way into one: it
    /// may be waiting for the lock that this takes, which looks idle to whoever asks how it is.
    /// </summary>
    internal bool IsAnyWaking
    {
        get
        {
            if (Volatile.Read(ref entering) > 0) return true;
            using (Hold())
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
        using (Hold())
        {
            Volatile.Write(ref ticks, ticks + duration.Ticks);
            Monitor.PulseAll(moved);
        }
    }

    /// <summary>
    /// The owner skips ahead. Another thread wakes when this time has passed, or when the owner has spent as long in
    /// real time blocked or ended, so that it also gets on while the owner is waiting for it; the owner's waits for this
    /// clock's lock and for the others to settle are not such waits. Real time in which the
    /// owner computes doesn't count, however slow the machine, except for a poll of a millisecond at most outside the
    /// owner's frames: the owner may be serving it in a loop of its own, and it only looks again. In a frame a poll
    /// waits for the owner to wake it, since one that woke on the wall clock would go on in that frame or the next as
    /// the machine happened to let it.
    /// </summary>
    public void Sleep(TimeSpan duration)
    {
        if (Thread.CurrentThread == owner)
        {
            Advance(duration);
            Thread.Yield();
            return;
        }

        // Counted from before the time is read until the thread is among the sleepers, or has left: an interrupt while
        // it waits for the lock must not leave it counted, or every frame after would wait for it to the end.
        Interlocked.Increment(ref entering);
        var isEntering = true;
        try
        {
            var sleeper = new Sleeper { WakeAt = After(Elapsed, duration) };
            var (waitedTogether, polls) = (TimeSpan.Zero, duration <= Poll);
            lock (moved)
            {
                sleepers.Add(sleeper);
                Interlocked.Decrement(ref entering);
                isEntering = false;
                try
                {
                    for (var since = Stopwatch.GetTimestamp(); Elapsed < sleeper.WakeAt && waitedTogether < duration;)
                    {
                        Monitor.Wait(moved, LookAfter(duration - waitedTogether));
                        var now = Stopwatch.GetTimestamp();
                        if ((polls && !isOwnerStepping) || IsOwnerWaiting)
                            waitedTogether += Stopwatch.GetElapsedTime(since, now);
                        since = now;
                    }
                }
                finally
                {
                    sleepers.Remove(sleeper);
                }
            }
        }
        finally
        {
            if (isEntering) Interlocked.Decrement(ref entering);
        }
    }

    /// <summary>
    /// The time a sleep of this length ends at, held within the times the clock can tell: one that would end past the
    /// last of them sleeps for good, rather than overflow.
    /// </summary>
    static TimeSpan After(TimeSpan now, TimeSpan duration) =>
        new((long)Int128.Clamp((Int128)now.Ticks + duration.Ticks, long.MinValue, long.MaxValue));

    /// <summary>A wait of a whole number of milliseconds, at least one, so that it never spins.</summary>
    static TimeSpan LookAfter(TimeSpan left) =>
        left < Look ? TimeSpan.FromMilliseconds(Math.Max(1, Math.Ceiling(left.TotalMilliseconds))) : Look;

    /// <summary>
    /// Whether the owner is blocked, or has ended, so that it may not move time on before others do. Its waits on this
    /// clock and for the others to settle don't count: it moves time on after them.
    /// </summary>
    bool IsOwnerWaiting =>
        !isOwnerEntering && !isOwnerSettling && (owner.ThreadState & (WaitSleepJoin | Stopped)) != 0;

    /// <summary>
    /// Takes this clock's lock, from any thread: while it is held, no other thread lies down to sleep or moves time on.
    /// </summary>
    internal Held Hold()
    {
        var isOwner = Thread.CurrentThread == owner;
        if (isOwner) isOwnerEntering = true;
        try
        {
            Monitor.Enter(moved);
        }
        finally
        {
            if (isOwner) isOwnerEntering = false;
        }

        return new Held(moved);
    }

    internal readonly ref struct Held(object gate)
    {
        public void Dispose() => Monitor.Exit(gate);
    }

    /// <summary>
    /// Ends the sleeps that have at most a millisecond to go: those of threads that poll for an answer.
    /// </summary>
    /// <returns>Whether there was one.</returns>
    internal bool WakePollers()
    {
        using (Hold())
        {
            var woke = false;
            foreach (var sleeper in sleepers)
            {
                if (sleeper.WakeAt <= Elapsed || sleeper.WakeAt - Elapsed > Poll) continue;
                sleeper.WakeAt = Elapsed;
                woke = true;
            }

            if (woke) Monitor.PulseAll(moved);
            return woke;
        }
    }

    sealed class Sleeper
    {
        public TimeSpan WakeAt { get; set; }
    }
}
