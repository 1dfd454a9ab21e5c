namespace data;

// What the cook's studying does to the dish: progress, gains, setbacks and the half-way jump.
public partial class PlayerData
{
    public const int PUP_BONUS_MIN = 500, PUP_BONUS_MAX = 750, PUP_BONUS_RATE = 50;
    public const int MDEV_CNT_TIME = 12;

    /// <summary>By rank of the action: period of progress, the two chance limits, and frames a picture.</summary>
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

    const int ActionPeriod = 0, ProgressLimit = 1, ValueLimit = 2;
    const int RollFrom = 0, RollTo = 1, RollFramesLeft = 2;
    const int IconBounce = 60, IconFall = 6;
    const int SlowestStudySpeed = 2000;

    /// <summary>What can come of the cook's work; each is also the frame of its icon.</summary>
    enum StudyResult { Taste, Charm, Setback, Progress }

    int StudyPercent => Scale(study_pt, 0, KIT_STUDY_PTFINISH, 0, 100);

    static bool CookIsStudying => HasFlag(kitchen_clerk, Human.FLG_KITSTUDY_FLAYPAN);

    void PrepareStudying(Menu dish, Menu target)
    {
        int targetTaste = target.menu_param_[Menu.MENUPARAM_TASTE];
        int targetCharm = target.menu_param_[Menu.MENUPARAM_CHARM];
        study_pt = 0;
        study_tasteSpeed = Math.Max(targetTaste - dish.menu_taste_, SlowestStudySpeed);
        study_charmSpeed = Math.Max(targetCharm - dish.menu_charm_, SlowestStudySpeed);
        study_boroSpeed = -(targetTaste + targetCharm) / 20;
        study_tasteMax = dish.menu_param_[Menu.MENUPARAM_TASTEMAX] * Menu.OnePoint;
        study_charmMax = dish.menu_param_[Menu.MENUPARAM_CHARMMAX] * Menu.OnePoint;
        study_tasteMin = study_pt_taste = dish.menu_taste_;
        study_charmMin = study_pt_charm = dish.menu_charm_;
        SettleGauges();
    }

    void Study()
    {
        if (flg_studyEvent) ApplyHalfWayJump();
        if (CookIsStudying && study_studyRank >= 0) TryLuck(SSRANK_VALUE[study_studyRank], kitchen_clerk.state_cnt);

        if (mdev_efOY_taste > 0) mdev_efOY_taste -= IconFall;
        if (mdev_efOY_charm > 0) mdev_efOY_charm -= IconFall;
        if (mdev_cnt_taste[RollFramesLeft] > 0) mdev_cnt_taste[RollFramesLeft]--;
        if (mdev_cnt_charm[RollFramesLeft] > 0) mdev_cnt_charm[RollFramesLeft]--;
    }

    void TryLuck(int[] action, int frame)
    {
        if (frame % action[ActionPeriod] == 0 || GameUtil.Random(1000) < frame % action[ProgressLimit]) MakeProgress();
        else if (GameUtil.Random(1000) < frame % action[ValueLimit]) ChangeValues(DrawStudyResult());
    }

    void MakeProgress()
    {
        apdat_.AddEffectStudyB2(apdat_.NOWSTORE_INDEX, 0, 14, 5, (int)StudyResult.Progress, -15, 0);
        int before = StudyPercent;
        study_pt += Scale(study_evaDevelSpeed, 0, 100, PUP_BONUS_MIN, PUP_BONUS_MAX);
        if (before < 50 && StudyPercent >= 50) PrepareHalfWayJump();
    }

    /// <summary>Two ingredients that suit the dish well, or badly, make both values leap.</summary>
    void PrepareHalfWayJump()
    {
        if (menuDev_selectFood is not [{ } first, { } second]) return;
        int[] ratings = Menu.COMPATIBILITY_MENUFOOD[menuDev_selectMenu.id_];
        var (tenths, extra, announcement) = (ratings[first.id_] + ratings[second.id_]) switch
        {
            <= 1 => (-2, -8000, AppData.EVENT_MENUDEV_COMBI_NO1),
            2 => (-1, -3000, AppData.EVENT_MENUDEV_COMBI_NO2),
            6 => (1, 3000, AppData.EVENT_MENUDEV_COMBI_YES2),
            >= 7 => (2, 8000, AppData.EVENT_MENUDEV_COMBI_YES1),
            _ => default,
        };
        if (tenths == 0) return;

        studyEvent_taste = BoundTaste(study_pt_taste + tenths * study_pt_taste / 10 + extra);
        studyEvent_charm = BoundCharm(study_pt_charm + tenths * study_pt_charm / 10 + extra);
        flg_studyEvent = true;
        bool atLimit = tenths > 0 && studyEvent_taste == study_pt_taste && studyEvent_charm == study_pt_charm;
        apdat_.ExecEvent(atLimit ? AppData.EVENT_MENUDEV_EFNONE : announcement);
    }

    void ApplyHalfWayJump()
    {
        flg_studyEvent = false;
        Roll(mdev_cnt_taste, study_pt_taste, studyEvent_taste);
        Roll(mdev_cnt_charm, study_pt_charm, studyEvent_charm);
        study_pt_taste = studyEvent_taste;
        study_pt_charm = studyEvent_charm;
    }

    StudyResult DrawStudyResult()
    {
        int draw = GameUtil.Random(100);
        if (StudyPercent < 50) return draw < 50 ? StudyResult.Taste : StudyResult.Charm;

        // The better the cook, the rarer a late gain in taste. The game is balanced on it.
        int tasteChance = Scale(menuDev_selectClerk.GetEvaParam()[ClerkData.PARAM_COOK], 0, 100, 12, 2);
        if (draw < tasteChance) return StudyResult.Taste;
        return draw < tasteChance + (100 - tasteChance) / 2 ? StudyResult.Charm : StudyResult.Setback;
    }

    void ChangeValues(StudyResult result)
    {
        bool setback = result == StudyResult.Setback;
        int tasteChange = 0, charmChange = 0;
        if (result != StudyResult.Charm)
        {
            int step = (setback ? study_boroSpeed : study_tasteSpeed) * PUP_BONUS_RATE / 100;
            int next = BoundTaste(study_pt_taste + step);
            tasteChange = MoveValue(ref study_pt_taste, next, mdev_cnt_taste, step, setback);
        }
        if (result != StudyResult.Taste)
        {
            int step = (setback ? study_boroSpeed : study_charmSpeed) * PUP_BONUS_RATE / 100;
            int next = BoundCharm(study_pt_charm + step);
            charmChange = MoveValue(ref study_pt_charm, next, mdev_cnt_charm, step, setback);
        }

        if (tasteChange != 0) mdev_efOY_taste = IconBounce;
        if (charmChange != 0) mdev_efOY_charm = IconBounce;
        if (tasteChange != 0 || charmChange != 0)
        {
            int shown = result == StudyResult.Charm ? charmChange : tasteChange;
            apdat_.AddEffectStudyB2(apdat_.NOWSTORE_INDEX, 0, 14, 15, (int)result, -28, shown);
        }
        if (setback) CookExclaims(Human.HFMEM_STUDY_FAIL);
    }

    /// <returns>The change in whole points, counted from the whole points that the gauge showed.</returns>
    static int MoveValue(ref int value, int next, int[] gauge, int step, bool setback)
    {
        int change = (next - value / Menu.OnePoint * Menu.OnePoint) / Menu.OnePoint;
        value = next;
        if (setback || change > 0) Roll(gauge, next - step, next);
        return change;
    }

    int BoundTaste(int taste) => GameUtil.Clamp(taste, study_tasteMin, study_tasteMax);

    int BoundCharm(int charm) => GameUtil.Clamp(charm, study_charmMin, study_charmMax);

    static void Roll(int[] gauge, int from, int to) =>
        (gauge[RollFrom], gauge[RollTo], gauge[RollFramesLeft]) = (from, to, MDEV_CNT_TIME);

    void SettleGauges()
    {
        mdev_cnt_taste[RollFrom] = mdev_cnt_taste[RollTo] = study_pt_taste;
        mdev_cnt_charm[RollFrom] = mdev_cnt_charm[RollTo] = study_pt_charm;
    }

    void ResetStudying()
    {
        study_pt = study_evaDevelSpeed = study_studyRank = 0;
        study_tasteSpeed = study_charmSpeed = study_boroSpeed = 0;
        study_pt_taste = study_tasteMin = study_tasteMax = 0;
        study_pt_charm = study_charmMin = study_charmMax = 0;
        flg_studyEvent = false;
        studyEvent_taste = studyEvent_charm = 0;
        mdev_efOY_taste = mdev_efOY_charm = 0;
        Array.Clear(mdev_cnt_taste);
        Array.Clear(mdev_cnt_charm);
    }
}
