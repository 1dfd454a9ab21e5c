namespace form;

// Zooming the map by pinch or wheel.
public partial class GameForm
{
    const int NormalScale = 100, MaxScale = 200;

    /// <summary>The smallest zoom on any screen, which the map's picture must be large enough for.</summary>
    const int SmallestScale = 60;

    /// <summary>How far a pinch travels at the normal size before the zoom follows, so that it sticks.</summary>
    const int PINCH_SACLE_PADDING = 40;

    /// <summary>The zoom in percent.</summary>
    public int scale_ = NormalScale;

    /// <summary>The zoom, with the padding let in at the normal size.</summary>
    int pinchScaleValue_;

    long lastPinchTime_;

    public int GetScaleMin() => view_.GetGameWidth() <= ScreenSide ? SmallestScale : 75;

    public int GetScaleMax() => MaxScale;

    public int[] GetScaleRange() => [GetScaleMin(), GetScaleMax()];

    /// <summary>The width of the map's view in map pixels.</summary>
    public int GetGameWidth() => (view_.GetGameWidth() - VIEW_X) * 100 / scale_;

    public int GetGameHeight() => (view_.GetGameHeight() - VIEW_Y) * 100 / scale_;

    public void SetScale(int scale)
    {
        scale = Math.Clamp(scale, GetScaleMin(), GetScaleMax());
        if (scale == scale_) return;
        scale_ = scale;
        MeasureMapView();
        SetAllDraw();
    }

    void ResetZoom() => (scale_, pinchScaleValue_) = (NormalScale, NormalScale + PINCH_SACLE_PADDING / 2);

    void MeasureMapView() => (GAME_VIEW_W, GAME_VIEW_H) = (GetGameWidth(), GetGameHeight());

    void Pinch(int step)
    {
        const int paddingEnd = NormalScale + PINCH_SACLE_PADDING;
        long now = JSystem.CurrentTimeMillis();
        bool newGesture = now - lastPinchTime_ > (FrameInput.IsMouseWheelMove() ? 500 : 150);
        lastPinchTime_ = now;

        // A gesture that starts at the normal size skips the padding, so that the zoom answers at once.
        if (newGesture && step != 0 && pinchScaleValue_ is >= NormalScale and <= paddingEnd)
            pinchScaleValue_ = step < 0 ? NormalScale : paddingEnd;

        pinchScaleValue_ = Math.Clamp(pinchScaleValue_ + step, GetScaleMin(), MaxScale + PINCH_SACLE_PADDING);
        SetScale(pinchScaleValue_ <= NormalScale
            ? pinchScaleValue_
            : Math.Max(pinchScaleValue_ - PINCH_SACLE_PADDING, NormalScale));
        touchDragCamera_ = false;
    }
}
