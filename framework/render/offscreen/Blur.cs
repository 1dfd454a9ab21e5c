/*
 * Shrinks the camera's picture, blurs the small copy by passing it back and forth between two
 * textures, and copies the result to the destination. Setting Enabled installs Apply as the
 * camera's image effect, which runs these steps.
 */
using System.Numerics;
using Mellowbite.Engine;

namespace tovel.plina.graphics;

/// <summary>An image effect that blurs a camera's picture by way of copies a quarter of its size.</summary>
public class Blur(TargetCamera camera, Shader blurShader)
{
    public int iterations = 3;

    /// <summary>How much further apart the taps of each iteration lie.</summary>
    public float blurSpread = 0.6f;

    readonly ShaderMaterial material = new(blurShader);

    public bool Enabled
    {
        get => camera.ImageEffect != null;
        set => camera.ImageEffect = value ? Apply : null;
    }

    public void DownSample4x(Texture source, TargetTexture dest) => Tap(source, dest, 1);

    public void FourTapCone(Texture source, TargetTexture dest, int iteration) =>
        Tap(source, dest, 0.1f + iteration * blurSpread);

    void Apply(TargetTexture source, TargetTexture destination)
    {
        // A side below 4 would divide to 0, so it is held at 1.
        int width = Math.Max(source.Width / 4, 1), height = Math.Max(source.Height / 4, 1);
        using TargetTexture first = new(width, height), second = new(width, height);
        var (picture, spare) = (first, second);
        DownSample4x(source, picture);
        for (int i = 0; i < iterations; i++)
        {
            // With a spread of 0.6 the offsets run 0.1, 0.7, 1.3; the swap then makes this result
            // the next source.
            FourTapCone(picture, spare, i);
            (picture, spare) = (spare, picture);
        }
        // Thanks to the swap, picture is the latest result, or the plain reduced copy at zero
        // iterations.
        Blit.Copy(picture, destination);
    }

    void Tap(Texture source, TargetTexture dest, float off) => Blit.MultiTap(
        source, dest, material, new Vector2(-off), new Vector2(-off, off), new Vector2(off), new Vector2(off, -off));
}
