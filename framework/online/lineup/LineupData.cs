using System.Linq;

namespace tovel.plina.system;

/// <summary>One advertised app in one language: its text, link and picture, and how often it is to be drawn.</summary>
public class LineupData
{
    const int DefaultRatio = -1;

    public int gameId_;
    public string explain_;

    /// <summary>A web address, or a package name until the manager has made a store link of it.</summary>
    public string url_;

    /// <summary>What follows the game's id in the picture's name.</summary>
    public string file_;

    /// <summary>From 1 up, the entry goes before the others until it has been shown once.</summary>
    public int priority_;

    /// <summary>Pairs of a game's id and the ratio inside that game; the first holds the default.</summary>
    public int[][] ratio_;

    public Image image_;

    public int GetGameId() => gameId_;

    public string GetExplain() => explain_;

    public string GetURL() => url_;

    public int GetPriority() => priority_;

    public Image GetImage() => image_;

    public string GetFileName() => $"gm{JString.ValueOf(gameId_)}{file_}.png";

    /// <summary>Reads "text@link@picture@priority@pid,ratio&amp;pid,ratio".</summary>
    public void Load(int gameId, string src)
    {
        if (StringUtil.Split(src, "@") is not [string text, string url, string file, string priority, string ratios, ..]
            || ratios.Length == 0)
            throw new FormatException("A line-up entry lacks a field.");

        (gameId_, explain_, url_, file_) = (gameId, text, url, file);
        priority_ = JInteger.ParseInt(priority);
        ratio_ = Array.ConvertAll(StringUtil.Split(ratios, "&"), ReadRatio);
    }

    /// <summary>The entry's weight in the running game; 0 when it is not to be shown there.</summary>
    public int GetRatio()
    {
        if (string.IsNullOrEmpty(explain_) || string.IsNullOrEmpty(url_) || gameId_ == Config.PID) return 0;
        if (!TovelBase.GetInstance().GetAppList(true, true).Any(app => app.Pid == gameId_)) return 0;

        int[] own = ratio_.Skip(1).FirstOrDefault(pair => pair[0] == Config.PID && pair[1] != DefaultRatio);
        return own?[1] ?? Math.Max(ratio_[0][1], 0);
    }

    /// <summary>Loads the picture if the device has it.</summary>
    public bool LoadImage()
    {
        if (image_ != null) return true;
        using JarInflater archive = LineupManager.OpenArchive();
        return LoadImage(archive, download: false);
    }

    public void UnloadImage()
    {
        image_?.Dispose();
        image_ = null;
    }

    internal bool LoadImage(JarInflater archive, bool download)
    {
        // The name comes from the server's list, and is about to become a path.
        string name = GetFileName();
        if (image_ == null && Storage.IsPlainName(name))
            image_ = LineupManager.Attempt(() => ReadImage(archive, name) ?? (download ? DownloadImage(name) : null));
        return image_ != null;
    }

    static Image ReadImage(JarInflater archive, string name)
    {
        byte[] data = archive?.Exist(name) == true ? archive.GetData(name) : LineupManager.GetPreferences(name);
        return data == null ? null : Image.Load(data);
    }

    static Image DownloadImage(string name)
    {
        if (TovelBase.GetInstance().ConnectLineupImage(name) is not [byte[] data, ..]) return null;

        // Decoded first: a stored copy is never asked for again, so it must be a picture.
        Image image = Image.Load(data);
        try
        {
            LineupManager.PutPreferences(name, data);
            return image;
        }
        catch (Exception)
        {
            image.Dispose();
            throw;
        }
    }

    static int[] ReadRatio(string pair) => StringUtil.Split(pair, ",") is [string pid, string ratio, ..]
        ? [JInteger.ParseInt(pid), JInteger.ParseInt(ratio)]
        : throw new FormatException("A line-up ratio lacks a number.");
}
