/*
 * Runs what falls due in the latest step of the clock. ProgressTime calls KeepTimetable last, when
 * Month and Year have already turned, so an event just after midnight sees the new month.
 * JustStruck picks out the step that passes a given hour by comparing the times before and after
 * it. Invited guests and plans also carry a state, which decides whether that hour concerns them.
 */
using static main.AppData;

namespace form;

// What happens at set times of the day.
public partial class GameForm
{
    /// <summary>9:20, when the music starts to make way for the opening chime.</summary>
    public const int openSe_fadeInStart = OPEN_TIME * UnitsPerHour - 4;

    /// <summary>10:20 as a minute of the day, when the music is back at its full volume.</summary>
    public const int openSe_bgmReStart = 620;

    /// <summary>For the first two years the salaries are paid for the player.</summary>
    const int FirstSalaryYear = 2;

    /// <summary>
    /// With Month counted from 0, a remainder of 0 means January, April, July and October, and 2
    /// means March, June, September and December.
    /// </summary>
    const int MonthsPerSeason = 3;

    void KeepTimetable(int elapsed)
    {
        if (JustStruck(3)) WarnOfUnreadyStores();
        if (Month == April && JustStruck(0, 10)) PaySalaries();
        if (Year > 0 && Month % MonthsPerSeason == 2 && JustStruck(7)) RenewMerchantsGoods();
        if (Month % MonthsPerSeason == 0 && (Year, Month) != (0, April) && JustStruck(15))
            apdat_.Push(new SubForm(SubForm.TYPE_FOODSEARCH_PLACE));
        if (JustStruck(1, 30)) ClearStoresForTheNight();
        if (p_data.guest_state == PlayerData.GUESTSTATE_PRI_APPEAR && JustStruck(9)) WelcomeInvitedGuest();
        if (JustStruck(7)) CarryOutPreparedPlan();
        UpdateReport();

        foreach (ManagePlan plan in apdat_.mplan_)
        {
            if (plan.state_ == ManagePlan.STATE_ACTING && plan.Update(elapsed)) plan.EndLeaderInstruct();
        }
        DuckMusicAtOpening();
    }

    /// <summary>
    /// Minutes are cut down to whole tens. 1:30 becomes unit 1 * 6 + 3 = 9, which is tick 675, so a
    /// step from 660 to 690 strikes it.
    /// </summary>
    bool JustStruck(int hour, int minute = 0) => ChThroughTimeJust(hour * UnitsPerHour + minute / 10);

    void WarnOfUnreadyStores()
    {
        foreach ((int slot, Store store) in OpenStores())
        {
            WarnIfEmpty(slot, store.clerk_kitchen, -1, EVENT_INIT_NONE_KITCHEN, PUPID_NONE_KITCHEN);
            WarnIfEmpty(slot, store.clerk_hall, -1, EVENT_INIT_NONE_HALL, PUPID_NONE_HALL);
            WarnIfEmpty(slot, store.menu_set, Store.MENU_NONE, EVENT_INIT_NONE_MENU, PUPID_NONE_MENU);
        }
    }

    /// <summary>
    /// With -1 as the vacant value, [-1, 4] brings no warning, but [-1, -1] does, and so does an
    /// array without places. The event goes through RunOnce, while the popup is added each time.
    /// </summary>
    void WarnIfEmpty(int slot, int[] places, int vacant, int firstWarning, int popup)
    {
        if (places.AsSpan().ContainsAnyExcept(vacant)) return;
        string storeNumber = JString.ValueOf(slot + 1);
        RunOnce(firstWarning, storeNumber);
        apdat_.AddPopupMessage(popup, storeNumber);
    }

    void PaySalaries()
    {
        int pay = p_data.GetSalaryPay();
        // Year counts from 0, so years 0 and 1 take the path below, which resets the clerks' month
        // counts at once; from year 2 on the window is handed the sum and the counts are left
        // alone here.
        if (Year >= FirstSalaryYear)
        {
            apdat_.ExecEvent(EVENT_SALARY_PAY);
            apdat_.Push(new SubForm(SubForm.TYPE_PAYSALARY, pay));
            return;
        }
        apdat_.ExecEvent(EVENT_SALARY_PAY_REST, YEN("円", pay));
        p_data.ResetClerkWorkMonthNum();
    }

    void RenewMerchantsGoods()
    {
        p_data.Update_orvendoSellItem();
        apdat_.AddPopupMessage(PUPID_ADD_FOOD, null);
    }

    void ClearStoresForTheNight()
    {
        foreach ((int slot, _) in OpenStores())
        {
            foreach (Human guest in apdat_.hm.GetHumans_s(slot))
            {
                bool staying = guest.state is not (Human.STATE_REST_FORCERETURN or Human.STATE_PASSERBY);
                // Within a party only the leader is given commands, and guests already on their
                // forced way home keep the script they have.
                if (!staying || !guest.IsLeaderOrAlone) continue;

                guest.ClearScript();
                guest.AddCommandFlagOff(Human.FLG_EATING | Human.FLG_MENUOPEN | Human.FLG_WATER);
                guest.AddCommandChangeSeb(Human.SEB_H_WALK);
                guest.AddCommandChangeState(Human.STATE_REST_FORCERETURN);
            }
            foreach (SetMath table in maps_[slot].setmath_node) table.ClearTable(slot);
            apdat_.hm.GetDishs(slot).Clear();
        }
    }

    void WelcomeInvitedGuest()
    {
        // Leaving the earlier state keeps the next nine o'clock from bringing the guest again, and
        // the acting state is what GiveUpOnInvitedGuest looks for when the month turns.
        p_data.guest_state = PlayerData.GUESTSTATE_ACTING;
        ManagePlan plan = apdat_.mplan_[p_data.guest_task];
        Guest invited = apdat_.guest_[plan.taskOpt_obj_];
        int slot = plan.taskOpt_storeNumber_;
        apdat_.ExecEvent(EVENT_GUEST_APPEAR, invited.name_);

        var guest = new Human();
        guest.Init(apdat_.hm.GetHumanId(slot), slot, Human.JOB_CUSTOMER, Human.JOB_INFO_CUSTOMER);
        apdat_.hm.GetHumans_s(slot).Add(guest);
        apdat_.hm.Appear_customer(maps_[slot], guest);
        guest.managePlan_id_ = plan.id_;
        guest.data_index = invited.id_;
        (guest.face_img, guest.body_img) = (invited.face_[0], invited.body_[0]);

        apdat_.ChangeMap(slot);
        SetAllDraw();
        apdat_.camera.follow_human = guest;
        apdat_.camera.state = Camera.STATE_FOLLOW;
        apdat_.PlayBgm(RESSOUND_SND_BGM_KAKUTOKU);
    }

    /// <summary>One plan a morning: any other that is ready waits for the next.</summary>
    void CarryOutPreparedPlan()
    {
        // Find gives null when no plan is ready; the switch then takes its default branch, which
        // returns before the plan is used.
        ManagePlan plan = Array.Find(apdat_.mplan_, static plan => plan.state_ == ManagePlan.STATE_PRIPARE);
        switch (plan?.task_)
        {
            // The fourth entry names the store to switch to; a shorter or missing array just skips
            // that window.
            case ManagePlan.TASK_REFORM:
                if (plan.acting_dataAry is [_, _, _, int slot, ..])
                    apdat_.Push(new SubForm(SubForm.TYPE_CHANGE_NOWSTOREINDEX, slot));
                apdat_.ExecEvent(EVENT_LEADER_REFORM_BEFOR);
                ShowWorks(SubForm.TYPE_REFORM, plan);
                apdat_.ExecEvent(EVENT_LEADER_REFORM_AFTER);
                break;
            case ManagePlan.TASK_MOVE:
                apdat_.ExecEvent(EVENT_LEADER_MOVE);
                ShowWorks(SubForm.TYPE_STORE_MOVE, plan);
                break;
            case ManagePlan.TASK_EXTEND:
                apdat_.ExecEvent(EVENT_LEADER_EXTEND, JString.ValueOf(plan.taskOpt_storeNumber_ + 1));
                ShowWorks(SubForm.TYPE_STORE_EXTEND, plan);
                break;
            default:
                return;
        }
        plan.ChangeState(plan.nextState_success_);
    }

    void ShowWorks(int windowType, ManagePlan plan) => apdat_.Push(new SubForm(windowType) { mplan_index = plan.id_ });

    /// <summary>
    /// The fall is reckoned in ten-minute units, but the rise in minutes, because it spans a single
    /// unit and would otherwise jump. With a full volume of 100 and a low one of 30, unit 58 (9:40)
    /// and minute 615 (10:15) both give 65. Between 10:00 and 10:10 neither branch runs, so the
    /// volume stays as last set.
    /// </summary>
    void DuckMusicAtOpening()
    {
        const int opening = OPEN_TIME * UnitsPerHour, returnStart = openSe_bgmReStart - 10;
        int full = apdat_.sysSave_.ints[SYSSAVEI_BGM_LEVEL] * VolumePerLevel;
        // Multiplying comes first because 3 / 10 alone is 0 in whole numbers.
        int low = full * 3 / 10;

        if (ChAmongTime(openSe_fadeInStart, opening))
            SetMusicVolume(GameUtil.RateConvert(game_sec, openSe_fadeInStart, opening, full, low, true));
        else if (MinuteOfDay is >= returnStart and <= openSe_bgmReStart)
            SetMusicVolume(GameUtil.RateConvert(MinuteOfDay, returnStart, openSe_bgmReStart, low, full, true));
    }

    static void SetMusicVolume(int volume) => SoundPlayer.GetInstance().SetVolume(SoundPlayer.TYPE_BGM, volume);
}
