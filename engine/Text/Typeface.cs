using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Mellowbite.Engine;

/// <summary>One font of the system in one style: it shapes runs of text and sets Skia up to draw its glyphs.</summary>
sealed class Typeface
{
    const float MaxDigitWidth = 0.5f;
    const float ItalicSkew = -0.2f;

    // The game measures words, and even letters, one by one and adds up, so neighbours must not affect each other.
    static readonly Feature[] Features = [Feature.Parse("-kern"), Feature.Parse("-liga"), Feature.Parse("-chws")];
    static readonly Dictionary<(string Family, FaceStyle Style, bool Condensed), Typeface> Loaded = [];

    readonly Font shaper;
    readonly SKFont rasteriser;
    readonly float unitsPerEm;
    readonly float spaceWidth;

    /// <summary>The tables of colour glyphs: bitmaps, layers and pictures.</summary>
    static readonly uint[] ColourTables = [Tag("CBDT"), Tag("COLR"), Tag("sbix")];

    Typeface(SKTypeface typeface, FaceStyle style, bool condensed)
    {
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        unitsPerEm = face.UnitsPerEm;
        shaper = new Font(face);
        shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        rasteriser = new SKFont(typeface)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            ScaleX = condensed ? Math.Min(1, MaxDigitWidth / WidthOf('0')) : 1,
            Embolden = style.HasFlag(FaceStyle.Bold) && !typeface.IsBold,
            SkewX = style.HasFlag(FaceStyle.Italic) && !typeface.IsItalic ? ItalicSkew : 0,
        };
        spaceWidth = WidthOf('.');
        IsColour = Array.Exists(typeface.GetTableTags(), ColourTables.Contains);
    }

    /// <summary>Its glyphs bring their own colours, which the text's colour must leave as they are.</summary>
    public bool IsColour { get; }

    /// <summary>
    /// Loads the libraries that shape text, so that a copy of the game that lacks one fails here and says so: once the
    /// window is open, text that can't be shaped is only a drawing error, and the window would show no word.
    /// </summary>
    public static void RequireLibraries()
    {
        using var stream = new SKMemoryStream(new byte[1]);
        using var blob = stream.ToHarfBuzzBlob();
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16("a");
        buffer.GuessSegmentProperties();
    }

    /// <param name="condensed">Narrow it until a digit is half as wide as a full-width character.</param>
    public static Typeface Of(SKTypeface typeface, FaceStyle style, bool condensed)
    {
        var key = (typeface.FamilyName, style, condensed);
        return Loaded.TryGetValue(key, out var known) ? known : Loaded[key] = new Typeface(typeface, style, condensed);
    }

    public bool Has(int character) => shaper.TryGetGlyph(character, out _);

    public SKFont AtSize(int size)
    {
        rasteriser.Size = size;
        return rasteriser;
    }

    /// <summary>Adds the glyphs of a run that starts at (x, y), and returns the x where it ends.</summary>
    public float Shape(ReadOnlySpan<char> run, float x, float y, List<PlacedGlyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(run);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, Features);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var scale = rasteriser.ScaleX / unitsPerEm;
        for (var i = 0; i < infos.Length; i++)
        {
            // The game measures a space as a full stop.
            if (run[(int)infos[i].Cluster] == ' ')
            {
                x += spaceWidth * rasteriser.ScaleX;
                continue;
            }

            var (place, id) = (places[i], (ushort)infos[i].Codepoint);
            glyphs.Add(new PlacedGlyph(this, id, x + place.XOffset * scale, y - place.YOffset / unitsPerEm));
            x += place.XAdvance * scale;
        }

        return x;
    }

    static uint Tag(string name) => (uint)(name[0] << 24 | name[1] << 16 | name[2] << 8 | name[3]);

    float WidthOf(char character) =>
        shaper.TryGetGlyph(character, out var glyph)
            ? shaper.GetHorizontalGlyphAdvance(glyph) / unitsPerEm
            : MaxDigitWidth;
}
