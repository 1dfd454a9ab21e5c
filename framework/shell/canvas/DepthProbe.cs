/*
 * Run picks the depth precision that Graphics and Offscreen share. It takes 24 bits if the device
 * supports them and LOWDEPTH_TEST is off, then proves the choice by drawing overlapping stripes
 * and reading them back, and drops to 16 if neighbouring rows come out alike. Canvas hands Run to
 * the application's update when it initialises.
 */
using tovel.plina.graphics;
using tovel.plina.native;

namespace tovel.plina.ui;

/// <summary>Finds out at start-up whether drawing can rely on a 24-bit depth buffer.</summary>
static class DepthProbe
{
    const int Size = 32;

    public static void Run()
    {
        bool deep = TovelPlugin.SupportsDepth24() && !Config.LOWDEPTH_TEST;
        // Has to precede the test, which must draw with the precision it is judging.
        SetDepthBits(deep ? 24 : 16);
        if (deep && !StripesStayApart()) SetDepthBits(16);
    }

    static void SetDepthBits(int bits) => Graphics.DepthBits = Offscreen.DepthBits = bits;

    /// <summary>Overlaps red and green pictures a row apart; only a fine depth buffer shows every row.</summary>
    static bool StripesStayApart()
    {
        var target = NewImage();
        Image[] colours = [NewImage(), NewImage()];
        try
        {
            colours[0].Clear(Graphics.GetColorOfRGB(255, 0, 0));
            colours[1].Clear(Graphics.GetColorOfRGB(0, 255, 0));
            Offscreen.Render(target, (g, offscreen) =>
            {
                offscreen.Clear(0, 0, 0, 255);
                // Each picture is as tall as the target but starts one row lower, so it should
                // cover all of the former except that one's top row. Row 4 then stays red and row
                // 5 green; if picture 5 loses to picture 4, both are red.
                for (int row = 0; row < Size; row++) g.DrawImage(colours[row % 2], 0, row);
                return true;
            });

            for (int row = 1; row < Size; row++)
            {
                if (ColourOfRow(target, row) == ColourOfRow(target, row - 1)) return false;
            }
            return true;
        }
        finally
        {
            colours[1].Dispose();
            colours[0].Dispose();
            target.Dispose();
        }
    }

    static Image NewImage() => Image.CreateImage(Size, Size, Image.Format.RGB24, Image.Filter.Point);

    static (float, float, float) ColourOfRow(Image image, int row)
    {
        var pixel = image.GetPixel(Size / 2, row);
        return (pixel.R, pixel.G, pixel.B);
    }
}
