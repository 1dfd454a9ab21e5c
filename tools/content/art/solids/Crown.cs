/*
 * Spreads copies of a tuft evenly over an ellipsoid, from bottom to top, each shaded by how
 * squarely its spot faces the sun.
 */
using System.Numerics;

namespace Mellowbite.Content;

/// <summary>Covers a ball with one hand-drawn tuft of leaves, lighter towards the sun and darker underneath.</summary>
public static class Crown
{
    const float GoldenAngle = 2.39996f;

    static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.25f, 0.5f, 0.85f));

    public static IEnumerable<Cutout> Grow(Palette palette, Pixmap tuft, Vector3 centre, float radius, float height)
    {
        var shaded = Enumerable.Range(-1, 3).Select(steps => tuft.Recoloured(c => palette.Shift(c, steps))).ToList();
        // A radius and height of 10 with an 8 by 8 tuft give 9600 / 64 = 150 copies.
        int count = Math.Max(6, (int)(48 * radius * (radius + height) / (tuft.Width * tuft.Height)));
        for (int i = 0; i < count; i++)
        {
            // The half step keeps z off the poles: six copies run from -5/6 to 5/6.
            float z = 2 * (i + 0.5f) / count - 1, ring = MathF.Sqrt(1 - z * z);
            var outward = new Vector3(ring * MathF.Cos(i * GoldenAngle), ring * MathF.Sin(i * GoldenAngle), z);
            int shade = Vector3.Dot(outward, ToSun) switch { > 0.72f => 2, > 0.05f => 1, _ => 0 };
            var place = centre + outward * new Vector3(radius, radius, height);
            // A cutout stands on its foot, so the foot is lowered by half the drawing to bring its
            // middle onto the surface.
            yield return new Cutout(shaded[shade], place - new Vector3(0, 0, tuft.Height / 2));
        }
    }
}
