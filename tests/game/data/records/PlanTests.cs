/*
 * Follows a management plan from its order through its running term to its end, on one open
 * branch. DecideLeaderInstruct checks and charges the money before starting, while
 * SetLeaderInstruct starts a plan directly. Update counts the term and reports when it is over,
 * and EndLeaderInstruct then frees the branch. The plan's state and the branch's acting id have to
 * change together, with -1 meaning no plan.
 */
using static data.ManagePlan;

namespace Mellowbite.Tests.Records;

public class PlanTests : RecordTest
{
    /// <summary>
    /// Must agree with the price in MakePlan's row: paying exactly this much leaves 0.
    /// </summary>
    const int Price = 30000;

    readonly Store store;

    public PlanTests()
    {
        store = OpenStore();
        App.guest_ = [MakeGuest(0)];
        App.save_ = new Property { ints = new int[64], lngs = new long[16], strs = ["Diner"] };
    }

    long Money
    {
        get => App.save_.lngs[AppData.SAVEL_MONEY];
        set => App.save_.lngs[AppData.SAVEL_MONEY] = value;
    }

    [Theory]
    [InlineData(TASK_ADVERTISE, Price, Started, 0)]
    [InlineData(TASK_ADVERTISE, Price - 1, MoneyShort, Price - 1)]
    [InlineData(TASK_GUEST, Price - 1, MoneyShort, Price - 1)]
    [InlineData(TASK_REFORM, 5, Started, 5)]
    [InlineData(TASK_ORVENDO, Price, NotStarted, Price)]
    public void Ordering_a_plan_charges_for_it_unless_its_window_has(int task, int money, int result, int left)
    {
        Money = money;
        ManagePlan plan = MakePlan(task);

        Assert.Equal(result, plan.DecideLeaderInstruct(0));
        // A refused order costs nothing. The reform starts with only 5 in hand and leaves them
        // untouched, so its price is not taken here.
        Assert.Equal(left, Money);
        Assert.Equal(
            result == Started ? (STATE_ACTING, 0) : (STATE_FREE, -1), (plan.state_, store.acting_leaderInstructId_));
    }

    [Theory]
    [InlineData(TASK_ADVERTISE, STATE_STANDBY)]
    [InlineData(TASK_NEWGUEST, STATE_STANDBY)]
    [InlineData(TASK_REFORM, STATE_PRIPARE)]
    [InlineData(TASK_MOVE, STATE_PRIPARE)]
    [InlineData(TASK_EXTEND, STATE_PRIPARE)]
    [InlineData(TASK_GUEST, STATE_FINISH)]
    [InlineData(TASK_TABLE, STATE_FINISH)]
    public void A_plan_runs_for_its_term_and_then_frees_the_branch(int task, int state)
    {
        ManagePlan plan = MakePlan(task);
        plan.SetLeaderInstruct(0);

        // Time adds up over calls: 899 is one short of the term of 900, and the next 1 completes
        // it.
        Assert.False(plan.Update(899));
        Assert.True(plan.Update(1));
        plan.EndLeaderInstruct();

        Assert.Equal((state, -1, -1), (plan.state_, plan.acting_storeIndex_, store.acting_leaderInstructId_));
    }

    [Fact]
    public void Only_one_invitation_runs_at_a_time()
    {
        Money = 3 * Price;
        App.mplan_ = [MakePlan(TASK_GUEST)];

        Assert.Equal(Started, App.mplan_[0].DecideLeaderInstruct(0));
        Assert.Equal(NotStarted, MakePlan(TASK_GUEST).DecideLeaderInstruct(0));
        // Just one of the two orders was paid for: 90000 - 30000 = 60000.
        Assert.Equal(2 * Price, Money);

        App.mplan_[0].EndLeaderInstruct();
        Assert.Equal((PlayerData.GUESTSTATE_PRI_APPEAR, 0), (Player.guest_state, App.mplan_[0].taskOpt_storeNumber_));
    }

    static ManagePlan MakePlan(int task)
    {
        // Plans made here share id 0, which is the acting id the branch shows once one has
        // started.
        var plan = new ManagePlan(0, Row($"0|Plan|0|{task}|2|0|50||1|2|3|Text|3|1|4,10|1"));
        plan.NewGame();
        return plan;
    }
}
