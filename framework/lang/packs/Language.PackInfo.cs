using System.IO;
using System.Text.RegularExpressions;

namespace tovel.plina.util;

// The header of a pack, read for the language list without loading the pack.
public static partial class Language
{
    /// <summary>The values of a pack's header; null where it gives none.</summary>
    public class LanguagePackInfo
    {
        public string Author;
        public string Code;
        public string Title;

        /// <summary>The product that the pack was made for.</summary>
        public string Appli;

        /// <summary>The version of the template that the pack was made from.</summary>
        public string Version;

        public string Scale;
    }

    /// <summary>Reads the "@" lines that a pack begins with.</summary>
    public static LanguagePackInfo GetLanguagePackInfo(byte[] data)
    {
        if (data == null) return new LanguagePackInfo();

        var info = new LanguagePackInfo { Author = OwnAuthor };
        using var reader = new StringReader(PackCsv.Decode(data));
        while (reader.ReadLine() is { } line)
        {
            if (line.Split(',', 2) is not [var keyField, var valueField]) continue;
            string key = LooselyUnquoted(keyField).Trim().ToLowerInvariant();
            if (!key.StartsWith('@')) break;
            SetHeaderValue(info, key, LooselyUnquoted(valueField));
        }
        info.Title = GetTitle(info.Code) ?? info.Title;
        return info;
    }

    /// <summary>What a language calls itself; null for those that only their packs can name.</summary>
    public static string GetTitle(string code) => ColumnOf(code ?? "") switch
    {
        Column.Japanese => JapaneseTitle,
        Column.English => EnglishTitle,
        Column.SimplifiedChinese => "中文(简体)",
        Column.TraditionalChinese => "中文(繁體)",
        Column.Korean => "한국어",
        _ => null,
    };

    static void SetHeaderValue(LanguagePackInfo info, string key, string value)
    {
        switch (key)
        {
            case "@title": info.Title = value; break;
            case "@author": info.Author = value; break;
            case "@language": info.Code = NotInLanguageCode().Replace(value, ""); break;
            case "@scale": info.Scale = value; break;
            case "@appli": info.Appli = value; break;
            case "@version" when VersionNumber().Match(value) is { Success: true } number:
                info.Version = number.Value;
                break;
        }
    }

    static string LooselyUnquoted(string field) => field.Trim() is ['"', .. var inner, '"'] ? inner : field;

    [GeneratedRegex("[^a-zA-Z-]")]
    private static partial Regex NotInLanguageCode();

    [GeneratedRegex("[0-9.]+")]
    private static partial Regex VersionNumber();
}
