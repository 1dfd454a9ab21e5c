/*
 * Gives meaning to the letters of a Plan: which chip each tile shows, which tiles belong to the
 * hall or the kitchen, and where tables can stand. The constructor does the work and throws an
 * error that points into the source when a letter is out of place or something required is
 * missing. StoreMap then looks up the names in ChipNames, and Walkways finds doors and fittings
 * through Only.
 */
namespace Mellowbite.Content;

/// <summary>The floor plan of one store: a ring of walls around a kitchen and a hall.</summary>
public sealed class StorePlan
{
    public const char KitchenFloor = ',', Counter = 'c', Pass = '=', Gap = '/', Partition = '_', Register = 'R';
    public const char Door = 'D', StaffDoor = 'e', Pack = 'k', Plate = 'l';

    const string HallLetters = ".c=/_j";
    const string KitchenLetters = ",fpsvklbt";
    /// <summary>
    /// The fridge and the shelves make the wall behind them a kitchen wall, yet IsKitchen is false
    /// for their tiles.
    /// </summary>
    const string KitchenFittings = KitchenLetters + "rh";

    /// <summary>A new game furnishes the spots from this one on: a table for two and then three for one.</summary>
    const int FirstFurnished = 4;

    /// <summary>
    /// Table digits show plain floor here; the spots themselves come from OrderedTables.
    /// </summary>
    static readonly Dictionary<char, string> Fittings = new()
    {
        ['.'] = "floor", ['1'] = "floor", ['2'] = "floor", ['4'] = "floor", ['*'] = "ornament", [Register] = "register",
        [Counter] = "counter", [Pass] = "counter.pass", [Gap] = "counter.gap", [Partition] = "partition",
        ['j'] = "partition.corner", [KitchenFloor] = "kitchen", ['f'] = "kitchen.fry", ['p'] = "kitchen.pot",
        ['s'] = "kitchen.sink", ['v'] = "kitchen.chop", [Pack] = "kitchen.pack", [Plate] = "kitchen.plate",
        ['r'] = "kitchen.fridge", ['h'] = "kitchen.shelves",
        ['b'] = "kitchen.bakery", ['t'] = "kitchen.pantry",
    };

    public StorePlan(Plan plan)
    {
        // Must be set first, since ChipName, First and OrderedTables read this property.
        Plan = plan;
        ChipNames = plan.Tiles.ToDictionary(tile => tile, ChipName);
        // Called just for its error: a plan needs at least one of each of these stations, and may
        // have several.
        foreach (char station in "fpsvk")
            _ = First(station);
        Tables = OrderedTables();
    }

    public Plan Plan { get; }

    public Dictionary<Tile, string> ChipNames { get; }

    public List<TableSpot> Tables { get; }

    public bool IsHall(Tile tile) => HallLetters.Contains(Plan[tile]);

    public bool IsKitchen(Tile tile) => KitchenLetters.Contains(Plan[tile]);

    /// <summary>The first tile of something that a store has exactly one of.</summary>
    public Tile Only(char letter, int width = 1) => Plan.Rectangles(letter, width, 1) is [_, var second, ..]
        ? throw Plan.Error(second, $"expected only one '{letter}'")
        : First(letter);

    /// <summary>
    /// Tiles run row by row, so this is the topmost match and then the leftmost. Only comes here as
    /// well when it found no rectangle, which yields the error for a missing letter.
    /// </summary>
    Tile First(char letter) => Plan.Tiles.Where(tile => Plan[tile] == letter).ToList() is [var first, ..]
        ? first
        : throw Plan.Head.Error($"expected a '{letter}' in the plan");

    string ChipName(Tile tile)
    {
        string? row = tile.Y == 0 ? "back" : tile.Y == Plan.Height - 1 ? "front" : null;
        string? column = tile.X == 0 ? "left" : tile.X == Plan.Width - 1 ? "right" : null;
        string? side = row ?? column;
        // A back wall is judged by the tile below it and a left wall by the tile to its right.
        // Front and right walls have no kitchen form.
        bool isKitchenWall = side == "back" && KitchenFittings.Contains(Plan[tile.South])
            || side == "left" && KitchenFittings.Contains(Plan[tile.East]);
        // The order of the arms matters: inner tiles, whose side is null, are settled first, so
        // wall letters are refused there. A door is two tiles wide: in "DD" the first has no door
        // to its west and becomes door.left, the second door.right.
        return (Plan[tile], side) switch
        {
            (var letter, null) when Fittings.TryGetValue(letter, out string? name) => name,
            (var letter, null) => throw Plan.Error(tile, $"expected a floor, a table or a fitting, found '{letter}'"),
            ('+', _) when row != null && column != null => $"corner.{row}.{column}",
            ('-' or '|', _) when isKitchenWall => $"wall.{side}.kitchen",
            ('-' or '|', _) => $"wall.{side}",
            ('o', _) => $"wall.{side}.window",
            ('a', "back" or "left") => isKitchenWall ? $"wall.{side}.utensils" : $"wall.{side}.art",
            ('i', "back" or "left") => $"wall.{side}.lamp",
            (StaffDoor, "left") => "wall.left.staff_door",
            (Door, "front") => Plan[tile.West] == Door ? "door.right" : "door.left",
            (var letter, _) => throw Plan.Error(tile, $"expected a piece of the {side} wall, found '{letter}'"),
        };
    }

    /// <summary>Nearest the pass first, except that the spots which a new game furnishes take their numbers.</summary>
    List<TableSpot> OrderedTables()
    {
        var pass = Only(Pass);
        // The index in Sizes is the spot's size. Distance counts tiles along both axes: from a
        // pass at (5, 3), a spot at (7, 6) is 5 away. Ties keep the order of size and then of row.
        var spots = TableSpot.Sizes.Index()
            .SelectMany(size => Plan.Rectangles(size.Item.Letter, size.Item.Width, size.Item.Height)
                .Select(tile => new TableSpot(tile, size.Index)))
            .OrderBy(spot => Math.Abs(spot.Tile.X - pass.X) + Math.Abs(spot.Tile.Y - pass.Y))
            .ToList();
        List<TableSpot> furnished =
            [.. spots.Where(s => s.Size == 1).Take(1), .. spots.Where(s => s.Size == 0).Take(3)];
        // Take may return fewer than asked, and InsertRange below needs four other spots to stand
        // before the furnished ones.
        if (furnished.Count < 4 || spots.Count < FirstFurnished + furnished.Count)
            throw Plan.Head.Error("expected at least eight tables, with one for two and three for one among them");
        // With ten spots, the nearest four others get 0 to 3, the table for two gets 4, the three
        // for one get 5 to 7, and the rest 8 and 9.
        spots.RemoveAll(furnished.Contains);
        spots.InsertRange(FirstFurnished, furnished);
        return spots;
    }
}
