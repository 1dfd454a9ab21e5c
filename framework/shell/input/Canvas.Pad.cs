/*
 * Maps key codes to pad button numbers through KEY_TO_JOYSTICK and answers questions about those
 * buttons. The button queries end in PollPad, which returns false but may call CheckJoystickGuard
 * on the way, so asking is not free of side effects. The key queries use GetJoystickIndex and
 * GetJoystickPress to rule out pad-only keys. InitJoystick must run before the stick is read with
 * its dead zone or the controller type is changed, since both use the array it creates.
 */
using Mellowbite.Engine;

namespace tovel.plina.ui;

// The game pad. This platform has none, so no button is ever down.
public partial class Canvas
{
    /// <summary>
    /// Order matters when a key holds several codes, because GetJoystickIndex takes the first row
    /// that matches.
    /// </summary>
    static readonly (int Code, int Index)[] KEY_TO_JOYSTICK =
    [
        (KEY_A, JOYSTICK_INDEX_A), (KEY_B, JOYSTICK_INDEX_B), (KEY_X, JOYSTICK_INDEX_X), (KEY_Y, JOYSTICK_INDEX_Y),
        (KEY_L, JOYSTICK_INDEX_L), (KEY_R, JOYSTICK_INDEX_R), (KEY_ZL, JOYSTICK_INDEX_ZL), (KEY_ZR, JOYSTICK_INDEX_ZR),
        (KEY_PLUS, JOYSTICK_INDEX_Plus), (KEY_MINUS, JOYSTICK_INDEX_Minus),
        (KEY_LEFT, JOYSTICK_INDEX_Left), (KEY_UP, JOYSTICK_INDEX_Up),
        (KEY_RIGHT, JOYSTICK_INDEX_Right), (KEY_DOWN, JOYSTICK_INDEX_Down),
        (KEY_LSTICK_LEFT, JOYSTICK_INDEX_StickLLeft), (KEY_LSTICK_UP, JOYSTICK_INDEX_StickLUp),
        (KEY_LSTICK_RIGHT, JOYSTICK_INDEX_StickLRight), (KEY_LSTICK_DOWN, JOYSTICK_INDEX_StickLDown),
        (KEY_RSTICK_LEFT, JOYSTICK_INDEX_StickRLeft), (KEY_RSTICK_UP, JOYSTICK_INDEX_StickRUp),
        (KEY_RSTICK_RIGHT, JOYSTICK_INDEX_StickRRight), (KEY_RSTICK_DOWN, JOYSTICK_INDEX_StickRDown),
    ];

    /// <summary>The stick's x, y and magnitude.</summary>
    float[] joystickPointer_;

    /// <summary>The stick's dead zone.</summary>
    float joystickPointerAsobi_;

    bool joystickKeyReverse_;
    KeyCode assignedKeyCodeZL_ = KeyCode.Keypad0;
    KeyCode assignedKeyCodeZR_ = KeyCode.Keypad4;

    /// <summary>While set, asking about the pad leaves its guard alone.</summary>
    public bool InvalidJoystick { get; set; }

    public static bool IsJoystickEnable() => false;

    /// <summary>The pad button that a key code names, or -1.</summary>
    public static int GetJoystickIndex(int key)
    {
        // Keys without a KEY_GAMEPAD bit leave here, so IsDeadPadButton does not hold them back.
        if ((key & KEY_GAMEPAD) == 0) return NoKey;

        foreach (var (code, index) in KEY_TO_JOYSTICK)
        {
            // All bits of the row's code must be present. A pad mask with both KEY_A and KEY_B
            // gives JOYSTICK_INDEX_A, the earlier row.
            if ((key & code) == code) return index;
        }
        return NoKey;
    }

    public void InitJoystick()
    {
        joystickPointerAsobi_ = 0.1f;
        joystickPointer_ = new float[3];
        // The list stays null unless this is a console or the language emulates a pad, so null and
        // empty mean different things.
        joystickButtonDraw_ = Config.IsConsole() || Language.IsJoystickEmulation() ? [] : null;
        joystickButtonType_ = JOYSTICK_BUTTON_SWITCH;
    }

    public bool GetJoystickPress(int index) => PollPad();

    public bool GetJoystickDown(int index) => PollPad();

    public bool GetJoystickUp(int index) => PollPad();

    public bool GetJoystickHoldDown(int index, int frame) => PollPad();

    public bool GetJoystickAnalogPress(int index, bool asobi) => PollPad();

    public int GetJoystickPressCount(int index) => 0;

    public float GetJoystickAnalog(int index, bool asobi) => 0;

    /// <summary>The stick's x, y and magnitude; null inside the dead zone, if that is asked for.</summary>
    public float[] GetJoystickPointer(bool enableAsobi) =>
        enableAsobi && joystickPointer_[2] < joystickPointerAsobi_ ? null : joystickPointer_;

    public void SetJoystickAsobi(float asobi) => joystickPointerAsobi_ = asobi;

    public void SetJoystickKeyReverse(bool reverse) => joystickKeyReverse_ = reverse;

    /// <summary>
    /// Confirm and cancel read the same flag, so they swap together and never name the same button.
    /// </summary>
    public int GetJoystickKeyOK() => joystickKeyReverse_ ? JOYSTICK_INDEX_B : JOYSTICK_INDEX_A;

    public int GetJoystickKeyCancel() => joystickKeyReverse_ ? JOYSTICK_INDEX_A : JOYSTICK_INDEX_B;

    public void SetJoystickKeyCode(KeyCode zl, KeyCode zr) => (assignedKeyCodeZL_, assignedKeyCodeZR_) = (zl, zr);

    /// <summary>
    /// Only the two triggers have an assigned keyboard key; any other index gives KeyCode.None.
    /// </summary>
    public KeyCode GetJoystick2Keycode(int index) => index switch
    {
        JOYSTICK_INDEX_ZL => assignedKeyCodeZL_,
        JOYSTICK_INDEX_ZR => assignedKeyCodeZR_,
        _ => KeyCode.None,
    };

    /// <summary>
    /// The guard is checked only when InvalidJoystick is unset and the input guard is off; the
    /// result is false either way.
    /// </summary>
    bool PollPad()
    {
        if (!InvalidJoystick && !CheckInputGuard()) CheckJoystickGuard();
        return false;
    }
}
