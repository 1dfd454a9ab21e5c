using System.Linq;

namespace tovel.plina.util;

// No rule foresees every text that a reader of the game's tables can't read, so a pack is read by those readers before
// it is taken.
public static partial class Language
{
    /// <summary>
    /// By file name, the readers of the tables that a pack may translate: each reads its file out of an archive as a
    /// start does, keeping nothing, and throws on what it can't read. The framework brings its own two.
    /// </summary>
    static Dictionary<string, Action<JarInflater>> tableReaders_ = new()
    {
        [SoftLabelFile] = archive => RequireCompleteRows(archive, SoftLabelFile, LabelRows),
        [TextFile] = archive => RequireCompleteRows(archive, TextFile, TextRows),
    };

    public static IReadOnlyDictionary<string, Action<JarInflater>> TableReaders => tableReaders_;

    /// <summary>Adds the readers of a game's tables, each in the place of any that its file had.</summary>
    public static void RegisterTableReaders(IEnumerable<KeyValuePair<string, Action<JarInflater>>> readers)
    {
        // A new set, so that whoever kept the last one keeps it as it was.
        var updated = new Dictionary<string, Action<JarInflater>>(tableReaders_);
        foreach ((string file, Action<JarInflater> read) in readers) updated[file.ToLowerInvariant()] = read;
        tableReaders_ = updated;
    }

    /// <summary>
    /// Refuses a pack with which a reader can't read its table, naming the table and a text that it can't read.
    /// </summary>
    /// <remarks>The pack's records and lines must be in place, since the archive converts its files through them.</remarks>
    static void ProveOnReaders(Dictionary<string, List<LangPackRecord>> recordsByFile)
    {
        using var archive = new JarInflater(RequireResource(GameArchive));
        foreach ((string key, List<LangPackRecord> records) in recordsByFile)
        {
            string file = key + ".txt";
            if (!tableReaders_.TryGetValue(file, out Action<JarInflater> read)) continue;
            LangPackRecord[] translated = [.. records.Where(record => record.To.Count > 0)];
            if (translated.Length == 0 || Reads(archive, read)) continue;
            if (Unreadable(archive, read, translated) is { } culprit)
                throw new PackRefusedException(PackRefusals.UnreadableTable, PackCsv.RecordKey(culprit.Id), file);
        }
    }

    /// <summary>
    /// The first text that, with those before it, the reader can't read, found by halving the run of texts taken
    /// from the front. None when the reader can't read its table even without them: that is no fault of the pack's.
    /// </summary>
    static LangPackRecord Unreadable(JarInflater archive, Action<JarInflater> read, LangPackRecord[] translated)
    {
        List<string>[] pieces = Array.ConvertAll(translated, record => record.To);
        try
        {
            if (!ReadsWithFirst(0)) return null;
            (int reads, int fails) = (0, translated.Length);
            while (fails - reads > 1)
            {
                int middle = (reads + fails) / 2;
                if (ReadsWithFirst(middle)) reads = middle;
                else fails = middle;
            }
            return translated[fails - 1];
        }
        finally
        {
            for (int i = 0; i < translated.Length; i++) translated[i].To = pieces[i];
        }

        // A record without pieces leaves its source as it is.
        bool ReadsWithFirst(int count)
        {
            for (int i = 0; i < translated.Length; i++) translated[i].To = i < count ? pieces[i] : [];
            return Reads(archive, read);
        }
    }

    static bool Reads(JarInflater archive, Action<JarInflater> read)
    {
        try
        {
            read(archive);
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return false;
        }
    }

    static void RequireCompleteRows(JarInflater archive, string file, Func<string[], string[][]> toRows)
    {
        string[] lines = StringUtil.LoadStringArray(archive, file)
            ?? throw new System.IO.InvalidDataException($"{file} can't be read.");
        if (!toRows(lines).All(IsCompleteRow)) throw new System.IO.InvalidDataException($"{file} has a row cut short.");
    }
}
