/*
 * Reads animations built as bytes and checks where their sprites lie at a given frame. Most tests
 * use Walker, whose two keyframes suffice to show movement, empty frames, mirrors and the cache.
 * Others feed older data, extra chunks, cut files or marker layers to the reader. The last drives
 * the static per-frame animation, where the order of the calls within a frame matters.
 */
using System.Linq;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Media;

public class SebTests : MediaTest
{
    /// <summary>
    /// Between frames 2 and 9 the sprite moves by 100 across and -70 down, so a frame is worth
    /// 100/7 and -10. The width and U differ, to show which keyframe a picture comes from.
    /// </summary>
    static Seb Walker() => new(SebFile(12, [new Row(2, 3, 0, 10, 4), new Row(9, 103, -70, 20, 4, U: 7)]));

    static (int, int, int, int) Edges(Rect rect) => (rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// At frame 5, three frames in, x is 3 + 300/7 cut down to 45 and y is -30, while the width is
    /// still the first keyframe's. Adding 10000 to a frame asks for its mirror image: -3 - 10 =
    /// -13.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0, 10)]
    [InlineData(5, 45, -30, 10)]
    [InlineData(9, 103, -70, 20)]
    [InlineData(10002, -13, 0, 10)]
    public void A_sprite_moves_between_its_keyframes_and_keeps_the_earlier_picture(int frame, int x, int y, int w)
    {
        Sprite sprite = Walker().Get(frame, 0);
        Assert.Equal((x, y, w), (sprite.X, sprite.Y, sprite.W));
    }

    [Fact]
    public void A_layer_is_empty_outside_its_keyframes()
    {
        Seb seb = Walker();
        Assert.Equal([true, false, false, true], new[] { 1, 2, 9, 10 }.Select(seb.CheckEmpty));
        Assert.Null(seb.GetSprite(10, 0));
        // Covers all frames and reaches back to the origin, so it starts at 0 and not at 3. The
        // right edge is 103 + 20, and -70 to 4 makes 74.
        Assert.Equal((0, -70, 123, 74), Edges(seb.GetBRect()));
    }

    [Fact]
    public void Two_mirrors_cancel_and_a_copy_flips_on_its_own()
    {
        Seb original = Walker();
        var seb = new Seb(original);
        seb.Reverse(true, true);
        Assert.Equal((-13, -4, 10, 4), Edges(seb.GetBRect(2)));
        // The mirror asked for by the frame number undoes the horizontal flip of the copy, so x is
        // 3 again while the vertical flip remains.
        Assert.Equal((3, 0, 1), (seb.Get(10002, 0).X, seb.Get(10002, 0).ReverseU, seb.Get(10002, 0).ReverseV));
        Assert.Equal((3, 0, 10, 4), Edges(original.GetBRect(2)));
    }

    [Fact]
    public void The_cache_never_changes_what_is_found()
    {
        Seb plain = Walker(), cached = Walker();
        cached.SetCacheSize(2);
        // With room for two, this order brings repeats, evictions, a mirrored frame, and the
        // frames 0 and 11 that have no sprite.
        foreach (int frame in (int[])[3, 4, 3, 10003, 0, 4, 3, 11, 3])
            Assert.Equal(plain.GetSprite(frame, 0), cached.GetSprite(frame, 0));

        // Frame 3 has been looked up before, so a sprite cached before the flip must not come
        // back.
        plain.Reverse(true, false);
        cached.Reverse(true, false);
        Assert.Equal(plain.GetSprite(3, 0), cached.GetSprite(3, 0));
    }

    [Fact]
    public void Hundreds_of_large_sprites_each_keep_their_own_values()
    {
        // Positions and widths go beyond 255, and no two rows share an x, so a value that was cut
        // short or shared would show.
        var seb = new Seb(SebFile(600, [.. Enumerable.Range(0, 600).Select(i => new Row(i, 200 + i, 0, 300, 8))]));
        Assert.All(Enumerable.Range(0, 600), i => Assert.Equal(200 + i, seb.Get(i, 0).X));
        Assert.Equal<short>([799, 0, 300, 8], seb.GetBoundingRect(599));
    }

    [Theory]
    [InlineData(0xFF102030, 0)]
    [InlineData(0x80102030, 1)]
    public void An_opaque_alpha_blend_is_no_blend(uint color, int blend) =>
        Assert.Equal(blend, new Seb(SebFile(1, [new Row(0, 0, 0, 1, 1, Blend: 1, Color: color)])).Get(0, 0).Blend);

    [Fact]
    public void The_older_format_keeps_a_shapes_blend_and_colour_in_its_last_fields()
    {
        // The size stands before the position in this layout. The last two fields, 4011 and 2233,
        // are read as blend 2 and colour 80112233.
        Sprite shape = new Seb(Hex("0001 0001 0001 0000  0000 FFFE 0000 0000 0005 0006 0007 0008 4011 2233")).Get(0, 0);
        Assert.Equal((5, 6, 7, 8, 2, 0x80112233), (shape.W, shape.H, shape.X, shape.Y, shape.Blend, (uint)shape.Color));
    }

    [Fact]
    public void Pixel_rectangles_come_from_their_chunk_and_other_chunks_are_skipped()
    {
        // A chunk's length includes its four-byte tag: 5 is the tag and one byte, 14 the tag and
        // five shorts. The first chunk is unknown and must be passed over by exactly that length.
        byte[] chunks = Hex("00000005 4E4F5445 00  0000000E 52454354 0001 0001 0002 0003 0004");
        var seb = new Seb([.. SebFile(2, [new Row(0, 0, 0, 8, 8), new Row(1, 2, 0, 8, 8)]), .. chunks]);
        Assert.Equal((1, 2, 3, 4), Edges(seb.GetPixelRect(0)));
        // Frame 1 has no rectangle in the chunk, so its sprite's own is used; the call without a
        // frame joins the two.
        Assert.Equal((2, 0, 8, 8), Edges(seb.GetPixelRect(1)));
        Assert.Equal((1, 0, 9, 8), Edges(seb.GetPixelRect()));
    }

    [Fact]
    public void A_file_that_ends_early_is_refused_and_leaves_the_animation_in_place()
    {
        Seb seb = Walker();
        byte[] file = SebFile(1, [new Row(0, 1, 1, 1, 1)]);
        // Tries the file cut at every possible length. The walker must survive all these failed
        // loads, so nothing may be replaced before a file has been read whole.
        for (int length = 0; length < file.Length; length++)
            Assert.ThrowsAny<Exception>(() => seb._load(file[..length]));
        Assert.Equal(103, seb.Get(9, 0).X);
    }

    [Fact]
    public void Markers_split_the_layers_into_depth_groups()
    {
        Row[] picture = [new Row(0, 0, 0, 4, 4)];
        Row[] point = [new Row(0, 0, 30, 10, 4, Seb.TEXID_HIDERECT)];
        Row[] line = [new Row(0, 6, 0, -9, 2, Seb.TEXID_HIDELINE)];
        var seb = new Seb(SebFile(1, picture, point, picture, picture, line, [], picture));

        Assert.Equal(
            [(0, 1, 0, 0, 0), (2, 2, 8, 5, 33), (6, 1, -3, 0, 0)],
            seb.GetDepthInfo(0, 2).Select(group => (group.start, group.length, group.depth, group.x, group.y)));
        Assert.Equal(12, seb.GetDepthInfo(0, 3)[1].depth);
        Assert.Null(seb.GetDepthInfo(1, 1));
    }

    /// <summary>
    /// The frame's rectangle runs from -8, -20 to 8, 0, and the result is where the origin must go.
    /// Anchor 17 puts the top left corner on 100, 50, anchor 34 the centre, and anchor 4 the bottom
    /// right corner.
    /// </summary>
    [Theory]
    [InlineData(17, 108, 70)]
    [InlineData(34, 100, 60)]
    [InlineData(4, 92, 50)]
    public void An_anchor_places_the_frames_rectangle(int anchor, float x, float y) =>
        Assert.Equal([x, y], new Seb(SebFile(1, [new Row(0, -8, -20, 16, 20)])).GetAnchorPosition(100, 50, 0, anchor));

    [Fact]
    public void Automatic_animation_advances_once_a_frame_and_restarts_after_a_gap()
    {
        Seb seb = Walker();
        Seb.AutoAnimation = true;
        var shown = new List<int>();
        // Two draws within a frame advance the animation once, and the frame without a draw makes
        // it start over.
        foreach (int draws in (int[])[1, 2, 1, 0, 1])
        {
            NextFrame();
            for (int i = 0; i < draws; i++) seb.PushThisFrameRender();
            if (draws > 0) shown.Add(seb.GetCurFrame());
            // Advancing relies on the marks that the draws left, so they may be cleared only
            // afterwards.
            Seb.ThisFrameRenderAnimation();
            Seb.ResetThisFrameRender();
        }
        // The switch is static and would carry over into other tests.
        Seb.AutoAnimation = false;
        Assert.Equal([0, 1, 2, 0], shown);
    }
}
