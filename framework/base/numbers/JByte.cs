namespace java.lang;

/// <summary>A boxed signed byte, and its parsing.</summary>
public class JByte(sbyte value) : Boxed<sbyte>(value)
{
    public const sbyte MAX_VALUE = sbyte.MaxValue;
    public const sbyte MIN_VALUE = sbyte.MinValue;

    public static implicit operator sbyte(JByte boxed) => boxed.value_;

    public static implicit operator JByte(sbyte value) => new(value);

    public sbyte ByteValue() => value_;

    public static sbyte ParseByte(string s) => ParseByte(s, 10);

    /// <summary>Radix 16 reads a bit pattern without sign or prefix; any other radix reads decimal.</summary>
    public static sbyte ParseByte(string s, int radix) => NumberText.ParseInteger<sbyte>(s, radix);
}
