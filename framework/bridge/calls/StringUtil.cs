using System.Linq;
using System.Text;

namespace tovel.plina.native.util;

/// <summary>String arrays as they cross to and from the device: <c>"a\,b","",</c> is "a,b", "" and null.</summary>
public static class StringUtil
{
    public static string Escape(string str)
    {
        if (str == null) return "";

        var text = new StringBuilder("\"");
        foreach (char c in str)
        {
            if (IsSpecial(c)) text.Append('\\');
            text.Append(c);
        }
        return text.Append('"').ToString();
    }

    public static string Unescape(string str)
    {
        if (str.Length == 0) return null;

        var text = new StringBuilder();
        for (int i = 1; i < str.Length - 1; i++)
        {
            if (IsSpecial(str[i])) i++;
            text.Append(str[i]);
        }
        return text.ToString();
    }

    /// <summary>The pieces between the separators that are not escaped, with their escapes left in.</summary>
    public static string[] Split(string src, char sep)
    {
        var pieces = new List<string>();
        int start = 0;
        for (int i = 0; i < src.Length; i++)
        {
            if (src[i] == '\\')
            {
                i++;
            }
            else if (src[i] == sep)
            {
                pieces.Add(src[start..i]);
                start = i + 1;
            }
        }
        return [.. pieces, src[start..]];
    }

    public static string[] GetStrArray(string src) => Read(src, ',', Unescape);

    public static string[][] GetStrArray2(string src) => Read(src, '&', GetStrArray);

    public static string[][][] GetStrArray3(string src) => Read(src, '@', GetStrArray2);

    public static string GetString(string[] ary) => Write(ary, ',', Escape);

    // The nested writers put the comma outermost and the readers innermost, so they are not each other's inverse.
    public static string GetString(string[][] ary) => Write(ary, ',', row => Write(row, '&', Escape));

    public static string GetString(string[][][] ary) =>
        Write(ary, ',', rows => Write(rows, '&', row => Write(row, '@', Escape)));

    static T[] Read<T>(string src, char separator, Converter<string, T> read) =>
        src == null ? null : Array.ConvertAll(Split(src, separator), read);

    static string Write<T>(T[] items, char separator, Func<T, string> write) =>
        items == null ? null : string.Join(separator, items.Select(write));

    static bool IsSpecial(char c) => c is ',' or '&' or '@' or '\\';
}
