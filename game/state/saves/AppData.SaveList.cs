namespace main;

// The title lists the four saves from the system save, which is written after them and may lag behind: each listed
// slot is described anew from its own record at the start, and so is one left off that was written after it.
public partial class AppData
{
    /// <summary>The saves whose records are there but hold no game that can be read, as found at the last try.</summary>
    public readonly HashSet<SaveSlot> DamagedSaves = [];

    /// <summary>
    /// Describes each listed slot by the game in its record, or as empty when the record holds nothing. A slot that
    /// is not listed was deleted on the title, which keeps its record, and stays so, unless it was saved into since.
    /// Notes which can't be read.
    /// </summary>
    void CheckSaveList(RecordStore store)
    {
        DateTime? listedAt = WriteTimeOf(store, RSSYS_SYSSAVE);
        bool relisted = false;
        foreach (SaveSlot slot in SaveSlot.All)
        {
            try
            {
                if (slot.IsListedIn(sysSave_)) slot.Describe(ReadGameSave(store, slot), sysSave_);
                else relisted |= ListIfSavedSince(store, slot, listedAt);
            }
            catch (UnreadableSaveException)
            {
                // Noted; its entry stays for when the file comes back.
            }
            catch (Exception e) when (MeansDamage(e))
            {
                Log.Info(e);
                if (!DamagedSaves.Contains(slot)) slot.DescribeAsEmpty(sysSave_);
            }
        }

        if (relisted) SaveSystem();
    }

    /// <summary>
    /// The title's delete stores the system save after the slot was last written, while a game saved into the slot
    /// and then killed before the system save followed leaves the slot the newer. Lists such a game, as it was the
    /// last one played there; a record that holds none stays off the list, as before.
    /// </summary>
    /// <returns>Whether the slot is now listed.</returns>
    bool ListIfSavedSince(RecordStore store, SaveSlot slot, DateTime? listedAt)
    {
        byte[] record = ReadSave(store, slot);

        // Times that are equal can't tell the order, and the delete is kept.
        if (record.Length == 0 || !(WriteTimeOf(store, slot.Record) > listedAt)) return false;
        Property game;
        try
        {
            game = ParseGameSave(record);
        }
        catch (Exception e) when (MeansDamage(e))
        {
            Log.Info(e);
            return false;
        }

        slot.Describe(game, sysSave_);

        // Importing the older edition's games again would write over this one.
        sysSave_.ints[SYSSAVEI_RESTORATION_DATA] = 1;
        return true;
    }

    /// <summary>Null when the time can't be had, which lists nothing anew.</summary>
    static DateTime? WriteTimeOf(RecordStore store, int record)
    {
        try
        {
            return store.GetRecordWriteTime(record);
        }
        catch (Exception e) when (MeansOutOfReach(e))
        {
            Log.Info(e);
            return null;
        }
    }

    /// <summary>Notes a record that is there but holds no game, and forgets the note once one is read from it.</summary>
    Property ReadGameSave(RecordStore store, SaveSlot slot)
    {
        DamagedSaves.Remove(slot);
        byte[] record = null;
        try
        {
            record = ReadSave(store, slot);
            return ParseGameSave(record);
        }
        catch (Exception e) when (MeansDamage(e))
        {
            // An empty record is a slot that was never saved to; a checksum that fails leaves no record at all.
            if (record is not { Length: 0 }) DamagedSaves.Add(slot);
            throw;
        }
    }

    /// <summary>
    /// Takes away what stands in the place of a save that can't be read or is damaged, so that the slot is free.
    /// Throws when it can't be taken away; the slot then stays as it was.
    /// </summary>
    public void ClearSave(SaveSlot slot)
    {
        using (RecordStore store = RecordStore.OpenRecordStore(RS_SYSTEM))
        {
            store.DeleteRecord(slot.Record);
        }
        UnreadableSaves.Remove(slot);
        DamagedSaves.Remove(slot);
        slot.DescribeAsEmpty(sysSave_);
        SaveSystem();
    }
}
