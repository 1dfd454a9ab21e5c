/*
 * Runs the window in which a dish development is put together. Set-up makes sure of a chef and a
 * dish and takes the chosen ingredients out of stock; the rows then push windows that change the
 * choice, and each update recalculates the expected dish for the forecast page. A yes to the start
 * question spends the reserved ingredients, while cancelling puts them back. Ingredients must be
 * swapped through ChooseIngredient, or the stock count drifts.
 */
using System.Linq;

namespace form;

// The player chooses a chef, a dish and two ingredients, and starts a development. The choice is kept in PlayerData.
public partial class SubForm
{
    const int ChefRow = 0, BaseDishRow = 1, FirstIngredientRow = 2, StartButtonRow = 4;
    const int DevelopmentChoicePage = 0, DevelopmentForecastPage = 1;

    static ClerkData Chef => PlayerData.menuDev_selectClerk;

    static Menu BaseDish => PlayerData.menuDev_selectMenu;

    /// <summary>While this window is open each holds one unit out of the stock, which starting spends.</summary>
    static Food[] ChosenFoods => PlayerData.menuDev_selectFood;

    static int ChefResearch => Chef.disp_v[ClerkData.PARAM_STUDY];

    /// <summary>
    /// An empty place counts as 0: a dish of rank 3 with one ingredient of 2 stars gives 5, so the
    /// chef needs at least 5 research.
    /// </summary>
    static int ChosenStars => BaseDish.rank_ + (ChosenFoods[0]?.star_ ?? 0) + (ChosenFoods[1]?.star_ ?? 0);

    static bool ChefCanCook => ChefResearch >= ChosenStars;

    void InitDevelopment()
    {
        // A remembered chef who is no longer in any kitchen is replaced.
        if (Chef == null || !KitchenStaff().Contains(Chef.id_)) PlayerData.menuDev_selectClerk = DefaultChef();
        if (Chef == null)
        {
            // Leaves before any ingredient is reserved, so there is nothing to put back.
            Pop();
            apdat_.ExecEvent(AppData.EVENT_KITNONE_NOMDEV);
            return;
        }

        PlayerData.menuDev_selectMenu ??= Array.Find(apdat_.menu_, dish => dish.state_ != FindableData.STATE_UNFINDED);
        ReserveLastIngredients();
        // RunOnce is tested first, so its event does not depend on there being an ingredient in
        // stock.
        if (RunOnce(AppData.EVENT_FIRST_MDEV) && ChosenFoods[0] != null) SuggestIngredient(1);
    }

    /// <summary>The first cook of the last branch that has one.</summary>
    ClerkData DefaultChef()
    {
        ClerkData chef = null;
        foreach (Store store in p_data.now_store)
        {
            foreach (int cook in CooksOf(store).Take(1)) chef = apdat_.clerkData_[cook];
        }
        return chef;
    }

    IEnumerable<int> KitchenStaff() => p_data.now_store.SelectMany(CooksOf);

    /// <summary>
    /// A null store yields an empty sequence, and unfilled kitchen places are skipped.
    /// </summary>
    static IEnumerable<int> CooksOf(Store store) =>
        store?.clerk_kitchen.Where(clerk => clerk != ClerkData.CLERK_NONE) ?? [];

    /// <summary>The last choice stands as far as the stock allows.</summary>
    void ReserveLastIngredients()
    {
        if (ChosenFoods is [null, null])
        {
            SuggestIngredient(0);
            return;
        }
        for (int place = 0; place < ChosenFoods.Length; place++)
        {
            // Places are served in order: if both hold the same food and one unit is left, the
            // first takes it and the second is emptied.
            if (ChosenFoods[place] is { haveNum_: > 0 } food) food.haveNum_--;
            else ChosenFoods[place] = null;
        }
    }

    void SuggestIngredient(int place)
    {
        // For place 0 this is called with that place empty, so the comparison excludes nothing;
        // for place 1 it prevents a repeat of the first.
        Food suggestion = Array.Find(apdat_.food_, food => IsInStock(food) && food != ChosenFoods[0]);
        if (suggestion != null) ChooseIngredient(place, suggestion);
    }

    /// <param name="food">Null empties the place.</param>
    static void ChooseIngredient(int place, Food food)
    {
        // The old unit goes back before the new one is taken, so choosing the same food again can
        // work out even. The count is not checked here: the caller must pass a food in stock.
        ReturnToStock(ChosenFoods[place]);
        ChosenFoods[place] = food;
        if (food != null) food.haveNum_--;
    }

    static void ReturnToStock(Food food)
    {
        if (food != null) food.haveNum_ = Math.Min(food.haveNum_ + 1, Food.FOOD_HAVEMAX);
    }

    void UpdateDevelopment()
    {
        frame_ = NextCount(frame_);
        if (AnsweredYes())
        {
            StartDevelopment();
            return;
        }

        // Comes before the page keys, so that the forecast comment is made from the current
        // choice.
        Menu.CreateFinishMenu(BaseDish, p_data.mdev_expect, ChosenFoods[0], ChosenFoods[1]);
        if (LeftRepeats()) page_ = DevelopmentChoicePage;
        if (RightRepeats() && page_ == DevelopmentChoicePage) ShowDevelopmentForecast();

        // Read after the page keys, so a press of select in the same update acts on the page just
        // reached.
        bool choosing = page_ == DevelopmentChoicePage;
        if (choosing) PageUD(ref select_, StartButtonRow + 1);
        if (!choosing && (SelectPressed() || BackPressed())) page_ = DevelopmentChoicePage;
        else if (SelectPressed()) SelectDevelopmentRow();
        else if (BackPressed()) CancelDevelopment();
        else if (IsPushSoftLabel(AppData.SOFT_RECIPE)) Push(new SubForm(TYPE_RECIPE_DICTIONARY));
    }

    void ShowDevelopmentForecast()
    {
        (page_, frame_) = (DevelopmentForecastPage, 0);
        p_data.SetMDevComment(BaseDish, p_data.mdev_expect);
    }

    void SelectDevelopmentRow()
    {
        // Both ingredient rows, 2 and 3, open the same window type without an argument; the stored
        // row is what tells them apart.
        PlayerData.mdev_index = select_;
        switch (select_)
        {
            case ChefRow: Push(new SubForm(TYPE_MDEV_CLERK_SELECT)); break;
            case BaseDishRow: Push(new SubForm(TYPE_MDEV_MENU_SELECT)); break;
            case StartButtonRow: OfferToStartDevelopment(); break;
            default: Push(new SubForm(TYPE_MDEV_FOOD_SELECT)); break;
        }
    }

    void OfferToStartDevelopment()
    {
        // The answer arrives in a later update, through AnsweredYes.
        if (ChefCanCook) Ask("開発をスタートします");
        else if (!RunOnce(AppData.EVENT_NOT_COOK)) apdat_.ExecEvent(AppData.EVENT_LACK_STUDY);
    }

    void StartDevelopment()
    {
        // The reserved units are not returned on this path, which is how they are spent.
        Pop();
        apdat_.ExecEvent(AppData.EVENT_MDEV_START, BaseDish.name_);
        p_data.Start_developMenu(BaseDish, ChosenFoods[0], ChosenFoods[1]);
        p_data.ChMenuAndFoodNewMark();
    }

    void CancelDevelopment()
    {
        // The foods stay in ChosenFoods after their units go back, so the next set-up can reserve
        // them again.
        foreach (Food food in ChosenFoods) ReturnToStock(food);
        p_data.ChMenuAndFoodNewMark();
        Pop();
    }
}
