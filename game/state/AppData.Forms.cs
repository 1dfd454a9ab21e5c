namespace main;

// Opening and closing windows, and the soft keys that screens ask about.
public partial class AppData
{
    const float ScreenWidth = 240;

    /// <summary>Opens a form directly above the one that is being run, and so beneath those opened before it.</summary>
    public bool Push(FormBase form)
    {
        FormManagerBase forms = FormManager.GetInstance();
        forms.Push(forms.GetCurrentForm(), form);
        return true;
    }

    public bool IsTopForm(FormBase formBase) => FormManager.GetInstance().GetTopForm() == formBase;

    public bool RemoveAllMenuForms()
    {
        FormManagerBase forms = FormManager.GetInstance();
        for (int i = forms.GetFormsNum() - 1; i >= 0; i--)
        {
            if (forms.GetForm(i) is SubForm { id_: FORMID_SUB } window && window.IsMenu()) forms.Pop(window);
        }
        return true;
    }

    /// <summary>Opens the newspaper, with its announcement on top.</summary>
    public bool ShowNews(int id, string arg)
    {
        FormManagerBase forms = FormManager.GetInstance();
        forms.Push(SubForm.MakeNews(id, arg));
        return forms.Push(MakeNewsAnnouncement());
    }

    /// <summary>Whether the soft key with this label, or the key, went down. A press is reported only once.</summary>
    public bool IsPushSoftLabel(int softlabel, int key = 0)
    {
        string label = softLabels_[softlabel];
        return (canvas_.GetSoftLabelL() == label && canvas_.CheckKeyPulse(Canvas.KEY_SOFT1))
            || canvas_.CheckKeyPulse(key)
            || (canvas_.GetSoftLabelR() == label && canvas_.CheckKeyPulse(Canvas.KEY_SOFT2));
    }

    /// <summary>Whether the pad's side keys leave less than the screen's width between them.</summary>
    public bool isSoftLabelSpaceShort() => getSoftLabelSpaceScaleRate() < 1;

    /// <summary>The factor, at most 1, that fits the screen's width between the pad's side keys.</summary>
    public float getSoftLabelSpaceScaleRate()
    {
        if (GamePad.GetInstance().mode_ != GamePad.MODE_OVERLAP) return 1;
        GameView view = GameView.GetInstance();
        return Math.Min((view.GetGameWidth() - 2 * view.GetSideSoftWidth()) / ScreenWidth, 1);
    }

    /// <summary>Shows the device's message box and returns the button that closed it.</summary>
    internal static int ShowDialog(int type, string title, string text)
    {
        var dialog = new Dialog(type, title);
        dialog.SetText(text);
        return dialog.Show();
    }

    internal static SubForm MakeNewsAnnouncement() => SubForm.MakeDialog("デイリースプーン最新号<br>が発行されました");
}
