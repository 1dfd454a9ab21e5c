/*
 * Draws one quad over a whole target texture, with the source as the material's main texture. Copy
 * uses a plain material, while MultiTap first sets four sampling offsets on the caller's material;
 * both then go through Cover. Cover switches the renderer's shared target for the draw and puts
 * the earlier one back.
 */
using System.Numerics;

namespace Mellowbite.Engine;

/// <summary>Copies one texture over the whole of another.</summary>
public static class Blit
{
    /// <summary>
    /// With blending off, the source's alpha is copied too instead of mixing the picture with what
    /// was there.
    /// </summary>
    static readonly RenderState Overwrite = new(Blending.Off, DepthTest: false, DepthWrite: false);

    static readonly ShaderMaterial Plain = new(new Shader(
        "Hidden/Copy", Shader.GeometryQueue, Overwrite, "void main() { pixel = texture(mainTexture, uv); }"));

    /// <summary>Averages the four taps of <see cref="MultiTap"/>.</summary>
    internal static readonly Shader ConeTap = new("Hidden/BlurEffectConeTap", Shader.GeometryQueue, Overwrite, """
        uniform vec4 firstTaps, lastTaps;
        void main() {
            pixel = (texture(mainTexture, uv + firstTaps.xy) + texture(mainTexture, uv + firstTaps.zw)
                + texture(mainTexture, uv + lastTaps.xy) + texture(mainTexture, uv + lastTaps.zw)) / 4.0;
        }
        """);

    public static void Copy(Texture source, TargetTexture destination) => Cover(source, destination, Plain);

    /// <summary>Copies through a material that samples at four offsets, given in pixels of the source.</summary>
    public static void MultiTap(
        Texture source, TargetTexture destination, ShaderMaterial material, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // Dividing by the size turns pixels into texture coordinates: an offset of (2, 1) in a 200
        // by 100 source becomes (0.01, 0.01). Each vector carries two offsets, in xy and zw.
        var size = new Vector4(source.Width, source.Height, source.Width, source.Height);
        material.SetVector("firstTaps", new Vector4(a, b.X, b.Y) / size);
        material.SetVector("lastTaps", new Vector4(c, d.X, d.Y) / size);
        Cover(source, destination, material);
    }

    static void Cover(Texture source, TargetTexture destination, ShaderMaterial material)
    {
        var outer = Renderer.Target;
        Renderer.Target = destination;
        material.MainTexture = source;
        material.Use();
        Immediate.Begin(Primitive.Quads);
        // Each corner is both the texture coordinate and the fraction of the destination's size,
        // so the source is stretched to fit. The fourth vertex completes the quad and sends it to
        // the renderer.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
        {
            Immediate.TexCoord(corner);
            Immediate.Vertex(corner.X * destination.Width, corner.Y * destination.Height);
        }

        Immediate.End();
        Renderer.Target = outer;
    }
}
