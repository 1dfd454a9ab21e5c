/*
 * Compares amounts as counts of hundredths, scaling a plain number up to match instead of scaling
 * the amount down, which would lose digits. Equals and CompareTo choose an operator by the runtime
 * type of their argument, so a boxed number is treated like an unboxed one, and both CompareTo
 * methods turn the answers into -1, 0 or 1 through Order.
 */
namespace tovel.plina.type;

public partial struct FixedFloat
{
    public static bool operator ==(FixedFloat a, int b) => a.value_ == b * Scale;
    public static bool operator !=(FixedFloat a, int b) => a.value_ != b * Scale;
    public static bool operator <(FixedFloat a, int b) => a.value_ < b * Scale;
    public static bool operator >(FixedFloat a, int b) => a.value_ > b * Scale;
    public static bool operator <=(FixedFloat a, int b) => a.value_ <= b * Scale;
    public static bool operator >=(FixedFloat a, int b) => a.value_ >= b * Scale;

    /// <summary>
    /// With a long the product is formed in 64 bits, so 30,000,000L becomes 3,000,000,000
    /// hundredths without wrapping.
    /// </summary>
    public static bool operator ==(FixedFloat a, long b) => a.value_ == b * Scale;
    public static bool operator !=(FixedFloat a, long b) => a.value_ != b * Scale;
    public static bool operator <(FixedFloat a, long b) => a.value_ < b * Scale;
    public static bool operator >(FixedFloat a, long b) => a.value_ > b * Scale;
    public static bool operator <=(FixedFloat a, long b) => a.value_ <= b * Scale;
    public static bool operator >=(FixedFloat a, long b) => a.value_ >= b * Scale;

    /// <summary>
    /// Anything finer than a hundredth is cut from b first, so 1.25 == 1.255f holds.
    /// </summary>
    public static bool operator ==(FixedFloat a, float b) => a.value_ == (long)(b * Scale);
    public static bool operator !=(FixedFloat a, float b) => a.value_ != (long)(b * Scale);
    /// <summary>
    /// The ordering operators keep the fraction of a hundredth in b: 1.25 &lt; 1.255f compares 125
    /// with about 125.5.
    /// </summary>
    public static bool operator <(FixedFloat a, float b) => a.value_ < b * Scale;
    public static bool operator >(FixedFloat a, float b) => a.value_ > b * Scale;
    public static bool operator <=(FixedFloat a, float b) => a.value_ <= b * Scale;
    public static bool operator >=(FixedFloat a, float b) => a.value_ >= b * Scale;

    public static bool operator ==(FixedFloat a, FixedFloat b) => a.value_ == b.value_;
    public static bool operator !=(FixedFloat a, FixedFloat b) => a.value_ != b.value_;
    public static bool operator <(FixedFloat a, FixedFloat b) => a.value_ < b.value_;
    public static bool operator >(FixedFloat a, FixedFloat b) => a.value_ > b.value_;
    public static bool operator <=(FixedFloat a, FixedFloat b) => a.value_ <= b.value_;
    public static bool operator >=(FixedFloat a, FixedFloat b) => a.value_ >= b.value_;

    /// <summary>
    /// The type must match exactly, as patterns do no numeric conversion: 2.00 equals a boxed int 2
    /// but not a boxed double 2.0 or a short. Null is unequal.
    /// </summary>
    public override readonly bool Equals(object? obj) => obj switch
    {
        int other => this == other,
        long other => this == other,
        float other => this == other,
        FixedFloat other => this == other,
        _ => false,
    };

    /// <summary>
    /// Hashes the same field that == compares, so equal amounts share a hash.
    /// </summary>
    public override readonly int GetHashCode() => value_.GetHashCode();

    public readonly int CompareTo(FixedFloat other) => Order(this < other, this > other);

    /// <summary>Whatever is not a number compares as equal.</summary>
    public readonly int CompareTo(object? obj) => obj switch
    {
        int other => Order(this < other, this > other),
        long other => Order(this < other, this > other),
        float other => Order(this < other, this > other),
        FixedFloat other => CompareTo(other),
        _ => 0,
    };

    /// <summary>
    /// When neither flag is set the result is 0, which covers equality and also a float NaN, for
    /// which both comparisons are false.
    /// </summary>
    static int Order(bool smaller, bool greater) => greater ? 1 : smaller ? -1 : 0;
}
