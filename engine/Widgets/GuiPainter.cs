using System.Collections.Immutable;
using System.Numerics;

namespace Mellowbite.Engine;

/// <summary>Turns labels and pictures, placed from the top left, into quads.</summary>
static class GuiPainter
{
    /// <summary>
    /// Where the baseline lies below the top of a line, in font sizes: a full-width character fills 0 to 1.
    /// </summary>
    const float Baseline = 0.88f;

    /// <summary>
    /// How many glyphs taller than half the screen, as only mark-up asks for, a frame draws at most. So many cover it
    /// over and over; a pile of more would only cost the time of filling it again, and would fill the glyph texture.
    /// </summary>
    const int MostScreenSizedGlyphs = 16;

    static long countedFrame;
    static int screenSizedDrawn;

    const string Textured = "void main() { pixel = texture(mainTexture, uv) * tint; }";
    const string Plain = "void main() { pixel = tint; }";

    public static void Text(Vector2 corner, ShapedText text, int size, Rgba color, Area? clip)
    {
        var (material, scissor) = (Material(GlyphAtlas.Texture, blend: true), Scissor(clip));
        var screen = new Area(0, 0, Renderer.Destination.Width, Renderer.Destination.Height);
        var visible = clip?.Intersect(screen) ?? screen;
        var left = MathF.Round(corner.X);
        bool screenSized = 2 * size > screen.Height;
        foreach (var glyph in text.Glyphs)
        {
            var x = left + glyph.X * size;
            var y = MathF.Round(corner.Y + (Baseline + glyph.Y) * size);
            if (!MayReach(visible, x, y, size) || (screenSized && HasDrawnMostScreenSized())) continue;
            var (ink, coordinates, coloured) = GlyphAtlas.Find(glyph.Typeface, glyph.Id, size, x - MathF.Floor(x));
            if (ink.Width <= 0) continue;
            if (screenSized) screenSizedDrawn++;

            // A colour glyph keeps its own colours and takes only the text's transparency.
            var tint = coloured ? Rgba.White with { A = color.A } : color;
            Quad(ink with { X = MathF.Floor(x) + ink.X, Y = y + ink.Y }, coordinates, tint, material, scissor);
        }
    }

    /// <summary>
    /// Whether a glyph whose origin is here may show in the area. No glyph reaches further from its origin than a font
    /// size to the left or down, four to the right or two up. One that can't show is neither drawn nor put on the
    /// glyph texture, which the unseen letters of large text would fill.
    /// </summary>
    static bool MayReach(Area visible, float x, float y, int size) =>
        x - size <= visible.Right && x + 4f * size >= visible.X
            && y - 2f * size <= visible.Bottom && y + size >= visible.Y;

    static bool HasDrawnMostScreenSized()
    {
        if (countedFrame != Host.FrameCount) (countedFrame, screenSizedDrawn) = (Host.FrameCount, 0);
        return screenSizedDrawn >= MostScreenSizedGlyphs;
    }

    /// <param name="texture">Null fills the area with the colour.</param>
    public static void Picture(Area area, Texture? texture, Area coordinates, Rgba color, bool blend, Area? clip) =>
        Quad(area, coordinates, color, Material(texture, blend), Scissor(clip));

    static MaterialSnapshot Material(Texture? texture, bool blend) => new(
        new RenderState(blend ? Blending.Alpha : Blending.Off, DepthTest: false, DepthWrite: false),
        texture is null ? Plain : Textured, texture, ImmutableDictionary<string, object>.Empty);

    static PixelBox Scissor(Area? clip)
    {
        var bounds = Renderer.Destination.Framebuffer.Bounds;
        return clip is { } c ? bounds.Within(c.X, bounds.Height - c.Bottom, c.Right, bounds.Height - c.Y) : bounds;
    }

    static void Quad(Area area, Area uv, Rgba color, in MaterialSnapshot material, PixelBox scissor)
    {
        var height = Renderer.Destination.Height;
        float top = height - area.Y, bottom = height - area.Bottom;
        float lowV = uv.Y, highV = uv.Y + uv.Height;
        ReadOnlySpan<DrawVertex> corners =
        [
            new(new Vector3(area.X, top, 0), new Vector2(uv.X, highV), color),
            new(new Vector3(area.Right, top, 0), new Vector2(uv.Right, highV), color),
            new(new Vector3(area.Right, bottom, 0), new Vector2(uv.Right, lowV), color),
            new(new Vector3(area.X, bottom, 0), new Vector2(uv.X, lowV), color),
        ];
        Renderer.Draw(corners, material, scissor);
    }
}
