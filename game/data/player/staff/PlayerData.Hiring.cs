namespace data;

// Who is employed, and where a new clerk is sent.
public partial class PlayerData
{
    /// <summary>The branch number of a clerk who waits in the rest room.</summary>
    public const int NOWSTORE_RESTROOM = -1;

    /// <summary>The ids of all employed clerks.</summary>
    public Vector<int> clerks = new();

    /// <summary>The ids of those who wait in the rest room, in the order shown.</summary>
    public Vector<int> clerks_stock = new();

    /// <summary>Employs a clerk, who waits in the rest room until placed.</summary>
    public void AddNewClerk(int clerkData_index)
    {
        var clerk = apdat_.clerkData_[clerkData_index];
        bool employed = clerks.Contains(clerkData_index), waiting = clerks_stock.Contains(clerkData_index);
        int duplicate = (employed ? 1 : 0) + (waiting ? 2 : 0) + (clerk.state_ != FindableData.STATE_UNFINDED ? 4 : 0);
        if (duplicate != 0)
        {
            Log.Info($"■PlayerData addNewClerk() 店員追加エラー；重複しています ch = {duplicate}"
                + $", clerkData_index = {clerkData_index}");
        }

        clerk.Discover();
        if (!employed) clerks.Add(clerkData_index);
        if (!waiting) clerks_stock.Add(clerkData_index);
        SetClerkBelongStoreId();
    }

    /// <summary>Sends a waiting clerk to the first free place of the job's own section, or else of the other.</summary>
    public void SetClerkRestroomToStore(ClerkData clerk_data)
    {
        if (!clerks_stock.Contains(clerk_data.id_)) return;
        bool waits = clerk_data.job_.Check(Job.FLAG_BASE_HALL);
        var (own, other) = waits ? (HallList, KitchenList) : (KitchenList, HallList);
        if (TakeFreePlace(clerk_data, own)) return;
        if (TakeFreePlace(clerk_data, other))
        {
            string section = ClerkData.JOBINFO_STR[RoleIn(other)];
            apdat_.ExecEventOnce(AppData.EVENT_INIT_JOBAUTO_MISS, Language.TranslateText(section, true));
            return;
        }
        apdat_.AddPopupMessage(AppData.PUPID_GO_RESTROOM, clerk_data.name_);
        apdat_.ExecEventOnce(AppData.EVENT_INIT_RESTROOM);
        SetClerkBelongStoreId();
    }

    bool TakeFreePlace(ClerkData clerk, int list)
    {
        for (int slot = 0; slot < now_store.Length; slot++)
        {
            int place = now_store[slot] == null ? -1 : Array.IndexOf(Places(slot, list), ClerkData.CLERK_NONE);
            if (place < 0) continue;

            PutClerk(slot, list, place, clerk.id_);
            apdat_.hm.AddClerk(slot, clerk.jobInfo_, clerk.id_);
            clerks_stock.RemoveElement(clerk.id_);
            int message = list == HallList ? AppData.PUPID_GO_HALL : AppData.PUPID_GO_KITCHEN;
            apdat_.AddPopupMessage(message, $"{clerk.name_}\t{slot + 1}");
            SetClerkBelongStoreId();
            return true;
        }
        return false;
    }
}
