using tovel.plina.ad;

namespace surface;

/// <summary>
/// The on-screen keys below or over the view. It covers the whole screen and is laid out in units of its own,
/// 320 of which span the view's 240.
/// </summary>
public partial class GamePad : SurfaceBase
{
    /// <summary>A keypad below the view, with a direction cross.</summary>
    public const int MODE_FULL = 0;

    /// <summary>A band below the view, with the soft keys only.</summary>
    public const int MODE_PLAIN = 1;

    /// <summary>The view fills the screen, and the soft keys stand in its lower corners.</summary>
    public const int MODE_OVERLAP = 2;

    /// <summary>Heights of the band, in pad units.</summary>
    public const int SIZE_FULL = 160, SIZE_PLAIN = 90, SIZE_PLAIN_MIN = 40;

    const int DesignWidth = 320;

    static GamePad instance_;

    /// <summary>Chosen anew by every layout.</summary>
    public int mode_ = MODE_PLAIN;

    readonly IApplication app_ = IApplication.instance_;
    readonly Canvas canvas_ = Canvas.GetInstance();
    readonly TouchEffectManager effMan_ = TouchEffectManager.GetInstance();
    readonly FormManager formMan_ = FormManager.GetInstance();
    readonly Font font_ = new(), callersFont = new();
    readonly float[] getEvenlyDivisionArea_tmp_ = new float[3];

    GamePad()
    {
        scaleRatio_ = ScaleRatioOnScreen();
        font_.SetSize(14);
    }

    static int BannerHeight => Config.ADMOB_ENABLE ? AdMobView.GetAdHeight() : 0;

    /// <summary>The surface's size in pad units.</summary>
    int Width => ToUnits(width_);

    int Height => ToUnits(height_);

    float FullPadPixels => scaleRatio_ * SIZE_FULL / 100;

    /// <summary>Only a banner can take that room away for good.</summary>
    bool HasRoomForFullPad => !Config.ADMOB_ENABLE
        || canvas_.GetHeight() - BannerHeight - (int)(app_.GetScaleRatio(false) * SurfaceManager.ViewSide / 100)
        >= FullPadPixels;

    /// <summary>Whether the full pad fits below the view as the screen is turned now.</summary>
    bool FullPadFitsNow =>
        canvas_.GetHeight() - GameView.GetInstance().scaleRatio_ * SurfaceManager.ViewSide / 100 - BannerHeight
        >= FullPadPixels;

    public static GamePad GetInstance() => instance_ ??= new GamePad();

    public int GetMode() => mode_;

    public void SetMode(int mode) => mode_ = mode;

    public override bool IsGameSurface() => false;

    public override void RotateClear()
    {
    }

    /// <summary>Divides a span into equal cells with a gap between them.</summary>
    /// <returns>One cell's start, end and centre, in an array that the next call overwrites.</returns>
    public float[] GetDivisionArea(float left, float right, float padding, int index, int max)
    {
        float start = left, end = right;
        if (max != 1)
        {
            float width = (right - left - (max - 1) * padding) / max;
            float offset = (width + padding) * Math.Min(index, max - 1);
            start = left + (int)(offset + 0.1f);
            end = left + (int)(offset + width + 0.1f);
        }
        float[] cell = getEvenlyDivisionArea_tmp_;
        (cell[0], cell[1], cell[2]) = (start, end, start + (end - start) * 0.5f);
        return cell;
    }

    internal static float ScaleRatioOnScreen() =>
        IApplication.instance_.GetScaleRatio(true) * SurfaceManager.ViewSide / 100 * 100 / DesignWidth;

    int ToUnits(int pixels) => (int)(pixels * 100 / scaleRatio_);
}
