using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using static tovel.plina.util.Language;

namespace tovel.plina.util;

/// <summary>
/// Resolves the pieces of a pack that borrow from other records: <c>=#12</c> shares record 12's translation, and
/// <c>=MID(#12,1,-1)&amp;'2'</c> joins parts of translations and literal texts.
/// </summary>
static partial class PackFormulas
{
    /// <summary>Goes through the records once, in order, so a formula sees later records as written.</summary>
    public static void Resolve(LangPackRecord[] records)
    {
        foreach (LangPackRecord record in records)
        {
            if (record != null) Resolve(record, records);
        }
    }

    static void Resolve(LangPackRecord record, LangPackRecord[] records)
    {
        for (int i = 0; i < record.To.Count; i++)
        {
            string piece = record.To[i];
            if (Reference().IsMatch(piece))
            {
                record.To = RecordNamedIn(piece, records)?.To ?? record.To;
                return;
            }
            if (Formula().IsMatch(piece)) record.To[i] = Evaluate(piece, record, records);
        }
    }

    /// <summary>Joins the items up to the first thing that is not one.</summary>
    static string Evaluate(string formula, LangPackRecord record, LangPackRecord[] records)
    {
        var result = new StringBuilder();
        foreach (Match item in Item().Matches(formula.TrimStart('=')))
        {
            Group literal = item.Groups["literal"];
            result.Append(literal.Success ? Bare(literal) : Mid(Bare(item.Groups["mid"]), record, records));
        }
        return result.ToString();
    }

    static string Bare(Group body) => body.Value.Trim().Trim('(', ')', '\'', '"');

    /// <summary>A text, a start counted from 1 and an optional length; a minus sign counts from the end.</summary>
    static string Mid(string arguments, LangPackRecord record, LangPackRecord[] records)
    {
        if (arguments.Split(',', StringSplitOptions.TrimEntries) is not [var subject, var from, .. var rest])
            throw Malformed();

        string text = RecordNamedIn(subject, records)?.To is [var first, ..] ? first : subject;
        long start = from.StartsWith('-') ? text.Length + Number(from) : Number(from) - 1;
        long end = rest switch
        {
            [['-', ..] fromEnd, ..] => text.Length + Number(fromEnd),
            [var length, ..] => start + Number(length),
            _ => text.Length,
        };
        return start >= 0 && start <= end && end <= text.Length ? text[(int)start..(int)end] : throw Malformed();

        long Number(string digits) =>
            int.TryParse(digits, CultureInfo.InvariantCulture, out int value) ? value : throw Malformed();

        PackRefusedException Malformed() =>
            new(PackRefusals.BadFormula, PackCsv.RecordKey(record.Id), arguments.Trim());
    }

    static LangPackRecord RecordNamedIn(string text, LangPackRecord[] records) =>
        int.TryParse(RecordNumber().Match(text).Groups[1].Value, CultureInfo.InvariantCulture, out int number)
        && number < records.Length
            ? records[number]
            : null;

    [GeneratedRegex(@"^\s*=.*#[0-9]+")]
    private static partial Regex Formula();

    [GeneratedRegex(@"^\s*=\s*#[0-9]+\s*$")]
    private static partial Regex Reference();

    [GeneratedRegex("#([0-9]+)")]
    private static partial Regex RecordNumber();

    /// <summary>An item runs to the first apostrophe or closing parenthesis after its first character.</summary>
    [GeneratedRegex(@"\G[ \u3000]*(?:&(?>[ \u3000]*)(?<literal>.+?')|[Mm][Ii][Dd](?>[ \u3000]*)(?<mid>.+?\)))")]
    private static partial Regex Item();
}
