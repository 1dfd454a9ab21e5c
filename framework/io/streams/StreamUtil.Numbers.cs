/*
 * Turns numbers into bytes on a stream and back, highest byte first except in the readers ending
 * in LE. Integer writers go through WriteNumber, and fractions are first turned into their bit
 * patterns. Multi-byte readers decode the bytes that Take fetches into a buffer of the thread's
 * own. Nothing in the bytes tells a number's type or width, so reads must follow the order and
 * widths of the writes.
 */
using System.Buffers.Binary;

namespace tovel.plina.util;

public static partial class StreamUtil
{
    /// <summary>Older saves hold fractions as ints of ten-thousandths.</summary>
    const float LegacyFloatScale = 10000f;

    /// <summary>
    /// One buffer per thread keeps parallel reads from overwriting each other's bytes. Take creates
    /// it on demand, because an initializer on a thread-static field runs on one thread only and
    /// would leave null on the others.
    /// </summary>
    [ThreadStatic]
    static byte[] numberBuffer_;

    /// <summary>
    /// -1 goes out as the byte 0xFF, which ReadByte casts back to -1 and ReadUnsignedByte gives as
    /// 255.
    /// </summary>
    public static void WriteByte(OutputStream os, sbyte data) => WriteNumber(os, data, 1);

    public static void WriteByte(OutputStream os, byte data) => WriteNumber(os, data, 1);

    /// <summary>Writes the low 8 bits.</summary>
    public static void WriteByte(OutputStream os, int data) => WriteNumber(os, data, 1);

    public static void WriteShort(OutputStream os, short data) => WriteNumber(os, data, 2);

    public static void WriteShort(OutputStream os, ushort data) => WriteNumber(os, data, 2);

    /// <summary>Writes the low 16 bits.</summary>
    public static void WriteShort(OutputStream os, int data) => WriteNumber(os, data, 2);

    public static void WriteInt(OutputStream os, int data) => WriteNumber(os, data, 4);

    public static void WriteInt(OutputStream os, uint data) => WriteNumber(os, data, 4);

    public static void WriteLong(OutputStream os, long data) => WriteNumber(os, data, 8);

    /// <summary>
    /// The cast keeps all 64 bits, so a value above long.MaxValue is negative only on the way, and
    /// ReadUnsignedLong casts it back.
    /// </summary>
    public static void WriteLong(OutputStream os, ulong data) => WriteNumber(os, (long)data, 8);

    public static void WriteBoolean(OutputStream os, bool data) => os.Write(data ? 1 : 0);

    /// <summary>
    /// Stores the exact bit pattern, so ReadFloat gets the same value back without rounding.
    /// </summary>
    public static void WriteFloat(OutputStream os, float data) => WriteInt(os, BitConverter.SingleToInt32Bits(data));

    public static void WriteDouble(OutputStream os, double data) => WriteLong(os, BitConverter.DoubleToInt64Bits(data));

    public static sbyte ReadByte(InputStream stream) => (sbyte)ReadUnsignedByte(stream);

    public static byte ReadUnsignedByte(InputStream stream) => Take(stream, 1)[0];

    public static short ReadShort(InputStream stream) => BinaryPrimitives.ReadInt16BigEndian(Take(stream, 2));

    /// <summary>
    /// The bytes FF FE are read as the short -2, and the cast makes that 65534.
    /// </summary>
    public static ushort ReadUnsignedShort(InputStream stream) => (ushort)ReadShort(stream);

    public static int ReadInt(InputStream stream) => BinaryPrimitives.ReadInt32BigEndian(Take(stream, 4));

    public static uint ReadUnsignedInt(InputStream stream) => (uint)ReadInt(stream);

    public static long ReadLong(InputStream stream) => BinaryPrimitives.ReadInt64BigEndian(Take(stream, 8));

    public static ulong ReadUnsignedLong(InputStream stream) => (ulong)ReadLong(stream);

    /// <summary>True for the byte 1 only.</summary>
    public static bool ReadBoolean(InputStream stream) => ReadUnsignedByte(stream) == 1;

    public static float ReadFloat(InputStream stream) => BinaryPrimitives.ReadSingleBigEndian(Take(stream, 4));

    public static double ReadDouble(InputStream stream) => BinaryPrimitives.ReadDoubleBigEndian(Take(stream, 8));

    public static short ReadShortLE(InputStream stream) => BinaryPrimitives.ReadInt16LittleEndian(Take(stream, 2));

    public static int ReadIntLE(InputStream stream) => BinaryPrimitives.ReadInt32LittleEndian(Take(stream, 4));

    public static long ReadLongLE(InputStream stream) => BinaryPrimitives.ReadInt64LittleEndian(Take(stream, 8));

    /// <summary>
    /// A stored 12345 gives 1.2345. It takes four bytes like ReadFloat, but data from WriteFloat
    /// would come out as a wrong number here.
    /// </summary>
    public static float ReadFloat_iOS_OLD(InputStream stream) => ReadInt(stream) / LegacyFloatScale;

    /// <summary>
    /// Sends the lowest width bytes of the value; higher ones are dropped without an error.
    /// </summary>
    static void WriteNumber(OutputStream os, long value, int width)
    {
        // For 0x0102 and width 2, shift 8 sends 01 and shift 0 sends 02. The mask also removes the
        // sign bits that shifting a negative value brings in.
        for (int shift = 8 * (width - 1); shift >= 0; shift -= 8) os.Write((int)(value >> shift) & 0xFF);
    }

    /// <summary>The next bytes, valid until this thread reads another number.</summary>
    static ReadOnlySpan<byte> Take(InputStream stream, int width) =>
        Read(stream, numberBuffer_ ??= new byte[sizeof(long)], width).AsSpan(0, width);
}
