using System.IO;
using Mellowbite.Engine;

namespace tovel.plina.io;

/// <summary>Reads the data files that ship with the game, from any thread.</summary>
public static partial class AssetReader
{
    const string FileListName = "filelist";

    /// <summary>Packaged names without extension; empty when no list ships, null until first needed.</summary>
    internal static volatile HashSet<string> filelist_;

    static bool encrypt_;

    static string Root => "Data/" + Config.ROOT_FOLDER;

    /// <param name="crcTable">Checksums of the packaged files; they are not verified.</param>
    /// <param name="encrypt">Whether top-level ".dat" and ".bytes" files are stored scrambled.</param>
    public static void SetSecurity(long[] crcTable, bool encrypt) => encrypt_ = encrypt;

    /// <summary>Whether this very name is packaged; its language and density variants do not count.</summary>
    public static bool Exist(string file)
    {
        HashSet<string> listed = filelist_ ??= ReadFileList();
        string name = Config.ConvertExtension(file).Trim();
        if (listed.Count == 0) return Assets.Exists(Root + name) || Assets.Exists(Root + WithoutExtension(name));
        return listed.Contains(name) || listed.Contains(WithoutExtension(name));
    }

    public static InputStream GetInputStream(string file) =>
        Exist(file) && GetData(file) is { } data ? new ByteArrayInputStream(data) : null;

    /// <summary>The best variant of a file, unscrambled where that applies; null when there is none.</summary>
    public static byte[] GetData(string file) => Unscrambled(file, LoadFirst(GetAccessFilesList(file)));

    /// <summary>As <see cref="GetData"/>, for a file that the game can't do without.</summary>
    /// <exception cref="DamagedInstallException">No variant is there, or none that is there can be read.</exception>
    public static byte[] GetRequiredData(string file)
    {
        var failures = new List<Exception>();
        byte[] data = LoadFirst(GetAccessFilesList(file), failures);
        if (data != null) return Unscrambled(file, data);

        throw failures.Count == 0
            ? DamagedInstallException.Missing(PathOf(file))
            : DamagedInstallException.Unreadable(PathOf(file), failures[0]);
    }

    /// <summary>The full path of a packaged file's plain name, as the player would look for it.</summary>
    public static string PathOf(string file) =>
        Path.GetFullPath(Path.Combine(Assets.Root, Root + Config.ConvertExtension(file).Trim()));

    /// <summary>The best variant of a file below another folder, as stored.</summary>
    public static byte[] GetCustomResource(string customFolder, string file) =>
        LoadFirst(Array.ConvertAll(GetAccessFilesList(file), name => $"{customFolder}/{name}".Replace('\\', '/')));

    /// <summary>Overwrites a packaged file; for development tools only.</summary>
    internal static void Replace(string file, byte[] data) =>
        AtomicFile.Write(Path.Combine(Assets.Root, Root + file), data);

    internal static string WithoutExtension(string name) =>
        name.LastIndexOf('.') is >= 0 and int dot ? name[..dot] : name;

    static bool IsScrambled(string file) =>
        encrypt_
        && !file.Contains('/')
        && Path.GetExtension(file) is ".dat" or ".bytes"
        && !(Config.DEBUG && file == "save.bytes");

    static HashSet<string> ReadFileList()
    {
        var names = new HashSet<string>();
        foreach (string line in StringUtil.Split(JString.New(LoadFirst([FileListName]) ?? []), "\n"))
        {
            if (line != "") names.Add(WithoutExtension(line));
        }
        return names;
    }

    static byte[] Unscrambled(string file, byte[] data)
    {
        if (data != null && IsScrambled(file)) Encrypter.Decode(data);
        return data;
    }

    // Resources are plain files here, so a loader thread reads them itself instead of waiting for the UI thread.
    /// <param name="failures">Takes the reads that failed, which are otherwise reported as swallowed.</param>
    static byte[] LoadFirst(string[] candidates, List<Exception> failures = null)
    {
        foreach (string candidate in candidates)
        {
            if ((Load(candidate, failures) ?? Load(WithoutExtension(candidate), failures)) is { } data) return data;
        }
        return null;
    }

    static byte[] Load(string name, List<Exception> failures)
    {
        try
        {
            return Assets.ReadBytes(Root + name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (failures != null) failures.Add(e);
            else Diagnostics.Swallowed(e);
            return null;
        }
    }
}
