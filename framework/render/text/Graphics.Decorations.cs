/*
 * Draws text with an outline or a shadow by first drawing it in the decoration's colour, usually
 * several times at small offsets, and then once on top in the current colour. DrawStringBold and
 * DrawStringShadow translate their text and pass any that needs markup layout to the methods
 * ending in 2, which take it untranslated. All four place the text, pack it in a TextRun and go
 * through DrawRings, except that outlines in a font with a texture need one draw of the outlined
 * texture.
 */
using System.Numerics;
using Mellowbite.Engine;

namespace tovel.plina.ui;

// The colour argument is that of the outline or shadow; the text itself is drawn in the current colour.
public partial class Graphics
{
    static readonly Vector2[] OutlineOffsets =
        [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1)];
    static readonly Vector2[] ShadowOffsets = [new(1, 0), new(0, 1), new(1, 1)];

    /// <summary>Whether the next font texture is the outlined one.</summary>
    bool FontTextureBold_;

    public void DrawStringBold(string str, float x, float y, int color, int anchor = TopLeft) =>
        DrawStringBold(null, str, x, y, color, anchor);

    public void DrawStringBold(TextFormat lf, string str, float x, float y, int color, int anchor = TopLeft)
    {
        string text = Translate(str);
        if (NeedsMarkupLayout(text))
        {
            // Hands over before PlaceText, because the other method places the text itself and a
            // second placement would add to the first.
            DrawStringBold2(lf, text, x, y, color, anchor);
            return;
        }
        using var placement = PlaceText(lf, ref x, ref y, ref anchor);
        // The outline goes first so that the text covers its inner part.
        DrawOutline(new TextRun(text, x, y, anchor, Markup: false), color, GetOutlineQualityForScreen());
        DrawString(text, x, y, anchor);
    }

    public void DrawStringBold2(string str, float x, float y, int color, int anchor = TopLeft) =>
        DrawStringBold2(null, str, x, y, color, anchor);

    public void DrawStringBold2(TextFormat lf, string str, float x, float y, int color, int anchor = TopLeft)
    {
        using var placement = PlaceText(lf, ref x, ref y, ref anchor);
        // Null text is replaced by NullText here, since no translation step has run.
        var run = new TextRun(str ?? NullText, x, y, anchor, Markup: true);
        DrawOutline(run, color, outlineQuality_);
        DrawRun(run, Vector2.Zero);
    }

    public void DrawStringShadow(string str, float x, float y, int color, int anchor = TopLeft) =>
        DrawStringShadow(null, str, x, y, color, anchor);

    public void DrawStringShadow(TextFormat lf, string str, float x, float y, int color, int anchor = TopLeft)
    {
        string text = Translate(str);
        if (NeedsMarkupLayout(text))
        {
            DrawStringShadow2(lf, text, x, y, color, anchor);
            return;
        }
        using var placement = PlaceText(lf, ref x, ref y, ref anchor);
        DrawRings(new TextRun(text, x, y, anchor, Markup: false), ShadowOffsets, color, outlineQuality_);
        DrawString(text, x, y, anchor);
    }

    public void DrawStringShadow2(string str, float x, float y, int color, int anchor = TopLeft) =>
        DrawStringShadow2(null, str, x, y, color, anchor);

    public void DrawStringShadow2(TextFormat lf, string str, float x, float y, int color, int anchor = TopLeft)
    {
        using var placement = PlaceText(lf, ref x, ref y, ref anchor);
        var run = new TextRun(str ?? NullText, x, y, anchor, Markup: true);
        DrawRings(run, ShadowOffsets, color, outlineQuality_);
        DrawRun(run, Vector2.Zero);
    }

    /// <summary>On a dense screen the outline is so thin that one ring less goes unnoticed.</summary>
    static int GetOutlineQualityForScreen()
    {
        // Quality 0 still gives one ring, and the reduction below starts from at least 1, so the
        // result is never negative.
        if (outlineQuality_ <= 0) return 0;
        float dotsPerOutline = GameWindow.Dpi * 100 / IApplication.instance_.GetScaleRatio(false) / outlineWidth_;
        return dotsPerOutline > 150 ? outlineQuality_ - 1 : outlineQuality_;
    }

    void DrawOutline(in TextRun run, int color, int quality)
    {
        try
        {
            if (font_.useFontTexture_)
            {
                FontTextureBold_ = true;
                using (UseColor(color)) DrawRun(run, Vector2.Zero);
            }
            else
            {
                TextLayout.buttonVisible_ = false;
                DrawRings(run, OutlineOffsets, color, quality);
            }
        }
        finally
        {
            // Both flags are set back whichever way was taken, and even on failure, because the
            // text itself is drawn next and must not look like its outline.
            FontTextureBold_ = false;
            TextLayout.buttonVisible_ = true;
        }
    }

    void DrawRings(TextRun run, Vector2[] offsets, int color, int quality)
    {
        using var decoration = UseColor(color);
        // Colour tags inside the text would override the colour of the decoration.
        if (run.Markup) run = run with { Text = TextLayout.RemoveColorTag(run.Text) };
        // Quality q makes q + 1 rings, and each one draws the text once per offset: an outline of
        // quality 2 costs 3 * 8 = 24 draws.
        for (int ring = 1; ring <= quality + 1; ring++)
        {
            foreach (Vector2 offset in offsets) DrawRun(run, offset * GetRingDistance(ring, quality));
        }
    }

    /// <summary>
    /// Spaces the rings evenly, the last at the full width: width 3 and quality 2 give 1, 2 and 3.
    /// Diagonal copies lie farther out, as both axes move by this distance.
    /// </summary>
    static float GetRingDistance(int ring, int quality) => outlineWidth_ * ring / (quality + 1);

    void DrawRun(in TextRun run, Vector2 offset)
    {
        // Naming the colour has it set back afterwards; the layout leaves that of its last run behind.
        if (run.Markup) DrawString2(run.Text, run.X + offset.X, run.Y + offset.Y, run.Anchor, color_);
        else DrawString(run.Text, run.X + offset.X, run.Y + offset.Y, run.Anchor);
    }

    readonly record struct TextRun(string Text, float X, float Y, int Anchor, bool Markup);
}
