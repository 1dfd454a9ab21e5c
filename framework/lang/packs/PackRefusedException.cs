using System.IO;
using System.Linq;

namespace tovel.plina.util;

/// <summary>
/// A pack that the game won't take, and what to tell the player: a text of the game's tables, whose placeholders get
/// the details (a text's number, a line, a formula).
/// </summary>
public class PackRefusedException(string text, params string[] details) : IOException(Filled(text, details))
{
    /// <summary>The text as the code has it, before any translation.</summary>
    public string Text { get; } = text;

    public IReadOnlyList<string> Details { get; } = details;

    /// <summary>The refusal in the language in effect now; the details are shown just as the pack has them.</summary>
    public string Translated() => Language.LT(Text, string.Join('\t', Details.Select(AsIs)));

    /// <summary>A detail fills one placeholder, so a tab can't split it, and it is marked as never translated.</summary>
    static string AsIs(string detail) =>
        detail.Replace('\t', ' ').Replace(Language.DoNotTranslateMark, ' ') + Language.DoNotTranslateMark;

    static string Filled(string text, string[] details)
    {
        for (int i = 0; i < details.Length; i++) text = text.Replace($"<{i}>", details[i], StringComparison.Ordinal);
        return text;
    }
}
