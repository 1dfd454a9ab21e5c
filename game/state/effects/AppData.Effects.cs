namespace main;

// The queue of effects that the store map, the study kitchen and the mini-game share, each through its own mask.
public partial class AppData
{
    public const int EFF_INCOME = 0;
    public const int EFF_OLDER = 1;
    public const int EFF_FUKI_CUSTOMER = 2;
    public const int EFF_FUKI_STOREEVA = 3;
    public const int EFF_EXP = 4;
    public const int EFF_LVUP = 5;
    public const int EFF_GETENERGY = 6;
    public const int EFF_STUDY_EF2 = 8;
    public const int EFF_STUDY_FUKIDASHI = 11;
    public const int EFF_FUKI_MINIGAME = 12;
    public const int EFF_BONUSICON = 13;
    public const int EFF_KIRAKIRA = 14;
    public const int EFF_MONEY = 15;
    public const int EFF_DORON1 = 16;
    public const int EFF_DORON2 = 17;
    public const int EFF_MAX = 20;

    // Masks with one bit for each kind.
    public const int EFF_FLG_GAME = 0b11_1100_0000_0111_1111;
    public const int EFF_FLG_GAME_MAPALL = 0b1111_1000_0000;
    public const int EFF_FLG_MINIGAME = 0b11_0000_0000_0000;

    // Heights and distances in pixels, times in steps.
    public static int EFF_INCOME_DIS_INIY = 35;
    public static int EFF_INCOME_DIS_Y = 12;
    public static int EFF_INCOME_TIME = 15;
    public static int EFF_HUMANFUKIDASHI_INIY = 45;
    public static int EFF_BONUSICON_INIY = 10;
    public static int EFF_BONUSICON_DIS_Y = 30;
    public static int EFF_BONUSICON_TIME = 32;
    public static int EFF_BONUSICON_TIME2 = 32;

    /// <summary>By kind, the offset {dx, dy} at each step; only the income and the bonus icon have one.</summary>
    public static readonly int[][][] EFPOS_DATA = new int[EFF_MAX][][];

    /// <summary>Oldest first.</summary>
    public readonly List<Effect> effect_ = [];

    /// <summary>Drops every effect and notice, as a new or loaded game starts with none.</summary>
    public void ClearEffects()
    {
        effect_.Clear();
        effect_subWin_.Clear();
        ClearPopupMessages();
    }

    public void AddEffectIncome(int nowStoreIndex, int x, int y, int value, int wait) =>
        effect_.Add(new(EFF_INCOME, wait, EFF_INCOME_TIME) { Store = nowStoreIndex, X = x, Y = y, Value = value });

    public void AddEffectOlder(int nowStoreIndex, int x, int y, int value, int wait) =>
        effect_.Add(new(EFF_OLDER, wait, EFF_INCOME_TIME) { Store = nowStoreIndex, X = x, Y = y, Value = value });

    public void AddEffectHumanFukidashi(
        int nowStoreIndex, int wait, int time, int job, int str_category, int str_id, int str_w, int customer_id) =>
        effect_.Add(new(EFF_FUKI_CUSTOMER, wait, time)
        {
            Store = nowStoreIndex, Person = customer_id, Job = job, TextCategory = str_category, TextIndex = str_id,
        });

    public void AddEffectStoreEvaFukidashi(int nowStoreIndex, int wait, int customer_id, int pri_value, int after_value)
    {
        int time = PlayerData.EFF_STOREEVA_TIME1 + PlayerData.EFF_STOREEVA_TIME2 + PlayerData.EFF_STOREEVA_TIME3;
        effect_.Add(new(EFF_FUKI_STOREEVA, wait, time)
        {
            Store = nowStoreIndex, Person = customer_id, ValueBefore = pri_value, Value = after_value,
        });
    }

    public void AddEffectExp(
        int nowStoreIndex, int wait, int time1, int time2, int vy, int ay, int customer_id, int value) =>
        effect_.Add(new(EFF_EXP, wait, time1 + time2)
        {
            Store = nowStoreIndex, Person = customer_id, MoveTime = time1, Vy = vy, Ay = ay, Value = value,
        });

    public void AddEffectLvUp(int nowStoreIndex, int wait, int time1, int time2, int vy, int ay, int customer_id) =>
        effect_.Add(new(EFF_LVUP, wait, time1 + time2)
        {
            Store = nowStoreIndex, Person = customer_id, MoveTime = time1, Vy = vy, Ay = ay,
        });

    public void AddEffectGetEnergy(int nowStoreIndex, int wait, int customer_id, int now_value)
    {
        int time = PlayerData.EFF_GETENE_TIME1 + PlayerData.EFF_GETENE_TIME2 + PlayerData.EFF_GETENE_TIME3;
        int toTop = PlayerData.EFF_GETENE_TIME2 / 2;
        effect_.Add(new(EFF_GETENERGY, wait + PlayerData.EFF_GETENE_WAIT, time)
        {
            Store = nowStoreIndex,
            Person = customer_id,
            Value = now_value,
            Vy = (int)GameUtil.SetVStop(PlayerData.EFF_GETEVE_DIS, toTop),
            Ay = (int)GameUtil.SetAStop(PlayerData.EFF_GETEVE_DIS, toTop),
        });
    }

    /// <summary>A point mark that rises from the study kitchen's worktop, beside the cook.</summary>
    public void AddEffectStudyB2(int nowStoreIndex, int wait, int TIME, int wait2, int icon, int DIS, int disp_value)
    {
        var cook = PlayerData.kitchen_clerk;
        int fromCentre = (cook.direct, (int)cook.pos.x_) switch
        {
            (_, < 33000) or (Human.DownLeft, < 60000) => -87000,
            (Human.DownRight, < 60000) or (Human.DownLeft, < 72000) => -60000,
            _ => -48000,
        };
        var (x, y) = isSoftLabelSpaceShort()
            ? (120000, 280000)
            : ((GameForm.VIEW_X + GameForm.VIEW_W) / 2 * 1000, (GameForm.VIEW_Y + GameForm.VIEW_H) * 1000 - 14000);
        effect_.Add(new(EFF_STUDY_EF2, wait, TIME + wait2)
        {
            Store = nowStoreIndex,
            X = x + fromCentre,
            Y = y,
            Vy = (int)GameUtil.SetVStop(DIS * 1000, TIME),
            Ay = (int)GameUtil.SetAStop(DIS * 1000, TIME),
            Icon = icon,
            Value = disp_value,
        });
    }

    /// <summary>Lets the studying cook speak, in place of what they were saying.</summary>
    public void AddEffectStudyFukidashi(int nowStoreIndex, int wait, int time, int str_category, int str_id, int str_w)
    {
        RemoveeEffect(1 << EFF_STUDY_FUKIDASHI);
        effect_.Add(new(EFF_STUDY_FUKIDASHI, wait, time)
        {
            Store = nowStoreIndex, TextCategory = str_category, TextIndex = str_id, TextWidth = str_w,
        });
    }

    /// <summary>A balloon of the mini-game.</summary>
    public void AddEffectHumanFukidashi(int wait, int time, int str_category, int str_id, int str_w, int customer_id) =>
        effect_.Add(new(EFF_FUKI_MINIGAME, wait, time)
        {
            Person = customer_id, TextCategory = str_category, TextIndex = str_id, TextWidth = str_w,
        });

    public void AddEffectBonusIcon(int wait, int time, int icon_id, int customer_id, int ox, int direct) =>
        effect_.Add(new(EFF_BONUSICON, wait, time)
        {
            Icon = icon_id, Person = customer_id, X = ox, Direction = direct,
        });

    public void AddEffectKiraKira(int nowStoreIndex, int wait, int time) =>
        effect_.Add(new(EFF_KIRAKIRA, wait, time) { Store = nowStoreIndex });

    public void AddEffectMoney(int nowStoreIndex, int wait, int time, int sx, int sy) =>
        effect_.Add(new(EFF_MONEY, wait, time) { Store = nowStoreIndex, X = sx, Y = sy });

    public void AddEffectDoron1(int nowStoreIndex, int wait, int time, int sx, int sy) =>
        effect_.Add(new(EFF_DORON1, wait, time) { Store = nowStoreIndex, X = sx, Y = sy });

    public void AddEffectDoron2(int nowStoreIndex, int wait, int time, int sx, int sy) =>
        effect_.Add(new(EFF_DORON2, wait, time) { Store = nowStoreIndex, X = sx, Y = sy });

    public void UpdateEffect(int flg_update)
    {
        for (int i = effect_.Count - 1; i >= 0; i--)
        {
            var effect = effect_[i];
            if (!effect.IsIn(flg_update)) continue;
            if (effect.Kind == EFF_STUDY_EF2) RiseUntilStill(effect);
            if (effect.Kind == EFF_BONUSICON) Drift(effect);
            if (++effect.Counter >= effect.Duration) effect_.RemoveAt(i);
        }
    }

    public void RemoveeEffect(int flg_remove) => effect_.RemoveAll(effect => effect.IsIn(flg_remove));

    public void RemoveMiniGameBalloon(int person) =>
        effect_.Remove(effect_.Find(effect => effect.Kind == EFF_FUKI_MINIGAME && effect.Person == person));

    static void RiseUntilStill(Effect effect)
    {
        effect.Vy += effect.Ay;
        if (effect.Vy >= 1) effect.Vy = effect.Ay = 0;
        effect.Y += effect.Vy;
    }

    static void Drift(Effect effect)
    {
        if (effect.Counter >= EFF_BONUSICON_TIME2 - 4) return;
        effect.X += effect.Direction * 200000 / EFPOS_DATA[EFF_BONUSICON].Length
            + GameUtil.RateConvert(GameUtil.Random(100), 0, 99, -10000, 10000, true);
    }
}
