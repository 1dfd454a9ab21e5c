/*
 * Covers finding ingredients, matching them to recipes, exploring the places they come from and
 * drawing the seasonal sale. Recipes and places are built from table rows, much as the game loads
 * them. The sale is random, so its tests first let SeedWhose search for a seed that yields the
 * wanted draws, then set that seed again and run the sale on it.
 */
namespace Mellowbite.Tests.Records;

public class IngredientTests : RecordTest
{
    const int Staple = 2;
    /// <summary>
    /// The value 16 lies above the lowest three bits, so it combines with Staple in one flag field
    /// without overlap.
    /// </summary>
    const int Cereal = 2 << 3;
    const int Winter = 3;

    readonly Vector<int[]> offers = new();

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(99, 99, false)]
    public void Finding_an_ingredient_adds_one_up_to_the_limit(int held, int heldAfter, bool marked)
    {
        var food = new Food(0, Row($"0|Rice|0|3|1|10|10|0,0,0,0,0,0,0,0|{held}|100|0||1"));
        food.NewGame();
        Food.FindFood(food);
        Assert.Equal((heldAfter, Food.STATE_FINDED, marked), (food.haveNum_, food.state_, food.new_));
    }

    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(2, 1, 0)]
    [InlineData(null, 1, 1)]
    [InlineData(2, 3, 2)]
    [InlineData(null, null, null)]
    public void The_first_recipe_satisfied_in_any_order_is_chosen(int? first, int? second, int? expected)
    {
        App.recipe_ =
        [
            new(0, Row("0|5|0|1|2||0")), new(1, Row("1|6|0|1|1||0")), new(2, Row("2|7|0|-1|-1||0")),
        ];
        static Food Given(int? id) => id == null ? null : new Food { id_ = id.Value };

        // Recipes are tried in order. Foods 1 and 2 fit recipe 0 either way round, and a lone 1
        // fits the recipe that asks for 1 twice. The -1 entries accept any food, but two missing
        // ingredients match nothing.
        Assert.Equal(expected, Recipe.GetNewRecipe(new Menu(), Given(first), Given(second))?.id_);
        Assert.Null(Recipe.GetNewRecipe(new Menu { id_ = 1 }, Given(first), Given(second)));
    }

    [Theory]
    [InlineData("220000", 1, -1)]
    [InlineData("210100", 1, 11)]
    [InlineData("010000", -1, 11)]
    [InlineData("222222", 5, -1)]
    public void The_depth_shown_is_the_one_being_explored_or_the_last_conquered(string states, int index, int meter)
    {
        var place = new FoodSeach();
        for (int depth = 0; depth < states.Length; depth++) place.conquest[depth] = [states[depth] - '0', 10 + depth];

        FoodSeach loaded = Reloaded(place, new FoodSeach());

        // The length comes from the first depth in state 1, so 210100 gives 11 and not 13; without
        // one it is -1. In 010000 depth 0 is still untouched, so the index is -1 although a length
        // is found.
        Assert.Equal((index, meter), (loaded.GetMeterIndex(), loaded.GetMeterLength()));
    }

    [Theory]
    [InlineData(Store.FLAG_INIT, false)]
    [InlineData(Store.FLAG_INITMAP, true)]
    public void A_starting_place_is_marked_new_unless_it_lies_in_the_home_town(int storeFlags, bool marked)
    {
        App.store_ = [MakeStore(storeFlags)];
        var place = new FoodSeach(0, Row("0|Wood|0|0|3|1,2||||||||500|100|0,1:::::20,3:junk|3"));
        place.NewGame();

        Assert.Equal((marked, 0, 30000), (place.new_, place.GetMeterIndex(), place.cost_));
        // Colons part the treasure lists by depth. The text after the sixth depth is no valid pair
        // and must not stop the row from loading.
        Assert.Equal([[20, 3]], place.getTresure_script_[5]);
    }

    [Fact]
    public void The_sale_draws_group_by_group_and_merges_an_ingredient_drawn_twice()
    {
        Food[] foods = [new() { flag_ = Cereal }, new() { flag_ = Staple | Cereal, season_ = 4 }, new() { flag_ = 4 }];
        // The && chain stops at the first miss, so a seed that passes has made exactly these six
        // draws in this order, the order Draw must follow.
        int seed = SeedWhose(() => GameUtil.Random(100) is >= 40 and < 70 && GameUtil.Random(4) == 0
            && GameUtil.Random(100) >= 70 && GameUtil.Random(2) == 0
            && GameUtil.Random(100) >= 40 && GameUtil.Random(4) == 3);

        foreach (bool firstTime in (bool[])[true, false])
        {
            // The search has already used up the draws, so the seed is set again for each run.
            GameUtil.random.SetSeed(seed);
            new SeasonalSale(foods, offers).Draw(0b1001, Winter);

            // Both runs expect the same two offers, so Draw must replace the list and not add to
            // it.
            Assert.Equal([[1, 7], [0, 1]], offers.ToArray());
            Assert.Equal([firstTime, firstTime, false], Array.ConvertAll(foods, food => food.sellNew_));
            Assert.Equal([true, true, false], Array.ConvertAll(foods, food => food.new_));
        }
    }

    [Fact]
    public void A_sale_that_draws_nothing_offers_the_first_staple()
    {
        Food[] foods = [new() { flag_ = Cereal }, new() { flag_ = Staple, season_ = 3 }];
        GameUtil.random.SetSeed(SeedWhose(() => GameUtil.Random(100) is >= 40 and < 70 && GameUtil.Random(2) == 1));

        new SeasonalSale(foods, offers).Draw(1, Winter);

        // The staple's season_ of 3 is out of season here, yet it is offered because the list
        // would otherwise be empty.
        Assert.Equal([[1, 2]], offers.ToArray());
        Assert.Equal((Staple, false), (foods[1].flag_, foods[1].sellNew_));
    }

    static int SeedWhose(Func<bool> draws)
    {
        for (int seed = 0; seed < 100000; seed++)
        {
            GameUtil.random.SetSeed(seed);
            if (draws()) return seed;
        }
        throw new InvalidOperationException("No seed gives those draws.");
    }
}
