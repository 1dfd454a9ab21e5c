namespace data;

// Gaining dishes, and moving them in and out of the branches' dish slots.
public partial class Menu
{
    /// <summary>The most of one dish the player can hold, and also the value of an empty slot.</summary>
    public const int MENU_MAX = 99;

    /// <summary>How many the player holds outside the dish slots.</summary>
    public int haveNum_;

    /// <summary>Servings in a full slot.</summary>
    public int stock_menuStockMax;

    /// <summary>A pool of servings, which only limits the stock that a newly filled slot starts with.</summary>
    public int stock_all;

    /// <summary>The player gains one of the dish, and learns the recipes that make it.</summary>
    public static void FindMenu(Menu find_menu)
    {
        find_menu.Discover();
        find_menu.AddOneHeld(find_menu.stock_menuStockMax);
        foreach (Recipe recipe in apdat_.recipe_)
            if (recipe.new_menu_ == find_menu.id_) recipe.Discover();
    }

    public static void SetMenuSet(Store store, int menuSet_index, Menu set_menu)
    {
        if (!HasSlot(store, menuSet_index)) return;
        RemoveMenuSet(store, menuSet_index);
        store.menu_set[menuSet_index] = set_menu.id_;
        store.menu_stock[menuSet_index] = Math.Min(set_menu.stock_all, set_menu.stock_menuStockMax);
        set_menu.haveNum_ = Math.Max(set_menu.haveNum_ - 1, 0);
    }

    public static void RemoveMenuSet(Store store, int menuSet_index)
    {
        if (!HasSlot(store, menuSet_index) || store.menu_set[menuSet_index] == Store.MENU_NONE) return;
        apdat_.menu_[store.menu_set[menuSet_index]].AddOneHeld(store.menu_stock[menuSet_index]);
        store.menu_set[menuSet_index] = Store.MENU_NONE;
    }

    static bool HasSlot(Store store, int slot) => store != null && slot < store.menu_set.Length;

    void AddOneHeld(int servings)
    {
        haveNum_ = Math.Min(haveNum_ + 1, MENU_MAX);
        stock_all += servings;
    }

    /// <summary>Throws away, in every branch, the servings that no longer fit into a slot of this dish.</summary>
    void TrimSlotStocks()
    {
        foreach (Store store in p_data.now_store)
        {
            if (store == null) continue;
            for (int slot = 0; slot < store.menu_set.Length; slot++)
                if (store.menu_set[slot] == id_)
                    store.menu_stock[slot] = Math.Min(store.menu_stock[slot], stock_menuStockMax);
        }
    }
}
