using System.Collections.Immutable;
using System.Numerics;

namespace Mellowbite.Engine;

/// <summary>A shader with its texture and parameters. It owns nothing, so it needs no disposing.</summary>
public sealed class ShaderMaterial(Shader shader)
{
    public ShaderMaterial(ShaderMaterial original) : this(original.Shader) =>
        (MainTexture, Parameters) = (original.MainTexture, original.Parameters);

    public Shader Shader { get; } = shader;

    /// <summary>Null samples as white.</summary>
    public Texture? MainTexture { get; set; }

    /// <summary>Immutable, so that draws still waiting in the batch keep the values they were made with.</summary>
    internal ImmutableDictionary<string, object> Parameters { get; private set; } =
        ImmutableDictionary<string, object>.Empty;

    public void SetInt(string name, int value) => Set(name, (float)value);

    public void SetFloat(string name, float value) => Set(name, value);

    public void SetColor(string name, Rgba value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public void SetVector(string name, Vector4 value) => Set(name, value);

    public void SetMatrix(string name, Matrix4x4 value) => Set(name, value);

    public void SetTexture(string name, Texture value) => Set(name, value);

    /// <summary>Makes this material, as it is now, the one that <see cref="Immediate"/> and meshes draw with.</summary>
    public void Use() =>
        Renderer.Material = new MaterialSnapshot(Shader.State, Shader.Fragment, MainTexture, Parameters);

    void Set(string name, object value) => Parameters = Parameters.SetItem(name, value);
}

/// <summary>Everything about a material that decides how a draw looks.</summary>
readonly record struct MaterialSnapshot(
    RenderState State, string Fragment, Texture? Texture, ImmutableDictionary<string, object> Parameters);
