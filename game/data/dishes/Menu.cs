namespace data;

/// <summary>A dish, whose eight elements decide its price, cost and stock and how far its taste can be taken.</summary>
public partial class Menu : FindableData
{
    /// <summary>The bit below those that put the dish into each choice of starting menu.</summary>
    public const int FLAT_INIT_MENU_OFF = 1;

    // Indexes of menu_param_. The table gives starting values at the even ones; in play those hold the taste and
    // charm potentials in thousandths, and the element averages behind price, cost and stock.
    public const int MENUPARAM_TASTE = 0;
    public const int MENUPARAM_TASTEMAX = 1;
    public const int MENUPARAM_CHARM = 2;
    public const int MENUPARAM_CHARMMAX = 3;
    public const int MENUPARAM_PRICE = 4;
    public const int MENUPARAM_PRICEMAX = 5;
    public const int MENUPARAM_COST = 6;
    public const int MENUPARAM_COSTMAX = 7;
    public const int MENUPARAM_STOCK = 8;
    public const int MENUPARAM_STOCKMAX = 9;
    public const int MENUPARAM_MAX = 10;

    /// <summary>The highest taste or charm, in points.</summary>
    public const int MENUPARAM_VALUEMAX = 999;

    // Indexes of v_param_.
    public const int V_HEALTH = 0;
    public const int V_BRAIN = 1;
    public const int V_TEXTURE = 2;
    public const int V_SMELL = 3;
    public const int V_EXTERNALS = 4;
    public const int V_VOLUME = 5;
    public const int V_RARE = 6;
    public const int V_CHARISMA = 7;
    public const int V_MAX = 8;

    public const int VELEMENT_MAX = 100;

    /// <summary>Taste and charm are counted in thousandths of a point.</summary>
    public const int OnePoint = 1000;

    public string name_ = "";
    public int icon_;
    public int category_;
    public int[] init_menu_param_ = new int[MENUPARAM_MAX];
    public int[] init_v_param_;
    public string en_explain_;

    public int[] menu_param_ = new int[MENUPARAM_MAX];

    /// <summary>The elements, each 0 to 100.</summary>
    public int[] v_param_ = new int[V_MAX];

    // In thousandths of a point.
    public int menu_taste_;
    public int menu_charm_;

    /// <summary>1 to 10.</summary>
    public int rank_;

    /// <summary>Servings sold today.</summary>
    public int sell_num_;

    /// <summary>Night developments completed.</summary>
    public int devel_num_;

    /// <summary>A work dish, which holds the values of a development or strengthening and has no identity.</summary>
    public Menu() { }

    public Menu(int no, string src) => Load(no, src);

    public void Load(int no, string src)
    {
        var row = new TableRow(src);
        id_ = row.Int(0);
        name_ = row.Text(1);
        icon_ = row.Int(2);
        category_ = row.Int(3);
        init_menu_param_ = row.List(4);
        init_v_param_ = row.List(5);
        en_explain_ = row.Text(6);
        flag_ = row.Int(7);
        DeriveStartingValues();
    }

    /// <summary>No dish starts found; the game's set-up finds those of the chosen menu.</summary>
    public override void NewGame() => Init();

    public override void Init()
    {
        base.Init();
        menu_param_ = [.. init_menu_param_];
        v_param_ = [.. init_v_param_];
        haveNum_ = sell_num_ = stock_all = devel_num_ = 0;
        menuSet_index = menuSet_storeIndex = menuStren_foodId = 0;
        DeriveStartingValues();
    }

    /// <summary>Copies what a development changes, leaving identity, counts, rank and marks.</summary>
    public static void CopyData(Menu src_menu, Menu dst_menu)
    {
        Array.Copy(src_menu.v_param_, dst_menu.v_param_, V_MAX);
        Array.Copy(src_menu.menu_param_, dst_menu.menu_param_, MENUPARAM_MAX);
        dst_menu.menu_taste_ = src_menu.menu_taste_;
        dst_menu.menu_charm_ = src_menu.menu_charm_;
        dst_menu.menuPrice_min_ = src_menu.menuPrice_min_;
        dst_menu.menuPrice_max_ = src_menu.menuPrice_max_;
        dst_menu.menuCost_min_ = src_menu.menuCost_min_;
        dst_menu.menuCost_max_ = src_menu.menuCost_max_;
        dst_menu.menuStock_min_ = src_menu.menuStock_min_;
        dst_menu.menuStock_max_ = src_menu.menuStock_max_;
    }

    public override void Serialize(OutputStream os)
    {
        StreamUtil.WriteInt(os, haveNum_);
        StreamUtil.WriteShort(os, rank_);
        StreamUtil.WriteInt(os, sell_num_);
        StreamUtil.WriteInt(os, stock_menuStockMax);
        StreamUtil.WriteInt(os, stock_all);
        StreamUtil.WriteInt(os, menu_taste_);
        StreamUtil.WriteInt(os, menu_charm_);
        WriteShortState(os);
        StreamUtil.WriteShort(os, devel_num_);
        SavedArrays.WriteShorts(os, v_param_);
    }

    public override void Deserialize(InputStream stream)
    {
        haveNum_ = StreamUtil.ReadInt(stream);
        rank_ = StreamUtil.ReadShort(stream);
        sell_num_ = StreamUtil.ReadInt(stream);
        stock_menuStockMax = StreamUtil.ReadInt(stream);
        stock_all = StreamUtil.ReadInt(stream);
        menu_taste_ = StreamUtil.ReadInt(stream);
        menu_charm_ = StreamUtil.ReadInt(stream);
        ReadShortState(stream);
        devel_num_ = StreamUtil.ReadShort(stream);
        SavedArrays.ReadShorts(stream, v_param_);
    }

    void DeriveStartingValues()
    {
        menu_taste_ = menu_param_[MENUPARAM_TASTE] * OnePoint;
        menu_charm_ = menu_param_[MENUPARAM_CHARM] * OnePoint;
        SetInitParam();
        SetMenuParam();
    }
}
