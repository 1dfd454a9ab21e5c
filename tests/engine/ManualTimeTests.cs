using System.Diagnostics;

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
