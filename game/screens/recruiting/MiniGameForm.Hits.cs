using static main.AppData;

namespace form;

// What an offer does to the candidate.
public partial class MiniGameForm
{
    // The candidate's stances towards a thrower, from the worst to the best. A good hit improves it by one.
    const int TARGET_BACKWALK = 0, TARGET_BACKSTOP = 1, TARGET_STOP = 2, TARGET_WALK = 3;

    /// <summary>How fast an offer rises once it has bounced.</summary>
    const int TAMA_VY = 500;

    /// <summary>By stance, the score that a hit needs to improve it.</summary>
    static readonly int[] ScoreToImprove = [2790, 4590, 4590, int.MaxValue];

    /// <returns>Whether the offer is used up; otherwise it bounces off the candidate's back.</returns>
    public bool Tama_hit2(ThrownOffer tama, Human target)
    {
        int[] offer = ACT_DATA[tama.Offer];
        bool usedUp = target != Candidate || Consider(offer, tama.Owner);

        int share = Rate(tama.Power, 0, POWER_MAX, 30, 100);
        FavorUp(tama.Owner, share * offer[ACT_RET_IMPRESS] / 100, share * offer[ACT_RET_MONEY] / 100);

        if (!usedUp) Bounce(tama);
        return usedUp;
    }

    /// <returns>Whether the candidate takes the offer.</returns>
    bool Consider(int[] offer, int thrower)
    {
        int stance = StanceTowards(thrower);
        bool improves = HitScore(offer) >= ScoreToImprove[stance];
        bool accepted = improves || stance >= TARGET_STOP;

        if (improves) TakeStance(stance + 1, thrower);
        if (accepted) ShowLiking(thrower);
        if (improves) MaybeThinkAloud(WordsOnTaking(stance + 1), percent: 20);
        return accepted;
    }

    int StanceTowards(int thrower) => Candidate.direct == (thrower == MY ? TowardPlayer : TowardRival)
        ? IsCandidateWalking ? TARGET_WALK : TARGET_STOP
        : IsCandidateWalking ? TARGET_BACKWALK : TARGET_BACKSTOP;

    /// <summary>Best for an impressive offer, a candidate near their goal, and late in a wait or walk.</summary>
    int HitScore(int[] offer)
    {
        int impression = Rate(offer[ACT_RET_IMPRESS], 0, ACT_IMPRESS_MAX, 0, 100);
        int distance = Math.Clamp(GetEvaGoalDis(-1), 0, 100);
        return (impression - distance + ThinkingPercent) * 30 + 3000;
    }

    void TakeStance(int stance, int thrower)
    {
        int otherEmployer = thrower == MY ? ENE : MY;
        int faced = stance == TARGET_BACKSTOP ? otherEmployer : thrower;
        ChangeTarState(stance == TARGET_WALK ? TAR_STATE_MOVE : TAR_STATE_STOP, faced);
    }

    static int WordsOnTaking(int stance) => stance switch
    {
        TARGET_WALK => EFMEM_TAMAHIT_CH_WALK,
        TARGET_STOP => EFMEM_TAMAHIT_CH_STOP,
        _ => EFMEM_TAMAHIT_CH_BACKSTOP,
    };

    void ShowLiking(int thrower)
    {
        apdat_.AddEffectBonusIcon(0, EFF_BONUSICON_TIME2, RESMINIGAME_IMG_HEART, TAR, 0, thrower == MY ? -1 : 1);
        if (thrower == MY) apdat_.PlaySe(RESSOUND_SND_00KIRAN1);
    }

    void Bounce(ThrownOffer tama)
    {
        (tama.Vx, tama.Vy) = (-tama.Vx, TAMA_VY);
        tama.Targets &= ~TPFLAG_HIT_H1;
        if (tama.Owner != MY) return;

        if (GameUtil.Random(100) < 40) ShowMessage("背中に当たってしまいました");
        apdat_.PlaySe(RESSOUND_SND_03MISS);
    }
}
