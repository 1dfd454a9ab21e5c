using System.Numerics;

namespace Mellowbite.Content;

/// <summary>A box whose top may be drawn in on each axis, which makes gables, hipped roofs and spires of it.</summary>
public sealed class Block : Shape
{
    readonly (Vector3 Normal, float Offset)[] faces;
    readonly Material sides, top;

    /// <param name="insetLow">How far the top is drawn in from the far sides, on x and y.</param>
    /// <param name="insetHigh">The same for the near sides.</param>
    public Block(Vector3 min, Vector3 max, Vector2 insetLow, Vector2 insetHigh, Material sides, Material top)
        : base(min, max)
    {
        (this.sides, this.top) = (sides, top);
        float height = max.Z - min.Z;
        Vector3 near = max with { Z = min.Z };
        faces =
        [
            Face(Vector3.UnitZ, max),
            Face(-Vector3.UnitZ, min),
            Face(new(height, 0, insetHigh.X), near),
            Face(new(0, height, insetHigh.Y), near),
            Face(new(-height, 0, insetLow.X), min),
            Face(new(0, -height, insetLow.Y), min),
        ];

        static (Vector3, float) Face(Vector3 normal, Vector3 point) =>
            (Vector3.Normalize(normal), Vector3.Dot(Vector3.Normalize(normal), point));
    }

    public override Hit? Exit(Vector3 origin, Vector3 direction)
    {
        float entry = float.MinValue, exit = float.MaxValue;
        Vector3 facing = default;
        foreach (var (normal, offset) in faces)
        {
            float rate = Vector3.Dot(normal, direction), gap = offset - Vector3.Dot(normal, origin);
            if (rate > 0 && gap / rate < exit)
                (exit, facing) = (gap / rate, normal);
            else if (rate < 0)
                entry = MathF.Max(entry, gap / rate);
            else if (rate == 0 && gap < 0)
                return null;
        }
        return entry < exit ? new Hit(exit, facing, ColourAt(origin + exit * direction, facing)) : null;
    }

    /// <summary>Patterns start at a face's upper left corner, and keep a row to a row of pixels on slopes.</summary>
    Colour ColourAt(Vector3 point, Vector3 normal)
    {
        Vector3 from = point - Min, to = Max - point;
        return normal switch
        {
            { X: 0, Y: 0 } => top.At(from.X, from.Y),
            { Z: 0, X: 0 } => sides.At(from.X, to.Z),
            { Z: 0 } => sides.At(to.Y, to.Z),
            { X: 0 } => top.At(from.X, -from.Z - to.Y / 2),
            _ => top.At(to.Y, -from.Z - to.X / 2),
        };
    }
}
