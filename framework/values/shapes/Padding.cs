/*
 * Keeps four integer insets beside a flag that marks the value as empty. The constructors decide
 * that flag; Set and Deserialize replace the insets and leave it alone, so a variable changes
 * between empty and not empty only when a whole value is assigned to it. The operators true, false
 * and ! read the flag, which lets a value be tested directly in a condition, and conversion to
 * PaddingF carries it over.
 */
namespace tovel.plina.type;

/// <summary>Insets from the four edges of a rectangle.</summary>
public struct Padding : ISerializable, IEquatable<Padding>
{
    /// <summary>The empty value, which stands for no value at all; <c>default</c> is not empty.</summary>
    public static readonly Padding Null = new(0, 0, 0, 0, empty: true);

    public int Left;
    public int Top;
    public int Right;
    public int Bottom;
    readonly bool empty_;

    public Padding(int left, int top, int right, int bottom, bool empty = false)
    {
        Set(left, top, right, bottom);
        empty_ = empty;
    }

    /// <summary>
    /// empty_ is not assigned here and so stays false.
    /// </summary>
    public Padding(int all) => Set(all);

    public readonly bool IsEmpty => empty_;
    /// <summary>The total horizontal and vertical inset.</summary>
    public readonly Size Size => new(Left + Right, Top + Bottom);

    public void Set(int left, int top, int right, int bottom) =>
        (Left, Top, Right, Bottom) = (left, top, right, bottom);

    public void Set(int all) => Set(all, all, all, all);

    /// <summary>
    /// Passing the flag keeps Null empty after the conversion. Insets beyond 16777216 may be
    /// rounded: 16777217 becomes 16777216f.
    /// </summary>
    public static implicit operator PaddingF(Padding a) => new(a.Left, a.Top, a.Right, a.Bottom, a.empty_);

    /// <summary>An empty value equals null and every other empty value of its type.</summary>
    public static bool operator ==(Padding a, object? b) => b switch
    {
        null => a.empty_,
        Padding other when a.empty_ || other.empty_ => a.empty_ == other.empty_,
        Padding other =>
            a.Left == other.Left && a.Top == other.Top && a.Right == other.Right
            && a.Bottom == other.Bottom,
        _ => false,
    };

    public static bool operator !=(Padding a, object? b) => !(a == b);
    public static bool operator true(Padding a) => !a.empty_;
    public static bool operator false(Padding a) => a.empty_;
    public static bool operator !(Padding a) => a.empty_;

    /// <summary>
    /// Equals and GetHashCode both read this tuple, so values that are equal by Equals hash alike.
    /// The insets count here even when the flag is set.
    /// </summary>
    readonly (int, int, int, int, bool) Fields => (Left, Top, Right, Bottom, empty_);

    public readonly bool Equals(Padding other) => Fields.Equals(other.Fields);
    public override readonly bool Equals(object? obj) => obj is Padding other && Equals(other);
    public override readonly int GetHashCode() => Fields.GetHashCode();

    public override readonly string ToString() =>
        empty_ ? "null" : FormattableString.Invariant($"( Left:{Left} Top:{Top} Right:{Right} Bottom:{Bottom} )");

    public readonly void Serialize(OutputStream stream)
    {
        // The stream receives only the insets and no mark for emptiness, so the check comes before
        // the first write.
        EmptyValue.ThrowIf(empty_, nameof(Padding));
        StreamUtil.WriteInt(stream, Left);
        StreamUtil.WriteInt(stream, Top);
        StreamUtil.WriteInt(stream, Right);
        StreamUtil.WriteInt(stream, Bottom);
    }

    public void Deserialize(InputStream stream)
    {
        // The order must match Serialize: left, top, right, bottom.
        Left = StreamUtil.ReadInt(stream);
        Top = StreamUtil.ReadInt(stream);
        Right = StreamUtil.ReadInt(stream);
        Bottom = StreamUtil.ReadInt(stream);
    }
}
