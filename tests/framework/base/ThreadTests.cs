/*
 * Checks how JThread wraps a thread and how its workers end. Each test runs its body through
 * RunToEnd, which returns only after the worker has finished, and FaultsOf collects what
 * Diagnostics reports meanwhile.
 */
using System.Threading;
using System.Threading.Tasks;
using Mellowbite.Engine;

namespace Mellowbite.Framework.Tests.Base;

public class ThreadTests
{
    [Fact]
    public void Wrappers_of_one_thread_are_equal()
    {
        JThread seenFromInside = null;
        JThread worker = RunToEnd(() => seenFromInside = JThread.CurrentThread());
        Assert.True(worker == seenFromInside);
        Assert.Equal(worker.GetHashCode(), seenFromInside.GetHashCode());
        Assert.False(JThread.IsCurrentThread(worker));
        Assert.True(JThread.IsCurrentThread(JThread.CurrentThread()));
    }

    [Fact]
    public void A_polling_worker_ends_quietly_after_termination()
    {
        // With this flag up, Sleep must break out of the endless loop, and that exit must not be
        // reported as a fault.
        JThread.abort_ = true;
        try
        {
            Assert.Empty(FaultsOf(() =>
            {
                while (true) JThread.Sleep(1);
            }));
        }
        finally
        {
            // The flag is static and would end workers of later tests.
            JThread.abort_ = false;
        }
    }

    [Fact]
    public void A_failing_worker_is_reported_and_the_process_lives_on() =>
        Assert.Contains("burnt", Assert.Single(FaultsOf(() => throw new InvalidOperationException("burnt"))));

    static List<string> FaultsOf(Action body)
    {
        var faults = new List<string>();
        Diagnostics.Reported += faults.Add;
        RunToEnd(body);
        Diagnostics.Reported -= faults.Add;
        return faults;
    }

    static JThread RunToEnd(Action body)
    {
        // Hands out the underlying Thread, so that the test can join it with a time limit.
        var started = new TaskCompletionSource<Thread>();
        var worker = new JThread(() =>
        {
            started.SetResult(Thread.CurrentThread);
            body();
        });
        worker.Start();
        Assert.True(started.Task.Result.Join(TimeSpan.FromSeconds(10)));
        return worker;
    }
}
