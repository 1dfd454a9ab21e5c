using System.Globalization;

namespace Mellowbite.Engine;

public static partial class Gui
{
    const int CaretBlinkMilliseconds = 530;

    /// <summary>
    /// How far, in UTF-16 units, a field's text is shaped and measured on either side of the caret. No field is
    /// wide enough to show more, so a text of any length costs a frame what this much of it does.
    /// </summary>
    const int ShownReach = 2048;

    static LineEditor editor = new("");
    static string? editedField;
    static long lastEditTime;

    /// <summary>Where the caret of the focused text field was drawn in this frame, in window pixels.</summary>
    static Area? caretInWindow;

    /// <summary>An input method is composing text, so Enter, Escape and the arrows belong to it.</summary>
    public static bool IsComposing => editor.Composition.Length > 0;

    /// <summary>
    /// A one-line text field. While it has the focus it takes typing, editing keys and the clipboard.
    /// </summary>
    /// <param name="maxLength">0 for no limit.</param>
    /// <returns>The edited text.</returns>
    public static string TextField(string name, Area area, string text, WidgetStyle style, int maxLength = 0)
    {
        var clicked = TakePress(name, area);
        if (IsRepaint) DrawControl(name, area, style);
        var inner = area with { X = area.X + style.Padding, Width = area.Width - 2 * style.Padding };
        if (!isInteractive || Focus != name)
        {
            BeginGroup(inner);
            Label(0, (area.Height - style.FontSize) / 2, Slice(text, 0, 2 * ShownReach), style);
            EndGroup();
            return text;
        }

        if (editedField != name || editor.Text != text) (editedField, editor) = (name, new LineEditor(text));
        editor.MaxLength = maxLength;
        BeginGroup(inner);
        var left = Math.Min(0, inner.Width - CaretWidth(style) - CaretX(style));
        if (clicked || (pressed == name && Event.Kind == GuiEventKind.PointerDrag))
            editor.MoveTo(PlaceAt(Pointer.X - left, style), select: !clicked);
        if (Event.Kind == GuiEventKind.PointerUp && pressed == name) pressed = null;
        if (IsRepaint) DrawEditor(left, (area.Height - style.FontSize) / 2, style);
        else if (Edit() || clicked) lastEditTime = Clock.Milliseconds;
        EndGroup();
        return editor.Text;
    }

    /// <summary>
    /// Where text is being entered, or null when no field with the focus was drawn since the last call.
    /// </summary>
    internal static Area? TakeCaret()
    {
        var caret = caretInWindow;
        caretInWindow = null;
        if (caret is null) (editedField, editor.Composition) = (null, "");
        return caret;
    }

    static bool Edit()
    {
        switch (Event.Kind)
        {
            case GuiEventKind.Text: editor.Insert(Event.Text ?? ""); break;
            case GuiEventKind.Composition: editor.Composition = Event.Text ?? ""; break;
            case GuiEventKind.KeyDown when IsComposing || editor.HandleKey(Event): break;
            default: return false;
        }

        UseEvent();
        return true;
    }

    static void DrawEditor(float left, float top, WidgetStyle style)
    {
        var color = style.TextColor;
        var (from, shown) = Shown();
        var line = new Area(0, top - style.FontSize / 10f, CaretWidth(style), style.FontSize * 1.2f);
        var (start, end) = (WidthUpTo(editor.SelectionStart, style), WidthUpTo(editor.SelectionEnd, style));
        if (!IsComposing) Fill(line with { X = left + start, Width = end - start }, color with { A = 0.3f });
        Label(left, top, shown.Insert(editor.Caret - from, editor.Composition), style);

        var caret = line with { X = MathF.Round(left + CaretX(style)) };
        var composed = style.Measure(editor.Composition).X;
        Fill(new Area(caret.X - composed, line.Bottom - caret.Width, composed, caret.Width), color);
        if ((Clock.Milliseconds - lastEditTime) / CaretBlinkMilliseconds % 2 == 0) Fill(caret, color);
        caretInWindow = InWindow(caret);
    }

    static float CaretWidth(TextStyle style) => Math.Max(1, style.FontSize / 14);

    /// <summary>From the start of the shown part of the text.</summary>
    static float CaretX(TextStyle style) => WidthUpTo(editor.Caret, style) + style.Measure(editor.Composition).X;

    /// <summary>From the start of the shown part of the text to a place in the text, or to the nearer end of it.</summary>
    static float WidthUpTo(int place, TextStyle style)
    {
        var (from, shown) = Shown();
        return style.Measure(shown[..Math.Clamp(place - from, 0, shown.Length)]).X;
    }

    /// <summary>The place between characters nearest to x, counted as <see cref="CaretX"/> is.</summary>
    static int PlaceAt(float x, TextStyle style)
    {
        var (from, shown) = Shown();
        int[] places = [.. StringInfo.ParseCombiningCharacters(shown), shown.Length];
        float Width(int index) => style.Measure(shown[..places[index]]).X;

        // Widths grow with the place, so the first place at or past x and the one before it are the candidates.
        var (low, high) = (0, places.Length - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (Width(middle) < x) low = middle + 1;
            else high = middle;
        }

        if (low > 0 && x - Width(low - 1) <= Width(low) - x) low--;
        return from + places[low];
    }

    /// <summary>The part of the edited text around the caret that a field can show, and where it begins.</summary>
    static (int From, string Text) Shown()
    {
        var (text, caret) = (editor.Text, editor.Caret);
        var from = Math.Max(0, caret - ShownReach);
        if (from > 0 && char.IsLowSurrogate(text[from])) from++;
        return (from, Slice(text, from, caret + ShownReach - from));
    }

    /// <summary>Up to length units of a text from a place that begins a character, not ending in half of one.</summary>
    static string Slice(string text, int from, int length)
    {
        var end = Math.Min(text.Length, from + length);
        if (end < text.Length && char.IsHighSurrogate(text[end - 1])) end--;
        return from == 0 && end == text.Length ? text : text[from..end];
    }
}
