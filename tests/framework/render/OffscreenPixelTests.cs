/*
 * Tests offscreen targets by the pixels they leave on the screen. Show builds a target from a
 * static and a dynamic painter and draws its picture at the top left, so target and screen
 * coordinates agree. The dynamic painter refills its layer on a cleared ground, while the static
 * layer is kept between frames, and depth decides how the two cover each other. Tests then change
 * the target, step a frame and sample again.
 */
using System.Threading.Tasks;
using Mellowbite.Testing;
using tovel.plina.graphics;
using static Mellowbite.Framework.Tests.BareApp;
using static Mellowbite.Framework.Tests.Render.Pixels;

namespace Mellowbite.Framework.Tests.Render;

public class OffscreenPixelTests
{
    /// <summary>
    /// Layout reads this when a target asks for its size, so a test resizes the target by assigning
    /// it between frames.
    /// </summary>
    static int side = 100;

    [Fact]
    public Task The_start_up_probe_finds_24_depth_bits() => Isolated.Run(() =>
    {
        using var screen = Start();
        Assert.Equal((24, 24), (Graphics.DepthBits, Offscreen.DepthBits));
    });

    [Fact]
    public Task Static_and_dynamic_layers_interleave_by_depth() => Isolated.Run(() =>
    {
        using var screen = Start();
        // The glass is blue with alpha 0x80. Its literal exceeds the range of int, so the constant
        // cast compiles only as unchecked.
        Image red = Solid(Graphics.RED), green = Solid(Graphics.LIME), glass = Solid(unchecked((int)0x800000FF));
        Offscreen target = Show(
            screen,
            statics: g =>
            {
                g.SetDepth(2);
                g.DrawImage(red, 0, 0);
                g.DrawImage(red, 40, 0);
            },
            dynamics: g =>
            {
                g.SetDepth(4);
                g.DrawImage(glass, 10, 15);
                g.SetDepth(3);
                g.DrawImage(green, 10, 0);
                g.SetDepth(1);
                g.DrawImage(green, 50, 0);
                g.DrawImage(glass, 30, 15);
            });
        // Static red lies at depth 2. Green at 3 covers it, green at 1 shows only beyond its edge
        // (x 65), and glass at 1 is hidden. Glass at 4 was drawn before the green at 3 and still
        // blends over it: 127 green and 128 blue.
        screen.Expect((5, 5, Red), (15, 5, Green), (55, 5, Red), (65, 5, Green), (15, 17, 0x007F80), (45, 17, Red));

        // Only the static layer moves down by 50; the green at x 55 stays and is no longer
        // covered.
        target.SetStaticsTransform(0, 50);
        screen.Step();
        screen.Expect((5, 5, Black), (55, 5, Green), (5, 50, Red), (5, 49, Black));
    });

    [Fact]
    public Task At_one_depth_what_is_drawn_later_covers_what_was_drawn_before() => Isolated.Run(() =>
    {
        using var screen = Start();
        Image[] pictures = [Solid(Graphics.RED), Solid(Graphics.LIME), Solid(Graphics.BLUE)];
        Show(screen, statics: null, dynamics: g =>
        {
            for (int i = 0; i < 60; i++) g.DrawImage(pictures[i % 3], i, 0);
            g.SetDepth(0);
            for (int i = 0; i < 60; i++) g.DrawImage(pictures[i % 3], i, 30);
        });
        // Picture i starts at column i and covers the earlier ones there, so the colours cycle by
        // column. The shift is (i % 3) * 8 bits: 0xFF0000 becomes 0x00FF00, then 0x0000FF.
        for (int i = 0; i < 60; i++) screen.Expect((i, 5, Red >> i % 3 * 8), (i, 35, Red >> i % 3 * 8));
    });

    [Fact]
    public Task A_picture_and_its_text_stay_while_the_owner_draws_nothing_new() => Isolated.Run(() =>
    {
        using var screen = Start();
        Offscreen target = Show(screen, statics: null, density: 2, dynamics: g =>
        {
            g.SetClipEnable(true);
            g.SetClip(10, 10, 20, 20);
            g.FillRect(0, 0, 100, 100, Graphics.RED);
            g.DrawString("Soup", 40, 50, Graphics.ANCHOR_LEFT, Graphics.WHITE);
        });
        // Returning false reports that nothing was drawn, and the target keeps its last picture.
        target.DynamicRender = (_, _) => false;
        screen.Step(3);

        // Side 100 at density 2 needs 200 pixels, which is rounded up to 256. The clip and the
        // text stay in undoubled coordinates.
        Assert.Equal(256, target.Width);
        Assert.Equal((10, 10, 29, 29), screen.Bounds(Red));
        Assert.Equal(40, screen.FindText("Soup").Value.X, tolerance: 1f);
        Assert.Equal(50, screen.FindText("Soup").Value.Y, tolerance: 2f);
    });

    [Fact]
    public Task The_static_layer_survives_a_resize_and_is_redrawn_when_its_picture_goes() => Isolated.Run(() =>
    {
        using var screen = Start();
        Image picture = Quarters();
        int paints = 0;
        Offscreen target = Show(screen, dynamics: null, statics: g =>
        {
            paints++;
            g.DrawImage(picture, 10, 10);
        });
        side = 300;
        screen.Step(2);
        // Side 300 is rounded up to 512, and the static painter has still run just once.
        Assert.Equal((512, 1), (target.Height, paints));
        screen.ExpectQuarters(10, 10, 20, Red, Green, Blue, White);

        picture.Dispose();
        // The painter captures the variable, not the image, so the redraw caused by the disposal
        // picks up the blue one. It has to be assigned before the next step.
        picture = Solid(Graphics.BLUE);
        screen.Step(2);
        Assert.Equal(2, paints);
        screen.Expect((10, 10, Blue));

        // The painter reads target.Image in each frame, so it is removed before the target is
        // disposed.
        Paint(screen, null);
        target.Dispose();
        screen.Step();
        Assert.Null(target.Image);
        Assert.Empty(Offscreen.offscreenList_);
    });

    [Fact]
    public Task A_deleted_record_leaves_the_static_layer_without_a_redraw() => Isolated.Run(() =>
    {
        using var screen = Start();
        MeshRecord record = null;
        Show(screen, dynamics: null, statics: g =>
        {
            g.BeginMeshRecord();
            g.FillRect(0, 0, 10, 10, Graphics.RED);
            record = g.EndMeshRecord();
            g.FillRect(20, 0, 10, 10, Graphics.LIME);
        });
        screen.Expect((5, 5, Red));
        record.Delete();
        screen.Step();
        // Running the static painter again would bring the red square back, so black here also
        // shows that no redraw took place.
        screen.Expect((5, 5, Black), (25, 5, Green));
    });

    [Fact]
    public Task A_small_frame_shows_nothing_of_a_large_one_that_split_its_mesh() => Isolated.Run(() =>
    {
        using var screen = Start();
        int crowd = 10_000;
        Show(screen, statics: null, dynamics: g =>
        {
            // The 500 rectangles at x 20 come last. A mesh group ends after 9167 rectangles, as
            // MeshTests shows, so they lie in the second one.
            for (int i = 0; i < crowd; i++) g.FillRect(i < 9500 ? 0 : 20, 0, 10, 10, Graphics.RED);
        });
        screen.Expect((5, 5, Red), (25, 5, Red));

        crowd = 1;
        screen.Step();
        // One rectangle fills part of the first group; black at x 25 shows that the second, left
        // from the large frame, is not drawn.
        screen.Expect((5, 5, Red), (25, 5, Black));
    });

    [Fact]
    public Task Each_static_layer_is_drawn_and_moved_on_its_own() => Isolated.Run(() =>
    {
        using var screen = Start();
        Offscreen target = Show(screen, dynamics: null, statics: g => g.FillRect(0, 0, 10, 10, Graphics.RED));

        target.RenderMultiStatics(2, (g, _, _) =>
        {
            g.FillRect(20, 0, 10, 10, Graphics.LIME);
            return true;
        });
        // Layer 2 moves down by 30 and takes its green square along; the first static layer keeps
        // its place.
        target.SetMultiStaticsTransform(2, 0, 30);
        screen.Step();

        screen.Expect((5, 5, Red), (25, 5, Black), (25, 35, Green));
    });

    [Fact]
    public Task Steady_frames_of_a_target_allocate_nothing_for_their_primitives() => Isolated.Run(() =>
    {
        using var screen = Start();
        Image picture = Quarters();
        Offscreen target = Show(screen, statics: g => g.DrawImage(picture, 0, 0), dynamics: g =>
        {
            for (int i = 0; i < 200; i++)
            {
                g.SetDepth(i);
                g.SetFlipMode(i % 2);
                g.DrawImage(picture, i, 0);
                g.DrawString("Soup", i, 0);
            }
        });
        // Buffers and cached texts are made in the first frames, so those are run before
        // measuring.
        screen.Step(2);
        long allocated = long.MaxValue;
        for (int round = 0; round < 3; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            target.Render();
            // The counter covers this thread alone, and the smallest of three rounds is kept so
            // that a one-off allocation does not count.
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        // The dynamic painter makes 400 draw calls, so 500 bytes leave little more than one byte
        // for each: a single object per call would exceed it.
        Assert.InRange(allocated, 0, 500);
    });

    /// <summary>Makes a target and draws it at the top left of the screen in every frame.</summary>
    static Offscreen Show(
        Driver<BareApp> screen, Action<Graphics> statics, Action<Graphics> dynamics, int density = 1)
    {
        // The dynamic callback clears to opaque black before it paints, the static one does not
        // clear. Either painter may be null, which leaves its layer empty.
        Offscreen target = Offscreen.CreateOffscreen(
            (g, offscreen) =>
            {
                offscreen.Clear(0, 0, 0, 255);
                dynamics?.Invoke(g);
                return true;
            },
            (g, _) =>
            {
                statics?.Invoke(g);
                return true;
            },
            Layout, order: 0, density);
        // The image is looked up in each frame, so a picture replaced by a resize is the one
        // shown.
        Paint(screen, g => g.DrawImage(target.Image, 0, 0));
        return target;
    }

    static void Layout(out int width, out int height, out Image.Format format, out Image.Filter filter) =>
        (width, height, format, filter) = (side, side, Image.Format.RGB24, Image.Filter.Point);
}
