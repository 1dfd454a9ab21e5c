/*
 * Checks what sprites, texts, labels and balloons send to the renderer, without looking at screen
 * pixels. Make builds a Seb from rows of frame, offset and size, and the tests draw it through the
 * Graphics of a Batch that collects the output. Quads turns the collected vertices into
 * rectangles, while Texts reads the queued text tasks. Several tests also look at the state of
 * Graphics after a draw, since a blend mode, offset or clip left behind would spoil the next one.
 */
using System.Linq;
using Mellowbite.Framework.Tests.Render;
using static tovel.plina.ui.Seb.WrapModes;

namespace Mellowbite.Framework.Tests.Media;

public class DrawingTests : MediaTest
{
    readonly Batch batch = new();

    Graphics G => batch.G;

    /// <summary>Left, top, width and height of everything drawn.</summary>
    (float X, float Y, float W, float H)[] Quads =>
        [.. batch.Vertices.Chunk(4).Select(v => (v[0].X, v[0].Y, v[2].X - v[0].X, v[2].Y - v[0].Y))];

    /// <summary>
    /// The task array can be longer than the number of tasks in use, so it is cut at the counter.
    /// </summary>
    Image.TextRenderTask[] Texts => G.render_.textRenderTasks_[..G.render_.textRenderTasksNum_];

    static Seb Make(int frames, params Row[][] layers) =>
        new(SebFile(frames, layers)) { Resource = new ResourceManager { img = [Batch.Picture(64, 64)] } };

    /// <summary>
    /// With two frames, frame 3 wraps to frame 1, whose offset of 8 gives 25 + 8 = 33. Adding 10000
    /// mirrors the picture: the offset is subtracted, giving 17, and the quad runs leftwards. Its
    /// width is then negative, hence the Abs in the check.
    /// </summary>
    [Theory]
    [InlineData(3, 33)]
    [InlineData(10003, 17)]
    public void Frames_wrap_round_and_keep_their_mirroring(int frame, float start)
    {
        Make(2, [new Row(0, 0, 0, 10, 4), new Row(1, 8, 0, 10, 4)]).Draw(G, 25, 0, frame, -1);
        Assert.Equal((start, 10), (Quads.Single().X, Math.Abs(Quads.Single().W)));
    }

    [Fact]
    public void Render_contents_draw_their_frame_and_hand_its_bounds_to_the_callback()
    {
        (float, float, int) seen = default;
        var contents = new RenderContents(
            Make(1, [new Row(0, 2, 3, 10, 4)]), 0, (g, area) => seen = (area.X, area.Width, g.GetBlendMode()),
            Graphics.BLEND_LIGHT, Graphics.RED);

        contents.Draw(G, 20, 30);

        Assert.Equal([(22, 33, 10, 4)], Quads);
        // The callback runs while the blend mode is still set, and the mode is back to none once
        // Draw returns.
        Assert.Equal(((22, 10, Graphics.BLEND_LIGHT), Graphics.BLEND_NONE), (seen, G.GetBlendMode()));
    }

    [Fact]
    public void An_anchored_draw_leaves_no_offset_behind()
    {
        Seb seb = Make(1, [new Row(0, -8, -20, 16, 20)]);
        // The anchored draw comes first so that any offset it left would shift the plain one,
        // which must land at 100 - 8 and 50 - 20.
        seb.DrawAnchor(G, 100, 50, 0, 17);
        seb.Draw(G, 100, 50);
        Assert.Equal([(100, 50, 16, 20), (92, 30, 16, 20)], Quads);
    }

    [Fact]
    public void Rendering_gives_each_depth_group_its_own_depth()
    {
        Row[] picture = [new Row(0, 0, 0, 4, 4)];
        // The hidden rectangle between the two pictures parts them into depth groups, and its -7
        // moves the depth from 50 to 43. The point's third value lifts the drawing, so y is 50 -
        // 20 = 30. Vertex 4 is the first corner of the second picture.
        Seb seb = Make(1, picture, [new Row(0, 0, 0, 1, -7, Seb.TEXID_HIDERECT)], picture);

        seb.Render(G, new PointF(10, 50, 20), 0);

        Assert.Equal([(10, 30, 4, 4), (10, 30, 4, 4)], Quads);
        Assert.Equal(43, G.GetDepth());
        Assert.True(batch.Group.verticies[4].Z > batch.Group.verticies[0].Z);
    }

    [Fact]
    public void A_pictograph_scales_with_its_text_and_an_unknown_blend_leaves_the_render_mode_alone()
    {
        TextLayout.AddPictograph("star", Make(1, [new Row(0, 0, 0, 8, 6, Blend: 7)]), 0, 1, 1, 2, 0, 100, false);
        G.PushRenderMode(Graphics.OP_ADD, 100, 155);

        G.DrawString2("<si=24><pic=star>", 10, 20);
        TextLayout.ClearPictographs();

        // Size 24 is twice the normal 12, so the 8 by 6 picture becomes 16 by 12 and its offsets
        // of 1 and 2 become 2 and 4.
        Assert.Equal([(12, 24, 16, 12)], Quads);
        Assert.Equal(100, G.GetRenderModeSrcRatio());
    }

    /// <summary>
    /// The picture is 16 wide. Repeat fills 40 with 16 + 16 + 8, while Clamp draws it once and
    /// stretches its edge over the other 24. Scale squeezes the full source into 10, but Magnify
    /// cuts the source to 10 instead. Ratio takes the width as a percentage, so 150 gives 24.
    /// </summary>
    [Theory]
    [InlineData(Repeat, 40, new float[] { 16, 16, 8 }, 16)]
    [InlineData(Scale, 10, new float[] { 10 }, 16)]
    [InlineData(Magnify, 10, new float[] { 10 }, 10)]
    [InlineData(Ratio, 150, new float[] { 24 }, 16)]
    [InlineData(Clamp, 40, new float[] { 16, 24 }, 16)]
    public void A_wrap_mode_cuts_the_span_into_pieces(Seb.WrapModes mode, float width, float[] pieces, float source)
    {
        Make(1, [new Row(0, 0, 0, 16, 16)]).DrawRect(G, 0, 0, width, -1, 0, mode, Repeat);
        Assert.Equal(pieces, Quads.Select(quad => quad.W));
        Assert.Equal((0, 0, source, 16), batch.Source);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, -4)]
    public void Nine_slices_cover_their_box_exactly_once(bool layered, int origin)
    {
        Row Piece(int i) => layered
            ? new Row(0, origin + i % 3 * 4, origin + i / 3 * 4, 4, 4)
            : new Row(i, 0, 0, 4, 4);
        Row[] pieces = [.. Enumerable.Range(0, 9).Select(Piece)];

        if (layered) Make(1, [.. pieces.Chunk(1)]).DrawRectLayer(G, 20, 30, 18, 13, 0, 0);
        else Make(9, pieces).DrawRect(G, 20, 30, 18, 13, 0);

        static IEnumerable<(int, int)> Cells((float X, float Y, float W, float H) quad) =>
            from x in Enumerable.Range((int)quad.X, (int)quad.W)
            from y in Enumerable.Range((int)quad.Y, (int)quad.H)
            select (x, y);
        // Both sides are lists of unit cells with duplicates kept, so a gap and an overlap each
        // break the match. With an origin of -4 the frame reaches 4 outside the box on every side,
        // making 18 wide into 26.
        Assert.Equal(
            Cells((20 + origin, 30 + origin, 18 - 2 * origin, 13 - 2 * origin)), Quads.SelectMany(Cells).Order());
    }

    [Fact]
    public void A_bar_is_never_shorter_than_its_caps()
    {
        Seb bar = Make(3, [new Row(0, 0, 0, 8, 8), new Row(2, 0, 0, 8, 8)]);
        bar.DrawHorizontal(G, 0, 0, 10, 0);
        bar.DrawVerticalRect(G, 50, 0, 4, 19, 0);
        // Two caps of 8 need 16, so the bar asked to be 10 long has no middle. The upright one has
        // 19 - 16 = 3 left for its middle, which is drawn before the caps.
        Assert.Equal([(0, 0, 8, 8), (8, 0, 8, 8), (50, 8, 4, 3), (50, 0, 4, 8), (50, 11, 4, 8)], Quads);
    }

    [Fact]
    public void Only_the_revealed_part_of_a_text_is_drawn()
    {
        var layout = new TextLayout();
        layout.SetText("あ<co=ff0000>いう</co>え");
        // A thousand counts as one character, so 2500 shows two, and the third stays hidden
        // although it has begun.
        layout.pos_ = 2500;
        layout.Draw(G, 10, 20);
        Assert.Equal([("あ", Graphics.BLACK), ("い", Graphics.RED)], Texts.Select(text => (text.Text, text.Color)));
    }

    [Fact]
    public void Scrolling_brings_lines_into_the_box()
    {
        var layout = new TextLayout();
        layout.SetSize(100, 20);
        layout.SetText("あ<br>い<br>う<br>え<br>お");
        // A layout draws what has been revealed so far, so the whole text is flushed before the
        // scrolling is judged.
        layout.Flush();
        layout.Draw(G, 0, 0, 38);
        Assert.Equal(["え", "お"], Texts.Select(text => text.Text));
    }

    [Fact]
    public void A_shrunk_text_stays_shrunk_and_revealed_when_the_scale_changes()
    {
        var layout = new TextLayout(true, true);
        layout.SetSize(100, 17);
        layout.SetText("あ<br>い");
        layout.Flush();
        // The scale changes after the text was shrunk, so drawing has to adapt the layout. The
        // size must stay at 9 and both lines must remain revealed.
        G.Scale(200);
        layout.Draw(G, 0, 0);
        Assert.Equal((200, 9, 2), (layout.scaleRatio_, layout.GetRenderingFontSize(), Texts.Length));
    }

    [Fact]
    public void A_draw_that_fails_leaves_no_clip_behind()
    {
        var layout = new TextLayout();
        layout.SetSize(100, 5);
        layout.SetText("あ<br>い");
        layout.Flush();
        // Two lines cannot fit into a height of 5, so drawing needs a clip. The disposed last
        // block then makes the draw fail while it is under way.
        layout.textBlocks_[^1].Dispose();
        Assert.ThrowsAny<Exception>(() => layout.Draw(G, 0, 0));
        Assert.False(G.clipEnable_);
    }

    [Fact]
    public void A_button_that_names_no_glyph_takes_its_room_and_draws_nothing()
    {
        TextLayout.Draw(G, "あ<btn=x>う", 0, 0, Graphics.BLACK, 17);
        Assert.Equal([("あ", 0f), ("う", 26f)], Texts.Select(text => (text.Text, text.X)));
    }

    [Fact]
    public void A_balloon_drawn_into_a_picture_is_queued_as_a_copy()
    {
        var balloon = new Balloon("あ", Balloon.COLOR_RED);
        balloon.Draw(G, 10, 20);
        balloon.Text = "い";
        // The text changes after the draw, but the queued balloon keeps the old one. The frame
        // counter moves on in the balloon that was drawn.
        Assert.Equal(("あ", 1), (G.render_.balloonRenderTasks_.Single().Balloon.Text, balloon.Frame));
    }

    [Fact]
    public void A_label_shrinks_to_its_width_and_stays_centred_on_its_line()
    {
        new TextContents("あいうえ", Graphics.RED) { WidthMax = 32 }.Draw(G, 10, 20, Graphics.ANCHOR_LEFT);

        // Four full-width characters in 32 pixels leave 8 for each. Centring 8 on a line of 12
        // moves the text down by (12 - 8) / 2, from 20 to 22.
        Assert.Equal((8, 22, Graphics.RED), (Texts.Single().Font.usedSize_, Texts.Single().Y, Texts.Single().Color));
    }
}
