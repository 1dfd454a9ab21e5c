/*
 * Checks the bookkeeping of HumanManager: ids, kitchen roles, cooking times, and saving and
 * loading. The base class gives each test a new manager, and the test fills its lists by hand
 * before asking it anything. Store 0 is enough except for loading, which compares several stores
 * and has to run in two stages, Deserialize and then Deserialize2.
 */
using System.Linq;
using static game.Human;
using static game.HumanManager;

namespace Mellowbite.Tests.People;

public class ManagerTests : PeopleTest
{
    HumanManager People => App.hm;

    [Fact]
    public void The_ids_of_those_who_left_are_used_again_and_a_party_needs_one_for_each()
    {
        // Ids 0, 1 and 3 are taken, so the gap at 2 comes next. With three of six places used, a
        // party of three fits and one of four does not.
        foreach (int id in new[] { 3, 0, 1 }) People.GetHumans_s(0).Add(new Human { id = id });

        Assert.Equal((2, 0), (People.GetHumanId(0), People.GetClerkId(0)));
        Assert.True(People.ChHumanIdCapacity(0, 3, 6));
        Assert.False(People.ChHumanIdCapacity(0, 4, 6));
    }

    [Fact]
    public void Cooks_are_shared_between_seasoning_and_carrying()
    {
        Vector<Human> cooks = [];
        // Each cook is judged before being added, so the manager sees only those who came earlier.
        for (int i = 0; i < 6; i++) cooks.Add(new Human { job_info = People.JudgeKitchenJobInfo(cooks) });

        Assert.Equal([2, 3, 3, 2, 3, 2], cooks.Select(cook => cook.job_info));
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(2, 66)]
    [InlineData(4, 40)]
    [InlineData(6, 33)]
    public void A_larger_crew_cooks_faster(int cooks, int steps)
    {
        Store.clerk_kitchen = [ClerkData.CLERK_NONE, .. Enumerable.Range(0, cooks)];

        People.OlderDish(0, 4, 9);

        Assert.Equal([4, DISH_STATE_COOKING, steps, 9], Assert.Single(People.GetDishs(0)));
    }

    [Fact]
    public void A_loaded_clerk_stands_in_one_store_only_and_a_store_without_a_map_keeps_just_its_dishes()
    {
        LoadJobs();
        App.clerkData_ = [MakeClerk()];
        // Only record 0 exists, so -1 and 7 are dropped on loading, as is the second clerk with
        // record 0, in store 2.
        foreach ((int store, int record) in new[] { (0, -1), (0, 0), (0, 7), (2, 0) })
            People.GetClerks_s(store).Add(new Human { map_id = store, job = JOB_CLERK, data_index = record });
        People.GetHumans_s(1).Add(new Human { map_id = 1 });
        People.GetDishs(1).Add([3, DISH_STATE_CARRY, -10, 5]);
        using var saved = new ByteArrayOutputStream();
        People.Serialize(saved);

        People.Deserialize(new ByteArrayInputStream(saved.ToByteArray()));
        Assert.Equal([1, 0, 0], People.clerks_s.Select(staff => staff.Size()));
        Assert.Single(People.GetHumans_s(1));

        People.Deserialize2();
        Assert.Empty(People.GetHumans_s(1));
        Assert.Equal([3, DISH_STATE_CARRY, -10, 5], Assert.Single(People.GetDishs(1)));
    }
}
