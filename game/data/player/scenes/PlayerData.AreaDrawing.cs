/*
 * Draws one of two windows, by the form's type: a site offer with its cost, or an area's standing
 * without one. Area_draw paints the window and the touchable panel, then the strip in layers, then
 * the panel page that form.select_ picks. What lies on the strip gets its x from AreaScreenX, so
 * it all scrolls with the centre that StepAreaView moves. Touch zones are registered while
 * drawing, beside the picture they belong to, and the strip's own state is only read.
 */
namespace data;

// Draws the two area windows: the one that picks a site for a plan, and the one that only shows the town.
public partial class PlayerData
{
    const int AreaViewLeft = 30;

    public void Area_draw(Graphics g, SubForm form)
    {
        bool picking = form.type_ == SubForm.TYPE_AREA_INFO;
        // A negative index means that there is no plan to look up, so the window treats the visit
        // as a new opening and leaves mplan_ alone.
        int task = form.mplan_index < 0 ? ManagePlan.TASK_NEWOPEN : apdat_.mplan_[form.mplan_index].task_;
        // The window that only shows the town is shorter, 185 against 200, and its content sits 8
        // pixels lower. Helpers that serve both windows take this shift; DrawSiteOffer needs none,
        // as it runs only when the shift is 0.
        int oy = picking ? 0 : 8;
        var area = apdat_.store_[form.page_];

        apdat_.DrawWindow(g, 216, picking ? 200 : 185, 0, picking ? SiteWindowTitle(task) : "周辺地域");
        apdat_.DrawBox(g, 18, 123 + oy, 218, 199 + oy);
        const int select = GameView.VALUE_KEY | GameView.KEYID_SELECT;
        GameView.AddTouch(g, GameView.ID_DLGCMD, 18, 123 + oy, 218, 199 + oy, select);
        // The order matters: clouds may reach down to 102, which is 22 pixels into the ground that
        // starts at 80, so the ground must come before them. The pin comes last to stay on top.
        DrawAreaGround(g, oy, form.page_);
        DrawAreaSky(g, oy);
        DrawAreaPin(g, oy, form.frame_);

        if (form.select_ == AreaPopularityPage)
        {
            DrawAreaPopularity(g, oy, area);
        }
        else
        {
            DrawCentred(g, area.name_, 77, 140 + oy, SubForm.SC_WINDOW_BLACK);
            DrawCentred(g, area.scale_explain_[area.extend_num], 164, 140 + oy, SubForm.SC_WINDOW_BLACK);
            if (picking) DrawSiteOffer(g, area, task);
            else DrawAreaStanding(g, oy, area);
        }
        if (picking) DrawCentred(g, "クリックで出店場所を決定", 120, 215, SubForm.SC_WINDOW_BLUE);

        apdat_.DrawVerticalScroll2(g, 220, 135 + oy, 4, 79, form.select_, 1, 1);
        AddAreaArrows(g, oy, form.page_);
    }

    static string SiteWindowTitle(int task) => task switch
    {
        ManagePlan.TASK_EXTEND => "増築",
        ManagePlan.TASK_MOVE => "移転",
        _ => "新規出店",
    };

    /// <summary>
    /// Turns a world position into a screen x. With the centre at its left limit of 3600, world
    /// 1480 gives 30 + 1480 / 40 = 67; a position equal to CAMERACX_GX gives 120, the middle of the
    /// view.
    /// </summary>
    int AreaScreenX(int world) => AreaViewLeft + (world - CAMERACX_GX + AREA_DISP_GW / 2) / AREA_G_RATE;

    void DrawAreaGround(Graphics g, int oy, int shownArea)
    {
        g.PushClip(AreaViewLeft, 80 + oy, 179, 50);
        g.DrawImage(CommonImage(AppData.RESCOM_IMG_AREA_BACK), AreaScreenX(AREA_GX_L), 80 + oy);
        for (int slot = 0; slot < now_store.Length; slot++)
        {
            // A slot without a branch is null and is skipped. The store's id_ gives the place on
            // the strip, the slot number the frame of the icon.
            if (now_store[slot] is not { id_: int area }) continue;
            int x = AreaScreenX(AREA_POS[area]) - 7, y = 115 + oy - AREA_PY[area];
            apdat_.DrawCommon(g, x, y, AppData.RESCOM_SEB_ICON_STORE, AppData.RESCOM_IMG_ICON_STORE, slot);
        }
        for (int area = 0; area < AREA_POS.Length; area++)
        {
            // A tap on another area sends one arrow key, so the page moves one area towards it,
            // however far away it is.
            int key = area == shownArea ? GameView.KEYID_SELECT
                : area < shownArea ? GameView.KEYID_LEFT : GameView.KEYID_RIGHT;
            int x = AreaScreenX(AREA_POS[area]) - 30, y = 100 + oy - AREA_PY[area];
            GameView.AddTouch(g, GameView.ID_KEYCLICK, x, y, 60, 60, key);
        }
        g.PopClip();
    }

    void DrawAreaSky(Graphics g, int oy)
    {
        g.SetColor(143, 180, 181);
        g.DrawRect(29, 51 + oy, 179, 79);
        g.SetColor(39, 184, 253);
        g.FillRect(AreaViewLeft, 52 + oy, 178, 28);

        g.PushClip(AreaViewLeft, 52 + oy, 179, 50);
        for (int i = 0; i < AREA_CLOUD_POS.Length; i++)
        {
            int x = AreaScreenX(AREA_CLOUD_POS[i]), y = 52 + oy + AREA_CLOUD_OY[i];
            apdat_.DrawCommon(g, x, y, AppData.RESCOM_SEB_AREA_OBJ, AppData.RESCOM_IMG_AREA_OBJ, i);
        }
        g.PopClip();
    }

    /// <summary>The pin glides from one area's height to the next one's, and bobs once it is there.</summary>
    void DrawAreaPin(Graphics g, int oy, int frame)
    {
        bool moving = AREA_MOVE_CNT > 0;
        int from = AREA_PY[AREA_POS_INDEX_OLD] * 100, to = AREA_PY[AREA_POS_INDEX] * 100;
        // The count falls from AREA_MOVE_TIME to 1, which takes the height from the old area's to
        // the new one's. From area 0 to area 1 that is 2600 to 1000 in 8 frames; hundredths keep
        // the glide's fractions until the division below.
        int hundredths = moving ? Scale(AREA_MOVE_CNT, AREA_MOVE_TIME, 1, from, to) : to;
        // Gives 0 for four frames and 2 for the next four. A resting pin on area 0, unshifted,
        // thus alternates between y 80 and 82.
        int bob = moving ? 0 : frame % 8 / 4 * 2;
        int y = ((130 + oy) * 100 - hundredths) / 100 + bob - 24;
        g.DrawImage(CommonImage(AppData.RESCOM_IMG_CURSOR_D), AreaScreenX(CAMERACX_GX_MOVE), y);
    }

    void DrawAreaPopularity(Graphics g, int oy, Store area)
    {
        DrawCentred(g, area.name_, 120, 140 + oy, SubForm.SC_WINDOW_BLACK);
        for (int i = 0; i < Generation.MAX_NUM; i++)
        {
            // Two columns 94 apart, in rows of 17: i = 3 lands at x = 94, one row down. The lines
            // drawn after the loop are fixed at three rows, so they frame six generations at most.
            int x = i % 2 * 94, y = 154 + oy + i / 2 * 17;
            apdat_.DrawCommon(
                g, x + 25, y + 1, AppData.RESCOM_SEB_ICON_GENERATION, AppData.RESCOM_IMG_ICON_GENERATION, i);
            g.SetColor(SubForm.SC_WINDOW_BLACK);
            if (Language.Japanese()) g.DrawString(Generation.NAME[i], x + 42, y + 3);
            else DrawSmallString(g, 10, Generation.NAME[i], x + 42, y + 4);
            SubForm.Draw_heart(g, x + 84, y + 5, area.popular_[i] + area.popular_skill[i], true);
        }

        g.SetColor(242, 221, 225);
        g.DrawRect(24, 154 + oy, 188, 51);
        g.DrawLine(24, 171 + oy, 211, 171 + oy);
        g.DrawLine(24, 188 + oy, 211, 188 + oy);
        g.DrawLine(81, 154 + oy, 81, 204 + oy);
        g.DrawLine(175, 154 + oy, 175, 204 + oy);
    }

    void DrawAreaStanding(Graphics g, int oy, Store area)
    {
        // The result is -1 if no branch stands in this area. Slots count from 0, so the text adds
        // 1.
        int slot = Array.IndexOf(now_store, area);
        if (slot >= 0) DrawCentred(g, MyFormBase.LT("<0>号店出店中", slot + 1), 120, 157 + oy, SubForm.SC_WINDOW_BLACK);
        else DrawCentred(g, "出店していません", 120, 157 + oy, SubForm.SC_WINDOW_GRAY);
        g.SetColor(SubForm.SC_WINDOW_BLACK);
        g.DrawString("料理店ﾗﾝｸ", 58, 174 + oy);
        DrawAreaRank(g, area, 191 + oy);
    }

    static void DrawSiteOffer(Graphics g, Store area, int task)
    {
        // A move costs half the price at the area's current size, an extension the price of the
        // next size: extend_num 1 reads cost_[2]. At LargestExtension the index stays there
        // instead of going one further.
        int cost = task switch
        {
            ManagePlan.TASK_MOVE => area.cost_[area.extend_num] / 2,
            ManagePlan.TASK_EXTEND => area.cost_[Math.Min(area.extend_num + 1, LargestExtension)],
            _ => area.cost_[area.extend_num],
        };
        g.SetColor(SubForm.SC_WINDOW_BLUE);
        g.DrawString("費用", 58, 157);
        g.SetColor(SubForm.SC_WINDOW_BLACK);
        g.DrawString(MyFormBase.YEN("円", cost), 183, 157, Graphics.ANCHOR_RIGHT);
        DrawAreaRank(g, area, 174);
        DrawCentred(g, area.explain_, 120, 193, SubForm.SC_WINDOW_GRAY);
    }

    static void DrawAreaRank(Graphics g, Store area, int y)
    {
        // Both values travel in one string with a tab between them, the first for <0> and the
        // second for <1>.
        string rank = MyFormBase.LT("<0>位/<1>店舗中", $"{area.storeNumGame_older_}\t{area.storeNumGame_[Store.SNG_NUM]}");
        DrawCentred(g, rank, 120, y, SubForm.SC_WINDOW_BLACK);
    }

    void AddAreaArrows(Graphics g, int oy, int shownArea)
    {
        const int leftArrow = 3, rightArrow = 0;
        var arrows = apdat_.resCom_.seb[AppData.RESCOM_SEB_ARROW];
        // The arrows vanish at the ends, where ReadAreaKeys stops the page too. That method counts
        // AREA_POS and this one store_, so the two must keep the same length.
        if (shownArea > 0)
        {
            var reach = TouchOption.Create().Margin(40, 15, 30, 30);
            GameView.AddTouch(g, GameView.ID_ARROW, 20, 87 + oy, arrows, leftArrow, GameView.KEYID_LEFT, reach);
        }
        if (shownArea < apdat_.store_.Length - 1)
        {
            var reach = TouchOption.Create().Margin(15, 30, 30, 30);
            GameView.AddTouch(g, GameView.ID_ARROW, 213, 87 + oy, arrows, rightArrow, GameView.KEYID_RIGHT, reach);
        }
    }

    /// <summary>
    /// Here x is the middle of the text. The colour stays set on g for whatever is drawn next.
    /// </summary>
    static void DrawCentred(Graphics g, string text, int x, int y, int color)
    {
        g.SetColor(color);
        g.DrawString(text, x, y, Graphics.ANCHOR_CENTER);
    }
}
