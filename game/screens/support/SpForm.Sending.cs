/*
 * Plans and finishes an upload to support. MakeSendDataTask runs on the worker thread, called by
 * Run while no requests are planned: it reads the chosen records, packs them and returns a queue
 * of posts that Run makes one by one. FinishSending runs on the UI thread once the worker has
 * succeeded. Reading happens only while planning, so a retry after a failed post sends the bytes
 * already gathered.
 */
using System.Text;
using static main.AppData;

namespace form;

// An upload is a short text about the device, then a package: a mark, the platform, the content's id and its blobs.
public partial class SpForm
{
    static ReadOnlySpan<byte> PackageMark => "save0"u8;

    Queue<Action> MakeSendDataTask()
    {
        string errors = apdat_.sysSave_?.strs[SYSSAVES_ERROR];
        var info = new StringBuilder($"dev={apdat_.platform_}\nver{APPLI_VERSION}\nerr={errors}\n{ContentName()}");
        // The package comes before the text is encoded, since BuildPackage adds to info when a
        // record can't be read.
        byte[] package = BuildPackage(info);

        var requests = new Queue<Action>();
        Post("info", 0, Encoding.UTF8.GetBytes(info.ToString()));
        // A package of 120000 bytes goes out as parts 0 and 1 of 51200 bytes and part 2 of 17600.
        for (int start = 0; start < package.Length; start += ChunkSize)
            Post("save", start / ChunkSize, package[start..Math.Min(start + ChunkSize, package.Length)]);
        return requests;

        void Post(string file, int index, byte[] data) =>
            requests.Enqueue(() => apdat_.Post(ScriptUrl, file, JString.ValueOf(index), date_, data));
    }

    string ContentName() => send_.Id switch
    {
        ScratchPads => "all",
        AllRecords => "system",
        _ => (send_.Slot.Auto ? "auto" : "save") + JString.ValueOf(send_.Slot.Game + 1),
    };

    byte[] BuildPackage(StringBuilder info)
    {
        if (send_.Id == ScratchPads) return Pack(ScratchPads, [ReadScratchPad(0), ReadScratchPad(1)]);
        if (send_.Id == AllRecords) return Pack(AllRecords, ReadAllRecords(skipUnreadable: false));

        try
        {
            return Pack(send_.Id, [RecordStore.ReadRecord(RS_SYSTEM, send_.Slot.Record)]);
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            info.Append("\nfailed-read[").Append(e).Append(']');
            // The text still names the save that was asked for, while the package carries the id
            // AllRecords, which tells what is really inside.
            return Pack(AllRecords, ReadAllRecords(skipUnreadable: true));
        }
    }

    static byte[] Pack(int content, byte[][] blobs)
    {
        using var stream = new ByteArrayOutputStream();
        StreamUtil.Write(stream, [.. PackageMark, (byte)Config.APPLI_TYPE, (byte)content]);
        foreach (byte[] blob in blobs) StreamUtil.Write(stream, blob, size: true);
        return stream.ToByteArray();
    }

    /// <param name="skipUnreadable">Whether such a record is left null instead of being an error.</param>
    static byte[][] ReadAllRecords(bool skipUnreadable)
    {
        if (UsesScratchPads) return [ReadScratchPad(0)];

        using RecordStore store = RecordStore.OpenRecordStore(RS_SYSTEM);
        var records = new byte[store.GetNumRecords()][];
        for (int i = 0; i < records.Length; i++)
        {
            try
            {
                records[i] = store.ReadRecord(i);
            }
            catch (Exception e) when (skipUnreadable && e is not ThreadAbortedException)
            {
                // The entry stays null, so the later records keep their places.
                Log.Info(e);
            }
        }
        return records;
    }

    void FinishSending()
    {
        if (apdat_.sysSave_ != null)
        {
            // The error has been reported, so the next upload won't carry it again.
            apdat_.sysSave_.strs[SYSSAVES_ERROR] = "";
            apdat_.SaveSystem();
        }
        ShowDialog(
            Dialog.DIALOG_INFO, "完了", "送信を完了しました。\nご協力ありがとうございます。\n今後もトベルパークを宜しくお願い致します。");
        Pop();
    }
}
