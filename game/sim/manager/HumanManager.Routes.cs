/*
 * Turns a goal node into movement commands for a person, and places people on nodes. SetRouteStart
 * searches the map and leaves the node list in the person's route_data; SetRouteEnd thins that
 * list and queues a command for each node left, or queues a vanishing act for some clerks. The
 * pair moveNode_p1 and moveNode_p2 holds the line a person stands on, so it must be set, as
 * SetInitPos does, before a search.
 */
namespace game;

// Every walk is found by SetRouteStart and then queued by SetRouteEnd.
public partial class HumanManager
{
    /// <summary>
    /// Cells of a square are numbered row by row: cell 6 is column 6 % 4 = 2 and row 6 / 4 = 1.
    /// </summary>
    const int CellsPerRow = 4;
    const int NinjaChance = 25;

    readonly int[] temp_screenPos = new int[2];
    Vector<MoveNode> toTable_nodes;

    /// <summary>Finds a route from the line that a person stands on, into the person's <c>route_data</c>.</summary>
    public bool SetRouteStart(Map map, Human human, MoveNode goal_node, int moveLine_mode)
    {
        // An empty route makes SetRouteEnd queue nothing, so no old route is walked when there is
        // no goal.
        human.route_data.Clear();
        if (goal_node == null) return false;

        // For the length of the search, the person is a node of the graph.
        var own = human.moveNode_my;
        map.node.Add(own);
        try
        {
            Join(own, human.moveNode_p1);
            // Both ends are the same node just after SetInitPos, and one edge is then enough.
            if (human.moveNode_p2 != human.moveNode_p1) Join(own, human.moveNode_p2);
            return RouteSearch.GetInstance().SetRouteMain(map, own, goal_node, human.route_data, moveLine_mode, human);
        }
        catch (Exception e)
        {
            Log.Info(e);
            Mellowbite.Engine.Diagnostics.Swallowed(e);
            return false;
        }
        finally
        {
            // Runs after success, failure and exception alike. The person was added last, so
            // removing the last node is right only while the search leaves the map's node list as
            // it was.
            own.edges_to.Clear();
            own.edges_toParam.Clear();
            map.node.RemoveElementAt(map.node.Size() - 1);
        }
    }

    public void SetRouteEnd(Map map, Human human, int speed_id = Human.HUMAN_SPEED_NORMAL)
    {
        var route = human.route_data;
        if (route.Count == 0)
        {
            if (Config.PRINT) Log.Info("■HumanManager setRouteEnd() human.route_data.size() == 0");
            return;
        }
        if (VanishesInstead(human))
        {
            // Only the final node matters here, since the clerk jumps there instead of walking.
            QueueVanishing(human, map.move_node[route[^1]]);
            return;
        }

        // The first pass thins runs along one column, the second along one row, and corners stay.
        // With equal cells, (1,1) (1,2) (1,3) (2,3) (3,3) becomes (1,1) (1,3) (2,3) (3,3), then
        // (1,1) (1,3) (3,3).
        Straighten(map, route, static data => (data[MoveNode.INFO_X], data[MoveNode.INFO_CELL] % CellsPerRow));
        Straighten(map, route, static data => (data[MoveNode.INFO_Y], data[MoveNode.INFO_CELL] / CellsPerRow));
        foreach (int node in route) human.AddCommandMoveOnSpeed(node, speed_id);

        // Makes p2 the end that the route starts with: if the route begins at p1, the two swap.
        // Straighten never removes the first node, so the test still holds after thinning.
        if (map.move_node[route[0]] != human.moveNode_p2)
            (human.moveNode_p1, human.moveNode_p2) = (human.moveNode_p2, human.moveNode_p1);
    }

    public void SetInitPos(Human human, MoveNode node)
    {
        human.pos.x_ = node.global_pos.x_;
        human.pos.z_ = node.global_pos.z_;
        Camera.ConvertGlobalToScreen(human.pos, human.screen_pos);
        // The old position is set equal to the new one, so the placement leaves no difference
        // between them.
        human.screen_pos.CopyTo(human.screen_oldPos, 0);
        human.moveNode_p1 = human.moveNode_p2 = node;
    }

    /// <summary>The open sides of all furnished tables, in shuffled table order; valid until the next call.</summary>
    public Vector<MoveNode> GetToTableNodes(Map map, int reverse_older, int job)
    {
        toTable_nodes.Clear();
        // Sides 0 and 1 serve clerks, 2 and 3 customers. reverse_older must be 0 or 1 and picks
        // which comes first: a customer with 1 gets side 3, then side 2.
        int first = job == Human.JOB_CLERK ? 0 : 2;
        foreach (var node in map.GetMoveNodeFromProperty(MoveNode.PROPERTY_TABLE, true))
        {
            if (job is not (Human.JOB_CLERK or Human.JOB_CUSTOMER)) continue;
            if (node.belong_setMath is not { furniture_set: not null, toTable_node: { } sides }) continue;
            AddIfOpen(sides[first + reverse_older]);
            AddIfOpen(sides[first + 1 - reverse_older]);
        }
        return toTable_nodes;

        void AddIfOpen(MoveNode side)
        {
            // A side without edges leads nowhere and is left out.
            if (side.edges_to.Size() > 0) toTable_nodes.Add(side);
        }
    }

    static void Join(MoveNode own, MoveNode to) =>
        own.AddEdge(to, MoveNode.LINE_MOVE, MoveNode.GetMoveNodeDis(own, to));

    /// <summary>Keeps only the ends of each run of nodes that lie on one line.</summary>
    static void Straighten(Map map, List<int> route, Func<int[], (int Square, int Cell)> lineOf)
    {
        // Drops the middle of three matching nodes until the run ends, then moves on; the count is
        // read again because the list shrinks.
        for (int i = 0; i < route.Count - 2; i++)
        {
            while (i < route.Count - 2 && Line(i) == Line(i + 1) && Line(i) == Line(i + 2)) route.RemoveAt(i + 1);
        }

        (int, int) Line(int index) => lineOf(map.move_node[route[index]].data);
    }

    /// <summary>
    /// The skill is looked up last, only for a working clerk whose draw is 0 to 24.
    /// </summary>
    static bool VanishesInstead(Human human) =>
        human.job == Human.JOB_CLERK
        && human.state is not (Human.STATE_REST_C_IDLE or Human.STATE_REST_CK_IDLE)
        && GameUtil.Random(100) < NinjaChance
        && Skill.GetSkillEffect(Skill.CATEGORY_NINJA, apdat_.clerkData_[human.data_index]) != 0;

    void QueueVanishing(Human ninja, MoveNode goal)
    {
        ninja.AddCommandChangeDirect(Human.DownLeft);
        ninja.AddCommandWaitStop(10);
        ninja.AddCommandEffect(AppData.EFF_DORON1, ninja.map_id, 0, 12, ninja.screen_pos[0], ninja.screen_pos[1]);
        ninja.AddCommandWait(8);
        ninja.AddCommandFlagOn(Human.FLG_NOTDISP);
        ninja.AddCommandWait(5);

        // The jump lies between hiding and showing, so it is not seen. The arrival effect takes
        // its place from the goal, because the clerk has not moved yet when these commands are
        // queued.
        ninja.AddCommandMoveNinja(goal.data[MoveNode.INFO_ID]);
        Camera.ConvertGlobalToScreen(goal.global_pos, temp_screenPos);
        ninja.AddCommandEffect(AppData.EFF_DORON2, ninja.map_id, 10, 8, temp_screenPos[0], temp_screenPos[1]);
        ninja.AddCommandChangeDirect(Human.DownLeft);
        ninja.AddCommandWaitStop(10);
        ninja.AddCommandFlagOff(Human.FLG_NOTDISP);
        ninja.AddCommandWait(5);
    }
}
