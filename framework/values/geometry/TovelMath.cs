using tovel.plina.m3d4.util3d;

namespace tovel.plina.math;

/// <summary>Geometry and hit tests; angles are in degrees, and 3D vectors are tested on the ground (x, z).</summary>
public static partial class TovelMath
{
    public const float PI = MathF.PI;

    /// <summary>Half the width of the square view that <see cref="TransPoint"/> projects onto.</summary>
    const float ViewCenter = 120;

    static readonly float[] transPoint_tmp1 = new float[3];
    static readonly float[] getNormalVector2D_tmp = new float[2];

    public static float GetDistance(float x1, float y1, float x2, float y2) =>
        FastMath.Sqrt(GetDistanceSq(x1, y1, x2, y2));

    public static float GetDistanceSq(float x1, float y1, float x2, float y2) => Square(y2 - y1) + Square(x2 - x1);

    /// <summary>(B - A) · (D - C).</summary>
    public static int DotProduct(int ax, int ay, int bx, int by, int cx, int cy, int dx, int dy) =>
        (bx - ax) * (dx - cx) + (by - ay) * (dy - cy);

    public static float DotProduct(float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy) =>
        DotProduct(bx - ax, by - ay, dx - cx, dy - cy);

    /// <summary>(B - A) · (C - A).</summary>
    public static int DotProduct(int ax, int ay, int bx, int by, int cx, int cy) =>
        DotProduct(ax, ay, bx, by, ax, ay, cx, cy);

    public static float DotProduct(float ax, float ay, float bx, float by, float cx, float cy) =>
        DotProduct(ax, ay, bx, by, ax, ay, cx, cy);

    public static float DotProduct(float v1x, float v1y, float v2x, float v2y) => v1x * v2x + v1y * v2y;

    /// <exception cref="ArithmeticException">The points lie on one line.</exception>
    public static Vector3D GetNormalVector(Vector3D p1, Vector3D p2, Vector3D p3)
    {
        Vector3D normal = p2 - p1;
        normal.Cross(p3 - p1);
        normal.Normalize();
        return normal;
    }

    /// <summary>The unit direction from v1 to v2, turned by -90 degrees.</summary>
    public static PointF GetNormalVector2D(PointF v1, PointF v2) =>
        new PointF(v2.Y - v1.Y, -(v2.X - v1.X), 0).Normalize();

    /// <returns>{x, y}, in an array that the next call overwrites.</returns>
    public static float[] GetNormalVector2D(float x1, float y1, float x2, float y2)
    {
        PointF normal = GetNormalVector2D(new PointF(x1, y1, 0), new PointF(x2, y2, 0));
        getNormalVector2D_tmp[0] = normal.X;
        getNormalVector2D_tmp[1] = normal.Y;
        return getNormalVector2D_tmp;
    }

    /// <summary>Projects a point in perspective, leaving <paramref name="viewMatrix"/> translated to it.</summary>
    /// <returns>{screen x, screen y, depth}, in an array that the next call overwrites.</returns>
    public static float[] TransPoint(float x, float y, float z, Transform viewMatrix, int viewAngle)
    {
        float focalLength = 1 / FastMath.Tan(viewAngle / 2) * ViewCenter;
        viewMatrix.Translate(x, y, z);
        float viewX = 0, viewY = 0, depth = 0;
        viewMatrix.TransVector(ref viewX, ref viewY, ref depth);
        transPoint_tmp1[0] = focalLength * viewX / depth + ViewCenter;
        transPoint_tmp1[1] = focalLength * viewY / depth + ViewCenter;
        transPoint_tmp1[2] = depth;
        return transPoint_tmp1;
    }

    static float Square(float value) => value * value;
    static PointF OnGround(Vector3D v) => new(v.x_, v.z_, v.y_);
}
