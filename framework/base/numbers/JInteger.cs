namespace java.lang;

/// <summary>A boxed 32-bit integer, and its parsing and text forms.</summary>
public class JInteger(int value) : Boxed<int>(value)
{
    public const int MAX_VALUE = int.MaxValue;
    public const int MIN_VALUE = int.MinValue;

    public static implicit operator int(JInteger boxed) => boxed.value_;

    public static implicit operator JInteger(int value) => new(value);

    public int IntValue() => value_;

    public static int ParseInt(string s) => ParseInt(s, 10);

    /// <summary>Radix 16 reads a bit pattern without sign or prefix; any other radix reads decimal.</summary>
    public static int ParseInt(string s, int radix) => NumberText.ParseInteger<int>(s, radix);

    public static JInteger ValueOf(string s, int radix = 10) => new(ParseInt(s, radix));

    public static string ToString(int i, int radix = 10) => NumberText.Format(i, radix);

    public static string ToBinaryString(int i) => NumberText.Format((uint)i, 2);

    public static string ToOctalString(int i) => NumberText.Format((uint)i, 8);

    public static string ToHexString(int i) => NumberText.Format((uint)i, 16);
}
