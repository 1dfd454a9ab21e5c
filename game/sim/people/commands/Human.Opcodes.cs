/*
 * Numbers the commands that can be queued for a person, from 0 to 55 with no gap and no number
 * used twice. Nothing is computed here: the value kept with a command has to match the same
 * constant when it is read back. A new command therefore goes at the end with the next free
 * number, even when its name belongs to an earlier group. The blank lines group names for the
 * reader and mean nothing to the program.
 */
namespace game;

// Queued commands are saved with the person, so these numbers must never change.
public partial class Human
{
    public const int SCR_MOVE = 0;
    public const int SCR_MOVE_SPEED = 1;
    public const int SCR_MOVE_SEARCH = 2;
    public const int SCR_MOVE_SUB_CHASIT = 3;
    public const int SCR_MOVE_SUB_CHAPART = 4;
    public const int SCR_MOVE_SUBSTOREOUT = 5;
    public const int SCR_MOVE_SUBSTOREIN = 6;
    public const int SCR_MOVE_KITANIMEPOS = 7;
    public const int SCR_MOVE_NINJA = 8;

    public const int SCR_WAIT = 9;
    public const int SCR_WAIT_UNTILSEC = 10;

    public const int SCR_CHANGE_STATE = 11;
    public const int SCR_CHANGE_STUDY_STATE = 12;
    public const int SCR_CHANGE_NEXTSTATE = 13;
    public const int SCR_CHANGE_NEXTSTATE_HID = 14;
    public const int SCR_PROC_NEXTSTATE_INIT = 15;

    public const int SCR_STOREOUT = 16;
    public const int SCR_STOREOUT_CLERK = 17;

    public const int SCR_SITCHAIR = 18;
    public const int SCR_SITCHAIR_GROUP = 19;
    public const int SCR_PARTCHAIR = 20;
    public const int SCR_PARTCHAIR_GROUP = 21;

    public const int SCR_REGI = 22;
    public const int SCR_BOW = 23;
    public const int SCR_EAT = 24;
    public const int SCR_IDLE = 25;
    public const int SCR_IDLE_CLERK = 26;
    public const int SCR_IDLE_KITCHEN = 27;
    public const int SCR_IDLE_KITSTUDY = 28;

    public const int SCR_CHANGE_SEB = 29;
    public const int SCR_CHANGE_DIRECT = 30;
    public const int SCR_CHANGE_DISHSTATE = 31;
    public const int SCR_FLAG = 32;
    public const int SCR_FLAG_ON = 33;
    public const int SCR_FLAG_OFF = 34;
    public const int SCR_MAPFLAG_ON = 35;
    public const int SCR_MAPFLAG_OFF = 36;
    public const int SCR_SETFRAME = 37;

    public const int SCR_EFFECT = 38;
    public const int SCR_MONEY = 39;
    public const int SCR_DECIDE_CLERK_ACT = 40;
    public const int SCR_SETMATH_CHANGESTATE = 41;
    public const int SCR_SETMATH_REGIST_TABLEOPT = 42;
    public const int SCR_FUKIDASHI = 43;
    public const int SCR_KITALL_FUKIDASHI = 44;
    public const int SCR_KITACT_SETPARAM = 45;
    public const int SCR_CLERKALL_FUKIDASHI = 46;

    public const int SCR_MINIGAME_WAIT = 47;
    public const int SCR_MINIGAME_MOVEPOS = 48;
    public const int SCR_MINIGAME_MOVEPOS_XY = 49;
    public const int SCR_MANUAL_RESET = 50;
    public const int SCR_MANUAL_DISH = 51;
    /// <summary>
    /// Keeps 52 although the other MOVEPOS codes are 48 and 49; it may be moved beside them in the
    /// text, but not renumbered.
    /// </summary>
    public const int SCR_MINIGAME_MOVEPOS_JAMP = 52;
    public const int SCR_FS_SCRIPT = 53;
    public const int SCR_CLERKADDEXP = 54;
    /// <summary>
    /// Highest code in use, so the next command takes 56. Reusing a lower number would turn a saved
    /// command into a different one.
    /// </summary>
    public const int SCR_TITLEANIMEHOBJ_RESET = 55;
}
