namespace data;

// The categories by which windows list dishes and ingredients, and the choices those windows hand to each other.
public partial class Menu
{
    /// <summary>The page of all dishes.</summary>
    public const int CATEGORY_M_NEW = 0;
    public const int CATEGORY_M_SNACK = 1;
    public const int CATEGORY_M_CHINA = 2;
    public const int CATEGORY_M_JAPAN = 3;
    public const int CATEGORY_M_EURO = 4;
    public const int CATEGORY_M_DESSERT = 5;
    public const int CATEGORY_M_MAX = 6;

    /// <summary>The page of all ingredients.</summary>
    public const int CATEGORY_F_NEW = 0;
    public const int CATEGORY_F_SPICE = 1;
    public const int CATEGORY_F_VEGETABLE = 2;
    public const int CATEGORY_F_READY_MADE = 3;
    public const int CATEGORY_F_MEAT = 4;
    public const int CATEGORY_F_FRUIT = 5;
    public const int CATEGORY_F_FISH = 6;
    public const int CATEGORY_F_HIGHLV = 7;
    public const int CATEGORY_F_MAX = 8;

    public static readonly string[] CATEGORY_M_NAME = ["全ﾒﾆｭｰ一覧", "軽食", "中華", "和食", "洋食", "デザート"];

    public static readonly string[] CATEGORY_F_NAME =
        ["全食材一覧", "薬味・調味料", "野菜", "穀類・既製品", "肉・乳製品", "ﾌﾙｰﾂ", "魚介", "高級品"];

    // The dish slot, branch slot and ingredient chosen in the dish windows.
    public static int menuSet_index;
    public static int menuSet_storeIndex;
    public static int menuStren_foodId;

    /// <summary>The table indexes in each category.</summary>
    public static Vector<int>[] subwin_dispAll;

    // The table indexes and the category of each page shown.
    public static Vector<int>[] subwin_disp;
    public static int[] subwin_categoryId;
}
