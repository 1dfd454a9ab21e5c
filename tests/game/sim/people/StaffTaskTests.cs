/*
 * Checks how one dispatch step turns dishes, tables and the shutter into tasks and hands them to
 * clerks. A test creates a Shift, in which every clerk is busy, frees a few, places dishes and
 * tables, and calls Dispatch. It then reads the task list and the clerks' states, targets and
 * scripts. Set-up has to follow any Reset, which clears the tables and dishes and makes everyone
 * busy again. With nobody free, the list keeps the order in which it was built.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static game.HumanManager;
using static game.Human;

namespace Mellowbite.Tests.People;

public class StaffTaskTests
{
    /// <summary>
    /// A Cooked dish becomes a seasoning task, a Seasoned one is carried within the kitchen, an
    /// OnCounter one goes to its table, and a Cooking one gives no task.
    /// </summary>
    const int Cooking = DISH_STATE_COOKING, Cooked = DISH_STATE_COOKFINISH_INKITCHEN;
    const int Seasoned = DISH_STATE_COOKFINISH_INKITCHEN_SEASONING2, OnCounter = DISH_STATE_COOKFINISH_INFLOOR;
    const int Ordering = SetMath.STATE_OLDER_YET, Paying = SetMath.STATE_REGI;

    [Fact]
    public Task Work_is_listed_dishes_first_and_what_lies_beyond_a_kinds_limit_waits() => Isolated.Run(() =>
    {
        using var shift = new Shift();
        // The list accepts 3 dishes to season, 3 to carry in the kitchen, 7 to serve and 5 orders.
        // Dishes enter in the order they were added, so table 16 is left out although it has
        // waited longest.
        foreach (var (table, state, waited) in new[]
        {
            (1, Cooking, 0), (1, Cooked, 0), (2, OnCounter, 2), (3, DISH_STATE_COOKFINISH_INKITCHEN_SEASONING1, 0),
            (4, Seasoned, 0), (5, Cooked, 0), (6, DISH_STATE_COOKFINISH_INKITCHEN_SEASONING3, 0), (7, Cooked, 0),
            (8, Seasoned, 0), (9, Seasoned, 0), (10, DISH_STATE_CARRY, 1), (11, OnCounter, 0),
            (12, DISH_STATE_CARRY, 3), (13, OnCounter, 4), (14, DISH_STATE_CARRY, 5), (15, OnCounter, 6),
            (16, DISH_STATE_CARRY, 7),
        })
        {
            shift.Dish(table, state, waited);
        }
        foreach (var (table, steps) in new[] { (17, 3), (18, 0), (19, 12), (20, 7), (21, 1), (22, 9) })
            Shift.Table(table, Ordering, steps);
        Shift.Table(0, Paying, 4);
        Shift.Table(23, Paying, 6);
        Shift.Map.flag_ |= Map.FLG_SHUTTER;
        shift.Game.frmGame_.game_sec = 9 * GameForm.UnitsPerHour;

        shift.Dispatch();
        // A dish to serve weighs 15 for each step waited and an order 1, so 2 steps make 30 and 12
        // make 12. Both paying tables share one register task, worth 20 times the 6 steps of table
        // 23, whose target is 0 and not a table.
        Assert.Equal(
        [
            (TASK_DISH_SEASONING, 0, 1), (TASK_DISH_CARRY_YET, 30, 2), (TASK_DISH_SEASONING, 0, 3),
            (TASK_DISH_CARRY_INKITCHEN, 0, 4), (TASK_DISH_SEASONING, 0, 5), (TASK_DISH_CARRY_INKITCHEN, 0, 6),
            (TASK_DISH_CARRY_INKITCHEN, 0, 8), (TASK_DISH_CARRY_YET, 15, 10), (TASK_DISH_CARRY_YET, 0, 11),
            (TASK_DISH_CARRY_YET, 45, 12), (TASK_DISH_CARRY_YET, 60, 13), (TASK_DISH_CARRY_YET, 75, 14),
            (TASK_DISH_CARRY_YET, 90, 15), (TASK_OLDER_YET, 3, 17), (TASK_OLDER_YET, 0, 18),
            (TASK_OLDER_YET, 12, 19), (TASK_OLDER_YET, 7, 20), (TASK_OLDER_YET, 1, 21), (TASK_REGI, 120, 0),
            (TASK_OPEN_AUTODOOR, 0, 0),
        ], shift.Listed);

        // Once the first of each kind is done, those that were left over are listed.
        foreach (int[] dish in shift.People.dishs[0].Where(dish => dish[DISH_TABLE_INDEX] is 1 or 2 or 4))
            dish[DISH_STATE] = Cooking;
        Shift.Table(17, SetMath.STATE_FREE, 0);
        // The waits are unchanged, so table 16 enters with 7 times 15, or 105, and table 22 with
        // 9.
        shift.Dispatch();
        (int, int, int)[] leftOver =
            [(TASK_DISH_SEASONING, 0, 7), (TASK_DISH_CARRY_INKITCHEN, 0, 9), (TASK_DISH_CARRY_YET, 105, 16),
                (TASK_OLDER_YET, 9, 22)];
        Assert.All(leftOver, task => Assert.Contains(task, shift.Listed));
    });

    [Fact]
    public Task The_shutter_is_opened_from_the_hour_before_opening_until_closing() => Isolated.Run(() =>
    {
        using var shift = new Shift();
        bool Listed(int gameSec, bool shutterDown, bool beingOpened)
        {
            // Reset comes first because it raises the shutter and overwrites the states left by
            // the previous call.
            shift.Reset();
            shift.Game.frmGame_.game_sec = gameSec;
            if (shutterDown) Shift.Map.flag_ |= Map.FLG_SHUTTER;
            if (beingOpened) shift.Waiters[0].state = STATE_REST_C_OPEN_AUTODOOR;
            shift.Dispatch();
            return shift.Listed.Contains((TASK_OPEN_AUTODOOR, 0, 0));
        }

        // The window includes 54 and excludes 126. At 72 the task is still absent if the shutter
        // is already up or a waiter is busy opening it.
        Assert.Equal(
            [false, true, true, false, false, false],
            [Listed(53, true, false), Listed(54, true, false), Listed(125, true, false), Listed(126, true, false),
                Listed(72, false, false), Listed(72, true, true)]);
    });

    [Fact]
    public Task The_smallest_priority_is_offered_first_and_ties_stay_as_the_exchange_leaves_them() =>
        Isolated.Run(() =>
        {
            using var shift = new Shift();
            Human waiter = shift.Waiters[0];
            (int Kind, int Target)[] Offered(int servedTable, (int Table, int State, int Waited)[] dishes,
                int orderWait = -1, int registerWait = -1)
            {
                // One waiter is free, at the counter with room for one dish. A wait of -1 means no
                // table in that state, whereas 0 would add one.
                shift.Reset();
                shift.Free(waiter, Shift.Node(MoveNode.PROPERTY_DISH_GET));
                foreach (var (table, state, waited) in dishes) shift.Dish(table, state, waited);
                if (orderWait >= 0) Shift.Table(17, Ordering, orderWait);
                if (registerWait >= 0) Shift.Table(18, Paying, registerWait);
                shift.Dispatch();
                Assert.Equal([servedTable], waiter.clerk_targetSmIndex);
                return shift.Offered;
            }

            // A fresh dish and seasoning (0) come before an order after 30 steps (30), that before the register
            // after 2 steps (40), and that before a dish that has waited 3 steps (45).
            Assert.Equal(
                [(TASK_DISH_CARRY_YET, 2), (TASK_DISH_SEASONING, 3), (TASK_OLDER_YET, 17), (TASK_REGI, 0),
                    (TASK_DISH_CARRY_YET, 1)],
                Offered(2, [(1, OnCounter, 3), (2, OnCounter, 0), (3, Cooked, 0)], 30, 2));
            // Equal priorities stay listed as 1, 2. Offers start at the end of the list, so 2
            // comes first.
            Assert.Equal([(TASK_DISH_CARRY_YET, 2), (TASK_DISH_CARRY_YET, 1)],
                Offered(2, [(1, OnCounter, 0), (2, OnCounter, 0)]));
            // The list starts as 1, 2, 17. The order has the largest priority, 5, and trades
            // places with dish 1, giving 17, 2, 1. Read from the end, the two dishes have now
            // changed order.
            Assert.Equal([(TASK_DISH_CARRY_YET, 1), (TASK_DISH_CARRY_YET, 2), (TASK_OLDER_YET, 17)],
                Offered(1, [(1, OnCounter, 0), (2, OnCounter, 0)], 5));
        });

    [Fact]
    public Task Cooks_take_an_offer_four_times_in_five_and_everyone_asked_draws() => Isolated.Run(() =>
    {
        using var shift = new Shift();
        MoveNode spice = Shift.KitchenNode(MoveNode.OPT_CK_ANIME_LAST);
        Human cook = shift.Cooks[0];
        shift.Free(shift.Waiters[0], spice);
        shift.Dish(1, Cooked);

        const int Seed = 7;
        // The twin has the same seed as the game's generator and so foretells each draw. Seeding
        // follows the set-up of the shift, so draws made there cannot displace the sequence.
        var twin = new JRandom(Seed);
        GameUtil.random.SetSeed(Seed);
        bool[] expected = new bool[100], taken = new bool[100];
        for (int step = 0; step < taken.Length; step++)
        {
            // Freeing the cook again clears the target and script of the step before, so each step
            // offers the same dish anew.
            shift.Free(cook, Shift.FarthestFrom(spice));
            shift.Dispatch();
            taken[step] = cook.clerk_targetSmIndex.SequenceEqual([1]);
            twin.NextInt(); // The waiter stands where dishes are seasoned, so it is asked first, and draws.
            expected[step] = twin.NextInt() % 100 < DISPERSE_KITCHEN;
        }

        Assert.Equal(expected, taken);
        Assert.InRange(taken.Count(took => !took), 12, 28);
        // From here on only the last step is examined, which this seed makes an accepted one. The
        // cook is still idle because its state changes later, through the script.
        Assert.Equal(STATE_REST_CK_IDLE, cook.state);
        Assert.Equal([SCR_CHANGE_STATE, STATE_REST_CK_SEASONING], Assert.Single(cook.script_));
        Assert.Empty(shift.Waiters[0].clerk_targetSmIndex);
    });

    [Fact]
    public Task Dishes_are_carried_in_the_kitchen_by_its_trial_cooks_while_it_has_any() => Isolated.Run(() =>
    {
        using var shift = new Shift();
        MoveNode pass = Shift.KitchenNode(MoveNode.OPT_CK_ACT2);
        (Human cook, Human trialCook) = (shift.Cooks[0], shift.TrialCooks[0]);
        int[][] Targets(bool trialCookFree, bool withSeasoning)
        {
            shift.Reset();
            // The cook stands where the dish has to be fetched and the trial cook far away, so
            // distance cannot explain who gets it.
            shift.Free(cook, pass);
            if (trialCookFree) shift.Free(trialCook, Shift.FarthestFrom(pass));
            shift.Dish(4, Seasoned);
            if (withSeasoning) shift.Dish(1, Cooked);
            // One offer may be refused by chance, but at one refusal in five, 30 in a row are
            // practically impossible. Empty targets therefore show a rule and not bad luck.
            for (int step = 0; step < 30; step++) shift.Dispatch();
            return Shift.TargetsOf(cook, trialCook);
        }

        Assert.Equal([[1], [4]], Targets(trialCookFree: true, withSeasoning: true));
        Assert.Equal([[], []], Targets(trialCookFree: false, withSeasoning: false));
        // Both variables keep pointing to the same people, while TrialCooks would now be empty.
        // The dismissed cook stays busy, which leaves dish 4 to the first one.
        shift.DismissTrialCooks();
        Assert.Equal([[4], []], Targets(trialCookFree: false, withSeasoning: false));
    });

    [Fact]
    public Task A_waiter_collects_dishes_up_to_its_carry_number_and_meanwhile_takes_no_order() => Isolated.Run(() =>
    {
        using var shift = new Shift();
        MoveNode counter = Shift.Node(MoveNode.PROPERTY_DISH_GET);
        (Human near, Human far) = (shift.Waiters[0], shift.Waiters[1]);
        void Serve(int nearCarries, params int[] tables)
        {
            shift.Reset();
            shift.Free(near, counter, nearCarries);
            shift.Free(far, Shift.FarthestFrom(counter));
            foreach (int table in tables) shift.Dish(table, OnCounter);
        }

        // Equal priorities are offered from the end of the list: 3, 2, 1. The near waiter is full
        // after 3 and 2, so 1 goes to the far one.
        Serve(2, 1, 2, 3);
        shift.Dispatch();
        Assert.Equal([[3, 2], [1]], Shift.TargetsOf(near, far));
        Assert.Equal([STATE_REST_C_DISH_CARRY_PRI, STATE_REST_C_DISH_CARRY_PRI], [near.state, far.state]);

        Serve(2, 1);
        // The dish, at priority 0, is offered before the order at 10. The near waiter still has
        // room for a dish, yet the order passes to the far one.
        Shift.Table(17, Ordering, 10);
        shift.Dispatch();
        Assert.Equal([[1], [17]], Shift.TargetsOf(near, far));
        Assert.Equal([STATE_REST_C_DISH_CARRY_PRI, STATE_REST_C_GET_OLDER], [near.state, far.state]);

        // On its way with one dish, the waiter picks up another only if its tray has room.
        foreach (int carries in new[] { 2, 1 })
        {
            Serve(carries, 3, 4);
            // Busy replaces only state, targets and script, so the place and carry number from
            // Serve remain. Dish 3 is struck as under way, and only 4 is offered.
            Shift.Busy(near, STATE_REST_C_DISH_CARRY_PRI, 3);
            shift.Dispatch();
            Assert.Equal(carries == 2 ? [[3, 4], []] : [[3], [4]], Shift.TargetsOf(near, far));
        }
    });

    [Fact]
    public Task The_register_and_the_shutter_go_to_the_nearest_waiter_with_empty_hands() => Isolated.Run(() =>
    {
        using var shift = new Shift();
        MoveNode register = Shift.Node(MoveNode.PROPERTY_REGI_CLERK), counter = Shift.Node(MoveNode.PROPERTY_DISH_GET);
        (Human carrying, Human idle, Human far) = (shift.Waiters[0], shift.Waiters[1], shift.Waiters[2]);
        shift.Free(carrying, register, 2);
        // This waiter is at the register and has room on the tray, so only the dish in hand rules
        // it out.
        Shift.Busy(carrying, STATE_REST_C_DISH_CARRY_PRI, 3);
        shift.Free(idle, counter);
        shift.Free(far, Shift.FarthestFrom(register));
        Shift.Table(5, Paying, 3);
        Shift.Table(6, Paying, 8);

        shift.Dispatch();
        // The 8 steps of table 6 at 20 each make 160. The task stays listed after a waiter has
        // taken it.
        Assert.Equal([(TASK_REGI, 160, 0)], shift.Listed);
        Assert.Equal(
            [(STATE_REST_C_DISH_CARRY_PRI, 1), (STATE_REST_C_MOVE_REGI, 0), (STATE_REST_C_IDLE, 0)],
            [(carrying.state, carrying.clerk_targetSmIndex.Count), (idle.state, idle.clerk_targetSmIndex.Count),
                (far.state, far.clerk_targetSmIndex.Count)]);
        Assert.Equal([SCR_CHANGE_SEB, SEB_H_WALK, 0], idle.GetFirstScript());

        shift.Reset();
        shift.Free(idle, counter);
        shift.Free(far, Shift.FarthestFrom(counter));
        Shift.Map.flag_ |= Map.FLG_SHUTTER;
        shift.Game.frmGame_.game_sec = 9 * GameForm.UnitsPerHour;
        shift.Dispatch();

        // The script is two fixed commands, a route whose length depends on the map, and ten
        // closing commands, hence the slices from both ends.
        int[][] opening = [.. idle.script_];
        Assert.Empty(far.script_);
        Assert.Equal([[SCR_CHANGE_STATE, STATE_REST_C_OPEN_AUTODOOR], [SCR_CHANGE_SEB, SEB_H_WALK, 0]], opening[..2]);
        Assert.All(opening[2..^10], command => Assert.Equal(SCR_MOVE_SPEED, command[0]));
        Assert.NotEmpty(opening[2..^10]);
        // The test does not fix which message is spoken, so its index is read from the script and
        // only its range is checked.
        int[] greeting = opening[^8];
        Assert.Equal(
        [
            [SCR_WAIT_UNTILSEC, 59], [SCR_MAPFLAG_OFF, Map.FLG_SHUTTER],
            [SCR_CLERKALL_FUKIDASHI, 0, HFMEM_HALL_OPEN, greeting[3], 0, ef_fukiRate[HFMEM_HALL_OPEN]],
            [SCR_CHANGE_DIRECT, DownLeft], [SCR_WAIT, 4, 0], [SCR_CHANGE_SEB, SEB_H_REGI, 0], [SCR_REGI, 0],
            [SCR_CHANGE_SEB, SEB_H_WALK, 0], [SCR_MOVE_SEARCH, counter.Id, MoveNode.LINE_RETURN],
            [SCR_CHANGE_STATE, STATE_REST_C_IDLE],
        ], opening[^10..]);
        Assert.InRange(greeting[3], 0, ef_fukiMessage[HFMEM_HALL_OPEN].Length - 1);
    });

    [Fact]
    public Task Work_under_way_is_struck_from_the_list_so_nobody_else_is_sent() => Isolated.Run(() =>
    {
        using var shift = new Shift();
        (int Kind, int Target)[] all =
        [
            (TASK_DISH_SEASONING, 1), (TASK_DISH_CARRY_INKITCHEN, 2), (TASK_DISH_CARRY_YET, 3),
            (TASK_DISH_CARRY_YET, 4), (TASK_OLDER_YET, 5), (TASK_OLDER_YET, 6), (TASK_REGI, 0),
        ];
        (int Kind, int Target)[] Struck(Human clerk, int state, params int[] targets)
        {
            // Everybody else is busy, so a task can be missing only because this clerk's state and
            // targets struck it.
            shift.Reset();
            (int Table, int State)[] dishes = [(1, Cooked), (2, Seasoned), (3, OnCounter), (4, DISH_STATE_CARRY)];
            foreach (var (table, dishState) in dishes) shift.Dish(table, dishState);
            Shift.Table(5, Ordering, 0);
            Shift.Table(6, Ordering, 0);
            Shift.Table(8, Paying, 1);
            Shift.Busy(clerk, state, targets);
            shift.Dispatch();
            return [.. all.Except(shift.Listed.Select(task => (task.Kind, task.Target)))];
        }
        (Human cook, Human trialCook, Human waiter) = (shift.Cooks[0], shift.TrialCooks[0], shift.Waiters[0]);
        int[][] BackToIdle = [[SCR_CHANGE_STATE, STATE_REST_C_IDLE]];

        Assert.Equal([(TASK_DISH_SEASONING, 1)], Struck(cook, STATE_REST_CK_SEASONING, 1));
        // A state strikes only its own kind: the dish for table 2 is waiting to be carried, not
        // seasoned, so it stays listed.
        Assert.Empty(Struck(cook, STATE_REST_CK_SEASONING, 2));
        Assert.Equal([(TASK_DISH_CARRY_INKITCHEN, 2)], Struck(trialCook, STATE_REST_CK_CARRYDISH, 2));
        Assert.Equal([(TASK_OLDER_YET, 6)], Struck(waiter, STATE_REST_C_GET_OLDER, 6));
        Assert.Equal([(TASK_DISH_CARRY_YET, 3)], Struck(waiter, STATE_REST_C_DISH_CARRY, 3));
        Assert.Equal([(TASK_DISH_CARRY_YET, 3), (TASK_DISH_CARRY_YET, 4)],
            Struck(waiter, STATE_REST_C_DISH_CARRY_FINISH, 3, 4));
        Assert.Equal([(TASK_REGI, 0)], Struck(waiter, STATE_REST_C_WAIT_REGI));

        // Whoever has run out of targets is sent back to idle and strikes nothing; a waiter back from a table
        // is not even asked.
        Assert.Empty(Struck(cook, STATE_REST_CK_SEASONING));
        Assert.Equal(BackToIdle, cook.script_);
        Assert.Empty(Struck(waiter, STATE_REST_C_GET_OLDER));
        Assert.Equal(BackToIdle, waiter.script_);
        Assert.Empty(Struck(waiter, STATE_REST_C_DISH_CARRY_FINISH));
        // Busy emptied the script at the start of this call, so the command from the case above
        // cannot linger, and no new one was added.
        Assert.Empty(waiter.script_);
    });
}
