/*
 * Lists the open work of a store and matches it with the staff, once per call of Task_main.
 * Dishes, tables and the shutter are turned into StaffTask entries; then work already in hand is
 * struck out along with those busy on it, and the rest is sorted and passed to Offer. The lists
 * tasks and t_clerks are shared by these steps and by the offers, which take people off t_clerks,
 * so the steps must keep their order.
 */
namespace game;

// The work that is open in a store. It is listed anew in every step; nothing of it is kept or saved.
public partial class HumanManager
{
    public const int TASK_OLDER_YET = 0;
    public const int TASK_DISH_SEASONING = 1;
    public const int TASK_DISH_CARRY_INKITCHEN = 2;
    public const int TASK_DISH_CARRY_YET = 3;
    public const int TASK_REGI = 4;
    public const int TASK_PERFORMANCE = 5;
    public const int TASK_OPEN_AUTODOOR = 6;

    // What a step of waiting adds to a task's priority, in tenths.
    public static int PRIORITY_LEVEL_OLDER = 10;
    /// <summary>
    /// 150 tenths make 15 points for each count.
    /// </summary>
    public static int PRIORITY_LEVEL_CARRY = 150;
    public static int PRIORITY_LEVEL_REGI = 200;

    /// <summary>How many tasks of one kind are listed in a step; the rest wait for a later one.</summary>
    const int MostKitchenTasks = 3, MostServings = 7, MostOrders = 5;

    /// <summary>By store, the work listed in this step; once handed out, the last offered comes first.</summary>
    internal readonly List<StaffTask>[] tasks = new List<StaffTask>[AppData.MAP_MAX];

    /// <summary>By store, the staff who are still free in this step.</summary>
    readonly List<Human>[] t_clerks = new List<Human>[AppData.MAP_MAX];

    public void Task_main(int nowStore_index)
    {
        var (map, open, free) = (AppData.maps_[nowStore_index], tasks[nowStore_index], t_clerks[nowStore_index]);
        open.Clear();
        free.Clear();
        Task_list(nowStore_index, map);
        if (open.Count == 0) return;

        foreach (var clerk in clerks_s[nowStore_index]) free.Add(clerk);
        // Must come before the filter below: busy staff have to be still in the list for their
        // tasks to be struck. Otherwise the same work would be offered to a second person.
        Task_deleteInMoveSolution(nowStore_index, map);
        free.RemoveAll(static clerk => !CanTakeWork(clerk));
        if (open.Count == 0 || free.Count == 0) return;

        ExchangeSort.Sort(open, static (a, b) => a.Priority > b.Priority);
        // Goes from the end, where the sort puts the smallest value, and stops once nobody is
        // free. Offered tasks stay in the list.
        for (int i = open.Count - 1; i >= 0 && free.Count > 0; i--) Offer(nowStore_index, map, open[i]);
    }

    /// <summary>
    /// Adds to the list without clearing it, which Task_main does beforehand. Without a map, only
    /// dishes are listed.
    /// </summary>
    public void Task_list(int nowStore_index, Map map)
    {
        ListDishTasks(nowStore_index);
        if (map == null) return;
        ListTableTasks(tasks[nowStore_index], map);
        if (ShutterNeedsOpening(nowStore_index, map)) tasks[nowStore_index].Add(new(TASK_OPEN_AUTODOOR, 0, 0));
    }

    /// <summary>Strikes out the work that someone is already doing, together with whoever does it.</summary>
    public void Task_deleteInMoveSolution(int nowStore_index, Map map)
    {
        var free = t_clerks[nowStore_index];
        // Backwards, so that a removal does not shift the entries still to be checked.
        for (int i = free.Count - 1; i >= 0; i--)
        {
            if (KeepsOwnTask(nowStore_index, map, free[i])) free.RemoveAt(i);
        }
    }

    void ListDishTasks(int store)
    {
        int seasoning = 0, toCounter = 0, toTable = 0;
        foreach (int[] dish in dishs[store])
        {
            int table = dish[DISH_TABLE_INDEX];
            switch (dish[DISH_STATE])
            {
                // The counter rises only for dishes in these states, so the first 3 in list order
                // pass with 0, 1 and 2, and the fourth finds 3 and is left out.
                case DISH_STATE_COOKFINISH_INKITCHEN or DISH_STATE_COOKFINISH_INKITCHEN_SEASONING1
                    when seasoning++ < MostKitchenTasks:
                    tasks[store].Add(new(TASK_DISH_SEASONING, 0, table));
                    break;
                case DISH_STATE_COOKFINISH_INKITCHEN_SEASONING2 or DISH_STATE_COOKFINISH_INKITCHEN_SEASONING3
                    when toCounter++ < MostKitchenTasks:
                    tasks[store].Add(new(TASK_DISH_CARRY_INKITCHEN, 0, table));
                    break;
                case DISH_STATE_COOKFINISH_INFLOOR or DISH_STATE_CARRY when toTable++ < MostServings:
                    // The value is negated, so a higher count is offered earlier: 4 gives -4 * 150
                    // / 10 = -60. Dishes already on their way are listed too, so that KeepsDishes
                    // can find and strike them.
                    tasks[store].Add(new(TASK_DISH_CARRY_YET, -dish[DISH_CNT] * PRIORITY_LEVEL_CARRY / 10, table));
                    break;
            }
        }
    }

    static void ListTableTasks(List<StaffTask> open, Map map)
    {
        int orders = 0, longestAtRegister = 0;
        foreach (var table in map.setmath_node)
        {
            // The limit counts only tables waiting to order. A state_cnt of 7 gives 7 * 10 / 10 =
            // 7.
            if (table.state == SetMath.STATE_OLDER_YET && orders++ < MostOrders)
                open.Add(new(TASK_OLDER_YET, table.state_cnt * PRIORITY_LEVEL_OLDER / 10, table.index));
            if (table.state == SetMath.STATE_REGI)
                longestAtRegister = Math.Max(longestAtRegister, table.state_cnt);
        }
        // One task stands for all tables at the register, valued by the longest wait: waits of 12
        // and 30 give 200 * 30 / 10 = 600. While the longest is still 0, no task is listed.
        if (longestAtRegister > 0) open.Add(new(TASK_REGI, PRIORITY_LEVEL_REGI * longestAtRegister / 10, 0));
    }

    bool ShutterNeedsOpening(int store, Map map)
    {
        int hour = apdat_.frmGame_.game_sec / GameForm.UnitsPerHour;
        // The window runs from the hour before opening up to, but not including, the closing hour,
        // and only while the shutter flag is set.
        if ((map.flag_ & Map.FLG_SHUTTER) == 0 || hour < GameForm.OPEN_TIME - 1 || hour >= GameForm.CLOSE_TIME)
            return false;
        foreach (var clerk in clerks_s[store])
        {
            if (clerk.state == Human.STATE_REST_C_OPEN_AUTODOOR) return false;
        }
        return true;
    }

    /// <summary>
    /// True takes the clerk off the free list; false leaves the decision to CanTakeWork. Kitchen
    /// arms come first, and the bare !inHall arm ends the matter for other kitchen states, so the
    /// later arms see hall staff only. The size check stands before each read of targets[0].
    /// </summary>
    bool KeepsOwnTask(int store, Map map, Human clerk)
    {
        bool inHall = clerk.job_info == Human.JOB_INFO_FLOOR;
        var targets = clerk.clerk_targetSmIndex;
        return clerk.state switch
        {
            Human.STATE_REST_CK_SEASONING when !inHall =>
                !clerk.ChClerkTargetSmIndexSize() && StrikeTask(store, TASK_DISH_SEASONING, targets[0]),
            Human.STATE_REST_CK_CARRYDISH when !inHall =>
                !clerk.ChClerkTargetSmIndexSize() && StrikeTask(store, TASK_DISH_CARRY_INKITCHEN, targets[0]),
            _ when !inHall => false,
            Human.STATE_REST_C_GET_OLDER => !clerk.ChClerkTargetSmIndexSize()
                && StrikeTask(store, TASK_OLDER_YET, map.GetSetMathObj(targets[0]).index),
            Human.STATE_REST_C_DISH_CARRY_PRI or Human.STATE_REST_C_DISH_CARRY =>
                !clerk.ChClerkTargetSmIndexSize() && KeepsDishes(store, clerk),
            Human.STATE_REST_C_DISH_CARRY_FINISH => KeepsDishes(store, clerk),
            Human.STATE_REST_C_MOVE_REGI or Human.STATE_REST_C_WAIT_REGI or Human.STATE_REST_C_REGI =>
                StrikeTask(store, TASK_REGI, 0),
            Human.STATE_REST_C_OPEN_AUTODOOR => StrikeTask(store, TASK_OPEN_AUTODOOR, 0),
            _ => false,
        };
    }

    /// <summary>Strikes out a waiter's dishes; one with room on the tray stays free for more.</summary>
    bool KeepsDishes(int store, Human clerk)
    {
        bool struck = false;
        foreach (int table in clerk.clerk_targetSmIndex)
        {
            foreach (int[] dish in dishs[store])
                struck |= dish[DISH_TABLE_INDEX] == table && StrikeTask(store, TASK_DISH_CARRY_YET, table);
        }
        // A waiter with 2 targets and room for 3 is kept free although the dishes are struck.
        return struck && TrayIsFull(clerk);
    }

    /// <summary>
    /// Removes a single match, so two dishes for one table need two calls, and reports whether
    /// there was one.
    /// </summary>
    bool StrikeTask(int store, int kind, int target)
    {
        var open = tasks[store];
        for (int i = open.Count - 1; i >= 0; i--)
        {
            if (open[i].Kind != kind || open[i].Target != target) continue;
            open.RemoveAt(i);
            return true;
        }
        return false;
    }

    static bool TrayIsFull(Human clerk) =>
        clerk.clerk_targetSmIndex.Count >= apdat_.clerkData_[clerk.data_index].GetDishCarryNum();

    /// <summary>
    /// A waiter in the carrying state passes, to be given more dishes; the other hall offers pass
    /// over one who has targets.
    /// </summary>
    static bool CanTakeWork(Human clerk) => clerk.job_info switch
    {
        Human.JOB_INFO_FLOOR => clerk.state is Human.STATE_REST_C_IDLE or Human.STATE_REST_C_DISH_CARRY_PRI,
        Human.JOB_INFO_KITCHEN or Human.JOB_INFO_KITCHEN_TRIAL => clerk.state == Human.STATE_REST_CK_IDLE,
        _ => true,
    };

    /// <param name="Priority">Smaller values are offered first.</param>
    /// <param name="Target">The table set's index; 0 for the register and the shutter.</param>
    internal readonly record struct StaffTask(int Kind, int Priority, int Target);
}
