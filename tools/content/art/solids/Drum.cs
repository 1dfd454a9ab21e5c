/*
 * Finds where a climbing ray leaves a cylinder or cone, first through the top disc and failing
 * that through the flank.
 */
using System.Numerics;

namespace Mellowbite.Content;

/// <summary>An upright cylinder, or a cone when its two radii differ.</summary>
public sealed class Drum(Vector3 foot, float radius, float topRadius, float height, Material sides, Material top)
    : Shape(
        foot - new Vector3(new Vector2(MathF.Max(radius, topRadius)), 0),
        foot + new Vector3(new Vector2(MathF.Max(radius, topRadius)), height))
{
    public override Hit? Exit(Vector3 origin, Vector3 direction)
    {
        Vector3 start = origin - foot;
        // direction.Z must be above 0: it divides here, and only a climbing ray can do without a
        // test of the underside.
        float toTop = (height - start.Z) / direction.Z;
        Vector3 onTop = start + toTop * direction;
        if (onTop.X * onTop.X + onTop.Y * onTop.Y <= topRadius * topRadius)
            return new Hit(toTop, Vector3.UnitZ, top.At(onTop.X + topRadius, onTop.Y + topRadius));

        // The radius at height z is radius + flare * z. From 10 to 4 over a height of 12, flare is
        // -0.5 and the radius at 6 is 7.
        float flare = (topRadius - radius) / height;
        float reach = radius + flare * start.Z, growth = flare * direction.Z;
        var roots = Roots(
            direction.X * direction.X + direction.Y * direction.Y - growth * growth,
            2 * (start.X * direction.X + start.Y * direction.Y - reach * growth),
            start.X * start.X + start.Y * start.Y - reach * reach);
        // On a flat cone the higher root can lie past the apex, on the cone's mirror image. Side
        // rejects it, and the lower root is the exit.
        return roots is var (low, high) ? Side(high) ?? Side(low) : null;

        Hit? Side(float distance)
        {
            Vector3 point = start + distance * direction;
            if (point.Z < 0 || point.Z > height)
                return null;
            var normal = Vector3.Normalize(point with { Z = -flare * (radius + flare * point.Z) });
            return new Hit(distance, normal, sides.At(point.X - point.Y, height - point.Z));
        }
    }
}
