/*
 * Decodes numbers and strings from the stream it is built over. The numeric readers go through
 * Take, which fills the shared scratch buffer by way of ReadFully, so data that ends inside a
 * value raises an exception instead of giving a partial result.
 */
using System.Buffers.Binary;
using System.IO;
using System.Text;

namespace java.io;

/// <summary>Reads big-endian values from another stream, never further than the value at hand.</summary>
public class DataInputStream : InputStream
{
    /// <summary>
    /// Sized for the longest value, a long, and overwritten by each Take.
    /// </summary>
    readonly byte[] scratch = new byte[sizeof(long)];

    public DataInputStream(InputStream stream) => Wrapped = stream.GetWrappedStream();

    public static void Reverse(byte[] data) => Array.Reverse(data);

    public bool ReadBoolean() => ReadUnsignedByte() != 0;

    public sbyte ReadByte() => (sbyte)ReadUnsignedByte();

    public int ReadUnsignedByte() => Take(sizeof(byte))[0];

    public char ReadChar() => (char)ReadUnsignedShort();

    public short ReadShort() => BinaryPrimitives.ReadInt16BigEndian(Take(sizeof(short)));

    /// <summary>
    /// The cast undoes the sign extension: bytes FF FE read as -2 and become 65534.
    /// </summary>
    public int ReadUnsignedShort() => (ushort)ReadShort();

    public int ReadInt() => BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));

    /// <summary>
    /// Bytes 01 00 00 00 give 1 here and 16777216 in ReadInt.
    /// </summary>
    public int ReadIntLE() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public long ReadLong() => BinaryPrimitives.ReadInt64BigEndian(Take(sizeof(long)));

    public float ReadFloat() => BitConverter.Int32BitsToSingle(ReadInt());

    public double ReadDouble() => BitConverter.Int64BitsToDouble(ReadLong());

    /// <summary>Reads a 16-bit byte count and that much UTF-8.</summary>
    public string ReadUTF()
    {
        var bytes = new byte[ReadUnsignedShort()];
        ReadFully(bytes);
        string text = Encoding.UTF8.GetString(bytes);
        return Config.SAVEDATA_LOCALIZE ? StreamUtil.ReadTranslate(text) : text;
    }

    public int SkipBytes(int n) => (int)Skip(n);

    public void ReadFully(byte[] b) => ReadFully(b, 0, b.Length);

    /// <exception cref="EndOfStreamException">The data ends before the range is full.</exception>
    public void ReadFully(byte[] b, int off, int len)
    {
        for (int filled = 0; filled < len;)
        {
            // A read may return fewer bytes than asked for, so the loop continues from where it
            // stopped.
            int count = Read(b, off + filled, len - filled);
            if (count <= 0) throw new EndOfStreamException();
            filled += count;
        }
    }

    /// <summary>
    /// Only the first count bytes are meaningful, and only until the next call, so callers decode
    /// them at once.
    /// </summary>
    byte[] Take(int count)
    {
        ReadFully(scratch, 0, count);
        return scratch;
    }
}
