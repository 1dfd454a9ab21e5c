using System.Globalization;
using System.Text;

namespace Mellowbite.Engine;

/// <summary>
/// Breaks text into lines: at spaces, between East Asian characters, and inside a word only if it must.
/// </summary>
static class LineBreaker
{
    const char FirstEastAsian = '\u2E80';
    const string NeverFirst = "、。，．！？）」』ー…っゃゅょッャュョｰﾞﾟ,.!?)";

    static (string Text, float Width, FontFace? Font, int Size, FaceStyle Style, string Wrapped) last;

    public static string Wrap(string text, float width, TextStyle style)
    {
        // A dialog wraps the same message in every frame.
        var known = last;
        var asked = (text, width, style.Font, style.FontSize, style.FontStyle, known.Wrapped);
        if (asked == known) return known.Wrapped;

        var paragraphs = text.Split('\n');
        for (var i = 0; i < paragraphs.Length; i++) paragraphs[i] = WrapParagraph(paragraphs[i], width, style);
        var wrapped = string.Join('\n', paragraphs);
        last = asked with { Wrapped = wrapped };
        return wrapped;
    }

    static string WrapParagraph(string text, float width, TextStyle style)
    {
        var lines = new StringBuilder();
        while (EndOfLine(text, width, style) is var end && end < text.Length)
        {
            lines.Append(text.AsSpan(0, end).TrimEnd(' ')).Append('\n');
            text = text[end..];
        }

        return lines.Append(text).ToString();
    }

    /// <remarks>A word too long for a line, such as a path, breaks after its last separator that the line holds, and
    /// only where there is none between two of its characters.</remarks>
    static int EndOfLine(string text, float width, TextStyle style)
    {
        float used = 0;
        for (int at = 0, lastBreak = 0, lastSeparator = 0, length; at < text.Length; at += length)
        {
            length = StringInfo.GetNextTextElementLength(text, at);
            if (at > 0 && CanBreakBetween(text[at - 1], text[at])) lastBreak = at;
            if (at > 0 && text[at - 1] is '/' or '\\') lastSeparator = at;
            used += style.Measure(text.Substring(at, length)).X;
            if (used > width + 0.01f && at > 0 && text[at] != ' ')
                return lastBreak > 0 ? lastBreak : lastSeparator > 0 ? lastSeparator : at;
        }

        return text.Length;
    }

    static bool CanBreakBetween(char before, char after) => after != ' ' && !NeverFirst.Contains(after)
        && (before is ' ' or >= FirstEastAsian || after >= FirstEastAsian);
}
