/*
 * Carries one frame of the run loop from input to swap. `Frame` takes input, delivers the queued
 * notices, updates, paints and shows; `DialogFrame` uses only the input and show steps, so notices
 * wait for the next full frame. The Note methods change engine state at once but queue the
 * application's call in `Notices`, which keeps those calls out of the middle of an update or a
 * paint.
 */
namespace Mellowbite.Engine;

public static partial class Host
{
    static readonly TimeSpan PhysicsPeriod = TimeSpan.FromSeconds(1);
    static readonly List<GuiEvent> FrameEvents = [];
    static readonly Queue<Action<IHostedApplication>> Notices = new();
    static readonly Queue<Action> AfterThisFrame = new();
    static TimeSpan physicsDue, soundTime;
    static bool isInFrame;

    /// <summary>Input, update, off-screen cameras, paint, swap; while nobody can see the window, no drawing.</summary>
    internal static void Frame()
    {
        // Counted before anything runs, since a routine that waits from frame 7 is resumed only
        // once the count exceeds 7.
        FrameCount++;
        isInFrame = true;
        FrameEvents.Clear();
        TakeInputForOverlays();
        if (Overlays.Capturing is null) Input.BeginFrame(FrameEvents);
        while (Notices.TryDequeue(out var notice)) Call(notice);

        Update();
        if (!GameWindow.IsUnseen)
        {
            Call(static _ => TargetCamera.RenderAll());
            Call(static app => app.HandlePreRender());
        }

        Paint();
        Show();
        Routines.Resume(endOfFrame: true);

        // Cleared before the queue is drained, so an action that itself calls `AfterFrame` has its
        // new one run at once.
        isInFrame = false;
        while (AfterThisFrame.Count > 0) Call(static _ => AfterThisFrame.Dequeue()());
    }

    /// <summary>A frame of a blocking dialog, in which only the overlays live.</summary>
    internal static void DialogFrame()
    {
        TakeInputForOverlays();
        Show();
    }

    /// <summary>Runs an action at the end of this frame, or at once between frames.</summary>
    internal static void AfterFrame(Action action)
    {
        if (isInFrame) AfterThisFrame.Enqueue(action);
        else action();
    }

    internal static void NoteResize(int width, int height)
    {
        // A size below 1 must not get through: the next resize divides by the stored one. A
        // 640x360 picture in a 1280x720 window that grows to 1920x1080 becomes 960x540.
        if (width < 1 || height < 1 || (width, height) == (GameWindow.DrawableWidth, GameWindow.DrawableHeight)) return;
        GameWindow.SetDrawableSize(width, height);
        Notices.Enqueue(static app => app.HandleResize());
    }

    internal static void NoteFocus(bool focused)
    {
        // Sound is paused just while focus is away, so `Paused` differing from `focused` means
        // that this state is already known.
        if (Mixer.Paused != focused) return;
        Mixer.Paused = !focused;
        if (!focused) Input.Post(new GuiEvent(GuiEventKind.ReleaseAll));
        Notices.Enqueue(app => app.HandleFocus(focused));
    }

    /// <summary>The window was minimised or hidden, or is seen again; the application hears of it as a pause.</summary>
    internal static void NoteUnseen(bool unseen)
    {
        if (GameWindow.IsUnseen == unseen) return;
        GameWindow.IsUnseen = unseen;
        Notices.Enqueue(app => app.HandlePause(unseen));
    }

    /// <summary>With a panel open, closing the window dismisses the panel instead, as Escape does.</summary>
    internal static void NoteCloseRequest()
    {
        if (Overlays.Capturing is null)
        {
            Notices.Enqueue(static app => app.HandleCloseRequest());
            return;
        }

        Input.Post(new GuiEvent(GuiEventKind.KeyDown) { Key = KeyCode.Escape });
        Input.Post(new GuiEvent(GuiEventKind.KeyUp) { Key = KeyCode.Escape });
    }

    static void TakeInputForOverlays()
    {
        window?.PollEvents();
        Input.StartAfresh();
        // The panel is looked up anew for each event, as handling one may close it; input not yet
        // taken then stays for `BeginFrame`.
        while (Overlays.Capturing is not null && Input.TakeCaptured(out var next))
        {
            Gui.BeginPass(next, interactive: true);
            Call(static _ => Overlays.Capturing!.OnGui());
        }
    }

    static void Update()
    {
        if (Clock.Elapsed >= physicsDue)
        {
            // Counted from now, not from the last due time: after a stall of 3.5 seconds one step
            // runs, not three.
            physicsDue = Clock.Elapsed + PhysicsPeriod;
            Call(static app => app.HandlePhysicsStep());
        }

        Call(static app => app.HandleFrame());
        Routines.Resume(endOfFrame: false);
        Call(static app => app.HandleFrameEnd());
    }

    static void Paint()
    {
        SendGuiEvent(new GuiEvent(GuiEventKind.Layout));
        foreach (var inputEvent in FrameEvents) SendGuiEvent(inputEvent);
        // An unseen window still gets its layout and input passes; only the repaint is left out.
        if (GameWindow.IsUnseen) return;

        Renderer.Target = null;
        Renderer.Clear(Rgba.Black, depth: true, stencil: true);
        SendGuiEvent(new GuiEvent(GuiEventKind.Repaint));
        Renderer.Target = null;
        Presenter.FinishPainting();
    }

    static void SendGuiEvent(GuiEvent guiEvent)
    {
        Gui.BeginPass(guiEvent, interactive: Overlays.Capturing is null);
        Call(static app => app.HandleGuiEvent());
    }

    static void Show()
    {
        if (!GameWindow.IsUnseen) Call(static _ => Presenter.Compose());
        Call(static _ => Renderer.Flush());
        var caret = Gui.TakeCaret();
        window?.SetTextInput(caret);
        if (Renderer.IsRasterising && !GameWindow.IsUnseen && Presenter.Shown is { IsDisposed: false } shown)
            window?.Show(shown);
        GlContext.EndFrame();

        var now = Clock.Elapsed;
        // Without a speaker nothing plays the sound, so the mixer is moved on by the time since
        // the last `Show`, dialog frames included.
        if (speaker is null) Mixer.Skip(now - soundTime);
        soundTime = now;
    }
}
