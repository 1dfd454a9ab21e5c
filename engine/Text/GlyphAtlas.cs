using SkiaSharp;

namespace Mellowbite.Engine;

/// <summary>The glyphs drawn lately, in rows on one texture. When it is full it starts over, larger once.</summary>
static class GlyphAtlas
{
    const int FirstSide = 1024, LargestSide = 2048;
    const int WhiteRgb = 0xFFFFFF;

    /// <summary>
    /// The largest size at which a glyph is drawn onto the texture; a larger one is drawn from that picture enlarged, so
    /// that the glyphs of even the largest text fit the texture many times over and cost little memory.
    /// </summary>
    const int LargestSize = LargestSide / 8;

    /// <summary>Below this size a glyph comes in quarter-pixel shifts, which keeps small text evenly spaced.</summary>
    const int SmallSize = 28;

    static readonly Dictionary<Key, Entry> Entries = [];

    /// <summary>How many glyphs have been drawn onto the texture, which tells whether it keeps what frames show.</summary>
    internal static int Rasterised { get; private set; }
    static readonly SKPaint Ink = new() { IsAntialias = true, Color = SKColors.White };
    static int rowX, rowY, rowHeight;

    public static PixelTexture Texture { get; } = new(FirstSide, FirstSide) { Filter = TextureFilter.Point };

    static int Side => Texture.Width;

    /// <param name="shift">The fraction of a pixel by which the glyph's origin lies to the right.</param>
    public static Entry Find(Typeface typeface, ushort glyph, int size, float shift)
    {
        if (size > LargestSize) return Enlarged(Find(typeface, glyph, LargestSize, 0), (float)size / LargestSize);
        var key = new Key(typeface, glyph, size, size < SmallSize ? (int)(shift * 4) : shift < 0.5f ? 0 : 4);
        if (Entries.TryGetValue(key, out var entry)) return entry;
        entry = Rasterise(key);
        return Entries[key] = entry;
    }

    static Entry Rasterise(Key key)
    {
        Rasterised++;
        var font = key.Typeface.AtSize(key.Size);
        font.MeasureText([key.Glyph], out var bounds);
        int left = (int)MathF.Floor(bounds.Left) - 1, top = (int)MathF.Floor(bounds.Top) - 1;
        int width = (int)MathF.Ceiling(bounds.Right) + 2 - left, height = (int)MathF.Ceiling(bounds.Bottom) + 1 - top;
        if (bounds.Width <= 0 || width > LargestSide || height > LargestSide) return default;

        bool coloured = key.Typeface.IsColour;
        using var glyph = coloured
            ? new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul)
            : new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(glyph))
        using (var builder = new SKTextBlobBuilder())
        {
            canvas.Clear();
            builder.AddRun([key.Glyph], font);
            using var blob = builder.Build();
            canvas.DrawText(blob, key.QuarterPixels / 4f - left, -top, Ink);
        }

        var (x, y) = Reserve(width, height);
        Texture.SetArgb(x, y, width, height, coloured ? AsColourPixels(glyph) : AsWhitePixels(glyph));
        Texture.Apply();
        var texel = 1f / Side;
        return new Entry(
            new Area(left, top, width, height), new Area(x * texel, y * texel, width * texel, height * texel),
            coloured);
    }

    static Entry Enlarged(Entry entry, float factor) => entry with
    {
        Ink = new Area(entry.Ink.X * factor, entry.Ink.Y * factor, entry.Ink.Width * factor, entry.Ink.Height * factor),
    };

    static int[] AsWhitePixels(SKBitmap coverage)
    {
        var (width, height, stride) = (coverage.Width, coverage.Height, coverage.RowBytes);
        var alphas = coverage.GetPixelSpan();
        var argb = new int[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                argb[(height - 1 - y) * width + x] = alphas[y * stride + x] << 24 | WhiteRgb;
        }

        return argb;
    }

    /// <summary>The bitmap's rows from the bottom up, as the texture keeps them.</summary>
    static int[] AsColourPixels(SKBitmap glyph)
    {
        var (width, height) = (glyph.Width, glyph.Height);
        var argb = new int[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) argb[(height - 1 - y) * width + x] = (int)(uint)glyph.GetPixel(x, y);
        }

        return argb;
    }

    static (int X, int Y) Reserve(int width, int height)
    {
        if (rowX + width > Side) (rowX, rowY, rowHeight) = (0, rowY + rowHeight, 0);
        if (rowY + height > Side || width > Side)
        {
            Renderer.FinishWith(Texture);
            if (Side < LargestSide) Texture.Resize(LargestSide, LargestSide);
            Entries.Clear();
            (rowX, rowY, rowHeight) = (0, 0, 0);
        }

        rowHeight = Math.Max(rowHeight, height);
        rowX += width;
        return (rowX - width, rowY);
    }

    /// <summary>A glyph's pixels relative to its origin, y down, and its place on the texture, v up.</summary>
    /// <param name="Coloured">Its pixels have their own colours; those of other glyphs are white.</param>
    public readonly record struct Entry(Area Ink, Area Coordinates, bool Coloured = false);

    readonly record struct Key(Typeface Typeface, ushort Glyph, int Size, int QuarterPixels);
}
