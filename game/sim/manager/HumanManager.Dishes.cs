namespace game;

// The kitchen's note of each table's order, from cooking to serving.
public partial class HumanManager
{
    // The fields of a dish record. DISH_CNT holds the steps of cooking left, and later minus the steps spent waiting.
    public const int DISH_TABLE_INDEX = 0;
    public const int DISH_STATE = 1;
    public const int DISH_CNT = 2;
    public const int DISH_MENUID = 3;
    public const int DISH_PARAMMAX = 4;

    public const int DISH_STATE_COOKING = 0;
    public const int DISH_STATE_COOKFINISH_INKITCHEN = 1;
    public const int DISH_STATE_COOKFINISH_INKITCHEN_SEASONING1 = 2;
    public const int DISH_STATE_COOKFINISH_INKITCHEN_SEASONING2 = 3;
    public const int DISH_STATE_COOKFINISH_INKITCHEN_SEASONING3 = 4;
    public const int DISH_STATE_COOKFINISH_INFLOOR = 5;
    public const int DISH_STATE_CARRY = 6;

    public readonly Vector<int[]>[] dishs = new Vector<int[]>[AppData.MAP_MAX];

    public Vector<int[]> GetDishs(int map_id) => dishs[map_id];

    /// <summary>Starts cooking an order. It takes no cook's time, but a larger crew makes it quicker.</summary>
    public void OlderDish(int nowStore_index, int table_index, int menu_id)
    {
        ReadOnlySpan<int> posts = p_data.now_store[nowStore_index].clerk_kitchen;
        int cooks = posts.Length - posts.Count(ClerkData.CLERK_NONE);
        int speed = GameUtil.RateConvert(cooks, 1, 5, 100, 300, true);
        dishs[nowStore_index].Add([table_index, DISH_STATE_COOKING, Human.COOK_TIME_BASE * 100 / speed, menu_id]);
    }

    public void ChageDishState(int nowStore_index, int table_id, int next_state)
    {
        foreach (int[] dish in dishs[nowStore_index])
        {
            if (dish[DISH_TABLE_INDEX] != table_id) continue;
            dish[DISH_STATE] = next_state;
            dish[DISH_CNT] = 0;
            return;
        }
    }

    public void FinishDish(int nowStore_index, int table_index)
    {
        var dishes = dishs[nowStore_index];
        for (int i = dishes.Size() - 1; i >= 0; i--)
        {
            if (dishes[i][DISH_TABLE_INDEX] == table_index) dishes.RemoveElementAt(i);
        }
    }

    void CountDishesDown(int store)
    {
        foreach (int[] dish in dishs[store])
        {
            if (--dish[DISH_CNT] > 0 || dish[DISH_STATE] != DISH_STATE_COOKING) continue;
            dish[DISH_CNT] = 0;
            ChageDishState(store, dish[DISH_TABLE_INDEX], DISH_STATE_COOKFINISH_INKITCHEN);
        }
    }
}
