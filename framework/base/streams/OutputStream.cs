using System.IO;

namespace java.io;

/// <summary>A sink of bytes: it wraps a platform stream, or a subclass overrides <see cref="Write(int)"/>.</summary>
public class OutputStream : IDisposable
{
    protected Stream Wrapped;

    /// <summary>The stream of this family that this one was built over, whose overrides must still apply.</summary>
    OutputStream Inner => (Wrapped as WrappedSystemStream)?.OutputStream;

    public static OutputStream Wrap(Stream stream) => new() { Wrapped = stream };

    public static implicit operator OutputStream(Stream stream) => stream == null ? null : Wrap(stream);

    public static implicit operator Stream(OutputStream stream) => stream?.GetWrappedStream();

    public Stream GetWrappedStream() => new WrappedSystemStream(this);

    /// <summary>Writes the low eight bits.</summary>
    public virtual void Write(int b)
    {
        if (Inner is { } inner) inner.Write(b);
        else if (Wrapped != null) Wrapped.WriteByte((byte)b);
        else throw new NotSupportedException("The stream has no target to write to.");
    }

    public virtual void Write(byte[] b) => Write(b, 0, b.Length);

    public virtual void Write(byte[] b, int offset, int len)
    {
        if (Inner is { } inner) inner.Write(b, offset, len);
        else if (Wrapped != null) Wrapped.Write(b, offset, len);
        else WriteOneByOne(b, offset, len);
    }

    public virtual void Flush() => Wrapped?.Flush();

    public virtual void Close() => Wrapped?.Close();

    public virtual void Dispose() => Close();

    void WriteOneByOne(byte[] b, int offset, int len)
    {
        for (int i = 0; i < len; i++) Write(b[offset + i]);
    }
}
