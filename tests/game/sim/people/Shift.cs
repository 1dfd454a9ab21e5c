using System.Linq;
using static game.Human;

namespace Mellowbite.Tests.People;

/// <summary>A fully staffed store before opening, with no work listed and nobody free until a test says so.</summary>
sealed class Shift : IDisposable
{
    readonly Restaurant restaurant = new(0, 2);

    public Shift() => Reset();

    public static Map Map => Restaurant.Map;
    public AppData Game => restaurant.Game;
    public HumanManager People => Game.hm;
    public Vector<Human> Staff => restaurant.Staff;
    public Human[] Waiters => [.. Staff.Where(clerk => clerk.job_info == JOB_INFO_FLOOR)];
    public Human[] Cooks => [.. Staff.Where(clerk => clerk.job_info == JOB_INFO_KITCHEN)];
    public Human[] TrialCooks => [.. Staff.Where(clerk => clerk.job_info == JOB_INFO_KITCHEN_TRIAL)];

    /// <summary>The tasks of this step as they lie in the store's list.</summary>
    public (int Kind, int Priority, int Target)[] Listed =>
        [.. People.tasks[0].Select(task => (task.Kind, task.Priority, task.Target))];

    /// <summary>The tasks of this step in the order that they were offered, once the list has been sorted.</summary>
    public (int Kind, int Target)[] Offered => [.. Listed.Reverse().Select(task => (task.Kind, task.Target))];

    /// <summary>Empties the dishes and tables, pulls the shutter up and sets every clerk to a busy state.</summary>
    public void Reset()
    {
        People.dishs[0].Clear();
        foreach (SetMath table in Map.setmath_node) (table.state, table.state_cnt) = (SetMath.STATE_FREE, 0);
        Map.flag_ &= ~Map.FLG_SHUTTER;
        Game.frmGame_.game_sec = 12 * GameForm.UnitsPerHour;
        foreach (Human clerk in Staff) Busy(clerk, STATE_REST_C_START);
    }

    public void Dispatch() => People.Task_main(0);

    /// <summary>Makes a clerk idle at a node, carrying up to the given number of dishes.</summary>
    public Human Free(Human clerk, MoveNode at, int carry = 1)
    {
        Busy(clerk, clerk.job_info == JOB_INFO_FLOOR ? STATE_REST_C_IDLE : STATE_REST_CK_IDLE);
        People.SetInitPos(clerk, at);
        ClerkData record = Game.clerkData_[clerk.data_index];
        Array.Fill(record.skill_equipId, Skill.SKILL_NONE);
        if (carry > 1) record.skill_equipId[0] = Skill.GetSKill(Skill.CATEGORY_CARRY, carry - 1).id_;
        Assert.Equal(carry, record.GetDishCarryNum());
        return clerk;
    }

    public static int[][] TargetsOf(params Human[] clerks) =>
        [.. clerks.Select(clerk => clerk.clerk_targetSmIndex.ToArray())];

    public static void Busy(Human clerk, int state, params int[] targets)
    {
        clerk.state = state;
        clerk.clerk_targetSmIndex.Clear();
        clerk.clerk_targetSmIndex.AddRange(targets);
        clerk.ClearScript();
    }

    /// <summary>A dish for a table that has been in its state for the given number of steps.</summary>
    public void Dish(int table, int state, int waited = 0) =>
        People.dishs[0].Add([table, state, -waited, 0]);

    public static void Table(int index, int state, int steps) =>
        (Map.setmath_node[index].state, Map.setmath_node[index].state_cnt) = (state, steps);

    /// <summary>Makes the cooks who carry dishes in the kitchen season them, on the map and in their records.</summary>
    public void DismissTrialCooks()
    {
        foreach (Human cook in TrialCooks)
            cook.job_info = Game.clerkData_[cook.data_index].jobInfo_ = JOB_INFO_KITCHEN;
    }

    public static MoveNode Node(int property) => Map.GetMoveNodeFromProperty(property, false).FirstElement();

    /// <summary>The first kitchen place with the option, which is where a kitchen task leads.</summary>
    public static MoveNode KitchenNode(int option) =>
        Map.GetMoveNodeFromProperty(MoveNode.PROPERTY_KITCHEN, false).First(node => (node.option & option) != 0);

    public static MoveNode FarthestFrom(MoveNode place) => Map.move_node.MaxBy(node =>
        Math.Pow(node.global_pos.x_ - place.global_pos.x_, 2) + Math.Pow(node.global_pos.z_ - place.global_pos.z_, 2));

    public void Dispose() => restaurant.Dispose();
}
