using System.Threading;

namespace tovel.plina.system;

// The block that the service keeps in the system save.
public abstract partial class TovelBase
{
    const int BlockVersion = 1, FirstVersionWithCoinTime = 1;

    /// <summary>Guards the counters and the queue. It is never held over a request, so a save never waits.</summary>
    readonly Lock listsLock_ = new();

    /// <summary>The system block; no bytes before <see cref="Init"/>.</summary>
    public byte[] Write()
    {
        if (!init_) return [];

        // The tail is made first, because the subclass sets the flags that announce it while writing it.
        byte[] tail = Collect(OnWrite);
        return Collect(os =>
        {
            WriteHeader(os);
            WriteLists(os);
            StreamUtil.Write(os, tail);
        });
    }

    public void Load(byte[] data)
    {
        if (data is null or []) return;

        using var stream = new ByteArrayInputStream(data);
        ReadHeader(stream);
        ReadLists(stream);
        OnLoad(stream);
    }

    /// <summary>Reads the subclass's tail of the system block.</summary>
    public virtual void OnLoad(InputStream stream) { }

    /// <summary>Writes the subclass's tail of the system block. Flags that it sets are stored with it.</summary>
    public virtual void OnWrite(OutputStream os) { }

    void WriteHeader(OutputStream os)
    {
        StreamUtil.WriteByte(os, BlockVersion);
        StreamUtil.WriteString(os, userId_);
        StreamUtil.WriteString(os, friendId_);
        StreamUtil.WriteByte(os, accountType_);
        StreamUtil.WriteInt(os, startCount_);
        StreamUtil.WriteLong(os, 0L); // Reserved.
        StreamUtil.WriteInt(os, flag_.Get() & SystemFlags);
        StreamUtil.WriteLong(os, lastCoinTime_);
    }

    void ReadHeader(InputStream stream)
    {
        int version = StreamUtil.ReadByte(stream);
        userId_ = StreamUtil.ReadString(stream);
        friendId_ = StreamUtil.ReadString(stream);
        accountType_ = StreamUtil.ReadByte(stream);
        startCount_ = StreamUtil.ReadInt(stream);
        StreamUtil.ReadLong(stream); // Reserved.
        flag_ = StreamUtil.ReadInt(stream);
        if (version >= FirstVersionWithCoinTime) lastCoinTime_ = StreamUtil.ReadLong(stream);
    }

    void WriteLists(OutputStream os)
    {
        lock (listsLock_)
        {
            WriteCounters(os, accessCounter_);
            WriteCounters(os, userCounter_);
            StreamUtil.WriteInt(os, connectTaskList_.Count);
            foreach (ConnectTask task in connectTaskList_) task.Serialize(os);
        }
    }

    void ReadLists(InputStream stream)
    {
        lock (listsLock_)
        {
            accessCounter_ = ReadCounters(stream);
            userCounter_ = ReadCounters(stream);
            connectTaskList_ = [.. StreamUtil.ReadCounted(StreamUtil.ReadInt(stream), () => ConnectTask.Read(stream))];
        }
    }

    static byte[] Collect(Action<OutputStream> write)
    {
        using var os = new ByteArrayOutputStream();
        write(os);
        return os.ToByteArray();
    }
}
