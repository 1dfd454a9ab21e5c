/*
 * Checks the decisions HumanManager makes for a whole restaurant: which clerk serves which table,
 * how large an arriving party is, and how a found route becomes movement commands. Every test
 * opens town 0 at level 2, sets the states it needs by hand and calls the manager directly instead
 * of letting the day run. Map is a shortcut to the static map of the restaurant that is open.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static game.Human;

namespace Mellowbite.Tests.People;

public class DispatchTests
{
    static Map Map => Restaurant.Map;

    [Fact]
    public Task The_freshest_order_goes_to_the_nearest_waiter_and_to_nobody_else() => Isolated.Run(() =>
    {
        using var restaurant = new Restaurant(0, 2);
        HumanManager people = restaurant.Game.hm;
        Human[] waiters = [.. restaurant.Staff.Where(clerk => clerk.job_info == JOB_INFO_FLOOR)];
        (SetMath stale, SetMath fresh) = (Map.setmath_node[0], Map.setmath_node[1]);
        (stale.state, stale.state_cnt) = (SetMath.STATE_OLDER_YET, 30);
        (fresh.state, fresh.state_cnt) = (SetMath.STATE_OLDER_YET, 5);
        Map.flag_ &= ~Map.FLG_SHUTTER;
        waiters[0].state = waiters[1].state = STATE_REST_C_IDLE;
        // The first waiter stands at the access node of the fresh table and is therefore the
        // nearest to it.
        people.SetInitPos(waiters[0], fresh.toTable_node[0]);

        people.Task_main(0);
        Assert.Equal([[fresh.index], [stale.index]], waiters[..2].Select(waiter => waiter.clerk_targetSmIndex));

        // Both tables already have a waiter by now, so a third one who becomes free must stay
        // idle.
        waiters[2].state = STATE_REST_C_IDLE;
        people.Task_main(0);
        Assert.Equal(
            [STATE_REST_C_GET_OLDER, STATE_REST_C_GET_OLDER, STATE_REST_C_IDLE],
            waiters[..3].Select(waiter => waiter.state));
    });

    [Fact]
    public Task Only_contented_guests_bring_large_parties_and_nobody_comes_to_full_tables() => Isolated.Run(() =>
    {
        using var restaurant = new Restaurant(0, 2);
        Guest type = restaurant.Game.guest_[0];
        // The size is drawn at random; 200 draws are meant to bring up every possible size, and
        // the sorted distinct values can be compared as a list.
        int[] Sizes() =>
            [.. Enumerable.Range(0, 200).Select(_ => restaurant.Game.hm.GetAppearNum(0, type)).Distinct().Order()];

        Assert.Equal([1, 2, 3, 4], Sizes());
        // At a high score of 49 the sizes 3 and 4 disappear.
        type.storeEva_highScore = 49;
        Assert.Equal([1, 2], Sizes());

        // Taking away the furniture of the larger tables leaves room for lone guests at most.
        foreach (SetMath table in Map.setmath_node.Where(table => table.SizeId > 0)) table.furniture_set = null;
        for (int i = 0; i < 2 * Map.setmath_node.Length; i++)
            restaurant.Guests.Add(new Human { state = STATE_PASSERBY });
        Assert.Equal([1], Sizes());
        // The same people count against the free tables once they are at the entrance, but not as
        // passers-by. The size 0 means that nobody comes.
        foreach (Human guest in restaurant.Guests) guest.state = STATE_REST_ENTRANCE;
        Assert.Equal([0], Sizes());
    });

    [Fact]
    public Task A_route_keeps_only_its_corners_and_its_search_leaves_the_graph_as_it_was() => Isolated.Run(() =>
    {
        using var restaurant = new Restaurant(0, 2);
        HumanManager people = restaurant.Game.hm;
        // Counted before the first search, because a search ties the walker's own node into the
        // graph until SetRouteEnd takes it out again.
        int nodes = Map.node.Size();
        var walker = new Human();
        people.SetInitPos(walker, Map.GetMoveNodeFromProperty(MoveNode.PROPERTY_DISH_GET, false).FirstElement());

        // Without a goal the call reports failure, and the graph must still be clean at the end.
        Assert.False(people.SetRouteStart(Map, walker, null, MoveNode.LINE_MOVE));
        MoveNode goal = people.GetToTableNodes(Map, 0, JOB_CLERK).MaxBy(Search);
        // MaxBy has searched for every candidate, and the walker holds the route of the last one,
        // so the longest has to be searched again before SetRouteEnd turns it into commands.
        int found = Search(goal);
        people.SetRouteEnd(Map, walker);

        // At least one node on a straight stretch must have been left out, which makes the
        // commands fewer than the nodes found.
        Assert.InRange(walker.script_.Size(), 2, found - 1);
        Assert.Equal([SCR_MOVE_SPEED, goal.Id, HUMAN_SPEED_NORMAL], walker.script_.LastElement());
        Assert.Equal((nodes, 0), (Map.node.Size(), walker.moveNode_my.edges_to.Size()));

        int Search(MoveNode node)
        {
            people.SetRouteStart(Map, walker, node, MoveNode.LINE_MOVE);
            return walker.route_data.Count;
        }
    });
}
