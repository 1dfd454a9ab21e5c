using Mellowbite.Engine;

namespace tovel.plina.graphics;

/// <summary>A shader with the picture that it samples; meshes are batched and ordered by their material.</summary>
public class Material(Shader shader, Image image) : IDisposable
{
    public readonly Shader shader_ = shader;

    /// <summary>Null for shapes. A material may outlive its picture.</summary>
    public readonly Image image_ = image;

    /// <summary>What the material manager keeps it under.</summary>
    public string key_ = shader.Name;

    /// <summary>Sweeps since it was last fetched or drawn with.</summary>
    public int NotAccessFrame;

    /// <summary>Whether its meshes go without vertex colours.</summary>
    public bool UntiColor;

    ShaderMaterial material_;

    /// <summary>A copy of an engine material, parameters included, for another picture.</summary>
    public Material(ShaderMaterial material, Image image) : this(material.Shader, image) =>
        material_ = new ShaderMaterial(material);

    public int RenderQueueOffset { get; set; }

    public int RenderQueue => shader_.Queue + RenderQueueOffset;

    public bool IsDisposed { get; private set; }

    public Shader GetShader() => shader_;

    public Image GetImage() => image_;

    /// <summary>The engine material, made anew after <see cref="Dispose"/>.</summary>
    public ShaderMaterial GetMaterial()
    {
        material_ ??= new ShaderMaterial(shader_);
        // A picture that expired and was decoded again has another texture.
        if (image_ != null) material_.MainTexture = image_.image_;
        IsDisposed = false;
        return material_;
    }

    /// <summary>Makes this the material that is drawn with; every shader has just one pass.</summary>
    public bool SetPass(int pass)
    {
        NotAccessFrame = 0;
        GetMaterial().Use();
        return true;
    }

    public void Dispose()
    {
        material_ = null;
        IsDisposed = true;
    }
}
