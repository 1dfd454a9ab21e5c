namespace data;

/// <summary>Saves arrays whose length follows from the master tables, and is therefore not stored.</summary>
public static class SavedArrays
{
    public static void WriteShorts(OutputStream os, int[] values)
    {
        foreach (int value in values) StreamUtil.WriteShort(os, value);
    }

    public static void WriteInts(OutputStream os, int[] values)
    {
        foreach (int value in values) StreamUtil.WriteInt(os, value);
    }

    /// <summary>Fills the array and returns it.</summary>
    public static int[] ReadShorts(InputStream stream, int[] values)
    {
        for (int i = 0; i < values.Length; i++) values[i] = StreamUtil.ReadShort(stream);
        return values;
    }

    /// <summary>Fills the array and returns it.</summary>
    public static int[] ReadInts(InputStream stream, int[] values)
    {
        for (int i = 0; i < values.Length; i++) values[i] = StreamUtil.ReadInt(stream);
        return values;
    }
}
