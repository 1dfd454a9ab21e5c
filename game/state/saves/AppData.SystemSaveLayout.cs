namespace main;

// The slots of the system save, by type (I ints, L longs, S strings, B byte blocks), and their defaults.
public partial class AppData
{
    public const int SYSSAVEP_END = 0;

    // Levels run from 0 to 5. A date is year × 10000 + month × 100 + week, or -1 for an empty slot.
    // The currency is 0 for yen and 1 for dollars; an orientation of -1 follows the device.
    public const int SYSSAVEI_VER = 0;
    public const int SYSSAVEI_FLAG = 1;
    public const int SYSSAVEI_DLCNT = 2;
    public const int SYSSAVEI_BGM_LEVEL = 3;
    public const int SYSSAVEI_SE_LEVEL = 4;
    public const int SYSSAVEI_SAVE1_DATE = 6;
    public const int SYSSAVEI_SAVE2_DATE = 7;
    public const int SYSSAVEI_CURRENT_SAVE = 8;
    public const int SYSSAVEI_OPEN_HIGHSPEED = 9;
    public const int SYSSAVEI_TROPHY = 10;
    public const int SYSSAVEI_AUTO1_DATE = 11;
    public const int SYSSAVEI_AUTO2_DATE = 12;
    public const int SYSSAVEI_SCREEN_ORIENTATION = 13;
    public const int SYSSAVEI_CURRENCY = 14;
    public const int SYSSAVEI_PADMODE = 15;
    public const int SYSSAVEI_RESTORATION_DATA = 16;
    public const int SYSSAVEI_END = 17;

    public const int SYSSAVEL_HIGHSCORE = 0;
    public const int SYSSAVEL_NET_HIGHSCORE = 1;
    public const int SYSSAVEL_MONEY_HIGHSCORE = 2;
    public const int SYSSAVEL_MONEY_NET_HIGHSCORE = 3;
    public const int SYSSAVEL_END = 4;

    public const int SYSSAVES_HIGHSCORE_NAME = 0;
    public const int SYSSAVES_MONEY_HIGHSCORE_NAME = 1;
    public const int SYSSAVES_SAVE1_NAME = 2;
    public const int SYSSAVES_SAVE2_NAME = 3;
    public const int SYSSAVES_SAVE1_MONEY = 4;
    public const int SYSSAVES_SAVE2_MONEY = 5;
    public const int SYSSAVES_AUTO1_NAME = 6;
    public const int SYSSAVES_AUTO2_NAME = 7;
    public const int SYSSAVES_AUTO1_MONEY = 8;
    public const int SYSSAVES_AUTO2_MONEY = 9;
    public const int SYSSAVES_ERROR = 10;
    public const int SYSSAVES_ERROR_MATCH = 11;
    public const int SYSSAVES_END = 12;

    // The best values of finished games, which every new game starts with.
    public const int SYSSAVEB_CLERK_JOBLV = 0;
    public const int SYSSAVEB_CLERK_SALARY = 1;
    public const int SYSSAVEB_CLERK_BONUSUP = 2;
    public const int SYSSAVEB_MENU_PARAM = 3;
    public const int SYSSAVEB_END = 4;

    public const int SYSSAVE_FLAG_RES_DOWNLOADED = 1;

    public static readonly Property[] defSysSaveP_ = [];
    public static readonly int[] defSysSaveI_ = [APPLI_VERSION, 0, 0, 3, 3, 0, -1, -1, 0, 0, 0, -1, -1, -1, 0, 1, 0];
    public static readonly long[] defSysSaveL_ = [0, 0, 0, 0];
    public static readonly string[] defSysSaveS_ =
        ["記録がありません", "記録がありません", "", "", "5000", "5000", "", "", "5000", "5000", "", ""];
    public static readonly byte[][] defSysSaveB_ = EmptyBlocks(SYSSAVEB_END);
}
