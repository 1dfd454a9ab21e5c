/*
 * Keeps a float as its 32 raw bits in the low half of a MaskedWord, masked anew on each write
 * through Value. Arithmetic, comparison and formatting unmask first and then follow the rules of
 * float. Conversions from int, XShort and XInt are implicit, those to the integer holders
 * explicit. The array methods convert up to five levels of nesting, and their results share no
 * arrays with the input.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace tovel.plina.secure;

/// <summary>A float that is masked in memory and otherwise behaves as the plain number.</summary>
public struct XFloat : IComparable, IComparable<float>, IEquatable<float>
{
    MaskedWord word;

    public XFloat(float value) => Value = value;

    [OverloadResolutionPriority(-1)]
    public XFloat(XFloat src) => Value = src.Value;

    public float Value
    {
        // The bits of a negative float form a negative int, which widens to long with ones in the
        // upper half; the cast to int drops them and leaves the original 32 bits.
        readonly get => BitConverter.Int32BitsToSingle((int)word.Value);
        set => word.Value = BitConverter.SingleToInt32Bits(value);
    }

    public static implicit operator float(XFloat holder) => holder.Value;
    public static implicit operator XFloat(float value) => new(value);
    /// <summary>
    /// A float has 24 significant bits, so larger ints are rounded: 16777217 becomes 16777216.
    /// </summary>
    public static implicit operator XFloat(int value) => new(value);
    public static implicit operator XFloat(XShort value) => new(value.Value);
    public static implicit operator XFloat(XInt value) => new(value.Value);
    /// <summary>
    /// The step through XInt cuts the fraction, then the low 16 bits remain: 40000.5 becomes 40000
    /// and then -25536.
    /// </summary>
    public static explicit operator XShort(XFloat holder) => new((short)((XInt)holder).Value);
    /// <summary>
    /// The float widens exactly to double for the infinity test, so the test's answer does not
    /// change.
    /// </summary>
    public static explicit operator XInt(XFloat holder) =>
        new(double.IsPositiveInfinity(holder.Value) ? int.MinValue : (int)holder.Value);
    public static explicit operator XLong(XFloat holder) =>
        new(double.IsPositiveInfinity(holder.Value) ? long.MinValue : (long)holder.Value);
    /// <summary>
    /// At 16777216 adding 1 rounds back to the same value.
    /// </summary>
    public static XFloat operator ++(XFloat holder) => new(holder.Value + 1);
    public static XFloat operator --(XFloat holder) => new(holder.Value - 1);

    public readonly bool Equals(float other) => Value.Equals(other);
    /// <summary>
    /// Only another XFloat or a boxed float can be equal; a boxed double 1.0 does not equal a
    /// holder of 1.
    /// </summary>
    public override readonly bool Equals(object other) => Value.Equals(other is XFloat holder ? holder.Value : other);
    public readonly int CompareTo(float other) => Value.CompareTo(other);
    public readonly int CompareTo(object other) => Value.CompareTo(other is XFloat holder ? holder.Value : other);
    public override readonly int GetHashCode() => Value.GetHashCode();

    /// <summary>
    /// The invariant culture keeps the decimal point a point, whatever culture the thread runs
    /// under.
    /// </summary>
    public override readonly string ToString() => ToString(CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider provider) => Value.ToString(provider);
    public readonly string ToString(string format) => ToString(format, CultureInfo.InvariantCulture);
    public readonly string ToString(string format, IFormatProvider provider) => Value.ToString(format, provider);

    public static float[] ToArray(XFloat[] array) => array.Map(holder => holder.Value);
    public static float[][] ToArray(XFloat[][] array) => array.Map(ToArray);
    public static float[][][] ToArray(XFloat[][][] array) => array.Map(ToArray);
    public static float[][][][] ToArray(XFloat[][][][] array) => array.Map(ToArray);
    public static float[][][][][] ToArray(XFloat[][][][][] array) => array.Map(ToArray);

    /// <summary>
    /// Each element becomes a holder with its own mask, and later changes to the plain array do not
    /// reach it.
    /// </summary>
    public static XFloat[] ToArray(float[] array) => array.Map(value => new XFloat(value));
    public static XFloat[][] ToArray(float[][] array) => array.Map(ToArray);
    public static XFloat[][][] ToArray(float[][][] array) => array.Map(ToArray);
    public static XFloat[][][][] ToArray(float[][][][] array) => array.Map(ToArray);
    public static XFloat[][][][][] ToArray(float[][][][][] array) => array.Map(ToArray);
}
