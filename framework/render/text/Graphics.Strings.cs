/*
 * Draws single strings and numbers, on screen or as tasks noted in a target picture. DrawString
 * translates the text, then either hands it to TextLayout or places it, opens the matrix and
 * passes it to DrawScreenText or AddTextTask. DrawScreenText fills guiStyle_, which both the label
 * and the font-texture draws read, so the style must be complete before either runs.
 */
using System.Numerics;
using Mellowbite.Engine;

namespace tovel.plina.ui;

public partial class Graphics
{
    /// <summary>
    /// Drawn when a caller passes a null string, so the steps after it can count on having a text.
    /// </summary>
    const string NullText = "null";

    /// <summary>Whether top-anchored text is moved to make up for the font scale.</summary>
    public bool fontScaleOffsetEnable_ = true;

    /// <summary>The look of the label being drawn, at the window's resolution.</summary>
    readonly TextStyle guiStyle_ = new();

    /// <summary>The fonts of the texts noted in the target picture, by task number.</summary>
    readonly List<Font> taskFonts = [];

    public void DrawString(string str, float x, float y, int anchor = TopLeft) => DrawString(null, str, x, y, anchor);

    /// <summary>Translates and draws a text; marked-up or spaced text goes to the layout, without the preset.</summary>
    public void DrawString(TextFormat lf, string str, float x, float y, int anchor = TopLeft)
    {
        // Translated first, so that the tests for mark-up and line breaks see the text that will
        // be drawn.
        string text = Translate(str);
        if (NeedsMarkupLayout(text) || (lineSpacing_ != 0 && text.Contains('\n')))
        {
            DrawString2(text, x, y, anchor);
            return;
        }

        using var sample = Profiler.BeginSample("DrawString");
        // PlaceText may move the point, so it comes before OpenRenderMatrix takes that point.
        // Disposal runs in reverse: the matrix bracket closes before the font gets its size back.
        using var placement = PlaceText(lf, ref x, ref y, ref anchor);
        using var bracket = OpenRenderMatrix(ref x, ref y);
        if (isGUI_) DrawScreenText(text, x, y, anchor);
        else if (render_ != null) AddTextTask(text, x, y, anchor);
    }

    public void DrawString(string str, float x, float y, int anchor, int color) =>
        DrawString(null, str, x, y, anchor, color);

    public void DrawString(TextFormat lf, string str, float x, float y, int anchor, int color)
    {
        using (UseColor(color)) DrawString(lf, str, x, y, anchor);
    }

    public void DrawString(long v, float x, float y, int anchor = TopLeft) => DrawString(null, v, x, y, anchor);

    public void DrawString(TextFormat lf, long v, float x, float y, int anchor = TopLeft) =>
        DrawString(lf, JString.ValueOf(v), x, y, anchor);

    public void DrawChars(char[] data, float x, float y, int off, int len) =>
        DrawString(new string(data, off, len), x, y);

    /// <summary>
    /// Hands str on untranslated; text arriving from DrawString has been translated there.
    /// </summary>
    public void DrawString2(string str, float x, float y, int anchor = TopLeft) => DrawString2(null, str, x, y, anchor);

    /// <summary>Draws a text through the mark-up layout.</summary>
    public void DrawString2(TextFormat lf, string str, float x, float y, int anchor = TopLeft) =>
        TextLayout.Draw(lf, this, str ?? NullText, x, y, color_, anchor);

    public void DrawString2(string str, float x, float y, int anchor, int color) =>
        DrawString2(null, str, x, y, anchor, color);

    public void DrawString2(TextFormat lf, string str, float x, float y, int anchor, int color)
    {
        using (UseColor(color)) DrawString2(lf, str, x, y, anchor);
    }

    static string Translate(string str) => Language.TranslateForDisplay(str ?? NullText);

    void DrawScreenText(string text, float x, float y, int anchor)
    {
        int size = font_.usedSize_;
        // Left-anchored text needs no shift, so the cost of measuring is spared.
        if ((anchor & (ANCHOR_CENTER | ANCHOR_RIGHT)) != 0)
        {
            float width = font_.StringWidthF(text);
            x -= AnchorShift(anchor, ANCHOR_CENTER, width * 0.5f, ANCHOR_RIGHT, width);
        }
        // Top-anchored text moves down by half of what the font scale took away: size 24 at a
        // fontScale_ of 80 gives (30 - 24) / 2 = 3.
        if (!HangsFromTop(anchor)) y -= AnchorShift(anchor, ANCHOR_MIDDLE, size * 0.5f, ANCHOR_BOTTOM, size);
        else if (fontScaleOffsetEnable_) y += (size * 100 / font_.fontScale_ - size) / 2;

        var (scale, scaleY) = GetGlyphScale();
        guiStyle_.Font = font_.GetFont();
        guiStyle_.FontStyle = font_.GetFontStyle();
        // The cast cuts off fractions, so the small addition keeps a product such as 19.9995 from
        // losing a whole size.
        guiStyle_.FontSize = (int)(scale * size + 0.001f);
        guiStyle_.TextColor = GetTextColor();
        if (guiStyle_.Font != null) Gui.DefaultFont = guiStyle_.Font;
        y += GetSqueezeOffset(size, scale, scaleY);

        text = Language.UnicodeToChanakya(text);
        if (font_.useFontTexture_) DrawFontTexture(text, x, y);
        else DrawLabel(ToGUI(x, y), text);
        if (Config.COUNT_ENABLE) Config.drawStringCount_++;
    }

    /// <summary>Glyphs cannot be squeezed, so they take the smaller of the transform's two scales.</summary>
    (float Scale, float ScaleY) GetGlyphScale()
    {
        // A size of 0 or less leaves early with (1, 1), before the height is used as a divisor.
        var cell = new Vector2(font_.GetWidth(), font_.usedSize_);
        if (cell.Y <= 0) return (1, 1);
        // Mapped without the translation, whose rounding would make the size of a moving text flicker.
        float[] m = screenMatrix_.mtx_;
        // Each scale is the cell's mapped extent over its own, with m[3] and m[1] adding the other
        // axis's share. A plain transform of 1 across and 2 down gives (1, 2); GetSqueezeOffset
        // then lowers size 20 by (20 - 20 / 2) / 2 = 5.
        float scaleX = m[0] + m[3] * cell.Y / cell.X, scaleY = m[4] + m[1] * cell.X / cell.Y;
        return (Math.Min(scaleX, scaleY), scaleY);
    }

    /// <summary>Centres glyphs that the horizontal scale keeps shorter than their line.</summary>
    static float GetSqueezeOffset(int size, float scale, float scaleY) =>
        scaleY == 0 ? 0 : (size - scale * size / scaleY) * 0.5f;

    /// <summary>Labels know no render modes, so the source ratio is worked into the colour.</summary>
    Rgba GetTextColor()
    {
        // OP_REPL multiplies the colour by the ratio and OP_ADD the alpha alone; other operators
        // ignore it. A renderSrcRatio_ of 51 gives 0.2.
        Rgba color = ArgbToColor(color_);
        if (renderSrcRatio_ >= 255) return color;
        float ratio = renderSrcRatio_ / 255f;
        return renderOperator_ switch
        {
            OP_REPL => color * new Rgba(ratio, ratio, ratio),
            OP_ADD => color with { A = color.A * ratio },
            _ => color,
        };
    }

    void DrawFontTexture(string text, float x, float y)
    {
        Image image = FontTextureBold_ ? GetFontTextureBold(text) : GetFontTexture(text);
        if (image == null) return;
        int alpha = (int)(guiStyle_.TextColor.A * 255);
        float margin = FontTextureBold_ ? outlineWidth_ : 0;
        // The picture is measured in window pixels, so its size is divided back into drawing
        // units: at a scale_ of 200, 300 pixels take up 150 units.
        float zoom = scale_ / 100;
        // The two ratios add up to 255: an alpha of 0.5 gives 127 and 128.
        if (alpha < 255) PushRenderMode(OP_ADD, alpha, 255 - alpha);
        DrawScaledImage(
            image, x - margin, y - margin, image.width_ / zoom, image.height_ / zoom,
            0, 0, image.width_, image.height_);
        if (alpha < 255) PopRenderMode();
    }

    /// <summary>
    /// Each task number has its own Font, filled with a copy of font_, so later changes to font_ do
    /// not reach a task already noted. The list grows to cover the number, and its fonts are reused
    /// when the number comes round again.
    /// </summary>
    void AddTextTask(string text, float x, float y, int anchor)
    {
        while (taskFonts.Count <= render_.textRenderTasksNum_) taskFonts.Add(new Font());
        Font font = GetFont(taskFonts[render_.textRenderTasksNum_]);
        var (scale, scaleY) = GetGlyphScale();
        font.SetSize((int)(scale * font.usedSize_), false);
        y += GetSqueezeOffset(font.usedSize_, scale, scaleY);
        int density = offscreen_?.useDensity_ ?? 1;
        render_.AddTextRenderTask(new Image.TextRenderTask(text, density * x, density * y, anchor, color_, font));
    }
}
