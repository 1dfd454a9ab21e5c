/*
 * Carries fractional insets and an emptiness flag through comparison, text and streams. The flag
 * is fixed at construction; both Set overloads and Deserialize write the insets alone. A Padding
 * converts to this type implicitly, while the way back needs a cast because it drops fractions,
 * and both directions hand the flag on. Equality comes in two forms: == looks at the flag first
 * and ignores the insets of empty values, while Equals compares insets and flag together.
 */
namespace tovel.plina.type;

/// <summary>The single-precision form of <see cref="Padding"/>.</summary>
public struct PaddingF : ISerializable, IEquatable<PaddingF>
{
    /// <summary>The empty value, which stands for no value at all; <c>default</c> is not empty.</summary>
    public static readonly PaddingF Null = new(0, 0, 0, 0, empty: true);

    public float Left;
    public float Top;
    public float Right;
    public float Bottom;
    readonly bool empty_;

    public PaddingF(float left, float top, float right, float bottom, bool empty = false)
    {
        Set(left, top, right, bottom);
        empty_ = empty;
    }

    public PaddingF(float all) => Set(all);

    public readonly bool IsEmpty => empty_;
    /// <summary>The total horizontal and vertical inset.</summary>
    public readonly SizeF Size => new(Left + Right, Top + Bottom);

    public void Set(float left, float top, float right, float bottom) =>
        (Left, Top, Right, Bottom) = (left, top, right, bottom);

    public void Set(float all) => Set(all, all, all, all);

    /// <summary>
    /// Each inset is truncated toward zero, not rounded: 2.9 becomes 2 and -2.9 becomes -2.
    /// </summary>
    public static explicit operator Padding(PaddingF a) =>
        new((int)a.Left, (int)a.Top, (int)a.Right, (int)a.Bottom, a.empty_);

    /// <summary>An empty value equals null and every other empty value of its type.</summary>
    public static bool operator ==(PaddingF a, object? b) => b switch
    {
        null => a.empty_,
        PaddingF other when a.empty_ || other.empty_ => a.empty_ == other.empty_,
        PaddingF other =>
            a.Left == other.Left && a.Top == other.Top && a.Right == other.Right
            && a.Bottom == other.Bottom,
        _ => false,
    };

    public static bool operator !=(PaddingF a, object? b) => !(a == b);
    public static bool operator true(PaddingF a) => !a.empty_;
    public static bool operator false(PaddingF a) => a.empty_;
    public static bool operator !(PaddingF a) => a.empty_;

    /// <summary>
    /// Tuple equality uses float.Equals, under which NaN equals NaN; the == operator above compares
    /// with the float ==, under which it does not.
    /// </summary>
    readonly (float, float, float, float, bool) Fields => (Left, Top, Right, Bottom, empty_);

    public readonly bool Equals(PaddingF other) => Fields.Equals(other.Fields);
    public override readonly bool Equals(object? obj) => obj is PaddingF other && Equals(other);
    public override readonly int GetHashCode() => Fields.GetHashCode();

    /// <summary>
    /// Invariant formatting keeps the decimal separator a full stop whatever the current culture
    /// is.
    /// </summary>
    public override readonly string ToString() =>
        empty_ ? "null" : FormattableString.Invariant($"( Left:{Left} Top:{Top} Right:{Right} Bottom:{Bottom} )");

    public readonly void Serialize(OutputStream stream)
    {
        // Emptiness has no place among the four floats, so it is checked before anything is
        // written.
        EmptyValue.ThrowIf(empty_, nameof(PaddingF));
        StreamUtil.WriteFloat(stream, Left);
        StreamUtil.WriteFloat(stream, Top);
        StreamUtil.WriteFloat(stream, Right);
        StreamUtil.WriteFloat(stream, Bottom);
    }

    public void Deserialize(InputStream stream)
    {
        // Follows the write order of Serialize and leaves empty_ as it was.
        Left = StreamUtil.ReadFloat(stream);
        Top = StreamUtil.ReadFloat(stream);
        Right = StreamUtil.ReadFloat(stream);
        Bottom = StreamUtil.ReadFloat(stream);
    }
}
