/*
 * Tests store plans, town plans and the pictures of the chips they are laid with. The small tests
 * break a plan held as text and check the row and wording of the refusal, while the others read or
 * build the shipped maps and compare them with the tables and art. Blocks turns text into source
 * blocks; Lines and Numbers read built tables back.
 */
using System.Globalization;
using System.Text;

namespace Mellowbite.Content.Tests;

public sealed class MapTests
{
    const string Store = """
        store test
          + - - - - o a o i o a +
          a p f s c 2 . 2 2 . 1 |
          | k l , = 2 . 2 2 . 1 o
          e , , , / . . . . . . |
          | r v , c 1 . 4 4 . 2 o
          i _ _ _ j 1 . 4 4 . 2 |
          o * . R . . . . . . 1 o
          + - o - - - D D o - o +
        """;

    static readonly ChipCatalogue Chips = ChipCatalogue.Read(ShippedContent.Sources);

    [Theory]
    [InlineData("c 2 . 2 2 . 1 |", "c 2 . 2 2 * 1 |", 3, "a way to this table")]
    [InlineData("o * . R", "o * * R", 8, "a way to both sides of the register")]
    [InlineData("R . . . . . . 1", "R . . * * . . 1", 9, "a way to the door")]
    [InlineData("| r v , c", "| v r , c", 6, "a way to this kitchen spot")]
    [InlineData("e , , , /", "e , , , c", 5, "a way to the hall from the staff door")]
    [InlineData("a p f s c", "a p f f c", 1, "a 's' in the plan")]
    [InlineData("| k l , =", "| k l , c", 1, "a '=' in the plan")]
    [InlineData("o * . R . .", "o . R . R .", 8, "only one 'R'")]
    [InlineData("j 1 . 4 4", "j 1 . 4 .", 6, "'4' to fill 2 by 2 tiles")]
    [InlineData("o * . R", "o ? . R", 8, "found '?'")]
    [InlineData("- D D o - o +", "- D D o - +", 9, "12 letters")]
    public void A_plan_that_could_not_be_played_is_refused_at_its_row(
        string before, string after, int line, string problem)
    {
        // Replace leaves the plan alone when the text is not found, so 'before' must match its
        // spacing exactly.
        string source = Store.Replace(before, after, StringComparison.Ordinal);

        // The plan and the walkways over it are both made inside the assertion, since the rows
        // cover wrong letters as well as blocked ways.
        var mistake = Assert.Throws<ContentException>(() => new Walkways(new StorePlan(new Plan(Blocks(source)[0]))));

        Assert.StartsWith($"test.town({line})", mistake.Message, StringComparison.Ordinal);
        Assert.Contains(problem, mistake.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_tree_on_the_pavement_is_refused()
    {
        // Grass throughout, but for one tree in the first column of the pavement row; the two
        // leading spaces indent the rows under their heading.
        var rows = Enumerable.Range(0, Town.Size)
            .Select(y => "  " + (y == Town.PavementRow ? "T" : "").PadRight(Town.Size, '.'));
        var blocks = Blocks($"legend\n  .:grass T:maple\nstreets\n{string.Join('\n', rows)}");

        var mistake = Assert.Throws<ContentException>(() => Town.Read("test.town", blocks, Chips));

        Assert.Contains("'maple' blocks the pavement", mistake.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_town_has_three_growing_stores_that_a_new_game_can_furnish()
    {
        var maps = MapBuilder.Read(ShippedContent.Sources, Chips)
            .ToDictionary(map => map.Name, map => map.Store.Tables);

        foreach (string town in (string[])["maple", "campus", "station", "harbor", "onsen"])
        {
            // InRange includes its ends, so the added and subtracted 1 make the growth strict:
            // with 8 tables in the first store, the second needs at least 9 and the third at least
            // 10.
            Assert.InRange(maps[$"{town}2"].Count, maps[$"{town}1"].Count + 1, maps[$"{town}3"].Count - 1);
            // The range takes the spots at index 4 to 7, so the first store needs eight tables or
            // more, and their order matters.
            Assert.Equal([1, 0, 0, 0], maps[$"{town}1"][4..8].Select(spot => spot.Size));
        }
    }

    [Fact]
    public void Every_chip_on_a_map_has_a_row_and_an_opaque_picture_for_each_of_its_looks()
    {
        var built = new BuiltContent();
        MapBuilder.Build(ShippedContent.Sources, built);
        var art = ArtBuilder.Paint(ShippedContent.Sources);
        // Both tables go into one set of numbers, the common chips raised by 100 to keep them
        // apart: common row 7 is chip 107.
        var rows = Lines(built, "xls", "change_chip_model.txt").Select(row => Numbers(row, '\t')[0])
            .Concat(Lines(built, "xls", "common_chip_model.txt").Select(row => Numbers(row, '\t')[0] + 100))
            .ToHashSet();

        // The third line of a built map holds its chip numbers, and each must be among the table
        // rows.
        foreach (string map in built.Archive("map").Entries.Keys)
            Assert.Subset(rows, Numbers(Lines(built, "map", map)[2], ',').ToHashSet());
        foreach (var chip in Chips.All)
        {
            foreach (var look in ChipLook.Of(chip))
            {
                var picture = art.Set(chip.SetName).Pictures[look.PictureId(chip.Id)].Pixels;
                Assert.False(picture.IsBlank, chip.Name);
                // Clearing the fully opaque pixels must leave nothing, so a pixel that is partly
                // see-through fails the test.
                Assert.True(picture.Recoloured(colour => colour.Alpha == 255 ? default : colour).IsBlank, chip.Name);
            }
        }
    }

    [Fact]
    public void A_window_looks_out_on_each_season_its_own_way_by_day_and_on_a_darker_sky_by_night()
    {
        var art = ArtBuilder.Paint(ShippedContent.Sources);
        var windows = Chips.All.Where(chip => chip.Has(ChipTraits.View)).ToList();

        // Pins the names and the order of the chips with a view, so a new window has to be added
        // here as well.
        Assert.Equal(["wall.back.window", "wall.left.window"], windows.Select(chip => chip.Name));
        foreach (var chip in windows)
        {
            var set = art.Set(chip.SetName);
            var cels = set.Sprites[chip.Id].Frames.Select(frame => frame.Single()).ToList();
            foreach (var look in ChipLook.Of(chip))
            {
                var picture = set.Pictures[look.PictureId(chip.Id)].Pixels;
                // A sprite has eight views: indices 0 to 3 are the seasons by day, and 4 to 7 the
                // same seasons by night.
                Pixmap[] views = [.. cels.Select(cel => picture.Crop(cel.U, cel.V, cel.Width, cel.Height))];
                string name = $"{chip.Name} in {look.Name}";

                Assert.Equal(8, views.Length);
                string[] seasons = ["spring", "summer", "autumn", "winter"];
                for (int season = 0; season < 4; season++)
                {
                    // Starting after the current season compares each of the six pairs once.
                    for (int other = season + 1; other < 4; other++)
                        Assert.False(Same(views[season], views[other]), $"{name}: {seasons[season]} is not {seasons[other]}");
                }
                // Night is compared with the day of its own season, so summer by night, view 5,
                // goes against view 1.
                for (int season = 0; season < 4; season++)
                    Assert.True(Light(views[season + 4]) < Light(views[season]), $"{name}: night is darker");
            }
        }

        // Runs over the size of the first picture, so the second must be no smaller; the views
        // compared here are cut from one sprite.
        static bool Same(Pixmap a, Pixmap b) => Enumerable.Range(0, a.Width * a.Height)
            .All(i => a[i % a.Width, i / a.Width] == b[i % a.Width, i / a.Width]);

        // Adds red, green and blue over the picture and leaves out alpha: 0xFF102030 counts 16 +
        // 32 + 48 = 96.
        static long Light(Pixmap picture) => Enumerable.Range(0, picture.Width * picture.Height)
            .Select(i => picture[i % picture.Width, i / picture.Width].Argb)
            .Sum(argb => (long)(argb >> 16 & 255) + (argb >> 8 & 255) + (argb & 255));
    }

    static string[] Lines(BuiltContent built, string archive, string entry) =>
        Encoding.UTF8.GetString(built.Archive(archive).Entries[entry]).Split('\n');

    /// <summary>
    /// Reads the leading numbers and stops at the first cell that does not begin with a digit: 12,
    /// 3, name, 5 gives 12 and 3. Cells up to there must not be empty, as their first character is
    /// read.
    /// </summary>
    static List<int> Numbers(string line, char separator) => line.Split(separator)
        .TakeWhile(cell => char.IsDigit(cell[0]))
        .Select(cell => int.Parse(cell, CultureInfo.InvariantCulture))
        .ToList();

    /// <summary>
    /// Lines are numbered from 1 under the name test.town, which the expected messages begin with.
    /// </summary>
    static List<SourceBlock> Blocks(string text) =>
        SourceBlock.Group(text.Split('\n').Select((line, index) => new SourceLine("test.town", index + 1, line)));
}
