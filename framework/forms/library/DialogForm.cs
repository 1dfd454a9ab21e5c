namespace tovel.plina.form;

/// <summary>The drawn message box: a title, a message, and buttons in a row or a column.</summary>
public partial class DialogForm : LibraryFormBase
{
    const int NoAnswer = -99;
    const int BackAnswer = -1;
    /// <summary>The answer of the latest dialog: -99 while it is open, -1 after the back key.</summary>
    public static int dialogResult_;

    /// <summary>As <see cref="dialogResult_"/>, for this dialog.</summary>
    public int result_ = NoAnswer;

    /// <summary>Answered; the next update closes the dialog.</summary>
    public bool end_;

    readonly string title_;
    readonly string message_;
    readonly bool cmdsVertical_;
    internal string[] buttonTexts_;

    /// <summary>The kind's answers; a button beyond them answers its index.</summary>
    int[] buttonResults_;

    int removeCount_;

    /// <param name="type">One of <see cref="Dialog"/>'s kinds; with any other, a button answers its index.</param>
    /// <param name="cmds">The buttons' labels, separated by commas; null for those of the kind.</param>
    public DialogForm(int type, string title, string message, string cmds, bool cmdsVertical) : base(FORMID_DIALOG)
    {
        dialogResult_ = NoAnswer;
        title_ = title;
        message_ = message ?? "";
        cmdsVertical_ = cmdsVertical;
        CreateButtons(type, string.IsNullOrEmpty(cmds) ? null : StringUtil.Split(cmds, ","));
        LayOut();
    }

    int ButtonCount => buttonTexts_.Length;

    public static void Start(int type, string title, string message, string cmds) =>
        IApplication.instance_.GetFormManager().Push(new DialogForm(type, title, message, cmds, false));

    /// <summary>Whether something other than a dialog is on top.</summary>
    public static bool IsEnd() => IApplication.instance_.GetFormManager().GetTopForm()?.id_ != FORMID_DIALOG;

    public static int GetResult() => dialogResult_;

    public void Decide() => Decide(select_);

    public void Decide(int select) => Answer(select < buttonResults_.Length ? buttonResults_[select] : select);

    public void Back() => Answer(BackAnswer);

    public override bool Init()
    {
        base.Init();
        select_ = 0;
        SetSoftLabel("", BackLabel, null, null);
        return true;
    }

    public override bool Update()
    {
        base.Update();
        if (end_) return Pop();

        MoveFocus();
        if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT))
        {
            Decide();
            return true;
        }

        if (Config.APPLI_TYPE == Config.APPLITYPE_STEAM && canvas_.CheckKeyPulse(Canvas.KEY_0)) CountDownToDeletion();
        if (IsPushSoftLabel(BackLabel, 0)) Back();
        return true;
    }

    public override bool Finish()
    {
        base.Finish();
        Dialog.current_?.Finish();
        return true;
    }

    void CreateButtons(int type, string[] labels)
    {
        (string[] standardLabels, buttonResults_) = type switch
        {
            Dialog.DIALOG_YESNO => (["はい", "いいえ"], [Dialog.BUTTON_YES, Dialog.BUTTON_NO]),
            Dialog.DIALOG_YESNOCANCEL =>
                (["はい", "いいえ", "中止"], [Dialog.BUTTON_YES, Dialog.BUTTON_NO, Dialog.BUTTON_CANCEL]),
            _ => ((string[], int[]))(["了解"], [Dialog.BUTTON_OK]),
        };
        buttonTexts_ = labels ?? Array.ConvertAll(standardLabels, label => Language.LT(label, ""));
        if (labels != null && type is < Dialog.DIALOG_INFO or > Dialog.DIALOG_YESNOCANCEL) buttonResults_ = [];
    }

    void MoveFocus()
    {
        if (ButtonCount < 2) return;
        StepFocus(cmdsVertical_ ? Canvas.KEY_UP : Canvas.KEY_LEFT, -1, ButtonCount);
        StepFocus(cmdsVertical_ ? Canvas.KEY_DOWN : Canvas.KEY_RIGHT, 1, ButtonCount);
    }

    void Answer(int answer)
    {
        result_ = dialogResult_ = answer;
        end_ = true;
    }

    /// <summary>The way out of a save that stops the game from starting: the tenth press deletes every save.</summary>
    void CountDownToDeletion()
    {
        int remaining = 10 - ++removeCount_;
        if (remaining == 0)
        {
            DeleteAllSaves();
            ShowMessage("セーブデータを削除しました");
        }
        else if (remaining is > 0 and <= 5)
        {
            ShowMessage($"セーブデータ削除まで\nあと {JString.ValueOf(remaining)}回");
        }
    }
}
