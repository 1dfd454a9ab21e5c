using tovel.plina.graphics;

namespace tovel.plina.ui;

// Drawing the revealed text, and the developer's frames about its box.
public partial class TextLayout
{
    /// <summary>Further than any text reaches; the clip of a box without a height goes this far up and down.</summary>
    const float FarAway = 10000;

    public static bool renderRectVisible_;
    public static bool pictographVisible_ = true;
    public static bool buttonVisible_ = true;

    static readonly RectangleF glyphOnScreen = new();

    /// <summary>The number of draws so far, which animates pictographs.</summary>
    public int draw_;

    /// <summary>A text shrunk below this size is framed in red; -1 for any shrinking, 0 for none.</summary>
    int textCheckSize_;

    public static void SetRenderRectVisible(bool visible) => renderRectVisible_ = visible;

    public static bool GetRenderRectVisible() => renderRectVisible_;

    public static void SetPictographVisible(bool visible) => pictographVisible_ = visible;

    public static bool IsPictographVisible() => pictographVisible_;

    public static void SetButtonVisible(bool visible) => buttonVisible_ = visible;

    public static bool IsButtonVisible() => buttonVisible_;

    public void SetTextCheckSize(int size)
    {
        if (Config.DEBUG) textCheckSize_ = size;
    }

    /// <summary>Draws the box at (dx, dy), with the text moved up by <paramref name="scrollV"/>.</summary>
    public void Draw(Graphics g, float dx, float dy, int scrollV = 0)
    {
        if (g.scale_ != scaleRatio_) Rescale(g.scale_);

        bool narrowed = KeepGlyphProportions(g);
        g.BeginLocalCoordination(ref dx, ref dy);
        Graphics.PushAutoTextLayout(false);
        Font.PushLocalizeSetting(false);
        DrawDebugFrames(g, dx, dy);
        bool clipped = overArea_;
        if (clipped) PushBoxClip(g, dx, dy);
        try
        {
            for (int i = 0, remaining = pos_ / Unit; i < textBlocks_.Length && remaining > 0; i++)
                remaining -= textBlocks_[i].Draw(g, dx, dy - scrollV, dy, height_, remaining);
        }
        finally
        {
            Font.PopLocalizeSetting();
            g.EndLocalCoordination();
            if (narrowed) g.PopMatrix();
            Graphics.PopAutoTextLayout();
            if (clipped) g.PopClip();
        }
        if (draw_ < int.MaxValue) draw_++;
    }

    // Glyph widths depend on the pixel size, so lines may break differently at another scale.
    void Rescale(float scaleRatio)
    {
        bool revealed = pos_ > 0 && IsEnd();
        scaleRatio_ = scaleRatio;
        LayOut();
        if (revealed) Flush();
    }

    /// <summary>Under a transform that flattens, pushes one that narrows as much, and tells whether it did.</summary>
    bool KeepGlyphProportions(Graphics g)
    {
        if (!g.CheckLocalMatrix()) return false;
        RectangleF glyph = g.GetTransRectGUI(0, 0, font_.GetWidth(), font_.usedSize_, glyphOnScreen);
        float ratio = glyph.Height() / font_.usedSize_ / (glyph.Width() / font_.GetWidth());
        if (ratio < 1) g.PushMatrix(Matrix.ScaleTemporary(ratio, 1));
        return ratio < 1;
    }

    void PushBoxClip(Graphics g, float x, float y)
    {
        int descenders = !Language.Japanese() && height_ > 0 ? 2 : 0;
        if (height_ == Unlimited) g.ClipRect(x, y - FarAway, width_, 2 * FarAway, true);
        else g.ClipRect(x, y, width_, height_ + descenders, true);
    }

    void DrawDebugFrames(Graphics g, float x, float y)
    {
        if (width_ == Unlimited || height_ == Unlimited) return;
        bool tooSmall = ShrankTooFar();
        if (!tooSmall && !renderRectVisible_) return;
        g.SetColor(tooSmall ? Graphics.RED : Graphics.LIME);
        g.DrawRect2(x - 2, y - 2, width_ + 4, height_ + 4);
        if (tooSmall) g.DrawRect2(x - 3, y - 3, width_ + 6, height_ + 6);
    }

    bool ShrankTooFar()
    {
        if (textCheckSize_ == 0 || !autoScale_) return false;
        int size = GetRenderingFontSize();
        int smallest = textCheckSize_ == -1 ? font_.usedSize_ : textCheckSize_;
        return size != -1 && size != font_.usedSize_ && size < smallest;
    }
}
