/*
 * Exercises one Map that the StoreTest constructor has already loaded from MapText, from reading
 * the text through routes, door, queue and pan to saving and drawing. The tests steer it by
 * setting the clock, placing guests or editing fields, then call Update, Proc_autoDoor or a draw
 * method and read the state back. Route tests go through the Search helper, which hands the shared
 * RouteSearch instance a person with just a job. Draw methods take null as their first argument,
 * and what they draw is read from App.mapObjects_[0]. The expected numbers follow from the nodes
 * and chips in StoreTest, so a change there shifts them.
 */
using System.Linq;

namespace Mellowbite.Tests.Maps;

public class MapTests : StoreTest
{
    [Fact]
    public void A_map_text_gives_costs_queues_idle_spots_and_camera_limits()
    {
        // MapText puts -1 at row 0, column 19, which must give a chip without a model.
        Assert.Null(Map.mapchips_[0][19].model_);
        Assert.Equal((2000, -2000), (Map.STEP_GW, Map.STEP_GH));
        Assert.Equal(340, Map.camera_topY);
        // The first edge of node 5 leads from tile (5, 7) to node 6 on (3, 2), and 29 is the
        // squared distance, 2 * 2 + 5 * 5.
        Assert.Equal([29, 9, 4], Map.move_node[5].edges_toParam.Select(edge => edge[MoveNode.EDGEP_COST]));
        // The last two numbers of a stretch are node ids: the queue runs from the entrance, node
        // 0, to node 1 and on to node 2, along the edges with line bits 2.
        Assert.Equal([[5, 0, 1], [7, 1, 2]], Map.ps_ent_param);
        Assert.Equal([(0f, -800f), (800f, 0f)], Map.ps_ent_pos.Select(stretch => (stretch[2].x_, stretch[2].z_)));
        // Nodes 7 and 8 are normal nodes as well but must stay out: the text names 7 as the way to
        // both tables, and 8 has no edges.
        Assert.Equal([6, 5], Map.clerkMoveNodes.Select(node => node.Id));
    }

    /// <summary>
    /// The damages are, in order: a size that is no number, an edge to node 13 where the ids end at
    /// 12, an entrance whose queue edge has become a walking edge, a map without a guest entrance,
    /// and camera limits cut short after two of four numbers.
    /// </summary>
    [Theory]
    [InlineData("20\r\n20", "20\r\nwide")]
    [InlineData("\r\n13,0,1,5,8,0,2,1,2", "\r\n13,0,1,5,8,0,2,13,2")]
    [InlineData("\r\n13,0,1,5,8,0,2,1,2", "\r\n13,0,1,5,8,0,2,1,1")]
    [InlineData("\r\n13,0,1", "\r\n13,0,0")]
    [InlineData(",800,700", "")]
    public void A_damaged_map_text_is_refused(string sound, string damaged)
    {
        // Replace does nothing when it finds no match, so this makes sure that the damage really
        // gets into the text.
        Assert.Contains(sound, MapText(), StringComparison.Ordinal);
        string text = MapText().Replace(sound, damaged, StringComparison.Ordinal);
        // A fresh Map takes the damaged text, and any kind of exception counts as a refusal.
        Assert.ThrowsAny<Exception>(() => new Map(0).Init(text, Store));
    }

    /// <summary>
    /// A route leaves out its start and ends with its goal. From 0 to 2 there are just edges with
    /// line bits 2, so walking finds nothing where queuing finds 1 and 2. Going from a node to
    /// itself succeeds with an empty route.
    /// </summary>
    [Theory]
    [InlineData(0, 4, MoveNode.LINE_MOVE, true, new[] { 5, 6, 4 })]
    [InlineData(0, 2, MoveNode.LINE_MOVE, false, new int[0])]
    [InlineData(0, 2, MoveNode.LINE_PROCESSION, true, new[] { 1, 2 })]
    [InlineData(5, 5, MoveNode.LINE_MOVE, true, new int[0])]
    public void A_route_uses_only_the_edges_of_its_mode(int from, int to, int mode, bool found, int[] expected)
    {
        List<int> route = [];
        Assert.Equal(found, Search(from, to, mode, route, Human.JOB_CUSTOMER));
        Assert.Equal(expected, route);
    }

    [Fact]
    public void A_search_that_breaks_down_leaves_no_half_route()
    {
        List<int> route = [];
        // The length, 13, is one past the last index, so the search breaks when it uses the id of
        // node 5, which lies on the way from 0 to 4.
        Map.move_node[5].data[MoveNode.INFO_ID] = Map.move_node.Length;

        Assert.False(Search(0, 4, MoveNode.LINE_MOVE, route, Human.JOB_CLERK));
        Assert.Empty(route);
    }

    [Theory]
    [InlineData(Human.JOB_CUSTOMER, true)]
    [InlineData(Human.JOB_CLERK, false)]
    public void Only_guests_remember_routes_from_ordinary_nodes(int job, bool remembered)
    {
        Search(0, 4, MoveNode.LINE_MOVE, [], job);
        // The clerk's result shows that the graph has no such way in this mode. A guest still gets
        // true, because the first search left a route for the same two nodes in the cache and the
        // mode is not compared.
        Assert.Equal(remembered, Search(0, 4, MoveNode.LINE_RETURN_ONLY, [], job));
    }

    [Fact]
    public void The_route_cache_forgets_its_oldest_route()
    {
        // Goals 0 to 201 make 202 routes for a cache that keeps 201, so the route to 0 drops out
        // and the one to 1 is now the oldest. Goals above 12 name no node here, which does not
        // matter for storing them.
        for (int goal = 0; goal < 202; goal++) Map.SetChasheRoute(MoveNode.PROPERTY_NORMAL, [5, goal], 0);
        Assert.Equal(201, Map.chasheRoute[Map.CR_CUST_NORMAL].Count);
        Assert.Null(Map.ChChasheRoute(Map.move_node[5], Map.move_node[0], 0));
        Assert.Equal([5, 1], Map.ChChasheRoute(Map.move_node[5], Map.move_node[1], 0));
    }

    /// <summary>
    /// The rows sit on the limits: 44 to the side still opens the door and 45 does not. At noon 16
    /// above the base point is near enough for a guest coming in, while at 22 that guest is ignored
    /// and one going home still gets out. A passer-by does not open it even at the base point.
    /// </summary>
    [Theory]
    [InlineData(12, 44, 0, Human.STATE_REST_ENTRANCE, true)]
    [InlineData(12, 45, 0, Human.STATE_REST_ENTRANCE, false)]
    [InlineData(12, 0, 0, Human.STATE_PASSERBY, false)]
    [InlineData(12, 0, -16, Human.STATE_REST_ENTRANCE, true)]
    [InlineData(22, 0, -16, Human.STATE_REST_ENTRANCE, false)]
    [InlineData(22, 0, -15, Human.STATE_REST_RETURN, true)]
    public void The_door_opens_for_a_guest_who_walks_up(int hour, int dx, int dy, int state, bool opens)
    {
        SetTime(hour, 0);
        // The door needs some steps to settle, and the check below makes sure that it starts shut.
        Repeat(15, Map.Proc_autoDoor);
        Assert.Equal(Map.AUTODOOR_STATE_CLOSE, Map.autoDoor_state);

        Human guest = AddParty();
        (guest.state, guest.flag_) = (state, Human.FLG_ANIME);
        (guest.screen_pos[0], guest.screen_pos[1]) = (-60 + 34 + dx, 120 + 8 + dy);
        Repeat(6, Map.Proc_autoDoor);
        // The counter belongs to the current state: a door that stayed shut has counted the six
        // steps, while one that has just become open stands at 0.
        Assert.Equal(opens ? (Map.AUTODOOR_STATE_OPEN, 0) : (Map.AUTODOOR_STATE_CLOSE, 6),
            (Map.autoDoor_state, Map.autoDoor_cnt));
    }

    [Fact]
    public void The_first_party_that_fits_a_free_table_may_pass_the_queue()
    {
        // This table seats two, so the party of three in front does not fit. The pair behind it
        // does and may pass, and the single guest, who would fit too, comes after the pair and has
        // to wait.
        Table.furniture_set = Pair;
        Human three = AddParty(3), two = AddParty(2), one = AddParty();
        foreach (Human guest in App.hm.GetHumans_s(0)) Map.ps_entrance.Add(guest);

        Map.Update();
        Assert.Equal([false, true, false], new[] { three, two, one }.Select(guest => Map.ChThroushEntrance(guest.id)));

        // With the shutter down the next Update must take back the permission it gave before.
        Map.flag_ |= Map.FLG_SHUTTER;
        Map.Update();
        Assert.False(Map.ChThroushEntrance(two.id));
    }

    [Fact]
    public void In_the_evening_queuing_leaders_are_sent_to_the_nearest_street()
    {
        Human leader = AddParty(2);
        // The leader stands on tile (5, 8). The street nodes 12, 11 and 10 lie at squared
        // distances of 34, 106 and 146, which is why 12 is expected first and 11 second.
        leader.pos.Set(Map.move_node[0].global_pos);
        foreach (Human guest in App.hm.GetHumans_s(0)) Map.ps_entrance.Add(guest);

        SetTime(19, 20);
        Map.Update();
        AssertLastCommand(leader, Human.STATE_REST_RETURN);
        Assert.Equal((12, 11), (leader.moveNode_p1.Id, leader.moveNode_p2.Id));
        // The leader alone gets the command; the follower's own queue stays empty.
        Assert.Empty(leader.Followers[0].script_);
    }

    [Theory]
    [InlineData(12, 1)]
    [InlineData(21, Map.KITANI_PANOUT_T)]
    public void A_lit_pan_burns_until_closing_time(int hour, int counter)
    {
        int[] pan = Assert.Single(Map.kitanime_task);
        // Zero stands for a pan that has just been lit: by day one Update counts it up to 1, and
        // after closing time it jumps to the value for a pan that is out.
        pan[Map.KITANI_TASK_TIME] = 0;
        SetTime(hour, 0);
        Map.Update();
        Assert.Equal(counter, pan[Map.KITANI_TASK_TIME]);
    }

    [Fact]
    public void A_saved_map_comes_back_with_its_queue_and_tables_but_without_vanished_guests()
    {
        Human first = AddParty(), gone = AddParty(), last = AddParty();
        // The queue order differs from the order in which the guests were added, so a load that
        // rebuilt it from the guest list would be noticed.
        foreach (Human guest in new[] { last, gone, first }) Map.ps_entrance.Add(guest);
        (Table.furniture_set, Table.using_customer, Map.flag_) = (Pair, first, Map.FLG_SHUTTER);
        Table.ChangeState(SetMath.STATE_DISH);
        Table.Proc_registDishParam(SetMath.TABLEOPT_DISH, 0, 1, 1, 0, 0, 4);
        var saved = new ByteArrayOutputStream();
        Map.Serialize(saved);
        // The sum is eight ints, two bytes for each of the three queued guests and 178 bytes for
        // each of the two tables. Any change to the saved layout shows here.
        Assert.Equal(8 * 4 + 3 * 2 + 2 * 178, saved.ToByteArray().Length);

        var loaded = new Map(0);
        loaded.Init(MapText(), Store);
        // Init has to come first, since it creates the tables that are filled here. Reading starts
        // after the first four bytes of the saved map.
        loaded.ReadState(new ByteArrayInputStream(saved.ToByteArray()[4..]));
        // Guests are linked up again in Deserialize2, so one who is gone by then must drop out of
        // the queue without disturbing the order of the others.
        App.hm.GetHumans_s(0).RemoveElement(gone);
        loaded.Deserialize2(0);

        SetMath table = loaded.setmath_node[0];
        Assert.Equal([last, first], loaded.ps_entrance);
        Assert.Equal((Map.FLG_SHUTTER, SetMath.STATE_DISH), (loaded.flag_, table.state));
        Assert.Equal((Pair, first), (table.furniture_set, table.using_customer));
        Assert.Equal(Table.dish_param, table.dish_param);
        Assert.Equal(Table.dish_flg, table.dish_flg);
        Assert.Null(loaded.setmath_node[1].using_customer);
    }

    [Fact]
    public void Ready_dishes_take_the_next_free_place_on_the_counter()
    {
        foreach (int table in new[] { 0, 3, 1, 2 })
        {
            App.hm.GetDishs(0).Add([table, HumanManager.DISH_STATE_COOKFINISH_INFLOOR, 0, 0]);
        }
        Map.Draw_mapChip(null, false);
        var dishes = App.mapObjects_[0].Where(item => item.Type == AppData.GOBJTYPE_DISHICON);
        // Four ready dishes give three icons, each 8 to the right of and 4 above the one before.
        Assert.Equal([(69, -146), (77, -150), (85, -154)], dishes.Select(dish => (dish.X, dish.Y)));
    }

    [Fact]
    public void The_static_layer_has_floor_under_fittings_and_land_in_the_gaps()
    {
        int Count(int id) => App.mapObjects_[0].Count(item => item.Type == AppData.GOBJTYPE_MAPCHIP && item.Id == id);

        // An empty clip rectangle must draw nothing at all.
        Map.Draw_offscreen2(null, [0, 0, 0, 0]);
        Assert.Empty(App.mapObjects_[0]);

        Map.Draw_offscreen(null);
        Map.Draw_mapChip(null, true);
        // Of the 400 tiles one has no chip, which leaves 399 with floor, because door, counter and
        // pan name Floor as their ground chip. Land fills the rest of the 27 by 32 positions, 864
        // - 399 = 465. Chips of the common root are drawn with 100 added to their id.
        Assert.Equal((399, 1, 27 * 32 - 399), (Count(Floor), Count(Door), Count(100 + Land)));
    }

    /// <summary>
    /// Frames 0 to 3 are the seasons by day, and the night adds 4. Months 11 and 0 share the last
    /// season, so month 0 gives 3 by day and month 11 gives 3 + 4 = 7 by night.
    /// </summary>
    [Theory]
    [InlineData(3, true, 0), InlineData(6, true, 1), InlineData(9, true, 2), InlineData(0, true, 3)]
    [InlineData(3, false, 4), InlineData(7, false, 5), InlineData(10, false, 6), InlineData(11, false, 7)]
    public void A_window_shows_the_season_by_day_and_the_night_after_dark(int month, bool day, int frame)
    {
        // This flag turns the counter into the window of the test; the chips without it must stay
        // at frame 0.
        App.changeChipModels_[Counter].flag_ |= ChipModel.FLAG_VIEW;
        App.save_.ints[AppData.SAVEI_MONTH] = month;
        Screen.weather_alpha = day ? GameForm.Daylight : GameForm.W_ALPHA1;

        Map.Draw_mapChip(null, true);

        var chips = App.mapObjects_[0].Where(item => item.Type == AppData.GOBJTYPE_MAPCHIP).ToList();
        Assert.Equal([frame], chips.Where(chip => chip.Id == Counter).Select(chip => chip.Frame));
        Assert.All(chips.Where(chip => chip.Id != Counter), chip => Assert.Equal(0, chip.Frame));
    }

    bool Search(int from, int to, int mode, List<int> route, int job) => RouteSearch.GetInstance()
        .SetRouteMain(Map, Map.move_node[from], Map.move_node[to], route, mode, new Human { job = job });
}
