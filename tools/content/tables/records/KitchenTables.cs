namespace Mellowbite.Content;

/// <summary>Writes the dishes, the ingredients and the recipes that lead from one dish to another.</summary>
public sealed class KitchenTables(Tables tables)
{
    const int AnyFood = -1;
    const int StartingDishes = 3;

    /// <summary>The number 99 marks an empty place on a menu.</summary>
    const int MostDishes = 99;

    /// <summary>In the order in which a new game offers them.</summary>
    static readonly string[] StartingCuisines = ["japanese", "chinese", "western", "snack"];

    static readonly string[] Seasons = ["", "spring", "summer", "autumn", "winter"];

    Catalogue Names => tables.Names;

    public void Write()
    {
        tables.ExpectCount(Kind.Dish, 1, MostDishes);
        foreach (string cuisine in StartingCuisines)
        {
            int count = Names[Kind.Dish].Count(dish => dish.Is("start") && dish["cuisine"].Value == cuisine);
            if (count != StartingDishes)
                throw Names[Kind.Dish][0].Line.Error($"expected three {cuisine} dishes to start with, found {count}");
        }
        tables.ExpectSome(Kind.Food, "an ingredient on the merchant's first stall", food => food.Is("stall"));
        FirstDevelopment.Check(Names, StartingCuisines);

        tables.Write("menu.txt", Kind.Dish, Dish);
        tables.Write("food.txt", Kind.Food, Food);
        tables.Write("recipe.txt", Kind.Recipe, Recipe);
    }

    // A starting dish does not count as reached: whoever chose another cuisine needs a way to it as well.
    static Bilingual[] Dish(Row dish)
    {
        (int Low, int High)[] ranges =
        [
            dish["taste"].Range(1, 999), dish["charm"].Range(1, 999), dish["price"].Range(200, 99_900),
            dish["cost"].Range(1000, 100_000), dish["stock"].Range(5, 100),
        ];
        int[] parameters = [.. ranges.SelectMany(range => new[] { range.Low, range.High })];
        return
        [
            dish.Title, dish["icon"].Int(0, 59), dish["cuisine"].OneOf(Vocabulary.Cuisines), parameters,
            dish["elements"].Ints(Vocabulary.Elements.Length, 0, 100), Note(dish),
            dish.Is("start") ? 2 << dish["cuisine"].OneOf(StartingCuisines) : 0,
        ];
    }

    Bilingual[] Food(Row food)
    {
        int group = food["group"].OneOf(Vocabulary.FoodGroups);
        int held = food.Find("held")?.Int(1, 99) ?? 0;
        tables.Unlocks.Add(food, new SaleGroup(group));
        if (held > 0 || food.Is("stall"))
            tables.Unlocks.Add(food);

        return
        [
            food.Title, food["icon"].Int(1, 255), group, food["stars"].Int(1, 5),
            food["taste"].Int(0, 999), food["charm"].Int(0, 999),
            food["elements"].Ints(Vocabulary.Elements.Length, -100, 100), held, food["price"].Yen(),
            food.Optional("season").OneOf(Seasons), Note(food), 2 << group | (food.Is("stall") ? 2 : 0),
        ];
    }

    Bilingual[] Recipe(Row recipe)
    {
        var result = Names.Row(Kind.Dish, recipe.Name, recipe.Line);
        var from = Names.Row(Kind.Dish, recipe["from"]);
        var foods = Names.Rows(Kind.Food, recipe["with"]);
        if (foods.Length > 2)
            throw recipe.Line.Error("expected one or two ingredients");
        if (Names[Kind.Recipe].Take(recipe.Id).FirstOrDefault(earlier => Hides(earlier, recipe)) is { } hider)
            throw recipe.Line.Error($"expected this recipe before '{hider.Name}', which fits the same ingredients");

        // A recipe works before it is known, and becomes known with its dish.
        tables.Unlocks.Add(result, [from, .. foods]);
        tables.Unlocks.Add(recipe, result);
        return
        [
            result.Id, from.Id, foods[0].Id, foods.Length > 1 ? foods[1].Id : AnyFood, result.Title,
            tables.StartFlag(recipe),
        ];
    }

    static bool Hides(Row earlier, Row later) =>
        earlier["from"].Value == later["from"].Value && earlier["with"].Words.All(later["with"].Words.Contains);

    /// <summary>The game shows these notes in every language but Japanese.</summary>
    static Bilingual Note(Row row) => new("", Bilingual.Checked(row.Name, row["note"].Value, row["note"].Line).English);
}
