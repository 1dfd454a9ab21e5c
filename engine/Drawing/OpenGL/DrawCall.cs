using System.Numerics;
using Silk.NET.OpenGL;

namespace Mellowbite.Engine;

/// <summary>All the state of one call to the graphics card. Draws with equal state can share a call.</summary>
readonly record struct DrawCall(
    GlFramebuffer Framebuffer, MaterialSnapshot Material, TextureFilter Filter, TextureWrap Wrap, PixelBox Scissor)
{
    static GL Gl => GlContext.Gl;

    public void Draw(GlGeometry geometry, in Matrix4x4 transform)
    {
        var texture = Material.Texture is { IsDisposed: false } own ? own : PixelTexture.White;
        texture.Upload().Bind(Filter, Wrap);
        GlProgram.For(Material.Fragment).Use(transform, Material.Parameters);
        Framebuffer.Bind();
        GlFramebuffer.Scissor(Scissor);

        var state = Material.State;
        Gl.ColorMask(state.ColorWrite, state.ColorWrite, state.ColorWrite, state.ColorWrite);
        SetBlending(state.Blending);
        SetDepth(state.DepthTest, state.DepthWrite);
        SetStencil(state.Stencil);
        geometry.Draw();
    }

    static void SetBlending(Blending blending)
    {
        if (!Switch(EnableCap.Blend, blending != Blending.Off)) return;
        Gl.BlendEquation(blending.Subtract ? GLEnum.FuncReverseSubtract : GLEnum.FuncAdd);
        Gl.BlendFuncSeparate(
            Factor(blending.SrcColor), Factor(blending.DstColor), Factor(blending.SrcAlpha), Factor(blending.DstAlpha));
    }

    static void SetDepth(bool test, bool write)
    {
        // OpenGL writes no depth while its test is switched off.
        if (!Switch(EnableCap.DepthTest, test || write)) return;
        Gl.DepthFunc(test ? DepthFunction.Lequal : DepthFunction.Always);
        Gl.DepthMask(write);
    }

    static void SetStencil(StencilUse use)
    {
        if (!Switch(EnableCap.StencilTest, use != StencilUse.Off)) return;
        var tests = use == StencilUse.Inside;
        Gl.StencilFunc(
            tests ? StencilFunction.Notequal : StencilFunction.Always, use == StencilUse.Write1 ? 1 : 0, 255);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, tests ? StencilOp.Keep : StencilOp.Replace);
    }

    static bool Switch(EnableCap feature, bool on)
    {
        if (on) Gl.Enable(feature);
        else Gl.Disable(feature);
        return on;
    }

    static GLEnum Factor(BlendFactor factor) => factor switch
    {
        BlendFactor.Zero => GLEnum.Zero,
        BlendFactor.One => GLEnum.One,
        BlendFactor.SrcAlpha => GLEnum.SrcAlpha,
        _ => GLEnum.OneMinusSrcAlpha,
    };
}
