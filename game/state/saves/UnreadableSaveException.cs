using System.IO;

namespace main;

/// <summary>A save whose file can't be read at all or is far too large, as opposed to one with bad contents.</summary>
/// <param name="reason">What the player is told, as a text to translate.</param>
public sealed class UnreadableSaveException(string reason, string message, Exception inner = null)
    : IOException(message, inner)
{
    public const string CannotBeRead = "ファイルを読み込めません";
    public const string TooLarge = "ファイルが大きすぎます";

    public string Reason => reason;
}
