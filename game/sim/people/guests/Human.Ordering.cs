/*
 * Carries a party from sitting down to waiting for its food. WaitToOrder and StartOrdering queue
 * the idle gestures, CountOrderingTime holds the state while the clerk bows and writes, and
 * PlaceOrder settles the dish. An ordinary party draws from the menu and gives up if that is
 * empty; for a plan's guest a form is opened for the player, and the party starts waiting without
 * an answer.
 */
namespace game;

public partial class Human
{
    /// <summary>Steps that a clerk spends writing an order down.</summary>
    public const int CLERK_OLDER_WAIT = 18;

    const int OrderDish = 0, OrderPortions = 1;
    const int NoDish = -1;

    /// <summary>The party's orders, each a dish id and a number of portions.</summary>
    public readonly Vector<int[]> older_menu = new();

    /// <summary>Draws a slot of the store's menu, weighted by charm; -1 when the menu is empty.</summary>
    public int DecideMenu()
    {
        Store store = HomeStore;
        int total = 0;
        foreach (int dish in store.menu_set) total += Appeal(store, dish);
        if (total == 0) return NoDish;

        // The draw falls from slot to slot until it drops below zero. With appeals 3, 0 and 5 it
        // starts from 0 to 7: a 2 stops at slot 0, while a 3 passes slot 0 and the empty slot 1
        // and stops at slot 2.
        int draw = GameUtil.Random(total);
        int slot = 0;
        while ((draw -= Appeal(store, store.menu_set[slot])) >= 0) slot++;
        return slot;
    }

    /// <summary>Draws how many portions a party wants and takes them from the stock, as far as that goes.</summary>
    public int DecideMenuOlderNum(int menuSet_index, Human leader)
    {
        if (menuSet_index == NoDish) return 0;

        int company = GameUtil.RateConvert(leader.PartySize, 1, 4, 0, 100, true);
        int rank = GameUtil.RateConvert(leader.data_index % 8, 0, 7, 0, 100, true);
        int appetite = Math.Clamp(apdat_.guest_[leader.data_index].appetite_, 0, 100);
        // Company and appetite give up to 40 points each and rank up to 20, with a random shift of
        // -10 to 9. Four guests with appetite 50 and top rank have 80 points, so hunger is 70 to
        // 89; 70 makes 23 portions, well above their minimum of 8.
        int hunger = GameUtil.Random(20) + ((company + appetite) * 40 + rank * 20) / 100 - 10;
        int portions = Math.Max(GameUtil.RateConvert(hunger, 0, 100, 2, 32, true), 2 * leader.PartySize);

        int[] stock = HomeStore.menu_stock;
        // The stock stops at zero, but the full number is still returned, so a short stock does
        // not reduce the order or the bill.
        stock[menuSet_index] = Math.Max(0, stock[menuSet_index] - portions);
        return portions;
    }

    static int Appeal(Store store, int dish)
    {
        if (dish == Store.MENU_NONE) return 0;

        Menu menu = apdat_.menu_[dish];
        int bonus = GameUtil.RateConvert(store.menuCateUp_skill[menu.category_], 0, 10, 0, 50, true);
        // Charm counts in whole thousands, and skill adds up to half: charm 4900 at skill 10 gives
        // 4 * 150 / 100 = 6. The minimum of 1 keeps a dull dish in the draw, so that a total of 0
        // means an empty menu.
        return Math.Max(1, menu.menu_charm_ / 1000 * (100 + bonus) / 100);
    }

    bool WaitToOrder()
    {
        if (use_tableSetMath == null) return false;

        PlayerData.CustomerGetStoreEva(EvaluateOnSitting, this);
        for (int i = 0; i < PartySize; i++) AtPlace(i).AddCommandIdle(IDLE_YETOLDER);
        return true;
    }

    void StartOrdering()
    {
        // Proc_idle ends by queueing its own mode again, so unless that entry is removed the
        // members would keep up the old gestures ahead of the new ones.
        foreach (Human member in Followers) member.StopWaitingToOrder();
        for (int i = 0; i < PartySize; i++)
        {
            AtPlace(i).flag_ &= ~FLG_MENUOPEN;
            AtPlace(i).AddCommandIdle(IDLE_OLDER);
        }
    }

    /// <summary>Lets the current gesture finish, but starts no further round.</summary>
    void StopWaitingToOrder()
    {
        for (int i = 0; i < script_.Size(); i++)
        {
            if (script_[i] is not [SCR_IDLE, IDLE_YETOLDER]) continue;
            script_.RemoveElementAt(i);
            return;
        }
    }

    void CountOrderingTime()
    {
        if (++state_cnt < SEB_C_BOW_ANIME[Period] + CLERK_OLDER_WAIT) return;
        ClearScript();
        AddCommandChangeNextState();
    }

    void PlaceOrder()
    {
        if (IsPlanGuest)
        {
            AskPlayerForDish();
        }
        else if (!OrderFromMenu())
        {
            GiveUpOrdering();
            return;
        }
        for (int i = 0; i < PartySize; i++) AtPlace(i).WaitForDish();
    }

    bool OrderFromMenu()
    {
        int slot = DecideMenu();
        if (slot == NoDish) return false;

        int portions = DecideMenuOlderNum(slot, this);
        int dish = apdat_.menu_[HomeStore.menu_set[slot]].id_;
        // Each member holds the whole party's order, not a share, so only one person's orders may
        // be billed.
        for (int i = 0; i < PartySize; i++) AtPlace(i).older_menu.Add([dish, portions]);
        People.OlderDish(map_id, use_tableSetMath.index, dish);
        PlayerData.CustomerGetStoreEva(EvaluateOnOrdering, this);
        return true;
    }

    void AskPlayerForDish()
    {
        Guest type = apdat_.guest_[Plan.taskOpt_obj_];
        Talk(AppData.EVENT_GUEST_OLDER1, type.id_);
        apdat_.ExecEvent(AppData.EVENT_GUEST_OLDER2, type.name_);
        apdat_.Push(new SubForm(SubForm.TYPE_GUESTOLDER_MENUSELECT) { nowStore_index = map_id, human_index = id });
    }

    static void Talk(int eventId, int speaker)
    {
        if (apdat_.ExecEvent(eventId) is { } window) window.humanCharaIndex_ = speaker;
    }

    void GiveUpOrdering()
    {
        for (int i = 0; i < PartySize; i++)
        {
            Human guest = AtPlace(i);
            guest.ClearScript();
            guest.AddCommandFlagOff(MealFlags);
            Proc_registPartChair(guest);
            guest.AddCommandChangeSeb(SEB_H_WALK);
            guest.AddCommandChangeState(guest == this ? STATE_REST_FORCERETURN : STATE_REST_SUB_WALK_STOREIN);
        }
    }

    void WaitForDish()
    {
        ClearScript();
        AddCommandFlagOn(FLG_WATER);
        // ClearScript may have dropped the command that closes a menu being read, so the flag is
        // cleared here.
        AddCommandFlagOff(FLG_MENUOPEN);
        QueueSeatPose(GetChairId());
        AddCommandIdle(IDLE_YETDISH);
    }
}
