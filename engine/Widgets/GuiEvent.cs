using System.Numerics;

namespace Mellowbite.Engine;

/// <summary>Each frame has one layout event, then its input events in order, then one repaint.</summary>
public enum GuiEventKind
{
    Layout,
    PointerDown,
    PointerUp,
    PointerDrag,
    PointerMove,
    Wheel,
    KeyDown,
    KeyUp,

    /// <summary>Text was typed, or an input method finished composing.</summary>
    Text,

    /// <summary>The unfinished text of an input method changed.</summary>
    Composition,

    /// <summary>The window lost the focus, and every key and button counts as released.</summary>
    ReleaseAll,
    Repaint,

    /// <summary>A widget has taken the event.</summary>
    Used,
}

/// <summary>One pass through the GUI code, and what caused it.</summary>
public readonly record struct GuiEvent(GuiEventKind Kind)
{
    /// <summary>Pixels from the window's top-left corner.</summary>
    public Vector2 Position { get; init; }

    /// <summary>0 left, 1 right, 2 middle.</summary>
    public int Button { get; init; }

    /// <summary>Positive away from the user.</summary>
    public float Notches { get; init; }

    public KeyCode Key { get; init; }

    /// <summary>The key is held and repeating.</summary>
    public bool IsRepeat { get; init; }

    public bool Shift { get; init; }

    /// <summary>Control, or Command on a Mac.</summary>
    public bool Control { get; init; }

    public string? Text { get; init; }
}
