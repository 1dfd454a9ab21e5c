/*
 * Checks a store's popularity, rank, guest flow, sale display, saving and pictures against exact
 * numbers. The tests work on one opened store together with the global App tables, which they fill
 * before the call under test because the result depends on both. xUnit builds the class anew for
 * each test case, so the constructor runs before every one.
 */
namespace Mellowbite.Tests.Records;

public class StoreTests : RecordTest
{
    readonly Store store;

    public StoreTests()
    {
        store = OpenStore();
        // Six blank generations, one for each index of popular_, let a test choose by Discover()
        // which are found.
        App.generation_ = [new(), new(), new(), new(), new(), new()];
    }

    [Fact]
    public void Popularity_adds_area_skills_designs_and_tables_and_weighs_the_found_generations()
    {
        var table = new FurnitureSet { popular_ = [4, 0, 0, 0, 0, 0] };
        // The same table stands twice, around a node with no furniture, so its 4 points must count
        // twice.
        AppData.maps_[0].setmath_node = [new() { furniture_set = table }, new(), new() { furniture_set = table }];
        store.popular_skill[0] = 1;
        foreach (int generation in (int[])[0, 2, 3]) App.generation_[generation].Discover();

        store.SetStoreEva(0);
        Store.SetPopularEvaFromSubForm(0);
        Store.SetPopularEvaFromSubForm(1);

        Assert.Equal([77, 10, 20, 30, 40, 50, 37], store.eva_popular);
        // The second numbers are running totals over the found generations: 77, 77 + 20 = 97, 97 +
        // 30 = 127. Generations 1, 4 and 5 are rated but left out.
        Assert.Equal([[0, 77], [2, 97], [3, 127]], store.popular_generationAry.ToArray());
        Assert.Equal(127, store.popular_sum);
        // The two parts add up to the 77 above; the 8 is two tables of 4.
        Assert.Equal([69, 8], Store.generation_eva[0]);
    }

    [Fact]
    public void A_guest_type_starts_to_come_when_any_one_term_is_met()
    {
        // Guest 2 has two terms, parted by "&"; guest 3 has none and must stay at 0.
        App.guest_ = [MakeGuest(0), MakeGuest(1, 2, flags: 1), MakeGuest(2, appear: "0,0&1,20"), MakeGuest(3)];
        foreach (Guest guest in App.guest_) guest.NewGame();
        Assert.True(App.generation_[2].new_);

        App.guest_[1].storeEva_highScore = 19;
        Guest.ChTermAppear(0);
        Assert.Equal([0, 1, 0, 0], Array.ConvertAll(App.guest_, guest => guest.state_));

        // One point more than the 19 that failed: the bound of 20 is itself enough.
        App.guest_[1].storeEva_highScore = 20;
        Guest.ChTermAppear(0);
        Assert.Equal([0, 1, 1, 0], Array.ConvertAll(App.guest_, guest => guest.state_));
        Assert.Equal(20, store.popular_sum);
    }

    [Theory]
    [InlineData(100000, 20, 108000, 19, 118800)]
    [InlineData(100000, 20, 90000, 20, 90000)]
    [InlineData(100000, 2, 200000, 1, 220000)]
    [InlineData(0, 20, 2, 17, 2)]
    [InlineData(0, 20, 2000000000, 17, 2200000000)]
    public void Beating_the_falling_goal_raises_the_rank(long goal, int rank, int sales, int newRank, long newGoal)
    {
        (store.storeNumGame_goal_, store.storeNumGame_older_) = (goal, rank);
        // Sales of 108000 beat the goal and set the next at a tenth more, 118800. Sales of 90000
        // leave the rank alone and the goal comes down. From a goal of 0, sales of 2 and of
        // 2000000000 both gain three ranks, and 2200000000 is more than an int holds, hence the
        // long.
        store.Update_sngOlder(sales);
        Assert.Equal((newRank, newGoal), (store.storeNumGame_older_, store.storeNumGame_goal_));
    }

    [Theory]
    [InlineData(90, 68, 120)]
    [InlineData(91, 120, 80)]
    public void Attraction_draws_guests_until_three_in_the_afternoon(int time, int interval, int seats)
    {
        store.eva_storeAttract_ = 50;
        // At 90 an attraction of 50 turns 80 into 120, half as much again, and shortens the
        // interval; at 91 both values come back unchanged.
        Assert.Equal((interval, seats), (store.ConvertAppearRate(120, time), store.ConvertSitRate(80, time)));
    }

    [Fact]
    public void A_sale_is_shown_until_its_sixtieth_frame()
    {
        App.menu_ = [new Menu { menuPrice_min_ = 700, menuPrice_max_ = 900 }];
        store.SetSellData(0, "Soup", 3);
        // Three at the lower price, 3 * 700, not at 900.
        Assert.Equal(2100, store.sellData_price);

        int frames = 0;
        while (store.UpdateSellData()) frames++;

        Assert.Equal((59, -1, "", 1), (frames, store.sellData_menuId, store.sellData_str, store.sellData_draw));
    }

    [Fact]
    public void An_extended_store_loads_at_its_size_and_a_new_game_shrinks_it()
    {
        LoadJobs();
        App.clerkData_ = [MakeClerk()];
        // The extension comes first, since it makes room for menu_set[4] and clerk_kitchen[2],
        // which the next step fills.
        store.SetExtension(1);
        (store.menu_set[4], store.menu_stock[4], store.clerk_kitchen[2]) = (7, 30, 0);
        App.generation_[1].Discover();
        store.SetStoreEva(0);
        store.SetClerkEva();

        // The copy is read into a store of the starting size before NewGame resets the first one,
        // so the arrays must grow on loading.
        Store loaded = Reloaded(store, MakeStore());
        Store.NewGame();

        Assert.Equal([99, 99, 99, 99, 7], loaded.menu_set);
        Assert.Equal([-1, -1, 0], loaded.clerk_kitchen);
        Assert.Equal((37, 3), (loaded.eva_kitchen, loaded.eva_kitchen_parsent));
        Assert.Equal([0, 3000000, 8000000], loaded.cost_);
        Assert.Equal([99, 99, 99], store.menu_set);
        Assert.Equal((0, 20, 0), (store.extend_num, store.storeNumGame_older_, store.popular_sum));
    }

    [Theory]
    [InlineData(ChipModel.ROOT_COMMON, ChipModel.FLAG_WINTER, new[] { 5, 5, 5, 105 })]
    [InlineData(ChipModel.ROOT_COMMON, ChipModel.FLAG_SPRING | ChipModel.FLAG_AUTUMN, new[] { 205, 5, 305, 5 })]
    [InlineData(ChipModel.ROOT_CHANGE, ChipModel.FLAG_CHANGE_WALL | ChipModel.FLAG_CHANGE_FLOOR,
        new[] { 105, 105, 105, 105 })]
    [InlineData(ChipModel.ROOT_CHANGE, ChipModel.FLAG_WINTER, new[] { 5, 5, 5, 5 })]
    public void A_chips_picture_follows_the_season_or_the_design(int root, int flags, int[] pictures)
    {
        // The picture is 5 plus a hundreds step: a common chip takes it only in a flagged season,
        // while a changing chip ignores the winter flag and takes it all year for wall and floor.
        var chip = new ChipModel(0, root, Row($"0|Chip|0|0|5|0|0|-1||{flags}"));
        Assert.Equal(pictures, Array.ConvertAll([0, 1, 2, 3], season => chip.GetImgId(store, season)));
    }

    [Fact]
    public void At_most_three_admiring_generations_are_listed()
    {
        // Indexes with a value above 0 are listed in order: 3 is skipped for its -1, and 5 no
        // longer fits. Free places hold -1.
        Assert.Equal([1, 2, 4], Layout.GetGenerationAry(new Layout { popular_ = [0, 1, 2, -1, 3, 4] }));
        Assert.Equal([5, -1, -1], Layout.GetGenerationAry(new Layout { popular_ = [0, 0, 0, 0, 0, 1] }));
    }
}
