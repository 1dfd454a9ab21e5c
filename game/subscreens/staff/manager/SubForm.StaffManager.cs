namespace form;

// The staff manager, where clerks are moved between the branches' places and the waiting room.
// page_ is the branch or the waiting room, page2_ the part that has the focus, select_ the cursor within that part.
public partial class SubForm
{
    /// <summary>The parts: the list of pages, the kitchen, the hall, the commands and the waiting room.</summary>
    public const int CP2_MENU = 0, CP2_KIT = 1, CP2_HALL = 2, CP2_SELE = 3, CP2_STBODY = 5;

    const int SwapCommand = 0, InspectCommand = 1, WithdrawCommand = 2;

    static readonly string[] StaffCommands = ["入れ替え", "能力を見る", "控室へ"];

    /// <summary>What a clerk says on being put to work in the kitchen, and in the hall.</summary>
    public static readonly string[][] CLERKGO_MESSAGE =
    [
        [
            "よくぞ選んでくれました。気合いを入れてがんばります!", "ここのｷｯﾁﾝは<0>にお任せください。",
            "料理といえば私、<0>でしょう。お任せください!", "とうとう私の出番ですね。一生懸命頑張ります!",
        ],
        [
            "いちばんの笑顔で接客します。がんばります!", "ここのﾎｰﾙは<0>にお任せください。",
            "お客さんの笑顔をみるのが好きなので、ﾎｰﾙ頑張ります!", "とうとう私の出番ですね。一生懸命頑張ります!",
        ],
    ];

    /// <summary>The slot of the branch on the page, or -1 for the waiting room.</summary>
    int ManagedSlot => SlotOfManagerPage(page_);

    bool ManagesWaitingRoom => ManagedSlot == PlayerData.NOWSTORE_RESTROOM;

    bool HoldsClerk => p_data.s1_clerkId != ClerkData.CLERK_NONE;

    bool ShowsStaffCommands => page2_ == CP2_SELE;

    bool CursorIsOnPlace => page2_ is CP2_KIT or CP2_HALL or CP2_STBODY;

    /// <summary>Somebody who is waiting already cannot be sent to wait.</summary>
    int StaffCommandCount => p_data.s1_page2 == CP2_STBODY ? WithdrawCommand : StaffCommands.Length;

    int ClerkUnderCursor =>
        CursorIsOnPlace && select_ < PlacesIn(page2_).Count ? PlacesIn(page2_)[select_] : ClerkData.CLERK_NONE;

    /// <summary>The clerk whose card the left soft key opens.</summary>
    int ClerkOfInterest => page2_ == CP2_MENU ? p_data.s1_clerkId : ClerkUnderCursor;

    int SlotOfManagerPage(int page) => p_data.clerkM_menu[page][0] == PlayerData.CMMENU_TYPE_STOCK
        ? PlayerData.NOWSTORE_RESTROOM
        : p_data.clerkM_menu[page][1];

    /// <summary>Who stands at each place of a part of the page.</summary>
    IList<int> PlacesIn(int part) => part switch
    {
        CP2_KIT => p_data.now_store[ManagedSlot].clerk_kitchen,
        CP2_HALL => p_data.now_store[ManagedSlot].clerk_hall,
        _ => p_data.clerks_stock,
    };

    void InitClerkManager()
    {
        RunOnce(AppData.EVENT_FIRST_CM);
        p_data.ClearCatchClerk();
        p_data.clerkM_menu.Clear();
        for (int slot = 0; slot < p_data.now_store.Length; slot++)
        {
            if (p_data.now_store[slot] != null) p_data.clerkM_menu.Add([PlayerData.CMMENU_TYPE_STOREINDEX, slot]);
        }
        p_data.clerkM_menu.Add([PlayerData.CMMENU_TYPE_STOCK, 0]);
    }

    void UpdateClerkManager()
    {
        frame_ = NextCount(frame_);
        if (AnsweredYes())
        {
            CloseClerkManager();
            return;
        }
        if (TakeChild() is { } choice && PutToWork(choice.result_)) return;

        MoveManagerCursor();
        int ofInterest = ClerkOfInterest;
        if (SelectPressed()) SelectInManager();
        else if (BackPressed()) GoBackInManager();
        else if (ofInterest != ClerkData.CLERK_NONE && IsPushSoftLabel(AppData.SOFT_ABILITY)) OpenCardOf(ofInterest);

        int leftLabel = ofInterest == ClerkData.CLERK_NONE ? AppData.SOFT_NONE : AppData.SOFT_ABILITY;
        SetSoftLabel(AppData.softLabels_[leftLabel], AppData.softLabels_[AppData.SOFT_MODORU]);
    }

    /// <summary>Gives the empty place under the cursor to the clerk who was chosen from the waiting room.</summary>
    /// <returns>Whether anybody was chosen.</returns>
    bool PutToWork(int id)
    {
        if (id == Cancelled) return false;
        ClerkData clerk = apdat_.clerkData_[id];
        bool hall = page2_ == CP2_HALL;
        PlacesIn(page2_)[select_] = id;
        clerk.jobInfo_ = hall ? Human.JOB_INFO_FLOOR : Human.JOB_INFO_KITCHEN;
        apdat_.hm.AddClerk(ManagedSlot, clerk.jobInfo_, id);
        p_data.SetClerkBelongStoreId();

        string[] greetings = CLERKGO_MESSAGE[hall ? 1 : 0];
        string greeting = LT(greetings[GameUtil.Random(greetings.Length)]);
        return Push(MakeTalkForm(SpeakerFirstClerk + id, greeting, clerk.name_));
    }

    void SelectInManager()
    {
        if (ShowsStaffCommands) RunStaffCommand(select_);
        else if (CursorIsOnPlace) SelectPlace(ClerkUnderCursor);
    }

    void SelectPlace(int occupant)
    {
        if (HoldsClerk)
        {
            p_data.Proc_clerkChange(ManagedSlot, page2_, select_, occupant);
            p_data.ClearCatchClerk();
        }
        else if (occupant == ClerkData.CLERK_NONE)
        {
            OpenChild(new SubForm(TYPE_CLERK_SELECT));
        }
        else
        {
            (p_data.s1_page, p_data.s1_page2, p_data.s1_aryIndex) = (ManagedSlot, page2_, select_);
            p_data.s1_clerkId = occupant;
            (page2_, select_) = (CP2_SELE, SwapCommand);
        }
    }

    void RunStaffCommand(int command)
    {
        ReturnToPickUpPlace();
        switch (command)
        {
            case SwapCommand:
                RunOnce(AppData.EVENT_CLERK_GO);
                return;
            case InspectCommand:
                OpenCardOf(p_data.s1_clerkId);
                break;
            case WithdrawCommand:
                p_data.Proc_clerkStock(p_data.s1_page, p_data.s1_page2, p_data.s1_aryIndex, p_data.s1_clerkId);
                apdat_.Push(MakeSystemDialog(AppData.SYSMSG_CLERK_TORESTROOM, null));
                break;
        }
        p_data.ClearCatchClerk();
    }

    void ReturnToPickUpPlace() => (page2_, select_) = (p_data.s1_page2, p_data.s1_aryIndex);

    void OpenCardOf(int clerk) => Push(new SubForm(TYPE_CLERK_INFO) { clerkData_index = clerk });

    void GoBackInManager()
    {
        if (page2_ == CP2_MENU)
        {
            // The argument is set when a branch has just opened and must be staffed.
            if (value1_ != 0) Ask("店員編成を終了しても<br>よろしいですか");
            else CloseClerkManager();
            return;
        }
        if (ShowsStaffCommands) ReturnToPickUpPlace();
        else (page2_, scrollValue_) = (CP2_MENU, 0);
        p_data.ClearCatchClerk();
    }

    void CloseClerkManager()
    {
        p_data.RefreshStoreParam();
        Pop();
    }
}
