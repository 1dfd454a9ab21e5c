/*
 * Calculates directly on the counts of hundredths, rescaling only where a product or quotient
 * would carry the wrong scale. With a whole number on the left, + and - use just the whole part of
 * the right operand, while * and / use its hundredths too. Whole-number division by a zero amount
 * throws, whereas a float on the left gives infinity or NaN.
 */
namespace tovel.plina.type;

// The left operand decides the type of the result, and everything truncates toward zero.
public partial struct FixedFloat
{
    /// <summary>
    /// The hundredths of w are dropped before adding: 10 + 2.75 gives 12.
    /// </summary>
    public static int operator +(int z, FixedFloat w) => z + w.Integer;
    public static long operator +(long z, FixedFloat w) => z + w.Integer;
    public static float operator +(float z, FixedFloat w) => z + (float)w;
    public static FixedFloat operator +(FixedFloat z, int w) => FromHundredths(z.value_ + w * Scale);
    public static FixedFloat operator +(FixedFloat z, long w) => FromHundredths(z.value_ + w * Scale);
    /// <summary>
    /// Hundredths corrects float error, so adding 1.05f adds 105 hundredths, not 104.
    /// </summary>
    public static FixedFloat operator +(FixedFloat z, float w) => FromHundredths(z.value_ + Hundredths(w));
    public static FixedFloat operator +(FixedFloat z, FixedFloat w) => FromHundredths(z.value_ + w.value_);
    public static FixedFloat operator ++(FixedFloat z) => z + 1;

    /// <summary>
    /// Cuts w, not the difference: 10 - 2.75 gives 8, although the exact 7.25 would cut to 7.
    /// </summary>
    public static int operator -(int z, FixedFloat w) => z - w.Integer;
    public static long operator -(long z, FixedFloat w) => z - w.Integer;
    public static float operator -(float z, FixedFloat w) => z - (float)w;
    public static FixedFloat operator -(FixedFloat z, int w) => FromHundredths(z.value_ - w * Scale);
    public static FixedFloat operator -(FixedFloat z, long w) => FromHundredths(z.value_ - w * Scale);
    public static FixedFloat operator -(FixedFloat z, float w) => FromHundredths(z.value_ - Hundredths(w));
    public static FixedFloat operator -(FixedFloat z, FixedFloat w) => FromHundredths(z.value_ - w.value_);
    public static FixedFloat operator --(FixedFloat z) => z - 1;

    /// <summary>
    /// The division comes last so that the hundredths count: 3 * 2.75 is 825 / 100, which gives 8.
    /// </summary>
    public static int operator *(int z, FixedFloat w) => (int)(z * w.value_ / Scale);
    public static long operator *(long z, FixedFloat w) => z * w.value_ / Scale;
    public static float operator *(float z, FixedFloat w) => w.value_ * z / Scale;
    public static FixedFloat operator *(FixedFloat z, int w) => FromHundredths(z.value_ * w);
    public static FixedFloat operator *(FixedFloat z, long w) => FromHundredths(z.value_ * w);
    public static FixedFloat operator *(FixedFloat z, float w) => FromHundredths((long)(z.value_ * w));
    /// <summary>
    /// Two counts of hundredths multiply to ten-thousandths, so one Scale is divided out: 1.50 *
    /// 2.25 is 33750 / 100, giving 3.37.
    /// </summary>
    public static FixedFloat operator *(FixedFloat z, FixedFloat w) => FromHundredths(z.value_ * w.value_ / Scale);

    public static int operator /(int z, FixedFloat w) => (int)(z * Scale / w.value_);
    public static long operator /(long z, FixedFloat w) => z * Scale / w.value_;
    public static float operator /(float z, FixedFloat w) => z * Scale / w.value_;
    public static FixedFloat operator /(FixedFloat z, int w) => FromHundredths(z.value_ / w);
    public static FixedFloat operator /(FixedFloat z, long w) => FromHundredths(z.value_ / w);
    public static FixedFloat operator /(FixedFloat z, float w) => FromHundredths((long)(z.value_ / w));
    /// <summary>
    /// Scaling before dividing keeps two digits: 1.00 / 3.00 is 10000 / 300, giving 0.33.
    /// </summary>
    public static FixedFloat operator /(FixedFloat z, FixedFloat w) => FromHundredths(z.value_ * Scale / w.value_);
}
