using System.Globalization;
using System.Runtime.CompilerServices;

namespace tovel.plina.secure;

/// <summary>An int that is masked in memory and otherwise behaves as the plain number.</summary>
public struct XInt : IComparable, IComparable<int>, IEquatable<int>
{
    MaskedWord word;

    public XInt(int value) => Value = value;

    [OverloadResolutionPriority(-1)]
    public XInt(XInt src) => Value = src.Value;

    public int Value
    {
        readonly get => (int)word.Value;
        set => word.Value = value;
    }

    public static implicit operator int(XInt holder) => holder.Value;
    public static implicit operator XInt(int value) => new(value);
    public static implicit operator XInt(XShort value) => new(value.Value);
    public static XInt operator ++(XInt holder) => new(holder.Value + 1);
    public static XInt operator --(XInt holder) => new(holder.Value - 1);

    public readonly bool Equals(int other) => Value.Equals(other);
    public override readonly bool Equals(object other) => Value.Equals(other is XInt holder ? holder.Value : other);
    public readonly int CompareTo(int other) => Value.CompareTo(other);
    public readonly int CompareTo(object other) => Value.CompareTo(other is XInt holder ? holder.Value : other);
    public override readonly int GetHashCode() => Value;

    public override readonly string ToString() => ToString(CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider provider) => Value.ToString(provider);
    public readonly string ToString(string format) => ToString(format, CultureInfo.InvariantCulture);
    public readonly string ToString(string format, IFormatProvider provider) => Value.ToString(format, provider);

    public static int[] ToArray(XInt[] array) => array.Map(holder => holder.Value);
    public static int[][] ToArray(XInt[][] array) => array.Map(ToArray);
    public static int[][][] ToArray(XInt[][][] array) => array.Map(ToArray);
    public static int[][][][] ToArray(XInt[][][][] array) => array.Map(ToArray);
    public static int[][][][][] ToArray(XInt[][][][][] array) => array.Map(ToArray);

    public static XInt[] ToArray(int[] array) => array.Map(value => new XInt(value));
    public static XInt[][] ToArray(int[][] array) => array.Map(ToArray);
    public static XInt[][][] ToArray(int[][][] array) => array.Map(ToArray);
    public static XInt[][][][] ToArray(int[][][][] array) => array.Map(ToArray);
    public static XInt[][][][][] ToArray(int[][][][][] array) => array.Map(ToArray);
}
