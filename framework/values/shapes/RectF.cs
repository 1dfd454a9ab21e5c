/*
 * Holds a float origin and size, with the edges computed on each read. Contains and Center work
 * from those same four fields, so a change through Set, an edge property or Deserialize shows in
 * them at once. A Rect becomes this type implicitly and comes back only by a cast, and the flag
 * survives both ways. Multiplying or dividing by a number scales origin and size alike and gives a
 * value that is not empty.
 */
namespace tovel.plina.type;

/// <summary>The single-precision form of <see cref="Rect"/>.</summary>
public struct RectF : ISerializable, IEquatable<RectF>
{
    /// <summary>The empty value, which stands for no value at all; <c>default</c> is not empty.</summary>
    public static readonly RectF Null = new(0, 0, 0, 0, empty: true);

    public float X;
    public float Y;
    public float Width;
    public float Height;
    readonly bool empty_;

    public RectF(float x, float y, float width, float height, bool empty = false)
    {
        Set(x, y, width, height);
        empty_ = empty;
    }

    public readonly bool IsEmpty => empty_;
    /// <summary>
    /// Moves the rectangle at its present width, whereas the Right setter below keeps X and changes
    /// Width. A Right smaller than X makes Width negative.
    /// </summary>
    public float Left { readonly get => X; set => X = value; }
    public float Top { readonly get => Y; set => Y = value; }
    public float Right { readonly get => X + Width; set => Width = value - X; }
    public float Bottom { readonly get => Y + Height; set => Height = value - Y; }
    /// <summary>
    /// Fractions are kept, so an X of 0 and a Width of 5 give 2.5.
    /// </summary>
    public readonly PointF Center => new(X + Width * 0.5f, Y + Height * 0.5f, 0);

    public void Set(float x, float y, float width, float height) =>
        (X, Y, Width, Height) = (x, y, width, height);

    /// <summary>
    /// Comparisons with NaN are false, so a NaN coordinate is never inside.
    /// </summary>
    public readonly bool Contains(float x, float y) => !empty_ && X <= x && x < Right && Y <= y && y < Bottom;

    /// <summary>
    /// Origin and size are truncated separately, which can move the far edge by more than one: X
    /// 1.6 and Width 1.6 end at 3.2, but the result has X 1, Width 1 and Right 2.
    /// </summary>
    public static explicit operator Rect(RectF a) => new((int)a.X, (int)a.Y, (int)a.Width, (int)a.Height, a.empty_);

    public static RectF operator *(RectF a, float n) => new(a.X * n, a.Y * n, a.Width * n, a.Height * n);
    /// <summary>
    /// Division by zero does not throw here; it yields infinities or NaN.
    /// </summary>
    public static RectF operator /(RectF a, float n) => new(a.X / n, a.Y / n, a.Width / n, a.Height / n);

    /// <summary>An empty value equals null and every other empty value of its type.</summary>
    public static bool operator ==(RectF a, object? b) => b switch
    {
        null => a.empty_,
        RectF other when a.empty_ || other.empty_ => a.empty_ == other.empty_,
        RectF other => a.X == other.X && a.Y == other.Y && a.Width == other.Width && a.Height == other.Height,
        _ => false,
    };

    public static bool operator !=(RectF a, object? b) => !(a == b);
    public static bool operator true(RectF a) => !a.empty_;
    public static bool operator false(RectF a) => a.empty_;
    public static bool operator !(RectF a) => a.empty_;

    /// <summary>
    /// Compared field by field with float.Equals, so a value holding NaN still equals a copy of
    /// itself by Equals, though not by ==.
    /// </summary>
    readonly (float, float, float, float, bool) Fields => (X, Y, Width, Height, empty_);

    public readonly bool Equals(RectF other) => Fields.Equals(other.Fields);
    public override readonly bool Equals(object? obj) => obj is RectF other && Equals(other);
    public override readonly int GetHashCode() => Fields.GetHashCode();

    public override readonly string ToString() =>
        empty_ ? "null" : FormattableString.Invariant($"( X:{X} Y:{Y} Width:{Width} Height:{Height} )");

    public readonly void Serialize(OutputStream stream)
    {
        // Checked first, since the four floats carry no sign of emptiness.
        EmptyValue.ThrowIf(empty_, nameof(RectF));
        StreamUtil.WriteFloat(stream, X);
        StreamUtil.WriteFloat(stream, Y);
        StreamUtil.WriteFloat(stream, Width);
        StreamUtil.WriteFloat(stream, Height);
    }

    public void Deserialize(InputStream stream)
    {
        // Must mirror Serialize: X, Y, Width, Height.
        X = StreamUtil.ReadFloat(stream);
        Y = StreamUtil.ReadFloat(stream);
        Width = StreamUtil.ReadFloat(stream);
        Height = StreamUtil.ReadFloat(stream);
    }
}
