using System.Linq;
using Mellowbite.Engine;

namespace tovel.plina.util;

// The game's texts. A row is [source, translation]; a prepared table holds the rows by the length of their source.
public static partial class Language
{
    const string GameArchive = "xls.dat";
    const string SoftLabelFile = "softkey.txt";
    const string TextFile = "text.txt";

    static string[][][] textTable_;

    static Action translateTableMethod_;

    public static void SetTextTable(string[][] textTable) =>
        textTable_ = textTable == null ? null : MakeTextTable(textTable);

    public static void ClearTextTable() => textTable_ = null;

    /// <summary>Replaces the reading that <see cref="LoadTranslateTable"/> does.</summary>
    public static void RegistTranslateTable(Action method) => translateTableMethod_ = method;

    /// <summary>Installs the game's soft labels and texts; a missing file leaves its table as it is.</summary>
    public static void LoadTranslateTable()
    {
        if (translateTableMethod_ != null)
        {
            translateTableMethod_();
            return;
        }

        try
        {
            using JarInflater archive = OpenArchive(GameArchive);
            if (archive == null) return;
            if (StringUtil.LoadStringArray(archive, SoftLabelFile) is { } labels) SetSoftLabelTable(LabelRows(labels));
            if (StringUtil.LoadStringArray(archive, TextFile) is { } texts) SetTextTable(TextRows(texts));
        }
        catch (Exception e)
        {
            Diagnostics.Swallowed(e);
            if (Config.PRINT) Log.Error(e);
        }
    }

    /// <summary>Prepares rows for the lookup, leaving out those without a translation cell.</summary>
    public static string[][][] MakeTextTable(string[][] textTable)
    {
        List<string[]> rows = [.. textTable.Where(IsCompleteRow).SelectMany(Spellings)];
        if (!Japanese()) rows.ForEach(UseYenSigns);
        return WithRowsAppended([], rows);
    }

    /// <summary>Closes the colour, size and style tags that a text leaves open.</summary>
    public static string AdjustMacroScope(string src) => TableMarkup.WithScopesClosed(src);

    static string[][] LabelRows(string[] lines) => Array.ConvertAll(lines, line => line.Split('\t'));

    static string[][] TextRows(string[] lines) =>
        Array.ConvertAll(lines, line => line.Replace(@"\n", "\n").Split('\t'));

    static bool IsCompleteRow(string[] row) => row.Length >= 2;

    static void UseYenSigns(string[] row)
    {
        row[0] = TableMarkup.WithYenSigns(row[0]);
        row[1] = TableMarkup.WithYenSigns(row[1]);
    }

    /// <summary>Copies of a row for each spelling of its source: hexadecimal, decimal, with wave dashes.</summary>
    static IEnumerable<string[]> Spellings(string[] row)
    {
        string[] translations = Array.ConvertAll(row[1..], WithoutPosition);
        string hex = TableMarkup.WithoutPositionTag(TableMarkup.WithHexColors(row[0]));
        string closedDecimal = TableMarkup.WithDecimalColors(AdjustMacroScope(hex));
        string[] sources = [hex, closedDecimal, closedDecimal.Replace('\uFF5E', '\u301C')];
        return sources.Distinct().Select(string[] (source) => [source, .. translations]);

        static string WithoutPosition(string cell) =>
            TableMarkup.PositionTag(cell) == "" ? cell : AdjustMacroScope(TableMarkup.WithoutPositionTag(cell));
    }

    /// <summary>A new table in which the rows follow those that are already there.</summary>
    static string[][][] WithRowsAppended(string[][][] table, IEnumerable<string[]> rows)
    {
        string[][][] result = [.. table];
        foreach (IGrouping<int, string[]> bucket in rows.GroupBy(row => row[0].Length))
        {
            if (bucket.Key >= result.Length) Array.Resize(ref result, bucket.Key + 1);
            result[bucket.Key] = [.. result[bucket.Key] ?? [], .. bucket];
        }
        return result;
    }

    static string[] FindRow(string[][][] table, string source) =>
        table != null && source.Length < table.Length ? FindRow(table[source.Length], source) : null;

    static string[] FindRow(string[][] rows, string source)
    {
        foreach (string[] row in rows ?? [])
        {
            if (row[0] == source) return row;
        }
        return null;
    }
}
