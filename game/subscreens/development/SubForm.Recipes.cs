/*
 * Draws one recipe card for two windows: the notice of a new recipe, which uses recipe_index, and
 * the dictionary, which pages through the recipes already found. The dictionary collects their
 * indices in ary1 and keeps its position in p_data, so it reopens on the same page. DrawRecipeCard
 * builds the heading, base dish and up to two ingredients, and marks which of them the player
 * holds.
 */
namespace form;

// The card that shows how a dish is made: once when its recipe is given, and from then on in the dictionary.
public partial class SubForm
{
    /// <summary>
    /// The stored selection is a place in ary1, not a recipe index: with ary1 holding 2, 5 and 9,
    /// selection 1 is recipe 5.
    /// </summary>
    Recipe DictionaryRecipe => apdat_.recipe_[ary1[p_data.subWindow_recipeSelect_]];

    void DrawRecipeGet(Graphics g)
    {
        DrawRecipeCard(g, "新規レシピ", apdat_.recipe_[recipe_index]);
        Draw_btmMsg(g, Okay, 185);
    }

    void InitRecipeDictionary()
    {
        for (int recipe = 0; recipe < apdat_.recipe_.Length; recipe++)
            if (apdat_.recipe_[recipe].state_ != FindableData.STATE_UNFINDED) ary1.Add(recipe);
        if (ary1.Size() == 0)
        {
            Pop();
            apdat_.ExecEvent(AppData.EVENT_RECIPEDICTIONARY0);
        }
        p_data.subWindow_recipeSelect_ = AppData.Clamp(p_data.subWindow_recipeSelect_, 0, ary1.Size() - 1);
        RunOnce(AppData.EVENT_FIRST_RECIPE);
    }

    void UpdateRecipeDictionary()
    {
        frame_ = NextCount(frame_);
        PageLR(ref p_data.subWindow_recipeSelect_, ary1.Size());
        // When the explanation takes the input, or nothing closes the window, the update ends here
        // and the new marks stay.
        if (DispEnExplain(apdat_.menu_[DictionaryRecipe.new_menu_], null) || !CloseOnSelectOrBack()) return;
        // Closing clears the mark of every listed recipe, including those the player did not page
        // to.
        foreach (int recipe in ary1) apdat_.recipe_[recipe].new_ = false;
    }

    void DrawRecipeDictionary(Graphics g)
    {
        DrawRecipeCard(g, PageTitle("レシピ辞典 <0>/<1>", p_data.subWindow_recipeSelect_, ary1.Size()), DictionaryRecipe);
        DrawPageArrows(g, 70);
        SelectOnAnyTap();

        Menu dish = apdat_.menu_[DictionaryRecipe.new_menu_];
        // Dishes on the menus are not part of haveNum_ and have to be added: none in stock and two
        // on menus count as 2.
        int owned = dish.haveNum_ + CountOnMenus(dish);
        if (owned < 1) DrawText(g, "完成品を所持していません", 120, 187, SC_WINDOW_RED, AlignCenter);
        else DrawText(g, LT("完成品を <0>個所持しています", owned), 120, 187, SC_WINDOW_BLUE, AlignCenter);
        DrawEnExplainNotes(g, dish, null);
    }

    void DrawRecipeCard(Graphics g, string title, Recipe recipe)
    {
        apdat_.DrawWindow(g, 222, 140, 0, title);
        apdat_.DrawBox(g, 12, 87, 228, 172);
        DrawRecipeHeading(g, recipe);

        Menu baseDish = apdat_.menu_[recipe.menu_];
        apdat_.DrawDishIcon(g, baseDish.icon_, 31, 109);
        DrawRecipePart(g, baseDish.name_, baseDish.state_ != FindableData.STATE_UNFINDED, 111);
        DrawRecipeIngredient(g, recipe.foodA_, 136);
        DrawRecipeIngredient(g, recipe.foodB_, 161);
    }

    void DrawRecipeHeading(Graphics g, Recipe recipe)
    {
        Menu dish = apdat_.menu_[recipe.new_menu_];
        string heading = LT("<0>の作り方", dish.name_);
        // The size must be set before the heading is measured, or it would be centred by the wrong
        // width.
        PushFontSize(g, 10);
        // The 18 leaves room for the icon. A heading 84 wide gives 120 - 51 = 69 for the icon and
        // 87 for the text.
        int left = 120 - (TextWidth(g, heading) + 18) / 2;
        apdat_.DrawDishIcon(g, dish.icon_, left, 81);
        DrawText(g, heading, left + 18, 84, SC_WINDOW_BLACK);
        BackFontSize(g);
        if (recipe.new_) DrawNewMark(g, ByLanguage(28, left - 26), 84);
    }

    void DrawRecipeIngredient(Graphics g, int index, int y)
    {
        // Such a recipe leaves the place open, so no line is drawn; the test must precede the
        // lookup, since this value is not used as a food index.
        if (index == Recipe.AnyFood) return;
        Food food = apdat_.food_[index];
        apdat_.DrawGlyph(g, AppData.RESCOM_SEB_NUMBER03, PlusSignFrame, 35, y - 12);
        apdat_.DrawFoodIcon(g, food.icon_, 31, y - 2);

        // The last unit may be the one that the development window holds.
        DrawRecipePart(g, food.name_, food.haveNum_ > 0 || ChosenFoods[0] == food || ChosenFoods[1] == food, y);
    }

    static void DrawRecipePart(Graphics g, string name, bool held, int y)
    {
        DrawText(g, name, 49, y, held ? SC_WINDOW_BLUE : SC_WINDOW_GRAY, englishSize: 11);
        DrawText(g, held ? "もってる" : "もってない", 183, y, held ? SC_WINDOW_BLUE : SC_WINDOW_RED, AlignCenter, 11);
    }
}
