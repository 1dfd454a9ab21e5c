namespace Mellowbite.Engine;

/// <summary>Runs an application in the window: frames at its rate, sleep in between.</summary>
public static partial class Host
{
    /// <summary>Frames a second; 0 or less is 60.</summary>
    public static int TargetFrameRate { get; set; } = 20;

    /// <summary>Only stored: frames follow <see cref="TargetFrameRate"/>, whatever the monitor's rate.</summary>
    public static int VSyncCount { get; set; }

    /// <summary>Frames begun so far, not counting those of blocking dialogs.</summary>
    public static long FrameCount { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Ends the loop after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Any thread calls this after queueing work, to have <c>HandleWake</c> run before the next frame.</summary>
    public static void Wake() { }

    /// <summary>
    /// For a blocking dialog on the UI thread: shows the overlays over the last frame, and feeds them input, until
    /// the condition holds or the game quits. The application is not called meanwhile.
    /// </summary>
    public static void RunModal(Func<bool> isDone) => throw new NotImplementedException();

    internal static void AfterFrame(Action action) => action();
}
