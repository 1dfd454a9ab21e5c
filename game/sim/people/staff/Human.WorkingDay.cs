/*
 * Frames a clerk's day: coming in, regaining energy while idle, and going home. Proc_goingWork and
 * Proc_returnWork replace the clerk's script with a walk and set the state at once, while the
 * commands at the end of the script finish the journey. Coming in also books the month's salary
 * and forgets the targets left over.
 */
namespace game;

public partial class Human
{
    /// <summary>Energy regained in an idle step, in ten-thousandths of a point.</summary>
    public const int ENERGY_ADD = 20;

    /// <summary>
    /// now_energy_ counts in these fractions but p_energy_ in whole points, so the two must be
    /// converted before they are compared.
    /// </summary>
    const int EnergyPerPoint = 10000;

    /// <summary>Steps between two clerks coming in in the morning.</summary>
    const int ArrivalStagger = 10;

    /// <summary>Queues the way home; the first of the hall staff lowers the shutter on the way.</summary>
    public bool Proc_returnWork(int floor_older)
    {
        ClearScript();
        MaybeSay(HFMEM_HALL_CLOSE);
        AddCommandChangeSeb(SEB_H_WALK);

        MoveNode exit = FirstNode(MoveNode.PROPERTY_RETURN_CLERK);
        bool onTheWay = floor_older == 1 && job_info == JOB_INFO_FLOOR
            ? QueueClosingUp(exit)
            : exit != null && RouteTo(exit, MoveNode.LINE_RETURN);
        // Queued whenever an exit exists, even if no route was found; only the change to
        // STATE_REST_C_RETURN depends on the route.
        if (exit != null) AddCommandStoreOutClerk();
        if (onTheWay) ChangeState(STATE_REST_C_RETURN);
        return true;
    }

    /// <summary>Queues the way to the clerk's post, one clerk after another.</summary>
    public bool Proc_goingWork(int floor_older)
    {
        BookAttendance();
        clerk_targetSmIndex.Clear();
        ClearScript();
        if (HasFlag(FLG_NOTDISP))
        {
            // The third clerk in the list waits 10 * 2 = 20 steps. One who isn't listed has index
            // -1, which Max turns into no wait.
            AddCommandWait(ArrivalStagger * Math.Max(0, People.GetClerks_s(map_id).IndexOf(this)));
        }
        MaybeSay(HFMEM_HALL_GOWORK);
        AddCommandChangeSeb(SEB_H_WALK);
        AddCommandFlagOff(FLG_NOTDISP);
        if (job_info == JOB_INFO_FLOOR)
        {
            RouteTo(FirstNode(MoveNode.PROPERTY_DISH_GET), MoveNode.LINE_RETURN);
            AddCommandChangeState(STATE_REST_C_IDLE);
        }
        else
        {
            RouteTo(FirstNode(MoveNode.PROPERTY_KITCHEN, shuffled: true));
            AddCommandChangeState(STATE_REST_CK_IDLE);
        }
        // Takes effect now, for the length of the walk; the change queued above replaces it on
        // arrival.
        ChangeState(STATE_REST_C_GOINGWORK);
        return true;
    }

    /// <summary>A month's salary is owed from the clerk's first working day in it.</summary>
    public void BookAttendance()
    {
        ClerkData clerk = ClerkRecord;
        // One bit per month, so month 5 is the value 32. A bit already set means that the salary
        // is booked, which makes repeated calls harmless to the total.
        int month = 1 << (apdat_.save_.ints[AppData.SAVEI_MONTH] % 32);
        if ((clerk.goWorkMonthNum_ & month) != 0) return;

        clerk.goWorkMonthNum_ |= month;
        clerk.totalSalary_ += clerk.salary_;
    }

    bool QueueClosingUp(MoveNode exit)
    {
        // The result tells only of the way to the door; the way on to the exit is queued by node
        // id as a separate search.
        bool found = RouteTo(FirstNode(MoveNode.PROPERTY_CLERK_OPENAUTODOOR), MoveNode.LINE_RETURN);
        AddCommandChangeDirect(DownLeft);
        AddCommandWait(4);
        QueueReach();
        AddCommandMapFlagOn(Map.FLG_SHUTTER);
        AddCommandChangeSeb(SEB_H_WALK);
        if (exit != null) AddCommandMoveSearch(exit.Id, MoveNode.LINE_RETURN);
        return found;
    }

    void RegainEnergy()
    {
        bool resting = state == STATE_REST_CK_IDLE
            || (state == STATE_REST_C_IDLE && clerk_idleMode != IDLE_CLERK_CUSTOMER);
        if (job != JOB_CLERK || !resting) return;

        ClerkData clerk = ClerkRecord;
        int before = clerk.now_energy_;
        clerk.now_energy_ = Math.Min(before + ENERGY_ADD, clerk.p_energy_ * EnergyPerPoint);
        // A completed point shows as a falling remainder: 19990 + 20 = 20010 takes it from 9990 to
        // 10. At full energy the value stays the same and nothing is reported. This needs
        // ENERGY_ADD to stay below one point.
        bool gainedPoint = clerk.now_energy_ % EnergyPerPoint < before % EnergyPerPoint;
        if (gainedPoint && apdat_.save_.ints[AppData.SAVEI_QUALITY] == 1)
        {
            apdat_.AddEffectGetEnergy(map_id, 0, id, clerk.now_energy_ / EnergyPerPoint);
        }
    }
}
