namespace tovel.plina.type;

/// <summary>The four grid directions and their (dx, dy) steps; y grows downwards.</summary>
public static class Dir
{
    public const int UP = 0;
    public const int RIGHT = 1;
    public const int DOWN = 2;
    public const int LEFT = 3;
    public const int END = 4;

    public static readonly int[][] VECTOR = [[0, -1], [1, 0], [0, 1], [-1, 0]];
    public static readonly int[][] CELL_OFFSET = [[0, -1], [1, 0], [0, 1], [-1, 0]];
    public static readonly int[][] ISOMETRIC_OFFSET = [[2, -1], [2, 1], [-2, 1], [-2, -1]];

    /// <summary>The direction in which the second cell lies from the first, or -1 when it is not in line.</summary>
    public static int GetDirect(int xi1, int yi1, int xi2, int yi2, bool adjacentOnly)
    {
        int dx = adjacentOnly ? xi2 - xi1 : Math.Sign(xi2.CompareTo(xi1));
        int dy = adjacentOnly ? yi2 - yi1 : Math.Sign(yi2.CompareTo(yi1));
        for (int direction = 0; direction < END; direction++)
        {
            if (CELL_OFFSET[direction][0] == dx && CELL_OFFSET[direction][1] == dy) return direction;
        }
        return -1;
    }

    public static int GetDirect(Location loc1, Location loc2, bool adjacentOnly) =>
        GetDirect(loc1.Xi, loc1.Yi, loc2.Xi, loc2.Yi, adjacentOnly);
}
