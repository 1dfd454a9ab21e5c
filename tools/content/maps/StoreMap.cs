namespace Mellowbite.Content;

/// <summary>A store set into its town: a chip for every tile, and the ways across them.</summary>
public sealed class StoreMap
{
    /// <summary>The town goes on this far on each side, for what a wide view shows at the camera's limits.</summary>
    const int Margin = 5;

    /// <summary>Square and even, or the game would pick tables beside the cursor.</summary>
    public const int Size = Town.Size + 2 * Margin;

    /// <summary>How far beyond the store's corners the player can look, in pixels.</summary>
    const int ViewAcross = 70, ViewAbove = 130, ViewBelow = 90;

    public StoreMap(string name, Town town, StorePlan store, ChipCatalogue chips)
    {
        (Name, Store, Walkways) = (name, store, new Walkways(store));
        Origin = new Tile((Size - store.Plan.Width) / 2 + 1, Margin + Town.PavementRow - store.Plan.Height);

        foreach (var tile in Tiles)
        {
            int row = tile.Y < Margin ? tile.Y : Math.Min(tile.Y - Margin, Town.Size - 1);
            Chips[tile] = town.Ground[new Tile((tile.X - Margin + Town.Size) % Town.Size, row)];
        }
        SetProps(town);
        foreach (var (tile, chip) in store.ChipNames)
            Chips[Origin + tile] = chips.Find(chip, store.Plan.LineOf(tile));
    }

    public static IEnumerable<Tile> Tiles => new Tile(0, 0).Area(Size, Size);

    public string Name { get; }

    public StorePlan Store { get; }

    public Walkways Walkways { get; }

    /// <summary>Where the first tile of the store's plan lies.</summary>
    public Tile Origin { get; }

    public Dictionary<Tile, Chip> Chips { get; } = [];

    /// <summary>What the camera may show, in pixels from the first tile's top corner.</summary>
    public Frame View
    {
        get
        {
            Tile across = new(Store.Plan.Width, 0), down = new(0, Store.Plan.Height);
            return Frame.Between(
                new((Origin + down).Corner.X - ViewAcross, Origin.Corner.Y - ViewAbove),
                new((Origin + across).Corner.X + ViewAcross, (Origin + across + down).Corner.Y + ViewBelow));
        }
    }

    /// <summary>The town repeats along its street, and its first rows behind it. A store clears its lot.</summary>
    void SetProps(Town town)
    {
        var built = Origin.Area(Store.Plan.Width, Store.Plan.Height).ToHashSet();
        foreach (int shift in (int[])[-Town.Size, 0, Town.Size])
        {
            foreach (var (inTown, chip) in town.Props)
            {
                Set(chip, inTown + new Tile(Margin + shift, Margin));
                if (inTown.Y + chip.Size <= Margin)
                    Set(chip, inTown + new Tile(Margin + shift, 0));
            }
        }

        void Set(Chip chip, Tile tile)
        {
            if (tile.Area(chip.Size, chip.Size).All(part => Chips.ContainsKey(part) && !built.Contains(part)))
                Chips[tile] = chip;
        }
    }
}
