namespace Mellowbite.Engine;

/// <summary>Runs an application in the window: frames at its rate, sleep in between.</summary>
public static partial class Host
{
    const int FallbackFrameRate = 60;
    const int DialogFrameRate = 30;

    static readonly AutoResetEvent Woken = new(false);
    static string title = "";
    static NativeWindow? window;
    static Speaker? speaker;
    static IHostedApplication? running;

    /// <summary>Frames a second; 0 or less is 60.</summary>
    public static int TargetFrameRate { get; set; } = 20;

    /// <summary>Only stored: frames follow <see cref="TargetFrameRate"/>, whatever the monitor's rate.</summary>
    public static int VSyncCount { get; set; }

    /// <summary>Frames begun so far, not counting those of blocking dialogs.</summary>
    public static long FrameCount { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Whether the application has started and its window has been shown, so that what ends the run now
    /// stops a game that the player has seen.</summary>
    public static bool HasStarted { get; private set; }

    /// <summary>Whether an error is what ends the run, which the process's exit code then tells.</summary>
    public static bool HasFailed { get; private set; }

    public static void NoteFailure() => HasFailed = true;

    /// <summary>Ends the loop after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>
    /// Tells why the application can't go on, as a start that fails does: the window goes, and the message is written
    /// and shown in a box that waits for the player. The loop then ends after this frame, as a failure.
    /// </summary>
    public static void Fail(string message)
    {
        window?.Hide();
        LetGoOfSaves();
        FatalMessage.Show(title, message);
        NoteFailure();
        Quit();
    }

    /// <summary>
    /// Keeps the preferences and lets go of the saves for good, before a game that can't go on says why in a box that
    /// may wait long: a copy started meanwhile plays on them, and this one writes nothing there after.
    /// </summary>
    public static void LetGoOfSaves()
    {
        try
        {
            Preferences.Save();
        }
        catch (Exception e)
        {
            Diagnostics.Swallowed(e);
        }

        DataFolder.LetGo();
    }

    /// <summary>What keeps a blocking dialog going until its condition holds; a test driver has its own.</summary>
    internal static Action<Func<bool>> DialogLoop { get; set; } = RunDialogFrames;

    internal static TimeSpan FramePeriod =>
        TimeSpan.FromSeconds(1.0 / (TargetFrameRate > 0 ? TargetFrameRate : FallbackFrameRate));

    /// <summary>Makes the application, opens the window and runs it until it quits. A process does this once.</summary>
    /// <param name="unseen">Whether the off-screen driver may take the window where the environment asks for it, as
    /// a measure of the start does; the game itself refuses it, since nobody would see it play.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3, or the application can't start.
    /// </exception>
    public static void Run(string title, Func<IHostedApplication> create, bool unseen = false)
    {
        Host.title = title;

        // An application that can't be made or shape its text, as where one of its libraries is missing, shows no
        // window at all.
        var application = create();
        Typeface.RequireLibraries();
        using var nativeWindow = window = NativeWindow.Open(title, unseen);
        using var sound = speaker = Speaker.TryOpen();
        Start(application);
        nativeWindow.Reveal();
        HasStarted = true;
        try
        {
            for (var due = Clock.Elapsed; !IsQuitting; SleepUntil(due))
            {
                Frame();

                // A late frame is not made up for, since animations count frames.
                due += FramePeriod;
                if (due < Clock.Elapsed) due = Clock.Elapsed;
            }
        }
        catch (Exception fault)
        {
            // The application's own faults are survived in Call; this one is the engine's, and ends the run. It is
            // kept where the faults that the game survives are, and the caller tells the player.
            nativeWindow.Hide();
            Diagnostics.Fatal(fault);
            Call(app => app.HandleFault(fault));
            NoteFailure();
            throw;
        }

        Stop();
    }

    /// <summary>
    /// Any thread calls this after queueing work, to have <c>HandleWake</c> run before the next frame.
    /// </summary>
    public static void Wake() => Woken.Set();

    /// <summary>
    /// For a blocking dialog on the UI thread: shows the overlays over the last frame, and feeds them input, until
    /// the condition holds or the game quits. The application is not called meanwhile.
    /// </summary>
    public static void RunModal(Func<bool> isDone)
    {
        var drawing = (Renderer.Target, Renderer.CameraView, Renderer.Material, Renderer.Skipping);
        (Renderer.Target, Renderer.CameraView) = (null, null);
        try
        {
            Gui.Interrupt(() => DialogLoop(() => isDone() || IsQuitting));
        }
        finally
        {
            (Renderer.Target, Renderer.CameraView, Renderer.Material, Renderer.Skipping) = drawing;
        }
    }

    /// <exception cref="StartupException">The application can't start, and says why.</exception>
    internal static void Start(IHostedApplication application)
    {
        running = application;
        Call(static app => app.HandleCreate(), startup: true);
        Call(static app => app.HandleStart(), startup: true);
    }

    internal static void Stop()
    {
        Call(static app => app.HandleQuit());

        // A game that let go of its saves kept its preferences then; another copy may play on them now.
        if (!DataFolder.IsLetGo) Call(static _ => Preferences.Save());
        running = null;
    }

    /// <summary>Waits for a <see cref="Wake"/> and serves it; false when none came in time.</summary>
    internal static bool ServeWake(TimeSpan timeout)
    {
        if (!Woken.WaitOne(timeout)) return false;
        Call(static app => app.HandleWake());
        return true;
    }

    static void SleepUntil(TimeSpan due)
    {
        while (!IsQuitting && (due - Clock.Elapsed).TotalMilliseconds is > 0 and var left)
            ServeWake(TimeSpan.FromMilliseconds(Math.Ceiling(left)));
    }

    static void RunDialogFrames(Func<bool> isDone)
    {
        if (window is null) throw new InvalidOperationException("A blocking dialog needs a window.");

        // A dialog of the start comes before the window would have been shown.
        window.Reveal();
        while (!isDone())
        {
            var due = Clock.Milliseconds + 1000 / DialogFrameRate;
            DialogFrame();
            Clock.Sleep(due - Clock.Milliseconds);
        }
    }

    /// <param name="startup">Whether a failed start may end the run, which happens before the first frame.</param>
    static void Call(Action<IHostedApplication> entry, bool startup = false)
    {
        try
        {
            if (running is not null) entry(running);
        }
        catch (Exception e) when (!startup || e is not StartupException)
        {
            Diagnostics.Swallowed(e);
        }
    }
}
