/*
 * Draws progress down the right side of the main menu: a panel for the dish under study, if there
 * is one, and below it a bar for each branch with a running plan. Both unfold in step with the
 * menu through frame_, and their text waits until it is fully open.
 */
namespace form;

// Beside the main menu: how far the dish under study and each branch's plan have come.
public partial class SubForm
{
    const int PlanBarWidth = 113, PlanBarHeight = 18, PlanBarPitch = 21;
    const int PercentSignFrame = 10;

    void DrawProgressPanels(Graphics g)
    {
        int right = view_.GetGameWidth() - view_.GetBezellessSafeArea().Right - g.GetOriginX() - 2;
        // The "or" belongs to the pattern, so both states also require a chosen dish, whose name
        // DrawStudyPanel reads.
        bool studying = PlayerData.menuDev_selectMenu != null
            && PlayerData.study_state is PlayerData.STATE_STUDY_REGISTWAIT or PlayerData.STATE_STUDY_STOP;
        if (studying) DrawStudyPanel(g, right);

        int y = studying ? 65 : 34;
        foreach (Store store in p_data.now_store)
        {
            if (store != null && RunningPlanOf(store) is { } plan) DrawPlanBar(g, plan, right - PlanBarWidth, y);
            // Moves on even for an empty slot or a branch without a plan, so each slot keeps its
            // height: without a study panel, slot 2 is at 34 + 2 * 21 = 76.
            y += PlanBarPitch;
        }
    }

    void DrawStudyPanel(Graphics g, int right)
    {
        int width = ByLanguage(MenuWidth(MainMenuLook), 100) - 2;
        int left = right - width;
        for (int row = 0; row < 2; row++)
            DrawUnfolding(g, AppData.RESCOM_SEB_MENU_BACK, MainMenuLook, left + 1, 6 + MenuRowHeight * row, width - 1);
        if (!MenuIsUnfolded) return;

        DrawMenuFrame(g, left, 5, width, 2 * MenuRowHeight + 1);
        string dish = LT("<0>を", PlayerData.menuDev_selectMenu.name_);
        if (Jp()) DrawText(g, dish, left + width / 2, 13, SC_MAINMENU_NOTSELECT, AlignCenter);
        else DrawText(g, dish, left + 4, 14, SC_MAINMENU_NOTSELECT, englishSize: 9);
        DrawText(g, "研究中…", left + ByLanguage(32, 26), ByLanguage(40, 42), SC_MAINMENU_NOTSELECT, englishSize: 8);

        // Limits the clerk's figure to a small window inside the panel, so that it cannot cover
        // the text beside it.
        g.ClipRect(left + 1, 35, 30, 24, true);
        DrawClerkFigure(g, PlayerData.menuDev_selectClerk, left + 14, 63, FacingRight);
        g.PopClip();

        int percent = GameUtil.RateConvert(p_data.study_pt, 0, PlayerData.KIT_STUDY_PTFINISH, 0, 100, true);
        apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER07, percent, right - 11, 43, 0, AlignRight);
        apdat_.DrawGlyph(g, AppData.RESCOM_SEB_NUMBER07, PercentSignFrame, right - 11, 43);
    }

    void DrawPlanBar(Graphics g, ManagePlan plan, int x, int y)
    {
        // The bar grows from its top left corner: one update into the three it is 6 of its 18
        // pixels high.
        int width = GameUtil.RateConvert(frame_, 0, MenuOpenFrames, 0, PlanBarWidth, true);
        int height = GameUtil.RateConvert(frame_, 0, MenuOpenFrames, 0, PlanBarHeight, true);
        g.DrawImage(CommonImage(AppData.RESCOM_IMG_MENU_BACK), x, y, 0, 0, width, height);
        DrawMenuFrame(g, x, y, width, height);
        if (!MenuIsUnfolded) return;

        // The input range runs backwards because acting_cnt holds the time still left: the full
        // term gives 0 percent, a quarter of it 75, and zero 100.
        int percent = GameUtil.RateConvert(plan.acting_cnt, plan.term_ * ManagePlan.TimePerTerm, 0, 0, 100, true);
        DrawText(g, ManagePlan.TASK_NAME[plan.task_], x + 4, y + 3, SC_WINDOW_BLACK, englishSize: 11);
        DrawText(g, LT("<0>%", percent), x + PlanBarWidth - 3, y + 3, SC_WINDOW_BLUE, AlignRight, 11);
    }
}
