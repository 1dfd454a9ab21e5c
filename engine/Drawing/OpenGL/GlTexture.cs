/*
 * Owns one GL texture of fixed size with a single level. The constructor reserves storage, whose
 * contents are undefined until something such as Write fills them. Bind selects the texture on the
 * active unit and sends filter and wrap only when they differ from those last sent.
 */
using Silk.NET.OpenGL;

namespace Mellowbite.Engine;

/// <summary>A texture on the graphics card.</summary>
sealed unsafe class GlTexture : IDisposable
{
    (TextureFilter Filter, TextureWrap Wrap)? sampling;

    public GlTexture(int width, int height, TextureFormat format)
    {
        (Width, Height) = (width, height);
        Allocate(format switch
        {
            TextureFormat.Argb4444 => InternalFormat.Rgba4,
            TextureFormat.Rgb565 => InternalFormat.Rgb5,
            TextureFormat.Rgb24 => InternalFormat.Rgb8,
            _ => InternalFormat.Rgba8,
        });
    }

    public uint Handle { get; } = Gl.GenTexture();

    public int Width { get; }

    public int Height { get; }

    static GL Gl => GlContext.Gl;

    /// <summary>
    /// Reserves storage anew and drops earlier contents; Width and Height must be set by then.
    /// </summary>
    public void Allocate(InternalFormat format)
    {
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
        Gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)Width, (uint)Height, 0,
            PixelFormat.Bgra, PixelType.UnsignedByte, null);
        // GL's default minifying filter uses mipmaps; with the levels capped at 0, the texture
        // counts as complete without them.
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
    }

    /// <summary>Replaces whole rows with ARGB pixels.</summary>
    public void Write(int firstRow, int rows, ReadOnlySpan<int> argb)
    {
        if (rows == 0 || Width == 0) return;
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
        // On a little-endian machine an ARGB int is stored as Bgra bytes: 0xFF112233 lies in
        // memory as 33 22 11 FF. GL reads rows × Width values, so the span may be longer but not
        // shorter.
        Gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, firstRow, (uint)Width, (uint)rows,
            PixelFormat.Bgra, PixelType.UnsignedByte, argb);
    }

    public void Bind(TextureFilter filter, TextureWrap wrap)
    {
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
        // Filter and wrap are kept by the texture object itself, so they outlast the binding of
        // other textures.
        if (sampling == (filter, wrap)) return;
        sampling = (filter, wrap);

        var between = (int)(filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear);
        var beyond = (int)(wrap == TextureWrap.Clamp ? GLEnum.ClampToEdge : GLEnum.Repeat);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, between);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, between);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, beyond);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, beyond);
    }

    public void Dispose() => Gl.DeleteTexture(Handle);
}
