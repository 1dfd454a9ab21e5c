namespace game;

/// <summary>The floor plan of one open store: its chips, walking graph, table sets, queues and door.</summary>
public partial class Map(int map_id)
{
    /// <summary>Screen pixels of one tile step along an isometric axis.</summary>
    public const int STEP_W = 30, STEP_H = 15;

    public const int FLG_CUSTOMER_INSTORE = 1, FLG_RETURN_CLERK = 2, FLG_SHUTTER = 4;

    /// <summary>One tile step in global units, along x and (negative) along z; 0 until a map is read.</summary>
    public static int STEP_GW, STEP_GH;

    /// <summary>The store's slot, 0 to 2.</summary>
    public int nowStoreIndex = map_id;
    public int flag_;

    /// <summary>Size in tiles; -1 until the map text is read.</summary>
    public int MAP_WIDTH = -1, MAP_HEIGHT = -1;

    /// <summary>The chips by row and column.</summary>
    public MapChip[][] mapchips_ = [];

    /// <summary>All nodes, by id.</summary>
    public MoveNode[] move_node = [];

    /// <summary>What the route search scans: all nodes and, during a search, the walker's own.</summary>
    public Vector<MoveNode> node = new();

    public SetMath[] setmath_node = [];

    /// <summary>How far the camera may scroll, in map-screen pixels.</summary>
    public int camera_leftX, camera_topY, camera_w, camera_h;

    static AppData App => AppData.GetInstance();

    static GameForm StoreScreen => App.frmGame_;

    Vector<Human> Guests => App.hm.GetHumans_s(nowStoreIndex);

    /// <summary>The top corner of a tile in map-screen pixels.</summary>
    public (int X, int Y) TileToScreen(int x, int y) => ((x - y) * STEP_W, (MAP_HEIGHT - x - y) * STEP_H);

    /// <summary>The point at which something placed on a cell stands, in map-screen pixels.</summary>
    public (int X, int Y) CellToScreen(int x, int y, int cell)
    {
        var tile = TileToScreen(x, y);
        var offset = CellOffset(cell);
        return (tile.X + offset.X, tile.Y + STEP_H - offset.Y);
    }

    /// <summary>From a tile's first cell to another, y downward; each axis is truncated on its own.</summary>
    static (int X, int Y) CellOffset(int cell)
    {
        const int Cells = MoveNode.DIV_NUM;
        int column = cell % Cells, row = cell / Cells;
        return (column * STEP_W / Cells - row * STEP_W / Cells, column * STEP_H / Cells + row * STEP_H / Cells);
    }

    bool HasFlag(int bits) => (flag_ & bits) != 0;
}
