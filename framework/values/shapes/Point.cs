/*
 * Models an integer point in a plane together with its height H. Length and Normalize both rest on
 * Length2, and Normalize returns a PointF because a unit vector needs fractions. The emptiness
 * flag is set at construction: the conversions to PointF and Location pass it on, most arithmetic
 * does not, and Serialize checks it before writing.
 */
using tovel.plina.m3d4.util3d;

namespace tovel.plina.type;

/// <summary>A point with a height, which takes part in arithmetic but not in lengths and products.</summary>
public struct Point : ISerializable, IEquatable<Point>
{
    /// <summary>The empty value, which stands for no value at all; <c>default</c> is not empty.</summary>
    public static readonly Point Null = new(0, 0, 0, empty: true);

    public int X;
    public int Y;
    public int H;
    readonly bool empty_;

    public Point(int x, int y, int h, bool empty = false)
    {
        Set(x, y, h);
        empty_ = empty;
    }

    public readonly bool IsEmpty => empty_;
    public readonly float Length => FastMath.Sqrt(Length2);
    /// <summary>
    /// The sum is formed in int and only then converted to float. Coordinates from -32767 to 32767
    /// keep it within int, since 2 * 32767 * 32767 is 2147352578.
    /// </summary>
    public readonly float Length2 => X * X + Y * Y;

    public void Set(int x, int y, int h) => (X, Y, H) = (x, y, h);

    /// <summary>
    /// The sign tells on which side of this vector v lies, and parallel vectors give 0: (1, 0) with
    /// (0, 1) gives 1, and the reverse order gives -1.
    /// </summary>
    public readonly int Cross(Point v) => X * v.Y - Y * v.X;
    public readonly int Dot(Point v) => X * v.X + Y * v.Y;

    /// <summary>Scales X and Y to unit length and leaves the height as it is.</summary>
    public readonly PointF Normalize()
    {
        // A zero length would mean division by zero, so such a point is returned unscaled through
        // the conversion to PointF. Otherwise (3, 4, 7) has length 5 and becomes (0.6, 0.8, 7).
        float length = Length;
        return length > 0 ? new PointF(X / length, Y / length, H) : this;
    }

    public static implicit operator PointF(Point a) => new(a.X, a.Y, a.H, a.empty_);
    public static implicit operator Location(Point a) => new(a.X, a.Y, a.H, a.empty_);

    /// <summary>
    /// The binary operators and the unary signs build their result with the flag unset, even from
    /// an empty operand; only ++ and -- pass it on.
    /// </summary>
    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y, a.H + b.H);
    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y, a.H - b.H);
    public static Point operator *(Point a, Point b) => new(a.X * b.X, a.Y * b.Y, a.H * b.H);
    /// <summary>
    /// Integer division truncates toward zero, so (7, -7, 4) / (2, 2, 1) is (3, -3, 4). A zero in
    /// any component of b, the height included, throws DivideByZeroException.
    /// </summary>
    public static Point operator /(Point a, Point b) => new(a.X / b.X, a.Y / b.Y, a.H / b.H);
    public static Point operator +(Point a, int n) => new(a.X + n, a.Y + n, a.H + n);
    public static Point operator -(Point a, int n) => new(a.X - n, a.Y - n, a.H - n);
    public static Point operator *(Point a, int n) => new(a.X * n, a.Y * n, a.H * n);
    public static Point operator /(Point a, int n) => new(a.X / n, a.Y / n, a.H / n);
    /// <summary>
    /// The result is assigned back to the operand, so passing the flag keeps an empty variable
    /// empty.
    /// </summary>
    public static Point operator ++(Point a) => new(a.X + 1, a.Y + 1, a.H + 1, a.empty_);
    public static Point operator --(Point a) => new(a.X - 1, a.Y - 1, a.H - 1, a.empty_);
    public static Point operator +(Point a) => new(a.X, a.Y, a.H);
    public static Point operator -(Point a) => new(-a.X, -a.Y, -a.H);

    /// <summary>An empty value equals null and every other empty value of its type.</summary>
    public static bool operator ==(Point a, object? b) => b switch
    {
        null => a.empty_,
        Point other when a.empty_ || other.empty_ => a.empty_ == other.empty_,
        Point other => a.X == other.X && a.Y == other.Y && a.H == other.H,
        _ => false,
    };

    public static bool operator !=(Point a, object? b) => !(a == b);
    public static bool operator true(Point a) => !a.empty_;
    public static bool operator false(Point a) => a.empty_;
    public static bool operator !(Point a) => a.empty_;

    readonly (int, int, int, bool) Fields => (X, Y, H, empty_);

    public readonly bool Equals(Point other) => Fields.Equals(other.Fields);
    public override readonly bool Equals(object? obj) => obj is Point other && Equals(other);
    public override readonly int GetHashCode() => Fields.GetHashCode();

    public override readonly string ToString() =>
        empty_ ? "null" : FormattableString.Invariant($"( X:{X} Y:{Y} H:{H} )");

    public readonly void Serialize(OutputStream stream)
    {
        // The check precedes the writes because the three integers cannot express emptiness.
        EmptyValue.ThrowIf(empty_, nameof(Point));
        StreamUtil.WriteInt(stream, X);
        StreamUtil.WriteInt(stream, Y);
        StreamUtil.WriteInt(stream, H);
    }

    public void Deserialize(InputStream stream)
    {
        // Reads in the order Serialize writes, X, Y, H, and leaves empty_ untouched.
        X = StreamUtil.ReadInt(stream);
        Y = StreamUtil.ReadInt(stream);
        H = StreamUtil.ReadInt(stream);
    }
}
