using System.Numerics;
using Mellowbite.Engine;

namespace Mellowbite.Testing;

// Places are window pixels from the top left. Each action runs frames until its events are taken, and one more.
public partial class Driver
{
    public void Press(KeyCode key, bool shift = false, bool control = false) => Send(
        new GuiEvent(GuiEventKind.KeyDown) { Key = key, Shift = shift, Control = control },
        new GuiEvent(GuiEventKind.KeyUp) { Key = key });

    public void Hold(KeyCode key) => Send(new GuiEvent(GuiEventKind.KeyDown) { Key = key });

    public void Release(KeyCode key) => Send(new GuiEvent(GuiEventKind.KeyUp) { Key = key });

    public void Type(string text) => Send(new GuiEvent(GuiEventKind.Text) { Text = text });

    /// <summary>Shows unfinished text, as an input method does before it calls <see cref="Type"/>.</summary>
    public void Compose(string text) => Send(new GuiEvent(GuiEventKind.Composition) { Text = text });

    public void MoveTo(float x, float y) => Send(Pointer(GuiEventKind.PointerMove, x, y));

    /// <param name="button">0 left, 1 right, 2 middle.</param>
    /// <param name="held">Frames in which the button is down: a person's click holds it for several.</param>
    /// <param name="afterRelease">Runs in the frame of the release, and may run frames: a test's late opener.</param>
    public void Click(float x, float y, int button = 0, int held = 1, Action? afterRelease = null)
    {
        PressFor(x, y, button, held);
        afterRelease?.Invoke();
        Step();
    }

    /// <summary>
    /// Two clicks on one place, their releases this far apart on the game's clock, each holding the button down for
    /// so many frames. The release of the first and the press of the second take a frame each, so the releases are
    /// a frame more than a press apart at the least.
    /// </summary>
    /// <param name="afterRelease">Runs in the frame of the first release, and may run frames, as for a click.</param>
    public void DoubleClick(float x, float y, TimeSpan apart, int held = 1, Action? afterRelease = null)
    {
        if (held < 1) throw new ArgumentOutOfRangeException(nameof(held), held, "A frame at the least.");
        var frames = Frames(apart);
        if (frames <= held)
            throw new ArgumentOutOfRangeException(nameof(apart), apart, $"{held + 1} frames at the least.");

        PressFor(x, y, 0, held);
        var released = Host.FrameCount;
        afterRelease?.Invoke();
        var left = frames - held - 1 - (int)(Host.FrameCount - released);
        if (left < 0) throw new InvalidOperationException($"What ran after the first release took {-left} frames too many.");
        Step(left);
        Click(x, y, 0, held);
    }

    /// <summary>The frames that run in this much of the game's time, to the nearest.</summary>
    public static int Frames(TimeSpan span) => (int)Math.Round(span / Host.FramePeriod);

    /// <summary>Puts a button down here for so many frames, and lets it go in the frame after them.</summary>
    void PressFor(float x, float y, int button, int held)
    {
        framesPanelIgnored = 0;
        Input.Post(Pointer(GuiEventKind.PointerDown, x, y) with { Button = button });
        while (Input.HasWaitingEvents && CanStep) StepOnce();
        Step(held - 1);
        Input.Post(Pointer(GuiEventKind.PointerUp, x, y) with { Button = button });
        while (Input.HasWaitingEvents && CanStep) StepOnce();
    }

    /// <summary>Puts the left button down here and keeps it down, until <see cref="LetGo"/>.</summary>
    public void PressDown(float x, float y) => Send(Pointer(GuiEventKind.PointerDown, x, y));

    public void LetGo(float x, float y) => Send(Pointer(GuiEventKind.PointerUp, x, y));

    /// <summary>Clicks the middle of the last-drawn label that is, or else contains, this text.</summary>
    public void ClickText(string text)
    {
        var center = FindText(text)?.Center
            ?? throw new InvalidOperationException($"No \"{text}\". {DescribeScreen()}");
        Click(center.X, center.Y);
    }

    public void Drag(float fromX, float fromY, float toX, float toY, int frames = 5)
    {
        Send(Pointer(GuiEventKind.PointerDown, fromX, fromY));
        for (var i = 1f; i <= frames; i++)
        {
            var (x, y) = (float.Lerp(fromX, toX, i / frames), float.Lerp(fromY, toY, i / frames));
            Input.Post(Pointer(GuiEventKind.PointerDrag, x, y));
            Step();
        }

        Send(Pointer(GuiEventKind.PointerUp, toX, toY));
    }

    /// <summary>Turns the wheel where the pointer is; positive is away from the user.</summary>
    public void Wheel(float notches) => Send(new GuiEvent(GuiEventKind.Wheel) { Notches = notches });

    public void Resize(int width, int height)
    {
        Host.NoteResize(width, height);
        Send();
    }

    public void SetFocus(bool focused)
    {
        Host.NoteFocus(focused);
        Send();
    }

    public void SetMinimised(bool minimised)
    {
        Host.NoteUnseen(minimised);
        Send();
    }

    /// <summary>Presses the window's close button.</summary>
    public void CloseWindow()
    {
        Host.NoteCloseRequest();
        Send();
    }

    static GuiEvent Pointer(GuiEventKind kind, float x, float y) => new(kind) { Position = new Vector2(x, y) };

    void Send(params ReadOnlySpan<GuiEvent> events)
    {
        framesPanelIgnored = 0;
        foreach (var inputEvent in events) Input.Post(inputEvent);
        while (Input.HasWaitingEvents && CanStep) StepOnce();
        Step();
    }
}
