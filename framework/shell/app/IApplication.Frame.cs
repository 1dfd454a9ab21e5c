using Mellowbite.Engine;
using tovel.plina.native;
using tovel.plina.panel;

namespace tovel.plina.ui;

// The update half of a frame.
public abstract partial class IApplication
{
    /// <summary>A change of the screen's height within so many frames is the device settling its bars.</summary>
    const int SettlingFrames = 20;

    const int MetricsRefreshMillis = 1000;

    /// <summary>While set, the shared sprite and text animations advance.</summary>
    public static bool commonFramesUpdate_ = true;

    public int totalFrames_;
    public string advertisingId_ = "";

    readonly object updatedLock = new();

    /// <summary>Replaced, never changed, so that it can be walked without the lock.</summary>
    volatile EventHandler[] updatedHandlers = [];

    /// <summary>True while the queues and <see cref="OnUpdate"/> run.</summary>
    bool update_;

    bool updateAdvertisingId_;
    int lastScreenHeight_;
    long lastUpdateDisplayMetrics_;
    long measureCPUTime_;
    long updateTime_;
    SplashScreen splash_;

    /// <summary>Raised in every frame after <see cref="OnUpdate"/>. A handler added twice still runs once.</summary>
    public event EventHandler Updated
    {
        add
        {
            lock (updatedLock)
            {
                if (value != null && Array.IndexOf(updatedHandlers, value) < 0)
                    updatedHandlers = [.. updatedHandlers, value];
            }
        }
        remove
        {
            lock (updatedLock) updatedHandlers = Array.FindAll(updatedHandlers, handler => handler != value);
        }
    }

    public static int TotalFrames => instance_?.totalFrames_ ?? 0;

    /// <summary>Whether the surfaces should correct the height of touches.</summary>
    public bool TouchOffset { get; set; }

    public int GetTotalFrames() => totalFrames_;

    /// <summary>How many milliseconds the last update took.</summary>
    public long GetUpdateTime() => updateTime_;

    public string GetAdvertisingId() => advertisingId_;

    public void HandlePhysicsStep() { }

    public void HandleFrame()
    {
        if (bootError_ != null)
        {
            QuitAfterBootError();
            return;
        }

        Profiler.FrameUpdate();
        Profiler.BeginSample("Update");
        try
        {
            SampleInput();
            measureCPUTime_ = JSystem.CurrentTimeMillis();
            WatchScreenHeight();
            if (splash_ == null && updateAdvertisingId_) CollectAdvertisingId();
            if (ContinueDelayedQuit() || TerminateCheck(false)) return;

            if (Config.DEBUG && Input.GetKeyDown(KeyCode.Q)) Language.TranslateEnable = !Language.TranslateEnable;
            if (Config.PLINA_EDITOR && isPause_) return;

            AdvanceFrame();
        }
        catch (Exception e) when (LogEscaping(e))
        {
        }
        finally
        {
            Profiler.EndSample();
        }
        TerminateCheck(false);
    }

    public void HandleFrameEnd()
    {
        if (bootError_ != null) return;

        try
        {
            if (TerminateCheck(false)) return;

            UpdateResolution();
            ServeOtherThreads();
            if (TerminateCheck(false)) return;

            if (Config.PLINA_EDITOR && GetFormManager() is { pause_: true } forms
                && Input.GetKeyDown(KeyCode.KeypadPlus))
            {
                forms.FrameAdvance();
            }
        }
        catch (Exception e) when (LogEscaping(e))
        {
        }
    }

    static void SampleInput()
    {
        XboxManager.Update();
        Canvas.GetInstance().Update();
        FrameInput.Update();
        Trophy.Update();
    }

    /// <summary>Other threads' calls wait while the splash screen shows.</summary>
    void ServeOtherThreads()
    {
        if (splash_ == null) ExecuteUIMethods();
    }

    void WatchScreenHeight()
    {
        if (lastScreenHeight_ == 0) lastScreenHeight_ = GameWindow.Height;
        if (lastScreenHeight_ == GameWindow.Height || totalFrames_ >= SettlingFrames) return;

        TouchOffset = true;
        lastScreenHeight_ = GameWindow.Height;
    }

    void CollectAdvertisingId()
    {
        bool fetched = TovelPlugin.CheckAdvertisingId() is 0 or 1;
        if (!fetched) return;

        advertisingId_ = TovelPlugin.GetAdvertisingId();
        updateAdvertisingId_ = false;
    }

    void AdvanceFrame()
    {
        Image.asyncImageTime_ = 0;
        UpdateResolution();
        totalFrames_++;
        commonFramesUpdate_ = true;

        long start = JSystem.CurrentTimeMillis();
        if (start - lastUpdateDisplayMetrics_ > MetricsRefreshMillis && FepPanel.current_ == null)
        {
            DisplayMetrics.Update();
            lastUpdateDisplayMetrics_ = start;
        }

        RunUpdate();
        if (Config.USE_STEAM) SteamInputManager.Update();
        updateTime_ = JSystem.CurrentTimeMillis() - start;
    }

    void RunUpdate()
    {
        update_ = true;
        try
        {
            if (splash_ == null)
            {
                SoundPlayer.GetInstance().UpdateJingle();
                ExecuteUIMethods();
                ExecuteUpdateMethods();
                OnUpdate();
            }
            foreach (var handler in updatedHandlers) handler(this, EventArgs.Empty);
        }
        catch (ThreadAbortedException) when (termination_)
        {
            // A wait was cut short because the application is ending, which is no error.
        }
        catch (Exception e)
        {
            Error(e);
        }
        finally
        {
            update_ = false;
        }
    }
}
