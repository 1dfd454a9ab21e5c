/*
 * Spoils the shipped tables in a scratch copy and checks that the build, or the check for
 * unreached things after it, refuses them with the right words. Most cases are one edit each,
 * refused at the edited row. Others are refused in a table that was not edited, or break a rule
 * about several rows together. Each test disposes of its copy, so edits never add up between
 * cases.
 */
namespace Mellowbite.Content.Tests;

public sealed class TableRefusalTests
{
    /// <summary>
    /// The braces in "${1}1" keep the group apart from the digit, as $11 would mean group 11. The
    /// last pattern starts at the back_hill row and takes out the treasure four lines below, so the
    /// place is the row and not the line that went.
    /// </summary>
    [Theory]
    [InlineData("recipes", "cabbage tomato", "cabbage tomatoe", "known food, found 'tomatoe'")]
    [InlineData("recipes", "tomato cheese", "tomato cabbage", "before 'salad'")]
    [InlineData("recipes", @"^pizza +\|", "pizza", "expected 4 cells")]
    [InlineData("recipes", "^pizza", "salad", "the recipe 'salad' exists")]
    [InlineData("guests", "food potato 2", "food potato 200", "from 1 to 99, found 200")]
    [InlineData("guests", "food potato 2", "fodo potato 2", "expected a command")]
    [InlineData("guests", "food potato 2", "delay 20", "only events can be resumed")]
    [InlineData("guests", "say schoolboy", "say nobody", "found 'nobody'")]
    [InlineData("guests", @"(say schoolboy .*) \|.*", "$1", "its translation")]
    [InlineData("guests", @"\| students", "| young", "eight guests of each generation")]
    [InlineData("dishes", @"\| Sandwich", "| -", "the English is missing")]
    [InlineData("dishes", @"\| Sandwich", "| サンド", "translation into English")]
    [InlineData("dishes", "^  best ", "  bset ", "found 'bset'")]
    [InlineData("towns", "3 6 9", "6 3 9", "not to shrink")]
    [InlineData("towns", @"^  cost \S+", "  cost 1,234", "multiple of 10,000")]
    [InlineData("skills", @"^(carry_2.*)2$", "${1}1", "rising order")]
    [InlineData("plans", @"^(new_branch.*)done", "${1}again", "a fourth store")]
    [InlineData("places", @"^(back_hill.*\n(?:.*\n){3})  treasure\n", "$1", "six treasures, found 5")]
    public void A_mistake_is_refused_at_its_line(string table, string pattern, string replacement, string problem)
    {
        using var content = new EditedContent();
        string place = content.Replace($"tables/{table}.table", pattern, replacement);

        var error = Assert.Throws<ContentException>(content.Build);

        Assert.Contains(place, error.Message.Replace('\\', '/'));
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void A_cuisine_needs_three_dishes_to_start_with()
    {
        using var content = new EditedContent();
        // The match is greedy, so the last "yes" in the ramen row is the one that becomes "-".
        content.Replace("tables/dishes.table", "^(ramen.*)yes", "$1-");

        Assert.Contains("three chinese dishes", Assert.Throws<ContentException>(content.Build).Message);
    }

    [Theory]
    [InlineData("foods", @"^(tomato .*)1$", "${1}-",
        "recipes", "^salad ", "a snack start can develop it; it holds no tomato")]
    [InlineData("recipes", @"^(soba .*)yes$", "$1-",
        "dishes", "^rice_balls ", "another japanese dish from a japanese starting dish")]
    [InlineData("recipes", @"^soba +\| udon", "soba | gyoza",
        "dishes", "^rice_balls ", "another japanese dish from a japanese starting dish")]
    public void Every_cuisine_can_develop_a_dish_of_its_own_from_the_starting_stock(
        string table, string pattern, string replacement, string refusedIn, string refusedAt, string problem)
    {
        using var content = new EditedContent();
        content.Replace($"tables/{table}.table", pattern, replacement);

        var error = Assert.Throws<ContentException>(content.Build);

        // The edit is in one table and the refusal in another, so the expected line is looked up
        // by a pattern of its own rather than taken from Replace.
        Assert.Contains(content.Place($"tables/{refusedIn}.table", refusedAt), error.Message.Replace('\\', '/'));
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void Dishes_that_are_only_made_from_each_other_are_unreached_until_something_gives_one()
    {
        using var content = new EditedContent();
        // Each soup is made from the other, so having a recipe is not enough to reach either.
        foreach (var (dish, from) in new[] { ("stone_soup", "nail_soup"), ("nail_soup", "stone_soup") })
        {
            content.Append("tables/dishes.table", $"""
                {dish} | 汁 | Soup | 1 | snack | creamy | 1-9 | 1-9 | 200-900 | 1000-2000 | 5-9 | 1 1 1 1 1 1 1 1 | -
                  note Thin.
                """);
            content.Append("tables/recipes.table", $"{dish} | {from} | salt | -");
        }

        Assert.Contains("the dish 'nail_soup'", Refusal(content));

        // Giving out stone_soup reaches nail_soup as well, through its recipe. The names miso_soup
        // and corn_soup end the same way, so they are taken out of the message before the search.
        content.Replace("tables/places.table", "^  common ", "  common stone_soup ");
        Assert.DoesNotContain("_soup'", Refusal(content).Replace("miso_soup", "").Replace("corn_soup", ""));
    }

    /// <summary>
    /// Answers with the message of whatever the build or the check throws, or with empty text if
    /// neither does.
    /// </summary>
    static string Refusal(EditedContent content) =>
        Record.Exception(() => content.Build().Unlocks.RefuseUnreached())?.Message ?? "";
}
