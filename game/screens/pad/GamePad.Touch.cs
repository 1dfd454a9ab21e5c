using static tovel.plina.surface.TouchEvent;

namespace surface;

// What the pad's buttons do. Most send a key, so that screens cannot tell them from a keyboard.
public partial class GamePad
{
    /// <summary>Holding the web key this long on the title screen opens the support screen.</summary>
    const int SupportHoldMs = 5000;

    /// <summary>When the web key was pressed; 0 while it is not.</summary>
    long webTouchBegin_;

    /// <summary>The key that a click last pressed, and the frame then; null before the first.</summary>
    (int Id, int Frame)? lastClick_;

    /// <summary>The key that a click pressed at most this many frames ago, or null.</summary>
    public int? KeyClickedWithin(int frames) =>
        lastClick_ is var (id, at) && IApplication.TotalFrames - at <= frames ? id : null;

    public override void OnTouchEvent(TouchEvent evt)
    {
        (int type, TouchComponent button) = (evt.type, evt.component);
        switch (button.id)
        {
            case <= ID_SOFTM or ID_SELECT or ID_DEBUG: ClickKey(type, button); break;
            case ID_WEB: OnTouchWebKey(type, button); break;
            case ID_UP or ID_DOWN or ID_LEFT or ID_RIGHT: HoldKey(type, button); break;
            case ID_PAD_ON or ID_PAD_OFF: OnTouchPadSwitch(type, button); return;
            default: OnTouchTool(type, button); break;
        }
        if (type == TYPE_CLICK) Ripple(button);
    }

    /// <summary>What the back key does first: it changes the full keypad for the plain pad.</summary>
    /// <returns>False when the full keypad is not shown.</returns>
    public bool PutKeypadAway()
    {
        if (mode_ != MODE_FULL || AppData.GetInstance().sysSave_ is not { } system) return false;
        system.ints[AppData.SYSSAVEI_PADMODE] = mode_ = MODE_PLAIN;
        return true;
    }

    void ClickKey(int type, TouchComponent button)
    {
        if (type != TYPE_CLICK) return;
        lastClick_ = (button.id, IApplication.TotalFrames);
        canvas_.KeyClick(button.value);
    }

    void HoldKey(int type, TouchComponent button)
    {
        if (type == TYPE_DOWN) canvas_.KeyDown(button.value, true);
        else if (type is TYPE_LOST or TYPE_CANCEL) canvas_.KeyUp(button.value);
    }

    void OnTouchWebKey(int type, TouchComponent button)
    {
        ClickKey(type, button);
        if (type == TYPE_ON && formMan_.GetTopForm().id_ != AppData.FORMID_TITLE) return;
        if (CompletesLongPress(type, button, ref webTouchBegin_, SupportHoldMs)) formMan_.Push(new SpForm());
    }

    void OnTouchPadSwitch(int type, TouchComponent button)
    {
        if (type == TYPE_CLICK) SwitchPad(button.id == ID_PAD_ON ? MODE_FULL : MODE_PLAIN);
        if (Config.DEBUG && !Config.PTW) ToggleToolsOnLongPress(type, button);
    }

    /// <summary>Times a press from event to event, and is true once, when it has lasted long enough.</summary>
    bool CompletesLongPress(int type, TouchComponent button, ref long pressedAt, int holdMs)
    {
        long now = JSystem.CurrentTimeMillis();
        bool complete = type == TYPE_ON && pressedAt > 0 && CheckFirstTouch(button.id) && now - pressedAt > holdMs;
        if (type == TYPE_DOWN) pressedAt = now;
        else if (complete || type is TYPE_LOST or TYPE_CANCEL) pressedAt = 0;
        return complete;
    }

    void SwitchPad(int mode)
    {
        AppData game = AppData.GetInstance();
        mode_ = mode;
        game.frmGame_?.update_staticRender();

        // An early error leads to the support screen before there is a system save.
        if (game.sysSave_ == null) return;
        game.sysSave_.ints[AppData.SYSSAVEI_PADMODE] = mode;
        game.SaveSystem();
    }

    void Ripple(TouchComponent button)
    {
        if (button.paintX == int.MaxValue) return;
        TextureRegion pressed = TEXTURES[COMPONENTS[button.id].Pressed];
        effMan_.AddEffect(
            this, TouchEffect.ID_BUTTON, button.paintX + pressed.X, button.paintY + pressed.Y, button,
            images_.Cut(pressed, pressed.W, pressed.H));
    }
}
