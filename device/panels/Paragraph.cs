/*
 * Wraps a text to a width and draws it in a scroll view whose offset is kept between frames. Run
 * calls Measure itself, so drawing needs no earlier measuring, and an unchanged style and width
 * cost no second wrapping.
 */
using Mellowbite.Engine;

namespace Mellowbite.Device;

/// <summary>Wrapped text that scrolls, by wheel, bar or keys, when it is higher than its place.</summary>
sealed class Paragraph(string text)
{
    (WidgetStyle? Style, float Width) wrappedFor;
    string wrapped = "";
    float height;
    float offset;

    public float Measure(WidgetStyle style, float width)
    {
        if (wrappedFor == (style, width)) return height;
        wrappedFor = (style, width);
        // Room for the scroll bar is left even when none is needed, so the wrapping doesn't depend
        // on the height.
        wrapped = style.Wrap(text, width - Gui.ScrollBarWidth);
        return height = MathF.Ceiling(style.Measure(wrapped).Y + style.FontSize * (TextStyle.LinePitch - 1) * 2);
    }

    public void Run(WidgetStyle style, Area area)
    {
        Measure(style, area.Width);
        if (height > area.Height && Gui.Event.Kind == GuiEventKind.KeyDown)
            offset += Distance(Gui.Event.Key, style.FontSize * TextStyle.LinePitch, area.Height);

        offset = Gui.BeginScroll("paragraph", area, offset, height, Look.Wood);
        Gui.Box(new Area(0, 0, area.Width, Math.Max(height, area.Height)), style, wrapped);
        Gui.EndScroll();
    }

    /// <summary>
    /// A page key keeps one line in sight: with a line of 20 and a page of 100, PageDown gives 80.
    /// </summary>
    static float Distance(KeyCode key, float line, float page) => key switch
    {
        KeyCode.UpArrow => -line,
        KeyCode.DownArrow => line,
        KeyCode.PageUp => line - page,
        KeyCode.PageDown => page - line,
        _ => 0,
    };
}
