/*
 * Follows the development of a dish through its windows: choosing ingredients, starting the
 * research, and the result or new dish card at the end. The central rule is that a chosen
 * ingredient leaves the stock at once and returns unless the research starts. The selection is
 * kept in static fields of PlayerData, which the windows share. The tests at the end fill these
 * fields through Choose instead of working the first window.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static form.SubForm;

namespace Mellowbite.Tests.Subscreens;

public class DevelopmentTests : DishWindowTest
{
    [Fact]
    public Task Chosen_ingredients_leave_the_stock_and_all_come_back_on_cancel() => Isolated.Run(() =>
    {
        using var game = NewGame();
        Stock(1, 2, 1);
        OpenDevelopment();
        // Opening has already reserved one unit of each of the first two ingredients.
        AssertStock(0, 1, 1);

        // The first row's list: remove, ingredient 1, ingredient 2. Leaving it changes nothing.
        Host.Press(Keys.Down, Keys.Down, Keys.Select, Keys.Down, Keys.Soft2);
        AssertStock(0, 1, 1);
        Host.Press(Keys.Select, Keys.Down, Keys.Select);
        // Ingredient 1 now fills both rows, so its last unit is taken and ingredient 0 goes back.
        AssertStock(1, 0, 1);
        Host.Press(Keys.Down, Keys.Select, Keys.Select);
        // The top entry of the second row's list removes the choice and returns its unit.
        AssertStock(1, 1, 1);
        Assert.Equal([Game.food_[1], null], PlayerData.menuDev_selectFood);

        // Back from the forecast only turns the page.
        Host.Press(Keys.Right, Keys.Soft2);
        AssertStock(1, 1, 1);
        Host.Press(Keys.Soft2);
        Assert.Empty(OpenTypes);
        AssertStock(1, 2, 1);
    });

    [Fact]
    public Task A_remembered_choice_stands_only_as_far_as_the_stock_allows() => Isolated.Run(() =>
    {
        using var game = NewGame();
        // Marks the first development as already seen, so that the remembered choice is what
        // counts on opening.
        Game.eventNum_[AppData.EVENT_FIRST_MDEV] = 1;
        Stock(1, 5);
        // Asks for ingredient 0 twice with one unit in stock. The first place gets it and the
        // second is left empty, not filled from the five units of ingredient 1.
        PlayerData.menuDev_selectFood = [Game.food_[0], Game.food_[0]];
        OpenDevelopment();
        Assert.Equal([Game.food_[0], null], PlayerData.menuDev_selectFood);
        AssertStock(0, 5);
        Host.Press(Keys.Soft2);
        AssertStock(1, 5);
    });

    [Fact]
    public Task Starting_takes_enough_research_and_a_yes_and_spends_the_ingredients() => Isolated.Run(() =>
    {
        using var game = NewGame();
        Stock(1, 1);
        OpenDevelopment();
        // Research must reach the dish's rank plus the stars of both ingredients: rank 2 with
        // stars 1 and 3 would need 6.
        int stars = PlayerData.menuDev_selectMenu.rank_ + Game.food_[0].star_ + Game.food_[1].star_;
        PlayerData.menuDev_selectClerk.disp_v[ClerkData.PARAM_STUDY] = stars - 1;
        Host.Press(Keys.Up, Keys.Select, Keys.Select, Keys.Select);
        Assert.Equal((1, 2), (Game.eventNum_[AppData.EVENT_NOT_COOK], Game.eventNum_[AppData.EVENT_LACK_STUDY]));

        PlayerData.menuDev_selectClerk.disp_v[ClerkData.PARAM_STUDY] = stars;
        // With enough research the window asks first. Leaving the question starts nothing and
        // keeps the window open.
        Host.Press(Keys.Select, Keys.Soft2);
        Assert.Equal([TYPE_MENU_DEVELOP], OpenTypes);
        Assert.Equal(PlayerData.STATE_STUDY_NONE, PlayerData.study_state);

        Host.Press(Keys.Select, Keys.Select);
        Assert.Empty(OpenTypes);
        Assert.Equal(PlayerData.STATE_STUDY_REGISTWAIT, PlayerData.study_state);
        // The units reserved on opening are now spent, so closing does not return them.
        AssertStock(0, 0);
    });

    [Fact]
    public Task Without_a_cook_the_window_closes_and_reserves_nothing() => Isolated.Run(() =>
    {
        using var game = NewGame();
        Stock(1, 1);
        // The ingredients are in stock, so the empty kitchen is the only reason to close.
        Array.Fill(Home.clerk_kitchen, ClerkData.CLERK_NONE);
        OpenDevelopment();
        Assert.Empty(OpenTypes);
        Assert.Equal(1, Game.eventNum_[AppData.EVENT_KITNONE_NOMDEV]);
        AssertStock(1, 1);
    });

    [Fact]
    public Task The_result_charts_the_developed_dish_on_a_tap_and_is_kept_on_closing() => Isolated.Run(() =>
    {
        using var game = NewGame();
        Menu dish = Game.menu_[Home.menu_set[0]];
        Choose(dish, 0, 1);
        (Player.study_pt_taste, Player.study_pt_charm) = (77_000, 66_000);
        // A copy is needed because the window may write into the same array.
        int[] before = [.. dish.v_param_];

        SubForm result = Host.Open(new SubForm(TYPE_MENU_DEVELOP_FINISH));
        Host.Step(50);
        result.SetTouchValue(GameView.VALUE_PAGE, 1);
        // The developed dish is a separate Menu until the window closes, so the chart can show it
        // while the player's dish is unchanged.
        AssertCharted(PlayerData.develFinsh_menu);
        Assert.Equal(before, dish.v_param_);

        Host.Press(Keys.Select);
        Assert.NotEqual(before, dish.v_param_);
        Assert.Equal((77_000, 66_000), (dish.menu_taste_, dish.menu_charm_));
        Assert.Equal([TYPE_MENU_DEVELOP], OpenTypes);
        Assert.Empty(Game.effect_subWin_);
    });

    [Fact]
    public Task A_new_dish_s_card_shows_its_own_figures_and_chart_and_frees_the_kitchen() => Isolated.Run(() =>
    {
        using var game = NewGame();
        // A recipe can hold a negative number in place of an ingredient, which could not be used
        // as an index in Choose.
        Recipe recipe = Game.recipe_.First(recipe => recipe.foodA_ >= 0 && recipe.foodB_ >= 0);
        Menu dish = Game.menu_[recipe.new_menu_];
        Choose(Game.menu_[recipe.menu_], recipe.foodA_, recipe.foodB_);
        PlayerData.study_state = PlayerData.STATE_STUDY_END;

        // The points that the chef reached on the dish being improved, which are not the new dish's.
        (Player.study_pt_taste, Player.study_pt_charm) = (dish.menu_taste_ + 52_000, dish.menu_charm_ + 54_000);
        SubForm card = Host.Open(new SubForm(TYPE_NEW_DISH_INFO));
        var (price, taste, charm) = card.NewDishFigures;
        Assert.Equal((dish.GetMenuPrice(), dish.menu_taste_, dish.menu_charm_), (price, taste, charm));

        card.SetTouchValue(GameView.VALUE_PAGE, 1);
        AssertCharted(dish);
        Host.Press(Keys.Select);
        // Closing the card ends the finished research, so a new one can start.
        Assert.Equal(PlayerData.STATE_STUDY_NONE, PlayerData.study_state);
    });

    static void OpenDevelopment() => Host.Open(new SubForm(TYPE_MENU_DEVELOP));

    /// <summary>
    /// Sets the selection directly and takes nothing from the stock.
    /// </summary>
    static void Choose(Menu dish, int firstFood, int secondFood)
    {
        PlayerData.menuDev_selectMenu = dish;
        PlayerData.menuDev_selectFood = [Game.food_[firstFood], Game.food_[secondFood]];
    }
}
