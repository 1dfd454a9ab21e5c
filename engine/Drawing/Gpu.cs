namespace Mellowbite.Engine;

/// <summary>The target that is being drawn into, and the limits of the graphics card.</summary>
public static class Gpu
{
    /// <summary>Where drawing, clearing and read-back go; null is the window.</summary>
    public static TargetTexture? ActiveTarget
    {
        get => Renderer.Target;
        set => Renderer.Target = value;
    }

    /// <summary>The longest side that a texture may have.</summary>
    public static int MaxTextureSize { get; internal set; } = 4096;

    /// <summary>Clears the active target's colour, its depth and stencil, or both.</summary>
    public static void Clear(bool depth, bool color, Rgba to = default) =>
        Renderer.Clear(color ? to : null, depth, stencil: depth);

    /// <summary>Clears the active target's depth and leaves its stencil.</summary>
    public static void ClearDepth() => Renderer.Clear(null, depth: true, stencil: false);
}
