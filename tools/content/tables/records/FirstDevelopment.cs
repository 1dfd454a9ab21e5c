namespace Mellowbite.Content;

/// <summary>
/// Refuses a start from which a new player cannot develop a dish of the cuisine they chose. Development opens in the
/// second month and the merchant much later, so what the player has then is the starting stock.
/// </summary>
public static class FirstDevelopment
{
    public static void Check(Catalogue names, IEnumerable<string> cuisines)
    {
        foreach (string cuisine in cuisines)
            Check(names, cuisine);
    }

    static void Check(Catalogue names, string cuisine)
    {
        bool OfCuisine(Row dish) => dish["cuisine"].Value == cuisine;

        Row[] dishes = [.. names[Kind.Dish].Where(dish => dish.Is("start") && OfCuisine(dish))];
        Row[] recipes =
        [
            .. names[Kind.Recipe].Where(recipe => recipe.Is("start")
                && names.Find(Kind.Dish, recipe.Name) is { } result && OfCuisine(result) && !result.Is("start")
                && dishes.Any(dish => dish.Name == recipe["from"].Value)),
        ];
        if (recipes.Length == 0)
        {
            throw dishes[0].Line.Error(
                $"expected a recipe marked start that makes another {cuisine} dish from a {cuisine} starting dish");
        }
        if (recipes.Any(recipe => Missing(names, recipe).Length == 0))
            return;

        string[] missing = Missing(names, recipes[0]);
        throw recipes[0].Line.Error(
            $"expected a new game to hold what this recipe needs, so that a {cuisine} start can develop it; " +
            $"it holds no {string.Join(" and no ", missing)}");
    }

    // One unit does for a recipe that names an ingredient twice, since either place takes it.
    static string[] Missing(Catalogue names, Row recipe) =>
    [
        .. recipe["with"].Words.Distinct()
            .Where(food => (names.Row(Kind.Food, food, recipe["with"].Line).Find("held")?.Int(1, 99) ?? 0) == 0),
    ];
}
