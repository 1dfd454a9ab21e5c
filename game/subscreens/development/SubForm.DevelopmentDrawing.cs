/*
 * Draws the development window and registers its touch areas as it goes, without changing what has
 * been chosen. DrawDevelopment paints the frame, then page_ decides between the choice page and
 * the forecast. The choice page reads the chef, BaseDish and ChosenFoods for its rows and adds the
 * star total, a remark and the start button. Both pages share the chef's clipped portrait and the
 * button, whose touch value tells the input side which row was tapped.
 */
namespace form;

// The two pages of the development window: what is chosen, and what may come of it.
public partial class SubForm
{
    /// <summary>
    /// Indexed by row, so the order has to follow ChefRow, BaseDishRow and the ingredient rows,
    /// with one label for each row above the start button.
    /// </summary>
    static readonly string[] DevelopmentRowLabels = ["担当", "ﾒﾆｭｰ", "食材", "食材"];

    void DrawDevelopment(Graphics g)
    {
        apdat_.DrawWindow(g, 228, 200, 0, "新しい料理を開発");
        apdat_.DrawBox(g, 11, 40, 229, 200);
        if (page_ == DevelopmentChoicePage) DrawDevelopmentChoice(g);
        else DrawDevelopmentForecast(g);
    }

    void DrawDevelopmentChoice(Graphics g)
    {
        DrawRightPageArrow(g, 40);
        // Rows stand 25 apart from 71, so row 2 is centred near y 121.
        for (int row = 0; row < StartButtonRow; row++) DrawDevelopmentRow(g, row, 71 + 25 * row);
        DrawDevelopmentTotal(g);
        DrawDevelopmentHint(g);
        DrawDevelopmentButton(g, "メニュー作り開始", select_ == StartButtonRow, StartButtonRow);
    }

    void DrawDevelopmentRow(Graphics g, int row, int y)
    {
        DrawPicture(g, AppData.RESCOM_IMG_MENUDEV_BACK, 20, y - 15);
        DrawText(g, DevelopmentRowLabels[row], 24, y - ByLanguage(6, 5), SC_WINDOW_WHITE, englishSize: 10);
        // The bar goes under the row's contents and the finger is drawn after them, so neither the
        // icon nor the name is hidden by the bar.
        if (row == select_) DrawCursorBar(g, 78, y - 10, 102, 17);
        // The row is merged into the value with a bitwise or, so its bits must stay clear of those
        // of VALUE_SELECT.
        AddButtonTouch(g, GameView.ID_RECT, 23, y - 10, 212, 17, GameView.VALUE_SELECT | row);

        switch (row)
        {
            case ChefRow: DrawChosenChef(g, y); break;
            case BaseDishRow: DrawChosenDish(g, y); break;
            // Rows that are neither chef nor dish count as ingredients, which is why the caller's
            // loop must stop before the start button: its row would run past the chosen foods.
            default: DrawChosenIngredient(g, ChosenFoods[row - FirstIngredientRow], y); break;
        }
        if (row == select_) DrawFinger(g, AppData.RESCOM_SEB_FINGER_L, 174, y - 2);
    }

    void DrawChosenChef(Graphics g, int y)
    {
        DrawChefFace(g, 53, y - 12, 64, y + 17);
        DrawText(g, Chef.name_, 80, y - 7, SC_WINDOW_BLACK, englishSize: 10);
        apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER00, ChefResearch, 200, y - 8, 0, AlignCenter);
    }

    /// <summary>
    /// The whole figure is drawn but only a 22 by 20 window of it shows. In the chef's row the clip
    /// ends at y + 8 while the feet are at y + 17, so the legs are cut off. The clip has to be
    /// popped again, or later drawing would be cut as well.
    /// </summary>
    static void DrawChefFace(Graphics g, int left, int top, int feetX, int feetY)
    {
        g.ClipRect(left, top, 22, 20, true);
        DrawClerkFigure(g, Chef, feetX, feetY, FacingRight);
        g.PopClip();
    }

    void DrawChosenDish(Graphics g, int y)
    {
        apdat_.DrawDishIcon(g, BaseDish.icon_, 56, y - 10);
        DrawChosenName(g, BaseDish.name_, BaseDish.rank_, BaseDish.new_, y);
    }

    void DrawChosenIngredient(Graphics g, Food food, int y)
    {
        // An empty place holds null, which shows icon 0 and a "not set" text in place of name and
        // stars.
        apdat_.DrawFoodIcon(g, food?.icon_ ?? 0, 56, y - 10);
        if (food == null) DrawText(g, "設定なし", 80, y - 7, SC_WINDOW_BLUE, englishSize: 10);
        else DrawChosenName(g, food.name_, food.star_, food.new_, y);
    }

    void DrawChosenName(Graphics g, string name, int stars, bool isNew, int y)
    {
        DrawText(g, name, 80, y - 7, SC_WINDOW_BLACK, englishSize: 10);
        Draw_star(g, 183, y - 8, stars, 6);
        if (isNew) DrawNewMark(g, 52, y);
    }

    void DrawDevelopmentTotal(Graphics g)
    {
        g.DrawImage(CommonImage(AppData.RESCOM_IMG_MENUDEV_BACK), 20, 156, 0, 0, 32, 26);
        DrawText(g, "合計", 24, ByLanguage(165, 166), SC_WINDOW_WHITE, englishSize: 10);
        g.SetColor(242, 204, 198);
        g.DrawRect(51, 156, 169, 25);
        g.SetColor(255, 244, 229);
        g.FillRect(52, 157, 168, 24);

        Draw_star(g, 170, 163, 1, 6);
        // Reads as stars used over the chef's research, such as 5/8. The verdict beside it comes
        // from ChefCanCook and is not worked out from these two numbers here.
        string total = JString.ValueOf(ChosenStars) + "/" + JString.ValueOf(ChefResearch);
        DrawText(g, total, 216, 164, SC_WINDOW_BLACK, AlignRight);
        if (ChefCanCook) DrawText(g, "調理可能", 90, 164, SC_WINDOW_BLUE);
        else DrawText(g, "調理不可", 90, 164, SC_WINDOW_RED);
    }

    /// <summary>The secretary's remark; a translation shrinks until it fits its line.</summary>
    void DrawDevelopmentHint(Graphics g)
    {
        const int FullSize = 12, SmallestSize = 6, Room = 174;
        g.SetColor(217, 214, 207);
        g.DrawRect(20, 186, 200, 21);
        g.DrawImage(CommonImage(AppData.RESCOM_IMG_CHARA_HISHO), 21, 186, 16, 0, 16, 21);

        string hint = LT(p_data.GetMDevCommentUeito());
        // Keeps the size in force before, to be put back at the end. Japanese text stays at 12;
        // other text loses one point at a time until it is at most 174 wide or reaches 6, where it
        // may still be too wide.
        int size = FullSize, usualSize = ChangeFontSize(g, size);
        while (!Jp() && size > SmallestSize && g.font_.StringWidth2(hint) > Room) ChangeFontSize(g, --size);
        g.SetColor(SC_WINDOW_BLACK);
        // Half of the lost size is added to the height so that smaller text stays in the middle of
        // the line: at size 8 it is drawn at 190 + 2 = 192.
        g.DrawString2(hint, 42, 190 + (FullSize - size) / 2);
        ChangeFontSize(g, usualSize);
    }

    void DrawDevelopmentForecast(Graphics g)
    {
        DrawLeftPageArrow(g, 40);
        // The forecast and the chef's comment are shown as they were last stored in p_data;
        // nothing is calculated while drawing.
        DrawElementPage(g, p_data.mdev_expect, -2, 0, frame_);
        apdat_.DrawBox(g, 14, 176, 227, 198);
        DrawChefFace(g, 20, 188, 29, 218);
        DrawText(g, p_data.shef_comment, 43, 193, SC_WINDOW_BLACK);
        DrawText(g, "完成予想", 23, 57, SC_WINDOW_BLACK);
        // This page has a single button, so it is drawn as selected whatever select_ holds, and a
        // tap on it carries the chef's row.
        DrawDevelopmentButton(g, "左画面へ", selected: true, ChefRow);
    }

    /// <param name="row">Where a tap puts the cursor.</param>
    static void DrawDevelopmentButton(Graphics g, string caption, bool selected, int row)
    {
        if (selected) DrawCursorBar(g, 69, 214, 102, 17);
        DrawText(g, caption, 120, 216, SC_WINDOW_BLACK, AlignCenter);
        if (selected) DrawFinger(g, AppData.RESCOM_SEB_FINGER_L, 177, 222);
        GameView.AddTouch(g, GameView.ID_DLGCMD, 69, 214, 102, 16, GameView.VALUE_SELECT | row);
    }
}
