/*
 * Works the grid of dishes on sale and the windows opened from it: the dish card, the list of
 * dishes to swap in and the strengthening of a dish. Slots are numbered row by row with three to a
 * row, and MENUSET_TOPINDEX stands for the branch name above them. The first two tests place the
 * cursor directly in the static fields of Menu, while the later ones reach their windows by key
 * presses and check the dishes and stock afterwards.
 */
using System.Threading.Tasks;
using Mellowbite.Testing;
using static form.SubForm;

namespace Mellowbite.Tests.Subscreens;

public class MenuSetTests : DishWindowTest
{
    [Fact]
    public Task The_cursor_never_lands_outside_a_smaller_branch() => Isolated.Run(() =>
    {
        using var game = NewGame();
        Home.menu_set = new int[9];
        // Nine slots make three rows and six make two, so the third row has no counterpart in the
        // second branch.
        Player.now_store[1] = new Store { menu_set = new int[6] };
        Player.nowStoreNum = 2;
        Host.Open(new SubForm(TYPE_MENU_SET));

        (int From, Keys Key, int Branch, int To)[] moves =
        [
            (6, Keys.Left, 1, 0), (8, Keys.Right, 1, 0), (3, Keys.Left, 1, 5), (5, Keys.Right, 1, 3),
            (4, Keys.Right, 0, 5), (7, Keys.Down, 0, MENUSET_TOPINDEX), (1, Keys.Up, 0, MENUSET_TOPINDEX),
        ];
        // Leaving a side enters the other branch in the same row: left from 3 gives 5, and right
        // from 5 gives 3. From 6 or 8 that row is missing, and the cursor goes to 0.
        foreach (var move in moves)
        {
            (Menu.menuSet_storeIndex, Menu.menuSet_index) = (0, move.From);
            Host.Press(move.Key);
            Assert.Equal((move.Branch, move.To), (Menu.menuSet_storeIndex, Menu.menuSet_index));
        }
    });

    /// <summary>
    /// The target is the highest slot in the remembered column. With five slots, column 1 gives 4,
    /// but column 2 gives 2 because slot 5 does not exist.
    /// </summary>
    [Fact]
    public Task Up_from_the_branch_name_goes_to_the_same_column_in_the_last_row_that_has_it() => Isolated.Run(() =>
    {
        using var game = NewGame();
        SubForm grid = Host.Open(new SubForm(TYPE_MENU_SET));

        (int Slots, int Column, int To)[] moves =
        [
            (6, 0, 3), (6, 2, 5), (5, 0, 3), (5, 1, 4), (5, 2, 2), (4, 0, 3), (4, 1, 1), (4, 2, 2), (3, 1, 1),
        ];
        foreach (var move in moves)
        {
            Home.menu_set = new int[move.Slots];
            (grid.recordSelect_, Menu.menuSet_index) = (move.Column, MENUSET_TOPINDEX);
            Host.Press(Keys.Up);
            // Slots and column are repeated on both sides only to identify the failing case.
            Assert.Equal((move.Slots, move.Column, move.To), (move.Slots, move.Column, Menu.menuSet_index));
        }
    });

    [Fact]
    public Task Swapping_a_dish_from_its_card_charts_the_new_one_and_returns_the_old() => Isolated.Run(() =>
    {
        using var game = NewGame();
        // With no other dish in reserve, the new one is the only one to swap in.
        foreach (Menu dish in Game.menu_) dish.haveNum_ = 0;
        Menu old = Game.menu_[Home.menu_set[0]], fresh = Game.menu_[^1];
        Menu.FindMenu(fresh);
        Host.Open(new SubForm(TYPE_MENU_SET));
        Host.Press(Keys.Down, Keys.Select, Keys.Up, Keys.Select);
        AssertCharted(old);

        Host.Press(Keys.Select, Keys.Select);
        Assert.Equal([TYPE_MENU_SET, TYPE_MENU_INFO], OpenTypes);
        AssertCharted(fresh);
        // The old dish goes back into reserve as the new one leaves it.
        Assert.Equal((fresh.id_, 1, 0), (Home.menu_set[0], old.haveNum_, fresh.haveNum_));
    });

    [Fact]
    public Task Strengthening_spends_a_unit_and_a_used_up_ingredient_cannot_be_chosen_again() => Isolated.Run(() =>
    {
        using var game = NewGame();
        Stock(1);
        Menu dish = Game.menu_[Home.menu_set[0]];
        int taste = dish.menu_taste_;
        // The highest possible taste makes sure that the ingredient raises the dish's own.
        Game.food_[0].taste_ = Menu.MENUPARAM_VALUEMAX;
        Host.Open(new SubForm(TYPE_MENU_SET));
        Host.Press(Keys.Down, Keys.Select, Keys.Select, Keys.Select, Keys.Select);
        Assert.Equal(TYPE_MENUSTREN_UP, OpenTypes[^1]);
        // Reaching the strengthening window changes nothing until it is confirmed.
        Assert.Equal(taste, dish.menu_taste_);

        Host.Press(Keys.Select, Keys.Select);
        Assert.Equal([TYPE_MENU_SET, TYPE_MENUSTREN_FOODSELECT], OpenTypes);
        Assert.True(dish.menu_taste_ > taste);
        // The only unit is gone, so further presses must not open the strengthening window again.
        AssertStock(0);
    });

    [Fact]
    public Task A_list_with_nothing_to_offer_closes_itself_alone_and_says_why() => Isolated.Run(() =>
    {
        using var game = NewGame();
        // Emptying ingredients, spare dishes and recipes leaves each of the three lists below
        // without an entry.
        Stock();
        foreach (Menu dish in Game.menu_) dish.haveNum_ = 0;
        foreach (Recipe recipe in Game.recipe_) recipe.Init();
        Host.Open(new SubForm(TYPE_MENU_SET));

        (int Type, int Event)[] lists =
        [
            (TYPE_MENU_SELECT, AppData.EVENT_NONE_ADDMENU), (TYPE_MENUSTREN_FOODSELECT, AppData.EVENT_FOOD_NONE),
            (TYPE_RECIPE_DICTIONARY, AppData.EVENT_RECIPEDICTIONARY0),
        ];
        foreach (var list in lists)
        {
            Host.Open(new SubForm(list.Type));
            // The grid underneath must survive: the empty list removes itself and nothing else.
            Assert.Equal([TYPE_MENU_SET], OpenTypes);
            Assert.Equal(1, Game.eventNum_[list.Event]);
        }
    });
}
