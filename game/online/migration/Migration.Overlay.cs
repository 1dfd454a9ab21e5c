using R.Library;
using system.form;
using tovel.plina.system;

namespace system.migration.ui;

// What another screen shows of a move: the button that starts one, and the box with the code while it is under way.
public partial class Migration
{
    public const int DLGID_MIG_CANCEL = 900;

    const int StateCheckMillis = 10_000;

    static readonly PictureButton Button = new(20180622);

    static FormManager fm_;
    static AppData apdat_;

    public int CANCEL_SOFT_KEY = AppData.SOFT_MODORU;

    SubForm dialog_;

    /// <summary>When the server was last asked about the move; 0 until the overlay first sees one.</summary>
    long migrationCheckTime_;

    public static void DrawButton(Graphics g, int x, int y, int scale) =>
        Button.Draw(g, Tovellib.ButtonMigration, x, y);

    /// <returns>False when the event was the button's.</returns>
    public static bool OnTouchEvent(TouchEvent e)
    {
        if (!Button.Owns(e)) return true;

        if (e.type == TouchEvent.TYPE_UP) FormManager.GetInstance().Push(MigrationForm.CreateMigration());
        return false;
    }

    /// <summary>Call from every update of the screen that shows the overlay.</summary>
    /// <returns>False while a move keeps that screen from going on.</returns>
    public bool Update(FormBase form)
    {
        if (dialog_ is { dialogId_: DLGID_MIG_CANCEL, result_: 0 }) Order(MigrationForm.THMODE_MIG_CANCEL);
        dialog_ = null;
        if (!IsMigrationStarted()) return true;

        form.SetSoftLabel(AppData.softLabels_[AppData.SOFT_NONE], AppData.softLabels_[CANCEL_SOFT_KEY]);
        if (apdat_.IsPushSoftLabel(CANCEL_SOFT_KEY))
        {
            Cancel();
            return true;
        }
        CheckStateWhenDue(form);
        return false;
    }

    /// <returns>False while a move is under way.</returns>
    public bool Draw(Graphics g)
    {
        if (!IsMigrationStarted()) return true;

        GameView view = GameView.GetInstance();
        int x = view.GetGameWidth() / 2, y = (view.GetGameHeight() - 160) / 2 + 120;
        g.SetColor(255, 255, 255);
        MigrationForm.FillArcRect(g, x - 105, y, 210, 80, 3);
        g.SetColor(0, 60, 120);
        MigrationForm.FillArcRect(g, x - 103, y + 2, 206, 76, 2);

        string text = State == TovelBase.MIGRATION_START
            ? "移行先の端末を起動して、\nﾃﾞｰﾀｺｰﾄﾞを入力してください。\n\nﾃﾞｰﾀｺｰﾄﾞ『<co=255,255,0><0></co>』"
            : "データの移行が完了しました。\nこちらのアプリは削除して下さい。\nﾃﾞｰﾀｺｰﾄﾞ『<0>』";
        const int Centered = Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE;
        TextLayout.Draw(g, Language.LT(text, Code), x - 100, y + 5, 200, 70, Graphics.WHITE, 6, Centered);
        return false;
    }

    void Cancel()
    {
        if (CancelsUnasked)
        {
            Order(MigrationForm.THMODE_MIG_CANCEL);
            return;
        }
        dialog_ = SubForm.MakeDialog(Language.LT("データ移行を中止します"), Language.LT("はい\tいいえ"), 1);
        dialog_.dialogId_ = DLGID_MIG_CANCEL;
        apdat_.Push(dialog_);
    }

    void CheckStateWhenDue(FormBase form)
    {
        long now = JSystem.CurrentTimeMillis();
        if (migrationCheckTime_ == 0) migrationCheckTime_ = now;
        if (fm_.GetTopForm() != form || now - migrationCheckTime_ <= StateCheckMillis) return;

        migrationCheckTime_ = now;
        Order(MigrationForm.THMODE_MIG_STATE);
    }

    void Order(int mode) => fm_.Push(MigrationForm.CreateMigrationThread(mode, Code));
}
