using System.Text.RegularExpressions;

namespace Mellowbite.Content;

/// <summary>The room that a window has for text: full-width letters or Latin ones to a line, and lines.</summary>
public sealed partial record TextBox(string Name, int JapaneseWidth, int EnglishWidth, int Lines)
{
    public const string Break = "<br>";

    /// <summary>The room kept for a name or an amount that the game fills in.</summary>
    const string Argument = "mmmmmmmmmmmmmmmm";

    public static readonly TextBox Talk = new("a page of a talk", 14, 27, 4);
    public static readonly TextBox Message = new("a message", 15, 30, 3);
    public static readonly TextBox Headline = new("a headline", 14, 28, 1);
    public static readonly TextBox Article = new("two pages of the paper", 13, 25, 12);
    public static readonly TextBox ManualPage = new("a page of the manual", 12, 35, 7);
    public static readonly TextBox SystemMessage = new("a system message", 18, 36, 1);

    /// <summary>
    /// Refuses a text that is too long, breaks the Japanese into lines and colours what stands in [brackets].
    /// The game wraps English by itself.
    /// </summary>
    public Bilingual Fit(Bilingual text, SourceLine line)
    {
        var japanese = JapaneseLines.Break(text.Japanese, JapaneseWidth, Lines);
        Expect(japanese.Count, "Japanese");
        Expect(text.English.Split(Break).Sum(EnglishLines), "English");
        return new Bilingual(Coloured(string.Join(Break, japanese)), Coloured(text.English));

        void Expect(int lines, string language)
        {
            if (lines > Lines)
                throw line.Error($"expected what fits {Name}, but the {language} takes {lines} lines of {Lines}");
        }
    }

    /// <summary>A text as wide as it will be when it is shown.</summary>
    public static string AsShown(string text) => Placeholder().Replace(Brackets().Replace(text, ""), Argument);

    [GeneratedRegex(@"<(\d)>")]
    public static partial Regex Placeholder();

    int EnglishLines(string paragraph)
    {
        int lines = 1;
        int column = -1;
        foreach (string word in AsShown(paragraph).Split(' '))
        {
            column += 1 + word.Length;
            if (column > EnglishWidth)
                (lines, column) = (lines + 1, word.Length);
        }
        return lines;
    }

    static string Coloured(string text) =>
        text.Replace("[", "<co=0064FF>", StringComparison.Ordinal).Replace("]", "</co>", StringComparison.Ordinal);

    [GeneratedRegex(@"[\[\]]")]
    private static partial Regex Brackets();
}
