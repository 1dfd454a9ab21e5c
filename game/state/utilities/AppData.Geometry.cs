namespace main;

// Layout arithmetic and hit tests. The arrays returned are shared: the next call overwrites them.
public partial class AppData
{
    readonly int[] getEvenlyDivisionArea_tmp_ = new int[2];
    readonly int[] rotatePoint_tmp = new int[2];

    /// <summary>The left and right edge of one of <paramref name="max"/> equal cells with padding between.</summary>
    public int[] GetEvenlyDivisionArea(int left, int right, int padding, int index, int max)
    {
        int width = (right - left - padding * (max - 1)) / max;
        int[] cell = getEvenlyDivisionArea_tmp_;
        cell[0] = left + index * (padding + width);
        cell[1] = cell[0] + width;
        return cell;
    }

    public int GetIsometricX(int xi, int yi) => (xi - yi) * STEP_X;

    public int GetIsometricY(int xi, int yi) => (xi + yi) * STEP_Y;

    /// <summary>Turns a point about the origin by <paramref name="dir"/> quarter turns.</summary>
    public int[] RotatePoint(int x, int y, int dir)
    {
        (rotatePoint_tmp[0], rotatePoint_tmp[1]) = dir switch
        {
            0 => (x, y),
            1 => (-y, x),
            2 => (-x, -y),
            _ => (y, -x),
        };
        return rotatePoint_tmp;
    }

    /// <summary>Whether the point lies inside; on an edge it does not.</summary>
    public bool ColRect(int x, int y, int left, int top, int right, int bottom) =>
        left < x && x < right && top < y && y < bottom;

    /// <summary>Whether the rectangles overlap or touch.</summary>
    public bool ColRect(int left1, int top1, int right1, int bottom1, int left2, int top2, int right2, int bottom2) =>
        right1 >= left2 && bottom1 >= top2 && right2 >= left1 && bottom2 >= top1;

    public bool ColRect(
        float left1, float top1, float right1, float bottom1, float left2, float top2, float right2, float bottom2) =>
        right1 >= left2 && bottom1 >= top2 && right2 >= left1 && bottom2 >= top1;

    /// <summary>Whether the closed polygon winds around the point.</summary>
    public bool CheckPointInPolygon(int x, int y, int[][] aPoint)
    {
        int winding = 0;
        for (int i = 0; i < aPoint.Length; i++)
        {
            int[] from = aPoint[i];
            int[] to = aPoint[(i + 1) % aPoint.Length];
            bool rises = from[1] < y;
            if (rises == to[1] < y) continue;

            int crossing = from[0] + (to[0] - from[0]) * (y - from[1]) / (to[1] - from[1]);
            if (crossing >= x) winding += rises ? 1 : -1;
        }
        return winding != 0;
    }
}
