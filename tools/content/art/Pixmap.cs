/*
 * Stores colours row by row and supplies the operations that painters build on. Fill, Put, Line
 * and Ellipse write in place; the methods that return a Pixmap leave this one alone and build
 * another through From, which asks for each new pixel which old one it shows. Positions go through
 * the indexer, whose bounds check does the clipping, so callers may draw partly or wholly outside.
 */
using SkiaSharp;

namespace Mellowbite.Content;

/// <summary>A picture being drawn. Outside its edges it reads as transparent and ignores writes.</summary>
public sealed class Pixmap(int width, int height)
{
    readonly Colour[] pixels = new Colour[width * height];

    public int Width => width;

    public int Height => height;

    public bool IsBlank => pixels.All(pixel => pixel.IsClear);

    public Colour this[int x, int y]
    {
        get => Contains(x, y) ? pixels[y * width + x] : default;
        set
        {
            if (Contains(x, y))
                pixels[y * width + x] = value;
        }
    }

    public static Pixmap From(int width, int height, Func<int, int, Colour> pixel)
    {
        var picture = new Pixmap(width, height);
        picture.Fill(0, 0, width, height, pixel);
        return picture;
    }

    public void Fill(int left, int top, int w, int h, Colour colour) => Fill(left, top, w, h, (_, _) => colour);

    /// <summary>Replaces a rectangle's pixels; the function is given positions within the rectangle.</summary>
    public void Fill(int left, int top, int w, int h, Func<int, int, Colour> pixel)
    {
        // Each pixel is written before the next is computed. Put and Ellipse read the target only
        // at the position about to be written, so they never meet their own results.
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
                this[left + x, top + y] = pixel(x, y);
        }
    }

    /// <summary>Lays another picture over this one.</summary>
    public void Put(Pixmap picture, int left, int top) =>
        Fill(left, top, picture.Width, picture.Height, (x, y) => picture[x, y].Over(this[left + x, top + y]));

    public void Line(int x1, int y1, int x2, int y2, Colour colour)
    {
        // One step for each pixel of the longer direction leaves no gaps; the minimum of 1 avoids
        // a division by zero when both ends coincide.
        int steps = Math.Max(1, Math.Max(Math.Abs(x2 - x1), Math.Abs(y2 - y1)));
        for (int i = 0; i <= steps; i++)
            this[Between(x1, x2, i), Between(y1, y2, i)] = colour;

        // Rounds to the nearest pixel, with Floor so that negative positions round the same way.
        // From 0,0 to 4,2 there are 4 steps and y runs 0, 1, 1, 2, 2.
        int Between(int from, int to, int step) => (int)Math.Floor(from + (to - from) * step / (double)steps + 0.5);
    }

    public void Ellipse(int left, int top, int w, int h, Colour colour) => Fill(left, top, w, h, (x, y) =>
    {
        // Measures from pixel centres, scaled so that the edges lie at -1 and 1: a width of 4
        // gives -0.75, -0.25, 0.25 and 0.75.
        double dx = (2 * x + 1.0 - w) / w, dy = (2 * y + 1.0 - h) / h;
        return dx * dx + dy * dy <= 1 ? colour : this[left + x, top + y];
    });

    public Pixmap Crop(int left, int top, int w, int h) => From(w, h, (x, y) => this[left + x, top + y]);

    /// <summary>Without its clear margins.</summary>
    public Pixmap Trimmed()
    {
        // The indices rise row by row, so the first drawn pixel gives the top and the last the
        // bottom, while left and right need a search. At least one pixel must be drawn, as Min
        // fails on an empty list.
        var drawn = Enumerable.Range(0, pixels.Length).Where(i => !pixels[i].IsClear).ToList();
        int left = drawn.Min(i => i % width), top = drawn[0] / width;
        return Crop(left, top, drawn.Max(i => i % width) - left + 1, drawn[^1] / width - top + 1);
    }

    public Pixmap Mirrored() => From(width, height, (x, y) => this[width - 1 - x, y]);

    public Pixmap Flipped() => From(width, height, (x, y) => this[x, height - 1 - y]);

    /// <summary>A quarter turn clockwise.</summary>
    public Pixmap Turned() => From(height, width, (x, y) => this[y, height - 1 - x]);

    public Pixmap Enlarged(int factor) => From(width * factor, height * factor, (x, y) => this[x / factor, y / factor]);

    /// <summary>
    /// Clear pixels bypass the function, so a recolouring can't fill the background.
    /// </summary>
    public Pixmap Recoloured(Func<Colour, Colour> swap) =>
        From(width, height, (x, y) => this[x, y].IsClear ? default : swap(this[x, y]));

    public Pixmap Tiled(int w, int h) => From(w, h, (x, y) => this[x % width, y % height]);

    /// <summary>Grows to a size by keeping the corners and repeating what lies between them.</summary>
    public Pixmap Sliced(int w, int h, int border)
    {
        return From(w, h, (x, y) => this[Source(x, w, width), Source(y, h, height)]);

        // With a border of 3, 10 pixels grow to 16 so: 0 to 2 stay, 13 to 15 read 7 to 9, and
        // those between repeat 3 to 6. Max prevents a remainder by zero when the borders take up
        // the whole picture.
        int Source(int at, int length, int own) =>
            at < border || length == own ? at
            : at >= length - border ? own - (length - at)
            : border + (at - border) % Math.Max(1, own - 2 * border);
    }

    /// <summary>Colours each clear pixel beside a drawn one, choosing by that neighbour.</summary>
    public Pixmap Outlined(Func<Colour, Colour> edge) => From(width, height, (x, y) =>
    {
        if (!this[x, y].IsClear)
            return this[x, y];
        // The order decides between neighbours of different colours: below, right, left, above.
        // They are read from this picture and not from the result, which keeps the outline one
        // pixel thick.
        ReadOnlySpan<Colour> neighbours = [this[x, y + 1], this[x + 1, y], this[x - 1, y], this[x, y - 1]];
        foreach (var neighbour in neighbours)
        {
            if (!neighbour.IsClear)
                return edge(neighbour);
        }
        return default;
    });

    /// <summary>
    /// Unpremul matches the straight alpha of Colour.
    /// </summary>
    public SKBitmap ToBitmap() => new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul))
    {
        Pixels = [.. pixels.Select(pixel => new SKColor(pixel.Argb))],
    };

    public byte[] ToPng()
    {
        using var bitmap = ToBitmap();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// As an unsigned number -1 becomes 4294967295, so one comparison checks both ends.
    /// </summary>
    bool Contains(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height;
}
