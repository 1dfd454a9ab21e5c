using System.Numerics;

namespace Mellowbite.Engine;

static partial class Renderer
{
    /// <summary>
    /// Recognises the two quads that set a rectangular clip, one that wipes depth and stencil and one that marks a
    /// box in the empty stencil, and notes their effect instead of drawing them. See <see cref="GlFramebuffer"/>.
    /// </summary>
    static bool TakeAsClipStep(ReadOnlySpan<DrawVertex> corners)
    {
        var state = Material.State;
        var showsNothing = !state.ColorWrite || state.Blending == Blending.Keep;
        if (!showsNothing || Material.Texture is not null || !IsOpaqueUpright(corners)) return false;

        var framebuffer = Destination.Framebuffer;
        var least = Vector3.Min(corners[0].Position, corners[2].Position);
        var most = Vector3.Max(corners[0].Position, corners[2].Position);
        var box = framebuffer.Bounds.Within(least.X, least.Y, most.X, most.Y);

        var wipes = state is { DepthTest: false, Stencil: StencilUse.Off or StencilUse.Write0 };
        if (wipes && box == framebuffer.Bounds && most.Z <= Immediate.FarZ)
        {
            Clear(null, state.DepthWrite, state.Stencil == StencilUse.Write0);
            return true;
        }

        var marks = state is { DepthWrite: false, Stencil: StencilUse.Write1 };
        if (!marks || framebuffer is not { DepthIsClear: true, StencilBox.IsEmpty: true }) return false;
        framebuffer.StencilBox = box;
        return true;
    }

    static bool IsOpaqueUpright(ReadOnlySpan<DrawVertex> corners)
    {
        if (corners.Length != 4) return false;
        foreach (var corner in corners)
        {
            if (corner.Color.A < 1 || corner.Position.Z != corners[0].Position.Z) return false;
        }

        Vector3 a = corners[0].Position, b = corners[1].Position, c = corners[2].Position, d = corners[3].Position;
        return (a.X == b.X && b.Y == c.Y && c.X == d.X && d.Y == a.Y)
            || (a.Y == b.Y && b.X == c.X && c.Y == d.Y && d.X == a.X);
    }
}
