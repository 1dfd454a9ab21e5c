namespace tovel.common.ver;

/// <summary>The format version of one kind of stored data, and streams that carry it as their header.</summary>
public class VersionCode(int version)
{
    readonly List<int> queue_ = [];

    public VersionCode(VersionCode version) : this(version.Latest) => queue_.AddRange(version.queue_);

    /// <summary>The newest version that this program writes and reads.</summary>
    public int Latest { get; set; } = version;

    /// <summary>The version of the data being read, or <see cref="Latest"/> while no reader is open.</summary>
    public int Version => queue_.Count > 0 ? queue_[^1] : Latest;

    public static implicit operator int(VersionCode code) => code.Version;

    public VersionCode Push(int version)
    {
        queue_.Add(version);
        return this;
    }

    public void Pop()
    {
        if (queue_.Count > 0) queue_.RemoveAt(queue_.Count - 1);
    }

    public ByteArrayOutputStream OpenWrite() => new VersionOutputStream(this);

    public ByteArrayInputStream OpenRead(byte[] data) => new VersionInputStream(this, data);

    /// <summary>Null when the archive has no such file.</summary>
    public ByteArrayInputStream? OpenRead(JarInflater jar, string file) =>
        jar.Exist(file) ? OpenRead(jar.GetData(file)) : null;
}
