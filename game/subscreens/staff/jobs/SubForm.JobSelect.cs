/*
 * Runs a job change from question to result. A caller uses AskForKindOfJob, then on later updates
 * OpenedJobSelect, which turns the answer into a child window, and TookNewJob, which reads that
 * window's result. Inside the window, InitJobSelect fills ary1, UpdateJobSelect turns the pages,
 * and the drawing code previews ShownJob. ApplyFor does not change the job itself: it closes the
 * window and stacks the forms that do.
 */
namespace form;

// The choice of a new job for a clerk, among the kitchen's or the hall's. ary1 holds the jobs, page_ the one shown.
public partial class SubForm
{
    /// <summary>The answers to the question of the kind of job, which the window takes as its argument.</summary>
    public const int KitchenJobs = 0, HallJobs = 1;

    /// <summary>The window's results.</summary>
    public const int JobKept = 0, JobTaken = 1;

    const int RatePlusFrame = 14, RateMinusFrame = 15;

    /// <summary>
    /// Needs at least one id in ary1 and page_ within its range.
    /// </summary>
    Job ShownJob => apdat_.job_[ary1[page_]];

    void AskForKindOfJob(ClerkData clerk)
    {
        const string Buttons = "キッチン\tホール";
        // The button order must match KitchenJobs and HallJobs, because the dialog's result is
        // passed on unchanged as the kind. A waiting clerk has no current side, so neither the
        // question nor the dialog mentions one.
        dialog_ = IsWaiting(clerk)
            ? MakeDialog("どちらのタイプにしますか", Buttons)
            : MakeDialog(KindOfJobQuestion(clerk), Buttons, WorksInHall(clerk) ? HallJobs : KitchenJobs);
        Push(dialog_);
    }

    static string KindOfJobQuestion(ClerkData clerk) => ByLanguage("", "  ")
        + LT("どちらのタイプにしますか<br>") + LT("現在担当") + "　" + LT(WorksInHall(clerk) ? "ホール" : "キッチン");

    /// <summary>Takes the answer to <see cref="AskForKindOfJob"/> and opens the jobs of that kind.</summary>
    bool OpenedJobSelect(ClerkData clerk)
    {
        // No dialog counts as Cancelled, so this can be called on each update. Clearing dialog_
        // makes an answer count only once.
        int kind = dialog_?.result_ ?? Cancelled;
        dialog_ = null;
        if (kind == Cancelled) return false;
        OpenChild(new SubForm(TYPE_CLERK_JOBSELECT, kind) { clerkData_index = clerk.id_ });
        return true;
    }

    /// <summary>
    /// False both when no child has returned and when it closed with JobKept.
    /// </summary>
    bool TookNewJob() => TakeChild()?.result_ == JobTaken;

    void InitJobSelect()
    {
        Job.SetPossibleJobChange(GivenClerk);
        int kind = value1_ == KitchenJobs ? Job.FLAG_BASE_KITCHEN : Job.FLAG_BASE_HALL;
        foreach (Job job in apdat_.job_)
        {
            // Jobs whose terms are not met are listed too; ApplyFor turns them down later.
            if (job.state_ != FindableData.STATE_UNFINDED && job.Check(kind)) ary1.Add(job.id_);
        }
        // IndexOf gives -1 when the current job is of the other kind, and Max turns that into the
        // first page.
        page_ = Math.Max(ary1.IndexOf(GivenClerk.job_.id_), 0);
    }

    void UpdateJobSelect()
    {
        frame_ = NextCount(frame_);
        // Pages turn before the keys are read, so a press applies to the job just turned to.
        PageLR(ref page_, ary1.Size());

        if (SelectPressed()) ApplyFor(ShownJob);
        else if (IsPushSoftLabel(AppData.SOFT_EXPLAIN)) ExplainTermsOf(ShownJob);
        else if (BackPressed()) Close(JobKept);
    }

    void ApplyFor(Job job)
    {
        if (!job.temp_possibleJobChange)
        {
            apdat_.ExecEvent(AppData.EVENT_JOBCHANGE_NOT);
            return;
        }
        // Picking the present job does nothing and leaves the window open.
        if (job == GivenClerk.job_) return;

        // With this window closed each of these goes on top, so the player sees them last to first.
        Close(JobTaken);
        // The curtain scene therefore plays first, then the event, then the skill window. The
        // scene has to precede the skill window because it sets the new job, whose own skill
        // decides whether slot 0 is locked.
        apdat_.Push(new SubForm(TYPE_JOB_CHANGE_SETSKILL) { clerkData_index = clerkData_index });
        apdat_.ExecEvent(AppData.EVENT_JOBCHANGE_SETSKILL);
        apdat_.Push(new SubForm(TYPE_JOB_CHANGE) { clerkData_index = clerkData_index, job_index = job.id_ });
    }

    void ExplainTermsOf(Job job)
    {
        // A job without terms yields an empty string, which selects the other event.
        string terms = string.Concat(Array.ConvertAll(job.termJobChange_, DescribeJobTerm));
        if (terms.Length > 0) apdat_.ExecEvent(AppData.EVENT_TERMJOBCHANGE, terms);
        else apdat_.ExecEvent(AppData.EVENT_TERMJOBCHANGE2);
    }

    /// <summary>
    /// A term is a pair of job id and level: [3, 5] asks for level 5 in job 3. The name of a job
    /// not yet found is withheld, but its level is still shown.
    /// </summary>
    string DescribeJobTerm(int[] term)
    {
        Job needed = apdat_.job_[term[0]];
        string level = JString.ValueOf(term[1]);
        return needed.state_ == FindableData.STATE_UNFINDED
            ? LT("何かの職業 Lv") + level + "<br>"
            : LT("<0> Lv<1><br>", needed.name_ + "\t" + level);
    }

    void DrawJobSelect(Graphics g)
    {
        apdat_.DrawWindow(g, 222, 170, 0, PageTitle("転職する <0>/<1>", page_, ary1.Size()));
        apdat_.DrawBox(g, 34, 104, 212, 126);
        apdat_.DrawBox(g, 15, 128, 224, 187);
        DrawJobSelectHeader(g, GivenClerk);
        DrawJobVerdict(g, ShownJob);
        DrawBeforeAndAfter(g, GivenClerk, ShownJob);
        DrawJobName(g, ShownJob);
        DrawOwnSkill(g, ShownJob);

        const int GridTop = 144;
        // The values are worked out for this clerk under the shown job, so the grid is a preview
        // that follows the page.
        DrawParameterGrid(g, GivenClerk.GetDispValue(ShownJob), GridTop);
        for (int param = 0; param < ClerkData.ParamCount; param++)
        {
            (int x, int y) = ParameterGridCell(param, GridTop);
            DrawRateMarks(g, ShownJob.clerkParam_rate_[param], x + 51, y + 4);
        }
    }

    void DrawJobSelectHeader(Graphics g, ClerkData clerk)
    {
        DrawText(g, clerk.name_, 47, 68, SC_WINDOW_BLACK);
        // A waiting clerk gets the waiting room label and returns before the branch badge and post
        // are drawn.
        if (IsWaiting(clerk))
        {
            DrawText(g, "控室", ByLanguage(165, 147), 68, SC_WINDOW_BLACK);
            return;
        }
        DrawBranchBadge(g, clerk.nowStoreIndex, 23, 65);
        DrawText(g, "担当", 147, 68, SC_WINDOW_BLUE);
        DrawText(g, ClerkData.JOBINFO_STR[clerk.jobInfo_], 183, 68, SC_WINDOW_BLACK);
    }

    void DrawJobVerdict(Graphics g, Job job)
    {
        // The present job is tested first, so it is not offered as a choice even when its terms
        // are met.
        if (job == GivenClerk.job_) DrawText(g, "現在の職業です", 120, 202, SC_WINDOW_BLUE, AlignCenter);
        else if (job.temp_possibleJobChange) Draw_btmMsg(g, "クリックで職業を決定", 200);
        else DrawText(g, "条件を満たしていません", 120, 202, SC_WINDOW_RED, AlignCenter);
    }

    void DrawBeforeAndAfter(Graphics g, ClerkData clerk, Job job)
    {
        const int Chevrons = 3, ChevronTime = 14, LitChevron = RightPageArrow, DimChevron = 1;
        int role = job.Check(Job.FLAG_BASE_KITCHEN) ? Human.JOB_INFO_KITCHEN : Human.JOB_INFO_FLOOR;
        DrawWalkingClerk(g, clerk, 90, 112);
        // The second figure is drawn without a clerk id, so sex and face are passed by hand, and
        // the role comes from the shown job instead of the clerk's present post.
        HumanManager.Draw_clerk(
            g, tempDisp_human, 147, 112, ClerkData.CLERK_NONE, ClerkPose, FacingRight, role, true, job, clerk.sex_,
            clerk.faceImgId_);
        DrawStarIfMastered(g, clerk, job, 159, 103);

        // Each chevron is lit for 14 counts in turn: 0 to 13 the first, 14 to 27 the second, 28 to
        // 41 the third, then round again.
        int lit = frame_ / ChevronTime % Chevrons;
        for (int i = 0; i < Chevrons; i++)
            apdat_.DrawGlyph(g, AppData.RESCOM_SEB_ARROW, i == lit ? LitChevron : DimChevron, 110 + 8 * i, 99);
    }

    void DrawJobName(Graphics g, Job job)
    {
        DrawKeyArrow(g, LeftPageArrow, 50, 126, TouchOption.Create().Margin(65, 15, 45, 45));
        DrawKeyArrow(g, RightPageArrow, 199, 126, TouchOption.Create().Margin(15, 65, 45, 45));

        DrawText(g, job.name_, 64, 121, SC_WINDOW_BLACK);
        int level = GivenClerk.job_lv_[job.id_];
        // At level 0 a picture takes the place of "Lv" and the number.
        if (level == 0)
        {
            DrawPicture(g, AppData.RESCOM_IMG_JOBCHANGE_INIT, 165, ByLanguage(119, 121));
            return;
        }
        DrawTextInBox(g, "Lv", SpellsOutLevel ? 154 : 166, 121, 25, SC_WINDOW_BLACK);
        apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER00, level, 179, SpellsOutLevel ? 122 : 120);
    }

    void DrawOwnSkill(Graphics g, Job job)
    {
        string skill = job.OwnSkillId == Skill.SKILL_NONE ? "なし" : apdat_.skill_[job.OwnSkillId].dispName_;
        DrawText(g, "固有ｽｷﾙ", 21, 184, SC_WINDOW_BLACK, AlignLeft, 11);
        DrawText(g, skill, ByLanguage(120, 90), 184, SC_WINDOW_BLACK, ByLanguage(AlignCenter, AlignLeft), 11);
    }

    /// <summary>Grades the percentage at which a job uses a parameter, from one minus to three pluses.</summary>
    void DrawRateMarks(Graphics g, int rate, int x, int y)
    {
        // A rate of 120 gives three pluses, 100 two, 60 one and 30 a single minus. Rates below 80
        // get one mark, so a minus is not repeated.
        int marks = rate > 100 ? 3 : rate >= 80 ? 2 : 1;
        int frame = rate >= 50 ? RatePlusFrame : RateMinusFrame;
        for (int i = 0; i < marks; i++)
            apdat_.DrawCommon(g, x + 10 * i, y, AppData.RESCOM_SEB_NUMBER03, AppData.RESCOM_IMG_NUMBER03, frame);
    }
}
