/*
 * Pad button pictures are kept in a list and drawn in one pass. SetJoystickButtonDraw finds or
 * adds the entry for a button and registerID, places it and marks it shown;
 * ResetJoystickButtonDraw hides the entries without removing them, so a picture has to be
 * requested again after each reset. DrawJoystickButtons then paints those that are shown and still
 * have life. While the list is null, these calls do nothing.
 */
using Mellowbite.Engine;
using R.Library;
using tovel.plina.graph;

namespace tovel.plina.ui;

// The pictures of pad buttons that are drawn over everything else.
public partial class Canvas
{
    public const int JOYSTICK_BUTTON_OFF = 0;
    public const int JOYSTICK_BUTTON_SWITCH = 1;
    public const int JOYSTICK_BUTTON_PS4 = 2;
    public const int JOYSTICK_BUTTON_WSA = 3;
    public const int JOYSTICK_BUTTON_MAX = 4;

    public const int JOYSTICK_BUTTON_DRAWLIFE_MAX = 4;

    /// <summary>Which pad's pictures are used.</summary>
    public int joystickButtonType_;

    public bool steamOffsetEnable_ = true;

    /// <summary>Null unless the platform has a pad, or one is emulated.</summary>
    List<PadGlyph> joystickButtonDraw_;

    public int GetJoystickButtonType() => joystickButtonType_;

    /// <summary>
    /// Steps through 0, 1, 2, 3 and back to 0, so JOYSTICK_BUTTON_MAX must stay one above the last
    /// type.
    /// </summary>
    public void ChangeJoystickButtonType() => joystickButtonType_ = (joystickButtonType_ + 1) % JOYSTICK_BUTTON_MAX;

    public void SetSteamOffsetEnable(bool enable) => steamOffsetEnable_ = enable;

    public bool IsSteamOffsetEnable() => steamOffsetEnable_;

    /// <summary>Shows a button's picture in this frame, at a screen position and a scale in percent.</summary>
    public void SetJoystickButtonDraw(int button, int x, int y, int registerID, int scale)
    {
        if (joystickButtonDraw_ == null) return;

        if (Config.APPLI_TYPE == Config.APPLITYPE_STEAM)
        {
            if (!SteamInputManager.HasController() && !IsShownWithoutController(button)) return;
            if (steamOffsetEnable_)
            {
                // Shifts from the application's area to the window it is centred in: a window 1920
                // wide around an area of 1440 adds 240 to x.
                x += (GameWindow.Width - App.GetWidth()) / 2;
                y += (GameWindow.Height - App.GetHeight()) / 2;
            }
        }

        var glyph = FindGlyph(button, registerID);
        if (glyph == null)
        {
            joystickButtonDraw_.Add(glyph = new PadGlyph(button, registerID, scale));
            // The top form hears of a button only when its entry is created, not on later requests
            // that reuse the entry.
            TopForm?.SetAutoCancelJoystick(button);
        }
        (glyph.X, glyph.Y, glyph.Shown) = (x, y, true);
    }

    public void ResetJoystickButtonDraw() => joystickButtonDraw_?.ForEach(static glyph => glyph.Shown = false);

    public void RaiseJoystickButtonDraw() =>
        joystickButtonDraw_?.ForEach(static glyph => glyph.Life = JOYSTICK_BUTTON_DRAWLIFE_MAX);

    public void DrawJoystickButtons(Graphics g)
    {
        if (joystickButtonDraw_ == null) return;

        // On Steam the size follows the screen scale: a ratio of 450 gives 4.5 * 240 / 1080 = 1,
        // and a ratio of 225 gives 0.5.
        float scale = Config.APPLI_TYPE == Config.APPLITYPE_STEAM ? App.GetScaleRatio(false) / 100 * 240 / 1080 : 1;
        if (screenCursorDrawFrame_ >= CursorBlinkStart) scale *= 1.1f;
        try
        {
            using var scaled = new ScaledDrawing(g, scale);
            foreach (var glyph in joystickButtonDraw_)
            {
                if (glyph.Shown && glyph.Life > 0) DrawGlyph(g, glyph);
            }
        }
        catch (Exception e)
        {
            Diagnostics.Swallowed(e);
        }
    }

    static void DrawGlyph(Graphics g, PadGlyph glyph)
    {
        // Nested inside the scale of the whole pass, so the two multiply: 150 percent within 0.5
        // draws at 0.75. Leaving the method pops only this inner one.
        using var scaled = new ScaledDrawing(g, glyph.Scale / 100f);
        g.SetRenderMode(OP_ADD, Graph.Easing(0, 255, JOYSTICK_BUTTON_DRAWLIFE_MAX, glyph.Life, 0));
        Tovellib.DrawButtons(g, glyph.X, glyph.Y, glyph.Button, 0, true);
        g.SetRenderMode();
    }

    /// <summary>
    /// X and Y pass without a controller. R passes only while the right soft key's shown label
    /// equals one of three translated captions for back or menu, compared with case; other buttons
    /// are refused.
    /// </summary>
    bool IsShownWithoutController(int button)
    {
        if (button != JOYSTICK_INDEX_R) return button is JOYSTICK_INDEX_X or JOYSTICK_INDEX_Y;

        string label = GetSoftLabelR();
        return label == Language.LT("戻る") || label == Language.LT("メニュー") || label == Language.LT("ﾒﾆｭｰ");
    }

    /// <summary>
    /// Both values must match, so one button can have several pictures at once under different
    /// registerIDs. The list must not be null here; the caller has checked it.
    /// </summary>
    PadGlyph FindGlyph(int button, int registerId)
    {
        foreach (var glyph in joystickButtonDraw_)
        {
            if (glyph.Button == button && glyph.RegisterId == registerId) return glyph;
        }
        return null;
    }

    sealed class PadGlyph(int button, int registerId, int scale)
    {
        public readonly int Button = button;
        public readonly int RegisterId = registerId;
        /// <summary>
        /// Fixed when the entry is made: a later request with the same button and registerID moves
        /// the picture but keeps this scale.
        /// </summary>
        public readonly int Scale = scale;
        public int X;
        public int Y;
        /// <summary>
        /// Starts full, so a new picture can be drawn in the very frame that asks for it.
        /// </summary>
        public int Life = JOYSTICK_BUTTON_DRAWLIFE_MAX;
        public bool Shown;
    }
}
