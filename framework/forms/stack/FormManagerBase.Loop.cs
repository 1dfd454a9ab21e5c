using Mellowbite.Engine;
using tovel.plina.panel;
using tovel.plina.system;
using tovel.plina.system.notification.ui;

namespace tovel.plina.form;

// The update half of a frame: passes are run until one of them ends the frame.
public partial class FormManagerBase
{
    const int HiddenSleepMs = 100;
    const int SaveAttempts = 3;
    const int SaveRetryMs = 500;

    /// <summary>When the latest pass began, in ms; never the same for two passes in a row.</summary>
    public long updateStartTime_;

    bool surfaceInitialized_;
    bool serviceUpdate_;

    static long Now => JSystem.CurrentTimeMillis();

    /// <summary>Runs one frame of the loop.</summary>
    public bool Execute()
    {
        bool frameEnded;
        do frameEnded = RunPassAndSave();
        while (!frameEnded);

        endUpdateTime_ = Now;
        endUpdateForm_ = GetTopForm() is { } top && top.IsAlive() ? top : null;
        if (Config.DEBUG_SLOW && Canvas.CheckKeyState(Canvas.KEY_ASTERISK)) endUpdateForm_ = null;
        return true;
    }

    public long GetUpdateStartTime() => updateStartTime_;

    /// <summary>Offers the frame's touches, provided that the top form is ready for them.</summary>
    public void DoTouchEvents()
    {
        if (Surfaces == null) return;
        if (GetTopForm() is null or { formProcMode_: MODE_PREUPDATE }) Surfaces.DoEvents();
        if (CheckInitOrFinish()) ExecuteInitAndFinish();
    }

    /// <summary>Called before the top form's update, and in frames that have none; latches the keys.</summary>
    public virtual void PreUpdate() => Canvas.DecideKeyState();

    /// <summary>Called at the end of every frame's update.</summary>
    public virtual void Updated()
    {
    }

    bool RunPassAndSave()
    {
        TovelBase service = TovelBase.GetInstance();
        try
        {
            return _execute(service);
        }
        catch
        {
            // Whatever held saving off will not get to switch it on again.
            if (service != null) service.reserveSaveEnable = true;
            throw;
        }
        finally
        {
            RunReservedSave(service);
        }
    }

    /// <returns>True when the frame is over, false when it needs another pass.</returns>
    bool _execute(TovelBase service)
    {
        if (formStack_.Count == 0 && !(Config.GUI_DIALOG && Dialog.Current != null)) return true;
        if (AbandonIfQuitting() || SleepIfHidden()) return true;

        BeginPass();
        ResumeTopForm();
        ExecuteInitAndFinish();
        if (AbandonIfQuitting()) return true;
        if (showTerminationDialog_ && AskToTerminate()) return true;
        ExecuteInitAndFinish();

        if (SkipForSlowMotion() || SkipWhilePaused()) return EndFrame();
        if (ServiceChangedTopForm(service)) return false;

        for (int i = 0; i < formStack_.Count - 1; i++) formStack_[i].continuousUpdate_ = 0;
        if (SkipForTextEntry() || SkipWhileWaiting()) return EndFrame();
        return !UpdateTopForm() && EndFrame();
    }

    bool AbandonIfQuitting()
    {
        if (!IApplication.instance_.termination_) return false;
        StopAsyncThread();
        lock (formStack_) formStack_.Clear();
        return true;
    }

    bool SleepIfHidden()
    {
        if (IApplication.instance_.visible_) return false;
        endUpdateForm_ = null;
        SoundPlayer.GetInstance().Suspend();
        IApplication.Sleep(HiddenSleepMs);
        return true;
    }

    void BeginPass()
    {
        SoundPlayer.GetInstance().Resume();
        if (!surfaceInitialized_) Surfaces?.DoAdjustSurfaceLayout();
        surfaceInitialized_ = true;
        NotifyManager.instance_?.UpdateValues();
        WaitForUpdateLock();

        long now = Now;
        updateStartTime_ = now == updateStartTime_ ? now + 1 : now;
        SaveRecorderBase.GetInstance()?.Lock();
    }

    void DispatchTouches()
    {
        Surfaces?.DoEvents();
        if (CheckInitOrFinish()) ExecuteInitAndFinish();
    }

    /// <summary>Gives the online service its one turn of the frame, in which it may open a form.</summary>
    bool ServiceChangedTopForm(TovelBase service)
    {
        if (serviceUpdate_) return false;
        serviceUpdate_ = true;
        FormBase top = GetTopForm();
        service?.Update();
        return GetTopForm() != top;
    }

    bool SkipForTextEntry()
    {
        if (FepPanel.Current == null) return false;
        if (FepPanel.Current.Update()) ExecuteInitAndFinish();
        if (!Config.GUI_INPUTPANEL) return false;
        PreUpdate();
        return true;
    }

    /// <returns>True when a form was updated, so that another pass must follow.</returns>
    bool UpdateTopForm()
    {
        while (GetTopForm() is { } top)
        {
            if (top.formProcMode_ == MODE_PREUPDATE)
            {
                DispatchTouches();
                if (GetTopForm() != top) continue;
                PreUpdate();
                if (top.formProcMode_ == MODE_PREUPDATE) top.formProcMode_ = MODE_UPDATE;
            }
            if (top.formProcMode_ != MODE_UPDATE) return false;

            if (!RunUpdates(top))
            {
                top.continuousUpdate_++;
                return true;
            }

            // The form closed itself, so the one beneath still gets its update in this frame.
            ExecuteInitAndFinish();
        }
        return false;
    }

    /// <returns>Whether the form popped itself.</returns>
    bool RunUpdates(FormBase top)
    {
        int count = CountUpdates(top);
        bool finished = false;
        currentForm_ = top;
        try
        {
            for (int i = 0; i < count; i++)
            {
                frameSkipped_ = i > 0;
                if (i > 0 && top.formProcMode_ == MODE_DRAW) top.formProcMode_ = MODE_UPDATE;

                bool done = FepPanel.Current != null || DoMethod(top, CallMethodType.Update, null);
                if (done && top.formProcMode_ == MODE_UPDATE) top.formProcMode_ = MODE_DRAW;
                if (GetTopForm() != top) break;
                finished |= top.formProcMode_ == MODE_FINISH;
            }
        }
        finally
        {
            frameSkipped_ = false;
            currentForm_ = null;
        }
        return finished;
    }

    bool EndFrame()
    {
        if (frameAdvance_) SetPause(true);
        frameAdvance_ = false;
        SaveRecorderBase.GetInstance()?.Unlock(true);
        waitFrameEnd_ = false;
        OnUpdated();
        serviceUpdate_ = false;
        HoldWhileSynchronizing();
        AbandonIfQuitting();
        return true;
    }

    /// <summary>Forms only reserve a save, so that it never runs in the middle of an update.</summary>
    internal static void RunReservedSave(TovelBase service)
    {
        if (service == null || !service.reserveSaveEnable || service.reserveSave == 0) return;
        int kind = service.reserveSave;
        service.reserveSave = 0;

        for (int attempt = 1; ; attempt++)
        {
            try
            {
                if (kind == 2) service.SaveAll();
                else if (kind == 1) service.Save();
                return;
            }
            catch (Exception e) when (attempt == SaveAttempts)
            {
                Log.Error("The reserved save failed: " + e.Message, e);
                Diagnostics.Swallowed(e);
                return;
            }
            catch (Exception)
            {
                JSystem.Gc();
                Clock.Sleep(SaveRetryMs);
            }
        }
    }
}
