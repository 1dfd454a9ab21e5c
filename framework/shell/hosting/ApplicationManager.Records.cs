using System.Linq;

namespace tovel.plina.ui;

// The contained games' scrambling keys, and the exchange of their first record store: a count, then that many blobs.
public static partial class ApplicationManager
{
    internal static readonly OrderedDictionary<string, SecureByteArray> encryptionKeyTable_ = [];

    /// <summary>Registers the key that the module's own plugin supplies.</summary>
    public static void RegisterEncryptionKey(string assemblyName)
    {
        if (!IsFreeName(assemblyName) || GetContainerPlugin(assemblyName) is not { } plugin) return;

        Encrypter.BackupKey();
        try
        {
            RegisterEncryptionKey(assemblyName, plugin.GetEncryptionKey());
        }
        finally
        {
            Encrypter.RestoreKey();
        }
    }

    public static void RegisterEncryptionKey(string assemblyName, SecureByteArray key)
    {
        if (IsFreeName(assemblyName)) encryptionKeyTable_.Add(assemblyName, key);
    }

    public static SecureByteArray GetEncryptionKey(string assemblyName) =>
        encryptionKeyTable_.GetValueOrDefault(assemblyName);

    /// <summary>The first name under which an equal key was registered, or null.</summary>
    public static string SearchKeyAssembly(SecureByteArray key) =>
        encryptionKeyTable_.FirstOrDefault(entry => entry.Value.ToArray().SequenceEqual(key.ToArray())).Key;

    public static byte[] ReadSystemRecord(string assemblyName) => WithSystemStore(assemblyName, store =>
    {
        using var output = new ByteArrayOutputStream();
        int count = store.GetNumRecords();
        StreamUtil.WriteInt(output, count);
        for (int id = 0; id < count; id++) StreamUtil.Write(output, ReadWithAnyKey(store, id, assemblyName), true);
        return output.ToByteArray();
    });

    public static void WriteSystemRecord(string assemblyName, byte[] data) => WithSystemStore(assemblyName, store =>
    {
        using var input = new ByteArrayInputStream(data);
        int count = StreamUtil.ReadInt(input);
        for (int id = 0; id < count; id++) store.WriteRecord(id, StreamUtil.Read(input, true));
        return data;
    });

    static bool IsFreeName(string assemblyName) =>
        !string.IsNullOrWhiteSpace(assemblyName) && !encryptionKeyTable_.ContainsKey(assemblyName);

    static byte[] WithSystemStore(string assemblyName, Func<RecordStore, byte[]> use) =>
        CallContained(assemblyName, _ =>
        {
            var store = RecordStore.OpenRecordStore(0, assemblyName, GetEncryptionKey(assemblyName));
            try
            {
                return use(store);
            }
            finally
            {
                store.CloseRecordStore();
            }
        });

    /// <summary>A record may have been saved under another game's key; the key that reads it stays in force.</summary>
    static byte[] ReadWithAnyKey(RecordStore store, int id, string assemblyName)
    {
        if (TryRead(store, id, out byte[] record)) return record;

        foreach (var (owner, key) in encryptionKeyTable_)
        {
            Encrypter.SetEncryptionKey(key);
            if (!TryRead(store, id, out record)) continue;

            Log.Info($"[ApplicationManager.ReadSystemRecord] {assemblyName}「{owner}」の暗号化キーが適用されていました。");
            return record;
        }
        throw new IllegalFileException();
    }

    static bool TryRead(RecordStore store, int id, out byte[] record)
    {
        try
        {
            record = store.ReadRecord(id);
            return true;
        }
        catch (IllegalFileException)
        {
            record = null;
            return false;
        }
    }
}
