/*
 * Takes a plan from order to effect, with task_ choosing the path at each stage.
 * SelectLeaderInstruct supplies any preparation window, DecideLeaderInstruct charges where needed
 * and starts the plan, Update counts it down, and EndLeaderInstruct applies the result once Update
 * has returned true. While a plan runs, it and its store refer to each other through
 * acting_storeIndex_ and acting_leaderInstructId_, which are set and cleared together. Invitations
 * also share p_data.guest_state and guest_task, so only one can be under way.
 */
namespace data;

// Ordering a plan, counting it down and carrying out its effect.
public partial class ManagePlan
{
    // Results of DecideLeaderInstruct.
    public const int NotStarted = 0;
    public const int Started = 1;
    public const int MoneyShort = 2;

    /// <summary>Game time in one unit of <see cref="term_"/>.</summary>
    public const int TimePerTerm = 450;

    /// <summary>
    /// Meaningful only for plans whose taskOpt_obj_ is an index into guest_.
    /// </summary>
    string GuestName => apdat_.guest_[taskOpt_obj_].name_;

    /// <summary>The window in which the plan is prepared, or null if it needs none.</summary>
    public SubForm SelectLeaderInstruct()
    {
        switch (task_)
        {
            case TASK_REFORM:
                // The stored number counts from 0 and the event's text from 1, so store 0 is
                // announced as "1".
                apdat_.ExecEvent(AppData.EVENT_SET_LAYOUT, JString.ValueOf(taskOpt_storeNumber_ + 1));
                return new SubForm(SubForm.TYPE_SETLAYOUT);
            case TASK_NEWOPEN:
                apdat_.ExecEvent(AppData.EVENT_LETSGO_NEWSTORE);
                return new SubForm(SubForm.TYPE_AREA_INFO);
            case TASK_MOVE:
                return new SubForm(SubForm.TYPE_AREA_INFO);
            case TASK_ORVENDO:
                return new SubForm(SubForm.TYPE_ORVENDO);
            case TASK_EXTEND:
                apdat_.ExecEvent(AppData.EVENT_SELECT_EXTEND);
                return new SubForm(SubForm.TYPE_AREA_INFO);
            default:
                return null;
        }
    }

    /// <returns><see cref="Started"/>, <see cref="MoneyShort"/> or <see cref="NotStarted"/>.</returns>
    public int DecideLeaderInstruct(int storeIndex_)
    {
        switch (task_)
        {
            case TASK_JOBOFFER or TASK_ADVERTISE or TASK_CLERKGET or TASK_NEWGUEST:
                return PayAndStart(storeIndex_);
            case TASK_REFORM or TASK_NEWOPEN or TASK_MOVE or TASK_EXTEND:
                // The preparation window has charged the price.
                SetLeaderInstruct(storeIndex_);
                return Started;
            case TASK_GUEST:
                return Invite(storeIndex_);
            // TASK_ORVENDO ends here too: it has a window, but nothing is charged or started.
            default:
                return NotStarted;
        }
    }

    public void SetLeaderInstruct(int storeIndex_)
    {
        state_ = STATE_ACTING;
        acting_storeIndex_ = storeIndex_;
        // A term_ of 2 gives 900 units of game time, used up by the progress_time passed to
        // Update.
        acting_cnt = term_ * TimePerTerm;
        p_data.now_store[storeIndex_].acting_leaderInstructId_ = id_;
    }

    /// <summary>Counts the running plan down; true when its time is up.</summary>
    public bool Update(int progress_time)
    {
        acting_cnt -= progress_time;
        // The count may overshoot: 10 left less a step of 30 gives -20, which still ends the plan.
        return acting_cnt < 1;
    }

    /// <summary>
    /// Must run once per start: it needs acting_storeIndex_ to free the store, then resets it to
    /// -1, which a second call would use as an index.
    /// </summary>
    public void EndLeaderInstruct()
    {
        state_ = STATE_FINISH;
        p_data.now_store[acting_storeIndex_].acting_leaderInstructId_ = MANAGEPLAN_NONE;
        acting_storeIndex_ = -1;

        switch (task_)
        {
            case TASK_JOBOFFER or TASK_CLERKGET:
                PushResultWindow(SubForm.TYPE_CLERK_JOBOFFER);
                break;
            case TASK_ADVERTISE:
                apdat_.ExecEvent(AppData.EVENT_ADVERTISE);
                break;
            case TASK_NEWOPEN:
                apdat_.ExecEvent(AppData.EVENT_LEADER_NEWOPEN);
                PushResultWindow(SubForm.TYPE_STORE_NEWOPEN);
                break;
            case TASK_NEWGUEST:
                apdat_.ExecuteScript(execsScript_, true, null, null, 0, taskOpt_obj_);
                break;
            case TASK_REFORM or TASK_MOVE or TASK_EXTEND:
                apdat_.ExecEvent(AppData.EVENT_MPLANFINISH_DAY, name_);
                // Returning here skips ChangeState below, so the plan is back in preparation
                // instead of taking nextState_success_.
                state_ = STATE_PRIPARE;
                return;
            case TASK_GUEST:
                ExpectGuest();
                return;
            case TASK_FS or TASK_TABLE or TASK_ELSE or TASK_ORVENDO:
                return;
        }
        ChangeState(nextState_success_);
    }

    int PayAndStart(int storeIndex)
    {
        // Money exactly equal to the cost is enough.
        if (apdat_.save_.lngs[AppData.SAVEL_MONEY] < cost_) return MoneyShort;
        apdat_.SubMoney(cost_, PlayerData.REPORT_MPLAN);
        SetLeaderInstruct(storeIndex);
        return Started;
    }

    int Invite(int storeIndex)
    {
        // Checked before paying, so a refused invitation costs nothing; the event names the guest
        // already invited, found through guest_task.
        if (p_data.guest_state != PlayerData.GUESTSTATE_FREE)
        {
            apdat_.ExecEvent(AppData.EVENT_GUEST_ACTING, apdat_.mplan_[p_data.guest_task].GuestName);
            return NotStarted;
        }
        if (PayAndStart(storeIndex) == MoneyShort) return MoneyShort;
        p_data.guest_task = id_;
        p_data.guest_state = PlayerData.GUESTSTATE_PRIPARE;
        return Started;
    }

    /// <summary>The guest picks any branch; the plan's next state waits for their verdict.</summary>
    void ExpectGuest()
    {
        apdat_.ExecEvent(AppData.EVENT_LEADER_GUEST, GuestName);
        // Still not GUESTSTATE_FREE, so further invitations stay refused after this plan's
        // countdown has ended.
        p_data.guest_state = PlayerData.GUESTSTATE_PRI_APPEAR;
        taskOpt_storeNumber_ = GameUtil.Random(p_data.nowStoreNum);
    }

    void PushResultWindow(int type) => apdat_.Push(new SubForm(type) { mplan_index = id_ });
}
