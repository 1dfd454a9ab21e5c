/*
 * Runs a real game and checks the development of dishes, the search for ingredients and the
 * waiters of the manual. Book chooses the clerk, the dish and the foods and starts a development,
 * PassClock sets the time of day, and WorkUntil steps the kitchen until a condition holds. The
 * choices for a development live in static fields of PlayerData, while its progress is kept on the
 * Player. The kitchen looks at the clock, so time has to be set before the steps that depend on
 * it.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;

namespace Mellowbite.Tests.Player;

public class DevelopmentTests : PlayerTest
{
    static Menu Dish => PlayerData.menuDev_selectMenu;

    [Fact]
    public Task A_development_waits_for_the_night_survives_a_save_and_runs_to_its_end() => Isolated.Run(() =>
    {
        using var game = NewGame();
        Book(Game.menu_[Home.menu_set[0]]);
        // The work is booked during the day, and a step at this hour must not start it.
        PassClock(60);
        Player.Update_studyKitchen();
        Assert.False(Player.IsNightDevel());

        WorkUntil(() => Player.study_pt >= 3000);
        PassClock(PlayerData.KIT_STUDY_END1);
        // The work does not halt at once when the closing time comes, so the clerk is given some
        // steps before the state is read.
        for (int step = 0; step < 41; step++) Player.Update_studyKitchen();
        Assert.Equal((PlayerData.STATE_STUDY_STOP, false), (PlayerData.study_state, Player.IsNightDevel()));

        byte[] saved = Saved();
        // Another game overwrites the state first, so that the load cannot pass merely because
        // nothing had changed.
        Game.NewGame(0, "Other");
        Player.Deserialize(new ByteArrayInputStream(saved));
        Assert.Equal(saved, Saved());

        // The loaded development goes on from its saved points to 10000, which shows that a save
        // keeps all it needs to finish.
        WorkUntil(() => PlayerData.study_state == PlayerData.STATE_STUDY_END);
        Assert.Equal((10000, 1, 1), (Player.study_pt, Dish.devel_num_, TimesRun(AppData.EVENT_MDEV_FINISH)));
        Assert.InRange(Player.study_pt_taste, Dish.menu_taste_, Player.study_tasteMax);
        Assert.NotNull(Game.GetPopupMessage(AppData.PUPID_ADD_MENUDEVEXP));

        WorkUntil(() => PlayerData.study_state == PlayerData.STATE_STUDY_NONE);

        static byte[] Saved()
        {
            var stream = new ByteArrayOutputStream();
            Player.Serialize(stream);
            return stream.ToByteArray();
        }
    });

    [Fact]
    public Task A_recipe_is_hinted_at_and_gives_a_new_dish() => Isolated.Run(() =>
    {
        using var game = NewGame();
        // Both foods must exist, since a negative id stands for no food, and state 0 makes the
        // recipe one that the player has not found.
        var recipe = Game.recipe_.First(recipe => recipe is { state_: 0, foodA_: >= 0, foodB_: >= 0 });
        Book(Game.menu_[recipe.menu_], Game.food_[recipe.foodA_], Game.food_[recipe.foodB_]);
        // The hint has to appear right after booking, before any step of work.
        Assert.Equal("見事な組み合わせですね", Player.GetMDevCommentUeito());

        WorkUntil(() => PlayerData.study_state == PlayerData.STATE_STUDY_END);

        Assert.Equal(1, Game.menu_[recipe.new_menu_].haveNum_);
        Assert.Contains(Game.menu_[recipe.new_menu_].name_, Player.GetMDevCommentUeito());
    });

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public Task A_new_game_of_any_cuisine_can_develop_a_dish_of_its_own_from_what_it_holds(int cuisine) =>
        Isolated.Run(() =>
        {
            using var game = NewGame();
            Player.initMenuSelect_ = cuisine;
            Game.NewGame(0, "Corner");
            int research = Game.clerkData_[Home.clerk_kitchen[0]].disp_v[ClerkData.PARAM_STUDY];

            // Looks for a recipe the player can really finish: known, made from a known dish,
            // leading to an unknown dish of the same category, with its foods in stock and a
            // difficulty within the clerk's research value.
            var recipe = Game.recipe_.FirstOrDefault(recipe =>
            {
                Menu from = Game.menu_[recipe.menu_], result = Game.menu_[recipe.new_menu_];
                // Distinct counts a food used twice once, so its stars are added once as well.
                int[] needs = [.. new[] { recipe.foodA_, recipe.foodB_ }.Where(id => id >= 0).Distinct()];
                return recipe.state_ != 0 && from.state_ != 0 && result.state_ == 0
                    && result.category_ == from.category_ && needs.All(id => Game.food_[id].haveNum_ > 0)
                    && from.rank_ + needs.Sum(id => Game.food_[id].star_) <= research;
            });
            Assert.NotNull(recipe);
            // ElementAtOrDefault turns a negative second id into null, which Book takes as no
            // food.
            Book(Game.menu_[recipe.menu_], Game.food_[recipe.foodA_], Game.food_.ElementAtOrDefault(recipe.foodB_));
            WorkUntil(() => PlayerData.study_state == PlayerData.STATE_STUDY_END);

            Assert.Equal(1, Game.menu_[recipe.new_menu_].haveNum_);
        });

    [Fact]
    public Task Half_way_the_ingredients_make_the_values_leap() => Isolated.Run(() =>
    {
        using var game = NewGame();
        PassClock(PlayerData.KIT_STUDY_START);
        // A match value of 2 is neutral and the first food has it throughout, so the second
        // decides: 0 takes 8,000 off, 2 changes nothing and 4 adds 8,000. At the upper limit of
        // 90,000 a good match has no room left, and another event says so.
        foreach (var (second, taste, expected, announcement) in new[]
        {
            (0, 50_000, 42_000, AppData.EVENT_MENUDEV_COMBI_NO2),
            (2, 50_000, 50_000, -1),
            (4, 50_000, 58_000, AppData.EVENT_MENUDEV_COMBI_YES2),
            (4, 90_000, 90_000, AppData.EVENT_MENUDEV_EFNONE),
        })
        {
            Book(Game.menu_[0], Game.food_[0], Game.food_[1]);
            // This has to follow Book, which replaces the whole table.
            Menu.COMPATIBILITY_MENUFOOD[0] = [2, second];
            (Player.study_pt, Player.study_pt_taste, Player.study_pt_charm) = (4900, taste, taste);
            Player.study_tasteMin = Player.study_charmMin = 0;
            Player.study_tasteMax = Player.study_charmMax = 90_000;
            (PlayerData.study_state, Player.study_studyRank) = (PlayerData.STATE_STUDY_ACTING, 0);
            (PlayerData.kitchen_clerk.flag_, PlayerData.kitchen_clerk.state_cnt) = (Human.FLG_KITSTUDY_FLAYPAN, 49);
            // Old counts would be found by the IndexOf below, which returns the first event that
            // ran once, or -1 if there is none.
            Array.Clear(Game.eventNum_);

            Player.Update_studyKitchen();
            // The step that passes the half announces the result but leaves the taste alone; the
            // leap comes in a later step, once the clerk's flag is cleared.
            Assert.Equal((5400, taste), (Player.study_pt, Player.study_pt_taste));
            Assert.Equal(announcement, Array.IndexOf(Game.eventNum_, 1));

            PlayerData.kitchen_clerk.flag_ = 0;
            Player.Update_studyKitchen();
            Assert.Equal(expected, Player.study_pt_taste);
        }
    });

    [Fact]
    public Task A_search_reveals_every_find_and_a_full_meter_opens_the_treasure() => Isolated.Run(() =>
    {
        using var game = NewGame();
        var place = Game.fs_.First(place => place.town_ == Home.id_ && place.GetMeterIndex() == 0);
        (place.getFood_newVer, place.getMenu_newVer) = ([[], [], []], [[], [], []]);
        (place.getMoney_newVer, place.conquestMeterMax_) = ([[100], [7000], []], PlayerData.FS_GET_POINT);
        place.getTresure_script_[0] = [];
        ClerkData[] staff = [.. Player.clerks.Select(id => Game.clerkData_[id])];
        foreach (var clerk in staff) clerk.now_energy_ = 10000;
        (Player.selectFs_index, Player.selectFs_conquestIndex) = (place.id_, 0);
        long money = Game.save_.lngs[AppData.SAVEL_MONEY];

        Assert.True(Player.Init_fs());
        // Drawing again must replace the finds and not add to them, since the payout below is
        // still 100 for each clerk.
        for (int draw = 0; draw < 20; draw++) Player.SetGetItem_fs();
        int frames = 0;
        // The limit of 1000 frames turns a search that does not end into a failed check instead of
        // a hang.
        for (; Player.fs_end != PlayerData.SearchFinished && frames < 1000; frames++) Player.Update_fs();
        Player.End_fs();

        Assert.Equal(30 * staff.Length + 61 + PlayerData.FS_TRESURE_ANIME.Sum(), frames);
        Assert.Equal([0, 0, 100 * staff.Length], Player.getFsItem_now);
        Assert.Equal(money + 100 * staff.Length, Game.save_.lngs[AppData.SAVEL_MONEY]);
        Assert.All(staff, clerk => Assert.Equal(0, clerk.now_energy_));
        Assert.Equal(FoodSeach.CONQUEST_STATE_OPEN, place.conquest[0][FoodSeach.CONQUEST_STATE]);
        Assert.Equal(1, TimesRun(AppData.EVENT_GET_TRESURE));

        // The best tier is empty, so even the strongest finds from the middle one.
        foreach (var clerk in staff) clerk.now_energy_ = int.MaxValue;
        Player.SetGetItem_fs();
        Assert.All(Player.getFsItemData, find => Assert.Equal(7000, find[1]));
    });

    [Fact]
    public Task The_waiters_of_the_manual_serve_lap_after_lap() => Isolated.Run(() =>
    {
        using var game = NewGame();
        Player.Init_manual();
        int served = 0;
        for (int frame = 0; frame < 2000; frame++)
        {
            Player.Updat_manual();
            // A frame counts as a serving when dish_cnt is exactly 1, so the total tells how often
            // the waiters came round.
            if (Player.dish_cnt == 1) served++;
            Assert.All(Player.manual_hobj, waiter => Assert.InRange(waiter.pos.x_, 30000, 102000));
        }
        Assert.True(served > 2 * Player.manual_hobj.Length, $"Only {served} dishes were served.");
    });

    static void Book(Menu dish, Food first = null, Food second = null)
    {
        // A new table is made at each booking, so match values set by an earlier one do not carry
        // over.
        Menu.COMPATIBILITY_MENUFOOD = JTool.MakeArray<int[][]>(Game.menu_.Length, Game.food_.Length);
        PlayerData.menuDev_selectClerk = Game.clerkData_[Home.clerk_kitchen[0]];
        PlayerData.menuDev_selectMenu = dish;
        PlayerData.menuDev_selectFood = [first, second];
        Player.Start_developMenu(dish, first, second);
    }

    /// <summary>Holds the clock at the step in which it reached a time of day.</summary>
    static void PassClock(int time)
    {
        Game.save_.ints[AppData.SAVEI_TIME] = time * GameForm.TicksPerUnit;
        // The old time is one tick behind, so code that compares the two sees the hour being
        // reached in this very step.
        Game.save_.ints[AppData.SAVEI_TIME_OLD] = time * GameForm.TicksPerUnit - 1;
        Game.frmGame_.SetGameSec();
    }

    static void WorkUntil(Func<bool> done)
    {
        // The clock is set once and the loop does not move it, so the work is not stopped by the
        // closing time.
        PassClock(PlayerData.KIT_STUDY_START);
        for (int step = 0; step < 20_000 && !done(); step++) Player.Update_studyKitchen();
        // The loop also ends after 20,000 steps, and this check tells a finished condition from a
        // development that got stuck.
        Assert.True(done());
    }
}
