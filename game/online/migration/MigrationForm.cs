/*
 * Runs the screen for moving a game, in one of two ways. CreateMigration gives the form with the
 * panel, where the player picks a direction and confirms it or enters a code;
 * CreateMigrationThread gives one that starts its order in Init and pops itself when that ends.
 * Either way ThreadStart hands the request to a worker, and Update watches thState_ until it can
 * pass the outcome to Conclude. Keys are read only while no request runs.
 */
using System.Globalization;
using system.migration;
using system.migration.ui;

namespace system.form;

/// <summary>Sends the game to another device or receives one; or carries out one order unseen and closes.</summary>
public partial class MigrationForm : MyFormBase, JRunnable
{
    public const int FORMID_MIGRATION = 915;
    public const int STATE_MIGRATION = 0;
    public const int DLGID_MIG_START = 901;
    public const int KEY_VALUE_MIGRATION_SELECT = 8192000;

    /// <summary>
    /// The numbers are also what DrawChoice passes to its picture and its touch area. As
    /// migrationSelect_ starts at 0, sending is selected first.
    /// </summary>
    const int Send = 0, Receive = 1;
    /// <summary>
    /// Must stay apart from the THMODE_ numbers, which run from 1 to 6, since it tells a form with
    /// a panel from one with an order.
    /// </summary>
    const int NoOrder = -1;
    const int LongestCode = 12, CodeInputMode = 1;

    static readonly int[] softLabels_ = [AppData.SOFT_NONE, AppData.SOFT_MODORU];

    /// <summary>
    /// Static because the form that sets it gives way to the boot form, while
    /// Migration.migrationReboot_ can still ask for it afterwards.
    /// </summary>
    static bool migrationReboot_;

    readonly MyMigration mig_ = MyMigration.GetInstance();
    readonly int thExeOrderMode_;
    readonly object thExeOrderArg_;

    int frame_;
    int migrationSelect_;

    /// <summary>The game that the account server has on record for the linked account, if any.</summary>
    AccountGame accountGame_;

    MigrationForm(int orderMode, object orderArg) : base(FORMID_MIGRATION) =>
        (thExeOrderMode_, thExeOrderArg_) = (orderMode, orderArg);

    /// <param name="SentAt">In seconds since 1970.</param>
    sealed record AccountGame(string Code, long SentAt);

    public static MigrationForm CreateMigration() => new(NoOrder, null);

    public static MigrationForm CreateMigrationThread(int thMode, object arg) => new(thMode, arg);

    public static bool GetMigrationReboot() => migrationReboot_;

    public static bool IsMigrationStart() => Migration.IsMigrationStarted();

    public override bool Init()
    {
        base.Init();
        SetSoftLabel();
        thState_ = THSTATE_NONE;
        // ThreadStart comes after the labels and the state are reset, as it blanks the labels and
        // sets THSTATE_RUN itself. Without an order, a logged-in player's account is first
        // searched for a game, and the panel appears once that search has ended.
        if (thExeOrderMode_ != NoOrder) ThreadStart(thExeOrderMode_, thExeOrderArg_);
        else if (TovelService.GetInstance().IsLogin() && LoginForm.IsLogined() && accountGame_ == null)
            ThreadStart(THMODE_MIG_ACCOUNTT, null);
        return true;
    }

    public override bool Update()
    {
        base.Update();
        // Result 0 is the first label given in ConfirmSending, the yes. Clearing dialog_ right
        // after makes an answer count once.
        if (dialog_ is { dialogId_: DLGID_MIG_START, result_: 0 }) ThreadStart(THMODE_MIG_START, null);
        dialog_ = null;
        frame_ = NextCount(frame_);

        // Read once, since the worker may change it at any moment: both tests and Conclude then
        // see the same value, and a worker that ends just after this is handled in the next
        // update.
        int state = thState_;
        if (state is THSTATE_SUCCEED or THSTATE_FAILURE) Conclude(state);
        else if (state == THSTATE_NONE && Active()) ReadKeys();
        return true;
    }

    public override int GetTouchValue(int type, int index) =>
        GameView.KindOf(type) == KEY_VALUE_MIGRATION_SELECT ? migrationSelect_ : base.GetTouchValue(type, index);

    public override void SetTouchValue(int type, int value)
    {
        if (GameView.KindOf(type) == KEY_VALUE_MIGRATION_SELECT) migrationSelect_ = value;
        else base.SetTouchValue(type, value);
    }

    public void SetSoftLabel() => LabelSoftKeys(softLabels_);

    /// <summary>Labels the soft keys by the game state's <c>SOFT_</c> numbers; -1 leaves out a last one.</summary>
    public void SetSoftLabel(int left, int right, int soft3, int soft4)
    {
        // These are the texts, whereas this class's own softLabels_ holds numbers that index them.
        // Only the last two parameters may be negative; left and right are used as indexes
        // unchecked.
        string[] labels = AppData.softLabels_;
        SetSoftLabel(labels[left], labels[right], soft3 < 0 ? null : labels[soft3], soft4 < 0 ? null : labels[soft4]);
    }

    public override string ToString() => "MigrationForm:" + JString.ValueOf(STATE_MIGRATION);

    void ReadKeys()
    {
        // With two choices, up and down both come to the same swap.
        if (canvas_.CheckKeyRepeat(Canvas.KEY_UP) || canvas_.CheckKeyRepeat(Canvas.KEY_DOWN))
            migrationSelect_ = migrationSelect_ == Send ? Receive : Send;

        if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT)) Choose();
        else if (apdat_.IsPushSoftLabel(AppData.SOFT_MODORU)) Pop();
    }

    /// <summary>
    /// A game found earlier is offered only while the player is still logged in; otherwise
    /// receiving falls back to typing a code.
    /// </summary>
    void Choose()
    {
        if (!TovelService.GetInstance().HasServer) Push(ServiceNotice.Unavailable);
        else if (migrationSelect_ == Send) ConfirmSending();
        else if (accountGame_ != null && LoginForm.IsLogined()) OfferAccountGame();
        else AskForCode();
    }

    void ConfirmSending()
    {
        Push(LT("ゲームデータの移行を始めます"), LT("はい\tいいえ"));
        // Set after Push, which is what puts the new dialog in dialog_. Update starts the upload
        // only for a dialog with this id.
        dialog_.dialogId_ = DLGID_MIG_START;
    }

    void OfferAccountGame()
    {
        var question = new Dialog(Dialog.DIALOG_YESNOCANCEL, LT("データ受信"));
        question.SetButtons([LT("ｺｰﾄﾞ入力"), LT("いいえ"), LT("はい")]);

        // Restoring replaces the game on this device, and the last button, which Escape would give, is the one that
        // restores.
        question.SetSafeButton(Dialog.BUTTON_NO);
        question.SetText(LT(
            "最終更新[<0>]<br>トベルアカウントに紐づいたデータが見つかりました。<br>このデータで復元しますか?",
            LocalTime(accountGame_.SentAt)));

        // The answers are named after the buttons' places, not after these labels.
        switch (question.Show())
        {
            // By place, YES is the first button, labelled for code entry, and CANCEL the third,
            // labelled yes, which restores. NO has no case, so the panel simply stays.
            case Dialog.BUTTON_YES: AskForCode(); break;
            case Dialog.BUTTON_CANCEL: ThreadStart(THMODE_MIG_READ, accountGame_.Code); break;
        }
    }

    void AskForCode()
    {
        var entry = new tfw.panel.MainPanel(
            TovelText.LT("ﾃﾞｰﾀｺｰﾄﾞを入力して下さい"), "", LongestCode, CodeInputMode, TovelText.LT("ﾃﾞｰﾀｺｰﾄﾞ"));
        entry.Show(canvas_, code =>
        {
            // The code is null when the entry was given up, and no request starts then.
            if (code != null) ThreadStart(THMODE_MIG_READ, code);
        });
    }

    static string LocalTime(long seconds)
    {
        JCalendar time = JCalendar.GetInstance();
        // The seconds are a long, so the step to milliseconds does not overflow 32 bits.
        time.SetTimeInMillis(seconds * 1000);
        // MONTH counts from 0, so January comes as 0 and is printed as 01. The invariant culture
        // keeps the device's own number format out of the text.
        return string.Create(CultureInfo.InvariantCulture,
            $"{time.Get(JCalendar.YEAR)}/{time.Get(JCalendar.MONTH) + 1:00}/{time.Get(JCalendar.DATE):00} "
            + $"{time.Get(JCalendar.HOUR_OF_DAY):00}:{time.Get(JCalendar.MINUTE):00}:{time.Get(JCalendar.SECOND):00}");
    }
}
