namespace form;

// Shorthands for translating, padding and sizing the texts that screens show.
public partial class MyFormBase
{
    /// <summary>The size that <see cref="BackFontSize"/> returns to: one slot, shared by all forms.</summary>
    static int fontSize_;

    /// <summary>The height of the box that one shrinking line is drawn in.</summary>
    const int BoxLineHeight = 12;

    public static bool Jp() => Language.Japanese();

    public static bool En() => Language.English();

    public static bool Korea() => Language.GetLanguageCode() == "ko";

    public static bool Zh() => Language.GetLanguageCode() == "zh";

    public static bool Zh_CN() => Language.GetLanguageCode() == "zh-CN";

    public static bool TH() => Language.GetLanguageCode() == "th";

    public static string LT(string text) => Language.TranslateText(text, true);

    /// <summary>Translates a text and fills its numbered placeholders from a tab-separated list.</summary>
    public static string LT(string text, string arg) => StringUtil.Replace(LT(text), arg);

    public static string LT(string text, long arg) => LT(text, JString.ValueOf(arg));

    public static TextFormat LF(string format) => TextFormat.Create(format);

    public static string Replace(string text, string arg) => StringUtil.Replace(text, arg);

    public static string Replace(string text, string oldStr, string newStr) => StringUtil.Replace(text, oldStr, newStr);

    /// <summary>Right-aligns a text in a field of so many UTF-8 bytes.</summary>
    public static string Format(string str, int len, char padding = ' ') => StringUtil.FormatString(str, len, padding);

    public static string Format(long v, int len, char padding = ' ') => Format(JString.ValueOf(v), len, padding);

    /// <summary>In English only, changes the font size until <see cref="BackFontSize"/>.</summary>
    public static void PushFontSize(Graphics g, int size)
    {
        if (En()) fontSize_ = ChangeFontSize(g, size);
    }

    public static void BackFontSize(Graphics g)
    {
        if (En()) ChangeFontSize(g, fontSize_);
    }

    /// <summary>Changes the font size in English only, until the result is disposed.</summary>
    /// <param name="size">0 keeps the current size.</param>
    protected static EnglishFontSize UseEnglishSize(Graphics g, int size) =>
        size != 0 && En() ? new(g, ChangeFontSize(g, size)) : default;

    /// <summary>Draws one line, shrunk if need be to fit the width, in any language.</summary>
    /// <param name="x">The left of the box, in which the anchor places the line.</param>
    /// <param name="englishSize">A font size for this line in English; 0 keeps the current one.</param>
    protected static void DrawTextInBox(
        Graphics g, string text, int x, int y, int width, int color, int anchor = Graphics.ANCHOR_LEFT,
        int englishSize = 0)
    {
        using var size = UseEnglishSize(g, englishSize);
        TextLayout.Draw(g, text, x, y, width, BoxLineHeight, color, 0, anchor);
    }

    /// <summary>A font size to go back to; the default goes back to nothing.</summary>
    protected readonly struct EnglishFontSize(Graphics g, int before) : IDisposable
    {
        public void Dispose()
        {
            if (g != null) ChangeFontSize(g, before);
        }
    }

    /// <returns>The size before.</returns>
    protected static int ChangeFontSize(Graphics g, int size)
    {
        Font font = g.GetFont();
        int before = font.GetSize();
        font.SetSize(size, true);
        g.SetFont(font);
        return before;
    }
}
