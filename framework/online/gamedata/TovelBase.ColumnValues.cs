using System.Linq;
using System.Text.RegularExpressions;

namespace tovel.plina.system;

// The form that column values take on the server. It pastes them into SQL, so what could break out is refused.
public abstract partial class TovelBase
{
    public const int UnknownColumn = -1, PlainColumn = 0, TextColumn = 1, DataColumn = 2;
    public const string GameDataTable = "t_gamedata", UserTable = "t_user";

    const string ServerTimeValue = "CURRENT_TIMESTAMP()";
    const byte UncompressedValue = 0, CompressedValue = 1;

    [GeneratedRegex(@"\A(?:(?:country|ins_date|login|upload)\z|(?:str|s[0-9]*)(?:_|\z))")]
    private static partial Regex TextColumnName { get; }

    [GeneratedRegex(@"\A(?:dat|d[0-9]*)(?:_|\z)")]
    private static partial Regex DataColumnName { get; }

    [GeneratedRegex(@"\A\s*[-+]?[0-9]+(?:\.[0-9]+)?\s*\z")]
    private static partial Regex DecimalValue { get; }

    [GeneratedRegex(@"\\(?:'|\z)")]
    private static partial Regex QuoteEscape { get; }

    /// <summary>A column, optionally behind its table's name, an operator and a value.</summary>
    [GeneratedRegex(@"(?s)\A((?:[A-Za-z_][A-Za-z0-9_]*\.)?[A-Za-z_][A-Za-z0-9_]* *)(<=>|<>|!=|<=|>=|=|<|>)(.*)\z")]
    private static partial Regex ColumnCondition { get; }

    public static int GetColumnType(string table, string column)
    {
        if (column == null) return UnknownColumn;
        string name = StringUtil.TrimBlanks(column);
        return table switch
        {
            UserTable when name == "name" => TextColumn,
            GameDataTable when TextColumnName.IsMatch(name) => TextColumn,
            GameDataTable => DataColumnName.IsMatch(name) ? DataColumn : PlainColumn,
            _ => UnknownColumn,
        };
    }

    /// <exception cref="ArgumentException">The value could change the server's statement.</exception>
    public static byte[] ToDBValue(string table, string name, byte[] value) => value == null
        ? null
        : GetColumnType(table, name) switch
        {
            DataColumn => PackColumnData(value),
            TextColumn => QuoteColumnText(name, TextOf(value)).GetBytes(),
            PlainColumn => RequireNumber(name, TextOf(value)).GetBytes(),
            _ => value,
        };

    public static byte[] FromDBValue(string table, string name, byte[] value) =>
        (GetColumnType(table, name), value) switch
        {
            (DataColumn, [CompressedValue, .. byte[] payload]) => Compressor.Expand(payload),
            (DataColumn, [_, .. byte[] payload]) => payload,
            _ => value,
        };

    /// <summary>Trims the names of a comma-separated list.</summary>
    public static string CorrectGetGameData(string get) =>
        get == null ? null : string.Join(',', StringUtil.Split(get, ","));

    /// <summary>Quotes the texts in a comma-separated list of conditions.</summary>
    /// <exception cref="ArgumentException">A condition could change the server's statement.</exception>
    public static string CorrectWhereGameData(string where) =>
        where == null ? null : string.Join(',', StringUtil.Split(where, ",").Select(CorrectCondition));

    static string CorrectCondition(string condition)
    {
        if (condition.Length == 0) return condition;
        Match match = ColumnCondition.Match(condition);
        if (!match.Success) throw new ArgumentException("A condition must be a column, an operator and a value.");

        (string name, string comparison, string value) =
            (match.Groups[1].Value, match.Groups[2].Value, match.Groups[3].Value);
        bool isText = GetColumnType(GameDataTable, name) == TextColumn;
        return name + comparison + (isText ? QuoteColumnText(name, value) : RequireNumber(name, value));
    }

    static byte[] PackColumnData(byte[] value)
    {
        byte[] compressed = Compressor.Compress(value);
        return compressed.Length < value.Length ? [CompressedValue, .. compressed] : [UncompressedValue, .. value];
    }

    static string QuoteColumnText(string name, string text)
    {
        string trimmed = StringUtil.TrimBlanks(text);
        if (trimmed == ServerTimeValue) return text;
        if (QuoteEscape.IsMatch(trimmed))
            throw new ArgumentException($"The text for {name} has a backslash before a quote or at its end.");
        return $"'{trimmed.Replace("'", "''", StringComparison.Ordinal)}'";
    }

    static string RequireNumber(string name, string text) =>
        DecimalValue.IsMatch(text) ? text : throw new ArgumentException($"The value for {name} is not a number.");
}
