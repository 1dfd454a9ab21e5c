/*
 * Plays staff placement, rest-room order and experience against a freshly started game. NewGame
 * sets up the shared Game and Player state that the calls work on, so its handle stays open until
 * the assertions are done. Hired clerks wait in clerks_stock; a pick-up records the chosen one in
 * the s1 fields of Player, and Proc_clerkChange then drops it on a target.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;

namespace Mellowbite.Tests.Player;

public class PlacementTests : PlayerTest
{
    [Fact]
    public Task New_waiters_fill_the_hall_then_the_kitchen_then_the_rest_room() => Isolated.Run(() =>
    {
        using var game = NewGame();
        Player.ExtendStore(0);
        int inHall = Home.clerk_hall.Count(id => id < 0), inKitchen = Home.clerk_kitchen.Count(id => id < 0);

        // One clerk more than the free places (ids below 0) is hired, so exactly one must be left
        // over. They are sent in hire order, which makes it the last one.
        ClerkData[] hired = [.. Enumerable.Range(0, inHall + inKitchen + 1).Select(_ => Hire(waiter: true))];
        foreach (var clerk in hired) Player.SetClerkRestroomToStore(clerk);
        Player.RefreshStoreParam();

        Assert.All(hired[..inHall], clerk => Assert.Contains(clerk.id_, Home.clerk_hall));
        Assert.Equal([hired[^1].id_], Player.clerks_stock.ToArray());
        Assert.Equal((1, 1), (TimesRun(AppData.EVENT_INIT_JOBAUTO_MISS), TimesRun(AppData.EVENT_INIT_RESTROOM)));
        // Kitchen duties alternate by place: places 0, 1 and 2 get JOB_INFO_KITCHEN plus 0, 1 and
        // 0.
        Assert.Equal(
            Home.clerk_kitchen.Select((_, place) => Human.JOB_INFO_KITCHEN + place % 2),
            Home.clerk_kitchen.Select(id => Game.clerkData_[id].jobInfo_));
    });

    [Fact]
    public Task A_waiting_cook_dropped_on_a_waiter_takes_the_place_and_draws_a_warning() => Isolated.Run(() =>
    {
        using var game = NewGame();
        int cook = Hire(waiter: false).id_, waiter = Home.clerk_hall[0];

        PickUpFromRestRoom(0);
        Player.Proc_clerkChange(0, PlayerData.HallList, 0, waiter);

        Assert.Equal(cook, Home.clerk_hall[0]);
        Assert.Equal([waiter], Player.clerks_stock.ToArray());
        Assert.Equal(Human.JOB_INFO_FLOOR, PersonOf(cook).job_info);
        Assert.Null(PersonOf(waiter));
        Assert.Equal(1, TimesRun(AppData.EVENT_MISMATCH_JINFO));

        Player.Proc_clerkStock(0, PlayerData.HallList, 0, cook);
        Player.Proc_clerkStock(PlayerData.CMMENU_STOCKINDEX, PlayerData.HallList, 1, cook);

        Assert.Equal([waiter, cook], Player.clerks_stock.ToArray());
        Assert.Equal(ClerkData.CLERK_NONE, Home.clerk_hall[0]);
        Assert.Null(PersonOf(cook));
    });

    [Fact]
    public Task Rearranging_the_rest_room_loses_nobody() => Isolated.Run(() =>
    {
        using var game = NewGame();
        int a = Hire(true).id_, b = Hire(true).id_, c = Hire(true).id_;

        PickUpFromRestRoom(0);
        Player.Proc_clerkChange(-1, 0, 2, c);
        // Dropping a from 0 onto 2 moves the others up. The later drop from 2 onto 0 instead makes
        // a and b trade places, with c staying in the middle.
        Assert.Equal([b, c, a], Player.clerks_stock.ToArray());

        PickUpFromRestRoom(2);
        Player.Proc_clerkChange(-1, 0, 0, b);
        Assert.Equal([a, c, b], Player.clerks_stock.ToArray());
    });

    [Fact]
    public Task Work_is_stored_as_experience_and_mastery_brings_a_raise() => Isolated.Run(() =>
    {
        using var game = NewGame();
        var cook = Game.clerkData_[Home.clerk_kitchen[0]];
        var (job, salary) = (cook.job_, cook.salary_);
        Array.Fill(cook.skill_equipId, Skill.SKILL_NONE);
        Array.Fill(Home.eva_popular, 50);
        job.expRate_kit_ = 200;

        Player.ClerkAddExp(PlayerData.ADDEXPTYPE_KITCHEN, PersonOf(Home.clerk_hall[0]));
        Assert.Equal((140, 0), (cook.exp_storage_, Game.clerkData_[Home.clerk_hall[0]].exp_storage_));

        (cook.job_lv_[job.id_], cook.job_exp_[job.id_]) = (4, job.exp_lv_[4] - 100);
        // The 140 stored points meet a gap of 100 to level 5, so the level rises and 40 are
        // carried over.
        Player.GetExp(PersonOf(cook.id_), 0);
        Assert.Equal((5, 40, salary + 4000), (cook.job_lv_[job.id_], cook.job_exp_[job.id_], cook.salary_));

        cook.exp_storage_ = 9;
        Player.GetExp(PersonOf(cook.id_), 0);
        Assert.Equal(9, cook.exp_storage_);
    });

    /// <summary>
    /// Call this right before the drop: the index refers to the list as it stands now, and an
    /// earlier drop may have reordered it.
    /// </summary>
    static void PickUpFromRestRoom(int index) =>
        (Player.s1_page, Player.s1_aryIndex, Player.s1_clerkId) = (-1, index, Player.clerks_stock[index]);
}
