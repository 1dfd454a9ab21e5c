/*
 * Checks the figures PlayerData derives from saved data: income reports, pay, clear points, sales
 * ranks and the motion of a few screen elements. RecordTest supplies empty App and Player objects,
 * and the constructor adds a zeroed save, so a test fills in just the entries it needs. It then
 * calls one calculation or steps an animation, and reads the result from the fields of Player or
 * from the returned value.
 */
using System.Linq;
using Mellowbite.Tests.Records;

namespace Mellowbite.Tests.Player;

public class PlayerFiguresTests : RecordTest
{
    public PlayerFiguresTests() => App.save_ = new Property([], new int[AppData.SAVEI_END], [0], [], []);

    [Theory]
    [InlineData(0, 700, 0, 700)]
    [InlineData(1, -5000, 0, 5000)]
    [InlineData(2, -5000, 3000, 5000)]
    public void The_report_shows_finished_months_and_in_January_the_last_year(int month, int first, int second, int max)
    {
        App.save_.ints[AppData.SAVEI_MONTH] = month;
        Player.player_income[1][PlayerData.LastYear][0] = [700, 0];
        Player.player_income[1][PlayerData.ThisYear][0] = [1000, 6000];
        Player.player_income[1][PlayerData.ThisYear][1] = [3000, 0];

        Player.SetRestIncome();

        // A month's figure is the first number of its pair minus the second: 1000 - 6000 = -5000.
        // The maximum goes by size without sign, hence 5000.
        Assert.Equal([first, second], Player.restIncome[1][0][..2]);
        Assert.Equal((0, max), (Player.restIncome_min, Player.restIncome_max));
    }

    [Theory]
    [InlineData(0, 900)]
    [InlineData(-1, 700)]
    public void The_income_graph_is_scaled_by_all_branches_or_by_their_sum(int branch, int max)
    {
        Player.player_income[0][PlayerData.ThisYear][4] = [200, 0];
        Player.player_income[2][PlayerData.ThisYear][4] = [0, 900];

        Player.SetStoreIncomeGraph(branch);

        // Branch 0 nets only 200 but is scaled by branch 2's 900, so graphs of single branches
        // stay comparable. For -1 the sum is 200 - 900 = -700, which gives 700.
        Assert.Equal(max, Player.storeIncome_max);
    }

    [Fact]
    public void Only_clerks_who_came_to_work_are_paid_in_whole_hundreds()
    {
        App.clerkData_ = [new() { totalSalary_ = 12_345, goWorkMonthNum_ = 4 }, new() { totalSalary_ = 5000 }];
        Player.clerks = [0, 1];

        // The second clerk has no month of work and adds nothing; 12,345 is cut down to 12,300.
        // Resetting the month counts therefore brings the pay to 0.
        Assert.Equal(12_300, Player.GetSalaryPay());
        Player.ResetClerkWorkMonthNum();
        Assert.Equal(0, Player.GetSalaryPay());
    }

    [Theory]
    [InlineData(123_456_789, 12_345)]
    [InlineData(-15_000, -1)]
    public void Clear_points_count_only_what_was_found(long money, long points)
    {
        App.save_.lngs[AppData.SAVEL_MONEY] = money;
        App.clerkData_ = [new() { state_ = 1, lvUp_num_ = 7 }, new() { lvUp_num_ = 50 }];
        App.menu_ = [new() { state_ = 1, menu_taste_ = 1999 }];

        Player.SetClearPoint();

        // Money counts one point per 10,000, cut toward zero, so -15,000 gives -1 and not -2. The
        // found clerk's 7 level-ups give 70, while the 50 of the clerk without a state are
        // ignored.
        Assert.Equal([points, 0, 0, 70, 0, 1], Player.clear_point.Select(item => item[1]));
    }

    [Theory]
    [InlineData(-20, "これは不健康ですね…。")]
    [InlineData(-19, "なかなかの出来だと思います。")]
    [InlineData(9, "これは良さそうですね。")]
    [InlineData(10, "健康がのびてますね。")]
    [InlineData(30, "健康に良く味にいい効果です。")]
    public void The_cook_remarks_on_a_notable_change_or_else_on_the_whole_dish(int change, string expected)
    {
        Menu before = new(), after = new();
        Array.Fill(before.v_param_, 50);
        Array.Fill(after.v_param_, 50);
        // Health alone moves, so the cases sit on both sides of the limits: -20 and 10 draw a
        // remark on health, -19 and 9 a general one.
        after.v_param_[Menu.V_HEALTH] += change;

        Player.SetMDevComment(before, after);

        Assert.Equal(expected, Player.shef_comment);
    }

    [Fact]
    public void Taps_step_the_bar_through_its_panels_but_not_during_a_slide()
    {
        App.frmGame_ = new GameForm();
        // The query is lazy: the bar steps only while string.Concat reads it, and reading it a
        // second time would step the bar further.
        var states = Enumerable.Range(0, 40).Select(_ =>
        {
            Player.StepBottomBar(tapped: true);
            return Player.btm_state;
        });

        // Even states are slides and odd ones are panels at rest. Ten taps in a row leave state 2
        // running its course; the slide back to the first panel takes six steps.
        Assert.Equal("2222222222344444444445666666666670000001", string.Concat(states));
    }

    [Fact]
    public void Best_sellers_are_ranked_by_servings()
    {
        App.menu_ = [new() { sell_num_ = 3 }, new() { sell_num_ = 5 }, new() { sell_num_ = 9 }];

        // Dish 0 fills two slots and counts 3 in each, so its 6 beats dish 1's 5. The empty slot
        // is skipped.
        Player.TallySales(new Store { menu_set = [0, Store.MENU_NONE, 1, 2, 0] });

        Assert.Equal([2, 0, 1, Store.MENU_NONE], Player.sellOlder[..4]);
        Assert.Equal([9, 6, 5, 0], Player.sellOlderNum[..4]);
    }

    [Theory]
    [InlineData(1, 3, 20, 6000)]
    [InlineData(1, 0, 8, 3600)]
    public void The_area_cursor_ends_exactly_on_its_area(int from, int to, int expectedFrames, int camera)
    {
        Player.Area_setPos(from);
        int frames = 0;
        // The counter is tested after a step because the first step is what starts the move.
        do
        {
            Player.StepAreaView(to);
            frames++;
        }
        while (Player.AREA_MOVE_CNT > 0);

        Assert.Equal(expectedFrames, frames);
        Assert.Equal((PlayerData.AREA_POS[to], camera), (Player.CAMERACX_GX_MOVE, Player.CAMERACX_GX));
    }

    [Fact]
    public void The_mini_character_jumps_eight_pixels_and_lands()
    {
        Player.Init_miniChara();

        // Offsets are negative upwards: the jump leaves the ground at frame 42, peaks at -8 in
        // frames 48 and 49, and is back at 0 from frame 56.
        Assert.Equal(
            [0, 0, -2, -3, -5, -6, -7, -7, -8, -8, -7, -7, -6, -5, -3, -2, 0, 0],
            Enumerable.Range(40, 18).Select(frame => Player.MiniCharacterAt(frame, jumping: true).Offset));
    }
}
