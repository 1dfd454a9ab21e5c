using static main.AppData;

namespace form;

/// <summary>
/// The negotiation for a headhunted clerk: the player throws offers at the candidate, who must stand on the player's
/// side of the goal line when the time is up.
/// </summary>
public partial class MiniGameForm() : MyFormBase(FORMID_TEST)
{
    public const int STATE_START = 0;
    public const int STATE_MAIN = 1;
    public const int STATE_END = 2;

    /// <summary>The steps that the player has for the offers.</summary>
    public const int GAME_LIMIT = 500;

    const int MaxRank = 4;

    /// <summary>Steps of the opening, {from, until}: all of it, the entrance, and the time bar's filling.</summary>
    static readonly int[][] START_TIME = [[0, 100], [5, 35], [50, 90]];

    static readonly int[][] softLabels_ = [[SOFT_NONE, SOFT_MODORU], [SOFT_NONE, SOFT_MODORU], [SOFT_NONE, SOFT_NONE]];

    /// <summary>The candidate and the plan that found them, which the opener sets.</summary>
    public int clerkData_index, mplan_index;

    /// <summary>The plan's rank counted from 0: it sets the offers' prices and the rival's strength.</summary>
    public int mplan_rank;

    public int state_, state_cnt;
    public int game_time;

    ClerkData CandidateData => apdat_.clerkData_[clerkData_index];

    ManagePlan Plan => apdat_.mplan_[mplan_index];

    public override bool Init()
    {
        base.Init();
        ChangeState(STATE_START);
        mplan_rank = Math.Clamp(Plan.rank_ - 1, 0, MaxRank);
        game_time = 0;
        dialog_ = null;

        Human_init();
        ResetRival();
        ResetFavour();
        ResetOffers();
        apdat_.RemoveeEffect(EFF_FLG_MINIGAME);
        (message, message_cnt) = ("", MESSAGE_TIME);
        ChangeTarState(TAR_STATE_STOP);
        MeasureThinkingWords();
        apdat_.PlayBgm(RESSOUND_SND_BGM_KAKUTOKU);
        return true;
    }

    public override bool Update()
    {
        base.Update();
        if (ConfirmedGivingUp())
        {
            GiveUp();
            return true;
        }

        Update_message();
        if (state_ == STATE_START) UpdateOpening();

        if (state_ == STATE_MAIN) UpdatePlay();
        else if (state_ == STATE_END) UpdateEnding();

        if (state_ != STATE_END && apdat_.IsPushSoftLabel(SOFT_MODORU))
            Push(LT("<0>さんの獲得を<br>あきらめますか", CandidateData.name_), SubForm.BUTTONSTR_HAI_IIE);
        return true;
    }

    public override bool Finish()
    {
        apdat_.PlayBgm(RESSOUND_SND_BGM_MAIN1);
        return true;
    }

    public override int GetTouchValue(int type, int index) =>
        GameView.KindOf(type) == GameView.VALUE_MINIGAME_SELECT ? select_act : base.GetTouchValue(type, index);

    public override void SetTouchValue(int type, int value)
    {
        if (GameView.KindOf(type) == GameView.VALUE_MINIGAME_SELECT) select_act = value;
        else base.SetTouchValue(type, value);
    }

    public override string ToString() => "MiniGameForm:" + JString.ValueOf(state_);

    void ChangeState(int state)
    {
        LabelSoftKeys(softLabels_[state]);
        (state_, state_cnt) = (state, 0);
    }

    bool ConfirmedGivingUp()
    {
        bool confirmed = dialog_?.result_ == 0;
        dialog_ = null;
        return confirmed;
    }

    void UpdateOpening()
    {
        if (state_cnt == START_TIME[1][0]) QueueEntrances();
        AnimatePeople();
        if (++state_cnt < START_TIME[0][1]) return;

        apdat_.ExecEventOnce(EVENT_FIRST_MINIGAME);
        ChangeState(STATE_MAIN);
    }

    void UpdatePlay()
    {
        RefillPower();
        ReadOfferKeys();
        MovePeople();
        Think();
        LetRivalCourt();
        FadeImpressions();
        Tama_move();
        Tama_chHit();
        apdat_.UpdateEffect(EFF_FLG_MINIGAME);
        SetGoalPos();

        if (++game_time < GAME_LIMIT) return;
        hired = IsCandidateOverTheLine;
        ChangeState(STATE_END);
    }

    /// <summary>Maps a value from one range to another, and keeps it within that.</summary>
    static int Rate(int value, int from, int to, int resultFrom, int resultTo) =>
        GameUtil.RateConvert(value, from, to, resultFrom, resultTo, true);
}
