using System.Numerics;

namespace Mellowbite.Content;

/// <summary>Where a ray leaves a shape: how far along it, which way the surface faces, and its colour.</summary>
public readonly record struct Hit(float Distance, Vector3 Normal, Colour Colour);

/// <summary>A convex piece of a solid. x runs to the lower right, y to the lower left and z up.</summary>
public abstract class Shape(Vector3 min, Vector3 max)
{
    public Vector3 Min => min;

    public Vector3 Max => max;

    /// <summary>Whether it shows its material's own colours, whatever the light.</summary>
    public bool IsUnlit { get; init; }

    /// <summary>Whether snow may settle on it.</summary>
    public bool IsOutdoors { get; init; }

    /// <summary>
    /// The last point of the shape along a ray, which is the one that is seen from the ray's far end.
    /// </summary>
    public abstract Hit? Exit(Vector3 origin, Vector3 direction);

    /// <summary>The two places where a t² + b t + c is 0, or null.</summary>
    protected static (float Low, float High)? Roots(float a, float b, float c)
    {
        float square = b * b - 4 * a * c;
        if (square < 0 || MathF.Abs(a) < 1e-6f)
            return null;
        float first = (-b - MathF.Sqrt(square)) / (2 * a), second = (-b + MathF.Sqrt(square)) / (2 * a);
        return (MathF.Min(first, second), MathF.Max(first, second));
    }
}
