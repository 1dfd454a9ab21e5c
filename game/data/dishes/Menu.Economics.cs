namespace data;

// What follows from the elements: price, cost, stock, potentials and rank.
public partial class Menu
{
    public const int MENU_PRICE_MIN = 200;
    public const int MENU_COST_MIN = 1000;
    public const int MENU_STOCK_MIN = 5;

    // What element averages of 0 and of 100 give.
    public int menuPrice_min_;
    public int menuPrice_max_;
    public int menuCost_min_;
    public int menuCost_max_;
    public int menuStock_min_;
    public int menuStock_max_;

    // The negative weights can take the stock and taste averages outside 0 to 100.
    int PriceAverage => Average((V_CHARISMA, 50), (V_EXTERNALS, 35), (V_VOLUME, 15));
    int CostAverage => Average((V_CHARISMA, 10), (V_EXTERNALS, 50), (V_VOLUME, 30));
    int StockAverage => Average((V_CHARISMA, 10), (V_EXTERNALS, -10), (V_VOLUME, 50));
    int TasteAverage => Average((V_HEALTH, 20), (V_BRAIN, 20), (V_TEXTURE, 20), (V_SMELL, 20), (V_VOLUME, -10));
    int CharmAverage => Average((V_SMELL, 40), (V_EXTERNALS, 40), (V_RARE, 10));

    /// <summary>Lays the three ranges so that the dish, as it comes, has the table's price, cost and stock.</summary>
    public void SetInitParam()
    {
        (menuPrice_min_, menuPrice_max_) = FitRange(MENUPARAM_PRICE, MENUPARAM_PRICEMAX, PriceAverage);
        (menuCost_min_, menuCost_max_) = FitRange(MENUPARAM_COST, MENUPARAM_COSTMAX, CostAverage);
        (menuStock_min_, menuStock_max_) = FitRange(MENUPARAM_STOCK, MENUPARAM_STOCKMAX, StockAverage);
    }

    /// <summary>Works out all that depends on the elements; the dish's own taste and charm stay.</summary>
    public void SetMenuParam()
    {
        menu_param_[MENUPARAM_TASTE] = Potential(TasteAverage);
        menu_param_[MENUPARAM_CHARM] = Potential(CharmAverage);
        menu_param_[MENUPARAM_PRICE] = PriceAverage;
        menu_param_[MENUPARAM_COST] = CostAverage;
        menu_param_[MENUPARAM_STOCK] = StockAverage;
        stock_menuStockMax = GetMenuStock();

        int elements = 0;
        foreach (int value in v_param_) elements += value;
        int quality = (menu_taste_ / (10 * OnePoint) + elements / v_param_.Length + menu_charm_ / (10 * OnePoint)) / 3;
        rank_ = FromPercent(quality, 1, 10);
    }

    /// <summary>Servings in a full slot.</summary>
    public int GetMenuStock() => Math.Max(FromPercent(StockAverage, menuStock_min_, menuStock_max_), MENU_STOCK_MIN);

    /// <summary>The price of one serving.</summary>
    public int GetMenuPrice() =>
        Math.Max(FromPercent(PriceAverage, menuPrice_min_, menuPrice_max_) / 100 * 100, MENU_PRICE_MIN);

    /// <summary>The cost of refilling a slot.</summary>
    public int GetMenuCost() =>
        Math.Max(FromPercent(CostAverage, menuCost_min_, menuCost_max_) / 100 * 100, MENU_COST_MIN);

    /// <summary>Replaces a table value with its average, and returns the range that maps one to the other.</summary>
    (int Min, int Max) FitRange(int valueIndex, int maxIndex, int average)
    {
        int value = menu_param_[valueIndex];
        int max = menu_param_[maxIndex];
        int below = average == 100 ? 0 : average * (max - value) / (100 - average);
        menu_param_[valueIndex] = average;
        return (value - below, max);
    }

    int Average(params ReadOnlySpan<(int Element, int Weight)> terms)
    {
        int sum = 0;
        int weights = 0;
        foreach ((int element, int weight) in terms)
        {
            sum += weight * v_param_[element];
            weights += weight;
        }
        return sum / weights;
    }

    /// <summary>The taste or charm that an average allows; the last fifth of the way brings most of it.</summary>
    static int Potential(int average) => OnePoint * (average < 80
        ? GameUtil.RateConvert(average, 0, 80, 0, 255, true)
        : GameUtil.RateConvert(average, 80, 100, 255, 1000, true));

    static int FromPercent(int percent, int min, int max) => GameUtil.RateConvert(percent, 0, 100, min, max, true);
}
