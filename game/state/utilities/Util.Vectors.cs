namespace main;

// Lengths, angles and derived points. Angles are in degrees.
public static partial class Util
{
    /// <summary>A vector with a smaller squared length has no direction.</summary>
    const float LeastLengthSq = 0.001f;

    static readonly float[] getTriangleCenter_tmp = new float[2];
    static readonly float[] getNormalVector_tmp = new float[2];
    static readonly float[] rotatePoint_result = new float[2];
    static readonly int[] getCrossPlane_result = new int[2];

    public static float GetDistanceSq(float x1, float y1, float x2, float y2) =>
        (x2 - x1) * (x2 - x1) + (y2 - y1) * (y2 - y1);

    public static float GetVectorScaleSq(float[] vec)
    {
        float sum = 0;
        foreach (float component in vec) sum += component * component;
        return sum;
    }

    public static float GetVectorScale(float[] vec) =>
        GetVectorScaleSq(vec) is > 0 and var sum ? FastMath.Sqrt(sum) : 0;

    public static float[] GetTriangleCenter(float x1, float y1, float x2, float y2, float x3, float y3) =>
        Pair(getTriangleCenter_tmp, (x2 - x1 + (x3 - x1)) / 3 + x1, (y2 - y1 + (y3 - y1)) / 3 + y1);

    /// <summary>A perpendicular as long as the segment.</summary>
    public static float[] GetNormalVector(float x1, float y1, float x2, float y2) =>
        Pair(getNormalVector_tmp, y2 - y1, -(x2 - x1));

    public static float[] RotatePoint(float x, float y, float angle)
    {
        (float sin, float cos) = (FastMath.Sin(angle), FastMath.Cos(angle));
        return Pair(rotatePoint_result, cos * x - sin * y, sin * x + cos * y);
    }

    /// <summary>The foot of the perpendicular to a line on the isometric floor; null when there is no line.</summary>
    public static int[] GetCrossIsometriPlane(int a1x, int a1y, int a2x, int a2y, int px, int py)
    {
        (int dx, int dy) = (a2x / 2 - a1x / 2, a2y - a1y);
        int lengthSq = dx * dx + dy * dy;
        if (lengthSq == 0) return null;

        float t = (float)((px / 2 - a1x / 2) * dx + (py - a1y) * dy) / lengthSq;
        return Pair(getCrossPlane_result, 2 * (a1x / 2 + (int)(t * dx)), a1y + (int)(t * dy));
    }

    /// <summary>The angle between two vectors, 0 to 180.</summary>
    public static float VecToAngle(float x1, float y1, float z1, float x2, float y2, float z2)
    {
        float firstSq = x1 * x1 + y1 * y1 + z1 * z1;
        float secondSq = x2 * x2 + y2 * y2 + z2 * z2;
        if (!(firstSq >= LeastLengthSq && secondSq >= LeastLengthSq)) return 0;

        float cos = (x1 * x2 + y1 * y2 + z1 * z2) / (FastMath.Sqrt(firstSq) * FastMath.Sqrt(secondSq));
        return float.IsNaN(cos) ? 0 : FastMath.Acos(Math.Clamp(cos, -1, 1));
    }

    static T[] Pair<T>(T[] shared, T x, T y)
    {
        (shared[0], shared[1]) = (x, y);
        return shared;
    }
}
