using System.Collections.Concurrent;
using System.Linq;
using System.Text.RegularExpressions;
using Mellowbite.Engine;

namespace tovel.plina.util;

// Finds Japanese that reaches the screen of an English game. It does nothing unless the diagnostics are listened to.
public static partial class Language
{
    const char FirstKana = '\u3041';

    /// <summary>
    /// The Japanese met in texts that are marked as not to be translated. A name has lost its mark by the time that
    /// it is drawn inside a sentence, so it is recognised by its letters.
    /// </summary>
    static readonly ConcurrentDictionary<string, bool> allowedJapanese = [];

    /// <summary>The texts with Japanese in them that have been judged, so that each is reported once.</summary>
    static readonly ConcurrentDictionary<string, bool> judgedTexts = [];

    /// <summary>Translates a text that is about to be shown, and reports it as missing if it stays Japanese.</summary>
    public static string TranslateForDisplay(string text)
    {
        string shown = TranslateText(text, true);
        if (Diagnostics.IsObserved && shown != null) ReportIfUntranslated(shown);
        return shown;
    }

    static void ReportIfUntranslated(string shown)
    {
        if (!translateEnable_ || !MayHoldJapanese(shown) || GetLanguage() != Languages.English) return;
        if (judgedTexts.TryAdd(shown, true) && !JapaneseRun().Matches(shown).All(IsAllowedJapanese))
            Diagnostics.Missing($"English for \"{shown}\"");
    }

    /// <summary>A quick test that spares ordinary English the search.</summary>
    static bool MayHoldJapanese(string text)
    {
        foreach (char c in text)
        {
            if (c >= FirstKana) return true;
        }
        return false;
    }

    /// <summary>Line breaks and the typewriter cut names up, so any part of one is allowed.</summary>
    static bool IsAllowedJapanese(Match run)
    {
        // The language list names each language in that language.
        IEnumerable<string> titles = (systemLangPackFiles_ ?? []).Select(pack => pack[PackTitle] ?? "");
        return allowedJapanese.Keys.Concat(titles).Any(allowed => allowed.Contains(run.Value));
    }

    static void AllowUntranslated(string marked)
    {
        if (!Diagnostics.IsObserved) return;
        foreach (Match run in JapaneseRun().Matches(marked)) allowedJapanese.TryAdd(run.Value, true);
    }

    /// <summary>Kana of either width and kanji; the middle dots are left out, since they serve as bullets.</summary>
    [GeneratedRegex(@"[\u3041-\u3096\u30A1-\u30FA\u30FC\u3400-\u4DBF\u4E00-\u9FFF\uFF66-\uFF9F]+")]
    private static partial Regex JapaneseRun();
}
