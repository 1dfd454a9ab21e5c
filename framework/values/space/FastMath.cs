namespace tovel.plina.m3d4.util3d;

/// <summary>Single-precision maths with angles in degrees, computed in double precision and then rounded.</summary>
public static class FastMath
{
    const float InnerIntOne = 4096;
    const float InnerIntLimit = 2147483648f;

    public static float Abs(float a) => a < 0 ? -a : a;
    public static float Add(float x, float y) => x + y;
    public static float Sub(float x, float y) => x - y;
    public static float Mul(float x, float y) => x * y;
    public static float Div(float x, float y) => x / y;
    public static float Sqrt(float x) => MathF.Sqrt(x);

    public static float Sin(float a) => (float)Math.Sin(JMath.ToRadians(a));
    public static float Cos(float a) => (float)Math.Cos(JMath.ToRadians(a));
    public static float Tan(float a) => float.IsFinite(a) ? (float)Math.Tan(JMath.ToRadians(a)) : 0;

    public static float Asin(float a)
    {
        if (float.IsNaN(a)) throw new ArgumentException();
        if (Abs(a) > 1) throw new ArithmeticException(FormattableString.Invariant($"asin OutOfRange:{a} / [-1, 1]"));
        return (float)JMath.ToDegrees(Math.Asin(a));
    }

    public static float Acos(float a) => (float)JMath.ToDegrees(Math.Acos(a));
    public static float Atan(float a) => (float)JMath.ToDegrees(Math.Atan(a));

    /// <summary>The angle of (a, b) from the a axis, folded into 0 to 180: opposite directions are alike.</summary>
    public static float Atan2(float a, float b)
    {
        float angle = (float)JMath.ToDegrees(Math.Atan2(b, a));
        return b < 0 ? angle + 180 : angle;
    }

    /// <summary>Converts to fixed point with twelve fractional bits.</summary>
    public static int FloatToInnerInt(float v)
    {
        float scaled = v * InnerIntOne;
        if (Abs(scaled) > InnerIntLimit) throw new ArgumentException();
        return (int)scaled;
    }

    public static float InnerIntToFloat(int v) => v / InnerIntOne;
}
