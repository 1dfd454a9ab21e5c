using static main.AppData;

namespace form;

// One frame of the store screen, and the steps of the simulation within it.
public partial class GameForm
{
    /// <summary>Whether guests were inside the shown store at the last step.</summary>
    public bool flg_priCustomerInStore;

    /// <summary>The table set that the player chose last.</summary>
    public int selectSetMath_id;

    /// <summary>Milliseconds that the last update took.</summary>
    long proc_time;

    public override bool Update()
    {
        base.Update();
        long start = JSystem.CurrentTimeMillis();
        if (Config.ADMOB_ENABLE) apdat_.sysSave_.ints[SYSSAVEI_SCREEN_ORIENTATION] = 1;

        int steps = StepsThisFrame();
        UpdateReportDismissal();
        UpdateMapKey();

        errFunc_ = Phase.Updating;
        MeasureMapView();
        apdat_.camera.Update_move();
        for (int i = 0; i < steps; i++) _update();
        if (apdat_.camera.state == Camera.STATE_FOLLOW) apdat_.camera.Update_move();
        errFunc_ = Phase.Idle;

        BOTTOM_INFO_BAR = BottomBarHeight();
        VIEW_H = ScreenSide - BOTTOM_INFO_BAR - VIEW_Y;
        proc_time = JSystem.CurrentTimeMillis() - start;
        return true;
    }

    /// <summary>One step of the simulation. An event or a soft key takes the rest of the step for itself.</summary>
    public void _update()
    {
        if (Config.DEBUG_CMD) apdat_.test_.Update_controlMode();
        if (Money < 0) RunOnce(EVENT_INIT_LOSS);
        if (TriggerEvent() || ResumeDelayedEvent()) return;

        WatchGuestsInStore();
        Update_skyColor();
        apdat_.hm.Update();
        foreach (Map map in maps_) map?.Update();

        p_data.Update_btmBar();
        apdat_.UpdatePopupMessage();
        p_data.Update_studyKitchen();
        apdat_.UpdateEffect(EFF_FLG_GAME | EFF_FLG_GAME_MAPALL);

        if (apdat_.IsPushSoftLabel(SOFT_MENU)) Push(menu_);
        else if (apdat_.IsPushSoftLabel(SOFT_CHANGEMAP)) Push(new SubForm(SubForm.TYPE_MAPCHANGE));
        else ProgressTime(GetFrameTime());
    }

    int StepsThisFrame()
    {
        if (Config.DEBUG_CMD)
        {
            if (canvas_.CheckKeyState(Canvas.KEY_4)) return 24;
            if (canvas_.CheckKeyState(Canvas.KEY_5)) return 20;
            if (canvas_.CheckKeyState(Canvas.KEY_6)) return 10;
        }
        return state_ == STATE_MAIN && apdat_.save_.ints[SAVEI_GAME_SPEED] == 1 ? 2 : 1;
    }

    /// <summary>The key that changes stores is blank while there is only one.</summary>
    void UpdateMapKey()
    {
        bool shown = leftSoftLabel_ == softLabels_[SOFT_CHANGEMAP];
        if (shown && p_data.nowStoreNum == 1) SetSoftLabel(softLabels_[SOFT_NONE], rightSoftLabel_);
        else if (!shown && p_data.nowStoreNum > 1) SetSoftLabel(softLabels_[SOFT_CHANGEMAP], rightSoftLabel_);
    }

    /// <returns>False when the event has run before.</returns>
    bool RunOnce(int eventId, string args = null) => apdat_.ExecEventOnce(eventId, args);

    bool TriggerEvent()
    {
        foreach (EventData due in apdat_.eventData_)
        {
            if (due == null || apdat_.CheckAlreadyEvent(due.id_) || !apdat_.CheckTermScript(due.termsScript_)) continue;
            apdat_.ExecEvent(due.id_);
            return true;
        }
        return false;
    }

    /// <summary>The events behind the one that resumes are not counted down in this step.</summary>
    bool ResumeDelayedEvent()
    {
        for (int i = 0; i < apdat_.delayEvents_.Size(); i++)
        {
            DelayEvent paused = apdat_.delayEvents_[i];
            if (--paused.wait_ > 0) continue;

            apdat_.delayEvents_.RemoveElementAt(i);
            apdat_.save_.ints[SAVEI_RIDE_TALK_CHARA] = paused.rideChara_;
            int[][] script = apdat_.GetDelayScript(paused.delayId_);
            apdat_.ExecuteScript(script, true, paused.args_, paused.argi_, paused.line_);
            return true;
        }
        return false;
    }

    /// <summary>At night the lights go out behind the last guest.</summary>
    void WatchGuestsInStore()
    {
        bool inside = ShownMap.ChCustomerInStore();
        if (flg_priCustomerInStore && !inside) SetAllDraw();
        flg_priCustomerInStore = inside;
        apdat_.save_.ints[SAVEI_CUSTOMER_INSTORE] = inside ? 1 : 0;
    }
}
