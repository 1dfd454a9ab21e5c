/*
 * Runs a test's own delegates inside the engine's loop. Start makes a driver around a new Stage;
 * the test then sets Update, OnGui, Paint and the others on it, and the engine's calls to the
 * Handle methods run them. Each of those methods but HandleWake first passes a short name to Note,
 * so Calls shows the order of the calls. Panel does the same for an overlay, with its one delegate
 * given when it is made.
 */
namespace Mellowbite.Engine.Tests;

/// <summary>An application whose entries a test fills in, and which notes the order they are called in.</summary>
sealed class Stage : IHostedApplication
{
    public List<string> Calls { get; } = [];

    public Action? Update { get; set; }

    public Action? OnGui { get; set; }

    public Action? Paint { get; set; }

    public Action? OnWake { get; set; }

    public Action<string>? OnCall { get; set; }

    public Action<Exception>? OnFault { get; set; }

    public static Driver<Stage> Start(int side = 100) => Driver.Start<Stage>(new() { Width = side, Height = side });

    public void HandleCreate() => Note("create");

    public void HandleStart() => Note("start");

    public void HandlePhysicsStep() => Note("physics");

    public void HandleFrame()
    {
        Note("frame");
        Update?.Invoke();
    }

    public void HandleFrameEnd() => Note("end");

    public void HandlePreRender() => Note("prerender");

    public void HandleGuiEvent()
    {
        Note(Gui.IsRepaint ? "repaint" : "gui");
        OnGui?.Invoke();
        // Follows OnGui within the same repaint, so what Paint draws comes after it.
        if (Gui.IsRepaint) Paint?.Invoke();
    }

    public void HandleFocus(bool focusStatus) => Note(focusStatus ? "focus" : "blur");

    public void HandlePause(bool pauseStatus) => Note(pauseStatus ? "pause" : "resume");

    public void HandleQuit() => Note("quit");

    public void HandleFault(Exception fault)
    {
        Note("fault");
        OnFault?.Invoke(fault);
    }

    public void HandleResize() => Note($"resize {GameWindow.Width}x{GameWindow.Height}");

    public void HandleCloseRequest() => Note("close");

    public void HandleWake() => OnWake?.Invoke();

    void Note(string call)
    {
        // Only the list stops at a thousand entries; OnCall still hears of later calls.
        if (Calls.Count < 1000) Calls.Add(call);
        OnCall?.Invoke(call);
    }
}

/// <summary>A panel whose GUI code a test supplies.</summary>
sealed class Panel(Action onGui) : IOverlay
{
    public bool CapturesInput => true;

    public void OnGui() => onGui();
}
