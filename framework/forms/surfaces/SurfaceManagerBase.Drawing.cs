/*
 * Paints one frame. Draw goes through surfaceList_ in order, so later surfaces cover earlier ones,
 * then adds the safe area band and the overlays for the editor and for debugging. DrawSurface
 * wraps each surface's OnDraw, and only during that call does the static currentSurface_ point to
 * a surface. Overlays that belong to a surface are drawn between BeginOverlay and EndOverlay, in
 * that surface's own units.
 */
using tovel.plina.native;

namespace tovel.plina.surface;

// The surfaces, and the developer's overlays on top of them.
public abstract partial class SurfaceManagerBase
{
    /// <summary>The surface being drawn; null between paints.</summary>
    public static SurfaceBase currentSurface_;

    /// <summary>Draw each surface and each form as one batch.</summary>
    public static bool autoGLRender_;

    /// <summary>
    /// DrawSurface hands this to BeginGLRender, and only while autoGLRender_ is on.
    /// </summary>
    public static bool autoGLRenderClipEnable_;

    public static SurfaceBase CurrentSurface => currentSurface_;

    public static void SetAutoGLRender(bool use, bool clipEnable) =>
        (autoGLRender_, autoGLRenderClipEnable_) = (use, clipEnable);

    public static bool IsAutoGLRender() => autoGLRender_;

    public virtual void Draw(Graphics g)
    {
        foreach (SurfaceBase surface in surfaceList_) DrawSurface(g, surface);
        DrawSafeAreaBand(g);
        if (Config.PLINA_EDITOR && TovelPlugin.IsBezelless()) DrawNotchPreview(g);
        // The band and the notch preview are placed by the window, but the overlays below need a
        // surface to be placed on, so without one the paint ends here.
        if (FirstSurface is not { } view) return;

        if (Config.DEBUG && paintRects_.Count > 0 && IApplication.IsPaintModeEnable()) DrawPaintTool(g, view);
        if (Canvas.GetInstance().IsTimeSkip()) DrawTimeSkipClock(g, view);
    }

    /// <summary>Shows every registered touch rectangle.</summary>
    public virtual void DrawComponents(Graphics g)
    {
        foreach (SurfaceBase surface in surfaceList_)
        {
            for (int i = surface.GetComponentLength() - 1; i >= 0; i--)
                DrawTouchRect(g, surface, surface.GetComponent(i));
        }
    }

    static void DrawSurface(Graphics g, SurfaceBase surface)
    {
        // Read once, because OnDraw may call SetAutoGLRender; the local copy keeps BeginGLRender
        // and EndGLRender paired.
        bool batched = autoGLRender_;
        if (Profiler.Enabled) Profiler.BeginSample(surface.GetType().Name);
        g.ResetRender();
        if (batched) g.BeginGLRender(autoGLRenderClipEnable_);
        currentSurface_ = surface;
        try
        {
            surface.OnDraw(g);
        }
        finally
        {
            // Runs even when OnDraw throws, so no stale surface or open batch is left; the
            // exception still reaches the caller of Draw, and the surfaces after this one are not
            // painted.
            currentSurface_ = null;
            if (batched) g.EndGLRender(false);
            Profiler.EndSample();
        }
    }

    static void DrawTouchRect(Graphics g, SurfaceBase surface, TouchComponent c)
    {
        // The ratio is a percentage: at 200, a component at x = 10 on a surface at x = 20 is shown
        // at 20 + 2 * 10 = 40.
        float scale = surface.scaleRatio_ / 100;
        int x = surface.x_ + (int)(scale * c.x);
        int y = surface.y_ + (int)(scale * c.y);
        int width = (int)(scale * c.width);
        int height = (int)(scale * c.height);

        g.SetColor(0, 255, 255);
        g.SetRenderMode(Graphics.OP_ADD, 32, 223);
        g.FillRect(x, y, width, height);
        g.SetRenderMode();
        g.SetColor(255, 0, 0);
        g.DrawRect(x, y, width - 1, height - 1);
    }

    static void DrawTimeSkipClock(Graphics g, SurfaceBase view)
    {
        int x = view.GetGameWidth() / 2;
        int y = view.GetGameHeight() / 2;
        long elapsed = JSystem.CurrentTimeMillis() - Canvas.GetInstance().timeSkipBeginTime_;

        BeginOverlay(g, view);
        g.SetColor(255, 0, 0);
        g.DrawRect(x - 41, y - 8, 82, 16);
        g.SetColor(0, 0, 0, 128);
        g.FillRect(x - 40, y - 7, 80, 14);
        g.SetColor(255, 255, 255);
        // Anchored on the right, so a longer time grows to the left; the box ends at x + 40, which
        // leaves 5 units after the last digit.
        g.DrawString(TimeUtil.GetTimeDigital(elapsed, true, true), x + 35, y,
            Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_MIDDLE);
        EndOverlay(g);
    }

    /// <summary>
    /// Until EndOverlay is called, the render rectangle and the scale stay in force for whatever is
    /// drawn, so the two calls must be paired.
    /// </summary>
    static void BeginOverlay(Graphics g, SurfaceBase view)
    {
        g.SetRenderRect(view.x_, view.y_, view.width_, view.height_);
        g.Scale(view.scaleRatio_);
    }

    static void EndOverlay(Graphics g)
    {
        g.Scale(100);
        g.ClearRenderRect();
    }
}
