namespace Mellowbite.Engine;

public static partial class Gui
{
    const float ScrollPerNotch = 48;

    /// <summary>Pixels at the right of a scrolling area that its bar covers.</summary>
    public const float ScrollBarWidth = 8;

    static string? pressed;

    /// <summary>The name of the widget that has the keyboard focus. Moving it by keys is up to the caller.</summary>
    public static string? Focus { get; set; }

    /// <summary>Draws a plate, and text placed and wrapped as the style says.</summary>
    public static void Box(Area area, WidgetStyle style, string text = "")
    {
        if (!IsRepaint) return;
        DrawPlate(area, style, style.Background, style.Edge);
        DrawCaption(area, text, style);
    }

    /// <summary>True in the event that completes a click on it. Pressing it gives it the focus.</summary>
    public static bool Button(string name, Area area, string text, WidgetStyle style)
    {
        if (IsRepaint)
        {
            DrawControl(name, area, style);
            var sunk = pressed == name && IsUnderPointer(area) ? style.EdgeWidth / 2 : 0;
            DrawCaption(area with { Y = area.Y + sunk }, text, style);
        }

        TakePress(name, area);
        if (Event is not { Kind: GuiEventKind.PointerUp, Button: 0 } || pressed != name) return false;
        pressed = null;
        UseEvent();
        return IsUnderPointer(area);
    }

    /// <summary>
    /// Begins a group that shows content of the given height, moved up by <paramref name="offset"/>, which the wheel
    /// and the bar at its right side change. End it with <see cref="EndScroll"/>.
    /// </summary>
    /// <returns>The new offset.</returns>
    public static float BeginScroll(string name, Area area, float offset, float contentHeight, Rgba barColor)
    {
        var range = Math.Max(0, contentHeight - area.Height);
        if (Event.Kind == GuiEventKind.Wheel && IsUnderPointer(area))
        {
            offset -= Event.Notches * ScrollPerNotch;
            UseEvent();
        }

        offset = Math.Clamp(offset, 0, range);
        if (range > 0) offset = ScrollBar(name, area, offset, range, barColor);
        BeginGroup(range > 0 ? area with { Width = area.Width - ScrollBarWidth } : area);
        BeginGroup(new Area(0, -MathF.Round(offset), area.Width, Math.Max(contentHeight, area.Height)));
        return offset;
    }

    public static void EndScroll()
    {
        EndGroup();
        EndGroup();
    }

    /// <summary>Whether the pointer is over the part of an area that the current group shows.</summary>
    public static bool IsUnderPointer(Area area) =>
        isInteractive && area.Contains(Pointer) && group.Clip?.Contains(Event.Position) != false;

    internal static void ForgetPress() => pressed = null;

    static float ScrollBar(string name, Area area, float offset, float range, Rgba color)
    {
        var track = area with { X = area.Right - ScrollBarWidth, Width = ScrollBarWidth };
        var thumb = Math.Max(ScrollBarWidth, area.Height * area.Height / (area.Height + range));
        var focus = Focus;
        if (TakePress(name, track) || (pressed == name && Event.Kind == GuiEventKind.PointerDrag))
            offset = Math.Clamp((Pointer.Y - track.Y - thumb / 2) / (track.Height - thumb), 0, 1) * range;
        if (pressed == name && Event.Kind == GuiEventKind.PointerUp) pressed = null;
        Focus = focus;

        Fill(track, color with { A = color.A / 4 });
        Fill(track with { Y = track.Y + (track.Height - thumb) * offset / range, Height = thumb }, color);
        return offset;
    }

    static bool TakePress(string name, Area area)
    {
        if (Event is not { Kind: GuiEventKind.PointerDown, Button: 0 } || !IsUnderPointer(area)) return false;
        pressed = Focus = name;
        UseEvent();
        return true;
    }

    static void DrawControl(string name, Area area, WidgetStyle style)
    {
        var focused = isInteractive && Focus == name;
        var background = focused || IsUnderPointer(area) ? style.ActiveBackground : null;
        DrawPlate(area, style, background ?? style.Background, (focused ? style.FocusEdge : null) ?? style.Edge);
    }

    static void DrawPlate(Area area, WidgetStyle style, Rgba background, Rgba edge)
    {
        if (style.EdgeWidth > 0) FillNotched(area, style.Corner, edge * BackgroundTint);
        FillNotched(area.Inset(style.EdgeWidth), style.Corner, background * BackgroundTint);
    }

    static void FillNotched(Area area, float corner, Rgba color)
    {
        Fill(area with { Y = area.Y + corner, Height = area.Height - 2 * corner }, color);
        if (corner <= 0) return;
        var strip = new Area(area.X + corner, area.Y, area.Width - 2 * corner, corner);
        Fill(strip, color);
        Fill(strip with { Y = area.Bottom - corner }, color);
    }

    static void DrawCaption(Area area, string text, WidgetStyle style)
    {
        if (string.IsNullOrEmpty(text)) return;
        var inner = area.Inset(style.Padding);
        if (style.WordWrap) text = style.Wrap(text, inner.Width);

        var y = style.Placement == TextPlacement.TopLeft ? inner.Y : inner.Center.Y - style.Measure(text).Y / 2;
        foreach (var line in text.Split('\n'))
        {
            var x = style.Placement == TextPlacement.Center ? inner.Center.X - style.Measure(line).X / 2 : inner.X;
            Label(x, y, line, style);
            y += style.FontSize * TextStyle.LinePitch;
        }
    }
}
