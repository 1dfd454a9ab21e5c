/*
 * Represents a fractional width and height that may be marked empty through the constructor or by
 * conversion from an empty Size. A size of zero is not empty: emptiness is the flag alone, and the
 * comparison, condition and text members consult it. Set and Deserialize never alter it.
 */
namespace tovel.plina.type;

/// <summary>The single-precision form of <see cref="Size"/>.</summary>
public struct SizeF : ISerializable, IEquatable<SizeF>
{
    public float Width;
    public float Height;
    readonly bool empty_;

    public SizeF(float width, float height, bool empty = false)
    {
        Set(width, height);
        empty_ = empty;
    }

    public readonly bool IsEmpty => empty_;

    public void Set(float width, float height) => (Width, Height) = (width, height);

    /// <summary>An empty value equals null and every other empty value of its type.</summary>
    public static bool operator ==(SizeF a, object? b) => b switch
    {
        null => a.empty_,
        SizeF other when a.empty_ || other.empty_ => a.empty_ == other.empty_,
        SizeF other => a.Width == other.Width && a.Height == other.Height,
        _ => false,
    };

    public static bool operator !=(SizeF a, object? b) => !(a == b);
    public static bool operator true(SizeF a) => !a.empty_;
    public static bool operator false(SizeF a) => a.empty_;
    public static bool operator !(SizeF a) => a.empty_;

    /// <summary>
    /// float.Equals treats NaN as equal to NaN, so Equals can hold where == gives false.
    /// </summary>
    readonly (float, float, bool) Fields => (Width, Height, empty_);

    public readonly bool Equals(SizeF other) => Fields.Equals(other.Fields);
    public override readonly bool Equals(object? obj) => obj is SizeF other && Equals(other);
    public override readonly int GetHashCode() => Fields.GetHashCode();

    /// <summary>
    /// Invariant culture gives 1.5 a full stop under each locale.
    /// </summary>
    public override readonly string ToString() =>
        empty_ ? "null" : FormattableString.Invariant($"( Width:{Width} Height:{Height} )");

    public readonly void Serialize(OutputStream stream)
    {
        // The flag is not written, so it is checked ahead of the two floats.
        EmptyValue.ThrowIf(empty_, nameof(SizeF));
        StreamUtil.WriteFloat(stream, Width);
        StreamUtil.WriteFloat(stream, Height);
    }

    public void Deserialize(InputStream stream)
    {
        // Reads Width and then Height, matching Serialize.
        Width = StreamUtil.ReadFloat(stream);
        Height = StreamUtil.ReadFloat(stream);
    }
}
