using System.Globalization;

namespace tovel.plina.ui;

/// <summary>The tags of the mark-up, in the order of <see cref="TextLayout.TAG"/>.</summary>
enum TagKind
{
    Color, EndColor, Size, EndSize, Style, EndStyle, Blink, EndBlink,
    Position, Pictograph, Outline, EndOutline, Button, PageBreak,

    /// <summary>A "&lt;" whose "&gt;" is too far away to close a tag; it is not shown.</summary>
    Stray,
}

/// <summary>A tag found in a text, and the index of its last character.</summary>
readonly record struct Tag(TagKind Kind, string Argument, int End)
{
    public bool IsItem => Kind is TagKind.Pictograph or TagKind.Button;

    /// <summary>The argument as a decimal number, or 0.</summary>
    public int Number => Markup.Decimal(Argument);

    /// <summary>
    /// The argument as a font size from 0 up to the largest; a number too large even to read is the largest too.
    /// </summary>
    public int Size => Markup.IsDecimal(Argument, out int size)
        ? Math.Clamp(size, 0, Font.LargestSize)
        : Markup.IsWholeNumber(Argument, out bool negative) && !negative ? Font.LargestSize : 0;

    /// <summary>
    /// The argument as an opaque colour, written "rrggbb" or "r,g,b" with a piece that is no number read as 0; black
    /// when it is neither. The hexadecimal form is bare digits, as <see cref="JInteger.ParseInt(string, int)"/> reads
    /// them: a blank, a sign or a prefix makes it no number.
    /// </summary>
    public int Color
    {
        get
        {
            if (int.TryParse(Argument, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int rgb))
                return Graphics.BLACK | rgb;
            string[] channels = Argument.Split(',');
            for (int i = 0; channels.Length > 1 && i < Math.Min(channels.Length, 3); i++)
                rgb |= Markup.Decimal(channels[i]) << (16 - 8 * i);
            return Graphics.BLACK | rgb;
        }
    }

    /// <summary>The anchor bits that the argument's letters name; within a half, the later letter below wins.</summary>
    public int AnchorBits =>
        (Has('r') ? Graphics.ANCHOR_RIGHT : Has('c') ? Graphics.ANCHOR_CENTER : Has('l') ? Graphics.ANCHOR_LEFT : 0)
        | (Has('b') ? Graphics.ANCHOR_BOTTOM : Has('m') ? Graphics.ANCHOR_MIDDLE : Has('t') ? Graphics.ANCHOR_TOP : 0);

    bool Has(char letter) => Argument.Contains(letter);
}

/// <summary>Recognises tags in a text.</summary>
static class Markup
{
    /// <summary>How far after its "&lt;" a tag must close.</summary>
    const int MaxTagSpan = 32;

    /// <summary>A piece of an argument as a decimal number, or 0 when it is none or too large to read.</summary>
    public static int Decimal(string piece) => IsDecimal(piece, out int number) ? number : 0;

    /// <summary>Whether a piece is a decimal number that fits in an int, blanks and a sign allowed.</summary>
    public static bool IsDecimal(string piece, out int number) =>
        int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    /// <summary>
    /// Whether a piece is written as a whole decimal number, however large, by the rules that <see cref="IsDecimal"/>
    /// reads it by: blanks around it, one sign, ASCII digits, and nothing after them but NULs. Each character is looked
    /// at once and the number is never built, so a header of millions of digits costs what reading it does.
    /// </summary>
    /// <param name="negative">Whether the number is written with a minus.</param>
    public static bool IsWholeNumber(string piece, out bool negative)
    {
        int index = 0;
        while (index < piece.Length && IsBlank(piece[index])) index++;
        negative = index < piece.Length && piece[index] == '-';
        if (index < piece.Length && piece[index] is '+' or '-') index++;

        int digits = index;
        while (index < piece.Length && char.IsAsciiDigit(piece[index])) index++;
        if (index == digits) return false;

        while (index < piece.Length && IsBlank(piece[index])) index++;
        while (index < piece.Length && piece[index] == '\0') index++;
        return index == piece.Length;
    }

    /// <summary>The blanks that may stand around a number: a space, a tab, and the breaks of lines and pages.</summary>
    static bool IsBlank(char c) => c is ' ' or >= '\t' and <= '\r';

    /// <summary>The tag that starts at an index, or null when an ordinary character stands there.</summary>
    public static Tag? TagAt(string text, int index) => TagAt(text, index, text.Length);

    /// <summary>The tag that starts at an index and closes before <paramref name="limit"/>, or null when an ordinary
    /// character stands there.</summary>
    public static Tag? TagAt(string text, int index, int limit)
    {
        int end = text[index] == '<' ? text.IndexOf('>', index, limit - index) : -1;
        if (end < 0) return null;
        if (end - index > MaxTagSpan) return new Tag(TagKind.Stray, "", index);

        ReadOnlySpan<char> written = text.AsSpan(index..end);
        for (int code = 0; code < TextLayout.TAG.Length; code++)
        {
            ReadOnlySpan<char> opening = TextLayout.TAG[code].AsSpan(..^1);
            if (opening[^1] == '=' ? written.StartsWith(opening) : written.SequenceEqual(opening))
                return new Tag((TagKind)code, written[opening.Length..].ToString(), end);
        }
        return null;
    }

    /// <summary>Puts every page break on a line of its own and drops empty pages.</summary>
    public static string IsolatePageBreaks(string text)
    {
        const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
        if (!text.Contains("<ff>", AnyCase)) return text;

        List<string> pages = Pages(text);
        for (int i = 0; i < pages.Count; i++)
        {
            bool opens = i == 0 || pages[i].StartsWith("<br>", AnyCase) || pages[i].StartsWith('\n');
            bool closes = i == pages.Count - 1 || pages[i].EndsWith("<br>", AnyCase) || pages[i].EndsWith('\n');
            pages[i] = (opens ? "" : "<br>") + pages[i] + (closes ? "" : "<br>");
        }
        return string.Join("<ff>", pages);
    }

    /// <summary>The pages that the breaks outside the text's paths part, without the empty ones.</summary>
    static List<string> Pages(string text)
    {
        var pages = new List<string>();
        bool inPath = false;
        int start = 0;
        for (int index = 0; index < text.Length; index++)
        {
            if (text[index] == TextLayout.PathMark) inPath = !inPath;
            if (inPath || !(text.AsSpan(index).StartsWith("<ff>") || text.AsSpan(index).StartsWith("<FF>"))) continue;
            if (index > start) pages.Add(text[start..index]);
            start = index + 4;
            index += 3;
        }
        if (start < text.Length) pages.Add(text[start..]);
        return pages;
    }
}
