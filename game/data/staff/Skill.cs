/*
 * Turns a skill's category and level into a number that callers can apply to a clerk.
 * GetSkillEffect goes through the clerk's equipped slots and returns the Effect of the first skill
 * in the wanted category, so two of one category do not add up. An id serves directly as an index
 * into skill_, so id_ must equal the row's position there.
 */
namespace data;

/// <summary>One level of something a clerk can learn; who has learnt it is kept in <see cref="ClerkData"/>.</summary>
public class Skill : FindableData
{
    /// <summary>
    /// Has to stay below every real id, since FixOwnSkillOfJob chooses between ids with Math.Max.
    /// </summary>
    public const int SKILL_NONE = -1;

    public const int CATEGORY_CARRY = 1;
    public const int CATEGORY_SPEED = 2;
    public const int CATEGORY_FS = 3;
    public const int CATEGORY_GPOPULAR_0 = 4;
    public const int CATEGORY_GPOPULAR_1 = 5;
    public const int CATEGORY_GPOPULAR_2 = 6;
    public const int CATEGORY_GPOPULAR_3 = 7;
    public const int CATEGORY_GPOPULAR_4 = 8;
    public const int CATEGORY_GPOPULAR_5 = 9;
    public const int CATEGORY_EXP = 10;
    public const int CATEGORY_P_STUDY = 11;
    public const int CATEGORY_P_COOK = 12;
    public const int CATEGORY_MENU_CATEUP_0 = 13;
    public const int CATEGORY_MENU_CATEUP_1 = 14;
    public const int CATEGORY_MENU_CATEUP_2 = 15;
    public const int CATEGORY_MENU_CATEUP_3 = 16;
    public const int CATEGORY_MENU_CATEUP_4 = 17;
    public const int CATEGORY_ENERGY_MAX = 18;
    public const int CATEGORY_FIGHT = 19;
    public const int CATEGORY_NINJA = 20;
    public const int CATEGORY_MUSIC = 21;
    /// <summary>
    /// One past the last category; it bounds the search in FirstUnequippedSkill and equals the
    /// length of CATEGORY_NAME.
    /// </summary>
    public const int CATEGORY_MAX = 22;

    public static readonly string[] CATEGORY_NAME =
    [
        "", "料理はこび", "はや歩き", "食材の目利き",
        "話題の中心", "ｽﾃｷな笑顔", "ほのかな癒し", "話題の発信", "聞き上手", "流暢な外国語",
        "経験値ｱｯﾌﾟ", "研究心の向上", "調理の心得",
        "おつまみ知識", "中華の知識", "和食の知識", "洋食の知識", "ﾊﾟﾃｨｼｴの知識",
        "いつも元気", "がんばり", "忍法瞬間移動", "音楽演奏",
    ];

    public string name_;
    public string dispName_;
    /// <summary>
    /// Within a category, higher levels need later rows, because GetSkillIdFromCategory searches
    /// from the end and takes the first learnt match.
    /// </summary>
    public int lv_;
    public int category_;
    public string explain_;

    public Skill() { }

    public Skill(int no, string src) => Load(no, src);

    /// <summary>
    /// Carrying at level 2 gives 3 and cooking at level 3 gives 200; a category without an arm,
    /// such as CATEGORY_ENERGY_MAX, gives -1.
    /// </summary>
    int Effect => category_ switch
    {
        CATEGORY_CARRY => lv_ + 1,
        CATEGORY_SPEED => lv_ * 20,
        CATEGORY_P_STUDY => lv_ * 5,
        CATEGORY_P_COOK => lv_ switch { 1 => 50, 2 => 100, 3 => 200, _ => 0 },
        >= CATEGORY_FS and <= CATEGORY_MENU_CATEUP_4 or CATEGORY_NINJA => lv_,
        _ => -1,
    };

    public void Load(int no, string src)
    {
        var row = new TableRow(src);
        id_ = row.Int(0);
        name_ = row.Text(1);
        dispName_ = row.Text(2);
        lv_ = row.Int(3);
        category_ = row.Int(4);
        explain_ = row.Text(5);
        flag_ = row.Int(6);
    }

    /// <summary>
    /// Bypasses the base version, so FLAG_INIT does not mark a skill as found.
    /// </summary>
    public override void NewGame() => Init();

    // Skills have no section in the save.
    public override void Serialize(OutputStream os) { }

    public override void Deserialize(InputStream stream) { }

    /// <summary>
    /// Null when no row has both the category and the level.
    /// </summary>
    public static Skill GetSKill(int category, int lv) =>
        Array.Find(apdat_.skill_, skill => skill.category_ == category && skill.lv_ == lv);

    /// <summary>The strength of the clerk's equipped skill of a category: 0 without one, -1 if unmeasured.</summary>
    public static int GetSkillEffect(int category_index, ClerkData clerk_data)
    {
        // The slots are null until Init or Deserialize has run on the clerk.
        if (clerk_data?.skill_equipId == null) return 0;
        foreach (int id in clerk_data.skill_equipId)
            if (id != SKILL_NONE && apdat_.skill_[id].category_ == category_index) return apdat_.skill_[id].Effect;
        return 0;
    }
}
