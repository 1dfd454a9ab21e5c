namespace data;

/// <summary>An area of the town in which a branch can stand, with the state of the branch that does.</summary>
public partial class Store : BaseData, ISerializable
{
    /// <summary>The smallest map comes with the starting tables in place.</summary>
    public const int FLAG_INITMAP = 1;

    /// <summary>A branch opens here at the start of a game.</summary>
    public const int FLAG_INIT = 2;

    // Set during a game while the kitchen or the hall has no staff.
    public const int FLAG_NONKITCHEN = 4;
    public const int FLAG_NONHALL = 8;

    public const int MENU_NONE = 99;
    public const int TERM_REFORM_COST = 1000000;

    const int ExtensionLevels = 3;

    public string name_;
    public string explain_;

    // By extension level: dish slots, kitchen and hall places, map name, description of the size, and price.
    public int[] capa_menuNum_;
    public int[] capa_kitNum_;
    public int[] capa_hallNum_;
    public string[] init_fileName;
    public string[] scale_explain_;
    public int[] cost_;

    // Design numbers, at opening and now.
    public int init_root_floor_;
    public int init_root_wall_;
    public int init_root_regi_;
    public int root_floor_;
    public int root_wall_;
    public int root_regi_;

    /// <summary>Extension level, 0 to 2; the four arrays below always have this level's capacities.</summary>
    public int extend_num;

    /// <summary>The dish in each slot, or <see cref="MENU_NONE"/>.</summary>
    public int[] menu_set;

    /// <summary>Servings left in each slot.</summary>
    public int[] menu_stock;

    // The clerk in each place, or ClerkData.CLERK_NONE.
    public int[] clerk_kitchen;
    public int[] clerk_hall;

    /// <summary>The plan that is running for this branch, or <see cref="ManagePlan.MANAGEPLAN_NONE"/>.</summary>
    public int acting_leaderInstructId_;

    public Store() { }

    public Store(int no, string src) => Load(no, src);

    public void Load(int no, string src)
    {
        var row = new TableRow(src);
        id_ = row.Int(0);
        name_ = row.Text(1);
        explain_ = row.Text(2);
        storeNumGame_ = row.List(3);
        capa_menuNum_ = row.List(4);
        capa_kitNum_ = row.List(5);
        capa_hallNum_ = row.List(6);
        init_fileName = row.Texts(7, ExtensionLevels);
        scale_explain_ = row.Texts(10, ExtensionLevels);
        cost_ = Array.ConvertAll(row.List(13), cost => cost * TableRow.MoneyUnit);
        init_root_floor_ = row.Int(14);
        init_root_wall_ = row.Int(15);
        init_root_regi_ = row.Int(16);
        popular_ = row.StrictList(17);
        flag_ = row.Int(18);

        if (popular_.Length > Generation.MAX_NUM)
            throw new FormatException($"Store {id_} has more popularity values than there are generations.");
        SetExtension(0);
    }

    /// <summary>Resets every store.</summary>
    public static void NewGame()
    {
        foreach (Store store in apdat_.store_)
        {
            store.SetExtension(0);
            store.Init();
            store.storeNumGame_older_ = store.storeNumGame_[SNG_NUM];
        }
    }

    /// <summary>Clears the store for a branch to open in it, keeping its size and its rank.</summary>
    public void Init()
    {
        root_floor_ = init_root_floor_;
        root_wall_ = init_root_wall_;
        root_regi_ = init_root_regi_;
        storeNumGame_goal_ = 0;
        acting_leaderInstructId_ = ManagePlan.MANAGEPLAN_NONE;
        ClearEvaluations();
        ClearSale(menuId: 0, draw: 0);
        EmptySlots();
    }

    /// <summary>Sets the extension level, with new empty dish slots and staff places of its capacities.</summary>
    public void SetExtension(int level)
    {
        extend_num = level;
        menu_set = new int[capa_menuNum_[level]];
        menu_stock = new int[capa_menuNum_[level]];
        clerk_kitchen = new int[capa_kitNum_[level]];
        clerk_hall = new int[capa_hallNum_[level]];
        EmptySlots();
    }

    /// <summary>Whether a clerk works the kitchen in its second role.</summary>
    public bool ChExistKitTrial()
    {
        foreach (int clerk in clerk_kitchen)
            if (clerk != ClerkData.CLERK_NONE && apdat_.clerkData_[clerk].jobInfo_ == Human.JOB_INFO_KITCHEN_TRIAL)
                return true;
        return false;
    }

    /// <summary>Cuts a party down to what the map's largest table seats.</summary>
    public int SetUserNum(Map map, int user_num)
    {
        int largest = 0;
        foreach (SetMath spot in map.setmath_node) largest = Math.Max(largest, spot.furniture_set?.capacity_ ?? 0);
        return Math.Min(user_num, largest);
    }

    void EmptySlots()
    {
        Array.Fill(menu_set, MENU_NONE);
        Array.Fill(clerk_kitchen, ClerkData.CLERK_NONE);
        Array.Fill(clerk_hall, ClerkData.CLERK_NONE);
    }
}
