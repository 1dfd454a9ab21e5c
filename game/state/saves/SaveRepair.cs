using System.Linq;
using static main.AppData;

namespace main;

/// <summary>One load's mending of stores, maps, staff and tables that an old or damaged save left at odds.</summary>
sealed partial class SaveRepair(AppData game)
{
    /// <summary>The management plan that opens another store, and the event that offers it for the third.</summary>
    const int NewStorePlan = 2;
    const int ThirdStoreEvent = 76;

    readonly PlayerData player = PlayerData.GetInstance();

    bool movedThirdStore;

    /// <summary>The repairs that follow the reading of the maps and precede the linking of people.</summary>
    public void MendStoresAndStaff()
    {
        CloseDuplicateStores();
        if (player.nowStoreNum == 2 && player.now_store[1] == null && player.now_store[2] != null) MoveThirdStoreUp();
        if (neededLastReading) ClearMisplacedTables();
        RestockLostStaff();

        if (game.CheckAlreadyEvent(ThirdStoreEvent) && player.nowStoreNum == 2) ReopenNewStorePlan();
    }

    /// <summary>A store that was moved starts afresh, with its staff and without guests.</summary>
    public void Finish()
    {
        if (!movedThirdStore) return;

        foreach (SetMath place in maps_[1].setmath_node) Vacate(place, 1);
        DropPeopleAndDishes(1);
        PlaceStaff(1);
    }

    public void ClearMisplacedTables()
    {
        for (int slot = 0; slot < MAP_MAX; slot++)
        {
            if (maps_[slot] == null || !maps_[slot].setmath_node.Any(IsMisplaced)) continue;

            foreach (SetMath place in maps_[slot].setmath_node.Where(place => place.furniture_set != null))
            {
                Vacate(place, slot);
                place.furniture_set.haveNum_++;
                place.furniture_set = null;
            }
            DropPeople(slot);
            PlaceStaff(slot);
        }
    }

    static bool IsMisplaced(SetMath place) =>
        place.furniture_set != null && SizeClass(place.furniture_set.setSize_) != place.SizeId;

    static int SizeClass(int seats) => seats switch { 1 => 0, 2 => 1, 4 => 2, _ => seats };

    static void Vacate(SetMath place, int slot)
    {
        place.ClearTable(slot);
        place.using_customer = null;
    }

    static IEnumerable<int> StaffOf(Store store) =>
        store == null ? [] : store.clerk_kitchen.Concat(store.clerk_hall).Where(clerk => clerk != ClerkData.CLERK_NONE);

    void CloseDuplicateStores()
    {
        for (int slot = 1; slot < MAP_MAX; slot++)
        {
            Store store = player.now_store[slot];
            if (store == null || !player.now_store.Take(slot).Any(earlier => earlier?.id_ == store.id_)) continue;

            LogOut($"■SaveRepair closes slot {slot}, which repeats store {store.id_}");
            player.now_store[slot] = null;
            player.nowStoreNum = Math.Max(player.nowStoreNum - 1, 1);
            maps_[slot] = null;
            game.NOWSTORE_INDEX = 0;
            ReopenNewStorePlan();
        }
    }

    void ReopenNewStorePlan()
    {
        ManagePlan plan = game.mplan_[NewStorePlan];
        if (plan.state_ == ManagePlan.STATE_FINISH) plan.ChangeState(ManagePlan.STATE_FREE);
    }

    /// <summary>Closes the gap of an empty second slot.</summary>
    void MoveThirdStoreUp()
    {
        (player.now_store[1], player.now_store[2]) = (player.now_store[2], null);
        MoveMap(2, 1);
        game.NOWSTORE_INDEX = Math.Min(game.NOWSTORE_INDEX, 1);
        DropPeopleAndDishes(1);
        DropPeopleAndDishes(2);
        ClearMisplacedTables();
        movedThirdStore = true;
    }

    /// <summary>Whoever is employed but neither in a store nor in the staff room goes to the staff room.</summary>
    void RestockLostStaff()
    {
        Vector<int> stock = player.clerks_stock;
        for (int i = stock.Size() - 1; i >= 0; i--)
        {
            if (stock[i] == ClerkData.CLERK_NONE) stock.RemoveElementAt(i);
        }

        HashSet<int> placed = [.. stock, .. player.now_store.SelectMany(StaffOf)];
        for (int clerk = 0; clerk < game.clerkData_.Length; clerk++)
        {
            if (game.clerkData_[clerk].state_ != ClerkData.STATE_UNFINDED && !placed.Contains(clerk)) stock.Add(clerk);
        }
    }

    void DropPeople(int slot)
    {
        game.hm.GetGrooup_s(slot).Clear();
        game.hm.GetHumans_s(slot).Clear();
        game.hm.GetClerks_s(slot).Clear();
    }

    void DropPeopleAndDishes(int slot)
    {
        DropPeople(slot);
        game.hm.dishs[slot].Clear();
    }

    void PlaceStaff(int slot)
    {
        foreach (int clerk in StaffOf(player.now_store[slot]))
            game.hm.AddClerk(slot, game.clerkData_[clerk].jobInfo_, game.clerkData_[clerk].id_);
    }
}
