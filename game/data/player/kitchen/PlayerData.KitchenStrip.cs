namespace data;

// The strip that shows the study kitchen at the bottom of the store view.
public partial class PlayerData
{
    /// <summary>Frames from the end of work until the strip leaves, and frames of its slide.</summary>
    public const int KIT_STUDY_D_OFFFRAME = 20, KIT_STUDY_D_SPEED = 20;

    /// <summary>The part of the strip's picture that is repeated beside it: x, y, width and height.</summary>
    public static readonly int[] IMG_DATA = [240, 0, 10, 54];
}
