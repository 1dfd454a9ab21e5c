namespace tovel.plina.type;

/// <summary>The single-precision form of <see cref="Circle"/>.</summary>
public struct CircleF : ISerializable, IEquatable<CircleF>
{
    /// <summary>The empty value, which stands for no value at all; <c>default</c> is not empty.</summary>
    public static readonly CircleF Null = new(0, 0, 0, 0, empty: true);

    public PointF Position;
    public float Radius;
    readonly bool empty_;

    public CircleF(float x, float y, float h, float radius, bool empty = false)
    {
        Set(x, y, h, radius);
        empty_ = empty;
    }

    public CircleF(PointF position, float radius) => Set(position, radius);

    public readonly bool IsEmpty => empty_;
    public float X { readonly get => Position.X; set => Position.X = value; }
    public float Y { readonly get => Position.Y; set => Position.Y = value; }
    public float H { readonly get => Position.H; set => Position.H = value; }

    public void Set(float x, float y, float h, float radius) => Set(new PointF(x, y, h), radius);

    public void Set(PointF position, float radius) => (Position, Radius) = (position, radius);

    public static explicit operator Circle(CircleF a) => new((int)a.X, (int)a.Y, (int)a.H, (int)a.Radius, a.empty_);

    /// <summary>An empty value equals null and every other empty value of its type.</summary>
    public static bool operator ==(CircleF a, object? b) => b switch
    {
        null => a.empty_,
        CircleF other when a.empty_ || other.empty_ => a.empty_ == other.empty_,
        CircleF other => a.X == other.X && a.Y == other.Y && a.H == other.H && a.Radius == other.Radius,
        _ => false,
    };

    public static bool operator !=(CircleF a, object? b) => !(a == b);
    public static bool operator true(CircleF a) => !a.empty_;
    public static bool operator false(CircleF a) => a.empty_;
    public static bool operator !(CircleF a) => a.empty_;

    readonly (PointF, float, bool) Fields => (Position, Radius, empty_);

    public readonly bool Equals(CircleF other) => Fields.Equals(other.Fields);
    public override readonly bool Equals(object? obj) => obj is CircleF other && Equals(other);
    public override readonly int GetHashCode() => Fields.GetHashCode();

    public override readonly string ToString() =>
        empty_ ? "null" : FormattableString.Invariant($"( X:{X} Y:{Y} H:{H} Radius:{Radius} )");

    public readonly void Serialize(OutputStream stream)
    {
        EmptyValue.ThrowIf(empty_, nameof(CircleF));
        StreamUtil.WriteFloat(stream, X);
        StreamUtil.WriteFloat(stream, Y);
        StreamUtil.WriteFloat(stream, H);
        StreamUtil.WriteFloat(stream, Radius);
    }

    public void Deserialize(InputStream stream)
    {
        X = StreamUtil.ReadFloat(stream);
        Y = StreamUtil.ReadFloat(stream);
        H = StreamUtil.ReadFloat(stream);
        Radius = StreamUtil.ReadFloat(stream);
    }
}
