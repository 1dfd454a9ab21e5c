using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Framework.Tests.Shell;

public class QueueTests
{
    [Fact]
    public Task A_worker_gets_the_result_or_the_very_exception_from_the_UI_thread() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        var app = game.App;
        var failure = new InvalidOperationException();
        object ranOnUiThread = null;
        Exception caught = null;

        new JThread(() =>
        {
            ranOnUiThread = app.RunOnUiThread(() => (object)app.CheckUiThread(), true);
            caught = Record.Exception(() => app.RunOnUiThread(() => throw failure, true));
        }).Start();

        // No frame runs: the wait itself must serve the worker.
        Assert.True(app.Wait(() => caught != null, interval: 0, timeout: 0));
        Assert.Equal(true, ranOnUiThread);
        Assert.Same(failure, caught);
        Assert.False(app.Wait(() => false, interval: 10, timeout: 100));
    });

    [Fact]
    public Task Update_calls_behind_one_that_throws_wait_their_turn() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        bool ran = false;
        game.App.RunOnUpdate(() => throw new InvalidOperationException());
        Assert.False(game.App.RunOnUpdate(() => ran = true));

        Assert.Throws<InvalidOperationException>(() => game.App.ExecuteUpdateMethods());
        Assert.False(ran);
        game.Step();
        Assert.True(ran);
    });

    [Fact]
    public Task A_delayed_post_runs_on_the_UI_thread_when_it_is_due() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        long start = Clock.Milliseconds;
        long? ranAfter = null;

        game.App.GetHandler().PostDelayed(
            () => ranAfter = game.App.CheckUiThread() ? Clock.Milliseconds - start : -1, 300);
        game.StepUntil(() => ranAfter != null);

        Assert.InRange(ranAfter.Value, 300, 700);
    });

    /// <summary>
    /// The timer thread of a delayed post gets going before the frames go on without it, also on a busy machine: here
    /// the whole game shares one core with programs that never rest. Each post is due in the next frame, so that a
    /// timer thread that the frames take for idle, as one is that waits for the queue's lock, is late as soon as a
    /// single frame goes on without it.
    /// </summary>
    [LinuxFact]
    public Task A_delayed_post_runs_when_it_is_due_on_a_busy_machine() => Isolated.Run(() =>
    {
        const int Spinners = 12, Posts = 50;
        var process = System.Diagnostics.Process.GetCurrentProcess();
        var core = System.Numerics.BitOperations.TrailingZeroCount((ulong)process.ProcessorAffinity);
        process.ProcessorAffinity = (nint)(1L << core);
        var spinners = Enumerable.Range(0, Spinners)
            .Select(_ => ChildProcess.Start("taskset", [], "-c", $"{core}", "sh", "-c", "while :; do :; done"))
            .ToList();
        try
        {
            using var game = TestApp.Start();
            long frameMillis = 1000 / Host.TargetFrameRate;
            var late = new List<long>();
            for (int post = 0; post < Posts; post++)
            {
                long start = Clock.Milliseconds;
                long? ranAfter = null;
                game.App.GetHandler().PostDelayed(() => ranAfter = Clock.Milliseconds - start, frameMillis);
                game.StepUntil(() => ranAfter != null);
                if (ranAfter != frameMillis) late.Add(ranAfter.Value);
            }

            Assert.Empty(late);
        }
        finally
        {
            foreach (var spinner in spinners) spinner.Dispose();
        }
    });

    [Fact]
    public Task A_server_routine_that_times_out_leaves_no_stale_reply() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        using var server = new LoopbackServer(_ => IApplication.GetRetOfSrvProc() == ""
            ? ServerReply.Ok("first")
            : ServerReply.Silence);
        game.Rasterising = false;

        Routines.Start(game.App.DoProcOnSrv(server.Address, ["a b", "c&d"]));
        Assert.True(game.App.Wait(() => server.Requests.Count == 1, 0, 0));
        // The reply crosses a real socket, which a busy machine may hold up for longer than a run of quick frames.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!IApplication.GetRetOfSrvProc().EndsWith("first", StringComparison.Ordinal))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The server's reply never reached the routine.");
            game.Step();
            System.Threading.Thread.Sleep(1);
        }

        Assert.Equal("keyword1=a+b&keyword2=c%26d", System.Text.Encoding.UTF8.GetString(server.Requests[0].Body));

        Routines.Start(game.App.DoProcOnSrv(server.Address, []));
        game.StepUntil(() => IApplication.GetRetOfSrvProc() == "");
    });
}
