namespace tovel.plina.io;

/// <summary>Collects bytes in small blocks, so that growing never copies, and hands out any slice of them.</summary>
public class ByteListOutputStream : OutputStream
{
    public const int BUFFER_SIZE = 256;

    readonly List<byte[]> list_ = [];
    int count_;

    public ByteListOutputStream()
        : this(1)
    {
    }

    /// <param name="size">Bytes to make room for in advance.</param>
    public ByteListOutputStream(int size)
    {
        for (int room = 0; room < size; room += BUFFER_SIZE) list_.Add(new byte[BUFFER_SIZE]);
    }

    public int Size() => count_;

    public override void Write(int b)
    {
        FreeRoom()[0] = (byte)b;
        count_++;
    }

    public override void Write(byte[] b, int off, int len)
    {
        while (len > 0)
        {
            Span<byte> room = FreeRoom();
            int count = Math.Min(len, room.Length);
            b.AsSpan(off, count).CopyTo(room);
            count_ += count;
            off += count;
            len -= count;
        }
    }

    public byte[] ToByteArray() => ToByteArray(0, count_);

    /// <summary>Copies a range, which the caller keeps within <see cref="Size"/>.</summary>
    public byte[] ToByteArray(int index, int length, byte[] dst = null)
    {
        dst ??= new byte[length];
        int offset = index % BUFFER_SIZE;
        for (int block = index / BUFFER_SIZE, copied = 0; copied < length && block < list_.Count; block++)
        {
            int count = Math.Min(length - copied, BUFFER_SIZE - offset);
            Array.Copy(list_[block], offset, dst, copied, count);
            copied += count;
            offset = 0;
        }
        return dst;
    }

    public void Reset()
    {
        if (list_.Count > 1) list_.RemoveRange(1, list_.Count - 1);
        count_ = 0;
    }

    public override void Close()
    {
        list_.Clear();
        count_ = 0;
    }

    /// <summary>The unwritten rest of the current block.</summary>
    Span<byte> FreeRoom()
    {
        (int block, int offset) = Math.DivRem(count_, BUFFER_SIZE);
        if (block == list_.Count) list_.Add(new byte[BUFFER_SIZE]);
        return list_[block].AsSpan(offset);
    }
}
