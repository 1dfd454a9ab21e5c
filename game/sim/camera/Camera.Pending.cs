namespace game;

public partial class Camera
{
    public void Update_move() => throw new NotImplementedException();
    public void SetCameraRect() => throw new NotImplementedException();
    public void Collision() => throw new NotImplementedException();
    public void SetCursorAddress(int map_id) => throw new NotImplementedException();
    public void Serialize(OutputStream os) => throw new NotImplementedException();
    public void Deserialize(InputStream stream) => throw new NotImplementedException();
    public void Draw1(Graphics g) => throw new NotImplementedException();
    public void Draw2(Graphics g) => throw new NotImplementedException();
    public void DrawCursor(Graphics g) => throw new NotImplementedException();
    public static bool ChDisplayable(int c_x, int c_y, int w, int h) => throw new NotImplementedException();
    public static void ConvertAddressToScreen(int map_id, int xi, int yi, int[] screen_pos) => throw new NotImplementedException();
    public static void ConvertAddressAndCellToScreen(int map_id, int xi, int yi, int cell_id, int[] screen_pos) => throw new NotImplementedException();
    public static void ConvertAddressAndCellToGlobal(int map_id, int xi, int yi, int cell_id, Vector3D global_pos) => throw new NotImplementedException();
}
