using System.Reflection;

namespace tovel.plina.ui;

/// <summary>A numbered set of pictures, animations and sounds, read from an archive by its list files.</summary>
public partial class ResourceManager
{
    public const int RES_IMAGE = 0;
    public const int RES_SEB = 1;
    public const int RES_SOUND = 2;
    public const int RES_FIGURE = 3;
    public const int RES_ACT_TABLE = 4;
    public const int RES_TEXTURE = 5;
    public const int RES_GROUP = 6;

    const int BatchSliceMillis = 200;

    public static readonly string[] LIST_FILE =
        ["img.inf", "seb.inf", "snd.inf", "fig.inf", "act.inf", "tex.inf", "grp.inf"];

    public static readonly List<ResourceManager> all_ = [];

    public Image[] img = [];
    public Seb[] seb = [];
    public SoundBase[] sound = [];

    /// <summary>Per kind, the lines of its list; once loaded, the entries by id.</summary>
    public string[][] list_ = EmptyLists();
    public string folderName_;

    /// <summary>The record store and record that the set was loaded from, or -1.</summary>
    public int rsId_ = -1, rcId_ = -1;
    public bool loaded_;

    readonly string[] listFile_;

    /// <summary>What sound names are prefixed with; set only for an archive that is a folder.</summary>
    string directory_;
    int loadNum_;
    int loadCnt_;

    /// <summary>One bit per kind: its objects are named after their files.</summary>
    int recordNameBits_ = 255;

    /// <summary>Each name replaces the default list file of its kind; "" leaves the kind out.</summary>
    public ResourceManager(
        string imgList = null, string sebList = null, string sndList = null, string figList = null,
        string actList = null, string texList = null, string grpList = null)
    {
        listFile_ = [imgList, sebList, sndList, figList, actList, texList, grpList];
        for (int kind = 0; kind < listFile_.Length; kind++)
        {
            string name = listFile_[kind] ?? LIST_FILE[kind];
            listFile_[kind] = name == "" || name.Contains('.') ? name : name + ".inf";
        }
    }

    /// <summary>Handles one index, or returns false when there is none left.</summary>
    public delegate bool AsyncProcessMethod(int index);

    public static List<ResourceManager> All => all_;

    /// <summary>Milliseconds of loading after which the UI thread is handed back for a frame.</summary>
    public static int YieldTime { get; set; } = 150;

    /// <summary>Pictures that stand in for the set's own when its animations are drawn.</summary>
    public Dictionary<int, Image> CustomImages { get; set; } = [];

    public void Load(byte[] data, int m3dVer) => WithArchive(new JarInflater(data), m3dVer, Load);

    public void Load(string directory, int m3dVer) =>
        WithArchive(new JarInflater(Before(directory, '.') ?? directory), m3dVer, Load);

    public void Load(Assembly assembly, string name) => WithArchive(new JarInflater(assembly, name), 0, Load);

    public void Load(int rsId, int rcId, int m3dVer)
    {
        var jar = new JarInflater(RecordStore.ReadRecord(rsId, rcId));
        (rsId_, rcId_) = (rsId, rcId);
        WithArchive(jar, m3dVer, Load);
    }

    public void Load(JarInflater jar, int m3dVer)
    {
        LoadReady(jar);
        LoadStart(jar, m3dVer);
    }

    public void LoadReady(byte[] data) => WithArchive(new JarInflater(data), 0, (jar, _) => LoadReady(jar));

    public void LoadStart(byte[] data, int m3dVer) => WithArchive(new JarInflater(data), m3dVer, LoadStart);

    public Image GetImage(int texId) =>
        CustomImages != null && CustomImages.TryGetValue(texId, out Image custom) && custom is { IsDisposed: false }
            ? custom
            : img[texId];

    public void SetFolderName(string name) =>
        folderName_ = name == null ? null : Before(name, '.') ?? Before(name, '/') ?? name;

    public string GetFolderName() => folderName_;

    public ResourceManager SetRecordNameBits(int bits)
    {
        recordNameBits_ = bits;
        return this;
    }

    public int GetRecordNameBits() => recordNameBits_;

    public int GetProgTotal() => loadNum_;

    public int GetProgNow() => loadCnt_;

    /// <summary>How much is loaded, in percent.</summary>
    public int GetProgLevel() => loadNum_ == 0 ? 0 : loadCnt_ * 100 / loadNum_;

    public void Dispose() => Dispose(false);

    public void Dispose(bool keepFileList)
    {
        ForEachInSlices(sound, item => item.Dispose());
        ForEachInSlices(seb, item => item.Dispose());
        ForEachInSlices(img, item => item.Dispose());
        all_.Remove(this);

        (img, seb, sound) = ([], [], []);
        CustomImages = [];
        loaded_ = false;
        loadNum_ = loadCnt_ = 0;
        if (!keepFileList) list_ = EmptyLists();
    }

    /// <summary>Runs the method for 0, 1, 2... on the UI thread, handing it back every so many milliseconds.</summary>
    public static void StartAsyncTask(long yieldTime, AsyncProcessMethod method)
    {
        int index = 0;
        bool RunSlice()
        {
            long start = JSystem.CurrentTimeMillis();
            while (method(index))
            {
                index++;
                if (JSystem.CurrentTimeMillis() - start >= yieldTime) return true;
            }
            return false;
        }

        while (App.Get(RunSlice)) { }
    }

    static void ForEachInSlices<T>(T[] items, Action<T> action) where T : class
    {
        if (items is null or []) return;
        StartAsyncTask(BatchSliceMillis, index =>
        {
            if (index >= items.Length) return false;
            if (items[index] != null) action(items[index]);
            return true;
        });
    }

    static void WithArchive(JarInflater jar, int m3dVer, Action<JarInflater, int> use)
    {
        try
        {
            use(jar, m3dVer);
        }
        finally
        {
            jar.Close();
        }
    }

    static string[][] EmptyLists() => Array.ConvertAll(LIST_FILE, _ => Array.Empty<string>());

    /// <summary>The text before the last <paramref name="mark"/>, or null when there is none.</summary>
    static string Before(string text, char mark) => text.LastIndexOf(mark) is >= 0 and var at ? text[..at] : null;
}
