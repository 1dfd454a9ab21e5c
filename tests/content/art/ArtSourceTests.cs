/*
 * Feeds short art sources, written as text, through the steps of the art reader. One test checks
 * the pixels of a composed drawing, the other the file, line and wording of mistakes. Both go
 * through Read, which supplies a palette of two ramps.
 */
namespace Mellowbite.Content.Tests;

public sealed class ArtSourceTests
{
    /// <summary>
    /// The leading digit is one more than the step: red2 is 300000 and sky2 is 000030.
    /// </summary>
    const string Ramps = """
        red 100000 200000 300000 400000 500000
        sky 000010 000020 000030 000040 000050
        """;

    [Fact]
    public void Drawings_compose_with_mirroring_and_recolouring_in_any_order()
    {
        // 'pair' uses 'dot' before it is defined, which covers the order of definitions.
        var art = Read("""
            compose pair 5x1
              put dot 0 0
              put dot 2 0 mirror red>sky red0>red4
            grid dot abcde=red
              ac
            """);

        var pair = art.Drawings["pair"];
        // The plain copy gives red0 and red2. The mirrored one starts with red2, turned to sky2 by
        // red>sky, then red0, which the narrower red0>red4 turns to red4. The fifth pixel stays
        // clear.
        Assert.Equal(
            [0xFF100000, 0xFF300000, 0xFF000030, 0xFF500000, 0],
            Enumerable.Range(0, 5).Select(x => pair[x, 0].Argb));
    }

    [Theory]
    [InlineData("grid a r=red1\n  rr\n  rx", 3, "found 'x'")]
    [InlineData("key r=rose1", 1, "found 'rose'")]
    [InlineData("key r=red5", 1, "from 0 to 4")]
    [InlineData("compose a 2x2\n  put b 0 0", 2, "found 'b'")]
    [InlineData("compose a 2x2\n  put a 0 0", 2, "made of itself")]
    [InlineData("compose a 2x2\ncompose a 2x2", 2, "a new name")]
    [InlineData("compose a 2x2\npicture set 1 a\npicture set 1 a", 3, "a free number")]
    [InlineData("compose a 2x2\npicture set 1 a\nsprite set 0 s\n  @1 1 0 2 2 0 0", 3, "inside 'a'")]
    [InlineData("sprite set 0 s\n  @4 0 0 1 1 0 0", 1, "no number 4")]
    public void A_mistake_names_its_file_its_line_and_what_was_expected(string source, int line, string problem)
    {
        // Packing is inside the assertion too, so a mistake counts whichever step finds it.
        var mistake = Assert.Throws<ContentException>(() => Read(source).Pack(new BuiltContent()));

        Assert.StartsWith($"test.art({line}): error CONTENT: expected", mistake.Message, StringComparison.Ordinal);
        Assert.Contains(problem, mistake.Message, StringComparison.Ordinal);
    }

    static Art Read(string source)
    {
        var art = new Art(new Palette(Lines(Ramps)));
        var file = new ArtFile(art, SourceBlock.Group(Lines(source)));
        file.DefineDrawings();
        file.AddPictures();
        file.AddSprites();
        // Takes in drawings that no picture uses, such as the one made of itself.
        art.Drawings.Matching(["*"]);
        return art;
    }

    /// <summary>
    /// Lines count from 1, as the expected numbers in the test rows do.
    /// </summary>
    static IEnumerable<SourceLine> Lines(string text) =>
        text.Split('\n').Select((line, index) => new SourceLine("test.art", index + 1, line));
}
