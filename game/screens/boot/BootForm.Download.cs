using System.Buffers.Binary;
using static main.AppData;

namespace form;

// Fetching the content from a server in parts, for an edition that ships without it. This one never needs to.
public partial class BootForm
{
    /// <summary>Carries on from the first file that is not yet whole.</summary>
    public void Download()
    {
        int[] system = apdat_.sysSave_.ints;
        using (RecordStore store = RecordStore.OpenRecordStore(RS_RESOURCE))
        {
            while (store.GetNumRecords() > dateFileHead_[system[SYSSAVEI_DLCNT]]) store.RemoveLastRecord();
            loadMax_ = 2 * strDatFileName_.Length + RSRES_END;
            loadCnt_ = store.GetNumRecords() + 2 * system[SYSSAVEI_DLCNT];

            while (system[SYSSAVEI_DLCNT] < strDatFileName_.Length)
            {
                DownloadInto(store, strDatFileName_[system[SYSSAVEI_DLCNT]]);
                system[SYSSAVEI_DLCNT]++;
                apdat_.SaveSystem();
            }
        }
        system[SYSSAVEI_FLAG] |= SYSSAVE_FLAG_RES_DOWNLOADED;
        apdat_.SaveSystem();
        JThread.Sleep(100);
    }

    /// <summary>Splits a resource file into its parts, each of which follows its 32-bit length.</summary>
    /// <returns>One empty part for an empty file; null for one that cannot be read or is cut short.</returns>
    public static byte[][] DivServerData(string url)
    {
        try
        {
            var parts = new List<byte[]>();
            ReadOnlySpan<byte> rest = Storage.Read(Storage.MEDIA_RESOURCE, false, url);
            while (!rest.IsEmpty)
            {
                parts.Add(rest.Slice(sizeof(int), BinaryPrimitives.ReadInt32BigEndian(rest)).ToArray());
                rest = rest[(sizeof(int) + parts[^1].Length)..];
            }
            return parts.Count == 0 ? [[]] : [.. parts];
        }
        catch (Exception e)
        {
            Log.Info(e);
            return null;
        }
    }

    void DownloadInto(RecordStore store, string file)
    {
        byte[][] parts = apdat_.PhpDlFile(null, file);
        loadCnt_++;
        foreach (byte[] part in parts)
        {
            store.AddRecord(part);
            loadCnt_++;
        }
        loadCnt_++;
    }
}
