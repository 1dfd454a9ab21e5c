using tovel.plina.ad;

namespace surface;

// Fits the view and the pad to the screen before every paint. Everything here is in screen pixels.
public partial class SurfaceManager
{
    /// <summary>The side of the square that the game is designed for, in view units.</summary>
    internal const int ViewSide = 240;

    /// <summary>The height in pad units to which the plain pad shrinks on a squat screen.</summary>
    const int ShortPadHeight = 65;

    /// <summary>The device reports its size turned against the way it is held.</summary>
    readonly bool wide_;

    /// <summary>A developer's switch: the view is no taller than the viewport.</summary>
    bool layoutMode_;

    public void SetLayoutMode(bool enable) => layoutMode_ = enable;

    public bool IsLayoutMode() => layoutMode_;

    public override void AdjustSurfaceLayout()
    {
        if (FormManager.GetInstance().GetFormsNum() == 0) return;
        IApplication app = IApplication.instance_;
        Canvas canvas = Canvas.GetInstance();
        var padSize = (gpad_.width_, gpad_.height_);
        var viewSize = (view_.width_, view_.height_);
        if (!canvas.IsGetStatusBarPosition()) canvas.GetStatusBarPosition();

        view_.scaleRatio_ = app.GetScaleRatio(false);
        gpad_.scaleRatio_ = GamePad.ScaleRatioOnScreen();
        int side = Pixels(view_, ViewSide);

        (int height, int aspect, bool hasBanner) = MeasureScreen(app, canvas);
        int free = height - side;
        gpad_.mode_ = ChoosePadMode(free);
        int band = PadBandHeight(free - canvas.GetStatusBarHeight(), aspect);
        RequestFullscreen(canvas, gpad_.mode_ == GamePad.MODE_OVERLAP, firstLayout: padSize.height_ == 0);

        int canvasWidth = canvas.GetWidth2();
        int canvasHeight = canvas.GetHeight2() - (hasBanner ? AdMobView.GetAdHeight() : 0);
        PlaceView(canvasWidth, canvasHeight - band, side);
        gpad_.SetSize(canvasWidth, canvasHeight);
        gpad_.SetLocation(0, 0);

        if (padSize != (gpad_.width_, gpad_.height_)) OnResized(gpad_);
        if (viewSize != (view_.width_, view_.height_)) OnResized(view_);
    }

    static bool IsAgainstOrientation(int width, int height, bool sideways) =>
        sideways ? width < height : width > height;

    static int Pixels(SurfaceBase surface, int units) => (int)(surface.scaleRatio_ * units / 100 + 0.01f);

    /// <returns>The height left by a banner, and the canvas's width as a percentage of its height.</returns>
    (int Height, int Aspect, bool HasBanner) MeasureScreen(IApplication app, Canvas canvas)
    {
        (int width, int height) = (app.GetWidth(), app.GetHeight());
        (int canvasWidth, int canvasHeight) = (canvas.GetWidth2(), canvas.GetHeight2());
        if (IsAgainstOrientation(width, height, app.IsSide() != wide_))
            (width, height, canvasWidth, canvasHeight) = (height, width, canvasHeight, canvasWidth);

        bool hasBanner = Config.ADMOB_ENABLE && (height > width || Config.AD_SIZE == AdSize.SMART_BANNER);
        int banner = hasBanner ? AdMobView.GetAdHeight() : 0;
        return (height - banner, canvasWidth * 100 / Math.Max(canvasHeight - banner, 1), hasBanner);
    }

    /// <param name="free">The room below a square view.</param>
    static int ChoosePadMode(int free)
    {
        if (free < Pixels(gpad_, GamePad.SIZE_PLAIN_MIN)) return GamePad.MODE_OVERLAP;
        if (free < Pixels(gpad_, GamePad.SIZE_FULL)) return GamePad.MODE_PLAIN;
        return AppData.GetInstance().sysSave_?.ints?[AppData.SYSSAVEI_PADMODE] ?? GamePad.MODE_PLAIN;
    }

    static int PadBandHeight(int room, int aspect)
    {
        if (gpad_.mode_ == GamePad.MODE_FULL) return Pixels(gpad_, GamePad.SIZE_FULL);
        if (gpad_.mode_ != GamePad.MODE_PLAIN) return 0;

        // The plain pad gives up height as the screen goes from 55 to 65 per cent as wide as it is high.
        int eased = Graph.Easing(Pixels(gpad_, GamePad.SIZE_PLAIN), Pixels(gpad_, ShortPadHeight), 10, aspect - 55, 0);
        return Math.Min(room, eased);
    }

    static void RequestFullscreen(Canvas canvas, bool wanted, bool firstLayout)
    {
        if (canvas.IsFullscreen() == wanted) return;
        canvas.Fullscreen(wanted);

        // Gives the system time to take its bars away before the first picture is measured.
        if (firstLayout) IApplication.Sleep(100);
    }

    /// <param name="bottom">Where the pad's band begins.</param>
    /// <remarks>
    /// The screens lay out in whole units, rounded down, so the view is as tall as the whole units that fit and stands
    /// on the band (on the window's bottom edge when the pad lies over it): whatever sits at its foot stands on the
    /// edge, nothing is cut, and the pad's top band fills the rest of a unit above it. A wide view keeps the window's
    /// width, past which the screens draw their backgrounds one unit further.
    /// </remarks>
    void PlaceView(int canvasWidth, int bottom, int side)
    {
        bool overlap = gpad_.mode_ == GamePad.MODE_OVERLAP;
        int limit = layoutMode_ && !overlap ? Pixels(view_, IApplication.instance_.GetViewport()[1]) : 0;
        int height = WholeUnits(view_, limit >= 1 ? Math.Min(bottom, limit) : bottom);
        view_.SetSize(overlap ? canvasWidth : side, height);
        view_.SetLocation(overlap ? 0 : (canvasWidth - side) / 2, Math.Max(bottom - height, 0));
    }

    /// <summary>The pixels that hold the whole units that fit in these, the last of them wholly.</summary>
    static int WholeUnits(SurfaceBase surface, int pixels)
    {
        int units = (int)(pixels * 100 / surface.scaleRatio_ + 0.01f);
        return Math.Min(pixels, (int)Math.Ceiling(units * surface.scaleRatio_ / 100 - 0.001));
    }

    static void OnResized(SurfaceBase surface)
    {
        TouchEffectManager.GetInstance().RemoveSurface(surface);
        if (AppData.GetInstance().frmGame_ is { offscreen_: not null } storeScreen) storeScreen.SetAllDraw();
    }
}
