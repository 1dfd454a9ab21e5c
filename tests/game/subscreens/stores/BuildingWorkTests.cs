/*
 * Follows building plans from the order to the finished branch: reform, new opening, extension,
 * move and change of view. The tests prepare a plan's data, open the window of that work and step
 * until it is done, then compare the branch, the money and the count of events run. Game, keys and
 * event handling come from the base class, whose NewGame must be called first.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static form.SubForm;
using static main.AppData;

namespace Mellowbite.Tests.Subscreens.Stores;

public class BuildingWorkTests : ManagementWindowTest
{
    [Fact]
    public Task A_reform_starts_from_its_own_branch_and_refits_the_kind_that_was_changed() => Isolated.Run(() =>
    {
        using var game = NewGame();
        OpenSecondBranch();
        Store second = Player.now_store[1];
        (second.root_floor_, second.root_regi_, second.root_wall_) = (1, 2, 3);
        foreach (Layout design in Game.layout_) design.Discover();
        ManagePlan reform = PlanFor(ManagePlan.TASK_REFORM);
        // Number 1 is the second branch, whose designs were just set to 1, 2 and 3; the window
        // must start from these and not from the home branch.
        reform.taskOpt_storeNumber_ = 1;

        SubForm window = Open(new SubForm(TYPE_SETLAYOUT) { mplan_index = reform.id_ });
        // Ordering with nothing changed runs its own event and costs nothing.
        Press(Keys.Up, Keys.Select);
        Assert.Equal((1, Fortune), (TimesRun(EVENT_SAME_REFORM), Money));

        Press(Keys.Up, Keys.Up, Keys.Left, Keys.Left, Keys.Select, Keys.Down, Keys.Down, Keys.Select);
        Layout[] chosen =
        [
            Layout.GetLayout(Layout.FLAG_ROOT_FLOOR, 1), Layout.GetLayout(Layout.FLAG_ROOT_REGI, 0),
            Layout.GetLayout(Layout.FLAG_ROOT_WALL, 3),
        ];
        // The plan stores the ids of floor, register and wall in that order, followed by the
        // branch number.
        Assert.Equal([.. chosen.Select(design => design.id_), 1], reform.acting_dataAry);
        // The price is the sum of the three designs, including the two that stay the same.
        Assert.Equal((Yes, Fortune - chosen.Sum(design => design.cost_)), (window.result_, Money));

        Open(new SubForm(TYPE_REFORM) { mplan_index = reform.id_ });
        Step(60);
        // The register still has its old design after 60 updates; the swap from 2 to 0 comes
        // within the next 40.
        Assert.Equal(2, second.root_regi_);
        Step(40);
        Assert.Equal((1, 0, 3), (second.root_floor_, second.root_regi_, second.root_wall_));
        Assert.Empty(OpenTypes);
    });

    [Fact]
    public Task A_new_branch_opens_furnished_and_then_asks_for_staff_before_dishes() => Isolated.Run(() =>
    {
        using var game = NewGame();
        Store area = VacantArea;
        foreach (FurnitureSet set in Game.furnitureSet_) set.haveNum_ = 99;
        CarryOut(TYPE_STORE_NEWOPEN, ManagePlan.TASK_NEWOPEN, area);

        Assert.Equal((area, 1), (Player.now_store[1], Game.NOWSTORE_INDEX));
        Assert.All(maps_[1].setmath_node, spot => Assert.NotNull(spot.furniture_set));
        // Listed from the bottom up, so the staff window is on top and is dealt with before the
        // dishes.
        Assert.Equal([TYPE_MENU_SET, TYPE_CLERK_MANAGER], OpenTypes);
        Assert.Equal(1, TimesRun(EVENT_NEWOPEN_END));
    });

    [Fact]
    public Task A_branch_is_extended_and_moved_in_its_own_slot() => Isolated.Run(() =>
    {
        using var game = NewGame();
        CarryOut(TYPE_STORE_EXTEND, ManagePlan.TASK_EXTEND, Home);
        Assert.Equal((1, 1), (Home.extend_num, TimesRun(EVENT_EXTEND_END)));
        Assert.Empty(OpenTypes);

        // Kept in a local because VacantArea would name a different area once this one is taken.
        Store area = VacantArea;
        CarryOut(TYPE_STORE_MOVE, ManagePlan.TASK_MOVE, area);
        Assert.Equal((area, 1, 1), (Home, Player.nowStoreNum, TimesRun(EVENT_MOVE_END)));
    });

    [Fact]
    public Task The_view_changes_only_to_a_branch_that_exists() => Isolated.Run(() =>
    {
        using var game = NewGame();
        OpenSecondBranch();
        // The invalid numbers come first, while the view is still on 0, and the valid 1 comes
        // last, so a wrong switch would show.
        foreach ((int asked, int shown) in new[] { (2, 0), (-1, 0), (3, 0), (1, 1) })
        {
            Open(new SubForm(TYPE_CHANGE_NOWSTOREINDEX, asked));
            Assert.Equal(shown, Game.NOWSTORE_INDEX);
            Assert.Empty(OpenTypes);
        }
    });

    /// <summary>
    /// Gives the plan its area and branch number 0 before opening the window, then steps long
    /// enough for the work and its closing event to pass.
    /// </summary>
    static void CarryOut(int type, int task, Store area)
    {
        ManagePlan plan = PlanFor(task);
        (plan.acting_dataAry, plan.taskOpt_storeNumber_) = ([area.id_], 0);
        Open(new SubForm(type) { mplan_index = plan.id_ });
        Step(125);
    }
}
