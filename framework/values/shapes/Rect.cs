/*
 * Stores an origin and a size and derives the edges from them, so the four edge properties are
 * views of X, Y, Width and Height. Setting Left or Top moves the rectangle, while setting Right or
 * Bottom resizes it. The emptiness flag is fixed at construction; it makes Contains fail for each
 * point and is kept by the conversion to RectF. Scaling by an int stays in integers, and scaling
 * by a float goes through RectF.
 */
namespace tovel.plina.type;

/// <summary>A rectangle by origin and size; its right and bottom edges lie outside it.</summary>
public struct Rect : ISerializable, IEquatable<Rect>
{
    /// <summary>The empty value, which stands for no value at all; <c>default</c> is not empty.</summary>
    public static readonly Rect Null = new(0, 0, 0, 0, empty: true);

    public int X;
    public int Y;
    public int Width;
    public int Height;
    readonly bool empty_;

    public Rect(int x, int y, int width, int height, bool empty = false)
    {
        Set(x, y, width, height);
        empty_ = empty;
    }

    public readonly bool IsEmpty => empty_;
    /// <summary>
    /// Width is kept, so the right edge moves too. To set both edges, set Left first: from X 10 and
    /// Width 20, Left = 15 puts Right at 35, and Right = 40 then makes Width 25.
    /// </summary>
    public int Left { readonly get => X; set => X = value; }
    public int Top { readonly get => Y; set => Y = value; }
    public int Right { readonly get => X + Width; set => Width = value - X; }
    public int Bottom { readonly get => Y + Height; set => Height = value - Y; }
    /// <summary>
    /// Halves are truncated, so an X of 0 and a Width of 5 give 2. The height of the point is 0.
    /// </summary>
    public readonly Point Center => new(X + Width / 2, Y + Height / 2, 0);

    public void Set(int x, int y, int width, int height) =>
        (X, Y, Width, Height) = (x, y, width, height);

    /// <summary>
    /// With X 10 and Width 5 the columns 10 to 14 are inside and 15 is not. A width or height of
    /// zero or less contains nothing.
    /// </summary>
    public readonly bool Contains(int x, int y) => !empty_ && X <= x && x < Right && Y <= y && y < Bottom;

    public static implicit operator RectF(Rect a) => new(a.X, a.Y, a.Width, a.Height, a.empty_);

    public static Rect operator *(Rect a, int n) => new(a.X * n, a.Y * n, a.Width * n, a.Height * n);
    /// <summary>
    /// The four fields are truncated separately, so edges can shift: X 5 and Width 5 divided by 2
    /// give X 2 and Width 2, with Right at 4.
    /// </summary>
    public static Rect operator /(Rect a, int n) => new(a.X / n, a.Y / n, a.Width / n, a.Height / n);
    /// <summary>
    /// Converting first keeps fractions: a Width of 5 times 0.5f is 2.5.
    /// </summary>
    public static RectF operator *(Rect a, float n) => (RectF)a * n;
    public static RectF operator /(Rect a, float n) => (RectF)a / n;

    /// <summary>An empty value equals null and every other empty value of its type.</summary>
    public static bool operator ==(Rect a, object? b) => b switch
    {
        null => a.empty_,
        Rect other when a.empty_ || other.empty_ => a.empty_ == other.empty_,
        Rect other => a.X == other.X && a.Y == other.Y && a.Width == other.Width && a.Height == other.Height,
        _ => false,
    };

    public static bool operator !=(Rect a, object? b) => !(a == b);
    public static bool operator true(Rect a) => !a.empty_;
    public static bool operator false(Rect a) => a.empty_;
    public static bool operator !(Rect a) => a.empty_;

    readonly (int, int, int, int, bool) Fields => (X, Y, Width, Height, empty_);

    public readonly bool Equals(Rect other) => Fields.Equals(other.Fields);
    public override readonly bool Equals(object? obj) => obj is Rect other && Equals(other);
    public override readonly int GetHashCode() => Fields.GetHashCode();

    public override readonly string ToString() =>
        empty_ ? "null" : FormattableString.Invariant($"( X:{X} Y:{Y} Width:{Width} Height:{Height} )");

    public readonly void Serialize(OutputStream stream)
    {
        // Emptiness is not part of the written data, hence the check before the first write.
        EmptyValue.ThrowIf(empty_, nameof(Rect));
        StreamUtil.WriteInt(stream, X);
        StreamUtil.WriteInt(stream, Y);
        StreamUtil.WriteInt(stream, Width);
        StreamUtil.WriteInt(stream, Height);
    }

    public void Deserialize(InputStream stream)
    {
        // Origin first and then size, as in Serialize.
        X = StreamUtil.ReadInt(stream);
        Y = StreamUtil.ReadInt(stream);
        Width = StreamUtil.ReadInt(stream);
        Height = StreamUtil.ReadInt(stream);
    }
}
