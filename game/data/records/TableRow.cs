namespace data;

/// <summary>The trimmed, tab-separated cells of a table line; a missing or malformed cell throws when read.</summary>
internal readonly struct TableRow(string line)
{
    /// <summary>Large prices stand in the tables in units of this much money.</summary>
    public const int MoneyUnit = 10000;

    readonly string[] cells = StringUtil.Split(line, "\t");

    /// <summary>Parses comma-separated integers, none of which may be left out.</summary>
    public static int[] ParseInts(string text) => Array.ConvertAll(StringUtil.Split(text, ","), JInteger.ParseInt);

    public string Text(int column) => cells[column];

    public string[] Texts(int firstColumn, int count) => cells[firstColumn..(firstColumn + count)];

    public int Int(int column) => JInteger.ParseInt(cells[column]);

    /// <summary>One integer from each of several neighbouring columns.</summary>
    public int[] Ints(int firstColumn, int count) => Array.ConvertAll(Texts(firstColumn, count), JInteger.ParseInt);

    public int Money(int column) => Int(column) * MoneyUnit;

    /// <summary>A comma-separated list whose empty pieces are dropped.</summary>
    public int[] List(int column) => StringUtil.SplitIntegers(cells[column], ",");

    /// <summary>A comma-separated list in which an empty piece is an error.</summary>
    public int[] StrictList(int column) => ParseInts(cells[column]);

    /// <summary>Entries such as "1,5&amp;3,2"; values after an entry's second are ignored.</summary>
    public int[][] Pairs(int column) => Array.ConvertAll(StringUtil.Split(cells[column], "&"), ParsePair);

    public int[][] Script(int column) => EventData.ReadScript(cells[column]);

    static int[] ParsePair(string entry)
    {
        string[] values = StringUtil.Split(entry, ",");
        return [JInteger.ParseInt(values[0]), JInteger.ParseInt(values[1])];
    }
}
