namespace form;

/// <summary>A dish's price in yen and its taste and charm in thousandths, as the three rows of a window.</summary>
readonly record struct DishFigures(int Price, int Taste, int Charm)
{
    public const int PriceRow = 0, TasteRow = 1, Rows = 3;

    public static DishFigures Of(Menu dish) => new(dish.GetMenuPrice(), dish.menu_taste_, dish.menu_charm_);

    /// <summary>The figure shown in a row: yen, or whole points.</summary>
    public int this[int row] => row == PriceRow ? Price : Thousandths(row) / Menu.OnePoint;

    public int Grade(int row) => row == PriceRow ? Menu.GetPriceGrade(Price) : Menu.GetMenuPGrade(Thousandths(row));

    public bool HasGradesOf(DishFigures other)
    {
        for (int row = 0; row < Rows; row++)
            if (Grade(row) != other.Grade(row)) return false;
        return true;
    }

    int Thousandths(int row) => row == TasteRow ? Taste : Charm;
}
