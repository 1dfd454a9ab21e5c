/*
 * Remembers the blend, depth, stencil, scissor and mask settings and calls GL only when a
 * requested value differs. Null stands for unknown and equals no request, so after Forget the next
 * request for a setting is sent. Blend, Depth and Stencil look at a feature's details only when it
 * is wanted on; while it is off, the details stay as last sent, in GL as in the fields.
 */
using Silk.NET.OpenGL;

namespace Mellowbite.Engine;

/// <summary>
/// The fixed-function switches as they were last set, so that a draw sends only what differs from the one before.
/// All changes to them go through here; they are forgotten whenever a context opens.
/// </summary>
static class GlSwitches
{
    static bool? blend, depthTest, stencilTest, scissorTest;
    static Blending? blending;
    static bool? lessOrEqual, depthMask, colorMask;
    static StencilUse? stencil;
    static PixelBox? scissor;

    static GL Gl => GlContext.Gl;

    public static void Forget()
    {
        (blend, depthTest, stencilTest, scissorTest) = (null, null, null, null);
        (blending, lessOrEqual, depthMask, colorMask, stencil, scissor) = (null, null, null, null, null, null);
    }

    public static void ScissorTest(bool on) => Switch(EnableCap.ScissorTest, ref scissorTest, on);

    public static void ColorMask(bool write)
    {
        if (colorMask == write) return;
        colorMask = write;
        Gl.ColorMask(write, write, write, write);
    }

    public static void DepthMask(bool write)
    {
        if (depthMask == write) return;
        depthMask = write;
        Gl.DepthMask(write);
    }

    public static void Scissor(PixelBox box)
    {
        ScissorTest(true);
        if (scissor == box) return;
        scissor = box;
        Gl.Scissor(box.X, box.Y, (uint)box.Width, (uint)box.Height);
    }

    public static void Blend(Blending value)
    {
        // Alpha, then Off, then Alpha again costs one Disable and one Enable; the factors are
        // still in place.
        if (!Switch(EnableCap.Blend, ref blend, value != Blending.Off) || blending == value) return;
        blending = value;
        Gl.BlendEquation(value.Subtract ? GLEnum.FuncReverseSubtract : GLEnum.FuncAdd);
        Gl.BlendFuncSeparate(
            Factor(value.SrcColor), Factor(value.DstColor), Factor(value.SrcAlpha), Factor(value.DstAlpha));
    }

    public static void Depth(bool test, bool write)
    {
        // OpenGL writes no depth while its test is switched off.
        if (!Switch(EnableCap.DepthTest, ref depthTest, test || write)) return;
        // Reached only with the test on. Writing without testing (false, true) runs the test as
        // Always; for (false, false) the mask is left as it was.
        DepthMask(write);
        if (lessOrEqual == test) return;
        lessOrEqual = test;
        Gl.DepthFunc(test ? DepthFunction.Lequal : DepthFunction.Always);
    }

    public static void Stencil(StencilUse use)
    {
        if (!Switch(EnableCap.StencilTest, ref stencilTest, use != StencilUse.Off) || stencil == use) return;
        stencil = use;
        var tests = use == StencilUse.Inside;
        // Inside passes where the stencil's low 8 bits are not 0. The writing uses pass everywhere
        // and give the value to store: 1 for Write1, 0 for Write0.
        Gl.StencilFunc(
            tests ? StencilFunction.Notequal : StencilFunction.Always, use == StencilUse.Write1 ? 1 : 0, 255);
        // The third operation applies where the depth test passes too, so a pixel that fails it
        // keeps its stencil value.
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, tests ? StencilOp.Keep : StencilOp.Replace);
    }

    /// <returns>Whether the feature is on.</returns>
    static bool Switch(EnableCap feature, ref bool? state, bool on)
    {
        if (state == on) return on;
        state = on;
        if (on) Gl.Enable(feature);
        else Gl.Disable(feature);
        return on;
    }

    /// <summary>
    /// The last arm takes whatever is not listed, so a new factor needs an arm of its own.
    /// </summary>
    static GLEnum Factor(BlendFactor factor) => factor switch
    {
        BlendFactor.Zero => GLEnum.Zero,
        BlendFactor.One => GLEnum.One,
        BlendFactor.SrcAlpha => GLEnum.SrcAlpha,
        _ => GLEnum.OneMinusSrcAlpha,
    };
}
