namespace Mellowbite.Engine;

/// <summary>A texture that is drawn into. It starts transparent, and has 24 bits of depth and 8 of stencil.</summary>
public sealed class TargetTexture(int width, int height, TextureFormat format = TextureFormat.Argb32)
    : Texture(width, height, format)
{
    GlFramebuffer? framebuffer;

    internal GlFramebuffer Framebuffer
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsDisposed, this);
            Upload();
            return framebuffer!;
        }
    }

    internal override GlTexture Upload()
    {
        if (Resident is not null) return Resident;
        Resident = new GlTexture(Width, Height, Format);
        framebuffer = new GlFramebuffer(Resident);
        return Resident;
    }

    private protected override void Release()
    {
        GlContext.Discard(framebuffer);
        framebuffer = null;
    }
}
