/*
 * Finds where a ray leaves an ellipsoid by scaling space until it is a unit sphere, where a
 * quadratic gives the distance.
 */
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
        Vector2 seen = Solid.Project(point);
        // Dividing by the radii twice gives the gradient of the ellipsoid's equation, which stands
        // square to its surface; dividing once would not.
        return new Hit(distance, Vector3.Normalize(point / radii / radii), material.At(seen.X, seen.Y));
    }
}
