namespace system;

/// <summary>The game's way into the translation lookup, with a table of its own as the last resort.</summary>
public static class TovelText
{
    /// <summary>Rows of source and translation. The game keeps its texts in the data archive, so it has none.</summary>
    static readonly string[][] TRANSLATE_TABLE = [];

    public static string LT(string text)
    {
        string translated = Language.TranslateText(text, true);
        if (translated != text || text == null || Language.Japanese()) return translated;

        foreach (string[] row in TRANSLATE_TABLE)
        {
            if (WithBreakTags(row[0]) == WithBreakTags(text)) return WithBreakTags(row[1]);
        }
        return text;
    }

    public static string LT(string text, string arg) => StringUtil.Replace(LT(text), arg);

    public static string LT(string text, int arg) => LT(text, JString.ValueOf(arg));

    static string WithBreakTags(string text) => text.Replace("\n", "<br>");
}
