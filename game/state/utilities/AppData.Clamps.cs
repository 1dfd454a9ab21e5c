/*
 * Limits numbers to one bound or two and returns the result, without any state.
 */
namespace main;

// Unlike Math.Clamp these accept crossed bounds, and then the lower bound wins.
public partial class AppData
{
    public static int Clamp(int val, int min, int max) => GameUtil.Clamp(val, min, max);

    public static long Clamp(long val, long min, long max) => GameUtil.Clamp(val, min, max);

    public static float Clamp(float val, float min, float max)
    {
        // The lower bound is applied last, so it wins: 5 with min 8 and max 3 becomes 3, then 8.
        // NaN fails both comparisons and comes back unchanged.
        if (val > max) val = max;
        return val < min ? min : val;
    }

    /// <summary>
    /// Min names the floor, so the larger value is returned: 3 with a floor of 5 gives 5.
    /// </summary>
    public static int ClampMin(int val, int min) => Math.Max(val, min);

    public static long ClampMin(long val, long min) => Math.Max(val, min);

    public static int ClampMax(int val, int max) => Math.Min(val, max);

    public static long ClampMax(long val, long max) => Math.Min(val, max);

    public static int Max(int a, int b) => Math.Max(a, b);

    public static int Min(int a, int b) => Math.Min(a, b);
}
