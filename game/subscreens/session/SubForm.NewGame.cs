using system.form;

namespace form;

// A new game starts from the restaurant's name and its first cuisine.
public partial class SubForm
{
    public const int KEYBOARDINPUT_ID_STORENAME = 1;

    const int NewGameNameRow = 0, NewGameCuisineRow = 1, NewGameStartRow = 2, NewGameRows = 3;
    const int LongestStoreName = 14;
    const int StartingDishesShown = 3;

    /// <summary>The new-game window's result when a game has turned up in its slot; going back gives −1.</summary>
    public const int NewGameSlotTaken = 3;

    /// <summary>The name is centred in its row and ends before the pointer, which points at it from x 203.</summary>
    const int NameCentre = 162, NameHalfWidth = 39;

    /// <summary>The name row's label, which also heads the entry of the name.</summary>
    const string StoreNameLabel = "お店の名前";

    static readonly string[] NEWGAME_BFORM_STR = ["和食メイン", "中華メイン", "洋食メイン", "軽食メイン"];

    /// <summary>A text-entry form whose result is taken as the name.</summary>
    public KeyboardForm keyboard_;

    /// <param name="name">Null when the entry was cancelled.</param>
    public void OnFinishMethod_SetNewGameName(string name)
    {
        if (name != null) apdat_.frmTitle_.newGameName_ = name;
    }

    void UpdateNewGame()
    {
        if (keyboard_ is { inputID_: KEYBOARDINPUT_ID_STORENAME, resultText_.Length: > 0 })
            OnFinishMethod_SetNewGameName(keyboard_.resultText_);
        keyboard_ = null;

        PageUD(ref select_, NewGameRows);
        PageLR(ref p_data.initMenuSelect_, NEWGAME_BFORM_STR.Length);
        if (!SelectPressed()) CloseOnBack();
        else if (select_ == NewGameNameRow) AskForStoreName();
        else if (select_ == NewGameStartRow) StartNewGame();
    }

    /// <summary>
    /// The name offered for a new store, in the player's language. It goes into the save as it is unless the player
    /// changes it, so a language pack's name is held to the rules of a typed one; where it breaks them, the game's own
    /// name is offered in its place.
    /// </summary>
    public static string OfferedStoreName()
    {
        string offered = LT(AppData.DefaultStoreName);
        // The field takes no more characters than the limit, and a long text would be cut to its width at length.
        return offered.Length <= LongestStoreName
            && new panel.MainPanel(StoreNameLabel, offered, LongestStoreName).AcceptsItsText()
            ? offered
            : AppData.OwnStoreName;
    }

    void AskForStoreName() => new panel.MainPanel(StoreNameLabel, apdat_.frmTitle_.newGameName_, LongestStoreName)
        .Show(canvas_, OnFinishMethod_SetNewGameName);

    void StartNewGame()
    {
        if (!apdat_.frmTitle_.MayStartNewGame())
        {
            Close(NewGameSlotTaken);
            return;
        }

        try
        {
            apdat_.NewGame(apdat_.frmTitle_.selectSave_, apdat_.frmTitle_.newGameName_);
            formMan_.ChangeCurrentForm(apdat_.frmGame_);
        }
        catch (Exception e)
        {
            apdat_.save_ = null;
            Log.Info(e);
            if (e is DamagedInstallException install)
            {
                Push(LT("ゲーム開始に失敗しました") + "<br>" + install.Shown);
                return;
            }
            Mellowbite.Engine.Diagnostics.Swallowed(e);
            Push("ゲーム開始に失敗しました");
        }
    }

    void DrawNewGame(Graphics g)
    {
        apdat_.DrawWindow(g, 221, 159, 0, "新規開店");
        apdat_.DrawBox(g, 18, 76, 226, 103);
        apdat_.DrawBox(g, 18, 105, 226, 179);
        DrawText(g, "開店の準備", 120, 74, SC_WINDOW_BLACK, AlignCenter);
        g.ClipRect(0, 70, WindowSpace, 18, true);
        DrawPresidentAndSecretary(g, ByLanguage(56, 38), ByLanguage(185, 203), 97);
        g.PopClip();

        DrawNewGameName(g);
        DrawNewGameCuisine(g);
        DrawStartingDishes(g);
        DrawNewGameButton(g);

        (int x, int y) = select_ switch
        {
            NewGameNameRow => (211, 102),
            NewGameCuisineRow => (Zh_CN() ? 204 : 200, 128),
            _ => (159, 202),
        };
        DrawFinger(g, AppData.RESCOM_SEB_FINGER_L, x, y);
    }

    void DrawNewGameName(Graphics g)
    {
        if (select_ == NewGameNameRow) DrawCursorBar(g, ByLanguage(117, 112), 94, ByLanguage(90, 100), 17);
        AddButtonTouch(g, GameView.ID_SLIST, 117, 94, 106, 17, GameView.VALUE_SELECT | NewGameNameRow);
        DrawText(g, StoreNameLabel, 28, 96, SC_WINDOW_BLUE);
        int left = NameCentre - NameHalfWidth;
        DrawTextInBox(g, apdat_.frmTitle_.newGameName_, left, 96, 2 * NameHalfWidth, SC_WINDOW_BLACK, AlignCenter);
    }

    void DrawNewGameCuisine(Graphics g)
    {
        DrawText(g, "最初のﾒﾆｭｰ", 28, 122, SC_WINDOW_BLUE, englishSize: 11);
        DrawKeyArrow(g, LeftPageArrow, 111, 126, TouchOption.Create().Margin(30, 5, 20, 20));
        DrawKeyArrow(g, RightPageArrow, 212, 126, TouchOption.Create().Margin(5, 20, 20, 20));
        if (select_ == NewGameCuisineRow) DrawCursorBar(g, 129, 120, 66, 17);
        GameView.AddTouch(g, GameView.ID_RECT, 119, 115, 86, 27, GameView.VALUE_SELECT | NewGameCuisineRow);
        DrawText(g, NEWGAME_BFORM_STR[p_data.initMenuSelect_], 162, 122, SC_WINDOW_BLACK, AlignCenter);
    }

    void DrawStartingDishes(Graphics g)
    {
        int cuisineFlag = 1 << (p_data.initMenuSelect_ + 1);
        int line = 0;
        foreach (Menu dish in apdat_.menu_)
        {
            if (!dish.Check(cuisineFlag)) continue;
            int y = 141 + 16 * line;
            apdat_.DrawDishIcon(g, dish.icon_, ByLanguage(81, 77), y);
            DrawText(g, dish.name_, ByLanguage(99, 95), y, SC_WINDOW_BLUE);
            if (++line == StartingDishesShown) return;
        }
    }

    void DrawNewGameButton(Graphics g)
    {
        const string caption = "ゲーム開始";
        int width = BottomMessageWidth(g, caption);
        Draw_btmMsg(g, caption, 120, 194, select_ == NewGameStartRow, false);
        GameView.AddTouch(
            g, GameView.ID_SLIST, 106 - width / 2, 176, width + 40, 46, GameView.VALUE_SELECT | NewGameStartRow);
    }
}
