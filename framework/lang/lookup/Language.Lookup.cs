namespace tovel.plina.util;

// The way of a text through the tables. Every step answers with its input when it has no translation; the empty text
// is a valid translation.
public static partial class Language
{
    /// <summary>A text that holds this character is shown without it and untranslated.</summary>
    public const char DoNotTranslateMark = '\b';

    /// <summary>How the tables write a tab.</summary>
    const string TableTab = "¥t";

    static bool translateEnable_ = true;

    /// <summary>The master switch of translation.</summary>
    public static bool TranslateEnable
    {
        get => translateEnable_;
        set
        {
            if (value == translateEnable_) return;
            TextLayout.ClearCache();
            ClearCache();
            translateEnable_ = value;
        }
    }

    /// <summary>The text in the player's language, or as written when there is no translation.</summary>
    /// <param name="tabCheck">Lets a text with tabs that is unknown as a whole be translated piece by piece.</param>
    public static string TranslateText(string text, bool tabCheck)
    {
        if (string.IsNullOrEmpty(text)) return text;
        if (GetTranslateCache(text, null) is { } cached) return cached;

        string result = CallTranslateText(text, tabCheck);
        bool isOpen = result == text || (IsPackLoaded && !langPackDefines_.Contains(text));
        if (isOpen && TranslateBuiltInMultiLangText(text, out string builtIn)) result = ConsoleWording(builtIn);
        SetTranslateCache(text, null, result);
        return result;
    }

    public static string LT(string text) => TranslateText(text, true);

    /// <summary>Translates a text and fills its numbered placeholders from a tab-separated list.</summary>
    public static string LT(string text, string arg)
    {
        if (GetTranslateCache(text, arg) is { } cached) return cached;

        string result = StringUtil.Replace(TranslateText(text, true), arg);
        SetTranslateCache(text, arg, result);
        return result;
    }

    public static string LT(string text, long arg) => LT(text, JString.ValueOf(arg));

    public static string LT(string text, Exception e) => LT(text, e.ToString());

    /// <summary>Brings a text into the form of the tables' keys and looks it up.</summary>
    static string CallTranslateText(string text, bool tabCheck)
    {
        string source = TableMarkup.WithYenSigns(text);
        if (source.Contains(DoNotTranslateMark))
        {
            AllowUntranslated(source);
            if (!forceTranslateEnable_) return source.Replace($"{DoNotTranslateMark}", "");
            source = source.Trim(DoNotTranslateMark);
        }
        if (!translateEnable_) return ConsoleWording(source);

        source = TableMarkup.WithLowerCaseColors(source);
        if (source.Contains('\t')) return TranslateTabbed(source, tabCheck);
        return FindTranslation(source) ?? FindTranslation(TableMarkup.WithBreakTags(source)) ?? source;
    }

    static string TranslateTabbed(string source, bool byPiece)
    {
        string key = source.Replace("\t", TableTab);
        string whole = FindTranslation(key) ?? FindTranslation(key.Replace("\n", TableMarkup.BreakTag));
        if (whole != null) return whole.Replace(TableTab, "\t");
        return byPiece ? string.Join('\t', Array.ConvertAll(StringUtil.Split(source, "\t"), _translateText)) : source;
    }

    static string FindTranslation(string key) => _translateText(key) is var result && result != key ? result : null;

    /// <summary>Looks a text up, setting aside one closing tag after another until it is found.</summary>
    static string _translateText(string text)
    {
        for (string key = text; key != null; key = TableMarkup.WithoutLastCloseTag(key))
        {
            string result = _translateText2(key);
            if (result != key) return result + text[key.Length..];
        }
        return text;
    }

    /// <summary>Asks the game's texts, the framework's texts and the soft labels, in this order.</summary>
    static string _translateText2(string text)
    {
        string position = TableMarkup.PositionTag(text);
        string key = text[position.Length..];
        if ((FindGameText(key) ?? FindBuiltInText(key)) is { } found) return position + ConsoleWording(found);
        return position + ApplyForcedRules(ConsoleWording(TranslateSoftLabel(key)));
    }

    static string FindGameText(string key) =>
        FindRow(textTable_, key) is { } row ? TableMarkup.WithoutPositionTag(row[1]) : null;

    static string FindBuiltInText(string key) =>
        !Japanese() && FindRow(builtInTextTable_ ??= MakeBuiltInTextTable(), key) is { } row ? BuiltInCell(row) : null;

    /// <summary>The loaded pack's text for a built-in row, or else the row's English.</summary>
    static string BuiltInCell(string[] row) => IsPackLoaded && row.Length > 2 ? row[2] : row[1];
}
