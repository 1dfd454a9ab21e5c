/*
 * Packs a colour into one int and reaches each channel by shifting and masking. The properties,
 * Set, the conversions and the serialised form all share those 32 bits, so two colours with the
 * same packed int are the same colour.
 */
using Mellowbite.Engine;

namespace tovel.plina.type;

/// <summary>A colour packed as 0xAARRGGBB, the form that drawing uses.</summary>
public struct Color : ISerializable
{
    const int AlphaShift = 24;
    const int RedShift = 16;
    const int GreenShift = 8;
    const int BlueShift = 0;

    int color_;

    public Color(int argb) => color_ = argb;
    /// <summary>
    /// A literal such as 0xFF000000 is a uint. The cast keeps its bit pattern, so opaque colours
    /// are negative ints.
    /// </summary>
    public Color(uint argb) => color_ = (int)argb;
    public Color(Rgba color) => color_ = Graphics.ColorToArgb(color);
    public Color(int r, int g, int b, int a = 255) => Set(r, g, b, a);

    public int A { readonly get => Channel(AlphaShift); set => SetChannel(AlphaShift, value); }
    public int R { readonly get => Channel(RedShift); set => SetChannel(RedShift, value); }
    public int G { readonly get => Channel(GreenShift); set => SetChannel(GreenShift, value); }
    public int B { readonly get => Channel(BlueShift); set => SetChannel(BlueShift, value); }

    /// <summary>Clamps each channel into 0 to 255, whereas the channel properties keep the low eight bits.</summary>
    public void Set(int r, int g, int b, int a = 255) => (R, G, B, A) = (Clamp(r), Clamp(g), Clamp(b), Clamp(a));

    public readonly int GetArgb() => color_;
    public readonly Rgba GetColor() => Graphics.ArgbToColor(color_);

    public static implicit operator Color(int argb) => new(argb);
    public static implicit operator Color(uint argb) => new(argb);
    public static implicit operator int(Color color) => color.color_;
    public static implicit operator Color(Rgba color) => new(color);
    public static implicit operator Rgba(Color color) => color.GetColor();

    public override readonly string ToString() => FormattableString.Invariant($"ARGB({A},{R},{G},{B})");

    public readonly void Serialize(OutputStream stream) => StreamUtil.WriteInt(stream, color_);
    public void Deserialize(InputStream stream) => color_ = StreamUtil.ReadInt(stream);

    static int Clamp(int channel) => Math.Clamp(channel, 0, 255);
    /// <summary>
    /// The shift copies the sign bit downwards, so for 0xFF000000 the alpha shift gives -1; the
    /// mask turns that into 255.
    /// </summary>
    readonly int Channel(int shift) => (color_ >> shift) & 0xFF;
    /// <summary>
    /// Clears the channel's old byte before the new one is or-ed in, since leftover bits would mix
    /// with it. Unmasked, a value above 255 would spill into the next channel.
    /// </summary>
    void SetChannel(int shift, int value) => color_ = (color_ & ~(0xFF << shift)) | ((value & 0xFF) << shift);
}
