namespace data;

// The three branch slots: opening, moving, extending and closing a branch.
public partial class PlayerData
{
    const int LargestExtension = 2;

    /// <summary>The store record of each branch slot, null for an empty one; the array is made by a new game.</summary>
    public Store[] now_store;
    public int nowStoreNum;

    /// <summary>How many extensions the player may still order.</summary>
    public int extendable_num_;

    /// <summary>The staff and dishes to put back once a moved or extended branch has reopened.</summary>
    public int[] clerkList_kitchen, clerkList_hall, menuList, menuListStock;

    /// <summary>Opens a branch with an empty staff and menu. A missing or malformed map throws.</summary>
    public void AddNewStore(int nowStore_index, int store_index, int extend_param)
    {
        var store = now_store[nowStore_index] = apdat_.store_[store_index];
        store.Init();
        nowStoreNum++;

        // The camera's conversions look the map up in its slot while it is being built.
        var map = AppData.maps_[nowStore_index] = new Map(nowStore_index);
        map.Init(Map.ReadText(store, extend_param), store);
    }

    /// <summary>Moves a branch into another area's building, at the size that building has.</summary>
    public void MoveStore(int moveStore_index, int nextStoreId)
    {
        if (now_store[moveStore_index] != null) Reopen(moveStore_index, apdat_.store_[nextStoreId]);
    }

    /// <summary>Rebuilds a branch one size larger; at the largest size it is rebuilt as it is.</summary>
    public void ExtendStore(int extendStore_index)
    {
        if (now_store[extendStore_index] is not { } store) return;
        store.extend_num = Math.Min(store.extend_num + 1, LargestExtension);
        Reopen(extendStore_index, store);
    }

    public void RemoveStore(int removeStore_index)
    {
        if (nowStoreNum == 1)
        {
            apdat_.Push(SubForm.MakeDialog("それ以上撤去できません"));
            return;
        }
        if (now_store[removeStore_index] == null) return;

        Close(removeStore_index);
        if (removeStore_index != apdat_.NOWSTORE_INDEX) return;
        apdat_.ChangeMap(Math.Max(Array.FindIndex(now_store, store => store != null), 0));
        apdat_.frmGame_.SetAllDraw();
    }

    /// <summary>Puts the remembered staff and dishes back; what no longer fits returns to the player.</summary>
    public void SetStoreMoveData(Store move_store, int moveStore_index)
    {
        move_store.SetExtension(move_store.extend_num);
        PutStaffBack(clerkList_kitchen, move_store.clerk_kitchen, moveStore_index, Human.JOB_INFO_KITCHEN);
        PutStaffBack(clerkList_hall, move_store.clerk_hall, moveStore_index, Human.JOB_INFO_FLOOR);
        SetClerkBelongStoreId();
        PutDishesBack(move_store);
    }

    /// <summary>Furnishes the map's bare table spots from the table sets that the player holds.</summary>
    public void SetTable(Map map)
    {
        foreach (var spot in map.setmath_node)
        {
            if (spot.furniture_set != null) continue;
            int seats = spot.SizeId switch { 0 => 1, 1 => 2, 2 => 4, int other => other };
            spot.furniture_set = Array.Find(apdat_.furnitureSet_, set => set?.setSize_ == seats && set.haveNum_ > 0);
            if (spot.furniture_set != null) spot.furniture_set.haveNum_--;
        }
    }

    /// <summary>The open slot that this frame's left and right keys lead to.</summary>
    public int SelectMoveStoreIndex(int select)
    {
        if (canvas_.CheckKeyPulse(Canvas.KEY_LEFT)) select = NextOpenSlot(select, -1);
        bool next = canvas_.CheckKeyPulse(Canvas.KEY_RIGHT) || apdat_.IsPushSoftLabel(AppData.SOFT_CHANGE);
        return next ? NextOpenSlot(select, 1) : select;
    }

    public int SelectMoveStoreIndexUpDown(int select)
    {
        if (canvas_.CheckKeyPulse(Canvas.KEY_DOWN)) select = NextOpenSlot(select, -1);
        return canvas_.CheckKeyPulse(Canvas.KEY_UP) ? NextOpenSlot(select, 1) : select;
    }

    public int NextOpenSlot(int slot, int step)
    {
        do
        {
            slot = (slot + now_store.Length + step) % now_store.Length;
        }
        while (now_store[slot] == null);
        return slot;
    }

    void Reopen(int slot, Store next)
    {
        var old = now_store[slot];
        clerkList_kitchen = [.. old.clerk_kitchen];
        clerkList_hall = [.. old.clerk_hall];
        menuList = [.. old.menu_set];
        menuListStock = [.. old.menu_stock];

        TakeTablesBack(AppData.maps_[slot]);
        Close(slot);
        AddNewStore(slot, next.id_, next.extend_num);
        SetStoreMoveData(next, slot);
    }

    void Close(int slot)
    {
        now_store[slot] = null;
        AppData.maps_[slot] = null;
        apdat_.hm.RemoveHMObj(slot);
        nowStoreNum--;
    }

    static void TakeTablesBack(Map map)
    {
        foreach (var spot in map.setmath_node)
        {
            // A set that is still being unpacked has left the stock too.
            if (spot.build_fSetId != SetMath.BUILD_FSETID_NONE) spot.BuildTableFinish();
            if (spot.furniture_set != null) spot.furniture_set.haveNum_++;
            spot.furniture_set = null;
        }
    }

    void PutStaffBack(int[] staff, int[] places, int slot, int role)
    {
        for (int i = 0; i < staff.Length; i++)
        {
            if (staff[i] == ClerkData.CLERK_NONE) continue;
            if (i < places.Length)
            {
                places[i] = staff[i];
                apdat_.hm.AddClerk(slot, role, staff[i]);
            }
            else
            {
                clerks_stock.Add(staff[i]);
            }
        }
    }

    void PutDishesBack(Store store)
    {
        for (int i = 0; i < menuList.Length; i++)
        {
            if (i < store.menu_set.Length)
            {
                store.menu_set[i] = menuList[i];
                store.menu_stock[i] = menuListStock[i];
            }
            else if (menuList[i] != Store.MENU_NONE)
            {
                AppData.LogOut($"menuList[{i}] = {menuList[i]}");
                var dish = apdat_.menu_[menuList[i]];
                dish.stock_all += menuListStock[i];
                dish.haveNum_ = Math.Min(dish.haveNum_ + 1, Menu.MENU_MAX);
            }
        }
    }
}
