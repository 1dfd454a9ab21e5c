namespace main;

// The two record stores: one for the saves, one for the shipped archives.
public partial class AppData
{
    public const int RS_SYSTEM = 0;
    public const int RS_RESOURCE = 1;

    public const int RSSYS_SYSSAVE = 0;
    public const int RSSYS_SAVE1 = 1;
    public const int RSSYS_SAVE2 = 2;
    public const int RSSYS_AUTO1 = 3;
    public const int RSSYS_AUTO2 = 4;
    public const int RSSYS_SIZE_SYSSAME = 4096;
    public const int RSSYS_SIZE_SAVE1 = 90112;

    public const int RSRES_TEST = 0;
    public const int RSRES_HUMAN = 1;
    public const int RSRES_XLS = 2;
    public const int RSRES_COM = 3;
    public const int RSRES_MAP = 4;
    public const int RSRES_GUESTBODY = 5;
    public const int RSRES_TITLE = 6;
    public const int RSRES_FURNITURE = 7;
    public const int RSRES_COMMAPCHIP = 8;
    public const int RSRES_ARTICLE = 9;
    public const int RSRES_MINIGAME = 10;
    public const int RSRES_AREA = 11;
    public const int RSRES_CHANGEMAPCHIP = 12;
    public const int RSRES_SOUND = 13;
    public const int RSRES_END = 14;

    /// <summary>The name of each record, by store.</summary>
    public static readonly string[][] RSFILENAMESS =
    [
        ["system", "save1", "save2"],
        [
            "test", "human", "xls", "common", "map", "guestBody", "title", "furniture", "chip_com", "article",
            "minigame", "area", "chip_change", "sound",
        ],
    ];

    /// <summary>The downloadable data files, and how many records lie before each.</summary>
    public static readonly string[] strDatFileName_ = ["data1", "data2", "data3", "data4", "data5", "data6"];
    public static readonly int[] dateFileHead_ = [0, 2, 3, 4, 6, 12];
}
