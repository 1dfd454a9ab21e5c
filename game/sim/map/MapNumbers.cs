namespace game;

/// <summary>Reads the comma-separated numbers of one line of a map text in order.</summary>
sealed class MapNumbers(string line)
{
    readonly string[] fields = StringUtil.Split(line, ",");
    int position;

    public int Next() => position < fields.Length
        ? JInteger.ParseInt(fields[position++])
        : throw new FormatException("A line of the map text ends early.");

    public void Fill(int[] values)
    {
        for (int i = 0; i < values.Length; i++) values[i] = Next();
    }

    /// <summary>The number of records that follow, which the rest of the line must be able to hold.</summary>
    public int Count() => Index(fields.Length - position);

    /// <summary>A number from 0 to count - 1, or from -1 where the entry is optional.</summary>
    public int Index(int count, bool optional = false)
    {
        int index = Next();
        return index < count && index >= (optional ? -1 : 0)
            ? index
            : throw new FormatException($"Number {position} of a line of the map text is out of range: {index}.");
    }
}
