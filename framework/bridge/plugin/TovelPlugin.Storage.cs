using System.IO;
using java.native;
using Mellowbite.Engine;

namespace tovel.plina.native;

// The device's preference store, where the saves are kept, and its files.
public static partial class TovelPlugin
{
    public static void PutPreference(string key, byte[] data) =>
        Utility.Tell("putPreference", Config.ROOT_FOLDER + key, data);

    /// <summary>Null when nothing is stored under the key.</summary>
    public static byte[] GetPreference(string key)
    {
        string fullKey = Config.ROOT_FOLDER + key;
        return UiThread.Call(() => Utility.Ask(false, "existPreference", fullKey)
            ? Utility.CallStatic<byte[]>("getPreference", fullKey)
            : null);
    }

    /// <summary>The length of what is stored under the key, without reading it; -1 when nothing is.</summary>
    public static long GetPreferenceSize(string key) =>
        Utility.Ask(-1L, "getPreferenceSize", Config.ROOT_FOLDER + key);

    public static void RemovePreference(string key) => Utility.Tell("removePreference", Config.ROOT_FOLDER + key);

    /// <summary>Puts what is kept under one key under another, unread, where nothing stands at the other.</summary>
    /// <returns>False when the other key's place is taken, and nothing was moved.</returns>
    public static bool MovePreference(string from, string to) =>
        Utility.Ask(true, "movePreference", Config.ROOT_FOLDER + from, Config.ROOT_FOLDER + to);

    /// <summary>The keys under this root folder, with the root folder in front.</summary>
    public static string[] GetPreferenceKeys()
    {
        string[] keys = util.StringUtil.GetStrArray(Utility.Ask<string>(null, "getPreferenceKeys")) ?? [];
        return Array.FindAll(keys, key => key != null && IsUnderRootFolder(key));
    }

    public static bool FileExists(string path) => OnDevice ? Utility.Ask(false, "fileExists", path) : File.Exists(path);

    /// <summary>Null when there is no such file.</summary>
    public static byte[] ReadFile(string path) => UiThread.Call(() =>
    {
        if (!FileExists(path)) return null;
        return OnDevice
            ? Utility.CallStatic<byte[]>("readFile", path)
            : PlainFile.ReadAllBytes(path, ReadBounds.MaxFileBytes);
    });

    public static bool ExistsSaveDirectory(string dirName) => Directory.Exists($"{DataFolder.Path}/{dirName}");

    /// <summary>Replaces one folder by a copy of another; nothing happens when the source is missing.</summary>
    public static void CopyDirectory(string src, string dst)
    {
        if (!Directory.Exists(src)) return;
        if (Directory.Exists(dst)) Directory.Delete(dst, recursive: true);
        Directory.CreateDirectory(dst);

        foreach (string file in Directory.GetFiles(src)) File.Copy(file, $"{dst}/{Path.GetFileName(file)}");
        foreach (string folder in Directory.GetDirectories(src))
            CopyDirectory(folder, $"{dst}/{Path.GetFileName(folder)}");
    }

    static bool IsUnderRootFolder(string key) => Config.ROOT_FOLDER.Length == 0
        ? !key.Contains('/')
        : key.StartsWith(Config.ROOT_FOLDER, StringComparison.Ordinal);
}
