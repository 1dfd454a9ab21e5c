/*
 * Drains SDL's event queue and splits it in two. PollEvents first offers each event to AsInput,
 * which turns keys, mouse and text into a GuiEvent for Input's queue; what yields null goes to
 * HandleWindowEvent, which tells Host about size, focus, visibility and closing. Pointer positions
 * are scaled to the game's picture on the way.
 */
using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Mellowbite.Engine;

sealed unsafe partial class NativeWindow
{
    /// <summary>
    /// Kept apart because either one alone makes the window unseen: restoring a window that is
    /// still hidden must not report it as seen.
    /// </summary>
    bool isMinimised, isHidden;

    /// <summary>Hands the events that have come in to <see cref="Input"/> and <see cref="Host"/>.</summary>
    public void PollEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (AsInput(e) is { } input) Input.Post(input);
            else HandleWindowEvent(e);
        }
    }

    /// <summary>
    /// A motion's state is the mask of held buttons, so zero means a plain move and anything else a
    /// drag. Input tells them apart, holding a release back to a later frame than a drag.
    /// </summary>
    GuiEvent? AsInput(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP => KeyMap.Translate(e.key),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN => Button(GuiEventKind.PointerDown, e.button),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => Button(GuiEventKind.PointerUp, e.button),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION =>
            Pointer(e.motion.state == 0 ? GuiEventKind.PointerMove : GuiEventKind.PointerDrag, e.motion.x, e.motion.y),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new GuiEvent(GuiEventKind.Wheel) { Notches = e.wheel.y },
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new GuiEvent(GuiEventKind.Text) { Text = e.text.GetText() },
        SDL_EventType.SDL_EVENT_TEXT_EDITING => new GuiEvent(GuiEventKind.Composition) { Text = e.edit.GetText() },
        _ => null,
    };

    void HandleWindowEvent(in SDL_Event e)
    {
        switch (e.Type)
        {
            // The two data fields are the new width and height in pixels, not in window units.
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Host.NoteResize(e.window.data1, e.window.data2);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Host.NoteFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Maximising also ends the minimised state, so it shares the restored case.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                isMinimised = e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                Host.NoteUnseen(isMinimised || isHidden);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                isHidden = e.Type == SDL_EventType.SDL_EVENT_WINDOW_HIDDEN;
                Host.NoteUnseen(isMinimised || isHidden);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EventType.SDL_EVENT_QUIT:
                // The question is asked inside the window, which may be minimised, hidden or behind others.
                if (isHidden) SDL_ShowWindow(handle);
                if (isMinimised) SDL_RestoreWindow(handle);
                SDL_RaiseWindow(handle);
                // Reported at once, ahead of the close request, without waiting for the system's
                // own focus event.
                Host.NoteFocus(true);
                Host.NoteCloseRequest();
                break;
        }
    }

    /// <summary>
    /// Renumbers SDL's buttons to Input's 0 left, 1 right, 2 middle. Other buttons give null and
    /// end in HandleWindowEvent, where no case matches them.
    /// </summary>
    GuiEvent? Button(GuiEventKind kind, in SDL_MouseButtonEvent e) => e.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Pointer(kind, e.x, e.y),
        SDLButton.SDL_BUTTON_RIGHT => Pointer(kind, e.x, e.y) with { Button = 1 },
        SDLButton.SDL_BUTTON_MIDDLE => Pointer(kind, e.x, e.y) with { Button = 2 },
        _ => null,
    };

    GuiEvent Pointer(GuiEventKind kind, float x, float y) =>
        new(kind) { Position = new Vector2(x, y) * PixelsPerPoint() };

    /// <summary>From the units that the system measures windows in to pixels of the game's picture.</summary>
    Vector2 PixelsPerPoint()
    {
        // Density takes window units to drawable pixels, and the ratio takes those to the picture.
        // With density 2, a drawable 1600 wide and a picture 1280 wide, the factor is 1280 * 2 /
        // 1600 = 1.6, so x = 100 becomes 160.
        var density = SDL_GetWindowPixelDensity(handle);
        return new Vector2(GameWindow.Width, GameWindow.Height) * density
            / new Vector2(GameWindow.DrawableWidth, GameWindow.DrawableHeight);
    }
}
