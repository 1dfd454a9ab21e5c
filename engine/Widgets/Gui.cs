using System.Numerics;

namespace Mellowbite.Engine;

/// <summary>
/// Immediate-mode labels, pictures and widgets, in pixels from the top left of the current group. The same code runs
/// for every <see cref="Event"/>, and draws only in the repaint. It ignores depth, stencil and the material in use.
/// </summary>
public static partial class Gui
{
    static readonly Stack<Group> OuterGroups = new();
    static Group group;
    static bool isInteractive;

    public static GuiEvent Event { get; private set; }

    public static FontFace DefaultFont
    {
        get => field ??= FontFace.Default;
        set;
    }

    /// <summary>Multiplies the plates of the widgets; white at the start of each event.</summary>
    public static Rgba BackgroundTint { get; set; } = Rgba.White;

    /// <summary>The pointer in the coordinates of the current group.</summary>
    public static Vector2 Pointer => Event.Position - group.Origin;

    public static bool IsRepaint => Event.Kind == GuiEventKind.Repaint;

    /// <summary>Told the text, window position and style of each label that is drawn.</summary>
    internal static Action<string, Vector2, TextStyle>? LabelDrawn { get; set; }

    /// <summary>Keeps the widgets that follow from reacting to the current event.</summary>
    public static void UseEvent() => Event = Event with { Kind = GuiEventKind.Used };

    /// <summary>Clips what follows to the area, and moves the origin to its corner.</summary>
    public static void BeginGroup(Area area)
    {
        OuterGroups.Push(group);
        var origin = group.Origin + new Vector2(area.X, area.Y);
        var clip = area with { X = origin.X, Y = origin.Y };
        group = new Group(origin, group.Clip?.Intersect(clip) ?? clip);
    }

    /// <summary>Does nothing when no group is open.</summary>
    public static void EndGroup() => OuterGroups.TryPop(out group);

    /// <summary>Draws text from the area's top-left corner, unwrapped and whatever the area's size.</summary>
    public static void Label(Area area, string text, TextStyle style) => Label(area.X, area.Y, text, style);

    public static void Label(float x, float y, string text, TextStyle style)
    {
        if (!IsRepaint || string.IsNullOrEmpty(text) || style.FontSize < 1) return;
        var corner = group.Origin + new Vector2(x, y);
        LabelDrawn?.Invoke(text, corner, style);
        if (Renderer.IsRasterising)
            GuiPainter.Text(corner, style.Shape(text), style.FontSize, style.TextColor, group.Clip);
    }

    public static void DrawTexture(Area area, Texture texture) =>
        DrawTexture(area, texture, new Area(0, 0, 1, 1), true);

    /// <summary>Draws the part of a texture given in coordinates from 0 to 1, v up.</summary>
    public static void DrawTexture(Area area, Texture texture, Area coordinates, bool blend)
    {
        if (IsRepaint && Renderer.IsRasterising)
            GuiPainter.Picture(InWindow(area), texture, coordinates, Rgba.White, blend, group.Clip);
    }

    public static void Fill(Area area, Rgba color)
    {
        if (IsRepaint && Renderer.IsRasterising && color.A > 0)
            GuiPainter.Picture(InWindow(area), null, default, color, blend: true, group.Clip);
    }

    /// <param name="interactive">False for what lies under a panel: it neither lights up nor takes text.</param>
    internal static void BeginPass(GuiEvent cause, bool interactive)
    {
        Event = cause with { Position = Input.WindowPointer };
        if (cause.Kind is GuiEventKind.PointerDown or GuiEventKind.PointerUp) Event = cause;
        isInteractive = interactive;
        BackgroundTint = Rgba.White;
        OuterGroups.Clear();
        group = default;
    }

    /// <summary>Runs passes of their own in the middle of this one, which then goes on as it was.</summary>
    internal static void Interrupt(Action passes)
    {
        var saved = (Event, isInteractive, BackgroundTint, group);
        var outer = OuterGroups.Reverse().ToArray();
        passes();
        (Event, isInteractive, BackgroundTint, group) = saved;
        OuterGroups.Clear();
        foreach (var each in outer) OuterGroups.Push(each);
    }

    /// <summary>An area of the current group, in window pixels.</summary>
    public static Area InWindow(Area area) => area with { X = area.X + group.Origin.X, Y = area.Y + group.Origin.Y };

    /// <summary>An origin and a clip, both in window pixels.</summary>
    readonly record struct Group(Vector2 Origin, Area? Clip);
}
