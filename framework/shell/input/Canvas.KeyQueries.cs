namespace tovel.plina.ui;

// What forms ask about the keys. Every query goes to the current keypad, and is false under the input guard.
public partial class Canvas
{
    public readonly Keypad keypad_ = new();

    /// <summary>A modal component's own keypad while that component updates, else null.</summary>
    public Keypad currentKeypad_;

    /// <summary>In frames.</summary>
    public int defaultKeyRepeatInterval_ = 10;

    /// <summary>In frames.</summary>
    public int defaultKeyDoubleInterval_ = 4;

    /// <summary>Up or down was asked for since the last latch, so the wheel should scroll vertically.</summary>
    bool upOrDownWanted;

    public Keypad CurrentKeypad
    {
        get => currentKeypad_ ?? keypad_;
        set => currentKeypad_ = value;
    }

    public int GetKeyState() => CurrentKeypad.keyState_;

    /// <summary>What is down right now, before the next latch.</summary>
    public int GetKeypadState() => CurrentKeypad.keyStateWork_;

    public bool CheckPhysicalKey() => CurrentKeypad.physicalInput_;

    public void SetKeyRepeatInterval(int frame) => defaultKeyRepeatInterval_ = frame;

    public int GetKeyRepeatInterval() => defaultKeyRepeatInterval_;

    public void SetKeyDoubleInterval(int frame) => defaultKeyDoubleInterval_ = frame;

    public int GetKeyDoubleInterval() => defaultKeyDoubleInterval_;

    /// <summary>Whether the key is held.</summary>
    public bool CheckKeyState(int key) => !CheckInputGuard() && !IsDeadPadButton(key)
        && (CurrentKeypad.CheckKeyState(SoftKeyFor(key)) || CurrentKeypad.CheckKeyState(key));

    /// <summary>Whether the key was newly pressed; asking uses the press up.</summary>
    public bool CheckKeyPulse(int key) => MayAnswer(key) && !IsDeadPadButton(key)
        && (CurrentKeypad.CheckKeyPulse(SoftKeyFor(key)) || CurrentKeypad.CheckKeyPulse(key));

    /// <summary>Whether the key was newly pressed; only the back pulse is used up by asking.</summary>
    public bool GetKeyPulse(int key) => MayAnswer(key) && CurrentKeypad.GetKeyPulse(key);

    public bool CheckKeyRepeat(int key, int interval) => MayAnswer(key) && !IsDeadPadButton(key)
        && (CurrentKeypad.CheckKeyRepeat(SoftKeyFor(key), interval) || CurrentKeypad.CheckKeyRepeat(key, interval));

    public bool CheckKeyRepeat(int key) => CheckKeyRepeat(key, defaultKeyRepeatInterval_);

    public bool CheckKeyDouble(int key, int interval) => MayAnswer(key) && CurrentKeypad.CheckKeyDouble(key, interval);

    public bool CheckKeyDouble(int key) => CheckKeyDouble(key, defaultKeyDoubleInterval_);

    public bool CheckKeyState(Keys key) => CheckKeyState((int)key);

    public bool CheckKeyPulse(Keys key) => CheckKeyPulse((int)key);

    public bool GetKeyPulse(Keys key) => GetKeyPulse((int)key);

    public bool CheckKeyRepeat(Keys key) => CheckKeyRepeat((int)key);

    public bool CheckKeyRepeat(Keys key, int interval) => CheckKeyRepeat((int)key, interval);

    public bool CheckKeyDouble(Keys key) => CheckKeyDouble((int)key);

    public bool CheckKeyDouble(Keys key, int interval) => CheckKeyDouble((int)key, interval);

    /// <summary>The soft key that stands in for a trigger of the pad, or no bits for any other key.</summary>
    static int SoftKeyFor(int key) => key switch
    {
        KEY_ZL => KEY_SOFT3,
        KEY_ZR => KEY_SOFT4,
        _ => 0,
    };

    bool MayAnswer(int key)
    {
        upOrDownWanted |= key is KEY_UP or KEY_DOWN;
        return !CheckInputGuard();
    }

    /// <summary>There is no pad, so of its buttons only the triggers, which have stand-ins, are ever down.</summary>
    bool IsDeadPadButton(int key) =>
        key is not (KEY_ZL or KEY_ZR) && GetJoystickIndex(key) != NoKey && !GetJoystickPress(GetJoystickIndex(key));
}
