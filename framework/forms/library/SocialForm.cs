/*
 * Runs a menu that calls the platform's leaderboard and achievement functions, with state_
 * choosing what Update and Draw do. Loading rankings is the one choice that changes state:
 * LoadRankings starts the load, sets the waiting state and starts a thread on Run. Run polls until
 * the load ends and then has App.Run show the outcome in a dialog. The worker and Update meet in
 * state_ and dialogForm_; once the dialog has closed, Update takes its answer and returns to the
 * menu.
 */
using tovel.plina.native;
using tovel.plina.system;

namespace tovel.plina.form;

/// <summary>A developer's menu for trying out the platform's leaderboards and achievements.</summary>
public partial class SocialForm() : LibraryFormBase(FORMID_SOCIAL), JRunnable
{
    public const int STATE_MAINSELECT = 0;
    public const int STATE_LEADERBOARD = 1;
    public const int STATE_ACHIEVEMENT = 2;
    public const int STATE_LEADERBOARD_RECV = 3;

    public const int MENU_SHOW_SCORES = 0;
    public const int MENU_LOAD_SCORE = 1;
    public const int MENU_SEND_SCORE = 2;
    public const int MENU_SHOW_ACHIEVEMENTS = 3;
    public const int MENU_LOAD_ACHIEVEMENTS = 4;
    public const int MENU_UNLOCK_ACHIEVEMENT = 5;
    public const int MENU_RESET_ACHIEVEMENT = 6;
    public const int MENU_MAX = 7;

    const int PollMillis = 50;

    /// <summary>
    /// The -1 matches no state, so Update and Draw do nothing of their own until Init opens the
    /// menu.
    /// </summary>
    public int state_ = -1;

    /// <summary>
    /// Either table may be null, which turns off the menus that need it; see IsEnabledMenu.
    /// </summary>
    readonly LeaderboardData[] leaderboards_ = Leaderboard.GetData();
    readonly AchievementData[] achievements_ = Achievement.GetData();

    /// <summary>The leaderboard and the achievement that the menus act on.</summary>
    int selectLDB_, selectACV_;

    /// <summary>The outcome of loading the rankings, once the worker has shown it.</summary>
    DialogForm dialogForm_;

    public override bool Init()
    {
        base.Init();
        ChangeState(STATE_MAINSELECT);
        return true;
    }

    public override bool Update()
    {
        base.Update();
        switch (state_)
        {
            case STATE_MAINSELECT:
                UpdateMenu();
                break;
            case STATE_LEADERBOARD or STATE_ACHIEVEMENT when IsPushSoftLabel(BackLabel, 0):
            // The form is not updated while a dialog lies above it, so a dialog found here has
            // been closed. TakeAnswer clears the field, so the next load starts without an old
            // answer; which answer it was makes no difference.
            case STATE_LEADERBOARD_RECV when TakeAnswer(ref dialogForm_) != null:
                ChangeState(STATE_MAINSELECT);
                break;
        }
        return true;
    }

    public override bool Finish()
    {
        SetSoftLabel("", "");
        return base.Finish();
    }

    public void ChangeState(int state) => SetState(state);

    /// <summary>
    /// Sets just the label and the number. Entering STATE_LEADERBOARD_RECV this way starts neither
    /// a load nor the worker; LoadRankings does that.
    /// </summary>
    public void SetState(int state)
    {
        SetSoftLabel("", state == STATE_LEADERBOARD_RECV ? SOFTLABEL_CANCEL : BackLabel);
        state_ = state;
    }

    public bool IsLogin() => TovelPlugin.IsAuthenticateNativeUser();

    /// <summary>
    /// False for a menu whose table is null: DrawRow then dims its plate and UpdateMenu ignores the
    /// select key on it.
    /// </summary>
    public bool IsEnabledMenu(int i) => i switch
    {
        MENU_LOAD_SCORE or MENU_SEND_SCORE => leaderboards_ != null,
        MENU_UNLOCK_ACHIEVEMENT => achievements_ != null,
        _ => true,
    };

    /// <summary>The key that a menu would act on; null when it has none.</summary>
    public string GetMenuStringID(int i)
    {
        // A null table fails the Length test as an empty one does, so neither is indexed.
        string key = i switch
        {
            MENU_LOAD_SCORE or MENU_SEND_SCORE when leaderboards_?.Length > 0 => leaderboards_[selectLDB_].key_,
            MENU_UNLOCK_ACHIEVEMENT when achievements_?.Length > 0 => achievements_[selectACV_].key_,
            _ => null,
        };
        // An empty key counts as none, so the row is drawn without a second line or arrows.
        return string.IsNullOrEmpty(key) ? null : key;
    }

    public DialogForm MakeInductionDialog() => MessageBox(
        Dialog.DIALOG_INFO, LT("この機能を利用するにはGame Centerへのログインが必要です。<br><br>設定アプリ > Game Center"));

    /// <summary>The worker: waits for the rankings and shows how their loading ended.</summary>
    public void Run()
    {
        // Any other state means that no load is being waited for, so the thread ends at once.
        if (state_ != STATE_LEADERBOARD_RECV) return;
        int code;
        while ((code = Leaderboard.IsEndRankingLoad()) == Leaderboard.RESULT_CONNECTING)
        {
            Log.Info($"SocialForm.Run({JString.ValueOf(code)})");
            JThread.Sleep(PollMillis);
        }

        Log.Info("SocialForm.Run(Push)");
        App.Run(() =>
        {
            // The field is set in the same callback that pushes the dialog, so Update can find it
            // once the dialog has closed.
            dialogForm_ = MessageBox(Dialog.DIALOG_INFO, RankingMessage(code));
            dialogForm_.SetDrawBG(false);
            Push(dialogForm_);
        });
    }

    public override string ToString() => "SocialForm:" + JString.ValueOf(state_);

    /// <summary>
    /// The named errors are tried first, then any code from 1 up takes its text from Leaderboard;
    /// the rest share one message with the code added. RESULT_CONNECTING does not get here, as Run
    /// loops until it has passed.
    /// </summary>
    static string RankingMessage(int code) => code switch
    {
        Leaderboard.RESULT_ERROR_CLOSE => LT("このランキングは現在開催していません。"),
        Leaderboard.RESULT_ERROR_NODATA => LT("このランキングにはまだ登録していません。"),
        Leaderboard.RESULT_ERROR_OS => LT("この機能をご利用になるには[iOS 14～]が必要です。"),
        >= 1 => Leaderboard.GetResultRankingLoad(),
        _ => $"{LT("順位を取得できませんでした。")}\n\n({JString.ValueOf(code)})",
    };

    void UpdateMenu()
    {
        // Up and down come before left and right, so one update never changes both the row and its
        // entry. Up from row 0 gives (0 + 7 - 1) % 7 = 6.
        if (!StepFocus(Canvas.KEY_UP, -1, MENU_MAX) && !StepFocus(Canvas.KEY_DOWN, 1, MENU_MAX))
        {
            if (canvas_.CheckKeyRepeat(Canvas.KEY_LEFT)) StepRow(-1);
            else if (canvas_.CheckKeyRepeat(Canvas.KEY_RIGHT)) StepRow(1);
        }

        if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT))
        {
            // Login is checked before the table, so without it every row leads to the same notice.
            if (!IsLogin()) Push(MakeInductionDialog());
            else if (IsEnabledMenu(select_)) Choose();
        }
        else if (IsPushSoftLabel(BackLabel, 0)) Pop();
    }

    /// <summary>
    /// Rows 0 to 2 share the leaderboard index and the others the achievement index, so a step on
    /// one row shows on its neighbours too.
    /// </summary>
    void StepRow(int step)
    {
        if (select_ <= MENU_SEND_SCORE) selectLDB_ = Wrap(selectLDB_ + step, leaderboards_);
        else selectACV_ = Wrap(selectACV_ + step, achievements_);

        // Adding the length keeps a step left from going negative: with 3 entries, left from 0
        // gives (-1 + 3) % 3 = 2. A null or empty table gives 0.
        static int Wrap(int index, Array table) => table?.Length > 0 ? (index + table.Length) % table.Length : 0;
    }

    void Choose()
    {
        switch (select_)
        {
            case MENU_SHOW_SCORES: Leaderboard.Show(); break;
            case MENU_LOAD_SCORE: LoadRankings(); break;
            case MENU_SEND_SCORE: SendRandomScore(); break;
            case MENU_SHOW_ACHIEVEMENTS: Achievement.Show(); break;
            case MENU_LOAD_ACHIEVEMENTS: Achievement.LoadAll(); break;
            case MENU_UNLOCK_ACHIEVEMENT: Achievement.Unlock(selectACV_, 100, true); break;
            case MENU_RESET_ACHIEVEMENT: Achievement.ResetAll(); break;
        }
    }

    void LoadRankings()
    {
        // Without a load under way the worker would wait for ever.
        if (!Leaderboard.StartRankingLoad()) return;
        // The state must be set before the thread starts, or Run could find the menu state and
        // return without waiting.
        ChangeState(STATE_LEADERBOARD_RECV);
        new JThread(this).Start();
    }

    void SendRandomScore()
    {
        // Seeded with the current time so that repeated tries send differing scores; it goes to
        // the leaderboard last chosen with left and right.
        int score = new JRandom(JSystem.CurrentTimeMillis()).NextInt(100);
        Leaderboard.Send(selectLDB_, score);
        Log.Info($"{Leaderboard.GetKey(selectLDB_)}へ\n{JString.ValueOf(score)}点 を送信しました。");
    }
}
