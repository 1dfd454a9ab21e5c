using System.IO;

namespace tovel.plina.io;

// Given a list of names, store 1 serves the packaged archives of those names, read-only.
public partial class RecordStore
{
    const int ResourceStoreId = 1;
    const string ArchiveExtension = ".dat";

    public static string[] resourceFiles_;

    public static void SetResourceFiles(string[] files) => resourceFiles_ = files;

    /// <summary>Appends an archive to the list and returns its record id.</summary>
    public static int CreateResource(string file)
    {
        int id = resourceFiles_?.Length ?? 0;
        RegistResource(id, file);
        return id;
    }

    public static void RegistResource(int id, string file)
    {
        if (id >= (resourceFiles_?.Length ?? 0)) Array.Resize(ref resourceFiles_, id + 1);
        resourceFiles_[id] = file;
    }

    public static string GetResourceFile(int id) => id >= 0 && id < resourceFiles_?.Length ? resourceFiles_[id] : null;

    /// <summary>Reads from a packaged archive that the game can't do without.</summary>
    /// <param name="read">Takes what it needs from the archive; a <see cref="FormatException"/> from it says that the
    /// archive lacks that.</param>
    /// <exception cref="DamagedInstallException">The archive is missing, can't be read, or is cut short or damaged.
    /// </exception>
    public static T ReadArchive<T>(int rcId, Func<JarInflater, T> read)
    {
        byte[] data = ReadRecord(ResourceStoreId, rcId);
        try
        {
            using var archive = new JarInflater(data);
            return read(archive);
        }
        catch (Exception e) when (e is JarFormatException or EndOfStreamException or InvalidDataException
            or IndexOutOfRangeException or FormatException)
        {
            throw DamagedInstallException.Damaged(AssetReader.PathOf(ResourceFileName(rcId)), e);
        }
    }

    static bool IsResourceStore(int rsId) => rsId == ResourceStoreId && resourceFiles_ != null;

    static string ResourceFileName(int rcId)
    {
        string name = resourceFiles_[rcId];
        return name.EndsWith(ArchiveExtension, StringComparison.Ordinal) ? name : name + ArchiveExtension;
    }
}
