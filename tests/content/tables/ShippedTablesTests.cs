/*
 * Builds the shipped tables anew for each case and checks the finished text in the "xls" archive.
 * The tables that the build returns supply the names and ids, and the archive the cells, so both
 * come from the same build. Rating() joins the two to look up how well a food suits a dish.
 */
using System.Globalization;
using System.Text;

namespace Mellowbite.Content.Tests;

public sealed class ShippedTablesTests
{
    readonly BuiltContent built = new();
    readonly Tables tables;

    public ShippedTablesTests() => tables = TablesBuilder.Build(ShippedContent.Sources, built);

    [Theory]
    [InlineData("store", 19)]
    [InlineData("generation", 6)]
    [InlineData("guest", 21)]
    [InlineData("clerk", 17)]
    [InlineData("job", 22)]
    [InlineData("skill", 7)]
    [InlineData("menu", 8)]
    [InlineData("food", 13)]
    [InlineData("recipe", 7)]
    [InlineData("food_seach", 17)]
    [InlineData("leader_instruct", 16)]
    [InlineData("layout", 7)]
    public void A_table_and_its_twin_have_the_games_columns_and_the_same_numbers(string table, int columns)
    {
        var japanese = Cells($"{table}.txt");
        var english = Cells($"{Archive.English}{table}.txt");

        Assert.All(japanese.Concat(english), row => Assert.Equal(columns, row.Length));
        // The first cell of each row must equal the row's position, counted from 0.
        Assert.Equal(Enumerable.Range(0, japanese.Length), japanese.Select(row => Number(row[0])));
        Assert.Equal(japanese.Select(Numbers), english.Select(Numbers));

        // Keeps the cells made up of digits and separators alone, so translated text drops out and
        // the numbers must agree. Empty cells need their own test, because All is true for them.
        static string Numbers(string[] row) =>
            string.Join(' ', row.Where(cell => cell.All("0123456789-,&:".Contains) && cell != ""));
    }

    [Theory]
    [InlineData("sushi", "tuna", 4)]
    [InlineData("sushi", "octopus", 3)]
    [InlineData("sushi", "chocolate", 0)]
    [InlineData("curry", "apple", 4)]
    [InlineData("curry", "banana", 1)]
    [InlineData("curry", "egg", 2)]
    [InlineData("pudding", "sugar", 4)]
    [InlineData("shortcake", "sugar", 3)]
    [InlineData("shortcake", "pepper", 1)]
    public void The_most_particular_mention_of_an_ingredient_decides(string dish, string food, int rating) =>
        Assert.Equal(rating, Rating(dish, food));

    [Fact]
    public void No_recipe_asks_for_an_ingredient_that_spoils_its_dish()
    {
        // A recipe's name is also the dish it makes, so each ingredient must rate at least 2 both
        // with the dish it starts from and with the one it leads to. Egg in curry, at 2, would
        // just pass.
        var spoilt =
            from recipe in tables.Names[Kind.Recipe]
            from food in recipe["with"].Words
            where Rating(recipe["from"].Value, food) < 2 || Rating(recipe.Name, food) < 2
            select $"{recipe.Name}: {food}";

        Assert.Empty(spoilt);
    }

    int Rating(string dish, string food)
    {
        // Dishes start on the second line, hence the 1 added to the id. The ratings are the list
        // after the &, one for each food in order of id.
        string line = Cells("compatibility.txt")[1 + tables.Names.Find(Kind.Dish, dish)!.Id][0];
        return Number(line.Split('&')[1].Split(',')[tables.Names.Find(Kind.Food, food)!.Id]);
    }

    string[][] Cells(string file) =>
        [.. Encoding.UTF8.GetString(built.Archive("xls").Entries[file]).Split('\n').Select(line => line.Split('\t'))];

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
