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
        if (OnBranchName) Menu.menuSet_index = 0;
        else if (page_ == SlotCommandPage) RunSlotCommand(SlotCommands[select_].Window);
        else if (value1_ == MenuSetPrompted || SlotDish == null) Push(new SubForm(TYPE_MENU_SELECT));
        else (page_, select_) = (SlotCommandPage, 0);
    }

    void RunSlotCommand(int window)
    {
        page_ = SlotGridPage;
        if (window == TYPE_MENUSTREN_FOODSELECT) apdat_.ExecEvent(AppData.EVENT_SELECT_STREN);
        Push(new SubForm(window));
    }

    void EmptySlot()
    {
        Menu.RemoveMenuSet(SlotStore, Menu.menuSet_index);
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

    /// <summary>An arrow that sets a touch value instead of pressing a key.</summary>
    static void DrawValueArrow(Graphics g, int arrow, int x, int y, int value)
    {
        (int left, int right) = arrow == LeftPageArrow ? (50, 30) : (30, 50);
        TouchOption option = TouchOption.Create().Margin(left, right, 30, 30);
        GameView.AddTouch(g, GameView.ID_ARROW2, x, y, ArrowSprite, arrow, value, option);
    }

    /// <summary>The commands hang below their slot, or as low as the view allows.</summary>
    void DrawSlotCommands(Graphics g)
    {
        (int slotX, int slotY) = SlotCorner(Menu.menuSet_index);
        int lowestTop = GameForm.VIEW_Y + GameForm.VIEW_H - 78 - g.GetOriginY();
        int left = slotX - 3, top = Math.Min(slotY + SlotPitchY, lowestTop);

        g.SetColor(122, 104, 92);
        g.DrawRect(left, top, 75, 79);
        for (int command = 0; command < SlotCommands.Length; command++)
            DrawSlotCommand(g, command, left + 1, top + 1 + 26 * command);
        BackOnAnyTap();
    }

    void DrawSlotCommand(Graphics g, int command, int x, int y)
    {
        g.SetColor(97, 44, 12);
        g.DrawRect(x, y, 73, 25);
        g.SetColor(command == select_ ? Graphics.GetColorOfRGB(255, 67, 120) : Graphics.GetColorOfRGB(127, 56, 46));
        g.FillRect(x + 1, y + 1, 72, 24);
        DrawText(g, SlotCommands[command].Label, x + 37, y + 7, SC_WINDOW_WHITE, AlignCenter);
        if (command == select_) DrawFinger(g, AppData.RESCOM_SEB_FINGER_L, x + 77, y + 11);
        GameView.AddTouch(g, GameView.ID_RECT, x - 39, y - 19, 152, 64, GameView.VALUE_SELECT | command);
    }
}
