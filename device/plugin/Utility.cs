using Mellowbite.Engine;

namespace Mellowbite.Device;

/// <summary>The services that the framework asks of its plug-in. All are called on the UI thread.</summary>
static partial class Utility
{
    static readonly Dictionary<string, string?> Parameters = [];

    /// <summary>What the server's time is ahead of the running clock; null until the server has told it.</summary>
    static long? serverOffset;

    public static void SetParam(string key, string? value)
    {
        Parameters[key] = value;
        if (key == "LANGUAGE") Wording.IsJapanese = value == "ja";
    }

    public static string? GetParam(string key) => Parameters.GetValueOrDefault(key);

    public static string GetPackageName() => DesktopDevice.PackageName;

    public static int GetAppWidth() => GameWindow.DrawableWidth;

    public static int GetAppHeight() => GameWindow.DrawableHeight;

    /// <summary>The percentage at which a design area fits the window, once that has grown by the offsets.</summary>
    public static float GetScaleRatio(int width, int height, int widthOffset, int heightOffset) =>
        Math.Min((GetAppWidth() + widthOffset) * 100f / width, (GetAppHeight() + heightOffset) * 100f / height);

    /// <summary>The system's clock is left alone, and changing that later does not move this one.</summary>
    public static void SetClockTime(long time, int precision) => serverOffset = time - Clock.Milliseconds;

    public static long GetClockTime() => Clock.Milliseconds + serverOffset ?? Clock.UnixMilliseconds;
}
