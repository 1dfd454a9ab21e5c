using System.Globalization;
using System.Runtime.CompilerServices;

namespace tovel.plina.secure;

/// <summary>A long that is masked in memory and otherwise behaves as the plain number.</summary>
public struct XLong : IComparable, IComparable<long>, IEquatable<long>
{
    MaskedWord word;

    public XLong(long value) => Value = value;

    [OverloadResolutionPriority(-1)]
    public XLong(XLong src) => Value = src.Value;

    public long Value
    {
        readonly get => word.Value;
        set => word.Value = value;
    }

    public static implicit operator long(XLong holder) => holder.Value;
    public static implicit operator XLong(long value) => new(value);
    public static implicit operator XLong(XShort value) => new(value.Value);
    public static implicit operator XLong(XInt value) => new(value.Value);
    public static XLong operator ++(XLong holder) => new(holder.Value + 1);
    public static XLong operator --(XLong holder) => new(holder.Value - 1);

    public readonly bool Equals(long other) => Value.Equals(other);
    public override readonly bool Equals(object other) => Value.Equals(other is XLong holder ? holder.Value : other);
    public readonly int CompareTo(long other) => Value.CompareTo(other);
    public readonly int CompareTo(object other) => Value.CompareTo(other is XLong holder ? holder.Value : other);
    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => ToString(CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider provider) => Value.ToString(provider);
    public readonly string ToString(string format) => ToString(format, CultureInfo.InvariantCulture);
    public readonly string ToString(string format, IFormatProvider provider) => Value.ToString(format, provider);

    public static long[] ToArray(XLong[] array) => array.Map(holder => holder.Value);
    public static long[][] ToArray(XLong[][] array) => array.Map(ToArray);
    public static long[][][] ToArray(XLong[][][] array) => array.Map(ToArray);
    public static long[][][][] ToArray(XLong[][][][] array) => array.Map(ToArray);
    public static long[][][][][] ToArray(XLong[][][][][] array) => array.Map(ToArray);

    public static XLong[] ToArray(long[] array) => array.Map(value => new XLong(value));
    public static XLong[][] ToArray(long[][] array) => array.Map(ToArray);
    public static XLong[][][] ToArray(long[][][] array) => array.Map(ToArray);
    public static XLong[][][][] ToArray(long[][][][] array) => array.Map(ToArray);
    public static XLong[][][][][] ToArray(long[][][][][] array) => array.Map(ToArray);
}
