/*
 * Boxes a float and gives it number tests, parsing and text. Parsing goes through NumberText and
 * text through JString, while equality replaces the base class's comparison with the numeric one.
 */
namespace java.lang;

/// <summary>A boxed float, and its parsing.</summary>
public class JFloat(float value) : Boxed<float>(value)
{
    public const float MAX_VALUE = float.MaxValue;

    /// <summary>The most negative finite value, not the smallest positive one.</summary>
    public const float MIN_VALUE = float.MinValue;

    public const float NaN = float.NaN;
    public const float POSITIVE_INFINITY = float.PositiveInfinity;
    public const float NEGATIVE_INFINITY = float.NegativeInfinity;

    /// <summary>
    /// Narrows to the nearest float, so digits can be lost, and a value beyond the float range,
    /// such as 1e39, becomes an infinity.
    /// </summary>
    public JFloat(double value) : this((float)value) { }

    public static implicit operator float(JFloat boxed) => boxed.value_;

    public static implicit operator JFloat(float value) => new(value);

    public float FloatValue() => value_;

    public bool IsNaN() => IsNaN(value_);

    public bool IsInfinite() => IsInfinite(value_);

    public static bool IsNaN(float v) => float.IsNaN(v);

    public static bool IsInfinite(float v) => float.IsInfinity(v);

    /// <summary>
    /// Follows the same text rules as JDouble.ParseDouble, but rounds to float precision.
    /// </summary>
    public static float ParseFloat(string s) => NumberText.ParseFraction<float>(s);

    public static JFloat ValueOf(string s) => new(ParseFloat(s));

    public static string ToString(float v) => JString.ValueOf(v);

    // Compared as numbers, so NaN equals nothing.
    private protected override bool HoldsSameAs(Boxed<float> other) => value_ == other.value_;
}
