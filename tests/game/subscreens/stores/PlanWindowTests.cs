/*
 * Drives the list of management plans and the area map that some plans lead to, and checks when a
 * plan is offered, refused or started. Each test runs isolated on a fresh NewGame, arranges plans,
 * branches and money directly in the game's state, then opens a SubForm and presses keys. The
 * outcome is read back from the open windows, the events that ran, the money and the plan's own
 * fields. OfferOnly narrows the list to the plans under test, so it has to run before a window is
 * opened.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static form.SubForm;
using static main.AppData;

namespace Mellowbite.Tests.Subscreens.Stores;

public class PlanWindowTests : ManagementWindowTest
{
    [Fact]
    public Task The_list_opens_for_the_first_idle_branch_or_an_event_says_why_not() => Isolated.Run(() =>
    {
        using var game = NewGame();
        ManagePlan advert = PlanFor(ManagePlan.TASK_ADVERTISE);
        // Gives branch 0 a plan to carry out, which leaves the only branch busy: the request for
        // the list then ends in an event and no window.
        advert.SetLeaderInstruct(0);
        Open(new SubForm(TYPE_LEADER_STUDY));
        Assert.Equal(1, TimesRun(EVENT_PRIPARE_LINSTRUCT));
        Assert.Empty(OpenTypes);

        // Branch 1 is idle while branch 0 is still busy, so the list has to open as
        // TYPE_LEADER_STUDY2 with index 1.
        OpenSecondBranch();
        Open(new SubForm(TYPE_LEADER_STUDY));
        Assert.Equal((TYPE_LEADER_STUDY2, 1), (Top.type_, Top.nowStore_index));
        Press(Keys.Soft2);

        advert.SetLeaderInstruct(1);
        Open(new SubForm(TYPE_LEADER_STUDY));
        Assert.Equal(1, TimesRun(EVENT_ALLSTORE_ACTMPLAN));
        Assert.Empty(OpenTypes);
    });

    [Fact]
    public Task Building_plans_need_their_branch_and_idle_builders() => Isolated.Run(() =>
    {
        using var game = NewGame();
        OfferOnly([.. Game.mplan_.Where(plan => plan.task_ == ManagePlan.TASK_REFORM)]);
        // Has to follow OfferOnly, which sets this count to zero. The extension is expected in the
        // list below even though OfferOnly marked it finished.
        Player.extendable_num_ = 1;
        IReadOnlyList<ManagePlan> offered = Open(new SubForm(TYPE_LEADER_STUDY2)).OfferedPlans;
        Assert.Equal(0, offered.Single(plan => plan.task_ == ManagePlan.TASK_REFORM).taskOpt_storeNumber_);
        Assert.Equal(Home.cost_[1], offered.Single(plan => plan.task_ == ManagePlan.TASK_EXTEND).temp_minCost_);
        Press(Keys.Soft2);

        // One move in preparation is enough to keep the whole list shut; both events run in its
        // place.
        PlanFor(ManagePlan.TASK_MOVE).state_ = ManagePlan.STATE_PRIPARE;
        Open(new SubForm(TYPE_LEADER_STUDY2));
        Assert.Empty(OpenTypes);
        Assert.Equal((1, 1), (TimesRun(EVENT_INIT_HOUSE_PLAN), TimesRun(EVENT_PLAN0)));
    });

    [Fact]
    public Task A_price_with_nothing_to_choose_from_counts_as_nothing() => Isolated.Run(() =>
    {
        using var game = NewGame();
        ManagePlan reform = PlanFor(ManagePlan.TASK_REFORM), sale = PlanFor(ManagePlan.TASK_ADVERTISE);
        // Turns the advertising plan into a sale, whose goods are emptied below, so its lowest
        // price has nothing to come from and must be 0.
        sale.task_ = ManagePlan.TASK_ORVENDO;
        OfferOnly(reform, sale);
        Player.orvendo_sellItem.Clear();
        // Root walls get state 0 and other designs state 1, at 500 plus root_index_. The 1000
        // expected below equals two designs at 500, with no wall price added.
        foreach (Layout design in Game.layout_)
            (design.state_, design.cost_) = (design.Check(Layout.FLAG_ROOT_WALL) ? 0 : 1, 500 + design.root_index_);

        Open(new SubForm(TYPE_LEADER_STUDY2));
        Assert.Equal((1000, 0), (reform.temp_minCost_, sale.temp_minCost_));
    });

    [Fact]
    public Task A_plan_starts_only_when_it_is_paid_for() => Isolated.Run(() =>
    {
        using var game = NewGame();
        ManagePlan advert = PlanFor(ManagePlan.TASK_ADVERTISE);
        OfferOnly(advert);
        // One short of the price, so the plan must stay free. Adding that one below pays exactly,
        // leaving 0, in the same window.
        Money = advert.cost_ - 1;
        Open(new SubForm(TYPE_LEADER_STUDY2));
        Press(Keys.Select);
        DismissRefusal();
        Assert.Equal(ManagePlan.STATE_FREE, advert.state_);

        Money++;
        Press(Keys.Select);
        Assert.Equal((0, advert.id_), (Money, Home.acting_leaderInstructId_));
        Assert.Empty(OpenTypes);
    });

    [Fact]
    public Task A_move_starts_once_a_vacant_area_is_bought_at_half_price() => Isolated.Run(() =>
    {
        using var game = NewGame();
        ManagePlan move = PlanFor(ManagePlan.TASK_MOVE);
        OfferOnly(move);
        Home.extend_num = 1;
        Open(new SubForm(TYPE_LEADER_STUDY2));
        // The second Select falls on the home area, which is taken and runs an event; Soft2 then
        // returns to the list with nothing paid.
        Press(Keys.Select, Keys.Select, Keys.Soft2);
        Assert.Equal(1, TimesRun(EVENT_BUSINESS_STORE));
        Assert.Equal((Fortune, ManagePlan.STATE_FREE), (Money, move.state_));

        Press(Keys.Select, Keys.Right, Keys.Select);
        Assert.Equal(Fortune, Money); // The view is still gliding.
        // Lets the view come to rest on the area to the right, since a Select during the glide
        // buys nothing.
        Step(20);
        Press(Keys.Select);
        Assert.Equal(Fortune - Game.store_[1].cost_[0] / 2, Money);
        Assert.Equal([1], move.acting_dataAry);
        Assert.Equal((ManagePlan.STATE_ACTING, 1), (move.state_, TimesRun(EVENT_INIT_MOVESTORE_REDUCE)));
    });

    [Fact]
    public Task Only_a_settled_branch_with_room_to_grow_is_extended() => Isolated.Run(() =>
    {
        using var game = NewGame();
        ManagePlan extension = PlanFor(ManagePlan.TASK_EXTEND);
        Player.extendable_num_ = 2;
        SubForm map = Open(new SubForm(TYPE_AREA_INFO) { mplan_index = extension.id_ });
        // The three refusals change one condition at a time. The last leaves the map on the second
        // branch, where the Select after them extends it once its move is cleared.
        Refused(VacantArea, EVENT_EXTEND_STORENONE);
        OpenSecondBranch();
        Store second = Player.now_store[1];
        Home.extend_num = 2;
        Refused(Home, EVENT_EXTEND_MAX);
        second.acting_leaderInstructId_ = PlanFor(ManagePlan.TASK_MOVE).id_;
        Refused(second, EVENT_MOVE_PROHIBITION);

        second.acting_leaderInstructId_ = ManagePlan.MANAGEPLAN_NONE;
        Press(Keys.Select);
        Assert.Equal(Fortune - second.cost_[1], Money);
        Assert.Equal((Yes, 1, 1), (map.result_, extension.taskOpt_storeNumber_, Player.extendable_num_));

        void Refused(Store area, int reason)
        {
            // Jumps to the area without keys, then waits for the view to settle so that the Select
            // counts.
            map.page_ = area.id_;
            Step(20);
            Press(Keys.Select);
            Assert.Equal((1, Fortune), (TimesRun(reason), Money));
        }
    });

    /// <summary>
    /// Frees the given plans and finishes the others. It also zeroes the extension count, so a test
    /// that wants extensions sets the count afterwards.
    /// </summary>
    static void OfferOnly(params ManagePlan[] plans)
    {
        Player.extendable_num_ = 0;
        foreach (ManagePlan plan in Game.mplan_)
            plan.state_ = plans.Contains(plan) ? ManagePlan.STATE_FREE : ManagePlan.STATE_FINISH;
    }
}
