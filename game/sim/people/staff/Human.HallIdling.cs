namespace game;

public partial class Human
{
    /// <summary>Just back from a task.</summary>
    public const int IDLE_CLERK_CUSTOMER = 0;
    public const int IDLE_CLERK_NORMAL = 1;

    /// <summary>Percent chance that a strolling clerk passes over each spot, which spreads the staff out.</summary>
    public const int CLERK_IDLE_DISPERSE = 90;

    /// <summary>Cumulative weights of each <see cref="HallPastime"/>, by idle mode.</summary>
    public static readonly int[][] IDLE_PARAM_CLERK = [[0, 10, 10, 10], [10, 15, 45, 60]];

    /// <summary>Percent chance of a head turn in each phase of the idle cycle; the side alternates.</summary>
    static readonly int[] HeadTurnChance = [1, 1, 3, 3, 5, 5];
    const int HeadTurnPhase = 20;

    public int clerk_idleMode;

    /// <summary>Which way an idle clerk's head is turned (-1, 0 or 1), and for how many more steps.</summary>
    public int head_opt, head_optCnt;

    enum HallPastime { Stand, Stroll, StepAside, Clean }

    /// <summary>Queues one pastime and the next round; false when there was no room to step aside.</summary>
    public bool Proc_idleClerk(int idle_mode)
    {
        clerk_idleMode = idle_mode;
        bool backFromTask = idle_mode == IDLE_CLERK_CUSTOMER;
        if (backFromTask)
        {
            p_data.GetExp(this, 0);
            AddCommandFlagOff(FLG_TRAY_DISH | FLG_TRAY_WATER | FLG_TRAY_NOTHING);
        }
        AddCommandWaitStop(backFromTask ? 5 : 50 + GameUtil.Random(40));
        switch ((HallPastime)DrawWeighted(IDLE_PARAM_CLERK[idle_mode]))
        {
            case HallPastime.Stand: AddCommandWaitStop(40 + GameUtil.Random(30)); break;
            case HallPastime.Stroll: QueueStroll(backFromTask ? HUMAN_SPEED_NORMAL : HUMAN_SPEED_CLERKIDLE); break;
            case HallPastime.StepAside when !QueueStepAside(): return false;
            case HallPastime.Clean: QueuePose(SEB_C_CLEAN, 40 + GameUtil.Random(30)); break;
        }
        AddCommandIdleClerk(IDLE_CLERK_NORMAL);
        return true;
    }

    /// <summary>Queues a round of all the tables that can be reached.</summary>
    public bool Proc_decideClerkAct()
    {
        foreach (MoveNode access in People.GetToTableNodes(HomeMap, GameUtil.Random(2), job))
        {
            if (!FindRoute(access)) continue;
            QueueFoundRoute();
            AddCommandWait(30 + GameUtil.Random(30));
            AddCommandDecideClerkAct();
        }
        return true;
    }

    void StartHallIdling()
    {
        clerk_targetSmIndex.Clear();
        AddCommandIdleClerk(IDLE_CLERK_CUSTOMER);
    }

    void UpdateHallIdling()
    {
        state_cnt = (state_cnt + 1) % (HeadTurnChance.Length * HeadTurnPhase);
        LookAround();
        if (clerk_idleMode != IDLE_CLERK_NORMAL || !FeelsLikeSaying(HFMEM_HALL_IDLE)) return;

        if (StoreScreen.ChBusinessHour()) Say(HFMEM_HALL_IDLE);
        else if (StoreScreen.ChDaytime()) Say(HFMEM_HALL_PRIOPEN);
    }

    void LookAround()
    {
        if (head_optCnt > 0 && --head_optCnt > 0) return;

        head_opt = 0;
        int phase = state_cnt / HeadTurnPhase;
        if (GameUtil.Random(100) < HeadTurnChance[phase])
        {
            head_opt = phase % 2 == 0 ? 1 : -1;
            head_optCnt = 6 + GameUtil.Random(10);
        }
        else if (GameUtil.Random(100) < 1)
        {
            direct = (direct + 3 + 2 * GameUtil.Random(2)) % 4;
        }
    }

    void QueueStroll(int speedId)
    {
        foreach (MoveNode spot in HomeMap.clerkMoveNodes)
        {
            if (GameUtil.Random(100) < CLERK_IDLE_DISPERSE || !FindRoute(spot)) continue;
            QueueFoundRoute(speedId);
            return;
        }
    }

    bool QueueStepAside()
    {
        for (int i = 0; i < moveNode_p1.edges_to.Size(); i++)
        {
            MoveNode neighbour = moveNode_p1.edges_to[i];
            int lines = moveNode_p1.edges_toParam[i][MoveNode.EDGEP_LINE];
            if (neighbour.Kind != MoveNode.PROPERTY_NORMAL || lines != MoveNode.LINE_MOVE) continue;
            AddCommandMoveOnSpeed(neighbour.Id, HUMAN_SPEED_CLERKIDLE);
            return true;
        }
        return false;
    }
}
