namespace data;

// The town as a scrolling strip of five areas under drifting clouds.
public partial class PlayerData
{
    /// <summary>The ends of the strip and of the clouds' course, in world units.</summary>
    public const int AREA_GX_L = 0, AREA_GX_R = 9600, AREA_CLOUD_L = -1400, AREA_CLOUD_R = 9600;

    /// <summary>World units to a pixel, and the view's width in pixels and in world units.</summary>
    public const int AREA_G_RATE = 40, AREA_DISP_W = 180, AREA_DISP_GW = AREA_DISP_W * AREA_G_RATE;

    public const int AREA_CAMERA_MOVE_V = 200;

    /// <summary>Each area's world position, and the height of its mark in pixels.</summary>
    public static readonly int[] AREA_POS = [1480, 2920, 4880, 6720, 8600], AREA_PY = [26, 10, 23, 9, 21];

    /// <summary>Each cloud's speed in world units, and its offset from the top of the sky in pixels.</summary>
    public static readonly int[] AREA_CLOUD_V = [6, 5, 7, 5, 6], AREA_CLOUD_OY = [12, 24, 14, 4, 23];

    /// <summary>The world positions of the cursor and of the view's centre, which follows it as far as it can.</summary>
    public int CAMERACX_GX_MOVE, CAMERACX_GX;

    /// <summary>The cursor's move: frames left, frames in all, and its step.</summary>
    public int AREA_MOVE_CNT, AREA_MOVE_TIME, AREA_CAMERA_VX;

    public int AREA_POS_INDEX, AREA_POS_INDEX_OLD;
    public readonly int[] AREA_CLOUD_POS = new int[5];
}
