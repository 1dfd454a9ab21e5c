namespace tovel.plina.io;

/// <summary>Packs single bits into bytes, lowest bit first.</summary>
public class BitArrayOutputStream
{
    ByteListOutputStream blos_ = new();

    /// <summary>The byte being filled.</summary>
    int buf_;

    /// <summary>Bits in <see cref="buf_"/>, 0 to 7.</summary>
    int len_;

    /// <summary>Appends the lowest bit of <paramref name="b"/>.</summary>
    public void Write(int b)
    {
        buf_ |= (b & 1) << len_;
        if (++len_ == 8) FinishByte();
    }

    public void Flush() => blos_.Flush();

    /// <summary>Whole bytes so far.</summary>
    public int Size() => blos_.Size();

    /// <summary>Bits so far, those of the byte being filled included.</summary>
    public int BitCount() => 8 * Size() + len_;

    /// <summary>Pads the last byte with zeros and returns all of them.</summary>
    public byte[] ToByteArray()
    {
        FinishByte();
        return blos_.ToByteArray();
    }

    public byte[] ToByteArray(int index, int length, byte[] dst = null)
    {
        FinishByte();
        return blos_.ToByteArray(index, length, dst);
    }

    /// <summary>Drops the whole bytes; the bits of an unfinished one stay.</summary>
    public void Reset() => blos_.Reset();

    public void Close()
    {
        blos_?.Close();
        blos_ = null;
    }

    void FinishByte()
    {
        if (len_ == 0) return;
        blos_.Write(buf_);
        buf_ = 0;
        len_ = 0;
    }
}
