/*
 * Takes over a finished request in Conclude, which Update calls with the worker's outcome. A
 * success is applied according to the mode; a failure is told to the player, except that of a
 * state check, which the overlay repeats anyway. It is here, and not on the worker, that results
 * reach the record and the device.
 */
using tovel.plina.system;

namespace system.form;

// What the UI thread does once the worker has ended.
public partial class MigrationForm
{
    void Conclude(int outcome)
    {
        SetSoftLabel();
        if (outcome == THSTATE_SUCCEED) Apply(thResult_);
        else if (thMode_ != THMODE_MIG_STATE) ReportFailure();

        (thArguments_, thResult_) = (null, null);
        // Comes after the result has been applied, because this value lets Draw show the panel and
        // Update read keys again.
        thState_ = THSTATE_NONE;
        if (thExeOrderMode_ != NoOrder) Pop();
    }

    void Apply(object result)
    {
        switch (thMode_)
        {
            case THMODE_MIG_START: NoteSent((string)result); break;
            case THMODE_MIG_READ: RestartWith((MovedGame)result); break;
            case THMODE_MIG_CANCEL or THMODE_MIG_STATE: NoteState((int)result); break;
            case THMODE_MIG_ACCOUNTT: accountGame_ = (AccountGame)result; break;
        }
    }

    void NoteSent(string code)
    {
        (mig_.State, mig_.Code) = (TovelBase.MIGRATION_START, code);
        apdat_.SaveSystem();
        Pop();
    }

    void NoteState(int state)
    {
        // The overlay asks again and again while a move is under way, so an unchanged state must
        // not cost a save.
        if (state == mig_.State) return;

        mig_.State = state;
        if (state != TovelBase.MIGRATION_START) mig_.CancelsUnasked = false;
        apdat_.SaveSystem();
    }

    void RestartWith(MovedGame game)
    {
        game.Install();
        mig_.CancelsUnasked = false;

        var notice = new Dialog(Dialog.DIALOG_INFO, LT("完了"));
        notice.SetText(LT("データの移行が完了しました。\nアプリを再起動します"));
        notice.Show();

        TovelService.GetInstance().Reboot();
        apdat_.StopBgm();
        migrationReboot_ = true;
        accountGame_ = null;
        LoginForm.ResetUsrObjId();
        formMan_.ChangeCurrentForm(apdat_.frmBoot_);
    }

    void ReportFailure()
    {
        if (thMode_ == THMODE_MIG_START) mig_.CancelsUnasked = false;
        // thError_ is empty when the work failed although HTTP reported OK, as when Upload gets no
        // code; the general message is shown then.
        Push(string.IsNullOrEmpty(thError_) ? LT("エラーが発生しました") : thError_);
    }
}
