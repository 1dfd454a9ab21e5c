using Mellowbite.Engine;

namespace tovel.plina.ui;

// Once a frame, the keyboard, the wheel and the mouse are folded into the keypad, which then latches.
public partial class Canvas
{
    readonly KeyCode[][] keyGroups;

    /// <summary>For each group, whether it was held at the previous fold.</summary>
    readonly bool[] onValidKeys_;

    bool keyboardUsed;

    static bool IsFallbackBoxOpen => App.guiMode_ != IApplication.GUI_MODE_NONE;

    /// <summary>Whether a key of the keyboard has ever been pressed.</summary>
    public bool HasKeyboard() => keyboardUsed;

    /// <summary>Latches this frame's keys.</summary>
    public void DecideKeyState()
    {
        lastInputDevice_ = lastInputDeviceWork_;
        if (App.CheckUiThread()) FoldInput();
        else App.RunOnUiThread(FoldInput, true);
        upOrDownWanted = false;
    }

    /// <summary>Forgets the held keys, their history and the touches under way.</summary>
    public void ClearKeyBuffer() => App.RunOnUiThread(() =>
    {
        CurrentKeypad.ClearKeyBuffer();
        ResetTouches();
    }, true);

    void FoldInput()
    {
        Keypad.InvalidKeyRepeat = false;
        isReplayInput_ = false;
        ReleaseWheelLock();
        if (Input.Touches.Length == 0 && !Input.GetMouseButton(0)) invalidTouch_ = false;

        var target = GetFocusKeypad();
        int wheelMode = GetMouseWheelMode();
        if (IsFallbackBoxOpen && FrameInput.GetKey(KeyCode.Escape))
        {
            App.CancelGUI_Dialog();
            SetInputGuardKey();
        }

        for (int i = 0; i < keyGroups.Length; i++) FoldGroup(i, target, wheelMode);
        if (Config.PLINA_EDITOR && FrameInput.GetKeyUp(KeyCode.F6)) ChangeJoystickButtonType();
        FoldMouse(wheelMode);
        CurrentKeypad.DecideKeyState();

        if (FrameInput.anyKeyboard || FrameInput.anyJoystick || Input.Touches.Length > 0)
            App.SetMouseCursor(Point.Null);
    }

    void FoldGroup(int index, Keypad target, int wheelMode)
    {
        bool held = false;
        foreach (var member in keyGroups[index])
        {
            held = held || (IsPolled(member) && (IsKeyHeld(member) || IsHeldByWheel(member, wheelMode)));
        }
        keyboardUsed |= held;
        if (held == onValidKeys_[index]) return;

        onValidKeys_[index] = held;
        var key = keyGroups[index][0];
        hasKeyboard_ |= key == KeyCode.KeypadEnter;
        BeginPhysicalInput();
        if (held) OnKeyDown(key, new KeyEvent(KeyEvent.ACTION_DOWN, key), [target]);
        else OnKeyUp(key, new KeyEvent(KeyEvent.ACTION_UP, key), [target]);
        EndPhysicalInput();
    }

    /// <summary>A fallback box needs the letters for typing, and the screen cursor moves by the directions.</summary>
    bool IsPolled(KeyCode key)
    {
        bool arrowOrReturn = key is (>= KeyCode.UpArrow and <= KeyCode.LeftArrow) or KeyCode.Return;
        if (IsFallbackBoxOpen && !arrowOrReturn) return false;

        return !IsScreenCursor()
            || !(arrowOrReturn || key is KeyCode.KeypadEnter or KeyCode.A or KeyCode.D or KeyCode.S or KeyCode.W);
    }

    bool IsKeyHeld(KeyCode key)
    {
        if (!FrameInput.GetKey(key)) return false;

        FrameInput.anyKeyboard = true;
        lastInputDeviceWork_ = InputDevices.Keyboard;
        return key switch
        {
            KeyCode.LeftShift => !FrameInput.GetKey(KeyCode.LeftControl),
            KeyCode.RightShift => !FrameInput.GetKey(KeyCode.RightControl),
            _ => true,
        };
    }
}
