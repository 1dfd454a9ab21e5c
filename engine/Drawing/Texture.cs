namespace Mellowbite.Engine;

/// <summary>How a texture stores a pixel.</summary>
public enum TextureFormat
{
    Argb4444 = 2,
    Rgb24 = 3,
    Argb32 = 5,
    Rgb565 = 7,
}

/// <summary>How a texture is sampled between pixels. There are no mipmaps, so trilinear is bilinear.</summary>
public enum TextureFilter
{
    Point,
    Bilinear,
    Trilinear,
}

/// <summary>What lies beyond a texture's edge.</summary>
public enum TextureWrap
{
    Repeat,
    Clamp,
}

/// <summary>A picture that can be drawn. Row 0 is the bottom row. A disposed texture samples as white.</summary>
public abstract class Texture : IDisposable
{
    private protected Texture(int width, int height, TextureFormat format)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        (Width, Height, Format) = (width, height, format);
    }

    public int Width { get; private protected set; }

    public int Height { get; private protected set; }

    public TextureFormat Format { get; private protected set; }

    public bool HasAlpha => Format is TextureFormat.Argb32 or TextureFormat.Argb4444;

    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;

    public TextureWrap Wrap { get; set; } = TextureWrap.Clamp;

    public bool IsDisposed { get; private set; }

    /// <summary>The copy on the graphics card, made when it is first needed.</summary>
    internal GlTexture? Resident { get; set; }

    public void Dispose()
    {
        if (IsDisposed) return;
        Renderer.FinishWith(this);
        IsDisposed = true;
        GlContext.Discard(Resident);
        Resident = null;
        Release();
    }

    /// <summary>Makes or refreshes the copy on the graphics card.</summary>
    internal abstract GlTexture Upload();

    private protected abstract void Release();
}
