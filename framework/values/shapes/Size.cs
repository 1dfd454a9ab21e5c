/*
 * Pairs an integer width and height with an emptiness flag chosen at construction. Set and
 * Deserialize change the two numbers only, and conversion to SizeF copies the flag with them.
 * Conditions can test a value directly through the true, false and ! operators, which report the
 * flag and not whether the size is zero.
 */
namespace tovel.plina.type;

/// <summary>A width and a height.</summary>
public struct Size : ISerializable, IEquatable<Size>
{
    /// <summary>The empty value, which stands for no value at all; <c>default</c> is not empty.</summary>
    public static readonly Size Null = new(0, 0, empty: true);

    public int Width;
    public int Height;
    readonly bool empty_;

    public Size(int width, int height, bool empty = false)
    {
        Set(width, height);
        empty_ = empty;
    }

    public readonly bool IsEmpty => empty_;

    public void Set(int width, int height) => (Width, Height) = (width, height);

    /// <summary>
    /// The conversion is implicit, yet a float holds integers exactly only up to 16777216; larger
    /// ones may be rounded.
    /// </summary>
    public static implicit operator SizeF(Size a) => new(a.Width, a.Height, a.empty_);

    /// <summary>An empty value equals null and every other empty value of its type.</summary>
    public static bool operator ==(Size a, object? b) => b switch
    {
        null => a.empty_,
        Size other when a.empty_ || other.empty_ => a.empty_ == other.empty_,
        Size other => a.Width == other.Width && a.Height == other.Height,
        _ => false,
    };

    public static bool operator !=(Size a, object? b) => !(a == b);
    public static bool operator true(Size a) => !a.empty_;
    public static bool operator false(Size a) => a.empty_;
    public static bool operator !(Size a) => a.empty_;

    /// <summary>
    /// One tuple serves Equals and GetHashCode, which keeps the two consistent. A field added to
    /// the struct belongs here and in == as well.
    /// </summary>
    readonly (int, int, bool) Fields => (Width, Height, empty_);

    public readonly bool Equals(Size other) => Fields.Equals(other.Fields);
    public override readonly bool Equals(object? obj) => obj is Size other && Equals(other);
    public override readonly int GetHashCode() => Fields.GetHashCode();

    public override readonly string ToString() =>
        empty_ ? "null" : FormattableString.Invariant($"( Width:{Width} Height:{Height} )");

    public readonly void Serialize(OutputStream stream)
    {
        // Two integers cannot record emptiness, so it is ruled out before writing.
        EmptyValue.ThrowIf(empty_, nameof(Size));
        StreamUtil.WriteInt(stream, Width);
        StreamUtil.WriteInt(stream, Height);
    }

    public void Deserialize(InputStream stream)
    {
        // Width comes before Height, as Serialize wrote them.
        Width = StreamUtil.ReadInt(stream);
        Height = StreamUtil.ReadInt(stream);
    }
}
