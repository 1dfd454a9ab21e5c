using Mellowbite.Engine;
using static main.AppData;

namespace form;

/// <summary>The first screen: it loads the game's content on a worker thread and hands over to the title.</summary>
public partial class BootForm : MyFormBase, JRunnable
{
    public const int STATE_BOOT = 0;
    public const int STATE_LOAD = 1;
    public const int STATE_ERROR = 3;
    public const int STATE_FINISH = 4;

    /// <summary>How long either thread sleeps at a time, to leave the processor to the other.</summary>
    const int NapMs = 50;

    /// <summary>The version of the resource sets' format.</summary>
    public const int SetVersion = 3;

    const string LoadFailed = "読み込みに失敗しました。";

    /// <summary>Written by the worker, and read by every update.</summary>
    public volatile int state_;

    /// <summary>Why the load failed.</summary>
    public Exception e_;

    /// <summary>The pack that the start took has texts still to be drawn, and the load waits for them.</summary>
    bool provingPack_;

    public BootForm() : base(FORMID_BOOT) => apdat_ = AppData.GetInstance();

    public override bool Init()
    {
        base.Init();
        if (!apdat_.LoadSystem()) InitApp();
        Init2();
        return true;
    }

    /// <summary>The very first start.</summary>
    public void InitApp() => apdat_.CreateSystemSave();

    public void Init2()
    {
        apdat_.RestorationData();
        canvas_.defaultKeyRepeatInterval_ = 10;
        canvas_.defaultKeyDoubleInterval_ = 4;
        canvas_.SetJoystickKeyCode(KeyCode.Keypad0, KeyCode.None);
        Graphics.autoTextLayout_ = true;
        LoadOwnPictures();

        app_.SetOrientation(Config.ADMOB_ENABLE ? 0 : apdat_.sysSave_.ints[SYSSAVEI_SCREEN_ORIENTATION]);
        IApplication.SetScreenLimit(false);
        Trophy.StartAchievementSystem(["TOVELKUN", "GAMECLEAR", "RECIPE", "RANKING", "STORE", "DEVELOP"]);

        SetSoftLabel(softLabels_[SOFT_NONE], softLabels_[SOFT_NONE]);
        (e_, dialog_) = (null, null);
        ChangeState(STATE_BOOT);

        // The tables are read through the pack, so its texts are drawn first.
        provingPack_ = Language.HasStartProof;
        if (!provingPack_) new JThread(this).Start();
    }

    public override bool Update()
    {
        base.Update();
        resLoad_?.seb[RESLOAD_SEB_LOAD].Frame();
        if (canvas_.CheckKeyPulse(Canvas.KEY_1)) Config.SHOW_DEBUG = !Config.SHOW_DEBUG;

        if (provingPack_)
        {
            UpdateProof();
            return true;
        }
        if (state_ == STATE_ERROR)
        {
            UpdateError();
            return true;
        }
        if (state_ == STATE_FINISH)
        {
            formMan_.ChangeCurrentForm(apdat_.frmTitle_);

            // Until now a copy started beside this one hears that this one is still starting.
            DataFolder.NotePlaying();
        }
        JThread.Sleep(NapMs);
        return true;
    }

    public override bool Finish()
    {
        base.Finish();
        resLoad_?.Dispose();
        offscreen_?.Dispose();
        (resLoad_, offscreen_) = (null, null);
        return true;
    }

    public override int GetTouchValue(int type, int index) => 0;

    public override void SetTouchValue(int type, int value)
    {
    }

    public void ChangeState(int state) => state_ = state;

    /// <summary>Draws the next of the start's pack's texts unseen, and then starts the load.</summary>
    void UpdateProof()
    {
        if (Language.ProveStartPack()) return;
        provingPack_ = false;
        new JThread(this).Start();
    }

    /// <summary>The worker thread.</summary>
    public void Run()
    {
        loadMax_ = loadCnt_ = 0;
        try
        {
            JSystem.Gc();
            RaiseSaveVersion();
            ChangeState(STATE_LOAD);
            Load();
            apdat_.SaveSystem();
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            Log.Error(e);
            Diagnostics.Swallowed(e);
            e_ = e;
            ChangeState(STATE_ERROR);
            return;
        }

        // The full bar is shown for a moment, unless the player is in a hurry.
        for (int naps = 0; naps < 5; naps++)
        {
            JThread.Sleep(NapMs);
            if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT)) break;
        }
        ChangeState(STATE_FINISH);
    }

    public override string ToString() => "BootForm:" + JString.ValueOf(state_);

    void RaiseSaveVersion()
    {
        if (apdat_.sysSave_.ints[SYSSAVEI_VER] >= APPLI_VERSION) return;
        apdat_.sysSave_.ints[SYSSAVEI_VER] = APPLI_VERSION;
        apdat_.SaveSystem();
    }

    /// <summary>Says so, in a window of the game's if its pictures got loaded, and then ends the game.</summary>
    void UpdateError()
    {
        Mellowbite.Engine.Host.NoteFailure();

        // Before the box, which may wait long, unless the support form that # opens, which writes them, is to come.
        if (dialog_ == null && !Main.IsSupportKeyHeld) Mellowbite.Engine.Host.LetGoOfSaves();
        if (dialog_ == null && apdat_.resCom_ != null)
        {
            Push(dialog_ = SubForm.MakeDialog(LoadFailed));
            return;
        }

        bool wantsSupport = Main.IsSupportKeyHeld;
        if (dialog_ == null)
        {
            var box = new Dialog(Dialog.DIALOG_INFO, En() ? resourceString[6] : "ｴﾗｰ");
            box.SetText(LoadFailed);
            box.Show();
        }

        formMan_.RemoveAllForms();
        if (wantsSupport || Main.IsSupportKeyHeld && !DataFolder.IsLetGo) formMan_.Push(new SpForm(e_));
    }
}
