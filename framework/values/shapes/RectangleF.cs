/*
 * Keeps float edges in a mutable object and computes width and height on demand. It can be filled
 * from another RectangleF or from an integer Rectangle, whose edges are widened to float.
 */
using Mellowbite.Engine;

namespace tovel.plina.graphics;

/// <summary>The single-precision form of <see cref="Rectangle"/>.</summary>
public class RectangleF
{
    public float bottom;
    public float left;
    public float right;
    public float top;

    public RectangleF() { }
    public RectangleF(float left, float top, float right, float bottom) => Set(left, top, right, bottom);
    public RectangleF(RectangleF rc) => Set(rc);
    public RectangleF(Rectangle rc) => Set(rc);

    public void Set(float left, float top, float right, float bottom) =>
        (this.left, this.top, this.right, this.bottom) = (left, top, right, bottom);

    public void Set(RectangleF rc) => Set(rc.left, rc.top, rc.right, rc.bottom);
    public void Set(Rectangle rc) => Set(rc.left, rc.top, rc.right, rc.bottom);

    public float Width() => right - left;
    public float Height() => bottom - top;

    /// <summary>
    /// Area takes a position and a size, so the right and bottom edges are turned into extents.
    /// </summary>
    public Area ToRect() => new(left, top, Width(), Height());

    /// <summary>
    /// The reference test makes an object equal to itself even when an edge is NaN, which the
    /// comparisons would deny.
    /// </summary>
    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj)
        || (obj is RectangleF rc && left == rc.left && top == rc.top && right == rc.right && bottom == rc.bottom);

    public override int GetHashCode() => HashCode.Combine(left, top, right, bottom);
}
