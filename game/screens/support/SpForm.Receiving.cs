/*
 * MakeReceiveTask asks for the size, allocates recv_ and returns one queued request per chunk,
 * each of which fills its own stretch of recv_. FinishReceiving relies on all of them having run;
 * it installs the bytes and closes the screen, or reports a failure and returns to the list. A
 * marked package is unpacked and sorted by its kind, and anything else is taken as a single save.
 */
using System.IO;
using static main.AppData;

namespace form;

// Fetches a package, or a bare save, that support has prepared. Nothing is written before all of it has been read.
public partial class SpForm
{
    const int PackageHeaderSize = 7;

    /// <summary>A single save goes here, whichever slot it came from.</summary>
    static readonly SaveSlot ReceivingSlot = new(0, Auto: false);

    byte[] recv_;

    Queue<Action> MakeReceiveTask()
    {
        // The size comes as text. A size of 0 leaves the queue empty, and FinishReceiving then
        // reports that no file was found.
        recv_ = new byte[JInteger.ParseInt(JString.New(Fetch("size=1")).Trim())];

        var requests = new Queue<Action>();
        for (int next = 0; next < recv_.Length; next += ChunkSize)
        {
            // The closure needs its own copy, because the loop's variable is shared and will have
            // moved on when the request runs.
            int start = next;
            requests.Enqueue(() => FetchChunk(start, Math.Min(ChunkSize, recv_.Length - start)));
        }
        return requests;
    }

    void FetchChunk(int start, int length)
    {
        byte[] chunk = Fetch($"pos={JString.ValueOf(start)}&len={JString.ValueOf(length)}");
        // A short chunk would leave a gap of zeros in recv_, and a long one would run into its
        // neighbour.
        if (chunk.Length != length) throw new InvalidDataException($"{chunk.Length} bytes came, not {length}.");
        chunk.CopyTo(recv_, start);
    }

    static byte[] Fetch(string query)
    {
        byte[] reply = Http.Connect($"{ScriptUrl}&load=save.bin&{query}", null, false);
        return reply.AsSpan().StartsWith("NG"u8) ? throw new InvalidDataException("The server refused.") : reply;
    }

    void FinishReceiving()
    {
        if (recv_.Length > 0 && TryInstall())
        {
            ShowDialog(Dialog.DIALOG_INFO, "完了", "受信完了しました。");
            Pop();
            return;
        }

        ShowDialog(Dialog.DIALOG_INFO, "失敗", recv_.Length == 0 ? "ファイルが見つかりません。" : "読み込みに失敗しました。");
        ChangeState(STATE_MAIN);
    }

    bool TryInstall()
    {
        try
        {
            if (recv_.Length >= PackageHeaderSize && recv_.AsSpan().StartsWith(PackageMark[..^1])) InstallPackage();
            else InstallSaves([(ReceivingSlot, recv_)]);
            return true;
        }
        catch (Exception e)
        {
            Log.Info("■SpForm.TryInstall", e);
            return false;
        }
    }

    void InstallPackage()
    {
        using var stream = new ByteArrayInputStream(recv_[PackageHeaderSize..]);
        var blobs = new List<byte[]>();
        while (stream.Available() > 0) blobs.Add(StreamUtil.Read(stream, size: true));

        // The kind is a signed byte, so 255 reads as AllRecords (-1) and 254 as ScratchPads (-2).
        // The case guarded by UsesScratchPads must precede the general one, which would otherwise
        // take a package of two or more blobs as records.
        switch ((sbyte)recv_[PackageHeaderSize - 1], blobs)
        {
            case ( >= 0, [{ Length: > 0 } save, ..]): InstallSaves([(ReceivingSlot, save)]); break;
            case (ScratchPads, [{ } first, { } second, ..]): InstallScratchPads(first, second); break;
            case (AllRecords, [{ } pad, ..]) when UsesScratchPads: InstallScratchPads(pad); break;
            case (AllRecords, [_, _, ..]): InstallSaves(SavesAmong(blobs)); break;
            default: throw new InvalidDataException("The package holds nothing that can be installed.");
        }
    }

    /// <summary>The system save stays this device's own, and so does a record that the sender could not read.</summary>
    static List<(SaveSlot, byte[])> SavesAmong(List<byte[]> records)
    {
        using RecordStore store = RecordStore.OpenRecordStore(RS_SYSTEM);
        // Slots whose record number lies beyond the package or this device's store are skipped.
        int count = Math.Min(records.Count, store.GetNumRecords());

        var saves = new List<(SaveSlot, byte[])>();
        foreach (SaveSlot slot in SaveSlot.All)
        {
            if (slot.Record < count && records[slot.Record] is { } record) saves.Add((slot, record));
        }
        return saves;
    }

    void InstallSaves(List<(SaveSlot Slot, byte[] Record)> saves)
    {
        // Every save is parsed before the first write, so one that fails to parse leaves the store
        // untouched. An empty record gives null.
        List<Property> games = saves.ConvertAll(save => save.Record.Length > 0 ? ParseGameSave(save.Record) : null);
        for (int i = 0; i < saves.Count; i++)
        {
            (SaveSlot slot, byte[] record) = saves[i];
            RecordStore.WriteRecord(RS_SYSTEM, slot.Record, record);
            // A date of -1 makes SlotCommand list the slot as empty.
            if (games[i] == null) apdat_.sysSave_.ints[slot.DateEntry] = -1;
            else slot.Describe(games[i], apdat_.sysSave_);
        }
        apdat_.SaveSystem();
    }

    static void InstallScratchPads(params ReadOnlySpan<byte[]> pads)
    {
        // A pad's position in the list is its area: the first goes to 0, the second to 1.
        for (int area = 0; area < pads.Length; area++) ScratchPad.WriteByteArray(area, 0, pads[area]);
    }
}
