/*
 * Runs event scripts, given as arrays of commands, against a new save that starts with 500,000 in
 * money. Events installs the scripts with their counters, ExecEvent or ExecuteScript runs them,
 * and the tests read money, flags, delayed events and counts. The constructor sets up the saves
 * and empty books first, because the booking tests index straight into them.
 */
using Mellowbite.Tests.Records;
using static data.EventData;
using static main.AppData;

namespace Mellowbite.Tests.State;

public class EventScriptTests : RecordTest
{
    /// <summary>
    /// A script value of Argument0 + n stands for argument n of the call.
    /// </summary>
    const int Argument0 = int.MinValue;

    public EventScriptTests()
    {
        Config.Create(typeof(MyConfig));
        App.sysSave_ = new Property(defSysSaveP_, defSysSaveI_, defSysSaveL_, defSysSaveS_, defSysSaveB_);
        App.save_ = new Property(defSaveP_, defSaveI_, defSaveL_, defSaveS_, defSaveB_);
        App.save_.strs[SAVES_NAME] = "Corner";
        App.delayEvents_ = [];
        Player.player_income = JTool.MakeArray<int[][][][]>(3, 2, 12, 2);
        Player.player_report = JTool.MakeArray<int[][][][]>(5, 2, 12, 2);
    }

    long Money => App.save_.lngs[SAVEL_MONEY];

    [Fact]
    public void Money_is_booked_by_month_and_sets_a_record_only_before_the_ending()
    {
        App.AddMoney(150_000, 1, PlayerData.REPORT_RESTAURANT);
        App.save_.ints[SAVEI_ENDING] = 1;
        App.AddMoney(1, 1, PlayerData.REPORT_RESTAURANT);

        // 500,000 and 150,001 less 700,000 gives -49,999, so money may go below zero. The record
        // stays at 650,000 because the last 1 came after the ending was set.
        Assert.Equal(-49_999, App.SubMoney(700_000, 1, PlayerData.REPORT_CLERK));
        Assert.Equal([150_001, 0], Player.player_income[1][0][3]);
        Assert.Equal([0, 700_000], Player.player_report[PlayerData.REPORT_CLERK][0][3]);
        Assert.Equal((650_000, "Corner"), (App.GetMoneyHighScore(), App.sysSave_.strs[SYSSAVES_MONEY_HIGHSCORE_NAME]));
    }

    [Fact]
    public void A_delay_suspends_the_rest_of_a_script_with_its_arguments()
    {
        Events([], [[SCR_MONEY, -100], [SCR_DELAY, 30, 7], [SCR_MONEY, Argument0 + 1]]);
        int[] arguments = [0, -2000];

        App.ExecEvent(1, null, arguments);
        // Changing the caller's array must not reach the paused script, which still takes off 2000
        // when it resumes.
        arguments[1] = 0;

        DelayEvent paused = Assert.Single(App.delayEvents_);
        Assert.Equal((1, 30, 7, "Corner"), (paused.delayId_, paused.wait_, paused.hour_, paused.args_));
        Assert.Equal(499_900, Money);

        App.ExecuteScript(App.GetDelayScript(paused.delayId_), true, paused.args_, paused.argi_, paused.line_);
        Assert.Equal(497_900, Money);
        // The argument is filled in for the run only; the stored script keeps its reference.
        Assert.Equal(Argument0 + 1, App.eventData_[1].execsScript_[2][1]);
    }

    [Fact]
    public void An_event_runs_others_inside_its_line_and_each_is_counted()
    {
        // Event 1 must finish before the next line clears 256 again, or that bit would remain.
        // Event 9 and command 99 do not exist and are passed over.
        Events([[SCR_EVENT, 1], [SCR_FLAG_OFF, 257], [SCR_EVENT, 2], [SCR_EVENT, 9], [99]], [[SCR_FLAG_ON, 768]], []);

        App.ExecEvent(0);

        Assert.Equal(512 + 254, App.save_.ints[SAVEI_FLAG]);
        Assert.Equal([1, 1, 1], App.eventNum_);
    }

    [Fact]
    public void A_reference_to_a_missing_argument_is_an_error()
    {
        Assert.Throws<ArgumentException>(() => App.ExecuteScript([SCR_MONEY, Argument0 + 2], false, "", [1, 2]));
        Assert.Throws<ArgumentException>(() => App.ExecuteScript([SCR_MONEY, Argument0], false, "", null));
    }

    /// <summary>
    /// The second value of a row reverses the term. A missing upper limit leaves it open, so
    /// 500,000 alone holds, while a range ending at 499,999 misses by one.
    /// </summary>
    [Theory]
    [InlineData(true, 0, TERM_MONEY, 500_000)]
    [InlineData(false, 1, TERM_MONEY, 500_000)]
    [InlineData(false, 0, TERM_MONEY, 0, 499_999)]
    [InlineData(true, 0, TERM_MONTH, 4, 4)]
    [InlineData(true, 0, TERM_YEAR)]
    [InlineData(false, 0, TERM_NG)]
    [InlineData(true, 1, TERM_NG)]
    [InlineData(true, 0, TERM_EVENT, 1)]
    [InlineData(false, 0, TERM_EVENT, 1, 1)]
    [InlineData(true, 1, TERM_EVENT, 0)]
    [InlineData(false, 0, TERM_EVENT, 2)]
    [InlineData(true, 1, TERM_TOWN_OLDER, 0, 999)]
    public void A_term_holds_within_its_limits(bool holds, params int[] term)
    {
        App.store_ = [MakeStore()];
        Events([], []);
        App.ExecEvent(1);

        // The weekday term holds, so the result is that of the second term; were one true term
        // enough, the false rows would fail.
        Assert.Equal(holds, App.CheckTermScript([[0, TERM_WEEK, 1], term]));
    }

    void Events(params int[][][] scripts)
    {
        App.eventData_ =
            Array.ConvertAll(scripts, script => new EventData(Row("0|Event|0|||0")) { execsScript_ = script });
        App.eventNum_ = new int[scripts.Length];
    }
}
