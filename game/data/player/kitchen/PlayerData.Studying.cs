namespace data;

// What the cook's studying does to the dish: progress, gains, setbacks and the half-way jump.
public partial class PlayerData
{
    public const int PUP_BONUS_MIN = 500, PUP_BONUS_MAX = 750, PUP_BONUS_RATE = 50;
    public const int MDEV_CNT_TIME = 12;

    /// <summary>By rank of the action: period of progress, the two chance limits, and frames for each picture.</summary>
    public static readonly int[][] SSRANK_VALUE = [[50, 24, 24, 10], [20, 32, 36, 6], [15, 40, 48, 3]];

    /// <summary>Progress, up to <see cref="KIT_STUDY_PTFINISH"/>.</summary>
    public int study_pt;
    public int study_evaDevelSpeed;

    /// <summary>The dish's running values and their bounds, in thousandths of a point.</summary>
    public int study_pt_taste, study_pt_charm, study_tasteMin, study_tasteMax, study_charmMin, study_charmMax;

    /// <summary>Twice what one gain adds, and twice what one setback adds (a negative amount).</summary>
    public int study_tasteSpeed, study_charmSpeed, study_boroSpeed;

    /// <summary>The rank of the cook's current action, or -1 between two actions.</summary>
    public int study_studyRank;

    /// <summary>The half-way jump is worked out in one step and taken over in the next.</summary>
    public bool flg_studyEvent;
    public int studyEvent_taste, studyEvent_charm;

    /// <summary>The gauges' rolling numbers: from, to and frames left.</summary>
    public int[] mdev_cnt_taste = new int[3], mdev_cnt_charm = new int[3];

    /// <summary>The bounce of the gauges' icons, in tenths of a pixel.</summary>
    public int mdev_efOY_taste, mdev_efOY_charm;
}
