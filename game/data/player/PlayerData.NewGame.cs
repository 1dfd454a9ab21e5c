namespace data;

// The start of a game, which every load also goes through.
public partial class PlayerData
{
    const int StartingDishes = 3;

    /// <summary>The merchant's first category of goods, which is always on sale.</summary>
    const int BasicGoods = 1;

    public void NewGame()
    {
        Init2();
        now_store = new Store[AppData.MAP_MAX];
        Store.NewGame();
        DEBUG_MENU_OPEN = false;
    }

    /// <summary>Forgets the last game. The chosen cuisine stays, because <see cref="Setting"/> needs it.</summary>
    public void Init2()
    {
        now_store = null;
        nowStoreNum = extendable_num_ = 0;
        Array.Clear(APPEAR_RATE);
        Array.Clear(APPEAR_NUM);

        clerks = new();
        clerks_stock = new();
        clerkM_menu = new();
        s1_page = s1_page2 = s1_aryIndex = s1_clerkId = 0;

        guest_task = 0;
        guest_state = GUESTSTATE_FREE;
        orvendo_releaseFlg = 0;
        orvendo_sellItem = new();
        flg_storePopularOver50 = flg_androidAddEvent = 0;
        btm_state = BTM_STATE_M_CLEAR;
        btm_cnt = 0;

        ResetBooks();
        ResetDevelopment();
        ResetStudying();
        ResetWindowState();
    }

    /// <summary>Opens the first branches with their staff and dishes, once every record has been reset.</summary>
    public void Setting()
    {
        AppData.maps_ = new Map[AppData.MAP_MAX];
        OpenStartingBranches();
        Store.Setting();
        AppData.maps_[apdat_.NOWSTORE_INDEX].flag_ |= Map.FLG_SHUTTER;
        OfferStartingDishes();
        mdev_expect = new Menu();
        orvendo_releaseFlg |= BasicGoods;
        Update_orvendoSellItem();
        for (int slot = 0; slot < AppData.MAP_MAX; slot++) SetHumanAppearData(slot);
    }

    void OpenStartingBranches()
    {
        int slot = 0;
        for (int i = 0; i < apdat_.store_.Length && slot < AppData.MAP_MAX; i++)
        {
            if (apdat_.store_[i].Check(Store.FLAG_INIT)) AddNewStore(slot++, i, 0);
        }
    }

    void OfferStartingDishes()
    {
        int cuisine = 1 << (initMenuSelect_ + Menu.FLAT_INIT_MENU_OFF);
        int place = 0;
        foreach (var dish in apdat_.menu_)
        {
            if (!dish.Check(cuisine)) continue;
            Menu.FindMenu(dish);
            dish.new_ = false;
            foreach (var store in now_store)
            {
                if (dish.haveNum_ > 0) Menu.SetMenuSet(store, place, dish);
            }
            if (++place == StartingDishes) return;
        }
    }
}
