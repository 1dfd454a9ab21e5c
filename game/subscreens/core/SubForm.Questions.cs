namespace form;

// How a window deals with the windows it opens: questions, hints, refusals, and its own result.
public partial class SubForm
{
    public const string BUTTONSTR_HAI_IIE = "はい\tいいえ";
    public const int Yes = 0, No = 1;

    long Money => apdat_.save_.lngs[AppData.SAVEL_MONEY];

    void Close(int result)
    {
        result_ = result;
        Pop();
    }

    /// <summary>Closes every window.</summary>
    void ReturnToStoreScreen() => formMan_.ChangeCurrentForm(apdat_.frmGame_);

    /// <summary>Asks yes or no; a later update takes the answer with <see cref="AnsweredYes()"/>.</summary>
    /// <param name="tag">Tells the questions of one window apart.</param>
    void Ask(string question, int tag = 0, int cursor = Yes)
    {
        dialog_ = MakeDialog(question, BUTTONSTR_HAI_IIE, cursor);
        dialog_.value1_ = tag;
        Push(dialog_);
    }

    /// <summary>Takes the answer to the last question, if one was asked; going back counts as no.</summary>
    bool AnsweredYes() => AnsweredYes(out _);

    bool AnsweredYes(out int tag)
    {
        SubForm question = dialog_;
        dialog_ = null;
        tag = question?.value1_ ?? 0;
        return question?.result_ == Yes;
    }

    /// <summary>Opens a window whose outcome a later update takes with <see cref="TakeChild"/>.</summary>
    void OpenChild(SubForm child) => Push(subForm_ = child);

    /// <summary>The child window that has just closed, once; otherwise null.</summary>
    SubForm TakeChild()
    {
        SubForm child = subForm_;
        subForm_ = null;
        return child;
    }

    /// <summary>Runs an event unless it has run before in this game.</summary>
    /// <returns>Whether it ran now.</returns>
    bool RunOnce(int eventId, string args = null) => apdat_.ExecEventOnce(eventId, args);

    bool CanAfford(long cost) => Money >= cost;

    void RefuseForLackOfMoney() => Push("資金が足りません");

    /// <summary>Pays and books the cost on a line of the report, or tells the player that the money is short.</summary>
    bool TryPay(int cost, int reportLine)
    {
        if (!CanAfford(cost))
        {
            RefuseForLackOfMoney();
            return false;
        }
        apdat_.SubMoney(cost, reportLine);
        return true;
    }
}
