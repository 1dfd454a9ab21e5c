/*
 * Checks one clerk without running a whole game: booking of pay, giving up an errand, stacking
 * plates, and the picture values chosen for a pose. xUnit builds a new instance for each test, so
 * the constructor gives each one its own clerk and record. The tests then set fields of App, Map,
 * Job or the clerk directly, call the clerk's methods, and read back totals, queued commands or
 * draw_param.
 */
using static game.Human;

namespace Mellowbite.Tests.People;

public class StaffTests : PeopleTest
{
    readonly Human clerk = new();
    readonly ClerkData record;

    public StaffTests()
    {
        LoadJobs();
        App.clerkData_ = [record = MakeClerk()];
        clerk.Init(0, 0, JOB_CLERK, JOB_INFO_FLOOR, 0);
    }

    [Fact]
    public void A_months_salary_is_counted_once()
    {
        record.salary_ = 700;
        // Month 3 comes twice but adds 700 once; month 4 adds the second 700, which makes 1400.
        foreach (int month in new[] { 3, 3, 4 })
        {
            App.save_.ints[AppData.SAVEI_MONTH] = month;
            clerk.BookAttendance();
        }
        Assert.Equal(1400, record.totalSalary_);
    }

    /// <summary>
    /// The queued wait survives only in the first case. A missing furniture set replaces it with
    /// two commands, and a table already free again replaces it with a state change alone.
    /// </summary>
    [Theory]
    [InlineData(SetMath.STATE_OLDER_YET, true, new[] { SCR_WAIT })]
    [InlineData(SetMath.STATE_OLDER_YET, false, new[] { SCR_FLAG_OFF, SCR_CHANGE_STATE })]
    [InlineData(SetMath.STATE_FREE, true, new[] { SCR_CHANGE_STATE })]
    public void A_clerk_turns_back_when_its_table_has_gone_or_moved_on(int state, bool furnished, int[] commands)
    {
        Map.setmath_node = [new SetMath { state = state, furniture_set = furnished ? new FurnitureSet() : null }];
        clerk.state = STATE_REST_C_GET_OLDER;
        clerk.clerk_targetSmIndex.Add(0);
        clerk.AddCommandWait(50);
        clerk.Update();
        Assert.Equal(commands, Opcodes(clerk));
    }

    [Fact]
    public void Plates_pile_up_to_three_on_the_nearest_worktop()
    {
        // The clerk must pick the second position, (100, 0, 100), over the one at x 900, which is
        // why address 22 and not 11 is expected in the task.
        Map.kitanime_pos = [[], [], [], [], [new(900, 0, 0), new(100, 0, 100)]];
        Map.kitanime_address = [[], [], [], [], [11, 22]];
        void Do(params int[] modes) =>
            Array.ForEach(modes, mode => clerk.Proc_KitAnimeSetParam(Map.KITANIME_PACK, mode));

        // Mode 0 is called five times here, yet the last number of the task stops at 2.
        Do(3, 0, 3, 0, 0, 0, 0, 1);
        Assert.Equal([Map.KITANIME_PACK, 1, 22, 0, 2], Assert.Single(Map.kitanime_task));
        Do(-1, 0);
        Assert.Empty(Map.kitanime_task);
    }

    /// <summary>
    /// The two SEB_H_REGI rows differ by one frame: going from 11 to 12 moves the body frame from 1
    /// to 0 and the head offset from -1 to 0.
    /// </summary>
    [Theory]
    [InlineData(SEB_H_WALK, UpLeft, 13, 3, 3, 3, 0, 1, LAYER_HEAD_FRONT)]
    [InlineData(SEB_H_EATING_BACK, UpRight, 12, 7, 3, 6, -4, 0, LAYER_HEAD_BACK)]
    [InlineData(SEB_H_REGI, DownLeft, 11, 33, 1, 2, -1, 0, LAYER_HEAD_FRONT)]
    [InlineData(SEB_H_REGI, DownLeft, 12, 33, 0, 2, 0, 0, LAYER_HEAD_FRONT)]
    [InlineData(SEB_C_BOW, UpLeft, 5, 13, 1, 5, -7, 2, LAYER_HEAD_BACK)]
    [InlineData(SEB_C_CLEAN, UpRight, 43, 18, 3, 2, 0, 0, LAYER_HEAD_FRONT)]
    [InlineData(SEB_CK_KITANIME00, UpRight, 0, 20, 0, 0, 0, 0, LAYER_HEAD_FRONT)]
    public void An_animation_poses_body_and_head(
        int seb, int direction, int frame, int body, int bodyFrame, int headFrame, int headX, int headY, int layer)
    {
        (clerk.direct, clerk.frame, clerk.flag_) = (direction, frame, FLG_ANIME);
        Assert.Equal(layer, clerk.SetDrawParam(-1, 0, 0, seb));
        int[] p = clerk.draw_param;
        Assert.Equal(
            (body, bodyFrame, headFrame, headX, headY),
            (p[DRAW_BODY_SEB], p[DRAW_BODY_F], p[DRAW_HEAD_F], p[DRAW_HEAD_OX], p[DRAW_HEAD_OY]));
    }

    /// <summary>
    /// The head picture stays 42 in both rows, so job_info decides the body picture alone.
    /// </summary>
    [Theory]
    [InlineData(JOB_INFO_FLOOR, 4)]
    [InlineData(JOB_INFO_KITCHEN_TRIAL, 10)]
    public void A_waitress_in_the_kitchen_wears_its_plain_uniform(int workplace, int body)
    {
        (Job.BASE_JOB_HALL, Job.BASE_JOB_KITCHEN, clerk.job_info) = (0, 1, workplace);
        clerk.SetDrawParam(SEB_H_WALK);
        Assert.Equal((42, body), (clerk.draw_param[DRAW_HEAD_IMG], clerk.draw_param[DRAW_BODY_IMG]));
    }
}
