using System.Numerics;

namespace Mellowbite.Engine;

/// <summary>All the state of one call to the graphics card. Draws with equal state can share a call.</summary>
readonly record struct DrawCall(
    GlFramebuffer Framebuffer, MaterialSnapshot Material, TextureFilter Filter, TextureWrap Wrap, PixelBox Scissor)
{
    public void Draw(GlGeometry geometry, in Matrix4x4 transform)
    {
        var texture = Material.Texture is { IsDisposed: false } own ? own : PixelTexture.White;
        texture.Upload().Bind(Filter, Wrap);
        GlProgram.For(Material.Fragment).Use(transform, Material.Parameters);
        Framebuffer.Bind();
        GlFramebuffer.Scissor(Scissor);

        var state = Material.State;
        GlSwitches.ColorMask(state.ColorWrite);
        GlSwitches.Blend(state.Blending);
        GlSwitches.Depth(state.DepthTest, state.DepthWrite);
        GlSwitches.Stencil(state.Stencil);
        geometry.Draw();
    }
}
