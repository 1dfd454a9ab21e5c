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
