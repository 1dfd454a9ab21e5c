using System.Numerics;

namespace main;

// Filling, copying, resizing, searching and packing arrays.
public static partial class Util
{
    public static void ArrayInit<T>(T[] list, T value) => Array.Fill(list, value);

    public static void ArrayInit<T>(T[][] list, T value)
    {
        foreach (T[] row in list) ArrayInit(row, value);
    }

    public static void ArrayInit<T>(T[][][] list, T value)
    {
        foreach (T[][] plane in list) ArrayInit(plane, value);
    }

    /// <summary>Swaps two elements.</summary>
    public static void ArrayChange<T>(IList<T> list, int index1, int index2) =>
        (list[index1], list[index2]) = (list[index2], list[index1]);

    /// <summary>Copies nested arrays at every level; null stays null.</summary>
    public static T[] ArrayCopy<T>(T[] list) => (T[])CopyDeeply(list);

    public static int[] ArrayRemove(int[] list, int index) => [.. list[..index], .. list[(index + 1)..]];

    /// <summary>A copy of another length, in which the added elements have the given value.</summary>
    public static int[] ArrayExpand(int[] list, int newLength, int value = 0)
    {
        var resized = new int[newLength];
        Array.Fill(resized, value);
        Array.Copy(list, resized, Math.Min(list.Length, newLength));
        return resized;
    }

    /// <summary>Moves every element one place along, and puts the value in the place that comes free.</summary>
    public static int[] ArrayShift(int[] list, bool shiftRight, int value)
    {
        Array.Copy(list, shiftRight ? 0 : 1, list, shiftRight ? 1 : 0, list.Length - 1);
        list[shiftRight ? 0 : ^1] = value;
        return list;
    }

    /// <summary>The first match counted from the offset, or -1; a length of -1 searches to the end.</summary>
    public static int Search<T>(T[] array, T key, int offset, int length) where T : IEquatable<T> =>
        array == null ? -1 : Range(array, offset, length).IndexOf(key);

    /// <summary>The same, for this very object.</summary>
    public static int Search(object[] array, object key, int offset, int length) =>
        array == null ? -1 : Range(array, offset, length).IndexOf(key, ReferenceEqualityComparer.Instance);

    public static int SearchInteger(int[] array, int key) => array.AsSpan().IndexOf(key);

    public static int SearchLast(int[] array, int key) => array.AsSpan().LastIndexOf(key);

    public static int[] IntegerVectorToIntAry(java.util.Vector ary) =>
        Array.ConvertAll<object, int>([.. ary], box => box is JInteger number ? number.IntValue() : (int)box);

    public static T Sum<T>(T[] list) where T : INumber<T>
    {
        T sum = T.Zero;
        foreach (T value in list.AsSpan()) sum += value;
        return sum;
    }

    public static int Avg(int[] list) => list == null ? 0 : Sum(list) / list.Length;

    public static byte[] BooleanToByteArray(bool[] bools)
    {
        using var os = new ByteArrayOutputStream();
        StreamUtil.WriteInt(os, bools.Length);
        foreach (bool value in bools) StreamUtil.WriteByte(os, value ? 1 : 0);
        return os.ToByteArray();
    }

    public static byte[] IntToByteArray(int[] ints)
    {
        using var os = new ByteArrayOutputStream();
        WriteInts(os, ints);
        return os.ToByteArray();
    }

    /// <param name="size">The length of the result; -1 for as many as were packed.</param>
    public static bool[] SbyteArrayToBoolean(byte[] src, int size = -1) =>
        Unpack(src, size, stream => StreamUtil.ReadByte(stream) == 1);

    public static int[] SbyteArrayToInt(byte[] src, int size = -1) => Unpack(src, size, StreamUtil.ReadInt);

    /// <summary>Writes the count and then the values.</summary>
    internal static void WriteInts(OutputStream os, int[] ints)
    {
        StreamUtil.WriteInt(os, ints.Length);
        foreach (int value in ints) StreamUtil.WriteInt(os, value);
    }

    static T[] Unpack<T>(byte[] src, int size, Func<InputStream, T> read)
    {
        using var stream = new ByteArrayInputStream(src);
        int count = StreamUtil.ReadInt(stream);
        if (size == -1) size = count;

        T[] values = StreamUtil.ReadCounted(Math.Min(count, size), () => read(stream));
        Array.Resize(ref values, size);
        return values;
    }

    static ReadOnlySpan<T> Range<T>(T[] array, int offset, int length) =>
        new(array, offset, length == -1 ? array.Length - offset : length);

    static Array CopyDeeply(Array array)
    {
        var copy = (Array)array?.Clone();
        if (copy is Array[] rows)
        {
            for (int i = 0; i < rows.Length; i++) rows[i] = CopyDeeply(rows[i]);
        }
        return copy;
    }
}
