using System.Linq;
using System.Numerics;
using Mellowbite.Engine;
using tovel.plina.graphics;

namespace Mellowbite.Framework.Tests.Render;

/// <summary>A context that only collects meshes, and a way to read them back in target pixels.</summary>
sealed class Batch
{
    public const int Side = 256;

    public Batch()
    {
        G = new Graphics(new Image(new TargetTexture(Side, Side)));
        G.ResetRender();
        G.PushImageExpand(0);
        Meshes.BeginMesh();
    }

    public Graphics G { get; }

    public MeshManager Meshes => G.GetMeshManager();

    public MeshBuilder.Group Group => Meshes.meshList_.Values.Single().layers[0].groups.Single();

    public Vector2[] Vertices =>
        [.. Group.verticies.Take(Group.vertexCount).Select(v => Round(v.X, Side - v.Y, digits: 2))];

    /// <summary>The first and third corner of the first quad.</summary>
    public (float, float, float, float) Corners => (Vertices[0].X, Vertices[0].Y, Vertices[2].X, Vertices[2].Y);

    /// <summary>The whole pixels that the first quad samples.</summary>
    public (float, float, float, float) Source
    {
        get
        {
            Texture texture = Group.builder.material.GetImage().image_;
            Vector2[] pixels =
                [.. Group.texcoords.Select(uv => Round(uv.X * texture.Width, (1 - uv.Y) * texture.Height))];
            return (pixels[0].X, pixels[0].Y, pixels[2].X, pixels[2].Y);
        }
    }

    public static Image Picture(int width, int height, int alphaType = Image.ALPHATYPE_OPAQUE) =>
        new(new PixelTexture(width, height)) { alphaType_ = alphaType };

    /// <summary>Ends the batch and names its shaders in drawing order.</summary>
    public string[] ShaderNames()
    {
        Meshes.EndMesh();
        return [.. Meshes.layerMeshes_.Select(entry => entry.Material.GetShader().Name["Tovel/".Length..])];
    }

    static Vector2 Round(float x, float y, int digits = 0) => new(MathF.Round(x, digits), MathF.Round(y, digits));
}
