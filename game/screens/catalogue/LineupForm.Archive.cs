namespace form;

// The catalogue's entries and pictures, read once for the whole run.
public partial class LineupForm
{
    public const int ACTION_NONE = 0;
    public const int ACTION_SITE = 1;
    public const int ACTION_DOWNLOAD = 2;

    public const int IMG_WND = 0;
    public const int IMG_PRT = 1;

    static readonly string[] FILENAMES = ["lineup_window.png", "lineup_parts.png"];

    /// <summary>Null until the whole archive has been read.</summary>
    public static LineupObj[] lineup_;

    static Image[] images_;

    /// <summary>Indexed by icon number, so it may have gaps.</summary>
    static Image[] icons_;

    /// <summary>One app of the catalogue, from a line of tab-separated fields.</summary>
    public class LineupObj
    {
        public readonly int icon_, action_;

        /// <summary>The app's number in the platform's store.</summary>
        public readonly int gameId_;

        public readonly string explain_, url_;

        public LineupObj(string line)
        {
            string[] fields = line.Split('\t', StringSplitOptions.TrimEntries);
            icon_ = JInteger.ParseInt(fields[0]);
            action_ = JInteger.ParseInt(fields[1]);
            gameId_ = JInteger.ParseInt(fields[2]);
            explain_ = fields.Length > 3 ? fields[3] : "";
            url_ = fields.Length > 4 ? StringUtil.Replace(fields[4], "<pid>", JString.ValueOf(Config.PID)) : "";
        }

        public bool HasPage => action_ is ACTION_SITE or ACTION_DOWNLOAD;
    }

    /// <summary>Reads all of the catalogue or, when anything in it is wrong, nothing.</summary>
    public static void Load()
    {
        try
        {
            using var archive = new JarInflater(Storage.Read(Storage.MEDIA_RESOURCE, false, "lineup.dat"));
            string list = JString.New(archive.GetData("lineup.txt")).Trim();
            string[] lines = list.Split('\n', StringSplitOptions.TrimEntries);
            LineupObj[] entries = Array.ConvertAll(lines, line => new LineupObj(line));
            Image[] pictures = Array.ConvertAll(FILENAMES, name => ReadPicture(archive, name));
            (icons_, images_, lineup_) = (ReadIcons(archive, entries), pictures, entries);
        }
        catch (Exception e)
        {
            Log.Info("■LineupForm.Load", e);
        }
    }

    static Image[] ReadIcons(JarInflater archive, LineupObj[] entries)
    {
        int last = 0;
        foreach (LineupObj entry in entries) last = Math.Max(last, entry.icon_);

        var icons = new Image[last + 1];
        foreach (LineupObj entry in entries)
            icons[entry.icon_] ??= ReadPicture(archive, JString.ValueOf(entry.icon_) + ".png");
        return icons;
    }

    static Image ReadPicture(JarInflater archive, string name) =>
        Image.Load(archive.GetData(name) ?? throw new System.IO.FileNotFoundException(null, name));
}
