using System.Linq;
using static form.SubForm;

namespace Mellowbite.Play;

// Ingredients come from the merchant and from the season's search.
partial class SensiblePlayer
{
    /// <summary>No more of one ingredient is bought than this.</summary>
    const int LarderSize = 4;

    /// <summary>The merchant's best ingredient that is cheap enough, as its id and the units on sale.</summary>
    int[] NextPurchase() => Business.orvendo_sellItem
        .Where(offer => offer[1] > 0 && IsWorthBuying(Game.food_[offer[0]]))
        .MaxBy(offer => Game.food_[offer[0]].star_);

    bool IsWorthBuying(Food food)
    {
        bool scores = food.price_ * PlayerData.MULTI_ENDMONEY < PlayerData.MULTI_SUM_FOODHAVENUM;
        return food.haveNum_ < (CountsPoints && scores ? Food.FOOD_HAVEMAX : LarderSize)
            && food.price_ <= Allowance / 10;
    }

    void GoShopping()
    {
        if (Game.CheckAlreadyEvent(AppData.EVENT_INIT_ORVENDO) && NextPurchase() != null) ChooseFromMenu(MENU_ORVENDO);
    }

    void Shop(SubForm shop)
    {
        if (NextPurchase() is { } offer) controls.ChooseRow(shop, Business.orvendo_sellItem.IndexOf(offer));
        else controls.Back();
    }

    /// <summary>Goes where the next treasure is nearest, and once all are found to the finest place.</summary>
    void ChooseSearchPlace(SubForm list)
    {
        List<FoodSeach> places =
            [.. Game.fs_.Where(place => IsFound(place) && Branches.Any(branch => CanSearch(branch, place)))];
        FoodSeach chosen = places.Where(place => place.cost_ <= Spare / 2)
            .OrderBy(place => place.GetMeterLength() < 0)
            .ThenBy(place => place.GetMeterLength() < 0 ? 0 : place.GetMeterIndex())
            .ThenByDescending(place => place.cost_)
            .FirstOrDefault();
        if (chosen == null) controls.Back();
        else controls.ChooseRow(list, places.IndexOf(chosen));
    }

    static bool CanSearch(Store branch, FoodSeach place) =>
        branch.id_ == place.town_ && StaffAt([.. branch.clerk_kitchen, .. branch.clerk_hall]).Any();
}
