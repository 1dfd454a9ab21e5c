/*
 * Queues a person's actions as int arrays, opcode first and arguments behind it, by way of
 * AddCommand. Nothing happens at the call itself: Script later hands the array to Run, which reads
 * the arguments by position, so the order written here has to match the indexes used there.
 * Commands run in the order they are queued, but those added while another command is running go
 * right behind it, ahead of what was already waiting. The private helpers at the end string
 * several commands together into poses, reaches and bows.
 */
namespace game;

public partial class Human
{
    public void AddCommandMove(int moveNode_id) => AddCommand([SCR_MOVE, moveNode_id]);

    public void AddCommandMoveOnSpeed(int moveNode_id, int speed_id) =>
        AddCommand([SCR_MOVE_SPEED, moveNode_id, speed_id]);

    /// <summary>
    /// Takes no step of its own: RouteTo is called once, and the next command follows in the same
    /// step.
    /// </summary>
    public void AddCommandMoveSearch(int moveNode_id, int line_mode) =>
        AddCommand([SCR_MOVE_SEARCH, moveNode_id, line_mode]);

    public void AddCommandMoveSubSit(int moveNode_id) => AddCommand([SCR_MOVE_SUB_CHASIT, moveNode_id]);

    public void AddCommandMoveSubPart() => AddCommand([SCR_MOVE_SUB_CHAPART]);

    /// <summary>
    /// Like its StoreIn counterpart, this never reports itself done, so whatever is queued behind
    /// it waits until the queue is cleared.
    /// </summary>
    public void AddCommandMoveSubStoreOut() => AddCommand([SCR_MOVE_SUBSTOREOUT]);

    public void AddCommandMoveSubStoreIn() => AddCommand([SCR_MOVE_SUBSTOREIN]);

    public void AddCommandMoveKitAnimePos(int kitAnime_id) => AddCommand([SCR_MOVE_KITANIMEPOS, kitAnime_id]);

    public void AddCommandMoveNinja(int moveNode_id) => AddCommand([SCR_MOVE_NINJA, moveNode_id]);

    /// <summary>Holds for one step fewer than <paramref name="wait"/>: the next command runs in the last.</summary>
    public void AddCommandWait(int wait, bool flg_disp = true) => AddCommand([SCR_WAIT, wait, flg_disp ? 0 : 1]);

    /// <summary>Waits without walking on the spot.</summary>
    public void AddCommandWaitStop(int wait)
    {
        // Hall staff have a standing animation, and QueuePose brings the walking one back after
        // it.
        if (job == JOB_CLERK && job_info == JOB_INFO_FLOOR)
        {
            QueuePose(SEB_C_STOP, wait);
            return;
        }
        // Has to come before the flag goes off, because StartAnimation sets FLG_ANIME again.
        // Guests skip it and stand still in the animation they already have, such as a seated one.
        if (job == JOB_CLERK) AddCommandChangeSeb(SEB_H_WALK);
        AddCommandFlagOff(FLG_ANIME);
        AddCommandWait(wait);
        AddCommandFlagOn(FLG_ANIME);
    }

    /// <summary>
    /// Passes at once if the store's clock has already reached that second.
    /// </summary>
    public void AddCommandWaitUntilSec(int sec) => AddCommand([SCR_WAIT_UNTILSEC, sec]);

    public void AddCommandChangeState(int state) => AddCommand([SCR_CHANGE_STATE, state]);

    public void AddCommandChangeStudyState(int state) => AddCommand([SCR_CHANGE_STUDY_STATE, state]);

    public void AddCommandChangeNextState() => AddCommand([SCR_CHANGE_NEXTSTATE]);

    /// <summary>
    /// The guest is looked up by id when the command runs, not now; if no such guest is on the map
    /// by then, nothing happens.
    /// </summary>
    public void AddCommandChangeNextState(int human_id) => AddCommand([SCR_CHANGE_NEXTSTATE_HID, human_id]);

    /// <summary>
    /// Tries the state's bookkeeping again in each step until it succeeds; only
    /// STATE_REST_OLDER_YET can ask for a retry.
    /// </summary>
    public void AddCommandProcNextStateInit() => AddCommand([SCR_PROC_NEXTSTATE_INIT]);

    public void AddCommandStoreOut() => AddCommand([SCR_STOREOUT]);

    public void AddCommandStoreOutClerk() => AddCommand([SCR_STOREOUT_CLERK]);

    public void AddCommandSitChair() => AddCommand([SCR_SITCHAIR]);

    /// <summary>
    /// The id indexes the map's node array, not move_node as in AddCommandMoveSearch and
    /// AddCommandMoveNinja.
    /// </summary>
    public void AddCommandSitChairGroup(int node_id) => AddCommand([SCR_SITCHAIR_GROUP, node_id]);

    public void AddCommandPartChair() => AddCommand([SCR_PARTCHAIR]);

    public void AddCommandPartChairGroup() => AddCommand([SCR_PARTCHAIR_GROUP]);

    public void AddCommandRegi(bool flg_income) => AddCommand([SCR_REGI, flg_income ? 1 : 0]);

    public void AddCommandBow() => AddCommand([SCR_BOW]);

    public void AddCommandEat(int eat_mode) => AddCommand([SCR_EAT, eat_mode]);

    public void AddCommandIdle(int idle_mode) => AddCommand([SCR_IDLE, idle_mode]);

    /// <summary>
    /// Can hold over many steps, until Proc_idleClerk returns true, whereas the other idle commands
    /// finish in the step they start.
    /// </summary>
    public void AddCommandIdleClerk(int idle_mode) => AddCommand([SCR_IDLE_CLERK, idle_mode]);

    public void AddCommandIdleKitchen(int idle_mode) => AddCommand([SCR_IDLE_KITCHEN, idle_mode]);

    public void AddCommandIdleKitStudy(int idle_mode) => AddCommand([SCR_IDLE_KITSTUDY, idle_mode]);

    /// <summary>
    /// Restarts at frame 0 and turns FLG_ANIME on, so AddCommandSetFrame or a stop of the animation
    /// must be queued after it to have an effect.
    /// </summary>
    public void AddCommandChangeSeb(int seb, int seb_opt = SEB_OPT_NOTHING) =>
        AddCommand([SCR_CHANGE_SEB, seb, seb_opt]);

    public void AddCommandChangeDirect(int direct) => AddCommand([SCR_CHANGE_DIRECT, direct]);

    public void AddCommandChangeDishState(int dish_tableId, int next_state) =>
        AddCommand([SCR_CHANGE_DISHSTATE, dish_tableId, next_state]);

    /// <summary>
    /// Replaces all of flag_: if FLG_INSTORE and FLG_ANIME are set (34), passing 2 leaves 2, while
    /// AddCommandFlagOn(2) leaves 34.
    /// </summary>
    public void AddCommandFlag(int flag) => AddCommand([SCR_FLAG, flag]);

    public void AddCommandFlagOn(int bits) => AddCommand([SCR_FLAG_ON, bits]);

    public void AddCommandFlagOff(int bits) => AddCommand([SCR_FLAG_OFF, bits]);

    public void AddCommandMapFlagOn(int bits) => AddCommand([SCR_MAPFLAG_ON, bits]);

    public void AddCommandMapFlagOff(int bits) => AddCommand([SCR_MAPFLAG_OFF, bits]);

    public void AddCommandSetFrame(int frame) => AddCommand([SCR_SETFRAME, frame]);

    /// <summary>
    /// Fits EFF_KIRAKIRA only. The other effects that StartEffect knows read sx and sy from
    /// positions 5 and 6, which this shorter array lacks.
    /// </summary>
    public void AddCommandEffect(int ef_id, int nowStore_index, int wait, int time) =>
        AddCommand([SCR_EFFECT, ef_id, nowStore_index, wait, time]);

    public void AddCommandEffect(int ef_id, int nowStore_index, int wait, int time, int sx, int sy) =>
        AddCommand([SCR_EFFECT, ef_id, nowStore_index, wait, time, sx, sy]);

    /// <summary>Books income when <paramref name="index"/> is 0, an expense otherwise.</summary>
    public void AddCommandMoney(int money, int nowStore_index, int report_id, int index) =>
        AddCommand([SCR_MONEY, money, nowStore_index, report_id, index]);

    public void AddCommandDecideClerkAct() => AddCommand([SCR_DECIDE_CLERK_ACT]);

    public void AddCommandSetMathChageState(int setMathId, int scr_id) =>
        AddCommand([SCR_SETMATH_CHANGESTATE, setMathId, scr_id]);

    /// <summary>
    /// The table's sm_id goes last, at position 8, so that positions 1 to 7 match the parameters of
    /// Proc_registDishParam in order.
    /// </summary>
    public void AddCommandRegistTableOpt(
        int talbe_opt, int menu_id, int older, int chair_id, int seat_max, int seat_index, int wait, int sm_id) =>
        AddCommand(
            [SCR_SETMATH_REGIST_TABLEOPT, talbe_opt, menu_id, older, chair_id, seat_max, seat_index, wait, sm_id]);

    public void AddCommandFukidashi(int wait, int fukidashi_category, int fuki_index) =>
        AddCommand([SCR_FUKIDASHI, wait, fukidashi_category, fuki_index]);

    /// <summary>
    /// The rate is in thousandths and is drawn for each cook separately: at 250, each has one
    /// chance in four to speak.
    /// </summary>
    public void AddCommandKitAllFukidashi(
        int wait, int fukidashi_category, int fuki_index, int nowStoreIndex, int rate) =>
        AddCommand([SCR_KITALL_FUKIDASHI, wait, fukidashi_category, fuki_index, nowStoreIndex, rate]);

    public void AddCommandKitAnimeSetParam(int kitanime_id, int mode) =>
        AddCommand([SCR_KITACT_SETPARAM, kitanime_id, mode]);

    public void AddCommandClerkAllFukidashi(
        int wait, int fukidashi_category, int fuki_index, int nowStoreIndex, int rate) =>
        AddCommand([SCR_CLERKALL_FUKIDASHI, wait, fukidashi_category, fuki_index, nowStoreIndex, rate]);

    public void AddCommandMGWait(int direct, int time) => AddCommand([SCR_MINIGAME_WAIT, direct, time]);

    public void AddCommandMGMoveX(int pos_x, int vx) => AddCommand([SCR_MINIGAME_MOVEPOS, pos_x, vx]);

    public void AddCommandMGMoveXY(int pos_x, int vx, int pos_y, int vy) =>
        AddCommand([SCR_MINIGAME_MOVEPOS_XY, pos_x, vx, pos_y, vy]);

    public void AddCommandMGReset() => AddCommand([SCR_MANUAL_RESET]);

    public void AddCommandManualDish(int dish_icon) => AddCommand([SCR_MANUAL_DISH, dish_icon]);

    /// <summary>
    /// The vertical speed changes by ay before each step's move: with vy 8 and ay -2, the steps get
    /// 6, 4, 2 and so on.
    /// </summary>
    public void AddCommandMGMoveXJamp(int pos_x, int vx, int vy, int ay) =>
        AddCommand([SCR_MINIGAME_MOVEPOS_JAMP, pos_x, vx, vy, ay]);

    /// <summary>
    /// The wait is stored negated, so Proc_fsScript receives -30 for a wait of 30.
    /// </summary>
    public void AddCommandFSScript(int type, int wait, int data_index) =>
        AddCommand([SCR_FS_SCRIPT, type, -wait, data_index]);

    public void AddCommandClerkAddExp(int type) => AddCommand([SCR_CLERKADDEXP, type]);

    public void AddCommandTitleHObjAnimeReset(int titleAnimeHobj_id) =>
        AddCommand([SCR_TITLEANIMEHOBJ_RESET, titleAnimeHobj_id]);

    /// <summary>Closes the menu and sits plainly, facing the table.</summary>
    public void AddCommandBaseSit(int chair_id)
    {
        AddCommandFlagOff(FLG_MENUOPEN);
        // For other chair ids only the menu is closed; direction and animation stay as they are.
        if (chair_id is 0 or 1) QueueSeatPose(chair_id);
    }

    void QueueSeatPose(int side)
    {
        AddCommandChangeDirect(SeatedDirection(side));
        AddCommandChangeSeb(SeatedAnimation(side));
    }

    /// <summary>Plays an animation for a while and goes back to the walking one.</summary>
    void QueuePose(int animation, int wait, int option = SEB_OPT_NOTHING)
    {
        // With a wait of 5 the pose holds for four steps, and the fifth goes back to walking. The
        // option goes too, since the last command passes none.
        AddCommandChangeSeb(animation, option);
        AddCommandWait(wait);
        AddCommandChangeSeb(SEB_H_WALK);
    }

    /// <summary>Reaches out to put something down or pick it up.</summary>
    void QueueReach()
    {
        // The reaching animation stays on afterwards, so the caller has to queue what comes next.
        AddCommandChangeSeb(SEB_H_REGI);
        AddCommandRegi(false);
    }

    void QueueReachAndStraighten()
    {
        QueueReach();
        AddCommandChangeSeb(SEB_H_WALK);
    }

    void QueueBow()
    {
        AddCommandChangeSeb(SEB_C_BOW);
        AddCommandBow();
        AddCommandChangeSeb(SEB_H_WALK);
    }

    /// <summary>
    /// Has to agree with SeatedAnimation: side 0 looks down-left and is drawn from the front,
    /// another side looks up-right and is drawn from the back.
    /// </summary>
    static int SeatedDirection(int side) => side == 0 ? DownLeft : UpRight;

    static int SeatedAnimation(int side) => side == 0 ? SEB_H_SIT_WAIT1_FRONT : SEB_H_SIT_WAIT1_BACK;
}
