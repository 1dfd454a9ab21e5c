/*
 * Turns an anchor point and a box size into the box's top-left corner, by subtracting nothing,
 * half or the whole size on each axis.
 */
namespace tovel.plina.ui;

public partial class Graphics
{
    /// <summary>
    /// Horizontal bits are 1 to 4 and vertical ones 16 to 64, so one of each can be joined with OR.
    /// </summary>
    public const int ANCHOR_LEFT = 1;
    public const int ANCHOR_CENTER = 2;
    public const int ANCHOR_RIGHT = 4;
    public const int ANCHOR_TOP = 16;
    public const int ANCHOR_MIDDLE = 32;
    public const int ANCHOR_BOTTOM = 64;

    const int TopLeft = ANCHOR_LEFT | ANCHOR_TOP;

    static readonly int[] getAnchorPosition_tmp = new int[2];
    static readonly float[] getAnchorPositionF_tmp = new float[2];

    /// <summary>The top-left corner of a box anchored at (x, y), in an array that the next call overwrites.</summary>
    public static int[] GetAnchorPosition(int x, int y, int width, int height, int anchor)
    {
        // With x 100, width 31 and ANCHOR_CENTER, 31 / 2 is 15 and the left edge is at 85.
        getAnchorPosition_tmp[0] = x - AnchorShift(anchor, ANCHOR_CENTER, width / 2, ANCHOR_RIGHT, width);
        getAnchorPosition_tmp[1] = y - AnchorShift(anchor, ANCHOR_MIDDLE, height / 2, ANCHOR_BOTTOM, height);
        return getAnchorPosition_tmp;
    }

    /// <summary>As <see cref="GetAnchorPosition"/>; half sizes are still cut to whole units.</summary>
    public static float[] GetAnchorPositionF(float x, float y, float width, float height, int anchor)
    {
        getAnchorPositionF_tmp[0] = x - AnchorShift(anchor, ANCHOR_CENTER, (int)(width * 0.5f), ANCHOR_RIGHT, width);
        getAnchorPositionF_tmp[1] = y - AnchorShift(anchor, ANCHOR_MIDDLE, (int)(height * 0.5f), ANCHOR_BOTTOM, height);
        return getAnchorPositionF_tmp;
    }

    /// <summary>
    /// The centre bit wins if both are set; with neither the shift is 0, so left and top need no
    /// test.
    /// </summary>
    static T AnchorShift<T>(int anchor, int centreBit, T half, int endBit, T whole) where T : struct =>
        (anchor & centreBit) != 0 ? half : (anchor & endBit) != 0 ? whole : default;

    /// <summary>
    /// An anchor of 0 passes too, in line with the zero shift above.
    /// </summary>
    static bool HangsFromTop(int anchor) => (anchor & Anchors.MiddleOrBottom) == 0;
}
