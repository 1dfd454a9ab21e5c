namespace tovel.plina.util;

// What is known of the active language pack.
public static partial class Language
{
    /// <summary>The token that the pack was activated with.</summary>
    public static string langPackFile_;

    public static string langPackCode_;
    public static string langPackTitle_;
    public static string langPackAuthor_;

    /// <summary>The font scale in percent; -1 without a pack.</summary>
    public static int langPackScale_;

    /// <summary>The pack's resource folders, most specific first; null without a pack.</summary>
    public static string[] langPackFolders_;

    /// <summary>The template's records by number, with the pack's translations; null without a pack.</summary>
    public static LangPackRecord[] langPackRecords_;

    /// <summary>The sources of those game texts and soft labels that the pack itself translates.</summary>
    static HashSet<string> langPackDefines_ = [];

    static bool IsPackLoaded => langPackRecords_ != null;

    public static string GetLanguagePackFile() => langPackFile_;

    public static string[] GetLanguagePackFolders() => langPackFolders_;

    /// <summary>Everything that activating a pack changes, as it stood when this object was made.</summary>
    sealed class ActivePack
    {
        readonly int languageId = priorityLanguage_;
        readonly (string, string, string) identity = (langPackCode_, langPackTitle_, langPackAuthor_);
        readonly (int, int, float) scales = (langPackScale_, Font.requestFontScale_, Font.requestFontOffset_);
        readonly string[] folders = langPackFolders_;
        readonly LangPackRecord[] records = langPackRecords_;
        readonly Dictionary<string, List<RecordPosition>[]> lines = langPackLines_;
        readonly HashSet<string> defines = langPackDefines_;
        readonly (string[][][], string[][]) gameTables = (textTable_, softlabelTable_);
        readonly (string[][], string[][]) builtInTables = (BUILTIN_TRANSLATE_TABLE, BUILTIN_SOFTLABEL_TABLE);
        readonly PackDrawing proof = startProof_;

        public void Restore()
        {
            priorityLanguage_ = languageId;
            (langPackCode_, langPackTitle_, langPackAuthor_) = identity;
            (langPackScale_, Font.requestFontScale_, Font.requestFontOffset_) = scales;
            langPackFolders_ = folders;
            langPackRecords_ = records;
            langPackLines_ = lines;
            langPackDefines_ = defines;
            (textTable_, softlabelTable_) = gameTables;
            (BUILTIN_TRANSLATE_TABLE, BUILTIN_SOFTLABEL_TABLE) = builtInTables;
            builtInTextTable_ = null;
            startProof_ = proof;
            ClearCache();
        }
    }
}
