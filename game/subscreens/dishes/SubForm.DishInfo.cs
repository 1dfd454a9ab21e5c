/*
 * Shows the dish in the slot at Menu.menuSet_index, with select_ choosing between its figures and
 * its element chart. Left and right change the slot, and a select opens the dish list, which
 * writes its choice into that same slot. Because the slot can change in these ways, every update
 * prepares the chart again before it is drawn. An empty slot gets only a notice and the hint on
 * swapping.
 */
namespace form;

// All about the dish in a slot: its figures on one page, its elements on the other. The cursor is the page.
public partial class SubForm
{
    const int DishInfoPages = 2;
    const string SwapDishHint = "クリックで入れ替えができます";

    static readonly string[] DishInfoLabels = ["価格", "味", "魅力"];

    void InitDishInfo() => ChartSlotDish();

    void UpdateDishInfo()
    {
        frame_ = NextCount(frame_);
        // Changes the shared static index directly, which is how the dish list opened from here
        // knows the slot to fill.
        PageLR(ref Menu.menuSet_index, SlotCount);
        ScrollControl(DishInfoPages, 1);

        // The slot's dish also changes behind this window's back, when it is swapped in the list above.
        ChartSlotDish();

        if (SelectPressed()) Push(new SubForm(TYPE_MENU_SELECT));
        else CloseOnBack();
    }

    void ChartSlotDish()
    {
        // An empty slot leaves the earlier chart data in place, which does not show because
        // DrawDishInfo returns before reaching the chart.
        if (SlotDish is { } dish) p_data.SetMDevGraphParam(dish, dish);
    }

    void DrawDishInfo(Graphics g)
    {
        GameView.AddTouch(GameView.ID_DLGCMD);
        apdat_.DrawWindow(g, 226, 167, 0, PageTitle("ﾒﾆｭｰ情報 <0>/<1>", Menu.menuSet_index, SlotCount));
        DrawPageArrows(g, 55);
        if (SlotDish is not { } dish)
        {
            DrawText(g, "設定なし", 120, 80, SC_WINDOW_BLACK, AlignCenter);
            DrawText(g, SwapDishHint, 120, 196, SC_WINDOW_BLUE, AlignCenter);
            return;
        }

        apdat_.DrawDishIcon(g, dish.icon_, 41, 67);
        DrawText(g, dish.name_, 59, 70, SC_WINDOW_BLACK);
        DrawText(g, SwapDishHint, 120, 202, SC_WINDOW_BLUE, AlignCenter);
        Draw_star(g, 189, 69, dish.rank_, 6);
        if (select_ == 0) DrawDishBasics(g, dish);
        else DrawElementPage(g, dish, -6, 12, frame_);
        apdat_.DrawVerticalScroll2(g, 225, 84, 4, 115, select_, DishInfoPages - 1, 1);
    }

    void DrawDishBasics(Graphics g, Menu dish)
    {
        apdat_.DrawBox(g, 10, 72, 223, 187);
        var figures = DishFigures.Of(dish);
        for (int row = 0; row < DishFigures.Rows; row++)
        {
            int top = 96 + 17 * row;
            DrawLabelledCell(g, DishInfoLabels[row], 54, top, 131, 40, 77);
            DrawGradeCell(g, 160, top, 24);
            DrawDishGrade(g, figures.Grade(row), 174, top + 15);
            // The price goes through the currency drawing, while taste and charm are plain
            // numbers.
            if (row == DishFigures.PriceRow) DrawCentredDishPrice(g, figures.Price, 130, top + 4);
            else apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER11, figures[row], 130, top + 4, 0, AlignCenter);
        }
        DrawDishHoldings(g, dish, 155);
        DrawText(g, "仕入れ/月", 59, 177, SC_WINDOW_BLUE);
        DrawPrice(g, AppData.RESCOM_SEB_NUMBER11, dish.GetMenuCost(), 175, 183, 178, signGap: 1);
    }

    void DrawCentredDishPrice(Graphics g, int yen, int x, int y)
    {
        // DrawPrice is given the position where the digits end, so the centre is moved right by 4
        // for each digit after the first: four digits around 130 end at 142. Digits are counted on
        // the converted figure, the one that Currency.Figure returns, not on the yen.
        int digitsEnd = x + 4 * AppData.CountDigits(Currency.Figure(yen)) - 4;
        DrawPrice(g, AppData.RESCOM_SEB_NUMBER11, yen, digitsEnd, digitsEnd, y);
    }

    void DrawDishHoldings(Graphics g, Menu dish, int y)
    {
        // Served dishes are added to the stock for the owned count, so putting one on a menu does
        // not make it look lost.
        int onMenus = CountOnMenus(dish);
        string owned = LT("<0>個所持", dish.haveNum_ + onMenus), served = LT("/ <0>個提供中", onMenus);
        // Used for the second value of ByLanguage, where both texts are centred as one with a gap
        // of 4. Widths 40 and 52 give 48, so the first starts at 72 and the second ends at 168.
        int half = (TextWidth(g, owned) + TextWidth(g, served) + 4) / 2;
        DrawText(g, owned, ByLanguage(102, 120 - half), y, SC_WINDOW_BLUE, ByLanguage(AlignRight, AlignLeft));
        DrawText(g, served, ByLanguage(116, 120 + half), y, SC_WINDOW_BLUE, ByLanguage(AlignLeft, AlignRight));
    }
}
