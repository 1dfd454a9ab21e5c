namespace main;

/// <summary>A toolbox of arithmetic, geometry, arrays and text. Result arrays are shared between calls.</summary>
public static partial class Util
{
    const int FullTurn = 360;

    static readonly JRandom random_ = new();

    public static void Randomize(long seed) => random_.SetSeed(seed);

    public static int Random(int n) => Math.Abs(random_.NextInt() % n);

    public static int RandomChoice(int[] ratio) => RandomChoice(ratio, Sum(ratio));

    /// <summary>An index drawn by weight; -1 when the draw falls beyond all the weights.</summary>
    public static int RandomChoice(int[] ratio, int ratioTotal)
    {
        if (ratio is not { Length: > 0 } || ratioTotal == 0) return -1;

        int draw = Random(ratioTotal);
        for (int i = 0; i < ratio.Length; i++)
        {
            draw -= ratio[i];
            if (draw < 0) return i;
        }
        return -1;
    }

    /// <summary>The same angle from 0 up to 360.</summary>
    public static int AdjustAngle(int angle) => (angle %= FullTurn) < 0 ? angle + FullTurn : angle;

    public static float AdjustAngle(float angle) => (angle %= FullTurn) < 0 ? angle + FullTurn : angle;

    /// <summary>The shortest signed step between two values on a circle of size <paramref name="max"/>.</summary>
    public static int GetCircularDifference(int from, int to, int max) => Shortest((to - from) % max, max, max / 2);

    public static float GetCircularDifference(float from, float to, float max) =>
        Shortest((to - from) % max, max, max * 0.5f);

    /// <summary>Rounds halves away from zero.</summary>
    public static int Around(float v) => (int)(v > 0 ? v + 0.5f : v - 0.5f);

    /// <summary>An eased move to the end and, mirrored, back to the start.</summary>
    public static int Easing2(int start, int end, int length, int frame, int edging)
    {
        int half = length / 2;
        return frame <= half
            ? Graph.Easing(start, end, half, frame, edging)
            : Graph.Easing(end, start, length - half, frame - half, -edging);
    }

    public static float Easing2(float start, float end, float length, float frame, float edging)
    {
        float half = length * 0.5f;
        return frame <= half
            ? Graph.Easing(start, end, half, frame, edging)
            : Graph.Easing(end, start, length - half, frame - half, -edging);
    }

    /// <summary>The number of decimal digits, not counting a sign.</summary>
    public static int GetNumFigures(long value)
    {
        int figures = 1;
        while ((value /= 10) != 0) figures++;
        return figures;
    }

    public static bool Check(long v, long bit) => (v & bit) != 0;

    public static long On(long v, long bit) => v | bit;

    public static long Off(long v, long bit) => v & ~bit;

    static T Shortest<T>(T step, T max, T half) where T : System.Numerics.INumber<T>
    {
        if (step > half) step -= max;
        return step < -half ? step + max : step;
    }
}
