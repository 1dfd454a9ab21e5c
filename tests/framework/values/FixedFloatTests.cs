/*
 * Tests a number that keeps hundredths in an integer: parsing, conversion, arithmetic, its two
 * parts and comparison. The class is abstract and runs through its nested subclasses, each of
 * which passes a culture to CultureTest, so that the decimal comma or minus sign of a culture
 * cannot change a result.
 */
namespace Mellowbite.Framework.Tests.Values;

public abstract class FixedFloatTests(string culture) : CultureTest(culture)
{
    /// <summary>
    /// The text 1.5 means five hundredths, not fifty. The largest row is 2147483699 hundredths,
    /// beyond the range of an int.
    /// </summary>
    [Theory]
    [InlineData("3", "3.00")]
    [InlineData("1.50", "1.50")]
    [InlineData("1.5", "1.05")]
    [InlineData("1.234.9", "1.34")]
    [InlineData("-123.45", "-123.45")]
    [InlineData("-0.50", "-0.50")]
    [InlineData("21474836.99", "21474836.99")]
    public void The_digits_after_the_point_count_hundredths(string text, string printed) =>
        Assert.Equal(printed, FixedFloat.Parse(text).ToString());

    [Theory]
    [InlineData(null)]
    [InlineData(".5")]
    [InlineData("5.")]
    [InlineData("1,5")]
    [InlineData("99999999999")]
    public void A_malformed_text_is_refused(string? text) => Assert.False(FixedFloat.TryParse(text, out _));

    [Theory]
    [InlineData(1.05f, 105)]
    [InlineData(-1.05f, -105)]
    [InlineData(0.53f, 53)]
    [InlineData(1.9999999f, 200)]
    public void The_implicit_conversion_absorbs_float_error(float value, long hundredths)
    {
        FixedFloat amount = value;
        Assert.Equal(hundredths, amount.Value);
    }

    [Fact]
    public void The_float_constructor_and_equality_do_not_absorb_float_error()
    {
        // The float lies just under 1.05, and this constructor truncates where the implicit
        // conversion gives 105.
        Assert.Equal(104, new FixedFloat(1.05f).Value);
        Assert.False(new FixedFloat(1, 5) == 1.05f);
    }

    [Fact]
    public void The_left_operand_decides_the_type_and_results_truncate()
    {
        var amount = new FixedFloat(1, 75);
        // Comparing as objects checks the type too: 6.75 must come out as the int 6, not as a long
        // or an amount.
        Assert.Equal<object>(6, 5 + amount);
        Assert.Equal<object>(8L, 5L * amount);
        Assert.Equal<object>(3.25f, 5f - amount);
        Assert.Equal<object>(4, 7 / amount);
        Assert.Equal(306, (amount * amount).Value);
        Assert.Equal(70, (amount + -1.05f).Value);
        Assert.Equal(3333, (new FixedFloat(1) / new FixedFloat(0, 3)).Value);
        // This stands last because it changes amount.
        Assert.Equal(75, (--amount).Value);
    }

    [Fact]
    public void Writing_one_part_keeps_the_other_and_decides_the_sign()
    {
        // The part written last sets the sign, so writing 0 turns -0.50 into 0.50. A Decimal of
        // 150 carries over: 100 + 150 = 250.
        Assert.Equal(50, new FixedFloat(0, -50) { Integer = 0 }.Value);
        Assert.Equal(-325, new FixedFloat(1, 25) { Integer = -3 }.Value);
        Assert.Equal(250, new FixedFloat(-1, 25) { Decimal = 150 }.Value);
    }

    /// <summary>
    /// Null and NaN also give 0, so that answer alone does not prove two numbers equal.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(2, 0)]
    [InlineData(1L, 1)]
    [InlineData(2.5f, -1)]
    [InlineData(float.NaN, 0)]
    public void An_amount_compares_with_boxed_numbers(object? other, int order) =>
        Assert.Equal(order, new FixedFloat(2).CompareTo(other));

    public sealed class InEnglish() : FixedFloatTests("en-US");

    public sealed class InSwedish() : FixedFloatTests("sv-SE");

    public sealed class InTurkish() : FixedFloatTests("tr-TR");
}
