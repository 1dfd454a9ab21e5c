/*
 * Declares entry points of the map for set-up, stepping, saving and loading, entrance checks and
 * drawing, along with the list of idle nodes. Each method body consists of a throw, so a call ends
 * in NotImplementedException and yields no default value; only the clerkMoveNodes field holds
 * usable state, an empty list from construction on.
 */
namespace game;

public partial class Map
{
    public Vector<MoveNode> clerkMoveNodes = new();
    public void Init(string source, Store store) => throw new NotImplementedException();
    public void Update() => throw new NotImplementedException();
    public void Serialize(OutputStream os) => throw new NotImplementedException();
    public void Deserialize(InputStream stream) => throw new NotImplementedException();
    public void Deserialize2(int map_id) => throw new NotImplementedException();
    public bool ChThroushEntrance(int human_id) => throw new NotImplementedException();
    public bool ChCustomerInStore() => throw new NotImplementedException();
    public Vector<MoveNode> GetMoveNodeInStore() => throw new NotImplementedException();
    public void Draw_offscreen(Graphics g) => throw new NotImplementedException();
    public void Draw_offscreen2(Graphics g, int[] draw_rect) => throw new NotImplementedException();
    public void Draw_mapChip(Graphics g, bool offscreen) => throw new NotImplementedException();
    public void Draw_setMath(Graphics g) => throw new NotImplementedException();
}
