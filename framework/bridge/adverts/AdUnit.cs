using System.Text.RegularExpressions;

namespace tovel.plina.ad;

/// <summary>The id of an advert: one for all languages, or one for each, written "@ja id @en id".</summary>
static class AdUnit
{
    /// <summary>Empty when the text names ids by language and has none for the current one.</summary>
    public static string ForLanguage(string text) => text?.Contains('@') == true
        ? Regex.Match(text, Language.Japanese() ? @"@ja\s+([^\s@]+)" : @"@en\s+([^\s@]+)").Groups[1].Value
        : text;
}
