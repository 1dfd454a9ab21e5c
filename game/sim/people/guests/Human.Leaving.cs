/*
 * Takes guests out of the store and off the map, in the ordinary way or by force. SetForceReturn
 * breaks off what a party is doing and queues the states that carry it away, while Leave and
 * LeaveUnserved clear the table flags and call Proc_return or Proc_forceReturn. Both of those take
 * the party out of the queues before they queue a walk to a street end and the store-out command,
 * but only the forced one goes on without a route.
 */
namespace game;

public partial class Human
{
    /// <summary>
    /// StandUp and GiveUpOrdering clear only MealFlags, so FLG_FIRE can outlast the seat until one
    /// of the exits here clears it.
    /// </summary>
    const int TableFlags = MealFlags | FLG_FIRE;

    /// <summary>The store's usual music, which takes over again when a plan's guest has gone.</summary>
    const int StoreMusic = 1;

    bool IsLeaving => state is STATE_REST_RETURN or STATE_REST_FORCERETURN;

    /// <summary>Queues the walk to an end of the street and off the map.</summary>
    public void Proc_return()
    {
        LeaveQueues();
        if (AdjacentStreetEnd() is { } near)
        {
            AddCommandMove(near.Id);
            AddCommandStoreOut();
            return;
        }
        foreach (MoveNode end in HomeMap.GetMoveNodeFromProperty(MoveNode.PROPERTY_LINENODE_APPEAR, true))
        {
            if (end.ln_older == MoveNode.OLDER_SECOND || !FindRoute(end, MoveNode.LINE_RETURN)) continue;
            QueueFoundRoute();
            AddCommandStoreOut();
            return;
        }
    }

    /// <summary>Queues the way off the map for a guest who must go, even where there is no route.</summary>
    public void Proc_forceReturn()
    {
        LeaveQueues();
        if (moveNode_p1 == null) Log.Info("■Human proc_forceReturn() moveNode_p1==null");
        if (moveNode_p2 == null) Log.Info("■Human proc_forceReturn() moveNode_p2==null");
        // QueueAnyWayOut reads both nodes, so the null tests must come first; a guest that lacks a
        // node gets the store-out command without a walk.
        if (moveNode_p1 == null || moveNode_p2 == null || QueueAnyWayOut()) AddCommandStoreOut();
    }

    /// <summary>Sends a guest away whose table has gone, or whose store can no longer serve anything.</summary>
    public void Proc_chForceReturn()
    {
        // JumpUp empties the script, so a guest already leaving must not be sent off again, or it
        // would lose the walk queued for it.
        if (job != JOB_CUSTOMER || use_tableSetMath == null || state == STATE_REST_REGI || IsLeaving) return;
        if (use_tableSetMath.furniture_set == null || !CanServe(HomeStore)) SetForceReturn();
    }

    /// <summary>Makes a party jump up and leave, or a clerk drop its task.</summary>
    public void SetForceReturn()
    {
        if (job != JOB_CUSTOMER)
        {
            ClearScript();
            AddCommandChangeSeb(SEB_H_WALK);
            AddCommandChangeState(STATE_REST_C_IDLE);
        }
        else if (IsLeaderOrAlone)
        {
            // Only the leader takes the leaving state; the members go back to following it.
            JumpUp(STATE_REST_FORCERETURN);
            foreach (Human member in Followers) member.JumpUp(STATE_REST_SUB_WALK_STOREIN);
        }
    }

    static bool CanServe(Store store) =>
        (store.flag_ & (Store.FLAG_NONHALL | Store.FLAG_NONKITCHEN)) == 0
        && store.menu_set.AsSpan().ContainsAnyExcept(Store.MENU_NONE);

    void JumpUp(int nextState)
    {
        seb = SEB_H_WALK;
        ClearScript();
        MaybeQueueRemark(HFMEM_FORCERETURN);
        AddCommandChangeSeb(SEB_H_WALK);
        AddCommandChangeState(nextState);
    }

    void Leave()
    {
        for (int i = 0; i < PartySize; i++) AtPlace(i).flag_ &= ~TableFlags;
        Proc_return();
    }

    void LeaveUnserved()
    {
        AddCommandFlagOff(TableFlags);
        foreach (Human member in Followers) member.flag_ &= ~TableFlags;
        // Proc_decideSeat can turn a party away before it has a table, so there may be none to
        // clear.
        use_tableSetMath?.ClearTable(map_id);
        if (IsPlanGuest) FailPlan(Plan);
        Proc_forceReturn();
    }

    static void FailPlan(ManagePlan plan)
    {
        Talk(AppData.EVENT_GUEST_SATISFY_NOT, plan.taskOpt_obj_);
        // The event that explains a failed plan runs only if it has not run before; the guest's
        // complaint above comes each time.
        if (!apdat_.CheckAlreadyEvent(AppData.EVENT_INIT_INVESTFAIL))
        {
            apdat_.ExecEvent(AppData.EVENT_INIT_INVESTFAIL, apdat_.guest_[plan.taskOpt_obj_].name_);
        }
        p_data.guest_state = 0;
        plan.ChangeState(plan.nextState_fail_);
        apdat_.PlayBgm(StoreMusic);
    }

    void LeaveQueues()
    {
        for (int i = 0; i < PartySize; i++)
        {
            Human guest = AtPlace(i);
            guest.flag_ |= FLG_ANIME;
            HomeMap.ps_entrance.RemoveElement(guest);
            HomeMap.ps_regi.RemoveElement(guest);
        }
    }

    MoveNode AdjacentStreetEnd()
    {
        if (moveNode_p1.Kind == MoveNode.PROPERTY_LINENODE_APPEAR) return moveNode_p1;
        return moveNode_p2.Kind == MoveNode.PROPERTY_LINENODE_APPEAR ? moveNode_p2 : null;
    }

    bool QueueAnyWayOut()
    {
        if (AdjacentStreetEnd() is { } near)
        {
            AddCommandMove(near.Id);
            return true;
        }
        foreach (MoveNode end in HomeMap.GetMoveNodeFromProperty(MoveNode.PROPERTY_LINENODE_APPEAR, true))
        {
            if (end.ln_older == MoveNode.OLDER_SECOND) continue;
            // Proc_return tries one end after another until it finds a route, but this settles on
            // the first that is not OLDER_SECOND and sends the guest there even without one. False
            // therefore means that there is no such end.
            if (FindRoute(end, MoveNode.LINE_RETURN)) QueueFoundRoute();
            else AddCommandMove(end.Id);
            return true;
        }
        return false;
    }
}
