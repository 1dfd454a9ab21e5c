namespace Mellowbite.Engine;

/// <summary>Where text lies in its widget. Both are centred vertically unless the name says top.</summary>
public enum TextPlacement
{
    TopLeft,
    Left,
    Center,
}

/// <summary>How a widget looks: its text, and a plate with an edge behind it.</summary>
public sealed class WidgetStyle : TextStyle
{
    public TextPlacement Placement { get; set; }

    public bool WordWrap { get; set; }

    /// <summary>Pixels between the plate's side and the text.</summary>
    public float Padding { get; set; }

    /// <summary>The plate; it is multiplied by <see cref="Gui.BackgroundTint"/>.</summary>
    public Rgba Background { get; set; }

    /// <summary>The plate while the widget has the focus or is under the pointer; null for no change.</summary>
    public Rgba? ActiveBackground { get; set; }

    public Rgba Edge { get; set; }

    /// <summary>The edge while the widget has the focus; null for no change.</summary>
    public Rgba? FocusEdge { get; set; }

    public float EdgeWidth { get; set; }

    /// <summary>Pixels cut off each corner of the plate.</summary>
    public float Corner { get; set; }

    public WidgetStyle Copy() => (WidgetStyle)MemberwiseClone();
}
