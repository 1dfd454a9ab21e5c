using System.IO;

namespace java.io;

/// <summary>A source of bytes: it wraps a platform stream, or a subclass overrides <see cref="Read()"/>.</summary>
public class InputStream : IDisposable
{
    protected Stream Wrapped;
    protected long mark;

    readonly Stack<int> versionStack_ = new();

    /// <summary>The format version of the data being read, 0 outside any versioned section.</summary>
    public int Version { get; set; }

    public long Position
    {
        get => (Wrapped ?? throw new NotSupportedException()).Position;
        set => (Wrapped ?? throw new NotSupportedException()).Position = value;
    }

    /// <summary>The stream of this family that this one was built over, whose overrides must still apply.</summary>
    InputStream Inner => (Wrapped as WrappedSystemStream)?.InputStream;

    public static InputStream Wrap(Stream stream) => new() { Wrapped = stream };

    public static implicit operator InputStream(Stream stream) => stream == null ? null : Wrap(stream);

    public static implicit operator Stream(InputStream stream) => stream?.GetWrappedStream();

    public Stream GetWrappedStream() => new WrappedSystemStream(this);

    public virtual int Available() => Inner?.Available() ?? 0;

    /// <summary>The next byte as 0 to 255, or -1 at the end.</summary>
    public virtual int Read() =>
        Wrapped?.ReadByte() ?? throw new NotSupportedException("The stream has no source to read from.");

    public virtual int Read(byte[] buf) => Read(buf, 0, buf.Length);

    /// <summary>The number of bytes stored, which may be fewer than asked for, or -1 when there was none.</summary>
    public virtual int Read(byte[] b, int off, int len)
    {
        if (Inner is { } inner) return inner.Read(b, off, len);
        if (Wrapped == null) return ReadOneByOne(b, off, len);
        int count = Wrapped.Read(b, off, len);
        return count > 0 ? count : -1;
    }

    public virtual long Skip(long cnt)
    {
        if (Inner is { } inner) return inner.Skip(cnt);
        long passed = 0;
        while (passed < cnt && Read() != -1) passed++;
        return passed;
    }

    public virtual void Mark(int readlimit)
    {
        if (Inner is { } inner) inner.Mark(readlimit);
        else if (Wrapped != null) mark = Wrapped.Position;
    }

    public virtual bool MarkSupported() => Inner?.MarkSupported() ?? CanSeek();

    public virtual void Reset()
    {
        if (Inner is { } inner) inner.Reset();
        else if (Wrapped != null) Wrapped.Position = mark;
        else throw new IOException("The stream cannot go back to a mark.");
    }

    public bool CanSeek() => Wrapped is { CanSeek: true };

    public virtual void Close() => Wrapped?.Close();

    public virtual void Dispose() => Close();

    public void PushVersion(int version)
    {
        versionStack_.Push(version);
        Version = version;
    }

    public void PopVersion()
    {
        if (versionStack_.TryPop(out _)) Version = versionStack_.TryPeek(out int outer) ? outer : 0;
    }

    int ReadOneByOne(byte[] b, int off, int len)
    {
        for (int count = 0; count < len; count++)
        {
            int next = Read();
            if (next == -1) return count > 0 ? count : -1;
            b[off + count] = (byte)next;
        }
        return len;
    }
}
