namespace data;

// How ingredients change a dish, in a night's development and in a strengthening.
public partial class Menu
{
    public const int NeutralMatch = 2;

    /// <summary>How well each ingredient goes with each dish, [dish][ingredient], from 0 to 4.</summary>
    public static int[][] COMPATIBILITY_MENUFOOD;

    public static readonly string[] MATCH_STR = ["悪い", "微妙", "普通", "良い", "最高"];

    /// <summary>Makes the work dish what developing a dish with up to two ingredients would give.</summary>
    public static void CookStart_setValue(Menu src_menu, Menu dst_menu, Food food1, Food food2)
    {
        CopyData(src_menu, dst_menu);
        if (food1 != null) dst_menu.MixIn(food1, src_menu.MatchWith(food1));
        if (food2 != null) dst_menu.MixIn(food2, src_menu.MatchWith(food2));
        dst_menu.SetMenuParam();
    }

    /// <summary>Previews a development, and sets the element chart to before and after.</summary>
    public static void CreateFinishMenu(Menu src_menu, Menu dst_menu, Food food1, Food food2)
    {
        CookStart_setValue(src_menu, dst_menu, food1, food2);
        p_data.SetMDevGraphParam(src_menu, dst_menu);
    }

    /// <summary>Gives the real dish the work dish's values.</summary>
    /// <param name="flg_expect">Leaves the branches' stocks alone.</param>
    public static void CookEnd_setValue(Menu src_menu, Menu dst_menu, bool flg_expect)
    {
        CopyData(src_menu, dst_menu);
        dst_menu.SetMenuParam();
        if (!flg_expect) dst_menu.TrimSlotStocks();
    }

    /// <summary>Makes the work dish what strengthening a dish with the ingredient gives.</summary>
    public static void MstrenStart_setValue(Menu src_menu, Menu dst_menu, Food food)
    {
        CopyData(src_menu, dst_menu);
        int matchBonus = src_menu.MatchWith(food) - NeutralMatch;
        for (int i = 0; i < matchBonus; i++) dst_menu.AddToElement(DrawStrengthenedElement(), 1);
        dst_menu.SetMenuParam();

        int[] limits = dst_menu.menu_param_;
        dst_menu.menu_taste_ = Strengthened(dst_menu.menu_taste_, food.taste_, matchBonus, limits[MENUPARAM_TASTEMAX]);
        dst_menu.menu_charm_ = Strengthened(dst_menu.menu_charm_, food.charm_, matchBonus, limits[MENUPARAM_CHARMMAX]);
    }

    public static void CreateFinishMenuStren(Menu stc_menu, Menu dst_menu, Food food1) =>
        MstrenStart_setValue(stc_menu, dst_menu, food1);

    /// <summary>A strengthening ends just as a development does.</summary>
    public static void MstrenEnd_setValue(Menu src_menu, Menu dst_menu, bool flg_expect, Food food) =>
        CookEnd_setValue(src_menu, dst_menu, flg_expect);

    public int MatchWith(Food food) => COMPATIBILITY_MENUFOOD[id_][food.id_];

    void MixIn(Food food, int match)
    {
        int percent = match switch { 0 => 80, 1 => 90, 3 => 110, 4 => 120, _ => 100 };
        for (int element = 0; element < V_MAX; element++)
            AddToElement(element, food.v_element_[element] * percent / 100);
    }

    void AddToElement(int element, int amount) =>
        v_param_[element] = Math.Clamp(v_param_[element] + amount, 0, VELEMENT_MAX);

    static int DrawStrengthenedElement() => GameUtil.Random(105) switch
    {
        < 50 => V_VOLUME,
        < 100 => V_EXTERNALS,
        _ => V_CHARISMA,
    };

    /// <summary>An ingredient adds a tenth of the points by which it tops the dish, moved by their match.</summary>
    static int Strengthened(int value, int foodPoints, int matchBonus, int maxPoints)
    {
        int lead = Math.Clamp((foodPoints - value / OnePoint) / 10, 0, 10);
        int gain = Math.Clamp(lead + matchBonus, -1, 10);
        return Math.Min(value + gain * OnePoint, maxPoints * OnePoint);
    }
}
