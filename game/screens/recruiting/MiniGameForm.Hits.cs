using static main.AppData;

namespace form;

// Offers in flight, and what they do to the candidate.
public partial class MiniGameForm
{
    // The candidate's stances towards the player, from the worst to the best. A good hit improves it by one.
    const int TARGET_BACKWALK = 0, TARGET_BACKSTOP = 1, TARGET_STOP = 2, TARGET_WALK = 3;

    const int TAMA_VMAX = 400, TAMA_VY = 500, TAMA_INIT_OY = 1400;

    /// <summary>An offer's size in pixels.</summary>
    const int TAMA_W = 12;

    // Hit boxes around a position: {left, top, width, height}.
    static readonly int[] HIT_R_HUMAN = [-800, 3200, 1600, 3200];
    static readonly int[] HIT_R_TAMA = [-TAMA_W * 50, TAMA_W * 50, TAMA_W * 100, TAMA_W * 100];

    /// <summary>By stance, the score that a hit needs to improve it.</summary>
    static readonly int[] ScoreToImprove = [2790, 4590, 4590, int.MaxValue];

    public readonly List<ThrownOffer> tamas = [];

    public sealed class ThrownOffer(int offer, int power)
    {
        public readonly int Offer = offer, Power = power;
        public int X, Y, Vx = TAMA_VMAX, Vy;

        /// <summary>It has bounced off the candidate's back and hits nothing more.</summary>
        public bool IsSpent;
    }

    int Stance => Candidate.direct == TowardPlayer
        ? IsCandidateWalking ? TARGET_WALK : TARGET_STOP
        : IsCandidateWalking ? TARGET_BACKWALK : TARGET_BACKSTOP;

    /// <returns>Whether the offer is used up; otherwise it bounces off.</returns>
    public bool Tama_hit2(ThrownOffer tama)
    {
        int[] offer = ACT_DATA[tama.Offer];
        int stance = Stance;
        bool improves = HitScore(offer) >= ScoreToImprove[stance];
        bool accepted = improves || stance >= TARGET_STOP;

        if (improves) TakeStance(stance + 1);
        if (accepted) ShowLiking();
        if (improves) MaybeThinkAloud(WordsOnTaking(stance + 1), percent: 20);

        int share = Rate(tama.Power, 0, POWER_MAX, 30, 100);
        FavorUp(MY, share * offer[ACT_RET_IMPRESS] / 100, share * offer[ACT_RET_MONEY] / 100);

        if (!accepted) Bounce(tama);
        return accepted;
    }

    void Tama_move()
    {
        foreach (ThrownOffer tama in tamas) (tama.X, tama.Y) = (tama.X + tama.Vx, tama.Y + tama.Vy);
        tamas.RemoveAll(static tama => tama.X is < F_LEFT or > F_RIGHT || tama.Y is < F_BOTTOM or > F_TOP);
    }

    // The candidate always stands between the player and the rival, so nobody else can be hit.
    void Tama_chHit()
    {
        for (int i = 0; i < tamas.Count; i++)
        {
            if (!tamas[i].IsSpent && Touches(tamas[i], Candidate) && Tama_hit2(tamas[i])) tamas.RemoveAt(i--);
        }
    }

    static bool Touches(ThrownOffer tama, Human person) => GameUtil.ChRectHitRect(
        tama.X + HIT_R_TAMA[0], tama.Y + HIT_R_TAMA[1], HIT_R_TAMA[2], HIT_R_TAMA[3],
        (int)person.pos.x_ + HIT_R_HUMAN[0], (int)person.pos.y_ + HIT_R_HUMAN[1], HIT_R_HUMAN[2], HIT_R_HUMAN[3],
        directUp: true);

    /// <summary>Best for an impressive offer, a candidate near their goal, and late in a wait or walk.</summary>
    int HitScore(int[] offer)
    {
        int impression = Rate(offer[ACT_RET_IMPRESS], 0, ACT_IMPRESS_MAX, 0, 100);
        int distance = Math.Clamp(GetEvaGoalDis(-1), 0, 100);
        return (impression - distance + ThinkingPercent) * 30 + 3000;
    }

    void TakeStance(int stance) =>
        ChangeTarState(stance == TARGET_WALK ? TAR_STATE_MOVE : TAR_STATE_STOP, stance == TARGET_BACKSTOP ? ENE : MY);

    static int WordsOnTaking(int stance) => stance switch
    {
        TARGET_WALK => EFMEM_TAMAHIT_CH_WALK,
        TARGET_STOP => EFMEM_TAMAHIT_CH_STOP,
        _ => EFMEM_TAMAHIT_CH_BACKSTOP,
    };

    void ShowLiking()
    {
        apdat_.AddEffectBonusIcon(0, EFF_BONUSICON_TIME2, RESMINIGAME_IMG_HEART, TAR, 0, -1);
        apdat_.PlaySe(RESSOUND_SND_00KIRAN1);
    }

    void Bounce(ThrownOffer tama)
    {
        (tama.Vx, tama.Vy, tama.IsSpent) = (-tama.Vx, TAMA_VY, true);
        if (GameUtil.Random(100) < 40) ShowMessage("背中に当たってしまいました");
        apdat_.PlaySe(RESSOUND_SND_03MISS);
    }
}
