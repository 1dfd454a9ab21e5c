/*
 * Starts a dish development, a food search and each kind of plan, then lets the clock run until
 * they end. The plan test drives the window itself: FillIn passes each window to Choose,
 * AnswerWindows works through them, and EffectOf reads one figure before, during and after. Player
 * and Home are looked up afresh at each use, so a figure read after a move or an opening comes
 * from the current store.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.People;
using static data.ManagePlan;
using static form.SubForm;

namespace Mellowbite.Tests.Runs;

/// <summary>What the player sets going runs to its end by the clock, through the real windows and events.</summary>
public class UndertakingTests
{
    const int VacantArea = 1, Fortune = 100_000_000;

    static AppData Game => AppData.GetInstance();
    static PlayerData Player => Restaurant.Player;
    static Store Home => Player.now_store[0];

    [Fact]
    public Task A_dish_is_developed_over_the_nights() => Isolated.Run(() =>
    {
        using var restaurant = new Restaurant();
        // The food must suit the dish better than neutral and must not lead to a new recipe, so
        // that the nights improve this dish and do not produce another.
        Menu dish = Game.menu_[Home.menu_set[0]];
        Food food = Game.food_.First(
            food => dish.MatchWith(food) > Menu.NeutralMatch && Recipe.GetNewRecipe(dish, food, null) == null);
        (int points, int elements) = (dish.menu_taste_ + dish.menu_charm_, dish.v_param_.Sum());
        PlayerData.menuDev_selectClerk = Game.clerkData_[Home.clerk_kitchen[0]];
        (PlayerData.menuDev_selectMenu, PlayerData.menuDev_selectFood) = (dish, [food, null]);

        Player.Start_developMenu(dish, food, null);
        restaurant.RunUntil(() => PlayerData.study_state == PlayerData.STATE_STUDY_NONE);

        Assert.Equal((1, 1), (dish.devel_num_, dish.haveNum_));
        Assert.True(dish.menu_taste_ + dish.menu_charm_ > points);
        Assert.True(dish.v_param_.Sum() > elements);
    });

    [Fact]
    public Task The_seasons_food_search_sends_everybody_out_and_each_finds_something() => Isolated.Run(() =>
    {
        using var restaurant = new Restaurant();
        restaurant.JumpToYear(1);
        restaurant.Money = Fortune;
        int held = Held();

        restaurant.RunUntil(16);

        int staff = Player.clerks.Size();
        Assert.Equal(staff, Player.getFsItemData.Size());
        // Finds of money are left out because Held counts only foods and dishes.
        Assert.Equal(held + Player.getFsItemData.Count(find => find[0] != PlayerData.FS_GETITME_ID_MONEY), Held());
        // Each member of staff must have added at least FS_GET_POINT to the meter; more is
        // allowed.
        Assert.InRange(Game.fs_[Player.selectFs_index].GetMeterLength(), staff * PlayerData.FS_GET_POINT, int.MaxValue);

        static int Held() => Game.food_.Sum(food => food.haveNum_) + Game.menu_.Sum(dish => dish.haveNum_);
    });

    [Theory]
    [InlineData(TASK_JOBOFFER)]
    [InlineData(TASK_ADVERTISE)]
    [InlineData(TASK_REFORM)]
    [InlineData(TASK_NEWOPEN)]
    [InlineData(TASK_MOVE)]
    [InlineData(TASK_GUEST)]
    [InlineData(TASK_CLERKGET)]
    [InlineData(TASK_NEWGUEST)]
    [InlineData(TASK_EXTEND)]
    public Task A_plan_is_paid_for_takes_its_time_and_has_its_effect(int task) => Isolated.Run(() =>
    {
        using var restaurant = new Restaurant();
        ManagePlan plan = Game.mplan_.First(plan => plan.task_ == task);
        // The other plans are marked as finished, which leaves this one to be chosen in the
        // window.
        foreach (ManagePlan other in Game.mplan_) other.state_ = other == plan ? STATE_FREE : STATE_FINISH;
        foreach (Layout design in Game.layout_) design.Discover();
        Player.extendable_num_ = task == TASK_EXTEND ? 1 : 0;
        (restaurant.Money, restaurant.FillIn) = (Fortune, window => Choose(window, task));
        int before = EffectOf(task);

        Game.Push(new SubForm(TYPE_LEADER_STUDY));
        restaurant.AnswerWindows();
        // Paying must start the plan without giving its effect yet; an effect that came at once
        // would fail here.
        Assert.Equal((STATE_ACTING, before), (plan.state_, EffectOf(task)));
        Assert.True(restaurant.Money < Fortune);

        // Ending the plan is not enough, since guest_state may still be busy; both must settle
        // before the effect is read.
        restaurant.RunUntil(() =>
            plan.state_ is not (STATE_ACTING or STATE_PRIPARE) && Player.guest_state == PlayerData.GUESTSTATE_FREE);
        Assert.NotEqual(before, EffectOf(task));
        Assert.Equal(MANAGEPLAN_NONE, Home.acting_leaderInstructId_);

        // The count has to rise once more, which shows that the store still takes guests after the
        // plan.
        int visitors = Player.player_restComeNumTotal;
        restaurant.RunUntil(() => Player.player_restComeNumTotal > visitors);
    });

    /// <summary>
    /// Guards the list of rows above: a shipped plan of one of these four kinds would have no row
    /// there and fails this test.
    /// </summary>
    [Fact]
    public Task The_plans_above_are_all_the_kinds_that_the_game_offers() => Isolated.Run(() =>
    {
        using var host = State.StateHost.WithNewGame();
        Assert.DoesNotContain(Game.mplan_, plan => plan.task_ is TASK_FS or TASK_TABLE or TASK_ELSE or TASK_ORVENDO);
    });

    /// <summary>
    /// Sets only what the default answers would not. The new layout is one above the present floor,
    /// since choosing the same one would leave root_floor_ unchanged and the reform without a
    /// visible effect.
    /// </summary>
    static void Choose(SubForm window, int task)
    {
        const int confirmRow = 3;
        if (window.type_ == TYPE_AREA_INFO && task != TASK_EXTEND) window.page_ = VacantArea;
        if (window.type_ == TYPE_SETLAYOUT) (Player.reform_index[0], window.page_) = (Home.root_floor_ + 1, confirmRow);
    }

    /// <summary>A figure that only the end of such a plan changes.</summary>
    static int EffectOf(int task) => task switch
    {
        TASK_JOBOFFER => Player.clerks.Size(),
        TASK_ADVERTISE or TASK_NEWGUEST => Home.eva_storeAttract_,
        TASK_REFORM => Home.root_floor_,
        TASK_NEWOPEN => Player.nowStoreNum,
        TASK_MOVE => Home.id_,
        TASK_GUEST => Game.eventNum_[AppData.EVENT_GUEST_SATISFY] + Game.eventNum_[AppData.EVENT_GUEST_SATISFY_NOT],
        TASK_CLERKGET => Game.frmMiniGame_.game_time,
        _ => Home.extend_num,
    };
}
