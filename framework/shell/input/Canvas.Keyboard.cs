using Mellowbite.Engine;

namespace tovel.plina.ui;

// What a key of the keyboard does when it goes down or up.
public partial class Canvas
{
    /// <summary>Keys of this mask are dropped from the keyboard's input.</summary>
    int disableKeyBits_;

    /// <summary>The select key has been pressed, so there is a real keyboard.</summary>
    bool hasKeyboard_;

    static bool IsControlHeld => Input.GetKey(KeyCode.LeftControl) || Input.GetKey(KeyCode.RightControl);

    public void SetDisableKeyBits(int keyBits) => disableKeyBits_ = keyBits;

    /// <summary>The number of the bit that a key stands for, or -1.</summary>
    public int GetKeyID(KeyCode keyCode) => KeyboardMap.KeyId(keyCode);

    /// <param name="keypads">Where the press goes; null for the default keypad.</param>
    public bool OnKeyDown(KeyCode keyCode, KeyEvent evt, List<Keypad> keypads)
    {
        if (IsTypedIntoFormEditor(keyCode)) return true;
        if (IsPhoneButton(keyCode)) return false;

        // What changes from now on is the keys' doing, not that of the click before.
        letGoFrame_ = null;
        surfaceManager_?.OnKeyDown((int)keyCode, evt);
        if (EnabledKeyId(keyCode) is { } id)
        {
            foreach (var keypad in keypads ?? [keypad_])
            {
                keypad.keyStateWork_ |= 1 << id;
                keypad.physicalInputWork_ = beginPhysicalInput_;
            }
            surfaceManager_?.OnKeyDown(id);
        }

        if (App.termination_) return true;

        if (keyCode == KeyCode.M) KeyDown(FindSoftKey(menuSoftLabels_, showSoftLabel_.Length), true);
        else if (keyCode is KeyCode.Backspace or KeyCode.Escape) GoBack(mayQuit: keyCode == KeyCode.Escape);
        return true;
    }

    public bool OnKeyUp(KeyCode keyCode, KeyEvent evt, List<Keypad> keypads)
    {
        if (IsPhoneButton(keyCode)) return false;
        if (IsTypedIntoFormEditor(keyCode) || EnabledKeyId(keyCode) is not { } id) return true;

        foreach (var keypad in keypads ?? [keypad_]) keypad.keyStateWork_ &= ~(1 << id);
        surfaceManager_?.OnKeyUp(id);
        return true;
    }

    /// <summary>Whether the developer asks the game to hurry; only in the editor, like the next two.</summary>
    public bool IsGameSkip() => Config.PLINA_EDITOR
        && ((onMouseRight_ && !timeSkip.IsRunning) || (IApplication.IsMetaKeyEnable() && IsControlHeld));

    public bool IsTimeSkip() => Config.PLINA_EDITOR && onMouseRight_ && timeSkip.IsRunning;

    public bool IsMessageSkip() => false;

    static bool IsTypedIntoFormEditor(KeyCode key) => Config.USE_FORMEDITOR && !Config.PLINA_EDITOR
        && TopForm?.IsSubFormEx() == true
        && key is (>= KeyCode.Digit0 and <= KeyCode.Digit9) or (>= KeyCode.Keypad0 and <= KeyCode.Keypad9)
            or KeyCode.Asterisk or KeyCode.Hash or KeyCode.KeypadDivide or KeyCode.KeypadMultiply;

    /// <summary>Some phones send these codes for buttons of their own, so they count only with a keyboard.</summary>
    bool IsPhoneButton(KeyCode key) => !hasKeyboard_ && key is KeyCode.F11 or KeyCode.F12 or KeyCode.Q or KeyCode.E
        && Config.APPLI_TYPE == Config.APPLITYPE_ANDROID && !Config.PLINA_EDITOR;

    int? EnabledKeyId(KeyCode key) => GetKeyID(key) is >= 0 and var id && (disableKeyBits_ & 1 << id) == 0 ? id : null;

    /// <summary>Presses the soft key that says "back", or else offers the back key to the forms.</summary>
    void GoBack(bool mayQuit)
    {
        GetFocusKeypad().keyBackWork_ = true;
        int softKey = FindSoftKey(backSoftLabels_, showSoftLabel_.Length);
        if (softKey != NoKey) KeyDown(softKey, true);
        else if (!CheckInputGuard()) Forms?.ProcessBackKey(mayQuit);
    }
}
