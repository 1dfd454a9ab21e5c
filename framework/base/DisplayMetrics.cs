using System.Globalization;
using Mellowbite.Engine;
using tovel.plina.native;

namespace tovel.plina.util;

/// <summary>The screen's pixel density and the size of the area that the application renders.</summary>
public class DisplayMetrics
{
    const float StandByDensity = 1.6f;
    const int StandByDpi = 240;

    /// <summary>From release 4.4 on, a full-screen window also covers the system bars.</summary>
    const int FirstImmersiveRelease = 440;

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

    public static void Update()
    {
        if (Bridge.Has(Bridge.PlayerClass)) ReadDevice();
        else UseStandByValues();
    }

    static void UseStandByValues()
    {
        Density = ScaledDensity = StandByDensity;
        XDPI = YDPI = DensityDPI = StandByDpi;
        WidthPixels = GameWindow.Width;
        HeightPixels = GameWindow.Height;
    }

    static void ReadDevice()
    {
        using var activity = new BridgeClass(Bridge.PlayerClass).GetStatic<BridgeObject>("currentActivity");
        using var windowManager = activity.Call<BridgeObject>("getWindowManager");
        using var display = windowManager.Call<BridgeObject>("getDefaultDisplay");
        ReadMetrics(display);
        if (ReleaseVersion() >= FirstImmersiveRelease && Canvas.GetInstance().IsFullscreen()) ReadRealSize(display);
    }

    static void ReadMetrics(BridgeObject display)
    {
        using var metrics = new BridgeObject("android.util.DisplayMetrics");
        display.Call("getMetrics", metrics);
        Density = metrics.Get<float>("density");
        DensityDPI = metrics.Get<int>("densityDpi");
        HeightPixels = Scaled(metrics.Get<int>("heightPixels"));
        WidthPixels = Scaled(metrics.Get<int>("widthPixels"));
        ScaledDensity = metrics.Get<float>("scaledDensity");
        XDPI = metrics.Get<float>("xdpi");
        YDPI = metrics.Get<float>("ydpi");
    }

    static void ReadRealSize(BridgeObject display)
    {
        using var size = new BridgeObject("android.graphics.Point");
        display.Call("getRealSize", size);
        WidthPixels = Scaled(size.Get<int>("x"));
        HeightPixels = Scaled(size.Get<int>("y"));
    }

    /// <summary>"4.4.2" gives 442 and "13" gives 1300.</summary>
    static int ReleaseVersion()
    {
        string[] parts = TovelPlugin.GetReleaseNumber().Split('.');
        return Number(0) * 100 + Number(1) * 10 + Number(2);

        int Number(int index) =>
            index < parts.Length && int.TryParse(parts[index], CultureInfo.InvariantCulture, out int n) ? n : 0;
    }

    static int Scaled(int pixels) =>
        (int)((IApplication.instance_?.resolutionScaleRatio_ ?? 100) * pixels / 100 + 0.01f);
}
