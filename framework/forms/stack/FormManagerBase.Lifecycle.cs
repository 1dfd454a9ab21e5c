using tovel.plina.native;
using tovel.plina.surface;

namespace tovel.plina.form;

// The pass that finishes popped forms and initialises pushed ones, here or on a worker.
public partial class FormManagerBase
{
    bool warning_;
    bool asyncChange_;
    volatile JThread asyncThread_;
    volatile Exception asyncException_;

    /// <summary>The one road by which a form's lifecycle methods are called.</summary>
    public virtual bool DoMethod(FormBase form, CallMethodType method, Graphics g)
    {
        switch (method)
        {
            case CallMethodType.Init: return form.Init();
            case CallMethodType.Resume: return form.Resume();
            case CallMethodType.Finish: return form.Finish();
            case CallMethodType.Update: return ProfiledUpdate(form);
            case CallMethodType.Draw: ProfiledDraw(form, g); return true;
            case CallMethodType.Suspend: form.Suspend(); return true;
            default: return true;
        }
    }

    /// <summary>Whether an asynchronous change is running or about to.</summary>
    public bool IsFormChanging() => asyncThread_ != null || asyncChange_;

    public bool CheckInitOrFinish()
    {
        for (int i = 0; FormAt(i) is { } form; i++)
        {
            if (form.formProcMode_ is MODE_INIT or MODE_FINISH) return true;
        }
        return false;
    }

    /// <summary>Runs or starts the pass; throws here whatever an earlier pass threw on its worker.</summary>
    public void ExecuteInitAndFinish()
    {
        if (asyncThread_ != null) return;
        if (asyncException_ is { } failure)
        {
            asyncException_ = null;
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
        }

        if (asyncChange_) StartAsyncPass();
        else _executeInitAndFinish();
    }

    /// <summary>Interrupts the worker, without waiting for it.</summary>
    public void StopAsyncThread()
    {
        try
        {
            asyncThread_?.Interrupt();
        }
        catch (Exception e)
        {
            asyncException_ = e;
        }
        asyncThread_ = null;
    }

    void StartAsyncPass()
    {
        asyncChange_ = false;
        asyncBeginTime_ = 0;
        var worker = new JThread(RunAsyncPass);
        asyncThread_ = worker;
        worker.Start();
    }

    void RunAsyncPass()
    {
        try
        {
            _executeInitAndFinish();
        }
        catch (Exception e)
        {
            asyncException_ = e;
        }
        finally
        {
            asyncThread_ = null;
        }
    }

    void _executeInitAndFinish()
    {
        for (int i = formStack_.Count - 1; i >= 0; i--)
        {
            if (FormAt(i) is not { formProcMode_: MODE_FINISH } form) continue;
            if (CallAsCurrent(form, CallMethodType.Finish) && form.formProcMode_ == MODE_FINISH)
            {
                // Not by index: Finish may have pushed a form beneath this one.
                lock (formStack_) formStack_.Remove(form);
            }
            DropPendingInput();
        }

        // The stack may grow meanwhile: a form pushed by an Init is reached in the same pass.
        for (int i = 0; FormAt(i) is { } form; i++)
        {
            if (form.formProcMode_ != MODE_INIT) continue;
            if (CallAsCurrent(form, CallMethodType.Init) && form.formProcMode_ == MODE_INIT)
                form.formProcMode_ = MODE_PREUPDATE;
            DropPendingInput();
        }
    }

    bool CallAsCurrent(FormBase form, CallMethodType method)
    {
        currentForm_ = form;
        try
        {
            bool done = DoMethod(form, method, null);
            if (!done) WarnOnce(form, method);
            return done;
        }
        finally
        {
            currentForm_ = null;
        }
    }

    void WarnOnce(FormBase form, CallMethodType method)
    {
        if (warning_) return;
        warning_ = true;
        TovelPlugin.ShowToast($"{form.GetType().FullName} の {method}() で false が返されました。", 0);
    }

    /// <summary>Input meant for the old top form must not reach the new one.</summary>
    static void DropPendingInput()
    {
        if (Surfaces != null)
        {
            foreach (SurfaceBase surface in Surfaces.surfaceList_)
            {
                if (surface.IsGameSurface()) surface.ClearTouchComponent();
            }
        }
        Canvas.ClearKeyBuffer();
    }

    static bool ProfiledUpdate(FormBase form)
    {
        if (Profiler.Enabled) Profiler.BeginSample(form.GetType().Name + ".Update");
        try
        {
            form.updated_ = true;
            return form.Update();
        }
        finally
        {
            Profiler.EndSample();
        }
    }

    static void ProfiledDraw(FormBase form, Graphics g)
    {
        if (Profiler.Enabled) Profiler.BeginSample(form.GetType().Name + ".Draw");
        try
        {
            form.Draw(g);
        }
        finally
        {
            Profiler.EndSample();
        }
    }
}
