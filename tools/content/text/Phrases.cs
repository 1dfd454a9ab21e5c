/*
 * Loads two lists of phrases, one from the *.text sources and one from the *.labels sources, both
 * through Read. Rows keep the order in which they are found, and PackTemplate numbers them by that
 * position. The first faulty row stops the load.
 */
using System.Text.RegularExpressions;

namespace Mellowbite.Content;

/// <summary>Reads the English for the Japanese texts in the game's code.</summary>
public static partial class Phrases
{
    public static List<Bilingual> Texts(SourceFolder sources) => Read(sources, "*.text");

    public static List<Bilingual> SoftLabels(SourceFolder sources) => Read(sources, "*.labels");

    static List<Bilingual> Read(SourceFolder sources, string pattern)
    {
        List<Bilingual> phrases = [];
        // Spans all files of one pattern, but not both lists, so a text and a label may share
        // their Japanese.
        Dictionary<string, SourceLine> seen = [];
        foreach (var line in sources.Find("text", pattern).SelectMany(sources.Lines))
        {
            var (japanese, english) = Bilingual.Parse(line.Text, line);
            // Quotes go before the duplicate check, so a quoted and a bare copy of one text clash.
            var phrase = new Bilingual(Unquoted(japanese), Unquoted(english));
            if (seen.TryGetValue(phrase.Japanese, out var first))
                throw line.Error($"expected one row for this text, but {first.File}({first.Number}) has another");
            if (Placeholders(phrase.English) != Placeholders(phrase.Japanese))
                throw line.Error($"expected the same placeholders in both languages, found '{phrase.English}'");
            seen.Add(phrase.Japanese, line);
            phrases.Add(phrase);
        }
        return phrases;
    }

    /// <summary>Quotes mark a text that is empty, or begins or ends with a space, on purpose.</summary>
    static string Unquoted(string text) => text is ['"', .. var inner, '"'] ? inner : text;

    /// <summary>
    /// Repeats and order don't count: "&lt;1&gt; of &lt;0&gt;&lt;0&gt;" gives "&lt;0&gt;&lt;1&gt;".
    /// </summary>
    static string Placeholders(string text) => string.Concat(
        Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    [GeneratedRegex("<[0-9]+>")]
    private static partial Regex Placeholder();
}
