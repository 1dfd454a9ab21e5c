using System.IO;
using system.form;
using tovel.plina.system;

namespace system.install;

// Fetching a bonus from the maker's hub app on the same device.
public abstract partial class InstallManager
{
    public const int REQUEST_CODE = 11000;

    const int HubClosingMillis = 1000;

    IbHelper helper_;

    public IbHelper GetIbHelper()
    {
        if (helper_ != null) return helper_;

        helper_ = new IbHelper();
        helper_.EnableDebugLogging(Config.PRINT);
        ibResult_ = null;
        return helper_;
    }

    /// <summary>Blocks until the hub has answered, so it must not run on the UI thread.</summary>
    /// <exception cref="IOException">The hub gave no bonus; the message is its response code and reason.</exception>
    public bool LaunchBonusFlow()
    {
        TovelBase service = TovelBase.GetInstance();
        service.SetReserveSaveEnable(false);
        try
        {
            if (TovelClub.FinishActivity()) WaitForHubToClose();
            AskHub();
            return ibResult_ != null && TakeHubsAnswer();
        }
        finally
        {
            service.Save();
            service.SetReserveSaveEnable(true);
        }
    }

    static void WaitForHubToClose()
    {
        var waiting = new InstallForm(InstallForm.TYPE_BOOT_WAIT);
        FormManager.GetInstance().Push(waiting);
        FormManager.GetInstance().DrawAllForms(flush: true);
        JThread.Sleep(HubClosingMillis);
        InstallForm.close_ = true;

        // It may have closed by itself, and then the form on top is somebody else's.
        waiting.Pop();
    }

    void AskHub()
    {
        IbHelper helper = GetIbHelper();
        (ibResult_, ibBonus_) = (null, null);
        SecureString request = IntentUtil.PackSendData(WriteSendData(null));
        helper.LaunchBonusFlow(request, REQUEST_CODE, (result, bonus) => (ibResult_, ibBonus_) = (result, bonus), null);
    }

    bool TakeHubsAnswer()
    {
        int response = ibResult_.GetResponse();
        if (response == IbHelper.IBHELPER_ACTIVITY_NOT_FOUND_EXCEPTION)
            FormManager.GetInstance().Push(new InstallForm(InstallForm.TYPE_NO_INSTALL));
        if (ibBonus_ == null) throw new IOException(JString.ValueOf(response) + "," + ibResult_.GetMessage());

        ExecuteApplyBonus(ibBonus_);
        return true;
    }
}
