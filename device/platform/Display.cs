using Mellowbite.Engine;

namespace Mellowbite.Device;

/// <summary>The window, as the whole display of the device.</summary>
sealed class Display
{
    public void GetMetrics(DisplayMetrics metrics) =>
        (metrics.WidthPixels, metrics.HeightPixels) = (GameWindow.DrawableWidth, GameWindow.DrawableHeight);

    public void GetRealSize(DisplaySize size) =>
        (size.X, size.Y) = (GameWindow.DrawableWidth, GameWindow.DrawableHeight);
}

/// <summary>A display's pixels. A monitor at its normal scale counts as a phone's baseline density.</summary>
sealed class DisplayMetrics
{
    const float MonitorBaselineDpi = 96;
    const float PhoneBaselineDpi = 160;

    public int WidthPixels { get; set; }

    public int HeightPixels { get; set; }

    public float Density => GameWindow.Dpi / MonitorBaselineDpi;

    public float ScaledDensity => Density;

    public int DensityDpi => (int)MathF.Round(Density * PhoneBaselineDpi);

    public float XDpi => GameWindow.Dpi;

    public float YDpi => GameWindow.Dpi;
}

/// <summary>A width and a height in pixels.</summary>
sealed class DisplaySize
{
    public int X { get; set; }

    public int Y { get; set; }
}
