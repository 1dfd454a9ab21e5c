/*
 * Checks how solids become pixels: the shading of a box, the fit of neighbouring tiles, and parts
 * that are turned, dyed and given arguments. Paint turns a source into the drawing named 'it', so
 * the sources here must define a solid of that name. The last test checks that a wrong step is
 * reported at its own line.
 */
namespace Mellowbite.Content.Tests;

public sealed class SolidTests
{
    static readonly Palette Palette = new(ShippedContent.Sources.Lines("art/palette.txt"));

    [Fact]
    public void A_box_is_lightest_on_top_and_darkest_on_the_right()
    {
        var box = Paint("solid it 20x20 10 10\n  box 0 0 0 10 10 10 red2");

        // The three points lie on the top, left and right faces. The left keeps the named red2,
        // the top is one step lighter and the right one step darker.
        Assert.Equal([Palette["red3"], Palette["red2"], Palette["red1"]], [box[10, 5], box[5, 12], box[15, 12]]);
    }

    [Fact]
    public void Neighbouring_tiles_cover_every_pixel_between_them_once()
    {
        var tile = Paint("solid it 60x30 30 0\n  flat 0 0 0 30 30 red2");

        // A neighbour lies half a tile away, 30 across and 15 down, with x wrapping at 60. Of a
        // pixel and its partner, such as (0, 0) and (30, 15), exactly one must be filled: two
        // would overlap and none would leave a gap.
        for (int y = 0; y < 15; y++)
        {
            for (int x = 0; x < 60; x++)
                Assert.NotEqual(tile[x, y].IsClear, tile[(x + 30) % 60, y + 15].IsClear);
        }
    }

    [Fact]
    public void A_turned_part_lies_along_the_other_axis_and_takes_its_arguments()
    {
        var used = Paint(
            "part bar\n  box 0 0 0 8 2 3 $1\nsolid it 20x20 10 10\n  dye red>sky\n  use bar 1 0 0 turned red2");
        // The same box written out: turning swaps 8 by 2 into 2 by 8, the place becomes 1 0 0, and
        // $1 is red2, dyed to sky2.
        var direct = Paint("solid it 20x20 10 10\n  box 1 0 0 2 8 3 sky2");

        Assert.Equal(direct.ToPng(), used.ToPng());
    }

    [Theory]
    [InlineData("  box 0 0 0 1 1 red2", "a step of a solid")]
    [InlineData("  box 0 0 0 1 1 tall red2", "found 'tall'")]
    [InlineData("  box 0 0 0 1 1 1 velvet", "found 'velvet'")]
    [InlineData("  use it 0 0 0", "made of itself")]
    public void A_mistaken_step_is_refused_at_its_line(string step, string problem)
    {
        var mistake = Assert.Throws<ContentException>(() => Paint($"solid it 4x4 0 0\n{step}"));

        Assert.StartsWith("test.art(2)", mistake.Message, StringComparison.Ordinal);
        Assert.Contains(problem, mistake.Message, StringComparison.Ordinal);
    }

    static Pixmap Paint(string source)
    {
        var art = new Art(Palette);
        var lines = source.Split('\n').Select((text, index) => new SourceLine("test.art", index + 1, text));
        new ArtFile(art, SourceBlock.Group(lines)).DefineDrawings();
        return art.Drawings["it"];
    }
}
