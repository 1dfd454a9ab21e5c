namespace game;

// Where the hall staff wait for work.
public partial class Map
{
    /// <summary>The idle spots, nearest to the dish counter first.</summary>
    public Vector<MoveNode> clerkMoveNodes = new();

    public Vector<MoveNode> GetMoveNodeInStore() => clerkMoveNodes;

    /// <summary>Takes the ordinary nodes that can be reached from the counter and are in no table's way.</summary>
    public void SetClerkMoveNodes()
    {
        clerkMoveNodes.Clear();
        foreach (MoveNode spot in GetMoveNodeFromProperty(MoveNode.PROPERTY_NORMAL, false)) clerkMoveNodes.Add(spot);
        foreach (SetMath table in setmath_node)
        {
            foreach (MoveNode access in table.toTable_node) clerkMoveNodes.RemoveElement(access);
        }

        RouteSearch.Reset(clerkMoveNodes);
        foreach (MoveNode beside in RequiredNode(MoveNode.PROPERTY_DISH_GET).edges_to) beside.cost = 0;
        while (RouteSearch.SettleCheapest(clerkMoveNodes, MoveNode.LINE_MOVE) is { } reached)
        {
            reached.clerkMove_priority = reached.cost;
        }

        // The unreachable nodes go only after the sort, because they bear on the order of ties.
        ExchangeSort.Sort(clerkMoveNodes, static (a, b) => a.clerkMove_priority < b.clerkMove_priority);
        for (int i = clerkMoveNodes.Size() - 1; i >= 0; i--)
        {
            if (!clerkMoveNodes[i].done) clerkMoveNodes.RemoveElementAt(i);
        }
    }
}
