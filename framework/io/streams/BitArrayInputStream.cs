namespace tovel.plina.io;

/// <summary>Reads the bits of a byte array, lowest bit first, from the byte at <c>offset</c> on.</summary>
public class BitArrayInputStream(byte[] buf, int offset = 0)
{
    byte[] buf_ = buf;

    /// <summary>Number of the next bit, counted from the start of the array.</summary>
    public long Position { get; private set; } = 8L * offset;

    long BitsLeft => Math.Max(0, 8L * buf_.Length - Position);

    /// <summary>The next bit, or -1 at the end.</summary>
    public int Read()
    {
        if (BitsLeft == 0) return -1;
        int bit = (buf_[Position >> 3] >> (int)(Position & 7)) & 1;
        Position++;
        return bit;
    }

    /// <summary>Skips up to <paramref name="n"/> bits and tells how many it did.</summary>
    public long Skip(long n)
    {
        long skipped = Math.Clamp(n, 0, BitsLeft);
        Position += skipped;
        return skipped;
    }

    public void Close() => buf_ = null;
}
