/*
 * Carries out the commands that Script takes from the head of a person's queue. Run picks the
 * handler by opcode and answers with an Outcome, which tells Script whether to keep the command
 * for the next step, go on to the next one at once, or stop for this step. Commands that can last
 * several steps are listed in Run itself; the rest fall through to RunAtOnce. A handler may queue
 * further commands, which land right behind the running one and so come before the older ones.
 */
namespace game;

public partial class Human
{
    /// <summary>The chance of a remark by all the staff counts in thousandths.</summary>
    const int ChorusRateMax = 1000;

    /// <summary>
    /// Some commands keep their progress in their own array: SCR_WAIT counts c[1] down, and the
    /// jump adds c[4] to c[3] in each step. An array must therefore be queued only once; Script
    /// also removes it by identity.
    /// </summary>
    Outcome Run(int[] c) => c[0] switch
    {
        SCR_MOVE => Until(Proc_move(c[1])),
        SCR_MOVE_SPEED => Until(Proc_move(c[1], c[2])),
        SCR_MOVE_SUB_CHASIT => Until(Proc_moveSubSit(c[1])),
        SCR_MOVE_SUB_CHAPART => Until(Proc_moveSubPart()),
        SCR_MOVE_SUBSTOREOUT => FollowLeader(inside: false),
        SCR_MOVE_SUBSTOREIN => FollowLeader(inside: true),
        SCR_MOVE_KITANIMEPOS => Until(Proc_moveKitAnimePos(c[1])),
        SCR_WAIT => Until(--c[1] <= 0),
        SCR_WAIT_UNTILSEC => Until(StoreScreen.game_sec >= c[1]),
        SCR_PROC_NEXTSTATE_INIT => Until(ProcNextStateInit()),
        SCR_STOREOUT => LeaveMap(),
        SCR_STOREOUT_CLERK => Hide(),
        SCR_SITCHAIR => Proc_sitChair() ? Outcome.EndsStep : Outcome.Holds,
        SCR_SITCHAIR_GROUP => SeatMembers(c[1]),
        SCR_PARTCHAIR => Until(Proc_partChair()),
        SCR_PARTCHAIR_GROUP => UnseatMembers(),
        SCR_REGI => Until(Proc_regi(c[1])),
        SCR_BOW => Until(Proc_bow()),
        SCR_IDLE_CLERK => Until(Proc_idleClerk(c[1])),
        SCR_MINIGAME_MOVEPOS => Until(Proc_mgMoveX(c[1], c[2])),
        SCR_MINIGAME_MOVEPOS_XY => Until(Proc_mgMoveXY(c[1], c[2], c[3], c[4])),
        SCR_MINIGAME_MOVEPOS_JAMP => Until(Proc_mgMoveXJamp(c[1], c[2], c[3] += c[4])),
        SCR_FS_SCRIPT => Until(Proc_fsScript(c[1], c[2], c[3])),
        _ => Until(RunAtOnce(c)),
    };

    /// <summary>Runs a command that takes no time; false for an unknown one.</summary>
    bool RunAtOnce(int[] c)
    {
        switch (c[0])
        {
            case SCR_MOVE_SEARCH: RouteTo(HomeMap.move_node[c[1]], c[2]); break;
            case SCR_MOVE_NINJA: JumpTo(HomeMap.move_node[c[1]]); break;

            // The queue is not cleared here, so the new state's commands run first and the ones
            // already waiting follow them.
            case SCR_CHANGE_STATE: ChangeState(c[1]); break;
            case SCR_CHANGE_STUDY_STATE: PlayerData.ChangeStudyState(c[1]); break;
            case SCR_CHANGE_NEXTSTATE: ChangeNextState(); break;
            case SCR_CHANGE_NEXTSTATE_HID: MoveGuestOn(c[1]); break;

            case SCR_EAT: Proc_eat(c[1]); break;
            case SCR_IDLE: Proc_idle(c[1]); break;
            case SCR_IDLE_KITCHEN: Proc_idleKitchen(c[1]); break;
            case SCR_IDLE_KITSTUDY: Proc_idleKitStudy(c[1]); break;
            case SCR_DECIDE_CLERK_ACT: Proc_decideClerkAct(); break;

            case SCR_CHANGE_SEB: StartAnimation(c[1], c[2]); break;
            case SCR_CHANGE_DIRECT: TurnTo(c[1]); break;
            case SCR_SETFRAME: frame = c[1]; break;
            case SCR_FLAG: flag_ = c[1]; break;
            case SCR_FLAG_ON: flag_ |= c[1]; break;
            case SCR_FLAG_OFF: flag_ &= ~c[1]; break;

            case SCR_CHANGE_DISHSTATE: People.ChageDishState(map_id, c[1], c[2]); break;
            case SCR_MAPFLAG_ON: HomeMap.flag_ |= c[1]; break;
            case SCR_MAPFLAG_OFF: ClearMapFlags(c[1]); break;
            case SCR_EFFECT: StartEffect(c); break;
            case SCR_MONEY: Book(c[1], c[2], c[3], expense: c[4] != 0); break;
            case SCR_SETMATH_CHANGESTATE: HomeMap.setmath_node[c[1]].ChangeState(c[2]); break;
            case SCR_SETMATH_REGIST_TABLEOPT:
                // A table that is no longer there is skipped, and the command still counts as
                // done.
                HomeMap.setmath_node[c[8]]?.Proc_registDishParam(c[1], c[2], c[3], c[4], c[5], c[6], c[7]);
                break;
            case SCR_KITACT_SETPARAM: Proc_KitAnimeSetParam(c[1], c[2]); break;
            case SCR_CLERKADDEXP: p_data.ClerkAddExp(c[1], this); break;

            case SCR_FUKIDASHI: Proc_registFukidashi(c[1], c[2], c[3]); break;
            case SCR_KITALL_FUKIDASHI: Chorus(c[1], c[2], c[3], c[4], c[5], cooksOnly: true); break;
            case SCR_CLERKALL_FUKIDASHI: Chorus(c[1], c[2], c[3], c[4], c[5], cooksOnly: false); break;

            case SCR_MINIGAME_WAIT: Proc_setMGWait(c[1], c[2]); break;
            case SCR_MANUAL_RESET:
                // With the command out and the insert position at 0, whatever the reset queues for
                // this person starts at the head. Script's own removal then finds nothing left to
                // remove.
                DropRunningCommand();
                p_data.SetManualScriptReset(this);
                break;
            case SCR_MANUAL_DISH:
                DropRunningCommand();
                p_data.SetDishScript(c[1]);
                break;
            case SCR_TITLEANIMEHOBJ_RESET:
                DropRunningCommand();
                apdat_.frmTitle_.ResetHobjExist(c[1]);
                break;

            // Until turns this into Holds, so an unknown opcode stays at the head and blocks the
            // commands behind it.
            default: return false;
        }
        return true;
    }

    /// <summary>
    /// Always holds, because a follower has no end of its own to reach; it goes on until a change
    /// from elsewhere or from the move itself clears the queue.
    /// </summary>
    Outcome FollowLeader(bool inside)
    {
        if (inside)
        {
            flag_ |= FLG_ANIME;
            MoveSub_storeIn();
        }
        else
        {
            MoveSub_storeOut();
        }
        return Outcome.Holds;
    }

    /// <summary>
    /// Takes the followers and the party off the map's lists. The person itself is not removed
    /// here: Left makes Script and then Update return true, which tells the caller.
    /// </summary>
    Outcome LeaveMap()
    {
        foreach (Human member in Followers) People.GetHumans_s(map_id).RemoveElement(member);
        if (group != null) People.GetGrooup_s(map_id).RemoveElement(group);
        return Outcome.Left;
    }

    /// <summary>
    /// Unlike a guest who leaves, staff stay in the store's list and are merely not drawn, so
    /// Update goes on returning false for them.
    /// </summary>
    Outcome Hide()
    {
        flag_ |= FLG_NOTDISP;
        return Outcome.EndsStep;
    }

    /// <summary>
    /// Only registers the followers with the chair's node; the leader sits down by a separate
    /// SCR_SITCHAIR.
    /// </summary>
    Outcome SeatMembers(int nodeIndex)
    {
        foreach (Human member in Followers) Proc_registSitChair(member, HomeMap.node[nodeIndex]);
        return Outcome.EndsStep;
    }

    Outcome UnseatMembers()
    {
        foreach (Human member in Followers) Proc_registPartChair(member);
        return Outcome.EndsStep;
    }

    void MoveGuestOn(int guestId)
    {
        if (People.GetHumanFromId(map_id, guestId) is not { } guest) return;
        // Commands left from the old state would otherwise run before those of the new one, since
        // an idle queue is added to at its end.
        guest.ClearScript();
        guest.ChangeNextState();
    }

    void StartAnimation(int animation, int option)
    {
        seb = animation;
        seb_opt = option;
        // Head option and frame belong to the previous animation, so both start over.
        head_opt = 0;
        frame = 0;
        flag_ |= FLG_ANIME;
    }

    /// <summary>
    /// FaceMovement runs later in the same step and compares pos with the screen_pos stored here,
    /// so only a move made after this command can turn the person again.
    /// </summary>
    void TurnTo(int direction)
    {
        direct = direction;

        // Forget this step's move, which would turn the person straight back.
        Camera.ConvertGlobalToScreen(pos, screen_pos);
        screen_pos.CopyTo(screen_oldPos, 0);
    }

    void ClearMapFlags(int bits)
    {
        HomeMap.flag_ &= ~bits;
        // An exact comparison: clearing the shutter flag together with other bits clears them all,
        // but brings no sound and no redraw.
        if (bits != Map.FLG_SHUTTER) return;

        // Sound is for the store at NOWSTORE_INDEX alone, while the redraw below is asked for
        // whichever store opens.
        if (map_id == apdat_.NOWSTORE_INDEX)
        {
            apdat_.PlaySe(AppData.RESSOUND_SND_SE_OPEN);
            apdat_.PlayBgm(p_data.bgmId_);
        }
        StoreScreen.SetAllDraw();
    }

    /// <summary>
    /// Positions 5 and 6 are read only in the cases that need them, since the array for
    /// EFF_KIRAKIRA may end at 4. An effect not listed does nothing.
    /// </summary>
    static void StartEffect(int[] c)
    {
        var (store, wait, time) = (c[2], c[3], c[4]);
        switch (c[1])
        {
            case AppData.EFF_KIRAKIRA: apdat_.AddEffectKiraKira(store, wait, time); break;
            case AppData.EFF_MONEY: apdat_.AddEffectMoney(store, wait, time, c[5], c[6]); break;
            case AppData.EFF_DORON1: apdat_.AddEffectDoron1(store, wait, time, c[5], c[6]); break;
            case AppData.EFF_DORON2: apdat_.AddEffectDoron2(store, wait, time, c[5], c[6]); break;
        }
    }

    static void Book(int amount, int store, int report, bool expense)
    {
        if (expense) apdat_.SubMoney(amount, store, report);
        else apdat_.AddMoney(amount, store, report);
    }

    static void Chorus(int wait, int category, int index, int store, int rate, bool cooksOnly)
    {
        foreach (Human clerk in People.GetClerks_s(store))
        {
            // Kitchen trial staff have a job_info of their own and are left out as well.
            if (cooksOnly && clerk.job_info != JOB_INFO_KITCHEN) continue;
            // Each clerk gets a separate draw, so a rate of 0 silences all of them, 1000 makes all
            // speak, and 500 about half.
            if (GameUtil.Random(ChorusRateMax) < rate) clerk.Proc_registFukidashi(wait, category, index);
        }
    }
}
