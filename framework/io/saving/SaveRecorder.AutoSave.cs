using System.Linq;
using tovel.plina.form;
using tovel.plina.native;
using static System.FormattableString;

namespace tovel.plina.ui;

// The thread that saves while the game keeps running.
public abstract partial class SaveRecorder
{
    const int FormPollMillis = 100;

    SaveJob asJob_;
    volatile JThread asThread_;

    /// <summary>The forms that were live at the request; the game is only packed while one of them is on top.</summary>
    volatile List<FormBase> asForms_ = [];

    volatile bool asRedo_;
    volatile bool asCancel_;

    /// <summary>True until the save is being delivered.</summary>
    volatile bool asCheckSaveForm_;

    static FormManagerBase Forms => IApplication.instance_.GetFormManager();

    public bool IsAutoSaving() => asThread_ != null && asCheckSaveForm_ && CheckSaveForm();

    /// <summary>Whether the running auto-save is to drop what it is doing.</summary>
    public bool IsBreak() => asCancel_ || asRedo_;

    /// <summary>Stops the auto-save and waits for its thread to end.</summary>
    public void CancelAutoSave()
    {
        if (asThread_ == null) return;
        asCancel_ = true;
        IApplication.instance_.Wait(() => asThread_ == null, interval: 1, timeout: 0);
        asCancel_ = false;
    }

    public bool CheckSaveForm()
    {
        try
        {
            return asForms_.Contains(Forms.GetTopForm());
        }
        catch (Exception)
        {
            // The UI thread was changing the stack under us.
            return false;
        }
    }

    /// <summary>Waits for a window that has opened over the game to close again.</summary>
    public void WaitSaveForm()
    {
        while (!asCancel_ && !CheckSaveForm())
        {
            if (Forms.GetFormsNum() < 2) throw new InvalidOperationException("serialize failure (changed form)");
            JThread.Sleep(FormPollMillis);
        }
    }

    public void AutoSaveRun()
    {
        try
        {
            do
            {
                AutoSaveOnce();
            }
            while (asRedo_ && !asCancel_);
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            Log.Info(e);
            if (asJob_.ShowsResult) TovelPlugin.ShowToast(e.ToString(), 0);
        }
        finally
        {
            asThread_ = null;
        }
    }

    void StartAutoSave(SaveJob job)
    {
        asForms_ = [.. Enumerable.Range(0, Forms.GetFormsNum()).Select(i => Forms.GetForm(i)).Where(IsLive)];
        asRedo_ = asThread_ != null;
        if (asRedo_) return;

        asJob_ = job;
        var thread = new JThread(AutoSaveRun);
        asThread_ = thread;
        thread.Start();
    }

    static bool IsLive(FormBase form) =>
        form.formProcMode_ is not (FormManagerBase.MODE_INIT or FormManagerBase.MODE_FINISH);

    void AutoSaveOnce()
    {
        asCheckSaveForm_ = true;
        long start = JSystem.CurrentTimeMillis();
        PreSaveGame();
        asJob_.PreSave?.Invoke();
        asRedo_ = false;
        if (asCancel_) return;

        long packStart = JSystem.CurrentTimeMillis();
        var log = new AutoSaveLogData();
        Property save = MakeSaveData(asJob_.Record, ref log);
        long packTime = JSystem.CurrentTimeMillis() - packStart;
        if (save == null || !CheckSaveForm() || IsBreak()) return;

        asCheckSaveForm_ = false;
        asJob_.PostSave?.Invoke(save.ToByteArray());
        PostSaveGame();
        if (asJob_.ShowsResult && !IsBreak())
            TovelPlugin.ShowToast(Describe(log, packTime, JSystem.CurrentTimeMillis() - start), 0);
    }

    static string Describe(AutoSaveLogData log, long packTime, long totalTime)
    {
        string text = Invariant($"try : {log.TryCount}\npack : {packTime} ms\ntotal : {totalTime} ms");
        int[] missed = [.. log.DataIds.Where((_, position) => log.DataMis[position] > 0)];
        if (missed.Length > 0) text += "\nmiss : " + string.Join(',', missed);
        if (log.LockTotalTime > 0) text += Invariant($"\nlock : {log.LockTime} / {log.LockTotalTime} ms");
        return text;
    }
}
