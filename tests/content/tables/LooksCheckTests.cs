/*
 * Checks that a table row which points at a picture or map that isn't there is refused by
 * LooksCheck.
 */
namespace Mellowbite.Content.Tests;

public sealed class LooksCheckTests
{
    /// <summary>
    /// Painted once from the shipped sources, as no case edits a picture.
    /// </summary>
    static readonly Art Art = ArtBuilder.Paint(ShippedContent.Sources);

    [Theory]
    [InlineData("tables/guests.table", @"\| 0 50 ", "| 0 49 ", "guests.table(", "'guestBody' for 'bodies', found 49")]
    [InlineData("tables/clerks.table", @"\| 150 ", "| 189 ", "clerks.table(", "'human' for 'face', found 189")]
    [InlineData("tables/jobs.table", @"\| 71 -1 0 ", "| 99 -1 0 ", "jobs.table(", "'human' for 'man', found 99")]
    [InlineData("maps/onsen.town", "^store onsen2", "store onsen4", "towns.table(", "a store 'onsen2'")]
    public void A_row_without_its_picture_or_map_is_refused(
        string file, string pattern, string replacement, string place, string problem)
    {
        using var content = new EditedContent();
        content.Replace(file, pattern, replacement);
        var built = new BuiltContent();
        MapBuilder.Build(content.Sources, built);
        // The tables are built here, outside the assertion, so each edit must be one that the
        // table builder accepts. The archive is filled by MapBuilder just before. In the last case
        // the map is edited but the towns table is refused, which is why the place is given
        // separately.
        var check = new LooksCheck(content.Build().Names, Art, built.Archive("map"));

        var error = Assert.Throws<ContentException>(check.Run);

        Assert.Contains(place, error.Message);
        Assert.Contains(problem, error.Message);
    }
}
