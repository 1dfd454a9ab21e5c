namespace game;

public partial class Human
{
    // Each of these settings names a side of the table, 0 or 1; any other value leaves it to chance.
    public const int HUMAN_SIT_CHAIRID = 1;
    public const int HUMAN_USE_TABLEDIRECT = 2;
    public const int CLERK_ACT_CHAIRID = 2;

    public SetMath use_tableSetMath;

    /// <summary>The access node by which the person came to the table.</summary>
    public MoveNode use_tableEntranceNode;

    /// <summary>The side of the table that this node is on, 0 or 1.</summary>
    public int use_tableEntranceDirect;

    /// <summary>Takes the party to a free table of its size, or else home; false until the store opens.</summary>
    public bool Proc_decideSeat()
    {
        use_chairId = DrawSide(HUMAN_SIT_CHAIRID);
        if (group == null) use_chairId = GameUtil.Random(2);
        int side = DrawSide(HUMAN_USE_TABLEDIRECT);
        if (!StoreScreen.ChBusinessHour()) return false;

        var candidates = People.GetToTableNodes(HomeMap, side, JOB_CUSTOMER);
        foreach (MoveNode access in candidates)
        {
            if (!Suits(access.belong_setMath)) continue;
            if (FindRoute(access, MoveNode.LINE_PROCESSION))
            {
                TakeTable(access, side);
                return true;
            }
            side = 1 - side;
        }
        if (!candidates.IsEmpty() && PartySize == 1 && IsPlanGuest) apdat_.ExecEvent(AppData.EVENT_ONESEAT_NONE);
        AddCommandChangeState(STATE_REST_FORCERETURN);
        return true;
    }

    /// <summary>The draw is made even for a fixed side, so that the setting changes no other chance.</summary>
    static int DrawSide(int setting)
    {
        int drawn = GameUtil.Random(2);
        return setting is 0 or 1 ? setting : drawn;
    }

    bool Suits(SetMath table) =>
        table.state == SetMath.STATE_FREE
        && table.furniture_set.capacity_ >= PartySize
        && table.furniture_set.userNumMin_ <= PartySize;

    void TakeTable(MoveNode access, int side)
    {
        SetMath table = access.belong_setMath;
        if (table.furniture_set.capacity_ == 1) use_chairId = 1;

        AddCommandChangeState(STATE_REST_MOVE_SEAT);
        AddCommandSetMathChageState(table.index, SetMath.STATE_WAIT_CUSTOMERSIT);
        QueueFoundRoute();
        AddCommandSitChairGroup(access.Id);
        Proc_registSitChair(this, access);
        AddCommandSetMathChageState(table.index, SetMath.STATE_OLDER_YET);
        AddCommandChangeNextState();

        table.using_customer = this;
        use_tableEntranceDirect = side;
        flag_ |= FLG_INSTORE;
        for (int i = 0; i < PartySize; i++) AtPlace(i).ComeIn(access);
        foreach (Human member in Followers) member.RestartIn(STATE_REST_SUB_WALK_STOREIN);
    }

    void ComeIn(MoveNode access)
    {
        use_tableEntranceNode = access;
        use_tableSetMath = access.belong_setMath;
        HomeMap.ps_entrance.RemoveElement(this);
        flag_ |= FLG_ANIME;
        p_data.player_restComeNum[map_id][apdat_.save_.ints[AppData.SAVEI_MONTH]]++;
        p_data.player_restComeNumTotal++;
    }
}
