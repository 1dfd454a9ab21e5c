using tovel.plina.form;
using tovel.plina.graph;
using tovel.plina.surface;

namespace R.Library;

// The spinner, the automatic-save mark, pad glyphs, the "new" marker and the ripple under a touch.
public static partial class Tovellib
{
    const int SpinnerSteps = 12;
    const int SpinnerStepMillis = 100;

    /// <summary>A spinner that was not shown for this long starts over.</summary>
    const int SpinnerRestartMillis = 10000;
    const int RippleSize = 80;

    /// <summary>The one glyph that the desktop store build shows without a pad.</summary>
    const int PadlessGlyph = 7;

    static long lastConnectingTime_;
    static int connectingFrame_;
    static int autosaveFrame_;
    static int autosaveX_, autosaveY_;

    /// <summary>Drawing a pad glyph also makes its button cancel the current form.</summary>
    public static bool AutoCancelJoystick { get; set; } = true;

    public static void DrawConnectingAnim(Graphics g, bool bg)
    {
        SurfaceBase surface = SurfaceManagerBase.CurrentSurface;
        DrawConnectingAnim(g, surface.GetGameWidth() / 2, surface.GetGameHeight() / 2, bg);
    }

    /// <summary>Draws the spinner, which turns by the clock whatever the frame rate.</summary>
    public static void DrawConnectingAnim(Graphics g, int x, int y, bool bg)
    {
        int step = AdvanceSpinner(JSystem.CurrentTimeMillis());
        if (bg) ConnectingBg.Draw(g, x, y);
        DrawSpinner(g, x, y, step);
    }

    public static void SetAutoSavePosition(int x, int y) => (autosaveX_, autosaveY_) = (x, y);

    public static void DrawAutoSaveAnim(Graphics g, bool bg, bool scaling)
    {
        float scale = scaling ? App.ScaleRatio / 100 : 1;
        autosaveFrame_ = (autosaveFrame_ + 1) % SpinnerSteps;
        g.PushMatrix(Matrix.ScaleTemporary(scale, scale));
        if (bg)
        {
            g.SetColor(0, 0, 0, 128);
            g.FillRect(scale * (autosaveX_ - 30), scale * autosaveY_, 61, 61);
        }
        g.PushMatrix(Matrix.ScaleTemporary(0.5f, 0.5f));
        DrawSpinner(g, scale * autosaveX_, scale * (autosaveY_ + 37), autosaveFrame_);
        g.PopMatrix();
        AutoSave.Draw(g, scale * autosaveX_, scale * autosaveY_, 0, -1);
        g.PopMatrix();
    }

    /// <summary>Draws a button of the connected pad. Layer 1 picks the second drawing of buttons 16 to 19.</summary>
    /// <param name="autoKeyReverse">Buttons 0 and 1 stand for whichever confirm and cancel on this pad.</param>
    public static void DrawButtons(
        Graphics g, int x, int y, int buttonFrame, int layer, bool autoKeyReverse, bool force = false)
    {
        bool padless = Config.APPLI_TYPE == Config.APPLITYPE_STEAM && !Config.IsXbox()
            && !SteamInputManager.HasController();
        if (padless && !force && buttonFrame != PadlessGlyph) return;

        Canvas canvas = Canvas.GetInstance();
        int frame = buttonFrame switch
        {
            0 when autoKeyReverse => canvas.GetJoystickKeyOK(),
            1 when autoKeyReverse => canvas.GetJoystickKeyCancel(),
            >= 16 and <= 19 when layer == 1 => buttonFrame + 16,
            _ => buttonFrame,
        };
        Seb glyphs = canvas.joystickButtonType_ switch
        {
            Canvas.JOYSTICK_BUTTON_SWITCH => ButtonsSwitch,
            Canvas.JOYSTICK_BUTTON_PS4 => ButtonsPs4,
            Canvas.JOYSTICK_BUTTON_WSA => ButtonsXbox,
            _ => null,
        };
        glyphs?.Draw(g, x, y, frame, 0);
        if (AutoCancelJoystick) FormManagerBase.GetInstance()?.GetCurrentForm()?.SetAutoCancelJoystick(frame);
    }

    public static void DrawNewText(Graphics g, float x, float y, int frame, float scale)
    {
        if (scale != 1) g.PushMatrix(Matrix.ScaleTemporary(scale, scale));
        NewText.Draw(g, x, y, frame % 16, -1);
        if (scale != 1) g.PopMatrix();
    }

    /// <summary>Draws one frame of the ripple, which grows by half as it fades.</summary>
    public static void DrawTouchEffect(Graphics g, float x, float y, int frame, int maxFrame)
    {
        int length = Math.Max(maxFrame, 1);
        int alpha = Graph.Easing(255, 0, length, frame, 0);
        if (alpha < 1) return;

        float size = App.ScaleRatio / 100 * Graph.Easing(1f, 1.5f, length, frame, 0) * RippleSize;
        g.SetRenderMode(Graphics.OP_ADD, alpha, 255 - alpha);
        g.DrawScaledImage(img[IMG_TOUCH_EFFECT], x - size / 2, y - size / 2, size, size, 0, 0, RippleSize, RippleSize);
        g.SetRenderMode(Graphics.OP_REPL, 255, 0);
    }

    internal static int AdvanceSpinner(long now)
    {
        long elapsed = now - lastConnectingTime_;
        if (elapsed is > SpinnerRestartMillis or < 0)
        {
            lastConnectingTime_ = now;
            return connectingFrame_ = 0;
        }
        int steps = (int)(elapsed / SpinnerStepMillis);
        lastConnectingTime_ += steps * SpinnerStepMillis;
        return connectingFrame_ = (connectingFrame_ + steps) % SpinnerSteps;
    }

    static void DrawSpinner(Graphics g, float x, float y, int step)
    {
        g.PushMatrix(Matrix.RotateTemporary(step * 360 / SpinnerSteps));
        ConnectingAnim.Draw(g, x, y, 0, -1);
        g.PopMatrix();
    }
}
