namespace game;

/// <summary>One person on a store map (guest, passer-by or staff), or a moving figure on another screen.</summary>
public partial class Human
{
    public const int JOB_CUSTOMER = 0;
    public const int JOB_CLERK = 1;

    public const int JOB_INFO_CUSTOMER = 0;
    public const int JOB_INFO_FLOOR = 1;
    public const int JOB_INFO_KITCHEN = 2;
    public const int JOB_INFO_KITCHEN_TRIAL = 3;

    public const int FLG_NOTDISP = 1;
    public const int FLG_ANIME = 2;
    public const int FLG_EATING = 4;
    public const int FLG_MENUOPEN = 8;
    public const int FLG_WATER = 16;
    public const int FLG_INSTORE = 32;

    /// <summary>Seated for a performance, which puts one more person on chair side 0.</summary>
    public const int FLG_KYABA = 64;
    public const int FLG_C_MEMO = 128;
    public const int FLG_TRAY_DISH = 256;
    public const int FLG_TRAY_WATER = 512;
    public const int FLG_TRAY_NOTHING = 1024;
    public const int FLG_FIRE = 2048;
    public const int FLG_MINIGAME_HEART = 4096;
    public const int FLG_KITSTUDY_FLAYPAN = 8192;
    public const int FLG_FS_DISPBAR = 16384;
    public const int FLG_FS_TRESURE = 32768;
    public const int FLG_MANUAL_DISH = 65536;

    public const int FLG_DEBUG_DRAW_FURNITURE = 1;

    /// <summary>Unique among the guests and passers-by of one store, or among its staff.</summary>
    public int id;

    /// <summary>The slot of the store that the person is in, 0 to 2.</summary>
    public int map_id;

    public int job;
    public int job_info;

    /// <summary>Index of the guest type, or of the clerk record for staff.</summary>
    public int data_index;

    /// <summary>The management plan that invited this guest, or -1.</summary>
    public int managePlan_id_;

    public int face_img;
    public int body_img;
    public int flag_;

    /// <summary>Marks set by the tuning tools.</summary>
    public int flag_debug_;

    /// <summary>The person's party, or null.</summary>
    public Group group;

    /// <summary>Place in the party; the leader has 0.</summary>
    public int group_older;

    public int appear_month;

    /// <summary>Distance to the camera's cursor, kept by the camera while it picks a person.</summary>
    public float temp_dis;

    /// <summary>The dish picture that a figure of the how-to-play scene carries.</summary>
    public int manual_dishIcon;

    // Looked up at every use: figures are made before there is a game, and loading a game replaces the maps.
    static AppData apdat_ => AppData.GetInstance();
    static PlayerData p_data => PlayerData.GetInstance();
    static HumanManager People => apdat_.hm;
    static GameForm StoreScreen => apdat_.frmGame_;
    Map HomeMap => AppData.maps_[map_id];
    Store HomeStore => p_data.now_store[map_id];
    ClerkData ClerkRecord => apdat_.clerkData_[data_index];

    bool IsPlanGuest => managePlan_id_ != -1;

    /// <summary>Makes this a person of a store; a guest whose type is not given draws one.</summary>
    public void Init(int id, int map_id, int job, int job_info, int tempDataIndex = -1)
    {
        this.id = id;
        this.map_id = map_id;
        this.job = job;
        this.job_info = job_info;
        business_form = BUSINESS_FORM_RESTAURANT;
        data_index = job == JOB_CUSTOMER && tempDataIndex == -1 ? GetGuestId(HomeStore) : tempDataIndex;
        managePlan_id_ = -1;
        if (job == JOB_CUSTOMER)
        {
            Guest type = apdat_.guest_[data_index];
            face_img = type.face_[GameUtil.Random(type.face_.Length)];
            body_img = type.body_[GameUtil.Random(type.body_.Length)];
        }
        storeEva_guest = 0;
        older_menu.Clear();
        Array.Clear(temp_getStoreEva);
        appear_month = apdat_.save_.ints[AppData.SAVEI_MONTH];
    }

    /// <summary>Draws a generation by the store's popularity, then one of its known guest types.</summary>
    public static int GetGuestId(Store store)
    {
        int generation = DrawGeneration(store);
        Guest[] types = apdat_.guest_;
        int count = 0;
        foreach (Guest type in types)
        {
            if (MayVisit(type, generation)) count++;
        }
        if (count == 0) return 0;

        int toSkip = GameUtil.Random(count);
        int index = 0;
        while (!MayVisit(types[index], generation) || toSkip-- > 0) index++;
        return index;
    }

    static bool MayVisit(Guest type, int generation) =>
        type.generation_ == generation && type.state_ != Guest.STATE_UNFINDED;

    static int DrawGeneration(Store store)
    {
        // A store that nobody knows yet has no popularity to draw from.
        int draw = GameUtil.Random(Math.Max(1, store.popular_sum));
        foreach (int[] entry in store.popular_generationAry)
        {
            if (entry[1] > draw) return entry[0];
        }
        return 0;
    }

    /// <summary>Draws a position in a row of cumulative weights.</summary>
    static int DrawWeighted(int[] thresholds)
    {
        int draw = GameUtil.Random(thresholds[^1]);
        int position = 0;
        while (thresholds[position] <= draw) position++;
        return position;
    }

    bool HasFlag(int bits) => (flag_ & bits) != 0;
}
