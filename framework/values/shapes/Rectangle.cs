/*
 * Stores all four edges and derives the size, so moving one edge leaves the opposite one in place
 * and changes Width or Height.
 */
using Mellowbite.Engine;

namespace tovel.plina.graphics;

/// <summary>A rectangle by its four edges, shared by reference and changed in place.</summary>
public class Rectangle
{
    public int bottom;
    public int left;
    public int right;
    public int top;

    public Rectangle() { }
    public Rectangle(int left, int top, int right, int bottom) => Set(left, top, right, bottom);
    /// <summary>
    /// Copies the edges, so later changes to either object do not reach the other. A null rc
    /// throws.
    /// </summary>
    public Rectangle(Rectangle rc) => Set(rc);

    public void Set(int left, int top, int right, int bottom) =>
        (this.left, this.top, this.right, this.bottom) = (left, top, right, bottom);

    public void Set(Rectangle rc) => Set(rc.left, rc.top, rc.right, rc.bottom);

    /// <summary>
    /// Edges are not put in order: a right smaller than left gives a negative width.
    /// </summary>
    public int Width() => right - left;
    public int Height() => bottom - top;

    public Area ToRect() => new(left, top, Width(), Height());

    public override bool Equals(object? obj) =>
        obj is Rectangle rc && left == rc.left && top == rc.top && right == rc.right && bottom == rc.bottom;

    /// <summary>
    /// The hash follows the mutable edges, so an object must not change while it is a key in a hash
    /// table.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(left, top, right, bottom);
}
