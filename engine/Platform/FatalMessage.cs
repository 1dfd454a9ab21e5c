using System.Text;
using SDL;

namespace Mellowbite.Engine;

/// <summary>Tells the player why the game cannot go on.</summary>
public static class FatalMessage
{
    const int BoxColumns = 72;

    /// <summary>
    /// Writes to the error stream, and shows a box that waits for the player, since a game is usually started without
    /// a terminal. On Linux the box is shown only where a display can be reached, or it would wait unseen.
    /// </summary>
    public static unsafe void Show(string title, string message)
    {
        Console.Error.WriteLine($"{title}: {message}");
        if (!OperatingSystem.IsLinux() || NativeWindow.StartVideoForMessage())
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrap(message), null);
    }

    // SDL's box on Linux makes each line of the message one line of the box, however wide.
    static string Wrap(string message)
    {
        var lines = new StringBuilder();
        var column = 0;
        foreach (var word in message.Split(' '))
        {
            if (column > 0 && column + 1 + word.Length > BoxColumns)
            {
                lines.Append('\n');
                column = 0;
            }
            else if (column > 0)
            {
                lines.Append(' ');
                column++;
            }

            lines.Append(word);
            column += word.Length;
        }

        return lines.ToString();
    }
}
