namespace Mellowbite.Engine;

/// <summary>A texture whose pixels can be read and written, also before there is a window.</summary>
public sealed partial class PixelTexture : Texture
{
    const int OpaqueBits = unchecked((int)0xFF000000);

    int[] pixels = [];
    int firstChangedRow, changedRowEnd;
    bool applied;

    /// <summary>A transparent texture, or a black one when the format has no alpha.</summary>
    public PixelTexture(int width, int height, TextureFormat format = TextureFormat.Argb32)
        : base(width, height, format) => Resize(width, height);

    /// <summary>One white pixel.</summary>
    public static PixelTexture White { get; } = MakeWhite();

    /// <summary>Every pixel as ARGB, rows from the bottom.</summary>
    public ReadOnlySpan<int> Argb => pixels;

    int ForcedAlpha => HasAlpha ? 0 : OpaqueBits;

    /// <summary>Gives the texture a new size and blank pixels.</summary>
    public void Resize(int width, int height)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        Renderer.FinishWith(this);
        pixels = new int[checked(width * height)];
        (Width, Height) = (width, height);
        if (!HasAlpha) Array.Fill(pixels, OpaqueBits);
        GlContext.Discard(Resident);
        Resident = null;
    }

    /// <summary>A place outside the texture is clamped or wrapped, as in drawing.</summary>
    public Rgba GetPixel(int x, int y) => Rgba.FromArgb(pixels[Confine(y, Height) * Width + Confine(x, Width)]);

    /// <summary>Blends the four pixels at and after (u × width, v × height).</summary>
    public Rgba GetPixelBilinear(float u, float v)
    {
        float x = u * Width, y = v * Height;
        int left = (int)MathF.Floor(x), bottom = (int)MathF.Floor(y);
        var lower = Rgba.Lerp(GetPixel(left, bottom), GetPixel(left + 1, bottom), x - left);
        var upper = Rgba.Lerp(GetPixel(left, bottom + 1), GetPixel(left + 1, bottom + 1), x - left);
        return Rgba.Lerp(lower, upper, y - bottom);
    }

    /// <summary>A place outside the texture is ignored.</summary>
    public void SetPixel(int x, int y, Rgba color)
    {
        if ((uint)x < Width && (uint)y < Height) SetArgb(x, y, 1, 1, [color.ToArgb()]);
    }

    public Rgba[] GetPixels() => GetPixels(0, 0, Width, Height);

    /// <summary>A block whose bottom-left corner is (x, y), rows from the bottom.</summary>
    public Rgba[] GetPixels(int x, int y, int width, int height) =>
        Array.ConvertAll(GetArgb(x, y, width, height), Rgba.FromArgb);

    public void SetPixels(ReadOnlySpan<Rgba> colors) => SetPixels(0, 0, Width, Height, colors);

    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Rgba> colors)
    {
        var block = new int[width * height];
        for (var i = 0; i < block.Length; i++) block[i] = colors[i].ToArgb();
        SetArgb(x, y, width, height, block);
    }

    /// <summary>Like <see cref="GetPixels(int, int, int, int)"/>, and much quicker.</summary>
    public int[] GetArgb(int x, int y, int width, int height)
    {
        CheckBlock(x, y, width, height);
        var block = new int[width * height];
        for (var row = 0; row < height; row++) Array.Copy(pixels, (y + row) * Width + x, block, row * width, width);
        return block;
    }

    public void SetArgb(int x, int y, int width, int height, ReadOnlySpan<int> block)
    {
        CheckBlock(x, y, width, height);
        Renderer.FinishWith(this);
        var alpha = ForcedAlpha;
        for (var row = 0; row < height; row++)
        {
            var line = pixels.AsSpan((y + row) * Width + x, width);
            for (var i = 0; i < width; i++) line[i] = block[row * width + i] | alpha;
        }

        firstChangedRow = changedRowEnd == 0 ? y : Math.Min(firstChangedRow, y);
        changedRowEnd = Math.Max(changedRowEnd, y + height);
    }

    /// <summary>
    /// Copies a block of <see cref="Gpu.ActiveTarget"/>, corner at the bottom left, into this texture.
    /// </summary>
    public void ReadPixels(int x, int y, int width, int height, int toX = 0, int toY = 0) =>
        SetArgb(toX, toY, width, height, Renderer.ReadPixels(x, y, width, height));

    /// <summary>Makes the pixels written so far show in what is drawn from now on.</summary>
    public void Apply()
    {
        Renderer.FinishWith(this);
        applied = true;
    }

    internal override GlTexture Upload()
    {
        if (Resident is null)
        {
            Resident = new GlTexture(Width, Height, TextureFormat.Argb32);
            (firstChangedRow, changedRowEnd, applied) = (0, Height, true);
        }

        if (applied)
        {
            Resident.Write(firstChangedRow, changedRowEnd - firstChangedRow, pixels.AsSpan(firstChangedRow * Width));
            (firstChangedRow, changedRowEnd, applied) = (0, 0, false);
        }

        return Resident;
    }

    private protected override void Release() => pixels = [];

    int Confine(int place, int size) =>
        Wrap == TextureWrap.Clamp ? Math.Clamp(place, 0, size - 1) : (place % size + size) % size;

    void CheckBlock(int x, int y, int width, int height)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        if ((x | y | width | height) < 0 || x + width > Width || y + height > Height)
            throw new ArgumentException($"{width}×{height} at ({x}, {y}) is outside a {Width}×{Height} texture.");
    }

    static PixelTexture MakeWhite()
    {
        var texture = new PixelTexture(1, 1) { Filter = TextureFilter.Point };
        texture.SetPixel(0, 0, Rgba.White);
        return texture;
    }
}
