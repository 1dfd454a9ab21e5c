namespace game;

// What lies on the table in front of each guest, and where.
public partial class SetMath
{
    /// <summary>The largest party.</summary>
    public const int USEHUMAN_MAX = 6;

    public const int DP_TABLEOPT = 0, DP_MENUID = 1, DP_CHAIRID = 2, DP_SEATMAX = 3, DP_INDEX = 4, DP_FRAME = 5;
    public const int DP_MAX = 6;

    public const int TABLEOPT_DISH = 0, TABLEOPT_MENU = 1, TABLEOPT_GLASS = 2;

    // Indexed by DP_SEATMAX and DP_INDEX. OBJS, OBJ and OBJW are the small, middle and wide tables, C0 and C1 their
    // sides. Dishes and glasses: x and y from the guest's place, in percent of the footprint. Menus: a depth offset.
    public static readonly int[][][]
        OBJS_TABLE_C = [[[-19, -40]]],
        OBJ_TABLE_C0 = [[[-11, 3]], [[-44, 4], [5, 5]]],
        OBJ_TABLE_C1 = [[[-24, -21]], [[-52, -18], [-3, -18]]],
        OBJW_TABLE_C0 = [[[-7, 4]], [[-31, 4], [18, 5]], [[-36, 4], [-7, 4], [23, 5]]],
        OBJW_TABLE_C1 = [[[-10, -22]], [[-33, -18], [16, -18]], [[-34, -20], [-9, -24], [21, -20]]],
        OBJS_GLASS_C = [[[-42, -43]]],
        OBJ_GLASS_C0 = [[[-9, 5]], [[-44, 4], [5, 5]]],
        OBJ_GLASS_C1 = [[[-37, -24]], [[-59, -27], [-10, -27]]],
        OBJW_GLASS_C0 = [[[-7, 4]], [[-31, 6], [18, 7]], [[-36, 8], [-7, 8], [23, 9]]],
        OBJW_GLASS_C1 = [[[-12, -23]], [[-36, -23], [13, -23]], [[-34, -20], [-9, -24], [21, -20]]],
        OBJS_MENU_DEP_C = [[[-10]], [[-10]]],
        OBJ_MENU_DEP_C0 = [[[4]], [[7], [1]]],
        OBJ_MENU_DEP_C1 = [[[-10]], [[-7], [-13]]],
        OBJW_MENU_DEP_C0 = [[[13]], [[5], [8]], [[8], [13], [5]]],
        OBJW_MENU_DEP_C1 = [[[-1]], [[-8], [-6]], [[-5], [-14], [-9]]];

    /// <summary>One record for each place in the party, indexed by the DP constants.</summary>
    public int[][] dish_param = JTool.MakeArray<int[][]>(USEHUMAN_MAX, DP_MAX);

    /// <summary>Which of those records are in use.</summary>
    public bool[] dish_flg = new bool[USEHUMAN_MAX];

    /// <summary>Puts a glass or a dish in front of a party member; it shows after the wait.</summary>
    public void Proc_registDishParam(
        int talbe_opt, int menu_id, int group_older, int chair_id, int s_max, int s_index, int wait)
    {
        dish_flg[group_older] = true;
        dish_param[group_older] = [talbe_opt, menu_id, chair_id, s_max, s_index, -wait];
    }

    public void Proc_deleteDishParam() => Array.Clear(dish_flg);

    public int[][][] GetObjOffset(int table_opt, int s_chair, int size_id) => (table_opt, size_id) switch
    {
        (TABLEOPT_DISH, 0) => OBJS_TABLE_C,
        (TABLEOPT_DISH, 1) => s_chair == 0 ? OBJ_TABLE_C0 : OBJ_TABLE_C1,
        (TABLEOPT_DISH, _) => s_chair == 0 ? OBJW_TABLE_C0 : OBJW_TABLE_C1,
        (TABLEOPT_MENU, 0) => OBJS_MENU_DEP_C,
        (TABLEOPT_MENU, 1) => s_chair == 0 ? OBJ_MENU_DEP_C0 : OBJ_MENU_DEP_C1,
        (TABLEOPT_MENU, _) => s_chair == 0 ? OBJW_MENU_DEP_C0 : OBJW_MENU_DEP_C1,
        (TABLEOPT_GLASS, 0) => OBJS_GLASS_C,
        (TABLEOPT_GLASS, 1) => s_chair == 0 ? OBJ_GLASS_C0 : OBJ_GLASS_C1,
        (TABLEOPT_GLASS, _) => s_chair == 0 ? OBJW_GLASS_C0 : OBJW_GLASS_C1,
        _ => null,
    };

    void AgeSeatObjects()
    {
        foreach (int[] seat in dish_param) seat[DP_FRAME]++;
    }
}
