using Silk.NET.OpenGL;

namespace Mellowbite.Engine;

/// <summary>A texture with depth and stencil to draw into, and what is known about those two.</summary>
/// <remarks>
/// The game clips by clearing depth and stencil and then writing one rectangle into the stencil, dozens of times a
/// frame. Knowing that the depth is untouched and the stencil a mere box turns all of that into a scissor test, which
/// is what keeps a software rasteriser quick.
/// </remarks>
sealed class GlFramebuffer : IDisposable
{
    const FramebufferTarget Drawing = FramebufferTarget.DrawFramebuffer;

    static GlFramebuffer? bound;

    readonly uint handle = Gl.GenFramebuffer();
    readonly uint depthStencil = Gl.GenRenderbuffer();

    public GlFramebuffer(GlTexture texture)
    {
        var outer = bound;
        Bounds = new PixelBox(0, 0, texture.Width, texture.Height);
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthStencil);
        Gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)texture.Width, (uint)texture.Height);
        Bind();
        Gl.FramebufferTexture2D(
            Drawing, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture.Handle, 0);
        Gl.FramebufferRenderbuffer(
            Drawing, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depthStencil);

        // Not every card can draw into 16-bit colour.
        if (Gl.CheckFramebufferStatus(Drawing) != GLEnum.FramebufferComplete) texture.Allocate(InternalFormat.Rgba8);
        Clear(Rgba.Transparent, depth: true, stencil: true);
        outer?.Bind();
    }

    public PixelBox Bounds { get; }

    /// <summary>Nothing has written depth since it was cleared, so every depth test passes.</summary>
    public bool DepthIsClear { get; set; }

    /// <summary>When set, the stencil counts as 1 in this box and 0 elsewhere, whatever its buffer holds.</summary>
    public PixelBox? StencilBox { get; set; }

    static GL Gl => GlContext.Gl;

    public static void Scissor(PixelBox box) => GlSwitches.Scissor(box);

    public void Bind()
    {
        if (bound == this) return;
        bound = this;
        Gl.BindFramebuffer(Drawing, handle);
        Gl.Viewport(0, 0, (uint)Bounds.Width, (uint)Bounds.Height);
    }

    public void Clear(Rgba? color, bool depth, bool stencil)
    {
        if (stencil) StencilBox = default(PixelBox);
        ClearBufferMask buffers = 0;
        if (color is { } c)
        {
            GlSwitches.ColorMask(true);
            Gl.ClearColor(c.R, c.G, c.B, c.A);
            buffers |= ClearBufferMask.ColorBufferBit;
        }

        if (depth && !DepthIsClear)
        {
            // The two share their bytes, so clearing both is quicker where the stencil's buffer does not matter.
            GlSwitches.DepthMask(true);
            buffers |= ClearBufferMask.DepthBufferBit | (StencilBox is null ? 0 : ClearBufferMask.StencilBufferBit);
            DepthIsClear = true;
        }

        if (buffers != 0) ClearWithin(Bounds, buffers);
    }

    /// <summary>Puts the box into the stencil's buffer, before a shape that is no box is written there.</summary>
    public void WriteOutStencil()
    {
        if (StencilBox is not { } box) return;
        StencilBox = null;
        Gl.ClearStencil(0);
        ClearWithin(Bounds, ClearBufferMask.StencilBufferBit);
        Gl.ClearStencil(1);
        ClearWithin(box, ClearBufferMask.StencilBufferBit);
    }

    /// <summary>ARGB pixels, rows from the bottom.</summary>
    public void Read(PixelBox box, Span<int> argb)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        Gl.ReadPixels(box.X, box.Y, (uint)box.Width, (uint)box.Height, PixelFormat.Bgra, PixelType.UnsignedByte, argb);
    }

    /// <summary>Stretches the picture over the window's own buffer.</summary>
    public void CopyToWindow(int width, int height)
    {
        bound = null;
        Gl.BindFramebuffer(Drawing, 0);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        GlSwitches.ScissorTest(false);
        GlSwitches.ColorMask(true);
        var filter = (width, height) == (Bounds.Width, Bounds.Height) ? GLEnum.Nearest : GLEnum.Linear;
        Gl.BlitFramebuffer(
            0, 0, Bounds.Width, Bounds.Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
    }

    public void Dispose()
    {
        if (bound == this) bound = null;
        Gl.DeleteFramebuffer(handle);
        Gl.DeleteRenderbuffer(depthStencil);
    }

    void ClearWithin(PixelBox box, ClearBufferMask buffers)
    {
        Bind();
        Scissor(box);
        Gl.Clear(buffers);
    }
}
