/*
 * Checks how a dish's eight elements and its table row lead to taste, price, cost, stock and
 * grade, and how cooking, serving and saving change it. The constructor opens a branch for the
 * tests that fill menu slots, and work is a scratch dish that receives development results.
 * MakeDish builds dish 1 and also replaces App.menu_, so lookups by dish id reach the dish made
 * last.
 */
namespace Mellowbite.Tests.Records;

public class DishTests : RecordTest
{
    const string Plain = "50,50,50,50,50,50,50,50";

    readonly Store store;
    readonly Menu work = new();

    public DishTests() => store = OpenStore();

    [Theory]
    [InlineData("0,0,0,0,0,0,0,0", 0, 800, 20)]
    [InlineData("79,79,79,79,79,79,79,79", 251, 800, 20)]
    [InlineData("80,80,80,80,80,80,80,80", 255, 800, 20)]
    [InlineData("90,90,90,90,90,90,90,90", 627, 800, 20)]
    [InlineData("100,100,100,100,100,100,100,100", 1000, 3000, 60)]
    [InlineData("0,0,0,0,0,100,0,90", 0, 800, 60)]
    public void An_unchanged_dish_has_its_table_values_unless_it_is_at_the_top(
        string elements, int tastePotential, int price, int stock)
    {
        Menu dish = MakeDish(elements);

        Assert.Equal(tastePotential * 1000, dish.menu_param_[Menu.MENUPARAM_TASTE]);
        // Taste is kept in thousandths, so the row's 100 reads 100000. The row's price of 850
        // comes out as 800, in whole hundreds. In the last case stock is at its top of 60 while
        // the price stays at its base, so the two do not rise together.
        Assert.Equal((100000, price, stock), (dish.menu_taste_, dish.GetMenuPrice(), dish.stock_menuStockMax));
    }

    [Fact]
    public void Price_cost_and_stock_have_floors()
    {
        Menu dish = MakeDish();
        // Clearing after NewGame makes the elements differ from the dish's starting ones. A row
        // that starts with zeros keeps its table price of 800 instead of falling to the floor.
        Array.Clear(dish.v_param_);
        Assert.Equal((200, 1000, 5), (dish.GetMenuPrice(), dish.GetMenuCost(), dish.GetMenuStock()));
    }

    [Theory]
    [InlineData(39999, 1199, 0)]
    [InlineData(40000, 1200, 1)]
    [InlineData(879999, 10499, 7)]
    [InlineData(880000, 50000, 8)]
    public void A_grade_begins_at_its_limit(int taste, int price, int grade) =>
        Assert.Equal((grade, grade), (Menu.GetMenuPGrade(taste), Menu.GetPriceGrade(price)));

    [Fact]
    public void Development_scales_by_the_match_and_holds_an_element_after_each_ingredient()
    {
        Menu dish = MakeDish();
        // Rows go by dish id and columns by ingredient id, so dish 1 matches best with 4 and poor
        // with 1.
        Menu.COMPATIBILITY_MENUFOOD = [[0, 0], [4, 1]];
        var best = new Food { id_ = 0, v_element_ = [10, 0, 90, -90, 0, 0, 0, 0] };
        var poor = new Food { id_ = 1, v_element_ = [0, 9, -10, 10, 0, 0, 0, 0] };

        Menu.CookStart_setValue(dish, work, best, poor);

        // An element of 10 counts 12 at match 4 and 9 at match 1. The third goes 50 + 108, is held
        // at 100, then loses 9 to reach 91; holding it only at the end would give 100. The fourth
        // is held at 0 before it gains 9.
        Assert.Equal([62, 58, 91, 9, 50, 50, 50, 50], work.v_param_);
        Assert.All(dish.v_param_, value => Assert.Equal(50, value));
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 12)]
    public void A_finished_development_trims_stocks_that_no_longer_fit(bool previewOnly, int stock)
    {
        Menu dish = MakeDish();
        (store.menu_set, store.menu_stock) = ([1, 1, 0], [20, 3, 20]);
        Menu.CopyData(dish, work);
        work.v_param_[Menu.V_VOLUME] = 40;

        Menu.CookEnd_setValue(work, dish, previewOnly);

        // Volume 40 lowers the limit to 12. Only a real finish cuts the 20 to 12; the 3 already
        // fits, and the last slot belongs to another dish.
        Assert.Equal([stock, 3, 20], store.menu_stock);
    }

    [Theory]
    [InlineData(0, 50, 99, 49, 0)]
    [InlineData(2, 139, 103, 55, 0)]
    [InlineData(3, 0, 101, 51, 1)]
    [InlineData(4, 300, 110, 55, 2)]
    public void Strengthening_follows_the_lead_and_the_match(int match, int points, int taste, int charm, int raised)
    {
        Menu.COMPATIBILITY_MENUFOOD = [[], [match]];

        Menu.CreateFinishMenuStren(MakeDish(), work, new Food { taste_ = points, charm_ = points });

        // Charm stops at the row's maximum of 55, even with 300 points. At match 0, points that do
        // not exceed the dish's own value cost it 1.
        Assert.Equal((taste * 1000, charm * 1000), (work.menu_taste_, work.menu_charm_));
        int[] elements = work.v_param_;
        // The three elements start at 50 each; summing them leaves open which one was raised.
        Assert.Equal(150 + raised, elements[Menu.V_VOLUME] + elements[Menu.V_EXTERNALS] + elements[Menu.V_CHARISMA]);
    }

    [Theory]
    [InlineData(1, 0, 1260)]
    [InlineData(1, 10, 1470)]
    [InlineData(Store.MENU_NONE, 0, 0)]
    public void A_guest_rates_the_last_dish_by_its_types_weights(int lastDish, int cuisineSkill, int points)
    {
        MakeDish();
        App.guest_ = [MakeGuest(0)];
        store.menuCateUp_skill[Menu.CATEGORY_M_JAPAN] = cuisineSkill;
        // The last entry of older_menu is the one rated: with MENU_NONE there the result is 0,
        // although an earlier dish is listed.
        var guest = new Human { data_index = 0, map_id = 0, older_menu = { new[] { 0, 1 }, new[] { lastDish, 1 } } };

        Assert.Equal(points, Menu.GetDishEva(guest));
    }

    [Theory]
    [InlineData(Plain, Menu.MENUPROVIDEP_EXP, 36)]
    [InlineData("60,0,0,60,60,0,0,0", Menu.MENUPROVIDEP_CHARM, 1)]
    [InlineData("61,0,0,60,60,0,0,0", Menu.MENUPROVIDEP_SPEED, 1)]
    [InlineData("90,99,90,90,90,99,90,90", Menu.MENUPROVIDEP_COOK, 3)]
    public void A_staff_meal_raises_what_the_dish_is_strongest_in(string elements, int kind, int amount)
    {
        Menu.SetMenuProvideData(MakeDish(elements));
        // A level dish gives experience. Three elements tied at 60 give charm, and one more point
        // in the first tips the result to speed.
        Assert.Equal([kind, amount], Menu.MENUPROVIDE_UPPARAM[..2]);
    }

    [Fact]
    public void A_found_dish_reveals_its_recipe_and_moves_in_and_out_of_a_slot()
    {
        Menu dish = MakeDish();
        App.recipe_ = [new() { new_menu_ = 0 }, new() { new_menu_ = 1 }];
        Menu.FindMenu(dish);
        Assert.Equal((true, false, true), (dish.new_, App.recipe_[0].new_, App.recipe_[1].new_));

        // The index is one past the last slot, so nothing is placed and the dish in hand is not
        // used up.
        Menu.SetMenuSet(store, store.menu_set.Length, dish);
        Menu.RemoveMenuSet(store, 0);
        Assert.Equal(1, dish.haveNum_);

        Menu.SetMenuSet(store, 2, dish);
        Assert.Equal((1, 20, 0), (store.menu_set[2], store.menu_stock[2], dish.haveNum_));

        store.menu_stock[2] = 6;
        Menu.SetMenuSet(store, 2, App.menu_[0]);
        // Replacing the dish returns it to hand and puts the slot's remaining 6 portions, not a
        // full 20, into stock_all. Dish 0 was never owned, and its count stays at 0 instead of
        // going negative.
        Assert.Equal((0, 1, 26, 0), (store.menu_set[2], dish.haveNum_, dish.stock_all, App.menu_[0].haveNum_));
    }

    [Fact]
    public void A_developed_dish_loads_with_its_price_and_a_new_game_resets_it()
    {
        Menu dish = MakeDish();
        (dish.menu_taste_, dish.v_param_[Menu.V_CHARISMA], dish.devel_num_) = (456789, 100, 2);
        // The fields were written directly, so the values derived from them must be brought up to
        // date before saving.
        dish.SetMenuParam();

        Menu loaded = Reloaded(dish, MakeDish());
        dish.NewGame();

        Assert.Equal((456789, 1900, 4), (loaded.menu_taste_, loaded.GetMenuPrice(), loaded.rank_));
        // Comparing saved bytes covers all the state that is saved, not just a few fields.
        Assert.Equal(Saved(MakeDish()), Saved(dish));
    }

    [Fact]
    public void The_inverse_of_a_matrix_undoes_it()
    {
        // The determinant is 1, so the inverse has whole entries and the floats can be compared
        // exactly.
        float[][] matrix = [[1, 2, 3], [0, 1, 4], [5, 6, 0]];
        float[] product = work.MultiMat(matrix, [1, 2, 3]);
        Assert.Equal([1f, 2f, 3f], work.MultiMat(work.GetMatInverse(matrix), product));
    }

    /// <summary>Makes dish 1: taste 100 of 300, charm 50 of 55, price 850 of 3000, stock 20 of 60.</summary>
    Menu MakeDish(string elements = Plain)
    {
        var dish = new Menu(1, Row($"1|Soup|0|3|100,300,50,55,850,3000,2000,9000,20,60|{elements}||0"));
        dish.NewGame();
        // The dish has id 1, so an empty dish has to fill index 0.
        App.menu_ = [new Menu(), dish];
        return dish;
    }
}
