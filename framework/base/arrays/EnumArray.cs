namespace tovel.plina.util;

/// <summary>Sizes arrays that are indexed by an enumeration.</summary>
public static class EnumArray
{
    /// <summary>The largest value of the 32-bit enumeration plus one, and at least 0.</summary>
    public static int GetLength(Type enumType)
    {
        int length = 0;
        foreach (object value in Enum.GetValues(enumType)) length = Math.Max(length, (int)value + 1);
        return length;
    }
}
