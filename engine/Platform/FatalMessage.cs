using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using SDL;

// Compiled into the executable as well, which shows its box from its own copy where the engine itself is missing or
// damaged: SDL is still there to show one.
#if START_LAYER
namespace Mellowbite.Desktop;
#else
namespace Mellowbite.Engine;
#endif

/// <summary>Tells the player why the game cannot go on.</summary>
public static partial class FatalMessage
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

    /// <inheritdoc cref="StartLines.OneLine"/>
    internal static string OneLine(string message) => StartLines.OneLine(message);

    /// <summary>
    /// The message as the box shows it: the same line, broken at spaces, and in Japanese between its characters too,
    /// since SDL's box on Linux makes each line of the message one line of the box, however wide. A word too long for
    /// a line, such as a path, breaks after its separators, and inside a name too long for a line of its own.
    /// </summary>
    internal static string BoxText(string message)
    {
        var lines = new StringBuilder();
        var column = 0;
        foreach (var word in OneLine(message).Split(' '))
        {
            var spaced = true;
            var pieces = Columns(word) > BoxColumns ? PathPieces(word).SelectMany(Pieces).SelectMany(Cut) : Pieces(word);
            foreach (var piece in pieces)
            {
                var width = Columns(piece);
                var space = spaced && column > 0 ? 1 : 0;
                if (column > 0 && column + space + width > BoxColumns)
                {
                    lines.Append('\n');
                    column = 0;
                }
                else if (space > 0)
                {
                    lines.Append(' ');
                    column++;
                }

                lines.Append(piece);
                column += width;
                spaced = false;
            }
        }

        return lines.ToString();
    }

    /// <summary>
    /// A word cut where a line may break inside it: beside a wide character, such as a kana or a kanji, but not before
    /// a closing mark nor after an opening one.
    /// </summary>
    static IEnumerable<string> Pieces(string word)
    {
        var start = 0;
        for (var i = 1; i < word.Length; i++)
        {
            var (before, after) = (word[i - 1], word[i]);
            if ((IsWide(before) || IsWide(after)) && !char.IsLowSurrogate(after) && !Closes(after) && !Opens(before))
            {
                yield return word[start..i];
                start = i;
            }
        }

        yield return word[start..];
    }

    /// <summary>A word cut after each separator of a path, which stays with the name before it.</summary>
    static IEnumerable<string> PathPieces(string word)
    {
        var start = 0;
        for (var i = 0; i < word.Length - 1; i++)
        {
            if (word[i] is not ('/' or '\\')) continue;
            yield return word[start..(i + 1)];
            start = i + 1;
        }

        yield return word[start..];
    }

    /// <summary>A piece cut into lines of the box where it is too long for one, between its characters.</summary>
    static IEnumerable<string> Cut(string piece)
    {
        var (start, columns) = (0, 0);
        for (var i = 0; i < piece.Length; i++)
        {
            var width = IsWide(piece[i]) ? 2 : char.IsLowSurrogate(piece[i]) ? 0 : 1;
            if (columns + width > BoxColumns && width > 0)
            {
                yield return piece[start..i];
                (start, columns) = (i, 0);
            }

            columns += width;
        }

        yield return piece[start..];
    }

    /// <summary>How many columns of the box a piece takes: two for each wide character.</summary>
    static int Columns(string piece)
    {
        var columns = 0;
        foreach (var c in piece) columns += IsWide(c) ? 2 : char.IsLowSurrogate(c) ? 0 : 1;
        return columns;
    }

    static bool IsWide(char c) => c is >= '\u1100' and <= '\u115f' or >= '\u2e80' and <= '\ua4cf'
        or >= '\uac00' and <= '\ud7a3' or >= '\uf900' and <= '\ufaff' or >= '\ufe30' and <= '\ufe4f'
        or >= '\uff00' and <= '\uff60' or >= '\uffe0' and <= '\uffe6';

    static bool Closes(char c) => "、。，．・：；？！ー）」』】〕ぁぃぅぇぉっゃゅょァィゥェォッャュョ)]}.,:;!?".Contains(c);

    static bool Opens(char c) => "（「『【〔([{".Contains(c);

    // Apart, so that a missing SDL fails here and not before the line is written.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static unsafe void ShowBox(string title, string text)
    {
        if (OperatingSystem.IsLinux() && !VideoDrivers.StartForMessage()) return;
        if (OperatingSystem.IsLinux()) DrawInUtf8();
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);
    }

    const int LC_CTYPE = 0;

    /// <summary>
    /// The X box draws in the characters of the C library's locale, which is "C" until someone chooses, and "C"
    /// draws nothing past ASCII: a path or a line in Japanese would be cut where it starts.
    /// </summary>
    static void DrawInUtf8()
    {
        try
        {
            // The locale's own name is the C library's, which it keeps: it is read, never freed.
            var chosen = Marshal.PtrToStringUTF8(SetLocale(LC_CTYPE, "")) ?? "";
            if (!chosen.Replace("-", "", StringComparison.Ordinal).Contains("utf8", StringComparison.OrdinalIgnoreCase))
                SetLocale(LC_CTYPE, "C.UTF-8");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "setlocale", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SetLocale(int category, string locale);
}
