using System.Numerics;

namespace Mellowbite.Engine;

/// <summary>
/// The keys and the mouse as they stand in this frame. Events wait in a queue, and a frame takes only as many as it
/// can show, so that a tap shorter than a frame is down in one frame and up in a later one.
/// </summary>
public static class Input
{
    const float WheelPerNotch = 0.1f;

    static readonly Queue<GuiEvent> Waiting = new();
    static readonly Switches<KeyCode> Keys = new();
    static readonly Switches<int> Buttons = new();
    static Vector2 gamePointer;
    static bool draggedInFrame;
    static bool? panelTookRelease;

    /// <summary>True, although no fingers are reported: the wheel zooms by acting as two of them.</summary>
    public static bool MultiTouchEnabled => true;

    /// <summary>Empty on a desktop, where a touch screen acts as the mouse.</summary>
    public static Touch[] Touches { get; set; } = [];

    /// <summary>Pixels from the window's bottom-left corner, y up.</summary>
    public static Vector2 MousePosition => new(gamePointer.X, GameWindow.Height - gamePointer.Y);

    /// <summary>Notches that the wheel turned in this frame, positive away from the user.</summary>
    public static float WheelNotches { get; private set; }

    /// <summary>The wheel as an axis: 0.1 a notch.</summary>
    public static float Wheel => WheelNotches * WheelPerNotch;

    /// <summary>Whether any key or mouse button is held.</summary>
    public static bool AnyKey => Keys.Held.Count > 0 || Buttons.Held.Count > 0;

    /// <summary>Pixels from the window's top-left corner; it also follows the pointer over a panel.</summary>
    internal static Vector2 WindowPointer { get; private set; }

    internal static bool HasWaitingEvents => Waiting.Count > 0;

    public static bool GetKey(KeyCode key) => Keys.Held.Contains(key);

    public static bool GetKeyDown(KeyCode key) => Keys.Pressed.Contains(key);

    public static bool GetKeyUp(KeyCode key) => Keys.Released.Contains(key);

    /// <param name="button">0 left, 1 right, 2 middle.</param>
    public static bool GetMouseButton(int button) => Buttons.Held.Contains(button);

    public static bool GetMouseButtonDown(int button) => Buttons.Pressed.Contains(button);

    public static bool GetMouseButtonUp(int button) => Buttons.Released.Contains(button);

    /// <summary>Queues an event, from the window or from a test.</summary>
    public static void Post(GuiEvent inputEvent) => Waiting.Enqueue(inputEvent);

    /// <summary>Starts a frame with the events that fit into it, and adds those to a list.</summary>
    public static void BeginFrame(List<GuiEvent>? taken = null)
    {
        StartAfresh();
        while (Waiting.TryPeek(out var next) && FitsInFrame(next))
        {
            Apply(Waiting.Dequeue());
            taken?.Add(next);
        }
    }

    /// <summary>Takes the next event for a panel; the game's view of the keys and the mouse stays as it is.</summary>
    internal static bool TakeCaptured(out GuiEvent next)
    {
        if (!Waiting.TryDequeue(out next)) return false;
        if (IsPointer(next)) WindowPointer = next.Position;
        if (next.Kind == GuiEventKind.PointerUp) panelTookRelease = true;
        else if (next.Kind == GuiEventKind.KeyDown) panelTookRelease = false;
        return true;
    }

    /// <summary>
    /// Whether what a panel last took of the button and the keys, since the last call, was a release of the button
    /// (true) or a key (false); null where it took neither. The game doesn't see what a panel takes, yet the screen
    /// that a click on the panel uncovers must know that it lies under a click.
    /// </summary>
    public static bool? TakePanelsLastPress()
    {
        bool? took = panelTookRelease;
        panelTookRelease = null;
        return took;
    }

    internal static void StartAfresh()
    {
        Keys.NextFrame();
        Buttons.NextFrame();
        WheelNotches = 0;
        draggedInFrame = false;
    }

    /// <summary>Lets go of everything. What the user still holds counts again only when it is pressed anew.</summary>
    internal static void Forget()
    {
        Keys.Held.Clear();
        Buttons.Held.Clear();
        StartAfresh();
    }

    static bool IsPointer(GuiEvent e) => e.Kind is >= GuiEventKind.PointerDown and <= GuiEventKind.PointerMove;

    // After a button has changed the pointer stays put, so that the game sees the change where it happened.
    static bool FitsInFrame(GuiEvent e) => e.Kind switch
    {
        GuiEventKind.KeyDown or GuiEventKind.KeyUp => e.IsRepeat || !Keys.HasChanged(e.Key),
        GuiEventKind.ReleaseAll => !Keys.AnyChanged && !Buttons.AnyChanged,
        GuiEventKind.PointerUp => !Buttons.AnyChanged && !draggedInFrame,
        _ => !IsPointer(e) || !Buttons.AnyChanged,
    };

    static void Apply(GuiEvent e)
    {
        if (IsPointer(e)) gamePointer = WindowPointer = e.Position;
        switch (e.Kind)
        {
            case GuiEventKind.KeyDown when !e.IsRepeat: Keys.Press(e.Key); break;
            case GuiEventKind.KeyUp: Keys.Release(e.Key); break;
            case GuiEventKind.PointerDown: Buttons.Press(e.Button); break;
            case GuiEventKind.PointerUp: Buttons.Release(e.Button); break;
            case GuiEventKind.PointerDrag: draggedInFrame = true; break;
            case GuiEventKind.Wheel: WheelNotches += e.Notches; break;
            case GuiEventKind.ReleaseAll:
                Keys.ReleaseAll();
                Buttons.ReleaseAll();
                break;
        }
    }
}
