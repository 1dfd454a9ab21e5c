using System.Globalization;
using tovel.plina.system;
using static main.AppData;
using Clock = Mellowbite.Engine.Clock;

namespace form;

/// <summary>Sends saves and an error report to support; a debug build can also fetch a save from there.</summary>
public partial class SpForm() : MyFormBase(FORMID_RANK), JRunnable
{
    public const int STATE_MAIN = 0;
    public const int STATE_SEND = 1;
    public const int STATE_RECV = 2;

    /// <summary>The bytes of one request, in either direction.</summary>
    const int ChunkSize = 51200;

    const int WorkerDelayMillis = 100;
    const int Yes = 0, No = 1;

    static readonly int[][] softLabels_ = [[SOFT_NONE, SOFT_MODORU], [SOFT_NONE, SOFT_NONE], [SOFT_NONE, SOFT_NONE]];

    public int state_;

    /// <summary>The report of the error that led here, if one did.</summary>
    public readonly string text_;

    int frame_;

    /// <summary>When the screen was opened; the server files the parts of one upload under it.</summary>
    string date_;

    /// <summary>The running worker. It clears this last, which hands all that it wrote over to the UI thread.</summary>
    volatile JThread th_;

    /// <summary>The requests still to make. They outlast a failure, so a retry goes on where it happened.</summary>
    volatile Queue<Action> task_;

    int taskMax_;
    bool succeed_;

    public SpForm(Exception th) : this() => text_ = DescribeLastRequest() + TovelBase.DescribeError(th);

    static string ScriptUrl => $"{TovelBase.URL_SP}&ver={APPLI_VERSION}";

    public override bool Init()
    {
        base.Init();
        ChangeState(STATE_MAIN);
        ListCommands();
        date_ = Clock.LocalNow.ToString("yyyy.MM.dd_HH.mm.ss", CultureInfo.InvariantCulture);
        return true;
    }

    public override bool Update()
    {
        if (dialog_ is { } question)
        {
            dialog_ = null;
            ActOnAnswer(question.result_ == Yes);
        }

        frame_ = NextCount(frame_);
        if (state_ == STATE_MAIN) UpdateList();
        else if (th_ == null) FinishTransfer();
        return true;
    }

    public void Run()
    {
        try
        {
            JThread.Sleep(WorkerDelayMillis);
            if (task_ == null) Plan(state_ == STATE_SEND ? MakeSendDataTask() : MakeReceiveTask());
            while (task_.TryPeek(out Action request))
            {
                request();
                task_.Dequeue();
            }
            succeed_ = true;
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            succeed_ = false;
            Log.Info("■SpForm.Run", e);
        }
        th_ = null;
    }

    public override int GetTouchValue(int type, int index) =>
        GameView.KindOf(type) == GameView.VALUE_SELECT ? select_ : base.GetTouchValue(type, index);

    public override void SetTouchValue(int type, int value)
    {
        if (GameView.KindOf(type) == GameView.VALUE_SELECT) select_ = value;
        else base.SetTouchValue(type, value);
    }

    public override string ToString() => "SpForm:" + JString.ValueOf(state_);

    void ChangeState(int state)
    {
        state_ = state;
        LabelSoftKeys(softLabels_[state]);
    }

    void Plan(Queue<Action> requests) => (taskMax_, task_) = (requests.Count, requests);

    /// <summary>In the list the question was whether to start; during a transfer, whether to try again.</summary>
    void ActOnAnswer(bool yes)
    {
        if (!yes)
        {
            ChangeState(STATE_MAIN);
            return;
        }

        if (state_ == STATE_MAIN)
        {
            (send_, task_, taskMax_) = (commands_[select_], null, 0);
            ChangeState(send_.Id == ReceiveSave ? STATE_RECV : STATE_SEND);
        }
        JThread worker = th_ = new JThread(this);
        worker.Start();
    }

    void FinishTransfer()
    {
        if (!succeed_) Ask("エラーが発生しました\nリトライしますか？");
        else if (state_ == STATE_SEND) FinishSending();
        else FinishReceiving();
    }

    /// <summary>After an early error the game's windows have no pictures yet, and the device asks instead.</summary>
    void Ask(string question)
    {
        if (apdat_.resCom_ is { loaded_: true })
        {
            Push(question, SubForm.BUTTONSTR_HAI_IIE);
            return;
        }

        bool yes = ShowDialog(Dialog.DIALOG_YESNO, "メッセージ", question) == Dialog.BUTTON_YES;
        dialog_ = new SubForm(SubForm.TYPE_DIALOG) { result_ = yes ? Yes : No };
    }

    static string DescribeLastRequest()
    {
        if (Http.GetErrorUrl() is not { Length: > 0 } url) return "";

        string script = url[(url.LastIndexOf('/') + 1)..];
        if (script.LastIndexOf('.') is >= 0 and var dot) script = script[..dot];
        return $"{script},{JString.ValueOf(Http.GetErrorCode())}\n";
    }
}
