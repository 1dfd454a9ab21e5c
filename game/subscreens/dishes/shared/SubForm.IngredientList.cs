/*
 * Lists the ingredients in stock for a window that works on a dish, using the category lists for
 * pages and cursor. ListIngredients builds the pages once on opening, and its false result means
 * that the window is already closed. UpdateIngredientList then reports a choice, and the caller
 * reads ListedIngredient, where null stands for taking the ingredient out.
 */
namespace form;

// The list of the ingredients in stock, which says how well each goes with a dish.
public partial class SubForm
{
    /// <summary>The entry that takes the chosen ingredient out again.</summary>
    const int NoIngredientEntry = -1;

    Food ListedIngredient => IngredientInRow(select_);

    /// <summary>
    /// The removal entry is no index into food_, so it is caught here and becomes null, which
    /// callers must expect.
    /// </summary>
    Food IngredientInRow(int row) => CategoryPage[row] == NoIngredientEntry ? null : apdat_.food_[CategoryPage[row]];

    static bool IsInStock(Food food) => food.state_ != FindableData.STATE_UNFINDED && food.haveNum_ > 0;

    /// <summary>Makes the pages, or closes the window when there is nothing to choose.</summary>
    /// <returns>Whether the window stays open.</returns>
    bool ListIngredients(bool offerRemoval)
    {
        StartCategoryLists(Menu.CATEGORY_F_MAX);
        // Goes in first, so it heads the page of all ingredients and appears on no other. It also
        // counts as an entry, which keeps the window open when nothing is in stock.
        if (offerRemoval) Menu.subwin_dispAll[AllCategories].Add(NoIngredientEntry);
        foreach (Food food in apdat_.food_)
            if (IsInStock(food)) AddToCategoryLists(food.id_, food.category_);
        if (MakeCategoryPages()) return true;

        Pop();
        apdat_.ExecEvent(AppData.EVENT_FOOD_NONE);
        return false;
    }

    /// <returns>Whether the entry under the cursor was chosen.</returns>
    bool UpdateIngredientList()
    {
        MoveInCategoryList();
        if (DispEnExplain(null, ListedIngredient)) return false;
        // Stock is checked again because the pages aren't rebuilt: an ingredient used up since the
        // opening keeps its row, in gray, but can't be chosen.
        if (SelectPressed()) return ListedIngredient is null or { haveNum_: > 0 };
        CloseOnBack();
        return false;
    }

    void DrawIngredientList(Graphics g, Menu dish)
    {
        apdat_.DrawWindow(g, 217, 161, 0, PageTitle("食材 <0>/<1>", page_, Menu.subwin_disp.Length));
        DrawPageArrows(g, 59);
        apdat_.DrawBox(g, 20, 75, 221, 181);
        DrawCategoryHeading(g, Menu.CATEGORY_F_NAME, 173, 74);
        if (dish == null) return;

        for (int row = scrollValue_; row < VisibleEnd(CategoryPage.Size(), CategoryListRows); row++)
            DrawIngredientRow(g, row, 99 + 16 * (row - scrollValue_));
        DrawCategoryScrollBar(g, 88, CategoryPage.Size());
        if (ListedIngredient != null) DrawIngredientMatch(g, dish, ListedIngredient);
        DrawUpDownArrows(g, 88, 197, downTopMargin: -15);
        if (ListedIngredient != null) DrawEnExplainNotes(g, null, ListedIngredient);
    }

    void DrawIngredientRow(Graphics g, int row, int y)
    {
        if (IngredientInRow(row) is not { } food)
        {
            DrawCategoryRow(g, row, y, "食材を外す", SC_WINDOW_BLACK);
            return;
        }
        int color = food.haveNum_ > 0 ? SC_WINDOW_BLACK : SC_WINDOW_GRAY;
        apdat_.DrawFoodIcon(g, food.icon_, 30, y - 8);
        DrawCategoryRow(g, row, y, food.name_, color);
        Draw_star(g, 139, y - 5, food.star_, 6);
        DrawHeldCount(g, food.haveNum_, y, color);
        if (food.new_) DrawNewMark(g, 26, y);
    }

    static void DrawIngredientMatch(Graphics g, Menu dish, Food food)
    {
        int match = dish.MatchWith(food);
        string lead = LT("<0>との相性：", dish.name_), verdict = LT(Menu.MATCH_STR[match]);
        int color = match switch
        {
            < Menu.NeutralMatch => SC_WINDOW_RED,
            Menu.NeutralMatch => SC_WINDOW_BLACK,
            _ => SC_WINDOW_BLUE,
        };

        PushFontSize(g, 10);
        // Centres the two texts as one line on x 120, with x as the seam between them. Widths of
        // 100 and 20 give x 160, so the lead spans 60 to 160 and the verdict 160 to 180.
        int x = 120 + (TextWidth(g, lead) - TextWidth(g, verdict)) / 2, y = ByLanguage(196, 197);
        DrawText(g, lead, x, y, SC_WINDOW_BLACK, AlignRight);
        DrawText(g, verdict, x, y, color);
        BackFontSize(g);
    }
}
