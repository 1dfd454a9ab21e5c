namespace data;

// The skills a clerk has learnt, and the three that are equipped.
public partial class ClerkData
{
    public const int MAX_EQUIP_SKILL = 3;

    public const int SKILL_LEARNSTATE_NONE = 0;
    public const int SKILL_LEARNSTATE_GET = 1;

    /// <summary>The job's own skill, which cannot be taken out of the first slot.</summary>
    public const int SKILL_LEARNSTATE_FIX = 2;

    /// <summary>The skill in each slot, or <see cref="Skill.SKILL_NONE"/>.</summary>
    public int[] skill_equipId;

    public int[] skill_learnState;

    public int GetDishCarryNum() => Math.Max(Skill.GetSkillEffect(Skill.CATEGORY_CARRY, this), 1);

    /// <summary>The last, and so best, learnt skill of the category; the fixed skill does not count.</summary>
    public int GetSkillIdFromCategory(int skill_category)
    {
        for (int id = apdat_.skill_.Length - 1; id >= 0; id--)
            if (skill_learnState[id] == SKILL_LEARNSTATE_GET && CategoryOf(id) == skill_category) return id;
        return Skill.SKILL_NONE;
    }

    /// <summary>Swaps each equipped skill for the best learnt one of its category.</summary>
    /// <param name="flg_insert">Also fills the empty slots.</param>
    public void Update_equipSkill(bool flg_insert)
    {
        int first = skill_equipId[0];
        bool firstIsFixed = first != Skill.SKILL_NONE && skill_learnState[first] == SKILL_LEARNSTATE_FIX;
        for (int slot = firstIsFixed ? 1 : 0; slot < MAX_EQUIP_SKILL; slot++)
        {
            if (firstIsFixed && SlotHolds(slot, CategoryOf(first))) skill_equipId[slot] = Skill.SKILL_NONE;
            UpgradeSlot(slot);
        }
        if (!flg_insert) return;

        // This pass upgrades the fixed skill too.
        for (int slot = 0; slot < MAX_EQUIP_SKILL; slot++)
        {
            if (skill_equipId[slot] == Skill.SKILL_NONE) skill_equipId[slot] = FirstUnequippedSkill();
            else UpgradeSlot(slot);
        }
    }

    void UpgradeSlot(int slot)
    {
        if (skill_equipId[slot] == Skill.SKILL_NONE) return;
        int best = GetSkillIdFromCategory(CategoryOf(skill_equipId[slot]));
        if (best != Skill.SKILL_NONE) skill_equipId[slot] = best;
    }

    int FirstUnequippedSkill()
    {
        for (int category = 0; category < Skill.CATEGORY_MAX; category++)
        {
            int id = GetSkillIdFromCategory(category);
            if (id != Skill.SKILL_NONE && !HasEquipped(category)) return id;
        }
        return Skill.SKILL_NONE;
    }

    bool HasEquipped(int category)
    {
        for (int slot = 0; slot < MAX_EQUIP_SKILL; slot++)
            if (SlotHolds(slot, category)) return true;
        return false;
    }

    bool SlotHolds(int slot, int category) =>
        skill_equipId[slot] != Skill.SKILL_NONE && CategoryOf(skill_equipId[slot]) == category;

    /// <summary>Fixes the job's own skill, or a better learnt one of its category, in the first slot.</summary>
    void FixOwnSkillOfJob()
    {
        int own = job_.OwnSkillId;
        if (own == Skill.SKILL_NONE) return;
        skill_equipId[0] = Math.Max(own, GetSkillIdFromCategory(CategoryOf(own)));
        skill_learnState[skill_equipId[0]] = SKILL_LEARNSTATE_FIX;
    }

    void LearnSkillsOfJobLevels()
    {
        for (int job = 0; job < job_lv_.Length; job++)
        {
            int[] taught = apdat_.job_[job].learn_skillId;
            int level = Math.Min(job_lv_[job], Job.MAX_LV);
            for (int position = level == Job.MAX_LV ? 0 : 1; position < level; position++)
                if (taught[position] != Skill.SKILL_NONE) skill_learnState[taught[position]] = SKILL_LEARNSTATE_GET;
        }
    }

    void LearnAndEquip(int skillId)
    {
        if (skillId == Skill.SKILL_NONE) return;
        skill_learnState[skillId] = SKILL_LEARNSTATE_GET;
        Update_equipSkill(true);
    }

    static int CategoryOf(int skillId) => apdat_.skill_[skillId].category_;
}
