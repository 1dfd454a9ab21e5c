using Mellowbite.Engine;
using tovel.plina.native;

namespace tovel.plina.ui;

// The screen's size and orientation, and the logical viewport.
public abstract partial class IApplication
{
    /// <summary>Whether drawing is kept to a limited part of a wide screen.</summary>
    public static bool screenLimit_;

    public int viewportWidth_ = DesignSize;
    public int viewportHeight_ = DesignSize;

    static readonly int[] GetViewport_result = new int[2];
    static int getSystemBarHeightResult_ = -1;
    static Point mouseCursor_ = Point.Null;

    ScreenOrientation defaultOrientation_;

    public static void SetScreenLimit(bool enable)
    {
        screenLimit_ = enable;
        Canvas.GetInstance().surfaceManager_?.DoAdjustSurfaceLayout();
    }

    /// <summary>The application's width in the pixels that are painted.</summary>
    public int GetWidth() => TovelPlugin.GetAppWidth();

    public int GetHeight() => TovelPlugin.GetAppHeight();

    /// <summary>The application's width in the screen's own pixels.</summary>
    public int GetWidth2() => ToNativePixels(GetWidth());

    public int GetHeight2() => ToNativePixels(GetHeight());

    public int GetSystemBarHeight()
    {
        if (getSystemBarHeightResult_ == -1) getSystemBarHeightResult_ = TovelPlugin.GetSystemBarHeight();
        return getSystemBarHeightResult_;
    }

    public void SetViewport(int width, int height) => (viewportWidth_, viewportHeight_) = (width, height);

    /// <summary>The logical width and height, in one array that the next call overwrites.</summary>
    public int[] GetViewport()
    {
        GetViewport_result[0] = viewportWidth_;
        GetViewport_result[1] = viewportHeight_;
        return GetViewport_result;
    }

    /// <summary>Whether the screen is in landscape.</summary>
    public bool IsSide() => Config.PLINA_EDITOR || GetOrientation() is 1 or 3;

    /// <summary>0 portrait, 1 landscape right, 2 portrait upside down, 3 landscape left.</summary>
    public int GetOrientation() => Config.APPLI_TYPE == Config.APPLITYPE_STEAM ? 1 : GameWindow.Orientation switch
    {
        ScreenOrientation.LandscapeRight => 1,
        ScreenOrientation.PortraitUpsideDown => 2,
        ScreenOrientation.LandscapeLeft => 3,
        _ => 0,
    };

    /// <param name="code">As from <see cref="GetOrientation"/>, or an angle; anything else lets it rotate.</param>
    public void SetOrientation(int code) => GameWindow.RequestedOrientation = code switch
    {
        0 => ScreenOrientation.Portrait,
        1 or 90 => ScreenOrientation.LandscapeRight,
        2 or 180 => ScreenOrientation.PortraitUpsideDown,
        3 or 270 => ScreenOrientation.LandscapeLeft,
        _ => ScreenOrientation.AutoRotation,
    };

    public void ResetOrientation() => GameWindow.RequestedOrientation = defaultOrientation_;

    /// <summary>Whether the screen may turn to portrait by itself, as a window can always be made tall.</summary>
    public bool IsAutoOrientation() => true;

    public bool GetRotateCheck() => false;

    public void SetRotateCheck(bool flag) { }

    /// <summary>Where the desktop store's build shows the mouse; the empty point elsewhere.</summary>
    public Point GetMouseCursor() => Config.APPLI_TYPE == Config.APPLITYPE_STEAM
        && Canvas.GetInstance().lastInputDevice_ == Canvas.InputDevices.Mouse ? mouseCursor_ : Point.Null;

    public void SetMouseCursor(Point p) => mouseCursor_ = p;

    int ToNativePixels(int pixels) => (int)(pixels * 100 / resolutionScaleRatio_ + 0.01f);
}
