/*
 * Holds the single view and frames each drawing pass: DrawForms sets the clip, scale and font,
 * lets the form manager draw, and puts the caller's state back. Draw then adds diagnostic overlays
 * in plain pixels. Scale ratios are percentages, so conversions between pixels and view units
 * multiply or divide by 100.
 */
namespace surface;

/// <summary>The surface that every screen draws on, and that turns touches into keys and values for them.</summary>
public partial class GameView : SurfaceBase
{
    static GameView instance_;

    readonly IApplication app_ = IApplication.instance_;
    readonly Canvas canvas_ = Canvas.GetInstance();
    readonly TouchEffectManager effMan_ = TouchEffectManager.GetInstance();
    readonly FormManager formMan_ = FormManager.GetInstance();
    readonly Font font_ = new(), callersFont = new();

    GameView()
    {
        scaleRatio_ = app_.GetScaleRatio(false);
        SetScrollComponent(ID_SCROLLBG, [ID_VSCROLLBAR, ID_VSCROLLBAR2, ID_VSCROLLBAR3, ID_VSCROLLBAR4]);
    }

    /// <summary>
    /// The view is created on first use, and its constructor asks app_ for the scale, so
    /// IApplication.instance_ must be set by then.
    /// </summary>
    public static GameView GetInstance() => instance_ ??= new GameView();

    /// <summary>The width in view units, whatever scale is being drawn at.</summary>
    public new int GetGameWidth() => ToUnits(width_, scaleRatio_);

    /// <summary>The height in view units, less what rounded corners take.</summary>
    public new int GetGameHeight() => base.GetGameHeight() - GetBezellessSafeArea().Bottom;

    /// <summary>The view units that a soft key covers at either side, when the pad lies over the view.</summary>
    public int GetSideSoftWidth()
    {
        GamePad pad = GamePad.GetInstance();
        // Both ratios are percentages and cancel out, leaving the soft key's width in this view's
        // units.
        return pad.mode_ == GamePad.MODE_OVERLAP ? (int)(pad.scaleRatio_ * GamePad.SOFT_W / scaleRatio_ + 0.01f) : 0;
    }

    public override bool IsGameSurface() => true;

    public override void Draw(Graphics g)
    {
        DrawForms(g);

        GamePad pad = GamePad.GetInstance();
        // The overlays come after the forms so that they lie on top, and are left out during a
        // pause or while the pad is hidden.
        if (formMan_.pause_ || pad.hide_) return;
        if (pad.visibleTouchRange_) DrawLastTouch(g);
        if (Config.SHOW_FPS) DrawLoadFigures(g);
    }

    /// <summary>
    /// At a ratio of 150, 720 pixels are 480 units. The 0.01 keeps a quotient that float rounding
    /// left just under a whole number from being cut to the one below.
    /// </summary>
    static int ToUnits(int pixels, float scaleRatio) => (int)(pixels * 100 / scaleRatio + 0.01f);

    static void DrawFigure(Graphics g, string figure, int x, int y, int width)
    {
        g.SetRenderMode(Graphics.OP_ADD, 128, 128);
        g.FillRect(x, y, width, 14, Graphics.BLACK);
        // Blending ends before the text, so only the black backing is translucent.
        g.SetRenderMode(Graphics.OP_REPL, 255, 0);
        g.SetColor(Graphics.WHITE);
        g.DrawString(figure, x + 1, y + 1);
    }

    void DrawForms(Graphics g)
    {
        g.SetRenderRect(x_, y_, width_, height_);
        g.Scale(scaleRatio_);
        g.GetFont(callersFont);
        try
        {
            g.SetFont(font_);
            formMan_.Draw(g);
        }
        finally
        {
            // Being in the finally block, this restores the caller's font, scale and clip even
            // when a form throws.
            g.SetFont(callersFont);
            g.Scale(100);
            g.ClearRenderRect();
        }
    }

    void DrawLastTouch(Graphics g)
    {
        // The reverse of ToUnits, plus the view's place on the screen: at a ratio of 150, a touch
        // at 40 lies 60 pixels in.
        float x = scaleRatio_ * lastTouchX / 100 + x_;
        float y = scaleRatio_ * lastTouchY / 100 + y_;
        g.SetColor(Graphics.RED);
        g.DrawLine(x_, y, x_ + width_, y);
        g.DrawLine(x, y_, x, y_ + height_);
    }

    void DrawLoadFigures(Graphics g)
    {
        string freeMemory = JString.ValueOf(JRuntime.GetRuntime().FreeMemory());
        DrawFigure(g, JString.ValueOf(formMan_.fps_), x_, y_, 14);
        // Starts one pixel past the 14-pixel box before it; the extra 2 leave a pixel on either
        // side of the text.
        DrawFigure(g, freeMemory, x_ + 15, y_, g.StringWidth(freeMemory) + 2);
    }
}
