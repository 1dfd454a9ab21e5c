using System.IO;
using System.Text;

namespace tovel.plina.util;

/// <summary>
/// The byte forms of everything that is saved or sent: big-endian values laid end to end, without tags or padding.
/// </summary>
public static partial class StreamUtil
{
    /// <summary>The length or count that stands for null.</summary>
    const int NullLength = -1;

    const int ChunkSize = 1024;

    /// <summary>Reads exactly <paramref name="size"/> bytes; -1 gives null.</summary>
    public static byte[] Read(InputStream stream, int size)
    {
        if (size == NullLength) return null;
        ArgumentOutOfRangeException.ThrowIfNegative(size);

        // A damaged length must not reserve memory, so the block grows only as its bytes arrive.
        var block = new byte[size <= ChunkSize ? size : Math.Clamp(stream.Available(), ChunkSize, size)];
        Fill(stream, block, 0, block.Length, size);
        while (block.Length < size)
        {
            int received = block.Length;
            Array.Resize(ref block, (int)Math.Min(2L * received, size));
            Fill(stream, block, received, block.Length, size);
        }
        return block;
    }

    /// <summary>Fills the start of <paramref name="buf"/> with exactly <paramref name="size"/> bytes.</summary>
    public static byte[] Read(InputStream stream, byte[] buf, int size)
    {
        if (size == NullLength) return null;
        ArgumentOutOfRangeException.ThrowIfNegative(size);
        Fill(stream, buf, 0, size, size);
        return buf;
    }

    /// <summary>Reads a length-prefixed block or, without <paramref name="size"/>, the rest of the stream.</summary>
    public static byte[] Read(InputStream stream, bool size) => size ? Read(stream, ReadInt(stream)) : Read(stream);

    /// <summary>Reads every byte that is left.</summary>
    public static byte[] Read(InputStream stream)
    {
        using var content = new MemoryStream();
        var chunk = new byte[ChunkSize];
        int count;
        while ((count = stream.Read(chunk, 0, chunk.Length)) >= 0) content.Write(chunk, 0, count);
        return content.ToArray();
    }

    /// <summary>Writes a block, with <paramref name="size"/> after its length (which is -1 for null).</summary>
    public static void Write(OutputStream os, byte[] data, bool size)
    {
        if (size)
        {
            WriteInt(os, data?.Length ?? NullLength);
            if (data == null) return;
        }
        Write(os, data);
    }

    public static void Write(OutputStream os, byte[] data)
    {
        if (data.Length > 0) os.Write(data, 0, data.Length);
    }

    public static void WriteString(OutputStream os, string data)
    {
        if (Config.SAVEDATA_LOCALIZE) WriteTranslate(data);
        Write(os, data == null ? null : Encoding.UTF8.GetBytes(data), true);
    }

    public static void WriteEnum(OutputStream os, Enum data) => WriteString(os, data.ToString());

    /// <summary>Reads a text stored as UTF-8 or as Shift_JIS.</summary>
    public static string ReadString(InputStream stream)
    {
        byte[] bytes = Read(stream, true);
        if (bytes == null) return null;
        string text = StringUtil.GetString(bytes);
        return Config.SAVEDATA_LOCALIZE ? ReadTranslate(text) : text;
    }

    /// <summary>Writes a presence byte and then the object, if there is one.</summary>
    public static void WriteObject(OutputStream os, ISerializable obj)
    {
        WriteBoolean(os, obj != null);
        obj?.Serialize(os);
    }

    /// <summary>Fills and returns <paramref name="obj"/>, or returns null where null was stored.</summary>
    public static ISerializable ReadObject(InputStream stream, ISerializable obj)
    {
        if (stream.Available() <= 0) return obj;
        if (!ReadBoolean(stream)) return null;
        obj.Deserialize(stream);
        return obj;
    }

    /// <summary>Writes a jagged array after a byte that, unlike a presence byte, is 1 for null.</summary>
    public static void WriteDoubleIntArray(OutputStream os, int[][] data)
    {
        WriteBoolean(os, data == null);
        if (data == null) return;
        WriteInt(os, data.Length);
        foreach (int[] row in data)
        {
            WriteInt(os, row.Length);
            foreach (int value in row) WriteInt(os, value);
        }
    }

    /// <summary>Reads values whose stored count may be damaged: room is made only for those that arrive.</summary>
    public static T[] ReadCounted<T>(long count, Func<T> read)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var values = new List<T>();
        while (values.Count < count) values.Add(read());
        return [.. values];
    }

    static void Fill(InputStream stream, byte[] buffer, int from, int to, int requested)
    {
        while (from < to)
        {
            int count = stream.Read(buffer, from, to - from);
            if (count < 0) throw EndOfStream(requested, from);
            from += count;
        }
    }

    static EOFException EndOfStream(long requested, int received) =>
        new(FormattableString.Invariant($"request[{requested}] read[{received}]"));
}
