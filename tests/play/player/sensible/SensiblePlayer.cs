using System.Linq;
using Mellowbite.Testing;
using static form.SubForm;

namespace Mellowbite.Play;

/// <summary>
/// Somebody who runs the business as its hints suggest: they take every chance they can afford and improve what
/// they sell. How far ahead they think is a matter of their habits.
/// </summary>
public sealed partial class SensiblePlayer(Driver driver, Habits habits) : Player(driver)
{
    /// <summary>The hours at which the player goes through their errands.</summary>
    static readonly int[] RoundHours = [8, 14, 21];

    readonly Queue<Action> errands = new();
    int lastRound = -1;

    /// <summary>The money that is not needed for the next stock and wages.</summary>
    static long Spare => Money - Business.GetSalaryPay() - Branches.SelectMany(MenuOf).Sum(dish => dish.GetMenuCost());

    /// <summary>Whether it is too late for anything dear to earn its price back.</summary>
    bool CountsPoints => habits.PlaysForPoints && Year >= 14;

    protected override void Manage()
    {
        if (Hour != lastRound && RoundHours.Contains(Hour) && errands.Count == 0)
        {
            lastRound = Hour;
            Action[] round = [OrderPlan, GoShopping, ArrangeStaff, Develop, ArrangeMenus, ChangeTable, ReadReports];
            foreach (Action errand in round) errands.Enqueue(errand);
        }
        if (errands.TryDequeue(out Action next)) next();
    }

    protected override void Attend(SubForm window)
    {
        switch (Ledger.NoteWindow(window).type_)
        {
            case TYPE_LEADER_STUDY2: ChoosePlan(window); break;
            case TYPE_GUESTOLDER_MENUSELECT: ServeInvitedGuest(); break;
            case TYPE_ORVENDO: Shop(window); break;
            case TYPE_FOODSEARCH_PLACE: ChooseSearchPlace(window); break;
            case TYPE_CLERK_JOBOFFER: Hire(window); break;
            case TYPE_CLERK_MANAGER: WorkStaffManager(window); break;
            case TYPE_JOB_MASTER: ChangeJob(window); break;
            case TYPE_MENU_DEVELOP: StartDevelopment(window); break;
            case TYPE_MENU_SET: WorkMenuSet(window); break;
            default: base.Attend(window); break;
        }
    }

    /// <summary>Chooses from the first page of a list of dishes or ingredients.</summary>
    void ChooseListed(int listType, int id)
    {
        SubForm list = Expect(listType);
        controls.ChooseRow(list, Menu.subwin_disp[list.page_].IndexOf(id));
    }
}
