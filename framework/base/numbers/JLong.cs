namespace java.lang;

/// <summary>A boxed 64-bit integer, and its parsing and text forms.</summary>
public class JLong(long value) : Boxed<long>(value)
{
    public const long MAX_VALUE = long.MaxValue;
    public const long MIN_VALUE = long.MinValue;

    public static implicit operator long(JLong boxed) => boxed.value_;

    public static implicit operator JLong(long value) => new(value);

    public long LongValue() => value_;

    public static long ParseLong(string s) => ParseLong(s, 10);

    /// <summary>Radix 16 reads a bit pattern without sign or prefix; any other radix reads decimal.</summary>
    public static long ParseLong(string s, int radix) => NumberText.ParseInteger<long>(s, radix);

    public static string ToString(long i, int radix = 10) => NumberText.Format(i, radix);
}
