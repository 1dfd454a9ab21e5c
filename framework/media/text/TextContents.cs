/*
 * Holds a text with its colour, size and style, and shrinks it to WidthMax when drawing. The
 * constructors all run through the one taking text, colour and size, and those given less then
 * mark what was left out. Assigning FontSize, Color or Style clears its mark, so an owner can tell
 * chosen values from defaults. A default value of the struct has no marks and a null Text, and
 * draws nothing.
 */
namespace tovel.plina.ui;

/// <summary>A label that draws itself, and remembers which of its settings an owner may still fill in.</summary>
public struct TextContents
{
    const int DefaultSize = 12;

    /// <summary>Below this a size is a preset number, so shrinking stops here.</summary>
    const int SmallestSize = 3;
    const int ShadowColor = 64 << 24;

    Flags flag_;
    int fontSize_;
    int color_;

    public TextContents(string text) : this(text, Graphics.BLACK) => IsColorDefault = true;

    public TextContents(string text, int color) : this(text, color, DefaultSize) => IsSizeDefault = true;

    /// <summary>
    /// This overwrites every flag, so constructors that chain to it can set their marks only
    /// afterwards, in their bodies.
    /// </summary>
    public TextContents(string text, int color, int size) =>
        (Text, color_, fontSize_, flag_) = (text, color, size, Flags.StyleDefault);

    public TextContents(string text, int color, Styles style, int color2)
        : this(text, color, style, color2, DefaultSize) => IsSizeDefault = true;

    public TextContents(string text, int color, Styles style, int color2, int size) : this(text, color, size)
    {
        // Style goes first because its setter replaces Color2; a color2 of 0 then keeps the
        // style's own colour.
        Style = style;
        if (color2 != 0) Color2 = color2;
    }

    /// <summary>
    /// Colour and size taken from the graphics count as chosen, so only the style stays marked as
    /// default.
    /// </summary>
    public TextContents(Graphics g, string label) : this(label, g.color_, g.GetFont().size_) { }

    public TextContents(Graphics g, string label, Styles style, int color2 = 0)
        : this(label, g.color_, style, color2, g.GetFont().size_) { }

    [Flags]
    public enum Flags { Bold = 1, Shadow = 2, SizeDefault = 4, ColorDefault = 8, StyleDefault = 16 }

    public enum Styles { Plain, Bold, Shadow }

    public string Text { get; set; }

    /// <summary>The outline colour of the bold style.</summary>
    public int Color2 { get; set; }

    /// <summary>The width that the text shrinks to; 0 or less for no limit.</summary>
    public int WidthMax { get; set; }

    public int FontSize
    {
        readonly get => fontSize_;
        set => (fontSize_, IsSizeDefault) = (value, false);
    }

    public int Color
    {
        readonly get => color_;
        set => (color_, IsColorDefault) = (value, false);
    }

    public Styles Style
    {
        // Both flags can be on when set one by one; bold wins here, though Draw then paints the
        // shadow as well.
        readonly get => IsBold ? Styles.Bold : IsShadow ? Styles.Shadow : Styles.Plain;
        set
        {
            (IsBold, IsShadow, Color2) = value switch
            {
                Styles.Plain => (false, false, 0),
                Styles.Bold => (true, false, Graphics.BLACK),
                Styles.Shadow => (false, true, ShadowColor),
                _ => (IsBold, IsShadow, Color2),
            };
            IsStyleDefault = false;
        }
    }

    /// <summary>
    /// Unlike Style, this leaves Color2 and the style mark as they are.
    /// </summary>
    public bool IsBold { readonly get => Has(Flags.Bold); set => Set(Flags.Bold, value); }

    public bool IsShadow { readonly get => Has(Flags.Shadow); set => Set(Flags.Shadow, value); }

    public bool IsSizeDefault { readonly get => Has(Flags.SizeDefault); set => Set(Flags.SizeDefault, value); }

    public bool IsColorDefault { readonly get => Has(Flags.ColorDefault); set => Set(Flags.ColorDefault, value); }

    public bool IsStyleDefault { readonly get => Has(Flags.StyleDefault); set => Set(Flags.StyleDefault, value); }

    public static implicit operator TextContents(string text) => new(text);

    public static bool operator ==(TextContents contents, string text) => contents.Text == text;

    public static bool operator !=(TextContents contents, string text) => contents.Text != text;

    public readonly void Draw(Graphics g, float x, float y, int anchor)
    {
        if (Text == null) return;
        int size = FittingSize(g);
        // Shrunk text anchored neither at middle nor bottom moves down by half the loss to keep
        // its centre: from 12 to 8 it drops 2.
        if ((anchor & Anchors.MiddleOrBottom) == 0) y += (fontSize_ - size) * 0.5f;

        g.PushFont(size);
        if (IsShadow)
        {
            g.SetColor(ShadowColor);
            g.DrawString(Text, x + 1, y, anchor);
            g.DrawString(Text, x + 1, y + 1, anchor);
            g.DrawString(Text, x, y + 1, anchor);
        }
        g.SetColor(color_);
        if (IsBold) g.DrawStringBold(Text, x, y, Color2, anchor);
        else g.DrawString(Text, x, y, anchor);
        g.PopFont();
    }

    /// <summary>
    /// Against a string only the text counts; against another TextContents, base.Equals compares
    /// all fields. Hashing the text suits both, since equal values have equal texts.
    /// </summary>
    public override readonly bool Equals(object obj) => obj is string text ? this == text : base.Equals(obj);

    public override readonly int GetHashCode() => ToString().GetHashCode();

    public override readonly string ToString() => Text ?? "";

    /// <summary>
    /// Goes down one size at a time until the text fits; at SmallestSize it stops even if the text
    /// is still too wide.
    /// </summary>
    readonly int FittingSize(Graphics g)
    {
        int size = fontSize_;
        if (WidthMax <= 0) return size;
        Font font = g.GetFont();
        font.SetSize(size, true);
        while (size > SmallestSize && font.StringWidth(Text) > WidthMax) font.SetSize(--size, true);
        return size;
    }

    readonly bool Has(Flags flag) => (flag_ & flag) != 0;

    void Set(Flags flag, bool on) => flag_ = on ? flag_ | flag : flag_ & ~flag;
}
