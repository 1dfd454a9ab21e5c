namespace main;

// Writing the running game. The blocks carry no counts, so a table that gains a row breaks the older saves.
public partial class AppData
{
    /// <summary>Stands in the block of maps for a slot without one.</summary>
    internal const int NoMap = -1;

    /// <summary>Which of the player's two games is in use, 0 or 1.</summary>
    public static int currentSaveSlot_;

    /// <summary>The running game; null until one is started or loaded.</summary>
    public Property save_;

    /// <summary>The step that the last save reached: 1 packing, 2 writing, 3 listing, 4 reloading.</summary>
    public int saveLine_;

    /// <summary>
    /// Throws when the game cannot be stored. A manual save goes on from the record that it wrote, and throws
    /// <see cref="UnconfirmedSaveException"/> with the game in play as it was when that record can't be read back,
    /// or <see cref="SavedOnDamagedInstallException"/> when a file of the game that the load needs can't be read.
    /// A game that was stored while the system save could not be throws <see cref="SettingsNotSavedException"/>,
    /// once it has gone on as after any other save.
    /// </summary>
    /// <exception cref="DamagedInstallException">A file of the game failed half-way through the load, which leaves
    /// no game that may be played or saved; the game just saved is whole in its slot, and the message says so.
    /// </exception>
    public void SaveGame(bool auto = false)
    {
        var slot = new SaveSlot(currentSaveSlot_, auto);
        saveLine_ = 1;
        byte[] record = PackGame();

        saveLine_ = 2;
        RecordStore.WriteRecord(RS_SYSTEM, slot.Record, record);
        UnreadableSaves.Remove(slot);
        DamagedSaves.Remove(slot);
        LogOut($"■AppData.SaveGame {record.Length} bytes");

        saveLine_ = 3;
        slot.Describe(save_, sysSave_);
        Exception unlisted = null;
        try
        {
            WriteSystemSave();
        }
        catch (Exception e)
        {
            // The list is kept in memory for the next system save, and the title reads the game from its own file.
            unlisted = e;
        }

        saveLine_ = 4;
        if (!auto) GoOnFrom(slot);
        if (unlisted != null) throw new SettingsNotSavedException(unlisted);
    }

    /// <summary>
    /// Loads the record just written. It is read and checked first, and so are the maps that the load reads, since
    /// loading begins with a new game, and a read that fails then would leave that new game in play.
    /// </summary>
    void GoOnFrom(SaveSlot slot)
    {
        Property written;
        try
        {
            using RecordStore store = RecordStore.OpenRecordStore(RS_SYSTEM);
            written = ReadGameSave(store, slot);
        }
        catch (Exception e) when (MeansDamage(e) || e is UnreadableSaveException)
        {
            throw new UnconfirmedSaveException(e);
        }

        try
        {
            Map.ProveArchive();
        }
        catch (DamagedInstallException e)
        {
            throw new SavedOnDamagedInstallException(e);
        }

        try
        {
            NewGame(slot.Game, "");
            save_ = written;
            LoadSaved();
        }
        catch (DamagedInstallException e)
        {
            throw e.After(Language.LT("ゲームセーブ完了"));
        }
    }

    static Property DefaultGameSave() => new(defSaveP_, defSaveI_, defSaveL_, defSaveS_, defSaveB_);

    /// <summary>The master tables whose records are saved, each with its block, in the order of the blocks.</summary>
    (int Block, ISerializable[] Records)[] SavedTables() =>
    [
        (SAVEB_CLERKDATA, clerkData_),
        (SAVEB_STORE, store_),
        (SAVEB_FSET, furnitureSet_),
        (SAVEB_LAYOUT, layout_),
        (SAVEB_MENU, menu_),
        (SAVEB_RECIPE, recipe_),
        (SAVEB_FOOD, food_),
        (SAVEB_JOB, job_),
        (SAVEB_LEADERINSTRUCT, mplan_),
        (SAVEB_GUEST, guest_),
        (SAVEB_GENERATION, generation_),
        (SAVEB_FS, fs_),
    ];

    byte[] PackGame()
    {
        save_.ints[SAVEI_SAVEDATA_VERSION] = 1;
        save_.pros[SAVEP_EVENT_NUM].ints = eventNum_;

        WriteBlock(SAVEB_DELAY_EVENTS, WriteDelayEvents);
        WriteBlock(SAVEB_PLAYERDATA, PlayerData.GetInstance().Serialize);
        foreach ((int block, ISerializable[] records) in SavedTables())
            WriteBlock(block, os => Array.ForEach(records, record => record.Serialize(os)));
        WriteBlock(SAVEB_CAMERA, camera.Serialize);
        WriteBlock(SAVEB_HMANAGER, hm.Serialize);
        WriteBlock(SAVEB_MAP, WriteMaps);
        return save_.ToByteArray();
    }

    void WriteBlock(int block, Action<OutputStream> write)
    {
        using var os = new ByteArrayOutputStream();
        write(os);
        save_.bins[block] = os.ToByteArray();
        LogOut($"■AppData.SaveGame block {block}: {save_.bins[block].Length} bytes");
    }

    void WriteDelayEvents(OutputStream os)
    {
        StreamUtil.WriteInt(os, delayEvents_.Size());
        foreach (DelayEvent delayed in delayEvents_) delayed.Serialize(os);
    }

    static void WriteMaps(OutputStream os)
    {
        for (int store = 0; store < MAP_MAX; store++)
        {
            StreamUtil.WriteInt(os, maps_[store]?.nowStoreIndex ?? NoMap);
            if (PlayerData.GetInstance().now_store[store] != null) maps_[store]?.Serialize(os);
        }
    }
}
