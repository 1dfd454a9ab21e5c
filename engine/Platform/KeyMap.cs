/*
 * Builds a GuiEvent from an SDL key event. The outer Translate takes direction, repeat and
 * modifiers from the event, and the inner one maps the key code, by ranges where both numberings
 * run in step and singly elsewhere.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Mellowbite.Engine;

/// <summary>Turns SDL's key events into ours.</summary>
static class KeyMap
{
    const int FirstNonAscii = 128;

    /// <summary>
    /// On macOS the Command key counts as Control, so shortcuts follow the platform's habit.
    /// </summary>
    public static GuiEvent Translate(in SDL_KeyboardEvent e) => new(e.down ? GuiEventKind.KeyDown : GuiEventKind.KeyUp)
    {
        Key = Translate(e.key),
        IsRepeat = e.repeat,
        Shift = (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
        Control = (e.mod & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0,
    };

    /// <summary>
    /// F3 lies 2 past SDLK_F1 and becomes 282 + 2 = 284. Keypad 0 needs its own arm because SDL
    /// numbers it after 9, not before 1. An unlisted key becomes None.
    /// </summary>
    static KeyCode Translate(SDL_Keycode key) => key switch
    {
        < (SDL_Keycode)FirstNonAscii => (KeyCode)key,
        >= SDLK_F1 and <= SDLK_F12 => KeyCode.F1 + (int)(key - SDLK_F1),
        >= SDLK_KP_1 and <= SDLK_KP_9 => KeyCode.Keypad1 + (int)(key - SDLK_KP_1),
        SDLK_KP_0 => KeyCode.Keypad0,
        SDLK_KP_PERIOD => KeyCode.KeypadPeriod,
        SDLK_KP_DIVIDE => KeyCode.KeypadDivide,
        SDLK_KP_MULTIPLY => KeyCode.KeypadMultiply,
        SDLK_KP_MINUS => KeyCode.KeypadMinus,
        SDLK_KP_PLUS => KeyCode.KeypadPlus,
        SDLK_KP_ENTER => KeyCode.KeypadEnter,
        SDLK_UP => KeyCode.UpArrow,
        SDLK_DOWN => KeyCode.DownArrow,
        SDLK_RIGHT => KeyCode.RightArrow,
        SDLK_LEFT => KeyCode.LeftArrow,
        SDLK_INSERT => KeyCode.Insert,
        SDLK_HOME => KeyCode.Home,
        SDLK_END => KeyCode.End,
        SDLK_PAGEUP => KeyCode.PageUp,
        SDLK_PAGEDOWN => KeyCode.PageDown,
        SDLK_RSHIFT => KeyCode.RightShift,
        SDLK_LSHIFT => KeyCode.LeftShift,
        SDLK_RCTRL => KeyCode.RightControl,
        SDLK_LCTRL => KeyCode.LeftControl,
        SDLK_RALT => KeyCode.RightAlt,
        SDLK_LALT => KeyCode.LeftAlt,
        SDLK_LGUI => KeyCode.LeftWindows,
        SDLK_RGUI => KeyCode.RightWindows,
        _ => KeyCode.None,
    };
}
