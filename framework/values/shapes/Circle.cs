namespace tovel.plina.type;

/// <summary>A circle for hit tests: a centre with a height, and a radius.</summary>
public struct Circle : ISerializable, IEquatable<Circle>
{
    /// <summary>The empty value, which stands for no value at all; <c>default</c> is not empty.</summary>
    public static readonly Circle Null = new(0, 0, 0, 0, empty: true);

    public Point Position;
    public int Radius;
    readonly bool empty_;

    public Circle(int x, int y, int h, int radius, bool empty = false)
    {
        Set(x, y, h, radius);
        empty_ = empty;
    }

    public Circle(Point position, int radius) => Set(position, radius);

    public readonly bool IsEmpty => empty_;
    public int X { readonly get => Position.X; set => Position.X = value; }
    public int Y { readonly get => Position.Y; set => Position.Y = value; }
    public int H { readonly get => Position.H; set => Position.H = value; }

    public void Set(int x, int y, int h, int radius) => Set(new Point(x, y, h), radius);

    public void Set(Point position, int radius) => (Position, Radius) = (position, radius);

    public static implicit operator CircleF(Circle a) => new(a.X, a.Y, a.H, a.Radius, a.empty_);

    /// <summary>An empty value equals null and every other empty value of its type.</summary>
    public static bool operator ==(Circle a, object? b) => b switch
    {
        null => a.empty_,
        Circle other when a.empty_ || other.empty_ => a.empty_ == other.empty_,
        Circle other => a.X == other.X && a.Y == other.Y && a.H == other.H && a.Radius == other.Radius,
        _ => false,
    };

    public static bool operator !=(Circle a, object? b) => !(a == b);
    public static bool operator true(Circle a) => !a.empty_;
    public static bool operator false(Circle a) => a.empty_;
    public static bool operator !(Circle a) => a.empty_;

    readonly (Point, int, bool) Fields => (Position, Radius, empty_);

    public readonly bool Equals(Circle other) => Fields.Equals(other.Fields);
    public override readonly bool Equals(object? obj) => obj is Circle other && Equals(other);
    public override readonly int GetHashCode() => Fields.GetHashCode();

    public override readonly string ToString() =>
        empty_ ? "null" : FormattableString.Invariant($"( X:{X} Y:{Y} H:{H} Radius:{Radius} )");

    public readonly void Serialize(OutputStream stream)
    {
        EmptyValue.ThrowIf(empty_, nameof(Circle));
        StreamUtil.WriteInt(stream, X);
        StreamUtil.WriteInt(stream, Y);
        StreamUtil.WriteInt(stream, H);
        StreamUtil.WriteInt(stream, Radius);
    }

    public void Deserialize(InputStream stream)
    {
        X = StreamUtil.ReadInt(stream);
        Y = StreamUtil.ReadInt(stream);
        H = StreamUtil.ReadInt(stream);
        Radius = StreamUtil.ReadInt(stream);
    }
}
