namespace Mellowbite.Content;

/// <summary>What an edge is for.</summary>
[Flags]
public enum Ways
{
    Walk = 1,
    Queue = 2,
}

/// <summary>A place that people walk to, at a cell of one of the store plan's tiles.</summary>
public sealed class Node(int id, NodeKind kind, Tile tile, int column, int row)
{
    public int Id => id;

    public NodeKind Kind => kind;

    public Tile Tile => tile;

    public int Cell => column + row * Tile.Cells;

    public Chores Chores { get; set; }

    public List<(Node Target, Ways Ways)> Edges { get; } = [];

    /// <summary>On the street, the other side of the pavement: each walker keeps a lane between the two.</summary>
    public Node? Pair { get; set; }

    public bool IsSecondOfPair => Pair != null && Pair.Id < id;

    public void Join(Node other, Ways ways = Ways.Walk)
    {
        Edges.Add((other, ways));
        other.Edges.Add((this, ways));
    }

    /// <summary>The nodes that can be walked to from here over those that the test allows.</summary>
    public HashSet<Node> Reach(Func<Node, bool> isAllowed)
    {
        HashSet<Node> reached = [this];
        Stack<Node> open = new(reached);
        while (open.TryPop(out var node))
        {
            foreach (var (target, ways) in node.Edges)
            {
                if (ways.HasFlag(Ways.Walk) && isAllowed(target) && reached.Add(target))
                    open.Push(target);
            }
        }
        return reached;
    }
}
