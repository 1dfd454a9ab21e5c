using System.IO;
using Mellowbite.Engine;

namespace tovel.plina.io;

/// <summary>
/// A file that ships with the game, and that it can't do without, can't be read while it plays: missing, out of this
/// account's reach or cut short, as an update or an uninstall under the running game leaves it. The message is the one
/// that a start says of such a file, in the player's language.
/// </summary>
public sealed class DamagedInstallException : IOException
{
    DamagedInstallException(string message, string path, Exception inner)
        : base(message, inner)
    {
        FilePath = path;
    }

    /// <summary>The full path of the file, as the message names it.</summary>
    public string FilePath { get; }

    /// <summary>The message as the game's own boxes show it: its path may break after a separator, not in a name.
    /// </summary>
    public string Shown => TextLayout.MarkPath(Message, FilePath);

    /// <summary>Nothing stands at the path, nor at any of its variants.</summary>
    public static DamagedInstallException Missing(string path) => new(Say(StartLine.DataMissing, path), path, null);

    /// <summary>The file is there and the disk failed to read it, for the reason that <paramref name="cause"/> gives.
    /// </summary>
    public static DamagedInstallException Unreadable(string path, Exception cause) => new(cause switch
    {
        UnauthorizedAccessException => Say(StartLine.DataForbidden, path),
        FileNotFoundException or DirectoryNotFoundException => Say(StartLine.DataMissing, path),

        // The engine's own reasons, and the system's, name the path.
        _ => Say(StartLine.DataUnreadable, Reason(cause)),
    }, path, cause);

    /// <summary>The file was read, and what it holds is cut short or damaged.</summary>
    public static DamagedInstallException Damaged(string path, Exception cause) =>
        new(Say(StartLine.DataUnreadable, StartLines.Reason(Say(StartLine.CutShort, path))), path, cause);

    /// <summary>The same fault, told after what was done before it, such as the save that a load followed.</summary>
    public DamagedInstallException After(string done) => new($"{done} {Message}", FilePath, this);

    /// <summary>The line of the start, in the game's language rather than the locale's, which the player may have
    /// changed since.</summary>
    static string Say(StartLine line, string part) => StartLines.Say(line, Language.Japanese(), part);

    static string Reason(Exception cause) => StartLines.Reason(cause.Message);
}
