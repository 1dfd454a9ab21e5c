using Mellowbite.Engine;
using tovel.plina.analytics;
using tovel.plina.form;
using tovel.plina.native;
using tovel.plina.system;
using tovel.plina.system.notification.ui;

namespace tovel.plina.ui;

// Losing and gaining the focus, pausing and resuming.
public abstract partial class IApplication
{
    /// <summary>True after a successful start and while focused; the form loop idles otherwise.</summary>
    public bool visible_;

    public bool isFocus_;
    public bool isPause_;

    /// <summary>In the editor, a browser was opened; from then on a change of focus stands for a pause.</summary>
    public bool openBrowsing_;

    public bool Visibe() => visible_;

    public bool HasWindowFocus() => isFocus_;

    public bool Focus() => visible_ && isFocus_;

    /// <summary>Tells the forms that time is about to pass without frames.</summary>
    public void Deactivate() => GetFormManager()?.Deactivate();

    public void HandleFocus(bool focusStatus)
    {
        if (bootError_ != null) return;

        if (Config.PLINA_EDITOR)
        {
            if (openBrowsing_) HandlePause(!focusStatus);
            if (!focusStatus) return;
        }

        isFocus_ = focusStatus;
        Logged(focusStatus ? GainFocus : LoseFocus);
    }

    public void HandlePause(bool pauseStatus)
    {
        if (bootError_ != null) return;

        isPause_ = pauseStatus;
        Logged(pauseStatus ? Pause : Resume);
    }

    static void PrepareNotifications()
    {
        NotifyManager.instance_?.DoNotify();
        TovelPlugin.SetNotificationBackground(true);
    }

    void GainFocus()
    {
        OnRestart();
        visible_ = true;
    }

    void LoseFocus()
    {
        visible_ = false;
        Deactivate();
        OnStop();
        SoundPlayer.GetInstance().Suspend();
    }

    void Pause()
    {
        PrepareNotifications();
        FormManagerBase.ProcessEvent(AppEventType.Hidden, null);
        CallEveryForm(CallMethodType.Suspend);
        Deactivate();
        OnSuspend();
    }

    void Resume()
    {
        NotifyManager.instance_?.DoCancel();
        TovelPlugin.SetNotificationBackground(false);
        FormManagerBase.ProcessEvent(AppEventType.Resume, null);
        AnalyticsTracker.DispatchPageView();
        CallEveryForm(CallMethodType.Resume);
        if (TovelAccount.IsOpendLoginPage) TovelAccount.Resume();
        OnResume();
        StartAsyncConnectThread();
        ClockTime.UpdateServerTime();
    }

    /// <summary>From the top down; a form that fails does not keep the call from the others.</summary>
    void CallEveryForm(CallMethodType method)
    {
        if (GetFormManager() is not { } forms) return;

        for (int i = forms.GetFormsNum() - 1; i >= 0; i--)
        {
            try
            {
                forms.DoMethod(forms.GetForm(i), method, null);
            }
            catch (Exception e)
            {
                Diagnostics.Swallowed(e);
            }
        }
    }
}
