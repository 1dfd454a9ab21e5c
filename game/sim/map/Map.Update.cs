/*
 * Each step updates the table sets before it looks at the guests, then recounts who is inside,
 * because the closing test reads that flag. FLG_RETURN_CLERK remembers that the staff have been
 * sent off; it changes only when no clerk refuses the order, so a partly obeyed order is repeated
 * in the next step. Outside procession time, the leaders in the entrance queue are turned towards
 * the street.
 */
namespace game;

// One simulation step of a store, and its daily round of closing and opening.
public partial class Map
{
    public void Update()
    {
        ChExistProcessAndFreeTable();
        foreach (SetMath table in setmath_node) table.Update(nowStoreIndex);
        Proc_autoDoor();
        NoteGuestsInside();

        bool closedAndEmpty = !HasFlag(FLG_CUSTOMER_INSTORE) && !StoreScreen.ChBusinessHour();
        if (!HasFlag(FLG_RETURN_CLERK) && closedAndEmpty && !StoreScreen.ChDaytime()) SendStaffHome();
        if (HasFlag(FLG_RETURN_CLERK) && StoreScreen.ChDaytime()) CallStaffBack();
        if (!StoreScreen.ChCustomerProcessionTime()) SendQueueAway();
        UpdateKitchenAnimations();
    }

    void NoteGuestsInside()
    {
        flag_ &= ~FLG_CUSTOMER_INSTORE;
        foreach (Human guest in Guests)
        {
            if ((guest.flag_ & Human.FLG_INSTORE) != 0) flag_ |= FLG_CUSTOMER_INSTORE;
        }
    }

    /// <summary>
    /// The flag set here also keeps the closing sound from repeating, and only the store on display
    /// plays it.
    /// </summary>
    void SendStaffHome()
    {
        if (!OrderStaff(Human.STATE_REST_C_RETURN, static (clerk, place) => clerk.Proc_returnWork(place))) return;
        flag_ |= FLG_RETURN_CLERK;
        if (nowStoreIndex == App.NOWSTORE_INDEX) App.PlaySe(AppData.RESSOUND_SND_SE_CLOSE);
        ClearPackingTables();
    }

    void CallStaffBack()
    {
        if (!OrderStaff(Human.STATE_REST_C_GOINGWORK, static (clerk, place) => clerk.Proc_goingWork(place))) return;
        flag_ &= ~FLG_RETURN_CLERK;
    }

    /// <summary>Gives every clerk who is not yet in a state the order, with the count of hall staff so far.</summary>
    bool OrderStaff(int state, Func<Human, int, bool> order)
    {
        bool allObeyed = true;
        int hallStaff = 0;
        foreach (Human clerk in App.hm.GetClerks_s(nowStoreIndex))
        {
            if (clerk.job_info == Human.JOB_INFO_FLOOR) hallStaff++;
            // The order comes first in effect: &= does not short-circuit, so one refusal doesn't
            // keep it from later clerks. Floor, kitchen, floor staff get 1, 1, 2.
            if (clerk.state != state) allObeyed &= order(clerk, hallStaff);
        }
        return allObeyed;
    }

    void SendQueueAway()
    {
        foreach (Human guest in ps_entrance)
        {
            // Followers are reached through their leader below.
            if (!guest.IsLeaderOrAlone) continue;
            guest.ClearScript();
            StepOntoStreet(guest);
            guest.AddCommandChangeState(Human.STATE_REST_RETURN);

            int wait = GrumbleWait();
            MaybeGrumble(guest, ref wait);
            foreach (Human member in guest.Followers) MaybeGrumble(member, ref wait);
        }
    }

    // The streets run along x, so being off along z counts a hundredfold.
    void StepOntoStreet(Human guest)
    {
        var starts = new List<(MoveNode Node, long Distance)>();
        foreach (MoveNode start in GetMoveNodeFromProperty(MoveNode.PROPERTY_LINENODE_APPEAR, false))
        {
            float dx = start.global_pos.x_ - guest.pos.x_, dz = start.global_pos.z_ - guest.pos.z_;
            // One unit off along z scores 100, the same as ten along x.
            if (start.ln_older != MoveNode.OLDER_SECOND) starts.Add((start, (long)(100 * dz * dz + dx * dx)));
        }
        ExchangeSort.Sort(starts, static (a, b) => a.Distance < b.Distance);
        guest.moveNode_p1 = starts[0].Node;
        // The map needs two such nodes, nearest first.
        guest.moveNode_p2 = starts[1].Node;
    }

    static void MaybeGrumble(Human guest, ref int wait)
    {
        const int Category = Human.HFMEM_SOUT_PS_TIMEOVER;
        if (GameUtil.Random(Human.EF_FUKIRATE_MAX) >= Human.ef_fukiRate[Category]) return;
        guest.Proc_registFukidashi(wait, Category, GameUtil.Random(Human.ef_fukiMessage[Category].Length));
        // Redrawn, not added up, so delays within a party don't accumulate.
        wait = GrumbleWait();
    }

    static int GrumbleWait() => GameUtil.Random(20) + 10;
}
