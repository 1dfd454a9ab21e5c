using System.IO;

namespace tovel.plina.io;

// Copies of single records beside them, and of all the saves in one block.
public partial class RecordStore
{
    public static bool IsSupportsBackup() =>
        !usePreference_ && Config.APPLI_TYPE is Config.APPLITYPE_ANDROID or Config.APPLITYPE_IPHONE;

    public static string GetBackupFileName(int rsId, int rcId)
    {
        string name = GetFileName(rsId, rcId);
        return name.Insert(AssetReader.WithoutExtension(name).Length, "_backup");
    }

    public static bool ExistBackup(int rsId, int rcId) =>
        IsSupportsBackup() && rootStorage_.Exists(GetBackupFileName(rsId, rcId));

    public static bool Backup(int rsId, int rcId) => CopyFile(GetFileName(rsId, rcId), GetBackupFileName(rsId, rcId));

    /// <summary>Puts the backup in the record's place, using it up.</summary>
    public static bool Restore(int rsId, int rcId)
    {
        string backup = GetBackupFileName(rsId, rcId);
        if (!CopyFile(backup, GetFileName(rsId, rcId))) return false;
        rootStorage_.Delete(backup);
        return true;
    }

    /// <summary>
    /// Moves a record whose contents are damaged to a name that no store counts and at which nothing stands, so that
    /// writing the record anew destroys nothing. Whatever stands at the names taken before is left as it is.
    /// </summary>
    /// <exception cref="IOException">The record can't be moved.</exception>
    public void KeepDamagedRecord(int rcId) => MoveAside(rcId, "damaged");

    /// <summary>
    /// Moves a record that can't be read, unread, to a name that no store counts and at which nothing stands, so that
    /// writing the record anew destroys nothing. Whatever stands at the names taken before is left as it is.
    /// </summary>
    /// <exception cref="IOException">The record can't be moved.</exception>
    public void KeepUnreadableRecord(int rcId) => MoveAside(rcId, "unreadable");

    /// <summary>
    /// The first free one of "{why}0000", "{why}0000-1", "{why}0000-2" and so on, for record 0 of store 0.
    /// </summary>
    void MoveAside(int rcId, string why)
    {
        string name = NameOf(rcId);
        for (long copy = 0; ; copy++)
        {
            string kept = copy == 0 ? why + name : FormattableString.Invariant($"{why}{name}-{copy}");
            if (Medium.Move(name, kept)) return;
        }
    }

    /// <summary>A byte that tells whether the rest is compressed, then the id and payload of each save.</summary>
    public static byte[] ReadAllRecords(int[] exclude, bool compress)
    {
        RecordStore store = OpenRecordStore(SaveStoreId);
        using var body = new ByteArrayOutputStream();
        for (int rcId = 0, count = store.GetNumRecords(); rcId < count; rcId++)
        {
            if (exclude.AsSpan().Contains(rcId)) continue;
            StreamUtil.WriteInt(body, rcId);
            StreamUtil.Write(body, store.ReadRecord(rcId), true);
        }
        return compress ? [1, .. Compressor.Compress(body.ToByteArray())] : [0, .. body.ToByteArray()];
    }

    /// <summary>Stores what <see cref="ReadAllRecords"/> made; a damaged block stores nothing.</summary>
    public static void WriteAllRecords(byte[] data)
    {
        var records = ParseAllRecords(data[0] == 1 ? Compressor.Expand(data[1..]) : data[1..]);
        RecordStore store = OpenRecordStore(SaveStoreId);
        foreach ((int rcId, byte[] payload) in records)
        {
            for (int next = store.GetNumRecords(); next < rcId; next++) store.AddRecord(0);
            store.WriteRecord(rcId, payload);
        }
    }

    static List<(int Id, byte[] Payload)> ParseAllRecords(byte[] body)
    {
        var records = new List<(int, byte[])>();
        using var stream = new ByteArrayInputStream(body);
        while (stream.Available() > 0)
        {
            int rcId = StreamUtil.ReadInt(stream);
            byte[] payload = StreamUtil.Read(stream, true);
            if (rcId is < 0 or >= RecordsPerStore || payload == null)
                throw new InvalidDataException("The block of records is damaged.");
            records.Add((rcId, payload));
        }
        return records;
    }

    static bool CopyFile(string from, string to)
    {
        if (!IsSupportsBackup() || rootStorage_.Read(from) is not { Length: > 0 } stored) return false;
        rootStorage_.Write(to, stored);
        return true;
    }
}
