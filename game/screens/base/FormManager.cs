namespace form;

/// <summary>
/// The game's form stack, which also paces talk windows and holds off the taps of forms as they come to the top, and
/// of the top form as a panel over it closes.
/// </summary>
public class FormManager : FormManagerBase
{
    const int FramesPerSecond = 20;

    /// <summary>Frames of empty screen between two speakers.</summary>
    const int SpeakerChangeGap = 5;

    static FormManager shared;

    /// <summary>Frames so far; command lists blink by it.</summary>
    public int loopCounter_;

    int lastTopFormId_ = -1;
    FormBase lastTopForm_;

    // Of the last window that was on top.
    int lastTopFormType_ = -1;
    int lastTopFormChara_;

    FormManager() => tagFps_ = FramesPerSecond;

    public static new FormManager GetInstance() => shared ??= new FormManager();

    public override void PreUpdate()
    {
        base.PreUpdate();
        FormBase top = GetTopForm();
        if (top is SubForm window)
        {
            if (window.type_ == SubForm.TYPE_TALK) PaceTalk(window);
            lastTopFormType_ = window.type_;
            lastTopFormChara_ = window.humanCharaIndex_;
        }
        // A panel's close, like a window's, uncovers the form under the pointer.
        bool handedBack = Mellowbite.Engine.Overlays.TakeHandedBack();
        if (top != lastTopForm_ && top is MyFormBase form) form.CameToTop();
        else if (handedBack && top is MyFormBase under) under.HoldOffTouchesAfterAClick();
        lastTopFormId_ = top.id_;
        lastTopForm_ = top;
    }

    /// <summary>The top form's areas are taken away as soon as it has drawn them while it holds its taps off.</summary>
    public override bool DoMethod(FormBase form, CallMethodType method, Graphics g)
    {
        if (method != CallMethodType.Draw || form != GetTopForm() || form is not MyFormBase top)
            return base.DoMethod(form, method, g);
        try
        {
            return base.DoMethod(form, method, g);
        }
        finally
        {
            top.TakeAreasAwayWhileHeldOff();
        }
    }

    public override void Updated()
    {
        loopCounter_ = MyFormBase.NextCount(loopCounter_);
        base.Updated();
    }

    void PaceTalk(SubForm talk)
    {
        bool followsTalk = lastTopFormId_ == AppData.FORMID_SUB && lastTopFormType_ == SubForm.TYPE_TALK;
        if (followsTalk && lastTopFormChara_ != talk.humanCharaIndex_) talk.wait_ = SpeakerChangeGap;

        // A tap that was meant for the map must not dismiss a talk that has only just appeared.
        if (lastTopFormId_ == AppData.FORMID_GAME) talk.HoldOffTouches();
    }
}
