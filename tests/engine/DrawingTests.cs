/*
 * Draws small scenes and reads single pixels back to check blending, stencil, depth, render
 * targets, textures and GUI groups. Most tests set a Paint or Rendering handler, let Stage step or
 * the camera render, and only then compare, as the handler runs inside that call. Quads measure y
 * upward from the bottom of the 100-pixel picture, whereas game.Pixel and Gui count downward from
 * the top. Pixels copied from a target count upward again. The last tests need no stage: they
 * check PNG coding and shader parsing.
 */
using System.Numerics;
using static Mellowbite.Engine.Tests.Brushes;

namespace Mellowbite.Engine.Tests;

public class DrawingTests
{
    /// <summary>
    /// Resets depth and stencil without touching the picture: drawn at FarZ over everything, it
    /// passes regardless of depth, leaves the far depth behind and sets the stencil to 0.
    /// </summary>
    const string Wipe = "depthtest off;colorwrite off;stencil write0";
    /// <summary>
    /// Sets the stencil to 1 where it is drawn and nothing else: the blend factors keep the old
    /// colour, and depth is not written, so that what is clipped to the figure can still be drawn
    /// there.
    /// </summary>
    const string Mark = "depthwrite off;blend Zero One Zero One;stencil write1";

    /// <summary>
    /// Red with alpha 0.25 goes over grey 0x80. Ordinary blending gives red 0.25 * 255 + 0.75 * 128
    /// = 160 (0xA0) and 0.75 * 128 = 96 (0x60) for the others. Subtracting takes the source from
    /// what is there: 128 - 64 = 64 (0x40).
    /// </summary>
    [Fact]
    public Task Each_blend_mode_mixes_as_its_factors_say() => Isolated.Run(() =>
    {
        (string Blend, int Result)[] cases =
        [
            ("off", 0xFF0000),
            ("SrcAlpha OneMinusSrcAlpha One OneMinusSrcAlpha", 0xA06060),
            ("SrcAlpha One SrcAlpha One", 0xC08080),
            ("Zero OneMinusSrcAlpha One OneMinusSrcAlpha", 0x606060),
            ("SrcAlpha One SrcAlpha One subtract", 0x408080),
            ("Zero One Zero One", 0x808080),
        ];
        using var game = Stage.Start();
        game.App.Paint = () =>
        {
            Quad(Material(), 0, 0, 100, 100, Rgba.FromRgb(0x808080));
            for (var i = 0; i < cases.Length; i++)
                Quad(Material("blend " + cases[i].Blend), i * 10, 0, 10, 100, Red with { A = 0.25f });
        };
        game.Step();

        // Each case has a strip ten pixels wide, read in its middle, away from its neighbours'
        // edges.
        for (var i = 0; i < cases.Length; i++) AssertNear(cases[i].Result, game.Pixel(i * 10 + 5, 50));
    });

    [Fact]
    public Task The_stencil_clips_to_rectangles_and_to_figures() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        var clipped = Material("depthwrite off;stencil inside");
        game.App.Paint = () =>
        {
            Quad(Material(Wipe), 0, 0, 100, 100, Rgba.Black, Immediate.FarZ);
            // Covers y 80 to 90 from the bottom, which is pixel rows 10 to 19 from the top.
            Quad(Material(Mark), 10, 80, 10, 10, Rgba.White);
            Quad(clipped, 0, 0, 100, 100, Red);

            Quad(Material(Wipe), 0, 0, 100, 100, Rgba.Black, Immediate.FarZ);
            Quad(Material(Mark), 40, 40, 30, 30, Rgba.White);
            Quad(Material(Mark), 90, 0, 10, 10, Rgba.White);
            // Writing 0 inside the marked square cuts a hole in it, so a figure can be made from
            // several quads.
            Quad(Material(Mark.Replace("write1", "write0", StringComparison.Ordinal)), 50, 50, 10, 10, Rgba.White);
            Quad(clipped, 0, 0, 100, 100, Green);

            Quad(Material(Wipe), 0, 0, 100, 100, Rgba.Black, Immediate.FarZ);
            // No mark follows the last wipe, so this must draw nothing; blue in any checked pixel
            // would mean that the stencil outlived the wipe.
            Quad(clipped, 0, 0, 100, 100, Blue);
        };
        game.Step();

        Assert.Equal([0, 0xFF0000, 0xFF0000, 0],
            [game.Pixel(9, 10), game.Pixel(10, 10), game.Pixel(19, 19), game.Pixel(19, 20)]);
        Assert.Equal([0x00FF00, 0, 0x00FF00, 0],
            [game.Pixel(45, 55), game.Pixel(55, 45), game.Pixel(95, 95), game.Pixel(80, 50)]);
    });

    [Fact]
    public Task Nearer_things_hide_farther_ones_until_the_depth_is_wiped() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        game.App.Paint = () =>
        {
            Quad(Material(), 0, 0, 100, 100, Red, z: -10);
            Quad(Material(), 0, 0, 30, 100, Green, z: -50);
            // Equal depth lets the later draw win, so this green replaces the red, while the green
            // at -50 stays hidden behind it.
            Quad(Material(), 30, 0, 30, 100, Green, z: -10);
            Quad(Material(Wipe), 0, 0, 100, 100, Rgba.Black, Immediate.FarZ);
            // Farther than all before it, this shows only because the wipe put the depth back to
            // the far end.
            Quad(Material(), 60, 0, 30, 100, Blue, z: -150);
        };
        game.Step();

        Assert.Equal([0xFF0000, 0x00FF00, 0x0000FF], [game.Pixel(15, 50), game.Pixel(45, 50), game.Pixel(75, 50)]);
    });

    /// <summary>
    /// At about 1.5 million, 0.125 is the smallest step that a float can hold, so each band is just
    /// one step behind the one before.
    /// </summary>
    [Fact]
    public Task A_camera_tells_apart_depths_an_eighth_apart_at_the_far_end() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        using var target = new TargetTexture(32, 32);
        using var camera = new TargetCamera { Target = target, Enabled = false };
        camera.Rendering += () =>
        {
            Material().Use();
            // Each band is one row taller than the last and lies behind it, so only its top row
            // should stay visible. If two depths fell together, the later band would cover the
            // earlier one and the row would show the wrong colour.
            for (var row = 0; row < 32; row++)
                Band(32, row + 1, 1_498_970 + row * 0.125f, row % 2 == 0 ? Red : Green).Draw(Matrix4x4.Identity);
        };
        camera.Render();
        Assert.Null(Gpu.ActiveTarget);

        var copy = new PixelTexture(32, 32);
        // ReadPixels copies from the active target, and Render has left none active, so it is
        // chosen here.
        Gpu.ActiveTarget = target;
        copy.ReadPixels(0, 0, 32, 32);
        for (var row = 0; row < 32; row++) Assert.Equal(row % 2 == 0 ? Red : Green, copy.GetPixel(16, row));
    });

    [Fact]
    public Task A_kept_mesh_beside_the_target_costs_no_call_and_one_across_its_edge_draws_its_part() =>
        Isolated.Run(() =>
        {
            using var game = Stage.Start();
            using var target = new TargetTexture(64, 64);
            using var camera = new TargetCamera { Target = target, Enabled = false, ClearColor = Rgba.Black };
            var band = Band(32, 32, 5, Red);
            var farBand = Band(16, 16, 2_000_000, Green);
            (float X, float Y)[] beside = [(-40, 0), (72, 10), (0, -33), (10, 65)];
            long calls = 0;
            camera.Rendering += () =>
            {
                Material().Use();
                // The count is taken around these draws alone, so the two visible ones below do
                // not add to it.
                var before = Renderer.DrawCalls;
                foreach (var (x, y) in beside) band.Draw(Matrix4x4.CreateTranslation(x, y, 0));
                calls = Renderer.DrawCalls - before;
                band.Draw(Matrix4x4.CreateTranslation(48, 48, 0));
                // Even at this great depth a mesh within the target's sides must be drawn, not
                // dropped as out of view.
                farBand.Draw(Matrix4x4.Identity);
            };
            camera.Render();

            var copy = new PixelTexture(64, 64);
            Gpu.ActiveTarget = target;
            copy.ReadPixels(0, 0, 64, 64);
            Gpu.ActiveTarget = null;
            Assert.Equal(0, calls);
            Assert.Equal([Red, Rgba.Black, Green], [copy.GetPixel(56, 56), copy.GetPixel(40, 40), copy.GetPixel(8, 8)]);
        });

    [Theory]
    [InlineData(TextureFormat.Argb32)]
    [InlineData(TextureFormat.Argb4444)]
    [InlineData(TextureFormat.Rgb565)]
    public Task A_target_keeps_its_picture_from_frame_to_frame(TextureFormat format) => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        var camera = new TargetCamera { Target = new TargetTexture(64, 64, format) };
        var frame = 0;
        camera.Rendering += () =>
        {
            Material().Use();
            // Red is drawn in the first frame only and blue in the later ones, so red can be seen
            // after three steps only if the target is not cleared in between.
            if (frame++ == 0) Band(32, 32, 5, Red).Draw(Matrix4x4.CreateTranslation(32, 32, 0));
            else Band(32, 32, 900, Blue).Draw(Matrix4x4.Identity);
        };
        game.App.Paint = () => Gui.DrawTexture(new Area(0, 0, 64, 64), camera.Target);
        game.Step(3);

        Assert.Equal([0xFF0000, 0x0000FF, 0], [game.Pixel(48, 16), game.Pixel(16, 48), game.Pixel(16, 16)]);
    });

    [Fact]
    public Task An_image_effect_blurs_what_the_camera_drew() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        var blur = new ShaderMaterial(Shader.Find("Hidden/BlurEffectConeTap")!);
        var camera = new TargetCamera { Target = new TargetTexture(64, 64), ClearColor = Rgba.Black };
        camera.Rendering += () => Quad(Material(), 0, 0, 32, 64, Red);
        // At x = 32 the taps two pixels to the left find red and those to the right black, which
        // averages to 0x80. At x = 20 all four find red.
        camera.ImageEffect = (from, to) =>
            Blit.MultiTap(from, to, blur, new(-2, -2), new(-2, 2), new(2, 2), new(2, -2));
        game.App.Paint = () => Gui.DrawTexture(new Area(0, 0, 64, 64), camera.Target);
        game.Step();

        AssertNear(0x800000, game.Pixel(32, 30));
        AssertNear(0xFF0000, game.Pixel(20, 30));
    });

    [Fact]
    public Task A_draw_keeps_the_pixels_and_parameters_it_was_made_with() => Isolated.Run(() =>
    {
        const string Program =
            "uniform vec4 _Tone = vec4(1.0);\nvoid main() { pixel = texture(mainTexture, uv) * _Tone; }";
        using var game = Stage.Start();
        game.App.Paint = () =>
        {
            var texture = new PixelTexture(1, 1);
            var material = Material("", Program);
            material.MainTexture = texture;
            texture.SetPixel(0, 0, Red);
            Quad(material, 0, 0, 10, 100, Rgba.White);
            // The quad before this must stay red although its texture changes before the frame is
            // shown.
            texture.SetPixel(0, 0, Green);
            texture.Apply();
            Quad(material, 10, 0, 10, 100, Rgba.White);
            texture.Dispose();
            material.SetColor("_Tone", Blue);
            // Blue rather than black shows that the disposed texture counts as white, since its
            // green times a blue tone would be black.
            Quad(material, 20, 0, 10, 100, Rgba.White);
            // A new material starts with the program's own default for _Tone, untouched by the
            // blue set on the other one.
            Quad(Material("", Program), 30, 0, 10, 100, Rgba.White);
        };
        game.Step();

        Assert.Equal(
            [0xFF0000, 0x00FF00, 0x0000FF, 0xFFFFFF], Enumerable.Range(0, 4).Select(i => game.Pixel(i * 10 + 5, 5)));
    });

    [Fact]
    public Task A_group_moves_and_clips_gui_drawing_but_not_quads() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        game.App.Paint = () =>
        {
            Gui.BeginGroup(new Area(20, 10, 10, 10));
            // Inside the group this starts at x = 20 + 5 = 25, and the group's edges cut it at x =
            // 30 and y = 20.
            Gui.Fill(new Area(5, 0, 50, 50), Red);
            Quad(Material(), 0, 0, 10, 10, Green);
            Gui.EndGroup();
        };
        game.Step();

        Assert.Equal(
            [0, 0xFF0000, 0, 0], [game.Pixel(24, 15), game.Pixel(25, 10), game.Pixel(30, 15), game.Pixel(27, 20)]);
        Assert.Equal(0x00FF00, game.Pixel(5, 95));
    });

    [Fact]
    public Task Steady_drawing_merges_its_draws_and_allocates_nothing() => Isolated.Run(() =>
    {
        using var game = Stage.Start();
        // The materials are made once, outside Paint, because compiling them in each frame would
        // allocate.
        var (wipe, mark, clipped) = (Material(Wipe), Material(Mark), Material("depthwrite off;stencil inside"));
        var style = new TextStyle();
        game.App.Paint = () =>
        {
            Quad(wipe, 0, 0, 100, 100, Rgba.Black, Immediate.FarZ);
            Quad(mark, 0, 0, 90, 90, Rgba.White);
            for (var i = 0; i < 500; i++) Quad(clipped, i % 100, i / 100, 1, 1, Red);
            for (var i = 0; i < 50; i++) Gui.Label(i, i, "Soup スープ", style);
        };
        // Early frames may allocate while caches fill and code is compiled, so they are run before
        // measuring.
        game.Step(250);

        var (calls, bytes) = (game.DrawCalls, GC.GetAllocatedBytesForCurrentThread());
        game.Step(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        // Two calls a frame must cover the wipe, the mark, 500 clipped quads and 50 labels.
        Assert.Equal(2 * 10, game.DrawCalls - calls);
    });

    [Fact]
    public void A_picture_survives_png_with_its_alpha_and_its_way_up()
    {
        var picture = new PixelTexture(2, 2);
        // Four different pixels with different alphas make a flipped picture or a lost alpha show
        // up.
        picture.SetArgb(0, 0, 2, 2, [0x10FF8001, 0x00000000, unchecked((int)0xFF123456), 0x7F0000FF]);
        // Starts with another size and no alpha, so loading has to replace both.
        var copy = new PixelTexture(1, 1, TextureFormat.Rgb24);

        Assert.False(copy.LoadImage([1, 2, 3]));
        Assert.True(copy.LoadImage(picture.EncodePng()));
        Assert.Equal(picture.Argb, copy.Argb);
        // Two pixels from x = 1 would reach past the width of 2.
        Assert.Throws<ArgumentException>(() => copy.GetArgb(1, 1, 2, 1));
    }

    /// <summary>
    /// The first text lacks the fragment line and the second the name; the others carry the factor
    /// Half and the setting cull.
    /// </summary>
    [Theory]
    [InlineData("name A\nvoid main() {}")]
    [InlineData("fragment\nvoid main() {}")]
    [InlineData("name A\nblend Half One One One\nfragment")]
    [InlineData("name A\ncull back\nfragment")]
    public void A_malformed_shader_is_refused(string text) =>
        Assert.Throws<FormatException>(() => Shader.Compile(text));
}
