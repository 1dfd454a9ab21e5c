/*
 * Runs the part of a window's set-up that depends on its type. Init calls InitByType after it has
 * fetched p_data, set frame_ to 0, cleared jingle_ and put up the soft key captions, so the
 * methods named here can build on that state. The choice rests on type_ alone, and UpdateByType
 * makes its own choice from the same field in later updates. Types that share a set-up need not
 * share an update, or the reverse, so a change to one switch has to be checked against the other.
 */
namespace form;

// Routes the set-up to the code of the window's type; a type that is not listed needs none.
public partial class SubForm
{
    /// <summary>
    /// There is no default branch, so an unlisted type passes through silently. TYPE_DIALOG, for
    /// example, already has its text and buttons from MakeDialog. A new type that needs set-up must
    /// get a case here, because nothing reports a missing one.
    /// </summary>
    void InitByType()
    {
        switch (type_)
        {
            // Messages
            case TYPE_EVENT: InitEvent(); break;
            case TYPE_GET_TABLE or TYPE_GET_GUEST or TYPE_GET_NEWMENU: InitAcquisition(); break;

            // Menus
            case TYPE_MAIN_MENU: InitMainMenu(); break;
            // The dish, info and system menus are filled by separate methods but all run on
            // UpdateSubMenu, so each must leave state that this one handler can read.
            case TYPE_MENU_MENU: InitDishMenu(); break;
            case TYPE_INFO_MENU: InitInfoMenu(); break;
            case TYPE_SYSTEM_MENU: InitSystemMenu(); break;
            case TYPE_SAVE_MENU: InitSaveSlotMenu(); break;
            case TYPE_MAPCHANGE: InitMapChange(); break;

            // Session
            case TYPE_CONFIG: InitConfig(); break;
            case TYPE_MANUAL: InitManual(); break;
            case TYPE_SAVE: InitSave(); break;
            case TYPE_CLEARPOINT: InitClearPoint(); break;

            // Staff
            case TYPE_CLERK_INFO or TYPE_CLERK_INFO_FROM_MAIN or TYPE_CLERK_INFO_FROM_ALL: InitClerkInfo(); break;
            case TYPE_CLERK_MANAGER: InitClerkManager(); break;
            // This type has its own set-up, yet UpdateClerkInfo handles its input together with
            // the clerk info types.
            case TYPE_CLERK_SELECT: InitClerkSelect(); break;
            case TYPE_CLERK_JOBSELECT: InitJobSelect(); break;
            case TYPE_CLERK_SKILL_SELECT: InitSkillSelect(); break;
            case TYPE_CLERK_ALL: InitClerkAll(); break;
            case TYPE_JOB_MASTER: InitJobMaster(); break;
            case TYPE_CLERK_JOBOFFER: InitJobOffer(); break;
            // The same set-up and update as TYPE_MENU_SELECT; a change to InitDishSelect reaches
            // both windows.
            case TYPE_MENUPROVIDE: InitDishSelect(); break;
            case TYPE_MENUPROVIDE_MAIN: InitMenuProvideScene(); break;

            // Dishes
            case TYPE_MENU_INFO: InitDishInfo(); break;
            case TYPE_MENU_SET: InitMenuSet(); break;
            case TYPE_MENU_SELECT: InitDishSelect(); break;
            case TYPE_MENUSTREN_FOODSELECT: InitStrengthenChoice(); break;
            case TYPE_MENUSTREN_UP: InitStrengthenResult(); break;
            case TYPE_GUESTOLDER_MENUSELECT: InitGuestOrder(); break;
            // The update of these two types does nothing but close them, so what they show has to
            // be ready before then.
            case TYPE_MENU_EXPLAIN or TYPE_FOOD_EXPLAIN: InitExplanation(); break;

            // Development
            case TYPE_MENU_DEVELOP: InitDevelopment(); break;
            case TYPE_MENU_DEVELOP_FINISH: InitDevelopmentResult(); break;
            case TYPE_MDEV_MENU_SELECT: InitBaseDishChoice(); break;
            case TYPE_MDEV_FOOD_SELECT: InitIngredientChoice(); break;
            case TYPE_MDEV_CLERK_SELECT: InitChefChoice(); break;
            case TYPE_NEW_DISH: InitNewDish(); break;
            case TYPE_NEW_DISH_INFO: InitNewDishInfo(); break;
            case TYPE_RECIPE_DICTIONARY: InitRecipeDictionary(); break;

            // Ingredients
            case TYPE_FOODSEARCH_PLACE: InitSearchPlace(); break;
            case TYPE_FOODSEARCH_MAIN: InitSearch(); break;
            case TYPE_ORVENDO: InitShop(); break;

            // Stores
            case TYPE_LEADER_STUDY: InitPlanStore(); break;
            case TYPE_LEADER_STUDY2: InitPlanList(); break;
            case TYPE_TABLE_CHANGE: InitTableChange(); break;
            case TYPE_AREA_INFO or TYPE_AREA_INFO_FROM_M: InitArea(); break;
            case TYPE_SETLAYOUT: InitLayout(); break;

            // Reports
            case TYPE_GUEST_INFOALL: InitGuestTypes(); break;
            case TYPE_STORE_INFO_TOP: InitStoreInfo(); break;

            // Dormant
            case TYPE_TEST_BUILD: InitTestBuild(); break;
            case TYPE_STORE_INFO: InitBranchBreakdown(); break;
        }
    }
}
