using System.Globalization;
using System.Linq;

namespace tovel.plina.util;

// The framework's texts in languages beyond English: a small table, and the packs embedded in the assembly.
public static partial class Language
{
    const string BuiltInPackResource = "TovelLibrary.resource.langpack.bytes";

    /// <summary>The columns of <see cref="BUILTIN_MULTI_LANG_TABLE"/>.</summary>
    enum Column { Japanese, English, SimplifiedChinese, TraditionalChinese, Korean, Thai }

    static Dictionary<string, string> builtInMultiLangTable_;

    /// <summary>The language code that the dictionary was built for; null before the first build.</summary>
    static volatile string builtInMultiLangCode_;

    /// <param name="to">The translation, or the text itself when there is none.</param>
    public static bool TranslateBuiltInMultiLangText(string text, out string to)
    {
        if (builtInMultiLangCode_ is { } code && code != GetLanguageCode()) MakeBuiltInMultiLangTable();
        if (builtInMultiLangTable_ is { } table
            && (table.TryGetValue(text, out to) || table.TryGetValue(TableMarkup.WithBreakTags(text), out to)))
            return true;

        to = text;
        return false;
    }

    /// <summary>Builds the multi-language and console dictionaries of the current language.</summary>
    public static void MakeBuiltInMultiLangTable()
    {
        string code = GetLanguageCode();
        Column column = ColumnOf(code) ?? (Japanese() ? Column.Japanese : Column.English);

        // Other threads read these without a lock, so each is published only when complete, and the code last.
        builtInMultiLangTable_ = column == Column.Japanese ? [] : ReadMultiLanguageTexts(column, code);
        consoleTextTable_ = Config.IsConsole() || IsJoystickEmulation() ? ReadConsoleTexts(column) : [];
        builtInMultiLangCode_ = code;
    }

    /// <summary>The embedded pack of a language, by Japanese or English source; empty when there is none.</summary>
    public static Dictionary<string, string> GetBuiltInLanguagePack(string code, bool jp)
    {
        using var stream = InputStream.Wrap(typeof(Language).Assembly.GetManifestResourceStream(BuiltInPackResource));
        using var archive = new JarInflater(stream);
        return ReadBuiltInPack(archive, code, jp);
    }

    internal static Dictionary<string, string> ReadBuiltInPack(JarInflater archive, string code, bool jp)
    {
        code = code.ToLowerInvariant();
        string[] candidates = [(code == "zh" ? "zh-tw" : code) + ".csv", WithoutRegion(code) + ".csv"];
        if (Array.Find(candidates, archive.Exist) is not { } entry) return [];

        SortedDictionary<int, string> targets = ReadNumberedTexts(archive, entry);
        var texts = new Dictionary<string, string>();
        foreach ((int number, string source) in ReadNumberedTexts(archive, jp ? "ja.csv" : "en.csv"))
        {
            if (targets.TryGetValue(number, out string target)) texts[source] = target;
        }
        return texts;
    }

    static SortedDictionary<int, string> ReadNumberedTexts(JarInflater archive, string entry)
    {
        string[] lines = StringUtil.LoadStringArray(archive, entry)
            ?? throw new System.IO.FileNotFoundException($"{entry} is missing.");
        var texts = new SortedDictionary<int, string>();
        foreach (string[] fields in lines.Select(line => line.Split(',', 2)))
        {
            if (fields.Length == 2 && int.TryParse(fields[0].Trim('"'), CultureInfo.InvariantCulture, out int number))
                texts[number] = fields[1].Trim('"');
        }
        return texts;
    }

    static Dictionary<string, string> ReadMultiLanguageTexts(Column column, string code)
    {
        var texts = new Dictionary<string, string>();
        foreach (string[] row in BUILTIN_MULTI_LANG_TABLE)
            texts[row[0]] = row.ElementAtOrDefault((int)column) is { Length: > 0 } text ? text : row[ENGLISH];
        foreach ((string source, string target) in GetBuiltInLanguagePack(code, jp: true)) texts[source] = target;
        return texts;
    }

    /// <summary>The column of a language code; null for the languages that have none of their own.</summary>
    static Column? ColumnOf(string code) => code.ToLowerInvariant() switch
    {
        ['j', 'a', ..] => Column.Japanese,
        "en" or "en-us" => Column.English,
        ['z', 'h', '-', 'c', 'n', ..] or ['z', 'h', '-', 's', 'g', ..] => Column.SimplifiedChinese,
        ['z', 'h', ..] => Column.TraditionalChinese,
        ['k', 'o', ..] => Column.Korean,
        ['t', 'h', ..] => Column.Thai,
        _ => null,
    };
}
