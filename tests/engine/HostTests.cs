using System.Collections;
using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Mellowbite.Engine.Tests;

public class HostTests
{
    [Fact]
    public Task The_entries_come_in_order() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        var calls = game.App.Calls;
        foreach (var order in (int[])[2, 1])
        {
            var camera = new TargetCamera(order) { Target = new TargetTexture(1, 1) };
            camera.LateUpdate += () => calls.Add($"layout{order}");
            camera.Rendering += () => calls.Add($"camera{order}");
        }

        game.App.Update = Host.Quit;
        game.Resize(60, 40);

        Assert.Equal(
            "create start resize 60x40 physics frame end layout1 layout2 camera1 camera2 prerender gui repaint quit",
            string.Join(' ', calls));
        Assert.Equal((60, 40), (game.Picture.Width, game.Picture.Height));
    });

    [Fact]
    public Task Taps_shorter_than_a_frame_each_act_once_and_where_they_happened() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        var seen = new List<string>();
        game.App.Update = () => seen.Add(
            Input.GetKey(KeyCode.Space)
                ? "key"
                : Input.GetMouseButton(0) ? $"{Input.MousePosition.X},{Input.MousePosition.Y}" : "-");
        for (var tap = 0; tap < 2; tap++)
        {
            Input.Post(new GuiEvent(GuiEventKind.KeyDown) { Key = KeyCode.Space });
            Input.Post(new GuiEvent(GuiEventKind.KeyUp) { Key = KeyCode.Space });
        }

        Input.Post(new GuiEvent(GuiEventKind.PointerDown) { Position = new(10, 30) });
        Input.Post(new GuiEvent(GuiEventKind.PointerDrag) { Position = new(50, 30) });
        Input.Post(new GuiEvent(GuiEventKind.PointerUp) { Position = new(50, 30) });
        game.Step(6);

        Assert.Equal(["key", "-", "key", "10,70", "50,70", "-"], seen);
    });

    [Fact]
    public Task Losing_the_focus_releases_the_keys_and_holds_the_sound() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        var voice = new AudioVoice { Clip = AudioTests.Clip(10, new short[10]) };
        voice.Play();
        game.Hold(KeyCode.A);
        game.SetFocus(false);
        game.Step(100);
        Assert.True(voice.IsPlaying && !Input.AnyKey && game.App.Calls.Contains("blur"));

        game.SetFocus(true);
        game.Step(20);
        Assert.False(voice.IsPlaying);
    });

    [Fact]
    public Task A_window_nobody_can_see_goes_on_updating_but_paints_nothing() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        var material = Brushes.Material();
        var color = Brushes.Red;
        var camera = new TargetCamera(1) { Target = new TargetTexture(1, 1) };
        camera.Rendering += () => Brushes.Quad(material, 0, 0, 1, 1, color);
        game.App.Paint = () => Brushes.Quad(material, 0, 0, 100, 100, color);
        game.Step();

        var drawCalls = game.DrawCalls;
        game.App.Calls.Clear();
        color = Brushes.Green;
        game.SetMinimised(true);
        game.Step(20);
        Assert.Equal(drawCalls, game.DrawCalls);
        Assert.Equal(0xFF0000, game.Pixel(50, 50));
        Assert.Equal("pause", game.App.Calls[0]);
        Assert.DoesNotContain("repaint", game.App.Calls);
        Assert.DoesNotContain("prerender", game.App.Calls);
        Assert.Equal(21, game.App.Calls.Count(call => call == "frame"));

        game.SetMinimised(false);
        Assert.Contains("resume", game.App.Calls);
        Assert.Equal(0x00FF00, game.Pixel(50, 50));
        Assert.True(game.DrawCalls >= drawCalls + 2);
    });

    [Fact]
    public Task A_routine_goes_on_once_a_frame_and_waits_for_an_inner_one() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        var steps = new List<string>();
        Routines.Start(Outer());
        game.Step(5);
        Assert.Equal(["0 start", "1 frame", "2 frame", "2 repaint"], steps);

        void Note() => steps.Add($"{Host.FrameCount} {game.App.Calls[^1]}");

        IEnumerator Outer()
        {
            yield return Inner();
            Note();
            yield return Routines.EndOfFrame;
            Note();
        }

        IEnumerator Inner()
        {
            Note();
            yield return null;
            Note();
            yield return null;
        }
    });

    [Fact]
    public Task Workers_get_on_under_the_stepped_clock() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        int served = 0, finished = 0;
        game.App.OnWake = () => Interlocked.Increment(ref served);
        Workers.Start(new Thread(() =>
        {
            for (var call = 1; call <= 100; call++)
            {
                Host.Wake();
                while (Volatile.Read(ref served) < call) Clock.Sleep(1);
            }

            Clock.Sleep(600_000);
            Volatile.Write(ref finished, 1);
        }));

        game.StepUntil(() => served == 100, maxFrames: 10);
        game.FastForward(11_900);
        Assert.Equal(0, finished);
        game.FastForwardUntil(() => Volatile.Read(ref finished) == 1, maxFrames: 200);
    });

    /// <summary>
    /// A worker that polls for what a frame does goes on once the frame is over, never in the middle of it, however long
    /// the frame takes on the wall clock: one that went on in it would land in that frame or the next as the machine
    /// happened to let it. Here the frame computes for a quarter of a second after it has done what the worker waits for.
    /// </summary>
    [Fact]
    public Task A_poll_for_what_a_frame_did_goes_on_after_the_frame_however_long_it_takes() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        var (done, wentOn) = (false, false);
        var seenInFrames = new List<bool>();
        game.App.Update = () =>
        {
            Volatile.Write(ref done, true);
            for (var began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began).TotalSeconds < 0.25;)
                Thread.SpinWait(100);
            seenInFrames.Add(Volatile.Read(ref wentOn));
        };
        Workers.Start(new Thread(() =>
        {
            while (!Volatile.Read(ref done)) Clock.Sleep(1);
            Volatile.Write(ref wentOn, true);
        }));

        game.Step();
        Assert.Equal([false], seenInFrames);
        Assert.True(wentOn, "The poll did not go on after the frame.");
    });

    /// <summary>
    /// A worker's work lands before the frame that it began ahead of, also on a busy machine: here it shares its core
    /// with programs that never rest, so that it takes many times as long on the wall clock as on the processor.
    /// </summary>
    [LinuxFact]
    public Task A_worker_that_a_busy_machine_slows_still_lands_before_the_next_frame() => Isolated.Run(() =>
    {
        const int Spinners = 12;
        var core = BitOperations.TrailingZeroCount((ulong)Process.GetCurrentProcess().ProcessorAffinity);
        var spinners = Enumerable.Range(0, Spinners)
            .Select(_ => ChildProcess.Start("taskset", [], "-c", $"{core}", "sh", "-c", "while :; do :; done"))
            .ToList();
        try
        {
            using var game = Stage.Start();
            var (done, seenIn, took) = (false, 0L, TimeSpan.Zero);
            game.App.Update = () => seenIn = seenIn == 0 && Volatile.Read(ref done) ? Host.FrameCount : seenIn;
            var work = Stopwatch.StartNew();
            Workers.Start(new Thread(() =>
            {
                var onlyCore = 1UL << core;
                Assert.Equal(0, sched_setaffinity(0, sizeof(ulong), ref onlyCore));
                var until = Environment.CpuUsage.TotalTime + TimeSpan.FromSeconds(0.4);
                while (Environment.CpuUsage.TotalTime < until) Thread.SpinWait(1000);
                took = work.Elapsed;
                Volatile.Write(ref done, true);
            }));

            game.Step(2);
            Assert.Equal(1, seenIn);
            Assert.True(took > TimeSpan.FromSeconds(2), $"The work took only {took}: nothing slowed it.");
        }
        finally
        {
            foreach (var spinner in spinners) spinner.Dispose();
        }
    });

    /// <summary>
    /// A worker's sleep lasts its time on the stepped clock while the frame waits for another worker that computes, as
    /// the boot's worker naps while the pictures load: had the wait counted, the nap would end as soon or as late as
    /// the machine let the other worker finish.
    /// </summary>
    [Fact]
    public Task A_sleep_is_not_cut_short_while_the_frame_waits_for_another_worker() => Isolated.Run(() =>
    {
        const int Nap = 120;
        using var game = Stage.Start();
        var (computed, napped) = (false, (TimeSpan?)null);
        Workers.Start(new Thread(() =>
        {
            var began = Clock.Elapsed;
            Clock.Sleep(Nap);
            napped = Clock.Elapsed - began;
        }));
        Workers.Start(new Thread(() =>
        {
            for (var until = ThreadTime.Milliseconds + 400; ThreadTime.Milliseconds < until;) Thread.SpinWait(1000);
            Volatile.Write(ref computed, true);
        }));

        game.Step();
        Assert.True(Volatile.Read(ref computed), "The frame did not wait for the computing worker.");
        game.StepUntil(() => napped is not null, maxFrames: 10);
        Assert.InRange(napped!.Value.TotalMilliseconds, Nap, Nap + 2 * Host.FramePeriod.TotalMilliseconds);
    });

    /// <summary>
    /// A worker that a test starts between frames, as a delayed post's timer is, reads the time and lies down before the
    /// next frame moves the clock on, however long the machine takes to let it: one that read the time before the move
    /// and slept after it would wake a frame late.
    /// </summary>
    [Fact]
    public Task A_worker_started_between_frames_reads_the_time_before_the_clock_moves_on() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        game.Step();
        var (due, wokeAt) = (0L, (long?)null);
        Workers.Start(new Thread(() =>
        {
            const int Nap = 50;
            due = Clock.Milliseconds + Nap;
            for (var until = ThreadTime.Milliseconds + 20; ThreadTime.Milliseconds < until;) Thread.SpinWait(100);
            Clock.Sleep(Nap);
            wokeAt = Clock.Milliseconds;
        }));

        // As the machine may let it: the worker has read the time when the next frame begins.
        while (Volatile.Read(ref due) == 0) Thread.Yield();
        game.StepUntil(() => wokeAt is not null, maxFrames: 10);
        Assert.Equal(due, wokeAt);
    });

    public static TheoryData<string> WaysIntoASleepGoneWrong =>
        ["interrupted as it waits for the clock's lock", "for longer than the clock can tell"];

    /// <summary>
    /// A worker whose way into a sleep goes wrong leaves the frames after it as quick as the ones before. Had it stayed
    /// counted as on its way in, each of a frame's waits for the workers would last until the driver gave up on it: a
    /// minute on the wall clock, or two seconds of processor time if the process computed meanwhile.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysIntoASleepGoneWrong))]
    public Task A_sleep_gone_wrong_on_its_way_in_leaves_the_next_frames_quick(string sleep) => Isolated.Run(() =>
    {
        var isInterrupted = sleep.StartsWith("interrupted", StringComparison.Ordinal);
        using var game = Stage.Start();
        // Moved on, so that the end of the longest sleep lies past the last time the clock can tell.
        game.Step();
        var time = (ManualTime)Clock.Source;
        Exception? met = null;
        var worker = new Thread(() => met = Record.Exception(
            () => Clock.Source.Sleep(isInterrupted ? Host.FramePeriod : TimeSpan.MaxValue)));
        if (isInterrupted)
        {
            using (time.Hold())
            {
                Workers.Start(worker);
                ManualTimeTests.AwaitIdle(worker);
                worker.Interrupt();
                Assert.True(worker.Join(TimeSpan.FromMinutes(1)));
            }
            Assert.IsType<ThreadInterruptedException>(met);
        }
        else
        {
            Workers.Start(worker);
            ManualTimeTests.AwaitIdle(worker);
        }

        for (var frame = 0; frame < 2; frame++)
        {
            var (wall, processor) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
            game.Step();
            var (took, used) = (wall.Elapsed, Environment.CpuUsage.TotalTime - processor);
            Assert.True(took < TimeSpan.FromSeconds(15) && used < TimeSpan.FromSeconds(1),
                $"Frame {frame + 1} after the sleep took {took.TotalMilliseconds:F0} ms, "
                + $"{used.TotalMilliseconds:F0} ms of them computing.");
        }
        // The longest sleep lasts for good.
        if (!isInterrupted) Assert.True(met is null && worker.IsAlive, $"The sleep ended: {met}");
    });

    [DllImport("libc")]
    static extern int sched_setaffinity(int thread, nint size, ref ulong cores);

    [Fact]
    public Task A_whole_game_can_be_fast_forwarded() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        var (paints, material) = (0, Brushes.Material());
        game.App.Paint = () => Brushes.Quad(material, 0, 0, 100, 100, ++paints > 436_000 ? Brushes.Green : Brushes.Red);
        var watch = Stopwatch.StartNew();
        game.FastForward(436_000);

        Assert.Equal((436_000, 0, 21_800_000), (paints, game.DrawCalls, Clock.Milliseconds));
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 60);
        Assert.Equal(0x00FF00, game.Pixel(50, 50));
    });

    [Theory]
    [InlineData("exception", "burnt")]
    [InlineData("missing", "Missing: soup")]
    [InlineData("gl", "OpenGL reports")]
    [InlineData("dialog", "Out of rice")]
    public async Task A_fault_fails_the_test_with_its_cause(string fault, string cause)
    {
        var failure = await Assert.ThrowsAsync<InvalidOperationException>(() => Isolated.Run(() =>
        {
            using var game = Stage.Start();
            game.App.Update = fault switch
            {
                "exception" => () => throw new InvalidOperationException("burnt"),
                "missing" => () => Diagnostics.Missing("soup"),
                "gl" => () => GlContext.Gl.LineWidth(-1),
                _ => OpenEndlessPanel,
            };
            game.Step();
        }));
        Assert.Contains(cause, failure.Message, StringComparison.Ordinal);

        static void OpenEndlessPanel()
        {
            Overlays.Add(new Panel(() => Gui.Label(0, 0, "Out of rice", new TextStyle())));
            Host.RunModal(() => false);
        }
    }

    /// <summary>
    /// A body is allowed processor time, so that one that a busy machine holds back, as here one that sleeps uses
    /// none, may take longer on the wall clock; a body that hangs still ends in a time-out.
    /// </summary>
    [Fact]
    public async Task A_body_may_take_longer_than_its_processor_time_but_one_that_hangs_times_out()
    {
        const int Allowed = 2;
        await Isolated.Run(() => Thread.Sleep(TimeSpan.FromSeconds(Allowed * 2)), timeoutSeconds: Allowed);
        await Assert.ThrowsAsync<TimeoutException>(
            () => Isolated.Run(() => Thread.Sleep(Timeout.Infinite), timeoutSeconds: Allowed));
    }
}
