namespace data;

/// <summary>What the player has built up in one game: branches, staff, money books and the work under way.</summary>
public partial class PlayerData
{
    public const int GUESTTASK_NONE = -1;
    public const int GUESTSTATE_FREE = 0, GUESTSTATE_PRIPARE = 1, GUESTSTATE_PRI_APPEAR = 2, GUESTSTATE_ACTING = 3;
    public const int ADDEVENT_FIRST_RECRUITING_CLERK = 1;

    public static PlayerData instance;

    /// <summary>Development switches that the windows and the store screen read.</summary>
    public static bool DEBUG_MENU_OPEN;
    public static int DEBUG_DISPFPS;

    /// <summary>The plan of the one invitation that may run at a time, and how far it has got.</summary>
    public int guest_task, guest_state;

    /// <summary>Bit k lets the merchant sell the ingredients of category k.</summary>
    public int orvendo_releaseFlg;

    /// <summary>The merchant's goods of this season, as pairs of ingredient and quantity.</summary>
    public Vector<int[]> orvendo_sellItem = new();

    /// <summary>Bit g is set once the notice of generation g's popularity has been shown.</summary>
    public int flg_storePopularOver50;

    /// <summary>The <c>ADDEVENT_</c> hints that have been shown.</summary>
    public int flg_androidAddEvent;

    /// <summary>The music last started, which a loaded game resumes.</summary>
    public int bgmId_;

    /// <summary>The cuisine chosen for a new game.</summary>
    public int initMenuSelect_;

    public PlayerData() => Init();

    // Looked up on use, because the game state and this object ask for each other while they are made.
    public AppData apdat_ => AppData.GetInstance();
    public Canvas canvas_ => Canvas.GetInstance();

    public static PlayerData GetInstance() => instance ??= new PlayerData();

    public void Init()
    {
        kitchen_clerk.job = Human.JOB_CLERK;
        kitchen_clerk.job_info = Human.JOB_INFO_KITCHEN;
        kitchen_clerk.managePlan_id_ = -1;
        btm_state = BTM_STATE_CLEAR;
        btm_cnt = 0;
        btm_dispCnt = 100;
        guest_task = GUESTTASK_NONE;
        guest_state = GUESTSTATE_FREE;
    }

    public void ChangeGuestState(int nextState) => guest_state = nextState;

    /// <summary>Carries a value from one range to another, holding it at the ends.</summary>
    static int Scale(int value, int fromMin, int fromMax, int toMin, int toMax) =>
        GameUtil.RateConvert(value, fromMin, fromMax, toMin, toMax, true);

    static ClerkData RecordOf(Human clerk) => AppData.GetInstance().clerkData_[clerk.data_index];

    /// <summary>One frame of a figure that stands on no map.</summary>
    static void StepFigure(Human figure)
    {
        figure.frame = MyFormBase.NextCount(figure.frame);
        figure.Script();
    }

    static bool HasFlag(Human figure, int bits) => (figure.flag_ & bits) != 0;

    /// <summary>Turns a figure's coordinate, which is in thousandths, into pixels.</summary>
    static int Pixels(float coordinate) => (int)coordinate / 1000;

    int CurrentMonth => apdat_.save_.ints[AppData.SAVEI_MONTH];

    Image CommonImage(int id) => apdat_.resCom_.img[id];
}
