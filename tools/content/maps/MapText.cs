/*
 * Flattens a StoreMap into comma-separated numbers: the size twice, the chip numbers row by row,
 * and a last line that runs nodes, tables, pairs and camera limits together. Nothing marks where
 * one section ends, so a reader depends on their order and on the counts written ahead of the
 * lists. Pairs carries no count of its own: it gives two numbers a node, in the order of Nodes.
 */
using System.Globalization;

namespace Mellowbite.Content;

/// <summary>Writes a map as the four lines of numbers that the game reads.</summary>
public static class MapText
{
    public static IEnumerable<string> Lines(StoreMap map)
    {
        IEnumerable<int>[] lines =
        [
            [StoreMap.Size],
            [StoreMap.Size],
            StoreMap.Tiles.Select(tile => map.Chips[tile].MapId),
            [.. Nodes(map), .. Tables(map), .. Pairs(map), .. CameraLimits(map)],
        ];
        return lines.Select(line => string.Join(',', line.Select(n => n.ToString(CultureInfo.InvariantCulture))));
    }

    /// <summary>
    /// A node with two edges takes 1 + 4 + 1 + 4 + 1 = 11 numbers.
    /// </summary>
    static IEnumerable<int> Nodes(StoreMap map) => map.Walkways.Nodes
        .SelectMany(node => (int[])
        [
            node.Id, .. Place(map, node),
            node.Edges.Count, .. node.Edges.SelectMany(edge => (int[])[edge.Target.Id, (int)edge.Ways]),
            (int)node.Chores,
        ])
        .Prepend(map.Walkways.Nodes.Count);

    static IEnumerable<int> Tables(StoreMap map) => map.Walkways.Tables
        .SelectMany((table, index) => (int[])
        [
            index, .. Place(map, table.Table), table.Spot.Size,
            table.Table.Id, table.Sides.Length, .. table.Sides.Select(side => side.Id),
        ])
        .Prepend(map.Walkways.Tables.Count);

    /// <summary>
    /// Nodes keep tiles of the store's plan, so Origin is added to get tiles of the map.
    /// </summary>
    static int[] Place(StoreMap map, Node node) =>
        [(int)node.Kind, map.Origin.X + node.Tile.X, map.Origin.Y + node.Tile.Y, node.Cell];

    static IEnumerable<int> Pairs(StoreMap map) =>
        map.Walkways.Nodes.SelectMany(node => (int[])[node.IsSecondOfPair ? 1 : 0, node.Pair?.Id ?? -1]);

    /// <summary>The game counts pixels from the middle of the tile in the map's middle.</summary>
    static int[] CameraLimits(StoreMap map) =>
        [map.View.Left, map.View.Top - (StoreMap.Size + 1) * Tile.HalfHeight, map.View.Width, map.View.Height];
}
