namespace game;

/// <summary>The floor plan of one open store: its chips, walking graph, table sets, queues and door.</summary>
/// <param name="map_id">The store slot; the map must stand in AppData.maps_ there before it is initialised.</param>
public partial class Map(int map_id)
{
    /// <summary>Screen pixels of one tile step along an isometric axis.</summary>
    public const int STEP_W = 30, STEP_H = 15;

    public const int FLG_CUSTOMER_INSTORE = 1, FLG_RETURN_CLERK = 2, FLG_SHUTTER = 4;

    /// <summary>One tile step in global units, along x and (negative) along z; 0 until a map is read.</summary>
    public static int STEP_GW, STEP_GH;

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
}
