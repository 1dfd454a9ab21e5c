/*
 * Declares the dish records of the stores and the numbers used to read them, which the task
 * listing and the save both work on.
 */
namespace game
{
public partial class HumanManager
{
    /// <summary>
    /// Indexed by store; each int array is one dish.
    /// </summary>
    public Vector<int[]>[] dishs;
    public static HumanManager GetInstance() => new();
    public void Init() { }
    public void Serialize(OutputStream os) => throw new NotImplementedException();
    public void Deserialize(InputStream stream) => throw new NotImplementedException();
    public void Deserialize2() => throw new NotImplementedException();
    public void AddClerk(int nowStore_index, int job_info, int clerkData_index) => throw new NotImplementedException();
    public Vector<Human> GetHumans_s(int map_id) => throw new NotImplementedException();
    public Vector<Human> GetClerks_s(int map_id) => throw new NotImplementedException();
    public Vector<Group> GetGrooup_s(int map_id) => throw new NotImplementedException();
}
}
namespace game
{
public partial class HumanManager
{
    /// <summary>
    /// The first three are positions in a dish's array, the rest are values found at DISH_STATE. So
    /// 3 is both the place of the menu id and a state, and dish[1] == 5 marks a dish ready to be
    /// served.
    /// </summary>
    public const int DISH_TABLE_INDEX = 0, DISH_STATE = 1, DISH_MENUID = 3, DISH_STATE_COOKFINISH_INKITCHEN_SEASONING1 = 2, DISH_STATE_COOKFINISH_INKITCHEN_SEASONING2 = 3, DISH_STATE_COOKFINISH_INFLOOR = 5;
    public Vector<int[]> GetDishs(int map_id) => new();
    public Human GetHumanFromId(int nowStore_index, int human_id) => null;
    public int GetHumanId(int nowStore_index) => 0;
    public void FinishDish(int nowStore_index, int table_index) { }
}
}
