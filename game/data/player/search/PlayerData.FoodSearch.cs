using System.Linq;

namespace data;

// A branch's staff go on a food search: who goes, what each finds and what it costs them.
public partial class PlayerData
{
    public const int FS_GETITME_ID_FOOD = 0, FS_GETITME_ID_MENU = 1, FS_GETITME_ID_MONEY = 2;

    /// <summary>What one find adds to the treasure meter.</summary>
    public const int FS_GET_POINT = 100;

    /// <summary>The place and its depth being explored.</summary>
    public int selectFs_index, selectFs_conquestIndex;

    /// <summary>The party in marching order.</summary>
    public Vector<ClerkData> fs_ary = new();

    /// <summary>Each member's find, as a pair of <c>FS_GETITME_ID_</c> and an id or amount.</summary>
    public readonly Vector<int[]> getFsItemData = new();

    /// <summary>The ingredients, dishes and money that the scene has revealed so far.</summary>
    public readonly int[] getFsItem_now = new int[3];

    /// <summary>The energy of one cell of a clerk's bar.</summary>
    const int EnergyCell = 10000;

    const int PowerPerSkillLevel = 20000, PowerPerTier = 40000, BestTier = 2;

    FoodSeach SearchPlace => apdat_.fs_[selectFs_index];

    int[] SearchDepth => SearchPlace.conquest[selectFs_conquestIndex];

    /// <summary>Prepares a search; false when no branch has anybody to send.</summary>
    public bool Init_fs()
    {
        HideSearchFigures();
        fs_aryIndex = 0;
        if (!now_store.Any(store => store != null && StaffOf(store).Length > 0)) return false;
        RewindSearchScene();
        return true;
    }

    /// <summary>Forms the party and settles every find in advance; the scene only reveals them.</summary>
    public void SetGetItem_fs()
    {
        getFsItemData.Clear();
        Array.Clear(getFsItem_now);
        fs_ary = new();
        if (Array.Find(now_store, store => store?.id_ == SearchPlace.town_) is not { } branch) return;
        foreach (var member in StaffOf(branch))
        {
            fs_ary.Add(member);
            member.fs_endEnergy = DrawEnergyKept(member.now_energy_);
            int skill = Math.Max(Skill.GetSkillEffect(Skill.CATEGORY_FS, member), 0);
            getFsItemData.Add(DrawFind(member.now_energy_ - member.fs_endEnergy + skill * PowerPerSkillLevel));
        }
    }

    /// <summary>Takes the energy and hands over the finds and, with a full meter, the depth's treasure.</summary>
    public void End_fs()
    {
        foreach (var member in fs_ary) member.now_energy_ = member.fs_endEnergy;
        foreach (int[] find in getFsItemData) GrantFind(find[0], find[1]);

        int[] depth = SearchDepth;
        if (depth[FoodSeach.CONQUEST_METER] != SearchPlace.conquestMeterMax_
            || depth[FoodSeach.CONQUEST_STATE] == FoodSeach.CONQUEST_STATE_OPEN)
        {
            apdat_.ExecEvent(AppData.EVENT_FS_RETURN);
            return;
        }
        depth[FoodSeach.CONQUEST_STATE] = FoodSeach.CONQUEST_STATE_OPEN;
        apdat_.ExecuteScript(SearchPlace.getTresure_script_[selectFs_conquestIndex], false, null, null, 0);
        apdat_.ExecEvent(AppData.EVENT_GET_TRESURE);
    }

    /// <summary>Half of the members give their all; the others spend at least one cell.</summary>
    static int DrawEnergyKept(int energy) =>
        GameUtil.Random(100) >= 50 && energy > EnergyCell ? GameUtil.Random(energy - EnergyCell) : 0;

    /// <summary>Picks from the best tier within the member's power that has anything to find.</summary>
    int[] DrawFind(int power)
    {
        for (int tier = Math.Clamp(power / PowerPerTier, 0, BestTier); tier >= 0; tier--)
        {
            int[][] finds =
            [
                .. SearchPlace.getFood_newVer[tier].Select(id => new[] { FS_GETITME_ID_FOOD, id }),
                .. SearchPlace.getMenu_newVer[tier].Select(id => new[] { FS_GETITME_ID_MENU, id }),
                .. SearchPlace.getMoney_newVer[tier].Select(amount => new[] { FS_GETITME_ID_MONEY, amount }),
            ];
            if (finds.Length > 0) return finds[GameUtil.Random(finds.Length)];
        }
        return [FS_GETITME_ID_MONEY, 0];
    }

    void GrantFind(int kind, int value)
    {
        switch (kind)
        {
            case FS_GETITME_ID_FOOD: Food.FindFood(apdat_.food_[value]); break;
            case FS_GETITME_ID_MENU: Menu.FindMenu(apdat_.menu_[value]); break;
            case FS_GETITME_ID_MONEY: apdat_.AddMoney(value, REPORT_ELSE); break;
        }
    }
}
