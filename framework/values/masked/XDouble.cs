/*
 * Keeps a double as its 64 raw bits in a MaskedWord, so that NaN and negative zero survive the
 * round trip too. Reads and writes pass through Value, and the conversions, comparisons,
 * formatting and array copies are built on it. Taking in the other number types is implicit, while
 * turning into an integer holder is explicit and has its own rule for positive infinity.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace tovel.plina.secure;

/// <summary>A double that is masked in memory and otherwise behaves as the plain number.</summary>
public struct XDouble : IComparable, IComparable<double>, IEquatable<double>
{
    MaskedWord word;

    public XDouble(double value) => Value = value;

    /// <summary>
    /// A float or int given to new fits both constructors by way of a conversion; the negative
    /// priority settles on the one for double.
    /// </summary>
    [OverloadResolutionPriority(-1)]
    public XDouble(XDouble src) => Value = src.Value;

    public double Value
    {
        readonly get => BitConverter.Int64BitsToDouble(word.Value);
        set => word.Value = BitConverter.DoubleToInt64Bits(value);
    }

    public static implicit operator double(XDouble holder) => holder.Value;
    public static implicit operator XDouble(double value) => new(value);
    public static implicit operator XDouble(float value) => new(value);
    public static implicit operator XDouble(int value) => new(value);
    public static implicit operator XDouble(XFloat value) => new(value.Value);
    public static implicit operator XDouble(XShort value) => new(value.Value);
    public static implicit operator XDouble(XInt value) => new(value.Value);
    /// <summary>
    /// Goes through XInt and then keeps the low 16 bits: 70000.9 becomes 70000 and then 4464.
    /// Positive infinity ends as 0, the low half of int.MinValue.
    /// </summary>
    public static explicit operator XShort(XDouble holder) => new((short)((XInt)holder).Value);
    /// <summary>
    /// Positive infinity is singled out to give the minimum; other values get the plain cast, which
    /// cuts toward zero, so -2.7 becomes -2.
    /// </summary>
    public static explicit operator XInt(XDouble holder) =>
        new(double.IsPositiveInfinity(holder.Value) ? int.MinValue : (int)holder.Value);
    public static explicit operator XLong(XDouble holder) =>
        new(double.IsPositiveInfinity(holder.Value) ? long.MinValue : (long)holder.Value);
    /// <summary>
    /// From 2^53 upward adding 1 can be lost to rounding, so a counter would stand still there.
    /// </summary>
    public static XDouble operator ++(XDouble holder) => new(holder.Value + 1);
    public static XDouble operator --(XDouble holder) => new(holder.Value - 1);

    /// <summary>
    /// Unlike ==, which converts the holder to double, Equals treats NaN as equal to NaN.
    /// </summary>
    public readonly bool Equals(double other) => Value.Equals(other);
    public override readonly bool Equals(object other) => Value.Equals(other is XDouble holder ? holder.Value : other);
    public readonly int CompareTo(double other) => Value.CompareTo(other);
    /// <summary>
    /// Null sorts first, and NaN below the other numbers. An object that is neither XDouble nor
    /// double, even a boxed float, throws ArgumentException.
    /// </summary>
    public readonly int CompareTo(object other) => Value.CompareTo(other is XDouble holder ? holder.Value : other);
    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => ToString(CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider provider) => Value.ToString(provider);
    public readonly string ToString(string format) => ToString(format, CultureInfo.InvariantCulture);
    public readonly string ToString(string format, IFormatProvider provider) => Value.ToString(format, provider);

    public static double[] ToArray(XDouble[] array) => array.Map(holder => holder.Value);
    public static double[][] ToArray(XDouble[][] array) => array.Map(ToArray);
    public static double[][][] ToArray(XDouble[][][] array) => array.Map(ToArray);
    public static double[][][][] ToArray(XDouble[][][][] array) => array.Map(ToArray);
    public static double[][][][][] ToArray(XDouble[][][][][] array) => array.Map(ToArray);

    public static XDouble[] ToArray(double[] array) => array.Map(value => new XDouble(value));
    /// <summary>
    /// Converts row by row through the overload one level down, keeping null rows null.
    /// </summary>
    public static XDouble[][] ToArray(double[][] array) => array.Map(ToArray);
    public static XDouble[][][] ToArray(double[][][] array) => array.Map(ToArray);
    public static XDouble[][][][] ToArray(double[][][][] array) => array.Map(ToArray);
    public static XDouble[][][][][] ToArray(double[][][][][] array) => array.Map(ToArray);
}
