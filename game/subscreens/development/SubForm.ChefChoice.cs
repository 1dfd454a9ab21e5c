/*
 * Lists the kitchen staff by clerk id in ary1 and shows the one under the cursor in detail below.
 * Set-up fills the list and goes back to the current chef, so a chef must already be chosen.
 * Select writes the cook to PlayerData, where the development window reads it as Chef, while
 * leaving by back keeps the former choice.
 */
namespace form;

// The list of the cooks of all branches, one of whom is to develop the dish.
public partial class SubForm
{
    /// <summary>
    /// Needs a filled ary1 and a cursor inside it; the development window closes itself when no
    /// kitchen has a cook.
    /// </summary>
    ClerkData ListedChef => apdat_.clerkData_[ary1[select_]];

    void InitChefChoice()
    {
        foreach (int cook in KitchenStaff()) ary1.Add(cook);
        ReturnToChoice(ChefRow, ary1, Chef.id_);
    }

    void UpdateChefChoice()
    {
        frame_ = NextCount(frame_);
        ScrollControl(ary1.Size(), CategoryListRows);
        if (SelectPressed())
        {
            // The scroll position is stored before the window pops, under the same key that set-up
            // passes to ReturnToChoice.
            RememberChoiceScroll(ChefRow);
            PlayerData.menuDev_selectClerk = ListedChef;
            Pop();
        }
        else CloseOnBack();
    }

    void DrawChefChoice(Graphics g)
    {
        apdat_.DrawWindow(g, 217, 185, 0, "シェフ選択");
        apdat_.DrawBox(g, 20, 62, 221, 168);
        apdat_.DrawBox(g, 20, 170, 221, 211);
        DrawText(g, "料理人", 54, 60, SC_WINDOW_BLACK, englishSize: 11);
        DrawText(g, "回数", ByLanguage(132, 129), 60, SC_WINDOW_BLACK, englishSize: 11);
        DrawText(g, "研究", ByLanguage(181, 172), 60, SC_WINDOW_BLACK, englishSize: 11);

        // Rows are 17 pixels apart from 78 down: with scrollValue_ at 3, row 5 is drawn at 112.
        for (int row = scrollValue_; row < VisibleEnd(ary1.Size(), CategoryListRows); row++)
            DrawChefRow(g, row, 78 + 17 * (row - scrollValue_));
        g.SetColor(234, 207, 188);
        g.DrawLine(123, 75, 123, 177);
        g.DrawLine(165, 75, 165, 177);

        DrawChefDetail(g, ListedChef);
        DrawCategoryScrollBar(g, 75, ary1.Size());
        DrawChefListArrows(g);
    }

    void DrawChefRow(Graphics g, int row, int top)
    {
        ClerkData cook = apdat_.clerkData_[ary1[row]];
        DrawListRow(g, row, 24, top, 190);
        // The feet lie 27 below the row's top but the clip is 16 high, so just the head shows.
        DrawClerkRowFace(g, cook, top, top + 27);

        DrawText(g, cook.name_, ByLanguage(49, 47), top + ByLanguage(2, 3), SC_WINDOW_BLACK, englishSize: 10);
        apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER03, cook.study_num_, 149, top + 5, 0, AlignRight);
        // The same figure that ChefResearch compares with the stars of the dish and ingredients.
        int research = cook.disp_v[ClerkData.PARAM_STUDY];
        apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER00, research, 202, top + 2, 0, AlignRight);
    }

    void DrawChefDetail(Graphics g, ClerkData cook)
    {
        DrawTextInBox(g, cook.job_.name_, 64, 187, 80, SC_WINDOW_BLACK);
        DrawTextInBox(g, "Lv", SpellsOutLevel ? 149 : 159, 187, 25, SC_WINDOW_BLACK);
        apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER00, cook.job_lv_[cook.job_.id_], 174, 187);
        DrawChefBar(g, cook, ClerkData.PARAM_COOK, 26);
        DrawChefBar(g, cook, ClerkData.PARAM_STUDY, 124);
    }

    static void DrawChefBar(Graphics g, ClerkData cook, int parameter, int x)
    {
        int value = cook.disp_v[parameter];
        DrawParameterCell(g, parameter, value, x, 202, 10);
        g.SetColor(92, 51, 51);
        g.DrawString(value, x + 68, 205, AlignCenter);
    }

    void DrawChefListArrows(Graphics g)
    {
        if (udArrowCnt != 0)
        {
            DrawUpDownArrowButtons(g, 74, 206, 15, TouchOption.FLAG_MIN_PRIORITY);
            return;
        }
        AddArrowRecallStrip(g, 37);
        AddArrowRecallStrip(g, 199, 60);
    }
}
