using tovel.plina.component;
using tovel.plina.form;

namespace tovel.plina.ui;

/// <summary>Collects key input between frames, latches it once a frame and remembers the last sixty latches.</summary>
public class Keypad
{
    public const int KEYBUFFER_SIZE = 60;

    /// <summary>These stay held for one latch only, even when nothing releases them.</summary>
    const int OneShotKeys = Canvas.KEY_SOFT1 | Canvas.KEY_SOFT2;

    readonly FormBase form_;
    readonly UIComponent component_;
    readonly int[] keyBuffer_ = new int[KEYBUFFER_SIZE];
    int keyBufIndex_;

    /// <summary>The keys that are down now.</summary>
    public int keyStateWork_;

    /// <summary>Keys that count as held for exactly the next latch.</summary>
    public int keyEventState_;

    /// <summary>Keys whose press must not count as new at the next latch.</summary>
    public int keyPulseInvalid_;

    public bool keyBackWork_;
    public bool physicalInputWork_;

    // What the last latch found.
    public int keyState_;
    public int keyPulse_;
    public bool keyBack_;
    public bool physicalInput_;

    public Keypad()
    {
    }

    public Keypad(FormBase form) => form_ = form;

    public Keypad(UIComponent component) => component_ = component;

    /// <summary>While set, repeat queries answer the plain held state.</summary>
    public static bool InvalidKeyRepeat { get; set; }

    public void DecideKeyState()
    {
        int held = keyEventState_ | keyStateWork_;
        keyPulse_ = held & ~keyState_ & ~keyPulseInvalid_;
        keyState_ = held;
        keyStateWork_ &= ~OneShotKeys;

        keyBuffer_[keyBufIndex_] = held;
        keyBufIndex_ = (keyBufIndex_ + 1) % KEYBUFFER_SIZE;

        keyEventState_ = 0;
        keyPulseInvalid_ = 0;
        keyBack_ = keyBackWork_;
        keyBackWork_ = false;
        physicalInput_ = physicalInputWork_;
        physicalInputWork_ = false;
    }

    public int GetKeyState() => keyState_;

    public int GetKeypadState() => keyStateWork_;

    public bool CheckKeyState(int key) => (key & keyState_) != 0;

    /// <summary>Whether the key was newly pressed; asking uses the press up.</summary>
    public bool CheckKeyPulse(int key)
    {
        bool pressed = GetKeyPulse(key);
        if (key != Canvas.KEY_BACK) keyPulse_ &= ~key;
        return pressed;
    }

    /// <summary>Whether the key was newly pressed; only the back pulse is used up by asking.</summary>
    public bool GetKeyPulse(int key)
    {
        if (key != Canvas.KEY_BACK) return (key & keyPulse_) != 0;

        bool back = keyBack_;
        keyBack_ = false;
        return back;
    }

    /// <summary>True on the press, and again in every frame once the key alone was held for the interval.</summary>
    public bool CheckKeyRepeat(int key, int interval)
    {
        if (InvalidKeyRepeat) return CheckKeyState(key);
        if ((History(1) & key) == 0) return false;
        if ((History(2) & key) == 0) return true;

        for (int age = 3; age <= interval + 1; age++)
        {
            int held = History(age);
            if (held == 0 || (held & ~key) != 0) return false;
        }
        return true;
    }

    /// <summary>True on a press that follows the key's release by at most the interval, with no key between.</summary>
    public bool CheckKeyDouble(int key, int interval)
    {
        if ((History(1) & key) == 0 || (History(2) & key) != 0) return false;

        for (int age = 3; age <= interval + 2; age++)
        {
            int held = History(age);
            if (held != 0) return (held & ~key) == 0;
        }
        return false;
    }

    public void ClearKeyBuffer()
    {
        Array.Clear(keyBuffer_);
        keyBufIndex_ = 0;
        keyEventState_ = 0;
        keyStateWork_ = 0;
        keyState_ = 0;
        keyPulse_ = 0;
    }

    public bool GetJoystickPress(int index) => false;

    public bool GetJoystickDown(int index) => false;

    public override string ToString() =>
        FormattableString.Invariant($"[{form_?.ToString() ?? component_?.ToString() ?? "default"}] {keyPulse_}");

    /// <summary>The mask of an earlier latch; age 1 is the latest.</summary>
    int History(int age) => keyBuffer_[(keyBufIndex_ - age % KEYBUFFER_SIZE + KEYBUFFER_SIZE) % KEYBUFFER_SIZE];
}
