namespace Mellowbite.Engine;

/// <summary>Text as glyphs. Lengths are in font sizes, so one shaping serves every size.</summary>
sealed record ShapedText(PlacedGlyph[] Glyphs, float Width, int LineCount);

/// <summary>A glyph and its origin: x from the left, y down from the first line's baseline.</summary>
readonly record struct PlacedGlyph(Typeface Typeface, ushort Id, float X, float Y);
