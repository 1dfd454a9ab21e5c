using System.Linq;
using Mellowbite.Engine;
using static Mellowbite.Engine.KeyCode;

namespace tovel.plina.ui;

/// <summary>Which keys of the keyboard stand for which keys of the keypad.</summary>
static class KeyboardMap
{
    /// <summary>Groups of keys that act as one, each reported as its first key, in the order they are polled.</summary>
    public static KeyCode[][] Groups() =>
    [
        .. Enumerable.Range(0, 10).Select(digit => new[] { Keypad0 + digit, Digit0 + digit }),
        [Asterisk], [Hash], [KeypadMultiply], [KeypadDivide],
        [UpArrow, W], [RightArrow, D], [DownArrow, S], [LeftArrow, A],
        [Escape], [Home], [Backspace], [M], [F11, Z], [F12, C],
        .. SoftAndSelectGroups(),
    ];

    /// <summary>The bit number of a group's first key, or -1.</summary>
    public static int KeyId(KeyCode key) => key switch
    {
        >= Keypad0 and <= Keypad9 => Canvas.KEYID_0 + (key - Keypad0),
        Asterisk or KeypadMultiply => Canvas.KEYID_ASTERISK,
        Hash or KeypadDivide => Canvas.KEYID_POUND,
        UpArrow => Canvas.KEYID_UP,
        DownArrow => Canvas.KEYID_DOWN,
        RightArrow => Canvas.KEYID_RIGHT,
        LeftArrow => Canvas.KEYID_LEFT,
        Return or Space or KeypadEnter => Canvas.KEYID_SELECT,
        Backspace when !Config.USE_FORMEDITOR => Canvas.KEYID_B_BACK,
        LeftShift when IApplication.IsMetaKeyEnable() => Canvas.KEYID_SOFT1,
        RightShift when IApplication.IsMetaKeyEnable() => Canvas.KEYID_SOFT2,
        LeftControl when ControlIsSoftKey => Canvas.KEYID_SOFT1,
        RightControl when ControlIsSoftKey => Canvas.KEYID_SOFT2,
        Z or F11 => Canvas.KEYID_SOFT3,
        C or F12 => Canvas.KEYID_SOFT4,
        _ => -1,
    };

    /// <summary>The editor's paint mode needs Shift for itself.</summary>
    static bool ControlIsSoftKey => IApplication.IsPaintModeEnable() && IApplication.IsMetaKeyEnable();

    static KeyCode[][] SoftAndSelectGroups()
    {
        if (!IApplication.IsMetaKeyEnable()) return [[Z], [X], [KeypadEnter, Space, Return]];

        KeyCode[] select = [KeypadEnter, Space, Z, Return];
        return ControlIsSoftKey ? [[LeftControl], [RightControl], select] : [[LeftShift], [RightShift], select];
    }
}
