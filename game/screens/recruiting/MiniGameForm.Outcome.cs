/*
 * Plays out the end of the negotiation and applies its result to the plan. UpdateEnding counts
 * state_cnt up, announces the end, then the verdict, and finally lets Conclude hire the candidate
 * or fail the plan; hired must be settled before the verdict step. GiveUp goes straight to the
 * failure.
 */
using static main.AppData;

namespace form;

// How the negotiation ends, and what comes of it.
public partial class MiniGameForm
{
    const int EndAnnouncedStep = 2;
    /// <summary>
    /// Must stay below STATE_END_TIME2, or the window would close before the verdict is announced.
    /// </summary>
    const int VerdictStep = MESSAGE_TIME + 7;
    const int STATE_END_TIME2 = 80;

    /// <summary>The verdict, once the time is up.</summary>
    bool hired;

    void UpdateEnding()
    {
        state_cnt++;
        RefillPower();
        // Hits are not tested here, so offers still in flight move on without changing the favour.
        AnimatePeople();
        Tama_move();
        apdat_.UpdateEffect(EFF_FLG_MINIGAME);

        if (state_cnt == EndAnnouncedStep) ShowMessage("獲得交渉の終了です!");
        else if (state_cnt == VerdictStep) AnnounceVerdict();
        else if (state_cnt >= STATE_END_TIME2) Conclude();
    }

    void AnnounceVerdict()
    {
        ShowMessage(hired ? "獲得に成功しました!" : "獲得に失敗です…");
        if (hired) apdat_.PlayJingle(RESSOUND_SND_SE_FANFALE);
    }

    void Conclude()
    {
        Pop();
        apdat_.PlayBgm(RESSOUND_SND_BGM_MAIN1);
        if (hired) Hire();
        else FailPlan(EVENT_MINIGAME_LOSE);
    }

    void GiveUp()
    {
        Pop();
        FailPlan(EVENT_MINIGAME_GIVEUP);
    }

    void Hire()
    {
        int speaker = SubForm.SpeakerFirstClerk + Plan.taskOpt_obj_;
        apdat_.ExecuteScript(Plan.execsScript_, true, CandidateData.name_, null, 0, speaker);
        apdat_.ExecEvent(EVENT_MINIGAME_WIN);

        PlayerData player = PlayerData.GetInstance();
        player.AddNewClerk(CandidateData.id_);
        player.SetClerkRestroomToStore(CandidateData);
        // Set last, so the agreed salary stands whatever the calls above do to this field.
        CandidateData.salary_ = salary;
    }

    void FailPlan(int eventId)
    {
        apdat_.ExecEvent(eventId);
        Plan.ChangeState(Plan.nextState_fail_);
    }
}
