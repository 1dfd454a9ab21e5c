/*
 * Proves that guests can eat and pay at each table of a map, within at most twelve days. Each day
 * leaves furniture only at the tables still untried, which steers guests there, and the tables
 * that were served are then struck off.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.People;

namespace Mellowbite.Tests.Runs;

public class EveryTableTests
{
    const int MostDays = 12;

    [Theory]
    [MemberData(nameof(BusinessDayTests.Maps), MemberType = typeof(BusinessDayTests))]
    public Task Guests_eat_at_every_table_of_the_map_and_then_pay(int town, int level) => Isolated.Run(() =>
    {
        using var restaurant = new Restaurant(town, level);
        HashSet<SetMath> untried = [.. Restaurant.Map.setmath_node];

        for (int day = 0; day < MostDays && untried.Count > 0; day++)
            untried.ExceptWith(ServeADay(restaurant, untried));

        // Selecting the index makes a failure name the tables left over.
        Assert.Empty(untried.Select(table => table.index));
    });

    /// <summary>Opens with only the given tables furnished, and answers with those whose guests ate and paid.</summary>
    static HashSet<SetMath> ServeADay(Restaurant restaurant, HashSet<SetMath> tables)
    {
        foreach (SetMath table in Restaurant.Map.setmath_node.Except(tables)) table.furniture_set = null;
        Restaurant.Player.SetHumanAppearData(0);
        Dictionary<Human, SetMath> seats = [];
        HashSet<SetMath> served = [];
        restaurant.RunUntil(5, () =>
        {
            foreach (Human guest in restaurant.Guests)
            {
                // The table is noted while the guest has a dish. At the register the entry is
                // removed, so a guest who stands there for many steps counts once, and one who
                // never ate does not count.
                if (guest is { dish_num: > 0, use_tableSetMath: { } table }) seats[guest] = table;
                if (guest.state == Human.STATE_REST_REGI && seats.Remove(guest, out SetMath left)) served.Add(left);
            }
        });
        return served;
    }
}
