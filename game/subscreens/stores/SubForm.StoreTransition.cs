namespace form;

// Building work: the store screen fades to black, the branch is changed in the dark, and the light comes back.
public partial class SubForm
{
    /// <summary>Frames of one fade, of the darkness, and for which a rebuilt branch is shown before the talk.</summary>
    public const int FADE_TIME_V = 30, FADE_TIME_WAIT = 40, NEWOPEN_WAIT = 25;

    const int FadeInStart = FADE_TIME_V + FADE_TIME_WAIT, FadeInEnd = FadeInStart + FADE_TIME_V;

    /// <summary>Tells the menu and staff windows that they are setting up a new building.</summary>
    const int ForNewBuilding = 1;

    /// <summary>How black the view is, 0 to 255.</summary>
    int TransitionDarkness => frame_ < FadeInStart
        ? GameUtil.RateConvert(frame_, 0, FADE_TIME_V, 0, 255, true)
        : GameUtil.RateConvert(frame_, FadeInStart, FadeInEnd, 255, 0, true);

    void UpdateStoreTransition()
    {
        frame_++;
        formMan_.DrawAllForms();
        switch (type_, frame_)
        {
            case (TYPE_REFORM, FadeInStart): ApplyReform(); break;
            case (TYPE_REFORM, FadeInEnd): Pop(); break;
            case (TYPE_STORE_NEWOPEN, FADE_TIME_V): OpenPlannedBranch(); break;
            case (TYPE_STORE_MOVE, FADE_TIME_V): MovePlannedBranch(); break;
            case (TYPE_STORE_EXTEND, FADE_TIME_V): ExtendPlannedBranch(); break;
            case (not TYPE_REFORM, FADE_TIME_V + 1): apdat_.frmGame_.SetAllDraw(); break;
            case (_, FadeInEnd + NEWOPEN_WAIT): FinishBuildingWork(); break;
        }
    }

    void ApplyReform()
    {
        if (Plan.acting_dataAry is [int floor, int register, int wall, int slot] && BranchIn(slot) is { } branch)
        {
            branch.root_floor_ = apdat_.layout_[floor].root_index_;
            branch.root_regi_ = apdat_.layout_[register].root_index_;
            branch.root_wall_ = apdat_.layout_[wall].root_index_;
        }
        apdat_.frmGame_.SetAllDraw();
    }

    void OpenPlannedBranch()
    {
        int slot = BranchIn(1) != null && BranchIn(2) == null ? 2 : 1;
        int area = Plan.acting_dataAry[0];
        if (Config.PRINT) Log.Info($"■SubForm: branch {slot} opens in area {area}");
        apdat_.hm.clerks_s[slot]?.Clear();
        p_data.AddNewStore(slot, area, apdat_.store_[area].extend_num);
        SettleIntoBranch(slot);
    }

    void MovePlannedBranch()
    {
        int slot = Plan.taskOpt_storeNumber_, area = Plan.acting_dataAry[0];
        if (Config.PRINT) Log.Info($"■SubForm: branch {slot} moves to area {area}");
        p_data.MoveStore(slot, area);
        SettleIntoBranch(slot);
    }

    void ExtendPlannedBranch()
    {
        p_data.ExtendStore(Plan.taskOpt_storeNumber_);
        SettleIntoBranch(Plan.taskOpt_storeNumber_);
    }

    void SettleIntoBranch(int slot)
    {
        apdat_.ChangeMap(slot);
        Camera.GetInstance().Update_move();
        p_data.SetTable(AppData.maps_[slot]);
        p_data.SetHumanAppearData(apdat_.NOWSTORE_INDEX);
        p_data.RefreshStoreParam();
    }

    void FinishBuildingWork()
    {
        Pop();
        if (type_ == TYPE_STORE_EXTEND) apdat_.ExecEvent(AppData.EVENT_EXTEND_END);
        else if (type_ == TYPE_STORE_MOVE) QueueBranchSetUp(AppData.EVENT_MOVE_CLERK, AppData.EVENT_MOVE_END);
        else QueueBranchSetUp(AppData.EVENT_NEWOPEN_CLERK, AppData.EVENT_NEWOPEN_END);
    }

    /// <summary>This window has closed, so each of these goes on top and the last is seen first.</summary>
    void QueueBranchSetUp(int firstTalk, int lastTalk)
    {
        apdat_.ExecEvent(lastTalk);
        apdat_.Push(new SubForm(TYPE_MENU_SET, ForNewBuilding));
        apdat_.ExecEvent(AppData.EVENT_NEWOPEN_MENU);
        apdat_.Push(new SubForm(TYPE_CLERK_MANAGER, ForNewBuilding));
        apdat_.ExecEvent(firstTalk);
    }

    void DrawStoreTransition(Graphics g)
    {
        if (TransitionDarkness < 1) return;
        g.SetColor(0, 0, 0, TransitionDarkness);
        g.FillRect(-g.GetOriginX(), GameForm.VIEW_Y - g.GetOriginY(), GameForm.VIEW_W, GameForm.VIEW_H);
        g.SetRenderMode();
    }

    /// <summary>Brings the branch whose slot is the window's argument on screen, ahead of its building work.</summary>
    void UpdateShownStoreChange()
    {
        if (value1_ != apdat_.NOWSTORE_INDEX && BranchIn(value1_) != null) ShowStore(value1_);
        Pop();
    }
}
