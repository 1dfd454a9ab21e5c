/*
 * Turns the entries in list_ into pictures, animations and sounds. LoadStart expects the lists to
 * be filled already; it makes the objects through MakeEntries, which feeds entries one by one to
 * StartAsyncTask, then applies the optimize files and fills the atlases. During a first load the
 * objects sit in line order and are moved to their ids afterwards. Guard wraps the making of a
 * single object, so one bad entry does not end the load.
 */
using System.Linq;
using Mellowbite.Engine;

namespace tovel.plina.ui;

// Making the listed objects. An entry that fails is logged and leaves its slot as it was.
public partial class ResourceManager
{
    public const int SOUND_MLD = 0;
    public const int SOUND_MMF = 1;
    public const int SOUND_SPF = 2;
    public const int SOUND_MIDI = 3;
    public const int SOUND_WAVE = 4;
    public const int SOUND_JET = 5;
    public const int SOUND_OGG = 6;

    /// <summary>
    /// The order must match the SOUND_ constants, because MakeSound uses the index found here as
    /// the format: a name ending in "ogg" gives 6, which is SOUND_OGG.
    /// </summary>
    public static readonly string[] SOUND_EXT = ["mld", "mmf", "spf", "mid", "wav", "jet", "ogg"];

    public static Image LoadImage(byte[] src, Image.Format format, Image.Filter filter) =>
        Image.Load(src, format, filter);

    public static Image LoadImage(InputStream stream, Image.Format format, Image.Filter filter) =>
        Image.Load(stream, format, filter);

    public static Seb LoadSeb(byte[] data) => new(data);

    public static Seb LoadSeb(InputStream stream) => new(stream);

    /// <summary>
    /// Formats other than OGG give null instead of an exception; MakeSound decides whether that
    /// counts as a failure.
    /// </summary>
    public static SoundBase LoadSound(string file, int format) =>
        format == SOUND_OGG ? SoundOGG.Load(Config.ConvertExtension(file)) : null;

    public static SoundBase LoadSound(byte[] data, int format) =>
        throw new NotSupportedException("loadSound:バイナリからのロードは対応していません。");

    public static SoundBase LoadSound(InputStream stream, int format) =>
        throw new NotSupportedException("loadSound:ストリームからのロードは対応していません。");

    /// <summary>Makes the objects on the UI thread, in slices, and returns when all are there.</summary>
    public void LoadStart(JarInflater jar, int m3dVer)
    {
        // Dispose takes the set out of this list again.
        all_.Add(this);
        if (loaded_) MakeEntries(jar);
        else MakeEntriesAndArrange(jar);
        // Optimize files are looked up by id, so this has to follow the arranging.
        LoadOptimizeFiles(jar);
        FillAtlases();
        // Set last, because CheckFileEffective compares against it: set any earlier, the archive's
        // own entries would be skipped.
        loaded_ = true;
    }

    /// <summary>
    /// TakeIds strips the ids from list_ in place, so it must run before the entries are read as
    /// file names. Lines "5&lt;TAB&gt;a.png" and "b.png" give ids 5 and 0; the pictures are made in
    /// slots 0 and 1, then moved into an array of length 6 with b.png at 0 and a.png at 5.
    /// </summary>
    void MakeEntriesAndArrange(JarInflater jar)
    {
        loadCnt_ = 0;
        int[][] ids = Array.ConvertAll(list_, TakeIds);
        img = new Image[list_[RES_IMAGE].Length];
        seb = new Seb[list_[RES_SEB].Length];
        sound = new SoundBase[list_[RES_SOUND].Length];

        MakeEntries(jar);

        for (int kind = 0; kind < list_.Length; kind++) list_[kind] = ArrangeById(list_[kind], ids[kind]);
        img = ArrangeById(img, ids[RES_IMAGE]);
        seb = ArrangeById(seb, ids[RES_SEB]);
        sound = ArrangeById(sound, ids[RES_SOUND]);
    }

    /// <summary>
    /// Flattens images, animations and sounds, in that order, into one numbered sequence that can
    /// be interrupted between any two entries. The other kinds have lists but make no objects here.
    /// </summary>
    void MakeEntries(JarInflater jar)
    {
        (int Kind, int Slot)[] entries =
        [
            .. from kind in Enumerable.Range(RES_IMAGE, RES_SOUND + 1)
               from slot in Enumerable.Range(0, list_[kind].Length)
               select (kind, slot),
        ];
        var sebsByFile = new Dictionary<string, Seb>();
        StartAsyncTask(YieldTime, index =>
        {
            if (index >= entries.Length) return false;
            (int kind, int slot) = entries[index];
            MakeEntry(jar, kind, slot, sebsByFile);
            // Counts skipped and failed entries too, so progress moves on regardless of the
            // outcome.
            loadCnt_++;
            return true;
        });
    }

    void MakeEntry(JarInflater jar, int kind, int slot, Dictionary<string, Seb> sebsByFile)
    {
        string entry = list_[kind][slot];
        // Also skips the null gaps that ArrangeById leaves for unused ids when a loaded set is
        // loaded again.
        if (!CheckFileEffective(entry)) return;
        switch (kind)
        {
            case RES_IMAGE: MakeImage(jar, slot, new ImageEntry(GetFileName(entry))); break;
            case RES_SEB: MakeSeb(jar, slot, StringUtil.Split(GetFileName(entry), ","), sebsByFile); break;
            // Lower case is needed because MakeSound compares extensions ordinally.
            case RES_SOUND: MakeSound(slot, Config.ConvertExtension(entry.ToLowerInvariant())); break;
        }
    }

    void MakeImage(JarInflater jar, int slot, ImageEntry entry) => Guard("loadImageに失敗:" + entry.File, () =>
    {
        Image image = OpenImage(jar, entry);
        image.Resource = this;
        image.SetStandardResolution(entry.Width, entry.Height);
        image.useBin_ = entry.KeepsBytes;
        image.imageAtlasId_ = entry.AtlasId;
        image.renderQueue_ = entry.RenderQueue;
        if (RecordsNames(RES_IMAGE)) image.SetName(entry.File);
        // Stored last, so an exception in an earlier step keeps a half-prepared picture out of the
        // set.
        img[slot] = image;
    });

    /// <summary>
    /// Tries the sources in order: a set from a record store refers to its record, an entry that
    /// reads on use gets only a path, and the rest have their bytes read now. A hit in a prebuilt
    /// atlas returns before the palette is applied.
    /// </summary>
    Image OpenImage(JarInflater jar, ImageEntry entry)
    {
        if (rsId_ != -1) return new Image(rsId_, rcId_, entry.File, entry.Palette, entry.Format, entry.Filter);
        if (entry.ReadsOnUse) return new Image(jar.directory_ + entry.File, entry.Palette, entry.Format, entry.Filter);

        byte[] data = ReadEntry(jar, entry.File);
        if (!entry.KeepsBytes && FindInPrebuiltAtlas(entry.File, data) is { } packed) return packed;
        if (entry.Palette != null) data = Image.OverwritePaletteData(data, jar.GetData(entry.Palette));
        return entry.KeepsBytes
            ? new Image(data, entry.Format, entry.Filter)
            : LoadImage(data, entry.Format, entry.Filter);
    }

    /// <summary>
    /// The name with its folder goes first, so "town/a.png" is preferred to a plain "a.png". Null
    /// tells OpenImage to decode the bytes itself.
    /// </summary>
    Image FindInPrebuiltAtlas(string file, byte[] data)
    {
        ImageAtlasManager atlases = ImageAtlasManager.GetInstance();
        if (!atlases.loadAtlas_) return null;
        return (string.IsNullOrEmpty(folderName_) ? null : atlases.LoadImageFromAtlas($"{folderName_}/{file}", data))
            ?? atlases.LoadImageFromAtlas(file, data);
    }

    /// <summary>
    /// Options follow the file name, as in "walk.seb,u,c8": u and v go to Reverse, and c8 sets a
    /// cache size of 8. With several c options the last one counts.
    /// </summary>
    void MakeSeb(JarInflater jar, int slot, string[] pieces, Dictionary<string, Seb> sebsByFile)
    {
        string file = pieces.FirstOrDefault("");
        string[] options = [.. pieces.Skip(1)];
        bool Has(char letter) => options.Any(option => option.StartsWith(letter));
        int cacheSize = Has('c') ? JInteger.ParseInt(options.Last(option => option.StartsWith('c'))[1..]) : 0;

        Guard("loadSebに失敗:" + file, () =>
        {
            // A file listed more than once is read from the archive once; later slots are built
            // from the first Seb made from it.
            Seb made = sebsByFile.TryGetValue(file, out Seb earlier) ? new Seb(earlier) : LoadSeb(ReadEntry(jar, file));
            sebsByFile.TryAdd(file, made);
            if (RecordsNames(RES_SEB)) made.SetName(file);
            made.Resource = this;
            made.Reverse(Has('u'), Has('v'));
            made.SetCacheSize(cacheSize);
            seb[slot] = made;
        });
    }

    void MakeSound(int slot, string name)
    {
        int format = Array.FindIndex(SOUND_EXT, extension => name.EndsWith(extension, StringComparison.Ordinal));
        // A name with an unknown extension is passed over without a log entry.
        if (format < 0) return;
        Guard("loadSoundに失敗:" + name, () =>
        {
            sound[slot] = LoadSound(directory_ + name, format);
            if (!RecordsNames(RES_SOUND)) return;
            // An unsupported format is reported only when sound names are recorded; otherwise the
            // slot just stays null.
            if (sound[slot] == null) throw new NotSupportedException($"{SOUND_EXT[format]} sounds cannot be played.");
            sound[slot].SetName(name);
        });
    }

    void LoadOptimizeFiles(JarInflater jar)
    {
        // For an id without a picture the null-conditional call skips its arguments as well, so a
        // null list entry never reaches GetFileName.
        for (int id = 0; id < img.Length; id++)
            img[id]?.LoadOptimize(Image.ReadOptimizeFile(jar, GetFileName(list_[RES_IMAGE][id])), img);
    }

    void FillAtlases()
    {
        // Leaves out empty slots, pictures with atlas id -1 and those that already have a region,
        // so a later load does not pack them again.
        var groups = img
            .Where(image => image is { imageAtlasId_: not -1, atlasRegion_: null })
            .GroupBy(image => image.imageAtlasId_)
            .OrderBy(group => group.Key)
            .ToList();
        if (groups.Count == 0) return;
        App.Run(() =>
        {
            foreach (var group in groups) ImageAtlasManager.GetInstance().ImageToAtlas(group.Key, -1, [.. group], null);
        });
    }

    /// <summary>
    /// The shift binds before the mask: with bits 5, images (1) and sounds (4) are named but
    /// animations (2) are not.
    /// </summary>
    bool RecordsNames(int kind) => (recordNameBits_ & 1 << kind) != 0;

    /// <summary>
    /// Turns a missing entry into an exception, so that Guard reports it by name.
    /// </summary>
    static byte[] ReadEntry(JarInflater jar, string file) =>
        jar.GetData(file) ?? throw new System.IO.FileNotFoundException($"The archive holds no {file}.");

    static void Guard(string failure, Action make)
    {
        try
        {
            make();
        }
        catch (Exception e)
        {
            Log.Error(failure, e);
            Diagnostics.Missing($"{failure} ({e.Message})");
        }
    }
}
