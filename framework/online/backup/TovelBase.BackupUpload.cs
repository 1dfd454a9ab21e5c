using Settings = Mellowbite.Engine.Settings;

namespace tovel.plina.system;

// One upload of the player's data to the backup server.
public abstract partial class TovelBase
{
    /// <summary>When the last upload succeeded, in seconds since 1970.</summary>
    public const string BACKUP_LASTDATE_PREF = "BACKUP_LASTDATE";

    BackupDelegate backupMethod_;

    /// <returns>The bytes to back up, or null when there are none.</returns>
    public delegate byte[] BackupDelegate();

    public static string SAVE_PUB => AsFolder(Settings.Current.BackupServer);

    public static string SAVE_DEV => AsFolder(Settings.Current.DevelopmentBackupServer);

    static string BackupServer => IsDevelopmentBuild ? SAVE_DEV : SAVE_PUB;

    /// <summary>The game's clock in seconds since 1970.</summary>
    static int NowSeconds => (int)(ClockTime.GetTime() / TimeSpan.MillisecondsPerSecond);

    /// <summary>Milliseconds since 1970; 0 before the first backup.</summary>
    public long GetLastBackupTime() =>
        App.Get(() => PlayerPrefs.GetInt(BACKUP_LASTDATE_PREF)) * TimeSpan.MillisecondsPerSecond;

    /// <summary>Uploads now, on the calling thread.</summary>
    /// <returns>False when there is nothing to back up.</returns>
    public bool BackupUpload()
    {
        byte[] data = null;
        Attempt(() => data = backupMethod_?.Invoke());
        if (data == null) return false;

        ConnectSaveSet(data);
        ChangePreferences(() =>
        {
            PlayerPrefs.SetInt(BACKUP_LASTDATE_PREF, NowSeconds);
            PlayerPrefs.DeleteKey(BACKUP_RESERVE_PREF);
            PlayerPrefs.SetInt(BACKUP_LASTTIME_PREF, NowSeconds);
        });
        Save();
        return true;
    }

    /// <returns>The host that stores this user's backups; empty when the backup server does so itself.</returns>
    public string ConnectSaveServer() => TextOf(Connect(
        ScriptOn(BackupServer, "cgi/server.php") + MakeQuery("pid", Config.PID) + MakeQuery("userid", userId_)));

    public void ConnectSaveSet(byte[] data)
    {
        data = Compress(data, verify: true);
        string server = ConnectSaveServer() is { Length: > 0 } host ? $"https://{host}/" : BackupServer;
        string owner = Config.PID == Settings.Current.NetUserProductId ? GetNetUserId() : GetUserId();
        string query = MakeQuery("mode", "set") + MakeQuery("pkg", PackageName) + MakeQuery("userid", owner);
        Connect(server + "cgi/savedata.php" + query, data);
    }
}
