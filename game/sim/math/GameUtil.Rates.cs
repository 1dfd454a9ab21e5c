using System.Numerics;

namespace game;

// Mapping one range onto another. Either range may run downwards; integers truncate toward zero.
public partial class GameUtil
{
    public static int RateConvert(int x, int c1min, int c1max, int c2min, int c2max, bool ch_limit) =>
        Interpolate(x, c1min, c1max, c2min, c2max, ch_limit);

    public static long RateConvert(long x, long c1min, long c1max, long c2min, long c2max, bool ch_limit) =>
        Interpolate(x, c1min, c1max, c2min, c2max, ch_limit);

    public static float RateConvert(float x, float c1min, float c1max, float c2min, float c2max, bool ch_limit) =>
        Interpolate(x, c1min, c1max, c2min, c2max, ch_limit);

    /// <summary>Like RateConvert, but every result, the last one too, gets an equal share of the input range.</summary>
    public static int RateConvertArea(int x, int c1min, int c1max, int c2min, int c2max, bool ch_limit)
    {
        if (ch_limit && LiesBeyond(x, c1max, c1min)) return c2max;
        if (c1min == c1max || (ch_limit && LiesBeyond(x, c1min, c1max))) return c2min;
        return Math.Min(c2min + (c2max - c2min + 1) * (x - c1min) / (c1max - c1min), c2max);
    }

    /// <summary>Rates a parameter of 0 to 1000 from 0 to 100; the first 256 points are worth 80.</summary>
    public static int ConvertGameEva(int param) => param switch
    {
        < 0 => 0,
        < 256 => param * 80 / 256,
        <= 1000 => (param - 256) * 20 / 744 + 80,
        _ => 100,
    };

    /// <summary>The share of X that falls to a2 when X is split a2 : b2.</summary>
    public static float RateChA(float a2, float b2, float X) => a2 + b2 == 0 ? 0 : a2 * X / (a2 + b2);

    /// <summary>The share of X that falls to b2 when X is split a2 : b2.</summary>
    public static float RateChB(float a2, float b2, float X) => RateChA(b2, a2, X);

    static T Interpolate<T>(T x, T fromStart, T fromEnd, T toStart, T toEnd, bool limit) where T : INumber<T>
    {
        if (limit && LiesBeyond(x, fromEnd, fromStart)) return toEnd;
        if (fromStart == fromEnd || (limit && LiesBeyond(x, fromStart, fromEnd))) return toStart;
        return toStart + (toEnd - toStart) * (x - fromStart) / (fromEnd - fromStart);
    }

    static bool LiesBeyond<T>(T x, T end, T otherEnd) where T : INumber<T> =>
        (x < end && end < otherEnd) || (x > end && end > otherEnd);
}
