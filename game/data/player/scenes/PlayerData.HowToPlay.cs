namespace data;

// The scene of the how-to-play window: four waiters queue to serve one guest, for ever.
public partial class PlayerData
{
    /// <summary>The y of the queue and of the way back, and the walking speed, in thousandths of a pixel.</summary>
    public const int SETMANUALSCR_PY1 = 140000, SETMANUALSCR_PY2 = 145000, SETMANUALSCR_VX = 1400;

    public const int SETMANUALSCR_WAIT11 = 70, SETMANUALSCR_WAIT12 = 30;
    public const int SETMANUALSCR_WAIT21 = 30, SETMANUALSCR_WAIT22 = 16;

    /// <summary>The x of the queue's three stops, of the counter and of the lap's start.</summary>
    public static readonly int[] GOALPOSX = [52000, 72000, 92000, 100000, 32000];
    public static readonly int[] INITPOSX = [GOALPOSX[4], GOALPOSX[0], GOALPOSX[1], GOALPOSX[2]];

    /// <summary>The frames at which the dish has slid in and at which the meal is over.</summary>
    public static readonly int[] DISH_ANIME = [20, 80];

    public readonly Human[] manual_hobj = new Human[4];
    public Human manual_guest;

    /// <summary>The dish on the counter: whether there is one, its frame and its id.</summary>
    public bool flg_dish;
    public int dish_cnt, dish_icon;

    /// <summary>The waiters from back to front, as pairs of index and y.</summary>
    public readonly int[][] zsort_mhobj = JTool.MakeArray<int[][]>(4, 2);
}
