/*
 * Draws the night's development as a strip with the cook, the progress bar and the taste and charm
 * gauges. Draw_studyKitchen paints from back to front and leaves at once when IsNightDevel says
 * that the strip is away. The drawing only reads the state: study_state picks the direction of the
 * slide, and kitchen_clerk.state_cnt, set to 0 at each change of state and counted on by
 * Update_studyKitchen, times it.
 */
namespace data;

// The strip that shows the study kitchen at the bottom of the store view.
public partial class PlayerData
{
    /// <summary>Frames from the end of work until the strip leaves, and frames of its slide.</summary>
    public const int KIT_STUDY_D_OFFFRAME = 20, KIT_STUDY_D_SPEED = 20;

    /// <summary>The part of the strip's picture that is repeated beside it: x, y, width and height.</summary>
    public static readonly int[] IMG_DATA = [240, 0, 10, 54];

    const int StripWidth = 240, StripHeight = 54;

    /// <summary>The width of a full progress bar inside its frame.</summary>
    const int ProgressWidth = 65;

    /// <summary>Whether the strip is on screen.</summary>
    public bool IsNightDevel() => study_state switch
    {
        STATE_STUDY_ACTING => true,
        STATE_STUDY_STOP or STATE_STUDY_END => kitchen_clerk.state_cnt < KIT_STUDY_D_OFFFRAME + KIT_STUDY_D_SPEED,
        _ => false,
    };

    public void Draw_studyKitchen(Graphics g, int temp_ox, int temp_oy, bool isSideScale)
    {
        if (!IsNightDevel()) return;
        int x = isSideScale ? 0 : (GameForm.VIEW_X + GameForm.VIEW_W) / 2 - StripWidth / 2;
        // The slide is added to the resting height: 0 when the strip is fully up, 54 when it is
        // wholly below.
        int y = (isSideScale ? 240 : GameForm.VIEW_Y + GameForm.VIEW_H - StripHeight) + StripSlide();
        // In the side layout x is 0, so the view's left edge lies at a negative x and the walls
        // reach out from there.
        int left = isSideScale ? -ScaledSideWidth() : GameForm.VIEW_X;

        g.DrawImage(CommonImage(AppData.RESCOM_IMG_DEVEL_BACK), x, y, 0, 0, StripWidth, StripHeight);
        Draw_develKitchenBackSide(g, left, y, x - left);
        Draw_develKitchenBackSide(g, x + StripWidth, y, x - left + 2);
        DrawWorkingDots(g, x, y);
        DrawStudyProgress(g, x, y);
        DrawCookAtStove(g, x, y);
        // The icon and the figure need menuDev_selectMenu and menuDev_selectClerk, so both must
        // stay set until the strip has left.
        apdat_.DrawDishIcon(g, menuDev_selectMenu.icon_, x + (Language.Japanese() ? 129 : 121), y + 5);
        DrawGauge(g, x, y + 27, study_pt_taste, mdev_cnt_taste);
        DrawGauge(g, x, y + 41, study_pt_charm, mdev_cnt_charm);
        DrawGaugeLabel(g, x, y + 30, "味", StudyResult.Taste, mdev_efOY_taste);
        DrawGaugeLabel(g, x, y + 44, "魅力", StudyResult.Charm, mdev_efOY_charm);
    }

    /// <summary>Fills the view beside the strip with plain wall.</summary>
    public void Draw_develKitchenBackSide(Graphics g, int dx, int dy, int w)
    {
        var picture = CommonImage(AppData.RESCOM_IMG_DEVEL_BACK);
        int piece = IMG_DATA[2];
        // The last piece is cut to fit: a width of 25 is drawn as 10, 10 and 5. A width of zero or
        // less draws nothing.
        for (int done = 0; done < w; done += piece)
            g.DrawImage(picture, dx + done, dy, IMG_DATA[0], IMG_DATA[1], Math.Min(w - done, piece), IMG_DATA[3]);
    }

    /// <summary>
    /// While acting, the offset falls from 54 at count 0 to 0 at count 20. After work it stays 0
    /// for 20 frames and reaches 54 at count 40, when IsNightDevel turns false. Counts outside a
    /// slide rely on Scale stopping at its end values.
    /// </summary>
    static int StripSlide() => study_state == STATE_STUDY_ACTING
        ? Scale(kitchen_clerk.state_cnt, 0, KIT_STUDY_D_SPEED, StripHeight, 0)
        : Scale(kitchen_clerk.state_cnt - KIT_STUDY_D_OFFFRAME, 0, KIT_STUDY_D_SPEED, 0, StripHeight);

    /// <summary>The soft-key column's width in the coordinates of a strip shrunk to fit between two of them.</summary>
    static int ScaledSideWidth()
    {
        var view = GameView.GetInstance();
        int side = view.GetSideSoftWidth();
        // A game width of 480 with columns of 60 leaves 360, a scale of 1.5, so a column measures
        // 40 here. The 2f keeps the scale from being cut to a whole number.
        return (int)(side / ((view.GetGameWidth() - 2f * side) / StripWidth));
    }

    static void DrawWorkingDots(Graphics g, int x, int y)
    {
        var (left, top) = MyFormBase.TH() ? (x + 218, y + 14) : (x + 214, y + 11);
        // One to four dots, 12 frames each: count 30 gives 30 / 12 = 2, hence three dots.
        int dots = 1 + kitchen_clerk.state_cnt % 48 / 12;
        g.SetColor(255, 253, 253);
        for (int i = 0; i < dots; i++) g.DrawLine(left + 3 * i, top, left + 3 * i, top + 1);
    }

    void DrawStudyProgress(Graphics g, int x, int y)
    {
        int width = Scale(study_pt, 0, KIT_STUDY_PTFINISH, 0, ProgressWidth);
        DrawProgressBar(g, x + (Language.English() ? 35 : 29), y + 5, width);
        apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER07, StudyPercent, x + 101, y + 14, 0, Graphics.ANCHOR_RIGHT);
        const int percentSign = 10;
        apdat_.DrawCommon(g, x + 102, y + 14, AppData.RESCOM_SEB_NUMBER07, AppData.RESCOM_IMG_NUMBER07, percentSign);
    }

    void DrawProgressBar(Graphics g, int x, int y, int filled)
    {
        var bar = CommonImage(AppData.RESCOM_IMG_DEVEL_BAR);
        // The empty frame is the picture's top ten rows and the filling lies below them. The
        // filling is 4 pixels smaller both ways, hence the inset of 2.
        g.DrawImage(bar, x, y, 0, 0, ProgressWidth + 4, 10);
        if (filled > 0) g.DrawImage(bar, x + 2, y + 2, 2, 10, filled, 6);
    }

    void DrawCookAtStove(Graphics g, int x, int y)
    {
        int frame = kitchen_clerk.frame, cookX = x + Pixels(kitchen_clerk.pos.x_);
        bool ablaze = study_studyRank == 2;
        if (ablaze)
            apdat_.DrawCommon(g, cookX, y + 51, AppData.RESCOM_SEB_FIRE01, AppData.RESCOM_IMG_FIRE, frame % 12 / 4);
        DrawClerk(g, kitchen_clerk, menuDev_selectClerk, cookX, y + 51);

        // The pan rises 0 to 3 pixels, 4 frames each, and only during study at a rank above 0. At
        // frame 10 it is up by 2.
        int panLift = CookIsStudying && study_studyRank > 0 ? frame % 16 / 4 : 0;
        int lidLift = ablaze ? frame % 8 / 4 : 0;
        g.DrawImage(CommonImage(AppData.RESCOM_IMG_DEVEL_TABLE), x + 19, y + 33);
        apdat_.DrawCommon(
            g, x + 58, y + 43 - panLift, AppData.RESCOM_SEB_DEVEL_FLYPAN, AppData.RESCOM_IMG_DEVEL_FLYPAN, 0);
        apdat_.DrawCommon(g, x + 72, y + 43, AppData.RESCOM_SEB_DEVEL_PAN, AppData.RESCOM_IMG_DEVEL_PAN, 0);
        apdat_.DrawCommon(g, x + 72, y + 33 - lidLift, AppData.RESCOM_SEB_DEVEL_PAN, AppData.RESCOM_IMG_DEVEL_PAN, 1);
    }

    /// <summary>Draws a figure with the looks of a clerk.</summary>
    static void DrawClerk(Graphics g, Human figure, ClerkData clerk, int x, int y) =>
        HumanManager.Draw_clerk(
            g, figure, x, y, clerk.id_, figure.seb, figure.direct, clerk.jobInfo_, true, clerk.job_, clerk.sex_);

    void DrawGauge(Graphics g, int x, int y, int value, int[] gauge)
    {
        g.SetColor(255, 165, 64);
        g.FillRect(x + 179, y, Scale(value / Menu.OnePoint, 0, Menu.MENUPARAM_VALUEMAX, 0, 50), 6);
        // The bar shows the value at once, but the figure rolls as the frames left run down to 0:
        // halfway from 20 to 40 points it reads 30. Dividing last keeps the fractions of a point
        // during the roll.
        int shown = Scale(gauge[RollFramesLeft], MDEV_CNT_TIME, 0, gauge[RollFrom], gauge[RollTo]) / Menu.OnePoint;
        const int anchor = Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_TOP;
        apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER07, shown, x + 177, y - 1, 0, anchor);
    }

    void DrawGaugeLabel(Graphics g, int x, int y, string label, StudyResult icon, int bounce)
    {
        // The bounce is in tenths of a pixel, so 25 lifts the icon by 2; the label stays put.
        int iconY = y - bounce / 10;
        apdat_.DrawCommon(g, x + 123, iconY, AppData.RESCOM_SEB_DEVEL_EF, AppData.RESCOM_IMG_DEVEL_EF, (int)icon);
        g.SetColor(244, 244, 236);
        // The Japanese labels are wide, so they sit midway between the icon and a figure of three digits.
        if (Language.Japanese()) g.DrawString(label, x + 141, y - 6, Graphics.ANCHOR_CENTER);
        else DrawSmallString(g, 7, label, x + 144, y - 4, Graphics.ANCHOR_CENTER);
    }

    static void DrawSmallString(Graphics g, int size, string text, int x, int y, int anchor = Graphics.ANCHOR_LEFT)
    {
        // The size pushed here must be taken back before returning, or later drawing would inherit
        // it.
        MyFormBase.PushFontSize(g, size);
        g.DrawString(text, x, y, anchor);
        MyFormBase.BackFontSize(g);
    }
}
