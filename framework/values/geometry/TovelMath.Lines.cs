using tovel.plina.m3d4.util3d;

namespace tovel.plina.math;

public static partial class TovelMath
{
    /// <summary>Where the endless lines v1v2 and v3v4 cross; infinite or NaN when they are parallel.</summary>
    public static void GetCrossLine(
        float v1x, float v1y, float v2x, float v2y, float v3x, float v3y, float v4x, float v4y,
        out float cx, out float cy)
    {
        var (a1, b1, c1) = LineEquation(v1x, v1y, v2x, v2y);
        var (a2, b2, c2) = LineEquation(v3x, v3y, v4x, v4y);
        float denominator = b1 * a2 - a1 * b2;
        cx = (c1 * b2 - b1 * c2) / denominator;
        cy = (a1 * c2 - c1 * a2) / denominator;
    }

    public static Vector3D GetCrossLine(
        float v1x, float v1y, float v2x, float v2y, float v3x, float v3y, float v4x, float v4y)
    {
        GetCrossLine(v1x, v1y, v2x, v2y, v3x, v3y, v4x, v4y, out float x, out float z);
        return new Vector3D(x, 0, z);
    }

    public static Vector3D GetCrossLine(Vector3D v1, Vector3D v2, Vector3D v3, Vector3D v4) =>
        GetCrossLine(v1.x_, v1.z_, v2.x_, v2.z_, v3.x_, v3.z_, v4.x_, v4.z_);

    public static PointF GetCrossLine(PointF v1, PointF v2, PointF v3, PointF v4)
    {
        GetCrossLine(v1.X, v1.Y, v2.X, v2.Y, v3.X, v3.Y, v4.X, v4.Y, out float x, out float y);
        return new PointF(x, y, 0);
    }

    /// <summary>The foot of the perpendicular from p on the endless line a1a2; a miss when a1 and a2 meet.</summary>
    public static Hit GetCrossPlane(PointF a1, PointF a2, PointF p)
    {
        PointF line = a2 - a1;
        if (line.Length2 == 0) return false;
        return new Hit(a1 + line * (line.Dot(p - a1) / line.Length2), 1);
    }

    public static Vector3D? GetCrossPlane(Vector3D a1, Vector3D a2, Vector3D p)
    {
        Hit foot = GetCrossPlane(OnGround(a1), OnGround(a2), OnGround(p));
        return foot ? new Vector3D(foot.CrossPoint.X, 0, foot.CrossPoint.Y) : null;
    }

    /// <summary>1 when (px, py) lies left of the line with y pointing up, -1 when right, 0 when on it.</summary>
    public static int GetLineSide(float px, float py, float x1, float y1, float x2, float y2) =>
        (x1 * (y2 - py) + px * (y1 - y2) + x2 * (py - y1)) switch
        {
            > 0 => 1,
            < 0 => -1,
            _ => 0,
        };

    public static List<Point> GetLine(int x1, int y1, int x2, int y2) => GetLine(x1, y1, x2, y2, out _);

    /// <summary>The cells of a rasterised line, both ends included.</summary>
    /// <param name="isXInc">Whether x, not y, changes at every step.</param>
    public static List<Point> GetLine(int x1, int y1, int x2, int y2, out bool isXInc)
    {
        int dx = Math.Abs(x2 - x1);
        int dy = Math.Abs(y2 - y1);
        var stepX = new Point(x2 < x1 ? -1 : 1, 0, 0);
        var stepY = new Point(0, y2 < y1 ? -1 : 1, 0);
        isXInc = dx >= dy;
        var (major, minor, majorStep, minorStep) = isXInc ? (dx, dy, stepX, stepY) : (dy, dx, stepY, stepX);

        var cells = new List<Point>(major + 1);
        var cell = new Point(x1, y1, 0);
        int error = 2 * minor - major;
        for (int i = 0; i <= major; i++)
        {
            cells.Add(cell);
            if (error >= 0)
            {
                cell += minorStep;
                error -= 2 * major;
            }
            error += 2 * minor;
            cell += majorStep;
        }
        return cells;
    }

    /// <summary>The coefficients of Ax + By + C = 0.</summary>
    static (float A, float B, float C) LineEquation(float x1, float y1, float x2, float y2)
    {
        float a = y2 - y1;
        float b = x1 - x2;
        return (a, b, -b * y1 - a * x1);
    }
}
