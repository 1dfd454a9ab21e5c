using SDL;

namespace Mellowbite.Engine;

/// <summary>Tells the player why the game cannot go on.</summary>
public static class FatalMessage
{
    /// <summary>
    /// Writes to the error stream, and shows a box where a game is usually started without a terminal.
    /// </summary>
    public static unsafe void Show(string title, string message)
    {
        Console.Error.WriteLine($"{title}: {message}");
        if (!OperatingSystem.IsLinux())
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
    }
}
