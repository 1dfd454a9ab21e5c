/*
 * Plays one clerk's turn in a food search: an energy bar animation, a find dug up, and two lines
 * of text that name the clerk and the find. Proc_fsScript picks the step, and its helpers write to
 * the shared p_data and apdat_, which hold the scene's counters, texts and effects. DigUp also
 * credits the find and fills the place's meter, which can bring out the treasure. ShowName has to
 * run before ShowFind, because it blanks the second line.
 */
namespace game;

public partial class Human
{
    /// <summary>The steps of one member's turn in a food search.</summary>
    public const int SearchSpendEnergy = 0, SearchFind = 1, SearchNameLine = 2, SearchResultLine = 3;

    const int FindKind = 0, FindValue = 1;

    /// <summary>The place in the scene, among the player's search positions, where things are dug up.</summary>
    const int DiggingPlace = 3;

    /// <summary>A text counter beyond the time at which the scene clears a line.</summary>
    const int LineStays = 252;

    /// <summary>Runs one step of a clerk's turn in a food search; it changes the search, not this figure.</summary>
    public bool Proc_fsScript(int type, int wait, int data_index)
    {
        // A negative wait leaves the search untouched and gives false; from zero on the step runs
        // at once and the answer is true, even for a type that matches no case.
        if (wait < 0) return false;

        ClerkData member = apdat_.clerkData_[data_index];
        switch (type)
        {
            case SearchSpendEnergy: ScatterEnergy(member); break;
            case SearchFind: DigUp(member); break;
            case SearchNameLine: ShowName(member); break;
            case SearchResultLine: ShowFind(p_data.getFsItemData[member.fs_ary_index]); break;
        }
        return true;
    }

    static void ScatterEnergy(ClerkData member)
    {
        int slot = member.fs_barAni_index;
        p_data.fs_barAni_cnt[slot] = -16;
        p_data.fs_barAni_vy[slot] = (int)GameUtil.SetVStop(PlayerData.FS_BARANI_DISY, PlayerData.FS_BARANI_TIME);
        p_data.fs_barAni_ay[slot] = (int)GameUtil.SetAStop(PlayerData.FS_BARANI_DISY, PlayerData.FS_BARANI_TIME);
        member.temp_flag |= ClerkData.FLG_TEMP_ANIME;
    }

    static void DigUp(ClerkData member)
    {
        const int rise = -15000, riseTime = 6;
        int[] find = p_data.getFsItemData[member.fs_ary_index];
        apdat_.AddEffectFS(
            4, riseTime, 10, PlayerData.FS_POS[DiggingPlace], 110000,
            (int)GameUtil.SetVStop(rise, riseTime), (int)GameUtil.SetAStop(rise, riseTime),
            find[FindKind], find[FindValue]);
        FillSearchMeter(member);
        // Money adds its amount and other kinds add one: 300 in money raises that total by 300, a
        // dish raises its count by 1.
        p_data.getFsItem_now[find[FindKind]] += find[FindKind] == PlayerData.FS_GETITME_ID_MONEY ? find[FindValue] : 1;
        apdat_.PlaySe(AppData.RESSOUND_SND_00KIRAN1);
    }

    static void FillSearchMeter(ClerkData member)
    {
        // The switch binds tighter than the plus, so the base points count in every case: skill
        // effect 2 gives the base plus 100, an effect outside 1 to 3 the base alone.
        int points = PlayerData.FS_GET_POINT + Skill.GetSkillEffect(Skill.CATEGORY_FS, member) switch
        {
            1 => 50,
            2 => 100,
            3 => 200,
            _ => 0,
        };
        FoodSeach place = apdat_.fs_[p_data.selectFs_index];
        int[] depth = place.conquest[p_data.selectFs_conquestIndex];
        depth[FoodSeach.CONQUEST_METER] = Math.Min(depth[FoodSeach.CONQUEST_METER] + points, place.conquestMeterMax_);

        bool full = depth[FoodSeach.CONQUEST_METER] >= place.conquestMeterMax_;
        bool emptied = depth[FoodSeach.CONQUEST_STATE] == FoodSeach.CONQUEST_STATE_OPEN;
        // RevealTreasure sets fs_getTresure, so further finds with the meter at its cap do not
        // bring the treasure out again while that flag stands.
        if (full && !emptied && !p_data.fs_getTresure) RevealTreasure(member);
    }

    static void RevealTreasure(ClerkData finder)
    {
        p_data.fs_state = PlayerData.FS_STATE_TRESURE;
        p_data.fs_getTresure = true;
        p_data.fs_cnt2 = 0;
        p_data.fs_tresureGetHumanIndex = finder.fs_barAni_index;

        int[] times = PlayerData.FS_TRESURE_ANIME;
        int x = PlayerData.FS_POS[DiggingPlace] - 5;
        apdat_.AddEffectFSTresure(times[0], times[1], times[2], x, 88000, 42000 / times[1]);
    }

    static void ShowName(ClerkData member)
    {
        p_data.fs_str[0] = MyFormBase.LT("<0>さん…", member.name_);
        p_data.fs_str[1] = "";
        Array.Clear(p_data.fs_strCnt);
    }

    static void ShowFind(int[] find)
    {
        // An index into food_ or menu_, but the sum itself for money.
        int value = find[FindValue];
        p_data.fs_str[1] = find[FindKind] switch
        {
            PlayerData.FS_GETITME_ID_FOOD =>
                MyFormBase.LT("食材 <co=0064FF><0></co>を発見!!", apdat_.food_[value].name_),
            PlayerData.FS_GETITME_ID_MENU =>
                MyFormBase.LT("ﾒﾆｭｰ <co=0064FF><0></co>を発見!!", apdat_.menu_[value].name_),
            PlayerData.FS_GETITME_ID_MONEY =>
                MyFormBase.LT("資金 <co=0064FF><0></co>を発見!!", MyFormBase.YEN("円", value)),
            _ => p_data.fs_str[1],
        };
        p_data.fs_strCnt[1] = LineStays;
    }
}
