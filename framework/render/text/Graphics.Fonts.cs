/*
 * Keeps the current font and a stack of saved ones. Pushing copies font_ into a pooled slot and
 * popping copies the slot back through SetFont, so fontCount_, not the list's length, tells how
 * many are saved. ResetText drops the saved fonts and starts font_ afresh.
 */
namespace tovel.plina.ui;

public partial class Graphics
{
    /// <summary>The current font; fonts given to the context are copied into it, never kept.</summary>
    public readonly Font font_ = new();

    readonly Font fontBuf_ = new();
    readonly List<Font> fontStack_ = [];
    int fontCount_;

    /// <summary>
    /// The font-texture switch outlives the copy, so changing or popping a font does not undo
    /// PushFontTexture.
    /// </summary>
    public void SetFont(Font f)
    {
        bool useFontTexture = font_.useFontTexture_;
        font_.Copy(f);
        font_.useFontTexture_ = useFontTexture;
        font_.AdjustFontSize(scale_);
    }

    /// <summary>A copy of the current font: the one given, or a new one.</summary>
    public Font GetFont(Font copy = null)
    {
        if (copy == null) return new Font(font_);
        copy.Copy(font_);
        return copy;
    }

    public void PushFont()
    {
        if (fontCount_ == fontStack_.Count) fontStack_.Add(new Font());
        fontStack_[fontCount_++].Set(font_);
    }

    public void PushFont(Font f)
    {
        PushFont();
        SetFont(f);
    }

    public void PushFont(int fontSize)
    {
        GetFont(fontBuf_).SetSize(fontSize, true);
        PushFont(fontBuf_);
    }

    /// <summary>
    /// A pop without a matching push does nothing.
    /// </summary>
    public void PopFont()
    {
        if (fontCount_ > 0) SetFont(fontStack_[--fontCount_]);
    }

    public int StringWidth(string text) => StringWidth(null, text);

    public int StringWidth(TextFormat lf, string text) => font_.StringWidth(lf, text);

    public float StringWidthF(string text) => StringWidthF(null, text);

    public float StringWidthF(TextFormat lf, string text) => font_.StringWidthF(lf, text);

    void ResetText()
    {
        Font.UnlockLocalizeSetting();
        Font.ClearLocalizeSettings();
        // The slots themselves stay in fontStack_ for the next pushes to overwrite.
        fontCount_ = 0;
        autoTextLayoutStack_?.Clear();
        fontScaleOffsetEnable_ = true;
        TextLayout.pictographVisible_ = true;
        font_.Init();
    }
}
