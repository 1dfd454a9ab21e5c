using Mellowbite.Engine;

namespace game;

/// <summary>Finds the cheapest walk over a map's nodes; the working state lives in the nodes.</summary>
public class RouteSearch
{
    const int Unreached = int.MaxValue;

    static RouteSearch instance;

    public static RouteSearch GetInstance() => instance ??= new RouteSearch();

    public void LoadNodeData(Map map)
    {
        map.node.Clear();
        foreach (MoveNode node in map.move_node) map.node.Add(node);
    }

    public void ClearNodeData(Map map) => Reset(map.node);

    public MoveNode GetMinNode(Map map) => Cheapest(map.node);

    /// <summary>Fills the empty out_ret with the ids of the nodes after the start, up to the goal.</summary>
    /// <param name="moveLine_mode">The line bits of the edges that may be used; a cached route ignores it.</param>
    /// <returns>False, with out_ret empty, when there is no way.</returns>
    public bool SetRouteMain(
        Map map, MoveNode start_point, MoveNode goal_point, List<int> out_ret, int moveLine_mode, Human human)
    {
        foreach (MoveNode neighbour in start_point.edges_to)
        {
            if (map.ChChasheRoute(neighbour, goal_point, human.job) is not { } known) continue;
            out_ret.AddRange(known);
            return true;
        }

        try
        {
            if (!Search(map, start_point, goal_point, moveLine_mode, human)) return false;
            for (MoveNode node = goal_point; node != start_point; node = node.from) out_ret.Insert(0, node.Id);
            if (out_ret.Count > 0) map.SetChasheRoute(map.move_node[out_ret[0]].Kind, out_ret, human.job);
            return true;
        }
        catch (Exception e)
        {
            Log.Info(e.ToString());
            Diagnostics.Swallowed(e);
            out_ret.Clear();
            return false;
        }
    }

    /// <summary>Settles nodes until the goal is among them; the start must have been given its cost.</summary>
    public bool Search_main(Map map, MoveNode goal_point, int moveLine_mode)
    {
        while (SettleCheapest(map.node, moveLine_mode) is { } settled)
        {
            if (settled == goal_point) return true;
        }
        return false;
    }

    public static void Reset(Vector<MoveNode> nodes)
    {
        foreach (MoveNode node in nodes)
        {
            node.done = false;
            node.cost = Unreached;
        }
    }

    /// <summary>One round of Dijkstra's search; null when no open node has been reached.</summary>
    public static MoveNode SettleCheapest(Vector<MoveNode> nodes, int lineBits)
    {
        MoveNode settled = Cheapest(nodes);
        if (settled == null) return null;
        settled.done = true;
        for (int i = 0; i < settled.edges_to.Size(); i++)
        {
            int[] edge = settled.edges_toParam[i];
            MoveNode target = settled.edges_to[i];
            int cost = settled.cost + edge[MoveNode.EDGEP_COST];
            if ((edge[MoveNode.EDGEP_LINE] & lineBits) == 0 || cost >= target.cost) continue;
            target.from = settled;
            target.cost = cost;
        }
        return settled;
    }

    // Among equals the first in the list wins, which decides between equally long walks.
    static MoveNode Cheapest(Vector<MoveNode> nodes)
    {
        MoveNode cheapest = null;
        int least = Unreached;
        foreach (MoveNode node in nodes)
        {
            if (!node.done && node.cost < least) (cheapest, least) = (node, node.cost);
        }
        return cheapest;
    }

    bool Search(Map map, MoveNode start, MoveNode goal, int lineBits, Human walker)
    {
        ClearNodeData(map);
        start.cost = 0;
        if (!Config.DEBUG_CMD) return Search_main(map, goal, lineBits);

        long began = JSystem.CurrentTimeMillis();
        bool found = Search_main(map, goal, lineBits);
        PlayerData.GetInstance().RouteSeachAdd(began, JSystem.CurrentTimeMillis(), found, goal, map, start, walker);
        return found;
    }
}
