using System.Linq;

namespace tovel.plina.graph;

/// <summary>Finds the cheapest route over a grid to the nearest of some goals, with as few turns as it can.</summary>
public class PassFinder
{
    public const int ONE_STEP_COST = 10;

    /// <summary>Waiting cells, the most promising first.</summary>
    readonly List<PassNode> routeQueue_ = new(256);

    int[][] graph_;
    PassNode[,] route_ = { };

    /// <param name="map">By row and column, the weight of stepping on a cell; a negative one is a wall.</param>
    public void Init(int[][] map) => graph_ = map;

    public Location[] Search(int xi1, int yi1, int xi2, int yi2, int priorityDir) =>
        Search(xi1, yi1, new Rect(xi2, yi2, 1, 1), priorityDir);

    public Location[] Search(int xi, int yi, Rect goal, int priorityDir) =>
        Search(new Location(xi, yi, 0), goal, priorityDir);

    public Location[] Search(Location start, Location goal, int priorityDir) => Search(start, [goal], priorityDir);

    public Location[] Search(Location start, Rect goal, int priorityDir)
    {
        var cells = from y in Enumerable.Range(goal.Y, Math.Max(0, goal.Height))
                    from x in Enumerable.Range(goal.X, Math.Max(0, goal.Width))
                    select new Location(x, y, 0);
        return Search(start, [.. cells], priorityDir);
    }

    /// <param name="priorityDir">The direction that the first step should take, or -1.</param>
    /// <returns>The cells from the start to the goal, both included; null when no goal can be reached.</returns>
    public Location[] Search(Location start, List<Location> goals, int priorityDir)
    {
        ResetNodes();
        if (goals.Count == 0) return null;
        foreach (var goal in goals) route_[goal.Yi, goal.Xi].Flag |= PassNode.FLAG_GOAL;
        var first = route_[start.Yi, start.Xi];
        first.Cost = first.Hcost = 0;
        routeQueue_.Add(first);

        PassNode best = null;
        while (routeQueue_.Count > 0)
        {
            var node = routeQueue_[0];
            routeQueue_.RemoveAt(0);
            node.Flag = (sbyte)(node.Flag & ~PassNode.FLAG_QUEUE | PassNode.FLAG_FIX);
            if (node.IsGoal && (best == null || node.Cost < best.Cost)) best = node;
            if (best == null || node.Hcost < best.Hcost) Expand(node, goals, priorityDir);
        }
        return best == null ? null : RouteTo(best);
    }

    void ResetNodes()
    {
        if (graph_ == null) throw new Exception("グラフが設定されていません");
        int height = graph_.Length, width = graph_[0].Length;
        if (route_.GetLength(0) != height || route_.GetLength(1) != width) route_ = new PassNode[height, width];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++) (route_[y, x] ??= new PassNode(x, y)).Reset();
        }
        routeQueue_.Clear();
    }

    void Expand(PassNode node, List<Location> goals, int priorityDir)
    {
        for (int direction = 0; direction < Dir.END; direction++)
        {
            int x = node.Xi + Dir.CELL_OFFSET[direction][0], y = node.Yi + Dir.CELL_OFFSET[direction][1];
            if ((uint)y >= graph_.Length || (uint)x >= graph_[0].Length || graph_[y][x] < 0) continue;

            var next = route_[y, x];
            int step = graph_[y][x] * ONE_STEP_COST + TurnPenalty(node, direction, priorityDir);
            int cost = node.Cost + ONE_STEP_COST * step;
            int estimate = cost + ONE_STEP_COST * DistanceToNearest(goals, x, y);
            if (next.Hcost < estimate) continue;
            (next.From, next.Cost, next.Hcost, next.Dist) = (node, cost, estimate, (short)(node.Dist + 1));
            Enqueue(next);
        }
    }

    /// <summary>A newcomer waits behind its equals, but a cell that was improved goes before them.</summary>
    void Enqueue(PassNode node)
    {
        bool improved = node.IsQueue && routeQueue_.Remove(node);
        int place = 0;
        while (place < routeQueue_.Count && routeQueue_[place].Hcost < node.Hcost + (improved ? 0 : 1)) place++;
        routeQueue_.Insert(place, node);
        node.Flag |= PassNode.FLAG_QUEUE;
    }

    static int TurnPenalty(PassNode node, int direction, int priorityDir)
    {
        int[] step = Dir.CELL_OFFSET[direction];
        if (node.From is { } from) return node.Xi - from.Xi == step[0] && node.Yi - from.Yi == step[1] ? 0 : 1;
        if (priorityDir == -1 || direction == priorityDir) return 0;
        return direction % 2 == priorityDir % 2 ? 2 : 1;
    }

    static int DistanceToNearest(List<Location> goals, int x, int y)
    {
        int nearest = int.MaxValue;
        foreach (var goal in goals) nearest = Math.Min(nearest, Math.Abs(x - goal.Xi) + Math.Abs(y - goal.Yi));
        return nearest;
    }

    static Location[] RouteTo(PassNode goal)
    {
        Stack<Location> route = [];
        for (var node = goal; node != null; node = node.From) route.Push(new Location(node.Xi, node.Yi, 0));
        return [.. route];
    }
}
