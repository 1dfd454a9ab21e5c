/*
 * Steps a single table for two through meals, closing time, building and drawing. Seat puts a
 * party at the table and brings it to a state, Step advances the table by one update, and Drawn
 * returns the objects of one kind that a fresh draw adds. Because Draw itself changes the table,
 * each call to Drawn counts as a frame.
 */
using System.Linq;

namespace Mellowbite.Tests.Maps;

public class TableSetTests : StoreTest
{
    public TableSetTests() => Table.furniture_set = Pair;

    [Fact]
    public void A_party_stops_eating_and_then_goes_to_pay()
    {
        Human leader = Seat(SetMath.STATE_DISH);
        // Two steps short of the full eating time: the first step must change nothing at the
        // table, and the second sends the party to pay.
        Table.state_cnt = Human.HUMAN_EATING_TIME - 2;
        Step();
        Assert.Equal((1, 1, SetMath.STATE_DISH), (leader.dish_num, leader.Followers[0].dish_num, Table.state));

        Step();
        Assert.Equal(SetMath.STATE_REGI, Table.state);
        AssertLastCommand(leader, Human.STATE_REST_MOVE_REGI);
    }

    /// <summary>
    /// Of 400 meals, 35 to 85 repeat orders is roughly 9 to 21 per cent, a band that leaves room
    /// for chance. The evening hour and a guest belonging to a plan must give none at all.
    /// </summary>
    [Theory]
    [InlineData(12, -1, 35, 85)]
    [InlineData(18, -1, 0, 0)]
    [InlineData(12, 0, 0, 0)]
    public void Hungry_regulars_sometimes_order_again(int hour, int plan, int atLeast, int atMost)
    {
        (App.guest_[0].appetite_, App.guest_[0].storeEva_highScore) = (100, 100);
        SetTime(hour, 0);
        Human leader = Seat(SetMath.STATE_DISH);
        leader.managePlan_id_ = plan;
        leader.flg_effect = true; // Already speaking, so no balloon picture is needed.

        int orders = 0;
        for (int meal = 0; meal < 400; meal++)
        {
            (Table.state, Table.state_cnt) = (SetMath.STATE_DISH, Human.HUMAN_EATING_TIME - 1);
            Step();
            if (Table.state == SetMath.STATE_OLDER_YET) orders++;
        }
        Assert.InRange(orders, atLeast, atMost);
    }

    [Theory]
    [InlineData(20, 0, SetMath.STATE_DISH, SetMath.STATE_REGI, Human.STATE_REST_MOVE_REGI)]
    [InlineData(20, 0, SetMath.STATE_WAIT_DISH, SetMath.STATE_FREE, Human.STATE_REST_FORCERETURN)]
    [InlineData(10, 20, SetMath.STATE_OLDER_YET, SetMath.STATE_FREE, Human.STATE_REST_FORCERETURN)]
    public void A_party_leaves_at_midnight_or_after_ten_hours_and_pays_only_if_it_ate(
        int seated, int leaves, int state, int tableState, int leaderState)
    {
        SetTime(seated, 0);
        Human leader = Seat(state);
        App.hm.GetDishs(0).Add([Table.index, HumanManager.DISH_STATE_COOKING, 0, 0]);
        // This is ten minutes before leaving: 0 becomes 23:50 and 20 becomes 19:50. Nothing may
        // happen yet, which pins the limit to the full hour.
        SetTime((leaves + 23) % 24, 50);
        Step();
        Assert.Equal(state, Table.state);

        SetTime(leaves, 0);
        Step();
        Assert.Equal(tableState, Table.state);
        // The dish still cooking for this table must be dropped as well, whether or not the party
        // pays.
        Assert.Empty(App.hm.GetDishs(0));
        AssertLastCommand(leader, leaderState);
        AssertLastCommand(leader.Followers[0], Human.STATE_REST_SUB_WALK_STOREIN);
    }

    [Fact]
    public void A_build_takes_from_stock_starts_over_when_disturbed_and_ends_in_a_free_table()
    {
        Table.BuildTable(0);
        Repeat(50, Step);
        Table.ClearTable(0);
        // Building takes 89 steps. The 50 steps before the disturbance do not count, or the table
        // would be finished long before the 88 run here are over.
        Repeat(88, Step);
        Assert.Equal((SetMath.STATE_BUILD, null, 2), (Table.state, Table.furniture_set, Pair.haveNum_));

        Step();
        Assert.Equal((SetMath.STATE_FREE, Pair), (Table.state, Table.furniture_set));
    }

    /// <summary>
    /// A piece can appear while its box is still drawn, as at step 69. The pieces are listed in
    /// drawing order, so 12 hops first although it stands last.
    /// </summary>
    [Theory]
    [InlineData(68, 3, new int[0])]
    [InlineData(69, 3, new[] { 12 })]
    [InlineData(75, 2, new[] { 10, 12 })]
    [InlineData(83, 0, new[] { 10, 11, 12 })]
    public void The_pieces_hop_out_of_their_boxes_from_front_to_back(int step, int boxes, int[] pieces)
    {
        Table.BuildTable(0);
        Repeat(step, Step);
        Assert.Equal(boxes, Drawn(AppData.GOBJTYPE_COM).Length);
        Assert.Equal(pieces, Drawn(AppData.GOBJTYPE_FURNITURE).Select(piece => piece.Img));
    }

    [Fact]
    public void A_chair_slides_out_and_back_once_however_often_it_is_asked()
    {
        int BackChairX() => Drawn(AppData.GOBJTYPE_FURNITURE)[1].X;
        int rest = BackChairX();
        List<int> way = [];
        // The request is repeated at each step, but a chair already moving ignores it. It goes out
        // to 4, stays there for five steps and returns; a restart on the way would break this run
        // of offsets.
        Repeat(12, () =>
        {
            Table.Start_chairMove(0);
            Step();
            way.Add(BackChairX() - rest);
        });
        Assert.Equal([2, 3, 4, 4, 4, 4, 4, 3, 2, 1, 0, 0], way);
        Assert.Equal(SetMath.CHAIRMOVE_MODE_INIT, Table.chairMove_mode[0]);
    }

    /// <summary>
    /// The age is passed negated, so -4 means a dish that is due only in four steps and is not
    /// drawn yet.
    /// </summary>
    [Theory]
    [InlineData(SetMath.TABLEOPT_DISH, -4, 0, new int[0])]
    [InlineData(SetMath.TABLEOPT_DISH, 0, 0, new[] { 0 })]
    [InlineData(SetMath.TABLEOPT_DISH, 110, 0, new[] { 3 })]
    [InlineData(SetMath.TABLEOPT_GLASS, 0, 0, new int[0])]
    [InlineData(SetMath.TABLEOPT_GLASS, 0, 1, new[] { 1 })]
    public void Dishes_empty_as_the_meal_goes_on_and_glasses_need_high_quality(
        int kind, int age, int quality, int[] frames)
    {
        App.save_.ints[AppData.SAVEI_QUALITY] = quality;
        Table.Proc_registDishParam(kind, 0, 0, 0, 0, 0, -age);
        int type = kind == SetMath.TABLEOPT_DISH ? AppData.GOBJTYPE_DISHICON : AppData.GOBJTYPE_ARTICLE_IMG;
        Assert.Equal(frames, Drawn(type).Select(item => item.Frame));
    }

    [Fact]
    public void The_highlight_waits_until_the_table_is_in_view_and_lasts_one_frame()
    {
        // Drawing out of view must leave the flag set, and the first draw in view uses it up.
        Table.flg_disp = true;
        Camera.pos.x_ = 400;
        Assert.Empty(Drawn(AppData.GOBJTYPE_COM_IMG));
        Camera.pos.x_ = 0;
        Assert.Single(Drawn(AppData.GOBJTYPE_COM_IMG));
        Assert.Empty(Drawn(AppData.GOBJTYPE_COM_IMG));
    }

    void Step() => Table.Update(0);

    Human Seat(int state)
    {
        Human leader = Table.using_customer = AddParty(2);
        foreach (Human guest in App.hm.GetHumans_s(0))
        {
            guest.use_tableSetMath = Table;
            guest.use_tableEntranceNode = Table.toTable_node[SetMath.TOTABLE_CUSTOMER1];
        }
        // The party passes through the ordering state first, so a later state is entered from
        // there and not straight from the table's initial one.
        Table.ChangeState(SetMath.STATE_OLDER_YET);
        Table.ChangeState(state);
        return leader;
    }

    MapObject[] Drawn(int type)
    {
        App.ClearZSortObjects();
        Table.Draw(null);
        return [.. App.mapObjects_[0].Where(item => item.Type == type)];
    }
}
