using System.Linq;
using System.Text;

namespace tovel.plina.util;

// Stored texts can be translated as they are read, from lines of "source TAB translation".
public static partial class StreamUtil
{
    const string TranslateFile = "translate_table.txt";
    const int MaxTranslatedLength = 127;

    /// <summary>Cleared around writes whose texts are not meant for a reader.</summary>
    public static bool TranslateEnable = true;

    /// <summary>Escaped source text to translation, in file order; null until first needed.</summary>
    internal static OrderedDictionary<string, string> translateTable_;

    public static string ReadTranslate(string s)
    {
        if (!TranslateEnable) return s;
        var table = TranslateTable();
        if (!IsTranslatable(s) || !table.TryGetValue(TranslationKey(s), out string translation)) return s;
        return translation.Replace("\\n", "\n").Replace("\\t", "\t");
    }

    /// <summary>In the editor, adds a new text to the table file for a translator to find.</summary>
    public static void WriteTranslate(string s)
    {
        if (!Config.PLINA_EDITOR || !TranslateEnable || !IsTranslatable(s)) return;

        var table = TranslateTable();
        string key = TranslationKey(s);
        if (table.ContainsKey(key) || table.ContainsValue(key)) return;

        Log.Info(FormattableString.Invariant($"{s.Length}:{key}"));
        table[key] = key;
        string text = string.Join('\n', table.Select(entry => $"{entry.Key}\t{entry.Value}"));
        AssetReader.Replace(TranslateFile, Encoding.UTF8.GetBytes(text));
    }

    static OrderedDictionary<string, string> TranslateTable() => translateTable_ ??= LoadTranslateTable();

    static OrderedDictionary<string, string> LoadTranslateTable()
    {
        var table = new OrderedDictionary<string, string>();
        byte[] file = Storage.Read(Storage.MEDIA_RESOURCE, false, TranslateFile) ?? [];
        foreach (string line in JString.New(file).Split('\n'))
        {
            if (line.Split('\t') is [string key, string translation, ..]) table[key] = translation;
        }
        return table;
    }

    /// <summary>Long texts, numbers, addresses and order ids are data, not language.</summary>
    static bool IsTranslatable(string s) =>
        s is { Length: <= MaxTranslatedLength }
        && s.AsSpan().ContainsAnyExceptInRange('0', '9')
        && !s.StartsWith("http://", StringComparison.Ordinal)
        && !s.StartsWith("https://", StringComparison.Ordinal)
        && !s.StartsWith("GPA.", StringComparison.Ordinal);

    static string TranslationKey(string s) =>
        s.Replace("\r\n", "\n").Replace("\n", "\\n").Replace("\t", "\\t").Replace("\b", "");
}
