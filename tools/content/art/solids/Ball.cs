using System.Numerics;

namespace Mellowbite.Content;

/// <summary>A sphere, which may be squashed or stretched along each axis.</summary>
public sealed class Ball(Vector3 centre, Vector3 radii, Material material) : Shape(centre - radii, centre + radii)
{
    public override Hit? Exit(Vector3 origin, Vector3 direction)
    {
        Vector3 start = (origin - centre) / radii, step = direction / radii;
        var roots = Roots(step.LengthSquared(), 2 * Vector3.Dot(start, step), start.LengthSquared() - 1);
        if (roots is not var (_, distance))
            return null;
        Vector3 point = origin + distance * direction - centre;
        var colour = material.At(point.X - point.Y, (point.X + point.Y) / 2 - point.Z);
        return new Hit(distance, Vector3.Normalize(point / radii / radii), colour);
    }
}
