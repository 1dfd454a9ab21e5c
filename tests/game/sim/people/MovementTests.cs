/*
 * Checks how people walk, face, queue and keep together as a party. Walking and turning need only
 * a Human; the queue tests first call LayOutQueues, which writes to the shared Map, and then let
 * Proc_move try to join. The party tests build a leader and followers with Party and place them by
 * hand, so that each result follows from known coordinates.
 */
using System.Linq;
using static game.Human;

namespace Mellowbite.Tests.People;

public class MovementTests : PeopleTest
{
    [Theory]
    [InlineData(300, -100, 135, -45, false)]
    [InlineData(-60, 30, -60, 30, true)]
    [InlineData(0, 0, 0, 0, true)]
    public void A_step_heads_straight_for_the_goal_and_never_passes_it(int x, int z, int toX, int toZ, bool arrives)
    {
        // Both axes shrink by the same factor, here 0.45, which turns 300 and -100 into 135 and
        // -45. A goal within one step is reached exactly, and one underfoot counts as arrival.
        var person = new Human { goal_pos = new(x, 0, z) };
        Assert.Equal(arrives, person.Move_main(HUMAN_V));
        Assert.Equal((toX, toZ), (person.pos.x_, person.pos.z_));
    }

    [Theory]
    [InlineData(DownLeft, 1, 1, UpRight)]
    [InlineData(UpRight, -1, -1, DownLeft)]
    [InlineData(DownLeft, 0, 1, UpLeft)]
    [InlineData(UpRight, 0, -1, DownRight)]
    [InlineData(UpLeft, 1, 0, UpRight)]
    [InlineData(DownRight, -1, 0, DownLeft)]
    [InlineData(UpLeft, 0, 0, UpLeft)]
    public void People_face_the_way_they_move(int before, int dx, int dy, int after)
    {
        var person = new Human { direct = before };
        // A non-zero x decides alone, y counts only when x is zero, and without movement the old
        // direction stays.
        person.SetDirect(person, [dx, dy], [0, 0]);
        Assert.Equal(after, person.direct);
    }

    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(1, 0, 5)]
    [InlineData(6, 2, 2)]
    [InlineData(18, 2, 14)]
    public void Places_in_the_queue_run_along_its_segments_and_past_the_last(int place, int segment, int steps)
    {
        LayOutQueues(MoveNode.PROPERTY_ENTRANCE_CUSTOMER);
        var position = new Vector3D();
        // The rows fit a lead of four steps: place 6 gives 6 + 4 = 10, less the 5 and 3 of the
        // earlier segments leaves 2. Place 18 gives 14, beyond the ten places of the last segment.
        Assert.Equal(segment, WaitingLine.AtEntrance(Map).Locate(place, position));
        Assert.Equal((steps * 800, segment * 1000), (position.x_, position.z_));
    }

    [Theory]
    [InlineData(18, 1, true)]
    [InlineData(19, 1, false)]
    [InlineData(16, 3, true)]
    [InlineData(17, 3, false)]
    public void A_full_entrance_queue_turns_a_whole_party_away(int waiting, int size, bool joins)
    {
        LayOutQueues(MoveNode.PROPERTY_ENTRANCE_CUSTOMER);
        for (int i = 0; i < waiting; i++) Map.ps_entrance.Add(new Human());
        Human[] party = Party(size);
        party[0].state = STATE_REST_ENTRANCE;

        // The queue takes up to 19 people: 16 + 3 fits, 17 + 3 does not, and then none of the
        // party joins. Proc_move returns true for the refusal.
        Assert.Equal(!joins, party[0].Proc_move(0));
        Assert.Equal(joins ? party : [], Map.ps_entrance.Skip(waiting));
        Assert.Equal(joins ? null : [SCR_CHANGE_STATE, STATE_REST_RETURN], party[0].GetFirstScript());
    }

    [Fact]
    public void Nobody_gets_out_of_paying_because_the_register_queue_is_long()
    {
        LayOutQueues(MoveNode.PROPERTY_REGI_CUSTOMER);
        for (int i = 0; i < Map.PROCESSION_MAX; i++) Map.ps_regi.Add(new Human());
        Human guest = Party(1)[0];
        guest.state = STATE_REST_MOVE_REGI;

        Assert.False(guest.Proc_move(0));
        Assert.Same(guest, Map.ps_regi.LastElement());
        Assert.Empty(guest.script_);
    }

    [Theory]
    [InlineData(900, 0, 1f)]
    [InlineData(1350, 1350, 0.75f)]
    [InlineData(5000, 5000, 0.5f)]
    public void A_leader_leaves_a_trail_and_waits_for_stragglers(int ahead, int newestPoint, float pace)
    {
        Human leader = Party(2)[0];
        leader.pos.x_ = ahead;
        // The trail starts as two points at 0. At 900 no new point is due yet; at 1350 the newest
        // goes in front. The follower is still at 0, so the leader's lead sets the pace.
        leader.group.Update();
        Assert.Equal([newestPoint, 0], leader.group.pos_v.Select(point => point.x_));
        Assert.Equal(HUMAN_V * pace, leader.GetSpeed(HUMAN_SPEED_NORMAL));
    }

    [Theory]
    [InlineData(UpRight, -600, -800)]
    [InlineData(DownRight, -800, 600)]
    [InlineData(UpLeft, 800, -600)]
    public void In_the_street_the_formation_turns_with_the_leader(int direction, int x, int z)
    {
        Human[] party = Party(2);
        (party[0].direct, party[0].group.formation) = (direction, 0);
        // The leader stays put, so 30 steps bring the follower to its place, the same offset
        // turned by quarter turns.
        for (int step = 0; step < 30; step++) party[1].MoveSub_storeOut();
        Assert.Equal(x, party[1].pos.x_, 0.01);
        Assert.Equal(z, party[1].pos.z_, 0.01);
    }

    /// <summary>Both queues get segments of 5, 3 and 10 places, which run along x and lie 1000 apart.</summary>
    static void LayOutQueues(int headProperty)
    {
        Map.move_node = [new MoveNode { global_pos = new(), screen_pos = [0, 0] }];
        Map.move_node[0].data[MoveNode.INFO_PROPERTY] = headProperty;
        Map.ps_ent_param = Map.ps_regi_param = [[5, 0, 0], [3, 0, 0], [10, 0, 0]];
        for (int i = 0; i < 3; i++) Map.ps_ent_pos.Add([new(0, 0, 1000 * i), new(), new(800, 0, 0)]);
        // Both queues now share one list, and the loop above appends to it, so call this once per
        // map.
        Map.ps_regi_pos = Map.ps_ent_pos;
    }
}
