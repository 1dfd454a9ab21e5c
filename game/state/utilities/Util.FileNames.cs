using System.Globalization;
using System.Linq;

namespace main;

// The parts of a path, and lists of numbered files.
public static partial class Util
{
    public static string GetFileName(string path) => path?[(path.AsSpan().LastIndexOfAny('\\', '/') + 1)..];

    public static string GetFileNameWithoutExtension(string path)
    {
        string name = GetFileName(path);
        return BeforeLast(name, '.') ?? name;
    }

    /// <summary>Only a backslash parts folders here; null when there is none.</summary>
    public static string GetDirectoryName(string path) => BeforeLast(path, '\\');

    /// <summary>Puts each "id, tab, name" entry at its id, and the plain names in the first places left free.</summary>
    /// <param name="filelist">Its blank entries are set to null.</param>
    public static string[] AdjustIndexedFileList(string[] filelist)
    {
        var names = new Dictionary<int, string>();
        var plainNames = new List<string>();
        for (int i = 0; i < filelist.Length; i++)
        {
            if (string.IsNullOrWhiteSpace(filelist[i])) filelist[i] = null;
            string[] pieces = StringUtil.Split(filelist[i], "\t");
            if (pieces.Length == 1) plainNames.Add(pieces[0]);
            else if (pieces.Length > 1) names[int.Parse(pieces[0], CultureInfo.InvariantCulture)] = pieces[1];
        }

        int place = 0;
        foreach (string name in plainNames)
        {
            while (!names.TryAdd(place, name)) place++;
        }
        return [.. Enumerable.Range(0, names.Keys.DefaultIfEmpty(-1).Max() + 1).Select(names.GetValueOrDefault)];
    }

    static string BeforeLast(string text, char mark) => text?.LastIndexOf(mark) is >= 0 and int at ? text[..at] : null;
}
