using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Mellowbite.Engine;

/// <summary>The system's fonts for one language: a narrow Latin one, an East Asian one, and others as needed.</summary>
public sealed class FontFace
{
    const string DefaultPath = "Fonts/default";
    const int ShapedTextsKept = 4096;

    static readonly Lock Gate = new();
    static readonly Dictionary<(string[] Families, FaceStyle Style), SKTypeface?> InstalledFamilies = [];
    static readonly string[] LatinFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans"];
    static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];
    static readonly string[] Simplified = ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"];
    static readonly string[] Traditional = ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"];
    static readonly string[] Emoji = ["Noto Color Emoji", "Segoe UI Emoji", "Apple Color Emoji"];

    static readonly FontFace[] All =
    [
        new("", Japanese), new("-ja", Japanese), new("-ko", Korean),
        new("-zh", Simplified), new("-zh-tw", Traditional), new("-zh-hk", Traditional),
    ];

    readonly string[] eastAsianFamilies;
    readonly Dictionary<(int Character, FaceStyle Style), Typeface> typefaces = [];
    readonly Dictionary<(string Text, FaceStyle Style), ShapedText> shaped = [];

    FontFace(string variant, string[] families) => (Name, eastAsianFamilies) = (DefaultPath + variant, families);

    public static FontFace Default => All[0];

    public string Name { get; }

    /// <summary>"Fonts/default" or a variant such as "Fonts/default-ja"; null for any other path.</summary>
    public static FontFace? Load(string path) => Array.Find(All, face => face.Name == path);

    internal ShapedText Shape(string text, FaceStyle style)
    {
        lock (Gate)
        {
            if (shaped.TryGetValue((text, style), out var known)) return known;
            if (shaped.Count >= ShapedTextsKept) shaped.Clear();

            var glyphs = new List<PlacedGlyph>();
            var lines = text.Replace('\t', ' ').Replace("\r", "", StringComparison.Ordinal).Split('\n');
            float width = 0;
            for (var i = 0; i < lines.Length; i++)
                width = Math.Max(width, ShapeLine(lines[i], style, i * TextStyle.LinePitch, glyphs));
            return shaped[(text, style)] = new ShapedText([.. glyphs], width, lines.Length);
        }
    }

    float ShapeLine(string line, FaceStyle style, float y, List<PlacedGlyph> glyphs)
    {
        float x = 0;
        int runStart = 0, runEnd = 0;
        Typeface? current = null;
        foreach (var rune in line.EnumerateRunes())
        {
            var typeface = current is not null && ClingsToPrevious(rune) ? current : TypefaceFor(rune.Value, style);
            if (current is not null && typeface != current)
            {
                x = current.Shape(line.AsSpan(runStart..runEnd), x, y, glyphs);
                runStart = runEnd;
            }

            current = typeface;
            runEnd += rune.Utf16SequenceLength;
        }

        return current?.Shape(line.AsSpan(runStart), x, y, glyphs) ?? 0;
    }

    static bool ClingsToPrevious(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;

    Typeface TypefaceFor(int character, FaceStyle style)
    {
        if (typefaces.TryGetValue((character, style), out var known)) return known;

        var latin = Typeface.Of(FirstInstalled(LatinFamilies, style) ?? SKTypeface.Default, style, condensed: true);
        var chosen = IsNarrow(character) && latin.Has(character) ? latin
            : EmojiFor(character, style) ?? EastAsianOrOther(character, style) ?? latin;
        return typefaces[(character, style)] = chosen;
    }

    /// <summary>Pictographs go to a colour font first, or else some text font would draw them in outline.</summary>
    static Typeface? EmojiFor(int character, FaceStyle style)
    {
        if (!IsPictograph(character) || FirstInstalled(Emoji, FaceStyle.Normal) is not { } installed) return null;
        var emoji = Typeface.Of(installed, style, condensed: false);
        return emoji.Has(character) ? emoji : null;
    }

    /// <summary>The blocks of emoji, flags and skin tones; the older symbols below them stay text.</summary>
    static bool IsPictograph(int character) => character is >= 0x1F000 and <= 0x1FAFF;

    Typeface? EastAsianOrOther(int character, FaceStyle style)
    {
        if (FirstInstalled(eastAsianFamilies, style) is { } installed
            && Typeface.Of(installed, style, condensed: false) is var eastAsian && eastAsian.Has(character))
        {
            return eastAsian;
        }

        var other = SKFontManager.Default.MatchCharacter(LatinFamilies[0], SkiaStyle(style), null, character);
        return other is null ? null : Typeface.Of(other, style, condensed: false);
    }

    /// <summary>Symbols such as ○ and ※ are full-width; so are dashes, quotes and dots in East Asian text.</summary>
    bool IsNarrow(int character) =>
        character is < 0x2010 or (>= 0x20A0 and <= 0x20CF) || (character <= 0x2026 && this == Default);

    static SKTypeface? FirstInstalled(string[] families, FaceStyle style) =>
        InstalledFamilies.TryGetValue((families, style), out var known)
            ? known
            : InstalledFamilies[(families, style)] = families
                .Select(family => SKFontManager.Default.MatchFamily(family, SkiaStyle(style)))
                .FirstOrDefault(typeface => families.Contains(typeface?.FamilyName));

    static SKFontStyle SkiaStyle(FaceStyle style) => style switch
    {
        FaceStyle.Normal => SKFontStyle.Normal,
        FaceStyle.Bold => SKFontStyle.Bold,
        FaceStyle.Italic => SKFontStyle.Italic,
        _ => SKFontStyle.BoldItalic,
    };
}
