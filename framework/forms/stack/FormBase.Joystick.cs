/*
 * Gives each form its own keys for the four pad buttons, starting from shared defaults until a
 * property assigns another. Reading one through GetJoystickKeycode yields KeyCode.None for a few
 * frames after SetAutoCancelJoystick, but only while Joystick.AutoDisplayAssign is on and the
 * button still has its default.
 */
using Mellowbite.Engine;

namespace tovel.plina.form;

// The keys that the pad's buttons stand for while this form is on top.
public partial class FormBase
{
    public const int JOYIDX_A = 0;
    public const int JOYIDX_B = 1;
    public const int JOYIDX_X = 2;
    public const int JOYIDX_Y = 3;
    public const int JOYIDX_END = 4;

    const int HintCancelFrames = 5;

    public static readonly KeyCode[] joystickKeycodeBase_ =
        [KeyCode.KeypadEnter, KeyCode.Backspace, KeyCode.M, KeyCode.KeypadEnter];

    /// <summary>
    /// A copy for each form, so that assigning a key here leaves the shared defaults alone.
    /// </summary>
    readonly KeyCode[] joystickKeycode_ = [.. joystickKeycodeBase_];
    readonly int[] joystickCancelFrame_ = new int[JOYIDX_END];
    readonly bool[] joystickAssigned_ = new bool[JOYIDX_END];

    public KeyCode JoystickAKeycode
    {
        get => GetJoystickKeycode(JOYIDX_A);
        set => AssignJoystick(JOYIDX_A, value);
    }

    public KeyCode JoystickBKeycode
    {
        get => GetJoystickKeycode(JOYIDX_B);
        set => AssignJoystick(JOYIDX_B, value);
    }

    public KeyCode JoystickXKeycode
    {
        get => GetJoystickKeycode(JOYIDX_X);
        set => AssignJoystick(JOYIDX_X, value);
    }

    public KeyCode JoystickYKeycode
    {
        get => GetJoystickKeycode(JOYIDX_Y);
        set => AssignJoystick(JOYIDX_Y, value);
    }

    public KeyCode GetJoystickKeycode(int index)
    {
        // Cancelled at frame 100, the button reads as None in frames 100 to 104 and has its key
        // again at 105.
        bool cancelled = IsAutoAssigned(index)
            && IApplication.TotalFrames - joystickCancelFrame_[index] < HintCancelFrames;
        return cancelled ? KeyCode.None : joystickKeycode_[index];
    }

    /// <summary>Hides a button's automatic hint for the next few frames.</summary>
    public void SetAutoCancelJoystick(int button)
    {
        if (button is >= JOYIDX_A and < JOYIDX_END && IsAutoAssigned(button))
            joystickCancelFrame_[button] = IApplication.TotalFrames;
    }

    bool IsAutoAssigned(int index) => Joystick.AutoDisplayAssign && !joystickAssigned_[index];

    void AssignJoystick(int index, KeyCode key)
    {
        joystickKeycode_[index] = key;
        // Nothing clears this flag, so assigning even the default key ends automatic handling of
        // the button for this form.
        joystickAssigned_[index] = true;
    }
}
