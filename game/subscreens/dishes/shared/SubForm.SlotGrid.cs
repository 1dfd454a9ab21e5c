namespace form;

// A branch's dish slots as a grid under its name. The cursor is kept in Menu, where the windows above find it.
public partial class SubForm
{
    const int SlotColumns = 3;
    const int SlotPitchX = 68, SlotPitchY = 29;

    /// <summary>The slot that the cursor was last on, so that it comes back from the name to the same column.</summary>
    public int recordSelect_;

    Store SlotStore => p_data.now_store[Menu.menuSet_storeIndex];

    int SlotCount => SlotStore.menu_set.Length;

    static bool OnBranchName => Menu.menuSet_index == MENUSET_TOPINDEX;

    /// <summary>The dish under the cursor; null on an empty slot and on the branch's name.</summary>
    Menu SlotDish => DishInSlot(Menu.menuSet_index);

    Menu DishInSlot(int slot) =>
        slot < SlotCount && SlotStore.menu_set[slot] != Store.MENU_NONE ? apdat_.menu_[SlotStore.menu_set[slot]] : null;

    static void StartSlotGrid(int branch) => (Menu.menuSet_storeIndex, Menu.menuSet_index) = (branch, MENUSET_TOPINDEX);

    void MoveInSlotGrid(bool acrossBranches)
    {
        int slot = OnBranchName ? StepFromBranchName(acrossBranches) : StepFromSlot(Menu.menuSet_index, acrossBranches);
        if (slot != MENUSET_TOPINDEX)
        {
            // The step may have led to a branch with fewer slots.
            if (slot < 0 || slot >= SlotCount) slot = 0;
            recordSelect_ = slot;
        }
        Menu.menuSet_index = slot;
    }

    int StepFromBranchName(bool acrossBranches)
    {
        int column = recordSelect_ % SlotColumns;
        if (UpRepeats()) return LastInColumn(column);
        if (DownRepeats()) return column;
        if (acrossBranches) Menu.menuSet_storeIndex = p_data.SelectMoveStoreIndex(Menu.menuSet_storeIndex);
        return MENUSET_TOPINDEX;
    }

    /// <summary>
    /// The slot of this column in the last row, or in the row above where the last row is too short, since Down
    /// from there leads to the branch's name as well.
    /// </summary>
    int LastInColumn(int column) => column + (SlotCount - 1 - column) / SlotColumns * SlotColumns;

    int StepFromSlot(int slot, bool acrossBranches)
    {
        if (UpRepeats()) return slot < SlotColumns ? MENUSET_TOPINDEX : slot - SlotColumns;
        if (DownRepeats()) return slot + SlotColumns < SlotCount ? slot + SlotColumns : MENUSET_TOPINDEX;

        int step = LeftRepeats() ? -1 : RightRepeats() ? 1 : 0;
        if (slot % SlotColumns + step is >= 0 and < SlotColumns) return slot + step;
        if (acrossBranches) Menu.menuSet_storeIndex = p_data.NextOpenSlot(Menu.menuSet_storeIndex, step);
        return slot - step * (SlotColumns - 1);
    }

    /// <param name="active">Whether the grid has the cursor and takes touches.</param>
    void DrawSlotGrid(Graphics g, bool active)
    {
        apdat_.DrawWindow(g, 228, 200, 0, "店内メニュー");
        apdat_.DrawBox(g, 9, 55, 231, 174);
        apdat_.DrawBox(g, 9, 176, 231, 217);
        DrawSlotBranchName(g, active);
        for (int slot = 0; slot < SlotCount; slot++) DrawSlot(g, slot, active);
        if (active) DrawSlotCursor(g);
        if (SlotDish is { } dish) DrawSlotDetail(g, dish);
    }

    void DrawSlotBranchName(Graphics g, bool active)
    {
        if (OnBranchName) DrawCursorBar(g, 60, 51, 120);
        else if (active)
            GameView.AddTouch(g, GameView.ID_LIST, 50, 51, 140, 16, GameView.VALUE_MENUSET_INDEX | MENUSET_TOPINDEX);

        string title = WorkplaceName(Menu.menuSet_storeIndex) + ByLanguage("", " ") + LT(SlotStore.name_);
        DrawText(g, title, 120, ByLanguage(53, 54), SC_WINDOW_BLACK, AlignCenter, 10);
    }

    static (int X, int Y) SlotCorner(int slot) =>
        (20 + SlotPitchX * (slot % SlotColumns), 69 + SlotPitchY * (slot / SlotColumns));

    void DrawSlot(Graphics g, int slot, bool active)
    {
        (int x, int y) = SlotCorner(slot);
        int value = GameView.VALUE_MENUSET_INDEX | slot;
        g.SetColor(236, 211, 206);
        g.DrawRect(x, y, 65, 27);
        if (DishInSlot(slot) is not { } dish)
        {
            if (active) GameView.AddTouch(g, GameView.ID_RECT, x - 5, y - 5, 75, 37, value);
            g.SetColor(220, 225, 228);
            g.FillRect(x + 1, y + 1, 64, 26);
            DrawText(g, "設定なし", x + 11, y + 8, Graphics.GetColorOfRGB(110, 116, 134));
            return;
        }

        if (active)
        {
            TouchOption option = TouchOption.Create(TouchOption.FLAG_MARKER).Margin(10, 10, 0, 0);
            GameView.AddTouch(g, GameView.ID_LIST, x, y, 65, 27, value, option);
        }
        if (slot == Menu.menuSet_index) DrawCursorBar(g, x, y, 66, 28);
        apdat_.DrawDishIcon(g, dish.icon_, x + 7, y + 1);
        Draw_star(g, x + 27, y + 3, dish.rank_, 6);
        DrawPrice(g, AppData.RESCOM_SEB_NUMBER11, dish.GetMenuPrice(), x + 54, x + 62, y + 17);
        if (dish.new_) DrawNewMark(g, x + 3, y + 13);
    }

    static void DrawSlotCursor(Graphics g)
    {
        (int x, int y) = SlotCorner(Menu.menuSet_index);
        if (OnBranchName) DrawFinger(g, AppData.RESCOM_SEB_FINGER_L, 184, 59);
        else DrawFinger(g, AppData.RESCOM_SEB_FINGER_L, x + 66, y + 11);
    }

    void DrawSlotDetail(Graphics g, Menu dish)
    {
        apdat_.DrawDishIcon(g, dish.icon_, 26, 193);
        DrawText(g, dish.name_, 50, 195, SC_WINDOW_BLACK);
        int labelY = ByLanguage(211, 212);
        DrawText(g, "味", ByLanguage(72, 66), labelY, SC_WINDOW_BLUE, englishSize: 10);
        DrawText(g, "魅力", ByLanguage(153, 147), labelY, SC_WINDOW_BLUE, englishSize: 10);
        DrawDishGrade(g, Menu.GetMenuPGrade(dish.menu_taste_), 110, 223);
        DrawDishGrade(g, Menu.GetMenuPGrade(dish.menu_charm_), 197, 223);
    }
}
