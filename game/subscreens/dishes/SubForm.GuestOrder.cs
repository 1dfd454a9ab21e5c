/*
 * Opens the slot grid on the branch stored for the guest's task and keeps the cursor inside that
 * branch. Choosing a dish and backing out each ask a question first, under different numbers. A
 * later update finds the yes, closes the window and uses the number to tell whether to order the
 * dish or send the guest away.
 */
namespace form;

// The player picks, from the branch's menu, the dish to serve an invited guest.
public partial class SubForm
{
    const int ServeNothingQuestion = 1, ServeDishQuestion = 2;

    void InitGuestOrder() => StartSlotGrid(apdat_.mplan_[p_data.guest_task].taskOpt_storeNumber_);

    void UpdateGuestOrder()
    {
        frame_ = NextCount(frame_);
        if (AnsweredYes(out int question))
        {
            Pop();
            Human guest = apdat_.hm.GetHumanFromId(nowStore_index, human_index);
            // SlotDish reads the cursor from Menu's static fields, not from this window, so it can
            // still be asked for after the pop.
            if (question == ServeDishQuestion) OrderForGuest(guest, SlotDish);
            else SendGuestAway(guest);
            return;
        }

        MoveInSlotGrid(acrossBranches: false);
        if (SelectPressed()) SelectInGuestOrder();
        else if (BackPressed()) Ask("ﾒﾆｭｰを選択しないで<br>よろしいですか", ServeNothingQuestion);
        else if (IsPushSoftLabel(AppData.SOFT_ABILITY)) Push(new SubForm(TYPE_MENU_INFO));
    }

    void SelectInGuestOrder()
    {
        // On the branch's name, select just steps into slot 0. An empty slot has a null SlotDish,
        // so nothing is asked.
        if (OnBranchName) Menu.menuSet_index = 0;
        else if (SlotDish is { } dish) Ask(LT("<0>で<br>よろしいですか", dish.name_), ServeDishQuestion);
    }

    void OrderForGuest(Human guest, Menu dish)
    {
        guest.older_menu.Add([dish.id_, 1]);
        apdat_.hm.OlderDish(guest.map_id, guest.use_tableSetMath.index, dish.id_);
        PlayerData.CustomerGetStoreEva(PlayerData.GETEVA_TYPE_OLDER, guest);
    }

    static void SendGuestAway(Human guest)
    {
        guest.ClearScript();
        guest.AddCommandFlagOff(Human.MealFlags);
        guest.Proc_registPartChair(guest);
        guest.AddCommandChangeSeb(Human.SEB_H_WALK);
        guest.AddCommandChangeState(Human.STATE_REST_FORCERETURN);
    }

    void DrawGuestOrder(Graphics g) => DrawSlotGrid(g, active: true);
}
