using System.Globalization;
using System.Text;
using Mellowbite.Engine;

namespace Mellowbite.Device;

// The preference store, which holds the saves with one file for each key, and other files.
static partial class Utility
{
    const string SaveEnding = ".sav";

    static string SaveFolder => Path.Combine(DataFolder.Path, DesktopDevice.SaveFolderName);

    /// <summary>Either the whole value is on disk when this returns, or it throws and the old one is kept.</summary>
    public static void PutPreference(string key, byte[]? data) => AtomicFile.Write(SaveFile(key), data);

    /// <summary>Whether anything is kept under the key, also something that can't be read as a value.</summary>
    public static bool ExistPreference(string key) => Path.Exists(SaveFile(key));

    /// <summary>
    /// Null when nothing is kept under the key; throws when what is there can't be read. A folder, a device, a pipe
    /// or a link that leads nowhere is not taken for a missing value, which the game would write over.
    /// </summary>
    public static byte[]? GetPreference(string key)
    {
        var file = SaveFile(key);
        return Path.Exists(file) ? PlainFile.ReadAllBytes(file, ReadBounds.MaxSaveBytes) : null;
    }

    /// <summary>
    /// The length of the value kept under the key, found without reading it; -1 when there is none. Throws for a
    /// device or a pipe, whose length says nothing of what reading it would give.
    /// </summary>
    public static long GetPreferenceSize(string key)
    {
        var path = SaveFile(key);
        var file = new FileInfo(path);
        if (!file.Exists) return -1;
        PlainFile.Require(path);
        return file.Length;
    }

    /// <summary>
    /// Takes away whatever is kept under the key, as far as <see cref="ExistPreference"/> sees it: a file, a link
    /// (not what it leads to) or an empty folder. A folder with something in it is left, and named in the exception.
    /// What is taken away is so on the disk when this returns; where the disk doesn't keep that, it throws.
    /// </summary>
    public static void RemovePreference(string key)
    {
        var file = SaveFile(key);
        using var writing = DataFolder.BeginWrite(file);
        if (!Directory.Exists(file) || new DirectoryInfo(file).LinkTarget != null)
        {
            if (!Path.Exists(file)) return;
            File.Delete(file);
        }
        else if (Directory.EnumerateFileSystemEntries(file).Any())
        {
            throw new FolderInTheWayException(file);
        }
        else
        {
            Directory.Delete(file);
        }

        AtomicFile.FlushFolderOf(file);
    }

    /// <summary>
    /// Renames the file of one key to that of another, also one that can't be read, a link, a pipe or a folder, where
    /// nothing stands at the other's name.
    /// </summary>
    /// <returns>True when moved, or nothing is kept under the key; false when anything at all stands at the other's
    /// name, which is left as it is.</returns>
    public static bool MovePreference(string from, string to) => FreeName.MoveTo(SaveFile(from), SaveFile(to));

    public static string GetPreferenceKeys()
    {
        var files = Directory.Exists(SaveFolder) ? Directory.GetFiles(SaveFolder) : [];
        return TransferString.Of(files
            .Where(file => file.EndsWith(SaveEnding, StringComparison.Ordinal))
            .Select(file => Uri.UnescapeDataString(Path.GetFileNameWithoutExtension(file)))
            .Order(StringComparer.Ordinal));
    }

    public static bool FileExists(string path) => File.Exists(path);

    public static byte[]? ReadFile(string path) =>
        File.Exists(path) ? PlainFile.ReadAllBytes(path, ReadBounds.MaxFileBytes) : null;

    /// <summary>Keeps a screenshot in the data folder; false when it cannot be written.</summary>
    public static bool SaveToSd(string name, byte[] data)
    {
        try
        {
            var folder = Path.Combine(DataFolder.Path, DesktopDevice.ScreenshotFolderName);
            AtomicFile.Write(Path.Combine(folder, Path.GetFileName(name)), data);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Capitals are escaped too, since some file systems would take two keys that differ only in case for one.
    static string SaveFile(string key)
    {
        var name = new StringBuilder();
        foreach (var unit in Encoding.UTF8.GetBytes(key))
        {
            if ((char)unit is >= 'a' and <= 'z' or >= '0' and <= '9' or '_' or '-') name.Append((char)unit);
            else name.Append(CultureInfo.InvariantCulture, $"%{unit:X2}");
        }

        return Path.Combine(SaveFolder, name + SaveEnding);
    }
}
