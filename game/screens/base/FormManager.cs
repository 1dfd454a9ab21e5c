namespace form;

/// <summary>
/// The game's form stack, which also paces talk windows and holds off the taps of windows as they come to the top.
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
            else if (window != lastTopForm_ && window.OpensUnderAClick) window.HoldOffTouches();
            lastTopFormType_ = window.type_;
            lastTopFormChara_ = window.humanCharaIndex_;
        }
        lastTopFormId_ = top.id_;
        lastTopForm_ = top;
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
