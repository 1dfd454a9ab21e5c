using System.Buffers.Binary;
using System.Globalization;

namespace tovel.plina.io;

/// <summary>
/// A numbered store of numbered records, each kept as a checksum and its payload, scrambled together, in a file or
/// in the device's preference store.
/// </summary>
public partial class RecordStore : IDisposable
{
    public const int CRC_SIZE = CRC64.SIZE;

    /// <summary>A record's name is its store's digit and three digits of its own.</summary>
    const int RecordsPerStore = 1000;

    const int SaveStoreId = 0;

    static Storage rootStorage_;
    static bool usePreference_;

    readonly int rsId_;
    readonly Storage storage_;

    /// <summary>Null to use the scrambler's current key.</summary>
    readonly byte[] encryptionKey_;

    public RecordStore(int rsId)
    {
        rsId_ = rsId;
        storage_ = rootStorage_;
    }

    /// <param name="assemblyName">The contained game whose store is wanted; empty for the running game's.</param>
    public RecordStore(int rsId, string assemblyName, byte[] encryptionKey)
        : this(rsId)
    {
        if (!string.IsNullOrEmpty(assemblyName)) storage_ = Storage.Open(Storage.MEDIA_RECORDSTORE, true, assemblyName);
        encryptionKey_ = encryptionKey;
        if (Config.DEBUG) OfferTestData();
    }

    IMedium Medium => usePreference_ ? PreferenceMedium.Shared : storage_;

    /// <summary>Opens the record folder; needed again whenever the root folder changes.</summary>
    public static bool Setup()
    {
        CreateRecordStore();
        return true;
    }

    public static void CreateRecordStore() => rootStorage_ = Storage.Open(Storage.MEDIA_RECORDSTORE, true, null);

    /// <summary>Keeps records in the device's preference store, where there is one, instead of in files.</summary>
    public static void SetPreferenceMode(bool use) =>
        usePreference_ = use && Config.APPLI_TYPE == Config.APPLITYPE_ANDROID && !Config.PLINA_EDITOR;

    public static RecordStore OpenRecordStore(int rsId) => new(rsId, null, null);

    public static RecordStore OpenRecordStore(int rsId, string assemblyName, byte[] encryptionKey) =>
        new(rsId, assemblyName, encryptionKey);

    public static byte[] ReadRecord(int rsId, int rcId) => OpenRecordStore(rsId).ReadRecord(rcId);

    public static void WriteRecord(int rsId, int rcId, byte[] data) => OpenRecordStore(rsId).WriteRecord(rcId, data);

    public static string GetFileName(int rsId, int rcId) =>
        IsResourceStore(rsId) ? ResourceFileName(rcId) : FormattableString.Invariant($"{rsId}{rcId:000}");

    /// <summary>One more than the highest record id; gaps count too.</summary>
    public int GetNumRecords()
    {
        if (IsResourceStore(rsId_)) return 0;

        int count = 0;
        foreach (string name in Medium.GetFiles())
        {
            if (!name.StartsWith((char)('0' + rsId_))) continue;
            if (TryParseName(AssetReader.WithoutExtension(name), out int number))
                count = Math.Max(count, number % RecordsPerStore + 1);
        }
        return count;
    }

    public bool ExistRecord(int rcId) => IsResourceStore(rsId_) || Medium.Exists(NameOf(rcId));

    /// <summary>The stored size, checksum included; -1 when the record is absent.</summary>
    public int GetRecordSize(int rcId) => IsResourceStore(rsId_) ? 0 : Medium.GetSize(NameOf(rcId));

    /// <summary>Adds an empty record and returns its id; no room needs reserving.</summary>
    public int AddRecord(int size) => Append([]);

    public int AddRecord(byte[] data) => Append(Seal(data));

    /// <summary>The payload; an absent or empty record gives an empty array. A packaged archive must be there.</summary>
    /// <exception cref="IllegalFileException">The checksum does not match.</exception>
    /// <exception cref="DamagedInstallException">The packaged archive is missing or can't be read.</exception>
    public byte[] ReadRecord(int rcId)
    {
        if (IsResourceStore(rsId_)) return AssetReader.GetRequiredData(Config.ConvertExtension(NameOf(rcId)));
        return Medium.Read(NameOf(rcId)) is { Length: > 0 } stored ? Unseal(stored) : [];
    }

    public void WriteRecord(int rcId, byte[] data)
    {
        if (!IsResourceStore(rsId_)) Medium.Write(NameOf(rcId), Seal(data));
    }

    /// <summary>Writes the first block and lets go of it.</summary>
    public void WriteRecord(int rcId, byte[][] data)
    {
        WriteRecord(rcId, data[0]);
        data[0] = null;
    }

    /// <summary>Takes a record away, and whatever else stands under its name that the medium may remove.</summary>
    public void DeleteRecord(int rcId)
    {
        if (!IsResourceStore(rsId_)) Medium.Delete(NameOf(rcId));
    }

    public void RemoveLastRecord()
    {
        int count = GetNumRecords();
        if (count > 0) Medium.Delete(NameOf(count - 1));
    }

    /// <summary>Clears the whole medium: the records of the other stores and all backups go too.</summary>
    public void RemoveAllRecord()
    {
        if (IsResourceStore(rsId_)) return;
        foreach (string name in Medium.GetFiles()) Medium.Delete(name);
    }

    /// <summary>A store holds nothing open, so there is nothing to release.</summary>
    public void CloseRecordStore()
    {
    }

    public virtual void Dispose() => CloseRecordStore();

    static bool TryParseName(string name, out int number) =>
        int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out number);

    string NameOf(int rcId) => GetFileName(rsId_, rcId);

    int Append(byte[] stored)
    {
        if (IsResourceStore(rsId_)) return -1;
        int rcId = GetNumRecords();
        Medium.Write(NameOf(rcId), stored);
        return rcId;
    }

    byte[] Seal(byte[] payload)
    {
        var stored = new byte[CRC_SIZE + payload.Length];
        BinaryPrimitives.WriteInt64BigEndian(stored, CRC64.GetValue(payload));
        payload.CopyTo(stored, CRC_SIZE);
        return Scramble(stored);
    }

    byte[] Unseal(byte[] stored)
    {
        // Scrambling works in place, and the medium may have handed out its own copy.
        using var stream = new ByteArrayInputStream(Scramble([.. stored]));
        long checksum = StreamUtil.ReadLong(stream);
        byte[] payload = StreamUtil.Read(stream, stream.Available());
        return CRC64.GetValue(payload) == checksum ? payload : throw new IllegalFileException();
    }

    byte[] Scramble(byte[] bytes)
    {
        if (encryptionKey_ == null) Encrypter.Encode(bytes);
        else Encrypter.Encode(bytes, encryptionKey_);
        return bytes;
    }
}
