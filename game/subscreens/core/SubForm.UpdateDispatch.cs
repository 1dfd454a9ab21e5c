/*
 * Hands each update to the handler of the window's type. Update calls UpdateByType last, after the
 * arrow countdown, the loop counter, any waiting jingle and the shared animations have moved on.
 * While wait_ holds the window, Update returns early and no handler runs. Handlers read keys
 * through the shared tests and may close the window themselves; Update returns true either way.
 */
namespace form;

// Routes each frame's input to the code of the window's type.
public partial class SubForm
{
    /// <summary>
    /// Unlike InitByType this switch has a default, so a type without a case still reacts to keys.
    /// </summary>
    void UpdateByType()
    {
        switch (type_)
        {
            // Messages
            case TYPE_TALK: UpdateTalk(); break;
            // MakeNoMymenu builds an ordinary dialog and then changes only its type, so both types
            // arrive with buttons and cursor filled in the same way.
            case TYPE_DIALOG or TYPE_NO_MYMENU: UpdateDialog(); break;
            case TYPE_EVENT: UpdateEvent(); break;
            case TYPE_NEWS: UpdateNews(); break;
            // Reached only when the hold has run out, because IsHeld counts wait_ down first. With
            // MakeWait(3), two updates are held at 2 and 1, and the third brings wait_ to 0 and
            // gets here.
            case TYPE_WAIT: UpdateWait(); break;
            case TYPE_DIALOG_SYSTEM: UpdateSystemMessage(); break;
            case TYPE_GET_TABLE or TYPE_GET_GUEST or TYPE_GET_NEWMENU: UpdateAcquisition(); break;

            // Menus
            case TYPE_MAIN_MENU: UpdateMainMenu(); break;
            // One handler serves three menus that were filled by three different set-up methods.
            case TYPE_MENU_MENU or TYPE_INFO_MENU or TYPE_SYSTEM_MENU: UpdateSubMenu(); break;
            case TYPE_SAVE_MENU: UpdateSaveSlotMenu(); break;
            case TYPE_MAPCHANGE: UpdateMapChange(); break;

            // Session
            case TYPE_CONFIG: ProConfig(); break;
            case TYPE_MANUAL: UpdateManual(); break;
            case TYPE_SAVE: UpdateSave(); break;
            case TYPE_CLEARPOINT: Update_clearPoint(); break;
            case TYPE_NEWGAME: UpdateNewGame(); break;

            // Staff
            case TYPE_CLERK_INFO or TYPE_CLERK_INFO_FROM_MAIN or TYPE_CLERK_INFO_FROM_ALL or TYPE_CLERK_SELECT:
                // TYPE_CLERK_SELECT joins the info windows here although InitClerkSelect prepares
                // it, so this handler must cope with the state of both set-ups.
                UpdateClerkInfo();
                break;
            case TYPE_CLERK_MANAGER: UpdateClerkManager(); break;
            case TYPE_CLERK_JOBSELECT: UpdateJobSelect(); break;
            case TYPE_CLERK_SKILL_SELECT: UpdateSkillSelect(); break;
            case TYPE_CLERK_ALL: UpdateClerkAll(); break;
            case TYPE_PAYSALARY: UpdateSalary(); break;
            case TYPE_JOB_CHANGE: UpdateJobChange(); break;
            case TYPE_JOB_CHANGE_SETSKILL: UpdateJobChangeSkill(); break;
            case TYPE_JOB_MASTER: UpdateJobMaster(); break;
            case TYPE_CLERK_JOBOFFER: UpdateJobOffer(); break;
            case TYPE_MENUPROVIDE: UpdateDishSelect(); break;
            case TYPE_MENUPROVIDE_MAIN: UpdateMenuProvideScene(); break;

            // Dishes
            case TYPE_MENU_INFO: UpdateDishInfo(); break;
            case TYPE_MENU_SET: UpdateMenuSet(); break;
            case TYPE_MENU_SELECT: UpdateDishSelect(); break;
            case TYPE_MENUSTREN_FOODSELECT: UpdateStrengthenChoice(); break;
            case TYPE_MENUSTREN_UP: UpdateStrengthenResult(); break;
            case TYPE_GUESTOLDER_MENUSELECT: UpdateGuestOrder(); break;
            // Closes without advancing frame_, which UpdatePlainWindow would do.
            case TYPE_MENU_EXPLAIN or TYPE_FOOD_EXPLAIN: CloseOnSelectOrBack(); break;

            // Development
            case TYPE_MENU_DEVELOP: UpdateDevelopment(); break;
            case TYPE_MENU_DEVELOP_FINISH: UpdateDevelopmentResult(); break;
            case TYPE_MDEV_MENU_SELECT: UpdateBaseDishChoice(); break;
            case TYPE_MDEV_FOOD_SELECT: UpdateIngredientChoice(); break;
            case TYPE_MDEV_CLERK_SELECT: UpdateChefChoice(); break;
            case TYPE_NEW_DISH: UpdateNewDish(); break;
            case TYPE_NEW_DISH_INFO: UpdateNewDishInfo(); break;
            // Gives the same result as the default branch: frame_ advances, and select or back
            // closes the window.
            case TYPE_RECIPE_GET: UpdatePlainWindow(); break;
            case TYPE_RECIPE_DICTIONARY: UpdateRecipeDictionary(); break;

            // Ingredients
            case TYPE_FOODSEARCH_PLACE: UpdateSearchPlace(); break;
            case TYPE_FOODSEARCH_MAIN: UpdateSearch(); break;
            case TYPE_ORVENDO: UpdateShop(); break;

            // Stores
            case TYPE_LEADER_STUDY2: UpdatePlanList(); break;
            case TYPE_TABLE_INFO: UpdateTableInfo(); break;
            case TYPE_TABLE_CHANGE: UpdateTableChange(); break;
            case TYPE_AREA_INFO or TYPE_AREA_INFO_FROM_M: UpdateArea(); break;
            case TYPE_SETLAYOUT: UpdateLayout(); break;
            case TYPE_REFORM or TYPE_STORE_NEWOPEN or TYPE_STORE_MOVE or TYPE_STORE_EXTEND:
                // None of these four types has a case in InitByType, so the handler starts from
                // what the window's maker and the common part of Init have set, with frame_ at 0.
                UpdateStoreTransition();
                break;
            case TYPE_CHANGE_NOWSTOREINDEX: UpdateShownStoreChange(); break;

            // Reports
            case TYPE_GUEST_INFO or TYPE_GUEST_INFO_FROM_G: UpdateGuestInfo(); break;
            case TYPE_GUEST_INFOALL: UpdateGuestTypes(); break;
            case TYPE_STORE_INFO_TOP: UpdateStoreInfo(); break;
            case TYPE_STORE_POPULAR: UpdatePlainWindow(); break;

            // Dormant
            case TYPE_DIALOG_CHARA: UpdateDialog(); break;
            case TYPE_CLERK_MENU or TYPE_SETTING_MENU: FrameMenu(); break;
            // Select does nothing here, since CloseOnBack tests only the back caption.
            case TYPE_ACTION_MENU or TYPE_LIST_MENU or TYPE_ENDING: CloseOnBack(); break;
            // The empty case keeps this type away from the default branch, where select or back
            // would close it.
            case TYPE_TEST_BUILD: break;
            case TYPE_PAYSALARY_LIST: UpdateSalaryList(); break;
            case TYPE_FOODSEARCH_LIST: UpdateFindsList(); break;
            case TYPE_STORE_INFO: UpdateBranchBreakdown(); break;
            case TYPE_MEDAL_GET: UpdateMedalNotice(); break;
            case TYPE_GET_MONEY: UpdateMoneyTransfer(); break;
            // Also serves types that have a set-up but no case here, such as TYPE_LEADER_STUDY. A
            // new type lands here until it gets its own case, and then closes at the first select
            // or back.
            default: UpdatePlainWindow(); break;
        }
    }
}
