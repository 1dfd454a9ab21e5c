namespace form;

// Text in windows, and what differs about it by language.
public partial class SubForm
{
    const int AlignLeft = Graphics.ANCHOR_LEFT, AlignCenter = Graphics.ANCHOR_CENTER;
    const int AlignRight = Graphics.ANCHOR_RIGHT, AlignMiddle = Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE;

    /// <summary>The size that <see cref="ResetFontSize"/> goes back to; a slot apart from the base class's.</summary>
    static int fontSize = 12;

    /// <summary>Changes the font size, in English only.</summary>
    public static void SetFontSize(Graphics g, int size)
    {
        if (En()) fontSize = ChangeFontSize(g, size);
    }

    public static void ResetFontSize(Graphics g)
    {
        if (En()) ChangeFontSize(g, fontSize);
    }

    static T ByLanguage<T>(T japanese, T other) => Jp() ? japanese : other;

    static int TextWidth(Graphics g, string text) => g.font_.StringWidth(text);

    /// <summary>Draws a translated line and leaves its colour set.</summary>
    /// <param name="englishSize">A font size for this line in English; 0 keeps the current one.</param>
    static void DrawText(Graphics g, string text, int x, int y, int color, int anchor = AlignLeft, int englishSize = 0)
    {
        using var size = UseEnglishSize(g, englishSize);
        g.SetColor(color);
        g.DrawString(text, x, y, anchor);
    }

    /// <summary>Lays out a description, shown whole at once.</summary>
    static TextLayout LayOutExplanation(string text, int width, int height, int speed = 3000)
    {
        TextLayout layout = StartTyping(text, width, height, speed, SC_WINDOW_BLACK);
        layout.Flush();
        return layout;
    }

    static TextLayout StartTyping(string text, int width, int height, int speed, int color, int lineSpace = 4)
    {
        var layout = new TextLayout();
        layout.SetSize(width, height);
        layout.SetSpeed(speed);
        layout.SetColor(color);
        layout.SetLineSpace(lineSpace);
        layout.SetText(text);
        return layout;
    }
}
