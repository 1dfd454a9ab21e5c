using System.IO;

namespace java.io;

/// <summary>Presents one input or output stream of the framework as a platform stream.</summary>
public sealed class WrappedSystemStream : Stream
{
    /// <summary>Bytes that passed through this adapter: the position of a source that keeps none itself.</summary>
    int position;
    int markedPosition;

    public WrappedSystemStream(InputStream ist) => InputStream = ist;

    public WrappedSystemStream(OutputStream ost) => OutputStream = ost;

    public InputStream InputStream { get; }

    public OutputStream OutputStream { get; }

    public override bool CanRead => InputStream != null;

    public override bool CanWrite => OutputStream != null;

    public override bool CanSeek => true;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => SourceSeeks ? InputStream.Position : position;
        set
        {
            if (SourceSeeks) InputStream.Position = value;
            else if (value == position) return;
            else if (value == markedPosition && CanRead) InputStream.Reset();
            else throw new NotSupportedException();
            position = (int)value;
        }
    }

    bool SourceSeeks => InputStream?.CanSeek() == true;

    public void OnMark(int nb)
    {
        markedPosition = position;
        InputStream.Mark(nb);
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        int read = Math.Max(InputStream.Read(buffer, offset, count), 0);
        position += read;
        return read;
    }

    public override int ReadByte()
    {
        int next = InputStream.Read();
        if (next != -1) position++;
        return next;
    }

    public override void Write(byte[] buffer, int offset, int count)
    {
        OutputStream.Write(buffer, offset, count);
        position += count;
    }

    public override void WriteByte(byte value)
    {
        OutputStream.Write(value);
        position++;
    }

    public override void Flush() => OutputStream?.Flush();

    public override long Seek(long offset, SeekOrigin origin)
    {
        Position = origin switch
        {
            SeekOrigin.Begin => offset,
            SeekOrigin.Current => Position + offset,
            SeekOrigin.End => Length + offset,
            _ => Position,
        };
        return Position;
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Close()
    {
        InputStream?.Close();
        OutputStream?.Close();
    }
}
