using tovel.plina.system;

namespace tovel.plina.ui;

/// <summary>Coordinates a game's saves: at once, reserved for the end of the frame, or in the background.</summary>
public abstract partial class SaveRecorder(bool existAutoSave) : SaveRecorderBase
{
    /// <summary>Serialises one section of the save.</summary>
    public delegate byte[] PackMethod(int id);

    public delegate void PreSaveMethod();

    /// <summary>Receives the finished save as the bytes of a <see cref="Property"/>.</summary>
    public delegate void PostSaveMethod(byte[] save);

    public delegate void PrePackMethod();

    /// <summary>Receives the sections of one packing pass.</summary>
    public delegate void PostPackMethod(byte[][] data);

    const int Manual = 0;
    const int Automatic = 1;
    const int LockPollMillis = 10;

    protected readonly bool existAutoSave_ = existAutoSave;

    /// <summary>For the game's recorder: when it last saved manually and automatically.</summary>
    protected readonly long[] lastSaveTime_ = new long[2];

    readonly bool[] saveReserve_ = new bool[2];
    readonly object SaveGame_lock = new();

    JThread lockThread_;
    volatile int lockThreadCount_;

    public override void Lock()
    {
        while (lockThreadCount_ > 0 && !JThread.IsCurrentThread(lockThread_)) JThread.Sleep(LockPollMillis);
        lockThread_ = JThread.CurrentThread();
        lockThreadCount_++;
    }

    public void Unlock() => Unlock(false);

    public override void Unlock(bool forced)
    {
        lockThreadCount_ = forced ? 0 : Math.Max(0, lockThreadCount_ - 1);
        if (lockThreadCount_ == 0) lockThread_ = null;
        if (!forced) return;
        SaveIfReserved(Manual);
        SaveIfReserved(Automatic);
    }

    /// <param name="immediate">False puts the save off until the end of the frame's update.</param>
    public void SaveGame(bool auto, bool immediate) => IApplication.instance_.RunOnUiThread(() =>
    {
        lock (SaveGame_lock)
        {
            if (immediate) SaveNow(auto);
            else saveReserve_[auto ? Automatic : Manual] = true;
        }
        if (immediate) IApplication.instance_.StartAsyncConnectThread();
    }, true);

    public void SaveSystem() => IApplication.instance_.RunOnUiThread(() =>
    {
        lock (SaveGame_lock) OnSaveSystem();
    }, true);

    /// <summary>
    /// Packs the sections of <paramref name="property"/> and delivers the save, an automatic one in the background.
    /// Every callback but <paramref name="packMethod"/> may be null.
    /// </summary>
    public void SaveGame(bool auto, PropertyBase property, PackMethod packMethod, PreSaveMethod preSaveMethod,
        PostSaveMethod postSaveMethod, PrePackMethod prePackMethod, PostPackMethod postPackMethod, bool log)
    {
        var job = new SaveJob(property, packMethod, preSaveMethod, postSaveMethod, prePackMethod, postPackMethod, log);
        if (auto && !IApplication.instance_.termination_) StartAutoSave(job);
        else SaveSynchronously(job);
    }

    public abstract void OnSaveGame(bool auto);

    public abstract void OnSaveSystem();

    public virtual void PreSaveGame()
    {
    }

    public virtual void PostSaveGame()
    {
    }

    void SaveIfReserved(int kind)
    {
        if (!saveReserve_[kind]) return;
        saveReserve_[kind] = false;
        try
        {
            SaveGame(kind == Automatic, true);
        }
        catch (Exception e)
        {
            Log.Info(e);
        }
    }

    void SaveNow(bool auto)
    {
        Lock();
        try
        {
            if (!auto) CancelAutoSave();
            TovelBase.GetInstance()?.OnSaveGameBegin();
            PreSaveGame();
            OnSaveGame(auto);
            PostSaveGame();
            TovelBase.GetInstance()?.OnSaveGameEnd();
        }
        finally
        {
            Unlock();
        }
    }

    void SaveSynchronously(SaveJob job)
    {
        CancelAutoSave();
        byte[][] sections = job.Record.bins;
        byte[][] before = [.. sections];
        try
        {
            job.PreSave?.Invoke();
            job.PrePack?.Invoke();
            for (int id = 0; id < sections.Length; id++) sections[id] = job.Pack(id);
            job.PostPack?.Invoke(sections);
            job.PostSave?.Invoke(job.Record.ToByteArray());
        }
        finally
        {
            before.CopyTo(sections, 0);
        }
    }

    /// <summary>A record to save and the game's callbacks for it.</summary>
    sealed record SaveJob(PropertyBase Record, PackMethod Pack, PreSaveMethod PreSave, PostSaveMethod PostSave,
        PrePackMethod PrePack, PostPackMethod PostPack, bool ShowsResult);
}
