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

    /// <summary>How many characters this thread has shaped, in every typeface, for a measure of the cost.</summary>
    [ThreadStatic]
    static long charactersShaped;

    internal static long CharactersShaped => charactersShaped;

    /// <summary>Its glyphs bring their own colours, which the text's colour must leave as they are.</summary>
    public bool IsColour { get; }

    /// <summary>
    /// Loads the libraries that shape text, so that a copy of the game that lacks one fails here and says so: once the
    /// window is open, text that can't be shaped is only a drawing error, and the window would show no word.
    /// </summary>
    /// <exception cref="StartupException">Skia's native library is of another version, or another library stands
    /// under its name.</exception>
    public static void RequireLibraries()
    {
        try
        {
            using var stream = new SKMemoryStream(new byte[1]);
            using var blob = stream.ToHarfBuzzBlob();
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16("a");
            buffer.GuessSegmentProperties();
        }
        catch (TypeInitializationException e) when (e.InnerException is InvalidOperationException
            && e.TypeName?.StartsWith("SkiaSharp.", StringComparison.Ordinal) == true)
        {
            // Skia compares its native library's version with its own as it first calls it, and refuses one that
            // differs: an install as damaged as one that lacks the library.
            throw new StartupException(StartLines.Say(
                StartLine.FilesIncomplete, StartLines.Say(StartLine.AssemblyOfAnotherBuild, SkiaLibrary)));
        }
    }

    /// <summary>The file of Skia's native library, as the runtime looks for it beside the game.</summary>
    static string SkiaLibrary => OperatingSystem.IsWindows() ? "libSkiaSharp.dll"
        : OperatingSystem.IsMacOS() ? "libSkiaSharp.dylib"
        : "libSkiaSharp.so";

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
    public float Shape(ReadOnlySpan<char> run, float x, float y, List<PlacedGlyph>? glyphs)
    {
        var script = Script.Invalid;
        return Shape(run, x, y, glyphs, null, 0, ref script);
    }

    /// <summary>
    /// Shapes a run as <see cref="Shape(ReadOnlySpan{char}, float, float, List{PlacedGlyph}?)"/> does, and gives the
    /// places in it, after its start, where it may be cut and each side shaped alone in the run's script to the same
    /// glyphs, whatever follows: no glyph on either side depends on the other side's characters.
    /// </summary>
    /// <param name="cuts">Receives each such place, offset by <paramref name="offset"/>, with the x there, the run's
    /// script and its start. A run set from right to left has none: its glyphs come last letter first, so its sides
    /// would add up in another order.</param>
    /// <param name="script">The script to shape the run in, as the end of a longer run is shaped in the script of the
    /// whole; Invalid to find it, as in a whole run, in its first letter of a script. Receives the script it was shaped
    /// in, Invalid for a run with no letter of any script.</param>
    public float Shape(
        ReadOnlySpan<char> run, float x, float y, List<PlacedGlyph>? glyphs, List<LineCut>? cuts, int offset,
        ref Script script)
    {
        charactersShaped += run.Length;
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(run);
        if (script != Script.Invalid) buffer.Script = script;

        // The direction follows from the script, and the language is the system's, as for a whole run.
        buffer.GuessSegmentProperties();
        script = buffer.Script;
        if (cuts is not null) buffer.Flags |= BufferFlags.ProduceUnsafeToConcat;
        shaper.Shape(buffer, Features);
        if (buffer.Direction != Direction.LeftToRight) cuts = null;

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var scale = rasteriser.ScaleX / unitsPerEm;
        var (runAt, runX) = (offset, x);
        for (var i = 0; i < infos.Length; i++)
        {
            var cluster = (int)infos[i].Cluster;
            if (cuts is not null && i > 0 && infos[i - 1].Cluster != infos[i].Cluster
                && (infos[i].GlyphFlags & (GlyphFlags.UnsafeToBreak | GlyphFlags.UnsafeToConcat)) == 0)
            {
                cuts.Add(new LineCut(offset + cluster, x, script, runAt, runX));
            }

            // The game measures a space as a full stop.
            if (run[cluster] == ' ')
            {
                x += spaceWidth * rasteriser.ScaleX;
                continue;
            }

            var (place, id) = (places[i], (ushort)infos[i].Codepoint);
            glyphs?.Add(new PlacedGlyph(this, id, x + place.XOffset * scale, y - place.YOffset / unitsPerEm));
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
