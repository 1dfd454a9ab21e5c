using System.Globalization;
using System.Text.RegularExpressions;

namespace tovel.plina.util;

/// <summary>The rewritings of mark-up that let a text meet its key in a translation table.</summary>
static partial class TableMarkup
{
    public const string BreakTag = "<br>";
    public const string PositionCloseTag = "</po>";

    public static string WithYenSigns(string text) => text.Replace('\\', '¥');

    public static string WithBreakTags(string text) => text.Replace("\r\n", BreakTag).Replace("\n", BreakTag);

    /// <summary>The position tag that a text begins with; empty when there is none.</summary>
    public static string PositionTag(string text) =>
        text.StartsWith("<po=", StringComparison.Ordinal) ? text[..(text.IndexOf('>') + 1)] : "";

    public static string WithoutPositionTag(string text) => text[PositionTag(text).Length..];

    public static string WithoutAnyPositionTags(string text) => AnyPositionTag().Replace(text, "");

    /// <summary>The text up to the closing tag that it ends with; null when it ends with none.</summary>
    public static string WithoutLastCloseTag(string text) =>
        LastCloseTag().Match(text) is { Success: true } tag ? text[..tag.Index] : null;

    public static string WithLowerCaseColors(string text) =>
        UpperCaseColor().Replace(text, static tag => tag.Value.ToLowerInvariant());

    /// <summary>Writes every colour in lower-case hexadecimal.</summary>
    public static string WithHexColors(string text) => DecimalColor().Replace(WithLowerCaseColors(text), static tag =>
        $"<co={ToHex(tag.Groups[1])}{ToHex(tag.Groups[2])}{ToHex(tag.Groups[3])}>");

    public static string WithDecimalColors(string text) => HexColor().Replace(text, static tag =>
        $"<co={FromHex(tag.Groups[1])},{FromHex(tag.Groups[2])},{FromHex(tag.Groups[3])}>");

    /// <summary>Appends the closing tags of the colours, sizes and styles left open, the first opened first.</summary>
    public static string WithScopesClosed(string text)
    {
        var open = new List<string>();
        foreach (Match tag in ScopeTag().Matches(text))
        {
            if (tag.Groups["opened"].Success) open.Add($"</{tag.Groups["opened"].Value}>");
            else if (open.LastIndexOf(tag.Value) is >= 0 and int last) open.RemoveAt(last);
        }
        return text + string.Concat(open);
    }

    static string ToHex(Group digits) => JInteger.ParseInt(digits.Value).ToString("x2", CultureInfo.InvariantCulture);

    static string FromHex(Group digits) => JString.ValueOf(JInteger.ParseInt(digits.Value, 16));

    [GeneratedRegex("<po=[a-z]+>|</po>")]
    private static partial Regex AnyPositionTag();

    [GeneratedRegex(@"</[a-z]+>\z")]
    private static partial Regex LastCloseTag();

    [GeneratedRegex("<co=[0-9A-Z]+>")]
    private static partial Regex UpperCaseColor();

    [GeneratedRegex(@"<co=\s*([0-9]{1,9})\s*,\s*([0-9]{1,9})\s*,\s*([0-9]{1,9})\s*>")]
    private static partial Regex DecimalColor();

    [GeneratedRegex("<co=([0-9a-f]{2})([0-9a-f]{2})([0-9a-f]{2})[0-9a-f]*>")]
    private static partial Regex HexColor();

    [GeneratedRegex("<(?<opened>co|si|st)=|</(?:co|si|st)>")]
    private static partial Regex ScopeTag();
}
