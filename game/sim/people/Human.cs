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

    bool HasFlag(int bits) => (flag_ & bits) != 0;
}
