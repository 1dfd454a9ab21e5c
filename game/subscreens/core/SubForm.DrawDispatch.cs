/*
 * Picks a drawing method by matching type_ against the type constants. The switch runs afresh on
 * each call, so a changed type_ takes effect at the next draw. Types that share a method give it
 * only the Graphics, so whatever differs between them has to be told apart inside it; menus are
 * also passed a look. A new type needs a label here, with a number unlike those already listed,
 * because C# rejects duplicate case labels.
 */
namespace form;

// Routes the drawing to the code of the window's type; a type that is not listed shows nothing.
public partial class SubForm
{
    void DrawByType(Graphics g)
    {
        // The order of the cases has no effect, since the labels are distinct constants: 47
        // reaches DrawTableInfo and 48 DrawTableChange wherever they stand.
        switch (type_)
        {
            // Messages
            case TYPE_TALK: DrawTalk(g); break;
            case TYPE_DIALOG or TYPE_NO_MYMENU: DrawDialog(g); break;
            case TYPE_EVENT: DrawEvent(g); break;
            case TYPE_NEWS: DrawNews(g); break;
            case TYPE_DIALOG_SYSTEM: DrawSystemMessage(g); break;
            // Types 63, 64 and 65 arrive here with the same call, so only type_ says which kind
            // was gained.
            case TYPE_GET_TABLE or TYPE_GET_GUEST or TYPE_GET_NEWMENU: DrawAcquisition(g); break;

            // Menus
            case TYPE_MAIN_MENU: DrawMenu(g, MainMenuLook); break;
            case TYPE_MENU_MENU or TYPE_INFO_MENU or TYPE_SYSTEM_MENU or TYPE_SAVE_MENU:
                // SubMenuLook also serves the three dormant menus near the end, so a change to it
                // reaches seven types.
                DrawMenu(g, SubMenuLook);
                break;
            case TYPE_MAPCHANGE: DrawMapChange(g); break;

            // Session
            case TYPE_CONFIG: DrawConfig(g); break;
            case TYPE_MANUAL: DrawManual(g); break;
            case TYPE_SAVE: DrawSave(g); break;
            case TYPE_CLEARPOINT: Draw_clearPoint(g); break;
            case TYPE_NEWGAME: DrawNewGame(g); break;

            // Staff
            case TYPE_CLERK_INFO or TYPE_CLERK_INFO_FROM_MAIN or TYPE_CLERK_INFO_FROM_ALL or TYPE_CLERK_SELECT:
                // A change to DrawClerkInfo shows in all four of these windows, including type 27.
                DrawClerkInfo(g);
                break;
            case TYPE_CLERK_MANAGER: DrawClerkManager(g); break;
            case TYPE_CLERK_JOBSELECT: DrawJobSelect(g); break;
            case TYPE_CLERK_SKILL_SELECT: DrawSkillSelect(g); break;
            case TYPE_CLERK_ALL: DrawClerkAll(g); break;
            case TYPE_PAYSALARY: DrawSalary(g); break;
            case TYPE_JOB_CHANGE: DrawJobChange(g); break;
            case TYPE_JOB_CHANGE_SETSKILL: DrawJobChangeSkill(g); break;
            case TYPE_JOB_MASTER: DrawJobMaster(g); break;
            case TYPE_CLERK_JOBOFFER: DrawJobOffer(g); break;
            // DrawDishSelect also draws TYPE_MENU_SELECT and TYPE_MDEV_MENU_SELECT, so check all
            // three windows when changing it.
            case TYPE_MENUPROVIDE: DrawDishSelect(g); break;
            case TYPE_MENUPROVIDE_MAIN: DrawMenuProvideScene(g); break;

            // Dishes
            case TYPE_MENU_INFO: DrawDishInfo(g); break;
            case TYPE_MENU_SET: DrawMenuSet(g); break;
            case TYPE_MENU_SELECT: DrawDishSelect(g); break;
            case TYPE_MENUSTREN_FOODSELECT: DrawStrengthenChoice(g); break;
            case TYPE_MENUSTREN_UP: DrawStrengthenResult(g); break;
            case TYPE_GUESTOLDER_MENUSELECT: DrawGuestOrder(g); break;
            // DispEnExplain opens these two with a dish id or an ingredient id in the same
            // constructor argument, so type_ is what tells which kind of id it is.
            case TYPE_MENU_EXPLAIN or TYPE_FOOD_EXPLAIN: DrawExplanation(g); break;

            // Development
            case TYPE_MENU_DEVELOP: DrawDevelopment(g); break;
            case TYPE_MENU_DEVELOP_FINISH: DrawDevelopmentResult(g); break;
            case TYPE_MDEV_MENU_SELECT: DrawDishSelect(g); break;
            case TYPE_MDEV_FOOD_SELECT: DrawIngredientChoice(g); break;
            case TYPE_MDEV_CLERK_SELECT: DrawChefChoice(g); break;
            case TYPE_NEW_DISH: DrawNewDish(g); break;
            case TYPE_NEW_DISH_INFO: DrawNewDishInfo(g); break;
            case TYPE_RECIPE_GET: DrawRecipeGet(g); break;
            case TYPE_RECIPE_DICTIONARY: DrawRecipeDictionary(g); break;

            // Ingredients
            case TYPE_FOODSEARCH_PLACE: DrawSearchPlace(g); break;
            case TYPE_FOODSEARCH_MAIN: DrawSearch(g); break;
            // ShowsExplanationTab names this type and TYPE_RECIPE_DICTIONARY one by one, beside
            // the lists covered by ListsDishesOrIngredients.
            case TYPE_ORVENDO: DrawShop(g); break;

            // Stores
            case TYPE_LEADER_STUDY2: DrawPlanList(g); break;
            case TYPE_TABLE_INFO: DrawTableInfo(g); break;
            case TYPE_TABLE_CHANGE: DrawTableChange(g); break;
            case TYPE_AREA_INFO or TYPE_AREA_INFO_FROM_M: DrawArea(g); break;
            case TYPE_SETLAYOUT: DrawLayout(g); break;
            case TYPE_REFORM or TYPE_STORE_NEWOPEN or TYPE_STORE_MOVE or TYPE_STORE_EXTEND:
                // Opening, moving, extending and reforming a store share one method, so a step
                // meant for one of them must test type_.
                DrawStoreTransition(g);
                break;

            // Reports
            case TYPE_GUEST_INFO or TYPE_GUEST_INFO_FROM_G: DrawGuestInfo(g); break;
            case TYPE_GUEST_INFOALL: DrawGuestTypes(g); break;
            case TYPE_STORE_REPORT: Draw_storeReport(g); break;
            case TYPE_STORE_INFO_TOP: DrawStoreInfo(g); break;
            case TYPE_STORE_POPULAR: DrawPopularity(g); break;

            // Dormant
            case TYPE_CLERK_MENU: DrawMenu(g, StaffMenuLook); break;
            case TYPE_SETTING_MENU or TYPE_ACTION_MENU or TYPE_LIST_MENU: DrawMenu(g, SubMenuLook); break;
            case TYPE_PAYSALARY_LIST: DrawSalaryFrame(g); break;
            // Drawn from scrollValue_ onwards, so the scroll has to be set before this runs.
            case TYPE_CLERK_LIST: DrawClerkList(g); break;
        }
    }
}
