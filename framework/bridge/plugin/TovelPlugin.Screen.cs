using java.native;
using Mellowbite.Engine;
using tovel.plina.ad;
using tovel.plina.panel;

namespace tovel.plina.native;

// The sizes of the screen and its bars in render pixels, and the scale at which the game fills it.
public static partial class TovelPlugin
{
    const int LastSdkWithStatusBar = 25;
    const int LastEngineWithoutStatusBar = 529;

    static int? systemBarHeight_;
    static int? statusBarPosition_;
    static int? appWidth_;
    static int? appHeight_;
    static int lastCanvasWidth_;
    static int lastCanvasHeight_;
    static ScaleRequest scaleRatioRequest_;
    static float scaleRatio_;

    /// <summary>The design length that was drawn at 100 percent before a text panel opened.</summary>
    static float scaleRatioBase_;

    static float ResolutionPercent => IApplication.instance_?.resolutionScaleRatio_ ?? 100;

    /// <summary>An on-screen keyboard shrinks the screen, which must not lay the game out anew.</summary>
    static bool IsTextPanelOpen => FepPanel.current_ != null;

    static bool HasNoStatusBar => Config.APPLI_TYPE == Config.APPLITYPE_STEAM
        || (Config.APPLI_TYPE == Config.APPLITYPE_ANDROID && GetSDK() > LastSdkWithStatusBar);

    public static int GetSystemBarHeight() => systemBarHeight_ ??= Scaled(Utility.Ask(0, "getSystemBarHeight"));

    public static int GetStatusBarHeight() => HasNoStatusBar || GetPlinaVarsion() <= LastEngineWithoutStatusBar
        ? 0
        : Math.Max(0, Scaled(Utility.Ask(0, "getStatusBarHeight")));

    public static int GetStatusBarPosition() =>
        HasNoStatusBar ? 0 : statusBarPosition_ ??= Utility.Ask(0, "getStatusBarPosition");

    public static bool IsFullscreen() => GameWindow.Fullscreen;

    public static void Fullscreen(bool enable)
    {
        if (Config.FULLSCREEN) return;
        GameWindow.Fullscreen = enable;
        Utility.Tell("fullscreen", enable);
    }

    public static int GetWidth() => IsTextPanelOpen ? lastCanvasWidth_ : lastCanvasWidth_ = GameWindow.Width;

    public static int GetHeight() => IsTextPanelOpen ? lastCanvasHeight_ : lastCanvasHeight_ = GameWindow.Height;

    public static int GetAppWidth()
    {
        if (Config.PLINA_EDITOR) appWidth_ = null;
        return appWidth_ ??= OnDevice ? Scaled(Utility.Ask(0, "getAppWidth")) : GameWindow.Width;
    }

    public static int GetAppHeight()
    {
        if (Config.PLINA_EDITOR) appHeight_ = null;
        return appHeight_ ??= ReadAppHeight();
    }

    /// <summary>Keeps the remembered size in step with a rotated screen without asking the device.</summary>
    public static void UpdateAppSize()
    {
        if (appWidth_ is { } width && appHeight_ is { } height && width < height != IsPortrait)
            (appWidth_, appHeight_) = (height, width);
    }

    public static void ResetAppSize()
    {
        ResetResolution();
        GetAppWidth();
        GetAppHeight();
    }

    public static void ResetResolution() => appWidth_ = appHeight_ = null;

    /// <summary>The user resized the window, which counts even while a text panel is open.</summary>
    internal static void FollowWindow()
    {
        ResetResolution();
        (lastCanvasWidth_, lastCanvasHeight_) = (GameWindow.Width, GameWindow.Height);
        scaleRatioBase_ = 0;
    }

    /// <summary>The part of a desktop window that is drawn in: between 4:3 and, when limited, 5:2.</summary>
    public static Size GetSteamScreenSize()
    {
        int width = GameWindow.Width, height = GameWindow.Height;
        int widest = height * 250 / 100;
        if (widest < width && IApplication.screenLimit_) return new Size(widest, height);
        return new Size(width, width < height * 100 / 75 ? width * 75 / 100 : height);
    }

    /// <summary>The percentage at which a design area fills the screen; the device is asked once a frame.</summary>
    public static float GetScaleRatio(int width, int height)
    {
        int frame = IApplication.instance_?.totalFrames_ ?? 0;
        var request = new ScaleRequest(width, height, GetAppWidth(), GetAppHeight(), frame);
        if (request == scaleRatioRequest_) return scaleRatio_;

        int length = Config.LANDSCAPE_GAME ? height : width;
        if (IsTextPanelOpen && scaleRatioBase_ > 0) return length * 100 / scaleRatioBase_;

        scaleRatio_ = MeasureScaleRatio(request);
        scaleRatioRequest_ = request;
        scaleRatioBase_ = length * 100 / scaleRatio_;
        return scaleRatio_;
    }

    /// <summary>Turns the device's pixels into render pixels.</summary>
    internal static int Scaled(int pixels) => (int)(pixels * ResolutionPercent / 100 + 0.01f);

    static int ReadAppHeight()
    {
        bool usesWholeScreen = GetSDK() > LastSdkWithStatusBar && Config.BUILD_TYPE == Config.BUILDTYPE_SUGO;
        return OnDevice && !usesWholeScreen ? Scaled(Utility.Ask(0, "getAppHeight")) : GameWindow.Height;
    }

    static float MeasureScaleRatio(ScaleRequest request)
    {
        if (!OnDevice)
            return Math.Min(request.AppWidth * 100f / request.Width, request.AppHeight * 100f / request.Height);

        int bannerOffset = Config.ADMOB_ENABLE ? -AdMobView.GetAdHeight() : 0;
        float ratio = Utility.Ask(0f, "getScaleRatio", request.Width, request.Height, 0, bannerOffset);
        return ratio * (ResolutionPercent / 100);
    }

    readonly record struct ScaleRequest(int Width, int Height, int AppWidth, int AppHeight, int Frame);
}
