using tovel.plina.m3d4.util3d;

namespace tovel.plina.type;

/// <summary>The single-precision form of <see cref="Point"/>.</summary>
public struct PointF : ISerializable, IEquatable<PointF>
{
    /// <summary>The empty value, which stands for no value at all; <c>default</c> is not empty.</summary>
    public static readonly PointF Null = new(0, 0, 0, empty: true);

    public float X;
    public float Y;
    public float H;
    readonly bool empty_;

    public PointF(float x, float y, float h, bool empty = false)
    {
        Set(x, y, h);
        empty_ = empty;
    }

    /// <summary>Takes X and Y from the ground plane (x, z) and the height from y; empty for null.</summary>
    public PointF(Vector3D? vec) => this = vec is null ? Null : new PointF(vec.x_, vec.z_, vec.y_);

    public readonly bool IsEmpty => empty_;
    public readonly float Length2 => X * X + Y * Y;

    /// <summary>The length in the plane. Setting it also multiplies the height by the new length.</summary>
    public float Length
    {
        readonly get => FastMath.Sqrt(Length2);
        set => this = Normalize() * value;
    }

    public void Set(float x, float y, float h) => (X, Y, H) = (x, y, h);

    public readonly float Cross(PointF v) => X * v.Y - Y * v.X;
    public readonly float Dot(PointF v) => X * v.X + Y * v.Y;

    /// <summary>Scales X and Y to unit length and leaves the height as it is.</summary>
    public readonly PointF Normalize()
    {
        float length = Length;
        return length > 0 ? new PointF(X / length, Y / length, H) : this;
    }

    /// <summary>Truncates toward zero; the result is never empty.</summary>
    public static explicit operator Point(PointF a) => new((int)a.X, (int)a.Y, (int)a.H);

    public static PointF operator +(PointF a, PointF b) => new(a.X + b.X, a.Y + b.Y, a.H + b.H);
    public static PointF operator -(PointF a, PointF b) => new(a.X - b.X, a.Y - b.Y, a.H - b.H);
    public static PointF operator *(PointF a, PointF b) => new(a.X * b.X, a.Y * b.Y, a.H * b.H);
    public static PointF operator /(PointF a, PointF b) => new(a.X / b.X, a.Y / b.Y, a.H / b.H);
    public static PointF operator +(PointF a, float n) => new(a.X + n, a.Y + n, a.H + n);
    public static PointF operator -(PointF a, float n) => new(a.X - n, a.Y - n, a.H - n);
    public static PointF operator *(PointF a, float n) => new(a.X * n, a.Y * n, a.H * n);
    public static PointF operator /(PointF a, float n) => new(a.X / n, a.Y / n, a.H / n);
    public static PointF operator ++(PointF a) => new(a.X + 1, a.Y + 1, a.H + 1, a.empty_);
    public static PointF operator --(PointF a) => new(a.X - 1, a.Y - 1, a.H - 1, a.empty_);
    public static PointF operator +(PointF a) => new(a.X, a.Y, a.H);
    public static PointF operator -(PointF a) => new(-a.X, -a.Y, -a.H);

    /// <summary>An empty value equals null and every other empty value of its type.</summary>
    public static bool operator ==(PointF a, object? b) => b switch
    {
        null => a.empty_,
        PointF other when a.empty_ || other.empty_ => a.empty_ == other.empty_,
        PointF other => a.X == other.X && a.Y == other.Y && a.H == other.H,
        _ => false,
    };

    public static bool operator !=(PointF a, object? b) => !(a == b);
    public static bool operator true(PointF a) => !a.empty_;
    public static bool operator false(PointF a) => a.empty_;
    public static bool operator !(PointF a) => a.empty_;

    readonly (float, float, float, bool) Fields => (X, Y, H, empty_);

    public readonly bool Equals(PointF other) => Fields.Equals(other.Fields);
    public override readonly bool Equals(object? obj) => obj is PointF other && Equals(other);
    public override readonly int GetHashCode() => Fields.GetHashCode();

    public override readonly string ToString() =>
        empty_ ? "null" : FormattableString.Invariant($"( X:{X} Y:{Y} H:{H} )");

    public readonly void Serialize(OutputStream stream)
    {
        EmptyValue.ThrowIf(empty_, nameof(PointF));
        StreamUtil.WriteFloat(stream, X);
        StreamUtil.WriteFloat(stream, Y);
        StreamUtil.WriteFloat(stream, H);
    }

    public void Deserialize(InputStream stream)
    {
        X = StreamUtil.ReadFloat(stream);
        Y = StreamUtil.ReadFloat(stream);
        H = StreamUtil.ReadFloat(stream);
    }
}
