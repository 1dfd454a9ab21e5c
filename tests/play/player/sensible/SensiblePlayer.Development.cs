/*
 * Finds the best use of the study kitchen and enters it in the development window. Develop opens
 * the menu only if BestDevelopment finds a plan, and StartDevelopment works the plan out again
 * once the window is open, since foods already placed there must be counted too. It then sets
 * chef, base dish and ingredients, touching only what differs, and starts.
 */
using System.Linq;
using static form.SubForm;

namespace Mellowbite.Play;

// The study kitchen cooks known recipes first, and otherwise improves what is on the menus.
partial class SensiblePlayer
{
    const int ChefRow = 0, BaseDishRow = 1, FirstFoodRow = 2, StartDevelopmentRow = 4;
    const int NoFoodEntry = -1;

    sealed record Development(Menu Dish, Food First, Food Second)
    {
        /// <summary>
        /// An empty place adds nothing: a dish of rank 2 with one food of 3 stars makes 5, which
        /// needs a chef whose Research is at least 5.
        /// </summary>
        public int Stars => Dish.rank_ + (First?.star_ ?? 0) + (Second?.star_ ?? 0);

        public Recipe Recipe => Recipe.GetNewRecipe(Dish, First, Second);
    }

    static ClerkData BestChef => Branches.SelectMany(branch => StaffAt(branch.clerk_kitchen)).MaxBy(Research);

    static int Research(ClerkData chef) => chef.disp_v[ClerkData.PARAM_STUDY];

    void Develop()
    {
        bool kitchenIsFree = PlayerData.study_state == PlayerData.STATE_STUDY_NONE;
        if (kitchenIsFree && Game.CheckAlreadyEvent(AppData.EVENT_DEVELOP_ABLE) && BestDevelopment([]) != null)
            ChooseFromMenu(MENU_MENU, MENU_MENUDVELOP);
    }

    /// <param name="reserved">The ingredients that the open window has taken out of the stock.</param>
    Development BestDevelopment(Food[] reserved)
    {
        if (BestChef is not { } chef) return null;
        // A food whose last unit is placed in the window may be missing from the stock, so it is
        // added back; Union keeps it from being listed twice.
        Food[] foods = [.. FoodsInStock.Union(reserved.OfType<Food>())];
        // MaxBy gives null when no new dish can be cooked, and only then are improvements tried.
        // Among those, a mix whose recipe leads to a dish already found is passed over.
        return NewDishes(foods).Where(CanCook).MaxBy(plan => DishSense.Promise(Game.menu_[plan.Recipe.new_menu_]))
            ?? Improvements(foods).Where(CanCook)
                .OrderByDescending(plan => DishSense.GainFromDeveloping(plan.Dish, plan.First, plan.Second))
                .FirstOrDefault(plan => plan.Recipe == null || !IsFound(Game.menu_[plan.Recipe.new_menu_]));

        bool CanCook(Development plan) => plan.Stars <= Research(chef);
    }

    static IEnumerable<Development> NewDishes(Food[] foods) =>
        from recipe in Game.recipe_
        where IsFound(recipe) && !IsFound(Game.menu_[recipe.new_menu_]) && IsFound(Game.menu_[recipe.menu_])
        let needed = new[] { recipe.foodA_, recipe.foodB_ }
            .Where(id => id != Recipe.AnyFood).Select(id => Game.food_[id])
        where needed.All(foods.Contains)
        select new Development(Game.menu_[recipe.menu_], needed.First(), needed.ElementAtOrDefault(1));

    /// <summary>
    /// Each pair comes up once because the second id must be the higher, and a comparison with a
    /// null first is false. Foods 1 and 2 give no food, 1 alone, 1 with 2, and 2 alone.
    /// </summary>
    IEnumerable<Development> Improvements(Food[] foods) =>
        from dish in CountsPoints ? Game.menu_.Where(IsFound) : Branches.SelectMany(MenuOf).Distinct()
        from first in foods.Prepend(null)
        from second in foods.Where(food => food.id_ > first?.id_).Prepend(null)
        select new Development(dish, first, second);

    void StartDevelopment(SubForm window)
    {
        if (BestDevelopment(PlayerData.menuDev_selectFood) is not { } plan)
        {
            controls.Back();
            return;
        }

        if (PlayerData.menuDev_selectClerk != BestChef)
        {
            controls.ChooseRow(window, ChefRow);
            SubForm chefs = Expect(TYPE_MDEV_CLERK_SELECT);
            controls.ChooseRow(chefs, chefs.ary1.IndexOf(BestChef.id_));
        }
        if (PlayerData.menuDev_selectMenu != plan.Dish)
        {
            controls.ChooseRow(window, BaseDishRow);
            ChooseListed(TYPE_MDEV_MENU_SELECT, plan.Dish.id_);
        }

        // The second place may hold the last unit of what the first needs.
        if (PlayerData.menuDev_selectFood[1] == plan.First) ChooseFood(window, 1, null);
        ChooseFood(window, 0, plan.First);
        ChooseFood(window, 1, plan.Second);
        controls.ChooseRow(window, StartDevelopmentRow);
        Answer(Expect(TYPE_DIALOG), Yes);
        controls.Wait(2);
    }

    void ChooseFood(SubForm window, int place, Food food)
    {
        if (PlayerData.menuDev_selectFood[place] == food) return;
        controls.ChooseRow(window, FirstFoodRow + place);
        ChooseListed(TYPE_MDEV_FOOD_SELECT, food?.id_ ?? NoFoodEntry);
    }
}
