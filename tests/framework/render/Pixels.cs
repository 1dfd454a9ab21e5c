using System.Linq;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Framework.Tests.Render;

/// <summary>Small pictures to draw, and assertions on what reached the window.</summary>
static class Pixels
{
    public const int Black = 0x000000, White = 0xFFFFFF, Red = 0xFF0000, Green = 0x00FF00, Blue = 0x0000FF;

    public static Image Solid(int argb, int side = 20) => Square(side, (_, _) => argb);

    /// <summary>20 by 20: red and green above, blue and white below.</summary>
    public static Image Quarters() => Square(20, (x, y) =>
        y < 10 ? (x < 10 ? Graphics.RED : Graphics.LIME) : (x < 10 ? Graphics.BLUE : Graphics.WHITE));

    /// <summary>Asserts the colours at some places, give or take the rounding of a blend.</summary>
    public static void Expect(this Driver driver, params (int X, int Y, int Rgb)[] places)
    {
        foreach (var (x, y, rgb) in places)
        {
            int seen = driver.Pixel(x, y);
            bool close = Enumerable.Range(0, 3).All(i => Math.Abs((seen >> 8 * i & 255) - (rgb >> 8 * i & 255)) <= 2);
            Assert.True(close, FormattableString.Invariant($"({x}, {y}) is {seen:X6}, not {rgb:X6}."));
        }
    }

    /// <summary>Asserts the corners of a square, row by row.</summary>
    public static void ExpectQuarters(this Driver driver, int x, int y, int side, params int[] rgb)
    {
        int right = x + side - 1, bottom = y + side - 1;
        driver.Expect((x, y, rgb[0]), (right, y, rgb[1]), (x, bottom, rgb[2]), (right, bottom, rgb[3]));
    }

    /// <summary>The edges of all pixels of a colour within the top-left 200 by 200, or null.</summary>
    public static (int Left, int Top, int Right, int Bottom)? Bounds(this Driver driver, int rgb)
    {
        int[] block = driver.Picture.GetArgb(0, driver.Picture.Height - 200, 200, 200);
        (int X, int Y)[] hits =
            [.. Enumerable.Range(0, block.Length)
                .Where(i => (block[i] & White) == rgb)
                .Select(i => (i % 200, 199 - i / 200))];
        if (hits.Length == 0) return null;
        return (hits.Min(p => p.X), hits.Min(p => p.Y), hits.Max(p => p.X), hits.Max(p => p.Y));
    }

    static Image Square(int side, Func<int, int, int> argbAt)
    {
        var texture = new PixelTexture(side, side) { Filter = TextureFilter.Point };
        int[] rowsUpward = [.. Enumerable.Range(0, side * side).Select(i => argbAt(i % side, side - 1 - i / side))];
        texture.SetArgb(0, 0, side, side, rowsUpward);
        texture.Apply();
        return new Image(texture);
    }
}
