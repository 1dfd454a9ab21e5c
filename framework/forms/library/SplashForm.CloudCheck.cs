using tovel.plina.native;

namespace tovel.plina.form;

// On coming back to the game: has another device saved to the cloud meanwhile?
public partial class SplashForm : JRunnable
{
    const string ICLOUD_UPDATE_MESSAGE = "別の端末でiCloudのセーブデータが更新されました。<br>"
        + "iCloudから受信すると現在のこの端末のデータに上書きされます。<br><br>"
        + "このまま続けてプレイした後にセーブをすると、現在のデータがサーバーに上書きされます。";
    const string ICLOUD_YES_RECEIVE = "データを受信してこの端末に上書きする";
    const string ICLOUD_NO_CONTINUE = "このまま続けてプレイする";

    /// <summary>The cloud's save is newer than this device's.</summary>
    public volatile bool tagChange_;

    /// <summary>Null once the check has ended.</summary>
    volatile JThread th_;

    /// <summary>The worker.</summary>
    public void Run()
    {
        try
        {
            tagChange_ = TovelPlugin.iCloudCheckUpdateSync();
        }
        finally
        {
            th_ = null;
        }
    }

    void StartCloudCheck()
    {
        SetSoftLabel("", SOFTLABEL_CANCEL);
        (th_ = new JThread(this)).Start();
    }

    void UpdateCloudCheck()
    {
        if (TakeAnswer(ref dialogForm_) is { } answer)
        {
            // The cloud's save is taken at the next start.
            if (answer == Dialog.BUTTON_YES) formManager_.RemoveAllForms();
            else Pop();
        }
        else if (th_ is null) ReportCloudCheck();
        else if (IsPushSoftLabel(SOFTLABEL_CANCEL, 0)) Pop();
    }

    void ReportCloudCheck()
    {
        if (!tagChange_)
        {
            Log.Info("STATE_RESUMECHECK    No Change Pop");
            Pop();
            return;
        }

        Log.Info("STATE_RESUMECHECK    Change Dialog");
        string buttons = $"{LT(ICLOUD_YES_RECEIVE)},{LT(ICLOUD_NO_CONTINUE)}";
        dialogForm_ = MessageBox(Dialog.DIALOG_YESNO, LT(ICLOUD_UPDATE_MESSAGE), buttons);
        dialogForm_.SetDrawBG(false);
        Push(dialogForm_);
    }
}
