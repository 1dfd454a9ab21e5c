namespace tovel.plina.util;

public partial class DisplayMetrics
{
    public static void Update() => (Density, ScaledDensity, DensityDPI, XDPI, YDPI) = (1.6f, 1.6f, 240, 240, 240);
}
