/*
 * Names the position of each value in the typed arrays of save_ and gives the defaults from which
 * DefaultGameSave builds a new game. PackGame fills the byte blocks and ReadBlocks reads them back
 * by the same numbers, so renumbering a slot would misread existing saves. Each _END constant is
 * the number of slots of its type, and the default array must have that many entries.
 */
namespace main;

// The slots of the game save, by type (P records, I ints, L longs, S strings, B byte blocks), and their defaults.
public partial class AppData
{
    public const int SAVEP_EVENT_NUM = 0;
    public const int SAVEP_END = 1;

    // Year, month and week count from 0. TIME is in ticks (10800 a day), GAMESEC in ten-minute steps (144 a day).
    public const int SAVEI_SAVEVER = 0;
    public const int SAVEI_YEAR = 1;
    public const int SAVEI_MONTH = 2;
    public const int SAVEI_WEEK = 3;
    public const int SAVEI_TIME = 4;
    public const int SAVEI_TIME_OLD = 5;
    public const int SAVEI_GAMESEC = 6;
    public const int SAVEI_CUSTOMER_INSTORE = 7;
    public const int SAVEI_FLAG = 8;
    public const int SAVEI_RIDE_TALK_CHARA = 9;
    public const int SAVEI_MAIN_BGM_GRADE = 10;
    public const int SAVEI_REPORT = 11;
    public const int SAVEI_QUALITY = 12;
    public const int SAVEI_GAME_SPEED = 13;
    public const int SAVEI_ENDING = 14;
    public const int SAVEI_SAVEDATA_VERSION = 15;
    /// <summary>
    /// LoadSaved sets this back to 0 once the loaded game has been repaired.
    /// </summary>
    public const int SAVEI_RESTORE_OLD_LOAD = 16;
    public const int SAVEI_END = 17;

    public const int SAVEL_MONEY = 0;
    public const int SAVEL_PR = 1;
    public const int SAVEL_VTR = 2;
    public const int SAVEL_END = 3;

    public const int SAVES_NAME = 0;
    public const int SAVES_END = 1;

    public const int SAVEB_PLAYERDATA = 0;
    public const int SAVEB_CLERKDATA = 1;
    public const int SAVEB_STORE = 2;
    public const int SAVEB_FSET = 3;
    public const int SAVEB_LAYOUT = 4;
    public const int SAVEB_MENU = 5;
    public const int SAVEB_RECIPE = 6;
    public const int SAVEB_FOOD = 7;
    public const int SAVEB_JOB = 8;
    public const int SAVEB_LEADERINSTRUCT = 9;
    public const int SAVEB_GUEST = 10;
    public const int SAVEB_GENERATION = 11;
    public const int SAVEB_FS = 12;
    public const int SAVEB_CAMERA = 13;
    public const int SAVEB_HMANAGER = 14;
    public const int SAVEB_MAP = 15;
    public const int SAVEB_USERDATA = 16;
    public const int SAVEB_TENANT = 17;
    /// <summary>
    /// This block starts with a count, since the queue of delayed events varies in length.
    /// </summary>
    public const int SAVEB_DELAY_EVENTS = 18;
    public const int SAVEB_END = 19;

    public static readonly Property[] defSaveP_ = [new Property()];
    /// <summary>
    /// Month 3 is April, as months count from 0, and quality 1 turns the linear filter on. NewGame
    /// replaces the time of 0.
    /// </summary>
    public static readonly int[] defSaveI_ = [0, 0, 3, 0, 0, 0, 0, 0, 255, -1, 0, 0, 1, 0, 0, 0, 0];
    public static readonly long[] defSaveL_ = [500000, 0, 20];
    public static readonly string[] defSaveS_ = [""];
    public static readonly byte[][] defSaveB_ = EmptyBlocks(SAVEB_END);

    static byte[][] EmptyBlocks(int count)
    {
        var blocks = new byte[count][];
        // All slots share one zero-length array, so a block that is not yet written is empty and
        // not null.
        Array.Fill(blocks, []);
        return blocks;
    }
}
