/*
 * Gives part of the player class's surface as one-line members, and calling one ends at once in a
 * NotImplementedException. No argument is looked at and no field is read or written first, so the
 * game state is the same after the exception as before the call. The members don't call each other
 * and need no order of calls. C# allows a signature only once in a whole partial class, so a body
 * for one of them replaces its line here and can't stand beside it in another part.
 */
namespace data;

public partial class PlayerData
{
    public void NewGame() => throw new NotImplementedException();
    public void Setting() => throw new NotImplementedException();
    /// <summary>
    /// The exception comes before the stream is used, so nothing is written and its position
    /// doesn't move.
    /// </summary>
    public void Serialize(OutputStream os) => throw new NotImplementedException();
    public void Deserialize(InputStream stream) => throw new NotImplementedException();
    public void AddNewStore(int nowStore_index, int store_index, int extend_param) => throw new NotImplementedException();
    public void MoveStore(int moveStore_index, int nextStoreId) => throw new NotImplementedException();
    public void ExtendStore(int extendStore_index) => throw new NotImplementedException();
    public void RefreshStoreParam() => throw new NotImplementedException();
    /// <summary>
    /// No number comes back, not even a default such as 0 or -1, so a caller can't test the result
    /// for failure.
    /// </summary>
    public int SelectMoveStoreIndex(int select) => throw new NotImplementedException();
    public int SelectMoveStoreIndexUpDown(int select) => throw new NotImplementedException();
    public void SetHumanAppearData(int slot) => throw new NotImplementedException();
    public void ClearCatchClerk() => throw new NotImplementedException();
    public void Proc_clerkChange(int s2_page, int s2_page2, int s2_aryIndex, int s2_clerkId) => throw new NotImplementedException();
    public void Proc_clerkStock(int page_id, int jobInfo, int aryIndex, int clerk_id) => throw new NotImplementedException();
    public void SetClerkBelongStoreId() => throw new NotImplementedException();
    public void Start_developMenu(Menu menu, Food food1, Food food2) => throw new NotImplementedException();
    /// <summary>
    /// Being static, it throws without an instance having been made through GetInstance.
    /// </summary>
    public static void ChangeStudyState(int next_state) => throw new NotImplementedException();
    public void Update_studyKitchen() => throw new NotImplementedException();
    public void GetExp(Human clerk, int wait) => throw new NotImplementedException();
    public void SetMDevGraphParam(Menu priDev_menu, Menu finishDev_menu) => throw new NotImplementedException();
    public bool IsNightDevel() => throw new NotImplementedException();
    public void Draw_studyKitchen(Graphics g, int temp_ox, int temp_oy, bool isSideScale) => throw new NotImplementedException();
    public static void CustomerGetStoreEva(int type, Human human) => throw new NotImplementedException();
    public void ClerkAddExp(int type, Human clerk) => throw new NotImplementedException();
    public void SetRestIncome() => throw new NotImplementedException();
    public int GetSalaryPay() => throw new NotImplementedException();
    public void ResetClerkWorkMonthNum() => throw new NotImplementedException();
    public void Update_btmBar() => throw new NotImplementedException();
    public void Draw_btmBar(Graphics g) => throw new NotImplementedException();
    public void AddNewClerk(int clerkData_index) => throw new NotImplementedException();
    public void SetClerkRestroomToStore(ClerkData clerk_data) => throw new NotImplementedException();
    public void SetTable(Map map) => throw new NotImplementedException();
    public void SetManualScriptReset(Human human) => throw new NotImplementedException();
    public void SetDishScript(int in_dishIcon) => throw new NotImplementedException();
    /// <summary>
    /// The caller still evaluates all seven arguments before the exception is thrown.
    /// </summary>
    public void RouteSeachAdd(long p1, long p2, bool ch_route, MoveNode goal_node, Map map, MoveNode start_node, Human human) => throw new NotImplementedException();
}
