using tovel.plina.form;

namespace tovel.plina.system;

// Bringing the service up from its stored block, and starting over.
public abstract partial class TovelBase
{
    /// <summary>The preference that, at 1, makes the next initialisation ignore the stored block.</summary>
    public const string PREF_RESET = "_bm_reset";

    volatile bool init_;
    int startCount_;

    public bool IsInit() => init_;

    /// <summary>How often the service has been initialised on this device.</summary>
    public int GetStartCount() => startCount_;

    /// <param name="devHost">The development server; like the production one, it may be empty for none.</param>
    /// <param name="data">The stored system block, or null.</param>
    /// <param name="networkLevel">How a failed login is treated: one of the NETLEVEL constants.</param>
    public void Init(int ver, string devHost, string pubHost, byte[] data, int networkLevel)
    {
        if (init_) return;

        bool reset = App.Get(() => PlayerPrefs.GetInt(PREF_RESET)) == 1;
        Finish();
        (appliVersion_, developHost_, publicHost_, networkLevel_) = (ver, devHost, pubHost, networkLevel);
        accountType_ = NoAccount;
        lock (listsLock_) (accessCounter_, userCounter_) = ([], []);
        ListStartProcesses();
        LoadAppList();
        Load(reset ? null : data);
        if (!ChooseServers())
        {
            EndApplication();
            init_ = true;
            return;
        }

        CountBoot();
        init_ = true;
        Save();
        if (reset) ChangePreferences(() => PlayerPrefs.DeleteKey(PREF_RESET));
    }

    /// <summary>Called during <see cref="Init"/>, before the stored block is read; may add start processes.</summary>
    public virtual void OnInit() { }

    public void Reset() => ChangePreferences(() => PlayerPrefs.SetInt(PREF_RESET, 1));

    /// <summary>Makes the next <see cref="Init"/> run again.</summary>
    public void Reboot() => init_ = false;

    /// <summary>Forgets who the player was and starts up again as another, or as a new one.</summary>
    public void Restart(string userId = "")
    {
        bool wasInitialised = init_;
        ExecuteAsyncConnects();
        Reset();
        if (!wasInitialised) return;

        init_ = start_ = login_ = false;
        (userId_, friendId_, netUserId_, flag_) = (userId, "", "", 0);
        App.Run(() => Init(appliVersion_, developHost_, publicHost_, null, networkLevel_));
        if (IApplication.instance_.IsTermination()) return;

        Start();
        Save();
    }

    // Saving waits until the initialisation is complete: before that, an empty block would replace the stored one.
    void CountBoot()
    {
        if (startCount_ == 0) AccessCounter(ACCESSCOUNT_COMMON, "first_boot", save: false);
        AccessCounter(ACCESSCOUNT_COMMON, "boot", save: false);
        if (startCount_ < int.MaxValue) startCount_++;
    }

    /// <summary>Makes a change on the UI thread and flushes the store.</summary>
    static void ChangePreferences(Action change) => App.Run(() =>
    {
        change();
        PlayerPrefs.Save();
    });

    static void EndApplication()
    {
        try
        {
            App.Run(() =>
            {
                Attempt(() => FormManagerBase.GetInstance()?.RemoveAllForms());
                IApplication.instance_.Terminate();
            });
        }
        catch (ThreadAbortedException)
        {
            // The termination that was asked for has cut the wait for it short.
        }
    }
}
