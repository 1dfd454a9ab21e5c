using tovel.plina.native;

namespace tovel.plina.ui;

// Widths in logical units, measured at the size that the text has on screen.
public partial class Font
{
    /// <summary>The text to measure has been translated already.</summary>
    public static bool LT_DISABLE_TEXTLAYOUT;

    public int StringWidth(string text) => StringWidth(null, text);

    public int StringWidth(TextFormat lf, string text) =>
        text == null ? 0 : (int)(StringWidthF(lf, Language.TranslateText(text, true)) + 0.01f);

    public float StringWidthF(string text) => StringWidthF(null, text);

    /// <summary>The width of the translated text; mark-up counts as such only under automatic text layout.</summary>
    public float StringWidthF(TextFormat lf, string text)
    {
        if (text == null || guiStyle_ == null) return 0;
        if (!App.OnUiThread) return OnUiThread(StringWidthF, lf, text);
        if (!LT_DISABLE_TEXTLAYOUT) text = Language.TranslateText(text, true);
        if (Graphics.PeekAutoTextLayout() && text.Contains('<')) return StringWidthF2(lf, text);

        float ratio = App.ScaleRatio;
        int pixels = (int)(ratio * SizeToMeasureAt(lf) / 100 + 0.001f);
        return MeasurePixels(Language.UnicodeToChanakya(text), pixels) * 100 / ratio;
    }

    public int StringWidth2(string text) => StringWidth2(null, text);

    public int StringWidth2(TextFormat lf, string text) => (int)(StringWidthF2(lf, text) + 0.01f);

    public float StringWidthF2(string text) => StringWidthF(null, text);

    /// <summary>The width of the text with its mark-up laid out.</summary>
    public float StringWidthF2(TextFormat lf, string text)
    {
        if (text == null || guiStyle_ == null) return 0;
        return App.OnUiThread ? TextLayout.StringWidthF(lf, this, text) : OnUiThread(StringWidthF2, lf, text);
    }

    // A method of its own, so that only other threads pay for the closure.
    static float OnUiThread(Func<TextFormat, string, float> measure, TextFormat lf, string text) =>
        App.Get(() => measure(lf, text));

    int SizeToMeasureAt(TextFormat lf)
    {
        if (lf == null || lf.font_ == -1) return IsNeedLocalizeScale() ? UsedSize(GetLocalizeScale(), true) : usedSize_;
        return Language.Japanese() || lf.font_ == size_ ? usedSize_ : UsedSize(lf.font_, true);
    }

    float MeasurePixels(string text, int pixels)
    {
        if (useFontTexture_) return TovelPlugin.GetFontTextureSize(text, pixels * GetFontTextureScale() / 100).Width;
        UpdateGUIFont();
        guiStyle_.FontSize = pixels;

        // A full stop is as wide as a space, and still counts at the end of a text.
        float width = guiStyle_.Measure(text.Replace(' ', '.')).X;
        guiStyle_.FontSize = usedSize_;
        return width;
    }
}
