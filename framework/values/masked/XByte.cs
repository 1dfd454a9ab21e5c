/*
 * Holds a signed byte in a MaskedWord, so that a read unmasks it and a write stores it under a
 * fresh mask. Implicit conversions take in sbyte, byte and int and give back sbyte and byte, while
 * comparisons and formatting work on the unmasked Value. Plain assignment copies the word as it
 * stands, mask and lock object included; writing through Value is what draws a new mask.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace tovel.plina.secure;

/// <summary>A signed byte that is masked in memory and otherwise behaves as the plain number.</summary>
public struct XByte : IComparable, IComparable<sbyte>, IEquatable<sbyte>
{
    MaskedWord word;

    public XByte(sbyte value) => Value = value;

    /// <summary>
    /// Where both constructors accept the argument, the negative priority makes the compiler take
    /// the one for sbyte. This one is left for arguments such as an int variable, which converts to
    /// XByte but not to sbyte.
    /// </summary>
    [OverloadResolutionPriority(-1)]
    public XByte(XByte src) => Value = src.Value;

    public sbyte Value
    {
        readonly get => (sbyte)word.Value;
        set => word.Value = value;
    }

    public static implicit operator sbyte(XByte holder) => holder.Value;
    public static implicit operator XByte(sbyte value) => new(value);
    public static implicit operator byte(XByte holder) => (byte)holder.Value;
    public static implicit operator XByte(byte value) => new((sbyte)value);
    /// <summary>
    /// Keeps the low 8 bits: 300 becomes 44 and 200 becomes -56.
    /// </summary>
    public static implicit operator XByte(int value) => new((sbyte)value);
    public static bool operator ==(XByte holder, sbyte value) => holder.Value == value;
    public static bool operator !=(XByte holder, sbyte value) => holder.Value != value;
    public static bool operator ==(sbyte value, XByte holder) => holder.Value == value;
    public static bool operator !=(sbyte value, XByte holder) => holder.Value != value;
    /// <summary>
    /// Wraps at the top: 127 + 1 becomes -128.
    /// </summary>
    public static XByte operator ++(XByte holder) => new((sbyte)(holder.Value + 1));
    public static XByte operator --(XByte holder) => new((sbyte)(holder.Value - 1));

    public readonly bool Equals(sbyte other) => Value.Equals(other);
    /// <summary>
    /// A holder is unwrapped first because sbyte.Equals accepts just a boxed sbyte; a boxed int 5
    /// does not equal a holder of 5, nor does null.
    /// </summary>
    public override readonly bool Equals(object other) => Value.Equals(other is XByte holder ? holder.Value : other);
    public readonly int CompareTo(sbyte other) => Value.CompareTo(other);
    public readonly int CompareTo(object other) => Value.CompareTo(other is XByte holder ? holder.Value : other);
    /// <summary>
    /// Built from the plain value, since equal holders can have different masks: 5 gives 5 ^ 1280 =
    /// 1285.
    /// </summary>
    public override readonly int GetHashCode() => Value ^ (Value << 8);

    public override readonly string ToString() => ToString(CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider provider) => Value.ToString(provider);
    public readonly string ToString(string format) => ToString(format, CultureInfo.InvariantCulture);
    public readonly string ToString(string format, IFormatProvider provider) => Value.ToString(format, provider);

    public static sbyte[] ToArray(XByte[] array) => array.Map(holder => holder.Value);
    /// <summary>
    /// Binds to the overload one level down; null rows stay null.
    /// </summary>
    public static sbyte[][] ToArray(XByte[][] array) => array.Map(ToArray);
    public static sbyte[][][] ToArray(XByte[][][] array) => array.Map(ToArray);
    public static sbyte[][][][] ToArray(XByte[][][][] array) => array.Map(ToArray);
    public static sbyte[][][][][] ToArray(XByte[][][][][] array) => array.Map(ToArray);

    public static XByte[] ToArray(sbyte[] array) => array.Map(value => new XByte(value));
    public static XByte[][] ToArray(sbyte[][] array) => array.Map(ToArray);
    public static XByte[][][] ToArray(sbyte[][][] array) => array.Map(ToArray);
    public static XByte[][][][] ToArray(sbyte[][][][] array) => array.Map(ToArray);
    public static XByte[][][][][] ToArray(sbyte[][][][][] array) => array.Map(ToArray);
}
