/*
 * Checks how Image reads, clears, blends, resizes and recolours, mostly on a picture of two by two
 * pixels in four colours, so that a flipped row or column shows at once. The palette test instead
 * builds the bytes of a tiny GIF by hand.
 */
using System.Linq;
using Mellowbite.Engine;
using static tovel.plina.ui.Graphics;

namespace Mellowbite.Framework.Tests.Media;

public class PixelTests
{
    [Fact]
    public void Pixels_are_counted_from_the_top_left()
    {
        Image image = Quarters();
        Assert.Equal(RED, image.GetARGBPixel(0, 0));
        // With no array given, a new one is made, and the offset of 1 leaves a leading zero before
        // the two pixels.
        Assert.Equal([0, BLUE, WHITE], image.GetARGBPixels(0, 1, 2, 1, null, 1));
        Assert.Equal([BLUE, RED], image.GetNativePixels(0, 0, 1, 2).Select(ColorToArgb));

        // The area reaches past the picture and is clipped: rows -5 to 0 and columns from 1 leave
        // just the top right pixel.
        image.Clear(1, -5, 9, 6, BLACK);
        Assert.Equal([RED, BLACK, BLUE, WHITE], PixelsOf(image));
    }

    [Fact]
    public void The_transparent_colour_and_the_alpha_change_the_alpha_type()
    {
        Image image = Quarters();
        Assert.Equal(Image.ALPHATYPE_OPAQUE, image.GetAlphaType());
        image.SetTransparentColor(0x00FF00);
        image.SetTransparentEnabled(true);
        // The matching pixel keeps its colour and loses its alpha; the others are untouched.
        Assert.Equal([RED, 0x00FF00, BLUE, WHITE], PixelsOf(image));
        Assert.Equal(Image.ALPHATYPE_ALPHATEST, image.GetAlphaType());

        image.SetAlpha(0x40);
        Assert.Equal((0x40FF0000, Image.ALPHATYPE_TRANSPARENT), (image.GetARGBPixel(0, 0), image.GetAlphaType()));
        image.SetAlpha(255);
        // SetAlpha ends the effect of the transparent colour, so at 255 the green pixel is opaque
        // again.
        Assert.Equal((LIME, Image.ALPHATYPE_OPAQUE), (image.GetARGBPixel(1, 0), image.GetAlphaType()));
    }

    [Fact]
    public void Resizing_keeps_the_picture_upright()
    {
        Image image = Quarters();
        Image.Resize(image.GetPlainTexture(), 4, 4, Image.Filter.Point);
        var doubled = new Image(image.image_);
        Assert.Equal([RED, RED, LIME, LIME], doubled.GetARGBPixels(0, 1, 4, 1, null, 0));

        // Shrinks the right half, 2 by 4 from column 2, to 1 by 2, which leaves green above white.
        doubled.Resize(1, 2, 2, 0, 2, 4);
        Assert.Equal([LIME, WHITE], PixelsOf(doubled));

        // A single pixel has no neighbours to blend with, so bilinear scaling must stay within the
        // texture's edges.
        using var dot = new PixelTexture(1, 1, TextureFormat.Rgb24);
        Image.ThreadedScale(dot, 3, 1, useBilinear: true);
        Assert.Equal([BLACK, BLACK, BLACK], dot.Argb.ToArray());
    }

    [Fact]
    public void A_palette_covers_no_more_than_the_first_colour_table()
    {
        byte[] header = [.. "GIF89a"u8, 1, 0, 1, 0, 0, 0, 0], control = [0x21, 0xF9, 4, 0, 0, 0, 0, 0];
        // The header announces no global table, so the first table is the local one. It starts at
        // 13 + 8 + 10 = 31 and holds 2 colours, or 6 bytes.
        byte[] gif = [.. header, .. control, 0x2C, 0, 0, 0, 0, 1, 0, 1, 0, 0x80, 0, 0, 0, 0, 0, 0, 0x3B];

        Assert.Equal([31, 2], Image.GetPaletteInfo(gif));
        // Nine bytes are offered, but the last three must not run over the byte that follows the
        // table.
        Assert.Equal([1, 2, 3, 4, 5, 6, 0x3B], Image.OverwritePaletteData(gif, [1, 2, 3, 4, 5, 6, 7, 8, 9])[31..]);
        Assert.All(Enumerable.Range(0, 31), length => Assert.Null(Image.GetPaletteInfo(gif[..length])));
    }

    static Image Quarters() => new([RED, LIME, BLUE, WHITE], 2, 2);

    static int[] PixelsOf(Image image) => image.GetARGBPixels(0, 0, image.width_, image.height_, null, 0);
}
