using tovel.plina.surface;

namespace tovel.plina.form;

/// <summary>
/// A screen or window on the form stack; the manager calls its lifecycle hooks, it never does itself.
/// </summary>
public partial class FormBase(int id) : TouchValueAccessor
{
    public const int FORMID_CONTROLLER = 200;
    public const int FORMID_LANGUAGESELECT = 201;
    public const int FORMID_GAMEOVER = 202;
    public const int FORMID_DIALOG = 203;
    public const int FORMID_SPLASH = 204;
    public const int FORMID_TROPHY = 205;
    public const int FORMID_SOCIAL = 206;
    public const int FORMID_TROPHY_MANAGER = 207;
    public const int FORMID_GRAPHICS_FONT = 208;
    public const int FORMID_ACCOUNT_DELETE = 209;
    public const int FORMID_REVIEW = 210;

    public readonly int id_ = id;
    public string leftSoftLabel_ = "", rightSoftLabel_ = "";
    public string softLabel3_, softLabel4_;

    /// <summary>One of the manager's MODE constants.</summary>
    public int formProcMode_;

    /// <summary>Null until the form is first pushed.</summary>
    public FormManagerBase formManager_;

    /// <summary>For how many frames in a row this form has been updated on top.</summary>
    public int continuousUpdate_;

    /// <summary>Frames a second while this form is on top; -1 for the manager's target.</summary>
    public int frameRate_ = -1;

    /// <summary>Updates a second; -1 for one update a frame.</summary>
    public int updateFrameRate_ = -1;

    /// <summary>Catch up on lost time with extra updates.</summary>
    public bool frameSkip_;

    /// <summary>Set just before the first update.</summary>
    public bool updated_;

    public virtual bool IsFilledScreen => CheckMainWindow();

    public virtual bool IsShowLowerForm => false;

    /// <summary>
    /// Whether the form has just taken its areas away, so that a press on them now is held off; such a press, where
    /// nothing else takes it, shows no ripple.
    /// </summary>
    public virtual bool HoldsTouchesOff => false;

    /// <returns>False to be asked again in the next pass.</returns>
    public virtual bool Init() => true;

    public virtual void Draw(Graphics g)
    {
    }

    /// <returns>False to be updated again at once, in the same frame.</returns>
    public virtual bool Update() => true;

    /// <returns>False to be asked again in the next pass.</returns>
    public virtual bool Resume() => true;

    public virtual void Suspend()
    {
    }

    /// <returns>False to stay on the stack and be asked again in the next pass.</returns>
    public virtual bool Finish() => true;

    public virtual int DoGetTouchValue(int type, int index) => GetTouchValue(type, index);

    public virtual void DoSetTouchValue(int type, int value) => SetTouchValue(type, value);

    public virtual int GetTouchValue(int type, int index) => 0;

    public virtual void SetTouchValue(int type, int value)
    {
    }

    public virtual bool CheckMainWindow() => !Config.FRAMEWORK;

    /// <returns>True to keep the event from the forms below.</returns>
    public virtual bool ProcessEvent(AppEvent evt) => false;

    /// <returns>True to keep the key from the forms below.</returns>
    public virtual bool ProcessBackKey() => !CheckMainWindow();

    /// <summary>Ignored before the form is pushed and after it is popped.</summary>
    public void SetSoftLabel(string left, string right, string soft3 = null, string soft4 = null)
    {
        if (!CheckUsable()) return;
        (leftSoftLabel_, rightSoftLabel_, softLabel3_, softLabel4_) = (left, right, soft3, soft4);
        ShowSoftLabels();
    }

    public string GetLeftSoftLabel() => leftSoftLabel_;

    public string GetRightSoftLabel() => rightSoftLabel_;

    public string GetSoftLabel3() => softLabel3_;

    public string GetSoftLabel4() => softLabel4_;

    /// <summary>Opens a form directly above this one.</summary>
    public bool Push(FormBase form)
    {
        formManager_?.Push(this, form, false);
        return true;
    }

    /// <summary>Marks this form as finishing; it leaves the stack in the next pass.</summary>
    public bool Pop()
    {
        formManager_?.Pop(this);
        return true;
    }

    public bool CheckUsable() => formManager_ != null && formProcMode_ != FormManagerBase.MODE_FINISH;

    public int GetId() => id_;

    public int GetProcessMode() => formProcMode_;

    public void SetProcessMode(int mode) => formProcMode_ = mode;

    /// <summary>Initialised and not yet popped.</summary>
    public bool IsAlive() => formProcMode_ is >= FormManagerBase.MODE_PREUPDATE and <= FormManagerBase.MODE_DRAW;

    public void SetFrameRate(int frameRate, int updateFrameRate, bool frameSkip)
    {
        frameRate_ = frameRate;
        updateFrameRate_ = updateFrameRate == -1 ? frameRate : updateFrameRate;
        frameSkip_ = frameSkip;
    }

    public void SetFrameRate(bool frameSkip) => frameSkip_ = frameSkip;

    public bool IsSubFormEx()
    {
        if (!Config.USE_FORMEDITOR) return false;
        for (Type type = GetType(); type != null; type = type.BaseType)
        {
            if (type.Name == "SubFormEx") return true;
        }
        return false;
    }

    internal void ShowSoftLabels() =>
        Canvas.GetInstance().SetSoftLabel(leftSoftLabel_, rightSoftLabel_, softLabel3_, softLabel4_);
}
