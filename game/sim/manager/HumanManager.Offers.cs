/*
 * Hands a listed task to one of the store's free staff in t_clerks, which Task_main fills before
 * it calls Offer. An offer first sorts that list by distance to the place of work, then scans it
 * from its end, so the nearest suitable person comes up first. Whoever takes a task gets a new
 * state, set directly or queued as a command, and leaves the list; only a waiter with room for
 * more dishes stays on it. When nobody fits, nothing changes, and the next step lists the work
 * anew.
 */
namespace game;

// Offering one task to the nearest free clerk who can do it.
public partial class HumanManager
{
    // The chance in percent that a cook takes up an offer in this step.
    public const int DISPERSE_KITCHEN = 80;
    /// <summary>
    /// Applies to kitchen carrying, whichever of the two kitchen jobs OfferKitchenCarry asks for.
    /// </summary>
    public const int DISPERSE_KTICHEN_TRIAL = 80;

    readonly Vector3D temp_globalPos = new();

    /// <summary>Orders the free staff by their distance from a point, the nearest last.</summary>
    public void Task_sortTClerkGoalPos(int nowStore_index, Vector3D goal_pos)
    {
        foreach (var clerk in t_clerks[nowStore_index])
        {
            // Squared distance is enough for ordering, so no root is taken: 3 across and 4 deep
            // gives 25. The cast drops fractions, and the result holds only until the next sort
            // overwrites it.
            float dx = goal_pos.x_ - clerk.pos.x_, dz = goal_pos.z_ - clerk.pos.z_;
            clerk.clerk_tempDis = (int)(dz * dz + dx * dx);
        }
        ExchangeSort.Sort(t_clerks[nowStore_index], static (a, b) => a.clerk_tempDis > b.clerk_tempDis);
    }

    /// <summary>
    /// For orders and performances, Target is a position in setmath_node, so a table's index must
    /// equal its place in that list.
    /// </summary>
    void Offer(int store, Map map, StaffTask task)
    {
        switch (task.Kind)
        {
            case TASK_OLDER_YET: OfferOrder(store, map.setmath_node[task.Target]); break;
            case TASK_DISH_SEASONING: OfferSeasoning(store, map, task.Target); break;
            case TASK_DISH_CARRY_INKITCHEN: OfferKitchenCarry(store, map, task.Target); break;
            case TASK_DISH_CARRY_YET: OfferServing(store, map, task.Target); break;
            case TASK_REGI: OfferRegister(store, map); break;
            case TASK_PERFORMANCE: OfferPerformance(store, map.setmath_node[task.Target]); break;
            case TASK_OPEN_AUTODOOR: OfferShutter(store, map); break;
        }
    }

    void OfferOrder(int store, SetMath table)
    {
        if (table.state != SetMath.STATE_OLDER_YET) return;
        SortStaffByDistance(store, table);
        if (TakeIdleWaiter(store) is not { } waiter) return;
        waiter.clerk_targetSmIndex.Add(table.index);
        waiter.ChangeState(Human.STATE_REST_C_GET_OLDER);
    }

    void OfferPerformance(int store, SetMath table)
    {
        if (table.state != SetMath.STATE_PERFORMANCE_ACCEPT) return;
        SortStaffByDistance(store, table);
        if (TakeIdleWaiter(store) is not { } waiter) return;
        // The table changes only once a waiter is found; otherwise it stays in the accepting state
        // and can be offered again.
        table.ChangeState(SetMath.STATE_PERFORMANCE_WAITCLERK);
        table.performerClerkId_ = apdat_.clerkData_[waiter.data_index].id_;
        waiter.clerk_targetSmIndex.Add(table.index);
        waiter.ChangeState(Human.STATE_REST_C_MOVE_PERFORMANCE);
    }

    void OfferRegister(int store, Map map)
    {
        // With no register node nobody is taken. The waiter gets no target table, since the state
        // alone tells the job.
        if (SortStaffByDistance(store, FirstNode(map, MoveNode.PROPERTY_REGI_CLERK)))
            TakeIdleWaiter(store)?.ChangeState(Human.STATE_REST_C_MOVE_REGI);
    }

    void OfferSeasoning(int store, Map map, int table)
    {
        if (SortStaffByDistance(store, KitchenNode(map, MoveNode.OPT_CK_ANIME_LAST)))
            OfferToCooks(store, Human.JOB_INFO_KITCHEN, DISPERSE_KITCHEN, Human.STATE_REST_CK_SEASONING, table);
    }

    void OfferKitchenCarry(int store, Map map, int table)
    {
        // Carrying falls to the plain kitchen job when the store reports no one in the trial job.
        int role = p_data.now_store[store].ChExistKitTrial() ? Human.JOB_INFO_KITCHEN_TRIAL : Human.JOB_INFO_KITCHEN;
        if (SortStaffByDistance(store, KitchenNode(map, MoveNode.OPT_CK_ACT2)))
            OfferToCooks(store, role, DISPERSE_KTICHEN_TRIAL, Human.STATE_REST_CK_CARRYDISH, table);
    }

    void OfferToCooks(int store, int role, int acceptance, int state, int table)
    {
        var free = t_clerks[store];
        for (int i = free.Count - 1; i >= 0; i--)
        {
            // The draw comes first: it is taken for everyone who is asked, waiters too.
            var cook = free[i];
            // With an acceptance of 80, draws 0 to 79 pass and 80 to 99 refuse, so the next
            // nearest is asked. If all refuse, the task waits for another step. A cook who already
            // has a target is passed over.
            if (GameUtil.Random(100) >= acceptance || cook.job_info != role || cook.clerk_targetSmIndex.Count > 0)
                continue;
            cook.ClearScript();
            cook.AddCommandChangeState(state);
            cook.clerk_targetSmIndex.Add(table);
            free.RemoveAt(i);
            return;
        }
    }

    void OfferServing(int store, Map map, int table)
    {
        if (!SortStaffByDistance(store, FirstNode(map, MoveNode.PROPERTY_DISH_GET))) return;
        // Unlike the other hall tasks, this one also accepts a waiter who already has dishes to
        // carry.
        if (t_clerks[store].FindLast(static clerk => clerk.job_info == Human.JOB_INFO_FLOOR) is not { } waiter) return;

        waiter.clerk_targetSmIndex.Add(table);
        // Only the first dish restarts the waiter's commands; later ones just join the targets.
        // With room for 3, the first offer sets the state, the second adds a table, and the third
        // adds one and takes the waiter off the free list.
        if (waiter.clerk_targetSmIndex.Count == 1)
        {
            DropEverything(waiter);
            waiter.ChangeState(Human.STATE_REST_C_DISH_CARRY_PRI);
        }
        if (TrayIsFull(waiter)) t_clerks[store].Remove(waiter);
    }

    void OfferShutter(int store, Map map)
    {
        var door = FirstNode(map, MoveNode.PROPERTY_CLERK_OPENAUTODOOR);
        if (!SortStaffByDistance(store, door)) return;
        var free = t_clerks[store];
        for (int i = free.Count - 1; i >= 0; i--)
        {
            // The idle test must come first, because SetRouteStart clears the route of whoever it
            // is given. A waiter without a way to the door is skipped for the next nearest.
            if (!IsIdleWaiter(free[i]) || !SetRouteStart(map, free[i], door, MoveNode.LINE_RETURN)) continue;
            QueueOpening(store, map, free[i]);
            free.RemoveAt(i);
            return;
        }
    }

    /// <summary>
    /// Needs the route that SetRouteStart has just left in the waiter; the commands run in the
    /// order they are queued here.
    /// </summary>
    void QueueOpening(int store, Map map, Human waiter)
    {
        const int Greeting = Human.HFMEM_HALL_OPEN;
        waiter.ClearScript();
        waiter.AddCommandChangeState(Human.STATE_REST_C_OPEN_AUTODOOR);
        waiter.AddCommandChangeSeb(Human.SEB_H_WALK);
        SetRouteEnd(map, waiter);
        // The task can arise an hour before opening, so the waiter stands at the door until one
        // unit before OPEN_TIME. Only then is the shutter flag cleared, which also stops
        // ShutterNeedsOpening from listing the task again.
        waiter.AddCommandWaitUntilSec(GameForm.OPEN_TIME * GameForm.UnitsPerHour - 1);
        waiter.AddCommandMapFlagOff(Map.FLG_SHUTTER);
        waiter.AddCommandClerkAllFukidashi(
            0, Greeting, GameUtil.Random(Human.ef_fukiMessage[Greeting].Length), store, Human.ef_fukiRate[Greeting]);
        waiter.AddCommandChangeDirect(Human.DownLeft);
        waiter.AddCommandWait(4);
        waiter.AddCommandChangeSeb(Human.SEB_H_REGI);
        waiter.AddCommandRegi(false);
        waiter.AddCommandChangeSeb(Human.SEB_H_WALK);

        if (FirstNode(map, MoveNode.PROPERTY_DISH_GET) is not { } counter) return;
        waiter.AddCommandMoveSearch(counter.data[MoveNode.INFO_ID], MoveNode.LINE_RETURN);
        waiter.AddCommandChangeState(Human.STATE_REST_C_IDLE);
    }

    /// <summary>Takes the nearest waiter with empty hands off the free list, ready for new commands.</summary>
    Human TakeIdleWaiter(int store)
    {
        // The last match is the nearest only if the list has just been sorted for this task.
        // Removal keeps the waiter from getting a second task in the same step.
        if (t_clerks[store].FindLast(IsIdleWaiter) is not { } waiter) return null;
        t_clerks[store].Remove(waiter);
        DropEverything(waiter);
        return waiter;
    }

    static bool IsIdleWaiter(Human clerk) =>
        clerk.job_info == Human.JOB_INFO_FLOOR && clerk.clerk_targetSmIndex.Count == 0;

    /// <summary>
    /// OfferServing calls this after adding the table, so it must leave the targets alone and
    /// replace only the commands.
    /// </summary>
    static void DropEverything(Human waiter)
    {
        waiter.ClearScript();
        waiter.AddCommandChangeSeb(Human.SEB_H_WALK);
    }

    /// <summary>
    /// Gives the first kitchen node with the option bit, else the last kitchen node, or null if
    /// there are none. For options 1, 2, 4, asking for 2 gives the second node and asking for 8 the
    /// third.
    /// </summary>
    static MoveNode KitchenNode(Map map, int option)
    {
        MoveNode found = null;
        foreach (var node in map.GetMoveNodeFromProperty(MoveNode.PROPERTY_KITCHEN, false))
        {
            found = node;
            if ((node.option & option) != 0) break;
        }
        return found;
    }

    /// <returns>False when the map lacks the node, and so the task must wait.</returns>
    bool SortStaffByDistance(int store, MoveNode goal)
    {
        if (goal == null) return false;
        int[] place = goal.data;
        SortStaffByDistance(store, place[MoveNode.INFO_X], place[MoveNode.INFO_Y], place[MoveNode.INFO_CELL]);
        return true;
    }

    void SortStaffByDistance(int store, SetMath goal) =>
        SortStaffByDistance(store, goal.data[SetMath.INFO_X], goal.data[SetMath.INFO_Y], goal.data[SetMath.INFO_CELL]);

    void SortStaffByDistance(int store, int x, int y, int cell)
    {
        // Goes from map cell to screen to global position through two shared scratch fields, which
        // the next call overwrites.
        Camera.ConvertAddressAndCellToScreen(store, x, y, cell, temp_screenPos);
        Camera.ConvertScreenToGlobal(temp_screenPos, temp_globalPos);
        Task_sortTClerkGoalPos(store, temp_globalPos);
    }
}
