/*
 * Runs a state machine, one step per Update, for the time before a game's first form and for the
 * cloud check on coming back to it. Init settles the starting state, which an opener may have put
 * in state_, and starts any outside work that state waits for. Update counts frames and moves from
 * state to state until STATE_READY, where HandOver brings in nextForm_ and pops this form;
 * STATE_RESUMECHECK ends in UpdateCloudCheck instead. Questions are pushed as dialogs held in
 * dialogForm_, and a later Update reads the answer. Init switches off a global text setting that
 * Finish puts back.
 */
using R.Library;
using tovel.plina.graph;
using tovel.plina.native;

namespace tovel.plina.form;

/// <summary>The screen before a game's first, which runs the platform's start-up checks and questions.</summary>
public partial class SplashForm() : LibraryFormBase(FORMID_SPLASH)
{
    public const int STATE_SPLASHWAIT = 0;
    public const int STATE_FADEIN = 1;
    public const int STATE_CHECKBROKEN = 2;
    public const int STATE_TROPHYINIT = 3;
    public const int STATE_CHECKSPACE = 4;
    public const int STATE_CHECKSPACE_C = 5;
    public const int STATE_RESTART = 6;
    public const int STATE_RESTORE = 7;
    public const int STATE_AUTOSAVE = 8;
    public const int STATE_READY = 9;
    public const int STATE_EXITGAME = 10;
    public const int STATE_ARCADESPLASH = 11;
    public const int STATE_CLOUDLOAD = 12;
    public const int STATE_CLOUDWAIT = 13;
    public const int STATE_RESUMECHECK = 14;

    public const int FADE_MAX = 8;

    /// <summary>
    /// Counted in Updates and compared with &gt;, so a state entered at frame 0 is left one Update
    /// after the count is full: the 61st for the splash, the 121st for the notice.
    /// </summary>
    const int SplashFrames = 60, NoticeFrames = 120, BlankFrames = 3;
    const string AutoSaveNotice =
        "このゲームはオートセーブに対応しています。<br><br>このアイコンが表示されている間は<br>電源を切らないでください。";

    /// <summary>An opener may choose the state to begin in; otherwise that is the plain wait.</summary>
    public int state_ = -1;

    /// <summary>The form that takes over at the end.</summary>
    public FormBase nextForm_;

    /// <summary>The open question, until its answer has been read.</summary>
    public DialogForm dialogForm_;

    public int colorBG_ = Graphics.GetColorOfRGB(0, 0, 0);
    public int colorFont_ = Graphics.GetColorOfRGB(255, 255, 255);
    public int colorBold_ = Graphics.GetColorOfRGB(30, 30, 30);

    int frame_;
    bool trophySkip_;

    /// <summary>The setting to put back at the end; null before Init.</summary>
    bool? saveAutoTextLayout_;

    public void ChangeState(int state) => SetState(state);

    /// <summary>
    /// The waits and the fade measure from entry, so frame_ restarts here; setting the current
    /// state again starts its wait over.
    /// </summary>
    public void SetState(int state) => (state_, frame_) = (state, 0);

    /// <param name="trophyMax">-1 skips the achievements' set-up, in debug builds only.</param>
    public void SetTrophyData(int trophyMax)
    {
        Trophy.SetData(trophyMax);
        trophySkip_ = Config.DEBUG && trophyMax == -1;
    }

    // Only consoles show a rating or reserve room for saves.
    public void SetTovelRating(int pattern) { }

    public void SetReserveSaveSize(long reserveSize) { }

    public override bool Init()
    {
        base.Init();
        SetState(Math.Max(state_, STATE_SPLASHWAIT));
        SetSoftLabel(null, null);
        saveAutoTextLayout_ = Graphics.autoTextLayout_;
        Graphics.autoTextLayout_ = false;
        // These two jobs are started only here, so their states must be chosen before Init. If
        // STATE_RESUMECHECK were entered later, UpdateCloudCheck would find no worker and
        // tagChange_ still false, and would pop at once.
        if (state_ == STATE_RESUMECHECK) StartCloudCheck();
        if (state_ == STATE_ARCADESPLASH) TovelPlugin.StartArcadeSplash();
        return true;
    }

    public override bool Update()
    {
        base.Update();
        frame_++;
        // While a guard is false no case matches, and the state only goes on counting frames.
        switch (state_)
        {
            case STATE_SPLASHWAIT when frame_ > SplashFrames: EndSplash(STATE_READY); break;
            case STATE_FADEIN when frame_ > FADE_MAX: ChangeState(STATE_TROPHYINIT); break;
            case STATE_CHECKBROKEN: ReadRestoreAnswer(); break;
            case STATE_TROPHYINIT: InitTrophies(); break;
            case STATE_RESTART: AskToRestart(); break;
            case STATE_RESTORE: ChangeState(TakeAnswer(ref dialogForm_) == null ? STATE_READY : STATE_RESTART); break;
            case STATE_AUTOSAVE when frame_ > NoticeFrames: ChangeState(STATE_READY); break;
            case STATE_READY: HandOver(); break;
            case STATE_EXITGAME: AskToQuit(); break;
            case STATE_ARCADESPLASH when TovelPlugin.IsEndArcadeSplash(): EndSplash(STATE_CLOUDLOAD); break;
            case STATE_CHECKSPACE or STATE_CLOUDLOAD or STATE_CLOUDWAIT: ChangeState(STATE_READY); break;
            case STATE_RESUMECHECK: UpdateCloudCheck(); break;
        }
        return true;
    }

    public override void Draw(Graphics g)
    {
        (int width, int height) = ViewSize();
        g.PushOrigin(0, 0);
        g.SetColor(colorBG_);
        g.FillRect(0, 0, width + 1, height + 1);
        // In the plain wait the mascot is held back while frame_ is 0 to 2; the other states show
        // it from their first frame.
        if (state_ == STATE_RESUMECHECK) Tovellib.DrawConnectingAnim(g, width / 2, height / 2 + 12, false);
        else if (state_ != STATE_SPLASHWAIT || frame_ >= BlankFrames) DrawMascot(g, width, height);

        if (state_ == STATE_AUTOSAVE) DrawAutoSaveNotice(g, width / 2, height / 2 - 12);
        // Drawn last so that it covers the mascot as well, easing from 255 to 0 over FADE_MAX
        // frames.
        if (state_ == STATE_FADEIN) Darken(g, Graph.Easing(255, 0, FADE_MAX, frame_, 0));
        g.PopOrigin();
    }

    public override bool Finish()
    {
        SetSoftLabel("", "");
        // Null means that Init has not run, so there is no saved value and the global setting is
        // left alone.
        if (saveAutoTextLayout_ is { } saved) Graphics.autoTextLayout_ = saved;
        return base.Finish();
    }

    public override string ToString() => "SplashForm:" + JString.ValueOf(state_);

    void EndSplash(int nextState)
    {
        Graphics.outlineWidth_ = 0.5f;
        ChangeState(nextState);
    }

    void InitTrophies()
    {
        Log.Info($"trophySkip_({trophySkip_})");
        if (!trophySkip_)
        {
            Log.Info("TovelPlugin.TrophyInitialise[Start]");
            Trophy.Initialise();
            Log.Info("TovelPlugin.TrophyInitialise[End]");
        }
        ChangeState(STATE_CHECKBROKEN);
    }

    /// <summary>
    /// No answer, as when nothing was asked, goes straight on to STATE_READY; any answer but yes
    /// leads to the question about deleting the save.
    /// </summary>
    void ReadRestoreAnswer() => ChangeState(TakeAnswer(ref dialogForm_) switch
    {
        null => STATE_READY,
        Dialog.BUTTON_YES => STATE_RESTORE,
        _ => STATE_RESTART,
    });

    /// <summary>
    /// Runs on each Update of STATE_RESTART: with no answer to read it pushes the question, and
    /// once the dialog has been answered it acts on the choice. Refusing leads to AskToQuit, whose
    /// notice leads back here, so only yes gets out of the loop.
    /// </summary>
    void AskToRestart()
    {
        if (TakeAnswer(ref dialogForm_) is { } answer)
            ChangeState(answer == Dialog.BUTTON_YES ? STATE_READY : STATE_EXITGAME);
        else
            Push(dialogForm_ = MessageBox(Dialog.DIALOG_YESNO, LT("破損したセーブデータを削除して<br>ゲームを開始しますか？")));
    }

    void AskToQuit()
    {
        if (TakeAnswer(ref dialogForm_) != null) ChangeState(STATE_RESTART);
        else Push(dialogForm_ = MessageBox(Dialog.DIALOG_INFO, LT("ゲームを終了してください。")));
    }

    void HandOver()
    {
        if (nextForm_ != null) formManager_.ChangeCurrentForm(nextForm_, false);
        Pop();
    }

    void DrawMascot(Graphics g, int right, int bottom)
    {
        Tovellib.Tovelkun.Draw(g, right - 24, bottom - 8);
        g.SetColor(colorFont_);
        g.DrawStringBold(
            LT("システム準備中"), right - 48, bottom - 14, colorBold_, Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_BOTTOM);
    }

    void DrawAutoSaveNotice(Graphics g, int x, int y)
    {
        g.PushFont(10);
        // Init has turned automatic text layout off, and the notice holds line-break tags, so it
        // goes through TextLayout directly.
        TextLayout.Draw(g, LT(AutoSaveNotice), x, y, colorFont_, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_BOTTOM);
        g.PopFont();
    }
}
