namespace main;

// Loading starts a new game, reads the saved one over it and repairs what does not fit together.
public partial class AppData
{
    /// <summary>Throws when the slot cannot be read; the state is then half loaded and must not be played.</summary>
    public void LoadGame(int slot, bool auto = false)
    {
        NewGame(slot, "");
        using (RecordStore store = RecordStore.OpenRecordStore(RS_SYSTEM))
        {
            save_ = ReadGameSave(store, new SaveSlot(slot, auto));
        }
        LoadSaved();
    }

    /// <summary>Makes the running game that of <see cref="save_"/>, read over a new game.</summary>
    void LoadSaved()
    {
        LogOut("LoadGame" + (save_.ints[SAVEI_RESTORE_OLD_LOAD] == 1 ? "[OLD_LOAD]" : "[NORMAL]"));

        ReadBlocks();
        var repair = new SaveRepair(this);
        repair.ReadMaps(save_.bins[SAVEB_MAP]);
        repair.MendStoresAndStaff();
        LinkPeopleAndMaps();
        repair.Finish();

        PlayerData.GetInstance().RefreshStoreParam();
        ApplyPictureQuality();
        save_.ints[SAVEI_RESTORE_OLD_LOAD] = 0;
    }

    /// <summary>Sends back to stock the tables of each store in which one does not fit its place.</summary>
    public void ChSetTable() => new SaveRepair(this).ClearMisplacedTables();

    /// <summary>Reads a game save's record without loading the game; throws when it is not one.</summary>
    public static Property ParseGameSave(byte[] record)
    {
        Property game = DefaultGameSave();
        game.Load(record);
        game.strs[SAVES_NAME] = CurrentStoreName(game.strs[SAVES_NAME]);
        return game;
    }

    void ReadBlocks()
    {
        save_.pros[SAVEP_EVENT_NUM].ints?.CopyTo(eventNum_, 0);
        ReadBlock(SAVEB_DELAY_EVENTS, ReadDelayEvents);
        ReadBlock(SAVEB_PLAYERDATA, PlayerData.GetInstance().Deserialize);
        foreach ((int block, ISerializable[] records) in SavedTables())
            ReadBlock(block, stream => Array.ForEach(records, record => record.Deserialize(stream)));
        ReadBlock(SAVEB_CAMERA, camera.Deserialize);
        ReadBlock(SAVEB_HMANAGER, hm.Deserialize);
    }

    void ReadBlock(int block, Action<InputStream> read)
    {
        using var stream = new ByteArrayInputStream(save_.bins[block]);
        read(stream);
    }

    void ReadDelayEvents(InputStream stream)
    {
        for (int left = StreamUtil.ReadInt(stream); left > 0; left--)
        {
            var delayed = new DelayEvent();
            delayed.Deserialize(stream);
            delayEvents_.Add(delayed);
        }
    }

    /// <summary>People and maps refer to each other by id, which can be followed only once both are read.</summary>
    void LinkPeopleAndMaps()
    {
        hm.Deserialize2();
        for (int store = 0; store < MAP_MAX; store++) maps_[store]?.Deserialize2(store);
    }
}
