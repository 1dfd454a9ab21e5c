using System.IO;
using System.Linq;
using System.Text;
using System.Text.RegularExpressions;

namespace tovel.plina.util;

// A developer's aid that also translates what a saved game holds in Japanese, such as names.
public static partial class Language
{
    const int LongestForcedSource = 127;

    sealed record ForcedRule(Regex Pattern, string Replacement);

    static ForcedRule[] forceTranslateTable_ = [];

    static bool forceTranslateEnable_;

    /// <summary>Set while a rule's own replacement is translated, to which the rules must not apply again.</summary>
    [ThreadStatic]
    static bool isInsideForcedRule;

    /// <summary>Adds the texts of the game's tables and a file of pattern rules to the lookup.</summary>
    public static void StartForceTranslation()
    {
        if (!Japanese()) textTable_ = WithRowsAppended(textTable_ ?? [], ReadTableTextPairs());
        if (ReadResource("force_translation.txt") is { } rules) forceTranslateTable_ = [.. ReadForcedRules(rules)];
        forceTranslateEnable_ = true;
    }

    static string ApplyForcedRules(string text)
    {
        if (!forceTranslateEnable_ || isInsideForcedRule) return text;
        isInsideForcedRule = true;
        try
        {
            foreach ((Regex pattern, string replacement) in forceTranslateTable_)
            {
                if (pattern.IsMatch(text)) text = pattern.Replace(text, _translateText2(replacement));
            }
            return text;
        }
        finally
        {
            isInsideForcedRule = false;
        }
    }

    /// <summary>Pairs the cells of each Japanese table with those of its twin in the player's language.</summary>
    static IEnumerable<string[]> ReadTableTextPairs()
    {
        using var archive = new JarInflater(RequireResource("xls.bytes"));
        var pairs = new OrderedDictionary<string, string>();
        IEnumerable<string> names = archive.GetFiles().Where(entry => entry.Contains('/')).Select(Path.GetFileName);
        foreach (string name in names.Distinct())
        {
            string[] japanese = ReadCells($"{FOLDERS[JAPANESE]}/{name}", throughPack: false);
            string[] translated = ReadCells($"{FOLDERS[ENGLISH]}/{name}", throughPack: true);
            foreach ((string source, string translation) in japanese.Zip(translated))
            {
                bool isShortText = source.Length <= LongestForcedSource && !source.Contains('\n');
                if (source != translation && isShortText && IsBeyondLatin(source)) pairs[source] = translation;
            }
        }
        return pairs.Select(string[] (pair) => [pair.Key, pair.Value]);

        string[] ReadCells(string entry, bool throughPack)
        {
            archive.UseLanguagePack = throughPack;
            return archive.Exist(entry) ? Encoding.UTF8.GetString(archive.GetData(entry)).Split('\t') : [];
        }
    }

    static IEnumerable<ForcedRule> ReadForcedRules(byte[] file)
    {
        foreach (string line in DecodeLines(file).Split('\n'))
        {
            string[] cells = line.Split('\t', StringSplitOptions.TrimEntries);
            if (line.StartsWith("//", StringComparison.Ordinal) || cells.Length < 2 || cells[0] == "") continue;
            if (!Japanese() || !IsBeyondLatin(cells[0])) yield return new ForcedRule(new Regex(cells[0]), cells[^1]);
        }
    }

    static bool IsBeyondLatin(string text) => text.AsSpan().ContainsAnyExceptInRange('\0', '\u00FF');
}
