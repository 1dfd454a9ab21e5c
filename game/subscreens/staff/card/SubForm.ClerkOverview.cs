/*
 * Paints one clerk at fixed pixel positions. DrawClerkOverview is the entry point and calls the
 * helpers in painting order, because later shapes and numbers cover earlier ones. DrawJobRow looks
 * up the level in the current job and passes the matching experience and threshold on to
 * DrawExperience. Colours stay set on the Graphics between calls, so the helpers that draw bars
 * and borders set their own first. DrawWalkingClerk and DrawStarIfMastered also serve the job
 * selection window.
 */
namespace form;

// The first page of a clerk's card: figure, parameters, energy, pay and job.
public partial class SubForm
{
    const int MasterStarFrame = 1;

    void DrawClerkOverview(Graphics g, ClerkData clerk)
    {
        DrawWalkingClerk(g, clerk, 66, 134);
        DrawStarIfMastered(g, clerk, clerk.job_, 79, 125);
        for (int param = 0; param < ClerkData.ParamCount; param++)
        {
            int y = 97 + 17 * param;
            // Study has its own digit set. The number is written after the cell because it lies
            // over the bar.
            int digits = param == ClerkData.PARAM_STUDY ? AppData.RESCOM_SEB_NUMBER00 : AppData.RESCOM_SEB_NUMBER11;
            DrawParameterCell(g, param, clerk.disp_v[param], 122, y, 9);
            DrawParameterValue(g, digits, clerk.disp_v[param], 122, y);
        }
        DrawClerkEnergy(g, clerk);
        DrawText(g, "月給", 21, 153, SC_WINDOW_BLACK);
        DrawText(g, YEN("円", clerk.salary_), 115, 153, SC_WINDOW_BLACK, AlignRight);
        DrawJobRow(g, clerk);
    }

    static void DrawWalkingClerk(Graphics g, ClerkData clerk, int x, int y) => HumanManager.Draw_clerk(
        g, tempDisp_human, x, y, clerk.id_, Human.SEB_H_WALK, FacingRight, clerk.jobInfo_, true, clerk.job_);

    /// <summary>
    /// The job is passed separately from the clerk because the job selection window asks about a
    /// job the clerk may not hold now.
    /// </summary>
    void DrawStarIfMastered(Graphics g, ClerkData clerk, Job job, int x, int y)
    {
        if (clerk.job_lv_[job.id_] == Job.MAX_LV)
            apdat_.DrawCommon(g, x, y, AppData.RESCOM_SEB_STAR00, AppData.RESCOM_IMG_STAR00, MasterStarFrame);
    }

    static void DrawClerkEnergy(Graphics g, ClerkData clerk)
    {
        const int BarWidth = 3;
        Image gauge = CommonImage(AppData.RESCOM_IMG_ENERGY_BAR);
        int capacity = BarWidth * clerk.p_energy_;
        // Energy is reduced to a scale of 0 to 10 before it becomes pixels, so 50000 gives 5 units
        // and a fill 15 pixels long.
        int left = BarWidth * GameUtil.RateConvert(clerk.now_energy_, 0, 100000, 0, 10, true);

        DrawPicture(g, AppData.RESCOM_IMG_CINFO_ENERGY, 41, 137);
        g.DrawImage(gauge, 67, 141, 0, 0, capacity + 1, 5);
        g.DrawImage(gauge, 68, 142, 1, 5, left, 3);
        g.SetColor(47, 103, 19);
        // The frame picture is cropped to the capacity, which cuts off its right edge, so this
        // line closes it over the same 5 rows.
        g.DrawLine(67 + capacity, 141, 67 + capacity, 145);
    }

    void DrawJobRow(Graphics g, ClerkData clerk)
    {
        int level = clerk.job_lv_[clerk.job_.id_];
        g.SetColor(CellBorderColor);
        g.DrawRect(19, 168, 201, 17);
        g.DrawLine(145, 168, 145, 187);
        g.SetColor(CellLabelColor);
        g.FillRect(146, 169, 74, 16);

        int black = Graphics.GetColorOfRGB(0, 0, 0);
        DrawTextInBox(g, clerk.job_.name_, 21, 171, 85, black, AlignLeft | Graphics.ANCHOR_MIDDLE);
        DrawTextInBox(g, "Lv", SpellsOutLevel ? 106 : 116, 171, 25, SC_WINDOW_BLACK);
        apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER00, level, 131, 171);
        // At the top level the experience shows as 0, but exp_lv_ is still read there, so it needs
        // an entry for Job.MAX_LV.
        DrawExperience(g, level == Job.MAX_LV ? 0 : clerk.job_exp_[clerk.job_.id_], clerk.job_.exp_lv_[level]);
    }

    static void DrawExperience(Graphics g, int experience, int needed)
    {
        const int BarWidth = 68;
        if (Zh_CN()) DrawChineseExperienceLabel(g);
        else DrawPicture(g, AppData.RESCOM_IMG_EXP, 151, 171);
        g.SetColor(92, 51, 51);
        g.DrawString(experience, 218, 169, AlignRight);

        // The filled and empty parts always add up to BarWidth: 50 of 100 gives 34 red and 34
        // green pixels.
        int filled = GameUtil.RateConvert(experience, 0, needed, 0, BarWidth, true);
        g.SetColor(242, 17, 13);
        g.FillRect(151, 181, filled, 3);
        g.SetColor(6, 85, 5);
        g.FillRect(151 + filled, 181, BarWidth - filled, 3);
    }

    static void DrawChineseExperienceLabel(Graphics g)
    {
        // Size and style are saved and put back, or text drawn later would stay small and bold.
        int usualSize = ChangeFontSize(g, 8), usualStyle = g.font_.GetStyle();
        g.font_.SetStyle(Font.STYLE_BOLD);
        DrawText(g, "经验值", 151, 171, SC_WINDOW_BLACK);
        g.font_.SetStyle(usualStyle);
        ChangeFontSize(g, usualSize);
    }
}
