/*
 * Paints on a screen run by the test driver and reads back its pixels, its draw calls and the
 * memory allocated. Each test body runs inside Isolated.Run. Those that go through
 * AtOnceAndBatched paint the same actions twice, directly and after BeginGLRender, and must pass
 * one check both times; the others call Start and Paint themselves. Bounds wants an exact colour,
 * while Expect allows a difference of two in each channel.
 */
using System.Threading.Tasks;
using Mellowbite.Testing;
using static Mellowbite.Framework.Tests.BareApp;
using static Mellowbite.Framework.Tests.Render.Pixels;

namespace Mellowbite.Framework.Tests.Render;

public class ScreenPixelTests
{
    [Fact]
    public Task Shapes_cover_exactly_their_pixels() => Isolated.Run(() => AtOnceAndBatched(
        g =>
        {
            // FillRect ends one pixel short of x plus width, at 29; the outline of DrawRect
            // reaches it, at 60, and DrawLine includes both ends. Along the triangle's slope x + y
            // is 150, so (110, 20) lies inside and (130, 40) outside.
            g.FillRect(10, 10, 20, 10, Graphics.RED);
            g.DrawRect(40, 10, 20, 10, Graphics.LIME);
            g.DrawLine(70, 15, 90, 15, 1, Graphics.BLUE);
            g.FillTriangle(100, 10, 140, 10, 100, 50, Graphics.WHITE);
        },
        screen =>
        {
            Assert.Equal((10, 10, 29, 19), screen.Bounds(Red));
            Assert.Equal((40, 10, 60, 20), screen.Bounds(Green));
            Assert.Equal((70, 15, 90, 15), screen.Bounds(Blue));
            screen.Expect((41, 11, Black), (59, 19, Black), (110, 20, White), (130, 40, Black));
        }));

    [Fact]
    public Task A_line_graph_closes_its_bends() => Isolated.Run(() =>
    {
        using var screen = Start();
        Paint(screen, g =>
        {
            g.SetColor(Graphics.RED);
            Bend(g, 0);
            g.BeginLineGraph();
            Bend(g, 100);
            g.EndLineGraph();
        });
        // The first bend is at (50, 20), and its two 20 wide lines leave the square from (50, 10)
        // to (60, 20) open. (52, 17) lies in that notch, which is filled for the line graph 100
        // further right.
        screen.Expect((52, 17, Black), (152, 17, Red));

        static void Bend(Graphics g, int x)
        {
            g.DrawLine(x, 20, x + 50, 20, 20);
            g.DrawLine(x + 50, 20, x + 50, 70, 20);
        }
    });

    [Fact]
    public Task Pictures_are_flipped_cut_and_scaled() => Isolated.Run(() =>
    {
        // Deferred until the first draw, when AtOnceAndBatched has started the screen; the second
        // painting reuses the same picture.
        var picture = new Lazy<Image>(Quarters);
        AtOnceAndBatched(
            g =>
            {
                // Counting down leaves FLIP_NONE set for the two draws after the loop.
                for (int flip = Graphics.FLIP_ROTATE_RIGHT; flip >= Graphics.FLIP_NONE; flip--)
                {
                    g.SetFlipMode(flip);
                    g.DrawImage(picture.Value, 10 + 30 * flip, 10);
                }
                g.DrawImage(picture.Value, 10, 50, 10, 0, 10, 10);
                // The scale comes last because it would affect the other draws too: 5, 50 and 40
                // become 10, 100 and 80, so the picture ends just before 90 and 180.
                g.Scale(200);
                g.DrawScaledImage(picture.Value, 5, 50, 40, 40, 0, 0, 20, 20);
            },
            screen =>
            {
                screen.ExpectQuarters(10, 10, 20, Red, Green, Blue, White);
                screen.ExpectQuarters(40, 10, 20, Green, Red, White, Blue);
                screen.ExpectQuarters(70, 10, 20, Blue, White, Red, Green);
                screen.ExpectQuarters(100, 10, 20, White, Blue, Green, Red);
                screen.ExpectQuarters(130, 10, 20, Green, White, Red, Blue);
                screen.ExpectQuarters(160, 10, 20, Blue, Red, White, Green);
                screen.ExpectQuarters(10, 50, 10, Green, Green, Green, Green);
                screen.ExpectQuarters(10, 100, 80, Red, Green, Blue, White);
                screen.Expect((9, 10, Black), (30, 29, Black), (90, 179, Black), (89, 180, Black));
            });
    });

    [Fact]
    public Task Each_render_and_blend_mode_mixes_shapes_and_pictures() => Isolated.Run(() =>
    {
        // The source is (200, 100, 0) and the backdrop (100, 100, 200). OP_ADD with 51 and 102
        // weighs them 0.2 and 0.4, so red is 40 + 40 = 80, or 0x50; OP_SUB with 51 and 153 gives
        // 60 - 40 = 20, or 0x14. BLEND_COLOR goes halfway to blue, and BLEND_LIGHT halves red
        // alone. Grayscale is where the two expectations differ: the picture turns to 100, the
        // mean of its channels, and the shape keeps its colour.
        const int Source = unchecked((int)0xFFC86400), Backdrop = unchecked((int)0xFF6464C8);
        (Action<Graphics> Mode, int Shape, int Picture)[] cases =
        [
            (g => g.SetRenderMode(), 0xC86400, 0xC86400),
            (g => g.SetRenderMode(Graphics.OP_REPL, 128), 0x643200, 0x643200),
            (g => g.SetRenderMode(Graphics.OP_ADD, 128, 128), 0x966464, 0x966464),
            (g => g.SetRenderMode(Graphics.OP_ADD, 255, 255), 0xFFC8C8, 0xFFC8C8),
            (g => g.SetRenderMode(Graphics.OP_ADD, 51, 102), 0x503C50, 0x503C50),
            (g => g.SetRenderMode(Graphics.OP_SUB, 51, 255), 0x3C50C8, 0x3C50C8),
            (g => g.SetRenderMode(Graphics.OP_SUB, 51, 153), 0x142878, 0x142878),
            (g => g.SetBlendMode(Graphics.BLEND_COLOR, 0, 0, 255, 128), 0x643280, 0x643280),
            (g => g.SetBlendMode(Graphics.BLEND_LIGHT, 128, 255, 255, 255), 0x646400, 0x646400),
            (g => g.SetBlendMode(Graphics.BLEND_GRAYSCALE, 0), 0xC86400, 0x646464),
        ];
        using var screen = Start();
        Image picture = Solid(Source);
        foreach (bool batched in (bool[])[false, true])
        {
            foreach (var (mode, shape, pictured) in cases)
            {
                Paint(screen, g =>
                {
                    g.FillRect(0, 0, 100, 100, Backdrop);
                    if (batched) g.BeginGLRender(true);
                    mode(g);
                    g.FillRect(0, 0, 20, 20, Source);
                    g.DrawImage(picture, 30, 0);
                });
                screen.Expect((10, 10, shape), (40, 10, pictured));
            }
        }
    });

    [Fact]
    public Task Nested_clips_hold_for_shapes_pictures_and_text() => Isolated.Run(() =>
    {
        var picture = new Lazy<Image>(() => Solid(Graphics.BLUE, 200));
        AtOnceAndBatched(
            g =>
            {
                g.ClipRect(20, 20, 100, 100, push: true);
                g.FillRect(0, 0, 200, 200, Graphics.RED);
                // A pushed clip is cut to the one around it: columns 60 to 159 end at 119, and
                // rows 0 to 39 start at 20.
                g.ClipRect(60, 0, 100, 40, push: true);
                g.DrawImage(picture.Value, 0, 0);
                g.PopClip();
                g.ClipRect(0, 60, 50, 20, push: true);
                g.PushFont(100);
                g.DrawString("■", 0, 10, Graphics.ANCHOR_LEFT, Graphics.WHITE);
                g.PopClip();
                // With the inner clips popped the outer one still holds and stops the square at
                // 119.
                g.FillRect(100, 100, 50, 50, Graphics.LIME);
                g.PopClip();
            },
            screen =>
            {
                Assert.Equal((20, 20, 119, 119), screen.Bounds(Red));
                Assert.Equal((60, 20, 119, 39), screen.Bounds(Blue));
                Assert.Equal((20, 60, 49, 79), screen.Bounds(White));
                Assert.Equal((100, 100, 119, 119), screen.Bounds(Green));
            });
    });

    [Fact]
    public Task A_figure_clip_lets_drawing_through_its_shapes_only() => Isolated.Run(() => AtOnceAndBatched(
        g =>
        {
            g.SetFigureClipBegin(clear: true);
            g.FillTriangle(0, 0, 100, 0, 0, 100);
            // From here figures are taken out of the allowed area instead of added, which leaves a
            // hole from 10 to 20 in the triangle.
            g.SetFigureClipMode(clip: false);
            g.FillRect(10, 10, 10, 10);
            g.SetFigureClipEnd();
            g.FillRect(0, 0, 100, 100, Graphics.RED);
            // Without this the green square would be lost, since it lies outside the triangle.
            g.ClearFigureClip();
            g.FillRect(90, 90, 5, 5, Graphics.LIME);
        },
        screen => screen.Expect((30, 30, Red), (15, 15, Black), (70, 70, Black), (92, 92, Green))));

    [Fact]
    public Task Text_is_outlined_anchored_and_sharp_at_any_scale() => Isolated.Run(() =>
    {
        using var screen = Start();
        Paint(screen, g =>
        {
            g.Scale(400);
            g.SetColor(Graphics.WHITE);
            // At a scale of 400 the centre 25 lands on pixel 100, and an outline of one unit is
            // four pixels wide.
            g.DrawStringBold("国\b", 25, 25, Graphics.RED, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
        });
        var (left, top, right, bottom) = screen.Bounds(White).Value;
        var outline = screen.Bounds(Red).Value;
        // Soft edges add up to one more solid pixel where the eight copies overlap.
        Assert.All(
            [left - outline.Left, top - outline.Top, outline.Right - right, outline.Bottom - bottom],
            margin => Assert.InRange(margin, 4, 5));
        Assert.InRange((left + right) / 2, 96, 104);
        Assert.InRange((top + bottom) / 2, 94, 106);
        Assert.InRange(right - left, 24, 48);
    });

    [Fact]
    public Task Steady_drawing_allocates_nothing_and_merges_its_draws() => Isolated.Run(() =>
    {
        using var screen = Start();
        Image picture = Quarters();
        long allocated = long.MaxValue;
        Paint(screen, g =>
        {
            // The device is asked for the scale once a frame, however much is drawn.
            screen.App.GetScaleRatio(false);
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 50; i++) DrawEverything(g, picture);
            g.BeginGLRender(true);
            for (int i = 0; i < 50; i++) DrawEverything(g, picture);
            g.EndGLRender();
            // The least of the painted frames counts, so a first frame that fills caches does not
            // fail the test.
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        });
        screen.Step(3);
        Assert.Equal(0, allocated);

        long calls = screen.DrawCalls;
        Paint(screen, g =>
        {
            // The colour changes with each rectangle, so a new colour must not end a draw if 1000
            // calls are to fit into 10.
            for (int i = 0; i < 500; i++) g.FillRect(i, 0, 1, 1, Graphics.GetColorOfRGB(i, 0, 0));
            for (int i = 0; i < 500; i++) g.DrawImage(picture, i, 10);
        });
        Assert.InRange(screen.DrawCalls - calls, 2, 10);
    });

    [Fact]
    public Task A_rectangular_clip_costs_no_draw_of_its_own() => Isolated.Run(() =>
    {
        using var screen = Start();
        long calls = screen.DrawCalls;
        Paint(screen, g =>
        {
            for (int i = 0; i < 20; i++)
            {
                g.SetClip(i, 0, 1, 10);
                g.FillRect(0, 0, 50, 50, Graphics.RED);
            }
        });
        // Twenty different clips need one draw for each fill; another for each clip would make at
        // least 40.
        Assert.InRange(screen.DrawCalls - calls, 20, 25);
    });

    static void DrawEverything(Graphics g, Image picture)
    {
        g.BeginState();
        g.ClipRect(5, 5, 90, 90, push: true);
        g.FillRect(1, 1, 10, 10);
        g.DrawRect(1, 1, 10, 10);
        g.DrawLine(1, 1, 9, 20, 2);
        g.DrawImage(picture, 3, 3);
        g.PushFont(10);
        g.DrawStringBold("Soup", 20, 20, Graphics.RED, Graphics.ANCHOR_RIGHT);
        g.PushMatrix(Matrix.RotateTemporary(30));
        g.PushRenderMode(Graphics.OP_ADD, 200, 100);
        g.PushBlendMode(Graphics.BLEND_COLOR, Graphics.RED);
        g.DrawImage(picture, 3, 3);
        // Removes the clip, font, matrix and modes pushed above, which would otherwise pile up
        // over a hundred calls a frame.
        g.EndState();
    }

    /// <summary>The screen must look the same whether it is drawn at once or through meshes.</summary>
    static void AtOnceAndBatched(Action<Graphics> draw, Action<Driver> check)
    {
        // draw runs twice, so it must not depend on running once. check follows each painting, so
        // a failure in the second call alone points to the meshes.
        using var screen = Start();
        Paint(screen, draw);
        check(screen);
        Paint(screen, g =>
        {
            g.BeginGLRender(true);
            draw(g);
        });
        check(screen);
    }
}
