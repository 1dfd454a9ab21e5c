/*
 * Checks how Human.Script works through its queue of commands: when it stops, where new commands
 * go in and what happens when one fails. The tests queue commands with the AddCommand methods,
 * call Script once or step by step, and look at the remaining opcodes and the flags. Commands
 * added while another is running go in front of those already waiting, and outside of Script they
 * go to the end. Most cases use one bare person without table, group or route.
 */
using static game.Human;

namespace Mellowbite.Tests.People;

public class CommandQueueTests : PeopleTest
{
    readonly Human person = new();

    /// <summary>
    /// A wait of 3 lets the next command run in the third step, not the fourth. Zero steps are not
    /// possible, so -4 acts like 1.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    [InlineData(-4, 1)]
    public void The_command_after_a_wait_runs_in_its_last_step(int wait, int step)
    {
        person.AddCommandWait(wait);
        person.AddCommandFlagOn(FLG_FIRE);
        int steps = 0;
        for (; person.flag_ == 0; steps++) person.Script();
        Assert.Equal(step, steps);
    }

    [Fact]
    public void What_a_command_queues_runs_before_what_was_waiting()
    {
        person.AddCommandChangeState(STATE_REST_C_WAIT_REGI);
        person.AddCommandBow();
        person.Script();
        // The state change has been used up, and the wait, the flag and the new state change it
        // queued stand before the bow that was added earlier.
        Assert.Equal([SCR_WAIT, SCR_FLAG_ON, SCR_CHANGE_STATE, SCR_BOW], Opcodes(person));
    }

    [Fact]
    public void A_state_that_clears_the_queue_loses_none_of_its_own_commands()
    {
        person.flag_ = FLG_EATING;
        // Entering this state empties the queue, so the bow is lost. The person has no table, and
        // the command to leave that the state itself queues must survive the clearing.
        person.AddCommandChangeState(STATE_REST_MOVE_REGI);
        person.AddCommandBow();
        person.Script();

        Assert.Equal(0, person.flag_ & FLG_EATING);
        Assert.DoesNotContain(SCR_BOW, Opcodes(person));
        Assert.Equal([SCR_CHANGE_STATE, STATE_REST_FORCERETURN], person.script_.LastElement());
    }

    [Fact]
    public void After_a_failing_command_new_ones_go_to_the_end()
    {
        person.AddCommandMove(99);
        person.AddCommandBow();
        // Node 99 does not exist. The failing move stays at the head, and the place for new
        // commands must be reset in spite of the exception, or the wait below would end up in
        // front.
        Assert.Throws<IndexOutOfRangeException>(() => person.Script());
        person.AddCommandWait(1);
        Assert.Equal([SCR_MOVE, SCR_BOW, SCR_WAIT], Opcodes(person));
    }

    [Fact]
    public void A_vanished_guest_is_passed_over_but_an_unknown_command_holds()
    {
        // There is no guest 42, so this command is dropped and the script goes on. Opcode 56 is
        // unknown and stays at the head, which keeps the bow from running.
        person.AddCommandChangeNextState(42);
        person.AddCommand([56]);
        person.AddCommandBow();
        person.Script();
        Assert.Equal([56, SCR_BOW], Opcodes(person));
    }

    [Fact]
    public void A_leaving_leader_takes_its_party_off_the_map()
    {
        Human leader = Party(3)[0];
        Human other = Party(1)[0];
        leader.AddCommandStoreOut();
        leader.AddCommandFlagOn(FLG_FIRE);

        // Leaving ends the script at once, so the flag command after it has no effect. The
        // followers and the group are removed here, while the leader is still in the list and the
        // result true reports that it has left.
        Assert.True(leader.Script());
        Assert.Equal([leader, other], App.hm.GetHumans_s(0).ToArray());
        Assert.Empty(App.hm.GetGrooup_s(0));
        Assert.Equal(0, leader.flag_);
    }

    [Fact]
    public void A_jump_accelerates_and_ends_exactly_at_its_target()
    {
        person.AddCommandMGMoveXJamp(2500, 1000, -300, 100);
        // Three steps of 1000 or more would pass 2500, so the last one has to be cut to land on
        // the target.
        for (int step = 0; step < 3; step++) person.Script();
        Assert.Equal((2500f, -300f), (person.pos.x_, person.pos.y_));
        Assert.Null(person.GetFirstScript());
    }

    [Theory]
    [InlineData(STATE_REST_REGI, STATE_REST_RETURN)]
    [InlineData(STATE_REST_RETURN, STATE_REST_END)]
    [InlineData(STATE_REST_SUB_WALK_STOREIN, STATE_REST_ENTRANCE)]
    public void States_follow_the_order_of_a_visit(int state, int next) =>
        Assert.Equal(next, person.GetNextState(state, BUSINESS_FORM_RESTAURANT));
}
