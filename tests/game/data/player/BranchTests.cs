/*
 * Runs a real game and checks how a player's branches open, grow, move and close, and how paying
 * guests change their opinions, bonuses and plans. PlayerTest supplies the running game and
 * shortcuts such as Home and Player. A test usually edits the loaded data until one rule decides
 * the result, calls the player's method and then reads the state it left behind. Pay stands in for
 * a guest at the till, so the opinion tests need no guest walking through the shop.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;

namespace Mellowbite.Tests.Player;

public class BranchTests : PlayerTest
{
    [Fact]
    public Task A_new_game_opens_one_shuttered_branch_with_its_staff_and_the_chosen_cuisine() => Isolated.Run(() =>
    {
        using var game = NewGame();
        // The cuisine must be chosen before NewGame, which picks the first dishes by it.
        Player.initMenuSelect_ = 2;
        Game.NewGame(0, "Corner");

        int[] starters = [.. Game.menu_.Where(dish => dish.Check(8)).Take(3).Select(dish => dish.id_)];
        Assert.NotEmpty(starters);
        Assert.Equal(starters, Home.menu_set.Where(id => id != Store.MENU_NONE));
        Assert.Equal(1, Player.nowStoreNum);
        Assert.NotEqual(0, AppData.maps_[0].flag_ & Map.FLG_SHUTTER);
        // Negative ids are empty places. Sorting both sides leaves the question of who works, so a
        // clerk who is missing or placed twice fails the check.
        Assert.Equal(Player.clerks.Order(), Home.clerk_kitchen.Concat(Home.clerk_hall).Where(id => id >= 0).Order());
        Assert.All(Player.clerks, id => Assert.NotNull(PersonOf(id)));
        Assert.False(Home.Check(Store.FLAG_NONKITCHEN | Store.FLAG_NONHALL));
    });

    [Fact]
    public Task An_extension_keeps_staff_and_dishes_in_place_and_loses_no_table() => Isolated.Run(() =>
    {
        using var game = NewGame();
        Player.SetTable(AppData.maps_[0]);
        int[] hall = [.. Home.clerk_hall], dishes = [.. Home.menu_set];
        int tables = TablesOwned();
        SetMath rebuilt = AppData.maps_[0].setmath_node.First(spot => spot.furniture_set != null);
        // The total was counted before this extra table was added. Since the final total must
        // match it, the rebuild has to use the extra one up.
        rebuilt.furniture_set.haveNum_++;
        rebuilt.BuildTable(rebuilt.furniture_set.id_);

        // The third call has no effect, as extend_num ends at 2.
        for (int i = 0; i < 3; i++) Player.ExtendStore(0);
        // The tables were set up before the first count, so they are set up again before the
        // second.
        Player.SetTable(AppData.maps_[0]);

        Assert.Equal((2, 1, tables), (Home.extend_num, Player.nowStoreNum, TablesOwned()));
        Assert.Equal(Home.capa_hallNum_[2], Home.clerk_hall.Length);
        // The longer array must begin with the old one, so clerks keep their places and new places
        // come at the end.
        Assert.Equal(hall, Home.clerk_hall[..hall.Length]);
        Assert.Equal(dishes, Home.menu_set[..dishes.Length]);
        Assert.Equal(Player.clerks.Size(), Game.hm.GetClerks_s(0).Size());
        // setSize_ holds the size as a bit, so a spot with SizeId 2 needs a set whose value is 4.
        Assert.All(AppData.maps_[0].setmath_node.Where(spot => spot.furniture_set != null),
            spot => Assert.Equal(1 << spot.SizeId, spot.furniture_set.setSize_));

        // A table is either in stock or standing on the map, and adding both shows whether one was
        // lost in between.
        static int TablesOwned() => Game.furnitureSet_.Sum(set => set.haveNum_)
            + AppData.maps_[0].setmath_node.Count(spot => spot.furniture_set != null);
    });

    [Fact]
    public Task Closing_the_shown_branch_shows_another_and_the_last_one_stays() => Isolated.Run(() =>
    {
        using var game = NewGame();
        Player.AddNewStore(2, 1, 0);
        // Slots 0 and 2 are open, so a search from 0 skips slot 1 going up and wraps round to 2
        // going down.
        Assert.Equal((2, 2), (Player.NextOpenSlot(0, 1), Player.NextOpenSlot(0, -1)));

        Player.RemoveStore(0);
        Assert.Equal((1, 2, null), (Player.nowStoreNum, Game.NOWSTORE_INDEX, AppData.maps_[0]));

        // Slot 2 now holds the last branch, so the call must leave it in place.
        Player.RemoveStore(2);
        Assert.Same(Game.store_[1], Player.now_store[2]);
    });

    [Fact]
    public Task A_move_to_a_smaller_building_gives_back_what_does_not_fit() => Isolated.Run(() =>
    {
        using var game = NewGame();
        var site = Game.store_[1];
        (site.capa_kitNum_[0], site.capa_menuNum_[0]) = (0, 1);
        // These ids are read first, because after the move Home is the new building.
        int cook = Home.clerk_kitchen[0], kept = Home.menu_set[0];
        var dish = Game.menu_[Home.menu_set[1]];
        (dish.haveNum_, dish.stock_all, Home.menu_stock[1]) = (0, 0, 7);

        Player.MoveStore(0, 1);
        Player.RefreshStoreParam();

        Assert.Same(site, Home);
        Assert.Equal([kept], Home.menu_set);
        Assert.Equal((1, 7), (dish.haveNum_, dish.stock_all));
        Assert.Contains(cook, Player.clerks_stock.ToArray());
        Assert.Equal(PlayerData.NOWSTORE_RESTROOM, Game.clerkData_[cook].nowStoreIndex);
        Assert.True(Home.Check(Store.FLAG_NONKITCHEN));
    });

    [Fact]
    public Task A_branch_whose_map_is_missing_fails_to_open() => Isolated.Run(() =>
    {
        using var game = NewGame();
        Game.store_[1].init_fileName[0] = "nowhere";

        // The content's build checks every map that a store names, so a map not in the archive is a damaged install.
        var damaged = Assert.Throws<DamagedInstallException>(() => Player.AddNewStore(1, 1, 0));
        // The cause must stay attached, as the outer message names the archive and the inner
        // exception tells what failed.
        Assert.IsType<FormatException>(damaged.InnerException);
        Assert.Contains("map.dat", damaged.Message, StringComparison.Ordinal);
    });

    [Fact]
    public Task Popularity_brings_guests_sooner_and_lets_more_in() => Isolated.Run(() =>
    {
        using var game = NewGame();
        // Layouts, furniture and skills also add to popularity, so they are cleared to leave
        // popular_ as the one source.
        foreach (var design in Game.layout_) Array.Clear(design.popular_);
        foreach (var set in Game.furnitureSet_) Array.Clear(set.popular_);
        Array.Clear(Home.popular_skill);

        // Raising each entry from 5 to 12 lifts evaAppear from 50 to 100 and APPEAR_NUM from 42 to
        // 60, while APPEAR_RATE falls from 90 to 30, since it acts as a wait.
        foreach (var (each, expected) in new[] { (5, (50, 90, 42)), (12, (100, 30, 60)) })
        {
            Array.Fill(Home.popular_, each);
            Player.SetHumanAppearData(0);
            Assert.Equal(expected, (Player.evaAppear[0], Player.APPEAR_RATE[0], Player.APPEAR_NUM[0]));
        }
    });

    [Fact]
    public Task The_best_opinion_creeps_after_each_visits() => Isolated.Run(() =>
    {
        using var game = NewGame();
        var type = Game.guest_[0];
        // All three bonus bits are marked as already given, which keeps bonuses out of this test.
        type.flg_satisfyBonus = 7;

        // From a best of 40, a visit 10 higher adds 3, 5 higher adds 2 and 1 higher adds 1. A
        // visit of 38 changes nothing and 37 takes 1 off, but a best of 100 stays even after a
        // visit of 0.
        foreach (var (best, visit, expected) in new[]
        {
            (40, 50, 43), (40, 45, 42), (40, 41, 41), (40, 38, 40), (40, 37, 39), (99, 100, 100), (100, 0, 100),
        })
        {
            type.storeEva_highScore = best;
            Pay(visit);
            Assert.Equal(expected, type.storeEva_highScore);
        }
        // Two cases end at 100, but the event runs for the one that reaches it and not for the one
        // that was there already.
        Assert.Equal(1, TimesRun(AppData.EVENT_INIT_GUESTEVA100));
    });

    [Fact]
    public Task A_payment_earns_one_bonus_at_most() => Isolated.Run(() =>
    {
        using var game = NewGame();
        var type = Game.guest_[0];
        // The second and third bonuses both fit the first payment, yet it sets bit 1 alone, and
        // the next payment sets bit 2. Bit 0 stays clear, because it asks for dish 5 and the guest
        // eats dish 4.
        type.termsScript_ =
            [[[0, EventData.TERM_MEET, 5]], [[0, EventData.TERM_STORESCORE, 3]], [[0, EventData.TERM_MEET, 4]]];
        type.execsScript_ = [[], [], []];

        Pay(50, dish: 4);
        Assert.Equal(0b010, type.flg_satisfyBonus);
        Pay(50, dish: 4);
        Assert.Equal(0b110, type.flg_satisfyBonus);
    });

    [Fact]
    public Task An_invited_guest_is_satisfied_from_eighty() => Isolated.Run(() =>
    {
        using var game = NewGame();
        var plan = Game.mplan_.First(plan => plan.task_ == ManagePlan.TASK_GUEST);
        (plan.execsScript_, plan.state_, plan.nextState_fail_) = ([], ManagePlan.STATE_FINISH, ManagePlan.STATE_FREE);
        Player.guest_state = PlayerData.GUESTSTATE_ACTING;

        Pay(80, plan: plan.id_);
        Assert.Equal((1, ManagePlan.STATE_FINISH), (TimesRun(AppData.EVENT_GUEST_SATISFY), plan.state_));
        Assert.Equal(PlayerData.GUESTSTATE_FREE, Player.guest_state);

        Pay(79, plan: plan.id_);
        Assert.Equal((1, ManagePlan.STATE_FREE), (TimesRun(AppData.EVENT_GUEST_SATISFY_NOT), plan.state_));
        // The visits of an invited guest leave the best opinion of that kind of guest untouched.
        Assert.Equal(0, Game.guest_[0].storeEva_highScore);
    });

    static void Pay(int opinion, int dish = 0, int plan = ManagePlan.MANAGEPLAN_NONE)
    {
        // The guest's kind is left at its default, which the tests read as guest_[0].
        var guest = new Human { storeEva_guest = opinion, managePlan_id_ = plan };
        guest.older_menu.Add([dish, 1]);
        PlayerData.CustomerGetStoreEva(PlayerData.GETEVA_TYPE_REGI, guest);
    }
}
