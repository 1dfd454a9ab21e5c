using SDL;
using static SDL.SDL3;

namespace Mellowbite.Engine;

/// <summary>The operating system's window with its OpenGL context.</summary>
sealed unsafe partial class NativeWindow : IDisposable
{
    // In a narrower landscape window the soft keys become too small to read.
    const int MinimumWidth = 640;
    const int MinimumHeight = 480;
    const float BaseDpi = 96;

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;
    Area? textCaret;

    NativeWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            throw new StartupException(StartLines.Say(StartLine.NoOpenGl, SDL_GetError()));
        }

        GlContext.Open(name => SDL_GL_GetProcAddress(name));
    }

    /// <summary>Opens the game's window, smaller than usual where the screen is.</summary>
    /// <param name="unseen">Whether the off-screen driver, when the environment asks for it, may take the window: a
    /// measure of the game's start wants it, a player never does.</param>
    public static NativeWindow Open(string title, bool unseen = false)
    {
        StartVideo(unseen);
        var (width, height) = (GameWindow.DefaultWidth, GameWindow.DefaultHeight);
        SDL_Rect screen;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen))
            (width, height) = (Math.Min(width, screen.w), Math.Min(height, screen.h));

        // Hidden until the application has started, so that a start which fails shows the player only its box.
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = new NativeWindow(title, width, height, Flags);
        SDL_SetWindowMinimumSize(window.handle, Math.Min(MinimumWidth, width), Math.Min(MinimumHeight, height));
        window.ShowIcon();
        SDL_GL_SetSwapInterval(0);
        SDL_GetWindowSizeInPixels(window.handle, &width, &height);
        GameWindow.SetDrawableSize(width, height);
        GameWindow.Dpi = BaseDpi * Math.Max(1, SDL_GetWindowDisplayScale(window.handle));
        return window;
    }

    /// <summary>Makes OpenGL available without showing anything, on Linux even without a display.</summary>
    public static NativeWindow OpenUnseen()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo(unseen: true);
        return new NativeWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void Hide() => SDL_HideWindow(handle);

    public void Reveal() => SDL_ShowWindow(handle);

    public void Show(TargetTexture picture)
    {
        picture.Framebuffer.CopyToWindow(GameWindow.DrawableWidth, GameWindow.DrawableHeight);
        SDL_GL_SwapWindow(handle);
    }

    /// <summary>
    /// Text input is on only while a field has the focus, or an input method would eat the game's keys.
    /// </summary>
    public void SetTextInput(Area? caret)
    {
        if (caret == textCaret) return;
        if (caret is { } area)
        {
            var scale = PixelsPerPoint();
            var place = new SDL_Rect
            {
                x = (int)(area.X / scale.X),
                y = (int)(area.Y / scale.Y),
                w = 1,
                h = (int)(area.Height / scale.Y),
            };
            SDL_SetTextInputArea(handle, &place, 0);
            if (textCaret is null) SDL_StartTextInput(handle);
        }
        else
        {
            SDL_StopTextInput(handle);
        }

        textCaret = caret;
    }

    public void Dispose()
    {
        GlContext.Close();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void StartVideo(bool unseen)
    {
        VideoDrivers.LeaveSignalsAlone();
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With no display SDL may settle for a driver that shows nothing, where the game would run on unseen.
        var chosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER);
        if (!string.IsNullOrEmpty(chosen))
        {
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw DriverFault(chosen, SDL_GetError());

            // These start, but show nothing: the game would play where nobody sees it, holding the saves.
            var current = SDL_GetCurrentVideoDriver();
            if (ShowsNothing(current) && !(unseen && current == "offscreen"))
            {
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
                throw new StartupException(SayOfDriver(StartLine.DriverBlind, StartLine.DriverBlindBoth, chosen));
            }
        }
        else if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || ShowsNothing(SDL_GetCurrentVideoDriver()))
        {
            throw new StartupException(StartLines.Say(StartLine.NoDisplay));
        }
    }

    static bool ShowsNothing(string? driver) => VideoDrivers.ShowsNothing(driver);

    /// <summary>Tells a driver that this build of SDL lacks from one that is there but cannot start.</summary>
    static StartupException DriverFault(string chosen, string? error)
    {
        var known = new string[SDL_GetNumVideoDrivers()];
        for (var i = 0; i < known.Length; i++) known[i] = SDL_GetVideoDriver(i) ?? "";
        var isKnown = chosen.Split(',', StringSplitOptions.TrimEntries)
            .Any(name => known.Contains(name, StringComparer.OrdinalIgnoreCase));

        // Only those that show a window are worth setting.
        var showing = known.Where(name => !ShowsNothing(name));
        return new StartupException(isKnown
            ? SayOfDriver(StartLine.DriverFailed, StartLine.DriverFailedBoth, chosen, error)
            : SayOfDriver(StartLine.DriverUnknown, StartLine.DriverUnknownBoth, chosen, string.Join(", ", showing)));
    }

    /// <summary>The line that tells of the driver, naming the variable or the variables that chose it.</summary>
    static string SayOfDriver(StartLine one, StartLine both, string chosen, params string?[] more)
    {
        var naming = DriverVariables(chosen);
        return StartLines.Say(naming.Length == 1 ? one : both, [chosen, .. naming, .. more]);
    }

    /// <summary>
    /// The variables of the environment that name the video driver that SDL tried, for a message that tells the
    /// player which to change. SDL takes the older name only where the newer one isn't set, so where both are set
    /// to different drivers, only the newer one names the driver that was tried.
    /// </summary>
    /// <returns>One name or both.</returns>
    static string[] DriverVariables(string chosen)
    {
        string[] variables = ["SDL_VIDEO_DRIVER", "SDL_VIDEODRIVER"];
        var environment = SDL_GetEnvironment();
        var naming = variables.Where(name => SDL_GetEnvironmentVariable(environment, name) == chosen).ToArray();

        // None where a hint of the program's own set it, not the environment.
        return naming.Length == 0 ? variables[..1] : naming;
    }
}
