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

    static bool IsResourceStore(int rsId) => rsId == ResourceStoreId && resourceFiles_ != null;

    static string ResourceFileName(int rcId)
    {
        string name = resourceFiles_[rcId];
        return name.EndsWith(ArchiveExtension, StringComparison.Ordinal) ? name : name + ArchiveExtension;
    }
}
