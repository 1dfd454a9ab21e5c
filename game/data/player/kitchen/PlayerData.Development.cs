namespace data;

// A clerk develops a dish in the study kitchen, night after night, until it is finished.
public partial class PlayerData
{
    public const int STATE_STUDY_NONE = 0, STATE_STUDY_REGISTWAIT = 1, STATE_STUDY_ACTING = 2, STATE_STUDY_STOP = 3;
    public const int STATE_STUDY_END = 4;

    /// <summary>In ten-minute units: work starts at 22:30, a booking is taken up until 4:00, work stops at 6:30.</summary>
    public const int KIT_STUDY_START = 135, KIT_STUDY_START2 = 24, KIT_STUDY_END1 = 39;

    public const int KIT_STUDY_PTFINISH = 10000;
    public const int MENUDEV_SELECT_NONE = 99;

    public static int study_state;

    /// <summary>The figure in the kitchen strip; its x is in thousandths of a pixel from the strip's left.</summary>
    public static Human kitchen_clerk = new();

    public static ClerkData menuDev_selectClerk;
    public static Menu menuDev_selectMenu;
    public static Food[] menuDev_selectFood = new Food[2];

    /// <summary>Work dishes: the one the windows try things on, and what the development aims at.</summary>
    public static Menu menu_stren = new(), develFinsh_menu = new();

    /// <summary>Which of the four choices the selection list edits.</summary>
    public static int mdev_index;

    /// <summary>The dish's elements before and after, for the windows' graphs.</summary>
    public static int[] mdev_graphParam1 = new int[DishElements], mdev_graphParam2 = new int[DishElements];

    /// <summary>The expected result, shown before developing.</summary>
    public Menu mdev_expect;

    public int[] menuDev_scrollValue = new int[4];

    const int DishElements = 8;
}
