/*
 * Checks how clerks grow, learn and equip skills, change jobs and survive a save. LoadJobs runs
 * first in the constructor because MakeClerk needs the job and skill tables. Levels are written as
 * job,level pairs joined by &, and the expected numbers follow from the rows in RecordTest.
 */
namespace Mellowbite.Tests.Records;

public class StaffTests : RecordTest
{
    public StaffTests() => LoadJobs();

    [Theory]
    [InlineData(0, "", 1, new[] { 20, 30, 40, 11 })]
    [InlineData(1, "", 2, new[] { 30, 40, 60, 12 })]
    [InlineData(0, "0,3&1,2", 5, new[] { 62, 70, 90, 15 })]
    [InlineData(0, "0,5&1,5", 10, new[] { 94, 100, 150, 18 })]
    public void A_new_clerk_has_grown_by_its_starting_levels(int job, string levels, int levelUps, int[] parameters)
    {
        ClerkData clerk = MakeClerk(job, levels);

        Assert.Equal(levelUps, clerk.lvUp_num_);
        // One level-up turns the starting 10, 20, 30 and 10 into 20, 30, 40 and 11. After ten,
        // charm stops at 100 and study at 18, the row's maxima, while speed 94 and cooking 150
        // pass theirs through what the jobs add.
        Assert.Equal(parameters, clerk.v_param_);
        Assert.Equal((ClerkData.STATE_FINDED, false), (clerk.state_, clerk.new_));
    }

    [Fact]
    public void Carried_over_levels_do_not_count_the_starting_growth_twice()
    {
        ClerkData clerk = MakeClerk(levels: "0,3");
        clerk.job_lv_[1] = 2;
        // Recomputes the clerk after job 1's level was written directly. The growth of job 0's
        // three levels is already included and must not be added again.
        clerk.SetClerkJobData();

        Assert.Equal(MakeClerk(levels: "0,3&1,2").v_param_, clerk.v_param_);
    }

    [Fact]
    public void Level_ups_fill_empty_slots_and_upgrade_a_category_in_place()
    {
        ClerkData clerk = MakeClerk();
        Assert.Equal(1, clerk.GetDishCarryNum());

        // The third level-up teaches carry2 (id 1), which replaces carry1 (id 0) in its slot
        // instead of taking the free one.
        int[][] slotsAfter = [[0, -1, -1], [0, 2, -1], [1, 2, -1], [1, 2, 4]];
        for (int level = 1; level < Job.MAX_LV; level++)
        {
            clerk.LvUp(level);
            Assert.Equal(slotsAfter[level - 1], clerk.skill_equipId);
        }
        Assert.Equal(3, clerk.GetDishCarryNum());
        Assert.Equal(40, Skill.GetSkillEffect(Skill.CATEGORY_SPEED, clerk));
        Assert.Equal((180, 80), (clerk.disp_v[ClerkData.PARAM_COOK], clerk.disp_v_nonSkill[ClerkData.PARAM_COOK]));
    }

    [Fact]
    public void A_job_fixes_the_best_form_of_its_own_skill_and_clears_that_category_from_other_slots()
    {
        ClerkData clerk = MakeClerk(levels: "0,5");
        clerk.skill_equipId = [1, 2, 4];
        // The job's middle image is -1, so the clerk's own 42 stands in for it.
        Assert.Equal([3, 42, 4], clerk.human_img_);

        clerk.SetJob(1);

        // The job's own skill is 3, but the clerk knows the stronger 4 of that category. It takes
        // the first slot, and its old slot is emptied so that it does not count twice.
        Assert.Equal([4, 2, -1], clerk.skill_equipId);
        Assert.Equal(ClerkData.SKILL_LEARNSTATE_FIX, clerk.skill_learnState[4]);
        Assert.Equal([8, 9, 10], clerk.human_img_);
        Assert.Equal([37, 80, 300, 99], clerk.disp_v);
        Assert.Equal([11, 25, 81, 100], clerk.GetEvaParam());
    }

    [Fact]
    public void Mastering_a_job_keeps_its_own_skill_in_other_jobs()
    {
        ClerkData clerk = MakeClerk(1, "1,4");
        clerk.LvUp(4);
        clerk.SetJob(0);

        Assert.Equal(3, clerk.GetSkillIdFromCategory(Skill.CATEGORY_P_COOK));
        Assert.True(Job.Ch5ShefMaster(clerk));
        Assert.False(Job.Ch5ShefMaster(MakeClerk(1, "1,4")));
    }

    [Theory]
    [InlineData("0,4", false)]
    [InlineData("0,5", true)]
    public void Meeting_a_hidden_jobs_terms_reveals_it(string levels, bool revealed)
    {
        Job.SetPossibleJobChange(MakeClerk(levels: levels));

        // Job 0 is open from the start, so it is possible without being announced as new.
        Assert.Equal((true, false), (App.job_[0].temp_possibleJobChange, App.job_[0].new_));
        Assert.Equal((revealed, revealed), (App.job_[1].temp_possibleJobChange, App.job_[1].new_));
    }

    /// <summary>
    /// The tenth is cut before it is multiplied: 95 / 10 gives 9, so step 2 is 18 and not 19.
    /// </summary>
    [Fact]
    public void Experience_steps_are_whole_tenths() => Assert.Equal([0, 9, 18, 27, 36, 45], App.job_[0].exp_lv_);

    [Fact]
    public void A_saved_clerk_comes_back_with_job_skills_and_shown_values()
    {
        ClerkData clerk = MakeClerk(1, "0,4");
        (clerk.nowStoreIndex, clerk.now_energy_, clerk.job_exp_[1], clerk.bonus_up[1]) = (-1, 70000, 99000, 7);
        clerk.Update_equipSkill(true);
        clerk.SetDispValue();

        // The receiving clerk starts in job 0 with other skills, so matching values must come from
        // the save.
        ClerkData loaded = Reloaded(clerk, MakeClerk());

        // The record has a fixed size here; adding or dropping a saved field changes this number.
        Assert.Equal(87, Saved(clerk).Length);
        Assert.Equal((-1, 70000, 99000), (loaded.nowStoreIndex, loaded.now_energy_, loaded.job_exp_[1]));
        Assert.Equal([3, 1, 2], loaded.skill_equipId);
        Assert.Equal(clerk.disp_v, loaded.disp_v);
    }
}
