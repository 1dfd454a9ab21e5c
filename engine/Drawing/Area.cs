using System.Numerics;

namespace Mellowbite.Engine;

/// <summary>A rectangle given by its corner of least x and y, and its size.</summary>
public record struct Area(float X, float Y, float Width, float Height)
{
    public readonly float Right => X + Width;

    public readonly float Bottom => Y + Height;

    public readonly Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public readonly bool Contains(Vector2 p) => p.X >= X && p.X < Right && p.Y >= Y && p.Y < Bottom;

    /// <summary>This area with a margin taken off every side; a negative margin grows it.</summary>
    public readonly Area Inset(float margin) => new(X + margin, Y + margin, Width - 2 * margin, Height - 2 * margin);

    public readonly Area Intersect(Area other)
    {
        float x = Math.Max(X, other.X), y = Math.Max(Y, other.Y);
        float right = Math.Min(Right, other.Right), bottom = Math.Min(Bottom, other.Bottom);
        return new Area(x, y, Math.Max(0, right - x), Math.Max(0, bottom - y));
    }
}
