/*
 * Lets the player order a plan for the branch in nowStore_index. InitPlanList must run first,
 * since it fills offeredPlans, which updating and drawing index by select_. A chosen plan either
 * starts at once or opens a child window for its details, and UpdatePlanList picks up that
 * window's answer in a later call. Both ways end in TryStartPlan, which leaves the list only if
 * the plan has really started.
 */
namespace form;

// The list from which a management plan is ordered for one branch.
public partial class SubForm
{
    const int PlanRows = 5, PlanRowHeight = 22;
    const int PlanIconSize = 20, PlanIconsInARow = 6;

    ManagePlan[] offeredPlans = [];

    /// <summary>The plan that <see cref="textLay_"/> describes.</summary>
    ManagePlan explainedPlan;

    internal IReadOnlyList<ManagePlan> OfferedPlans => offeredPlans;

    void InitPlanList()
    {
        bool buildersBusy = BuildersAreBusy();
        if (buildersBusy) RunOnce(AppData.EVENT_INIT_HOUSE_PLAN);
        offeredPlans = Array.FindAll(apdat_.mplan_, plan => IsPlanOffered(plan, buildersBusy));
        // An empty list has to leave here, because ExplainSelectedPlan would index into it.
        if (offeredPlans.Length == 0)
        {
            Pop();
            apdat_.ExecEvent(AppData.EVENT_PLAN0);
            RunOnce(AppData.EVENT_FIRST_MPLAN);
            return;
        }

        // These prices are worked out once per opening and kept in temp_minCost_, so drawing a row
        // needn't search through designs, areas or goods.
        foreach (ManagePlan plan in offeredPlans)
            if (IsPricedByChoice(plan)) plan.temp_minCost_ = LowestPlanPrice(plan.task_);
        if (!RunOnce(AppData.EVENT_FIRST_MPLAN) && p_data.nowStoreNum == 2) RunOnce(AppData.EVENT_2STORES_MPLAN);
        ExplainSelectedPlan();
    }

    void UpdatePlanList()
    {
        frame_ = NextCount(frame_);
        // The child's answer is handled before ScrollControl can move select_, so
        // offeredPlans[select_] is still the plan the child was opened for. If the plan doesn't
        // start, the list carries on as usual.
        SubForm choice = TakeChild();
        if (choice?.result_ == Yes && TryStartPlan(offeredPlans[select_], choice.nowStore_index)) return;

        ScrollControl(offeredPlans.Length, PlanRows);
        ExplainSelectedPlan();
        if (SelectPressed()) ChoosePlan(offeredPlans[select_]);
        else if (CloseOnBack()) ClearNewMarksOf(apdat_.mplan_);
    }

    void ExplainSelectedPlan()
    {
        // Lays the text out again only when the selection has changed, not on every update.
        if (explainedPlan == offeredPlans[select_]) return;
        explainedPlan = offeredPlans[select_];
        textLay_ = LayOutExplanation(explainedPlan.explain_, 218, 38, 2000);
    }

    void ChoosePlan(ManagePlan plan)
    {
        plan.new_ = false;
        if (plan.SelectLeaderInstruct() is not { } choice)
        {
            TryStartPlan(plan, nowStore_index);
            return;
        }
        choice.nowStore_index = nowStore_index;
        // The child looks its plan up as apdat_.mplan_[mplan_index], so a plan's id_ must equal
        // its index there.
        choice.mplan_index = plan.id_;
        OpenChild(choice);
    }

    bool TryStartPlan(ManagePlan plan, int slot)
    {
        int outcome = plan.DecideLeaderInstruct(slot);
        // A lack of money gets its own refusal; every outcome but Started returns false and keeps
        // the list open.
        if (outcome == ManagePlan.MoneyShort) RefuseForLackOfMoney();
        if (outcome != ManagePlan.Started) return false;

        ReturnToStoreScreen();
        if (MovesToSmallerBuilding(plan)) RunOnce(AppData.EVENT_INIT_MOVESTORE_REDUCE);
        apdat_.ExecEvent(AppData.EVENT_LEADERINSTRUCT_START);
        ClearNewMarksOf(apdat_.mplan_);
        return true;
    }

    /// <summary>
    /// The first entry of acting_dataAry is the area that TryTakeArea stored. A null or empty array
    /// fails the pattern, and a missing branch makes the comparison false. Moving from extension 1
    /// to an area at 0 counts as smaller, an equal one does not.
    /// </summary>
    bool MovesToSmallerBuilding(ManagePlan plan) =>
        plan is { task_: ManagePlan.TASK_MOVE, acting_dataAry: [int area, ..] }
        && apdat_.store_[area].extend_num < BranchIn(plan.taskOpt_storeNumber_)?.extend_num;

    void DrawPlanList(Graphics g)
    {
        apdat_.DrawWindow(g, 228, 200, 0, "経営計画");
        apdat_.DrawBox(g, 9, 54, 227, 176);
        apdat_.DrawBox(g, 9, 178, 227, 216);
        DrawText(g, "内容", 48, 52, SC_WINDOW_BLACK);
        for (int row = scrollValue_; row < VisibleEnd(offeredPlans.Length, PlanRows); row++)
            DrawPlanRow(g, row, 82 + PlanRowHeight * (row - scrollValue_));
        apdat_.DrawVerticalScroll2(g, 228, 67, 4, 121, scrollValue_, offeredPlans.Length - 1, PlanRows);

        g.SetColor(SC_WINDOW_BLACK);
        if (!Jp()) textLay_.SetAnchor(AlignMiddle);
        textLay_.Draw(g, 9, 190);
    }

    void DrawPlanRow(Graphics g, int row, int y)
    {
        ManagePlan plan = offeredPlans[row];
        (int iconRow, int iconColumn) = Math.DivRem(plan.icon_, PlanIconsInARow);
        // Cuts the icon out of a sheet with six to a row: icon 8 is row 1, column 2, so its source
        // starts at 40, 20.
        g.DrawImage(
            CommonImage(AppData.RESCOM_IMG_ICON_MPLAN), 13, y - 9,
            iconColumn * PlanIconSize, iconRow * PlanIconSize, PlanIconSize, PlanIconSize);
        DrawListRow(g, row, 33, y - 7, 191, sideMargin: 10);

        // An extension also shows how many are left; the tab separates the values for <0> and <1>.
        string name = plan.task_ == ManagePlan.TASK_EXTEND
            ? LT("<0> <1>回", plan.name_ + "\t" + JString.ValueOf(p_data.extendable_num_))
            : plan.name_;
        DrawText(g, name, 35, y - 5, SC_WINDOW_BLACK, AlignLeft, 11);

        // Where the price depends on a later choice, the lowest one is shown with a trailing mark,
        // and blue means only that this lowest price can be paid.
        int cost = IsPricedByChoice(plan) ? plan.temp_minCost_ : plan.cost_;
        string price = YEN("円", cost) + (IsPricedByChoice(plan) ? LT("〜") : "");
        DrawText(g, price, 217, y - 5, CanAfford(cost) ? SC_WINDOW_BLUE : SC_WINDOW_RED, AlignRight, 11);
        if (plan.new_) DrawNewMark(g, 11, y);
    }
}
