namespace data;

// The letters given to taste, charm and price.
public partial class Menu
{
    public const int MENUGRADE_MAX = 8;

    public static readonly string[] MENUGRADE_STR = ["F", "E", "D", "C", "B", "A", "S", "SS", "SSS"];

    /// <summary>The price at which each grade ends.</summary>
    public static readonly int[] GRADE_PRICE = [1200, 1900, 2800, 4500, 6000, 8000, 9000, 10500, 13000];

    /// <summary>The taste or charm at which each grade ends.</summary>
    static readonly int[] GradeLimits = [40000, 90000, 160000, 280000, 360000, 540000, 760000, 880000];

    /// <summary>The grade of a taste or charm in thousandths of a point.</summary>
    public static int GetMenuPGrade(int menu_param) => GradeOf(menu_param, GradeLimits);

    public static int GetPriceGrade(int price) => GradeOf(price, GRADE_PRICE);

    /// <summary>The letter of a taste in millionths of a point.</summary>
    public static string GetStrTasteGrade(int value) => MENUGRADE_STR[GetMenuPGrade(value / 1000)];

    /// <summary>The letter of a charm in millionths of a point.</summary>
    public static string GetStrCharmGrade(int value) => GetStrTasteGrade(value);

    static int GradeOf(int value, int[] limits)
    {
        int grade = 0;
        while (grade < MENUGRADE_MAX && value >= limits[grade]) grade++;
        return grade;
    }
}
