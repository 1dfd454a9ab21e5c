namespace tovel.plina.system;

// When a backup is due, and the thread that uploads it and waits out failures.
public abstract partial class TovelBase
{
    public const string BACKUP_AUTO_PREF = "BACKUP_AUTO";

    /// <summary>At 1, a backup waits to be uploaded.</summary>
    public const string BACKUP_RESERVE_PREF = "BACKUP_RESERVE";

    /// <summary>The length of the running interval, in seconds.</summary>
    public const string BACKUP_INTERVAL_PREF = "BACKUP_INTERVAL";

    /// <summary>When the running interval began, in seconds since 1970.</summary>
    public const string BACKUP_LASTTIME_PREF = "BACKUP_LASTTIME";

    const long ShortestBackupInterval = 3 * TimeSpan.MillisecondsPerDay;
    const long BackupIntervalSpread = 4 * TimeSpan.MillisecondsPerDay;
    const long PauseAfterBackup = 3 * TimeSpan.MillisecondsPerMinute;
    const long PauseWithoutData = 30 * TimeSpan.MillisecondsPerSecond;

    static readonly int[] PauseMinutesByFailures = [5, 10, 30, 60];

    /// <summary>Milliseconds; 0 or less for no automatic backups.</summary>
    long autoBackupInterval_;

    volatile JThread thBackupThread_;
    int failedBackupCount_;

    public bool IsAutoBackup
    {
        get => App.Get(static () => PlayerPrefs.GetInt(BACKUP_AUTO_PREF, 1) == 1);
        set => ChangePreferences(() => PlayerPrefs.SetInt(BACKUP_AUTO_PREF, value ? 1 : 0));
    }

    int AutoBackupSeconds => (int)(autoBackupInterval_ / TimeSpan.MillisecondsPerSecond);

    /// <summary>Backs up every three to seven days, so that the players do not all come at once.</summary>
    public void SetBackupMethod(BackupDelegate method) =>
        SetBackupMethod(method, ShortestBackupInterval + new JRandom().NextInt() % BackupIntervalSpread);

    /// <param name="autoBackupInterval">Milliseconds. An interval that is already running ends first.</param>
    public void SetBackupMethod(BackupDelegate method, long autoBackupInterval)
    {
        (backupMethod_, autoBackupInterval_) = (method, autoBackupInterval);
        if (autoBackupInterval <= 0 || PlayerPrefs.HasKey(BACKUP_INTERVAL_PREF)) return;

        PlayerPrefs.SetInt(BACKUP_INTERVAL_PREF, AutoBackupSeconds);
        PlayerPrefs.Save();
    }

    /// <summary>Has the next update start a backup.</summary>
    public void BackupUploadReserve() => ChangePreferences(ReserveBackup);

    public void UpdateBackupReserve()
    {
        if (thBackupThread_ != null || !start_ || backupMethod_ == null) return;

        if (autoBackupInterval_ > 0 && IsAutoBackup) ReserveBackupIfDue();
        if (PlayerPrefs.GetInt(BACKUP_RESERVE_PREF) != 1) return;

        var thread = thBackupThread_ = new JThread(RunBackupThread);
        thread.Start();
    }

    /// <summary>Uploads the reserved backup, or reserves it again.</summary>
    /// <returns>The milliseconds to let pass before the next.</returns>
    internal long UploadReservedBackup()
    {
        try
        {
            App.Run(() => PlayerPrefs.DeleteKey(BACKUP_RESERVE_PREF));
            if (BackupUpload())
            {
                failedBackupCount_ = 0;
                return PauseAfterBackup;
            }
            App.Run(ReserveBackup);
            return PauseWithoutData;
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            Log.Info(e);
            App.Run(ReserveBackup);
            int step = Math.Min(failedBackupCount_++, PauseMinutesByFailures.Length - 1);
            return PauseMinutesByFailures[step] * TimeSpan.MillisecondsPerMinute;
        }
    }

    void ReserveBackupIfDue()
    {
        int now = NowSeconds;
        int elapsed = now - PlayerPrefs.GetInt(BACKUP_LASTTIME_PREF, now);
        bool due = elapsed > PlayerPrefs.GetInt(BACKUP_INTERVAL_PREF, AutoBackupSeconds);
        bool running = elapsed >= 0 && PlayerPrefs.HasKey(BACKUP_LASTTIME_PREF);
        if (running && !due) return;

        if (due)
        {
            ReserveBackup();
            PlayerPrefs.DeleteKey(BACKUP_INTERVAL_PREF);
        }
        PlayerPrefs.SetInt(BACKUP_LASTTIME_PREF, now);
        PlayerPrefs.Save();
    }

    void RunBackupThread()
    {
        try
        {
            JThread.Sleep(UploadReservedBackup());
        }
        finally
        {
            thBackupThread_ = null;
        }
    }

    static void ReserveBackup() => PlayerPrefs.SetInt(BACKUP_RESERVE_PREF, 1);
}
