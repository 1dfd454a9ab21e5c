/*
 * Drives one table through its service, from waiting for a clerk through the meal to the register.
 * Update runs one step: it advances a build, the chairs and the current state, then checks whether
 * the stay is over or a performer has gone. The transitions use ChangeState, which resets the step
 * counter and does the work of entering a state; entering STATE_REGI sends the leader to pay. A
 * meal ends in a new order or at the register, while an overlong stay is cut short by
 * SendPartyAway.
 */
namespace game;

// The service cycle. Guests and staff ask for most changes of state; those that time brings about happen here.
public partial class SetMath
{
    /// <summary>Steps for which a granted performance waits for a clerk.</summary>
    public const int PERFORMANCE_ACCEPT_TIME = 60;

    /// <summary>17:30, after which nobody orders again.</summary>
    public const int REOLDER_PROHIBIT = 105;

    /// <summary>The time of day, in ten-minute units, at which the party last began to wait for a clerk.</summary>
    public int tableUseStart_sec;

    /// <summary>Steps since then.</summary>
    public int temp_tableCnt;

    public void ChangeState(int nextState)
    {
        // Read before state is overwritten. A request during a build still does its entry work and
        // sets state_cnt to 0, but the state ends as STATE_BUILD.
        bool building = state == STATE_BUILD && build_fSetId != BUILD_FSETID_NONE;
        state = nextState;
        state_cnt = 0;
        switch (nextState)
        {
            case STATE_FREE:
                Proc_deleteDishParam();
                break;
            case STATE_OLDER_YET:
                temp_tableCnt = 0;
                tableUseStart_sec = StoreScreen.game_sec;
                break;
            case STATE_REGI when using_customer != null:
                SendToRegister(using_customer);
                break;
        }

        // A build is never given up; it only starts over.
        if (building) state = STATE_BUILD;
    }

    public void Update(int map_id)
    {
        if (state == STATE_BUILD && ++state_cnt >= BuildEnd) BuildTableFinish();
        MoveChair(0);
        MoveChair(1);
        AdvanceService();

        if (state is >= STATE_OLDER_YET and <= STATE_DISH) temp_tableCnt++;
        if (state is >= STATE_OLDER_YET and <= STATE_PERFORMANCE && StayIsOver()) SendPartyAway();
        // STATE_PERFORMANCE_ACCEPT lies outside this range; its own limit of 60 steps in
        // AdvanceService ends it.
        if (state is >= STATE_PERFORMANCE_WAITCLERK and <= STATE_PERFORMANCE && PerformerHasLeft())
        {
            ChangeState(STATE_REGI);
        }
    }

    public void Proc_customerReturn() => ChangeState(STATE_REGI);

    /// <summary>Frees the table and cancels its dishes in the kitchen.</summary>
    public void ClearTable(int map_id)
    {
        ChangeState(STATE_FREE);
        App.hm.FinishDish(map_id, index);
    }

    public void Proc_customerStopEat()
    {
        if (using_customer == null) return;
        PutDownCutlery(using_customer);
        foreach (Human member in using_customer.Followers) PutDownCutlery(member);
        PlayerData.CustomerGetStoreEva(PlayerData.GETEVA_TYPE_DISH, using_customer);
    }

    void AdvanceService()
    {
        switch (state)
        {
            case STATE_OLDER_YET or STATE_REGI:
                state_cnt++;
                break;
            case STATE_WAIT_DISH:
                // Proc_registDishParam stores the wait as a negative frame, so a dish with a wait
                // of 20 reaches frame 0 after 20 of these steps.
                AgeSeatObjects();
                break;
            case STATE_DISH:
                AdvanceMeal();
                break;
            case STATE_PERFORMANCE_ACCEPT:
                if (++state_cnt >= PERFORMANCE_ACCEPT_TIME) ChangeState(STATE_REGI);
                break;
        }
    }

    void AdvanceMeal()
    {
        AgeSeatObjects();
        state_cnt++;
        // Eating stops one step before the decision below, so the leader's dish_num already counts
        // this meal when the party reorders or pays.
        if (state_cnt == Human.HUMAN_EATING_TIME - 1) Proc_customerStopEat();
        if (state_cnt != Human.HUMAN_EATING_TIME) return;

        if (WantsSeconds(using_customer)) OrderAgain(using_customer);
        else ChangeState(STATE_REGI);
    }

    static void PutDownCutlery(Human guest)
    {
        guest.dish_num++;
        guest.ClearScript();
        guest.AddCommandFlagOff(Human.FLG_EATING);
        guest.AddCommandBaseSit(guest.GetChairId());
        guest.AddCommandIdle(Human.IDLE_YETDISH);
    }

    /// <summary>
    /// The chance of another order is up to 5 percent from appetite plus up to 10 from the store
    /// score. Appetite 60 and score 80 give 3 + 8 = 11, so 11 draws in 100 succeed. A leader whose
    /// data_index is -1 stays at 0 and never reorders.
    /// </summary>
    bool WantsSeconds(Human leader)
    {
        if (furniture_set == null || leader == null) return false;
        if (StoreScreen.ChThroughTime(REOLDER_PROHIBIT) || leader.managePlan_id_ != -1) return false;

        int percent = 0;
        if (leader.data_index != -1)
        {
            Guest guest = App.guest_[leader.data_index];
            percent = GameUtil.RateConvert(guest.appetite_, 0, 100, 0, 5, true)
                + GameUtil.RateConvert(guest.storeEva_highScore, 0, 100, 0, 10, true);
        }
        return GameUtil.Random(100) < percent;
    }

    void OrderAgain(Human leader)
    {
        // Also restarts tableUseStart_sec and temp_tableCnt, so the allowed stay and the recorded
        // use are measured afresh from here.
        ChangeState(STATE_OLDER_YET);
        App.ExecEventOnce(AppData.EVENT_INIT_REOLDER);
        leader.ChangeState(Human.STATE_REST_OLDER_YET);
        int remark = GameUtil.Random(Human.ef_fukiMessage[Human.HFMEM_REOLDER].Length);
        leader.Proc_registFukidashi(0, Human.HFMEM_REOLDER, remark);
        leader.flag_ |= Human.FLG_FIRE;
        foreach (Human member in leader.Followers) member.flag_ |= Human.FLG_FIRE;
    }

    void SendToRegister(Human leader)
    {
        int ticks = temp_tableCnt * AppData.FRAME_TIME1;
        int minutes = GameUtil.RateConvert(ticks, 0, GameForm.TicksPerDay, 0, GameForm.MinutesPerDay, true);
        Map.RecordTableUse(leader.map_id, minutes);
        leader.ClearScript();
        leader.AddCommandChangeState(Human.STATE_REST_MOVE_REGI);
    }

    bool StayIsOver()
    {
        // Adding a day before the remainder keeps the difference positive past midnight: with 144
        // units a day, from 140 to 2 is (2 - 140 + 144) % 144 = 6, one hour.
        int stayed = (StoreScreen.game_sec - tableUseStart_sec + GameForm.UnitsPerDay) % GameForm.UnitsPerDay;
        return StoreScreen.ChThroughTimeJust(GameForm.CUSTOMER_RETURN_NIGHT) || stayed >= GameForm.CUSTOMER_RETURN_TIME;
    }

    // A party that has had something to eat pays before it goes.
    void SendPartyAway()
    {
        App.ExecEventOnce(AppData.EVENT_FIRST_FRETURN_12);
        if (using_customer is not { } leader) return;

        // Has to be worked out before ClearTable, which sets the state to STATE_FREE. A meal still
        // in progress counts as eaten.
        bool ate = state == STATE_DISH || leader.dish_num >= 1;
        ClearTable(leader.map_id);
        StandUp(leader);
        if (ate) ChangeState(STATE_REGI);
        else leader.AddCommandChangeState(Human.STATE_REST_FORCERETURN);

        foreach (Human member in leader.Followers)
        {
            StandUp(member);
            member.AddCommandChangeState(Human.STATE_REST_SUB_WALK_STOREIN);
        }
    }

    static void StandUp(Human guest)
    {
        guest.ClearScript();
        guest.AddCommandFlagOff(Human.FLG_EATING | Human.FLG_MENUOPEN | Human.FLG_WATER);
        guest.Proc_registPartChair(guest);
        guest.AddCommandChangeSeb(Human.SEB_H_WALK);
    }

    /// <summary>
    /// False when there is no party, no map or no store record, so missing data does not end the
    /// performance.
    /// </summary>
    bool PerformerHasLeft() =>
        using_customer is { map_id: not -1 }
        && PlayerData.GetInstance().now_store[using_customer.map_id] is { } store
        && Array.IndexOf(store.clerk_hall, performerClerkId_) < 0;
}
