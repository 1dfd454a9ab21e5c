namespace data;

// Rearranging the staff: a clerk is picked up on the staff screen and dropped on another place.
public partial class PlayerData
{
    public const int CMMENU_TYPE_STOREINDEX = 0, CMMENU_TYPE_STOCK = 1, CMMENU_STOCKINDEX = -1;

    /// <summary>The two lists of places on a branch's page.</summary>
    public const int KitchenList = 1, HallList = 2;

    /// <summary>The pages of the staff screen, as pairs of <c>CMMENU_TYPE_</c> and branch slot.</summary>
    public Vector<int[]> clerkM_menu = new();

    /// <summary>The clerk picked up: branch slot (-1: rest room), list, place in it and id (-1: nobody).</summary>
    public int s1_page, s1_page2, s1_aryIndex, s1_clerkId;

    public void ClearCatchClerk() => s1_page = s1_page2 = s1_aryIndex = s1_clerkId = -1;

    /// <summary>Swaps the clerk picked up with whoever is at the given position, which may be empty.</summary>
    public void Proc_clerkChange(int s2_page, int s2_page2, int s2_aryIndex, int s2_clerkId)
    {
        PutClerk(s1_page, s1_page2, s1_aryIndex, s2_clerkId);
        PutClerk(s2_page, s2_page2, s2_aryIndex, s1_clerkId);
        if (s2_page >= 0 && !SuitsSection(apdat_.clerkData_[s1_clerkId]))
            apdat_.ExecEventOnce(AppData.EVENT_MISMATCH_JINFO);

        MovePerson(s1_clerkId, s1_page, s2_page, s2_page2);
        MovePerson(s2_clerkId, s2_page, s1_page, s1_page2);
        SetClerkBelongStoreId();
    }

    /// <summary>Sends a clerk to the rest room.</summary>
    /// <param name="jobInfo">The list that the clerk is in, not the clerk's role.</param>
    public void Proc_clerkStock(int page_id, int jobInfo, int aryIndex, int clerk_id)
    {
        if (page_id >= 0) Places(page_id, jobInfo)[aryIndex] = ClerkData.CLERK_NONE;
        if (!clerks_stock.Contains(clerk_id)) clerks_stock.Add(clerk_id);
        MovePerson(clerk_id, page_id, NOWSTORE_RESTROOM, jobInfo);
        SetClerkBelongStoreId();
    }

    /// <summary>Tells every clerk's record which branch the clerk works in.</summary>
    public void SetClerkBelongStoreId()
    {
        for (int slot = 0; slot < now_store.Length; slot++)
        {
            if (now_store[slot] == null) continue;
            foreach (var clerk in StaffOf(now_store[slot])) clerk.nowStoreIndex = slot;
        }
        foreach (int id in clerks_stock)
        {
            if (id != ClerkData.CLERK_NONE) apdat_.clerkData_[id].nowStoreIndex = NOWSTORE_RESTROOM;
            else AppData.LogOut("■PlayerData setCClerkBelong() clerks_stock_id == ClerkData.CLERK_NONE");
        }
    }

    int[] Places(int slot, int list) =>
        list == KitchenList ? now_store[slot].clerk_kitchen : now_store[slot].clerk_hall;

    static int RoleIn(int list) => list == KitchenList ? Human.JOB_INFO_KITCHEN : Human.JOB_INFO_FLOOR;

    static bool SuitsSection(ClerkData clerk) =>
        clerk.job_.Check(clerk.jobInfo_ == Human.JOB_INFO_FLOOR ? Job.FLAG_BASE_HALL : Job.FLAG_BASE_KITCHEN);

    void PutClerk(int page, int list, int index, int clerkId)
    {
        if (page < 0)
        {
            // Removed by value, so that a clerk dropped further down the rest room's list ends up behind the target.
            clerks_stock.RemoveElement(clerks_stock[index]);
            if (clerkId != ClerkData.CLERK_NONE) clerks_stock.InsertElementAt(clerkId, index);
            return;
        }
        Places(page, list)[index] = clerkId;
        if (clerkId != ClerkData.CLERK_NONE) apdat_.clerkData_[clerkId].jobInfo_ = RoleIn(list);
    }

    void MovePerson(int clerkId, int fromPage, int toPage, int toList)
    {
        if (clerkId == ClerkData.CLERK_NONE) return;
        if (fromPage >= 0) apdat_.hm.RemoveClerk(fromPage, clerkId);
        if (toPage >= 0) apdat_.hm.AddClerk(toPage, RoleIn(toList), clerkId);
    }
}
