namespace data;

// The scene in which the members of a food search walk by one after the other.
public partial class PlayerData
{
    /// <summary>How many figures the scene has; the members take turns in them.</summary>
    public const int FS_HNUM = 4;

    public const int FS_STATE_MAIN = 0, FS_STATE_TRESURE = 1;
    public const int FS_HS_TYPE_METER = 0, FS_HS_TYPE_EF = 1, FS_HS_TYPE_MEM1 = 2, FS_HS_TYPE_MEM2 = 3;

    /// <summary>The values of <see cref="fs_end"/>.</summary>
    public const int SearchRunning = 0, SearchAllLaunched = 1, SearchFinished = 2;

    /// <summary>The ground line in pixels.</summary>
    public const int FS_OY = 148;

    /// <summary>Speeds and heights are in thousandths of a pixel, times in frames.</summary>
    public const int FS_V1 = -1200, FS_V2 = -1800, FS_JAMP_DISY = -12000, FS_JAMP_TIME = 4;
    public const int FS_BARANI_DISY = -4000, FS_BARANI_TIME = 5;

    /// <summary>Pixel x of the start, the stops to speak and to search, the find, the landing and the exit.</summary>
    public static readonly int[] FS_POS = [224, 209, 183, 179, 175, 128];

    /// <summary>Frames of the three phases of the treasure's appearance.</summary>
    public static readonly int[] FS_TRESURE_ANIME = [10, 30, 20];

    /// <summary>The age at which each text line is cleared.</summary>
    public static readonly int[] FS_STRTIME = [100, 100];

    public readonly Human[] fs_hobj = new Human[FS_HNUM];

    /// <summary>The next member's figure and place in the party.</summary>
    public int fs_index, fs_aryIndex;

    /// <summary>Frames since the last launch, and between two launches.</summary>
    public int fs_cnt, fs_time;

    public int fs_state, fs_end;

    /// <summary>Frames of the treasure's appearance.</summary>
    public int fs_cnt2;
    public bool fs_getTresure;
    public int fs_tresureGetHumanIndex;

    /// <summary>The window's two text lines and their ages; a negative age holds a line back.</summary>
    public readonly string[] fs_str = new string[2];
    public readonly int[] fs_strCnt = new int[2];

    /// <summary>The fall of the spent energy cells, by figure.</summary>
    public readonly int[] fs_barAni_oy = new int[FS_HNUM], fs_barAni_vy = new int[FS_HNUM];
    public readonly int[] fs_barAni_ay = new int[FS_HNUM], fs_barAni_cnt = new int[FS_HNUM];
}
