/*
 * Tests how long the pictures made for rendered texts live. BlockRenderer takes the place of the
 * platform's text renderer, the form draws three texts in each frame, and the test follows the
 * images in Graphics.fontTextureList_ from the first frame until they are disposed.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using static Mellowbite.Framework.Tests.Render.Pixels;

namespace Mellowbite.Framework.Tests.Render;

public class FontTextureTests
{
    [Fact]
    public Task A_rendered_text_is_kept_by_colour_until_it_goes_undrawn() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        Bridge.Register("plugin.Utility", typeof(BlockRenderer));
        Bridge.Register("tovel.android.plugin.Utility", typeof(BlockRenderer));
        game.App.Form.Painter = g =>
        {
            g.PushFontTexture(true);
            g.PushFont(40);
            // Same text, size and colour share one picture wherever they are drawn; blue needs its
            // own, hence two for three calls.
            g.DrawString("Hi", 10, 10, Graphics.ANCHOR_LEFT, Graphics.RED);
            g.DrawString("Hi", 10, 60, Graphics.ANCHOR_LEFT, Graphics.RED);
            g.DrawString("Hi", 10, 110, Graphics.ANCHOR_LEFT, Graphics.BLUE);
            g.PopFont();
            g.PopFontTexture();
        };
        game.Step();
        // The images are copied out, so they can still be checked after the list has dropped them.
        Image[] made = [.. Graphics.fontTextureList_.Select(texture => texture.Image)];
        game.Step(60);

        Assert.Equal(2, made.Length);
        Assert.NotNull(game.Bounds(Blue));
        Assert.DoesNotContain(made, image => image.IsDisposed);

        game.App.Form.Painter = null;
        // Sixty frames of drawing kept both; now 42 frames without drawing are enough to dispose
        // them.
        game.Step(42);
        Assert.All(made, image => Assert.True(image.IsDisposed));
    });

    /// <summary>A device that renders every text as a square of its colour.</summary>
    public static class BlockRenderer
    {
        public static byte[] MakeFontTexture(string text, int color, int size)
        {
            var stream = new ByteArrayOutputStream();
            // Width and height come first, then 4 * 4 = 16 pixels of the colour; the requested
            // size has no effect.
            foreach (int value in (int[])[4, 4, .. Enumerable.Repeat(color, 16)]) StreamUtil.WriteInt(stream, value);
            return stream.ToByteArray();
        }
    }
}
