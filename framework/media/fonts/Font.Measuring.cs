using Mellowbite.Engine;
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
        return MeasurePixels(Language.UnicodeToChanakya(text), PixelsToMeasureAt(lf, ratio)) * 100 / ratio;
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

    /// <summary>The pixels at which a text is measured, at the drawing scale in percent.</summary>
    int PixelsToMeasureAt(TextFormat lf, float ratio) => (int)(ratio * SizeToMeasureAt(lf) / 100 + 0.001f);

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

    /// <summary>
    /// A run of a layout that grows a character at a time, measured as <see cref="StringWidthF(string)"/> measures it
    /// whole, to the last bit. Where the text is final, as a layout has it, the cost doesn't grow with the run.
    /// </summary>
    public sealed class GrowingRun(Font font)
    {
        readonly System.Text.StringBuilder text = new();
        GrowingLine line;
        TextStyle shapedIn;

        public string Text => text.ToString();

        public void Clear()
        {
            text.Clear();
            line?.Clear();
        }

        public float WidthWith(string characters)
        {
            if (!IsFinal) return font.StringWidthF(Text + characters);
            float ratio = App.ScaleRatio;
            font.UpdateGUIFont();
            font.guiStyle_.FontSize = font.PixelsToMeasureAt(null, ratio);
            float width = Line().WidthWith(characters.Replace(' ', '.'));
            font.guiStyle_.FontSize = font.usedSize_;
            return width * 100 / ratio;
        }

        public void Add(string characters)
        {
            Line().Add(characters.Replace(' ', '.'));
            text.Append(characters);
        }

        /// <summary>
        /// Whether a text is measured as it stands: not translated, converted or laid out, on the thread that draws.
        /// </summary>
        bool IsFinal => font.guiStyle_ != null && !font.useFontTexture_ && App.OnUiThread && LT_DISABLE_TEXTLAYOUT
            && !Graphics.PeekAutoTextLayout() && !(Language.UnicodeToChanakyaEnable && Language.HasChanakyaFont);

        /// <summary>The line in the font's style as it is now, which a font may make anew.</summary>
        GrowingLine Line()
        {
            if (line != null && shapedIn == font.GuiStyle) return line;
            (line, shapedIn) = (new GrowingLine(font.GuiStyle), font.GuiStyle);
            line.Add(Text.Replace(' ', '.'));
            return line;
        }
    }
}
