namespace game;

public partial class Human
{
    public const int SEB_H_WALK = 0;
    public const int SEB_H_EATING_FRONT = 1;
    public const int SEB_H_EATING_BACK = 2;
    public const int SEB_H_SIT_WAIT1_FRONT = 3;
    public const int SEB_H_SIT_WAIT2_FRONT = 4;
    public const int SEB_H_SIT_HANDUP_FRONT = 5;
    public const int SEB_H_SIT_WAIT1_BACK = 6;
    public const int SEB_H_SIT_WAIT2_BACK = 7;
    public const int SEB_H_SIT_HANDUP_BACK = 8;
    public const int SEB_H_REGI = 9;
    public const int SEB_C_BOW = 10;
    public const int SEB_C_CLEAN = 11;
    public const int SEB_C_SIT_FRONT = 12;
    public const int SEB_C_STOP = 13;
    public const int SEB_C_MEMO = 14;
    public const int SEB_CK_KITANIME00 = 15;
    public const int SEB_CK_KITANIME01 = 16;
    public const int SEB_CK_HAND = 17;
    public const int SEB_CK_JAMP = 18;

    public const int SEB_H_NUM = 22;
    public const int SEB_C_NUM = 18;
    public const int SEB_C_KIT_NUM = 13;

    public const int SEB_OPT_NOTHING = 0;
    public const int SEB_OPT_FASTEAT = 1;
    public const int SEB_OPT_FASTESTEAT = 2;
    public const int SEB_OPT_KITA_FLYPAN = 3;
    public const int SEB_OPT_KITA_PAN = 4;
    public const int SEB_OPT_KITA_WATER = 5;
    public const int SEB_OPT_KITA_VEGETABLE = 6;
    public const int SEB_OPT_KITA_PACK = 7;
    public const int SEB_OPT_KITA_LAST = 8;

    /// <summary>The four values of <see cref="direct"/>, as they look on screen.</summary>
    public const int UpRight = 0, DownRight = 1, DownLeft = 2, UpLeft = 3;

    /// <summary>Steps for each picture of a guest's and of a clerk's walk.</summary>
    public const int SEB_H_WALK_ASPEED = 4, SEB_C_WALK_ASPEED = 4;

    /// <summary>Positions in the timing tables: the pose lasts from its start to its end in every period.</summary>
    const int PoseStart = 0, PoseEnd = 1, Period = 2;

    public static readonly int[] SEB_H_REGI_ANIME = [0, 12, 18];
    public static readonly int[] SEB_C_BOW_ANIME = [0, 12, 12];

    /// <summary>Lengths of the four phases of cleaning.</summary>
    public static readonly int[] SEB_C_CELAN_ANIME = [7, 5, 7, 5];

    /// <summary>The animations' labels in the tuning tools.</summary>
    public static readonly string[] SEB_NAME =
    [
        "歩き", "食事F", "食事B", "待機F1", "待機F2", "HandUpF", "待機B1", "待機B2", "HandUpB", "レジ",
        "おじぎ", "掃除", "座り", "停止", "メモ", "ｷｯﾁﾝｱﾆﾒ1", "ｷｯﾁﾝｱﾆﾒ2", "手作業", "ｼﾞｬﾝﾌﾟ",
    ];

    /// <summary>The current animation.</summary>
    public int seb;
    public int seb_opt;

    /// <summary>Steps since the animation or the state last changed.</summary>
    public int frame;

    public int direct;

    public int GetSeb() => seb;

    public void SetSeb(int seb) => this.seb = seb;

    /// <summary>One step of reaching out, as at the register; true when the gesture is over.</summary>
    public bool Proc_regi(int flg_income) => ++frame >= SEB_H_REGI_ANIME[Period];

    /// <summary>One step of a bow; true when it is over.</summary>
    public bool Proc_bow() => ++frame >= SEB_C_BOW_ANIME[Period];

    static bool InPose(int[] timing, int time) => time >= timing[PoseStart] && time < timing[PoseEnd];
}
