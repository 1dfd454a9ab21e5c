namespace Mellowbite.Content;

/// <summary>A table spot with its node and those it is reached from: the staff's two, then the guests' two.</summary>
public sealed record TableNodes(TableSpot Spot, Node Table, Node[] Sides);

/// <summary>The walking graph that follows from a floor plan.</summary>
public sealed partial class Walkways
{
    /// <summary>
    /// How far from the store's middle people appear and vanish, in tiles: out of the camera's sight.
    /// </summary>
    const int StreetReach = 14;

    /// <summary>The length in tiles of the longest queue at the door.</summary>
    const int QueueLength = 9;

    readonly StorePlan store;
    readonly Plan plan;
    readonly Dictionary<Tile, Node> hall = [], kitchen = [];

    public Walkways(StorePlan store)
    {
        (this.store, plan) = (store, store.Plan);
        LayHall();
        LayKitchen();
        LayHandOver();
        LayRegister();
        LayEntrance();
        Tables = [.. store.Tables.Select(LayTable)];
        VaryFirstSteps();
        CheckReach();
    }

    public List<Node> Nodes { get; } = [];

    public List<TableNodes> Tables { get; }

    Node Add(NodeKind kind, Tile tile, int column = 2, int row = 2)
    {
        Nodes.Add(new Node(Nodes.Count, kind, tile, column, row));
        return Nodes[^1];
    }

    static void JoinIfThere(Node node, Dictionary<Tile, Node> floor, Tile tile) =>
        floor.GetValueOrDefault(tile)?.Join(node);

    void LayHall()
    {
        foreach (var tile in plan.Tiles.Where(store.IsHall))
        {
            var node = hall[tile] = Add(plan[tile] == StorePlan.Pass ? NodeKind.PickUp : NodeKind.Aisle, tile);
            if (!HasCounterOnWest(tile))
                JoinIfThere(node, hall, tile.West);
            if (plan[tile] != StorePlan.Partition)
                JoinIfThere(node, hall, tile.North);
        }
    }

    bool HasCounterOnWest(Tile tile) => plan[tile] is StorePlan.Counter or StorePlan.Pass;

    /// <summary>Worktops fill the far half of their tiles, and cooks walk along the near half.</summary>
    void LayKitchen()
    {
        foreach (var tile in plan.Tiles.Where(store.IsKitchen))
        {
            var node = kitchen[tile] = Add(NodeKind.Kitchen, tile, row: 3);
            node.Chores = ChoresInFrontOf(plan[tile]) | ChoresBehind(plan[tile.South]);
            JoinIfThere(node, kitchen, tile.West);
            if (plan[tile] == StorePlan.KitchenFloor)
                JoinIfThere(node, kitchen, tile.North);
            if (plan[tile.East] == StorePlan.Gap)
                JoinIfThere(node, hall, tile.East);
        }

        var inside = store.Only(StorePlan.StaffDoor).East;
        JoinIfThere(Add(NodeKind.StaffExit, inside, column: 0), kitchen, inside);

        static Chores ChoresInFrontOf(char letter) => letter switch
        {
            'f' => Chores.Fry,
            'p' => Chores.Stir,
            's' => Chores.Wash,
            'v' => Chores.Chop,
            StorePlan.Plate => Chores.TakeDish,
            StorePlan.KitchenFloor => Chores.Stroll,
            _ => Chores.None,
        };

        static Chores ChoresBehind(char letter) =>
            letter == StorePlan.Pack ? Chores.Pack : letter == StorePlan.Plate ? Chores.Plate : Chores.None;
    }

    void LayHandOver()
    {
        var tile = store.Only(StorePlan.Pass).West;
        var node = Add(NodeKind.Kitchen, tile, column: 3);
        node.Chores = Chores.HandOver;
        if (plan[tile] == StorePlan.KitchenFloor)
            node.Join(kitchen[tile]);
    }

    /// <summary>The cashier faces east across the register; the queue takes the longest aisle beyond it.</summary>
    void LayRegister()
    {
        var tile = store.Only(StorePlan.Register);
        JoinIfThere(Add(NodeKind.Cashier, tile, column: 1), hall, tile.West);
        var payer = Add(NodeKind.Payer, tile.East, column: 0);
        if (!hall.TryGetValue(tile.East, out var front))
            return;
        payer.Join(front, Ways.Walk | Ways.Queue);

        var aisle = new Tile[] { new(0, -1), new(1, 0), new(0, 1) }.Select(Aisle).MaxBy(nodes => nodes.Count)!;
        if (aisle.Count > 0)
            front.Join(aisle[^1], Ways.Queue);

        List<Node> Aisle(Tile step)
        {
            List<Node> nodes = [];
            for (var next = tile.East + step; hall.TryGetValue(next, out var node); next += step)
                nodes.Add(node);
            return nodes;
        }
    }

    /// <summary>
    /// From inside the door's middle out to the pavement, along whose inner edge the queue runs east.
    /// </summary>
    void LayEntrance()
    {
        var door = store.Only(StorePlan.Door, width: 2).East;
        var shutter = Add(NodeKind.Shutter, door.North, column: 0);
        JoinIfThere(shutter, hall, door.North);
        JoinIfThere(shutter, hall, door.North.West);

        var entrance = Add(NodeKind.Entrance, door, column: 0);
        var doorstep = Add(NodeKind.Doorstep, door.South, column: 0, row: 1);
        var queueEnd = Add(NodeKind.Doorstep, door.South + new Tile(QueueLength, 0), column: 0, row: 1);
        shutter.Join(entrance);
        entrance.Join(doorstep, Ways.Walk | Ways.Queue);
        doorstep.Join(queueEnd, Ways.Walk | Ways.Queue);

        var turning = AddLanes(NodeKind.Street, door.X);
        doorstep.Join(turning);
        turning.Join(AddLanes(NodeKind.StreetEnd, plan.Width / 2 - StreetReach));
        turning.Join(AddLanes(NodeKind.StreetEnd, plan.Width / 2 + StreetReach));
    }

    Node AddLanes(NodeKind kind, int x)
    {
        var inner = Add(kind, new Tile(x, plan.Height), column: 0, row: 3);
        var outer = Add(kind, new Tile(x, plan.Height + 1), column: 0, row: 2);
        (inner.Pair, outer.Pair) = (outer, inner);
        return inner;
    }

    TableNodes LayTable(TableSpot spot)
    {
        Tile west = spot.Tile.West, east = spot.Tile + new Tile(spot.Width, 0);
        var table = Add(NodeKind.Table, spot.Tile, 0, 0);
        return new TableNodes(spot, table, [Side(west, 3), Side(east, 1), Side(west, 3), Side(east, 1)]);

        // Beside the table's middle. A side that borders no aisle gets no edges, and so is closed.
        Node Side(Tile first, int column)
        {
            var node = spot.Height == 1
                ? Add(NodeKind.Aisle, first, column)
                : Add(NodeKind.Aisle, first.South, column, 0);
            var beside = first.Area(1, spot.Height).ToList();
            if (beside.All(hall.ContainsKey) && plan[beside[^1]] != StorePlan.Partition)
                beside.ForEach(tile => hall[tile].Join(node));
            return node;
        }
    }

    /// <summary>Idle staff step along a node's first edge; were those alike, all would end in one corner.</summary>
    void VaryFirstSteps()
    {
        foreach (var node in hall.Values)
        {
            var steps = node.Edges.FindAll(edge => edge.Ways == Ways.Walk && hall.ContainsValue(edge.Target));
            if (steps.Count == 0)
                continue;
            var first = steps[(node.Tile.X + node.Tile.Y / 2) % steps.Count];
            node.Edges.Remove(first);
            node.Edges.Insert(0, first);
        }
    }
}
