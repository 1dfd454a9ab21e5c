/*
 * Decides which menu entries carry a new mark by looking for unseen items in the data behind them;
 * the sub-menu rows use the same test.
 */
namespace form;

// The marks on menu entries behind which something new waits.
public partial class SubForm
{
    void DrawMainMenuNewMarks(Graphics g, int left, int top)
    {
        for (int row = 0; row < menus_.Length; row++)
        {
            if (LeadsToSomethingNew(menus_[row][0])) DrawNewMark(g, left + 7, top + 26 + 25 * row);
        }
    }

    /// <summary>
    /// A parent entry repeats the test of the entry inside it, so the mark leads the player on from
    /// one menu to the next. A plan counts only while it is also in STATE_FREE.
    /// </summary>
    bool LeadsToSomethingNew(int entry) => entry switch
    {
        MENU_MENU or MENU_MENUSET => Array.Exists(apdat_.menu_, static dish => dish.new_),
        MENU_LEADER => Array.Exists(apdat_.mplan_, static plan => plan.new_ && plan.state_ == ManagePlan.STATE_FREE),
        MENU_ORVENDO => MerchantHasSomethingNew(),
        MENU_CLERKMANAGER => EmploysSomeoneNew(),
        MENU_INFO or MENU_DICTONARY => Array.Exists(apdat_.recipe_, static recipe => recipe.new_),
        _ => false,
    };

    bool MerchantHasSomethingNew()
    {
        foreach (int[] offer in p_data.orvendo_sellItem)
        {
            if (apdat_.food_[offer[0]].new_) return true;
        }
        return false;
    }

    bool EmploysSomeoneNew()
    {
        foreach (int clerk in p_data.clerks)
        {
            if (apdat_.clerkData_[clerk].new_) return true;
        }
        return false;
    }
}
