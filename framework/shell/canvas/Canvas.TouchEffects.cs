using R.Library;

namespace tovel.plina.ui;

// The ripples that spread where the screen was touched.
public partial class Canvas
{
    /// <summary>Null when the configuration has no ripples.</summary>
    readonly List<(int X, int Y, int Frame)> touchEffects_;

    internal int TouchEffectCount => touchEffects_?.Count ?? 0;

    public void AddTouchEffect(float x, float y)
    {
        if (Config.TOUCH_EFFECT_FPS > 0) touchEffects_?.Add(((int)x, (int)y, 0));
    }

    /// <summary>
    /// Starts a ripple where a press went down, unless the top form holds presses off and nothing else there takes
    /// this one: a ripple over a button that then does nothing would tell the player that it was pressed.
    /// </summary>
    void RipplePress(float x, float y)
    {
        if (TopForm?.HoldsTouchesOff == true && surfaceManager_?.HasComponentAt((int)x, (int)y) != true) return;
        AddTouchEffect(x, y);
    }

    /// <summary>Advances the ripples by a frame and draws them.</summary>
    public void DrawTouchEffect(Graphics g)
    {
        if (Config.TOUCH_EFFECT_FPS < 1) return;

        int length = Config.TOUCH_EFFECT_FPS / 2;
        for (int i = TouchEffectCount - 1; i >= 0; i--)
        {
            var ripple = touchEffects_[i];
            if (++ripple.Frame >= length)
            {
                touchEffects_.RemoveAt(i);
                continue;
            }

            touchEffects_[i] = ripple;
            Tovellib.DrawTouchEffect(g, ripple.X, ripple.Y, ripple.Frame, length);
        }
    }
}
