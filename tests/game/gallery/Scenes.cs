/*
 * Builds the list of pictures for the gallery, where a Scene pairs a name with steps that drive
 * the real game through a Stage. All joins the groups into one list, and nothing is played until
 * Stage.Set runs a scene's steps. Set first loads the saved game that SixthYear filled, so scenes
 * count on that game's stores, staff and finds and not on the scene before. The helpers below the
 * groups write to shared data, such as the plans in Game.mplan_, the fields of Player and the
 * settings, before the form that reads them is opened.
 */
using System.IO;
using System.Linq;
using Mellowbite.Tests.Screens;
using static form.SubForm;
using static tovel.plina.ui.Keys;

namespace Mellowbite.Tests.Gallery;

/// <summary>Every screen, window and page that a player can come to see.</summary>
static class Scenes
{
    /// <summary>
    /// Cook is an index into clerkData_, and is added to SpeakerFirstClerk to give the clerk's
    /// speaker number. Guest serves both as a speaker number and as a guest_index.
    /// </summary>
    const int Cook = 0, Guest = 9;

    /// <summary>
    /// Looked up on each use, so a lambda in the lists reads the game at the time its scene is
    /// played.
    /// </summary>
    static AppData Game => AppData.GetInstance();

    static PlayerData Player => PlayerData.GetInstance();

    /// <summary>
    /// The argument is needed only for its number of manual texts, which sets how many manual
    /// scenes there are. A new group must go before OtherShapes, or its pictures would be taken in
    /// a resized window.
    /// </summary>
    public static IEnumerable<Scene> All(AppData game) =>
    [
        .. Title, .. StoreScreen, .. Messages, .. Menus, .. Session, .. Staff, .. Recruiting, .. Dishes,
        .. Development, .. Ingredients, .. Stores, .. Reports,
        .. Pages("manual", game.manualTexts_.Length, s => s.Open(TYPE_MANUAL)),
        .. OtherShapes,
    ];

    /// <summary>
    /// Title() ends with a press that passes the opening, so the keys that follow start from the
    /// menu. A save is broken or blocked only once the title is up, and Stage.Set puts it right
    /// before the next scene. The words First and Second in the lent catalogue must stay in
    /// ScreenWords.LatinInJapanese, or Strays would report them on a Japanese screen.
    /// </summary>
    static Scene[] Title =>
    [
        new("title", s => s.Title()),
        new("title-slot-used", s => s.Title().Press(Select)),
        new("title-slot-free", s => s.Title().Press(Select, Right)),
        new("title-slot-menu", s => s.Title().Press(Select, Select).Shows(TYPE_SAVE_MENU)),
        new("title-slot-delete", s => s.Title().Press(Select, Select, Up, Select).Shows(TYPE_DIALOG)),
        .. Pages("title-new-game", 4, s => s.Title().Press(Select, Right, Select, Down).Shows(TYPE_NEWGAME)),
        .. Pages("title-high-scores", 2, s => s.Title().Press(Down, Select)),
        new("title-name-entry", s => s.Title().Press(Select, Right, Select, Select)),
        new("title-slot-unreadable", s => s.Title().Given(s.BreakAutosave).Press(Select, Up)),
        new("title-slot-unreadable-load",
            s => s.Title().Given(s.BreakAutosave).Press(Select, Up, Select).Shows(TYPE_DIALOG)),
        new("title-slot-damaged", s => s.Title().Given(s.DamageAutosave).Press(Select, Up)),
        new("title-slot-damaged-load",
            s => s.Title().Given(s.DamageAutosave).Press(Select, Up, Select).Shows(TYPE_DIALOG)),
        new("title-slot-delete-refused", s => s.Title().Given(s.BlockOtherSave)
            .Press(Select, Right, Select, Up, Select, Left, Select).Shows(TYPE_DIALOG)),
        new("title-language", s => s.Title().Open(new LanguageForm())),
        new("title-support", s => s.Title().Open(new SpForm())),
        new("title-support-question", s => s.Title().Open(new SpForm()).Press(Select).Shows(TYPE_DIALOG)),
        new("title-catalogue", s => s.Title().Given(
            () => Catalogue.Lend("1\t0\t1\tFirst\n3\t0\t2\tSecond", () => s.Open(new LineupForm())))),
    ];

    /// <summary>
    /// Play and PlayUntil close the SubForm windows on top as they run, so the MakeWait form is
    /// pushed after them. It also gives Stage.HasBeenLeft a form to watch, which playing alone
    /// would leave null. The hour is tested for equality, so a run from 23 to 1 can cross midnight.
    /// OtherShapes takes StoreScreen[0], so the plain store must stay first.
    /// </summary>
    static Scene[] StoreScreen =>
    [
        new("store", s => s.Open(MakeWait(1))),
        new("store-last-sale", s => s.PlayUntil(() => Player.now_store[0].sellData_cnt > 0).Open(MakeWait(1))),
        new("store-best-sellers", s => StatusBar(s, PlayerData.BTM_STATE_SELL)),
        new("store-takings", s => StatusBar(s, PlayerData.BTM_STATE_INCOME)),
        new("store-takings-other-currency", s => StatusBar(s.Given(OtherCurrency), PlayerData.BTM_STATE_INCOME)),
        new("store-study-kitchen", s => s.Given(StartCooking).Play(from: 20, to: 23).Open(MakeWait(1))),
        new("store-study-kitchen-hundreds",
            s => s.Given(StartCookingAHundredUp).Play(from: 20, to: 23).Open(MakeWait(1))),
        new("store-night", s => s.Play(from: 19, to: 20).Open(MakeWait(1))),
        new("store-spring", s => AtTheBack(s, month: 3, hour: 12)),
        new("store-summer", s => AtTheBack(s, month: 6, hour: 12)),
        new("store-summer-night", s => AtTheBack(s, month: 6, hour: 21)),
        new("store-autumn", s => AtTheBack(s, month: 9, hour: 12)),
        new("store-winter", s => AtTheBack(s, month: 0, hour: 12)),
        new("store-report", s => s.Play(from: 23, to: 1).Open(MakeWait(1))),
    ];

    /// <summary>
    /// The merchant's talk comes from the shop window and not from TalkBy, so Shows first checks
    /// that it has come up. In message-newspaper-out, HasBeenLeft follows the newspaper and not the
    /// announcement, since the newspaper is opened first.
    /// </summary>
    static Scene[] Messages =>
    [
        new("message-talk-secretary", s => s.Open(TalkBy(SpeakerSecretary)).Press(Select)),
        new("message-talk-merchant", s => s.Open(TYPE_ORVENDO).Shows(TYPE_TALK).ShowWhole()),
        new("message-talk-guest", s => s.Open(TalkBy(Guest)).Press(Select)),
        new("message-talk-clerk", s => s.Open(TalkBy(SpeakerFirstClerk + Cook)).Press(Select)),
        new("message-notice", s => s.Open(MakeDialog("資金が足りません"))),
        new("message-system", s => s.Open(MakeSystemDialog(0, Game.furnitureSet_[4].name_))),
        new("message-pause", s => s.Open(MakeWait(20))),
        new("message-good-news", s => s.Open(EventIn(EVENT_HAPPY)).Wait(70)),
        new("message-bad-news", s => s.Open(EventIn(EVENT_UNHAPPY)).Wait(70)),
        new("message-newspaper", s => s.Open(MakeNews(0, StoreName))),
        new("message-newspaper-out", s => s.Open(MakeNews(0, StoreName)).Open(AppData.MakeNewsAnnouncement())),
        new("message-new-table", s => s.Open(new SubForm(TYPE_GET_TABLE) { furnitureSet_index = 17 }).Wait(30)),
        new("message-new-guest", s => s.Open(new SubForm(TYPE_GET_GUEST) { guest_index = Guest }).Wait(30)),
        new("message-new-dish", s => s.Open(new SubForm(TYPE_GET_NEWMENU) { menu_index = 20 }).Wait(30)),
        new("message-new-recipe", s => s.Open(new SubForm(TYPE_RECIPE_GET) { recipe_index = 12 })),
    ];

    /// <summary>
    /// Up from a fresh main menu reaches the system entry with one press and the info entry with
    /// two; Shows fails the scene if that order changes. OtherShapes takes Menus[2], which is
    /// menu-info, so an entry put in before it would change the menu that is photographed in other
    /// shapes.
    /// </summary>
    static Scene[] Menus =>
    [
        new("menu-main", s => MainMenu(s.Given(StartWorkInProgress))),
        new("menu-dishes", s => MainMenu(s).Press(Select).Shows(TYPE_MENU_MENU)),
        new("menu-info", s => MainMenu(s).Press(Up, Up, Select).Shows(TYPE_INFO_MENU)),
        new("menu-system", s => MainMenu(s).Press(Up, Select).Shows(TYPE_SYSTEM_MENU)),
        new("menu-quit", s => MainMenu(s).Press(Up, Select, Up, Select).Shows(TYPE_DIALOG)),
        new("menu-branches", s => s.Open(TYPE_MAPCHANGE).Press(Right)),
    ];

    /// <summary>
    /// BlockOtherSave also makes the blocked slot the current one, so TYPE_SAVE runs into the
    /// folder. The autosave failure is built from an exception alone and needs no folder on the
    /// disk. OtherShapes takes Session[1], session-save-folder, so its place in the list matters.
    /// </summary>
    static Scene[] Session =>
    [
        new("session-save", s => s.Open(TYPE_SAVE)),
        new("session-save-folder", s => s.Given(s.BlockOtherSave).Open(TYPE_SAVE)),
        new("session-autosave-folder", s => s.Open(MakeAutoSaveFailure(
            new Mellowbite.Engine.FolderInTheWayException(Path.Combine("saves", "0003.sav"))))),
        .. Pages("session-settings", 7, s => s.Open(TYPE_CONFIG), Down),
        new("session-ending-1", s => s.Open(TYPE_CLEARPOINT).Wait(80)),
        new("session-ending-2", s => s.Open(TYPE_CLEARPOINT).Wait(80).Press(Select).Wait(60)),
        new("session-ending-3", s => s.Open(TYPE_CLEARPOINT).Wait(80).Press(Select).Wait(180)),
    ];

    /// <summary>
    /// The waits pick moments in an animation. Open has already stepped 4 frames and Press steps 4
    /// for a key, so staff-treat is taken 4 + 4 + 50 = 58 frames after its form is pushed, and
    /// staff-treat-result after 133. Changing those fixed waits in Stage shifts these pictures.
    /// </summary>
    static Scene[] Staff =>
    [
        new("staff-manager", s => s.Open(TYPE_CLERK_MANAGER)),
        new("staff-manager-place", s => s.Open(TYPE_CLERK_MANAGER).Press(Right, Down)),
        new("staff-manager-commands", s => s.Open(TYPE_CLERK_MANAGER).Press(Right, Right, Select)),
        new("staff-manager-swap", s => s.Open(TYPE_CLERK_MANAGER).Press(Right, Select, Select, Down)),
        new("staff-manager-move", s => s.Open(TYPE_CLERK_MANAGER).Press(Right, Select, Select, Left, Up, Up, Right)),
        new("staff-manager-break-room", s => s.Open(TYPE_CLERK_MANAGER).Press(Up, Right)),
        new("staff-choice", s => s.Open(TYPE_CLERK_SELECT)),
        new("staff-card", s => s.Open(AboutCook(TYPE_CLERK_INFO))),
        new("staff-card-skills", s => s.Open(AboutCook(TYPE_CLERK_INFO_FROM_MAIN)).Press(Down)),
        new("staff-card-jobs", s => s.Open(AboutCook(TYPE_CLERK_INFO_FROM_ALL)).Press(Down, 4)),
        new("staff-skill-choice", s => s.Open(AboutCook(TYPE_CLERK_INFO)).Press(Down, Down, Select)),
        new("staff-job-kind", s => s.Open(AboutCook(TYPE_CLERK_INFO)).Press(Soft1).Shows(TYPE_DIALOG)),
        new("staff-job-choice", s => s.Open(AboutCook(TYPE_CLERK_JOBSELECT)).Press(Right)),
        new("staff-job-choice-untried", s => s.Open(AboutCook(TYPE_CLERK_JOBSELECT, HallJobs)).Press(Left)),
        new("staff-job-change-curtain", s => s.Open(AboutCook(TYPE_JOB_CHANGE)).Wait(65)),
        new("staff-job-change", s => s.Open(AboutCook(TYPE_JOB_CHANGE)).Wait(110)),
        new("staff-job-change-skills", s => s.Open(AboutCook(TYPE_JOB_CHANGE_SETSKILL))),
        new("staff-job-mastered", s => s.Open(AboutCook(TYPE_JOB_MASTER)).Press(Select)),
        new("staff-job-mastered-choice", s => s.Open(AboutCook(TYPE_JOB_MASTER)).Press(Select, Select, Down)),
        new("staff-treat-choice", s => s.Open(AboutCook(TYPE_MENUPROVIDE))),
        new("staff-treat", s => s.Open(AboutCook(TYPE_MENUPROVIDE)).Press(Select).Wait(50)),
        new("staff-treat-result", s => s.Open(AboutCook(TYPE_MENUPROVIDE)).Press(Select).Wait(125)),
        .. Pages("staff-list", 4, s => s.Open(TYPE_CLERK_ALL)),
        new("staff-pay-day", s => s.Open(new SubForm(TYPE_PAYSALARY, Player.GetSalaryPay()))),
    ];

    /// <summary>
    /// Listen presses Select until no talk lies on top, however many pages there are. For
    /// recruiting-verdict nothing is pressed and the wait is 160 frames longer than GAME_LIMIT, so
    /// the negotiation runs out by itself.
    /// </summary>
    static Scene[] Recruiting =>
    [
        new("recruiting-applicants", s => s.Open(ForPlan(TYPE_CLERK_JOBOFFER, ManagePlan.TASK_JOBOFFER)).Listen()),
        new("recruiting-entrance", s => s.Open(Negotiation()).Wait(70)),
        new("recruiting-offers", s => s.Open(Negotiation()).Wait(110).Press(Select).Wait(30).Press(Down, Select)),
        new("recruiting-other-currency",
            s => s.Given(OtherCurrency).Open(Negotiation()).Wait(110).Press(Select).Wait(30)),
        new("recruiting-verdict", s => s.Open(Negotiation()).Wait(100 + MiniGameForm.GAME_LIMIT + 60)),
    ];

    /// <summary>
    /// The picture dishes-info-empty counts on the last place of menu_set, which
    /// SixthYear.OpenBranches does not fill. For dishes-note, MaxBy takes the first dish if several
    /// notes are equally long.
    /// </summary>
    static Scene[] Dishes =>
    [
        new("dishes-menu", s => s.Open(TYPE_MENU_SET)),
        new("dishes-menu-slot", s => FirstSlot(s).Press(Right)),
        new("dishes-menu-commands", s => FirstSlot(s).Press(Select)),
        new("dishes-choice", s => FirstSlot(s).Open(TYPE_MENU_SELECT).Press(Down)),
        new("dishes-choice-category", s => FirstSlot(s).Open(TYPE_MENU_SELECT).Press(Right, Right)),
        new("dishes-info", s => FirstSlot(s).Open(TYPE_MENU_INFO)),
        new("dishes-info-chart", s => FirstSlot(s).Open(TYPE_MENU_INFO).Press(Down)),
        new("dishes-info-empty", s => FirstSlot(s).Open(TYPE_MENU_INFO).Press(Left)),
        new("dishes-improve-choice", s => FirstSlot(s).Open(TYPE_MENUSTREN_FOODSELECT)),
        new("dishes-improve", s => FirstSlot(s).Open(TYPE_MENUSTREN_FOODSELECT).Press(Select).Wait(155)),
        new("dishes-guest-order", s => s.Open(GuestOrder()).Press(Down)),
        new("dishes-note", s => s.Open(new SubForm(TYPE_MENU_EXPLAIN, Game.menu_.MaxBy(NoteLength).id_))),
    ];

    /// <summary>
    /// FinishCooking must run before the finish windows open, as it gives them a dish and points to
    /// report. The counting and the result are one window at two times, 85 and 165 frames after
    /// Open returns.
    /// </summary>
    static Scene[] Development =>
    [
        new("development", s => s.Open(TYPE_MENU_DEVELOP)),
        new("development-forecast", s => s.Open(TYPE_MENU_DEVELOP).Press(Right).Wait(30)),
        new("development-chef", s => s.Open(TYPE_MENU_DEVELOP).Press(Select).Shows(TYPE_MDEV_CLERK_SELECT)),
        new("development-dish", s => s.Open(TYPE_MENU_DEVELOP).Press(Down, Select).Shows(TYPE_MDEV_MENU_SELECT)),
        new("development-ingredient", s => s.Open(TYPE_MENU_DEVELOP).Press(Down, Down, Select)),
        new("development-recipes", s => s.Open(TYPE_RECIPE_DICTIONARY).Press(Left)),
        new("development-counting", s => s.Given(FinishCooking).Open(TYPE_MENU_DEVELOP_FINISH).Wait(85)),
        .. Pages("development-result", 2, s => s.Given(FinishCooking).Open(TYPE_MENU_DEVELOP_FINISH).Wait(165)),
        new("development-discovery-1", s => s.Given(FinishCooking).Open(TYPE_NEW_DISH).Press(Select)),
        new("development-discovery-2", s => s.Given(FinishCooking).Open(TYPE_NEW_DISH).Press(Select, 3).Wait(20)),
        new("development-discovery-3", s => s.Given(FinishCooking).Open(TYPE_NEW_DISH).Press(Select, 5).Wait(20)),
        .. Pages("development-new-dish", 2, s => s.Given(FinishCooking).Open(TYPE_NEW_DISH_INFO)),
    ];

    /// <summary>
    /// The picture ingredients-search is taken part way, after a fixed 130 frames. The one of the
    /// end waits until fs_end says so, for up to 5000 steps, and then two frames more.
    /// </summary>
    static Scene[] Ingredients =>
    [
        new("ingredients-shop", s => s.Open(TYPE_ORVENDO).Listen()),
        new("ingredients-note", s => s.Open(new SubForm(TYPE_FOOD_EXPLAIN, Game.food_.MaxBy(NoteLength).id_))),
        new("ingredients-places", s => s.Open(TYPE_FOODSEARCH_PLACE).Listen()),
        new("ingredients-search", s => Search(s).Wait(130)),
        new("ingredients-search-over", s => Search(s).WaitUntil(() => Player.fs_end == PlayerData.SearchFinished)),
    ];

    /// <summary>
    /// Table sizes are powers of two: 0, 1 and 2 give tables for 1, 2 and 4, with two scenes each.
    /// For stores-opening, store 2, which SixthYear added, is removed first. A chain of calls is
    /// evaluated from left to right, so Works prepares its plan only after that store has gone.
    /// </summary>
    static Scene[] Stores =>
    [
        new("stores-plans", s => s.Open(TYPE_LEADER_STUDY).Shows(TYPE_LEADER_STUDY2)),
        new("stores-plans-building", s => s.Open(TYPE_LEADER_STUDY2).Press(Down, 12)),
        .. new[] { 0, 1, 2 }.SelectMany(size => new Scene[]
        {
            new($"stores-table-for-{1 << size}", s => s.Open(AtSpot(TYPE_TABLE_INFO, size))),
            new($"stores-table-change-for-{1 << size}", s => s.Open(AtSpot(TYPE_TABLE_CHANGE, size)).Press(Down, Down)),
        }),
        .. Pages("stores-area", 5, s => s.Open(TYPE_AREA_INFO_FROM_M), Right, pause: 30),
        new("stores-area-popularity", s => s.Open(TYPE_AREA_INFO_FROM_M).Press(Down)),
        new("stores-site", s => s.Open(ForPlan(TYPE_AREA_INFO, ManagePlan.TASK_MOVE)).Press(Right).Wait(30)),
        new("stores-layout", s => s.Open(ForPlan(TYPE_SETLAYOUT, ManagePlan.TASK_REFORM)).Press(Right, Down, Left)),
        new("stores-refitting", s => s.Open(Works(TYPE_REFORM, ManagePlan.TASK_REFORM)).Wait(80)),
        new("stores-extending", s => s.Open(Works(TYPE_STORE_EXTEND, ManagePlan.TASK_EXTEND)).Wait(80)),
        new("stores-moving", s => s.Open(Works(TYPE_STORE_MOVE, ManagePlan.TASK_MOVE)).Wait(80)),
        new("stores-opening", s => s
            .Given(() => Player.RemoveStore(2))
            .Open(new SubForm(TYPE_CHANGE_NOWSTOREINDEX, 1))
            .Open(Works(TYPE_STORE_NEWOPEN, ManagePlan.TASK_NEWOPEN)).Wait(80)),
    ];

    /// <summary>
    /// The currency steps need not undo their change, as Stage.Set copies the settings back before
    /// the next scene. Two presses of Down make reports-business-dollars the same page as
    /// reports-business-3, but in dollars.
    /// </summary>
    static Scene[] Reports =>
    [
        .. Pages("reports-business", 4, s => s.Open(TYPE_STORE_INFO_TOP), Down),
        new("reports-business-dollars", s => s.Given(InDollars).Open(TYPE_STORE_INFO_TOP).Press(Down, Down)),
        .. Pages("reports-business-other-currency", 4, s => s.Given(OtherCurrency).Open(TYPE_STORE_INFO_TOP), Down),
        .. Pages("reports-branch", 2, s => s.Open(TYPE_STORE_INFO_TOP).Press(Right), Down),
        new("reports-popularity", s => s.Given(() => Store.SetPopularEvaFromSubForm(0)).Open(TYPE_STORE_POPULAR)),
        .. Pages("reports-guests", Generation.MAX_NUM, s => s.Open(TYPE_GUEST_INFOALL)),
        new("reports-guest-type", s => s.Open(TYPE_GUEST_INFOALL).Press(Right, Down, Down, Select)),
        new("reports-guest", s => s.Open(
            new SubForm(TYPE_GUEST_INFO) { human_index = IndexOfDiner(), human_job = Human.JOB_CUSTOMER })),
    ];

    /// <summary>These come last, as they leave the window in their shape.</summary>
    static IEnumerable<Scene> OtherShapes =>
        from size in new (int Width, int Height)[] { (640, 480), (640, 1400), (900, 900), (2560, 720) }
        from scene in new[] { Title[0], StoreScreen[0], Menus[2], Staff[0], Session[1] }
        select new Scene(
            $"shape-{size.Width}x{size.Height}-{scene.Name}",
            s => scene.Steps(s.Given(() => s.Driver.Resize(size.Width, size.Height)).Wait(5)));

    /// <summary>
    /// Read when a scene runs, after its saved game has been loaded.
    /// </summary>
    static string StoreName => Game.save_.strs[AppData.SAVES_NAME];

    /// <summary>
    /// Each page is a scene of its own that opens the window afresh and turns to its page, so it
    /// can be played without the pages before it. Names count from 1: stores-area-3 presses Right
    /// twice, with a pause of 30 frames after each press besides the 4 that Press waits.
    /// </summary>
    static IEnumerable<Scene> Pages(
        string name, int count, Func<Stage, Stage> open, Keys next = Right, int pause = 0) =>
        Enumerable.Range(0, count).Select(page => new Scene($"{name}-{page + 1}", stage =>
        {
            // The returned stage can be dropped, as the steps of Stage return the stage they were
            // called on.
            open(stage);
            // The first page makes no turn and shows the window as it opens.
            for (int turn = 0; turn < page; turn++) stage.Press(next).Wait(pause);
        }, IsLaterPage: page > 0));

    static Stage MainMenu(Stage stage) => stage.Open(new SubForm(TYPE_MAIN_MENU, 1, 24));

    /// <summary>
    /// The panel is set before Open, so that the four frames which Open steps already have it.
    /// </summary>
    static Stage StatusBar(Stage stage, int panel) => stage.Given(() => Player.btm_state = panel).Open(MakeWait(1));

    /// <summary>The far walls with their windows, in a month and at an hour.</summary>
    static void AtTheBack(Stage stage, int month, int hour)
    {
        // Both hours are the same, so the store runs only until it is on top at that hour, with
        // the month already changed. The twelve presses are meant for the store itself, so they
        // come before the wait form is pushed over it.
        stage.Given(() => Game.save_.ints[AppData.SAVEI_MONTH] = month).Play(from: hour, to: hour).Press(Up, 12);
        stage.Given(() => Game.frmGame_.SetScale(0)).Open(MakeWait(1));
    }

    /// <summary>
    /// Leaves the menu window open with a slot chosen. Scenes that open a further window over it
    /// pass only a type and no dish, so they depend on this choice.
    /// </summary>
    static Stage FirstSlot(Stage stage) => stage.Open(TYPE_MENU_SET).Press(Down);

    static Stage Search(Stage stage)
    {
        // Runs before the place is chosen, so that it cannot overwrite the choice.
        Player.Init_fs();
        (Player.selectFs_index, Player.selectFs_conquestIndex) = (0, Game.fs_[0].GetMeterIndex());
        // The form gets only its type, as the place was put in Player above. The place is fs_[0],
        // whose conquest states SixthYear fills in.
        return stage.Open(TYPE_FOODSEARCH_MAIN);
    }

    /// <summary>
    /// The line is the same whoever speaks, so the talk scenes differ only in the speaker.
    /// </summary>
    static SubForm TalkBy(int speaker) => MakeTalkForm(speaker, Language.LT(CLERKGO_MESSAGE[0][0]), null);

    /// <summary>
    /// An event's text begins with a digit for its mood: '2' - '0' gives 2. First throws if no text
    /// has the mood asked for.
    /// </summary>
    static SubForm EventIn(int mood) => MakeEvent(Game.eventMsgs_.First(text => text[0] - '0' == mood), "15", 0);

    /// <summary>
    /// Sets a clerk and a job together, so that one helper serves the card, job and treat windows.
    /// </summary>
    static SubForm AboutCook(int type, int argument = 0) =>
        new(type, argument) { clerkData_index = Cook, job_index = 3 };

    /// <summary>
    /// Hands on the position in setmath_node of the first spot of that size on map 0. FindIndex
    /// gives -1 if there is none, so the map must hold each size asked for.
    /// </summary>
    static SubForm AtSpot(int type, int size) =>
        new(type) { setMath_index = Array.FindIndex(AppData.maps_[0].setmath_node, spot => spot.SizeId == size) };

    /// <summary>
    /// Gives the game's own plan and not a copy, so what a helper writes to it is there for a
    /// window that is handed its id. If several plans share a task the first is used, and First
    /// throws if there is none.
    /// </summary>
    static ManagePlan PlanFor(int task) => Game.mplan_.First(plan => plan.task_ == task);

    static SubForm ForPlan(int type, int task) => new(type) { mplan_index = PlanFor(task).id_ };

    /// <summary>
    /// The area and the store number go into the shared plan before the form is made, since the
    /// form carries only the plan's id.
    /// </summary>
    static SubForm Works(int type, int task)
    {
        // SixthYear.OpenBranches gives 1 and 3 to AddNewStore as its second argument, so no branch
        // takes 2.
        const int VacantArea = 2;
        (PlanFor(task).acting_dataAry, PlanFor(task).taskOpt_storeNumber_) = ([VacantArea], 0);
        return ForPlan(type, task);
    }

    /// <summary>Yen for an English player, dollars for a Japanese one.</summary>
    static void OtherCurrency() =>
        Game.sysSave_.ints[AppData.SYSSAVEI_CURRENCY] = Language.Japanese() ? Currency.DollarSetting : 0;

    /// <summary>
    /// Uses the game's own mini game form instead of a new one, so both indices are written each
    /// time; otherwise it would keep those of an earlier scene.
    /// </summary>
    static MiniGameForm Negotiation()
    {
        ManagePlan plan = PlanFor(ManagePlan.TASK_CLERKGET);
        (Game.frmMiniGame_.mplan_index, Game.frmMiniGame_.clerkData_index) = (plan.id_, plan.taskOpt_obj_);
        return Game.frmMiniGame_;
    }

    /// <summary>
    /// A person with a use_tableSetMath counts as a diner. The result is a position in the list for
    /// store 0, or -1 if nobody has a table, so the saved game must have someone seated.
    /// </summary>
    static int IndexOfDiner() => Game.hm.GetHumans_s(0).ToList().FindIndex(person => person.use_tableSetMath != null);

    static SubForm GuestOrder()
    {
        // The invitation is set to store 0 because IndexOfDiner searches that store; the two must
        // change together.
        ManagePlan invitation = PlanFor(ManagePlan.TASK_GUEST);
        (Player.guest_task, invitation.taskOpt_storeNumber_) = (invitation.id_, 0);
        return new SubForm(TYPE_GUESTOLDER_MENUSELECT) { human_index = Game.hm.GetHumans_s(0)[IndexOfDiner()].id };
    }

    /// <summary>
    /// Measures the English note in a Japanese game too, so both languages picture the same dish.
    /// </summary>
    static int NoteLength(Menu dish) => dish.en_explain_.Length;

    static int NoteLength(Food food) => food.en_explain_.Length;

    /// <summary>
    /// Begins a study through the game's own Start_developMenu, and the other cooking helpers build
    /// on it by changing values before or after.
    /// </summary>
    static void StartCooking()
    {
        // A negative food index would fail at the look-ups in food_ below, so recipes that lack a
        // food are passed over.
        Recipe recipe = Game.recipe_.First(recipe => recipe.foodA_ >= 0 && recipe.foodB_ >= 0);
        Menu dish = Game.menu_[recipe.menu_];
        Food first = Game.food_[recipe.foodA_], second = Game.food_[recipe.foodB_];
        // The choice is kept in static fields as well as passed to Start_developMenu, so both must
        // name the same dish and foods.
        PlayerData.menuDev_selectClerk = Game.clerkData_[Cook];
        (PlayerData.menuDev_selectMenu, PlayerData.menuDev_selectFood) = (dish, [first, second]);
        Player.Start_developMenu(dish, first, second);
    }

    /// <summary>Develops a dish whose taste and charm have three digits, the widest that they get.</summary>
    static void StartCookingAHundredUp()
    {
        // This search must match the one in StartCooking, so that the dish raised here is the one
        // studied. Values are kept in units of OnePoint, so 113 * Menu.OnePoint stands for 113
        // points.
        Menu dish = Game.menu_[Game.recipe_.First(recipe => recipe.foodA_ >= 0 && recipe.foodB_ >= 0).menu_];
        (dish.menu_taste_, dish.menu_charm_) = (113 * Menu.OnePoint, 103 * Menu.OnePoint);
        // Comes last, so that the study starts with the raised values in place.
        StartCooking();
    }

    /// <summary>Shows money in dollars, the second choice of the settings.</summary>
    static void InDollars() => Game.sysSave_.ints[AppData.SYSSAVEI_CURRENCY] = 1;

    /// <summary>
    /// Writes the points straight in instead of letting the kitchen run, so a finish window can be
    /// opened at once.
    /// </summary>
    static void FinishCooking()
    {
        // Comes first, so that starting the study cannot overwrite the points set below.
        StartCooking();
        (Player.study_pt_taste, Player.study_pt_charm) = (195 * Menu.OnePoint, 85 * Menu.OnePoint);
    }

    static void StartWorkInProgress()
    {
        StartCooking();
        // Multiplying comes first because 45 / 100 alone is 0 in whole numbers. This leaves the
        // study at 45 per cent, short of its finish.
        Player.study_pt = PlayerData.KIT_STUDY_PTFINISH * 45 / 100;
        PlanFor(ManagePlan.TASK_ADVERTISE).DecideLeaderInstruct(0);
        PlanFor(ManagePlan.TASK_JOBOFFER).DecideLeaderInstruct(1);
    }
}
