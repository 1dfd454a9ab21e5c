using System.Linq;

namespace data;

// What follows for a branch from its staff and its popularity.
public partial class PlayerData
{
    /// <summary>The six generations at 100 each.</summary>
    const int FullPopularity = 600;
    const int ExperienceSkillLimit = 10;

    /// <summary>The arrival interval of the least and of the most popular branch.</summary>
    public static int APPEAR_RATE_MIN = 150, APPEAR_RATE_MAX = 30;

    /// <summary>The head count of the least and of the most popular branch.</summary>
    public static int APPEAR_NUM_MIN = 25, APPEAR_NUM_MAX = 60;

    /// <summary>Simulation steps between two arrivals, by branch slot.</summary>
    public int[] APPEAR_RATE = new int[AppData.MAP_MAX];

    /// <summary>How many people the branch admits at once.</summary>
    public int[] APPEAR_NUM = new int[AppData.MAP_MAX];

    /// <summary>The branch's popularity in percent.</summary>
    public int[] evaAppear = new int[AppData.MAP_MAX];

    /// <summary>Updates every branch's roles, skill bonuses and evaluations after a change of staff.</summary>
    public void RefreshStoreParam()
    {
        for (int slot = 0; slot < now_store.Length; slot++)
        {
            if (now_store[slot] is not { } store) continue;
            var people = apdat_.hm.GetClerks_s(slot);
            AlternateKitchenRoles(people);
            store.SetClerkEva();
            FlagEmptySections(store, people);

            var staff = StaffOf(store);
            SumUpSkills(store, staff);
            foreach (var clerk in staff) clerk.new_ = false;
            store.SetStoreEva(slot);
        }
    }

    /// <summary>The more popular a branch, the more often guests come and the more of them it lets in.</summary>
    public void SetHumanAppearData(int slot)
    {
        if (now_store[slot] is not { } store) return;
        store.SetStoreEva(slot);
        int popularity = PopularitySum(store);
        evaAppear[slot] = Scale(popularity, 0, FullPopularity, 0, 100);
        APPEAR_RATE[slot] = Scale(popularity, 0, FullPopularity, APPEAR_RATE_MIN, APPEAR_RATE_MAX);
        APPEAR_NUM[slot] = Scale(popularity, 0, FullPopularity, APPEAR_NUM_MIN, APPEAR_NUM_MAX);
    }

    static int PopularitySum(Store store)
    {
        int sum = 0;
        for (int generation = 0; generation < Generation.MAX_NUM; generation++) sum += store.eva_popular[generation];
        return sum;
    }

    /// <summary>The clerks in the branch's kitchen places and then in its hall places.</summary>
    ClerkData[] StaffOf(Store store) =>
    [
        .. store.clerk_kitchen.Concat(store.clerk_hall)
            .Where(id => id != ClerkData.CLERK_NONE)
            .Select(id => apdat_.clerkData_[id]),
    ];

    static void AlternateKitchenRoles(Vector<Human> people)
    {
        int cooks = 0;
        foreach (var person in people)
        {
            if (person.job_info is not (Human.JOB_INFO_KITCHEN or Human.JOB_INFO_KITCHEN_TRIAL)) continue;
            person.job_info = cooks++ % 2 == 0 ? Human.JOB_INFO_KITCHEN : Human.JOB_INFO_KITCHEN_TRIAL;
            RecordOf(person).jobInfo_ = person.job_info;
        }
    }

    static void FlagEmptySections(Store store, Vector<Human> people)
    {
        store.flag_ |= Store.FLAG_NONKITCHEN | Store.FLAG_NONHALL;
        foreach (var person in people)
            store.flag_ &= ~(person.job_info == Human.JOB_INFO_FLOOR ? Store.FLAG_NONHALL : Store.FLAG_NONKITCHEN);
    }

    /// <summary>Of popularity skills only the best counts; the others add up.</summary>
    static void SumUpSkills(Store store, ClerkData[] staff)
    {
        for (int generation = 0; generation < Generation.MAX_NUM; generation++)
            store.popular_skill[generation] = Effects(Skill.CATEGORY_GPOPULAR_0 + generation).Append(0).Max();

        store.expUp_skill = Math.Min(Effects(Skill.CATEGORY_EXP).Sum(), ExperienceSkillLimit);

        for (int cuisine = Menu.CATEGORY_M_SNACK; cuisine < Menu.CATEGORY_M_MAX; cuisine++)
        {
            int category = Skill.CATEGORY_MENU_CATEUP_0 + cuisine - Menu.CATEGORY_M_SNACK;
            store.menuCateUp_skill[cuisine] = Effects(category).Sum();
        }

        IEnumerable<int> Effects(int category) => staff.Select(clerk => Skill.GetSkillEffect(category, clerk));
    }
}
