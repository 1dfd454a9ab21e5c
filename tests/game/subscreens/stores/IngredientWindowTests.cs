/*
 * Checks the windows that bring in ingredients: the choice of a search place, the search itself
 * and the shop. Each test starts a new game through the base class, sets money, known places or
 * stock to the edge of a rule, and presses keys. Results are read from the open window types, the
 * purse and the number of times an event has run.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static form.SubForm;
using static main.AppData;

namespace Mellowbite.Tests.Subscreens.Stores;

public class IngredientWindowTests : ManagementWindowTest
{
    static FoodSeach FirstPlace => Game.fs_.First(place => place.town_ == Home.id_ && place.state_ != 0);

    [Fact]
    public Task No_search_is_offered_without_a_known_place_in_a_staffed_town() => Isolated.Run(() =>
    {
        using var game = NewGame();
        OpenSecondBranch();
        // Home, which has staff, knows no place, while the other towns know all of theirs. The new
        // branch has a known place but nobody to send, so the window closes without its start
        // event.
        foreach (FoodSeach place in Game.fs_) place.state_ = place.town_ == Home.id_ ? 0 : 1;
        Open(new SubForm(TYPE_FOODSEARCH_PLACE));
        Assert.Empty(OpenTypes);
        Assert.Equal(0, TimesRun(EVENT_FS_START));
    });

    [Fact]
    public Task Giving_up_a_search_is_asked_about_and_free() => Isolated.Run(() =>
    {
        using var game = NewGame();
        Open(new SubForm(TYPE_FOODSEARCH_PLACE));
        // The first Soft2 asks whether to give up and the second says no, which leaves the window
        // open.
        Press(Keys.Soft2, Keys.Soft2);
        Assert.Equal([TYPE_FOODSEARCH_PLACE], OpenTypes);
        Press(Keys.Soft2, Keys.Select);
        Assert.Empty(OpenTypes);
        Assert.Equal((1, Fortune), (TimesRun(EVENT_FS_CANCELYES), Money));
    });

    [Fact]
    public Task A_search_is_paid_for_and_runs_to_its_end() => Isolated.Run(() =>
    {
        using var game = NewGame();
        // One short of the price is refused; after the increment the exact price is enough and
        // leaves 0.
        Money = FirstPlace.cost_ - 1;
        Open(new SubForm(TYPE_FOODSEARCH_PLACE));
        Press(Keys.Select);
        DismissRefusal();
        Money++;
        Press(Keys.Select, Keys.Select, Keys.Soft2);
        Assert.Equal([TYPE_FOODSEARCH_MAIN], OpenTypes);
        Assert.Equal((0, FirstPlace.id_), (Money, Player.selectFs_index));

        Step(1000);
        Press(Keys.Select);
        Assert.Empty(OpenTypes);
        Assert.Equal(1, TimesRun(EVENT_INIT_END_FS));
    });

    [Fact]
    public Task The_shop_merges_repeated_offers_and_closes_when_all_is_sold() => Isolated.Run(() =>
    {
        using var game = NewGame();
        Food first = Game.food_[3], second = Game.food_[5];
        first.haveNum_ = second.haveNum_ = 0;
        // The two offers of food 3 become one row of two, in the place of the first.
        OpenShop([3, 1], [5, 1], [3, 1]);
        Assert.Equal([[3, 2], [5, 1]], Player.orvendo_sellItem);

        // The third Select finds the first row sold out and buys nothing, so two of the first food
        // and one of the second are paid for.
        Press(Keys.Select, Keys.Select, Keys.Select, Keys.Down, Keys.Select);
        Assert.Equal((2, 1, Fortune - 2 * first.price_ - second.price_), (first.haveNum_, second.haveNum_, Money));
        Assert.Equal(1, TimesRun(EVENT_ORVENDO_ITEM0));
        Assert.Empty(OpenTypes);

        // With nothing left to sell, opening the shop again runs a different event and closes at
        // once.
        Open(new SubForm(TYPE_ORVENDO));
        Assert.Equal(1, TimesRun(EVENT_ORVENDO_ITEM0_2));
        Assert.Empty(OpenTypes);
    });

    [Fact]
    public Task The_shop_sells_nothing_to_an_empty_purse_or_a_full_larder() => Isolated.Run(() =>
    {
        using var game = NewGame();
        Food food = Game.food_[3];
        (food.haveNum_, food.sellNew_, Money) = (Food.FOOD_HAVEMAX, true, food.price_ - 1);
        OpenShop([3, 1]);
        Press(Keys.Select);
        DismissRefusal();
        Money++;
        Press(Keys.Select);
        DismissRefusal("それ以上所持できません");
        Press(Keys.Soft2);
        // Leaving the shop also clears the food's mark as new.
        Assert.Equal((food.price_, false, 1), (Money, food.sellNew_, TimesRun(EVENT_RETURN_ORVENDO)));
    });

    /// <summary>
    /// Each offer is a pair of food number and amount. They must be in place before the window
    /// opens, since it merges them then.
    /// </summary>
    static void OpenShop(params int[][] offers)
    {
        Player.orvendo_sellItem = [.. offers];
        Open(new SubForm(TYPE_ORVENDO));
    }
}
