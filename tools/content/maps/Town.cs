/*
 * Parses a .town source, whose blocks must come as legend, streets and then stores. Read resolves
 * the legend's letters to chips, and the private constructor uses them to split the streets into
 * Ground, with a chip for every tile, and Props standing on it. Read then adds a StorePlan for
 * each remaining block. Problems are thrown as errors that name the place in the source.
 */
namespace Mellowbite.Content;

/// <summary>One .town source: the streets of a town and the floor plans of the stores that can stand in them.</summary>
public sealed class Town
{
    /// <summary>
    /// StoreMap wraps this square along x, so column 29 meets column 0.
    /// </summary>
    public const int Size = 30;

    /// <summary>The first of the two rows of pavement. Stores stand on the rows before it, in the middle.</summary>
    public const int PavementRow = 19;

    Town(Plan streets, Dictionary<char, Chip> legend)
    {
        if (streets.Width != Size || streets.Height != Size)
            throw streets.Head.Error($"expected {Size} rows of {Size} letters");
        foreach (var tile in streets.Tiles)
        {
            var chip = legend.GetValueOrDefault(streets[tile])
                ?? throw streets.Error(tile, $"expected a letter of the legend, found '{streets[tile]}'");
            // Row 19 must be free of standing chips, while row 20 may hold those that are
            // kerbside.
            bool mustBeClear = tile.Y == PavementRow || tile.Y == PavementRow + 1 && !chip.IsKerbside;
            if (mustBeClear && chip.Ground != null)
                throw streets.Error(tile, $"expected a way to the door, but '{chip.Name}' blocks the pavement");
            // A standing chip leaves its own ground below it, on every tile it covers.
            Ground[tile] = chip.Ground ?? chip;
        }
        // A chip of size 2 must fill whole 2 by 2 blocks of its letter, and each block becomes one
        // prop at its first tile.
        foreach (var (letter, chip) in legend.Where(entry => entry.Value.Ground != null))
            Props.AddRange(streets.Rectangles(letter, chip.Size, chip.Size).Select(tile => (tile, chip)));
    }

    public Dictionary<Tile, Chip> Ground { get; } = [];

    /// <summary>What stands on the ground, each with its first tile.</summary>
    public List<(Tile Tile, Chip Chip)> Props { get; } = [];

    public List<(string Name, StorePlan Plan)> Stores { get; } = [];

    public static Town Read(string file, List<SourceBlock> blocks, ChipCatalogue chips)
    {
        if (blocks is not [{ Head.Words: ["legend"] } legend, { Head.Words: ["streets"] } streets, .. var stores])
            throw new ContentException(file, 1, "expected a legend, the streets and then the stores");
        var town = new Town(new Plan(streets), ReadLegend(legend, chips));
        foreach (var block in stores)
        {
            if (block.Head.Words is not ["store", var name])
                throw block.Head.Error("expected store <name>");
            var plan = new Plan(block);
            // A store's last row lies just before the pavement, so a plan of 19 rows already
            // reaches the town's row 0.
            if (plan.Width > Size || plan.Height > PavementRow)
                throw block.Head.Error($"expected a store of at most {Size} by {PavementRow} tiles");
            town.Stores.Add((name, new StorePlan(plan)));
        }
        return town;
    }

    static Dictionary<char, Chip> ReadLegend(SourceBlock block, ChipCatalogue chips)
    {
        Dictionary<char, Chip> legend = [];
        foreach (var line in block.Body)
        {
            foreach (string word in line.Words)
            {
                // "T:maple" gives the letter T and the name maple. TryAdd refuses a letter that is
                // already taken.
                if (word is not [var letter, ':', .. var name] || !legend.TryAdd(letter, chips.Find(name, line)))
                    throw line.Error($"expected a new letter and its chip, such as T:maple, found '{word}'");
            }
        }
        return legend;
    }
}
