/*
 * Runs the slot grid in two pages: the grid itself, and a small command list over the slot under
 * the cursor. The grid's cursor lives in Menu, where the windows pushed from here find the slot,
 * while select_ moves in the command list. A window opened with MenuSetPrompted skips the command
 * list, going straight to the dish selection, and asks before it closes. Both ways out end in
 * LeaveMenuSet.
 */
namespace form;

// The player fills each branch's dish slots, and strengthens, swaps or inspects the dish in one.
public partial class SubForm
{
    /// <summary>The argument of a menu-set window that opens by itself, for a new dish or a new branch.</summary>
    public const int MenuSetPrompted = 1;

    const int SlotGridPage = 0, SlotCommandPage = 1;

    static readonly (string Label, int Window)[] SlotCommands =
        [("強化する", TYPE_MENUSTREN_FOODSELECT), ("入れ替え", TYPE_MENU_SELECT), ("能力を見る", TYPE_MENU_INFO)];

    void InitMenuSet() => StartSlotGrid(apdat_.NOWSTORE_INDEX);

    void UpdateMenuSet()
    {
        frame_ = NextCount(frame_);
        if (AnsweredYes())
        {
            LeaveMenuSet();
            return;
        }

        if (page_ == SlotCommandPage) PageUD(ref select_, SlotCommands.Length);
        else MoveInSlotGrid(acrossBranches: true);

        if (SelectPressed()) SelectInMenuSet();
        else if (BackPressed()) GoBackInMenuSet();
        else if (page_ == SlotGridPage && IsPushSoftLabel(AppData.SOFT_ABILITY)) Push(new SubForm(TYPE_MENU_INFO));
        else if (!OnBranchName && IsPushSoftLabel(AppData.SOFT_REMOVE)) EmptySlot();
    }

    void SelectInMenuSet()
    {
        // The name comes first because SlotDish is null there too, and would otherwise open the
        // dish selection with no slot under the cursor.
        if (OnBranchName) Menu.menuSet_index = 0;
        else if (page_ == SlotCommandPage) RunSlotCommand(SlotCommands[select_].Window);
        else if (value1_ == MenuSetPrompted || SlotDish == null) Push(new SubForm(TYPE_MENU_SELECT));
        else (page_, select_) = (SlotCommandPage, 0);
    }

    void RunSlotCommand(int window)
    {
        // Set before the push, so that the grid and not the command list is showing when the
        // player comes back.
        page_ = SlotGridPage;
        if (window == TYPE_MENUSTREN_FOODSELECT) apdat_.ExecEvent(AppData.EVENT_SELECT_STREN);
        Push(new SubForm(window));
    }

    void EmptySlot()
    {
        Menu.RemoveMenuSet(SlotStore, Menu.menuSet_index);
        // Removal works from the command list as well, and its commands are meant for a filled
        // slot, so the list closes with it.
        page_ = SlotGridPage;
    }

    void GoBackInMenuSet()
    {
        if (page_ == SlotCommandPage)
        {
            page_ = SlotGridPage;
            formMan_.DrawAllForms();
        }
        else if (value1_ == MenuSetPrompted) Ask("ﾒﾆｭｰ設定を終了して<br>よろしいですか");
        else LeaveMenuSet();
    }

    void LeaveMenuSet()
    {
        p_data.ChMenuAndFoodNewMark();
        Pop();
    }

    void DrawMenuSet(Graphics g)
    {
        DrawSlotGrid(g, active: page_ == SlotGridPage);
        if (page_ == SlotCommandPage) DrawSlotCommands(g);
        else if (p_data.nowStoreNum > 1) DrawSlotBranchArrows(g);
    }

    void DrawSlotBranchArrows(Graphics g)
    {
        int previous = Wrap(Menu.menuSet_storeIndex - 1, p_data.nowStoreNum);
        int next = Wrap(Menu.menuSet_storeIndex + 1, p_data.nowStoreNum);
        DrawValueArrow(g, LeftPageArrow, 38, 57, GameView.VALUE_MENUSET_STOREINDEX | previous);
        DrawValueArrow(g, RightPageArrow, 199, 57, GameView.VALUE_MENUSET_STOREINDEX | next);
    }

    /// <summary>The commands hang below their slot, or as low as the view allows.</summary>
    void DrawSlotCommands(Graphics g)
    {
        (int slotX, int slotY) = SlotCorner(Menu.menuSet_index);
        int lowestTop = GameForm.VIEW_Y + GameForm.VIEW_H - 78 - g.GetOriginY();
        // Slot 4 is in column 1 of row 1, with its corner at (88, 98), so its popup starts at x 85
        // and y 98 + 29 = 127, unless lowestTop is smaller.
        int left = slotX - 3, top = Math.Min(slotY + SlotPitchY, lowestTop);

        DrawCommandPopup(g, left, top, SlotCommands.Length);
        for (int command = 0; command < SlotCommands.Length; command++)
        {
            int y = top + 8 + CommandPitch * command;
            if (command == select_) DrawHighlight(g, left + 2, y - 6, 72, 24);
            DrawText(g, SlotCommands[command].Label, left + 38, y, SC_WINDOW_WHITE, AlignCenter);
            if (command == select_) DrawFinger(g, AppData.RESCOM_SEB_FINGER_L, left + 78, y + 4);
        }
    }
}
