namespace tovel.plina.util;

/// <summary>Editing, searching and sorting of arrays and lists; an edit of an array returns a new one.</summary>
public static partial class ArrayUtil
{
    public static T MakeArray<T>(params int[] counts) => JTool.MakeArray<T>(counts);

    public static T[] Copy<T>(T[] array) => array == null ? null : [.. array];

    public static bool Equals<T>(T[] a, T[] b) =>
        a == b || (a != null && b != null && new ReadOnlySpan<T>(a).SequenceEqual(b, EqualityComparer<T>.Default));

    /// <summary>A longer or shorter copy.</summary>
    public static T[] Expand<T>(T[] array, int newLength)
    {
        var expanded = new T[newLength];
        Array.Copy(array, expanded, Math.Min(array.Length, newLength));
        return expanded;
    }

    public static T[] Insert<T>(T[] array, int index, T item) =>
        array == null ? null : [.. array[..index], item, .. array[index..]];

    public static T[] Add<T>(T[] array, T item) => array == null ? null : [.. array, item];

    public static T[] Remove<T>(T[] array, int index) =>
        array == null ? null : [.. array[..index], .. array[(index + 1)..]];

    public static void Init<T>(T[] array, T value) => Array.Fill(array, value);

    public static void Init<T>(IList<T> list, T value)
    {
        for (int i = 0; i < list.Count; i++) list[i] = value;
    }

    /// <summary>Exchanges each position with any other, so the orders are not all equally likely.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        var random = new JRandom();
        for (int i = 0; i < list.Count; i++) Change(list, i, random.NextInt(list.Count));
    }

    /// <summary>Exchanges two elements.</summary>
    public static void Change<T>(IList<T> list, int index1, int index2) =>
        (list[index1], list[index2]) = (list[index2], list[index1]);
}
