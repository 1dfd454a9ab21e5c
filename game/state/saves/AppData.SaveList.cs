namespace main;

// The title lists the four saves from the system save, which is written after them and may lag behind: each listed
// slot is described anew from its own record at the start.
public partial class AppData
{
    /// <summary>The saves whose records are there but hold no game that can be read, as found at the last try.</summary>
    public readonly HashSet<SaveSlot> DamagedSaves = [];

    /// <summary>
    /// Describes each listed slot by the game in its record, or as empty when the record holds nothing. A slot that
    /// is not listed was deleted on the title, which keeps its record, and stays so. Notes which can't be read.
    /// </summary>
    void CheckSaveList(RecordStore store)
    {
        foreach (SaveSlot slot in SaveSlot.All)
        {
            try
            {
                if (slot.IsListedIn(sysSave_)) slot.Describe(ReadGameSave(store, slot), sysSave_);
                else ReadSave(store, slot);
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
