namespace tovel.plina.util;

/// <summary>The screen's pixel density and the size of the area that the application renders.</summary>
public partial class DisplayMetrics
{
    static DisplayMetrics() => Update();

    /// <summary>1 at 160 dots per inch.</summary>
    public static float Density { get; set; }

    public static int DensityDPI { get; set; }
    public static int WidthPixels { get; set; }
    public static int HeightPixels { get; set; }

    /// <summary><see cref="Density"/> times the player's font scale.</summary>
    public static float ScaledDensity { get; set; }

    public static float XDPI { get; set; }
    public static float YDPI { get; set; }
}
