namespace tovel.plina.util;

/// <summary>Fractional parts, and number text in fixed columns.</summary>
public static class Extensions
{
    /// <summary>The fractional part, with the sign of the number.</summary>
    public static float GetDecimals(this float v) => v - (long)v;

    public static double GetDecimals(this double v) => v - (long)v;

    public static string ToString(this float v, int figures, int decimals) => ToString((double)v, figures, decimals);

    /// <summary>A non-negative number with its whole part padded and its fraction cut to at most nine places.</summary>
    public static string ToString(this double v, int figures, int decimals)
    {
        string whole = StringUtil.Format((long)v, figures);
        if (decimals <= 0) return whole;
        int fraction = (int)(GetDecimals(v) * (int)Math.Pow(10, decimals));
        return whole + "." + StringUtil.Format(fraction, decimals, '0');
    }
}
