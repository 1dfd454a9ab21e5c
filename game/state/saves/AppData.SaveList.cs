using Mellowbite.Engine;

namespace main;

// The title lists the four saves from the system save, which is written after them and may lag behind or be older
// than a file put back by hand: each slot is described anew from its own record at the start, whatever the system
// save says of it and whatever the file's time.
public partial class AppData
{
    /// <summary>The saves whose records are there but hold no game that can be read, as found last.</summary>
    public readonly HashSet<SaveSlot> DamagedSaves = [];

    /// <summary>
    /// Describes each slot by the game in its record, or as empty when the record holds nothing. A slot that is not
    /// listed is listed once its record holds a game: the title's delete takes the record away, so such a game was
    /// saved there just before a kill, or put back from a copy. Notes which can't be read.
    /// </summary>
    void CheckSaveList(RecordStore store)
    {
        bool relisted = false;
        foreach (SaveSlot slot in SaveSlot.All) relisted |= CheckSave(store, slot);
        if (relisted) SaveSystem();
    }

    /// <summary>Looks at every slot's record again, as the title does each time it lists them.</summary>
    public void RecheckSaves()
    {
        using RecordStore store = RecordStore.OpenRecordStore(RS_SYSTEM);
        CheckSaveList(store);
    }

    /// <summary>Looks at one slot's record again, which may have been put there since the start.</summary>
    public void RecheckSave(SaveSlot slot)
    {
        using RecordStore store = RecordStore.OpenRecordStore(RS_SYSTEM);
        if (CheckSave(store, slot)) SaveSystem();
    }

    /// <returns>Whether the slot is listed now and was not before.</returns>
    bool CheckSave(RecordStore store, SaveSlot slot)
    {
        bool listed = slot.IsListedIn(sysSave_);
        try
        {
            slot.Describe(ReadGameSave(store, slot), sysSave_);
        }
        catch (UnreadableSaveException)
        {
            // Noted; its entry stays for when the file comes back.
            return false;
        }
        catch (Exception e) when (MeansDamage(e))
        {
            Log.Info(e);
            if (!DamagedSaves.Contains(slot)) slot.DescribeAsEmpty(sysSave_);
            return false;
        }

        if (listed) return false;

        // Importing the older edition's games again would write over this one.
        sysSave_.ints[SYSSAVEI_RESTORATION_DATA] = 1;
        return true;
    }

    /// <summary>Notes a record that is there but holds no game, and forgets it once one is read from it.</summary>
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
    /// Takes away the record of a save, or what stands in its place when it can't be read or is damaged, so that the
    /// slot is free and a copy left there can't be listed again. Throws when it can't be taken away; the slot then
    /// stays as it was. Where it was taken away but the disk didn't keep that, it throws too, and the slot is empty.
    /// </summary>
    public void ClearSave(SaveSlot slot)
    {
        using (RecordStore store = RecordStore.OpenRecordStore(RS_SYSTEM))
        {
            try
            {
                store.DeleteRecord(slot.Record);
            }
            catch (FolderNotKeptException)
            {
                // The file is gone all the same, and listed it would be a game that can't be loaded.
                ForgetSave(slot);
                throw;
            }
        }
        ForgetSave(slot);
    }

    void ForgetSave(SaveSlot slot)
    {
        UnreadableSaves.Remove(slot);
        DamagedSaves.Remove(slot);
        slot.DescribeAsEmpty(sysSave_);
        SaveSystem();
    }
}
