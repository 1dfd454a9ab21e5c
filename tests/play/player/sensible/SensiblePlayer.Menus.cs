/*
 * Decides which dish belongs in which place on the branches' menus and carries it out in the menu
 * window. ArrangeMenus opens that window only when NextSwap or NextStrengthening has something to
 * offer. WorkMenuSet then does one step per call, swaps before strengthening, and backs out when
 * neither is left. SelectMenuPlace steers by Menu.menuSet_storeIndex and Menu.menuSet_index, which
 * tell where the cursor is.
 */
using System.Linq;
using Mellowbite.Engine;
using static form.SubForm;

namespace Mellowbite.Play;

// What the branches serve, and strengthening it with the ingredients that are left over.
partial class SensiblePlayer
{
    const int SlotColumns = 3;
    const int StrengthenCommand = 0, SwapCommand = 1;

    /// <summary>Units of each ingredient that are kept for development.</summary>
    const int KeptForDevelopment = 1;

    /// <summary>The fewest points that make strengthening worth an ingredient.</summary>
    const int WorthStrengthening = 6;

    sealed record MenuPlace(int Branch, int Index)
    {
        public Store Store => Business.now_store[Branch];

        public Menu Dish => Store.menu_set[Index] == Store.MENU_NONE ? null : Game.menu_[Store.menu_set[Index]];

        /// <summary>The last place of a longer menu goes to whatever a guest is asking for.</summary>
        public bool IsSpecial => Index >= SlotColumns && Index == Store.menu_set.Length - 1;

        /// <summary>
        /// An empty place rates 0 and so comes first in NextSwap, while a craved dish in the
        /// special place gets the highest rating there is.
        /// </summary>
        public int Rate(Menu dish) =>
            dish == null ? 0 : IsSpecial && DishSense.IsCraved(dish) ? int.MaxValue : DishSense.Promise(dish);
    }

    static IEnumerable<MenuPlace> MenuPlaces => OpenSlots.SelectMany(
        branch => Business.now_store[branch].menu_set.Select((_, index) => new MenuPlace(branch, index)));

    /// <summary>
    /// The worst place is served first. Dishes already on that branch's menu are excluded, and the
    /// new one must rate strictly higher, or equal dishes would be swapped back and forth. With no
    /// match both parts are null.
    /// </summary>
    static (MenuPlace Place, Menu Dish) NextSwap() => (
        from place in MenuPlaces.OrderBy(place => place.Rate(place.Dish))
        let best = DishesInStock.Except(MenuOf(place.Store)).MaxBy(place.Rate)
        where place.Rate(best) > place.Rate(place.Dish)
        select (place, best)).FirstOrDefault();

    static (MenuPlace Place, Food Food) NextStrengthening() => (
        from place in MenuPlaces
        where place.Dish != null && !place.IsSpecial
        from food in FoodsInStock
        where food.haveNum_ > KeptForDevelopment
        let gain = DishSense.GainFromStrengthening(place.Dish, food)
        where gain >= WorthStrengthening
        orderby gain descending, DishSense.Promise(place.Dish) descending
        select (place, food)).FirstOrDefault();

    void ArrangeMenus()
    {
        if (NextSwap().Dish != null || NextStrengthening().Food != null) ChooseFromMenu(MENU_MENU, MENU_MENUSET);
    }

    void WorkMenuSet(SubForm window)
    {
        // A window that opened by itself only takes dishes in, and has no commands.
        bool hasCommands = window.value1_ != MenuSetPrompted;
        if (NextSwap() is ({ } place, { } dish))
        {
            SelectMenuPlace(place);
            // An empty place has no dish to act on, so the dish list is expected at once, without
            // choosing a command.
            if (hasCommands && place.Dish != null) controls.ChooseRow(window, SwapCommand);
            ChooseListed(TYPE_MENU_SELECT, dish.id_);
        }
        else if (hasCommands && NextStrengthening() is ({ } served, { } food))
        {
            SelectMenuPlace(served);
            controls.ChooseRow(window, StrengthenCommand);
            ChooseListed(TYPE_MENUSTREN_FOODSELECT, food.id_);
        }
        else
        {
            controls.Back();
        }
    }

    void ServeInvitedGuest()
    {
        MenuPlace best = MenuPlaces.Where(place => place.Branch == Menu.menuSet_storeIndex && place.Dish != null)
            .MaxBy(place => place.Dish.menu_taste_ + place.Dish.menu_charm_);
        if (best == null) controls.Back();
        else SelectMenuPlace(best);
        Answer(Expect(TYPE_DIALOG), Yes);
        controls.Wait(2);
    }

    void SelectMenuPlace(MenuPlace place)
    {
        if (Menu.menuSet_storeIndex != place.Branch)
        {
            // The store is changed from the top entry, so the cursor goes up there before moving
            // right.
            controls.PressUntil(KeyCode.UpArrow, () => Menu.menuSet_index == MENUSET_TOPINDEX);
            controls.PressUntil(KeyCode.RightArrow, () => Menu.menuSet_storeIndex == place.Branch);
        }
        // Integer division gives the row: index 4 is in row 1, and GoToColumn then settles the
        // column.
        controls.PressUntil(KeyCode.DownArrow, () => Menu.menuSet_index / SlotColumns == place.Index / SlotColumns);
        controls.GoToColumn(() => Menu.menuSet_index, place.Index);
        controls.Select();
    }
}
