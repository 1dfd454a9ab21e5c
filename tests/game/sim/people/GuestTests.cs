/*
 * Checks the choices and the memory of single guests and parties: which type comes, what and how
 * much they order, how they rate the store, where they sit and what survives saving. Each test
 * builds people with Party, sets the store, menu or table fields that matter and calls the Human
 * method directly. Where chance plays a part, a test either draws often and checks the spread or
 * seeds GameUtil.random so that the first draw is known.
 */
using System.Linq;
using static game.Human;

namespace Mellowbite.Tests.People;

public class GuestTests : PeopleTest
{
    [Fact]
    public void Only_known_guest_types_of_a_fond_generation_come()
    {
        App.guest_ = [MakeGuest(0), MakeGuest(1, 1), MakeGuest(2, 1), MakeGuest(3, 1), MakeGuest(4, 2)];
        foreach (int known in new[] { 0, 1, 3, 4 }) App.guest_[known].state_ = Guest.STATE_FINDED;
        // The second numbers are running totals up to popular_sum: 0, 10 and 10 give generation 1
        // the whole range and the others nothing. Of its types 1, 2 and 3, number 2 has not been
        // found yet, which leaves 1 and 3.
        Store.popular_generationAry = [[0, 0], [1, 10], [2, 10]];
        Store.popular_sum = 10;
        Assert.Equal([1, 3], Enumerable.Range(0, 50).Select(_ => GetGuestId(Store)).Distinct().Order());

        (Store.popular_generationAry, Store.popular_sum) = ([], 0);
        Assert.Equal(0, GetGuestId(Store));
    }

    [Fact]
    public void Dishes_are_chosen_by_charm_and_the_staffs_skill()
    {
        Human guest = Party(1)[0];
        Assert.Equal(-1, guest.DecideMenu());

        App.menu_ = [new Menu { menu_charm_ = 500 }, new Menu { menu_charm_ = 2000, category_ = 1 }];
        Store.menuCateUp_skill[1] = 10;
        // The result is a slot in this list and not a menu number: slot 2 holds menu 1, and the
        // empty slot 1 must not be chosen.
        Store.menu_set = [0, Store.MENU_NONE, 1];
        int[] slots = [.. Enumerable.Range(0, 4000).Select(_ => guest.DecideMenu())];
        Assert.DoesNotContain(1, slots);
        // The band lies around 3000, three quarters of the draws. Charm alone, 2000 against 500,
        // would give about 3200 and fail.
        Assert.InRange(slots.Count(slot => slot == 2), 2900, 3100);
    }

    [Fact]
    public void A_party_orders_at_least_two_portions_each_even_when_the_stock_runs_out()
    {
        Human leader = Party(4)[0];
        Store.menu_stock[0] = 3;
        // Four people order 8 portions or more although just 3 are in stock; the stock stops at 0
        // instead of going negative.
        Assert.InRange(leader.DecideMenuOlderNum(0, leader), 8, 32);
        Assert.Equal(0, Store.menu_stock[0]);
    }

    // Draws 3, 6 and 7 put the hunger of a pair of guests of type 3 just at and just below a step of the range, so
    // that a weight a little off either way shows.
    [Theory]
    [InlineData(0, 1, 0, 0, 2)]
    [InlineData(19, 1, 0, 0, 4)]
    [InlineData(0, 2, 0, 0, 4)]
    [InlineData(0, 4, 0, 0, 11)]
    [InlineData(3, 2, 3, 40, 11)]
    [InlineData(6, 2, 3, 40, 11)]
    [InlineData(7, 2, 3, 40, 12)]
    [InlineData(5, 3, 9, 150, 21)]
    [InlineData(19, 4, 7, 100, 32)]
    public void Portions_grow_with_the_draw_the_party_the_guest_type_and_its_appetite(
        int draw, int partySize, int type, int appetite, int portions)
    {
        App.guest_ = [.. Enumerable.Range(0, 10).Select(id => MakeGuest(id))];
        App.guest_[type].appetite_ = appetite;
        Human leader = Party(partySize)[0];
        leader.data_index = type;
        Store.menu_stock[0] = 25;

        // The seed must be set right before the order, since any draw in between would use up the
        // known one.
        GameUtil.random.SetSeed(SeedWhoseFirstDraw(draw, 20));
        Assert.Equal(portions, leader.DecideMenuOlderNum(0, leader));
        Assert.Equal(Math.Max(0, 25 - portions), Store.menu_stock[0]);
    }

    [Fact]
    public void A_source_scored_again_replaces_its_points()
    {
        Human guest = Party(1)[0];
        (App.guest_[0].storeEva_min_, App.guest_[0].storeEva_max_) = (20, 60);
        int After(int points, int source)
        {
            guest.AddStoreEva(points, source, 0);
            return guest.storeEva_guest;
        }
        // The calls run from left to right and build on each other. The points of the sources add
        // up to 1500, 4000, 10500 and 3000, and the limits 20 and 60 act as 2000 and 6000: 4000
        // lies halfway and gives 50, and 3000 gives 25. The last call replaces the 9000 of source
        // 1 instead of adding to it.
        Assert.Equal([0, 50, 100, 25], [After(1500, 0), After(2500, 1), After(9000, 1), After(1500, 1)]);
    }

    [Fact]
    public void A_party_alternates_sides_and_counts_seats_from_the_end_it_came_by()
    {
        Human[] party = Party(3);
        var table = new SetMath { furniture_set = new FurnitureSet(), toTable_node = [new(), new(), new(), new()] };
        table.data[SetMath.INFO_SIZEID] = 2;
        table.toTable_node[3].data[MoveNode.INFO_ID] = 3;
        party[0].use_chairId = 1;
        int[] SeatsFrom(int access)
        {
            foreach (Human guest in party)
            {
                (guest.use_tableSetMath, guest.use_tableEntranceNode) = (table, table.toTable_node[access]);
            }
            return [.. party.Select(guest => guest.GetSeatIndex())];
        }
        // The leader's chair is on side 1, so the second guest goes to side 0 and the third back
        // to side 1. Those two on side 1 swap seats when the party comes by access 3 instead of 2.
        Assert.Equal([1, 0, 1], party.Select(guest => guest.GetChairId()));
        Assert.Equal([0, 0, 1], SeatsFrom(2));
        Assert.Equal([1, 0, 0], SeatsFrom(3));
    }

    [Fact]
    public void A_party_that_is_sent_away_leaves_its_menus_behind()
    {
        Human[] party = Party(2);
        var table = new SetMath { state = SetMath.STATE_OLDER_YET };
        foreach (Human guest in party) (guest.use_tableSetMath, guest.flag_) = (table, FLG_MENUOPEN);
        // This is called on the leader alone, yet the flags of both guests must be cleared and the
        // table freed.
        party[0].Proc_chForceReturn();

        Assert.True(party[0].Script());
        Assert.Equal(SetMath.STATE_FREE, table.state);
        Assert.All(party, guest => Assert.Equal(0, guest.flag_ & FLG_MENUOPEN));
    }

    [Fact]
    public void A_saved_party_comes_back_linked_and_in_the_middle_of_its_commands()
    {
        Map.move_node = [new MoveNode()];
        Map.setmath_node = [new SetMath()];
        Party(1)[0].state = STATE_PASSERBY;
        Human leader = Party(2)[0];
        (leader.use_tableSetMath, leader.moveNode_p1) = (Map.setmath_node[0], Map.move_node[0]);
        leader.pos.Set(1.5f, 0, -7);
        leader.older_menu.Add([4, 12]);
        leader.clerk_targetSmIndex.Add(5);
        leader.AddCommandWait(9);
        // One step takes the wait from 9 to 8, so the save catches a command that is half done.
        leader.Script();
        byte[] saved = SavedPeople();

        App.hm.Deserialize(new ByteArrayInputStream(saved));
        // Links to groups, tables and nodes are restored in this second pass, when all people have
        // been read.
        App.hm.Deserialize2();

        var guests = App.hm.GetHumans_s(0);
        // Saving again must give the same bytes, which covers the saved fields without naming
        // them.
        Assert.Equal(saved, SavedPeople());
        // A missing group or node must come back as null and not as the entry with index 0.
        Assert.Equal((STATE_PASSERBY, null, null), (guests[0].state, guests[0].group, guests[0].moveNode_p1));
        Assert.Equal((guests[1], guests[2]), (guests[2].group.leader, guests[1].group.sub[0]));
        Assert.Same(Map.setmath_node[0], guests[1].use_tableSetMath);
        Assert.Equal([SCR_WAIT, 8, 0], guests[1].GetFirstScript());
    }

    /// <summary>
    /// Tries seeds from 0 upwards. NextInt can be negative and its remainder then is too, so such
    /// seeds are passed over for a positive value. The value must be below the range, or the search
    /// finds nothing.
    /// </summary>
    static int SeedWhoseFirstDraw(int value, int range)
    {
        int seed = 0;
        while (new JRandom(seed).NextInt() % range != value) seed++;
        return seed;
    }

    byte[] SavedPeople()
    {
        var stream = new ByteArrayOutputStream();
        App.hm.Serialize(stream);
        return stream.ToByteArray();
    }
}
