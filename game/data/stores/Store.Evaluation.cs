namespace data;

// How good the kitchen is, how popular the branch is, and how that draws guests.
public partial class Store
{
    /// <summary>The cooking ratings, added up, that make a perfect kitchen.</summary>
    const int PerfectKitchen = 320;

    /// <summary>15:00, after which attraction has no effect.</summary>
    const int AttractionEndTime = 90;

    const int ShortestArrivalInterval = 15;

    /// <summary>For the popularity window: each generation's popularity without and from the tables.</summary>
    public static int[][] generation_eva = JTool.MakeArray<int[][]>(Generation.MAX_NUM, 2);

    /// <summary>The area's own popularity with each generation.</summary>
    public int[] popular_;

    /// <summary>0 to 1000.</summary>
    public int eva_kitchen;

    public int eva_hall;
    public int eva_store;
    public int eva_kitchen_parsent;
    public int eva_hall_parsent;
    public int eva_popular_parsent;

    /// <summary>Popularity with each generation, and last their average.</summary>
    public int[] eva_popular = new int[Generation.MAX_NUM + 1];

    /// <summary>Pairs of found generation and running total of popularity, by which guests are drawn.</summary>
    public Vector<int[]> popular_generationAry = new();

    /// <summary>The last of those running totals.</summary>
    public int popular_sum;

    // What the staff's skills add: popularity by generation, experience (0 to 10), and taste by dish category.
    public int[] popular_skill = new int[Generation.MAX_NUM];
    public int expUp_skill;
    public int[] menuCateUp_skill = new int[Menu.CATEGORY_M_MAX];

    /// <summary>A passing pull on guests, 0 to 100, which events give and each month halves.</summary>
    public int eva_storeAttract_;

    public void SetClerkEva()
    {
        int cooking = 0;
        foreach (int clerk in clerk_kitchen)
            if (clerk != ClerkData.CLERK_NONE) cooking += apdat_.clerkData_[clerk].GetEvaParam()[ClerkData.PARAM_COOK];
        eva_kitchen = GameUtil.RateConvert(cooking, 0, PerfectKitchen, 0, 1000, true);
        eva_kitchen_parsent = GameUtil.RateConvert(cooking, 0, PerfectKitchen, 0, 100, true);
    }

    /// <summary>Works out the popularity of this store, which stands in that branch slot.</summary>
    public void SetStoreEva(int nowStore_index)
    {
        int total = 0;
        for (int generation = 0; generation < Generation.MAX_NUM; generation++)
        {
            eva_popular[generation] = OwnPopularity(generation) + TablePopularity(nowStore_index, generation);
            total += eva_popular[generation];
        }
        eva_popular[Generation.MAX_NUM] = total / Generation.MAX_NUM;
        WeighFoundGenerations();
    }

    /// <summary>Fills <see cref="generation_eva"/> for the branch in that slot, if there is one.</summary>
    public static void SetPopularEvaFromSubForm(int set_storeIndex)
    {
        Store store = p_data.now_store[set_storeIndex];
        if (store == null) return;
        for (int generation = 0; generation < generation_eva.Length; generation++)
        {
            generation_eva[generation][0] = store.OwnPopularity(generation);
            generation_eva[generation][1] = TablePopularity(set_storeIndex, generation);
        }
    }

    /// <summary>The steps between arrivals, which attraction shortens.</summary>
    public int ConvertAppearRate(int base_appearRate, int game_sec) =>
        WithAttraction(base_appearRate, ShortestArrivalInterval, game_sec);

    /// <summary>The percentage of seats that may fill, which attraction can double.</summary>
    public int ConvertSitRate(int base_sitRate, int game_sec) =>
        WithAttraction(base_sitRate, 2 * base_sitRate, game_sec);

    int WithAttraction(int plain, int atFullAttraction, int time) => time > AttractionEndTime
        ? plain
        : GameUtil.RateConvert(eva_storeAttract_, 0, 100, plain, atFullAttraction, true);

    /// <summary>The popularity that comes of the area, the staff and the designs.</summary>
    int OwnPopularity(int generation)
    {
        int designs = Layout.GetLayout(Layout.FLAG_ROOT_FLOOR, root_floor_).popular_[generation]
            + Layout.GetLayout(Layout.FLAG_ROOT_WALL, root_wall_).popular_[generation]
            + Layout.GetLayout(Layout.FLAG_ROOT_REGI, root_regi_).popular_[generation];
        return (popular_[generation] + popular_skill[generation]) * 10 + 3 * designs;
    }

    static int TablePopularity(int slot, int generation)
    {
        int total = 0;
        foreach (SetMath spot in AppData.maps_[slot].setmath_node)
            total += spot.furniture_set?.popular_[generation] ?? 0;
        return total;
    }

    void WeighFoundGenerations()
    {
        popular_generationAry.Clear();
        popular_sum = 0;
        for (int generation = 0; generation < Math.Min(eva_popular.Length, apdat_.generation_.Length); generation++)
        {
            if (apdat_.generation_[generation].state_ != Generation.STATE_FINDED) continue;
            popular_sum += eva_popular[generation];
            popular_generationAry.Add([generation, popular_sum]);
        }
    }

    void ClearEvaluations()
    {
        eva_kitchen = eva_hall = eva_store = 0;
        eva_kitchen_parsent = eva_hall_parsent = eva_popular_parsent = 0;
        popular_sum = expUp_skill = eva_storeAttract_ = 0;
        Array.Clear(eva_popular);
        Array.Clear(popular_skill);
        Array.Clear(menuCateUp_skill);
        popular_generationAry.Clear();
        generation_eva = JTool.MakeArray<int[][]>(Generation.MAX_NUM, 2);
    }
}
