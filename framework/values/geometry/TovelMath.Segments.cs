/*
 * Tests 2D segments against other segments, rectangles and circles, and works out the meeting
 * point where one is asked for. Segments are compared in two ways: CheckHitLine divides cross
 * products in FindCrossing, which yields the crossing but rejects parallels, while
 * CheckHitLinePlane only answers yes or no, from a bounding box test followed by a side test. The
 * rectangle test builds on the second way, and the circle test solves a quadratic in FindEntry.
 * None of these methods keeps state between calls.
 */
using tovel.plina.m3d4.util3d;

namespace tovel.plina.math;

public static partial class TovelMath
{
    /// <summary>Whether segment AB crosses segment CD. Parallel segments never do, even where they overlap.</summary>
    public static Hit CheckHitLine(PointF a, PointF b, PointF c, PointF d)
    {
        PointF ab = b - a, ac = c - a, cd = d - c;
        return FindCrossing(a, ab, c, cd, ac.Cross(cd), ac.Cross(ab), ab.Cross(cd));
    }

    /// <summary>The crossing {x, y} goes into <paramref name="cross"/> when that is given.</summary>
    public static bool CheckHitLine(
        float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy, float[]? cross = null)
    {
        Hit hit = CheckHitLine(new PointF(ax, ay, 0), new(bx, by, 0), new(cx, cy, 0), new(dx, dy, 0));
        // On a miss the caller's array keeps whatever it held before.
        if (hit.IsHit) CopyCrossing(hit.CrossPoint.X, hit.CrossPoint.Y, cross);
        return hit.IsHit;
    }

    public static bool CheckHitLine(int ax, int ay, int bx, int by, int cx, int cy, int dx, int dy, int[]? cross = null)
    {
        Point a = new(ax, ay, 0), c = new(cx, cy, 0);
        Point ab = new Point(bx, by, 0) - a, ac = c - a, cd = new Point(dx, dy, 0) - c;
        Hit hit = FindCrossing(a, ab, c, cd, ac.Cross(cd), ac.Cross(ab), ab.Cross(cd));
        // The casts cut toward zero, so a crossing at (2.7, -2.7) is stored as (2, -2).
        if (hit.IsHit) CopyCrossing((int)hit.CrossPoint.X, (int)hit.CrossPoint.Y, cross);
        return hit.IsHit;
    }

    /// <summary>Whether two segments meet at all, touching and overlapping included.</summary>
    public static bool CheckHitLinePlane(PointF a1, PointF a2, PointF b1, PointF b2) =>
        CheckHitLinePlane(a1.X, a1.Y, a2.X, a2.Y, b1.X, b1.Y, b2.X, b2.Y);

    /// <summary>
    /// The PointF constructor decides which two coordinates are compared here; the rectangle and
    /// circle tests use OnGround instead.
    /// </summary>
    public static bool CheckHitLinePlane(Vector3D a1, Vector3D a2, Vector3D b1, Vector3D b2) =>
        CheckHitLinePlane(new PointF(a1), new PointF(a2), new PointF(b1), new PointF(b2));

    /// <summary>
    /// Both tests are needed. Segments on one line have only zero cross products and pass the side
    /// test however far apart they are, as (0,0)-(1,0) and (2,0)-(3,0) do; the box test rejects
    /// these because 1 &lt; 2.
    /// </summary>
    public static bool CheckHitLinePlane(
        float a1x, float a1y, float a2x, float a2y, float b1x, float b1y, float b2x, float b2y) =>
        CheckLineCrossRough(a1x, a1y, a2x, a2y, b1x, b1y, b2x, b2y)
        && CheckLineCrossLeftRight(a1x, a1y, a2x, a2y, b1x, b1y, b2x, b2y);

    /// <summary>Whether the bounding boxes of two segments meet.</summary>
    public static bool CheckLineCrossRough(PointF a1, PointF a2, PointF b1, PointF b2) =>
        CheckLineCrossRough(a1.X, a1.Y, a2.X, a2.Y, b1.X, b1.Y, b2.X, b2.Y);

    public static bool CheckLineCrossRough(
        float a1x, float a1y, float a2x, float a2y, float b1x, float b1y, float b2x, float b2y) =>
        !AreRangesApart(a1x, a2x, b1x, b2x) && !AreRangesApart(a1y, a2y, b1y, b2y);

    /// <summary>Whether neither segment lies wholly on one side of the other's line.</summary>
    public static bool CheckLineCrossLeftRight(PointF a1, PointF a2, PointF b1, PointF b2) =>
        !AreOnOneSide(a1, a2, b1, b2) && !AreOnOneSide(b1, b2, a1, a2);

    public static bool CheckLineCrossLeftRight(
        float a1x, float a1y, float a2x, float a2y, float b1x, float b1y, float b2x, float b2y) =>
        CheckLineCrossLeftRight(new PointF(a1x, a1y, 0), new(a2x, a2y, 0), new(b1x, b1y, 0), new(b2x, b2y, 0));

    /// <summary>
    /// The rectangle lies on the ground, so rcy and rch run along z, not y.
    /// </summary>
    public static bool CheckHitLineRect(Vector3D p1, Vector3D p2, float rcx, float rcy, float rcw, float rch) =>
        CheckHitLineRect(OnGround(p1), OnGround(p2), rcx, rcy, rcw, rch);

    /// <summary>Whether a segment lies in the rectangle or touches its border.</summary>
    public static bool CheckHitLineRect(PointF p1, PointF p2, float rcx, float rcy, float rcw, float rch)
    {
        var rect = new RectF(rcx, rcy, rcw, rch);
        // A segment wholly inside meets no edge, so its end points are tested first. One that
        // passes right through has both ends outside and is found by the edges.
        return CheckHitPointRect(p1, rect)
            || CheckHitPointRect(p2, rect)
            || MeetsEdge(rect.Left, rect.Top, rect.Right, rect.Top)
            || MeetsEdge(rect.Left, rect.Bottom, rect.Right, rect.Bottom)
            || MeetsEdge(rect.Left, rect.Top, rect.Left, rect.Bottom)
            || MeetsEdge(rect.Right, rect.Top, rect.Right, rect.Bottom);

        bool MeetsEdge(float x1, float y1, float x2, float y2) =>
            CheckHitLinePlane(p1.X, p1.Y, p2.X, p2.Y, x1, y1, x2, y2);
    }

    /// <summary>Where a segment enters the circle; one that starts inside it misses.</summary>
    public static Hit CheckHitLineCircle(PointF p1, PointF p2, CircleF circle) => FindEntry(p1, p2 - p1, circle);

    /// <summary>The segment runs from pos1 along vec1; the entry goes into <paramref name="cross"/> if given.</summary>
    public static bool CheckHitLineCircle(Vector3D pos1, Vector3D vec1, Vector3D pos2, float r, Vector3D? cross = null)
    {
        Hit hit = FindEntry(OnGround(pos1), OnGround(vec1), new CircleF(OnGround(pos2), r));
        // The flat Y came from z in OnGround, so it goes back as the third component, with height
        // 0.
        if (hit.IsHit) cross?.Set(hit.CrossPoint.X, 0, hit.CrossPoint.Y);
        return hit.IsHit;
    }

    /// <summary>
    /// Solves a + t * ab = c + u * cd for both fractions. With A(0,0), B(4,4), C(0,4), D(4,0) the
    /// products are -16, -16 and -32, so t and u are 0.5 and the crossing is (2, 2).
    /// </summary>
    static Hit FindCrossing(PointF a, PointF ab, PointF c, PointF cd, float alongAb, float alongCd, float denominator)
    {
        // Zero means parallel segments or one without length, and has to leave before the
        // divisions.
        if (denominator == 0) return false;
        float t = alongAb / denominator;
        if (IsOutside(alongCd / denominator, 0, 1) || IsOutside(t, 0, 1)) return false;

        // An upright or level CD gives its coordinate exactly, without the rounding in t.
        float x = cd.X == 0 ? c.X : a.X + ab.X * t;
        float y = cd.Y == 0 ? c.Y : a.Y + ab.Y * t;
        return new Hit(x, y, a.H, 1);
    }

    static void CopyCrossing<T>(T x, T y, T[]? cross)
    {
        ReadOnlySpan<T> point = [x, y];
        // The slice takes as many values as cross has room for: an array of one gets only x. More
        // than two elements make the slice throw.
        if (cross is not null) point[..cross.Length].CopyTo(cross);
    }

    static Hit FindEntry(PointF start, PointF direction, CircleF circle)
    {
        // Without a length the divisor 2 * a would be 0, so a mere point misses even inside the
        // circle.
        if (direction.X == 0 && direction.Y == 0) return false;

        PointF offset = start - circle.Position;
        float a = direction.Length2;
        float b = 2 * offset.Dot(direction);
        float discriminant = b * b - 4 * a * (offset.Length2 - Square(circle.Radius));
        if (discriminant < 0) return false;

        // The smaller root is the entry; it is negative when the start is inside. From (0,0) along
        // (10,0) to a circle at (5,0) with radius 3, a is 100, b is -100 and the discriminant
        // 3600, so t = (100 - 60) / 200 = 0.2, the point (2, 0).
        float t = (-b - FastMath.Sqrt(discriminant)) / (2 * a);
        return IsOutside(t, 0, 1) ? new Hit(false) : new Hit(start + direction * t, t);
    }

    /// <summary>
    /// Strict comparisons let ranges that share only an end count as meeting: 0 to 4 and 4 to 6 are
    /// not apart.
    /// </summary>
    static bool AreRangesApart(float a1, float a2, float b1, float b2) =>
        Math.Max(a1, a2) < Math.Min(b1, b2) || Math.Min(a1, a2) > Math.Max(b1, b2);

    static bool AreOnOneSide(PointF lineStart, PointF lineEnd, PointF p, PointF q)
    {
        PointF line = lineEnd - lineStart;
        // The cross products have equal signs when p and q are on the same side. A point on the
        // line makes the product 0, so touching is not "one side".
        return line.Cross(p - lineStart) * line.Cross(q - lineStart) > 0;
    }
}
