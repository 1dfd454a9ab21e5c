namespace form;

// The rival employer, who courts the candidate by chance: the more often, the higher the plan's rank.
public partial class MiniGameForm
{
    // The columns of the rival's strength. Chances are per mille and per step.
    public const int CPU_RMIN = 0, CPU_RMAX = 1, CPU_IMPRESS_MIN = 2, CPU_IMPRESS_MAX = 3;
    public const int CPU_MONEY_R = 4, CPU_MONEY_VALUE = 5;

    /// <summary>The rival's strength at the lowest and at the highest rank.</summary>
    static readonly int[][] TARGET_INIT_PARAM = [[15, 30, 200, 2500, 10, 500], [45, 90, 600, 7500, 20, 1000]];

    /// <summary>The rival's strength at this plan's rank.</summary>
    public int[] GAME_TARGETINIT_PARAM;

    /// <summary>1 puts the rival on the walkway, to throw offers too. The game itself leaves it at 0.</summary>
    public int flg_cpu;

    bool IsRivalPresent => flg_cpu == 1;

    void ResetRival() => (flg_cpu, GAME_TARGETINIT_PARAM) = (0, Between(TARGET_INIT_PARAM, mplan_rank, MaxRank));

    void LetRivalCourt()
    {
        int[] strength = GAME_TARGETINIT_PARAM;
        int chance = DrawBetween(strength[CPU_RMIN], strength[CPU_RMAX]);
        if (GameUtil.Random(1000) < chance)
            Court(Treat, DrawBetween(strength[CPU_IMPRESS_MIN], strength[CPU_IMPRESS_MAX]), 0);
        if (GameUtil.Random(1000) < strength[CPU_MONEY_R]) Court(SalaryRaise, 0, strength[CPU_MONEY_VALUE]);

        static int DrawBetween(int least, int most) => Rate(GameUtil.Random(101), 0, 100, least, most);
    }

    /// <summary>An unseen rival simply gains; one who is present has to land an offer.</summary>
    void Court(int offer, int impression, int moneyFavour)
    {
        if (IsRivalPresent) Tama_throw(ENE, offer);
        else FavorUp(ENE, impression, moneyFavour);
    }

    void DrawRival(Graphics g)
    {
        Human rival = h_obj[ENE];
        HumanManager.Draw_human(g, rival, ScreenX(rival.pos.x_), ScreenY(rival.pos.y_));
    }
}
