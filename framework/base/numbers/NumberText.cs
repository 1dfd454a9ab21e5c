using System.Globalization;
using System.Numerics;

namespace java.lang;

/// <summary>The rules of number text that the boxed numbers share.</summary>
static class NumberText
{
    const string DigitSymbols = "0123456789abcdefghijklmnopqrstuvwxyz";

    /// <summary>Radix 16 reads a bare two's-complement pattern; every other radix reads signed decimal.</summary>
    public static T ParseInteger<T>(string text, int radix) where T : IBinaryInteger<T> =>
        T.Parse(text, radix == 16 ? NumberStyles.AllowHexSpecifier : NumberStyles.Integer,
            CultureInfo.InvariantCulture);

    /// <summary>Allows group commas and a sign at either end, but no exponent.</summary>
    public static T ParseFraction<T>(string text) where T : IFloatingPoint<T> =>
        T.Parse(text, NumberStyles.Number, CultureInfo.InvariantCulture);

    /// <summary>The sign and lower-case digits; a radix outside 2 to 36 gives decimal.</summary>
    public static string Format(long value, int radix)
    {
        if (radix < 2 || radix > DigitSymbols.Length) radix = 10;
        Span<char> text = stackalloc char[65];
        int start = text.Length;
        long rest = value;
        do
        {
            text[--start] = DigitSymbols[(int)Math.Abs(rest % radix)];
            rest /= radix;
        }
        while (rest != 0);
        if (value < 0) text[--start] = '-';
        return new string(text[start..]);
    }
}
