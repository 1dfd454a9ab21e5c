using System.Text.RegularExpressions;

namespace tovel.plina.ui;

// The mark-up as callers see it. Tags do not nest: a closing tag restores the layout's own setting.
public partial class TextLayout
{
    /// <summary>Every tag; one that ends in "=" takes an argument.</summary>
    public static readonly string[] TAG =
    [
        "<co=>", "</co>", "<si=>", "</si>", "<st=>", "</st>", "<bl=>", "</bl>",
        "<po=>", "<pic=>", "<bo=>", "</bo>", "<btn=>", "<ff>",
    ];

    static readonly OrderedDictionary<string, string> replaceTable_ = [];

    [GeneratedRegex(@"</?(co|si|st|bl|po|pic|bo|br)(=[a-zA-Z0-9\-\+,]+)?>")]
    private static partial Regex StyleTags { get; }

    [GeneratedRegex("<(po=[a-zA-Z0-9]+|/po)>")]
    private static partial Regex PositionTags { get; }

    [GeneratedRegex("<(co=[a-zA-Z0-9,]+|/co)>")]
    private static partial Regex ColorTags { get; }

    /// <summary>Makes every text show <paramref name="to"/> in place of <paramref name="from"/>.</summary>
    public static void SetReplaceWord(string from, string to) => replaceTable_[from] = to;

    /// <summary>Fills the numbered placeholders from a tab-separated list, then applies the replace words.</summary>
    public static string Replace(string text, string args)
    {
        text = StringUtil.Replace(text, args);
        foreach ((string from, string to) in replaceTable_) text = StringUtil.Replace(text, from, to);
        return text;
    }

    /// <summary>Removes all tags but buttons and page breaks.</summary>
    public static string RemoveTag(string text) => text == null ? null : StyleTags.Replace(text, "");

    public static string RemovePositionTag(string text) => PositionTags.Replace(text, "");

    public static string RemoveColorTag(string text) => ColorTags.Replace(text, "");
}
