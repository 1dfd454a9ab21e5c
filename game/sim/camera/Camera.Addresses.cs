/*
 * Translates between map addresses (a tile, optionally with a cell inside it) and points in the
 * map's picture or on the global floor plane. The outward conversions ask the Map for the picture
 * point and, for a global result, pass it on to ScreenToGlobal, which overwrites the caller's
 * vector and sets its y to 0. The way back runs through ScreenToCell, which SetCursorAddress also
 * uses.
 */
namespace game;

// Conversions to and from the tiles and cells of a store's map.
public partial class Camera
{
    public static void ConvertAddressToScreen(int map_id, int xi, int yi, int[] screen_pos) =>
        (screen_pos[0], screen_pos[1]) = AppData.maps_[map_id].TileToScreen(xi, yi);

    public static void ConvertAddressAndCellToScreen(int map_id, int xi, int yi, int cell_id, int[] screen_pos) =>
        (screen_pos[0], screen_pos[1]) = AppData.maps_[map_id].CellToScreen(xi, yi, cell_id);

    public static void ConvertAddressToGlobal(int map_id, int xi, int yi, Vector3D global_pos)
    {
        var (x, y) = AppData.maps_[map_id].TileToScreen(xi, yi);
        ScreenToGlobal(x, y, global_pos);
    }

    public static void ConvertAddressAndCellToGlobal(int map_id, int xi, int yi, int cell_id, Vector3D global_pos)
    {
        var (x, y) = AppData.maps_[map_id].CellToScreen(xi, yi, cell_id);
        ScreenToGlobal(x, y, global_pos);
    }

    public static void ConvertScreenToAddress(int map_id, int[] screen_pos, int[] out_address) =>
        (out_address[0], out_address[1], _, _) = ScreenToCell(map_id, screen_pos[0], screen_pos[1]);

    public static void ConvertGlobalToAddress(int map_id, Vector3D global_pos, int[] out_address)
    {
        // Drops the fractions first, so a global point is looked up by the whole pixel it falls
        // on.
        var (x, y) = GlobalToPixel(global_pos);
        (out_address[0], out_address[1], _, _) = ScreenToCell(map_id, x, y);
    }

    /// <summary>Fills in the tile's x and y and the cell's column and row, and returns the cell id.</summary>
    public static int ConvertScreenToAddressAndCell(int map_id, int[] screen_pos, int[] out_cellData)
    {
        var cell = ScreenToCell(map_id, screen_pos[0], screen_pos[1]);
        (out_cellData[0], out_cellData[1], out_cellData[2], out_cellData[3]) = cell;
        // Cells are numbered row by row: with 4 cells to a side, column 2 of row 1 is 2 + 1 * 4 =
        // 6.
        return cell.Column + cell.Row * MoveNode.DIV_NUM;
    }

    // Inverts Map.TileToScreen only on a square map with an even side.
    static (int X, int Y, int Column, int Row) ScreenToCell(int slot, float x, float y)
    {
        // The fraction of a tile picks the cell: 3.6 tiles is tile 3, cell (int)(0.6 * 4) = 2. A
        // coordinate between -1 and 0 truncates to tile 0, and Max keeps its negative fraction
        // from giving a negative cell.
        static int CellOf(float tiles) => Math.Max((int)((tiles - (int)tiles) * MoveNode.DIV_NUM), 0);

        Map map = AppData.maps_[slot];
        float across = x / (2 * Map.STEP_W), up = y / (2 * Map.STEP_H);
        float tilesX = across - up + map.MAP_WIDTH / 2, tilesY = -across - up + map.MAP_HEIGHT / 2;
        return ((int)tilesX, (int)tilesY, CellOf(tilesX), CellOf(tilesY));
    }
}
