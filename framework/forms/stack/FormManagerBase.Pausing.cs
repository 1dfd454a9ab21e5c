namespace tovel.plina.form;

// The ways of holding the top form's update back: pause, slow motion and wait frames.
public partial class FormManagerBase
{
    const int SlowMotionPasses = 20;

    public bool pause_;

    bool frameAdvance_;
    bool slow_;
    int slowCount_;
    int wait_;
    FormBase waitForm_;

    public void SetPause(bool b)
    {
        pause_ = b;
        if (b) endUpdateForm_ = null;
    }

    public bool IsPause() => pause_;

    /// <summary>While paused, lets exactly one frame through.</summary>
    public void FrameAdvance()
    {
        if (!pause_) return;
        frameAdvance_ = true;
        pause_ = false;
    }

    /// <summary>Slow motion can be switched on in debug builds only.</summary>
    public void SetSlow(bool b)
    {
        if (b && !Config.DEBUG) return;
        slow_ = b;
        slowCount_ = 0;
    }

    public bool IsSlow() => slow_;

    /// <summary>Skips updates, and takes no touches, until the count has run down by one a pass.</summary>
    public virtual void SetWait(int frame)
    {
        wait_ = frame;
        waitForm_ = GetCurrentForm();
    }

    public bool IsWait() => wait_ > 0;

    public FormBase GetWaitForm() => IsWait() ? waitForm_ : null;

    public virtual void OnWaitFinished()
    {
    }

    /// <summary>Counts a running wait down by one.</summary>
    /// <returns>Whether it is still running.</returns>
    public bool ProcWait()
    {
        if (wait_ > 0 && --wait_ == 0)
        {
            OnWaitFinished();
            ExecuteInitAndFinish();
        }
        return IsWait();
    }

    bool SkipWhileWaiting() => formStack_.Count > 0 && ProcWait();

    bool SkipForSlowMotion()
    {
        if (!slow_ || ++slowCount_ % SlowMotionPasses == 0) return false;
        Canvas.DecideKeyState();
        DispatchTouches();
        return true;
    }

    bool SkipWhilePaused()
    {
        if (!pause_ && asyncThread_ == null) return false;
        PreUpdate();
        DispatchTouches();
        return true;
    }
}
