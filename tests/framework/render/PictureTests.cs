/*
 * Checks the vertices and source rectangles that picture drawing leaves in a batch. Each test sets
 * its modes, draws, and compares the corners, the source, the triangles or the number of vertices.
 * Corners read left, top, right, bottom, so a mirrored picture shows a left beyond its right. The
 * tests of packed pictures start from Optimized and add the tables that lead to its one piece.
 */
using System.Linq;
using System.Numerics;

namespace Mellowbite.Framework.Tests.Render;

public class PictureTests
{
    readonly Batch batch = new();

    Graphics G => batch.G;

    [Theory]
    [InlineData(50)]
    [InlineData(100)]
    [InlineData(200)]
    public void A_whole_picture_fills_its_standard_size_whatever_its_resolution(int pixels)
    {
        Image picture = Batch.Picture(pixels, pixels);
        picture.standardWidth_ = picture.standardHeight_ = 100;
        G.DrawImage(picture, 5, 6);
        Assert.Equal((5, 6, 105, 106), batch.Corners);
        Assert.Equal((0, 0, pixels, pixels), batch.Source);
    }

    [Fact]
    public void A_source_beyond_the_picture_is_clamped_and_the_destination_expanded()
    {
        // Source columns -5 to 15 and rows 45 to 55 are cut to 0 to 15 and 45 to 50, while the
        // destination keeps its 20 by 10 and grows by half of 0.24 on each side.
        G.PushImageExpand(0.24f);
        G.DrawImage(Batch.Picture(100, 50), 0, 0, -5, 45, 20, 10);
        Assert.Equal((-0.12f, -0.12f, 20.12f, 10.12f), batch.Corners);
        Assert.Equal((0, 45, 15, 50), batch.Source);
    }

    [Fact]
    public void A_flip_pivots_on_the_size_of_the_source()
    {
        G.SetFlipMode(Graphics.FLIP_HORIZONTAL);
        // Mirroring about the 10 wide source puts the first edge at 100 + 10 = 110, and the 30
        // wide destination runs back from there to 80.
        G.DrawScaledImage(Batch.Picture(10, 10), 100, 20, 30, 30, 0, 0, 10, 10);
        Assert.Equal((110, 20, 80, 50), batch.Corners);
    }

    [Theory]
    [InlineData(Graphics.FLIP_NONE, 0, 30)]
    [InlineData(Graphics.FLIP_HORIZONTAL, 70, 100)]
    public void The_image_clip_keeps_the_part_that_shows_there(int flip, int left, int right)
    {
        G.SetFlipMode(flip);
        // NaN leaves that axis unclipped, so all 50 rows stay. When mirrored, the 30 visible
        // columns are the picture's last ones, 70 to 100.
        G.SetImageClip(0, float.NaN, 30, float.NaN);
        G.DrawImage(Batch.Picture(100, 50), 0, 0);
        Assert.Equal((left, 0, right, 50), batch.Source);
    }

    [Fact]
    public void What_is_culled_clipped_away_or_outside_its_picture_adds_nothing()
    {
        Image picture = Batch.Picture(10, 10);
        G.DrawImage(picture, 0, 0, 10, 0, 5, 5);
        G.PushCulling(50, 50, 10, 10);
        G.DrawImage(picture, 0, 0);
        G.PopCulling();
        G.SetImageClip(20, 0, 10, 10);
        G.DrawImage(picture, 0, 0);
        Assert.Empty(batch.ShaderNames());
    }

    [Fact]
    public void Tiles_of_one_fill_share_their_corners()
    {
        Image tile = Batch.Picture(10, 10);
        G.BeginFill();
        G.DrawImage(tile, 0, 0);
        // Plain rounding would give (11, 10); the tile takes over the first one's corner at (10,
        // 10) instead, which leaves no gap.
        G.DrawImage(tile, 10.8f, 9.5f);
        G.EndFill();
        Assert.Equal(new Vector2(10, 10), batch.Vertices[4]);
    }

    [Fact]
    public void A_block_of_an_optimized_picture_is_drawn_from_its_packed_piece()
    {
        Image picture = Optimized();
        (picture.optimizeBlockWidth_, picture.optimizeBlockHeight_) = (16, 16);
        (picture.optimizeWidthNum_, picture.optimizeHeightNum_) = (2, 1);
        // Block 0 has no piece, so the four vertices come from block 1. Its piece is doubled with
        // the block: 100 + 3 * 2 = 106 and 100 + 2 * 2 = 104, with a size of 10 by 8.
        G.DrawScaledImage(picture, 100, 100, 32, 32, 0, 0, 16, 16);
        G.DrawScaledImage(picture, 100, 100, 32, 32, 16, 0, 16, 16);
        Assert.Equal(4, batch.Vertices.Length);
        Assert.Equal((106, 104, 116, 112), batch.Corners);
        Assert.Equal((40, 50, 45, 54), batch.Source);
    }

    [Fact]
    public void A_piece_of_another_picture_is_skipped_when_no_pictures_were_given()
    {
        Image picture = Optimized();
        picture.optimizeSeb_ = [0, 0, 16, 16, 16, 0, 16, 16];
        G.DrawImage(picture, 100, 100, 16, 0, 16, 16);
        Assert.Equal(4, batch.Vertices.Length);

        picture.images_ = null;
        G.DrawImage(picture, 100, 100, 16, 0, 16, 16);
        Assert.Equal(4, batch.Vertices.Length);
    }

    [Fact]
    public void A_match_table_finds_the_piece_and_a_flip_mirrors_it_within_the_whole()
    {
        Image picture = Optimized();
        picture.optimizeSeb_ = [0, 0, 16, 16, -1, 0, 0, 0];
        picture.optimizeSebEx_ = [300, 0, 16, 16];
        G.SetFlipMode(Graphics.FLIP_HORIZONTAL);
        // Source x 0 meets the entry without a piece and 299 matches nothing; 300 reaches entry 1
        // through optimizeSebEx_. Columns 3 to 8 of the piece mirror within 16 to 13 and 8, hence
        // 113 and 108.
        G.DrawImage(picture, 100, 100, 0, 0, 16, 16);
        G.DrawImage(picture, 100, 100, 299, 0, 16, 16);
        G.DrawImage(picture, 100, 100, 300, 0, 16, 16);
        Assert.Equal(4, batch.Vertices.Length);
        Assert.Equal((113, 102, 108, 106), batch.Corners);
    }

    [Fact]
    public void A_repeated_picture_follows_a_change_of_mode()
    {
        Image picture = Batch.Picture(10, 10);
        G.DrawImage(picture, 0, 0);
        G.DrawImage(picture, 10, 0);
        G.SetRenderMode(Graphics.OP_ADD, 128);
        G.DrawImage(picture, 20, 0);
        // Two draws of two triangles share the first mesh; the new mode opens another, even for
        // the same picture.
        Assert.Equal([4, 2], batch.Meshes.meshList_.Values.Select(builder => builder.GetTriangleCount()));
    }

    /// <summary>Entry 0 has no piece; entry 1 has one of 5 by 4 at (3, 2), packed at (40, 50).</summary>
    static Image Optimized()
    {
        Image picture = Batch.Picture(1, 1);
        picture.images_ = [Batch.Picture(64, 64)];
        picture.optimizePass_ = 1;
        picture.optimizeAccess_ = [-1, 0];
        picture.optimize_ = [0, 3, 2, 40, 50, 5, 4];
        return picture;
    }
}
