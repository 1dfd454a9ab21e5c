using System.Linq;
using static data.ManagePlan;

namespace form;

// Which branch takes the next management plan, which plans it is offered, and what they cost at the least.
public partial class SubForm
{
    IEnumerable<Store> OpenBranches => p_data.now_store.Where(branch => branch != null);

    /// <summary>Never shows: it opens the plan list of the first idle branch, or says why there is none.</summary>
    void InitPlanStore()
    {
        Pop();
        int idle = Array.FindIndex(p_data.now_store, branch => branch?.acting_leaderInstructId_ == MANAGEPLAN_NONE);
        if (idle >= 0) Push(new SubForm(TYPE_LEADER_STUDY2) { nowStore_index = idle });
        else if (p_data.nowStoreNum > 1) apdat_.ExecEvent(AppData.EVENT_ALLSTORE_ACTMPLAN);
        else apdat_.ExecEvent(AppData.EVENT_PRIPARE_LINSTRUCT, "1\t" + RunningPlanOf(p_data.now_store[0]).name_);
    }

    ManagePlan RunningPlanOf(Store branch) =>
        branch.acting_leaderInstructId_ == MANAGEPLAN_NONE ? null : apdat_.mplan_[branch.acting_leaderInstructId_];

    static bool IsBuildingTask(int task) => task is TASK_REFORM or TASK_NEWOPEN or TASK_MOVE or TASK_EXTEND;

    /// <summary>The builders take one job at a time, over all branches.</summary>
    bool BuildersAreBusy() =>
        OpenBranches.Any(branch => RunningPlanOf(branch) is { } plan && IsBuildingTask(plan.task_))
        || apdat_.mplan_.Any(plan => plan is { state_: STATE_PRIPARE, task_: TASK_REFORM or TASK_MOVE or TASK_EXTEND });

    bool IsPlanOffered(ManagePlan plan, bool buildersBusy)
    {
        if (buildersBusy && IsBuildingTask(plan.task_)) return false;
        if (plan.task_ == TASK_EXTEND) return p_data.extendable_num_ >= 1;
        return plan.state_ == STATE_FREE && plan.task_ switch
        {
            TASK_JOBOFFER => apdat_.clerkData_.Any(clerk => PoolOf(clerk) != null),
            TASK_REFORM or TASK_MOVE when plan.taskOpt_storeNumber_ is 1 or 2 =>
                p_data.now_store[plan.taskOpt_storeNumber_] != null,
            _ => true,
        };
    }

    /// <summary>Whether the plan's price depends on what is chosen in its own window.</summary>
    static bool IsPricedByChoice(ManagePlan plan) => IsBuildingTask(plan.task_) || plan.task_ == TASK_ORVENDO;

    int LowestPlanPrice(int task) => task switch
    {
        TASK_REFORM => DesignKinds.Sum(kind => Cheapest(FoundDesigns(kind).Select(design => design.cost_))),
        TASK_ORVENDO => Cheapest(p_data.orvendo_sellItem.Select(offer => FoodOf(offer).price_)),
        TASK_EXTEND => Cheapest(OpenBranches.Select(branch => AreaPrice(branch, task))),
        _ => Cheapest(apdat_.store_.Except(OpenBranches).Select(area => AreaPrice(area, task))),
    };

    static int Cheapest(IEnumerable<int> prices) => prices.DefaultIfEmpty(0).Min();
}
