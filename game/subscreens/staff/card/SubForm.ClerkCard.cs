namespace form;

// The card of one clerk, which several windows show: its pages, and how they and the clerks are turned.
// ary2 holds the clerks and page2_ the one shown; ary1 holds the jobs that clerk has a level in.
public partial class SubForm
{
    const int CardOverviewPage = 0, CardSkillPage = 1, CardFirstJobPage = 2;
    const int JobsPerCardPage = 6;
    const int LastSkillSlot = ClerkData.MAX_EQUIP_SKILL - 1;

    /// <summary>The clerk that the opener named.</summary>
    ClerkData GivenClerk => apdat_.clerkData_[clerkData_index];

    ClerkData CardClerk => ary2[page2_];

    int CardPages => CardFirstJobPage + 1 + (ary1.Size() - 1) / JobsPerCardPage;

    /// <summary>An applicant's skills can be read but not changed.</summary>
    bool CardHasSkillCursor => type_ != TYPE_CLERK_JOBOFFER;

    /// <summary>Lists the jobs of the clerk on the card, and turns to the first page.</summary>
    public void SetClerkWindowData()
    {
        ary1.Clear();
        for (int job = 0; job < CardClerk.job_lv_.Length; job++)
        {
            if (CardClerk.job_lv_[job] > 0) ary1.Add(job);
        }
        page_ = scrollValue_ = CardOverviewPage;
    }

    void LeafThroughCard()
    {
        // The scroll bar drags the cursor along, which on the card is a skill slot and not a row.
        select_ = Math.Min(select_, LastSkillSlot);
        TurnCardTo(scrollValue_);

        if (UpRepeats()) StepThroughCard(-1);
        else if (DownRepeats()) StepThroughCard(1);

        if (PageLR(ref page2_, ary2.Size())) SetClerkWindowData();
    }

    void StepThroughCard(int step)
    {
        bool amongSkills = page_ == CardSkillPage && CardHasSkillCursor;
        if (amongSkills && select_ + step is >= 0 and <= LastSkillSlot) select_ += step;
        else TurnCardTo(Wrap(page_ + step, CardPages));
    }

    void TurnCardTo(int page)
    {
        if (page == CardSkillPage && page_ == CardOverviewPage) select_ = 0;
        if (page == CardSkillPage && page_ == CardFirstJobPage) select_ = LastSkillSlot;
        page_ = scrollValue_ = page;
    }

    /// <summary>Draws all of the card but its header row and its foot.</summary>
    void DrawCard(Graphics g, string title, string numberedTitle)
    {
        page_ = scrollValue_;
        bool several = ary2.Size() > 1;
        DrawCardFrame(g, several ? PageTitle(numberedTitle, page2_, ary2.Size()) : title);
        if (several) DrawPageArrows(g, 60);
        apdat_.DrawVerticalScroll2(g, 225, 91, 4, 98, page_, CardPages - 1, 1);

        switch (page_)
        {
            case CardOverviewPage: DrawClerkOverview(g, CardClerk); break;
            case CardSkillPage: DrawSkillSlots(g, CardClerk, En() ? 55 : 49, CardHasSkillCursor); break;
            default: DrawJobHistory(g); break;
        }
    }

    void DrawCardFrame(Graphics g, string title)
    {
        apdat_.DrawWindow(g, 222, 159, 0, title);
        apdat_.DrawBox(g, 16, 79, 224, 177);
    }

    static void DrawCardName(Graphics g, ClerkData clerk) => DrawText(g, clerk.name_, 48, 75, SC_WINDOW_BLACK);

    /// <summary>The header row of an employee: the name, and where they work.</summary>
    void DrawCardHeader(Graphics g, ClerkData clerk)
    {
        DrawCardName(g, clerk);
        int y = ByLanguage(75, 76);
        if (IsWaiting(clerk))
        {
            DrawText(g, "控室", ByLanguage(165, 155), y, SC_WINDOW_BLACK, AlignLeft, 10);
            return;
        }
        DrawBranchBadge(g, clerk.nowStoreIndex, 23, 72);
        DrawText(g, "担当", 147, y, SC_WINDOW_BLUE, AlignLeft, 10);
        DrawText(g, ClerkData.JOBINFO_STR[clerk.jobInfo_], ByLanguage(183, 173), y, SC_WINDOW_BLACK, AlignLeft, 10);
    }

    static bool IsWaiting(ClerkData clerk) => clerk.nowStoreIndex == PlayerData.NOWSTORE_RESTROOM;

    static bool WorksInHall(ClerkData clerk) => clerk.jobInfo_ == Human.JOB_INFO_FLOOR;

    static int MonthsWorked(ClerkData clerk) => int.PopCount(clerk.goWorkMonthNum_ & 0xFFF);
}
