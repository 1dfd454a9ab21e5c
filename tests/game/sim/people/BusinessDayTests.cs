using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static game.Human;

namespace Mellowbite.Tests.People;

public class BusinessDayTests
{
    public static IEnumerable<object[]> Maps =>
        from town in Enumerable.Range(0, 5) from level in Enumerable.Range(0, 3) select new object[] { town, level };

    [Theory]
    [MemberData(nameof(Maps))]
    public Task Guests_eat_pay_and_leave_and_the_staff_go_home_and_return(int town, int level) => Isolated.Run(() =>
    {
        using var restaurant = new Restaurant(town, level);
        HashSet<Human> fed = [], paid = [];
        long before = restaurant.Game.save_.lngs[AppData.SAVEL_MONEY];
        restaurant.RunUntil(5, () =>
        {
            fed.UnionWith(restaurant.Guests.Where(guest => guest.IsLeaderOrAlone && guest.dish_num > 0));
            paid.UnionWith(restaurant.Guests.Where(guest => guest.state == STATE_REST_REGI));
        });

        Assert.Contains(paid, guest => guest.group == null);
        Assert.Contains(paid, guest => guest.group != null);
        Assert.True(fed.SetEquals(paid), $"{fed.Count} parties ate and {paid.Count} paid.");
        int bills = paid.SelectMany(guest => guest.older_menu)
            .Sum(order => restaurant.Game.menu_[order[0]].GetMenuPrice() * order[1]);
        Assert.Equal(before + bills, restaurant.Game.save_.lngs[AppData.SAVEL_MONEY]);

        Assert.All(restaurant.Guests, person => Assert.Equal(STATE_PASSERBY, person.state));
        Assert.All(Restaurant.Map.setmath_node, table => Assert.Equal(SetMath.STATE_FREE, table.state));
        Assert.All(restaurant.Staff, clerk => Assert.Equal(FLG_NOTDISP, clerk.flag_ & FLG_NOTDISP));
        Assert.NotEqual(0, Restaurant.Map.flag_ & Map.FLG_SHUTTER);

        restaurant.RunUntil(11);
        Assert.All(restaurant.Staff, clerk => Assert.True(clerk.state < STATE_REST_C_RETURN));
        Assert.Equal(0, Restaurant.Map.flag_ & Map.FLG_SHUTTER);
    });

    [Fact]
    public Task Guests_walk_out_when_their_tables_are_taken_away() => Isolated.Run(() =>
    {
        using var restaurant = new Restaurant(0, 0);
        restaurant.RunUntil(13);
        Assert.Contains(restaurant.Guests, guest => guest.use_tableSetMath != null);

        foreach (SetMath table in Restaurant.Map.setmath_node) table.RemoveFunitureSet(0);
        restaurant.RunUntil(17);

        Assert.DoesNotContain(restaurant.Guests, guest => guest.use_tableSetMath != null);
        Assert.All(restaurant.Staff, clerk => Assert.Empty(clerk.clerk_targetSmIndex));
    });
}
