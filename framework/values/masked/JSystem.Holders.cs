/*
 * Adds Arraycopy overloads between plain and holder arrays, in both directions, for sbyte, short,
 * int, long and string. The compiler picks one by element type, and each passes its own cast to
 * HolderArrays.Copy, which converts one element at a time in ascending order. Ranges are not
 * checked beforehand, so an index out of bounds throws midway, with the earlier elements already
 * written; a length of zero or less copies nothing.
 */
using tovel.plina.secure;

namespace java.lang;

// Copies between arrays of plain values and arrays of masked holders.
public static partial class JSystem
{
    /// <summary>
    /// Each element written is a new holder that draws its own mask, even where the source values
    /// are equal.
    /// </summary>
    public static void Arraycopy(sbyte[] src, int src_position, XByte[] dst, int dst_position, int length) =>
        HolderArrays.Copy(src, src_position, dst, dst_position, length, value => (XByte)value);

    /// <summary>
    /// The cast unmasks through Value, and an element never written gives 0.
    /// </summary>
    public static void Arraycopy(XByte[] src, int src_position, sbyte[] dst, int dst_position, int length) =>
        HolderArrays.Copy(src, src_position, dst, dst_position, length, value => (sbyte)value);

    public static void Arraycopy(short[] src, int src_position, XShort[] dst, int dst_position, int length) =>
        HolderArrays.Copy(src, src_position, dst, dst_position, length, value => (XShort)value);

    public static void Arraycopy(XShort[] src, int src_position, short[] dst, int dst_position, int length) =>
        HolderArrays.Copy(src, src_position, dst, dst_position, length, value => (short)value);

    public static void Arraycopy(int[] src, int src_position, XInt[] dst, int dst_position, int length) =>
        HolderArrays.Copy(src, src_position, dst, dst_position, length, value => (XInt)value);

    public static void Arraycopy(XInt[] src, int src_position, int[] dst, int dst_position, int length) =>
        HolderArrays.Copy(src, src_position, dst, dst_position, length, value => (int)value);

    public static void Arraycopy(long[] src, int src_position, XLong[] dst, int dst_position, int length) =>
        HolderArrays.Copy(src, src_position, dst, dst_position, length, value => (XLong)value);

    public static void Arraycopy(XLong[] src, int src_position, long[] dst, int dst_position, int length) =>
        HolderArrays.Copy(src, src_position, dst, dst_position, length, value => (long)value);

    public static void Arraycopy(string[] src, int src_position, XString[] dst, int dst_position, int length) =>
        HolderArrays.Copy(src, src_position, dst, dst_position, length, value => (XString)value);

    public static void Arraycopy(XString[] src, int src_position, string[] dst, int dst_position, int length) =>
        HolderArrays.Copy(src, src_position, dst, dst_position, length, value => (string)value);
}
