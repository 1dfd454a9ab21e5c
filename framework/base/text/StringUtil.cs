using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace tovel.plina.util;

/// <summary>Splitting, substitution, padding and decoding of the texts of tables, messages and saves.</summary>
public static partial class StringUtil
{
    const int FullWidthOffset = 0xFEE0;

    /// <summary>Whether an honorific that filling a placeholder has doubled is reduced to one.</summary>
    public static bool SanSanRemove { get; set; }

    /// <summary>Replaces every occurrence; a null argument leaves the value as it is.</summary>
    public static string Replace(string value, string oldStr, string newStr) =>
        oldStr == null || newStr == null ? value : value?.Replace(oldStr, newStr, StringComparison.Ordinal);

    /// <summary>Fills the numbered placeholders, in order, with the translated tab-separated arguments.</summary>
    public static string Replace(string value, string args)
    {
        if (value == null || string.IsNullOrEmpty(args)) return value;
        string[] pieces = args.Split('\t');
        for (int i = 0; i < pieces.Length; i++)
            value = FillPlaceholder(value, $"<{i}>", Language.TranslateText(pieces[i], false));
        return value;
    }

    /// <summary>Pads to a width in UTF-8 bytes; <paramref name="left"/> puts the value before the padding.</summary>
    public static string FormatString(string value, int len, char padding = ' ', bool left = false)
    {
        int missing = len - Encoding.UTF8.GetByteCount(value);
        if (missing <= 0) return value;
        int paddingBytes = Encoding.UTF8.GetByteCount([padding]);
        int width = value.Length + (missing + paddingBytes - 1) / paddingBytes;
        return left ? value.PadRight(width, padding) : value.PadLeft(width, padding);
    }

    public static string FormatString(long value, int len, char padding = ' ', bool left = false) =>
        FormatString(JString.ValueOf(value), len, padding, left);

    public static string Format(long value, int len, char padding = ' ', bool left = false) =>
        FormatString(value, len, padding, left);

    public static string Join(string sep, params object[] args)
    {
        var text = new StringBuilder();
        Join(text, sep, args);
        return text.ToString();
    }

    /// <summary>Appends the elements, flattening nested arrays; no separator is put before the first text.</summary>
    public static void Join(StringBuilder sb, string sep, params object[] args) => AppendJoined(sb, sep, args);

    /// <summary>Moves printable ASCII, except the space, to its full-width form.</summary>
    public static string ToWideString(string text)
    {
        char[] units = text.ToCharArray();
        for (int i = 0; i < units.Length; i++)
            if (units[i] is >= '!' and <= '~') units[i] = (char)(units[i] + FullWidthOffset);
        return new string(units);
    }

    static string FillPlaceholder(string value, string placeholder, string piece)
    {
        string filled = Replace(value, placeholder, piece);
        if (!SanSanRemove || DoubledHonorific().IsMatch(value) || DoubledHonorific().IsMatch(piece)) return filled;
        return DoubledHonorific().Replace(filled, "$1");
    }

    static void AppendJoined(StringBuilder text, string separator, Array elements)
    {
        foreach (object element in elements)
        {
            if (element is Array nested)
            {
                AppendJoined(text, separator, nested);
                continue;
            }
            if (text.Length > 0) text.Append(separator);
            text.Append(Convert.ToString(element, CultureInfo.InvariantCulture));
        }
    }

    [GeneratedRegex("(さん(</co>)?)さん")]
    private static partial Regex DoubledHonorific();
}
