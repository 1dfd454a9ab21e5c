namespace tovel.plina.type;

/// <summary>A grid cell with a height index.</summary>
public struct Location : ISerializable, IEquatable<Location>
{
    /// <summary>The empty value, which stands for no value at all; <c>default</c> is not empty.</summary>
    public static readonly Location Null = new(0, 0, 0, empty: true);

    public int Xi;
    public int Yi;
    public int Hi;
    readonly bool empty_;

    public Location(int xi, int yi, int hi, bool empty = false)
    {
        Set(xi, yi, hi);
        empty_ = empty;
    }

    public readonly bool IsEmpty => empty_;

    public void Set(int xi, int yi, int hi) => (Xi, Yi, Hi) = (xi, yi, hi);

    public static implicit operator Point(Location a) => new(a.Xi, a.Yi, a.Hi, a.empty_);

    public static Location operator +(Location a, Location b) => new(a.Xi + b.Xi, a.Yi + b.Yi, a.Hi + b.Hi);
    public static Location operator -(Location a, Location b) => new(a.Xi - b.Xi, a.Yi - b.Yi, a.Hi - b.Hi);
    public static Location operator *(Location a, Location b) => new(a.Xi * b.Xi, a.Yi * b.Yi, a.Hi * b.Hi);
    public static Location operator /(Location a, Location b) => new(a.Xi / b.Xi, a.Yi / b.Yi, a.Hi / b.Hi);
    public static Location operator +(Location a, int n) => new(a.Xi + n, a.Yi + n, a.Hi + n);
    public static Location operator -(Location a, int n) => new(a.Xi - n, a.Yi - n, a.Hi - n);
    public static Location operator *(Location a, int n) => new(a.Xi * n, a.Yi * n, a.Hi * n);
    public static Location operator /(Location a, int n) => new(a.Xi / n, a.Yi / n, a.Hi / n);
    public static Location operator ++(Location a) => new(a.Xi + 1, a.Yi + 1, a.Hi + 1, a.empty_);
    public static Location operator --(Location a) => new(a.Xi - 1, a.Yi - 1, a.Hi - 1, a.empty_);
    public static Location operator +(Location a) => new(a.Xi, a.Yi, a.Hi);
    public static Location operator -(Location a) => new(-a.Xi, -a.Yi, -a.Hi);

    /// <summary>An empty value equals null and every other empty value of its type.</summary>
    public static bool operator ==(Location a, object? b) => b switch
    {
        null => a.empty_,
        Location other when a.empty_ || other.empty_ => a.empty_ == other.empty_,
        Location other => a.Xi == other.Xi && a.Yi == other.Yi && a.Hi == other.Hi,
        _ => false,
    };

    public static bool operator !=(Location a, object? b) => !(a == b);
    public static bool operator true(Location a) => !a.empty_;
    public static bool operator false(Location a) => a.empty_;
    public static bool operator !(Location a) => a.empty_;

    readonly (int, int, int, bool) Fields => (Xi, Yi, Hi, empty_);

    public readonly bool Equals(Location other) => Fields.Equals(other.Fields);
    public override readonly bool Equals(object? obj) => obj is Location other && Equals(other);
    public override readonly int GetHashCode() => Fields.GetHashCode();

    public override readonly string ToString() =>
        empty_ ? "null" : FormattableString.Invariant($"( Xi:{Xi} Yi:{Yi} Hi:{Hi} )");

    public readonly void Serialize(OutputStream stream)
    {
        EmptyValue.ThrowIf(empty_, nameof(Location));
        StreamUtil.WriteInt(stream, Xi);
        StreamUtil.WriteInt(stream, Yi);
        StreamUtil.WriteInt(stream, Hi);
    }

    public void Deserialize(InputStream stream)
    {
        Xi = StreamUtil.ReadInt(stream);
        Yi = StreamUtil.ReadInt(stream);
        Hi = StreamUtil.ReadInt(stream);
    }
}
