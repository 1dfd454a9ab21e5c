using System.Linq;
using System.Text.RegularExpressions;

namespace Mellowbite.Tests.Gallery;

/// <summary>The words that a player of one language should never find on a screen.</summary>
static partial class ScreenWords
{
    /// <summary>The language list names each language in that language.</summary>
    const string JapaneseInJapanese = "日本語";

    /// <summary>
    /// The Latin words that a Japanese screen may show: marks and units that Japanese writes so, the keys of the
    /// keyboard, the ending of the save files that a message names, the language list's own names, and the names
    /// that the gallery gives to what it shows.
    /// </summary>
    public static readonly string[] LatinInJapanese =
    [
        "ON", "OFF", "BGM", "CM", "OL", "Lv", "Ver", "ver", "P", "k", "K",
        "Enter", "Esc", "sav",
        "Language", "English",
        "First", "Second",
    ];

    /// <summary>The texts of a screen that do not belong in the game's language, each with what is wrong.</summary>
    public static IEnumerable<string> Strays(string locale, IEnumerable<string> texts) =>
        locale.StartsWith("ja", StringComparison.Ordinal)
            ? from text in texts
              from Match word in LatinWord().Matches(text)
              where !LatinInJapanese.Contains(word.Value)
              select $"\"{text}\" holds the Latin word \"{word.Value}\""
            : from text in texts
              where KanaOrKanji().IsMatch(text.Replace(JapaneseInJapanese, ""))
              select $"\"{text}\" is Japanese";

    /// <summary>A run of Latin letters of either width.</summary>
    [GeneratedRegex(@"[A-Za-z\uFF21-\uFF3A\uFF41-\uFF5A]+")]
    private static partial Regex LatinWord();

    /// <summary>Kana of either width and kanji; a middle dot may serve as a bullet in any language.</summary>
    [GeneratedRegex(
        @"[\u3041-\u309F\u30A0-\u30FA\u30FC-\u30FF\u31F0-\u31FF\u3400-\u4DBF\u4E00-\u9FFF\uF900-\uFAFF\uFF66-\uFF9F]")]
    private static partial Regex KanaOrKanji();
}
