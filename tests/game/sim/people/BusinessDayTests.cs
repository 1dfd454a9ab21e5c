/*
 * Plays whole business days in a running Restaurant and checks the outcome rather than single
 * steps. The first test collects, through a callback to RunUntil, who queued, ate and paid and
 * what the staff did, then compares the sums once the night has come and follows the staff until
 * the next opening. The second removes the furniture in the middle of the day. The sets hold
 * leaders and lone guests for eating and paying, so a party counts once.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static game.Human;

namespace Mellowbite.Tests.People;

public class BusinessDayTests
{
    /// <summary>
    /// Each of these states must turn up in the staff at least once during the day: taking orders,
    /// carrying dishes out, clearing them and working the till.
    /// </summary>
    static readonly int[] Duties =
        [STATE_REST_C_OLDER, STATE_REST_CK_CARRYDISH, STATE_REST_C_DISH_CARRY, STATE_REST_C_REGI];

    public static IEnumerable<object[]> Maps =>
        from town in Enumerable.Range(0, 5) from level in Enumerable.Range(0, 3) select new object[] { town, level };

    [Theory]
    [MemberData(nameof(Maps))]
    public Task Guests_eat_pay_and_leave_and_the_staff_go_home_and_return(int town, int level) => Isolated.Run(() =>
    {
        using var restaurant = new Restaurant(town, level);
        HashSet<Human> queued = [], fed = [], paid = [];
        HashSet<int> work = [];
        int bills = 0;
        restaurant.RunUntil(5, () =>
        {
            queued.UnionWith(Restaurant.Map.ps_entrance);
            work.UnionWith(restaurant.Staff.Select(clerk => clerk.state));
            foreach (Human guest in restaurant.Guests.Where(guest => guest.IsLeaderOrAlone))
            {
                if (guest.dish_num > 0) fed.Add(guest);
                // A guest stays at the till for many steps, but Add returns true just the first
                // time, so the bill is counted once.
                if (guest.state == STATE_REST_REGI && paid.Add(guest)) bills += BillOf(guest);

                // The night's clear-out would hide anybody who is stuck.
                if (restaurant.Hour == 1) Assert.Equal(0, guest.flag_ & FLG_INSTORE);
            }
        });

        // These three make sure that the day covered a lone guest, a party and somebody who had to
        // queue; otherwise the sums below would prove little.
        Assert.Contains(paid, guest => guest.group == null);
        Assert.Contains(paid, guest => guest.group != null);
        Assert.Contains(paid, queued.Contains);
        // Nobody may pay without having had a dish, and nobody may eat and slip out unpaid.
        Assert.True(fed.SetEquals(paid), $"{fed.Count} parties ate and {paid.Count} paid.");
        Assert.Equal(bills, Takings());
        Assert.All(Duties, duty => Assert.Contains(duty, work));
        restaurant.AssertShut();
        restaurant.RunUntil(() => restaurant.Staff.All(clerk => (clerk.flag_ & FLG_NOTDISP) != 0));

        restaurant.RunUntil(11);
        // The staff states are compared as numbers: values below STATE_REST_C_RETURN mean that a
        // clerk is back and not on the way home.
        Assert.All(restaurant.Staff, clerk => Assert.True(clerk.state < STATE_REST_C_RETURN));
        Assert.Equal(0, Restaurant.Map.flag_ & Map.FLG_SHUTTER);

        // An order is a pair of menu index and number of portions.
        int BillOf(Human leader) =>
            leader.older_menu.Sum(order => restaurant.Game.menu_[order[0]].GetMenuPrice() * order[1]);

        static int Takings() =>
            Restaurant.Player.player_income[0][PlayerData.ThisYear].Sum(month => month[PlayerData.Received]);
    });

    [Fact]
    public Task Guests_walk_out_when_their_tables_are_taken_away() => Isolated.Run(() =>
    {
        using var restaurant = new Restaurant(0, 0);
        restaurant.RunUntil(13);
        // Somebody must be seated at this point, or the removal would test nothing.
        Assert.Contains(restaurant.Guests, guest => guest.use_tableSetMath != null);

        foreach (SetMath table in Restaurant.Map.setmath_node) table.RemoveFunitureSet(0);
        restaurant.RunUntil(17);

        Assert.DoesNotContain(restaurant.Guests, guest => guest.use_tableSetMath != null);
        // Clerks must let go of the tables they were heading for as well, or they would keep
        // serving places that no longer exist.
        Assert.All(restaurant.Staff, clerk => Assert.Empty(clerk.clerk_targetSmIndex));
    });
}
