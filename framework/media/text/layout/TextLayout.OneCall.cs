/*
 * Draws a string, or measures its width, by choosing a font size for the language and borrowing a
 * finished layout from Cached. The shorter overloads of Draw and StringWidthF pass on to one full
 * version of each, and StringWidth rounds what StringWidthF returns. ResizeForLanguage may take a
 * localisation lock, which its caller releases in a finally block.
 */
namespace tovel.plina.ui;

// Drawing or measuring a marked-up string in one call, through the cache of finished layouts.
public partial class TextLayout
{
    /// <summary>The box that texts are measured in; a wider text is measured shrunk.</summary>
    const float MeasuringWidth = 1000;

    static Font drawingFont;
    static Font measuringFont;

    public static RectF Draw(Graphics g, string text, float x, float y, int color, int anchor) =>
        Draw(null, g, text, x, y, color, anchor);

    public static RectF Draw(TextFormat lf, Graphics g, string text, float x, float y, int color, int anchor) =>
        Draw(lf, g, text, x, y, Unlimited, Unlimited, color, Graphics.lineSpacing_, anchor);

    public static RectF Draw(
        Graphics g, string text, float x, float y, float w, float h, int color, int lineSpace, int anchor) =>
        Draw(null, g, text, x, y, w, h, color, lineSpace, anchor);

    /// <summary>Draws in the current font, shrunk to fit the box; it wraps only with a line space above 0.</summary>
    /// <returns>The text's rectangle, whose left edge alone is relative to <paramref name="x"/>.</returns>
    public static RectF Draw(
        TextFormat lf, Graphics g, string text, float x, float y, float w, float h, int color, int lineSpace,
        int anchor)
    {
        Font font = drawingFont = g.GetFont(drawingFont);
        // Settled before the lookup, because the anchor is part of the cache key.
        if (anchor == 0) anchor = Anchors.TopLeft;
        if (lf != null && !Language.Japanese())
            (x, y, anchor) = ((int)(lf.GetX(x) + 0.01f), (int)(lf.GetY(y) + 0.01f), lf.GetAnchor(anchor));

        int fullSize = font.usedSize_;
        bool localized = ResizeForLanguage(lf, font);
        bool fromTop = (anchor & Anchors.MiddleOrBottom) == 0;
        // Text that localisation shrank is lowered by half the lost size, to stay centred where
        // the full size would stand: from 20 to 16 it moves down 2.
        if (localized && fromTop) y += (fullSize - font.usedSize_) * 0.5f;

        Profiler.BeginSample("TextLayout");
        if (!fromTop) g.fontScaleOffsetEnable_ = false;
        try
        {
            TextLayout layout = Cached(text, w, h, color, lineSpace, anchor, font.size_, g.scale_);
            // A layout that shrank further to fit its box moves by a quarter of the difference: a
            // font of 24 rendered at 16 goes down 2.
            if ((anchor & Graphics.ANCHOR_MIDDLE) != 0 && layout.textBlocks_.Length > 0)
                y += (font.usedSize_ - layout.GetRenderingFontSize()) * 0.25f;
            layout.Draw(g, x, y);
            return layout.textBlocks_.Length > 0 ? layout.Extent(y, h) : new RectF(x, y, w, h);
        }
        finally
        {
            if (!fromTop) g.fontScaleOffsetEnable_ = true;
            if (localized) Font.UnlockLocalizeSetting();
            Profiler.EndSample();
        }
    }

    public static int StringWidth(Font font, string text) => StringWidth(null, font, text);

    /// <summary>
    /// The 0.01 keeps a width just under a whole number from losing a pixel to the cast: 35.995
    /// gives 36, while 35.5 gives 35.
    /// </summary>
    public static int StringWidth(TextFormat lf, Font font, string text) => (int)(StringWidthF(lf, font, text) + 0.01f);

    public static float StringWidthF(Font font, string text) => StringWidthF(null, font, text);

    public static float StringWidthF(TextFormat lf, Font font, string text)
    {
        measuringFont ??= new Font();
        // The resizing below works on this copy, so the caller's font keeps its size.
        measuringFont.Copy(font);
        font = measuringFont;
        bool localized = ResizeForLanguage(lf, font);
        try
        {
            // A line space of 0 turns wrapping off, and the fixed scale of 100 makes the result
            // independent of any Graphics.
            return Cached(text, MeasuringWidth, font.usedSize_, Graphics.BLACK, 0, Anchors.TopLeft, font.size_, 100)
                .textWidth_;
        }
        finally
        {
            if (localized) Font.UnlockLocalizeSetting();
        }
    }

    /// <summary>Applies the format's size, or else the localisation shrink, which it then locks and reports.</summary>
    static bool ResizeForLanguage(TextFormat lf, Font font)
    {
        // A format's own size takes no lock, so the answer is false even when the size changed,
        // and Draw then leaves y alone.
        if (lf != null && lf.font_ != -1)
        {
            if (!Language.Japanese() && lf.font_ != font.size_) font.SetSize(lf.font_, true);
            return false;
        }
        if (!font.IsNeedLocalizeScale()) return false;
        font.SetSize(font.GetLocalizeScale(), true);
        Font.LockLocalizeSetting();
        return true;
    }

    RectF Extent(float y, float height)
    {
        // Needs at least one block, or these extremes would end up in the result; Draw returns the
        // given box for a text without blocks.
        float left = float.MaxValue, right = float.MinValue;
        foreach (TextBlock block in textBlocks_)
            (left, right) = (Math.Min(left, block.x_), Math.Max(right, block.x_ + block.width_));
        return new RectF(left, y, right - left, height);
    }
}
