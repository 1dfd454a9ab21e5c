/*
 * Ranks the management plans and orders the best one. OrderPlan opens the menu when a branch is
 * idle and NextPlan finds something; ChoosePlan asks NextPlan again, picks that plan from the list
 * and answers the further windows that building work brings. IsWorthOrdering filters by state,
 * need and money, and Urgency sorts what passes. The months kept in ordered space out repeated
 * publicity, invitations and negotiations.
 */
using System.Linq;
using static data.ManagePlan;
using static form.SubForm;

namespace Mellowbite.Play;

// Which management plan comes next, and what is chosen for it.
partial class SensiblePlayer
{
    /// <summary>Months before an invitation or a negotiation that failed is tried again.</summary>
    const int RetryMonths = 18;

    /// <summary>The month in which each plan was last ordered.</summary>
    readonly Dictionary<ManagePlan, int> ordered = [];

    static bool BuildersAreBusy => Game.mplan_.Any(plan =>
        plan.task_ is TASK_REFORM or TASK_NEWOPEN or TASK_MOVE or TASK_EXTEND
        && plan.state_ is STATE_ACTING or STATE_PRIPARE);

    static bool SavingForBranch => Game.mplan_.Any(plan => plan is { task_: TASK_NEWOPEN, state_: STATE_FREE });

    /// <summary>The most that anything but building work may cost.</summary>
    static long Allowance => Spare / (SavingForBranch ? 6 : 2);

    static Store CheapestVacantArea => Game.store_.Except(Branches).MinBy(area => area.cost_[area.extend_num]);

    /// <summary>
    /// Branches already at their last size are left out, because ExtensionPrice reads one entry
    /// further on. The result is null when none can grow.
    /// </summary>
    static Store BranchToExtend =>
        Branches.Where(branch => branch.extend_num + 1 < branch.cost_.Length).MinBy(ExtensionPrice);

    static int ExtensionPrice(Store branch) => branch.cost_[branch.extend_num + 1];

    void OrderPlan()
    {
        bool anyIdle = Branches.Any(branch => branch.acting_leaderInstructId_ == MANAGEPLAN_NONE);
        if (anyIdle && NextPlan() != null) ChooseFromMenu(MENU_LEADER);
    }

    /// <summary>
    /// Among equally urgent plans the cheapest goes first.
    /// </summary>
    ManagePlan NextPlan() =>
        Game.mplan_.Where(IsWorthOrdering).OrderBy(Urgency).ThenBy(plan => plan.cost_).FirstOrDefault();

    static int Urgency(ManagePlan plan) => plan.task_ switch
    {
        TASK_CLERKGET => 0,
        TASK_JOBOFFER => 1,
        TASK_NEWOPEN or TASK_EXTEND => 2,
        _ => IsPublicity(plan) ? 4 : 3,
    };

    static bool IsPublicity(ManagePlan plan) =>
        plan.task_ is TASK_ADVERTISE or TASK_NEWGUEST && plan.nextState_success_ == STATE_FREE;

    bool IsWorthOrdering(ManagePlan plan)
    {
        // The pattern takes in both tasks, so neither is ordered once points count.
        if (CountsPoints && plan.task_ is TASK_EXTEND or TASK_REFORM) return false;
        // Extensions are judged before the state check below, so their state_ plays no part.
        if (plan.task_ == TASK_EXTEND)
        {
            return !BuildersAreBusy && Business.extendable_num_ > 0 && BranchToExtend is { } small
                && ExtensionPrice(small) <= (SavingForBranch ? Allowance : Spare);
        }
        if (plan.state_ != STATE_FREE) return false;

        // A plan never ordered counts as ordered in month -18, so even in month 0 the difference
        // is 18 and RetryMonths is met.
        int monthsSince = Today - ordered.GetValueOrDefault(plan, -RetryMonths);
        return plan.task_ switch
        {
            TASK_NEWOPEN => !BuildersAreBusy && CheapestVacantArea.cost_[CheapestVacantArea.extend_num] <= Spare,
            TASK_REFORM => !BuildersAreBusy && BetterDesigns(plan) != null,
            TASK_MOVE => !BuildersAreBusy && habits.Relocates && IsWorthMoving(plan),
            TASK_JOBOFFER => NeedsStaff && AnyApplicantsLeft && plan.cost_ <= Spare,
            TASK_CLERKGET => monthsSince >= RetryMonths && plan.cost_ <= Allowance / 2,
            TASK_GUEST => monthsSince >= RetryMonths && plan.cost_ <= Allowance
                && Business.guest_state == PlayerData.GUESTSTATE_FREE,
            _ when IsPublicity(plan) => monthsSince >= habits.PublicityMonths
                && plan.cost_ <= Math.Min(Allowance, LastTakings * habits.PublicityPercent / 100),
            _ => plan.cost_ <= Allowance,
        };
    }

    /// <summary>With all three stores open, the one in the cheapest town gives way to one in a finer town.</summary>
    static bool IsWorthMoving(ManagePlan move)
    {
        // Half the price must fit the allowance: a move for 900 needs 450, which means 900 to
        // spare when no branch is being saved for.
        Store from = Business.now_store[move.taskOpt_storeNumber_], to = CheapestVacantArea;
        return Business.nowStoreNum == AppData.MAP_MAX && from == Branches.MinBy(branch => branch.cost_[0])
            && to.cost_[0] > from.cost_[0] && to.cost_[to.extend_num] / 2 <= Allowance;
    }

    void ChoosePlan(SubForm list)
    {
        if (NextPlan() is not { } plan)
        {
            controls.Back();
            return;
        }

        ordered[plan] = Today;
        // The row is the plan's place among those on offer, not its place in Game.mplan_.
        controls.ChooseRow(list, list.OfferedPlans.ToList().IndexOf(plan));
        if (plan.task_ is TASK_NEWOPEN or TASK_MOVE) ChooseArea(CheapestVacantArea);
        else if (plan.task_ == TASK_EXTEND) ChooseArea(BranchToExtend);
        else if (plan.task_ == TASK_REFORM) ChooseDesigns(BetterDesigns(plan));
        controls.Wait(2);
    }

    void ChooseArea(Store area)
    {
        SubForm map = Expect(TYPE_AREA_INFO);
        // The area's id serves as its column. The selection is held back until AREA_MOVE_CNT is 0
        // again.
        controls.GoToColumn(() => map.page_, area.id_);
        while (Business.AREA_MOVE_CNT != 0) controls.Wait();
        controls.Select();
    }
}
