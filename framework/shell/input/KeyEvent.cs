/*
 * Carries one immutable key change, such as those TimeSkip builds for Canvas.OnKeyDown and
 * OnKeyUp, and reports a repeat count of 0 for every event.
 */
using Mellowbite.Engine;

namespace tovel.plina.ui;

/// <summary>A key of the keyboard going down or up.</summary>
public class KeyEvent(int action, KeyCode keyCode)
{
    public const int ACTION_DOWN = 0;
    public const int ACTION_UP = 1;

    public const KeyCode KEYCODE_HOME = KeyCode.Home;
    public const KeyCode KEYCODE_BACK = KeyCode.Escape;
    public const KeyCode KEYCODE_FOCUS = KeyCode.LeftWindows;

    public int GetAction() => action;

    public KeyCode GetKeyCode() => keyCode;

    public int GetRepeatCount() => 0;
}
