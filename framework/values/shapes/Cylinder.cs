namespace tovel.plina.type;

/// <summary>An upright cylinder for hit tests: a base circle and a height.</summary>
public struct Cylinder : ISerializable, IEquatable<Cylinder>
{
    /// <summary>The empty value, which stands for no value at all; <c>default</c> is not empty.</summary>
    public static readonly Cylinder Null = new(0, 0, 0, 0, 0, empty: true);

    public Circle Circle;
    public int Height;
    readonly bool empty_;

    public Cylinder(int x, int y, int h, int radius, int height, bool empty = false)
    {
        Set(x, y, h, radius, height);
        empty_ = empty;
    }

    public Cylinder(Circle circle, int height) => Set(circle, height);

    public readonly bool IsEmpty => empty_;
    public int X { readonly get => Circle.X; set => Circle.X = value; }
    public int Y { readonly get => Circle.Y; set => Circle.Y = value; }
    public int H { readonly get => Circle.H; set => Circle.H = value; }
    public int Radius { readonly get => Circle.Radius; set => Circle.Radius = value; }

    public void Set(int x, int y, int h, int radius, int height) => Set(new Circle(x, y, h, radius), height);

    public void Set(Circle circle, int height) => (Circle, Height) = (circle, height);

    public static implicit operator CylinderF(Cylinder a) => new(a.X, a.Y, a.H, a.Radius, a.Height, a.empty_);

    /// <summary>An empty value equals null and every other empty value of its type.</summary>
    public static bool operator ==(Cylinder a, object? b) => b switch
    {
        null => a.empty_,
        Cylinder other when a.empty_ || other.empty_ => a.empty_ == other.empty_,
        Cylinder other =>
            a.X == other.X && a.Y == other.Y && a.H == other.H
            && a.Radius == other.Radius && a.Height == other.Height,
        _ => false,
    };

    public static bool operator !=(Cylinder a, object? b) => !(a == b);
    public static bool operator true(Cylinder a) => !a.empty_;
    public static bool operator false(Cylinder a) => a.empty_;
    public static bool operator !(Cylinder a) => a.empty_;

    readonly (Circle, int, bool) Fields => (Circle, Height, empty_);

    public readonly bool Equals(Cylinder other) => Fields.Equals(other.Fields);
    public override readonly bool Equals(object? obj) => obj is Cylinder other && Equals(other);
    public override readonly int GetHashCode() => Fields.GetHashCode();

    public override readonly string ToString() =>
        empty_ ? "null" : FormattableString.Invariant($"( X:{X} Y:{Y} H:{H} Height:{Height} Radius:{Radius} )");

    public readonly void Serialize(OutputStream stream)
    {
        EmptyValue.ThrowIf(empty_, nameof(Cylinder));
        StreamUtil.WriteInt(stream, X);
        StreamUtil.WriteInt(stream, Y);
        StreamUtil.WriteInt(stream, H);
        StreamUtil.WriteInt(stream, Radius);
        StreamUtil.WriteInt(stream, Height);
    }

    public void Deserialize(InputStream stream)
    {
        X = StreamUtil.ReadInt(stream);
        Y = StreamUtil.ReadInt(stream);
        H = StreamUtil.ReadInt(stream);
        Radius = StreamUtil.ReadInt(stream);
        Height = StreamUtil.ReadInt(stream);
    }
}
