/*
 * Lists a clerk's skill slots and lets the player pick one to change. UpdateJobChangeSkill moves
 * select_ and passes a press to ChangeSkillSlot, which opens the skill list. Going back asks
 * first, and a later update closes the window on a yes. IsFixedSkillSlot is the lock rule shared
 * by the input and the drawing.
 */
namespace form;

// A clerk's three equipped skills: a page of the card, and a window of its own after a job change.
public partial class SubForm
{
    void UpdateJobChangeSkill()
    {
        frame_ = NextCount(frame_);
        if (AnsweredYes())
        {
            Pop();
            return;
        }
        PageUD(ref select_, ClerkData.MAX_EQUIP_SKILL);
        if (SelectPressed()) ChangeSkillSlot(GivenClerk);
        else if (BackPressed()) Ask("ｽｷﾙ設定を終了して<br>よろしいですか");
    }

    void ChangeSkillSlot(ClerkData clerk)
    {
        if (IsFixedSkillSlot(clerk, select_))
        {
            apdat_.ExecEvent(AppData.EVENT_NOTCHANGE_FIXSKILL);
            return;
        }
        // The skill list is given only the clerk, so the slot travels through p_data.
        p_data.clerk_skillSet_index = select_;
        Push(new SubForm(TYPE_CLERK_SKILL_SELECT) { clerkData_index = clerk.id_ });
    }

    /// <summary>
    /// Only slot 0 can be locked, and only while the clerk's current job brings a skill of its own.
    /// </summary>
    static bool IsFixedSkillSlot(ClerkData clerk, int slot) => slot == 0 && clerk.job_.OwnSkillId != Skill.SKILL_NONE;

    void DrawJobChangeSkill(Graphics g)
    {
        DrawCardFrame(g, "店員情報");
        DrawCardHeader(g, GivenClerk);
        DrawSkillSlots(g, GivenClerk, En() ? 56 : 49, withCursor: true);
        DrawSkillSlotHint(g);
    }

    static void DrawSkillSlotHint(Graphics g) => DrawText(g, "クリックでｽｷﾙを変更", 120, 195, SC_WINDOW_BLUE, AlignCenter);

    void DrawSkillSlots(Graphics g, ClerkData clerk, int x, bool withCursor)
    {
        DrawText(g, "装備スキル", 120, 95, SC_WINDOW_BLACK, AlignCenter);
        for (int slot = 0; slot < ClerkData.MAX_EQUIP_SKILL; slot++) DrawSkillSlot(g, clerk, slot, x, 115 + 25 * slot);
        g.SetColor(242, 204, 198);
        g.DrawLine(x - 1, 108, x - 1, 183);
        if (withCursor) DrawFinger(g, AppData.RESCOM_SEB_FINGER_L, x + 150, 121 + 25 * select_);
    }

    void DrawSkillSlot(Graphics g, ClerkData clerk, int slot, int x, int y)
    {
        g.DrawImage(CommonImage(AppData.RESCOM_IMG_MENUDEV_BACK), x, y - 7, 56, 0, 145, 26);
        // The touch area reaches past the picture on both sides, and its value carries the slot
        // number along with the select flag.
        GameView.AddTouch(g, GameView.ID_RECT, x - 30, y - 7, 185, 26, GameView.VALUE_SELECT | slot);
        if (IsFixedSkillSlot(clerk, slot)) DrawPicture(g, AppData.RESCOM_IMG_ICON_FIXSKILL, 18, y - 5);

        // An empty slot returns here, so SKILL_NONE is not used as an index into skill_.
        if (clerk.skill_equipId[slot] == Skill.SKILL_NONE)
        {
            DrawText(g, "設定なし", x + 52, y, SC_WINDOW_GRAY, AlignCenter);
            return;
        }
        Skill skill = apdat_.skill_[clerk.skill_equipId[slot]];
        DrawTextInBox(g, skill.dispName_, x, y, 104, SC_WINDOW_BLACK, AlignCenter);
        DrawLevel(g, skill.lv_, x + 113, y);
    }
}
