/*
 * Checks parsing and printing of numbers under three cultures through the nested subclasses.
 * Swedish matters here, because the platform would otherwise use its minus sign and decimal comma.
 * Parsing and printing treat the radix differently, so a text printed in one radix need not parse
 * back in it.
 */
namespace Mellowbite.Framework.Tests.Base;

public abstract class NumberTextTests(string culture) : CultureTest(culture)
{
    /// <summary>
    /// Radix 16 reads a bit pattern, so eight F digits are -1. Radix 2 does not read binary: "+11"
    /// is eleven.
    /// </summary>
    [Theory]
    [InlineData(" 42 ", 10, 42)]
    [InlineData("-2147483648", 10, int.MinValue)]
    [InlineData("FFFFFFFF", 16, -1)]
    [InlineData("+11", 2, 11)]
    public void Integers_parse_as_decimal_or_as_a_hexadecimal_pattern(string text, int radix, int expected) =>
        Assert.Equal(expected, JInteger.ParseInt(text, radix));

    /// <summary>
    /// Only a well-formed number that is too large, here one above the int maximum, counts as an
    /// overflow. A sign is refused in hexadecimal, where the pattern already holds it.
    /// </summary>
    [Theory]
    [InlineData("", 10, typeof(FormatException))]
    [InlineData("1.0", 10, typeof(FormatException))]
    [InlineData("0x10", 16, typeof(FormatException))]
    [InlineData("-1", 16, typeof(FormatException))]
    [InlineData("2147483648", 10, typeof(OverflowException))]
    [InlineData(null, 10, typeof(ArgumentNullException))]
    public void Malformed_integers_are_refused(string? text, int radix, Type error) =>
        Assert.Throws(error, () => JInteger.ParseInt(text, radix));

    [Fact]
    public void Bytes_are_signed()
    {
        Assert.Equal(-1, JByte.ParseByte("FF", 16));
        Assert.Throws<OverflowException>(() => JByte.ParseByte("128"));
    }

    [Fact]
    public void Fractions_take_a_point_group_commas_and_no_exponent()
    {
        Assert.Equal(1234.5f, JFloat.ParseFloat("1,234.5"));
        Assert.Equal(-2.5, JDouble.ParseDouble("2.5-"));
        Assert.Throws<FormatException>(() => JFloat.ParseFloat("1e3"));
    }

    /// <summary>
    /// Here a negative number is a minus sign and its magnitude, also for long.MinValue, whose
    /// magnitude does not fit in a long. ToHexString below gives the bit pattern instead.
    /// </summary>
    [Theory]
    [InlineData(255, 10, "255")]
    [InlineData(0, 16, "0")]
    [InlineData(-5, 2, "-101")]
    [InlineData(long.MinValue, 16, "-8000000000000000")]
    public void Number_text_honours_the_radix(long value, int radix, string expected) =>
        Assert.Equal(expected, JLong.ToString(value, radix));

    [Fact]
    public void Numbers_print_with_an_ascii_minus_and_a_point()
    {
        Assert.Equal("-5", JString.ValueOf(-5));
        Assert.Equal("-2.5", new JFloat(-2.5).ToString());
        Assert.Equal("  -5", StringUtil.Format(-5, 4));
        Assert.Equal("ffffffff", JInteger.ToHexString(-1));
        // Three places before the point are padded with a space, and two after it are cut off, not
        // rounded: 12.0599 gives 12.05 and not 12.06.
        Assert.Equal(" 12.05", Extensions.ToString(12.0599, 3, 2));
    }

    public sealed class InEnglish() : NumberTextTests("en-US");

    public sealed class InSwedish() : NumberTextTests("sv-SE");

    public sealed class InTurkish() : NumberTextTests("tr-TR");
}
