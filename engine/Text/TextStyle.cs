using System.Numerics;

namespace Mellowbite.Engine;

/// <summary>The weight and slant of text.</summary>
[Flags]
public enum FaceStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
}

/// <summary>How a label looks.</summary>
public class TextStyle
{
    /// <summary>The distance from one line to the next, in font sizes.</summary>
    public const float LinePitch = 1.25f;

    /// <summary>Null is <see cref="Gui.DefaultFont"/>.</summary>
    public FontFace? Font { get; set; }

    /// <summary>The height of a full-width character in pixels; a Latin one is about half as wide.</summary>
    public int FontSize { get; set; } = 12;

    public FaceStyle FontStyle { get; set; }

    public Rgba TextColor { get; set; } = Rgba.Black;

    /// <summary>The size in pixels that a label of this text takes. It works without a window.</summary>
    public Vector2 Measure(string text)
    {
        var shaped = Shape(text);
        return new Vector2(shaped.Width, 1 + (shaped.LineCount - 1) * LinePitch) * FontSize;
    }

    /// <summary>The text with line feeds put in, between words where it can, so that no line is too wide.</summary>
    public string Wrap(string text, float width) => LineBreaker.Wrap(text, width, this);

    internal ShapedText Shape(string text) => (Font ?? Gui.DefaultFont).Shape(text, FontStyle);
}
