/*
 * Keeps the README honest by putting its examples into an edited copy of the game's content and
 * building it. Examples picks fenced blocks by their opening words, and the built names and map
 * archive show whether they arrived.
 */
using System.Text.RegularExpressions;

namespace Mellowbite.Content.Tests;

public sealed class ReadmeTests
{
    [Fact]
    public void The_examples_of_a_dish_an_event_and_a_map_build()
    {
        using var content = new EditedContent();
        // Blocks come in README order, so the dish must stand there before its recipe.
        var dish = Examples("katsu_curry");
        content.Append("tables/dishes.table", dish[0]);
        // The lookahead matches without taking text, so the recipe goes in ahead of the salad row.
        content.Replace("tables/recipes.table", "^(?=salad )", dish[1]);
        content.Append("story/events/daily_spoon.table", Examples("soup_weather")[0]);
        // Renamed so that it does not share a name with the store it is modelled on.
        content.Append("maps/maple.town", Examples("store maple1")[0].Replace("maple1", "example"));
        var built = new BuiltContent();

        MapBuilder.Build(content.Sources, built);
        var names = content.Build().Names;

        Assert.NotNull(names.Find(Kind.Recipe, "katsu_curry"));
        Assert.NotNull(names.Find(Kind.Event, "soup_weather"));
        Assert.Contains("example.gmap", built.Archive("map").Entries.Keys);
    }

    /// <summary>The fenced blocks that begin so, moved to the margin.</summary>
    static string[] Examples(string start) =>
    [
        .. Regex.Matches(
                File.ReadAllText(Path.Combine(ShippedContent.Folder, "README.md")).ReplaceLineEndings("\n"),
                $@"^( *)```\n( *{start}.*?)^ *```",
                RegexOptions.Multiline | RegexOptions.Singleline)
            .Select(block => Regex.Replace(block.Groups[2].Value, $"(?m)^{block.Groups[1].Value}", "")),
    ];
}
