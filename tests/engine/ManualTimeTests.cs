using System.Diagnostics;
using ThreadState = System.Threading.ThreadState;

namespace Mellowbite.Engine.Tests;

/// <summary>The hand-stepped clock of driven tests, which must repeat itself however busy the machine is.</summary>
public sealed class ManualTimeTests
{
    static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(50);

    /// <summary>Ends only a wait that would otherwise hang.</summary>
    static readonly TimeSpan Hang = TimeSpan.FromMinutes(1);

    readonly ManualTime time = new(DateTime.UnixEpoch);

    [Fact]
    public void Another_thread_sleeps_on_in_stepped_time_while_the_owner_computes_for_longer_in_real_time()
    {
        var (asleep, woke) = (new ManualResetEventSlim(), new ManualResetEventSlim());
        var sleeper = Start(() =>
        {
            asleep.Set();
            time.Sleep(Nap);
            woke.Set();
        });

        // As a slow frame does: the owner runs, and never blocks.
        while (!asleep.IsSet) Thread.SpinWait(100);
        for (var began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began) < 6 * Nap;) Thread.SpinWait(100);
        Assert.False(woke.IsSet, "The sleep ended on the wall clock.");

        time.Advance(Nap);
        Assert.True(sleeper.Join(Hang));
    }

    public static TheoryData<string> WaysToWait => ["joins it", "waits for a lock that it holds", "has ended"];

    [Theory]
    [MemberData(nameof(WaysToWait))]
    public void Another_thread_s_sleep_ends_in_real_time_while_the_owner_waits_for_it(string owner)
    {
        var (gate, holding) = (new object(), new ManualResetEventSlim());
        var clock = owner == "has ended" ? MadeByAnEndedThread() : time;
        var sleeper = Start(() =>
        {
            lock (gate)
            {
                holding.Set();
                clock.Sleep(Nap);
            }
        });

        if (owner == "waits for a lock that it holds")
        {
            while (!holding.IsSet) Thread.SpinWait(100);
            Assert.True(Monitor.TryEnter(gate, Hang));
            Monitor.Exit(gate);
        }
        Assert.True(sleeper.Join(Hang));
        Assert.Equal(TimeSpan.Zero, clock.Elapsed);
    }

    /// <summary>
    /// A thread on its way into a sleep that waits for the clock's lock counts as waking, though it looks idle: a frame
    /// waits for it before it moves the clock on, so that a delayed post's timer, started between frames, lies down at
    /// the time it read and not after the move, and the post lands in the frame it is due in.
    /// </summary>
    [Fact]
    public void A_thread_that_waits_for_the_clock_on_its_way_into_a_sleep_counts_as_waking()
    {
        Thread sleeper;
        using (time.Hold())
        {
            sleeper = Start(() => time.Sleep(Nap));
            AwaitIdle(sleeper);
            Assert.True(time.IsAnyWaking, "A thread on its way into a sleep was taken for one that is idle.");
        }

        time.Advance(Nap);
        Assert.True(sleeper.Join(Hang));
        Assert.False(time.IsAnyWaking);
    }

    /// <summary>Waits until the thread blocks or ends, for as long as the waiting thread itself computes.</summary>
    internal static void AwaitIdle(Thread thread)
    {
        const ThreadState Idle = ThreadState.WaitSleepJoin | ThreadState.Stopped;
        for (var until = ThreadTime.Milliseconds + 10_000; (thread.ThreadState & Idle) == 0; Thread.SpinWait(100))
            Assert.True(ThreadTime.Milliseconds < until, "The thread never blocked.");
    }

    static Thread Start(Action body)
    {
        var thread = new Thread(() => body()) { IsBackground = true };
        thread.Start();
        return thread;
    }

    static ManualTime MadeByAnEndedThread()
    {
        ManualTime made = null!;
        var maker = Start(() => made = new ManualTime(DateTime.UnixEpoch));
        Assert.True(maker.Join(Hang));
        return made;
    }
}
