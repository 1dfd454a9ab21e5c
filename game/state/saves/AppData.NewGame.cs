/*
 * Puts the whole game state back to its start and then applies what the system save carries over
 * from finished games. Loading runs through here too: LoadGame and GoOnFrom call NewGame with an
 * empty name and then read the saved game over the result. Anything that is not reset here could
 * thus leak from the previous game into a loaded one.
 */
namespace main;

// A fresh game, with the staff and dishes as strong as the player's finished games left them.
public partial class AppData
{
    /// <summary>Half past eight.</summary>
    const int FirstClockStep = 51;

    const int MaxCarriedJobLevel = 100;

    public void NewGame(int slot, string name)
    {
        RememberSlot(slot);
        save_ = DefaultGameSave();
        save_.strs[SAVES_NAME] = name;
        save_.ints[SAVEI_TIME] = FirstClockStep * GameForm.TicksPerUnit;
        ResetQueues();

        PlayerData player = PlayerData.GetInstance();
        player.NewGame();
        ResetMasterRecords();
        camera.Init();
        HumanManager.GetInstance().Init();
        player.Setting();

        // Must follow ResetMasterRecords, which would otherwise wipe out the carried values.
        CarryOver();
        SaveSystem();
        player.RefreshStoreParam();
        ApplyPictureQuality();
    }

    void RememberSlot(int slot)
    {
        currentSaveSlot_ = slot;
        sysSave_.ints[SYSSAVEI_CURRENT_SAVE] = slot;
        SaveSystem();
    }

    void ResetQueues()
    {
        // A new array, because PackGame puts the old one itself into save_. Its length follows
        // eventData_, and ReadBlocks later copies the saved counts into it.
        eventNum_ = new int[eventData_.Length];
        delayEvents_ = [];
        NOWSTORE_INDEX = 0;
        ClearEffects();
    }

    void ResetMasterRecords()
    {
        foreach (FoodSeach place in fs_) place.NewGame();
        foreach (ManagePlan plan in mplan_) plan.NewGame();
        foreach (Menu dish in menu_) dish.NewGame();
        foreach (ClerkData clerk in clerkData_) clerk.NewGame();
        foreach (Food food in food_) food.NewGame();
        foreach (FurnitureSet tableSet in furnitureSet_) tableSet.NewGame();
        foreach (Generation generation in generation_) generation.NewGame();
        foreach (Guest guest in guest_) guest.NewGame();
        foreach (Job job in job_) job.NewGame();
        foreach (Layout layout in layout_) layout.NewGame();
        foreach (Recipe recipe in recipe_) recipe.NewGame();
        foreach (Skill skill in skill_) skill.NewGame();
    }

    /// <summary>
    /// Reads save_, so it has to run again whenever save_ is replaced, as LoadSaved does.
    /// </summary>
    void ApplyPictureQuality() => canvas_.SetLinearFilterEnable(save_.ints[SAVEI_QUALITY] == 1);

    void CarryOver()
    {
        ReadCarried(SYSSAVEB_CLERK_JOBLV, clerkData_, ReadCarriedJobLevels);
        ReadCarried(SYSSAVEB_CLERK_SALARY, clerkData_, (clerk, stream) => clerk.salary_ = StreamUtil.ReadInt(stream));
        ReadCarried(
            SYSSAVEB_CLERK_BONUSUP, clerkData_, (clerk, stream) => SavedArrays.ReadShorts(stream, clerk.bonus_up));
        ReadCarried(SYSSAVEB_MENU_PARAM, menu_, ReadCarriedDish);
        // Without carried job levels there is nothing to work out again, so the clerks are not put
        // back into their jobs.
        if (sysSave_.bins[SYSSAVEB_CLERK_JOBLV].Length == 0) return;

        foreach (ClerkData clerk in clerkData_)
        {
            clerk.SetClerkJobData();
            clerk.SetJob(clerk.job_id_);
            clerk.SetDispValue();
        }
    }

    /// <summary>A block written before its table grew ends early, and the rest keep their new-game values.</summary>
    void ReadCarried<T>(int block, T[] records, Action<T, InputStream> read)
    {
        // An empty block means that nothing was carried over.
        if (sysSave_.bins[block].Length == 0) return;

        LogOut($"■AppData.NewGame carries over block {block}: {sysSave_.bins[block].Length} bytes");
        using var stream = new ByteArrayInputStream(sysSave_.bins[block]);
        try
        {
            // Records carry no count or key, so they must be read in table order. Damage ends this
            // block only; the other blocks have their own streams.
            foreach (T record in records) read(record, stream);
        }
        catch (Exception e) when (MeansDamage(e))
        {
            Log.Info(e);
        }
    }

    void ReadCarriedJobLevels(ClerkData clerk, InputStream stream)
    {
        for (int job = 0; job < job_.Length; job++)
        {
            // The cast keeps the byte unsigned: a stored 200 stays 200 and is cut to 100, where a
            // signed reading of -56 would end up as 0.
            int level = (byte)StreamUtil.ReadByte(stream);
            // Job 0 has a level of at least 1; the other jobs may stay at 0.
            clerk.job_lv_[job] = Clamp(level, job == 0 ? 1 : 0, MaxCarriedJobLevel);
        }
    }

    static void ReadCarriedDish(Menu dish, InputStream stream)
    {
        dish.menu_taste_ = StreamUtil.ReadInt(stream);
        dish.menu_charm_ = StreamUtil.ReadInt(stream);
        SavedArrays.ReadShorts(stream, dish.v_param_);
        // Comes last, once the dish's carried taste, charm and parameters are all in place.
        dish.SetMenuParam();
    }
}
