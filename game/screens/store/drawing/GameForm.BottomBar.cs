using static main.AppData;

namespace form;

// The foot of the screen, which holds the status bar by day and the study kitchen by night.
public partial class GameForm
{
    public const int BOTTOM_INFO_BAR_FIX = 25;
    public const int BBARTYPE_BACK = 0;

    const int StudyStripHeight = 54;

    /// <summary>The width of the status bar's picture, and of the cap at either end of it.</summary>
    const int BBAR_BACK_BASE_W = 240, BarCapWidth = 4;

    /// <summary>The height of what stands at the foot of the screen now.</summary>
    public static int BOTTOM_INFO_BAR;

    /// <summary>The line on which notices rest.</summary>
    public int GetPopUpBtmY()
    {
        BOTTOM_INFO_BAR = (int)(apdat_.getSoftLabelSpaceScaleRate() * BottomBarHeight());
        return view_.GetGameHeight() - BOTTOM_INFO_BAR;
    }

    /// <summary>Draws the status bar's background, repeating its middle when it is wider than its picture.</summary>
    public void Draw_btmBarParts(Graphics g, int type, int dx, int dy, int w)
    {
        if (type != BBARTYPE_BACK) return;
        const int middleWidth = BBAR_BACK_BASE_W - 2 * BarCapWidth;
        Image bar = CommonImage(RESCOM_IMG_BTM_BACK);
        int rightCap = dx + Math.Max(w, BBAR_BACK_BASE_W) - BarCapWidth;

        g.DrawImage(bar, dx, dy, 0, 0, BarCapWidth, BOTTOM_INFO_BAR_FIX);
        for (int x = dx + BarCapWidth; x < rightCap; x += middleWidth)
            g.DrawImage(bar, x, dy, BarCapWidth, 0, Math.Min(rightCap - x, middleWidth), BOTTOM_INFO_BAR_FIX);
        g.DrawImage(bar, rightCap, dy, BarCapWidth + middleWidth, 0, BarCapWidth, BOTTOM_INFO_BAR_FIX);
    }

    int BottomBarHeight()
    {
        bool stripIsUp = PlayerData.study_state == PlayerData.STATE_STUDY_ACTING && GameUtil.RateConvert(
            PlayerData.kitchen_clerk.state_cnt, 0, PlayerData.KIT_STUDY_D_SPEED, StudyStripHeight, 0, true) == 0;
        if (stripIsUp) return StudyStripHeight;

        return p_data.btm_state
            is PlayerData.BTM_STATE_M_CLEAR or PlayerData.BTM_STATE_M_CLOSE or PlayerData.BTM_STATE_CLOSE
            ? 0
            : BOTTOM_INFO_BAR_FIX;
    }

    /// <summary>
    /// Between soft keys that leave it too little room, the strip is drawn at (0, 240) and shrunk into its place.
    /// </summary>
    void DrawStudyKitchen(Graphics g)
    {
        if (!apdat_.isSoftLabelSpaceShort())
        {
            DrawStudyStrip(g, shrunk: false);
            return;
        }

        float scale = apdat_.getSoftLabelSpaceScaleRate();
        g.PushMatrix(Matrix.ScaleTemporary(scale, scale));
        g.BeginLocalCoordination(view_.GetSideSoftWidth(), VIEW_Y + VIEW_H - scale * (ScreenSide + StudyStripHeight));
        try
        {
            DrawStudyStrip(g, shrunk: true);
        }
        finally
        {
            g.EndLocalCoordination();
            g.PopMatrix();
        }
    }

    void DrawStudyStrip(Graphics g, bool shrunk)
    {
        p_data.Draw_studyKitchen(g, 0, 0, shrunk);
        apdat_.DrawEffect(g, EFF_FLG_GAME_MAPALL);
    }
}
