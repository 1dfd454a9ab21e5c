using System.Text.RegularExpressions;

namespace Mellowbite.Content;

/// <summary>Reads the English for the Japanese texts in the game's code.</summary>
public static partial class Phrases
{
    /// <summary>Stands for a translation that is empty on purpose.</summary>
    const string Nothing = "\"\"";

    public static List<Bilingual> Texts(SourceFolder sources) => Read(sources, "*.text");

    public static List<Bilingual> SoftLabels(SourceFolder sources) => Read(sources, "*.labels");

    static List<Bilingual> Read(SourceFolder sources, string pattern)
    {
        List<Bilingual> phrases = [];
        Dictionary<string, SourceLine> seen = [];
        foreach (var line in sources.Find("text", pattern).SelectMany(sources.Lines))
        {
            var phrase = Bilingual.Parse(line.Text, line);
            if (seen.TryGetValue(phrase.Japanese, out var first))
                throw line.Error($"expected one row for this text, but {first.File}({first.Number}) has another");
            if (Placeholders(phrase.English) != Placeholders(phrase.Japanese))
                throw line.Error($"expected the same placeholders in both languages, found '{phrase.English}'");
            seen.Add(phrase.Japanese, line);
            phrases.Add(phrase.English == Nothing ? phrase with { English = "" } : phrase);
        }
        return phrases;
    }

    static string Placeholders(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    [GeneratedRegex("<[0-9]+>")]
    private static partial Regex Placeholder();
}
