/*
 * Converts between the picture's rows, which count from the top, and the texture's, which count
 * from the bottom. Block calls funnel into ReadBlock and WriteBlock, which carry pixels as ARGB
 * ints and take a converter for the caller's type. Reads first let TextureAt pick the texture and
 * shift the coordinates, whereas writes get their texture from GetPlainTexture through
 * WithTexture. Written pixels need an Apply, which all the writers here do themselves except
 * SetNativePixels.
 */
using Mellowbite.Engine;

namespace tovel.plina.ui;

// Reading and writing pixels, counted from the top left. Reading follows a picture into its atlas; writing does not.
public partial class Image
{
    /// <summary>White when there is no texture.</summary>
    public Rgba GetPixel(int x, int y) =>
        TextureAt(ref x, ref y) is { } texture ? texture.GetPixel(x, texture.Height - 1 - y) : Rgba.White;

    public int GetARGBPixel(int x, int y) => Graphics.ColorToArgb(GetPixel(x, y));

    public int GetRGBPixel(int x, int y) => Graphics.ColorToRgb(GetPixel(x, y));

    public Rgba GetPixelBilinear(float x, float y)
    {
        // Starting from 0, 0 makes TextureAt return the picture's origin within the texture, so
        // the fractions below are of the whole atlas when there is one.
        int left = 0, top = 0;
        if (TextureAt(ref left, ref top) is not { } texture) return Rgba.White;
        return texture.GetPixelBilinear((left + x) / texture.Width, (texture.Height - 1 - top - y) / texture.Height);
    }

    public int GetARGBPixelBilinear(float x, float y) => Graphics.ColorToArgb(GetPixelBilinear(x, y));

    public int GetRGBPixelBilinear(float x, float y) => Graphics.ColorToRgb(GetPixelBilinear(x, y));

    public void SetPixel(int x, int y, Rgba color)
    {
        if (GetPlainTexture() is not { } texture) return;
        texture.SetPixel(x, texture.Height - 1 - y, color);
        // Applied for every pixel, so a large area is cheaper through the block methods, which
        // apply once.
        texture.Apply();
    }

    public void SetARGBPixel(int x, int y, int argb) => SetPixel(x, y, Graphics.ArgbToColor(argb));

    public void SetRGBPixel(int x, int y, int rgb) => SetPixel(x, y, Graphics.RgbToColor(rgb));

    /// <summary>Fills the array, or a new one when it is null, with a block's rows from the top.</summary>
    public Rgba[] GetPixels(int x, int y, int w, int h, Rgba[] pixels, int off) =>
        ReadBlock(x, y, w, h, pixels, off, Graphics.ArgbToColor);

    public int[] GetARGBPixels(int x, int y, int w, int h, int[] pixels, int off) =>
        ReadBlock(x, y, w, h, pixels, off, argb => argb);

    public int[] GetRGBPixels(int x, int y, int w, int h, int[] pixels, int off) =>
        ReadBlock(x, y, w, h, pixels, off, Opaque);

    public void SetPixels(int x, int y, int w, int h, Rgba[] pixels, int off) =>
        WriteBlock(x, y, w, h, pixels, off, color => color.ToArgb());

    public void SetARGBPixels(int x, int y, int w, int h, int[] pixels, int off) =>
        WriteBlock(x, y, w, h, pixels, off, argb => argb);

    public void SetRGBPixels(int x, int y, int w, int h, int[] pixels, int off) =>
        WriteBlock(x, y, w, h, pixels, off, Opaque);

    /// <summary>A block with its rows from the bottom, as the texture has them; null when there is none.</summary>
    public Rgba[] GetNativePixels(int x, int y, int w, int h) => App.Get(() =>
        TextureAt(ref x, ref y) is { } texture ? texture.GetPixels(x, texture.Height - y - h, w, h) : null);

    /// <summary>Takes rows from the bottom; they show after <see cref="Apply"/>.</summary>
    public void SetNativePixels(int x, int y, int w, int h, Rgba[] pixels) =>
        WithTexture(texture => texture.SetPixels(x, texture.Height - y - h, w, h, pixels));

    public void Apply() => WithTexture(texture => texture.Apply());

    public void Clear(int argb) => Clear(0, 0, width_, height_, argb);

    public void Clear(int x, int y, int w, int h, int argb)
    {
        if (image_ == null) return;
        // The far edges are taken before x and y are clamped, so a negative start shortens the
        // block: x = -5 with w = 20 gives right = 15 and then x = 0, which clears 15 columns and
        // not 20.
        int right = Math.Min(x + w, image_.Width), bottom = Math.Min(y + h, image_.Height);
        (x, y) = (Math.Max(x, 0), Math.Max(y, 0));
        if (right <= x || bottom <= y) return;
        var pixels = new int[(right - x) * (bottom - y)];
        Array.Fill(pixels, argb);
        SetARGBPixels(x, y, right - x, bottom - y, pixels, 0);
    }

    /// <summary>
    /// Covers the texture's real size, while Clear(argb) goes by width_ and height_.
    /// </summary>
    public void EraseColor(int argb) => WithTexture(texture => Clear(0, 0, texture.Width, texture.Height, argb));

    public void EraseColor(int r, int g, int b, int a) => EraseColor(Graphics.GetColorOfRGB(r, g, b, a));

    public void SetFilterMode(Filter filter) =>
        App.Run(() => image_?.Filter = (TextureFilter)(filter == Filter.Default ? DEFAULT_FILTER : filter));

    public void SetWrapMode(bool repeat) =>
        App.Run(() => image_?.Wrap = repeat ? TextureWrap.Repeat : TextureWrap.Clamp);

    /// <summary>Gives the picture a texture of its own again, from rows that run from the bottom.</summary>
    internal void RestoreTexture(int width, int height, Rgba[] pixels) => App.Run(() =>
    {
        // The texture has to be in place first, because the two calls after it write to whatever
        // the picture holds.
        image_ = NewTexture(width, height, Format.ARGB32, Filter.Point);
        SetNativePixels(0, 0, width, height, pixels);
        Apply();
    });

    /// <summary>
    /// Only sets bits, so colour bits in the argument pass through unchanged.
    /// </summary>
    static int Opaque(int rgb) => rgb | Graphics.BLACK;

    /// <summary>The texture that holds a pixel of the picture, or null; moves the place to where it is there.</summary>
    PixelTexture TextureAt(ref int x, ref int y)
    {
        // For a region at 10, 20 the pixel 3, 4 becomes 13, 24. Callers must flip y with the
        // height of the returned texture, not with the picture's own.
        if (atlasRegion_ is not { Valid: true } region) return GetPlainTexture();
        (x, y) = (x + region.X, y + region.Y);
        return region.Atlas.imgAtlas_.TextureAt(ref x, ref y);
    }

    /// <summary>
    /// Without a texture the work is skipped silently.
    /// </summary>
    void WithTexture(Action<PixelTexture> work) => App.Run(() =>
    {
        if (GetPlainTexture() is { } texture) work(texture);
    });

    T[] ReadBlock<T>(int x, int y, int w, int h, T[] pixels, int off, Func<int, T> fromArgb) => App.Get(() =>
    {
        // The caller's array comes back untouched here, so a null one stays null.
        if (TextureAt(ref x, ref y) is not { } texture) return pixels;
        int[] block = texture.GetArgb(x, texture.Height - y - h, w, h);
        // A new array leaves room for off, whereas one passed in must already hold off + w * h
        // elements.
        pixels ??= new T[off + block.Length];
        for (int i = 0; i < block.Length; i++) pixels[off + i] = fromArgb(block[UpsideDown(i, w, h)]);
        return pixels;
    });

    void WriteBlock<T>(int x, int y, int w, int h, T[] pixels, int off, Func<T, int> toArgb) => WithTexture(texture =>
    {
        var block = new int[w * h];
        for (int i = 0; i < block.Length; i++) block[UpsideDown(i, w, h)] = toArgb(pixels[off + i]);
        texture.SetArgb(x, texture.Height - y - h, w, h, block);
        texture.Apply();
    });

    /// <summary>
    /// Mirrors the row and keeps the column, so it is its own inverse and serves both directions:
    /// in a 3 by 2 block index 4 (row 1, column 1) maps to 1, and 1 maps back to 4.
    /// </summary>
    static int UpsideDown(int index, int width, int height) => (height - 1 - index / width) * width + index % width;
}
