using System.Globalization;
using System.Linq;

namespace main;

// Number lists as text, where "," then "&", "@", "#" and "$" part the levels; text widths; file names.
public static partial class Util
{
    public static byte[] GetByteArray(string src) => ParseNumbers<byte>(src);

    public static sbyte[] GetSByteArray(string src) => ParseNumbers<sbyte>(src);

    public static short[] GetShortArray(string src) => ParseNumbers<short>(src);

    public static short[][] GetShort2Array(string src) => ParsePieces(src, "&", GetShortArray);

    public static int[] GetIntArray(string src) => ParseNumbers<int>(src);

    public static int[][] GetInt2Array(string src) => ParsePieces(src, "&", GetIntArray);

    public static int[][][] GetInt3Array(string src) => ParsePieces(src, "@", GetInt2Array);

    public static int[][][][] GetInt4Array(string src) => ParsePieces(src, "#", GetInt3Array);

    public static int[][][][][] GetInt5Array(string src) => ParsePieces(src, "$", GetInt4Array);

    /// <summary>The width in half-width cells.</summary>
    public static int GetStringLength(string s) => s.Sum(c => IsSimpleChara(c) ? 1 : 2);

    /// <summary>Whether the character is printable ASCII or half-width katakana.</summary>
    public static bool IsSimpleChara(char c) => c is (>= ' ' and <= '~') or (>= '\uFF61' and <= '\uFF9F');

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

    static T[] ParseNumbers<T>(string src) where T : IParsable<T> =>
        ParsePieces(src, ",", piece => T.Parse(piece, CultureInfo.InvariantCulture));

    static T[] ParsePieces<T>(string src, string separator, Converter<string, T> parse) =>
        Array.ConvertAll(StringUtil.Split(src, separator), parse);
}
