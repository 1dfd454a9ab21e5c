using System.Linq;

namespace main;

// Neighbours in a grid of route nodes, which is indexed by row and then by column.
public partial class AppData
{
    public const int NODE_COST = 0;
    public const int NODE_HCOST = 1;
    public const int NODE_X = 2;
    public const int NODE_Y = 3;
    public const int NODE_FROM_X = 4;
    public const int NODE_FROM_Y = 5;
    public const int NODE_FIX = 6;
    public const int NODE_QUEUE = 7;
    public const int NODE_END = 8;

    const int BlockedNodeCost = int.MaxValue;

    public static readonly int[][] DIRECT1 = [[0, -1], [1, 0], [0, 1], [-1, 0]];
    public static readonly int[][] DIRECT2 = [[1, 0], [0, 1], [-1, 0], [0, -1]];
    public static readonly int[][] DIRECT3 = [[0, 1], [0, -1], [1, 0], [-1, 0]];

    /// <summary>The priority node if it is a neighbour, or else the cheapest one; null if all are blocked.</summary>
    public int[] GetNearNeighborNode(int[][][] nodeMap, int x, int y, int[] priority = null) =>
        NeighbourNodes(nodeMap, x, y).Contains(priority)
            ? priority
            : GetNeighborNodeList(nodeMap, x, y).FirstOrDefault();

    /// <summary>The neighbours that can be entered, cheapest first; equals stay in the order of DIRECT1.</summary>
    public int[][] GetNeighborNodeList(int[][][] nodeMap, int x, int y) =>
    [
        .. NeighbourNodes(nodeMap, x, y)
            .Where(node => node[NODE_COST] != BlockedNodeCost)
            .OrderBy(node => node[NODE_COST]),
    ];

    static IEnumerable<int[]> NeighbourNodes(int[][][] nodeMap, int x, int y) => DIRECT1
        .Where(step => Holds(nodeMap, y + step[1]) && Holds(nodeMap[0], x + step[0]))
        .Select(step => nodeMap[y + step[1]][x + step[0]]);
}
