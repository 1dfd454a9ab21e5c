namespace game;

public partial class Human
{
    /// <summary>The moments of a visit at which the guest's own states have it judge the store.</summary>
    const int EvaluateOnSitting = 0, EvaluateOnOrdering = 1, EvaluateOnPaying = 3;

    /// <summary>What the guest thinks of the store, 0 to 100.</summary>
    public int storeEva_guest;

    /// <summary>The points, and their percentage, earned by the clerk who took the order.</summary>
    public int eva_hall, eva_hall_parsent;

    /// <summary>Points by source: popularity, hall, kitchen, table and dish. They are not saved.</summary>
    public readonly int[] temp_getStoreEva = new int[6];
    public readonly int[] temp_getStoreEvaParsent = new int[6];

    ManagePlan Plan => apdat_.mplan_[managePlan_id_];

    /// <summary>Scores one source, replacing whatever it scored earlier in the visit.</summary>
    public void AddStoreEva(int point, int root, int parsent)
    {
        int before = storeEva_guest;
        temp_getStoreEva[root] = point;
        temp_getStoreEvaParsent[root] = parsent;
        SetStoreEvaGuest();
        if (IsPlanGuest)
        {
            apdat_.AddEffectStoreEvaFukidashi(map_id, PlayerData.EFF_STOREEVA_WAIT, id, before, storeEva_guest);
        }
    }

    /// <summary>Measures the points collected against what this guest expects.</summary>
    public void SetStoreEvaGuest()
    {
        int sum = 0;
        foreach (int points in temp_getStoreEva) sum += points;

        int least = IsPlanGuest ? 0 : apdat_.guest_[data_index].storeEva_min_;
        int most = IsPlanGuest ? Plan.taskOpt_storeEvaMax_ : apdat_.guest_[data_index].storeEva_max_;
        storeEva_guest = GameUtil.RateConvert(sum, ExpectedPoints(least), ExpectedPoints(most), 0, 100, true);
    }

    static int ExpectedPoints(int percent) => GameUtil.RateConvert(percent, 0, 100, 0, 10000, true);
}
