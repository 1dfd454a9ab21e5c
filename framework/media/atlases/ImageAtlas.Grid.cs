/*
 * Tells whether a rectangle of the atlas is free without testing it against every region.
 * MakeLayout sizes the grid and ClearLayout refills it with the hinted places; RegistBSP and
 * UnregistBSP then enter and remove a region in the cells around it, and IsFree looks only at
 * those cells. A region's position and size must not change while it is registered, or it will be
 * sought in the wrong cells.
 */
using tovel.plina.graphics;

namespace tovel.plina.ui;

// A grid of cells that lists the regions near each, so that a place is tested against its neighbours only.
public partial class ImageAtlas
{
    public const int BSP_WIDTH = 32, BSP_HEIGHT = 32;

    /// <summary>The gap between regions, in pixels.</summary>
    public const int MARGIN = 1;

    /// <summary>
    /// Indexed by row, then column. While it is 0 by 0, the last row and column come out as -1 and
    /// no cell is visited.
    /// </summary>
    List<AtlasRegion>[,] bspMap_ = new List<AtlasRegion>[0, 0];

    /// <summary>Whether the two rectangles share a pixel.</summary>
    public static bool CheckHitRect(int x1, int y1, int w1, int h1, int x2, int y2, int w2, int h2) =>
        x2 + w2 > x1 && y2 + h2 > y1 && x1 + w1 > x2 && y1 + h1 > y2;

    /// <summary>The first and last columns and rows of the cells around a rectangle.</summary>
    public Rectangle GetBspRect(int x, int y, int width, int height) => new(
        Math.Max((x - MARGIN) / BSP_WIDTH, 0),
        Math.Max((y - MARGIN) / BSP_HEIGHT, 0),
        Math.Min((x + width) / BSP_WIDTH + 1, bspMap_.GetLength(1) - 1),
        Math.Min((y + height) / BSP_HEIGHT + 1, bspMap_.GetLength(0) - 1));

    /// <summary>
    /// A region of 40 by 20 at (30, 0) enters columns 0 to 3 and rows 0 to 1, if the grid has that
    /// many.
    /// </summary>
    public void RegistBSP(AtlasRegion region)
    {
        foreach (var cell in CellsAround(region.X, region.Y, region.Width, region.Height)) cell.Add(region);
    }

    public void UnregistBSP(AtlasRegion region)
    {
        foreach (var cell in CellsAround(region.X, region.Y, region.Width, region.Height)) cell.Remove(region);
    }

    void MakeLayout(int width, int height)
    {
        heightMap_ = new HeightPoint[width];
        // A size of 512 by 256 gives 8 rows of 16 cells.
        bspMap_ = new List<AtlasRegion>[height / BSP_HEIGHT, width / BSP_WIDTH];
        ClearLayout();
    }

    /// <summary>Frees every place but the hinted ones.</summary>
    void ClearLayout()
    {
        spaces_.Clear();
        for (int x = 0; x < heightMap_.Length; x++) heightMap_[x] = new HeightPoint(x, 0);
        for (int row = 0; row < bspMap_.GetLength(0); row++)
        {
            for (int column = 0; column < bspMap_.GetLength(1); column++) bspMap_[row, column] = [];
        }
        foreach (AtlasRegion hint in hintRegions_.Values)
        {
            // A left-out picture has X = -1 and no place; registered, it would block the corner of
            // the atlas.
            if (hint.X != LeftOut) RegistBSP(hint);
        }
    }

    /// <summary>
    /// Both ends are included. A region may come up in several cells, which only repeats the test.
    /// </summary>
    IEnumerable<List<AtlasRegion>> CellsAround(int x, int y, int width, int height)
    {
        Rectangle cells = GetBspRect(x, y, width, height);
        for (int row = cells.top; row <= cells.bottom; row++)
        {
            for (int column = cells.left; column <= cells.right; column++) yield return bspMap_[row, column];
        }
    }

    bool IsFree(int x, int y, int width, int height)
    {
        // No margin is kept at the edges: a width of 56 at x = 200 just fits an atlas of 256.
        if (x + width > imgAtlas_.width_ || y + height > imgAtlas_.height_) return false;
        foreach (List<AtlasRegion> cell in CellsAround(x, y, width, height))
        {
            if (cell.Exists(Blocks)) return false;
        }
        return true;

        // Widening one rectangle is enough to keep the gap: beside a neighbour on columns 0 to 9,
        // x = 10 is blocked and x = 11 is free. Regions neither valid nor hinted do not block.
        bool Blocks(AtlasRegion other) => (other.Valid || other.Hint) && CheckHitRect(
            x - MARGIN, y - MARGIN, width + 2 * MARGIN, height + 2 * MARGIN,
            other.X, other.Y, other.Width, other.Height);
    }
}
