using System.Runtime.CompilerServices;
using System.Text;
using SDL;

namespace Mellowbite.Engine;

/// <summary>Tells the player why the game cannot go on.</summary>
public static class FatalMessage
{
    const int BoxColumns = 72;

    /// <summary>
    /// Writes one line to the error stream, and shows a box that waits for the player, since a game is usually started
    /// without a terminal. On Linux the box is shown only where a display can be reached, or it would wait unseen.
    /// </summary>
    /// <param name="message">What went wrong and what to do; line breaks in it, as a path or a library's own message
    /// may bring, become spaces.</param>
    public static void Show(string title, string message)
    {
        Console.Error.WriteLine($"{title}: {OneLine(message)}");
        try
        {
            ShowBox(title, BoxText(message));
        }
        catch (Exception e) when (e is TypeLoadException or FileNotFoundException or FileLoadException
            or BadImageFormatException)
        {
            // Where SDL is what is missing, the line is all that can be told.
        }
    }

    /// <summary>The message in one line: each line break, and any other control character, becomes a space.</summary>
    internal static string OneLine(string message)
    {
        var line = new StringBuilder(message.Length);
        foreach (var c in message.ReplaceLineEndings(" ")) line.Append(char.IsControl(c) ? ' ' : c);
        return line.ToString().Trim();
    }

    /// <summary>
    /// The message as the box shows it: the same line, broken at spaces, since SDL's box on Linux makes each line of
    /// the message one line of the box, however wide.
    /// </summary>
    internal static string BoxText(string message)
    {
        var lines = new StringBuilder();
        var column = 0;
        foreach (var word in OneLine(message).Split(' '))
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

    // Apart, so that a missing SDL fails here and not before the line is written.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static unsafe void ShowBox(string title, string text)
    {
        if (!OperatingSystem.IsLinux() || NativeWindow.StartVideoForMessage())
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);
    }
}
