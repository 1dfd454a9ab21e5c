/*
 * Takes one frame from PreDraw to Drawn, painting in between unless a skip was requested. Paint
 * draws the surfaces with the print form among them, then the overlays, all between BeginPaint and
 * EndPaint. DrawSkip and SurfaceChanged only set flags, which a later step of the frame reads and
 * resets. With an empty stack OnDraw returns at once, so the flags stay set.
 */
using Mellowbite.Engine;
using R.Library;
using tovel.plina.ad;
using tovel.plina.surface;

namespace tovel.plina.form;

// The drawing half of a frame: the surfaces, then everything that lies over them.
public partial class FormManagerBase
{
    bool drawskip_;
    bool surfaceChanged_;
    FormBase printForm_;

    /// <summary>Paints one frame, after which the top form may be updated again.</summary>
    public virtual void OnDraw()
    {
        if (formStack_.Count == 0) return;
        if (asyncThread_ != null) Canvas.SetSoftLabel("", "", null, null);

        PreDraw();
        AdvanceDrawCounters();
        Surfaces?.ClearTouchComponent();
        if (!drawskip_) Paint();

        // This runs for a skipped frame too; otherwise a top form in MODE_DRAW would stay there
        // and get no further update.
        if (GetTopForm() is { } top && top.IsAlive()) top.formProcMode_ = MODE_PREUPDATE;
        // Reset before Drawn, so a DrawSkip made in PreDraw drops this frame and one made in Drawn
        // drops the next.
        drawskip_ = false;
        Drawn();
        ResourceManager.CloseJarCache();
        AbandonIfQuitting();
    }

    public virtual void PreDraw()
    {
    }

    public virtual void Drawn()
    {
    }

    public void DrawSkip() => drawskip_ = true;

    public bool IsDrawSkip() => drawskip_;

    public void SurfaceChanged() => surfaceChanged_ = true;

    /// <summary>Sets the form, outside the stack, that is drawn over all surfaces; null for none.</summary>
    public void SetPrintForm(FormBase form)
    {
        // The old form finishes before the new one initialises; passing the same form again does
        // both to it.
        if (printForm_ != null) DoMethod(printForm_, CallMethodType.Finish, null);
        printForm_ = form;
        if (form != null) DoMethod(form, CallMethodType.Init, null);
    }

    public void DrawPrintForm(Graphics g)
    {
        if (printForm_ == null) return;
        g.SetOrigin(0, 0);
        g.ClearClip();
        try
        {
            DoMethod(printForm_, CallMethodType.Draw, g);
        }
        catch (Exception e)
        {
            // A print form that fails to draw must not keep EndTouchRegist and the overlays from
            // running.
            Diagnostics.Swallowed(e);
        }
    }

    static void AdvanceDrawCounters()
    {
        if (Config.COUNT_ENABLE)
        {
            Config.drawImageCount_ = Config.drawStringCount_ = Config.drawShapeCount_ = 0;
            Config.drawImageArea_ = Config.drawSourceImageArea_ = 0;
        }
        // Wraps before it can overflow: 2147483646 is followed by 0.
        Config.checkCount_ = (Config.checkCount_ + 1) % int.MaxValue;
    }

    void Paint()
    {
        Surfaces?.DoAdjustSurfaceLayout();
        Graphics g = Canvas.BeginPaint();
        if (g == null) return;

        // A paint frame that was left open would turn every later one away.
        try
        {
            Canvas.ResetJoystickButtonDraw();
            // Merged only once painting has begun, so a change reported before a skipped frame
            // stays pending until one is painted.
            drawall_ |= surfaceChanged_;
            surfaceChanged_ = false;
            if (Config.APPLI_TYPE == Config.APPLITYPE_STEAM) PaintBackdrop(g);
            Joystick.UpdateOnceButtons();
            PaintSurfaces(g);
            PaintOverlays(g);
        }
        finally
        {
            Canvas.EndPaint();
        }
        Image.UnuseExpirationImages();
    }

    static void PaintBackdrop(Graphics g) =>
        Tovellib.SteamBg.DrawRect(g, 0, 0, GameWindow.Width, GameWindow.Height, 0,
            Seb.WrapModes.Repeat, Seb.WrapModes.Repeat);

    void PaintSurfaces(Graphics g)
    {
        SurfaceManagerBase surfaces = Surfaces;
        surfaces?.BeginTouchRegist(g);
        surfaces?.Draw(g);
        DrawPrintForm(g);
        surfaces?.EndTouchRegist(g);
        surfaces?.DrawComponents(g);
    }

    static void PaintOverlays(Graphics g)
    {
        InterstitialAd.DrawLoading(g);
        Canvas.DrawJoystickButtons(g);
        Canvas.DrawTouchEffect(g);
        if (Profiler.Visible && Surfaces?.FirstSurface is { } view)
            Profiler.Draw(g, view.x_, view.y_, view.width_, view.height_);
    }
}
