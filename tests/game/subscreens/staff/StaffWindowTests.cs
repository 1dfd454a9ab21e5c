/*
 * Covers the staff windows: job offers, the clerk card, the manager, skill choice, job change,
 * salaries and served meals. The tests share helpers that look up clerks in the current game and
 * prepare a plan or a full waiting room, and they must run after a WindowHost has been made. Most
 * then open a window, press keys and compare both the window stack and the clerk data. Windows
 * that start with events are given a few steps to settle before the first key.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static form.SubForm;
using static Mellowbite.Tests.Subscreens.WindowHost;

namespace Mellowbite.Tests.Subscreens;

public class StaffWindowTests
{
    static PlayerData Player => PlayerData.GetInstance();

    static ClerkData[] Clerks => AppData.GetInstance().clerkData_;

    /// <summary>
    /// Looked up anew through the first kitchen slot at each use, so it follows whoever stands
    /// there. A test that empties or swaps the slot has to keep the clerk's id in a local instead.
    /// </summary>
    static ClerkData Cook => Clerks[Player.now_store[0].clerk_kitchen[0]];

    static ClerkData[] Strangers => [.. Clerks.Where(clerk => clerk.state_ == FindableData.STATE_UNFINDED)];

    static int[] FillWaitingRoom(int count)
    {
        // Strangers is a finished array, so hiring may change a clerk's state without disturbing
        // the loop.
        foreach (ClerkData clerk in Strangers.Take(count)) Player.AddNewClerk(clerk.id_);
        return Player.clerks_stock.ToArray();
    }

    /// <summary>
    /// Marks the first job-offer plan as being carried out and ties a new window to it by id.
    /// Calling it again puts the same plan back to acting, which lets one test go through two
    /// offers.
    /// </summary>
    static SubForm JobOffer(WindowHost host)
    {
        Player.flg_androidAddEvent |= PlayerData.ADDEVENT_FIRST_RECRUITING_CLERK;
        ManagePlan plan = host.Game.mplan_.First(plan => plan.task_ == ManagePlan.TASK_JOBOFFER);
        plan.state_ = ManagePlan.STATE_ACTING;
        return new SubForm(TYPE_CLERK_JOBOFFER) { mplan_index = plan.id_ };
    }

    /// <summary>Opens a window and lets the events of its set-up pass.</summary>
    static SubForm Settle(WindowHost host, SubForm window)
    {
        host.Open(window);
        host.Step(4);
        return window;
    }

    /// <summary>
    /// A full bar is 49 pixels. Study reaches it at 99 and cooking at 999, so 99 in cooking fills
    /// just 4 pixels, and a study value of 3 shows nothing.
    /// </summary>
    [Theory]
    [InlineData(ClerkData.PARAM_STUDY, 99, 49)]
    [InlineData(ClerkData.PARAM_STUDY, 3, 0)]
    [InlineData(ClerkData.PARAM_COOK, 99, 4)]
    [InlineData(ClerkData.PARAM_COOK, 999, 49)]
    public void Each_parameter_fills_its_bar_at_its_own_maximum(int param, int value, int pixels) =>
        Assert.Equal(pixels, ParameterBarLength(param, value));

    [Fact]
    public Task A_job_offer_without_applicants_closes_itself_and_not_the_talk_above_it() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        // With everyone already found there is no stranger left to apply.
        foreach (ClerkData clerk in Clerks) clerk.state_ = FindableData.STATE_FINDED;
        SubForm talk = MakeTalkForm(SpeakerSecretary, "…", null);

        // The offer goes in first and so lies under the talk. It must take itself off the stack,
        // not whatever is on top.
        Forms.Push(JobOffer(host));
        host.Open(talk);
        host.Step(3);

        Assert.Equal([talk], host.Windows);
    });

    [Fact]
    public Task Applicants_are_different_strangers_from_the_pools() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        SubForm offer = Settle(host, JobOffer(host));
        ClerkData[] strangers = Strangers;
        foreach (ClerkData clerk in strangers) clerk.flag_ = 0;

        // One clerk to a pool, so that a repeated pick must move on, past the rarest pool if need be.
        (strangers[0].flag_, strangers[1].flag_, strangers[2].flag_, Cook.flag_) = (4, 16, 64, 8);
        // One round could give the right three by luck, hence the many repeats.
        for (int round = 0; round < 200; round++)
        {
            offer.ary2.Clear();
            offer.SetClerkJobOfferList();
            // Sorting by id drops the order of picking, which does not matter here.
            Assert.Equal(strangers[..3], offer.ary2.OrderBy(clerk => clerk.id_));
        }
    });

    [Fact]
    public Task An_applicant_is_hired_or_the_plan_fails_only_after_a_yes() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        SubForm offer = Settle(host, JobOffer(host));
        ManagePlan plan = host.Game.mplan_[offer.mplan_index];
        ClerkData second = offer.ary2[1];

        // Right moves to the second applicant, Select asks and Soft2 declines. The cursor stays,
        // so the next two Selects ask again about the same clerk and accept.
        host.Press(Keys.Right, Keys.Select, Keys.Soft2);
        Assert.DoesNotContain(second.id_, Player.clerks);
        host.Press(Keys.Select, Keys.Select);
        Assert.Contains(second.id_, Player.clerks);
        Assert.False(IsOpen(offer));
        Assert.Equal(ManagePlan.STATE_ACTING, plan.state_);

        host.Step(10);
        // Counted after the hire, so the second offer is measured against the enlarged staff.
        int staff = Player.clerks.Size();
        Settle(host, JobOffer(host));
        host.Press(Keys.Soft2, Keys.Select);
        Assert.Equal((plan.nextState_fail_, staff), (plan.state_, Player.clerks.Size()));
    });

    /// <summary>
    /// There are three pages, and page 1 has three slots. Going up from page 2 enters page 1 at its
    /// last slot, and going down from page 0 enters at its first. On the other pages the slot
    /// number is merely left over, as in (2, 2) and (0, 2).
    /// </summary>
    [Fact]
    public Task The_card_leafs_through_its_skill_slots_between_the_pages() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        SubForm card = host.Open(new SubForm(TYPE_CLERK_INFO_FROM_MAIN) { clerkData_index = Cook.id_ });
        (Keys Key, int Page, int Slot)[] steps =
        [
            (Keys.Up, 2, 0), (Keys.Up, 1, 2), (Keys.Up, 1, 1), (Keys.Down, 1, 2), (Keys.Down, 2, 2),
            (Keys.Down, 0, 2), (Keys.Down, 1, 0), (Keys.Up, 0, 0),
        ];
        foreach (var step in steps)
        {
            host.Press(step.Key);
            Assert.Equal((step.Page, step.Slot), (card.page_, card.select_));
        }
    });

    [Fact]
    public Task The_manager_withdraws_places_and_swaps_clerks_without_losing_any() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        Store branch = Player.now_store[0];
        // The ids are taken before anything moves, as the slots they come from are about to
        // change.
        int cook = branch.clerk_kitchen[0], waiter = branch.clerk_hall[0];
        host.Game.systemMsgs_ = ["", "", "…"];
        SubForm manager = Settle(host, new SubForm(TYPE_CLERK_MANAGER));

        host.Press(Keys.Right, Keys.Select, Keys.Up, Keys.Select);
        Assert.Equal(ClerkData.CLERK_NONE, branch.clerk_kitchen[0]);
        Assert.Equal([cook], Player.clerks_stock);
        // Closes the window on top directly, so that the next keys reach the manager.
        host.Windows[^1].Pop();
        host.Step();

        host.Press(Keys.Select, Keys.Select);
        // Placing the clerk restores both sides of the link: the slot holds his id and he holds
        // the index of the branch.
        Assert.Equal((cook, 0), (branch.clerk_kitchen[0], Clerks[cook].nowStoreIndex));
        Assert.Empty(Player.clerks_stock);
        Assert.Equal(SpeakerFirstClerk + cook, host.Windows[^1].humanCharaIndex_);
        host.Windows[^1].Pop();
        host.Step();

        host.Press(Keys.Select, Keys.Select);
        host.Step(4);
        host.Press(Keys.Down, Keys.Select, Keys.Soft2, Keys.Soft2);
        // The waiter now stands in the kitchen and the cook in the hall, so the occupied slots
        // were exchanged and nobody was sent to the waiting room.
        Assert.Equal((waiter, cook), (branch.clerk_kitchen[0], branch.clerk_hall[0]));
        Assert.False(IsOpen(manager));
    });

    [Fact]
    public Task The_waiting_room_scrolls_with_a_cursor_that_never_leaves_its_clerks() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        // With 21 clerks the last valid index is 20. The row below 17 has no clerk in the same
        // column, so the cursor is held at 20 while the list scrolls by one.
        int[] waiting = FillWaitingRoom(21);
        SubForm manager = Settle(host, new SubForm(TYPE_CLERK_MANAGER));

        host.Press(Keys.Up, Keys.Right, Keys.Right, Keys.Right, Keys.Down, Keys.Down, Keys.Down);
        Assert.Equal((17, 0), (manager.select_, manager.scrollValue_));
        host.Press(Keys.Down);
        Assert.Equal((20, 1), (manager.select_, manager.scrollValue_));

        // The scroll bar moves the cursor by whole rows, also past the end of the last one.
        manager.SetTouchValue(GameView.VALUE_SELECT, 22);
        host.Press(Keys.Select);
        // The touch value 22 lies past the end and is brought back to 20 before the clerk is
        // taken.
        Assert.Equal(waiting[20], Player.s1_clerkId);
    });

    [Fact]
    public Task A_slot_is_offered_its_own_skill_but_not_the_kinds_that_the_others_hold() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        int[] skills = [.. host.Game.skill_.GroupBy(skill => skill.category_).OrderBy(kind => kind.Key)
            .Select(kind => kind.First().id_).Take(3)];
        // Learned skills are wiped first, so that the choice can offer no more than the three
        // picked here, each of another category.
        Array.Clear(Cook.skill_learnState);
        foreach (int skill in skills) Cook.skill_learnState[skill] = ClerkData.SKILL_LEARNSTATE_GET;
        Cook.skill_equipId = [skills[1], skills[2], Skill.SKILL_NONE];
        // Slot 1 holds skills[2]. The list therefore keeps skills[2] as its own and skills[0] as a
        // free kind, but drops skills[1], which slot 0 holds. The cursor starts on the slot's
        // present skill, at index 1.
        Player.clerk_skillSet_index = 1;

        SubForm choice = host.Open(new SubForm(TYPE_CLERK_SKILL_SELECT) { clerkData_index = Cook.id_ });
        Assert.Equal([skills[0], skills[2]], choice.ary1);
        Assert.Equal(1, choice.select_);

        host.Press(Keys.Up, Keys.Select);
        Assert.Equal([skills[1], skills[0], Skill.SKILL_NONE], Cook.skill_equipId);
    });

    [Fact]
    public Task A_new_job_is_put_on_behind_the_curtain_before_the_skills_are_set() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        Array.Fill(Cook.job_lv_, Job.MAX_LV);
        Job old = Cook.job_;
        SubForm card = host.Open(new SubForm(TYPE_CLERK_INFO) { clerkData_index = Cook.id_ });

        host.Press(Keys.Soft1, Keys.Select, Keys.Right, Keys.Select);
        // The stack reads from the bottom up: the skill window already lies beneath the pause and
        // the job change, so it gets the keys only after those have closed.
        Assert.Equal(
            [TYPE_CLERK_INFO, TYPE_JOB_CHANGE_SETSKILL, TYPE_WAIT, TYPE_JOB_CHANGE],
            host.Windows.Select(window => window.type_));
        host.Press(Keys.Select);
        Assert.Same(old, Cook.job_);

        // The last entry of the animation table is used as the number of steps, by which time the
        // new job must be on.
        host.Step(anime_jobChange[^1]);
        Assert.NotSame(old, Cook.job_);
        // The cook stands in the kitchen, so the new job has to be a kitchen job too.
        Assert.True(Cook.job_.Check(Job.FLAG_BASE_KITCHEN));
        host.Press(Keys.Select);
        host.Step(4);
        host.Press(Keys.Soft2, Keys.Select);
        Assert.Equal([card], host.Windows);
    });

    [Fact]
    public Task Salaries_are_paid_as_they_stand_even_into_debt() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        host.Game.save_.lngs[AppData.SAVEL_MONEY] = 100;
        SubForm payday = host.Open(new SubForm(TYPE_PAYSALARY, 1));
        // Months worked are reset before the cook gets his one, so that the sum paid rests on him
        // alone.
        Player.ResetClerkWorkMonthNum();
        (Cook.goWorkMonthNum_, Cook.totalSalary_) = (1, 5050);

        // These keys try to leave without paying, and the window stays.
        host.Press(Keys.Soft2, Keys.Down, Keys.Select, Keys.Soft2);
        Assert.Equal([payday], host.Windows);
        host.Press(Keys.Up, Keys.Select);
        // The purse goes from 100 to -4,900, so 5,000 is taken for the 5,050 that stood on the
        // account, and the account is emptied.
        Assert.Equal((-4900, 0), (host.Game.save_.lngs[AppData.SAVEL_MONEY], Cook.totalSalary_));
    });

    [Theory]
    [InlineData(10, 7)]
    [InlineData(5000, 0)]
    public Task A_meal_shows_the_rise_that_is_left_under_the_cap(int cooking, int shown) => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        Menu dish = host.Game.menu_[0];
        Array.Clear(dish.v_param_);
        (dish.v_param_[Menu.V_VOLUME], dish.rank_) = (80, 10);
        Cook.v_param_[ClerkData.PARAM_COOK] = cooking;
        Cook.job_.clerkParam_rate_[ClerkData.PARAM_COOK] = 100;
        // The displayed values are derived from the ones set above, so they are refreshed before
        // the window reads them.
        Cook.SetDispValue();

        host.Open(new SubForm(TYPE_MENUPROVIDE_MAIN) { clerkData_index = Cook.id_ });

        // The bonus is 7 in both cases. What differs is the rise shown: 7 at a cooking value of
        // 10, and 0 at 5,000, where no room is left under the cap.
        Assert.Equal((7, shown), (Cook.bonus_up[ClerkData.PARAM_COOK], Menu.MENUPROVIDE_UPPARAM[2]));
    });
}
