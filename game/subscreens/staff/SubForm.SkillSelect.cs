/*
 * InitSkillSelect collects the skills for the slot given by p_data.clerk_skillSet_index and puts
 * the cursor on the one it holds. UpdateSkillSelect moves the cursor, keeps the explanation in
 * step with it, and equips the skill on select. Since SkillUnderCursor reads ary1 without a check,
 * the window pops itself when nothing is on offer.
 */
namespace form;

// The choice of a learnt skill for one of a clerk's slots. ary1 holds the skills on offer.
public partial class SubForm
{
    const int SkillRows = 6;

    /// <summary>The skill that <see cref="textLay_"/> describes.</summary>
    Skill explainedSkill;

    Skill SkillUnderCursor => apdat_.skill_[ary1[select_]];

    void InitSkillSelect()
    {
        for (int category = 0; category < Skill.CATEGORY_MAX; category++)
        {
            int skill = GivenClerk.GetSkillIdFromCategory(category);
            // A category in use by another slot is left out, so this window can't equip two skills
            // of one category.
            if (skill != Skill.SKILL_NONE && !AnotherSlotHolds(category)) ary1.Add(skill);
        }
        if (ary1.IsEmpty())
        {
            Pop();
            apdat_.ExecEvent(AppData.EVENT_NONE_EQUIPSKILL);
            return;
        }
        // IndexOf gives -1 when the slot's skill is not on offer, as with an empty slot; the
        // cursor then starts at 0.
        select_ = Math.Max(ary1.IndexOf(GivenClerk.skill_equipId[p_data.clerk_skillSet_index]), 0);
        ScrollUpdate(ary1.Size(), SkillRows);
        ExplainSkillUnderCursor();
    }

    bool AnotherSlotHolds(int category)
    {
        for (int slot = 0; slot < ClerkData.MAX_EQUIP_SKILL; slot++)
        {
            int skill = GivenClerk.skill_equipId[slot];
            // The slot being changed is passed over so that its own skill stays on offer, and
            // SKILL_NONE must not be used as an index.
            if (slot == p_data.clerk_skillSet_index || skill == Skill.SKILL_NONE) continue;
            if (apdat_.skill_[skill].category_ == category) return true;
        }
        return false;
    }

    void ExplainSkillUnderCursor()
    {
        // The text is laid out again only when the cursor reaches another skill.
        if (explainedSkill == SkillUnderCursor) return;
        explainedSkill = SkillUnderCursor;
        textLay_ = LayOutExplanation(explainedSkill.explain_, 201, 41);
    }

    void UpdateSkillSelect()
    {
        frame_ = NextCount(frame_);
        ScrollControl(ary1.Size(), SkillRows);
        ExplainSkillUnderCursor();

        if (SelectPressed()) EquipSkillUnderCursor();
        else CloseOnBack();
    }

    void EquipSkillUnderCursor()
    {
        GivenClerk.skill_equipId[p_data.clerk_skillSet_index] = ary1[select_];
        // The clerk's values are renewed before the store's, after the new skill is in its slot.
        GivenClerk.SetDispValue();
        p_data.RefreshStoreParam();
        Pop();
    }

    void DrawSkillSelect(Graphics g)
    {
        apdat_.DrawWindow(g, 217, 185, 0, "ｽｷﾙ選択");
        apdat_.DrawBox(g, 19, 62, 220, 168);
        apdat_.DrawBox(g, 19, 170, 220, 211);
        DrawText(g, LT("<0>さんが習得したｽｷﾙ", GivenClerk.name_), 120, 60, SC_WINDOW_BLACK, AlignCenter);

        PushFontSize(g, 11);
        textLay_.Draw(g, ByLanguage(47, 29), 183);
        BackFontSize(g);

        for (int row = scrollValue_; row < VisibleEnd(ary1.Size(), SkillRows); row++)
        {
            Skill skill = apdat_.skill_[ary1[row]];
            int y = 82 + 16 * (row - scrollValue_);
            DrawListRow(g, row, 38, y - 4, 163);
            DrawTextInBox(g, Skill.CATEGORY_NAME[skill.category_], 42, y - 2, 128, SC_WINDOW_BLACK);
            DrawLevel(g, skill.lv_, 173, y);
        }
        apdat_.DrawVerticalScroll2(g, 221, 75, 4, 105, scrollValue_, ary1.Size() - 1, SkillRows);
        DrawUpDownArrows(g, 74, 207);
    }
}
