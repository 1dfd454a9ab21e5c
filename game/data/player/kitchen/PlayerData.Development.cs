namespace data;

// A clerk develops a dish in the study kitchen, night after night, until it is finished.
public partial class PlayerData
{
    public const int STATE_STUDY_NONE = 0, STATE_STUDY_REGISTWAIT = 1, STATE_STUDY_ACTING = 2, STATE_STUDY_STOP = 3;
    public const int STATE_STUDY_END = 4;

    /// <summary>In ten-minute units: work starts at 22:30, or until 4:00 if just booked, and stops at 6:30.</summary>
    public const int KIT_STUDY_START = 135, KIT_STUDY_START2 = 24, KIT_STUDY_END1 = 39;

    public const int KIT_STUDY_PTFINISH = 10000;
    public const int MENUDEV_SELECT_NONE = 99;

    public static int study_state;

    /// <summary>The figure in the kitchen strip; its x is in thousandths of a pixel from the strip's left.</summary>
    public static Human kitchen_clerk = new();

    public static ClerkData menuDev_selectClerk;
    public static Menu menuDev_selectMenu;
    public static Food[] menuDev_selectFood = new Food[2];

    /// <summary>Work dishes: the one the windows try things on, and what the development aims at.</summary>
    public static Menu menu_stren = new(), develFinsh_menu = new();

    /// <summary>Which of the four choices the selection list edits.</summary>
    public static int mdev_index;

    /// <summary>The dish's elements before and after, for the windows' graphs.</summary>
    public static int[] mdev_graphParam1 = new int[Menu.V_MAX], mdev_graphParam2 = new int[Menu.V_MAX];

    /// <summary>The expected result, shown before developing.</summary>
    public Menu mdev_expect;

    public int[] menuDev_scrollValue = new int[4];

    /// <summary>Books a development for the coming night; the window has set the three choices.</summary>
    public void Start_developMenu(Menu menu, Food food1, Food food2)
    {
        Menu.CookStart_setValue(menu, develFinsh_menu, food1, food2);
        ChangeStudyState(STATE_STUDY_REGISTWAIT);
        PrepareStudying(menu, develFinsh_menu);
    }

    public static void ChangeStudyState(int next_state)
    {
        study_state = next_state;
        kitchen_clerk.state_cnt = 0;
        switch (next_state)
        {
            case STATE_STUDY_NONE: PutCookAway(); break;
            case STATE_STUDY_ACTING: WalkCookIn(); break;
            case STATE_STUDY_STOP: WalkCookOut(finished: false); break;
            case STATE_STUDY_END: WalkCookOut(finished: true); break;
        }
    }

    /// <summary>One simulation step of the study kitchen.</summary>
    public void Update_studyKitchen()
    {
        kitchen_clerk.state_cnt = MyFormBase.NextCount(kitchen_clerk.state_cnt);
        StepFigure(kitchen_clerk);
        switch (study_state)
        {
            case STATE_STUDY_REGISTWAIT when apdat_.frmGame_.ChAmongTime(KIT_STUDY_START, KIT_STUDY_START2):
            case STATE_STUDY_STOP when apdat_.frmGame_.ChThroughTimeJust(KIT_STUDY_START):
                ChangeStudyState(STATE_STUDY_ACTING);
                break;
            case STATE_STUDY_ACTING:
                Study();
                AgeCooksBalloon();
                if (study_pt >= KIT_STUDY_PTFINISH) Finish_developMenu();
                else if (apdat_.frmGame_.ChThroughTimeJust(KIT_STUDY_END1)) ChangeStudyState(STATE_STUDY_STOP);
                break;
        }
    }

    /// <summary>Hands over the dish and the cook's reward; the result window then applies the new values.</summary>
    public void Finish_developMenu()
    {
        ChangeStudyState(STATE_STUDY_END);
        ClearKitchenEffects();
        CookExclaims(Human.HFMEM_STUDY_FINISH);
        menuDev_selectClerk.study_num_++;
        menuDev_selectMenu.devel_num_++;

        apdat_.Push(SubForm.MakeWait(20));
        var dish = SelectedRecipe() is { } recipe ? PresentNewDish(recipe) : PresentImprovedDish();
        apdat_.frmGame_.SetAllDraw();
        RewardCook(Scale(dish.rank_, 1, 10, 100, 1000));
    }

    public void SetMDevGraphParam(Menu priDev_menu, Menu finishDev_menu)
    {
        for (int element = 0; element < Menu.V_MAX; element++)
        {
            mdev_graphParam1[element] = Math.Clamp(priDev_menu.v_param_[element], 0, Menu.VELEMENT_MAX);
            mdev_graphParam2[element] = Math.Clamp(finishDev_menu.v_param_[element], 0, Menu.VELEMENT_MAX);
        }
    }

    static Recipe SelectedRecipe() =>
        Recipe.GetNewRecipe(menuDev_selectMenu, menuDev_selectFood[0], menuDev_selectFood[1]);

    Menu PresentNewDish(Recipe recipe)
    {
        apdat_.Push(new SubForm(SubForm.TYPE_NEW_DISH));
        apdat_.Push(new SubForm(SubForm.TYPE_NEW_DISH_INFO));
        apdat_.ExecEvent(AppData.EVENT_NEWRECIPE);
        apdat_.Push(new SubForm(SubForm.TYPE_MENU_SET, SubForm.MenuSetPrompted));
        var dish = apdat_.menu_[recipe.new_menu_];
        Menu.FindMenu(dish);
        recipe.Discover();
        return dish;
    }

    Menu PresentImprovedDish()
    {
        apdat_.ExecEvent(AppData.EVENT_MDEV_FINISH, menuDev_selectMenu.name_);
        apdat_.Push(new SubForm(SubForm.TYPE_MENU_DEVELOP_FINISH));
        Menu.FindMenu(menuDev_selectMenu);
        return menuDev_selectMenu;
    }

    void RewardCook(int experience)
    {
        apdat_.AddPopupMessage(AppData.PUPID_ADD_MENUDEVEXP, $"{menuDev_selectClerk.name_}\t{experience}");
        for (int slot = 0; slot < now_store.Length; slot++)
        {
            if (now_store[slot] == null) continue;
            if (apdat_.hm.GetClerkFromClerkId(slot, menuDev_selectClerk.id_) is not { } person) continue;
            StorageExp(experience, person);
            GetExp(person, 0);
            return;
        }
        menuDev_selectClerk.exp_storage_ += experience;
    }

    void ResetDevelopment()
    {
        study_state = STATE_STUDY_NONE;
        kitchen_clerk = new Human();
        menuDev_selectClerk = null;
        menuDev_selectMenu = null;
        menuDev_selectFood = new Food[2];
        menu_stren = new Menu();
        develFinsh_menu = new Menu();
        mdev_expect = null;
        mdev_index = 0;
        Array.Clear(menuDev_scrollValue);
        Array.Clear(mdev_graphParam1);
        Array.Clear(mdev_graphParam2);
    }
}
