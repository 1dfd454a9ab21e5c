using System.IO;
using System.Text;

namespace java.io;

/// <summary>Collects the bytes written to it in memory.</summary>
public class ByteArrayOutputStream : OutputStream
{
    public ByteArrayOutputStream() => Wrapped = new MemoryStream();

    public ByteArrayOutputStream(int bufferSize) => Wrapped = new MemoryStream(bufferSize);

    public long Size() => Wrapped.Length;

    /// <summary>A fresh copy of the bytes written so far.</summary>
    public byte[] ToByteArray() => ((MemoryStream)Wrapped).ToArray();

    public void Reset() => Wrapped = new MemoryStream();

    /// <summary>Does nothing, so that the bytes stay readable afterwards.</summary>
    public override void Close() { }

    public override string ToString() => Encoding.UTF8.GetString(ToByteArray());
}
