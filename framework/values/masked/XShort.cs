using System.Globalization;
using System.Runtime.CompilerServices;

namespace tovel.plina.secure;

/// <summary>A short that is masked in memory and otherwise behaves as the plain number.</summary>
public struct XShort : IComparable, IComparable<short>, IEquatable<short>
{
    MaskedWord word;

    public XShort(short value) => Value = value;

    [OverloadResolutionPriority(-1)]
    public XShort(XShort src) => Value = src.Value;

    public short Value
    {
        readonly get => (short)word.Value;
        set => word.Value = value;
    }

    public static implicit operator short(XShort holder) => holder.Value;
    public static implicit operator XShort(short value) => new(value);
    public static XShort operator ++(XShort holder) => new((short)(holder.Value + 1));
    public static XShort operator --(XShort holder) => new((short)(holder.Value - 1));

    public readonly bool Equals(short other) => Value.Equals(other);
    public override readonly bool Equals(object other) => Value.Equals(other is XShort holder ? holder.Value : other);
    public readonly int CompareTo(short other) => Value.CompareTo(other);
    public readonly int CompareTo(object other) => Value.CompareTo(other is XShort holder ? holder.Value : other);
    public override readonly int GetHashCode() => (ushort)Value | (Value << 16);

    public override readonly string ToString() => ToString(CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider provider) => Value.ToString(provider);
    public readonly string ToString(string format) => ToString(format, CultureInfo.InvariantCulture);
    public readonly string ToString(string format, IFormatProvider provider) => Value.ToString(format, provider);

    public static short[] ToArray(XShort[] array) => array.Map(holder => holder.Value);
    public static short[][] ToArray(XShort[][] array) => array.Map(ToArray);
    public static short[][][] ToArray(XShort[][][] array) => array.Map(ToArray);
    public static short[][][][] ToArray(XShort[][][][] array) => array.Map(ToArray);
    public static short[][][][][] ToArray(XShort[][][][][] array) => array.Map(ToArray);

    public static XShort[] ToArray(short[] array) => array.Map(value => new XShort(value));
    public static XShort[][] ToArray(short[][] array) => array.Map(ToArray);
    public static XShort[][][] ToArray(short[][][] array) => array.Map(ToArray);
    public static XShort[][][][] ToArray(short[][][][] array) => array.Map(ToArray);
    public static XShort[][][][][] ToArray(short[][][][][] array) => array.Map(ToArray);
}
