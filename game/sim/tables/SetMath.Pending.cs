/*
 * Each method here throws NotImplementedException as soon as it is called and leaves the table's
 * fields untouched.
 */
namespace game;

public partial class SetMath
{
    public void ChangeState(int nextState) => throw new NotImplementedException();
    public void ClearTable(int map_id) => throw new NotImplementedException();
    public void Proc_customerReturn() => throw new NotImplementedException();
    public void BuildTable(int fSet_id) => throw new NotImplementedException();
}
