namespace tovel.plina.math;

public static partial class TovelMath
{
    /// <summary>Wraps on overflow; 1 for any power below 1.</summary>
    public static int Pow(int x, int y)
    {
        int product = 1;
        for (int i = 0; i < y; i++) product *= x;
        return product;
    }

    /// <summary>The square root, rounded down.</summary>
    public static long Sqrt(long c)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(c);
        long root = (long)Math.Sqrt(c);
        // Beyond 53 bits the conversion to double can round up to the next square.
        return root * root > c ? root - 1 : root;
    }

    public static float Cbrt(float c) => (float)Math.Cbrt(c);
}
