/*
 * Carries out one line of an event script, whose first value picks the command and whose other
 * values are its operands. ExecuteScript sends each line here as a copy with its argument
 * references already replaced, and takes the returned window as its result so far. Commands that
 * show a window push it and return it; the others change the save, the tables or PlayerData, some
 * with a popup message, and return null.
 */
namespace main;

// What each line of an event script does. A reward with an index outside its table is passed over.
public partial class AppData
{
    /// <summary>
    /// The caller overwrites its window with each result, so a script that ends in a line such as
    /// SCR_MONEY returns null even if an earlier line opened a window. An unlisted command does
    /// nothing. SCR_DELAY is dealt with in ExecuteScript before a line gets here.
    /// </summary>
    SubForm RunCommand(int[] line, string args, int[] argi)
    {
        switch (line[0])
        {
            // The inner event runs to its end or its delay before the next line of this script,
            // and its lines can refer to the same integer arguments.
            case EventData.SCR_EVENT: return ExecEvent(line[1], args, argi);
            case EventData.SCR_TALK: return Open(SubForm.MakeTalkForm(line[1], TextArguments(line, args)));
            case EventData.SCR_NEWS: return OpenNews(line[1], args);
            case EventData.SCR_EVTMSG:
                return Open(SubForm.MakeEvent(eventMsgs_[line[1]], TextArguments(line, args), line[1]));
            case EventData.SCR_WAIT: return Open(SubForm.MakeWait(line[1]));
            case EventData.SCR_SYSMSG: return Open(SubForm.MakeSystemDialog(line[1], null));
            case EventData.SCR_JOBOFFER or EventData.SCR_JOBOFFER2:
                return Open(new SubForm(SubForm.TYPE_CLERK_JOBOFFER) { mplan_index = line[1] });
            case EventData.SCR_TABLE: return GrantTableSet(line[1]);
            case EventData.SCR_GUEST: return IntroduceGuest(line[1]);
            case EventData.SCR_RECIPE: return GrantRecipe(line[1]);
            case EventData.SCR_MENU: return GrantDish(line[1]);

            case EventData.SCR_MONEY: ChangeMoney(line[1]); break;
            // The operand is a mask, not a bit number: 6 sets bits 1 and 2 and leaves the rest.
            // SCR_FLAG_OFF clears by the same kind of mask, so 2 turns flags 7 into 5.
            case EventData.SCR_FLAG_ON: save_.ints[SAVEI_FLAG] |= line[1]; break;
            case EventData.SCR_FLAG_OFF: save_.ints[SAVEI_FLAG] &= ~line[1]; break;
            case EventData.SCR_LAYOUT: GrantLayout(line[1]); break;
            case EventData.SCR_MPLAN_NEWGUEST: OfferPlan(line[1]); break;
            case EventData.SCR_FOOD: GrantFood(line[1], line.Length > 2 ? line[2] : null); break;
            case EventData.SCR_ORVENDO: ReleaseFoodCategory(line[1]); break;
            case EventData.SCR_FSTRESURE_KEY: GrantTreasureKey(line[1], line[2]); break;
            case EventData.SCR_STORE_EXTEND: GrantExtension(); break;
            case EventData.SCR_STOREATTRACT: Attract([store_[line[1]]], line[2]); break;
            case EventData.SCR_STOREATTRACT_ALL: Attract(PlayerData.GetInstance().now_store, line[1]); break;
        }
        return null;
    }

    SubForm Open(SubForm window)
    {
        Push(window);
        return window;
    }

    /// <summary>
    /// Two windows are pushed but only the news is returned, so the speaker that ExecuteScript
    /// fills in reaches the news and not the announcement.
    /// </summary>
    SubForm OpenNews(int id, string args)
    {
        Open(MakeNewsAnnouncement());
        return Open(SubForm.MakeNews(id, args));
    }

    /// <summary>The event strings that the line names after its first value, or else the run's own arguments.</summary>
    static string TextArguments(int[] line, string args) => line.Length > 2
        ? string.Join('\t', Array.ConvertAll(line[2..], id => StringUtil.Replace(EventData.stringTable_[id], args)))
        : args;

    /// <summary>
    /// Sets add up: granting the same one twice raises haveNum_ by two and opens a window each
    /// time.
    /// </summary>
    SubForm GrantTableSet(int index)
    {
        if (!Holds(furnitureSet_, index)) return null;

        SubForm window = Open(new SubForm(SubForm.TYPE_GET_TABLE) { furnitureSet_index = index });
        furnitureSet_[index].haveNum_++;
        furnitureSet_[index].Discover();
        return window;
    }

    SubForm IntroduceGuest(int index)
    {
        // A guest who is already known gives null, so repeating the line opens no second window.
        if (!Holds(guest_, index) || guest_[index].state_ != Guest.STATE_UNFINDED) return null;

        guest_[index].Discover();
        generation_[guest_[index].generation_].Discover();
        return Open(new SubForm(SubForm.TYPE_GET_GUEST) { guest_index = index });
    }

    /// <summary>
    /// Unlike IntroduceGuest, this doesn't look at the state first, so the window opens for a known
    /// recipe too.
    /// </summary>
    SubForm GrantRecipe(int index)
    {
        if (!Holds(recipe_, index)) return null;

        recipe_[index].Discover();
        return Open(new SubForm(SubForm.TYPE_RECIPE_GET) { recipe_index = index });
    }

    SubForm GrantDish(int index)
    {
        if (!Holds(menu_, index)) return null;

        Menu.FindMenu(menu_[index]);
        return Open(new SubForm(SubForm.TYPE_GET_NEWMENU) { menu_index = index });
    }

    void GrantLayout(int index)
    {
        if (!Holds(layout_, index)) return;

        layout_[index].Discover();
        AddPopupMessage(PUPID_ADD_LAYOUT, layout_[index].name_);
    }

    void OfferPlan(int index)
    {
        if (!Holds(mplan_, index)) return;

        ManagePlan plan = mplan_[index];
        // Only an unfound or finished plan becomes free. One in any other state keeps it, and no
        // message is shown.
        if (plan.state_ is not (ManagePlan.STATE_UNFINDED or ManagePlan.STATE_FINISH)) return;
        plan.ChangeState(ManagePlan.STATE_FREE);
        AddPopupMessage(PUPID_ADD_MPLAN, plan.name_);
    }

    /// <param name="count">Null for a single one, which is announced without a number.</param>
    void GrantFood(int index, int? count)
    {
        if (!Holds(food_, index)) return;

        Food food = food_[index];
        // Without a count, FindFood runs once. A count of 3 runs it three times and announces the
        // name, a tab and 3; a count of 1 that the line spells out also uses the numbered message.
        for (int i = 0; i < (count ?? 1); i++) Food.FindFood(food);
        if (count == null) AddPopupMessage(PUPID_ADD_FOOD_1, food.name_);
        else AddPopupMessage(PUPID_ADD_FOOD_MUL, food.name_ + "\t" + JString.ValueOf(count.Value));
    }

    /// <summary>Lets the merchant sell a category of ingredients.</summary>
    void ReleaseFoodCategory(int category)
    {
        // The category is a bit position: category 3 sets the value 8. Releasing it again leaves
        // the mask as it was but repeats the message.
        PlayerData.GetInstance().orvendo_releaseFlg |= 1 << category;
        AddPopupMessage(PUPID_ADD_FOOD_BUYROOTE, Language.TranslateText(Food.CATEGORY_NAME[category], true));
    }

    /// <param name="depth">Counted from 1.</param>
    void GrantTreasureKey(int place, int depth)
    {
        if (!Holds(fs_, place)) return;

        // Depth 1 is element 0. Only an unfound depth is changed, so progress beyond STATE_FINED
        // isn't set back.
        int[] conquest = fs_[place].conquest[depth - 1];
        if (conquest[FoodSeach.CONQUEST_STATE] == FoodSeach.CONQUEST_STATE_UNFINED)
            conquest[FoodSeach.CONQUEST_STATE] = FoodSeach.CONQUEST_STATE_FINED;
    }

    void GrantExtension()
    {
        PlayerData.GetInstance().extendable_num_++;
        AddPopupMessage(PUPID_ADD_BUILDPLUS, null);
    }

    void Attract(Store[] stores, int attraction)
    {
        // Empty places in the array are skipped. The value replaces the store's earlier attraction
        // and isn't added to it.
        foreach (Store store in stores) store?.eva_storeAttract_ = attraction;
        PlayBgm(RESSOUND_SND_BGM_MAIN2);
    }
}
