/*
 * Supplies integer and floating-point helpers built on plain comparisons, so that odd input yields
 * a value instead of an exception. The Clamp overloads share ClampTo, and the rounding, root and
 * trigonometric methods pass straight to Math, with angles in radians.
 */
namespace java.lang;

/// <summary>
/// Maths that never throws, unlike <see cref="Math"/>: the least integer is its own absolute value, crossed bounds
/// clamp to the minimum, and a comparison with NaN gives the second argument.
/// </summary>
public static class JMath
{
    /// <summary>
    /// Negating -2,147,483,648 wraps round to itself, so the result can still be negative.
    /// </summary>
    public static int Abs(int a) => a < 0 ? -a : a;

    public static long Abs(long a) => a < 0 ? -a : a;

    /// <summary>
    /// Negative zero passes the test and keeps its sign.
    /// </summary>
    public static float Abs(float a) => a >= 0 ? a : -a;

    public static double Abs(double a) => a >= 0 ? a : -a;

    public static int Max(int a, int b) => a >= b ? a : b;

    public static long Max(long a, long b) => a >= b ? a : b;

    public static float Max(float a, float b) => a >= b ? a : b;

    public static double Max(double a, double b) => a >= b ? a : b;

    public static int Min(int a, int b) => a <= b ? a : b;

    public static long Min(long a, long b) => a <= b ? a : b;

    public static float Min(float a, float b) => a <= b ? a : b;

    public static double Min(double a, double b) => a <= b ? a : b;

    public static int Clamp(int val, int min, int max) => ClampTo(val, min, max);

    public static long Clamp(long val, long min, long max) => ClampTo(val, min, max);

    public static float Clamp(float val, float min, float max) => ClampTo(val, min, max);

    public static double Clamp(double val, double min, double max) => ClampTo(val, min, max);

    public static double Ceil(double a) => Math.Ceiling(a);

    public static double Floor(double a) => Math.Floor(a);

    public static double Sin(double a) => Math.Sin(a);

    public static double Cos(double a) => Math.Cos(a);

    public static double Tan(double a) => Math.Tan(a);

    public static double Sqrt(double a) => Math.Sqrt(a);

    public static double ToDegrees(double angrad) => angrad * 180 / Math.PI;

    public static double ToRadians(double angdeg) => angdeg * Math.PI / 180;

    static T ClampTo<T>(T value, T min, T max) where T : System.Numerics.INumber<T>
    {
        // The upper bound goes first and the lower last, so the lower wins: 5 between 10 and 0
        // becomes 0, then 10. Comparisons with NaN are false, so a NaN value comes back as NaN and
        // a NaN bound sets no limit.
        T capped = max < value ? max : value;
        return capped < min ? min : capped;
    }
}
