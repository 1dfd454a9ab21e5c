/*
 * Boxes a double and gives it number tests, parsing and text. Parsing goes through NumberText and
 * text through JString, while equality replaces the base class's comparison with the numeric one.
 */
namespace java.lang;

/// <summary>A boxed double, and its parsing.</summary>
public class JDouble(double value) : Boxed<double>(value)
{
    public const double MAX_VALUE = double.MaxValue;

    /// <summary>The most negative finite value, not the smallest positive one.</summary>
    public const double MIN_VALUE = double.MinValue;

    public const double NaN = double.NaN;
    public const double POSITIVE_INFINITY = double.PositiveInfinity;
    public const double NEGATIVE_INFINITY = double.NegativeInfinity;

    /// <summary>
    /// Unboxing a null reference throws, as the field is read through it.
    /// </summary>
    public static implicit operator double(JDouble boxed) => boxed.value_;

    public static implicit operator JDouble(double value) => new(value);

    public double DoubleValue() => value_;

    public bool IsNaN() => IsNaN(value_);

    public bool IsInfinite() => IsInfinite(value_);

    public static bool IsNaN(double v) => double.IsNaN(v);

    public static bool IsInfinite(double v) => double.IsInfinity(v);

    /// <summary>
    /// Culture plays no part: "1,234.5" gives 1234.5 everywhere, while "1e3" throws a
    /// FormatException.
    /// </summary>
    public static double ParseDouble(string s) => NumberText.ParseFraction<double>(s);

    public static JDouble ValueOf(string s) => new(ParseDouble(s));

    public static string ToString(double v) => JString.ValueOf(v);

    // Compared as numbers, so NaN equals nothing.
    private protected override bool HoldsSameAs(Boxed<double> other) => value_ == other.value_;
}
