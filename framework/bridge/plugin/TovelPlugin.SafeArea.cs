using Mellowbite.Engine;
using tovel.plina.form;

namespace tovel.plina.native;

// Screens without a bezel, whose corners and camera housing must be kept clear.
public static partial class TovelPlugin
{
    public const int SAFEAREA_LEFT = 0;
    public const int SAFEAREA_TOP = 1;
    public const int SAFEAREA_RIGHT = 2;
    public const int SAFEAREA_BOTTOM = 3;
    public const int SAFEAREA_MAX = 4;

    /// <summary>The editor simulates such a screen when its view has this many pixels.</summary>
    const int SimulatedBezellessPixels = 2436 * 1125;

    /// <summary>The side on which the editor simulates the housing in landscape.</summary>
    public static Alignment sensorHousingAlignment_ = Alignment.Left;

    static bool IsPortrait => GameWindow.Width < GameWindow.Height;

    public static bool IsBezelless() => GetModel() == "CPH1851" || (Config.PLINA_EDITOR
        && GameWindow.Width * GameWindow.Height == SimulatedBezellessPixels
        && FormManagerBase.GetInstance()?.IsCapturing() != true);

    /// <summary>The four insets; null on a screen that has none.</summary>
    public static int[] GetSafeArea(bool asymmetrical)
    {
        if (!IsBezelless()) return null;
        return IsPortrait ? [0, 44, 0, 34] : [44, 0, 44, 21];
    }

    public static Alignment GetSensorHousing()
    {
        if (!IsBezelless()) return Alignment.None;
        if (GameWindow.Height >= GameWindow.Width) return Alignment.Top;
        if (Config.PLINA_EDITOR) return sensorHousingAlignment_;
        return GameWindow.Orientation == ScreenOrientation.LandscapeLeft ? Alignment.Left : Alignment.Right;
    }
}
