namespace game;

/// <summary>One tile of a store map.</summary>
public class MapChip
{
    /// <summary>Where the lamps of a chip hang, from the corner of its picture.</summary>
    public static readonly int[][] RUMPPOS_OS10 = [[23, -58], [39, -51]];
    public static readonly int[][] RUMPPOS_OS15 = [[37, -61], [53, -54]];
    public static readonly int[][] RUMPPOS_OS12 = [[8, -44], [53, -54]];

    /// <summary>Null for an empty tile.</summary>
    public ChipModel model_;
    public int frame_;

    public ChipModel GetModel() => model_;
}
