namespace tovel.plina.form;

// The back key, the application's events, and the question that ends the game.
public partial class FormManagerBase
{
    /// <summary>The player chose to quit; no form can be pushed any more.</summary>
    public bool termination_;

    bool resume_;
    bool showTerminationDialog_;
    bool notifiedExitEvent_;

    /// <summary>Offers the back key to a full-screen web box, or else to the live forms from the top down.</summary>
    /// <param name="terminate">Ask whether to quit when nobody takes the key.</param>
    public void ProcessBackKey(bool terminate = true)
    {
        if (FindWebBoxForBackKey() is { } webBox)
        {
            webBox.Back();
            return;
        }
        if (!OfferToLiveForms(form => form.ProcessBackKey()) && terminate) ShowTerminationDialog();
    }

    /// <summary>Has the next frame ask whether to quit.</summary>
    public void ShowTerminationDialog()
    {
        endUpdateForm_ = null;
        showTerminationDialog_ = true;
    }

    public bool CheckShowTerminationDialog() => showTerminationDialog_;

    /// <returns>Whether the player wants to quit.</returns>
    public virtual bool DoTerminationDialog() => CreateTerminationDialog().ShowSelection() == Dialog.BUTTON_YES;

    public static void ProcessEvent(AppEventType type, object[] args) =>
        IApplication.instance_?.GetFormManager()?.ProcessEvent(new AppEvent(type, args));

    /// <summary>Offers an event to the live forms from the top down; the exit event only once.</summary>
    public void ProcessEvent(AppEvent evt)
    {
        if (evt.Type == AppEventType.Exit)
        {
            if (notifiedExitEvent_) return;
            notifiedExitEvent_ = true;
        }
        OnProcessEvent(evt);
        OfferToLiveForms(form => form.ProcessEvent(evt));
    }

    /// <summary>Sees every event before the forms do.</summary>
    public virtual void OnProcessEvent(AppEvent evt)
    {
    }

    /// <summary>The application is back from a pause: stale input is dropped and the top form is resumed.</summary>
    public virtual void Resume()
    {
        resume_ = true;
        Surfaces?.ClearTouchComponent();
        Canvas.ClearKeyBuffer();
    }

    /// <summary>The application is away: the time until it returns is not caught up.</summary>
    public void Deactivate() => endUpdateForm_ = null;

    static WebBox FindWebBoxForBackKey()
    {
        WebBox last = null;
        foreach ((_, WebBox box) in WebBox.WebList)
        {
            if (box is { Fullscreen: true } && box.IsPluginView() && !box.IsDispose()) last = box;
        }
        return last;
    }

    static Dialog CreateTerminationDialog()
    {
        var dialog = new Dialog(Dialog.DIALOG_YESNO, "確認");
        dialog.SetText("ゲームを終了します");

        // Quitting doesn't save, so Escape twice and Enter must not lose the play since the last autosave.
        dialog.SetSafeButton(Dialog.BUTTON_NO);
        return dialog;
    }

    bool OfferToLiveForms(Func<FormBase, bool> takes)
    {
        for (int i = formStack_.Count - 1; i >= 0; i--)
        {
            if (FormAt(i) is { } form && form.IsAlive() && takes(form)) return true;
        }
        return false;
    }

    void ResumeTopForm()
    {
        if (!resume_ || GetTopForm() is not { } top) return;

        // A form that is just opening or closing is no failure: whichever is on top after it gets the call.
        if (top.IsAlive() && CallAsCurrent(top, CallMethodType.Resume)) resume_ = false;
    }

    /// <returns>Whether the pass ends here.</returns>
    bool AskToTerminate()
    {
        showTerminationDialog_ = false;
        if (Config.GUI_DIALOG)
        {
            CreateTerminationDialog().Show(answer =>
            {
                if (answer == Dialog.BUTTON_YES) Terminate();
            });
            return true;
        }

        if (!DoTerminationDialog()) return false;
        Terminate();
        return true;
    }

    void Terminate()
    {
        ProcessEvent(AppEventType.Exit, []);
        termination_ = true;
        RemoveAllForms();
    }
}
