namespace java.lang;

/// <summary>A boxed 16-bit integer, and its parsing.</summary>
public class JShort(short value) : Boxed<short>(value)
{
    public const short MAX_VALUE = short.MaxValue;
    public const short MIN_VALUE = short.MinValue;

    public static implicit operator short(JShort boxed) => boxed.value_;

    public static implicit operator JShort(short value) => new(value);

    public short ShortValue() => value_;

    public static short ParseShort(string s) => ParseShort(s, 10);

    /// <summary>Radix 16 reads a bit pattern without sign or prefix; any other radix reads decimal.</summary>
    public static short ParseShort(string s, int radix) => NumberText.ParseInteger<short>(s, radix);
}
