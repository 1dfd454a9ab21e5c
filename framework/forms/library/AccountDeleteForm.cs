/*
 * Runs the deletion as a sequence of pages: Choose goes one forward, GoBack one back, and
 * ChangePage does the work of entering each. Entering page 3 starts a worker, which reports to the
 * form through thState_ alone. Update polls that state, so pages and dialogs change on the thread
 * that updates the form. Success leads to the last page, and failure to a question whose Yes
 * enters page 3 again.
 */
using tovel.plina.system;

namespace tovel.plina.form;

/// <summary>Deletes the player's account and every save, after three confirmations, and then ends the game.</summary>
public partial class AccountDeleteForm : LibraryFormBase, JRunnable
{
    public delegate void DeleteFunc();

    public const int TYPE_GAME_ACCOUNT = 0;

    public const int PAGE_0_SELECT = 0;
    public const int PAGE_1_FOURCORNERS = 1;
    public const int PAGE_2_FINALANSWER = 2;
    public const int PAGE_3_DELETE = 3;
    public const int PAGE_4_EXIT = 4;

    public const int SELECT_YES = 0, SELECT_NO = 1;
    public const int RESLUT_NONE = -1, RESLUT_CANCEL = 0, RESLUT_DELETE = 1;

    public const int THMODE_DELETE = 0;
    public const int THSTATE_NONE = -1, THSTATE_RUN = 0, THSTATE_SUCCEED = 1, THSTATE_FAILURE = 2;

    public readonly int type_;
    public int page_;
    public int result_ = RESLUT_NONE;

    /// <summary>Runs on the worker once the saves are gone.</summary>
    public DeleteFunc deleteFunc_;

    readonly string sendInfoOperationMode_, sendInfoOther_;
    /// <summary>
    /// Written by the worker and read by Update, hence volatile.
    /// </summary>
    volatile int thState_ = THSTATE_NONE;

    /// <summary>The question whether to try again, until its answer has been read.</summary>
    DialogForm dialogForm_;

    /// <param name="operation_mode">Passed to the account service, as is <paramref name="other"/>.</param>
    /// <param name="touchDlgCmd">The touch id for the buttons.</param>
    /// <param name="touchSwitch">The touch id for the locks.</param>
    public AccountDeleteForm(int type, string operation_mode, string other, int touchDlgCmd, int touchSwitch)
        : base(FORMID_ACCOUNT_DELETE)
    {
        (type_, sendInfoOperationMode_, sendInfoOther_) = (type, operation_mode, other);
        (TOUCH_ID_DLGCMD, TOUCH_ID_SWITCH) = (touchDlgCmd, touchSwitch);
        ResizeWindow(DEFAULT_WINDOW_W, WindowHeight, LineSpace);
        // ResizeWindow has already set the first page's text; this also puts the focus on No.
        ChangePage(PAGE_0_SELECT);
    }

    public override bool Init()
    {
        base.Init();
        SetSoftLabel("", BackLabel);
        return true;
    }

    public override bool Update()
    {
        base.Update();
        // Comes first so that neither the select key nor the back key is read while the worker
        // runs.
        if (page_ == PAGE_3_DELETE) AwaitDeletion();
        else if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT)) Choose();
        else if (IsPushSoftLabel(BackLabel, 0)) GoBack();
        else if (page_ is PAGE_0_SELECT or PAGE_2_FINALANSWER) MoveFocus();
        return true;
    }

    public void ChangePage(int page)
    {
        page_ = page;
        // Every page opens on No, so pressing the select key repeatedly does not carry the player
        // through to the deletion.
        select_ = SELECT_NO;
        SetText(PageMessage);
        // Also applies on the way back from page 2: the puzzle has to be solved anew.
        if (page == PAGE_1_FOURCORNERS) Array.Fill(lock_, true);
        if (page == PAGE_3_DELETE) StartThread(THMODE_DELETE);
        if (page == PAGE_4_EXIT) SetSoftLabel("", "");
    }

    public void StartThread(int thMode)
    {
        SetSoftLabel("", "");
        // Set before the worker starts. Set afterwards, it could overwrite the result of a quick
        // worker, and the form would wait forever.
        thState_ = THSTATE_RUN;
        new JThread(this).Start();
    }

    /// <summary>The worker. The saves go only after the server has taken the report.</summary>
    public void Run()
    {
        try
        {
            TovelBase.GetInstance().ConnectUser(sendInfoOperationMode_, sendInfoOther_);
            DeleteAllSaves();
            deleteFunc_?.Invoke();
            thState_ = THSTATE_SUCCEED;
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            Log.Info(e);
            // Reached from any of the three steps, so the saves may already be gone. A retry runs
            // all the steps again.
            thState_ = THSTATE_FAILURE;
        }
    }

    void MoveFocus()
    {
        if (!StepFocus(Canvas.KEY_LEFT, -1, 2)) StepFocus(Canvas.KEY_RIGHT, 1, 2);
    }

    void Choose()
    {
        // Tested before the focus, because ChangePage leaves select_ on No here too, which would
        // otherwise lead back to page 3.
        if (page_ == PAGE_4_EXIT)
        {
            result_ = RESLUT_DELETE;
            formManager_.RemoveAllForms();
        }
        else if (select_ == SELECT_NO) GoBack();
        else if (page_ != PAGE_1_FOURCORNERS || AllUnlocked) ChangePage(page_ + 1);
    }

    void GoBack()
    {
        if (page_ == PAGE_0_SELECT) Pop();
        else ChangePage(page_ - 1);
    }

    void AwaitDeletion()
    {
        if (TakeAnswer(ref dialogForm_) is { } retry)
        {
            // Any answer but Yes closes the form, with result_ still RESLUT_NONE.
            if (retry == Dialog.BUTTON_YES) ChangePage(PAGE_3_DELETE);
            else Pop();
            return;
        }

        int state = thState_;
        if (state is THSTATE_NONE or THSTATE_RUN) return;
        // Consumes the result, so that one failure asks one question. While the question is open,
        // the state stays at NONE and the method returns above.
        thState_ = THSTATE_NONE;
        if (state == THSTATE_SUCCEED) ChangePage(PAGE_4_EXIT);
        else Push(dialogForm_ = MessageBox(Dialog.DIALOG_YESNO, LT("エラーが発生しました<br>リトライしますか？")));
    }
}
