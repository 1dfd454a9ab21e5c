using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Mellowbite.Device;
using Mellowbite.Engine;
using tovel.plina.io;

namespace Mellowbite.Testing;

/// <summary>
/// Runs a real application unseen, with a hand-stepped clock. The calling thread is its UI thread. Any fault that is
/// reported to <see cref="Diagnostics"/>, which includes OpenGL errors, throws from the step that met it.
/// A process can drive one application, so tests wrap their body in <see cref="Isolated.Run"/>.
/// </summary>
public partial class Driver : IDisposable
{
    static readonly DateTime FirstDay = new(2026, 4, 1, 12, 0, 0, DateTimeKind.Utc);
    // The workers' own work is measured in processor time, so that a busy machine doesn't cut it short and shift the
    // frame in which it lands; the wall clock only ends a wait for a worker that is starved for good.
    static readonly TimeSpan LongestWorkForWorkers = TimeSpan.FromSeconds(2);
    static readonly TimeSpan LongestWaitForWorkers = TimeSpan.FromMinutes(1);
    static bool started;

    readonly DriverOptions options;
    readonly ManualTime time;
    readonly NativeWindow window;
    readonly ConcurrentQueue<string> faults = new();
    readonly Queue<Action> dialogAnswers = new();
    Func<bool>? isDialogDone;
    ExceptionDispatchInfo? dialogFailure;

    private protected Driver(DriverOptions options)
    {
        if (started) throw new InvalidOperationException("A process drives one application: use Isolated.Run.");
        started = true;

        this.options = options;
        Clock.Source = time = new ManualTime(FirstDay.AddSeconds(options.Seed));
        // What a frame paces by its time, as the drawing of a long pack, is done in as many frames however busy the
        // machine is.
        WorkTime.Source = static () => TimeSpan.FromMilliseconds(ThreadTime.Milliseconds);
        Settings.Current = options.Settings;
        SystemInfo.Locale = SystemInfo.ParseLocale(options.Locale);
        var folder = options.DataFolder ?? Directory.CreateTempSubdirectory("mellowbite-").FullName;
        if (options.HoldsDataFolder)
        {
            DataFolder.Choose(folder, [DesktopDevice.SaveFolderName], WrittenFolders);
        }
        else
        {
            // As a start that holds its folder does: a test's folder is played by one driver at a time.
            DataFolder.Path = folder;
            AtomicFile.ClearUnfinished(DataFolder.Path, [DesktopDevice.SaveFolderName, .. WrittenFolders]);
        }

        GameWindow.SetDrawableSize(options.Width, options.Height);
        Diagnostics.Reported += NoteFault;
        Host.DialogLoop = AnswerDialog;
        Gui.LabelDrawn = NoteLabel;
        Links.Browser = NoteLink;
        window = NativeWindow.OpenUnseen();
        DesktopDevice.Install();
        Device.Toasts.Requested += Toasts.Add;
    }

    /// <summary>False fast-forwards every frame: the drawing code runs, the rasteriser doesn't.</summary>
    public bool Rasterising { get; set; } = true;

    public bool HasQuit { get; private set; }

    /// <summary>The addresses that the application would have opened in the browser.</summary>
    public List<string> OpenedLinks { get; } = [];

    /// <summary>
    /// Whether further frames would do anything: not after a quit, nor in a dialog that was answered.
    /// </summary>
    bool CanStep => !HasQuit && isDialogDone?.Invoke() != true;

    public static Driver<T> Start<T>(DriverOptions? options = null) where T : IHostedApplication, new() =>
        Start(() => new T(), options);

    /// <summary>Creates and starts the application; no frame has run yet.</summary>
    public static Driver<T> Start<T>(Func<T> create, DriverOptions? options = null) where T : IHostedApplication
    {
        var driver = new Driver<T>(create, options ?? new DriverOptions());
        Host.Start(driver.App);
        driver.ThrowOnFault();
        return driver;
    }

    /// <summary>Runs frames. Around each, the worker threads get on until they sleep, wait or end.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames && CanStep; i++) StepOnce();
    }

    /// <summary>
    /// Runs frames until a window that has just opened, as a question does under a click, takes clicks: well past the
    /// first moments in which the game holds clicks off, as a player who has read the window clicks.
    /// </summary>
    public void Settle() => Step(12);

    /// <exception cref="TimeoutException">The condition did not come true.</exception>
    public void StepUntil(Func<bool> condition, int maxFrames = 2000)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == maxFrames || !CanStep)
                throw new TimeoutException($"Still waiting after {frame} frames. {DescribeScreen()}");
            StepOnce();
        }
    }

    public void FastForward(int frames) => WithRasterising(false, () => Step(frames));

    public void FastForwardUntil(Func<bool> condition, int maxFrames = 500_000) =>
        WithRasterising(false, () => StepUntil(condition, maxFrames));

    /// <summary>
    /// Says beforehand how to answer the next blocking dialog: the action runs while it is open, and may look, type
    /// and click as usual. A blocking dialog that nobody is ready for fails the test with its text.
    /// </summary>
    public void OnDialog(Action answer) => dialogAnswers.Enqueue(answer);

    /// <summary>Lets the application shut down, as if it had quit by itself.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        HasQuit = true;
        Host.Quit();
        Host.Stop();
        ThrowOnFault();
    }

    static readonly string[] WrittenFolders = DesktopDevice.WrittenFolders(Storage.WrittenFolders);

    public void Dispose()
    {
        Diagnostics.Reported -= NoteFault;
        window.Dispose();
        if (options.DataFolder is null) Directory.Delete(DataFolder.Path, recursive: true);
    }

    void StepOnce()
    {
        // The workers' polls wait for the settling, which wakes them, rather than wake on the wall clock in the frame.
        var outer = time.IsOwnerStepping;
        time.IsOwnerStepping = isDialogDone is null;
        try
        {
            // What the test started since the last frame, such as a delayed post's timer, reads the time that it was
            // started at and lies down before the clock moves on.
            if (isDialogDone is null) LetWorkersSettle();
            time.Advance(Host.FramePeriod);
            if (isDialogDone is null) LetWorkersSettle();
            BeginPicture();
            Renderer.Skipping = !Rasterising;
            if (isDialogDone is null) Host.Frame();
            else Host.DialogFrame();
            if (Rasterising) GlContext.Gl.Finish();
            if (isDialogDone is null) LetWorkersSettle();
        }
        finally
        {
            time.IsOwnerStepping = outer;
        }

        ThrowOnFault();
        ThrowOnIgnoredPanel();
        if (Host.IsQuitting && isDialogDone is null) Quit();
    }

    /// <summary>
    /// Waits for the workers and serves their calls, so that a run does not depend on the machine's speed.
    /// </summary>
    void LetWorkersSettle()
    {
        // A server answers in real time, and must get the chance before a time-out passes on the stepped clock.
        if (WebCall.AnyInFlight) Thread.Sleep(2);

        var giveUpAt = Environment.TickCount64 + LongestWaitForWorkers.TotalMilliseconds;
        TimeSpan? workUntil = null;
        var spinner = new SpinWait();
        // A poll may wait for what the frame did, or for a call that was served before it had lain down to sleep.
        var pollersDue = true;
        while (Environment.TickCount64 < giveUpAt)
        {
            var areBusy = time.IsAnyWaking || Workers.AnyRunning();
            if (Host.ServeWake(TimeSpan.Zero))
            {
                time.WakePollers();
                pollersDue = true;
            }
            else if (!areBusy)
            {
                if (!pollersDue) return;
                pollersDue = false;
                time.WakePollers();
            }
            else
            {
                // Asked only once there is work to wait for, since most frames have none.
                var used = Environment.CpuUsage.TotalTime;
                workUntil ??= used + LongestWorkForWorkers;
                if (used > workUntil) return;
                time.IsOwnerSettling = true;
                spinner.SpinOnce(sleep1Threshold: 200);
                time.IsOwnerSettling = false;
            }
        }
    }

    void AnswerDialog(Func<bool> isDone)
    {
        var (outer, wasStepping) = (isDialogDone, time.IsOwnerStepping);
        isDialogDone = isDone;
        time.IsOwnerStepping = false;
        try
        {
            Step();
            if (!dialogAnswers.TryDequeue(out var answer))
                throw new InvalidOperationException($"An unexpected dialog blocks the game. {DescribePanel()}");
            answer();
            StepUntil(isDone, maxFrames: 100);
        }
        catch (Exception e)
        {
            // The application may well swallow this on the way out, so it is kept for the end of the frame.
            dialogFailure ??= ExceptionDispatchInfo.Capture(e);
            throw;
        }
        finally
        {
            (isDialogDone, time.IsOwnerStepping) = (outer, wasStepping);
        }
    }

    void WithRasterising(bool rasterising, Action action)
    {
        var before = Rasterising;
        Rasterising = rasterising;
        try
        {
            action();
        }
        finally
        {
            Rasterising = before;
        }
    }

    void NoteFault(string report)
    {
        if (!options.ExpectedFaults.Any(expected => report.Contains(expected, StringComparison.Ordinal)))
            faults.Enqueue(report);
    }

    bool NoteLink(string url)
    {
        OpenedLinks.Add(url);
        return true;
    }

    void ThrowOnFault()
    {
        dialogFailure?.Throw();
        if (faults.IsEmpty) return;
        var reports = string.Join('\n', faults.Distinct().Take(10));
        faults.Clear();
        throw new InvalidOperationException($"Faults in frame {Host.FrameCount}:\n{reports}");
    }
}

/// <summary>A <see cref="Driver"/> that knows its application's class.</summary>
public sealed class Driver<T> : Driver
{
    internal Driver(Func<T> create, DriverOptions options) : base(options) => App = create();

    public T App { get; }
}
