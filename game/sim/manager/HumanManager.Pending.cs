namespace game
{
public partial class HumanManager
{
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
