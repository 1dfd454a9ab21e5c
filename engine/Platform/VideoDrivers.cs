using static SDL.SDL3;

// Compiled into the executable as well, whose box needs them where the engine itself is missing or damaged.
#if START_LAYER
namespace Mellowbite.Desktop;
#else
namespace Mellowbite.Engine;
#endif

/// <summary>What the window and the box of a failed start know alike of SDL's video drivers.</summary>
static class VideoDrivers
{
    /// <summary>Those that start but show nothing: a game or a box there would wait where nobody sees it.</summary>
    public static bool ShowsNothing(string? driver) => driver is "offscreen" or "dummy" or "evdev";

    // SDL leaves the signals that interrupt or end the process to .NET, for the window and for a box alike.
    public static void LeaveSignalsAlone() => SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

    /// <summary>
    /// Starts video for a message box where a display can be reached, also when the driver that was asked for is
    /// missing. False where none can, since a box that nobody sees would wait for ever.
    /// </summary>
    public static bool StartForMessage()
    {
        LeaveSignalsAlone();
        if (SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_VIDEO))
        {
            if (!ShowsNothing(SDL_GetCurrentVideoDriver())) return true;
            SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_VIDEO);
        }

        // The driver that was asked for may be the very fault that the box tells of; an empty hint lets SDL choose.
        if (string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER))) return false;
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        return SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_VIDEO) && !ShowsNothing(SDL_GetCurrentVideoDriver());
    }
}
