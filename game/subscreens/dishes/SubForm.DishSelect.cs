/*
 * Lists known dishes by category and hands the chosen one to a menu slot or, when type_ is
 * TYPE_MENUPROVIDE, to a clerk. ListDishes fills the category pages, the shared list code moves
 * the cursor, and TakeDish acts on ListedDish. The choice of a base dish for development reuses
 * the listing, where dishes out of stock are included too.
 */
namespace form;

// The list of the dishes in stock, from which one goes into a slot or is served to a clerk as a treat.
public partial class SubForm
{
    /// <summary>
    /// Needs at least one listed dish, which is why InitDishSelect closes the window when the list
    /// is empty.
    /// </summary>
    Menu ListedDish => apdat_.menu_[ListedUnderCursor];

    void InitDishSelect()
    {
        bool treat = type_ == TYPE_MENUPROVIDE;
        if (ListDishes(inStockOnly: true))
        {
            if (treat) ExplainTreats();
            return;
        }
        // Closes this window before the event or refusal runs, so that Pop cannot hit a window
        // they may open.
        Pop();
        if (treat) RefuseTreatWithoutDishes();
        else apdat_.ExecEvent(AppData.EVENT_NONE_ADDMENU);
    }

    /// <returns>Whether any dish is listed.</returns>
    bool ListDishes(bool inStockOnly)
    {
        StartCategoryLists(Menu.CATEGORY_M_MAX);
        foreach (Menu dish in apdat_.menu_)
        {
            // An undiscovered dish stays out in either case; inStockOnly merely decides whether a
            // known dish with none in stock is shown.
            if (dish.state_ != FindableData.STATE_UNFINDED && (dish.haveNum_ > 0 || !inStockOnly))
                AddToCategoryLists(dish.id_, dish.category_);
        }
        return MakeCategoryPages();
    }

    void UpdateDishSelect()
    {
        MoveInCategoryList();
        if (DispEnExplain(ListedDish, null)) return;
        if (SelectPressed()) TakeDish(ListedDish);
        else CloseOnBack();
    }

    void TakeDish(Menu dish)
    {
        // Choosing a dish with none left does nothing and keeps the list open.
        if (dish.haveNum_ < 1) return;
        if (type_ == TYPE_MENUPROVIDE)
        {
            TreatClerkTo(dish);
            return;
        }
        // Fills the slot that the window below is showing; that window picks up the new dish at
        // its next update.
        Menu.SetMenuSet(SlotStore, Menu.menuSet_index, dish);
        Pop();
    }

    void DrawDishSelect(Graphics g)
    {
        apdat_.DrawWindow(g, 217, 189, 0, PageTitle("メニュー <0>/<1>", page_, Menu.subwin_disp.Length));
        DrawPageArrows(g, 45);
        apdat_.DrawBox(g, 20, 60, 221, 166);
        apdat_.DrawBox(g, 20, 168, 221, 209);
        DrawCategoryHeading(g, Menu.CATEGORY_M_NAME, 167, 58);
        // Rows are indices into the whole category page, so the scroll is taken off for the
        // height: with a scroll of 3, row 5 is drawn at 84 + 32 = 116.
        for (int row = scrollValue_; row < VisibleEnd(CategoryPage.Size(), CategoryListRows); row++)
            DrawDishRow(g, row, 84 + 16 * (row - scrollValue_));
        DrawCategoryScrollBar(g, 73, CategoryPage.Size());
        DrawListedDishDetail(g, ListedDish);
        DrawUpDownArrows(g, 72, 204);
        DrawEnExplainNotes(g, ListedDish, null);
    }

    void DrawDishRow(Graphics g, int row, int y)
    {
        Menu dish = apdat_.menu_[CategoryPage[row]];
        apdat_.DrawDishIcon(g, dish.icon_, 30, y - 8);
        DrawCategoryRow(g, row, y, dish.name_, SC_WINDOW_BLACK);
        Draw_star(g, 139, y - 5, dish.rank_, 6);
        // The last column tells how often the dish has been developed when choosing a base dish,
        // and the stock otherwise.
        if (type_ == TYPE_MDEV_MENU_SELECT) DrawTimesDeveloped(g, dish, y);
        else DrawHeldCount(g, dish.haveNum_, y, SC_WINDOW_BLACK);
        if (dish.new_) DrawNewMark(g, 26, y);
    }

    void DrawListedDishDetail(Graphics g, Menu dish)
    {
        int top = ByLanguage(185, 186), bottom = top + 18;
        DrawText(g, "価格", 29, top, SC_WINDOW_BLUE, englishSize: 10);
        DrawText(g, "仕入/月", 29, bottom, SC_WINDOW_BLUE, englishSize: 9);
        DrawPrice(g, AppData.RESCOM_SEB_NUMBER11, dish.GetMenuPrice(), 127, 142, 186, signGap: 1);
        DrawPrice(g, AppData.RESCOM_SEB_NUMBER11, dish.GetMenuCost(), 127, 142, 204, signGap: 1);

        int labelX = ByLanguage(165, 169);
        DrawText(g, "味", labelX, top, SC_WINDOW_BLUE, AlignCenter, 10);
        DrawText(g, "魅力", labelX, bottom, SC_WINDOW_BLUE, AlignCenter, 10);
        DrawDishGrade(g, Menu.GetMenuPGrade(dish.menu_taste_), labelX + 32, 197);
        DrawDishGrade(g, Menu.GetMenuPGrade(dish.menu_charm_), labelX + 32, 215);
    }
}
