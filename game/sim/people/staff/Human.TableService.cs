/*
 * Covers a hall clerk's service at the tables, from taking an order to setting down the dishes.
 * Each method runs for one clerk state and queues a script that ends in the change to the next
 * state. The first entry of clerk_targetSmIndex says which table is meant, and its state is
 * checked again after each walk, since it may have changed meanwhile. Walks share TryWalkToTable,
 * which records the side of the table used so that later steps can face it.
 */
namespace game;

public partial class Human
{
    /// <summary>Steps between the glasses, or the dishes, set before the people of a party.</summary>
    public const int DISH_INTERVAL = 4;

    // Pauses before and after the bow that ends the taking of an order and the serving of a dish.
    public const int WAIT_OLDER_PRI2 = 4;
    public const int WAIT_OLDER_AFTER2 = 4;
    public const int WAIT_CAFINI_PRI = 4;
    public const int WAIT_CAFINI_AFTER = 4;

    void GoToTakeOrder()
    {
        // Only the presence of a target is checked before the walk; TakeOrder checks the table's
        // state on arrival.
        if (ChClerkTargetSmIndexSize()) return;

        use_tableSetMath = TargetTable;
        if (!TryWalkToTable(FLG_TRAY_WATER)) return;
        AddCommandChangeState(STATE_REST_C_OLDER);
        MaybeSay(HFMEM_HALL_GOOLDER);
    }

    void TakeOrder()
    {
        if (!RequireTarget(SetMath.STATE_OLDER_YET)) return;

        SetMath table = TargetTable;
        AddCommandSetMathChageState(table.index, SetMath.STATE_OLDER);
        // Null when no guest at this table is still waiting to order. The clerk then goes through
        // the motions with zero glasses, and the table still moves on to STATE_WAIT_DISH.
        Human guest = FindGuestAt(table, STATE_REST_OLDER_YET);
        if (guest != null) Attend(guest);
        QueueFacingTable();
        AddCommandFlagOff(FLG_TRAY_WATER);
        AddCommandSetMathChageState(table.index, SetMath.STATE_WAIT_DISH);

        int glasses = guest?.PartySize ?? 0;
        for (int i = 0; i < glasses; i++)
        {
            // Glasses appear one after another: a party of 3 gets delays of 0, 4 and 8, and the
            // clerk's wait below is 12.
            QueueSetting(SetMath.TABLEOPT_GLASS, NoDish, table, guest.AtPlace(i), i * DISH_INTERVAL);
        }
        AddCommandWaitStop(glasses * DISH_INTERVAL);
        AddCommandChangeSeb(SEB_C_MEMO);
        AddCommandWait(CLERK_OLDER_WAIT);
        AddCommandWaitStop(WAIT_OLDER_PRI2);
        QueueBow();
        AddCommandWaitStop(WAIT_OLDER_AFTER2);
        AddCommandClerkAddExp(ExpForOrder);
        AddCommandKitAnimeSetParam(Map.KITANIME_PAN, HeatPot);
        AddCommandKitAnimeSetParam(Map.KITANIME_PACK, TakePlate);
        AddCommandChangeState(STATE_REST_C_IDLE);
    }

    /// <summary>Has a guest start ordering, and judge the service by this clerk's charm.</summary>
    void Attend(Human guest)
    {
        // Drops whatever the guest had queued, so that the change of state comes next.
        guest.ClearScript();
        guest.AddCommandChangeNextState();
        int charm = ClerkRecord.GetEvaParam()[CharmRating];
        // Charm from 0 to 100 is spread over 0 to 1000, so 50 becomes 500; eva_hall_parsent keeps
        // the plain figure.
        guest.eva_hall = GameUtil.RateConvert(charm, 0, 100, 0, 1000, true);
        guest.eva_hall_parsent = charm;
    }

    void FetchDishes()
    {
        // Without a counter node nothing is queued, not even a retry; a counter that can't be
        // reached does get one.
        if (FirstNode(MoveNode.PROPERTY_DISH_GET) is not { } counter) return;
        if (!FindRoute(counter))
        {
            QueueRetry();
            return;
        }
        AddCommandFlagOn(FLG_TRAY_NOTHING);
        QueueFoundRoute();
        AddCommandChangeDirect(UpLeft);
        AddCommandWaitStop(4);
        AddCommandFlagOff(FLG_TRAY_NOTHING);
        QueueReachAndStraighten();
        AddCommandChangeState(STATE_REST_C_DISH_CARRY);
    }

    void CarryDish()
    {
        if (!RequireTarget(SetMath.STATE_WAIT_DISH)) return;

        // Marks the dishes of all remaining targets, not just the first, because one tray serves
        // several tables. This happens even if the walk then has to be retried.
        foreach (int table in clerk_targetSmIndex) People.ChageDishState(map_id, table, HumanManager.DISH_STATE_CARRY);
        if (!TryWalkToTable(FLG_TRAY_DISH)) return;
        AddCommandWaitStop(10);
        AddCommandFlagOff(FLG_TRAY_DISH);
        AddCommandChangeState(STATE_REST_C_DISH_CARRY_FINISH);
    }

    void ServeDish()
    {
        if (!RequireTarget(SetMath.STATE_WAIT_DISH)) return;

        // Must be read before RemoveAt below, after which TargetTable means the next table or has
        // no entry to read.
        SetMath table = TargetTable;
        MaybeSay(HFMEM_HALL_CARRYDISH);
        People.FinishDish(map_id, table.index);
        clerk_targetSmIndex.RemoveAt(0);

        int wait = 0;
        foreach (Human guest in People.GetHumans_s(map_id))
        {
            if (!guest.IsAt(table, STATE_REST_WAITCOOK)) continue;
            int dish = apdat_.menu_[guest.older_menu.LastElement()[OrderDish]].id_;
            // The delay runs on across parties at the same table. Two guests get 0 and 4 and leave
            // it at 8, so a next party would start at 8 and the clerk waits 4 + 8 = 12 before
            // bowing.
            for (int i = 0; i < guest.PartySize; i++, wait += DISH_INTERVAL)
            {
                guest.AtPlace(i).ReceiveDish(dish, table, wait);
            }
        }
        QueueReach();
        QueueFacingTable();
        AddCommandWaitStop(WAIT_CAFINI_PRI + wait);
        QueueBow();
        AddCommandWaitStop(WAIT_CAFINI_AFTER);
        AddCommandClerkAddExp(ExpForServing);

        // The served table is already off the list, so anything left sends the clerk back to
        // CarryDish for the next one.
        bool moreOnTray = clerk_targetSmIndex.Count > 0;
        if (moreOnTray) AddCommandChangeSeb(SEB_H_WALK);
        AddCommandChangeState(moreOnTray ? STATE_REST_C_DISH_CARRY : STATE_REST_C_IDLE);
    }

    /// <summary>The dish appears halfway through the clerk's reach; the leader then starts the meal for all.</summary>
    void ReceiveDish(int dish, SetMath table, int wait)
    {
        int halfReach = SEB_H_REGI_ANIME[PoseEnd] / 2;
        ClearScript();
        AddCommandWait(halfReach);
        // Left to one member, so that a party changes the table's state once and not once per
        // guest.
        if (IsLeaderOrAlone) AddCommandSetMathChageState(table.index, SetMath.STATE_DISH);
        QueueSetting(SetMath.TABLEOPT_DISH, dish, table, this, wait);
        AddCommandWait(halfReach);
        AddCommandFlagOn(FLG_EATING);
        MaybeQueueRemark(HFMEM_DISHCARRY);
        if (IsLeaderOrAlone) AddCommandChangeNextState();
    }

    /// <summary>Queues the walk with a tray to either side of the target table, or else a later retry.</summary>
    bool TryWalkToTable(int trayFlag)
    {
        int side = DrawSide(CLERK_ACT_CHAIRID);
        // Relies on the nodes coming with the drawn side first, as side is flipped after each one
        // that can't be reached.
        foreach (MoveNode access in HomeMap.GetMoveNodeOnTable(TargetTable, side, JOB_CLERK))
        {
            if (FindRouteToAccess(access))
            {
                AddCommandFlagOn(trayFlag);
                QueueApproach(access, side);
                return true;
            }
            side = 1 - side;
        }
        QueueRetry();
        return false;
    }

    /// <summary>
    /// Expects a route that FindRouteToAccess has just found, as QueueFoundRoute is given none. The
    /// side is stored first because QueueFacingTable reads it while queuing, not when the command
    /// runs.
    /// </summary>
    void QueueApproach(MoveNode access, int side)
    {
        use_tableEntranceNode = access;
        use_tableEntranceDirect = side;
        QueueFoundRoute();
        QueueFacingTable();
    }

    void QueueFacingTable() => AddCommandChangeDirect(use_tableEntranceDirect == 0 ? DownRight : UpLeft);

    /// <summary>Queues the setting of a glass or a dish before a guest's seat.</summary>
    void QueueSetting(int item, int dish, SetMath table, Human guest, int wait) =>
        AddCommandRegistTableOpt(
            item, dish, guest.group_older, guest.GetChairId(), guest.SeatRow(table, guest), guest.GetSeatIndex(),
            wait, table.index);

    /// <summary>
    /// Returns the first match in the map's list of people, or null if there is none.
    /// </summary>
    Human FindGuestAt(SetMath table, int guestState)
    {
        foreach (Human guest in People.GetHumans_s(map_id))
        {
            if (guest.IsAt(table, guestState)) return guest;
        }
        return null;
    }

    /// <summary>
    /// A guest without a table gives a null index, which equals no table's index, so the result is
    /// false.
    /// </summary>
    bool IsAt(SetMath table, int guestState) => state == guestState && use_tableSetMath?.index == table.index;
}
