/*
 * Does the bookkeeping due when the clock passes midnight, since each day of the clock is a month.
 * ProgressTime calls BeginYear first, if the year changed, and then BeginMonth, which frees plans,
 * restocks dishes, lets the stores' attraction fade and fails an invited guest's plan that is
 * still open.
 */
using static main.AppData;

namespace form;

// What the turn of a month and of a year brings.
public partial class GameForm
{
    const int April = 3, May = 4, November = 10;

    // The two years of an account book, and the place of the income among a month's figures.
    const int ThisYear = 0, LastYear = 1;
    const int Income = 0;

    /// <summary>The report line that books a cost as the store's own expense.</summary>
    const int StoreExpense = -1;

    /// <summary>
    /// Adding 11 instead of subtracting 1 keeps the result from going negative: January gives (0 +
    /// 11) % 12 = 11, and April gives 14 % 12 = 2.
    /// </summary>
    int PreviousMonth => (Month + MonthsPerYear - 1) % MonthsPerYear;

    static void TurnYear(int[][][][] book)
    {
        foreach (int[][][] line in book)
        {
            (line[ThisYear], line[LastYear]) = (line[LastYear], line[ThisYear]);
            // The swap brings the figures of two years ago back as this year's, so they must be
            // zeroed before anything is added to them.
            foreach (int[] figures in line[ThisYear]) Array.Clear(figures);
        }
    }

    void BeginYear()
    {
        // The income is summed before TurnYear, which leaves only zeros under ThisYear.
        long income = 0;
        foreach ((int slot, _) in OpenStores())
        {
            foreach (int[] figures in p_data.player_income[slot][ThisYear]) income += figures[Income];
        }
        p_data.player_yearhighIncome = Math.Max(p_data.player_yearhighIncome, income);

        TurnYear(p_data.player_income);
        TurnYear(p_data.player_report);
        foreach (int[] visits in p_data.player_restComeNum) Array.Clear(visits);
    }

    void BeginMonth()
    {
        JSystem.Gc();
        if (Month == May && RunOnce(EVENT_DEVELOP_ABLE)) apdat_.AddPopupMessage(PUPID_ABLE_MENUDEV, null);
        if (Year == ENDING_YEAR && Month == April) ReachEnding();

        FreeWaitingPlans();
        // In January BeginYear has already turned the books, so December's income is read from
        // LastYear.
        foreach ((int slot, Store store) in OpenStores())
            store.Update_sngOlder(p_data.player_income[slot][Month == 0 ? LastYear : ThisYear][PreviousMonth][Income]);
        RestockStores();
        FadeAttraction();
        GiveUpOnInvitedGuest();

        if (Year == 0 && Month == November && RunOnce(EVENT_INIT_ORVENDO))
            apdat_.AddPopupMessage(PUPID_ABLE_BUYFOOD, null);
    }

    void FreeWaitingPlans()
    {
        foreach (ManagePlan plan in apdat_.mplan_)
        {
            // The cycle counts months from 1: in April, Month is 3 and the search is for 4.
            if (plan.state_ != ManagePlan.STATE_STANDBY || Array.IndexOf(plan.standby_cycle_, Month + 1) < 0) continue;
            plan.ChangeState(ManagePlan.STATE_FREE);
            apdat_.AddPopupMessage(PUPID_ADD_MPLAN, plan.name_);
        }
    }

    void RestockStores()
    {
        long total = 0;
        foreach ((int slot, Store store) in OpenStores())
        {
            int cost = Restock(store);
            apdat_.SubMoney(cost, slot, StoreExpense);
            total += cost;
        }
        apdat_.AddMoneyPopupMessage(PUPID_KEEPCOST, total);
    }

    /// <returns>The cost: a full batch for every dish of which any was sold.</returns>
    int Restock(Store store)
    {
        int cost = 0;
        for (int i = 0; i < store.menu_set.Length; i++)
        {
            if (store.menu_set[i] == Store.MENU_NONE) continue;
            Menu dish = apdat_.menu_[store.menu_set[i]];
            // The sales count is reset even for a dish with full stock, so this comes before the
            // skip below.
            dish.sell_num_ = 0;
            if (store.menu_stock[i] >= dish.stock_menuStockMax) continue;

            store.menu_stock[i] = dish.stock_menuStockMax;
            cost += dish.GetMenuCost();
        }
        return cost;
    }

    /// <summary>The everyday music returns once no store is the talk of the town any more.</summary>
    void FadeAttraction()
    {
        const int noticeable = 10, booming = 25;
        bool anyBooming = false;
        foreach ((_, Store store) in OpenStores())
        {
            // A value of 80 falls month by month to 40, 20, 10 and 5, which is cut to 0; only the
            // 40 still counts as booming.
            store.eva_storeAttract_ /= 2;
            if (store.eva_storeAttract_ < noticeable) store.eva_storeAttract_ = 0;
            anyBooming |= store.eva_storeAttract_ >= booming;
        }
        if (!anyBooming) apdat_.PlayBgm(RESSOUND_SND_BGM_MAIN1);
    }

    void GiveUpOnInvitedGuest()
    {
        // WelcomeInvitedGuest sets the acting state; if it still stands when the month turns, the
        // plan has failed. A task of -1 points at no plan.
        if (p_data.guest_state != PlayerData.GUESTSTATE_ACTING || p_data.guest_task == -1) return;
        ManagePlan plan = apdat_.mplan_[p_data.guest_task];
        plan.ChangeState(plan.nextState_fail_);
        p_data.guest_state = PlayerData.GUESTSTATE_FREE;
    }
}
