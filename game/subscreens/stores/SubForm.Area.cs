namespace form;

// The map of the areas: only to look at, or to choose and pay for the site of a building plan.
public partial class SubForm
{
    const int LargestExtension = 2;

    /// <summary>The plan that a window prepares or carries out.</summary>
    ManagePlan Plan => apdat_.mplan_[mplan_index];

    /// <summary>What it costs to open in an area, to move there or to extend the branch that stands there.</summary>
    static int AreaPrice(Store area, int task) => task switch
    {
        ManagePlan.TASK_EXTEND => area.cost_[Math.Min(area.extend_num + 1, LargestExtension)],
        ManagePlan.TASK_MOVE => area.cost_[area.extend_num] / 2,
        _ => area.cost_[area.extend_num],
    };

    /// <summary>Null for an empty slot and for a number that is no slot.</summary>
    Store BranchIn(int slot) => slot >= 0 && slot < p_data.now_store.Length ? p_data.now_store[slot] : null;

    /// <summary>The slot of the branch that stands in an area, or -1.</summary>
    int SlotInArea(int area)
    {
        for (int slot = 0; slot < p_data.now_store.Length; slot++)
            if (p_data.now_store[slot]?.id_ == area) return slot;
        return -1;
    }

    void InitArea()
    {
        if (type_ == TYPE_AREA_INFO_FROM_M) RunOnce(AppData.EVENT_FIRST_AREA);
        page_ = p_data.now_store[apdat_.NOWSTORE_INDEX].id_;
        p_data.Area_setPos(page_);
    }

    void UpdateArea()
    {
        frame_ = NextCount(frame_);
        p_data.Area_update(this);
        if (p_data.AREA_MOVE_CNT != 0 || CloseOnBack() || !SelectPressed()) return;

        if (type_ == TYPE_AREA_INFO_FROM_M) Pop();
        else if (Plan.task_ == ManagePlan.TASK_EXTEND) ChooseBranchToExtend(apdat_.store_[page_]);
        else ChooseVacantArea(apdat_.store_[page_]);
    }

    void ChooseBranchToExtend(Store area)
    {
        int slot = SlotInArea(area.id_);
        if (slot < 0) apdat_.ExecEvent(AppData.EVENT_EXTEND_STORENONE);
        else if (area.extend_num >= LargestExtension) apdat_.ExecEvent(AppData.EVENT_EXTEND_MAX);
        else if (RunningPlanOf(area)?.task_ == ManagePlan.TASK_MOVE) apdat_.ExecEvent(AppData.EVENT_MOVE_PROHIBITION);
        else if (TryTakeArea(area))
        {
            Plan.taskOpt_storeNumber_ = slot;
            p_data.extendable_num_--;
        }
    }

    void ChooseVacantArea(Store area)
    {
        int slot = SlotInArea(area.id_);
        if (slot >= 0) apdat_.ExecEvent(AppData.EVENT_BUSINESS_STORE, JString.ValueOf(slot + 1));
        else TryTakeArea(area);
    }

    bool TryTakeArea(Store area)
    {
        if (!TryPay(AreaPrice(area, Plan.task_), PlayerData.REPORT_MPLAN)) return false;
        Plan.acting_dataAry = [area.id_];
        Close(Yes);
        return true;
    }

    void DrawArea(Graphics g) => p_data.Area_draw(g, this);
}
