using System.Globalization;

namespace Mellowbite.Engine;

public static partial class Gui
{
    const int CaretBlinkMilliseconds = 530;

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
            Label(0, (area.Height - style.FontSize) / 2, text, style);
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
        var (text, color) = (editor.Text, style.TextColor);
        var line = new Area(0, top - style.FontSize / 10f, CaretWidth(style), style.FontSize * 1.2f);
        var (start, end) = (WidthUpTo(editor.SelectionStart, style), WidthUpTo(editor.SelectionEnd, style));
        if (!IsComposing) Fill(line with { X = left + start, Width = end - start }, color with { A = 0.3f });
        Label(left, top, text.Insert(editor.Caret, editor.Composition), style);

        var caret = line with { X = MathF.Round(left + CaretX(style)) };
        var composed = style.Measure(editor.Composition).X;
        Fill(new Area(caret.X - composed, line.Bottom - caret.Width, composed, caret.Width), color);
        if ((Clock.Milliseconds - lastEditTime) / CaretBlinkMilliseconds % 2 == 0) Fill(caret, color);
        caretInWindow = InWindow(caret);
    }

    static float CaretWidth(TextStyle style) => Math.Max(1, style.FontSize / 14);

    static float CaretX(TextStyle style) => WidthUpTo(editor.Caret, style) + style.Measure(editor.Composition).X;

    static float WidthUpTo(int place, TextStyle style) => style.Measure(editor.Text[..place]).X;

    static int PlaceAt(float x, TextStyle style) => StringInfo.ParseCombiningCharacters(editor.Text)
        .Append(editor.Text.Length)
        .MinBy(place => Math.Abs(WidthUpTo(place, style) - x));
}
