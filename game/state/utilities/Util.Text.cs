/*
 * Turns text into arrays of numbers, nested up to five levels deep, and measures text in
 * half-width cells. Each nested getter cuts at its own separator and passes the pieces one level
 * down, until ParseNumbers reads single values. So GetInt2Array turns "1,2&3" into [[1, 2], [3]].
 */
using System.Globalization;
using System.Linq;

namespace main;

// Number lists as text, where "," then "&", "@", "#" and "$" part the levels; and text widths.
public static partial class Util
{
    public static byte[] GetByteArray(string src) => ParseNumbers<byte>(src);

    public static sbyte[] GetSByteArray(string src) => ParseNumbers<sbyte>(src);

    public static short[] GetShortArray(string src) => ParseNumbers<short>(src);

    /// <summary>
    /// Inner arrays keep their own lengths, so rows may be uneven.
    /// </summary>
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

    /// <summary>
    /// The invariant culture keeps the device's language from changing how a sign is read. A piece
    /// that is no number throws, and so does one out of range, such as 300 for a byte.
    /// </summary>
    static T[] ParseNumbers<T>(string src) where T : IParsable<T> =>
        ParsePieces(src, ",", piece => T.Parse(piece, CultureInfo.InvariantCulture));

    static T[] ParsePieces<T>(string src, string separator, Converter<string, T> parse) =>
        Array.ConvertAll(StringUtil.Split(src, separator), parse);
}
