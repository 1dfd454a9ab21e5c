using tovel.plina.math;

namespace main;

// Hit tests in a plane. A point is an (x, y) pair, and a meeting point is stored as (x, 0, y).
public static partial class Util
{
    /// <summary>Whether the segment meets the arc that runs clockwise on screen from one point to the other.</summary>
    public static bool CheckHitLineArc(
        float x1, float y1, float x2, float y2, float cx, float cy, float cr,
        float arc1x, float arc1y, float arc2x, float arc2y, Vector3D cross = null)
    {
        (float dx, float dy) = (x2 - x1, y2 - y1);
        (float fx, float fy) = (x1 - cx, y1 - cy);
        float a = dx * dx + dy * dy;
        float b = 2 * (dx * fx + dy * fy);
        float discriminant = b * b - 4 * a * (fx * fx + fy * fy - cr * cr);
        if (discriminant < 0) return false;

        float root = FastMath.Sqrt(discriminant);
        return MeetsArcAt((-b - root) / (2 * a)) || MeetsArcAt((root - b) / (2 * a));

        bool MeetsArcAt(float t)
        {
            if (t is not (>= 0 and <= 1)) return false;

            (float x, float y) = (x1 + t * dx, y1 + t * dy);
            bool pastStart = Cross(arc1x - cx, arc1y - cy, x - cx, y - cy) >= 0;
            bool beforeEnd = Cross(arc2x - cx, arc2y - cy, x - cx, y - cy) <= 0;
            bool overHalf = Cross(arc1x - cx, arc1y - cy, arc2x - cx, arc2y - cy) < 0;
            bool meets = overHalf ? pastStart || beforeEnd : pastStart && beforeEnd;
            if (meets) cross?.Set(x, 0, y);
            return meets;
        }
    }

    /// <summary>The same for an arc in degrees, where 0 points to -y and 90 to +x.</summary>
    public static bool CheckHitLineArc(
        float x1, float y1, float x2, float y2, float cx, float cy, float cr,
        float startAngle, float arcAngle, Vector3D cross = null)
    {
        float from = startAngle + Math.Min(arcAngle, 0);
        float to = from + Math.Min(Math.Abs(arcAngle), FullTurn);
        return CheckHitLineArc(
            x1, y1, x2, y2, cx, cy, cr,
            cx + cr * FastMath.Sin(from), cy - cr * FastMath.Cos(from),
            cx + cr * FastMath.Sin(to), cy - cr * FastMath.Cos(to), cross);
    }

    /// <summary>Whether two moving circles meet during one step.</summary>
    public static bool CheckHitCircle(
        float x1, float y1, float vx1, float vy1, float radius1,
        float x2, float y2, float vx2, float vy2, float radius2, Vector3D cross = null) =>
        TovelMath.CheckHitLineCircle(
            new Vector3D(x1, 0, y1), new Vector3D(vx1 - vx2, 0, vy1 - vy2), new Vector3D(x2, 0, y2),
            radius1 + radius2, cross);

    /// <summary>Whether the point lies inside or on the convex polygon.</summary>
    public static bool IsContainPoint(float[][] points, int count, float x, float z)
    {
        bool leftOfAnEdge = false;
        bool rightOfAnEdge = false;
        for (int i = 0; i < count; i++)
        {
            float[] from = points[i];
            float[] to = points[(i + 1) % count];
            float side = Cross(x - from[0], z - from[1], from[0] - to[0], from[1] - to[1]);
            leftOfAnEdge |= side > 0;
            rightOfAnEdge |= side < 0;
        }
        return !(leftOfAnEdge && rightOfAnEdge);
    }

    /// <summary>Whether two chains of corners cross, or one polygon holds a corner of the other.</summary>
    public static bool CheckContainPolygons(float[][] points1, int count1, float[][] points2, int count2) =>
        AnySegmentsMeet(points1, count1, points2, count2, stride: 1)
        || HoldsACorner(points2, count2, points1, count1)
        || HoldsACorner(points1, count1, points2, count2);

    /// <summary>Whether any segments meet, each list holding them as separate pairs of points.</summary>
    public static bool CheckHitLines(float[][] points1, int count1, float[][] points2, int count2) =>
        AnySegmentsMeet(points1, count1, points2, count2, stride: 2);

    /// <summary>Whether two segments cross or touch.</summary>
    public static bool CheckHitLinePlane(
        float a1x, float a1y, float a2x, float a2y, float b1x, float b1y, float b2x, float b2y) =>
        TovelMath.CheckHitLinePlane(a1x, a1y, a2x, a2y, b1x, b1y, b2x, b2y);

    /// <summary>Whether the point lies exactly on the segment.</summary>
    public static bool CheckHitLinePoint(int x, int y, int x1, int y1, int x2, int y2) =>
        x >= Math.Min(x1, x2) && x <= Math.Max(x1, x2) && y >= Math.Min(y1, y2) && y <= Math.Max(y1, y2)
        && (long)(x - x1) * (y2 - y1) == (long)(y - y1) * (x2 - x1);

    /// <summary>Whether the point lies within r of the endless line through (x, y) along (vx, vy).</summary>
    public static bool CheckHitCylinder(float x, float y, float vx, float vy, float r, float px, float py)
    {
        float lengthSq = vx * vx + vy * vy;
        float area = Cross(vx, vy, px - x, py - y);
        return lengthSq > 0 && area * area <= r * r * lengthSq;
    }

    static float Cross(float ux, float uy, float wx, float wy) => ux * wy - uy * wx;

    static bool AnySegmentsMeet(float[][] a, int countA, float[][] b, int countB, int stride)
    {
        for (int i = 0; i + 1 < countA; i += stride)
        {
            for (int j = 0; j + 1 < countB; j += stride)
            {
                if (SegmentsMeet(a[i], a[i + 1], b[j], b[j + 1])) return true;
            }
        }
        return false;
    }

    static bool SegmentsMeet(float[] a1, float[] a2, float[] b1, float[] b2) =>
        CheckHitLinePlane(a1[0], a1[1], a2[0], a2[1], b1[0], b1[1], b2[0], b2[1]);

    static bool HoldsACorner(float[][] polygon, int count, float[][] corners, int cornerCount)
    {
        if (count < 3) return false;
        for (int i = 0; i < cornerCount; i++)
        {
            if (IsContainPoint(polygon, count, corners[i][0], corners[i][1])) return true;
        }
        return false;
    }
}
