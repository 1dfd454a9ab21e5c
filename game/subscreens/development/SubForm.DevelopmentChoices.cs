namespace form;

// The lists of a development's base dish and ingredients, which open where they were last left.
public partial class SubForm
{
    /// <summary>Which of the two ingredients is being chosen.</summary>
    static int IngredientPlace => PlayerData.mdev_index - FirstIngredientRow;

    void InitBaseDishChoice()
    {
        ListDishes(inStockOnly: false);
        ReturnToChoice(BaseDishRow, CategoryPage, BaseDish.id_);
    }

    void UpdateBaseDishChoice()
    {
        MoveInCategoryList();
        if (DispEnExplain(ListedDish, null)) return;
        if (SelectPressed())
        {
            RememberChoiceScroll(BaseDishRow);
            PlayerData.menuDev_selectMenu = ListedDish;
            Pop();
        }
        else CloseOnBack();
    }

    static void DrawTimesDeveloped(Graphics g, Menu dish, int y)
    {
        string times = dish.devel_num_ == 0 ? "初挑戦" : LT("<0>回", dish.devel_num_);
        DrawText(g, times, 208, y - ByLanguage(5, 4), SC_WINDOW_BLACK, AlignRight, 10);
    }

    void InitIngredientChoice()
    {
        Food chosen = ChosenFoods[IngredientPlace];
        if (ListIngredients(offerRemoval: chosen != null) && chosen != null)
            ReturnToChoice(PlayerData.mdev_index, CategoryPage, chosen.id_);
    }

    void UpdateIngredientChoice()
    {
        if (!UpdateIngredientList()) return;
        if (ListedIngredient != null) RememberChoiceScroll(PlayerData.mdev_index);
        ChooseIngredient(IngredientPlace, ListedIngredient);
        Pop();
    }

    void DrawIngredientChoice(Graphics g) => DrawIngredientList(g, BaseDish);

    /// <summary>Puts the cursor on what a row of the development window holds, if that is listed.</summary>
    void ReturnToChoice(int row, Vector<int> entries, int chosen)
    {
        int place = entries.IndexOf(chosen);
        if (place < 0) return;
        select_ = place;
        scrollValue_ = AppData.Clamp(p_data.menuDev_scrollValue[row], 0, entries.Size() - CategoryListRows);
        ScrollUpdate(entries.Size(), CategoryListRows);
    }

    /// <summary>Lists open on their first page, so the scroll of another is of no use.</summary>
    void RememberChoiceScroll(int row) => p_data.menuDev_scrollValue[row] = page_ == 0 ? scrollValue_ : 0;
}
