using System.Text;

namespace Mellowbite.Engine;

/// <summary>
/// A line that grows at its end, a few characters at a time, measured as <see cref="TextStyle.Measure"/> measures it
/// whole, to the last bit, at a cost that doesn't grow with the line: only its end is shaped again, from the last
/// place where the line may be cut and each side shaped alone to the same glyphs, in the script of the whole run of
/// its font.
/// </summary>
/// <remarks>A line with a line feed is measured whole; one whose font or style changed finds its cut again from its
/// start.</remarks>
public sealed class GrowingLine(TextStyle style)
{
    readonly StringBuilder text = new();

    /// <summary>The line as it is drawn: without the control characters that have no picture.</summary>
    readonly StringBuilder drawable = new();

    (FontFace Font, FaceStyle Style) shapedWith;

    /// <summary>Where the end that is shaped again starts, in the drawable line.</summary>
    LineCut cut = LineCut.RunStart(0, 0);

    /// <summary>What the last measure found, to be taken as it stands when its characters are added.</summary>
    (string Added, float? Width, LineCut Cut) measured;

    /// <summary>Whether the line holds a line feed, which makes it lines, measured whole.</summary>
    bool hasLineFeed;

    public string Text => text.ToString();

    public void Clear()
    {
        text.Clear();
        drawable.Clear();
        hasLineFeed = false;
        cut = LineCut.RunStart(0, 0);
        measured = default;
    }

    /// <summary>The width in pixels that the line would have with these characters added at its end.</summary>
    public float WidthWith(string characters) => Measure(characters) * style.FontSize;

    public void Add(string characters)
    {
        if (IsShapedAsIs && measured.Added != characters) Measure(characters);
        if (IsShapedAsIs) cut = measured.Cut;
        text.Append(characters);
        var added = FontFace.Drawable(characters);
        drawable.Append(added);
        hasLineFeed |= added.Contains('\n');
        measured = default;
    }

    /// <summary>Whether the cut was found in the line as it is, in the font and style that it has now.</summary>
    bool IsShapedAsIs => !hasLineFeed && shapedWith == (Font, style.FontStyle);

    FontFace Font => style.Font ?? Gui.DefaultFont;

    /// <returns>The width in font sizes.</returns>
    float Measure(string characters)
    {
        if (!hasLineFeed && shapedWith != (Font, style.FontStyle)) StartAgain();
        var added = FontFace.Drawable(characters);
        if (hasLineFeed || added.Contains('\n')) return style.Shape(text + characters).Width;

        // A run of the font that had no letter of a script is shaped again from its start once it finds one: at most
        // once for each run.
        if (!Font.TryMeasureEnd(End(cut.At, added), style.FontStyle, cut, out var width, out var next))
        {
            var runStart = LineCut.RunStart(cut.RunAt, cut.RunX);
            Font.TryMeasureEnd(End(runStart.At, added), style.FontStyle, runStart, out width, out next);
        }
        measured = (characters, width, next);

        // Shape takes the widest of its lines, which is never less than nothing.
        return Math.Max(0, width ?? 0);
    }

    string End(int at, string added) => drawable.ToString(at, drawable.Length - at) + added;

    /// <summary>Finds the cut again from the line's start, for the font and style that it has now.</summary>
    void StartAgain()
    {
        var whole = text.ToString();
        Clear();
        shapedWith = (Font, style.FontStyle);
        Add(whole);
    }
}
