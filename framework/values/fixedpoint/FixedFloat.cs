using System.Globalization;

namespace tovel.plina.type;

/// <summary>A decimal amount with two digits after the point, held as a count of hundredths.</summary>
public partial struct FixedFloat : ISerializable, IComparable, IComparable<FixedFloat>
{
    /// <summary>Hundredths in one. Its product with an int is formed in 32 bits and wraps past ±21,474,836.</summary>
    const int Scale = 100;

    long value_;

    public FixedFloat(int value) => value_ = value * Scale;

    /// <summary>Negative when either part is; <paramref name="decimalValue"/> counts hundredths.</summary>
    public FixedFloat(int intValue, int decimalValue) =>
        value_ = Signed(ScaledMagnitude(intValue) + Math.Abs(decimalValue % Scale), intValue < 0 || decimalValue < 0);

    /// <summary>Cuts without correcting float error, so 1.05f gives 1.04; the implicit conversion corrects.</summary>
    public FixedFloat(float value) => value_ = (long)(value * Scale);

    /// <summary>The amount in hundredths.</summary>
    public long Value { readonly get => value_; set => value_ = value; }

    /// <summary>The whole part. Setting it also sets the sign of the amount.</summary>
    public int Integer
    {
        readonly get => (int)(value_ / Scale);
        set => value_ = Signed(ScaledMagnitude(value) + Math.Abs(Decimal), value < 0);
    }

    /// <summary>The hundredths, signed like the amount. Setting them also sets the sign of the amount.</summary>
    public int Decimal
    {
        readonly get => (int)(value_ % Scale);
        set => value_ = Signed(Math.Abs(value_ - Decimal) + Math.Abs((long)value), value < 0);
    }

    public static implicit operator FixedFloat(int value) => new(value);
    public static implicit operator FixedFloat(float value) => FromHundredths(Hundredths(value));
    public static implicit operator float(FixedFloat value) => (float)value.value_ / Scale;
    public static explicit operator int(FixedFloat value) => value.Integer;

    public override readonly string ToString() =>
        FormattableString.Invariant($"{(value_ < 0 ? "-" : "")}{Math.Abs((long)Integer)}.{Math.Abs(Decimal):00}");

    /// <summary>The digits after the point are a count of hundredths, so "1.5" reads as 1.05.</summary>
    public static FixedFloat Parse(string s)
    {
        string[] pieces = s.Split('.');
        int whole = int.Parse(pieces[0], CultureInfo.InvariantCulture);
        if (pieces.Length == 1) return whole;

        var amount = new FixedFloat(whole, int.Parse(pieces[1], CultureInfo.InvariantCulture));
        bool minusZero = whole == 0 && pieces[0].Contains('-');
        return minusZero ? FromHundredths(-Math.Abs(amount.value_)) : amount;
    }

    public static bool TryParse(string? s, out FixedFloat result)
    {
        result = default;
        if (s is null) return false;
        try
        {
            result = Parse(s);
            return true;
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            return false;
        }
    }

    public readonly void Serialize(OutputStream stream) => StreamUtil.WriteLong(stream, value_);
    public void Deserialize(InputStream stream) => value_ = StreamUtil.ReadLong(stream);

    static FixedFloat FromHundredths(long hundredths) => new() { value_ = hundredths };

    /// <summary>The added tenth of a hundredth absorbs float error.</summary>
    static long Hundredths(float value) => Signed((long)(Math.Abs(value) * Scale + 0.1f), value < 0);

    static long ScaledMagnitude(int whole) => (whole < 0 ? -whole : whole) * Scale;
    static long Signed(long magnitude, bool negative) => negative ? -magnitude : magnitude;
}
