namespace tovel.plina.util;

public static partial class ArrayUtil
{
    /// <summary>Whether element x matches key y.</summary>
    public delegate bool EqualsMethod<in TVal, in TKey>(TVal x, TKey y);

    const int ToTheEnd = -1;

    public static int Search<T>(IList<T> list, T key, CompareMethod<T> compare = null) =>
        Search(list, key, 0, ToTheEnd, compare);

    /// <summary>The first position in the range that ties with the key, or -1.</summary>
    public static int Search<T>(IList<T> list, T key, int index, int length, CompareMethod<T> compare = null)
    {
        if (!TryGetLast(list, index, length, out int last)) return -1;
        compare ??= GetCompareMethod(list);
        for (int i = index; i <= last; i++)
            if (compare(list[i], key) == 0) return i;
        return -1;
    }

    public static int Search<TVal, TKey>(IList<TVal> list, TKey key, EqualsMethod<TVal, TKey> equals) =>
        Search(list, key, 0, ToTheEnd, equals);

    /// <summary>The first position in the range that matches the key, or -1.</summary>
    public static int Search<TVal, TKey>(
        IList<TVal> list, TKey key, int index, int length, EqualsMethod<TVal, TKey> equals)
    {
        if (!TryGetLast(list, index, length, out int last)) return -1;
        for (int i = index; i <= last; i++)
            if (equals(list[i], key)) return i;
        return -1;
    }

    public static int GetHigh(int[] array)
    {
        int high = int.MinValue;
        foreach (int value in array) high = Math.Max(high, value);
        return high;
    }

    public static int GetLow(int[] array)
    {
        int low = int.MaxValue;
        foreach (int value in array) low = Math.Min(low, value);
        return low;
    }

    public static int GetHighIndex(int[] array) => Array.IndexOf(array, GetHigh(array));

    public static int GetLowIndex(int[] array) => Array.IndexOf(array, GetLow(array));

    public static int[] GetHighIndices(int[] array) => IndicesOf(array, GetHigh(array));

    public static int[] GetLowIndices(int[] array) => IndicesOf(array, GetLow(array));

    static int[] IndicesOf(int[] array, int value)
    {
        var indices = new List<int>();
        for (int i = 0; i < array.Length; i++)
            if (array[i] == value) indices.Add(i);
        return [.. indices];
    }

    /// <summary>Finds the last position of a range; false when there is no list or the range is empty.</summary>
    static bool TryGetLast<T>(IList<T> list, int index, int length, out int last)
    {
        if (list != null && length == ToTheEnd) length = list.Count - index;
        last = index + length - 1;
        return list != null && length > 0;
    }
}
