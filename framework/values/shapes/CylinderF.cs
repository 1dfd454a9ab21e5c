namespace tovel.plina.type;

/// <summary>The single-precision form of <see cref="Cylinder"/>.</summary>
public struct CylinderF : ISerializable, IEquatable<CylinderF>
{
    public CircleF Circle;
    public float Height;
    readonly bool empty_;

    public CylinderF(float x, float y, float h, float radius, float height, bool empty = false)
    {
        Set(x, y, h, radius, height);
        empty_ = empty;
    }

    public CylinderF(CircleF circle, float height) => Set(circle, height);

    public readonly bool IsEmpty => empty_;
    public float X { readonly get => Circle.X; set => Circle.X = value; }
    public float Y { readonly get => Circle.Y; set => Circle.Y = value; }
    public float H { readonly get => Circle.H; set => Circle.H = value; }
    public float Radius { readonly get => Circle.Radius; set => Circle.Radius = value; }

    public void Set(float x, float y, float h, float radius, float height) => Set(new CircleF(x, y, h, radius), height);

    public void Set(CircleF circle, float height) => (Circle, Height) = (circle, height);

    public static explicit operator Cylinder(CylinderF a) =>
        new((int)a.X, (int)a.Y, (int)a.H, (int)a.Radius, (int)a.Height, a.empty_);

    /// <summary>An empty value equals null and every other empty value of its type.</summary>
    public static bool operator ==(CylinderF a, object? b) => b switch
    {
        null => a.empty_,
        CylinderF other when a.empty_ || other.empty_ => a.empty_ == other.empty_,
        CylinderF other =>
            a.X == other.X && a.Y == other.Y && a.H == other.H
            && a.Radius == other.Radius && a.Height == other.Height,
        _ => false,
    };

    public static bool operator !=(CylinderF a, object? b) => !(a == b);
    public static bool operator true(CylinderF a) => !a.empty_;
    public static bool operator false(CylinderF a) => a.empty_;
    public static bool operator !(CylinderF a) => a.empty_;

    readonly (CircleF, float, bool) Fields => (Circle, Height, empty_);

    public readonly bool Equals(CylinderF other) => Fields.Equals(other.Fields);
    public override readonly bool Equals(object? obj) => obj is CylinderF other && Equals(other);
    public override readonly int GetHashCode() => Fields.GetHashCode();

    public override readonly string ToString() =>
        empty_ ? "null" : FormattableString.Invariant($"( X:{X} Y:{Y} H:{H} Height:{Height} Radius:{Radius} )");

    public readonly void Serialize(OutputStream stream)
    {
        EmptyValue.ThrowIf(empty_, nameof(CylinderF));
        StreamUtil.WriteFloat(stream, X);
        StreamUtil.WriteFloat(stream, Y);
        StreamUtil.WriteFloat(stream, H);
        StreamUtil.WriteFloat(stream, Radius);
        StreamUtil.WriteFloat(stream, Height);
    }

    public void Deserialize(InputStream stream)
    {
        X = StreamUtil.ReadFloat(stream);
        Y = StreamUtil.ReadFloat(stream);
        H = StreamUtil.ReadFloat(stream);
        Radius = StreamUtil.ReadFloat(stream);
        Height = StreamUtil.ReadFloat(stream);
    }
}
