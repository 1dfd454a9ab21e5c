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

    /// <summary>The world positions of the cursor and of the view's centre, which follows it within limits.</summary>
    public int CAMERACX_GX_MOVE, CAMERACX_GX;

    /// <summary>The cursor's move: frames left, frames in all, and its step.</summary>
    public int AREA_MOVE_CNT, AREA_MOVE_TIME, AREA_CAMERA_VX;

    public int AREA_POS_INDEX, AREA_POS_INDEX_OLD;
    public readonly int[] AREA_CLOUD_POS = new int[5];

    /// <summary>The two pages of the panel under the strip.</summary>
    const int AreaFactsPage = 0, AreaPopularityPage = 1;

    /// <summary>Puts the view on an area and scatters the clouds.</summary>
    public void Area_setPos(int index)
    {
        CAMERACX_GX_MOVE = AREA_POS[index];
        FollowAreaCursor();
        for (int i = 0; i < AREA_CLOUD_POS.Length; i++)
            AREA_CLOUD_POS[i] = Scale(2 + 20 * i + GameUtil.Random(16), 0, 99, AREA_CLOUD_L, AREA_CLOUD_R);
        AREA_POS_INDEX = index;
    }

    public void Area_update(SubForm form)
    {
        if (AREA_MOVE_CNT == 0) ReadAreaKeys(form);
        StepAreaView(form.page_);
    }

    /// <summary>One frame of the cursor's way to an area, and of the clouds' drift.</summary>
    internal void StepAreaView(int area)
    {
        if (area != AREA_POS_INDEX)
        {
            AREA_CAMERA_VX = area > AREA_POS_INDEX ? AREA_CAMERA_MOVE_V : -AREA_CAMERA_MOVE_V;
            AREA_MOVE_CNT = AREA_MOVE_TIME = (AREA_POS[area] - CAMERACX_GX_MOVE) / AREA_CAMERA_VX + 1;
            (AREA_POS_INDEX_OLD, AREA_POS_INDEX) = (AREA_POS_INDEX, area);
        }
        if (AREA_MOVE_CNT > 0)
        {
            CAMERACX_GX_MOVE += AREA_CAMERA_VX;
            if (--AREA_MOVE_CNT == 0) (CAMERACX_GX_MOVE, AREA_CAMERA_VX) = (AREA_POS[area], 0);
        }
        FollowAreaCursor();

        for (int i = 0; i < AREA_CLOUD_POS.Length; i++)
        {
            AREA_CLOUD_POS[i] += AREA_CLOUD_V[i];
            if (AREA_CLOUD_POS[i] >= AREA_CLOUD_R) AREA_CLOUD_POS[i] -= AREA_CLOUD_R - AREA_CLOUD_L;
        }
    }

    void ReadAreaKeys(SubForm form)
    {
        if (canvas_.CheckKeyRepeat(Canvas.KEY_LEFT)) form.page_ = Math.Max(form.page_ - 1, 0);
        if (canvas_.CheckKeyRepeat(Canvas.KEY_RIGHT)) form.page_ = Math.Min(form.page_ + 1, AREA_POS.Length - 1);
        if (canvas_.CheckKeyRepeat(Canvas.KEY_UP)) form.select_ = AreaFactsPage;
        if (canvas_.CheckKeyRepeat(Canvas.KEY_DOWN)) form.select_ = AreaPopularityPage;
    }

    void FollowAreaCursor() =>
        CAMERACX_GX = Math.Clamp(CAMERACX_GX_MOVE, AREA_GX_L + AREA_DISP_GW / 2, AREA_GX_R - AREA_DISP_GW / 2);
}
