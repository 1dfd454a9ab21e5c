/*
 * Looks a caption up in the game's rows first, then, outside Japanese, in the built-in texts, and
 * returns it unchanged when nothing matches.
 */
namespace tovel.plina.util;

// The captions of soft keys and buttons.
public static partial class Language
{
    static string[][] softlabelTable_;

    /// <summary>Installs the game's rows of label and translation, which apply in every language.</summary>
    public static void SetSoftLabelTable(string[][] softlabelTable)
    {
        string[][] rows = softlabelTable == null ? null : Array.FindAll(softlabelTable, IsCompleteRow);
        // FindAll copies only the outer array, so this rewrites the caller's own rows; a label
        // with a backslash is afterwards found only when spelt with ¥.
        Array.ForEach(rows ?? [], UseYenSigns);
        softlabelTable_ = rows;
    }

    public static void ClearSoftLabelTable() => softlabelTable_ = null;

    public static string TranslateSoftLabel(string softlabel)
    {
        if (string.IsNullOrEmpty(softlabel) || !translateEnable_) return softlabel;
        if (FindRow(softlabelTable_, softlabel) is { } gameRow) return gameRow[1];
        // The built-in rows answer in the pack's language or English, so Japanese has to stop
        // here.
        if (Japanese()) return softlabel;
        if (IsPackLoaded && TranslateBuiltInMultiLangText(softlabel, out string builtIn))
            return ConsoleWording(builtIn);
        return FindRow(BUILTIN_SOFTLABEL_TABLE, softlabel) is { } row ? BuiltInCell(row) : softlabel;
    }
}
