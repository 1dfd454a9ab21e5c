namespace Mellowbite.Engine;

/// <summary>What the new or the old colour is multiplied by in blending.</summary>
public enum BlendFactor : byte
{
    Zero,
    One,
    SrcAlpha,
    OneMinusSrcAlpha,
}

/// <summary>What drawing has to do with the stencil.</summary>
public enum StencilUse : byte
{
    Off,

    /// <summary>Draws only where the stencil is not 0.</summary>
    Inside,
    Write0,
    Write1,
}

/// <summary>The factors for new and old colour and for new and old alpha; subtracting takes new from old.</summary>
public readonly record struct Blending(
    BlendFactor SrcColor, BlendFactor DstColor, BlendFactor SrcAlpha, BlendFactor DstAlpha, bool Subtract = false)
{
    public static readonly Blending Off = new(BlendFactor.One, BlendFactor.Zero, BlendFactor.One, BlendFactor.Zero);

    public static readonly Blending Alpha =
        new(BlendFactor.SrcAlpha, BlendFactor.OneMinusSrcAlpha, BlendFactor.One, BlendFactor.OneMinusSrcAlpha);

    /// <summary>Leaves the target's colour as it is.</summary>
    public static readonly Blending Keep = new(BlendFactor.Zero, BlendFactor.One, BlendFactor.Zero, BlendFactor.One);
}

/// <summary>The fixed-function half of a shader. The depth test is less-or-equal; nothing is culled.</summary>
public readonly record struct RenderState(
    Blending Blending, bool DepthTest, bool DepthWrite, bool ColorWrite = true, StencilUse Stencil = StencilUse.Off);
