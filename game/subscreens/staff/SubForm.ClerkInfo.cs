/*
 * Both set-up methods fill ary2 with clerks and then let SetClerkWindowData prepare the card for
 * the one at page2_. UpdateClerkInfo deals with a job change first, then leafs through the card,
 * and then acts on the page reached. What the select key does depends on that page and on
 * ChoosesClerk. DrawClerkInfo adds to the shared card the header and the foot that belong to the
 * page.
 */
namespace form;

// An employee's card, from which they are treated to a meal or put to work, and their skills and job are changed.
public partial class SubForm
{
    /// <summary>Whether the card is shown to choose a waiting clerk for an empty place.</summary>
    bool ChoosesClerk => type_ == TYPE_CLERK_SELECT;

    void InitClerkInfo()
    {
        ClerkData clerk = GivenClerk;
        // Opened in another way, such as from the table of all employees, the card holds this
        // clerk alone and new_ stays as it was.
        if (type_ == TYPE_CLERK_INFO)
        {
            PutOnCards(ColleaguesOf(clerk));
            clerk.new_ = false;
        }
        // Guarantees that IndexOf finds the clerk; a page2_ of -1 would make CardClerk fail.
        if (!ary2.Contains(clerk)) ary2.Add(clerk);
        page2_ = ary2.IndexOf(clerk);
        SetClerkWindowData();
    }

    void InitClerkSelect()
    {
        PutOnCards(p_data.clerks_stock);
        // With nobody waiting there is no CardClerk to read, so the window leaves before
        // SetClerkWindowData.
        if (ary2.IsEmpty())
        {
            Pop();
            apdat_.ExecEvent(AppData.EVENT_NONE_CLERKSTOCK);
            return;
        }
        SetClerkWindowData();
    }

    IEnumerable<int> ColleaguesOf(ClerkData clerk)
    {
        // A waiting clerk's nowStoreIndex names no branch and must not reach now_store.
        if (IsWaiting(clerk)) return p_data.clerks_stock;
        Store branch = p_data.now_store[clerk.nowStoreIndex];
        return WorksInHall(clerk) ? branch.clerk_hall : branch.clerk_kitchen;
    }

    void PutOnCards(IEnumerable<int> clerks)
    {
        foreach (int id in clerks)
        {
            if (id != ClerkData.CLERK_NONE) ary2.Add(apdat_.clerkData_[id]);
        }
    }

    void UpdateClerkInfo()
    {
        frame_ = NextCount(frame_);
        if (OpenedJobSelect(CardClerk)) return;
        if (TookNewJob()) SetClerkWindowData();
        LeafThroughCard();

        if (SelectPressed()) SelectOnCard();
        else if (BackPressed()) Pop();
        else if (!ChoosesClerk && IsPushSoftLabel(AppData.SOFT_JOBCHANGE)) AskForKindOfJob(CardClerk);
    }

    void SelectOnCard()
    {
        switch (page_)
        {
            case CardOverviewPage when ChoosesClerk:
                // page2_ is a position in ary2 and is used here for clerks_stock, which relies on
                // PutOnCards having skipped no CLERK_NONE before it.
                p_data.clerks_stock.RemoveElementAt(page2_);
                Close(CardClerk.id_);
                break;
            case CardOverviewPage: Push(new SubForm(TYPE_MENUPROVIDE) { clerkData_index = CardClerk.id_ }); break;
            case CardSkillPage: ChangeSkillSlot(CardClerk); break;
            default: AskForKindOfJob(CardClerk); break;
        }
    }

    void DrawClerkInfo(Graphics g)
    {
        DrawCard(g, "店員情報", "店員情報 <0>/<1>");
        if (page_ < CardFirstJobPage) DrawCardHeader(g, CardClerk);
        switch (page_)
        {
            case CardOverviewPage: DrawOverviewFoot(g); break;
            case CardSkillPage: DrawSkillSlotHint(g); break;
            default: Draw_btmMsg(g, "転職する", 193); break;
        }
    }

    void DrawOverviewFoot(Graphics g)
    {
        int y = ByLanguage(195, 196);
        DrawText(g, "今期", ByLanguage(24, 17), y, SC_WINDOW_BLACK, AlignLeft, 9);
        DrawText(g, LT("<0>ヵ月", MonthsWorked(CardClerk)), ByLanguage(90, 103), y, SC_WINDOW_BLACK, AlignRight, 9);
        DrawText(g, "勤務", ByLanguage(96, 106), y, SC_WINDOW_BLACK, AlignLeft, 9);

        Draw_btmMsg(g, ChoosesClerk ? "配属する" : "食事支給", 181, 191);
        GameView.AddTouch(g, GameView.ID_KEYCLICK, 125, 171, 113, 57, GameView.KEYID_SELECT);
    }
}
