/*
 * Carries each text as a Japanese and English pair, so that one pass of the writers yields both
 * versions of a file. The conversions let numbers, lists and plain strings stand beside real
 * translations, and Join puts the two sides together separately. Parse and Checked are where
 * source text is checked as a translation.
 */
using System.Globalization;

namespace Mellowbite.Content;

/// <summary>A text in both languages. Numbers and scripts convert to one that reads the same in each.</summary>
public sealed record Bilingual(string Japanese, string English)
{
    public static implicit operator Bilingual(string same) => new(same, same);

    public static implicit operator Bilingual(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// [3, 5] becomes "3,5", and [[3, 5], [4, 1]] becomes "3,5&amp;4,1".
    /// </summary>
    public static implicit operator Bilingual(int[] numbers) => Join(",", numbers.Select(number => (Bilingual)number));

    /// <summary>Scripts and lists of pairs are lines of numbers, parted by ampersands.</summary>
    public static implicit operator Bilingual(int[][] lines) => Join("&", lines.Select(line => (Bilingual)line));

    public static Bilingual Join(string separator, IEnumerable<Bilingual> texts)
    {
        // The list is gone through twice, once per language; without the copy, a lazy sequence
        // would parse and fit its texts twice.
        var all = texts.ToList();
        return new Bilingual(
            string.Join(separator, all.Select(text => text.Japanese)),
            string.Join(separator, all.Select(text => text.English)));
    }

    /// <summary>Reads "日本語 | English".</summary>
    public static Bilingual Parse(string both, SourceLine line) => both.Split('|') is [var japanese, var english]
        ? Checked(japanese.Trim(), english.Trim(), line)
        : throw line.Error("expected a text and its translation, as 日本語 | English");

    public static Bilingual Checked(string japanese, string english, SourceLine line)
    {
        if (japanese.Length == 0)
            throw line.Error("expected a translation, but the Japanese is missing");
        if (english.Length == 0)
            throw line.Error("expected a translation, but the English is missing");
        if (english.Any(IsJapanese))
            throw line.Error($"expected a translation into English, found '{english}'");
        // Parse has already split at "|", so that half matters to callers that pass the two sides
        // in directly, such as Field.Text with its "ja" and "en" lines.
        if ((japanese + english).AsSpan().ContainsAny('\t', '|'))
            throw line.Error("expected no tab and no | in a text, since they part the game's columns");
        return new Bilingual(japanese, english);
    }

    static bool IsJapanese(char letter) =>
        letter is (>= '\u3040' and <= '\u30FF') or (>= '\u4E00' and <= '\u9FFF') or (>= '\uFF66' and <= '\uFF9F');
}
