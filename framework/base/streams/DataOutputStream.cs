/*
 * Encodes numbers and strings in the layout that DataInputStream reads. The multi-byte writers
 * meet in WriteLowBytes, which sends single bytes through WriteByte; floating-point values go out
 * as their raw bits.
 */
using System.Text;

namespace java.io;

/// <summary>Writes big-endian values to another stream.</summary>
public class DataOutputStream : OutputStream
{
    public DataOutputStream(OutputStream stream) => Wrapped = stream.GetWrappedStream();

    public static void Reverse(byte[] data) => Array.Reverse(data);

    public void WriteBoolean(bool v) => Write(v ? 1 : 0);

    public void WriteByte(int v) => Write(v & 0xFF);

    public void WriteChar(int v) => WriteShort(v);

    /// <summary>
    /// Higher bits are dropped without an error: 70000 is written as 4464.
    /// </summary>
    public void WriteShort(int v) => WriteLowBytes(v, sizeof(short));

    public void WriteUnsignedShort(int v) => WriteShort(v);

    public void WriteInt(int v) => WriteLowBytes(v, sizeof(int));

    public void WriteLong(long v) => WriteLowBytes(v, sizeof(long));

    public void WriteFloat(float v) => WriteInt(BitConverter.SingleToInt32Bits(v));

    public void WriteDouble(double v) => WriteLong(BitConverter.DoubleToInt64Bits(v));

    /// <summary>Writes a 16-bit byte count and the UTF-8; a text too long for that count is refused.</summary>
    public void WriteUTF(string str)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(str);
        // The limit counts bytes, not characters: 21845 three-byte characters just fit. Checking
        // before the first write leaves the stream untouched on refusal.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bytes.Length, ushort.MaxValue, nameof(str));
        if (Config.SAVEDATA_LOCALIZE) StreamUtil.WriteTranslate(str);
        WriteShort(bytes.Length);
        Write(bytes);
    }

    void WriteLowBytes(long value, int count)
    {
        // Highest byte first: for a short 0x1234 the shifts are 8 and 0, giving 12 then 34.
        // WriteByte masks off the rest, sign bits included.
        for (int shift = (count - 1) * 8; shift >= 0; shift -= 8) WriteByte((int)(value >> shift));
    }
}
