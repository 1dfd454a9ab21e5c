using System.Linq;

namespace tovel.plina.ui;

// The list files. A line is "id<TAB>file,option,..." or just the entry, which then takes the smallest free id.
public partial class ResourceManager
{
    /// <summary>Reads the lists; a set that is already loaded is left alone.</summary>
    public void LoadReady(JarInflater jar)
    {
        if (loaded_) return;
        Dispose(false);
        if (jar.directory_ != null)
        {
            directory_ = "Data/" + Config.ROOT_FOLDER + jar.directory_;
            if (folderName_ == null) SetFolderName(jar.directory_);
        }

        for (int kind = 0; kind < listFile_.Length; kind++)
        {
            if (listFile_[kind] == "" || StringUtil.LoadStringArray(jar, listFile_[kind]) is not { } read) continue;
            List<string> lines = [.. read.Select(Trim)];
            if (Language.langPackFolders_ != null) AddBaseLines(lines, jar, listFile_[kind]);
            SetLoadFileList(kind, [.. lines]);
        }
    }

    /// <summary>Replaces the lines of one kind, between <c>LoadReady</c> and <c>LoadStart</c>.</summary>
    public void SetLoadFileList(int type, string[] list)
    {
        string[] lines = Array.ConvertAll(list ?? [], Trim);
        loadNum_ += lines.Length - list_[type].Length;
        list_[type] = lines;
    }

    /// <summary>An entry without the folders that mark it as belonging to another archive.</summary>
    public static string GetFileName(string file) =>
        Trim(IsForeign(file) ? file[(file.LastIndexOfAny(['\\', '/']) + 1)..] : file);

    /// <summary>The first load makes the archive's own entries, and later loads only those of other archives.</summary>
    public bool CheckFileEffective(string file) => !string.IsNullOrEmpty(file) && IsForeign(file) == loaded_;

    static bool IsForeign(string entry) =>
        entry.StartsWith("../", StringComparison.Ordinal) || entry.StartsWith("..\\", StringComparison.Ordinal);

    /// <summary>Adds to a language pack's list those lines of the base list whose ids it does not cover.</summary>
    static void AddBaseLines(List<string> lines, JarInflater jar, string listFile)
    {
        try
        {
            HashSet<int> taken = [.. WithRunningIds(lines).Select(line => line.Id)];
            foreach ((int id, string line) in WithRunningIds(ReadBaseList(jar, listFile).Select(Trim)))
            {
                if (!taken.Contains(id)) lines.Add(line);
            }
        }
        catch (Exception e)
        {
            Log.Info(e);
        }
    }

    static string[] ReadBaseList(JarInflater jar, string listFile)
    {
        Language.UseResourceLanguage = false;
        try
        {
            return StringUtil.LoadStringArray(jar, listFile) ?? [];
        }
        finally
        {
            Language.UseResourceLanguage = true;
        }
    }

    static IEnumerable<(int Id, string Line)> WithRunningIds(IEnumerable<string> lines)
    {
        int id = 0;
        foreach (string line in lines.Where(line => line != ""))
        {
            id = SplitId(line).Id ?? id;
            yield return (id++, line);
        }
    }

    static (int? Id, string Entry) SplitId(string line) =>
        StringUtil.Split(line, "\t") is [var id, var entry, ..] ? (JInteger.ParseInt(id), entry) : (null, line);

    /// <summary>Cuts the ids off the lines, and returns the id of each line.</summary>
    static int[] TakeIds(string[] lines)
    {
        var given = new int?[lines.Length];
        for (int i = 0; i < lines.Length; i++) (given[i], lines[i]) = SplitId(lines[i]);

        HashSet<int?> taken = [.. given];
        int free = 0;
        int NextFree()
        {
            while (!taken.Add(free)) free++;
            return free;
        }

        return Array.ConvertAll(given, id => id ?? NextFree());
    }

    /// <summary>Moves items from line order to their ids; of two lines with one id, the later wins.</summary>
    static T[] ArrangeById<T>(T[] items, int[] ids)
    {
        var arranged = new T[Math.Max(items.Length, ids.DefaultIfEmpty(-1).Max() + 1)];
        for (int i = 0; i < items.Length; i++) arranged[ids[i]] = items[i];
        return arranged;
    }

    static string Trim(string text)
    {
        ReadOnlySpan<char> span = text;
        int first = span.IndexOfAnyExceptInRange('\0', ' ');
        return first < 0 ? "" : text[first..(span.LastIndexOfAnyExceptInRange('\0', ' ') + 1)];
    }
}
