using System.Text;

namespace tovel.plina.util;

public static partial class StringUtil
{
    /// <summary>Splits into trimmed pieces, dropping the empty ones when <paramref name="zeroSkip"/> is set.</summary>
    public static string[] Split(string value, string sep, bool zeroSkip = false) =>
        Split(value, sep, trim: true, zeroSkip, escape: false);

    /// <summary>Splits at every separator; a null or empty text has no pieces.</summary>
    /// <param name="trim">Removes spaces and control characters, but no wide space, from both ends of a piece.</param>
    /// <param name="escape">Lets a backslash protect a separator, and resolves each piece's other escapes.</param>
    public static string[] Split(string text, string sep, bool trim, bool excludeZeroLength, bool escape)
    {
        if (string.IsNullOrEmpty(text)) return [];
        ArgumentException.ThrowIfNullOrEmpty(sep);
        string[] pieces = escape ? SplitEscaped(text, sep) : text.Split(sep);
        if (trim)
            for (int i = 0; i < pieces.Length; i++) pieces[i] = TrimBlanks(pieces[i]);
        return excludeZeroLength ? Array.FindAll(pieces, static piece => piece.Length > 0) : pieces;
    }

    public static int[] SplitIntegers(string src, string sep) =>
        Array.ConvertAll(Split(src, sep, zeroSkip: true), JInteger.ParseInt);

    /// <summary>Resolves the escapes for tab, line feed and backslash, and drops any other.</summary>
    public static string Escape(string text)
    {
        var resolved = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] != '\\') resolved.Append(text[i]);
            else if (++i < text.Length) resolved.Append(ResolveEscape(text[i]));
        }
        return resolved.ToString();
    }

    static string ResolveEscape(char letter) => letter switch
    {
        't' => "\t",
        'n' => "\n",
        '\\' => "\\",
        _ => "",
    };

    static string[] SplitEscaped(string text, string separator)
    {
        var pieces = new List<string>();
        string[] runs = text.Split(separator);
        string pending = "";
        foreach (string run in runs.AsSpan(..^1))
        {
            int backslashes = run.Length - run.AsSpan().TrimEnd('\\').Length;
            if (backslashes % 2 == 1)
            {
                pending += run[..^1] + separator;
                continue;
            }
            pieces.Add(Escape(pending + run));
            pending = "";
        }
        pieces.Add(Escape(pending + runs[^1]));
        return [.. pieces];
    }

    /// <summary>Removes spaces and control characters, but no wide space, from both ends.</summary>
    public static string TrimBlanks(string piece)
    {
        int first = piece.AsSpan().IndexOfAnyExceptInRange('\0', ' ');
        return first < 0 ? "" : piece[first..(piece.AsSpan().LastIndexOfAnyExceptInRange('\0', ' ') + 1)];
    }
}
