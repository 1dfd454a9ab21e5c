/*
 * Merges what this game achieved into the system save when BeginMonth reaches the ending month.
 * ReachEnding runs the event and pushes a window, then KeepBestValues rebuilds four blocks through
 * BestValues, and SaveSystem comes last so that it stores the new blocks.
 */
using static main.AppData;

namespace form;

// The end of the fifteenth year: the reckoning, and the best of staff and dishes kept for every game to come.
public partial class GameForm
{
    const int JobLevelMax = 100;

    void ReachEnding()
    {
        apdat_.ExecEvent(EVENT_ED_1, JString.ValueOf(Year));
        apdat_.Push(new SubForm(SubForm.TYPE_CLEARPOINT));
        apdat_.save_.ints[SAVEI_ENDING] = 1;
        apdat_.sysSave_.ints[SYSSAVEI_OPEN_HIGHSPEED] = 1;
        KeepBestValues();
        apdat_.SaveSystem();
    }

    void KeepBestValues()
    {
        byte[][] blocks = apdat_.sysSave_.bins;
        var levels = new BestValues(blocks[SYSSAVEB_CLERK_JOBLV]);
        var salaries = new BestValues(blocks[SYSSAVEB_CLERK_SALARY]);
        var bonuses = new BestValues(blocks[SYSSAVEB_CLERK_BONUSUP]);
        foreach (ClerkData clerk in apdat_.clerkData_)
        {
            // The clamp keeps a level within the single byte that BestValues reads for it.
            foreach (int level in clerk.job_lv_) levels.OfferByte(Math.Clamp(level, 0, JobLevelMax));
            salaries.OfferInt(clerk.salary_);
            foreach (int bonus in clerk.bonus_up) bonuses.OfferShort(bonus);
        }

        var dishes = new BestValues(blocks[SYSSAVEB_MENU_PARAM]);
        // Values are matched by order alone. A dish with five elements takes 4 + 4 + 5 * 2 = 18
        // bytes, so changing the order of dishes or of these offers would compare unlike values.
        foreach (Menu dish in apdat_.menu_)
        {
            dishes.OfferInt(dish.menu_taste_);
            dishes.OfferInt(dish.menu_charm_);
            foreach (int element in dish.v_param_) dishes.OfferShort(element);
        }

        blocks[SYSSAVEB_CLERK_JOBLV] = levels.ToByteArray();
        blocks[SYSSAVEB_CLERK_SALARY] = salaries.ToByteArray();
        blocks[SYSSAVEB_CLERK_BONUSUP] = bonuses.ToByteArray();
        blocks[SYSSAVEB_MENU_PARAM] = dishes.ToByteArray();
        LogOut($"■GameForm.ProgressTime menuParam={JString.ValueOf(blocks[SYSSAVEB_MENU_PARAM].Length)}");
    }
}
