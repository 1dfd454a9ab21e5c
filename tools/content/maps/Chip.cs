namespace Mellowbite.Content;

/// <summary>One thing that a tile of a map can show.</summary>
public sealed record Chip(string Name, SourceBlock Source)
{
    /// <summary>What maps add to the numbers of common chips, and pictures to their own for each look.</summary>
    public const int Stride = 100;

    /// <summary>Its number in its table, which its picture and its sprite share.</summary>
    public int Id { get; init; }

    public ChipTraits Traits { get; init; }

    /// <summary>The chip drawn beneath it, unless it is ground itself.</summary>
    public Chip? Ground { get; init; }

    /// <summary>The side of the square that it covers, in tiles. It belongs to the square's furthest tile.</summary>
    public int Size { get; init; } = 1;

    /// <summary>How far below its tile's top corner it stands, in pixels: people below that pass in front.</summary>
    public int Depth { get; init; }

    /// <summary>Whether it keeps to the kerb, so that people can walk past it on a pavement.</summary>
    public bool IsKerbside { get; init; }

    /// <summary>Only the common table's pictures follow the seasons, and only the other's follow the designs.</summary>
    public bool IsCommon => Has(ChipTraits.Seasons);

    public string SetName => IsCommon ? "chip_com" : "chip_change";

    public int MapId => IsCommon ? Stride + Id : Id;

    public bool Has(ChipTraits any) => (Traits & any) != 0;
}
