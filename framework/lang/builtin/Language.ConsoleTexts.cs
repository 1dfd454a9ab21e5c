using System.Linq;

namespace tovel.plina.util;

// The wording that texts take while the game is played with a pad: "press" in place of "touch".
public static partial class Language
{
    /// <summary>By column, the language's name in its console file's name and in the archive's shared list.</summary>
    static readonly (string File, string List)[] ConsoleCodes =
        [("ja", "ja"), ("en", "en"), ("zh-cn", "sc"), ("zh", "tc"), ("ko", "ko"), ("th", "th")];

    static Dictionary<string, string> consoleTextTable_;

    /// <param name="to">The console wording, or the text itself when there is none or no pad is in use.</param>
    public static bool TranslateConsoleText(string text, out string to)
    {
        to = text;
        if (text == null || consoleTextTable_ is not { Count: > 0 } table || !Joystick.IsShown()) return false;

        string position = TableMarkup.PositionTag(text);
        string key = position == "" ? text : TableMarkup.WithoutAnyPositionTags(text);
        if ((Find(key) ?? Find(TableMarkup.WithBreakTags(key))) is not { } wording) return false;
        to = position + wording;
        return true;

        string Find(string form) => table.GetValueOrDefault(form) ?? table.GetValueOrDefault(form.TrimEnd('\r'));
    }

    static string ConsoleWording(string text) => TranslateConsoleText(text, out string wording) ? wording : text;

    static Dictionary<string, string> ReadConsoleTexts(Column column)
    {
        (string fileCode, string listCode) = ConsoleCodes[(int)column];
        var texts = new Dictionary<string, string>();
        if (ReadResource($"console_{fileCode}.txt") is { } file) AddConsoleFile(texts, DecodeLines(file));

        using JarInflater archive = OpenArchive(LanguageArchive);
        if (archive?.Exist("cstext.txt") == true)
            AddConsoleList(texts, JString.New(archive.GetData("cstext.txt")), listCode);
        return texts;
    }

    /// <summary>Reads lines that alternate between a text and its wording.</summary>
    static void AddConsoleFile(Dictionary<string, string> texts, string file)
    {
        IEnumerable<string> lines = StringUtil.Split(file, "\n", zeroSkip: true)
            .Where(line => !line.StartsWith("//", StringComparison.Ordinal))
            .Select(TableMarkup.WithoutPositionTag);
        foreach (string[] pair in lines.Chunk(2))
        {
            if (pair is [var source, var wording]) texts[source] = wording;
        }
    }

    /// <summary>Reads the lines of one language, each of the form <c>code:text=>wording</c>.</summary>
    static void AddConsoleList(Dictionary<string, string> texts, string list, string code)
    {
        foreach (string line in list.Split('\n').Where(line => line.StartsWith(code, StringComparison.Ordinal)))
        {
            string pair = line[(line.IndexOf(':') + 1)..];
            int arrow = pair.LastIndexOf("=>", StringComparison.Ordinal);
            if (arrow >= 0 && Bare(pair[(arrow + 2)..]) is { Length: > 0 } wording)
                texts[Bare(pair[..arrow])] = wording;
        }

        static string Bare(string side) => TableMarkup.WithoutAnyPositionTags(side.Trim().Trim('"'));
    }
}
