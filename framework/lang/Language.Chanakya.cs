using System.Linq;

namespace tovel.plina.util;

// Hindi for a font in the Chanakya layout, where every glyph has a code of its own and stands in visual order.
public static partial class Language
{
    const int ChanakyaCacheFrames = 21;
    const char Virama = '\u094D';
    const char ShortI = '\u093F';
    const char ShortIGlyph = 'ç';
    const string Reph = "\u0930\u094D";
    const string VowelSigns = "\u093E\u093F\u0940\u0941\u0942\u0943\u0947\u0948\u094B\u094C\u0902:\u0901\u0945";

    static readonly Dictionary<string, (string Text, int Frame)> chanakyaCacheTable_ = [];
    static int chanakyaCacheCheckFrame_;

    /// <summary>Off while a text layout handles the pieces of a text that it has already converted.</summary>
    public static bool UnicodeToChanakyaEnable { get; set; } = true;

    /// <summary>Whether Hindi is drawn in such a font. The desktop's own fonts shape Unicode Devanagari.</summary>
    public static bool HasChanakyaFont { get; set; }

    public static string UnicodeToChanakya(string str)
    {
        if (!HasChanakyaFont || !UnicodeToChanakyaEnable || GetLanguageCode() != "hi" || string.IsNullOrEmpty(str))
            return str;

        int now = IApplication.TotalFrames;
        if (!chanakyaCacheTable_.TryGetValue(str, out var cached))
        {
            ForgetUnusedChanakya(now);
            if (!TryConvertToChanakya(str, out cached.Text)) return cached.Text;
        }
        chanakyaCacheTable_[str] = (cached.Text, now);
        return cached.Text;
    }

    /// <summary>Moves the codes 0x40 to 0x7D to where the font keeps them, clear of the Latin letters.</summary>
    public static string conv(string str) =>
        string.Concat(str.Select(c => c is >= '@' and <= '}' ? (char)(c + 192) : c));

    /// <returns>False for a sign with no letter before it; the text is then converted only that far.</returns>
    internal static bool TryConvertToChanakya(string text, out string result)
    {
        result = text;
        try
        {
            MoveShortIs(ref result);
            // Two spaces keep the look-ahead inside the text.
            result = (result + "  ").Replace("\u0936\u094D\u0930\u094D", "Ÿ")
                .Replace("\u0924\u094D\u0930\u094D\u092F", "˜Ø");
            MoveRephs(ref result);
        }
        catch (IndexOutOfRangeException)
        {
            return false;
        }

        result = result[..^2];
        foreach (var (letters, glyphs) in ChanakyaTable.Rows)
        {
            if (result.Contains(letters)) result = result.Replace(letters, conv(glyphs));
        }
        foreach (var (from, to) in ChanakyaTable.OrderFixes) result = result.Replace(from, to);
        return true;
    }

    /// <summary>The short I is written before its whole cluster of consonants.</summary>
    static void MoveShortIs(ref string text)
    {
        for (int at = text.IndexOf(ShortI); at >= 0; at = text.IndexOf(ShortI, at + 1))
        {
            char consonant = text[--at];
            text = text.Replace($"{consonant}{ShortI}", $"{ShortIGlyph}{consonant}");
            for (; at > 0 && text[at - 1] == Virama; at -= 2)
                text = text.Replace($"{text[at - 2]}{Virama}{ShortIGlyph}", $"{ShortIGlyph}{text[at - 2]}{Virama}");
        }
    }

    /// <summary>An R that begins a cluster is written as a hook after it.</summary>
    static void MoveRephs(ref string text)
    {
        while (text.IndexOf(Reph, StringComparison.Ordinal) is > 0 and var at)
        {
            int end = at + Reph.Length;
            while (VowelSigns.Contains(text[end])) end++;
            while (text[end + 1] == Virama) end += 2;
            string cluster = text[(at + Reph.Length)..(end + 1)];
            text = text.Replace(Reph + cluster, cluster + "ü");
        }
    }

    static void ForgetUnusedChanakya(int now)
    {
        if (chanakyaCacheCheckFrame_ == now) return;
        chanakyaCacheCheckFrame_ = now;
        foreach (var (text, cached) in chanakyaCacheTable_)
        {
            if (now - cached.Frame >= ChanakyaCacheFrames) chanakyaCacheTable_.Remove(text);
        }
    }
}
