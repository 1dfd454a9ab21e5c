/*
 * Draws text into boxes through TextLayout, plain or with an outline or shadow, and measures how
 * wide it is once shrunk to fit. The draws settle position, font size and anchor first, then call
 * DrawInBox, which sets the colour around the layout call. The font size set by PlaceText lasts
 * until its placement is disposed, so measuring has to happen while that is alive. FitToWidth
 * tries sizes on fittingFont and leaves font_ alone.
 */
using System.Numerics;

namespace tovel.plina.ui;

// Text broken into a box of a given width. A negative width puts the box to the left of x; the draws return the width
// that the text took.
public partial class Graphics
{
    const int SmallestMeasuredSize = 4;

    /// <summary>
    /// Made at the first fitting and overwritten from font_ at each one, so it carries nothing
    /// between calls.
    /// </summary>
    Font fittingFont;

    public float DrawText(string str, float x, float y, float width, int anchor) =>
        DrawText(null, str, x, y, width, anchor);

    public float DrawText(TextFormat lf, string str, float x, float y, float width, int anchor)
    {
        using var placement = PlaceTextBox(lf, ref x, ref y, ref width, anchor, out int layoutAnchor);
        str ??= NullText;
        int height = font_.usedSize_;
        if (!HangsFromTop(anchor))
        {
            // Text too wide for the box takes its fitted size as height, so the shift below suits
            // the shrunk line.
            if (width < font_.StringWidth(str)) height = FitToWidth(str, width).Size;
            bool middle = (anchor & ANCHOR_MIDDLE) != 0;
            // The shift is made here, so its flag is taken off the layout's anchor. A height of 20
            // moves y up by 10 for ANCHOR_MIDDLE, otherwise by 20.
            layoutAnchor &= ~(middle ? ANCHOR_MIDDLE : ANCHOR_BOTTOM);
            y -= middle ? height * 0.5f : height;
        }
        return DrawInBox(str, x, y, width, height, color_, layoutAnchor);
    }

    public float DrawTextBold(string str, float x, float y, float width, int color, int anchor) =>
        DrawTextBold(null, str, x, y, width, color, anchor);

    public float DrawTextBold(TextFormat lf, string str, float x, float y, float width, int color, int anchor) =>
        DrawDecoratedText(OutlineOffsets, lf, str ?? NullText, x, y, width, color, anchor);

    public float DrawTextShadow(string str, float x, float y, float width, int color, int anchor) =>
        DrawTextShadow(null, str, x, y, width, color, anchor);

    public float DrawTextShadow(TextFormat lf, string str, float x, float y, float width, int color, int anchor)
    {
        NormalizeBox(ref x, ref width);
        return DrawDecoratedText(ShadowOffsets, lf, str ?? NullText, x, y, width, color, anchor);
    }

    public float TextWidth(string str, float width) => TextWidth(null, str, width);

    /// <summary>The width of the text at the largest size, up to the current one, at which it fits.</summary>
    public float TextWidth(TextFormat lf, string str, float width)
    {
        // The position and anchor are thrown away; PlaceText is called for the font size it sets.
        float x = 0, y = 0;
        int anchor = TopLeft;
        using var placement = PlaceText(lf, ref x, ref y, ref anchor);
        str ??= NullText;
        width = Math.Abs(width);
        float natural = font_.StringWidthF(str);
        // Below the smallest measured size FitToWidth would measure nothing and answer a width of
        // 0, so the natural width is returned instead.
        return width >= natural || font_.usedSize_ < SmallestMeasuredSize ? natural : FitToWidth(str, width).Width;
    }

    float DrawDecoratedText(
        Vector2[] offsets, TextFormat lf, string text, float x, float y, float width, int color, int anchor)
    {
        int layoutAnchor = GetLayoutAnchor(anchor);
        using var placement = PlaceText(lf, ref x, ref y, ref layoutAnchor, anchor);
        // Read after PlaceText, so that it counts any change of size.
        int height = font_.usedSize_;
        y -= AnchorShift(anchor, ANCHOR_MIDDLE, height / 2, ANCHOR_BOTTOM, height);

        // The copies behind the text go without pictographs, and the last draw has them as before.
        // The flag is static, so it is put back even if a draw throws.
        bool pictographs = TextLayout.pictographVisible_;
        TextLayout.pictographVisible_ = false;
        try
        {
            // An outlineQuality_ of 0 gives one ring and 2 gives three; each ring lays out the
            // text once per offset.
            for (int ring = 1; ring <= outlineQuality_ + 1; ring++)
            {
                foreach (Vector2 offset in offsets)
                {
                    Vector2 at = new Vector2(x, y) + offset * GetRingDistance(ring, outlineQuality_);
                    DrawInBox(text, at.X, at.Y, width, height, color, layoutAnchor);
                }
            }
        }
        finally
        {
            TextLayout.pictographVisible_ = pictographs;
        }
        return DrawInBox(text, x, y, width, height, color_, layoutAnchor);
    }

    float DrawInBox(string text, float x, float y, float width, float height, int color, int anchor)
    {
        using var scope = UseColor(color);
        return TextLayout.Draw(this, text, x, y, width, height, color, lineSpacing_, anchor).Width;
    }

    TextPlacement PlaceTextBox(
        TextFormat lf, ref float x, ref float y, ref float width, int anchor, out int layoutAnchor)
    {
        NormalizeBox(ref x, ref width);
        layoutAnchor = GetLayoutAnchor(anchor);
        // The caller's own anchor decides the shift of a shrunk line, since layoutAnchor may have
        // gained ANCHOR_MIDDLE.
        return PlaceText(lf, ref x, ref y, ref layoutAnchor, anchor);
    }

    static void NormalizeBox(ref float x, ref float width)
    {
        // An x of 100 with a width of -40 becomes 60 and 40; both new values are worked out from
        // the old ones.
        if (width < 0) (x, width) = (x + width, -width);
    }

    static int GetLayoutAnchor(int anchor) => (anchor & Anchors.Vertical) == 0 ? anchor | ANCHOR_MIDDLE : anchor;

    /// <summary>Shrinks until the text fits; if it never does, the size ends one below the last one measured.</summary>
    (int Size, int Width) FitToWidth(string text, float width)
    {
        fittingFont = GetFont(fittingFont);
        int size = font_.usedSize_, measured = 0;
        while (size >= SmallestMeasuredSize)
        {
            measured = fittingFont.StringWidth(text);
            if (measured <= width) break;
            fittingFont.SetSize(--size, false);
        }
        return (size, measured);
    }
}
