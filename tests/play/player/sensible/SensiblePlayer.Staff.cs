/*
 * Keeps kitchens and halls staffed through the manager's window, one action per call.
 * ArrangeStaff, an errand of each round, opens that window when there is work, and Attend then
 * hands it to WorkStaffManager. What to do is worked out afresh from the game's data at each call,
 * so no plan is carried over between actions.
 */
using System.Linq;
using Mellowbite.Engine;
using static form.SubForm;

namespace Mellowbite.Play;

// The staff manager: nobody waits while a place is free, no section goes unmanned, and spare dishes become treats.
partial class SensiblePlayer
{
    const int PlaceColumns = 5;
    const int InspectCommand = 1, WithdrawCommand = 2;

    /// <summary>Copies of a dish that are kept for the branches' menus.</summary>
    const int KeptForMenus = 2;

    /// <summary>The kitchen or the hall of a branch.</summary>
    sealed record Section(int Branch, bool IsHall)
    {
        public int[] Places =>
            IsHall ? Business.now_store[Branch].clerk_hall : Business.now_store[Branch].clerk_kitchen;

        public int Staff => StaffAt(Places).Count();

        public int Vacancies => Places.Length - Staff;

        public float Manning => (float)Staff / Places.Length;
    }

    static IEnumerable<Section> Sections =>
        OpenSlots.SelectMany(slot => new Section[] { new(slot, false), new(slot, true) });

    /// <summary>
    /// The smallest manned share goes first: 1 of 4 places (0.25) before 2 of 5 (0.4). Null when no
    /// clerk is in stock or no place is vacant.
    /// </summary>
    static Section SectionToFill => Business.clerks_stock.IsEmpty()
        ? null
        : Sections.Where(section => section.Vacancies > 0).MinBy(section => section.Manning);

    /// <summary>
    /// Looks for a donor only while some section has nobody. The same kind outranks size: for an
    /// unmanned hall, a hall with 2 beats a kitchen with 5. Asking for more than 1 keeps the donor
    /// manned.
    /// </summary>
    static Section SectionToThin => Sections.FirstOrDefault(section => section.Staff == 0) is { } unmanned
        ? Sections.Where(section => section.Staff > 1)
            .MaxBy(section => (section.IsHall == unmanned.IsHall, section.Staff))
        : null;

    static Menu SpareDish => DishesInStock.FirstOrDefault(dish => dish.haveNum_ > KeptForMenus);

    void ArrangeStaff()
    {
        if ((SectionToFill ?? SectionToThin) != null || SpareDish != null) ChooseFromMenu(MENU_CLERKMANAGER);
    }

    void WorkStaffManager(SubForm manager)
    {
        if (SectionToFill is { } vacant) PutToWork(manager, vacant);
        else if (SectionToThin is { } crowded) RunCommand(manager, crowded, WithdrawCommand);
        else if (SpareDish is { } dish) Treat(manager, dish);
        else controls.Back();
    }

    void PutToWork(SubForm manager, Section section)
    {
        SelectPlace(manager, section, Array.IndexOf(section.Places, ClerkData.CLERK_NONE));
        SubForm cards = Expect(TYPE_CLERK_SELECT);
        // The job check is compared first; the disp_v total only separates equals.
        ClerkData best = cards.ary2.MaxBy(clerk => (clerk.job_.Check(SectionFlag(section.IsHall)), clerk.disp_v.Sum()));
        controls.GoToColumn(() => cards.page2_, cards.ary2.IndexOf(best));
        controls.Select();
        controls.Wait(2);
    }

    void Treat(SubForm manager, Menu dish)
    {
        Section[] manned = [.. Sections.Where(section => section.Staff > 0)];
        RunCommand(manager, manned[Today % manned.Length], InspectCommand);
        Expect(TYPE_CLERK_INFO);
        controls.Select();
        ChooseListed(TYPE_MENUPROVIDE, dish.id_);
    }

    /// <summary>Runs one of the manager's commands on the last clerk of a section.</summary>
    void RunCommand(SubForm manager, Section section, int command)
    {
        // The section must have staff, or the index would be -1; both callers filter for that.
        SelectPlace(manager, section, Array.FindLastIndex(section.Places, id => id != ClerkData.CLERK_NONE));
        controls.ChooseRow(manager, command);
    }

    void SelectPlace(SubForm manager, Section section, int place)
    {
        controls.PressUntil(KeyCode.Backspace, () => manager.page2_ == CP2_MENU);
        // Rows count open branches, not slot numbers: with slots 0 and 2 open, slot 2 is row 1.
        controls.GoToRow(() => manager.page_, OpenSlots.ToList().IndexOf(section.Branch));
        controls.Press(KeyCode.RightArrow);
        if (section.IsHall) controls.Press(KeyCode.DownArrow);
        // Place 7 is in the second row of five, so one more step down precedes the move to select_
        // 7.
        if (place >= PlaceColumns) controls.Press(KeyCode.DownArrow);
        controls.GoToColumn(() => manager.select_, place);
        controls.Select();
    }
}
