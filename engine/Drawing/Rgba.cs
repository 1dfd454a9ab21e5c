/*
 * Converts colours between float components and packed 32-bit integers with alpha in the top byte.
 * Arithmetic and interpolation leave results unclamped, so values may pass 1 until ToArgb packs
 * them.
 */
namespace Mellowbite.Engine;

/// <summary>A colour with straight alpha; each component runs from 0 to 1.</summary>
public record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Transparent = new(0, 0, 0, 0);

    public static Rgba FromArgb(int argb) => FromBytes(argb >> 16, argb >> 8, argb, argb >> 24);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Rgba FromRgb(int rgb) => FromBytes(rgb >> 16, rgb >> 8, rgb, 255);

    public readonly int ToArgb() => ToByte(A) << 24 | ToByte(R) << 16 | ToByte(G) << 8 | ToByte(B);

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Rgba Lerp(Rgba a, Rgba b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>
    /// The mask drops the higher channels that callers' shifts leave in: 0xFF8000 &gt;&gt; 8 is
    /// 0xFF80, and masking keeps 0x80.
    /// </summary>
    static Rgba FromBytes(int r, int g, int b, int a) =>
        new((r & 255) / 255f, (g & 255) / 255f, (b & 255) / 255f, (a & 255) / 255f);

    /// <summary>
    /// Adding a half before the cast rounds to nearest: 0.5 becomes 127.5 + 0.5 = 128.
    /// </summary>
    static int ToByte(float component) => (int)(Math.Clamp(component, 0, 1) * 255 + 0.5f);
}
