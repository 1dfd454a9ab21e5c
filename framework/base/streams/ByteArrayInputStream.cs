using System.IO;

namespace java.io;

/// <summary>Reads an array, or a range of it, without copying it.</summary>
public class ByteArrayInputStream : InputStream
{
    public ByteArrayInputStream(byte[] data) => Wrapped = new MemoryStream(data);

    public ByteArrayInputStream(byte[] data, int off, int len) => Wrapped = new MemoryStream(data, off, len);

    public override int Available() => (int)(Wrapped.Length - Wrapped.Position);
}
