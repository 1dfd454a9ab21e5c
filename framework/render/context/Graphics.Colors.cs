/*
 * Holds the current drawing colour and converts between packed ARGB integers, separate channels
 * and the engine's Rgba. Packed colours carry alpha in the top byte, then red, green and blue.
 * UseColor changes the colour for the length of a using block, and its scope puts the former one
 * back.
 */
using Mellowbite.Engine;

namespace tovel.plina.ui;

public partial class Graphics
{
    /// <summary>
    /// The literal exceeds int.MaxValue, hence unchecked; ColorToRgb also uses this value as its
    /// opaque alpha.
    /// </summary>
    public const int BLACK = unchecked((int)0xFF000000);
    public const int WHITE = unchecked((int)0xFFFFFFFF);
    public const int RED = unchecked((int)0xFFFF0000);
    public const int LIME = unchecked((int)0xFF00FF00);
    public const int BLUE = unchecked((int)0xFF0000FF);
    public const int YELLOW = unchecked((int)0xFFFFFF00);
    public const int AQUA = unchecked((int)0xFF00FFFF);
    public const int FUCHSIA = unchecked((int)0xFFFF00FF);
    public const int GRAY = unchecked((int)0xFF808080);
    public const int SILVER = unchecked((int)0xFFC0C0C0);
    public const int MAROON = unchecked((int)0xFF800000);
    public const int GREEN = unchecked((int)0xFF008000);
    public const int NAVY = unchecked((int)0xFF000080);
    public const int OLIVE = unchecked((int)0xFF808000);
    public const int PURPLE = unchecked((int)0xFF800080);
    public const int TEAL = unchecked((int)0xFF008080);

    /// <summary>The colour of shapes and text, ARGB.</summary>
    public int color_;

    public void SetColor(int c) => color_ = c;

    public void SetColor(int r, int g, int b, int a = 255) => SetColor(GetColorOfRGB(r, g, b, a));

    public int GetColor() => color_;

    /// <summary>
    /// Clamping keeps a channel out of its neighbours' bits: (300, -5, 128) gives 0xFFFF0080.
    /// </summary>
    public static int GetColorOfRGB(int r, int g, int b, int a = 255) =>
        ClampByte(a) << 24 | ClampByte(r) << 16 | ClampByte(g) << 8 | ClampByte(b);

    public static int GetColorOfName(int name) => name;

    /// <summary>
    /// The unsigned shift keeps a high alpha from turning negative: 0x80FF0040 gives 128, 255, 0,
    /// 64.
    /// </summary>
    public static ARGB GetColorElements(int color) =>
        new(color >>> 24, color >> 16 & 255, color >> 8 & 255, color & 255);

    public static Rgba ArgbToColor(int argb) => Rgba.FromArgb(argb);

    public static Rgba RgbToColor(int rgb) => Rgba.FromRgb(rgb);

    /// <summary>
    /// A channel of 1.5 becomes 382 and is then clamped to 255.
    /// </summary>
    public static int ColorToArgb(Rgba color) =>
        GetColorOfRGB(ToChannel(color.R), ToChannel(color.G), ToChannel(color.B), ToChannel(color.A));

    /// <summary>An opaque ARGB colour; the channels are not clamped.</summary>
    public static int ColorToRgb(Rgba color) =>
        BLACK | ToChannel(color.R) << 16 | ToChannel(color.G) << 8 | ToChannel(color.B);

    static int ClampByte(int value) => Math.Clamp(value, 0, 255);

    /// <summary>
    /// The cast truncates, so the small addition lifts products that fall just under a whole
    /// number; 0.5 still gives 127. NaN and the infinities give 0.
    /// </summary>
    static int ToChannel(float value) => float.IsFinite(value) ? (int)(value * 255 + 0.001f) : 0;

    /// <summary>Sets the colour until the result is disposed.</summary>
    ColorScope UseColor(int color)
    {
        // The old colour has to be read before SetColor replaces it.
        var scope = new ColorScope(this, color_);
        SetColor(color);
        return scope;
    }

    /// <summary>The four channels of a colour, each 0 to 255.</summary>
    public record struct ARGB(int A, int R, int G, int B);

    readonly struct ColorScope(Graphics g, int previous) : IDisposable
    {
        public void Dispose() => g.SetColor(previous);
    }
}
