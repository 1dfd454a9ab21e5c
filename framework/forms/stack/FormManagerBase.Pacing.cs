using Mellowbite.Engine;
using tovel.plina.native;

namespace tovel.plina.form;

// Frame and update rates, and the housekeeping that is done once a frame.
public partial class FormManagerBase
{
    const int AsyncChangeFps = 120;
    const int FirstSelfPacingEngine = 540;
    const int VibrationPulseMs = 50;

    enum Vibration { Idle, Requested, Running }

    /// <summary>The target frame rate; 0 switches pacing and measuring off.</summary>
    public int tagFps_;

    /// <summary>The measured frame rate.</summary>
    public int fps_;

    /// <summary>Pace frames here and not in the engine.</summary>
    public bool manualFpsControl_;

    /// <summary>The form that was on top when the last frame ended; null when lost time is not to be made up.</summary>
    FormBase endUpdateForm_;
    long endUpdateTime_;

    /// <summary>The ms of a frame that were too few for another update, carried into the next.</summary>
    int frameRateBuf_;

    bool frameSkipped_;
    bool softlabel_ = true;
    long oldTime_, fpsTime_, profilerTime_;
    int frameCount_;
    int vibeTime_;
    Vibration vibeFlag_;

    public void SetTargetFps(int fps) => tagFps_ = fps;

    public int GetTargetFps()
    {
        if (IsFormChanging()) return AsyncChangeFps;
        return GetTopForm() is { frameRate_: not -1 } top ? top.frameRate_ : tagFps_;
    }

    public int GetFps() => fps_;

    /// <summary>True during the second and later updates of one frame.</summary>
    public bool IsFrameSkipped() => frameSkipped_;

    public void StartVibrator(int ms)
    {
        vibeTime_ = ms;
        vibeFlag_ = Vibration.Requested;
    }

    public void StopVibrator() => vibeFlag_ = Vibration.Idle;

    int CountUpdates(FormBase top)
    {
        bool continuing = endUpdateForm_ == top;
        if (!continuing) frameRateBuf_ = 0;
        int target = GetTargetFps();
        if (target < 1) return 1;

        int rate = top.updateFrameRate_;
        int count = rate < 1 ? 1 : CountUpdatesAtRate(rate, target);
        if (!continuing || !top.frameSkip_) return count;
        return Math.Max(count, CountCatchUpUpdates(rate < 1 ? target : rate, target));
    }

    int CountUpdatesAtRate(int rate, int target)
    {
        int step = Math.Max(1000 / rate, 1);
        int spare = frameRateBuf_ + 1000 / target - step;
        frameRateBuf_ = spare % step;
        return Math.Max(rate / target, 1) + spare / step;
    }

    /// <summary>Makes up for two frames at most, and for nothing after a gap of a second.</summary>
    int CountCatchUpUpdates(int rate, int target)
    {
        long elapsed = Now - endUpdateTime_;
        if (elapsed >= 1000) return 0;
        return (int)(Math.Min(elapsed, 2000 / target) / (1000f / rate) + 0.1f);
    }

    void OnUpdated()
    {
        if (softlabel_) Canvas.UpdateSoftLabel();
        softlabel_ = true;
        Canvas.BackLight(true);

        if (Now - profilerTime_ >= 1000)
        {
            Profiler.SecondUpdate();
            profilerTime_ = Now;
        }
        if (tagFps_ >= 1) TimeFrame(1000 / tagFps_);
        Updated();
    }

    void TimeFrame(int period)
    {
        if (manualFpsControl_ || TovelPlugin.GetPlinaVarsion() < FirstSelfPacingEngine) WaitOutFrame(period);

        long now = Now;
        long elapsed = now < oldTime_ ? period : now - oldTime_;
        oldTime_ = now;
        MeasureFrameRate(now);
        UpdateVibration(elapsed);
    }

    void WaitOutFrame(int period)
    {
        long elapsed = Now - oldTime_;
        if (elapsed >= 0 && elapsed < period) Clock.Sleep((int)(period - elapsed));
    }

    void MeasureFrameRate(long now)
    {
        if (now - fpsTime_ < 1000)
        {
            frameCount_++;
            return;
        }
        fps_ = Math.Max(frameCount_, 1);
        frameCount_ = 0;
        fpsTime_ = now;
    }

    void UpdateVibration(long elapsed)
    {
        if (vibeFlag_ == Vibration.Running)
        {
            vibeTime_ = (int)Math.Max(vibeTime_ - elapsed, 0);
            if (vibeTime_ == 0) vibeFlag_ = Vibration.Idle;
        }
        else if (vibeFlag_ == Vibration.Requested)
        {
            Canvas.Vibrator(VibrationPulseMs);
            vibeFlag_ = Vibration.Running;
        }
    }
}
