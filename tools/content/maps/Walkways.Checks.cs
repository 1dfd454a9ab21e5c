/*
 * Floods the finished graph of nodes from the entrance and from the staff exit, and checks that
 * the places people need are among those reached. CheckReach covers the guests and then calls
 * CheckKitchenReach for the staff. The nodes and their edges must be complete beforehand, and the
 * first failure throws an error at the tile concerned.
 */
namespace Mellowbite.Content;

/// <summary>Refuses a plan on which somebody could not get where the game sends them.</summary>
public sealed partial class Walkways
{
    void CheckReach()
    {
        // Guests never pass through the kitchen.
        var forGuests = Only(NodeKind.Entrance).Reach(node => node.Kind != NodeKind.Kitchen);
        Require(hall.Values.Any(forGuests.Contains), store.Only(StorePlan.Door, width: 2), "the door");
        bool hasBothSides = forGuests.Contains(Only(NodeKind.Payer)) && forGuests.Contains(Only(NodeKind.Cashier));
        Require(hasBothSides, store.Only(StorePlan.Register), "both sides of the register");
        Require(forGuests.Contains(Only(NodeKind.PickUp)), store.Only(StorePlan.Pass), "the pass");
        // One reachable side is enough for a table.
        foreach (var table in Tables)
            Require(table.Sides.Any(forGuests.Contains), table.Spot.Tile, "this table, from its left or its right");
        foreach (var (tile, node) in hall)
            Require(forGuests.Contains(node), tile, "this floor");
        CheckKitchenReach();
    }

    void CheckKitchenReach()
    {
        var forStaff = Only(NodeKind.StaffExit).Reach(_ => true);
        var staffDoor = store.Only(StorePlan.StaffDoor);
        Require(forStaff.Contains(Only(NodeKind.PickUp)), staffDoor, "the hall from the staff door");

        // Cooks must get everywhere without leaving the kitchen. Reach does not test its starting
        // node, so the staff exit may be of another kind.
        var forCooks = Only(NodeKind.StaffExit).Reach(node => node.Kind == NodeKind.Kitchen);
        foreach (var node in Nodes.Where(node => node.Kind == NodeKind.Kitchen))
            Require(forCooks.Contains(node), node.Tile, "this kitchen spot");
        foreach (var tile in plan.Tiles.Where(tile => plan[tile] == StorePlan.Pack).Append(store.Only(StorePlan.Plate)))
            Require(kitchen.ContainsKey(tile.North), tile, "the far side of this worktop");
    }

    /// <summary>
    /// Single throws unless exactly one node has this kind.
    /// </summary>
    Node Only(NodeKind kind) => Nodes.Single(node => node.Kind == kind);

    void Require(bool isReached, Tile tile, string what)
    {
        if (!isReached)
            throw plan.Error(tile, $"expected a way to {what}");
    }
}
