using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static form.MiniGameForm;

namespace Mellowbite.Tests.Screens;

public class NegotiationTests
{
    const int Gift = 1, Treat = 2;

    [Fact]
    public Task The_candidate_starts_near_a_rival_as_strong_as_the_plans_rank() => Isolated.Run(() =>
    {
        using var talks = new Negotiation(rank: 3);

        Assert.Equal([30, 60, 400, 5000, 15, 750], talks.Screen.GAME_TARGETINIT_PARAM);
        Assert.Equal(4343, talks.Screen.favor_money[RivalSide]);
        Assert.Equal(6170, talks.Candidate.pos.x_);
    });

    [Fact]
    public Task A_raise_costs_nothing_yet_and_a_gift_is_paid_at_once() => Isolated.Run(() =>
    {
        using var talks = new Negotiation(rank: 5);
        long money = talks.Money;

        talks.Host.Press(Keys.Select);
        Assert.Equal((30000, money), (talks.Screen.salary, talks.Money));
        talks.Host.Tap("映画券をあげる");
        Assert.Equal((30000, money - 100000), (talks.Screen.salary, talks.Money));

        Assert.Equal(POWER_MAX, talks.Screen.tamas[0].Power);
        Assert.InRange(talks.Screen.tamas[1].Power, POWER_V, 6 * POWER_V);
    });

    // The candidate stands `distance` from the goal at the very start of a wait or walk.
    [Theory]
    [InlineData(true, ENE, Gift, 390, false, true, Human.DownRight)]
    [InlineData(true, ENE, Gift, 360, true, false, Human.DownRight)]
    [InlineData(false, ENE, Gift, 0, false, false, Human.DownRight)]
    [InlineData(false, ENE, Treat, 1410, true, false, Human.DownLeft)]
    [InlineData(false, MY, Treat, 1440, true, false, Human.DownLeft)]
    [InlineData(false, MY, Treat, 1410, true, true, Human.DownLeft)]
    [InlineData(true, MY, Gift, 3000, true, true, Human.DownLeft)]
    public Task A_good_hit_turns_the_candidate_one_step_towards_the_player(
        bool walking, int towards, int offer, int distance, bool usedUp, bool walksAfter, int facingAfter) =>
        Isolated.Run(() =>
        {
            using var talks = new Negotiation();
            MiniGameForm screen = talks.Screen;
            screen.ChangeTarState(walking ? TAR_STATE_MOVE : TAR_STATE_STOP, towards);
            talks.Candidate.Script();
            talks.Candidate.pos.x_ = screen.goalPos_target - distance;
            var thrown = new ThrownOffer(offer, power: 0);

            Assert.Equal(usedUp, screen.Tama_hit2(thrown));
            talks.Candidate.Script();

            Assert.Equal((walksAfter, facingAfter), (screen.tar_state == TAR_STATE_MOVE, talks.Candidate.direct));
            Assert.Equal(usedUp ? (400, 0) : (-400, 500), (thrown.Vx, thrown.Vy));
            Assert.Equal(offer == Gift ? (15, 30) : (60, 600), (screen.favor_money[0], screen.favor_impress[0]));
        });

    [Fact]
    public Task Steady_raises_hire_the_clerk_at_the_salary_offered() => Isolated.Run(() =>
    {
        using var talks = new Negotiation();

        for (int raise = 0; raise < 12; raise++)
        {
            talks.Host.Press(Keys.Select);
            talks.Host.Driver.FastForward(raise == 3 ? 0 : 20);
            if (raise == 3) talks.Host.Driver.Screenshot("negotiation");
        }
        talks.Finish();

        Assert.True(talks.IsHired);
        Assert.Equal(130000, talks.Clerk.salary_);
        Assert.True(talks.Host.Game.CheckAlreadyEvent(AppData.EVENT_MINIGAME_WIN));
    });

    [Fact]
    public Task Without_offers_the_rival_wins() => Isolated.Run(() =>
    {
        using var talks = new Negotiation();

        talks.Finish();

        Assert.False(talks.IsHired);
        Assert.True(talks.Host.Game.CheckAlreadyEvent(AppData.EVENT_MINIGAME_LOSE));
        Assert.Equal(talks.Plan.nextState_fail_, talks.Plan.state_);
    });

    [Fact]
    public Task Giving_up_needs_a_yes() => Isolated.Run(() =>
    {
        using var talks = new Negotiation();

        talks.Host.Press(Keys.Soft2);
        talks.Host.Tap("いいえ");
        Assert.Same(talks.Screen, talks.Host.Top);
        talks.Host.Press(Keys.Soft2);
        talks.Host.Tap("はい");

        Assert.False(talks.Screen.CheckUsable());
        Assert.True(talks.Host.Game.CheckAlreadyEvent(AppData.EVENT_MINIGAME_GIVEUP));
        Assert.False(talks.IsHired);
    });

    /// <summary>A negotiation over a new game's store screen, at the first step of play.</summary>
    sealed class Negotiation : IDisposable
    {
        public Negotiation(int rank = 1)
        {
            AppData game = Host.Game;
            game.NewGame(0, "Corner");
            game.eventNum_[AppData.EVENT_FIRST_MINIGAME] = 1;
            Plan = game.mplan_.First(plan => plan.task_ == ManagePlan.TASK_CLERKGET);
            (Plan.rank_, Plan.taskOpt_obj_, Plan.state_) = (rank, Clerk.id_, -1);
            (Screen.mplan_index, Screen.clerkData_index) = (Plan.id_, Clerk.id_);

            FormManager.GetInstance().ChangeCurrentForm(game.frmGame_);
            Host.Open(Screen);
            Host.Driver.FastForwardUntil(() => Screen.state_ == STATE_MAIN, 100);
        }

        public TitleHost Host { get; } = new(new() { Seed = 1 });

        public ManagePlan Plan { get; }

        public MiniGameForm Screen => Host.Game.frmMiniGame_;

        public Human Candidate => Screen.h_obj[TAR];

        public ClerkData Clerk => Host.Game.clerkData_[^1];

        public long Money => Host.Game.save_.lngs[AppData.SAVEL_MONEY];

        public bool IsHired =>
            PlayerData.GetInstance().clerks.Concat(PlayerData.GetInstance().clerks_stock).Contains(Clerk.id_);

        public void Finish() => Host.Driver.FastForwardUntil(() => !Screen.CheckUsable(), 600);

        public void Dispose() => Host.Dispose();
    }
}
