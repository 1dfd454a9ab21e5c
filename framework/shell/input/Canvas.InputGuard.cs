namespace tovel.plina.ui;

// Short spells in which input is ignored, so that what closed one window does not act on the next.
public partial class Canvas
{
    /// <summary>A deadline further off than this means that the clock was set back.</summary>
    const long LongestGuardMillis = 10_000;

    const int JoystickGuardFrames = 2;

    /// <summary>The time at which the guard ends, or 0.</summary>
    long inputGuard_;

    bool inputGuardAnyKey_;
    bool inputGuardJoystick_;
    int inputGuardJoystickAppFrame_;

    public void SetInputGuard(long ms) => inputGuard_ = JSystem.CurrentTimeMillis() + ms;

    /// <summary>Guards until every key has been released.</summary>
    public void SetInputGuardKey() => inputGuardAnyKey_ = true;

    public void SetInputGuardJoystick() => inputGuardJoystick_ = true;

    public bool CheckInputGuard()
    {
        inputGuardAnyKey_ &= FrameInput.anyKey;
        if (inputGuardAnyKey_) return true;

        if (inputGuard_ != 0 && inputGuard_ - JSystem.CurrentTimeMillis() is <= 0 or > LongestGuardMillis)
            inputGuard_ = 0;
        return inputGuard_ != 0;
    }

    public bool CheckJoystickGuard()
    {
        if (inputGuardJoystick_)
        {
            if (FrameInput.anyJoystick) return true;

            inputGuardJoystick_ = false;
            inputGuardJoystickAppFrame_ = App.totalFrames_;
        }
        return App.totalFrames_ - inputGuardJoystickAppFrame_ < JoystickGuardFrames;
    }
}
