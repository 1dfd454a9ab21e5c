namespace tovel.plina.io;

// Records that an earlier run kept in the other medium move to the one in use.
public partial class RecordStore
{
    const int MinNameLength = 4;

    public static void PreferencesToFile()
    {
        if (!usePreference_) MoveRecordsFrom(PreferenceMedium.Shared);
    }

    public static void FileToPreferences()
    {
        if (usePreference_) MoveRecordsFrom(rootStorage_);
    }

    static void MoveRecordsFrom(IMedium source)
    {
        // A replay writes no files, so the originals would be deleted without having been copied.
        if (ActionReplay.Mode != ActionReplay.Modes.None) return;

        foreach (string name in source.GetFiles())
        {
            if (name.Length < MinNameLength || !TryParseName(name, out int number)) continue;
            try
            {
                new RecordStore(number / RecordsPerStore).Adopt(number % RecordsPerStore, source.Read(name));
                source.Delete(name);
            }
            catch (Exception e)
            {
                Log.Info(e);
            }
        }
    }

    /// <summary>Takes bytes that are already sealed, unless this store has the record itself.</summary>
    void Adopt(int rcId, byte[] stored)
    {
        if (stored is { Length: > 0 } && !ExistRecord(rcId)) Medium.Write(NameOf(rcId), stored);
    }
}
