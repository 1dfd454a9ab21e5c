/*
 * Tests whether points, circles, rectangles, boxes, triangles and convex polygons touch. The
 * overloads mostly unpack their arguments and pass them to a plain form, and the Vector3D ones
 * work on the ground plane, through OnGround or by reading x_ and z_. Touching the boundary counts
 * as a hit except in CheckHitPointRect, where it is a miss.
 */
using tovel.plina.m3d4.util3d;

namespace tovel.plina.math;

public static partial class TovelMath
{
    /// <summary>All four edges lie outside, unlike in <see cref="Rect.Contains"/>.</summary>
    public static bool CheckHitPointRect(int x, int y, int rcx, int rcy, int rcw, int rch) =>
        rcx < x && x < rcx + rcw && rcy < y && y < rcy + rch;

    /// <summary>
    /// A rectangle of zero width or height contains no point, since x can't be both above and below
    /// the same edge.
    /// </summary>
    public static bool CheckHitPointRect(float x, float y, float rcx, float rcy, float rcw, float rch) =>
        rcx < x && x < rcx + rcw && rcy < y && y < rcy + rch;

    public static bool CheckHitPointRect(Point p, Rect rc) =>
        CheckHitPointRect(p.X, p.Y, rc.X, rc.Y, rc.Width, rc.Height);

    public static bool CheckHitPointRect(PointF p, RectF rc) =>
        CheckHitPointRect(p.X, p.Y, rc.X, rc.Y, rc.Width, rc.Height);

    /// <summary>
    /// Leaves height out, so a point far above the centre can still hit. Comparing squares avoids a
    /// root: offsets 3 and 4 with r 5 give 25 &lt;= 25, a hit.
    /// </summary>
    public static bool CheckHitPointCircle(Vector3D pos1, Vector3D pos2, float r) =>
        GetDistanceSq(pos1.x_, pos1.z_, pos2.x_, pos2.z_) <= Square(r);

    public static bool CheckHitPointCircle(PointF p, CircleF circle) =>
        GetDistanceSq(p.X, p.Y, circle.X, circle.Y) <= Square(circle.Radius);

    public static bool CheckHitPointBox(Vector3D point, Vector3D min, Vector3D max) =>
        CheckHitPointBox(OnGround(point), OnGround(min), OnGround(max));

    /// <summary>
    /// Each min must not exceed its max, or nothing is inside on that axis.
    /// </summary>
    public static bool CheckHitPointBox(PointF point, PointF min, PointF max) =>
        !IsOutside(point.X, min.X, max.X) && !IsOutside(point.Y, min.Y, max.Y) && !IsOutside(point.H, min.H, max.H);

    public static bool CheckHitPointTriangle(Vector3D p, Vector3D v1, Vector3D v2, Vector3D v3) =>
        CheckHitPointTriangle(OnGround(p), OnGround(v1), OnGround(v2), OnGround(v3));

    /// <summary>The corners may wind either way, and the edges lie inside.</summary>
    public static bool CheckHitPointTriangle(PointF p, PointF v1, PointF v2, PointF v3)
    {
        // Each product's sign tells on which side of one edge p lies. For corners (0,0), (4,0),
        // (0,4), the point (1,1) gives 4, 8 and 4, so it is inside; (5,5) gives 20 and -24 for the
        // first two, so it is outside.
        float ab = (v1 - p).Cross(v2 - p);
        float bc = (v2 - p).Cross(v3 - p);
        float ca = (v3 - p).Cross(v1 - p);
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }

    public static bool IsContainPoint(Vector3D[] v, float x, float z) =>
        IsContainPoint(Array.ConvertAll(v, OnGround), x, z);

    /// <summary>Tests a convex polygon; its corners may wind either way, and its edges lie inside.</summary>
    public static bool IsContainPoint(PointF[] v, float x, float z)
    {
        // The polygon's second coordinate is z, so z goes into Y here.
        var point = new PointF(x, z, 0);
        bool leftOfAnEdge = false;
        bool rightOfAnEdge = false;
        for (int i = 0; i < v.Length; i++)
        {
            PointF fromCorner = point - v[i];
            // The remainder leads from the last corner back to the first, which closes the
            // polygon.
            PointF fromNextCorner = point - v[(i + 1) % v.Length];
            float side = fromCorner.Cross(fromNextCorner - fromCorner);
            leftOfAnEdge |= side > 0;
            rightOfAnEdge |= side < 0;
        }
        // A point inside a convex polygon sees all edges on one side. Zero sets neither flag, so a
        // point on an edge passes, and so does any point when the array is empty.
        return !(leftOfAnEdge && rightOfAnEdge);
    }

    /// <summary>
    /// Growing one circle by the other's radius reduces this to a point test.
    /// </summary>
    public static bool CheckHitCircle(Vector3D pos1, float rad1, Vector3D pos2, float rad2) =>
        CheckHitPointCircle(pos1, pos2, rad1 + rad2);

    public static bool CheckHitCircle(CircleF c1, CircleF c2) =>
        GetDistanceSq(c1.X, c1.Y, c2.X, c2.Y) <= Square(c1.Radius + c2.Radius);

    /// <summary>Rectangles that only share an edge or a corner do hit.</summary>
    public static bool CheckHitRect(int x1, int y1, int w1, int h1, int x2, int y2, int w2, int h2) =>
        x1 + w1 >= x2 && x2 + w2 >= x1 && y2 + h2 >= y1 && y1 + h1 >= y2;

    /// <summary>
    /// Misses when one rectangle ends before the other begins on either axis: x from 0 to 10 meets
    /// 10 to 15, but not 11 to 15.
    /// </summary>
    public static bool CheckHitRect(float x1, float y1, float w1, float h1, float x2, float y2, float w2, float h2) =>
        x1 + w1 >= x2 && x2 + w2 >= x1 && y2 + h2 >= y1 && y1 + h1 >= y2;

    /// <summary>Each array holds x, y, width and height.</summary>
    public static bool CheckHitRect(int[] rect1, int[] rect2) =>
        CheckHitRect(rect1[0], rect1[1], rect1[2], rect1[3], rect2[0], rect2[1], rect2[2], rect2[3]);

    public static bool CheckHitRect(RectF rect1, RectF rect2) =>
        CheckHitRect(rect1.X, rect1.Y, rect1.Width, rect1.Height, rect2.X, rect2.Y, rect2.Width, rect2.Height);

    static bool IsOutside(float value, float min, float max) => value < min || value > max;
}
