using System.Text.RegularExpressions;

namespace Mellowbite.Content;

/// <summary>Breaks Japanese where a reader would pause; the game would even start a line with a full stop.</summary>
public static class JapaneseLines
{
    const string Stop = "、。!?!?…";
    const string NeverFirst = Stop + @"」』))\]・ーぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    const string NeverLast = @"「『((\[<0-9A-Za-z,";

    /// <summary>Kana that lead into the word after them, as in お店, 遊び方 and 組み合わせ.</summary>
    const string Joining = "おごかきけちびべみり";

    const string OutsideBrackets = @"(?![^\[]*\])";

    // Dots after a stop open the next sentence.
    const string AfterClause = $"(?<=[{Stop}])(?<![。!?]…)(?![{NeverFirst}])|(?<=[。!?])(?=…)";

    const string AfterEnding =
        $@"(?<=[\p{{IsHiragana}}-[{Joining}]])(?<![こそあど]の|見た)(?![\p{{IsHiragana}}{NeverFirst}]){OutsideBrackets}";

    const string AfterNameAndParticle = $@"(?<=\d>[がでにのはを])(?![すは{NeverFirst}])";
    const string AfterPhrase = $"{AfterClause}|{AfterEnding}|{AfterNameAndParticle}";
    const string AfterLetter = $"(?<![{NeverLast}])(?![{NeverFirst}])";

    /// <summary>Where a line may end, from the most natural to the most thrifty.</summary>
    static readonly Regex[] Gaps = [new(AfterClause), new(AfterPhrase), new(AfterLetter)];

    /// <summary>The most natural breaking that takes no more than the given lines, or else the shortest.</summary>
    public static List<string> Break(string text, int width, int mostLines)
    {
        List<string> lines = [];
        for (int gap = 0; gap < Gaps.Length && (gap == 0 || lines.Count > mostLines); gap++)
            lines = [.. text.Split(TextBox.Break).SelectMany(paragraph => Fill(Pieces(paragraph, gap, width), width))];
        return lines;
    }

    static IEnumerable<string> Pieces(string text, int gap, int width) => Gaps[gap].Split(text)
        .SelectMany(piece => Fits(piece, width) || gap == Gaps.Length - 1 ? [piece] : Pieces(piece, gap + 1, width));

    static List<string> Fill(IEnumerable<string> pieces, int width)
    {
        List<string> lines = [""];
        foreach (string piece in pieces)
        {
            if (Fits(lines[^1] + piece, width))
                lines[^1] += piece;
            else
                lines.Add(piece);
        }
        return lines;
    }

    // Latin letters and digits are a little over half as wide as the rest.
    static bool Fits(string line, int width) =>
        TextBox.AsShown(line).Sum(letter => char.IsAscii(letter) ? 6 : 10) <= width * 10;
}
