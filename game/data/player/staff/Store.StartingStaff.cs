/*
 * Empties the kitchen and hall places of the stores, then enlists each clerk flagged FLG_INIT, who
 * goes to the stock or to a place in a store, and calls SetClerkBelongStoreId once the lists are
 * filled.
 */
namespace data;

// The staff that a new game starts with.
public partial class Store
{
    public static void Setting()
    {
        var state = AppData.GetInstance();
        var player = PlayerData.GetInstance();
        foreach (var store in state.store_)
        {
            Array.Fill(store.clerk_kitchen, ClerkData.CLERK_NONE);
            Array.Fill(store.clerk_hall, ClerkData.CLERK_NONE);
        }
        foreach (var clerk in state.clerkData_)
        {
            if (!clerk.Check(ClerkData.FLG_INIT)) continue;
            player.clerks.Add(clerk.id_);
            if (clerk.nowStoreIndex == PlayerData.NOWSTORE_RESTROOM) player.clerks_stock.Add(clerk.id_);
            else player.now_store[clerk.nowStoreIndex]?.PlaceStartingClerk(clerk);
        }
        player.SetClerkBelongStoreId();
    }

    void PlaceStartingClerk(ClerkData clerk)
    {
        bool cooks = clerk.Check(ClerkData.FLG_KITCHEN);
        clerk.jobInfo_ = cooks ? Human.JOB_INFO_KITCHEN : Human.JOB_INFO_FLOOR;
        int[] places = cooks ? clerk_kitchen : clerk_hall;
        // Takes the first place still holding CLERK_NONE, which is why Setting fills the arrays
        // beforehand; clerks therefore stand in the order of clerkData_.
        places[Array.IndexOf(places, ClerkData.CLERK_NONE)] = clerk.id_;
        AppData.GetInstance().hm.AddClerk(clerk.nowStoreIndex, clerk.jobInfo_, clerk.id_);
    }
}
