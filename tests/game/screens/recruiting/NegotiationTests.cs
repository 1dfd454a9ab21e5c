/*
 * Plays the hiring talks of MiniGameForm, from single throws to a whole scouting plan. The nested
 * Negotiation sets up a new game with a recruiting plan and a clerk, opens the screen and waits
 * for STATE_MAIN, so its tests begin at the first step of play. They act through keys, taps and
 * direct writes to the screen's state, then read back salary, money, favour and the plan. Finish
 * runs the talks until the screen closes, and IsHired and the event flags tell how they ended. The
 * scouting test instead reaches the talks through the game's own windows on a StoreHost.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using static form.MiniGameForm;

namespace Mellowbite.Tests.Screens;

public class NegotiationTests
{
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

        // The second offer follows within a few frames of the first, so it has had time for only
        // one to six steps of POWER_V and not for full power.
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
            // The order of turning is: walking to the rival, standing towards the rival, standing
            // towards the player, walking to the player. The distances lie on both sides of a
            // limit: a walker towards the rival goes on at 390 but stops at 360, and one standing
            // towards the player stays at 1440 but walks at 1410.
            screen.ChangeTarState(walking ? TAR_STATE_MOVE : TAR_STATE_STOP, towards);
            talks.Candidate.Script();
            talks.Candidate.pos.x_ = screen.goalPos_target - distance;
            var thrown = new ThrownOffer(MY, offer, power: 0);

            Assert.Equal(usedUp, screen.Tama_hit2(thrown, talks.Candidate));
            // Script runs again so that the candidate takes up the new state before its direction
            // is read.
            talks.Candidate.Script();

            Assert.Equal((walksAfter, facingAfter), (screen.tar_state == TAR_STATE_MOVE, talks.Candidate.direct));
            // An offer that turned the candidate ends with the velocity (400, 0); one that did not
            // is thrown back at (-400, 500). The favour on the next line is gained in both cases.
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
            // No frames pass after the fourth raise, so the picture is taken right after its key
            // press.
            talks.Host.Driver.FastForward(raise == 3 ? 0 : 20);
            if (raise == 3) talks.Host.Driver.Screenshot("negotiation");
        }
        talks.Finish();

        Assert.True(talks.IsHired);
        // Twelve raises ending at 130000 fit a start of 10000 and 10000 for each raise.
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
        // Losing also moves the plan to its own state for failure.
        Assert.Equal(talks.Plan.nextState_fail_, talks.Plan.state_);
    });

    [Fact]
    public Task Giving_up_needs_a_yes() => Isolated.Run(() =>
    {
        using var talks = new Negotiation();

        // The first answer, no, must leave the talks open, so the question has to be asked a
        // second time before yes can end them.
        talks.Host.Press(Keys.Soft2);
        talks.Host.TapAnswer("いいえ");
        Assert.Same(talks.Screen, talks.Host.Top);
        talks.Host.Press(Keys.Soft2);
        talks.Host.TapAnswer("はい");

        Assert.False(talks.Screen.CheckUsable());
        Assert.True(talks.Host.Game.CheckAlreadyEvent(AppData.EVENT_MINIGAME_GIVEUP));
        Assert.False(talks.IsHired);
    });

    [Fact]
    public Task A_rival_who_is_present_throws_too_and_can_be_blocked_and_heckled() => Isolated.Run(() =>
    {
        using var talks = new Negotiation();
        MiniGameForm screen = talks.Screen;
        Driver driver = talks.Host.Driver;
        Assert.False(driver.Shows("妨害する"));
        (screen.flg_cpu, screen.GAME_TARGETINIT_PARAM) = (1, new int[6]);
        (long money, int rivalsFavour) = (talks.Money, screen.favor_money[RivalSide]);

        // An offer from either side, both at full power, are set on course for each other; three
        // frames later both are gone, which is the block.
        screen.tamas.AddRange([new(MY, Treat, POWER_MAX) { X = -7000 }, new(ENE, Treat, POWER_MAX) { X = -4000 }]);
        driver.FastForward(3);
        Assert.Empty(screen.tamas);

        talks.Host.Press(Keys.Up, Keys.Select);
        driver.FastForward(32);
        Assert.InRange(Assert.Single(screen.tamas).Y, 7200, 7500);
        driver.Screenshot("negotiation-rival");
        driver.FastForward(35);
        // The heckling has landed by now: it is off the screen, has brought the player 50 favour
        // and has cost 50000.
        Assert.Equal((0, 50, money - 50000), (screen.tamas.Count, screen.favor_money[PlayerSide], talks.Money));

        // The parameters were zeroed above, so the rival's favour has a known value to change
        // from. With this one at 1000, its next change adds 2000, while the salary stays at 10000.
        screen.GAME_TARGETINIT_PARAM[CPU_MONEY_R] = 1000;
        driver.FastForwardUntil(() => screen.favor_money[RivalSide] != rivalsFavour, 50);
        Assert.Equal((rivalsFavour + 2000, 10000), (screen.favor_money[RivalSide], screen.salary));
    });

    [Fact]
    public Task A_scouting_plan_leads_through_its_windows_to_a_new_clerk() => Isolated.Run(() =>
    {
        using var host = new StoreHost();
        MiniGameForm screen = host.Game.frmMiniGame_;
        ManagePlan plan = host.Game.mplan_.First(plan => plan.task_ == ManagePlan.TASK_CLERKGET);
        ClerkData clerk = host.Game.clerkData_[plan.taskOpt_obj_];
        // Finishing the other plans leaves this one as the only plan that is free.
        foreach (ManagePlan other in host.Game.mplan_)
            other.state_ = other == plan ? ManagePlan.STATE_FREE : ManagePlan.STATE_FINISH;
        host.Game.save_.lngs[AppData.SAVEL_MONEY] = 100_000_000;
        host.Driver.Rasterising = false;

        host.Game.Push(new SubForm(SubForm.TYPE_LEADER_STUDY));
        ConfirmUntil(() => host.Top == screen && screen.state_ == STATE_MAIN);
        Assert.DoesNotContain(clerk.id_, Employed());
        // Raises go on until the screen itself leaves STATE_MAIN, so their number isn't fixed;
        // that is why the salary is checked against a range further down.
        while (screen.state_ == STATE_MAIN)
        {
            host.Driver.ClickText("月給ｱｯﾌﾟ");
            host.Driver.Step(20);
        }
        ConfirmUntil(() => host.Top == host.Screen);

        Assert.Single(Employed(), clerk.id_);
        Assert.Equal(screen.salary, clerk.salary_);
        Assert.InRange(clerk.salary_, 200_000, 600_000);
        Assert.NotEqual(plan.nextState_fail_, plan.state_);

        void ConfirmUntil(Func<bool> done)
        {
            for (int frame = 0; !done(); frame++)
            {
                // The limit turns a window that never closes into a failure that names the form on
                // top, instead of an endless loop.
                Assert.True(frame < 20_000, $"Stuck with {host.Top} on top.");
                // Return is pressed on one pass in four while a SubForm is on top; otherwise a
                // frame just runs, which gives windows time to open and close.
                if (host.Top is SubForm && frame % 4 == 0) host.Driver.Press(Mellowbite.Engine.KeyCode.Return);
                else host.Driver.Step();
            }
        }
    });

    /// <summary>
    /// A clerk counts as employed whether listed in clerks or in clerks_stock.
    /// </summary>
    static IEnumerable<int> Employed() =>
        PlayerData.GetInstance().clerks.Union(PlayerData.GetInstance().clerks_stock);

    /// <summary>The Japanese card prints 万円 after yen; dollars bring their own mark to a plain card.</summary>
    [Theory]
    [InlineData(0, true), InlineData(Currency.DollarSetting, false)]
    public Task The_Japanese_salary_card_prints_its_unit_only_for_yen(int currency, bool printsUnit) =>
        Isolated.Run(() =>
        {
            using var talks = new Negotiation();
            talks.Host.Game.sysSave_.ints[AppData.SYSSAVEI_CURRENCY] = currency;
            talks.Host.Driver.Step(2);

            // The card's ink, which its label and any unit printed on it share, and nothing else near it has.
            const int Ink = 0x8F3B35, Card = 62, Label = 40, Width = 112, Top = 63, Height = 13;
            var view = GameView.GetInstance();
            float scale = (float)GameWindow.Width / view.GetGameWidth();
            (int left, int top) = ((view.GetGameWidth() - 240) / 2, (view.GetGameHeight() - 240) / 2);
            // Turns a point of the centred 240 by 240 layout into a window pixel. The added half
            // aims at the middle of a unit: at a scale of 4, unit 10 is read at pixel 42 and not
            // at its edge, 40.
            int At(int x, int y) =>
                talks.Host.Driver.Pixel((int)((left + x + 0.5f) * scale), (int)((top + y + 0.5f) * scale));
            var inked = (from x in Enumerable.Range(Card, Width)
                         from y in Enumerable.Range(Top, Height)
                         where At(x, y) == Ink
                         select x).ToList();

            // Ink in the label, columns 62 to 101, proves that the card was found. Without this
            // check, a card that was missed altogether would pass as one with no unit.
            Assert.Contains(inked, x => x < Card + Label);
            Assert.Equal(printsUnit, inked.Any(x => x >= Card + Label));
        });

    /// <summary>A negotiation over a new game's store screen, at the first step of play.</summary>
    sealed class Negotiation : IDisposable
    {
        public Negotiation(int rank = 1)
        {
            // Host is ready here because property initialisers run before the constructor's body.
            // NewGame comes first, since the plan and the clerk are then taken from the game's
            // data.
            AppData game = Host.Game;
            game.NewGame(0, "Corner");
            game.eventNum_[AppData.EVENT_FIRST_MINIGAME] = 1;
            Plan = game.mplan_.First(plan => plan.task_ == ManagePlan.TASK_CLERKGET);
            (Plan.rank_, Plan.taskOpt_obj_, Plan.state_) = (rank, Clerk.id_, -1);
            (Screen.mplan_index, Screen.clerkData_index) = (Plan.id_, Clerk.id_);

            // The store's form becomes the current one before the talks open over it, as in play.
            FormManager.GetInstance().ChangeCurrentForm(game.frmGame_);
            Host.Open(Screen);
            Host.Driver.FastForwardUntil(() => Screen.state_ == STATE_MAIN, 100);
        }

        public TitleHost Host { get; } = new(new() { Seed = 1 });

        public ManagePlan Plan { get; }

        public MiniGameForm Screen => Host.Game.frmMiniGame_;

        public Human Candidate => Screen.h_obj[TAR];

        /// <summary>
        /// The last clerk in the data, looked up at each call, so a test sees changes such as a new
        /// salary.
        /// </summary>
        public ClerkData Clerk => Host.Game.clerkData_[^1];

        public long Money => Host.Game.save_.lngs[AppData.SAVEL_MONEY];

        public bool IsHired => Employed().Contains(Clerk.id_);

        /// <summary>
        /// Gives the talks up to 600 frames to end by themselves, with no further offers from the
        /// player.
        /// </summary>
        public void Finish() => Host.Driver.FastForwardUntil(() => !Screen.CheckUsable(), 600);

        public void Dispose() => Host.Dispose();
    }
}
