namespace form;

// The applicants that a recruiting plan has brought, of whom one may be hired.
public partial class SubForm
{
    const int MostApplicants = 3;
    const int PassQuestion = 1, HireQuestion = 2;

    /// <summary>The flag of the commonest clerks; each rarer pool has the next bit.</summary>
    const int CommonestClerkFlag = 4;

    /// <summary>The chance in a hundred that a draw starts in this pool or a commoner one.</summary>
    static readonly int[] RarityOdds = [60, 85, 95, 99, 100];

    /// <summary>The clerks who can still be found, by rarity.</summary>
    static readonly List<ClerkData>[] clerk_r = [[], [], [], [], []];

    bool IsScouting => Plan.task_ == ManagePlan.TASK_CLERKGET;

    void InitJobOffer()
    {
        if (IsScouting)
        {
            ary2.Add(apdat_.clerkData_[Plan.taskOpt_obj_]);
            apdat_.ExecEvent(AppData.EVENT_CLERKGET, CardClerk.name_);
        }
        else
        {
            SetClerkJobOfferList();
            if (ary2.IsEmpty())
            {
                Pop();
                return;
            }
            HintAtScrollBarOnce();
            apdat_.ExecEvent(AppData.EVENT_JOBOFFER, JString.ValueOf(ary2.Size()));
        }
        SetClerkWindowData();
    }

    /// <summary>Draws up to three different applicants from the clerks that were never employed.</summary>
    public void SetClerkJobOfferList()
    {
        foreach (List<ClerkData> pool in clerk_r) pool.Clear();
        foreach (ClerkData clerk in apdat_.clerkData_) PoolOf(clerk)?.Add(clerk);
        for (int draw = 0; draw < MostApplicants; draw++) PickApplicant();
    }

    /// <summary>Null for a clerk who never applies, or who has been employed already.</summary>
    static List<ClerkData> PoolOf(ClerkData clerk)
    {
        if (clerk.state_ == FindableData.STATE_FINDED) return null;
        for (int rarity = 0; rarity < clerk_r.Length; rarity++)
        {
            if (clerk.Check(CommonestClerkFlag << rarity)) return clerk_r[rarity];
        }
        return null;
    }

    /// <summary>Each pool gets one try, starting from the one that the odds give.</summary>
    void PickApplicant()
    {
        int roll = GameUtil.Random(100);
        int first = Array.FindIndex(RarityOdds, odds => odds > roll);
        for (int step = 0; step < clerk_r.Length; step++)
        {
            List<ClerkData> pool = clerk_r[(first + step) % clerk_r.Length];
            if (pool.Count == 0) continue;

            ClerkData applicant = pool[GameUtil.Random(pool.Count)];
            if (ary2.Contains(applicant)) continue;
            ary2.Add(applicant);
            return;
        }
    }

    void HintAtScrollBarOnce()
    {
        if (Check(p_data.flg_androidAddEvent, PlayerData.ADDEVENT_FIRST_RECRUITING_CLERK)) return;
        p_data.flg_androidAddEvent |= PlayerData.ADDEVENT_FIRST_RECRUITING_CLERK;
        apdat_.Push(MakeTalkForm(SpeakerSecretary, "スクロールバーを下に移動するとスキルや経験した職業を確認できますよ。", null));
    }

    void UpdateJobOffer()
    {
        frame_ = NextCount(frame_);
        if (AnsweredYes(out int question))
        {
            Pop();
            if (question == HireQuestion) Hire(CardClerk);
            else Plan.ChangeState(Plan.nextState_fail_);
            return;
        }
        LeafThroughCard();

        if (SelectPressed()) MakeOfferTo(CardClerk);
        else if (BackPressed()) Ask("今回の採用は見送りますか", PassQuestion);
    }

    void MakeOfferTo(ClerkData applicant)
    {
        if (!IsScouting)
        {
            Ask(LT("<0>さんを<br>採用しますか", applicant.name_), HireQuestion);
            return;
        }
        apdat_.ExecEvent(AppData.EVENT_JOBOFFER_START, applicant.name_);
        apdat_.frmMiniGame_.clerkData_index = applicant.id_;
        apdat_.frmMiniGame_.mplan_index = mplan_index;
        Push(apdat_.frmMiniGame_);
        Pop();
    }

    void Hire(ClerkData applicant)
    {
        RunOnce(AppData.EVENT_INIT_FINISH_JOBOFFER);
        LetClerkSpeak(applicant, AppData.EVENT_MINIGAME_GET);
        p_data.AddNewClerk(applicant.id_);
        p_data.SetClerkRestroomToStore(applicant);
        p_data.RefreshStoreParam();
    }

    /// <summary>Runs an event about a clerk, whose talk is shown with that clerk's face.</summary>
    void LetClerkSpeak(ClerkData clerk, int eventId)
    {
        if (apdat_.ExecEvent(eventId, clerk.name_) is { } talk) talk.humanCharaIndex_ = SpeakerFirstClerk + clerk.id_;
    }

    void DrawJobOffer(Graphics g)
    {
        DrawCard(g, "求人募集", "求人募集 <0>/<1>");
        if (page_ < CardFirstJobPage) DrawCardName(g, CardClerk);
        Draw_btmMsg(g, "クリックで採用する", 193);
    }
}
