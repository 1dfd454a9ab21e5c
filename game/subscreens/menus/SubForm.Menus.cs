/*
 * Fills the menus with entries and carries out the one chosen. An Init method lists the entries
 * when a menu opens, FrameMenu reports a choice, and ChooseMenuEntry acts on it for main menu and
 * sub-menus alike. An entry either opens a sub-menu on top, or opens a screen through
 * OpenFromMenu, which clears the menus away. Some entries appear only after their event has taken
 * place.
 */
namespace form;

// The store screen's main menu and its three sub-menus: what they list and what each entry does.
public partial class SubForm
{
    void InitMainMenu()
    {
        // The store screen pushes the same window every time, so that the cursor stays where it was.
        menus_ = [];
        AddMenus(MENU_MENU, MENU_LEADER);
        if (IsUnlockedBy(AppData.EVENT_INIT_ORVENDO)) AddMenu(MENU_ORVENDO);
        AddMenus(MENU_CLERKMANAGER, MENU_INFO, MENU_SYSTEM);

        // The last visit may have been in another game, whose menu was longer.
        select_ = Math.Min(select_, menus_.Length - 1);
    }

    /// <summary>
    /// Adds to the list without clearing it, unlike InitMainMenu, because OpenSubMenu makes a new
    /// form with an empty list each time.
    /// </summary>
    void InitDishMenu()
    {
        if (IsUnlockedBy(AppData.EVENT_DEVELOP_ABLE)) AddMenu(MENU_MENUDVELOP);
        AddMenu(MENU_MENUSET);
    }

    void InitInfoMenu() => AddMenus(MENU_STOREINFO, MENU_AREA, MENU_DICTONARY, MENU_TARGET, MENU_CLEARK_ALLINFO);

    void InitSystemMenu() => AddMenus(MENU_SAVE, MENU_CONFIG, MENU_TUTORIAL, MENU_RANKING, MENU_EXIT);

    /// <summary>
    /// The debug switch opens such entries without their events.
    /// </summary>
    bool IsUnlockedBy(int eventId) => apdat_.CheckAlreadyEvent(eventId) || PlayerData.DEBUG_MENU_OPEN;

    void UpdateMainMenu()
    {
        // FrameMenu returns null in updates without a choice. The pattern then fails, and the
        // shortcut keys get their turn.
        if (FrameMenu() is [int entry, _]) ChooseMenuEntry(entry);
        else if (IsPushSoftLabel(AppData.SOFT_SAVE)) OpenFromMenu(TYPE_SAVE);
        else if (canvas_.CheckKeyPulse(Keys.Soft4)) Canvas.OpenBrowser(Config.URL_SITE);
    }

    void UpdateSubMenu()
    {
        // With no form left the application ends.
        if (AnsweredYes()) formMan_.RemoveAllForms();
        else if (FrameMenu() is [int entry, _]) ChooseMenuEntry(entry);
    }

    /// <summary>
    /// An id without a case does nothing, so a new entry needs both a place in an Init method and a
    /// case here.
    /// </summary>
    void ChooseMenuEntry(int entry)
    {
        switch (entry)
        {
            case MENU_MENU: OpenSubMenu(TYPE_MENU_MENU); break;
            case MENU_INFO: OpenSubMenu(TYPE_INFO_MENU); break;
            case MENU_SYSTEM: OpenSubMenu(TYPE_SYSTEM_MENU); break;
            case MENU_LEADER: OpenFromMenu(TYPE_LEADER_STUDY); break;
            case MENU_ORVENDO: OpenFromMenu(TYPE_ORVENDO); break;
            case MENU_CLERKMANAGER: OpenFromMenu(TYPE_CLERK_MANAGER); break;
            case MENU_MENUDVELOP: ChooseDevelopmentEntry(); break;
            case MENU_MENUSET: ChooseMenuSetEntry(); break;
            case MENU_STOREINFO: OpenFromMenu(TYPE_STORE_INFO_TOP); break;
            case MENU_AREA: OpenFromMenu(TYPE_AREA_INFO_FROM_M); break;
            case MENU_DICTONARY: ChooseRecipesEntry(); break;
            case MENU_TARGET: OpenFromMenu(TYPE_GUEST_INFOALL); break;
            case MENU_CLEARK_ALLINFO: OpenFromMenu(TYPE_CLERK_ALL); break;
            case MENU_SAVE: OpenFromMenu(TYPE_SAVE); break;
            case MENU_CONFIG: OpenFromMenu(TYPE_CONFIG); break;
            case MENU_TUTORIAL: OpenFromMenu(TYPE_MANUAL); break;
            case MENU_RANKING: OpenFromMenu(new RankForm()); break;
            // The cursor starts on No. The answer arrives in a later update, where UpdateSubMenu
            // acts on it.
            case MENU_EXIT: Ask("ゲームを終了します", cursor: No); break;
        }
    }

    void ChooseDevelopmentEntry()
    {
        // Only one dish can be studied at a time. In any other state an event names the current
        // dish, which must therefore be set, and the menus close without opening the development
        // screen.
        if (PlayerData.study_state is PlayerData.STATE_STUDY_NONE or PlayerData.STATE_STUDY_END)
        {
            OpenFromMenu(TYPE_MENU_DEVELOP);
            return;
        }
        apdat_.ExecEvent(AppData.EVENT_MDEV_ING, PlayerData.menuDev_selectMenu.name_);
        apdat_.RemoveAllMenuForms();
    }

    void ChooseMenuSetEntry()
    {
        RunOnce(AppData.EVENT_FIRST_MSET);
        OpenFromMenu(new SubForm(TYPE_MENU_SET) { nowStore_index = apdat_.NOWSTORE_INDEX });
    }

    void ChooseRecipesEntry()
    {
        // Starts the recipe list at its first entry instead of where the last visit left it.
        p_data.subWindow_recipeSelect_ = 0;
        OpenFromMenu(TYPE_RECIPE_DICTIONARY);
    }

    /// <summary>
    /// Puts the sub-menu to the right, level with the chosen row: for row 2 it is 2 * 27 - 2 = 52
    /// below this menu's top.
    /// </summary>
    void OpenSubMenu(int type) => Push(new SubForm(type, x_ + 104, y_ + MenuRowHeight * select_ - 2));

    void OpenFromMenu(int type) => OpenFromMenu(new SubForm(type));

    void OpenFromMenu(FormBase screen)
    {
        // The screen goes onto the stack before the menus are removed. As they are gone by the
        // time it closes, the player does not come back to a menu.
        Push(screen);
        apdat_.RemoveAllMenuForms();
    }
}
