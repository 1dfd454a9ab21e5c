/*
 * Saves and reloads a running restaurant over and over between 11 and 16 o'clock, and compares a
 * text description of its state before and after. Once the loop ends, play goes on from the last
 * loaded game, and the guests who were waiting for food or eating must still reach the register.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.People;

namespace Mellowbite.Tests.Runs;

public class LunchRushSaveTests
{
    [Fact]
    public Task A_game_saved_in_the_lunch_rush_loads_with_everything_in_place_and_plays_on() => Isolated.Run(() =>
    {
        using var restaurant = new Restaurant(1, 1);
        HashSet<int> tableStates = [];
        bool sawQueueAndDishes = false;
        restaurant.RunUntil(11);

        // Saving again and again catches people at every stage of their visit and their work.
        while (restaurant.Hour < 16)
        {
            for (int step = 0; step < 37; step++) restaurant.Step();
            // The description is text, so it keeps the values of this moment while the objects
            // behind it change or are replaced.
            string[] before = Describe(restaurant);
            restaurant.Game.SaveGame(auto: true);
            // Starting another game in between overwrites the running state, so whatever matches
            // afterwards must have come from the save.
            restaurant.Game.NewGame(1, "Other");
            restaurant.Game.LoadGame(0, auto: true);

            Assert.Equal(before, Describe(restaurant));
            tableStates.UnionWith(Restaurant.Map.setmath_node.Select(table => table.state));
            // Both lists must be filled in the same pass; otherwise the comparison would never
            // have covered a queue and dishes together.
            sawQueueAndDishes |= !Restaurant.Map.ps_entrance.IsEmpty() && !restaurant.Game.hm.GetDishs(0).IsEmpty();
        }
        Assert.True(sawQueueAndDishes);
        Assert.Contains(SetMath.STATE_DISH, tableStates);

        // Ids are kept rather than guests, and they are collected after the last load, so they
        // belong to the game that plays on.
        int[] served =
        [
            .. Restaurant.Map.setmath_node
                .Where(table => table.state is SetMath.STATE_WAIT_DISH or SetMath.STATE_DISH)
                .Select(table => table.using_customer.id),
        ];
        HashSet<int> paid = [];
        restaurant.RunUntil(5, () => paid.UnionWith(
            restaurant.Guests.Where(guest => guest.state == Human.STATE_REST_REGI).Select(guest => guest.id)));
        Assert.NotEmpty(served);
        Assert.All(served, id => Assert.Contains(id, paid));
        restaurant.AssertShut();
    });

    /// <summary>
    /// Two states are equal when these lines match in content and order. A free table's customer
    /// and the dish records of seats without a flag are left out, so differences there do not
    /// count.
    /// </summary>
    static string[] Describe(Restaurant restaurant) =>
    [
        .. restaurant.Guests.Concat(restaurant.Staff).Select(person =>
            $"person {person.id} of type {person.data_index} in state {person.state}, pose {person.seb}"
            + $" at {person.pos.x_}, {person.pos.z_}, table {person.use_tableSetMath?.index}"
            + $", led by {person.group?.leader?.id}, orders {Flat(person.older_menu)}"),
        .. Restaurant.Map.setmath_node.Select(table =>
            $"table {table.furniture_set?.id_} in state {table.state} since {table.state_cnt}"
            + $" for {(table.state == SetMath.STATE_FREE ? null : table.using_customer?.id)}"
            + $" with {Flat(table.dish_param.Where((_, seat) => table.dish_flg[seat]))}"),
        $"dishes {Flat(restaurant.Game.hm.GetDishs(0))}",
        $"entrance {string.Join(' ', Restaurant.Map.ps_entrance.Select(guest => guest.id))}",
        $"register {string.Join(' ', Restaurant.Map.ps_regi.Select(guest => guest.id))}",
        $"money {restaurant.Money}, stock {Flat([Restaurant.Player.now_store[0].menu_stock])}",
    ];

    static string Flat(IEnumerable<int[]> records) =>
        string.Join(' ', records.Select(record => string.Join(',', record)));
}
