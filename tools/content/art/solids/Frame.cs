/*
 * Holds a rectangle in projected pixels, with Right and Bottom just past its last column and row.
 */
using System.Numerics;

namespace Mellowbite.Content;

/// <summary>A rectangle of pixels, counted from where a solid's origin is drawn.</summary>
public readonly record struct Frame(int Left, int Top, int Width, int Height)
{
    public int Right => Left + Width;

    public int Bottom => Top + Height;

    public static Frame Between(Vector2 low, Vector2 high)
    {
        // Rounds outwards, so that no pixel is cut: -2.5 to 3.1 across gives Left -3 and Width 7.
        int left = (int)MathF.Floor(low.X), top = (int)MathF.Floor(low.Y);
        return new Frame(left, top, (int)MathF.Ceiling(high.X) - left, (int)MathF.Ceiling(high.Y) - top);
    }

    /// <summary>
    /// Each screen edge comes from a different corner of the box: one from the origin to (10, 6, 8)
    /// spans (-6, -8) to (10, 8).
    /// </summary>
    public static Frame Around(Shape shape) => Between(
        new(shape.Min.X - shape.Max.Y, (shape.Min.X + shape.Min.Y) / 2 - shape.Max.Z),
        new(shape.Max.X - shape.Min.Y, (shape.Max.X + shape.Max.Y) / 2 - shape.Min.Z));

    public Frame Union(Frame other) => Between(
        new(Math.Min(Left, other.Left), Math.Min(Top, other.Top)),
        new(Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom)));
}
