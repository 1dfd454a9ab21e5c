namespace tovel.plina.util;

public static partial class StreamUtil
{
    const uint MaxVersion = 1000;

    public static readonly byte[] VersionCodeMark = "VER"u8.ToArray();

    /// <summary>The scope of a version header: disposing it brings back the stream's previous version.</summary>
    public sealed class VersionObject(InputStream stream) : IDisposable
    {
        InputStream stream_ = stream;

        public void Dispose()
        {
            stream_?.PopVersion();
            stream_ = null;
        }
    }

    public static VersionObject WriteVersion(OutputStream stream, int code)
    {
        Write(stream, VersionCodeMark);
        WriteInt(stream, code);
        return new VersionObject(null);
    }

    /// <summary>Makes the version of the header the stream's own; data without a header is version 0.</summary>
    public static VersionObject ReadVersion(InputStream stream)
    {
        stream.PushVersion(ReadVersionHeader(stream));
        return new VersionObject(stream);
    }

    static int ReadVersionHeader(InputStream stream)
    {
        int headerSize = VersionCodeMark.Length + sizeof(int);
        if (stream.Available() < headerSize) return 0;

        stream.Mark(headerSize);
        if (Read(stream, VersionCodeMark.Length).AsSpan().SequenceEqual(VersionCodeMark))
        {
            uint version = ReadUnsignedInt(stream);
            if (version <= MaxVersion) return (int)version;
        }
        stream.Reset();
        return 0;
    }
}
