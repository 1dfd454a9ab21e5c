namespace tovel.plina.ui;

/// <summary>A marked-up text laid out in a box, which can be revealed like a typewriter's.</summary>
/// <remarks>Settings take effect at the next <see cref="SetText(string)"/>.</remarks>
public partial class TextLayout
{
    const float Unlimited = -1;

    /// <summary>The runs and inline items of the last layout, in text order.</summary>
    public TextBlock[] textBlocks_;
    public Font font_;
    public int color_;
    public string text_;
    public int textHashCode_;

    /// <summary>The size of the box; -1 is unlimited.</summary>
    public float width_, height_;
    public int lineSpace_;
    public int anchor_;

    /// <summary>The width of the widest line.</summary>
    public float textWidth_;

    /// <summary>A Japanese comma or full stop that would open a line is left out.</summary>
    public bool format_;

    /// <summary>The font shrinks until the text fits the box.</summary>
    public bool autoScale_;

    /// <summary>The drawing scale, in percent, that the layout was made for.</summary>
    public float scaleRatio_;
    public bool multiLine_;
    public bool localizeFontEnable_;

    /// <summary>The last layout reaches outside the box.</summary>
    public bool overArea_;

    /// <summary>The text holds what the player wrote, which is translated once and then drawn as it stands.</summary>
    bool keepsWording_;

    /// <summary>The font has had its one adjustment for wrapped text.</summary>
    bool adjustFontSize_;

    /// <summary>The pixel size of the font before it shrank, or -1.</summary>
    int requestFontSize_;

    public TextLayout() : this(!Language.Japanese(), true) { }

    public TextLayout(bool autoScale, bool localizeFontEnable)
    {
        Init();
        autoScale_ = autoScale;
        localizeFontEnable_ = localizeFontEnable;
    }

    public void Init()
    {
        textBlocks_ = [];
        font_ = new Font();
        color_ = Graphics.BLACK;
        text_ = "";
        textHashCode_ = text_.GetHashCode();
        width_ = height_ = Unlimited;
        lineSpace_ = Graphics.lineSpacing_;
        anchor_ = Anchors.TopLeft;
        textWidth_ = 0;
        scaleRatio_ = App.ScaleRatio;
        multiLine_ = true;
        format_ = adjustFontSize_ = overArea_ = false;
        requestFontSize_ = -1;
        length_ = frame_ = draw_ = textCheckSize_ = 0;
        speed_ = Unit;
        Reset();
    }

    public void SetSize(float w, float h) => (width_, height_) = (w, h);

    public void SetLineSpace(int lineSpace) => lineSpace_ = lineSpace;

    public void SetAnchor(int anchor) => anchor_ = anchor;

    public void SetColor(int color) => color_ = color;

    public void SetTextFormat(bool format) => format_ = format;

    public void SetLocalizeFontEnable(bool enable) => localizeFontEnable_ = enable;

    public void SetGraphicsScale(float scaleRatio) => scaleRatio_ = scaleRatio;

    public void SetFontSize(int size)
    {
        font_.SetSize(size, true);
        adjustFontSize_ = false;
    }

    public void SetFont(Font font)
    {
        font_ = new Font(font);
        adjustFontSize_ = false;
    }

    public void SetText(string text)
    {
        text = Replace(text ?? "", null);
        SetText(text, text.GetHashCode());
    }

    /// <summary>Lays the text out and restarts the reveal.</summary>
    public void SetText(string text, int hashCode)
    {
        Language.TranslateConsoleText(text, out text);
        text_ = Markup.IsolatePageBreaks(text);
        keepsWording_ = text_.Contains(Language.DoNotTranslateMark, StringComparison.Ordinal);
        textHashCode_ = hashCode;
        beginTime_ = timeOffset_ = pos_ = 0;
        if (multiLine_ && !adjustFontSize_)
        {
            AdjustForWrapping(font_);
            adjustFontSize_ = true;
        }
        LayOut();
    }

    public string GetText() => text_;

    public int GetColor() => color_;

    public Font GetFont() => font_;

    public int GetAnchor() => anchor_;

    public int GetLineSpace() => lineSpace_;

    public int GetTextWidth() => (int)(textWidth_ + 0.9f);

    public float GetTextWidthF() => textWidth_;

    public int GetRenderingWidth() => (int)width_;

    public int GetRenderingHeight() => (int)height_;

    public float GetRenderingWidthF() => width_;

    public float GetRenderingHeightF() => height_;

    public int GetRenderingFontSize() => textBlocks_.Length > 0 ? textBlocks_[0].font_.usedSize_ : -1;

    public int GetRenderingRequestFontSize() => textBlocks_.Length > 0 ? requestFontSize_ : -1;

    /// <summary>The bottom of the lowest run of text.</summary>
    public int GetHeight()
    {
        float bottom = 0;
        foreach (TextBlock block in textBlocks_)
        {
            if (block.text_ != "") bottom = Math.Max(bottom, block.Bottom);
        }
        return (int)(bottom + 0.9f);
    }

    public int GetLineHeight()
    {
        if (textBlocks_.Length > 0) return GetRenderingFontSize();
        var font = new Font(font_);
        if (multiLine_ && !adjustFontSize_) AdjustForWrapping(font);
        return Localized(font).usedSize_;
    }

    public int GetLineStep() => GetLineHeight() + lineSpace_;

    /// <summary>Cuts the box down to a whole number of lines.</summary>
    public void AdjustSize()
    {
        int step = GetLineStep();
        height_ = step * (int)((height_ + lineSpace_) / step) - lineSpace_;
    }

    public void Dispose()
    {
        foreach (TextBlock block in textBlocks_) block.Dispose();
        textBlocks_ = [];
        font_?.Dispose();
        font_ = null;
        text_ = "";
    }

    // Wrapped text goes against a language pack's font scale, where single lines go with it.
    static void AdjustForWrapping(Font font) =>
        font.SetSize(font.usedSize_ * 100 / Font.requestFontScale_ * 100 / Font.requestFontScale_, false);

    Font Localized(Font font)
    {
        if (!localizeFontEnable_ || !font.IsNeedLocalizeScale()) return font;
        var localized = new Font(font);
        localized.SetSize(font.GetLocalizeScale(), true);
        return localized;
    }

    void LayOut()
    {
        requestFontSize_ = -1;
        MakeTextBlocks(font_);
        if (autoScale_) ShrinkToFit();
        length_ = 0;
        foreach (TextBlock block in textBlocks_) length_ += block.Units;
    }

    void ShrinkToFit()
    {
        if ((multiLine_ ? height_ : width_) <= 0) return;
        Font font = null;
        for (int size = font_.UnscaledSize - 1; size >= 1 && Overflows(); size--)
        {
            font ??= new Font(font_);
            font.SetSize(size, false);
            MakeTextBlocks(font);
        }
        if (multiLine_) height_ = Math.Max(height_, GetHeight());
    }

    bool Overflows() => multiLine_ ? height_ + 1 < GetHeight() : width_ < textWidth_;

    void MakeTextBlocks(Font font)
    {
        (textBlocks_, textWidth_, overArea_) = ([], 0, false);
        if (text_ == "") return;

        Profiler.BeginSample("makeTextBlocks");
        font = Localized(font);
        if (requestFontSize_ == -1) requestFontSize_ = font.usedSize_;
        string prepared = WithLineBreaks(Language.UnicodeToChanakya(TranslatedAroundPaths(text_)));

        // The text is final now: measuring must not translate, convert, shrink or lay it out again.
        Graphics.PushAutoTextLayout(false);
        Font.PushLocalizeSetting(false);
        Font.LT_DISABLE_TEXTLAYOUT = true;
        Language.UnicodeToChanakyaEnable = false;
        try
        {
            (textBlocks_, textWidth_) = new Typesetter(this, font, prepared).Run();
            overArea_ = width_ != Unlimited && Array.Exists(textBlocks_, IsOutsideBox);
        }
        finally
        {
            Language.UnicodeToChanakyaEnable = true;
            Font.LT_DISABLE_TEXTLAYOUT = false;
            Font.PopLocalizeSetting();
            Graphics.PopAutoTextLayout();
            Profiler.EndSample();
        }
    }

    bool IsOutsideBox(TextBlock block) =>
        block.x_ + block.width_ > width_ || (height_ != Unlimited && block.Bottom > height_);
}
