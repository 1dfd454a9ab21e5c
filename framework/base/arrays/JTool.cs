namespace java.util;

/// <summary>Builds jagged arrays.</summary>
public static class JTool
{
    /// <summary>
    /// An array with the given length at each level, as in <c>MakeArray&lt;int[][]&gt;(3, 4)</c>. Levels without a
    /// count stay null, and counts without a level are ignored.
    /// </summary>
    public static T MakeArray<T>(params int[] counts) =>
        counts.Length == 0 ? default : (T)(object)MakeArrayRecursive(typeof(T).GetElementType(), counts, 0);

    public static Array MakeArrayRecursive(Type elementType, int[] counts, int index)
    {
        var level = Array.CreateInstance(elementType, counts[index]);
        if (index + 1 == counts.Length || !elementType.IsArray) return level;
        for (int i = 0; i < level.Length; i++)
            level.SetValue(MakeArrayRecursive(elementType.GetElementType(), counts, index + 1), i);
        return level;
    }
}
