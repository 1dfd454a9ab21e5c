using System.Linq;
using Mellowbite.Engine;

namespace tovel.plina.system;

// The list of entries: shipped in an archive, replaced by the server's, and kept in the data folder.
public partial class LineupManager
{
    const string ArchiveFile = "lineup.dat";
    const string ListFile = "list.bin";
    const string StoredFolder = Storage.LineupFolder;

    /// <summary>What the server issued with a list, and recognises that list by.</summary>
    const string MarkerFile = "update.txt";

    public static void PutPreferences(string key, byte[] data) =>
        Storage.Write(Storage.MEDIA_DATAFOLDER, false, StoredFolder + key, data ?? []);

    public static byte[] GetPreferences(string key) =>
        Storage.Read(Storage.MEDIA_DATAFOLDER, false, StoredFolder + key);

    public static bool ExistPreferences(string key) => Storage.Exists(Storage.MEDIA_DATAFOLDER, StoredFolder + key);

    /// <summary>The usable entries, without network and pictures; null when the device has no list.</summary>
    public LineupData[] GetLineups()
    {
        if (lineupList_.Length > 0) return lineupList_;
        using JarInflater archive = OpenArchive();
        if (archive == null) return lineupList_;
        if (ReadList(archive) is not { } list) return null;

        LoadLineupList(list);
        return lineupList_;
    }

    /// <summary>Takes the entries in the player's language, or the nearest before it; a bad list is ignored.</summary>
    public void LoadLineupList(byte[] data)
    {
        if (Attempt(() => ParseList(data)) is not { } games) return;

        lineupList_ = [];
        for (int language = Language.Get(); language >= 0 && lineupList_.Length == 0; language--)
        {
            lineupList_ =
                [.. games.Select(game => game.ElementAtOrDefault(language)).Where(entry => entry?.GetRatio() > 0)];
        }
    }

    /// <summary>Null when the game ships without a line-up.</summary>
    internal static JarInflater OpenArchive() => Attempt(() =>
        Storage.Read(Storage.MEDIA_RESOURCE, false, ArchiveFile) is { } data ? new JarInflater(data) : null);

    static byte[] ReadList(JarInflater archive) =>
        Attempt(() => GetPreferences(ListFile)) ?? Attempt(() => archive.GetData(ListFile));

    static string ReadMarker(JarInflater archive) =>
        JString.New(GetPreferences(MarkerFile) is { Length: > 0 } stored ? stored : archive.GetData(MarkerFile) ?? []);

    static void DownloadList(JarInflater archive) => Attempt(() =>
    {
        string known = Attempt(() => ReadMarker(archive)) ?? "";
        if (TovelBase.GetInstance().ConnectLineupList(known) is not [byte[] list, byte[] marker, ..]) return null;

        // Parsed first: once its marker is stored, the server would not replace a damaged list.
        LineupData[][] games = ParseList(list);
        PutPreferences(ListFile, list);
        PutPreferences(MarkerFile, marker);
        if (Config.PLINA_EDITOR) MirrorList(list, marker);
        return games;
    });

    /// <summary>The entries by game and language.</summary>
    static LineupData[][] ParseList(byte[] data) =>
        Array.ConvertAll(JString.New(Compressor.Expand(data)).Split('\n'), ParseGame);

    static LineupData[] ParseGame(string line)
    {
        if (StringUtil.Split(line, "\t") is not [string id, .. string[] languages])
            throw new FormatException("The line-up has an empty line.");

        // The id indexes the show counts, whose length is saved in 16 bits.
        int gameId = JInteger.ParseInt(id);
        if (gameId is < 0 or >= short.MaxValue) throw new FormatException($"{id} is no game's id.");

        return Array.ConvertAll(languages, text =>
        {
            var entry = new LineupData();
            entry.Load(gameId, text);
            if (entry.url_.Length > 0 && !IsWebAddress(entry.url_)) entry.url_ = StoreLink(entry.url_);
            return entry;
        });
    }

    static bool IsWebAddress(string url) =>
        url.Contains("http://", StringComparison.Ordinal) || url.Contains("https://", StringComparison.Ordinal);

    /// <summary>Empty, which takes the entry out of the line-up, while no store is configured.</summary>
    static string StoreLink(string package)
    {
        string ownName = IApplication.instance_.GetPackageName().Split('.')[^1];
        string referrer =
            $"utm_source%3Dappli%26utm_medium%3Dhouse_ad%26utm_content%3D{ownName}_title%26utm_campaign%3Dbanner";
        return Config.Under(
            Settings.Current.AndroidStoreAddress, $"/store/apps/details?id={package}&referrer={referrer}");
    }
}
