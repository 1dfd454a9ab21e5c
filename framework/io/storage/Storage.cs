using System.IO;

namespace tovel.plina.io;

/// <summary>One file interface over the data folder, the record folder, the packaged files and memory.</summary>
public class Storage : IMedium
{
    /// <summary>Not supported on this platform.</summary>
    public const int MEDIA_MEMORY = 0;

    public const int MEDIA_DATAFOLDER = 1;
    public const int MEDIA_HEAP = 2;
    public const int MEDIA_RESOURCE = 3;
    public const int MEDIA_RECORDSTORE = 4;

    /// <summary>The folders in the data folder of the data medium and of the records.</summary>
    public const string DataFolderName = "files", RecordFolderName = "rs";

    /// <summary>Folders in the data medium's that the game's names lead to, for the maker's apps and news.</summary>
    public const string AppListFolder = "app/", LineupFolder = "lineup/", NewsFolder = "news/";

    /// <summary>
    /// The folders in the data folder that the two media write files in, each made at its first write. The
    /// device's list of every folder that the game writes in takes them in.
    /// </summary>
    public static readonly string[] WrittenFolders =
    [
        DataFolderName, DataFolderName + "/" + AppListFolder, DataFolderName + "/" + LineupFolder,
        DataFolderName + "/" + NewsFolder, RecordFolderName,
    ];

    public const int FILENAME_MAX = 8;
    public const int FILEEXT_MAX = 3;

    public const int ACCESS_UIM = 1;
    public const int ACCESS_PLATFORM = 2;
    public const int ACCESS_SERIES = 4;
    public const int SHARE_APPLICATION = 8;
    public const int SHARE_CONTENTS_PROVIDER = 16;

    public static int access_;
    public static int share_;
    public static string root_;

    /// <summary>The caller's own note; it changes nothing about how files are stored.</summary>
    public readonly bool security_;

    /// <summary>The folder of the opened medium; null once closed.</summary>
    public string folder_;

    readonly IMedium medium_;

    /// <param name="assemblyName">The contained game whose sub-folder is wanted; empty for the running game's.</param>
    public Storage(string folder, int media, bool security, string assemblyName = null)
    {
        string rootName = string.IsNullOrEmpty(assemblyName) ? Config.ROOT_FOLDER : assemblyName;
        folder_ = (folder == null ? "" : WithSlash(folder)) + rootName.Replace("/", "");
        security_ = security;
        medium_ = media switch
        {
            MEDIA_DATAFOLDER or MEDIA_RECORDSTORE => new FolderMedium(folder_),
            MEDIA_HEAP => HeapMedium.Shared,
            MEDIA_RESOURCE => new ResourceMedium(),
            _ => throw new ArgumentOutOfRangeException(nameof(media)),
        };
    }

    /// <summary>Records who may share the game's files, which only carrier phones enforce.</summary>
    public static void Setup(int access, int share, string root)
    {
        access_ = access;
        share_ = share;
        root_ = WithSlash(root);
    }

    /// <summary>Null for a medium that does not exist.</summary>
    public static Storage Open(int media, bool security, string assemblyName = null)
    {
        if (media is < MEDIA_DATAFOLDER or > MEDIA_RECORDSTORE) return null;
        if (media == MEDIA_HEAP && !Config.USE_HEAP_STORAGE) throw new IOException("media not found");
        return new Storage(GetFolder(media), media, security, assemblyName);
    }

    /// <summary>Where a medium keeps its files; null for one that has no folder.</summary>
    public static string GetFolder(int media) => media switch
    {
        MEDIA_DATAFOLDER => WithSlash(IApplication.instance_.dataPath_) + DataFolderName,
        MEDIA_RECORDSTORE => WithSlash(IApplication.instance_.dataPath_) + RecordFolderName,
        _ => null,
    };

    /// <summary>Whether a name from outside the game, such as a server's, can only mean a file in one folder.</summary>
    public static bool IsPlainName(string name) =>
        !string.IsNullOrEmpty(name)
        && !name.AsSpan().ContainsAny(":/\\\0")
        && !name.Contains("..", StringComparison.Ordinal);

    public static byte[] Read(int media, bool security, string filename) => Open(media, security).Read(filename);

    public static void Write(int media, bool security, string filename, byte[] data) =>
        Open(media, security).Write(filename, data);

    public static bool Exists(int media, string filename) => Open(media, false).Exists(filename);

    public static void Delete(int media, string filename) => Open(media, false).Delete(filename);

    /// <summary>The whole file, or null when it does not exist.</summary>
    public byte[] Read(string filename) => medium_.Read(Config.ConvertExtension(filename));

    /// <summary>A name that is empty or ends in "/" asks for a folder.</summary>
    public bool Exists(string filename) => medium_.Exists(Config.ConvertExtension(filename));

    /// <summary>Replaces the whole file or, on failure, nothing. A name ending in "/" only makes the folder.</summary>
    public void Write(string filename, byte[] data) => medium_.Write(Config.ConvertExtension(filename), data);

    /// <summary>Renames a file where nothing stands at the new name.</summary>
    /// <returns>False when the new name is taken, and nothing was moved.</returns>
    public bool Move(string from, string to) =>
        medium_.Move(Config.ConvertExtension(from), Config.ConvertExtension(to));

    /// <summary>A name that is empty or ends in "/" deletes a folder with everything in it.</summary>
    public void Delete(string filename) => medium_.Delete(Config.ConvertExtension(filename));

    /// <summary>-1 when the file does not exist.</summary>
    public int GetSize(string filename) => medium_.GetSize(Config.ConvertExtension(filename));

    /// <summary>Every file, those in sub-folders too; null for the packaged files.</summary>
    public string[] GetFiles() => medium_.GetFiles();

    public void Close() => folder_ = null;

    public int _SearchHeapFile(string filename) =>
        medium_ is HeapMedium heap && Config.USE_HEAP_STORAGE ? heap.IndexOf(Config.ConvertExtension(filename)) : -1;

    /// <summary>Whether a name is short enough for an 8.3 file system.</summary>
    public static bool _filenameCheck(string filename)
    {
        string stem = AssetReader.WithoutExtension(filename);
        return stem.Length is >= 1 and <= FILENAME_MAX && filename.Length - stem.Length - 1 <= FILEEXT_MAX;
    }

    static string WithSlash(string folder) => folder.EndsWith('/') ? folder : folder + "/";
}
