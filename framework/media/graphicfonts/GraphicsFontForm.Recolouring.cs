/*
 * Gives a captured template, whose red, white, black and blue only mark the parts of a text, the
 * colours of its description. Convert turns the blue in black edges into transparency, lays down
 * the shadow, then asks Inks for the ink of each pixel and blends it over the shadow. Inks finds
 * the rows of the fill when it is made, and mixes colours in the proportions that the template's
 * edge pixels show.
 */
using System.Linq;
using Mellowbite.Engine;
using tovel.plina.graph;

namespace tovel.plina.form;

public partial class GraphicsFontForm
{
    const int ShadowDrop = 2;

    static readonly Rgba PureFill = new(1, 0, 0);

    /// <summary>Turns a template into the text's picture: its fill, outlines and shadow, trimmed.</summary>
    public static Image Convert(GraphicsFont.Data data, Image img)
    {
        Raster template = Raster.Of(img);
        foreach (ref Rgba pixel in template.Pixels.AsSpan())
        {
            // The backdrop, with B at 1, becomes clear; a black edge with B at 0.25 becomes black
            // at alpha 0.75.
            if (pixel is { R: 0, G: 0, B: > 0, A: not 0 }) pixel = new Rgba(0, 0, 0, 1 - pixel.B);
        }

        var inks = new Inks(data, template);
        var picture = new Raster(template.Width, template.Height);
        if (inks.HasShadow) CastShadow(template, picture, inks);
        for (int i = 0; i < picture.Pixels.Length; i++)
        {
            if (inks.Recolour(template.Pixels[i], i / picture.Width) is not { } ink) continue;
            Rgba shadow = picture.Pixels[i];
            // Clear ink has no weight here and leaves the shadow as it is.
            picture.Pixels[i] = ink.A < 1 && shadow.A > 0
                ? Rgba.Lerp(shadow, ink, ink.A) with { A = shadow.A + ink.A }
                : ink;
        }
        return picture.Trim(pixel => pixel.A == 0, 0, Rgba.Transparent).ToImage();
    }

    static void CastShadow(Raster template, Raster picture, Inks inks)
    {
        // Two rows as a distance in the array; what the last two rows would cast falls outside and
        // is dropped.
        int drop = ShadowDrop * template.Width;
        for (int i = 0; i + drop < template.Pixels.Length; i++)
        {
            if (template.Pixels[i].A > 0) picture.Pixels[i + drop] = inks.ShadowOf(template.Pixels[i]);
        }
    }

    /// <summary>Says what each colour of a template stands for.</summary>
    sealed class Inks(GraphicsFont.Data data, Raster template)
    {
        /// <summary>
        /// Black in the template takes this colour and white takes the second; with two outlines,
        /// black is the outer band.
        /// </summary>
        readonly Rgba first = data.OutlineColors.ElementAtOrDefault(0);
        readonly Rgba second = data.OutlineColors.ElementAtOrDefault(1);
        readonly int top = Array.IndexOf(template.Pixels, PureFill) / template.Width;
        readonly int bottom = Array.LastIndexOf(template.Pixels, PureFill) / template.Width;

        public bool HasShadow => data.ShadowColor.A > 0;

        bool HasSecond => second.A > 0;

        bool IsBare => first.A == 0 && second.A == 0;

        public Rgba ShadowOf(Rgba pixel) =>
            data.ShadowColor with { A = !HasSecond && pixel.A == 1 ? 1 - pixel.B : pixel.A };

        /// <summary>Null for a colour that stands for nothing.</summary>
        public Rgba? Recolour(Rgba pixel, int row)
        {
            var (r, g, b, a) = pixel;
            // Fill, or its edge. Without outlines the red is the alpha; otherwise the edge mixes
            // fill and outline, so that red 0.5 on black is half fill and half the first colour.
            if (r > g && a == 1 && (r > b || IsBare))
            {
                if (IsBare) return Fill(row) with { A = r };
                var (outline, cover) = HasSecond ? (second, 1 - g) : (first, r);
                return Rgba.Lerp(outline, Fill(row), cover) with { A = a };
            }
            if (r == 0 && g == 0 && b == 0) return first with { A = a };
            if (Math.Abs(r - g) < 0.5f && Math.Abs(r - b) < 0.5f)
                return (HasSecond ? Rgba.Lerp(first, second, r) : first) with { A = a };
            // White fading into the backdrop: with two outlines, (0.3, 0.3, 1) is the second
            // colour at alpha 0.3.
            if (r == g && r < b) return HasSecond ? second with { A = g } : first with { A = 1 - b };
            return null;
        }

        Rgba Fill(int row)
        {
            // Fill in rows 10 to 30 has height 21 and upper 10: with three colours, rows 10 to 19
            // run to the middle one and the other eleven to the last.
            int height = bottom - top + 1, upper = height / 2, at = row - top;
            return data.FontColors switch
            {
                null or [] => Rgba.Black,
                [var only] => only,
                [var from, var to] => Ease(from, to, height, at, 0),
                [var from, var middle, ..] when at < upper => Ease(from, middle, upper, at, 0),
                [_, var middle, var to, ..] => Ease(middle, to, height - upper, at - upper, 1),
            };
        }

        Rgba Ease(Rgba from, Rgba to, int rows, int row, int part)
        {
            // A single easing value serves both halves of a gradient.
            float edging = data.FontColorEasing is [_, ..] given ? given[Math.Min(part, given.Length - 1)] : 0;
            return Rgba.Lerp(from, to, Graph.Easing(0f, 1f, rows, row, edging));
        }
    }
}
