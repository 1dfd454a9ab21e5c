namespace game;

public partial class Human
{
    /// <summary>The speed of sliding into and out of a chair.</summary>
    public const float HUMAN_V_INTABLE = 100;

    /// <summary>The space between seats, as the tuning tools show and adjust it.</summary>
    public static int SIT_SPACE = 45;

    /// <summary>Seat offsets in percent of the table's width, by the people on the side less one and by seat.</summary>
    public static readonly int[][] SEAT_EVAX = [[0], [-20, 20], [-30, 0, 30]];

    /// <summary>The same while a clerk performs at the table.</summary>
    public static readonly int[][] SEAT_EVAX_KYABA = [[0], [5, -15], [-5, 30, -25]];

    /// <summary>The access nodes at a table's far end, from which the seats count backwards.</summary>
    const int FarStaffAccess = 1, FarGuestAccess = 3;

    /// <summary>The chair side of a lone guest or a leader; members alternate from their leader's.</summary>
    public int use_chairId;

    readonly int[] sit_num = new int[2];

    public int GetChairId() => group == null ? use_chairId : (group.leader.use_chairId + group_older) % 2;

    /// <summary>The person's seat among those on its side of the table.</summary>
    public int GetSeatIndex()
    {
        int seat = group_older / 2;
        if (use_tableSetMath is not { } table)
        {
            Log.Info($"★★★ エラー ★★★ Human getSeatIndex() sm == nullです job={job}, job_info={job_info}, state={state}");
            return seat;
        }
        bool backwards = table.furniture_set != null && CameFromFarEnd(table, FarGuestAccess);
        return backwards ? SeatRow(table, this) - seat : seat;
    }

    public int GetSeatMax()
    {
        Proc_setSitNum(this, sit_num);
        return sit_num[GetChairId()] - 1;
    }

    /// <summary>Counts a person's party by chair side, with one more on side 0 while this person makes room.</summary>
    public void Proc_setSitNum(Human human, int[] sit_num)
    {
        int leaderSide = (human.group?.leader ?? human).use_chairId;
        sit_num[leaderSide] = (human.PartySize + 1) / 2;
        sit_num[1 - leaderSide] = human.PartySize / 2;
        if (HasFlag(FLG_KYABA)) sit_num[0]++;
    }

    /// <summary>Queues a person's walk to an access node of its table and into its chair.</summary>
    public void Proc_registSitChair(Human human, MoveNode tableEntrance_node)
    {
        human.state_index = 0;
        int side = human.GetChairId();
        if (!human.IsLeaderOrAlone && job != JOB_CLERK)
        {
            human.RestartIn(STATE_REST_SUB_SITCHAIR);
            human.AddCommandMoveSubSit(tableEntrance_node.Id);
            human.AddCommandChangeState(STATE_REST_SUB_TABLE);
        }
        else
        {
            human.AddCommandMove(tableEntrance_node.Id);
        }
        human.AddCommandSitChair();
        human.AddCommandChangeDirect(SeatedDirection(side));
        human.AddCommandWaitStop(SetMath.CHAIR_MOVE_WAIT + 2 * SetMath.CHAIR_MOVE_TIME - 2);
        if (human.job == JOB_CLERK)
        {
            human.AddCommandChangeSeb(SEB_C_SIT_FRONT);
            return;
        }
        human.AddCommandChangeSeb(SeatedAnimation(side));
        human.MaybeQueueRemark(HFMEM_SIT);
    }

    /// <summary>Queues a seated guest's moving over for a performer.</summary>
    public void Proc_registSitChair2(Human human)
    {
        human.state_index = 0;
        human.ClearScript();
        human.AddCommandFlagOn(FLG_KYABA);
        human.AddCommandChangeSeb(SEB_H_WALK);
        human.AddCommandSitChair();
        human.QueueSeatPose(human.GetChairId());
    }

    /// <summary>Queues a person's getting up.</summary>
    public void Proc_registPartChair(Human human)
    {
        human.state_index = 0;
        human.MaybeQueueRemark(HFMEM_AFTEREATING);
        human.AddCommandFlagOff(FLG_KYABA);
        human.AddCommandChangeSeb(SEB_H_WALK);
        human.AddCommandWaitStop(2);
        human.AddCommandPartChair();
        if (!human.IsLeaderOrAlone) human.AddCommandChangeState(STATE_REST_SUB_WALK_STOREIN);
    }

    /// <summary>One step of sliding into the chair, first along z and then along x; true when seated.</summary>
    public bool Proc_sitChair()
    {
        old_pos.Set(pos);
        if (use_tableSetMath.furniture_set == null) return false;

        AimAtSeat(use_tableSetMath);
        SetSlidingSpeed();
        switch (state_index)
        {
            case 0 when Advance(ref pos.z_, v.z_, goal_pos.z_):
                state_index = 1;
                return false;
            case 1 when Advance(ref pos.x_, v.x_, goal_pos.x_):
                state_index = 2;
                use_tableSetMath.Start_chairMove(GetChairId());
                return true;
            default:
                return false;
        }
    }

    /// <summary>One step of pushing the chair back and sliding out the way the person came; true when out.</summary>
    public bool Proc_partChair()
    {
        old_pos.Set(pos);
        AimAt(use_tableEntranceNode.global_pos);
        SetSlidingSpeed();
        switch (state_index)
        {
            case 0:
                use_tableSetMath.Start_chairMove(GetChairId());
                state_index = 1;
                return false;
            case 1 when Advance(ref pos.x_, v.x_, goal_pos.x_):
                state_index = 2;
                return false;
            default:
                return state_index == 2 && Advance(ref pos.z_, v.z_, goal_pos.z_);
        }
    }

    void SetSlidingSpeed()
    {
        v.x_ = goal_pos.x_ < pos.x_ ? -HUMAN_V_INTABLE : HUMAN_V_INTABLE;
        v.z_ = goal_pos.z_ < pos.z_ ? -HUMAN_V_INTABLE : HUMAN_V_INTABLE;
    }

    void AimAtSeat(SetMath table)
    {
        int[] place = table.data;
        Camera.ConvertAddressAndCellToGlobal(
            map_id, place[SetMath.INFO_X], place[SetMath.INFO_Y], place[SetMath.INFO_CELL], goal_pos);

        bool performing = job == JOB_CLERK;
        int row = SeatRow(table, performing ? table.using_customer : this);
        int[] seats = (HasFlag(FLG_KYABA) ? SEAT_EVAX_KYABA : SEAT_EVAX)[row];

        // A full bench has no seat of its own for a performer, who squeezes in at its end.
        int aside = seats[Math.Min(group_older / 2, seats.Length - 1)];
        if (CameFromFarEnd(table, performing ? FarStaffAccess : FarGuestAccess)) aside = -aside;

        int[] offsets = table.furniture_set.set_off_;
        int[] extent = SetMath.S_MATH[table.SizeId];
        int x = offsets[FurnitureSet.SETOFF_C1_H_X + 2 * GetChairId()] + aside;
        int z = offsets[FurnitureSet.SETOFF_C1_H_Y + 2 * GetChairId()];
        goal_pos.x_ += GameUtil.RateConvert(x, 0, 100, 0, Map.STEP_GW * extent[0], true);
        goal_pos.z_ += GameUtil.RateConvert(z, 0, 100, 0, Map.STEP_GH * extent[1], true);
    }

    /// <summary>The row of the seat tables for this person's side when a party sits at a table.</summary>
    int SeatRow(SetMath table, Human party)
    {
        if ((table.furniture_set.flag_ & FurnitureSet.FLAG_SIT_SEPARATE) != 0) return 1;

        Proc_setSitNum(party, sit_num);
        return sit_num[GetChairId()] - 1;
    }

    bool CameFromFarEnd(SetMath table, int farAccess) =>
        table.SizeId > 0 && IdOf(use_tableEntranceNode) == IdOf(table.toTable_node[farAccess]);
}
