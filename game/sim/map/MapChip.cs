namespace game;

/// <summary>One tile of a store map.</summary>
public class MapChip
{
    public const int IdsPerRoot = 100;

    /// <summary>Where the lamps of a chip hang, from the corner of its picture.</summary>
    public static readonly int[][] RUMPPOS_OS10 = [[23, -58], [39, -51]];
    public static readonly int[][] RUMPPOS_OS15 = [[37, -61], [53, -54]];
    public static readonly int[][] RUMPPOS_OS12 = [[8, -44], [53, -54]];

    /// <summary>Null for an empty tile.</summary>
    public ChipModel model_;
    public int frame_;

    /// <summary>Ids below 100 are models that change with the store's design, the others common ones.</summary>
    public void SetModelId(int id, int frame)
    {
        AppData app = AppData.GetInstance();
        model_ = id switch
        {
            -1 => null,
            < IdsPerRoot => app.changeChipModels_[id],
            _ => app.commonChipModels_[id % IdsPerRoot],
        };
        frame_ = frame;
    }

    public void SetModelId(int id) => SetModelId(id, frame_);

    public ChipModel GetModel() => model_;

    public int GetModelId() => model_?.id_ ?? -1;
}
