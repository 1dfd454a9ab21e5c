namespace data;

// What a guest makes of a dish, and what a clerk gains by eating it.
public partial class Menu
{
    // What a dish served to a clerk raises.
    public const int MENUPROVIDEP_EXP = 0;
    public const int MENUPROVIDEP_CHARM = 1;
    public const int MENUPROVIDEP_SPEED = 2;
    public const int MENUPROVIDEP_COOK = 3;

    const int BestDishPoints = 7000;

    /// <summary>What the last staff meal raises, by how much, and the gain its window shows.</summary>
    public static readonly int[] MENUPROVIDE_UPPARAM = new int[3];

    /// <summary>What the clerk says.</summary>
    public static readonly string[] MENUPROVIDE_MEM = ["もぐもぐ", "いまいち!", "うまい!", "最高!"];

    /// <summary>The last result of <see cref="GetDishEva"/> as a percentage.</summary>
    public static int dishEva_parsent;

    /// <summary>The evaluation points, 0 to 7000, that a guest gives the dish they were last served.</summary>
    public static int GetDishEva(Human human)
    {
        int dishId = human.older_menu.LastElement()?[0] ?? Store.MENU_NONE;
        if (dishId == Store.MENU_NONE) return 0;

        int liking = apdat_.menu_[dishId].LikingOf(apdat_.guest_[human.data_index], p_data.now_store[human.map_id]);
        dishEva_parsent = Math.Clamp(liking, 0, 100);
        return FromPercent(liking, 0, BestDishPoints);
    }

    public static int GetDishEvaParsent() => dishEva_parsent;

    /// <summary>Decides by the dish's strongest side what it raises in a clerk, and by its rank how much.</summary>
    public static void SetMenuProvideData(Menu menu)
    {
        int[] elements = menu.v_param_;
        int kind = MENUPROVIDEP_EXP;
        int best = (elements[V_TEXTURE] + elements[V_RARE] + elements[V_CHARISMA]) / 3;
        Consider(MENUPROVIDEP_CHARM, (elements[V_SMELL] + elements[V_EXTERNALS]) / 2);
        Consider(MENUPROVIDEP_SPEED, elements[V_HEALTH]);
        Consider(MENUPROVIDEP_COOK, (elements[V_BRAIN] + elements[V_VOLUME]) / 2);

        MENUPROVIDE_UPPARAM[0] = kind;
        MENUPROVIDE_UPPARAM[1] = kind == MENUPROVIDEP_EXP
            ? GameUtil.RateConvert(menu.rank_, 1, 10, 35, 45, true)
            : GameUtil.RateConvert(menu.rank_, 1, 10, 1, 7, true);

        void Consider(int candidate, int strength)
        {
            if (strength > best) (kind, best) = (candidate, strength);
        }
    }

    /// <summary>The average of taste, charm and elements, as percentages, by the guest type's weights.</summary>
    int LikingOf(Guest guest, Store store)
    {
        int skillBonus = GameUtil.RateConvert(store.menuCateUp_skill[category_], 0, 10, 0, 50, true);
        int sum = guest.w_taste_ * PercentOfBest(menu_taste_ * (100 + skillBonus) / 100)
            + guest.w_charm_ * PercentOfBest(menu_charm_);
        int weights = guest.w_taste_ + guest.w_charm_;
        for (int element = 0; element < V_MAX; element++)
        {
            sum += guest.w_element_[element] * Math.Clamp(v_param_[element], 0, VELEMENT_MAX);
            weights += guest.w_element_[element];
        }
        return weights == 0 ? 0 : sum / weights;
    }

    static int PercentOfBest(int value) => GameUtil.RateConvert(value, 0, MENUPARAM_VALUEMAX * OnePoint, 0, 100, true);
}
