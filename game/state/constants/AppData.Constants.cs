namespace main;

// The measures of the game: its screens, its calendar and its grid.
public partial class AppData
{
    public const int APPLI_VERSION = 221;

    public const int FORMID_BOOT = 0;
    public const int FORMID_TITLE = 1;
    public const int FORMID_GAME = 2;
    public const int FORMID_RANK = 3;
    public const int FORMID_SUB = 4;
    public const int FORMID_DEBUG = 5;
    public const int FORMID_TEST = 6;

    /// <summary>How many stores the player can run.</summary>
    public const int MAP_MAX = 3;

    /// <summary>The year, counted from 0, in whose April the game reaches its ending.</summary>
    public const int ENDING_YEAR = 15;

    /// <summary>The clock ticks of one day.</summary>
    public const int WEEK_SECOND = 10800;

    // Ticks for each step of the simulation: while open, until midnight, until six, and until opening time.
    public const int FRAME_TIME1 = 3;
    public const int FRAME_TIME2 = 5;
    public const int FRAME_TIME3 = 13;
    public const int FRAME_TIME4 = 6;

    public const int ONE_DAY_WEEK = 4;
    public const int STAY_WEEK = 2;
    public const int EVA_MAX = 1000;
    public const int GAMEEVA_MAX = 100;
    public const int FLAG_REPORTER = 1;

    // A cell of the isometric grid: the pixels from one to the next, and the size of its diamond.
    public const int STEP_X = 30;
    public const int STEP_Y = 15;
    public const int SIZE_W = 60;
    public const int SIZE_H = 29;

    public const int CHIP_KOUZI = 0;
    public const int CHIP_GROUND = 4;
    public const int CHIP_LOBBY_OUTCOUNTER = 38;
    public const int CHIP_LOBBY_CORRIDOR = 39;
    public const int CHIP_LOBBY_INCOUNTER = 40;
    public const int CHIP_LOBBY_ENTRANCE = 41;

    public const int CHARA_GUIDE = 0;
    public const int CHARA_REPORTER = 1;
    public const int CHARA_WAITRESS = 2;
    public const int CHARA_ARCHITECT = 3;
    public const int CHARA_CUSTOMER_START = 4;

    public const int CTASK_CHARA = 0;
    public const int CTASK_REPEATER = 1;
    public const int CTASK_WAIT = 2;
    public const int CTASK_END = 3;
}
