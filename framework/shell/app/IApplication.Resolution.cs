using Mellowbite.Engine;
using tovel.plina.native;

namespace tovel.plina.ui;

// The drawing scale, and painting at less than the screen's own resolution. All ratios are in percent.
public abstract partial class IApplication
{
    /// <summary>The side of the square that the automatic scale fits to the screen.</summary>
    const int DesignSize = 240;

    const int EventsSkippedAfterChange = 10;

    /// <summary>The drawing scale at full resolution, or NaN for the automatic one.</summary>
    public float fixedScaleRatio_ = float.NaN;

    public float resolutionScaleRatio_ = 100;

    /// <summary>The highest resolution ratio allowed, or NaN.</summary>
    public float resolutionScaleMax_ = float.NaN;

    /// <summary>A change that the engine has been asked for and has not made yet.</summary>
    (int Width, int Height, float Ratio)? changeResolution_;

    int resolutionChangedWait_;

    public void SetScaleRatio(float ratio) => fixedScaleRatio_ = ratio;

    /// <summary>Screen pixels for each 100 logical units.</summary>
    public float GetScaleRatio(bool forceAuto) => forceAuto || float.IsNaN(fixedScaleRatio_)
        ? TovelPlugin.GetScaleRatio(DesignSize, DesignSize)
        : fixedScaleRatio_ * resolutionScaleRatio_ / 100;

    public float GetResolutionScaleRatio() => resolutionScaleRatio_;

    /// <summary>About half the resolution: the shorter side becomes a whole number of design squares.</summary>
    public float GetHalfResolutionScaleRatio()
    {
        int side = Math.Min(GetWidth2(), GetHeight2());
        int squares = (side * 100 / (2 * DesignSize) + 99) / 100;
        return Math.Min(100, squares * DesignSize * 100f / side);
    }

    public void SetResolutionScaleRatio(float scaleRatio)
    {
        if (!float.IsNaN(resolutionScaleMax_)) scaleRatio = Math.Min(scaleRatio, resolutionScaleMax_);
        if (scaleRatio == (changeResolution_?.Ratio ?? resolutionScaleRatio_)) return;

        int width = Scaled(GameWindow.Width);
        int height = Scaled(GameWindow.Height);
        RunOnUiThread(() =>
        {
            changeResolution_ = (width, height, scaleRatio);
            GameWindow.SetResolution(width, height);
            UpdateResolution();
        }, true);

        // The 0.01 keeps a result just below a whole pixel from losing it.
        int Scaled(int pixels) => (int)(scaleRatio * (pixels * 100 / resolutionScaleRatio_) / 100 + 0.01f);
    }

    /// <summary>Completes a pending change once the screen has its size.</summary>
    public void UpdateResolution()
    {
        TovelPlugin.UpdateAppSize();
        if (changeResolution_ is not var (width, height, ratio)) return;
        if (GameWindow.Width != width || GameWindow.Height != height) return;

        resolutionScaleRatio_ = ratio;
        TovelPlugin.ResetResolution();
        DisplayMetrics.Update();
        changeResolution_ = null;
        resolutionChangedWait_ = EventsSkippedAfterChange;
    }

    /// <summary>Whether a GUI event must be skipped, so that nothing is drawn at a half-applied size.</summary>
    bool IsChangingResolution()
    {
        UpdateResolution();
        if (resolutionChangedWait_ == 0) return changeResolution_ != null;

        resolutionChangedWait_--;
        return true;
    }
}
