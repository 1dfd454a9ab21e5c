namespace tovel.plina.system;

// The table of the maker's apps: the newer of the built-in and the last downloaded copy.
public abstract partial class TovelBase
{
    public const string APPLIST_FILE = Storage.AppListFolder + "list.bin";
    public const string APPLIST_RESOURCE = "applist.txt";

    public GameAppli[] appList_ = [];

    /// <summary>Issued by the server; a larger value is a newer list.</summary>
    public int appListDate_;

    /// <summary>The apps, optionally only those in the player's language or those out on this platform.</summary>
    public GameAppli[] GetAppList(bool languageOnly, bool releaseOnly)
    {
        if (appList_.Length == 0) LoadAppList();
        return Array.FindAll(appList_, app => (!languageOnly || SuitsLanguage(app)) && (!releaseOnly || IsOut(app)));
    }

    /// <summary>Loads the copies on the device; between equal dates the built-in one wins.</summary>
    public void LoadAppList()
    {
        TakeAppListIfNewer(() => Storage.Read(Storage.MEDIA_RESOURCE, false, APPLIST_RESOURCE));
        TakeAppListIfNewer(ReadStoredAppList);
    }

    /// <summary>Parses a list file, and fails unless all of it is sound.</summary>
    public static GameAppli[] LoadAppList(byte[] data, out int date)
    {
        date = -1;
        if (data.Length == 0) return [];

        using var stream = new ByteArrayInputStream(data);
        date = StreamUtil.ReadInt(stream);
        string[] lines = JString.New(StreamUtil.Read(stream, true) ?? []).Split('\n');
        return Array.ConvertAll(lines[1..], new AppListHeader(lines[0]).ReadApp);
    }

    /// <summary>The server's list when it has a newer one, otherwise null.</summary>
    public byte[] ConnectAppList(int localFileDate)
    {
        if (!IsUpdateAppList || GetCommonServer() is not { Length: > 0 } server) return null;
        byte[] reply = Connect($"{server}com/cgi/appli.php?mode=update&date={JString.ValueOf(localFileDate)}");
        return reply is { Length: > 0 } ? reply : null;
    }

    void TakeAppListIfNewer(Func<byte[]> read) => Attempt(() =>
    {
        if (read() is not { } data) return;
        GameAppli[] apps = LoadAppList(data, out int date);
        if (date > appListDate_) (appList_, appListDate_) = (apps, date);
    });

    static byte[] ReadStoredAppList()
    {
        byte[] data = Storage.Read(Storage.MEDIA_DATAFOLDER, true, APPLIST_FILE);
        if (data != null) Encrypter.Decode(data);
        return data;
    }

    static bool SuitsLanguage(GameAppli app)
    {
        if (string.IsNullOrEmpty(app.Language)) return true;
        return Language.Japanese() ? app.Language == "ja" : !Language.English() || app.Language == "en";
    }

    static bool IsOut(GameAppli app) => Config.APPLI_TYPE switch
    {
        Config.APPLITYPE_ANDROID => app.IsReleaseAndroid(),
        Config.APPLITYPE_IPHONE => app.IsReleaseIOS(),
        Config.APPLITYPE_STEAM => false,
        _ => true,
    };
}
