namespace Mellowbite.Engine;

/// <summary>Which way up a screen is.</summary>
public enum ScreenOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}

/// <summary>The window as the game sees it. Any thread may read it, also before the window is open.</summary>
public static class GameWindow
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    /// <summary>The size of the picture in pixels.</summary>
    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    /// <summary>The window's own size in pixels, which differs only after <see cref="SetResolution"/>.</summary>
    public static int DrawableWidth { get; private set; } = DefaultWidth;

    public static int DrawableHeight { get; private set; } = DefaultHeight;

    public static float Dpi { get; internal set; } = 96;

    /// <summary>Minimised or hidden, so that frames paint nothing until it is seen again.</summary>
    public static bool IsUnseen { get; internal set; }

    /// <summary>Only stored: how much of the screen the window takes is up to the user.</summary>
    public static bool Fullscreen { get; set; }

    /// <summary>Follows the window's shape.</summary>
    public static ScreenOrientation Orientation =>
        Width > Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    /// <summary>Only stored.</summary>
    public static ScreenOrientation RequestedOrientation { get; set; } = ScreenOrientation.AutoRotation;

    /// <summary>Paints at another size, which is stretched over the window.</summary>
    public static void SetResolution(int width, int height) =>
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    /// <summary>The last finished frame, overlays included.</summary>
    public static PixelTexture Capture() => Presenter.Capture();

    /// <summary>Writes the last finished frame as PNG; a relative path lies in the data folder.</summary>
    public static void SaveScreenshot(string path)
    {
        using var picture = Capture();
        AtomicFile.Write(Path.IsPathRooted(path) ? path : Path.Combine(DataFolder.Path, path), picture.EncodePng());
    }

    /// <summary>Follows the window to a new size, keeping the ratio that <see cref="SetResolution"/> chose.</summary>
    internal static void SetDrawableSize(int width, int height)
    {
        SetResolution((int)((long)Width * width / DrawableWidth), (int)((long)Height * height / DrawableHeight));
        (DrawableWidth, DrawableHeight) = (width, height);
    }
}
