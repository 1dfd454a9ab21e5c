/*
 * Tests the shape of arcs, polygons and image wedges by sampling pixels whose colour follows from
 * the geometry. Angles are in degrees, start at the right and grow anticlockwise; a negative sweep
 * turns back. PaintIn runs the same painter directly or inside a GL batch, and both ways must give
 * the same pixels.
 */
using System.Threading.Tasks;
using Mellowbite.Testing;
using static Mellowbite.Framework.Tests.BareApp;
using static Mellowbite.Framework.Tests.Render.Pixels;

namespace Mellowbite.Framework.Tests.Render;

public class CurveTests
{
    [Theory, InlineData(false), InlineData(true)]
    public Task Arcs_run_anticlockwise_from_the_right(bool batched) => Isolated.Run(() =>
    {
        using var screen = Start();
        PaintIn(screen, batched, g =>
        {
            // From the top (90) back to the right (0) is the upper right quarter, x 50 to 99 and y
            // 0 to 49.
            g.FillArc(0, 0, 100, 100, 90, -90, Graphics.RED);
            g.SetColor(Graphics.LIME);
            g.DrawArc(100, 0, 100, 100, -180, 90, 10);
            g.FillRoundRect(0, 120, 100, 60, 20, Graphics.BLUE);
        });

        Assert.Equal((50, 0, 99, 49), screen.Bounds(Red));
        Assert.Equal((100, 50, 149, 99), screen.Bounds(Green));
        // The ring has its centre at (150, 50) and radii 40 to 50: (118, 82) is about 45 away and
        // painted, (135, 65) about 21 and empty.
        screen.Expect((95, 5, Black), (135, 65, Black), (118, 82, Green));
        screen.Expect((2, 122, Black), (97, 177, Black), (8, 128, Blue), (0, 150, Blue), (50, 179, Blue));
    });

    [Theory, InlineData(false), InlineData(true)]
    public Task Polygons_take_vertex_colours_textures_and_a_pivot(bool batched) => Isolated.Run(() =>
    {
        using var screen = Start();
        Image picture = Quarters();
        PaintIn(screen, batched, g =>
        {
            int[] colors = [Graphics.RED, Graphics.RED, Graphics.BLUE];
            g.DrawPolygons(null, [0, 0, 0, 100, 0, 0, 0, 100, 0], null, colors, [0, 1, 2]);
            // The source starts 10 into a picture 20 wide, so x 125 reads column 15 (green) and x
            // 135 column 25, which wraps to 5 (red).
            g.DrawImageRepeat(picture, 120, 0, 10, 0, 40, 20);
            g.SetColor(Graphics.WHITE);
            g.PushMatrix(Matrix.ScaleTemporary(2, 2));
            // Scaling by 2 about (160, 160) moves the corner (150, 150) to (140, 140), so (141,
            // 141) is covered.
            g.DrawPolygons(null, [150, 150, 0, 160, 150, 0, 150, 160, 0], null, null, [0, 1, 2], [160, 160]);
            g.PopMatrix();
        });

        // At y 50 the pixel centre is 50.5 of 100 down: blue is 0.505 * 255 = 129 (0x81) and red
        // the remaining 126 (0x7E).
        screen.Expect((50, 0, Red), (0, 50, 0x7E0081), (125, 5, Green), (135, 5, Red), (145, 15, White));
        screen.Expect((141, 141, White), (155, 155, Black));
    });

    [Fact]
    public Task An_image_arc_shows_a_wedge_of_the_picture() => Isolated.Run(() =>
    {
        using var screen = Start();
        Image picture = Quarters();
        Paint(screen, g =>
        {
            g.DrawImageArc(picture, 0, 0, 90, -90);
            // 270 degrees from the bottom pass right and top and end at the left, leaving out the
            // lower left quarter.
            g.DrawImageArc(picture, 30, 0, 270, 270);
            g.DrawImageArc(picture, 60, 0, 10, 720);
            g.DrawImageArc(picture, 90, 0, 0, 0.05f);
        });

        screen.ExpectQuarters(1, 1, 18, Black, Green, Black, Black);
        screen.ExpectQuarters(31, 1, 18, Red, Green, Black, White);
        screen.ExpectQuarters(61, 1, 18, Red, Green, Blue, White);
        screen.Expect((108, 9, Black));
    });

    [Fact]
    public void An_image_transform_offsets_then_scales_then_turns()
    {
        var transform = new ImageTransform();
        transform.Set(10, 20, 2, 2, 0, 3, 4);
        // Fixed point with 4096 as one: the scale is 8192, and the offsets are 10 + 2 * 3 = 16 and
        // 20 + 2 * 4 = 28.
        Assert.Equal([8192, 0, 16 * 4096, 0, 8192, 28 * 4096], transform.GetTransform());
        // The scaled offset (6, 8) turns to (-8, 6), giving (2, 26).
        Assert.Equal([2, 26], ImageTransform.GetPoint(10, 20, 2, 2, 90, 3, 4));
    }

    static void PaintIn(Driver<BareApp> screen, bool batched, Action<Graphics> painter) => Paint(screen, g =>
    {
        if (batched) g.BeginGLRender(clipEnable: false);
        painter(g);
        if (batched) g.EndGLRender();
    });
}
