using tovel.plina.m3d4.util3d;

namespace tovel.plina.graph;

/// <summary>Curves for animation, stepped by a frame counter.</summary>
public static class Graph
{
    const int BezierEnd = 4096;
    const int BezierScale = BezierEnd * BezierEnd;
    const long LerpScale = 100_000_000;
    const float FullEdging = 314.15927f;

    /// <summary>The point of a quadratic Bezier curve at <paramref name="t"/>, which runs from 0 to 4096.</summary>
    public static int[] Bezier(int x1, int y1, int x2, int y2, int x3, int y3, int t, int[]? result = null)
    {
        long rest = BezierEnd - t;
        result ??= new int[2];
        result[0] = Blend(x1, x2, x3);
        result[1] = Blend(y1, y2, y3);
        return result;

        int Blend(long p1, long p2, long p3) => (int)(((rest * p1 + 2 * p2 * t) * rest + p3 * t * t) / BezierScale);
    }

    public static float[] BezierF(
        float x1, float y1, float x2, float y2, float x3, float y3, int t, float[]? result = null)
    {
        float rest = BezierEnd - t;
        result ??= new float[2];
        result[0] = Blend(x1, x2, x3);
        result[1] = Blend(y1, y2, y3);
        return result;

        float Blend(float p1, float p2, float p3) =>
            (rest * p1 * rest + (p2 + p2) * t * rest + t * p3 * t) / BezierScale;
    }

    /// <summary>A decelerating move from v1 that, on purpose, stops one last small step short of v2.</summary>
    public static int Lerp(int v1, int v2, int length, int frame)
    {
        if (frame >= length) frame = length - 1;
        if (frame < 1) return v1;

        long unit = (v2 * LerpScale - v1 * LerpScale) / (length * (length + 1) / 2);
        int steps = frame * length - frame * (frame - 1) / 2;
        return (int)((v1 * LerpScale + unit * steps) / LerpScale);
    }

    /// <summary>A move from v0 to v1: <paramref name="edging"/> 100 stops softly, -100 starts softly.</summary>
    public static int Easing(int v0, int v1, int length, int frame, int edging)
    {
        if (frame < 0) return v0;
        if (frame >= length) return v1;
        return ClampBetween((int)(v0 + Ease(length, frame, edging) * (v1 - v0)), v0, v1);
    }

    public static long Easing(long v0, long v1, long length, long frame, int edging)
    {
        if (frame < 0) return v0;
        if (frame >= length) return v1;
        return ClampBetween((long)(v0 + Ease(length, frame, edging) * (v1 - v0)), v0, v1);
    }

    public static float Easing(float v0, float v1, float length, float frame, float edging)
    {
        if (frame < 0) return v0;
        if (frame >= length) return v1;
        return ClampBetween(v0 + (v1 - v0) * Ease(length, frame, edging), v0, v1);
    }

    static float Ease(float length, float frame, float edging)
    {
        float t = frame / length;
        // The two pis don't cancel in single precision, and the rounding decides which pixel is drawn.
        float bulge = FastMath.Sin(t * MathF.PI * 180f / MathF.PI);
        return t + edging / FullEdging * bulge;
    }

    static T ClampBetween<T>(T value, T a, T b) where T : System.Numerics.INumber<T> =>
        a < b ? T.Clamp(value, a, b) : T.Clamp(value, b, a);
}
