/*
 * Turns fixed-size numbers into raw bytes and back. The typed writers go to Write, directly when
 * the caller brings a buffer and through ToBytes when a new array is wanted; the typed readers go
 * to Read. The number's type alone sets the width, so floats and doubles travel as their raw bits.
 * Nothing in the bytes records the order, so reader and writer must pass the same flag.
 * ConvertEndian stands apart and works on bytes already made.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace tovel.plina.util;

/// <summary>Numbers to bytes and back: big-endian when <c>endian</c> is true, else in the machine's order.</summary>
public static class EncodeUtil
{
    public static byte[] ShortToByteAry(short value, bool endian) => ToBytes(value, endian);

    public static byte[] ShortToByteAry(short value, byte[] buffer, bool endian) => Write(value, buffer, endian);

    public static byte[] ShortToByteAry(ushort value, bool endian) => ToBytes(value, endian);

    public static byte[] ShortToByteAry(ushort value, byte[] buffer, bool endian) => Write(value, buffer, endian);

    public static byte[] IntToByteAry(int value, bool endian) => ToBytes(value, endian);

    public static byte[] IntToByteAry(int value, byte[] buffer, bool endian) => Write(value, buffer, endian);

    public static byte[] IntToByteAry(uint value, bool endian) => ToBytes(value, endian);

    public static byte[] IntToByteAry(uint value, byte[] buffer, bool endian) => Write(value, buffer, endian);

    public static byte[] LongToByteAry(long value, bool endian) => ToBytes(value, endian);

    public static byte[] LongToByteAry(long value, byte[] buffer, bool endian) => Write(value, buffer, endian);

    public static byte[] LongToByteAry(ulong value, bool endian) => ToBytes(value, endian);

    public static byte[] LongToByteAry(ulong value, byte[] buffer, bool endian) => Write(value, buffer, endian);

    public static byte[] FloatToByteAry(float value, bool endian) => ToBytes(value, endian);

    public static byte[] FloatToByteAry(float value, byte[] buffer, bool endian) => Write(value, buffer, endian);

    public static byte[] DoubleToByteAry(double value, bool endian) => ToBytes(value, endian);

    public static byte[] DoubleToByteAry(double value, byte[] buffer, bool endian) => Write(value, buffer, endian);

    public static short ByteAryToShort(byte[] data, bool endian) => Read<short>(data, endian);

    public static ushort ByteAryToUShort(byte[] data, bool endian) => Read<ushort>(data, endian);

    public static int ByteAryToInt(byte[] data, bool endian) => Read<int>(data, endian);

    public static uint ByteAryToUInt(byte[] data, bool endian) => Read<uint>(data, endian);

    public static long ByteAryToLong(byte[] data, bool endian) => Read<long>(data, endian);

    public static ulong ByteAryToULong(byte[] data, bool endian) => Read<ulong>(data, endian);

    public static float ByteAryToFloat(byte[] data, bool endian) => Read<float>(data, endian);

    public static double ByteAryToDouble(byte[] data, bool endian) => Read<double>(data, endian);

    /// <summary>The first bytes in the other order; an array of exactly that length is reversed in place.</summary>
    public static byte[] ConvertEndian(byte[] data, int length)
    {
        // A big-endian machine gets the same array back, uncut even when it is longer than the
        // given length.
        if (!BitConverter.IsLittleEndian) return data;
        // A longer array is copied first and keeps its bytes: 1, 2, 3, 4 with length 2 gives a new
        // 2, 1. A shorter one makes the slice throw.
        byte[] converted = data.Length == length ? data : data[..length];
        Array.Reverse(converted);
        return converted;
    }

    /// <summary>
    /// The new array is exactly as wide as the type, 2 bytes for a short and 8 for a double.
    /// </summary>
    static byte[] ToBytes<T>(T value, bool bigEndian) where T : unmanaged =>
        Write(value, new byte[Unsafe.SizeOf<T>()], bigEndian);

    /// <summary>
    /// Fills the start of the caller's buffer and returns that same buffer, not a copy. Bytes past
    /// the number's width keep their values.
    /// </summary>
    static byte[] Write<T>(T value, byte[] buffer, bool bigEndian) where T : unmanaged
    {
        // Throws when the buffer is shorter than the number.
        MemoryMarshal.Write(buffer, in value);
        // Only the number's own bytes are turned round: 0x1234 lies as 34 12 on a little-endian
        // machine and becomes 12 34.
        if (bigEndian && BitConverter.IsLittleEndian) Array.Reverse(buffer, 0, Unsafe.SizeOf<T>());
        return buffer;
    }

    // Works on a copy, so that reading leaves the caller's bytes as they were.
    static T Read<T>(byte[] data, bool bigEndian) where T : unmanaged
    {
        Span<byte> bytes = stackalloc byte[Unsafe.SizeOf<T>()];
        // Takes the leading bytes and ignores the rest; too short an array throws here.
        data.AsSpan(0, bytes.Length).CopyTo(bytes);
        if (bigEndian && BitConverter.IsLittleEndian) bytes.Reverse();
        return MemoryMarshal.Read<T>(bytes);
    }
}
