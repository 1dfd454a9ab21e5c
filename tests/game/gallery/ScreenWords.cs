using System.Linq;
using System.Text.RegularExpressions;

namespace Mellowbite.Tests.Gallery;

/// <summary>The words that a player of one language should never find on a screen.</summary>
static partial class ScreenWords
{
    /// <summary>The language list names each language in that language.</summary>
    const string JapaneseInJapanese = "日本語";

    /// <summary>Names that stood in for ours before the game had its own.</summary>
    static readonly string[] StandIns = ["zovav", "viride", "vevize"];

    /// <summary>The texts of a screen that do not belong in the game's language, each with what is wrong.</summary>
    public static IEnumerable<string> Strays(string locale, IEnumerable<string> texts) =>
        locale.StartsWith("ja", StringComparison.Ordinal)
            ? from text in texts
              from name in StandIns
              where text.Contains(name, StringComparison.OrdinalIgnoreCase)
              select $"\"{text}\" holds the stand-in \"{name}\""
            : from text in texts
              where KanaOrKanji().IsMatch(text.Replace(JapaneseInJapanese, ""))
              select $"\"{text}\" is Japanese";

    /// <summary>Kana of either width and kanji; a middle dot may serve as a bullet in any language.</summary>
    [GeneratedRegex(
        @"[\u3041-\u309F\u30A0-\u30FA\u30FC-\u30FF\u31F0-\u31FF\u3400-\u4DBF\u4E00-\u9FFF\uF900-\uFAFF\uFF66-\uFF9F]")]
    private static partial Regex KanaOrKanji();
}
