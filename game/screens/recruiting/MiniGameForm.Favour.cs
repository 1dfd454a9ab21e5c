namespace form;

// What the candidate thinks of either side, and where on the walkway that draws them.
public partial class MiniGameForm
{
    public const int PlayerSide = 0, RivalSide = 1;

    const int EVA_FAVORIMPRESS_MAX = 10000;
    const int DECRE_FAVORIMPRESS_MIN = 10, DECRE_FAVORIMPRESS_MAX = 100;

    /// <summary>The lead in favour beyond which more makes no difference.</summary>
    const int DecisiveLead = 5000;

    /// <summary>How far the best impression draws the candidate, and the distance that counts as 100 percent.</summary>
    const int GoalReach = 3000;

    /// <summary>The band that the candidate stays within, on the screen.</summary>
    const int GOAL_S_LEFT = 52, GOAL_S_RIGHT = 188;

    // The difficulty, each from 0 to 99: where the goal line lies, and the rival's head start.
    const int goal_lv = 30, initFavor_lv = 71, MaxLevel = 99;

    public static readonly int GOAL_F_LEFT = Rate(GOAL_S_LEFT, S_LEFT, S_RIGHT, F_LEFT, F_RIGHT);
    public static readonly int GOAL_F_RIGHT = Rate(GOAL_S_RIGHT, S_LEFT, S_RIGHT, F_LEFT, F_RIGHT);

    /// <summary>The goal line, in percent of the band from the player's end.</summary>
    static readonly int GAME_GOAL = Rate(goal_lv, 0, MaxLevel, 0, 100);

    /// <summary>The rival's first {money favour, impression} at the lowest and at the highest level.</summary>
    static readonly int[][] TARGET_INIT_FAVOR = [[-10000, -5000], [10000, 5000]];

    /// <summary>By side. Money favour stays and has no limit; an impression fades.</summary>
    public readonly int[] favor_money = new int[2], favor_impress = new int[2];

    /// <summary>The field x that the candidate is drawn to, and what it would be for the money alone.</summary>
    public int goalPos_target, goalPos_base;

    bool IsCandidateOverTheLine => Candidate.pos.x_ <= Rate(GAME_GOAL, 0, 100, GOAL_F_LEFT, GOAL_F_RIGHT);

    // Every evaluation is a percentage.
    public int GetEvaFavorMoneySub() => LeadPercent(favor_money);

    public int GetEvaFavorImpressSub() => LeadPercent(favor_impress);

    public int GetEvaFavorSub(int from = 0) =>
        (int)(0.7f * GetEvaFavorImpressSub() + 0.25f * GetEvaFavorMoneySub() + 0.05f * GameUtil.Random(100));

    public int GetEvaFavorImpress(int index) => Rate(favor_impress[index], 0, EVA_FAVORIMPRESS_MAX, 0, 100);

    /// <summary>How far ahead the goal lies in a direction, or either way for another value; unlimited.</summary>
    public int GetEvaGoalDis(int direct)
    {
        int toTheRight = goalPos_target - CandidateX;
        int distance = direct switch
        {
            TowardPlayer => -toTheRight,
            TowardRival => toTheRight,
            _ => Math.Abs(toTheRight),
        };
        return GameUtil.RateConvert(distance, 0, GoalReach, 0, 100, false);
    }

    /// <summary>How far ahead the goal lies on a way, and a fifth more for a candidate who was pushed.</summary>
    public int GetEvaGoalDis(int index, bool force)
    {
        int toTheRight = goalPos_target - CandidateX;
        int distance = index switch { WayToPlayer => -toTheRight, WayToRival => toTheRight, _ => 0 };
        int percent = Rate(distance, 0, GoalReach, 0, 100);
        return force ? percent * 120 / 100 : percent;
    }

    /// <summary>How much of the band the candidate has crossed in a direction.</summary>
    public int GetEvaNowPos(int direct) => BandPercent(CandidateX, direct);

    public int GetEvaGoalPos(int direct) =>
        direct is TowardPlayer or TowardRival ? BandPercent(goalPos_target, direct) : 0;

    public void FavorUp(int h_index, int favorImpress_pt, int favorMoney_pt)
    {
        int side = h_index == ENE ? RivalSide : h_index;
        favor_impress[side] = Math.Min(favor_impress[side] + favorImpress_pt, EVA_FAVORIMPRESS_MAX);
        favor_money[side] += favorMoney_pt;
    }

    public void SetGoalPos()
    {
        goalPos_base = Rate(GetEvaFavorMoneySub(), 100, 0, GOAL_F_LEFT, GOAL_F_RIGHT);
        int shift = favor_impress[PlayerSide] > favor_impress[RivalSide]
            ? Rate(GetEvaFavorImpress(PlayerSide), 0, 100, 0, -GoalReach)
            : Rate(GetEvaFavorImpress(RivalSide), 0, 100, 0, GoalReach);
        goalPos_target = Math.Clamp(goalPos_base + shift, F_LEFT, F_RIGHT);
    }

    void ResetFavour()
    {
        int[] headStart = Between(TARGET_INIT_FAVOR, initFavor_lv, MaxLevel);
        (favor_money[PlayerSide], favor_impress[PlayerSide]) = (0, 0);
        (favor_money[RivalSide], favor_impress[RivalSide]) = (headStart[0], headStart[1]);
        SetGoalPos();
    }

    void FadeImpressions()
    {
        foreach (ref int impression in favor_impress.AsSpan())
        {
            int loss = Rate(impression, 0, EVA_FAVORIMPRESS_MAX, DECRE_FAVORIMPRESS_MIN, DECRE_FAVORIMPRESS_MAX);
            impression = Math.Max(impression - loss, 0);
        }
    }

    static int LeadPercent(int[] favour) =>
        Rate(favour[PlayerSide] - favour[RivalSide], -DecisiveLead, DecisiveLead, 0, 100);

    static int BandPercent(int x, int direct) => direct == TowardRival
        ? GameUtil.RateConvert(x, GOAL_F_LEFT, GOAL_F_RIGHT, 0, 100, false)
        : GameUtil.RateConvert(x, GOAL_F_RIGHT, GOAL_F_LEFT, 0, 100, false);

    /// <summary>The row that lies at a level between a table's lowest and highest.</summary>
    static int[] Between(int[][] rows, int level, int highest)
    {
        var row = new int[rows[0].Length];
        for (int i = 0; i < row.Length; i++) row[i] = Rate(level, 0, highest, rows[0][i], rows[1][i]);
        return row;
    }
}
