using System.Linq;

namespace Mellowbite.Play;

/// <summary>How a player judges dishes, from the figures and forecasts that the windows show.</summary>
static class DishSense
{
    /// <summary>The yen of price that a point of taste or charm is thought to be worth.</summary>
    const int YenPerPoint = 10;

    static readonly Menu Forecast = new();

    public static int Worth(Menu dish) => Worth(dish.GetMenuPrice(), dish.menu_taste_, dish.menu_charm_);

    /// <summary>What a dish is worth now, and half of what it can still gain.</summary>
    public static int Promise(Menu dish) =>
        (Worth(dish) + Worth(dish.menuPrice_max_, TasteLimit(dish), CharmLimit(dish))) / 2;

    public static int GainFromDeveloping(Menu dish, Food first, Food second)
    {
        Menu.CookStart_setValue(dish, Forecast, first, second);
        int taste = Math.Clamp(Forecast.menu_param_[Menu.MENUPARAM_TASTE], dish.menu_taste_, TasteLimit(dish));
        int charm = Math.Clamp(Forecast.menu_param_[Menu.MENUPARAM_CHARM], dish.menu_charm_, CharmLimit(dish));
        int match = (first == null ? 0 : dish.MatchWith(first)) + (second == null ? 0 : dish.MatchWith(second));
        return Worth(Forecast.GetMenuPrice(), taste, charm) - Worth(dish) + YenPerPoint * match;
    }

    /// <summary>The points of taste and charm that strengthening adds.</summary>
    public static int GainFromStrengthening(Menu dish, Food food)
    {
        return Gain(dish.menu_taste_, food.taste_, TasteLimit(dish))
            + Gain(dish.menu_charm_, food.charm_, CharmLimit(dish));

        int Gain(int value, int foodPoints, int limit)
        {
            int lead = Math.Clamp((foodPoints - value / Menu.OnePoint) / 10, 0, 10);
            return Math.Min(
                Math.Min(lead + dish.MatchWith(food) - Menu.NeutralMatch, 10), (limit - value) / Menu.OnePoint);
        }
    }

    /// <summary>Whether a known type of guest has a reward waiting for this dish.</summary>
    public static bool IsCraved(Menu dish) => Game.guest_.Where(IsFound).Any(
        guest => guest.termsScript_.Where((_, bonus) => (guest.flg_satisfyBonus & 1 << bonus) == 0)
            .SelectMany(terms => terms)
            .Any(term => term is [_, EventData.TERM_MEET, int id, ..] && id == dish.id_));

    static int Worth(int price, int taste, int charm) => price + YenPerPoint * (taste + charm) / Menu.OnePoint;

    static int TasteLimit(Menu dish) => dish.menu_param_[Menu.MENUPARAM_TASTEMAX] * Menu.OnePoint;

    static int CharmLimit(Menu dish) => dish.menu_param_[Menu.MENUPARAM_CHARMMAX] * Menu.OnePoint;
}
