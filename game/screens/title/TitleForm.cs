/*
 * Sets up the title screen and drives its other parts. Init loads the pictures and resets the
 * choices, Update and Draw then run each frame, and Finish lets the pictures go. Until titleFrame_
 * reaches OpeningEnd only the opening runs; after that state_ decides whether the menu or the save
 * list gets the keys and is drawn. Windows opened from the save list leave their answer in
 * dialog_, which a later update picks up.
 */
using static main.AppData;

namespace form;

/// <summary>The first screen: an opening animation, a two-entry menu and the choice of a saved game.</summary>
public partial class TitleForm() : MyFormBase(FORMID_TITLE)
{
    public const int STATE_MENU = 0;
    public const int STATE_SAVESLOT = 1;

    public const int RESTITLE_IMG_TITLE00 = 0;
    public const int RESTITLE_IMG_TITLE01 = 1;
    public const int RESTITLE_IMG_LOGO = 2;
    public const int RESTITLE_IMG_WINDOW1 = 3;
    public const int RESTITLE_IMG_WINDOW2 = 4;
    public const int RESTITLE_SEB_TITLE02 = 1;

    const int SmallWindowSize = 480;

    /// <summary>
    /// Indexed by state_, so a new state needs a row here at its own number.
    /// </summary>
    static readonly int[][] softLabels_ = [[SOFT_SITE, SOFT_NONE], [SOFT_NONE, SOFT_MODORU]];

    /// <summary>
    /// The manager and the boot form are looked up when it runs, not when the field is set.
    /// </summary>
    static readonly Action Reboot = () => FormManager.GetInstance().ChangeCurrentForm(GetInstance().frmBoot_);

    public int state_;

    /// <summary>The store name offered for a new game; the new-game window replaces it.</summary>
    public string newGameName_;

    /// <summary>Frames since the screen was set up; every animation follows it.</summary>
    public int titleFrame_;

    /// <summary>
    /// Owned by this screen from Init to Finish, and null after that.
    /// </summary>
    public ResourceManager resTitle_;

    int frame_;

    public override bool Init()
    {
        base.Init();
        canvas_.SetBackground(Graphics.WHITE);
        resTitle_?.Dispose();
        resTitle_ = new ResourceManager();
        resTitle_.Load(RecordStore.ReadRecord(RS_RESOURCE, RSRES_TITLE), BootForm.SetVersion);

        newGameName_ = SubForm.OfferedStoreName();
        PlayerData.GetInstance().initMenuSelect_ = 0;

        ChangeState(STATE_MENU);
        selMenu_ = MENU_START;
        selectSave_ = apdat_.sysSave_.ints[SYSSAVEI_CURRENT_SAVE];
        selectSaveType_ = NormalSave;
        // An answer left from an earlier visit would otherwise be acted on in the save list.
        dialog_ = null;

        StartMusic();
        titleFrame_ = 0;
        Init_titleAnime();

        canvas_.SetLinearFilterEnable(app_.GetWidth() <= SmallWindowSize || app_.GetHeight() <= SmallWindowSize);
        IApplication.SetScreenLimit(true);
        return true;
    }

    public override bool Update()
    {
        base.Update();
        // The cap is one below int.MaxValue so that adding 1 can't overflow; a negative count
        // would start the opening again.
        titleFrame_ = Math.Min(titleFrame_ + 1, int.MaxValue - 1);
        frame_ = NextCount(frame_);

        if (IsOpening)
        {
            // Returning right after this keeps the key that skips the opening from choosing a menu
            // entry as well.
            if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT) || apdat_.IsPushSoftLabel(SOFT_SITE)) titleFrame_ = OpeningEnd;
            return true;
        }

        if (Language.TakeStartFailure() is { } failure) Push(SubForm.MakeDialog(failure));
        Update_titleAnime();
        apdat_.resCom_.seb[RESCOM_SEB_FINGER_L].Frame();
        return state_ == STATE_MENU ? UpdateMenu() : UpdateSaveSlots();
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        int width = view_.GetGameWidth(), height = view_.GetGameHeight();
        g.SetColor(255, 28, 0);
        g.FillRect(0, 0, width, height);

        // Everything up to the reset counts from the 240-pixel picture: in a view 320 wide its
        // left edge lies at 40.
        g.SetOrigin((width - 240) / 2, 0);
        DrawScenery(g, height);
        if (titleFrame_ >= LogoSlideStart)
            GameView.AddTouch(GameView.ID_DLGCMD, TouchOption.Create(TouchOption.FLAG_MIN_PRIORITY));
        if (!IsOpening) DrawForeground(g, height);
        // The fade has to cover the whole view, so it is drawn from the view's own corner.
        g.SetOrigin(0, 0);

        if (IsOpening) DrawFadeIn(g, width, height);
        else LanguageForm.DrawButton(g, Reboot, Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_TOP);
    }

    public override bool Finish()
    {
        base.Finish();
        resTitle_?.Dispose();
        resTitle_ = null;
        GamePad.versionVisible_ = false;
        return true;
    }

    public override void SetTouchValue(int type, int value)
    {
        switch (GameView.KindOf(type))
        {
            case GameView.VALUE_SELECT: selectSaveType_ = value; break;
            case GameView.VALUE_SELMENU: selMenu_ = value; break;
            default: base.SetTouchValue(type, value); break;
        }
    }

    public override bool OnTouchEvent(TouchEvent e) => LanguageForm.OnTouchEvent(e);

    /// <summary>Puts the full keypad away, or else leaves the key to the question whether to quit.</summary>
    public override bool ProcessBackKey()
    {
        if (!pad_.PutKeypadAway()) return false;
        apdat_.SaveSystem();
        return true;
    }

    public override string ToString() => "TitleForm:" + JString.ValueOf(state_);

    void ChangeState(int state)
    {
        state_ = state;
        LabelSoftKeys(softLabels_[state]);
    }

    void StartMusic()
    {
        // The levels come first, so that the music starts at the saved volume.
        SetPortLevel(0, apdat_.sysSave_.ints[SYSSAVEI_BGM_LEVEL]);
        SetPortLevel(1, apdat_.sysSave_.ints[SYSSAVEI_SE_LEVEL]);
        apdat_.PlayBgm(RESSOUND_SND_BGM_TITLE);
    }

    void DrawForeground(Graphics g, int viewHeight)
    {
        Draw_titleAnime(g);
        // The list is laid out for a height of 240 and centred: a view 320 high gives a top of 40.
        if (state_ == STATE_MENU) DrawMenu(g, viewHeight);
        else DrawSaveSlots(g, (viewHeight - 240) / 2);

        if (Config.DEBUG && Config.SHOW_DEBUG && !formMan_.IsPause() && !formMan_.IsCapturing()) DrawBuildStamp(g);
    }

    static void DrawBuildStamp(Graphics g)
    {
        g.SetColor(Graphics.BLUE);
        g.DrawString($"DEBUG MODE[{Language.GetLanguageCode() ?? " null "}]", 2, 2);
        g.DrawStringBold(BuildInfos.BuildInfo.BUILD_TIMESTAMP, 2, 19, Graphics.WHITE);
    }

    /// <summary>
    /// The callers have two choices, so both directions do the same; two keys in one frame still
    /// make one move.
    /// </summary>
    bool EitherRepeats(int key, int opposite) => canvas_.CheckKeyRepeat(key) || canvas_.CheckKeyRepeat(opposite);

    void DrawPointer(Graphics g, int x, int y) => apdat_.resCom_.DrawSeb(g, x, y, RESCOM_SEB_FINGER_L);
}
