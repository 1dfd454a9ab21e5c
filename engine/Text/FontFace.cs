using System.Buffers;
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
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

    /// <summary>The older symbols that are shown as emoji unless text is asked for, in order.</summary>
    static readonly (int First, int Last)[] EmojiByDefault =
    [
        (0x231A, 0x231B), (0x23E9, 0x23EC), (0x23F0, 0x23F0), (0x23F3, 0x23F3), (0x25FD, 0x25FE), (0x2614, 0x2615),
        (0x2648, 0x2653), (0x267F, 0x267F), (0x2693, 0x2693), (0x26A1, 0x26A1), (0x26AA, 0x26AB), (0x26BD, 0x26BE),
        (0x26C4, 0x26C5), (0x26CE, 0x26CE), (0x26D4, 0x26D4), (0x26EA, 0x26EA), (0x26F2, 0x26F3), (0x26F5, 0x26F5),
        (0x26FA, 0x26FA), (0x26FD, 0x26FD), (0x2705, 0x2705), (0x270A, 0x270B), (0x2728, 0x2728), (0x274C, 0x274C),
        (0x274E, 0x274E), (0x2753, 0x2755), (0x2757, 0x2757), (0x2795, 0x2797), (0x27B0, 0x27B0), (0x27BF, 0x27BF),
        (0x2B1B, 0x2B1C), (0x2B50, 0x2B50), (0x2B55, 0x2B55),
    ];

    const char AsText = '\uFE0E', AsEmoji = '\uFE0F';

    /// <summary>The control characters but the line feed.</summary>
    static readonly SearchValues<char> OtherControls = SearchValues.Create(
        [.. Enumerable.Range(0, 0xA0).Select(code => (char)code).Where(c => char.IsControl(c) && c != '\n')]);

    static readonly FontFace[] All =
    [
        new("", Japanese), new("-ja", Japanese), new("-ko", Korean),
        new("-zh", Simplified), new("-zh-tw", Traditional), new("-zh-hk", Traditional),
    ];

    readonly string[] eastAsianFamilies;
    readonly Dictionary<(int Character, FaceStyle Style, bool Emoji), Typeface> typefaces = [];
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
            var lines = Drawable(text).Split('\n');
            float width = 0;
            for (var i = 0; i < lines.Length; i++)
                width = Math.Max(width, ShapeLine(lines[i], style, i * TextStyle.LinePitch, glyphs));
            return shaped[(text, style)] = new ShapedText([.. glyphs], width, lines.Length);
        }
    }

    /// <summary>
    /// A tab is a space, and the other control characters but the line feed have no picture of their own, where a font
    /// would draw a box for them.
    /// </summary>
    internal static string Drawable(string text)
    {
        if (text.AsSpan().IndexOfAny(OtherControls) < 0) return text;
        var drawable = new StringBuilder(text.Length);
        foreach (var character in text)
        {
            if (character == '\t') drawable.Append(' ');
            else if (!OtherControls.Contains(character)) drawable.Append(character);
        }
        return drawable.ToString();
    }

    float ShapeLine(string line, FaceStyle style, float y, List<PlacedGlyph> glyphs)
    {
        var script = Script.Invalid;
        return ShapeLine(line, style, 0, y, glyphs, null, ref script) ?? 0;
    }

    /// <summary>
    /// Measures the end of a line from a place where the line may be cut, as <see cref="Shape"/> measures the whole,
    /// and finds the last place where it may be cut again whatever is added to it.
    /// </summary>
    /// <param name="end">The line's drawable characters from the place on.</param>
    /// <param name="from">The place, from which the end's first run goes on in the script of the run before it.</param>
    /// <param name="width">The x where the end ends, in font sizes; null for an end with nothing to draw.</param>
    /// <param name="cut">The place found, counted from the line's start; <paramref name="from"/> where none is.</param>
    /// <returns>False where the end's first run goes on a run that has no letter of a script before the end, and finds
    /// one in it: the whole run is then shaped in that script, so the end is to be measured again from the run's start.
    /// </returns>
    internal bool TryMeasureEnd(string end, FaceStyle style, LineCut from, out float? width, out LineCut cut)
    {
        lock (Gate)
        {
            var cuts = new List<LineCut>();
            var script = from.Script;
            width = ShapeLine(end, style, from.X, 0, null, cuts, ref script);
            cut = from;
            if (from.WaitsForScript && script != Script.Invalid) return false;

            for (var i = cuts.Count - 1; i >= 0; i--)
            {
                if (!MayStartEnd(end, cuts[i].At)) continue;

                // A place in the end's first run lies in a run that started where the end does, or before it.
                var (runAt, runX) = cuts[i].RunAt == 0
                    ? (from.RunAt, from.RunX)
                    : (from.At + cuts[i].RunAt, cuts[i].RunX);
                cut = cuts[i] with { At = from.At + cuts[i].At, RunAt = runAt, RunX = runX };
                break;
            }
            return true;
        }
    }

    /// <summary>
    /// Whether the font of the character at a place is settled, so that an end shaped from there chooses it as the
    /// whole line does: the character doesn't cling to the one before it, and the one that may make it an emoji has
    /// come.
    /// </summary>
    static bool MayStartEnd(string end, int at)
    {
        Rune.DecodeFromUtf16(end.AsSpan(at), out var first, out var length);
        return at + length < end.Length && !ClingsToPrevious(first);
    }

    /// <param name="cuts">Receives the places where the line may be cut and each side shaped alone.</param>
    /// <param name="script">The script to shape the line's first run in, as a typeface takes it, or Invalid to find
    /// it; the runs of the other fonts find their own. Receives the script that the first run was shaped in.</param>
    /// <returns>The x where the line ends; null for a line with nothing to shape.</returns>
    float? ShapeLine(
        string line, FaceStyle style, float x, float y, List<PlacedGlyph>? glyphs, List<LineCut>? cuts,
        ref Script script)
    {
        int runStart = 0, runEnd = 0;
        Typeface? current = null;
        var (given, shapedIn) = (script, Script.Invalid);
        foreach (var rune in line.EnumerateRunes())
        {
            var next = runEnd + rune.Utf16SequenceLength;
            var typeface = current is not null && ClingsToPrevious(rune)
                ? current
                : TypefaceFor(rune.Value, style, IsEmoji(rune.Value, next < line.Length ? line[next] : '\0'));
            if (current is not null && typeface != current)
            {
                x = ShapeRun(current, runStart, runEnd);
                cuts?.Add(LineCut.RunStart(runEnd, x));
                runStart = runEnd;
            }

            current = typeface;
            runEnd += rune.Utf16SequenceLength;
        }

        float? width = current is null ? null : ShapeRun(current, runStart, line.Length);
        script = shapedIn;
        return width;

        float ShapeRun(Typeface typeface, int start, int end)
        {
            var runScript = start == 0 ? given : Script.Invalid;
            var ends = typeface.Shape(line.AsSpan(start..end), x, y, glyphs, cuts, start, ref runScript);
            if (start == 0) shapedIn = runScript;
            return ends;
        }
    }

    /// <summary>Marks, joiners and selectors, and the keycap that encloses a digit, go with what they follow.</summary>
    static bool ClingsToPrevious(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark
            or UnicodeCategory.Format;

    Typeface TypefaceFor(int character, FaceStyle style, bool asEmoji)
    {
        if (typefaces.TryGetValue((character, style, asEmoji), out var known)) return known;

        var latin = Typeface.Of(FirstInstalled(LatinFamilies, style) ?? SKTypeface.Default, style, condensed: true);
        var chosen = (asEmoji ? EmojiFor(character, style) : null)
            ?? (IsNarrow(character) && latin.Has(character) ? latin : EastAsianOrOther(character, style) ?? latin);
        return typefaces[(character, style, asEmoji)] = chosen;
    }

    /// <summary>Emoji go to a colour font first, or else some text font would draw them in outline.</summary>
    static Typeface? EmojiFor(int character, FaceStyle style)
    {
        if (FirstInstalled(Emoji, FaceStyle.Normal) is not { } installed) return null;
        var emoji = Typeface.Of(installed, style, condensed: false);
        return emoji.Has(character) ? emoji : null;
    }

    /// <summary>
    /// Whether a character is shown as an emoji: every one of the pictograph blocks, the older symbols that are emoji
    /// by default unless the text selector follows, and any character that the emoji selector follows.
    /// </summary>
    static bool IsEmoji(int character, char next) => next == AsEmoji || IsPictograph(character)
        || next != AsText && Array.BinarySearch(EmojiByDefault, (character, character), RangeOrder) >= 0;

    /// <summary>The blocks of emoji, flags and skin tones.</summary>
    static bool IsPictograph(int character) => character is >= 0x1F000 and <= 0x1FAFF;

    /// <summary>Finds the range that holds a character, given as a range of one.</summary>
    static readonly Comparer<(int First, int Last)> RangeOrder = Comparer<(int First, int Last)>.Create(
        (range, probe) => range.Last < probe.First ? -1 : range.First > probe.Last ? 1 : 0);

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
